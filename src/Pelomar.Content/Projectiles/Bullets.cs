/*
 * Defines projectile templates by handing a drawing, speed and size to the builders in
 * ProjectileArchetypes. Straight turns reach into a lifetime of reach / speed, so changing only
 * the speed keeps the distance but alters the time in flight. Melee and Underfoot are Straight
 * shots that last 0.2 seconds, while Lobbed shells take no reach and burst on landing. No damage
 * is set here; shots that burst take their blast from Blasts, which sets its radius.
 */
using static Pelomar.Content.ProjectileArchetypes;

namespace Pelomar.Content;

/// <summary>What units and enemies fire. One named like a slot of <see cref="效果物体引用器"/> fills that slot.</summary>
public static class Bullets
{
    /// <summary>
    /// Melee sets the speed to reach / 0.2, so a blow lasts 0.2 seconds at any reach, exactly as
    /// long as its fade: 1.5 / 0.2 gives a speed of 7.5 here, and the 2.2 of 横扫 gives 11.
    /// </summary>
    public static readonly Template 挥击 = Melee(nameof(挥击), "slash", reach: 1.5f, radius: 0.3f);
    public static readonly Template 横扫 = Melee(nameof(横扫), "slash", reach: 2.2f, radius: 0.75f);
    public static readonly Template 重拳 = Melee(nameof(重拳), "fist", reach: 2.2f, radius: 0.4f);

    public static readonly Template 扑咬 = Melee(nameof(扑咬), "slash", reach: 2.2f, radius: 0.35f);
    public static readonly Template 弹簧拳 = Melee(nameof(弹簧拳), "fist", reach: 2.4f, radius: 0.55f);
    public static readonly Template 风刃 = Straight(nameof(风刃), "slash", 13f, 4.6f, blade => blade.Girth(0.45f));

    /// <summary>Hits what stands on a trap.</summary>
    public static readonly Template 陷阱触发 = Underfoot(nameof(陷阱触发), "effects/impact", radius: 0.7f);
    public static readonly Template 粘液飞溅 = Underfoot(nameof(粘液飞溅), "effects/bubble", radius: 1.1f);

    // A horseshoe that leaves a puff of dust wherever it flies.
    public static readonly Template 子弹_铁马 = Straight(nameof(子弹_铁马), "horseshoe", 16f, 12f, shot => shot
        .With<词条_200012_子弹拖尾跟随>(trail => trail.粒子效果 = Effects.烟雾效果));

    public static readonly Template 子弹_普通 = Straight(nameof(子弹_普通), "pellet", 14f, 9f, shot => shot.Trail(Colour.White));
    public static readonly Template 子弹_青蛙炮台 = Straight(nameof(子弹_青蛙炮台), "slug", 15f, 9f, shot => shot.Trail(Effects.Gold));
    public static readonly Template 子弹_基地车 = Straight(nameof(子弹_基地车), "slug", 16f, 9f, shot => shot.Trail(Colour.White));
    public static readonly Template 子弹_蝰蛇 = Straight(nameof(子弹_蝰蛇), "dart", 14f, 9f, shot => shot.Trail(Effects.Poison));
    public static readonly Template 子弹_喷水鱼 = Straight(nameof(子弹_喷水鱼), "water", 12f, 10f);
    public static readonly Template 子弹_电属性 = Straight(nameof(子弹_电属性), "bolt", 18f, 8f, shot => shot.Trail(Effects.Electric));
    public static readonly Template 子弹_小狗激光 = Straight(nameof(子弹_小狗激光), "laser", 22f, 8f);
    public static readonly Template 炮弹 = Straight(nameof(炮弹), "cannonball", 11f, 9f, shot => shot.Girth(0.3f).Trail(Colour.White, 0.24f));
    public static readonly Template 狙击弹 = Straight(nameof(狙击弹), "slug", 34f, 18f, shot => shot.Trail(Colour.White, 0.16f));
    public static readonly Template 石矢 = Straight(nameof(石矢), "stone-bolt", 20f, 12f, shot => shot.Trail(Effects.Dust, 0.18f));
    public static readonly Template 火焰 = Straight(nameof(火焰), "fire", 8f, 3.8f, shot => shot.Girth(0.32f));
    public static readonly Template 雪球 = Straight(nameof(雪球), "snowball", 10f, 8f);
    public static readonly Template 血箭 = Straight(nameof(血箭), "dart", 16f, 9f, shot => shot.Trail(Effects.Blood, 0.18f));
    public static readonly Template 龙焰 = Straight(nameof(龙焰), "fire", 11f, 9f, shot => shot
        .Scaled(1.5f).Trail(Effects.Fire, 0.3f).Bursts(Blasts.爆炸_继承伤害));
    /// <summary>
    /// The blast is passed as a function, so the field in Blasts is read when the shell's recipe
    /// runs and not while these fields are being set. The 8 is a speed, not a distance; the shell's
    /// lifetime is 6 seconds whatever the speed.
    /// </summary>
    public static readonly Template 咖啡 = Lobbed(nameof(咖啡), "coffee", 8f, () => Blasts.咖啡溅射);
    public static readonly Template 巨型水弹 = Lobbed(nameof(巨型水弹), "water-bomb", 8f, () => Blasts.巨浪);
    public static readonly Template 榴弹 = Lobbed(nameof(榴弹), "shell", 8f, () => Blasts.爆炸_继承伤害);
    /// <summary>
    /// Flies for 12 / 9, about 1.3 seconds, and then leaves 核爆, which has no damage of its own and
    /// so deals this shot's hit over a radius of 2.4.
    /// </summary>
    public static readonly Template 子弹_冲击核弹 = Straight(nameof(子弹_冲击核弹), "nuke", 9f, 12f, shot => shot
        .Girth(0.3f).Trail(Effects.Fire, 0.3f).Bursts(Blasts.核爆));

    // The plants' shots are slow, so that the hero can dodge them.
    public static readonly Template 子弹_仙人掌 = Straight(nameof(子弹_仙人掌), "needle", 8f, 8f);
    public static readonly Template 海水弹 = Straight(nameof(海水弹), "water", 7f, 8f);
    public static readonly Template 火籽 = Straight(nameof(火籽), "seed", 8f, 8f, shot => shot.Trail(Effects.Fire));
    public static readonly Template 孢子 = Straight(nameof(孢子), "spore", 7f, 8f);
    public static readonly Template 酸液 = Lobbed(nameof(酸液), "acid", 5f, () => Blasts.酸液溅射);
    public static readonly Template 大雪球 = Lobbed(nameof(大雪球), "snowball", 6f, () => Blasts.雪球溅射);

    /// <summary>
    /// Uses the same needle drawing as 子弹_仙人掌 but at 2.4 times the scale, and reaches twice as far,
    /// in 16 / 9 or about 1.8 seconds.
    /// </summary>
    public static readonly Template 子弹_仙人掌射手王特殊 = Straight(nameof(子弹_仙人掌射手王特殊), "needle", 9f, 16f, shot => shot
        .Scaled(2.4f).Trail(BossShots.Petal, 0.25f));
}
