/*
 * Adds 0.75 to the reflection stat, a fraction, not flat damage.
 */
namespace Pelomar.Gameplay;

/// <summary>Reflects 75% of each hit.</summary>
public sealed class 词条_100138_荆棘附身() : Perk(100138, "荆棘附身", AffixFlags.Default)
{
    protected override void Apply() => Add(基本属性枚举.反伤, 0.75f);
}
