/*
 * Defines more straight-flying shots by a speed and a reach, which Straight turns into a lifetime;
 * Girth replaces the default collision radius of 0.16 where it is called, and a Trail given no
 * width is 0.12 wide.
 */
using static Pelomar.Content.ProjectileArchetypes;

namespace Pelomar.Content;

/// <summary>Projectiles of units that a scrambled supply line hands to others, as well as to their own.</summary>
public static class SupplyBullets
{
    public static readonly Template 子弹_地震拳 = Straight(nameof(子弹_地震拳), "quake-fist", 9f, 5f, shot => shot.Girth(0.45f));
    public static readonly Template 子弹_超级招财猫 = Straight(nameof(子弹_超级招财猫), "lucky-cat", 11f, 9f, shot => shot
        .Girth(0.3f).Trail(Effects.Gold));

    public static readonly Template 子弹_路霸熊 = Straight(nameof(子弹_路霸熊), "bear-charge", 10f, 6f, shot => shot.Girth(0.4f));
    public static readonly Template 子弹_中华田园企鹅 = Straight(nameof(子弹_中华田园企鹅), "penguin-egg", 12f, 8f);
    /// <summary>
    /// Fast but brief: 8 / 20 gives 0.4 seconds in flight. With no call to Girth the collision
    /// radius stays at 0.16, and the trail is set thinner than the default.
    /// </summary>
    public static readonly Template 子弹_加特林黄蜂 = Straight(nameof(子弹_加特林黄蜂), "gatling-sting", 20f, 8f, shot => shot
        .Trail(Effects.Gold, 0.08f));

    public static readonly Template 子弹_老胡子弹 = Straight(nameof(子弹_老胡子弹), "old-hu", 12f, 9f, shot => shot.Trail(Colour.White));
    public static readonly Template 子弹_橘子 = Straight(nameof(子弹_橘子), "orange", 12f, 8f);
    public static readonly Template 子弹_猢狲禁军 = Straight(nameof(子弹_猢狲禁军), "monkey-spear", 17f, 7f);
    public static readonly Template 子弹_超大咸鸭蛋 = Straight(nameof(子弹_超大咸鸭蛋), "salted-egg", 9f, 9f, shot => shot.Girth(0.45f));
    public static readonly Template 子弹_长辑之剑 = Straight(nameof(子弹_长辑之剑), "long-sword", 15f, 6f, shot => shot.Girth(0.4f));
    public static readonly Template 子弹_熔岩水母塔 = Straight(nameof(子弹_熔岩水母塔), "lava-jelly", 11f, 8f, shot => shot
        .Trail(Effects.Fire));

    /// <summary>
    /// The radius of 0.5 is the largest in this class: the shot sweeps a band one unit wide for 8 /
    /// 10, or 0.8 seconds.
    /// </summary>
    public static readonly Template 子弹_深海王 = Straight(nameof(子弹_深海王), "deep-king", 10f, 8f, shot => shot.Girth(0.5f));
    public static readonly Template 子弹_拳击龙虾_大 = Straight(nameof(子弹_拳击龙虾_大), "lobster-claw", 12f, 5f, shot => shot.Girth(0.4f));
}
