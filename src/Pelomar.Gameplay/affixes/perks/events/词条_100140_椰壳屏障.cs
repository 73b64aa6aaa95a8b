/*
 * Grants block as flat points on the armour stat, not a share.
 */
namespace Pelomar.Gameplay;

/// <summary>10 more block.</summary>
public sealed class 词条_100140_椰壳屏障() : Perk(100140, "椰壳屏障", AffixFlags.Default)
{
    protected override void Apply() => Add(基本属性枚举.护甲, 10f);
}
