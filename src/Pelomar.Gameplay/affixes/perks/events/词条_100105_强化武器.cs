/*
 * Raises attack through the percentage stat, as a share, not points.
 */
namespace Pelomar.Gameplay;

/// <summary>50% more attack.</summary>
public sealed class 词条_100105_强化武器() : Perk(100105, "强化武器", AffixFlags.Default)
{
    protected override void Apply() => Add(攻击属性枚举.百分比攻击力, 0.5f);
}
