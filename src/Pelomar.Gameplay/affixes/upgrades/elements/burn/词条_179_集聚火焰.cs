/*
 * Adds burn through the base class, then takes 30% of the current attack speed away as a flat
 * amount.
 */
namespace Pelomar.Gameplay;

/// <summary>Its burn deals 2 more a tick, for 30% less attack speed.</summary>
public sealed class 词条_179_集聚火焰 : ElementAffix, IForeseeable
{
    private const float SpeedShare = -0.3f;

    public 词条_179_集聚火焰() : base(179, "集聚火焰") => 灼烧加成 = 2f;

    public (string Name, float Amount) Foresee(UnitFigures figures) =>
        (UnitFigures.FlatAttackSpeed, (figures.Find(加成属性枚举.百分比攻击速度)?.Current ?? 0f) * SpeedShare);

    protected override void Apply()
    {
        base.Apply();
        // Recomputed first, as the cut is a share of this figure: a speed of 2 loses 0.6.
        攻击属性?.运算攻击速度();
        增加攻击属性(Owner, 攻击属性枚举.攻击速度, (攻击属性?.当前攻击速度 ?? 0f) * SpeedShare);
    }
}
