/*
 * Slows movement by a flat amount of speed, not a percentage.
 */
namespace Pelomar.Gameplay;

/// <summary>Walks slower by 0.5.</summary>
public sealed class 词条_100141_闻着是真臭() : Perk(100141, "闻着是真臭", AffixFlags.Default)
{
    protected override void Apply() => Add(移动属性枚举.移动速度, -0.5f);
}
