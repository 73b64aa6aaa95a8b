namespace Pelomar.Gameplay;

/// <summary>Doubles the unit's burn when it arrives; every fifteenth shot then takes 1 off the burn's damage, for good.</summary>
public sealed class 词条_184_火力全开() : CountedAffix(184, "火力全开", every: 15)
{
    public 状态枚举 灼烧状态 = 状态枚举.灼烧;

    protected override void Apply() => After(0.03f, 延迟实现);

    protected override void 单发() => Change(entry => entry.变化属性效果.X -= 1f);

    // Adds the burn of this moment once more.
    private void 延迟实现() => Change(entry => entry.变化属性效果.X += entry.当前属性效果.X);

    private void Change(Action<模块_攻击详细属性.状态属性单元> change)
    {
        if (攻击详细属性 is not { } profile)
        {
            return;
        }

        change(profile[灼烧状态]);
        profile.运算加成(灼烧状态);
    }
}
