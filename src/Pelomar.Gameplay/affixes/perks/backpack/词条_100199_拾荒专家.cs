namespace Pelomar.Gameplay;

/// <summary>
/// Makes a scavenger an expert, and pays at once for the legendary units already owned: the attack speed they would
/// have cost back, and their category's bonus. Without a scavenger, the craftsman is 15% cheaper instead.
/// </summary>
public sealed class 词条_100199_拾荒专家() : Perk(100199, "拾荒专家", AffixFlags.Visible)
{
    /// <summary>Saved with the run, so that a continued run does not pay again what the run-wide bonuses hold.</summary>
    public bool 是否已生效;

    private const int LegendaryGrade = 4;
    private const float AttackSpeedBack = 0.5f;
    private const float CraftsmanDiscount = 0.15f;

    protected override void Apply()
    {
        if (是否已生效)
        {
            return;
        }

        是否已生效 = true;
        var run = Partners.全局加成;
        if (Get<词条_100156_拾荒者>() is not { } scavenger)
        {
            run.工匠价格倍率加成 -= CraftsmanDiscount;
            return;
        }

        scavenger.是否拾荒专家 = true;
        var library = Partners.单位库;
        foreach (var owned in 总结.当前拥有炮台)
        {
            if (library.获取单位单元(owned.炮台id) is { 稀有度: LegendaryGrade } entry && entry.Basics() is { } unit)
            {
                run.全局百分比攻速加成 += AttackSpeedBack;
                scavenger.CategoryBonus(unit.单位分类, 1f, specialToElements: true);
            }
        }
    }
}
