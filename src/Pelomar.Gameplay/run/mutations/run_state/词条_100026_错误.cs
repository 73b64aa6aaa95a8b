/*
 * Adds a separate random draw to each run-wide bonus and then detaches, so the shifts stay in the
 * shared totals without the perk.
 */
namespace Pelomar.Gameplay;

/// <summary>Shifts ten run-wide bonuses at random, once.</summary>
public sealed class 词条_100026_错误() : Perk(100026, "错误", AffixFlags.Visible)
{
    protected override void Apply()
    {
        var bonuses = Partners.全局加成;
        bonuses.全局攻击伤害加成 += Share(-0.5f, 1f);
        bonuses.全局攻击力加成 += Points();
        bonuses.全局百分比攻速加成 += Share(-0.5f, 0.5f);
        bonuses.全局暴击率加成 += Share(-0.5f, 0.5f);
        bonuses.全局元素伤害加成 += Share(-0.5f, 1f);
        bonuses.全局生命值加成 += Share(-0.5f, 1f);
        bonuses.全局格挡值加成 += Points();
        bonuses.全局元素影响加成 += Share(-0.5f, 1f);
        bonuses.全局治疗效果加成 += Share(-0.5f, 1f);
        bonuses.全局额外战利品加成 += Share(-0.3f, 1f);
        Detach();
    }

    /// <summary>
    /// Rounds to whole hundredths: a draw of 0.237 becomes 0.24.
    /// </summary>
    private static float Share(float min, float max) => MathF.Round(Chance.Game.Range(min, max) * 100f) / 100f;

    /// <summary>
    /// Whole-number draws leave out the upper bound, so this gives -10 to 9.
    /// </summary>
    private static int Points() => Chance.Game.Range(-10, 10);
}
