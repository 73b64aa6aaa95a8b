namespace Pelomar.Gameplay;

/// <summary>Fires the lobster's great claw for good, and knocks what it hits 20 further.</summary>
public sealed class 词条_351_拳击枪() : BulletSwapAffix(351, "拳击枪")
{
    private const float Knock = 20f;

    protected override Template? Bullet => 预制体.子弹_拳击龙虾_大;

    protected override void Apply()
    {
        base.Apply();
        增加加成();
    }

    private void 增加加成()
    {
        if (攻击属性 is { } weapon)
        {
            weapon.击退参数.Z += Knock;
        }
    }
}
