/*
 * Raises the maximum-health stat by a flat amount, not a share.
 */
namespace Pelomar.Gameplay;

/// <summary>200 more health.</summary>
public sealed class 词条_100107_碳水充能() : Perk(100107, "碳水充能", AffixFlags.Default)
{
    protected override void Apply() => Add(基本属性枚举.生命值上限, 200f);
}
