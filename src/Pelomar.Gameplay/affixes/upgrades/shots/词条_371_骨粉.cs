namespace Pelomar.Gameplay;

/// <summary>Shoots the cactus king's thorns for good, and the first thing it leaves when it dies is a cactus giant.</summary>
public sealed class 词条_371_骨粉() : BulletSwapAffix(371, "骨粉")
{
    protected override Template? Bullet => 预制体.子弹_仙人掌射手王特殊;

    protected override void Apply()
    {
        base.Apply();
        开始触发();
    }

    private void 开始触发()
    {
        if (Get<模块_死亡>() is { 死亡召唤列表.Count: > 0 } death && 预制体.仙人掌巨人 is not null)
        {
            death.死亡召唤列表[0] = 预制体.仙人掌巨人;
        }
    }
}
