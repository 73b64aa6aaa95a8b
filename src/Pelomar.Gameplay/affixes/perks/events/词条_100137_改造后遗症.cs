/*
 * Takes a flat amount off the attack stat.
 */
namespace Pelomar.Gameplay;

/// <summary>3 less attack.</summary>
public sealed class 词条_100137_改造后遗症() : Perk(100137, "改造后遗症", AffixFlags.Default)
{
    /// <summary>
    /// Held as a positive size; Apply negates it, so 3 adds -3.
    /// </summary>
    public float 攻击力加成 = 3f;

    protected override void Apply() => Add(攻击属性枚举.攻击力, -攻击力加成);
}
