/*
 * Defines straight-flying shots, two of which come in a plain and a bursting form that share
 * speed, reach and girth, so that both forms fly alike.
 */
using static Pelomar.Content.ProjectileArchetypes;

namespace Pelomar.Content;

/// <summary>What the units of the star modes are handed to shoot.</summary>
public static class StarShots
{
    public static readonly Template 子弹_海豚 = Straight(nameof(子弹_海豚), "dolphin", 13f, 8f, shot => shot
        .Girth(0.35f).Trail(Effects.Water, 0.2f));

    /// <summary>
    /// The burst carries this shot's own hit over a radius of 1.3, so its strength still depends on
    /// the attacker.
    /// </summary>
    public static readonly Template 子弹_海豚_爆炸 = Straight(nameof(子弹_海豚_爆炸), "dolphin-bomb", 13f, 8f, shot => shot
        .Girth(0.35f).Trail(Effects.Fire, 0.2f).Bursts(Blasts.爆炸_继承伤害));

    public static readonly Template 子弹_落雷金枪鱼 = Straight(nameof(子弹_落雷金枪鱼), "thunder-tuna", 12f, 6f, shot => shot
        .Girth(0.3f).Trail(Effects.Electric, 0.16f));

    public static readonly Template 子弹_篮球 = Straight(nameof(子弹_篮球), "basketball", 11f, 9f, shot => shot.Girth(0.3f));

    public static readonly Template 子弹_篮球_爆炸 = Straight(nameof(子弹_篮球_爆炸), "fire-basketball", 11f, 9f, shot => shot
        .Girth(0.3f).Trail(Effects.Fire, 0.2f).Bursts(Blasts.爆炸_继承伤害));
}
