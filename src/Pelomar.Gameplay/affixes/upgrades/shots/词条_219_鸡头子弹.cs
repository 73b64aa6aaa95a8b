namespace Pelomar.Gameplay;

/// <summary>Every thirtieth shot is followed by a chicken head of 50 damage, and the first five of them quicken the attack for good.</summary>
public sealed class 词条_219_鸡头子弹() : ExtraShotAffix(219, "鸡头子弹", every: 30, damage: 50f)
{
    public float 攻速百分比加成 = 0.1f;
    public float 计数 = 5f;
    public float 当前计数;

    protected override Template? Bullet => 预制体.子弹_鸡头子弹;

    protected override void 单发()
    {
        base.单发();
        if (计数 <= 当前计数)
        {
            return;
        }

        词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.百分比攻击速度, 攻速百分比加成);
        当前计数 += 1f;
    }
}
