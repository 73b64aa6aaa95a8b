/*
 * Writes the bonus straight into the owner's attack module; without one, nothing happens.
 */
namespace Pelomar.Gameplay;

/// <summary>The hero's attack grows by a quarter.</summary>
public sealed class 词条_100146_树懒博士的升级_角色() : Perk(100146, "树懒博士的升级_角色", AffixFlags.Default)
{
    private const float Percent = 0.25f;

    protected override void Apply()
    {
        if (攻击属性 is { } attack)
        {
            attack.变化百分比攻击力 += Percent;
            // Must follow the change, so the recompute includes it.
            attack.运算攻击力();
        }
    }
}
