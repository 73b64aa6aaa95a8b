namespace Pelomar.Gameplay;

/// <summary>
/// As it arrives, it attacks a quarter faster for good for every wasp on the field, friend or foe, itself among them.
/// </summary>
public sealed class 词条_100152_机甲黄蜂() : Affix(100152, "机甲黄蜂", AffixFlags.Visible | AffixFlags.Lasting),
    IForeseeable
{
    private const float QuickerPerWasp = 0.25f;

    /// <summary>Not read.</summary>
    public int 随机数;

    // The wasps beside it, and itself once it is on the field, whether it is there yet or not.
    public (string Name, float Amount) Foresee(UnitFigures figures) => (nameof(加成属性枚举.百分比攻击速度),
        QuickerPerWasp * (WaspsOnField(besides: figures.Unit) + (figures.Unit.HasRole(单位定位枚举.黄蜂) ? 1 : 0)));

    protected override void Apply() => 增加攻击属性(Owner, 攻击属性枚举.百分比攻击速度, QuickerPerWasp * WaspsOnField());

    private static int WaspsOnField(模块_基本属性? besides = null) =>
        世界事件系统.场上所有单位.Count(unit => unit.IsAlive && !unit.HasFallen && unit != besides && unit.HasRole(单位定位枚举.黄蜂));
}
