/*
 * Holds the projectile recipes for shot upgrades as shared, read-only templates. Straight and
 * Blast, both from ProjectileArchetypes, start each one from a name, a picture or look and a few
 * figures; the lambda then sets only what should differ from their defaults. The name comes from
 * nameof, so renaming a field also renames the slot that it fills. No field here reads another, so
 * their order does not matter.
 */
using static Pelomar.Content.ProjectileArchetypes;

namespace Pelomar.Content;

/// <summary>The extra shots and swapped bullets that shot upgrades fire, each filling the slot of its name.</summary>
public static class UpgradeShots
{
    public static readonly Template 子弹_特制子弹 = Straight(nameof(子弹_特制子弹), "special-round", 17f, 9f, shot => shot
        .Trail(Effects.Gold));

    public static readonly Template 子弹_导弹 = Straight(nameof(子弹_导弹), "guided-missile", 11f, 10f, shot => shot
        .Trail(Colour.White, 0.16f));

    public static readonly Template 子弹_水爆炸水弹 = Straight(nameof(子弹_水爆炸水弹), "steam-bomb", 11f, 9f, shot => shot
        .Girth(0.22f).Trail(Effects.Water, 0.2f));

    public static readonly Template 子弹_蜂囊弹 = Straight(nameof(子弹_蜂囊弹), "honey-sac", 11f, 9f, shot => shot
        .Trail(Effects.Fire, 0.16f));

    /// <summary>
    /// With no lambda, it keeps the girth and trail that Straight gives by itself.
    /// </summary>
    public static readonly Template 子弹_虫卵子弹 = Straight(nameof(子弹_虫卵子弹), "bug-egg", 10f, 9f);

    public static readonly Template 子弹_纳米子弹 = Straight(nameof(子弹_纳米子弹), "nano-round", 20f, 9f, shot => shot
        .Trail(Effects.Electric, 0.08f));

    // It passes through whatever it meets, so it flies no further than the unit's own shots.
    public static readonly Template 子弹_蟹尔比刀片 = Straight(nameof(子弹_蟹尔比刀片), "crab-blade", 12f, 8f, shot => shot
        .Girth(0.3f));

    /// <summary>
    /// Adding 爆炸_继承伤害 to the damage sprite's 触发召唤物 makes it burst where it hits. 子弹_超级诱导弹_固定
    /// repeats this step to look the same, so change the burst in both.
    /// </summary>
    public static readonly Template 子弹_超级诱导弹 = Straight(nameof(子弹_超级诱导弹), "super-missile", 9f, 12f, shot => shot
        .Girth(0.3f).Trail(Effects.Poison, 0.3f)
        .With<模块_伤害精灵>(sprite => sprite.触发召唤物.Add(Blasts.爆炸_继承伤害)));

    public static readonly Template 子弹_鸡头子弹 = Straight(nameof(子弹_鸡头子弹), "chicken-head", 12f, 9f, shot => shot
        .Girth(0.24f).Trail(Effects.Blood, 0.16f));

    public static readonly Template 子弹_闪电犬 = Straight(nameof(子弹_闪电犬), "dog-bolt", 20f, 8f, shot => shot
        .Trail(Effects.Electric, 0.14f));

    public static readonly Template 子弹_EMP = Straight(nameof(子弹_EMP), "emp", 13f, 8f, shot => shot
        .Trail(Effects.Electric, 0.12f));

    /// <summary>
    /// Written out in full and not built on 子弹_EMP, so a change there does not reach this one.
    /// </summary>
    public static readonly Template 子弹_EMP_大扩散 = Straight(nameof(子弹_EMP_大扩散), "emp-wide", 11f, 8f, shot => shot
        .Girth(0.45f).Trail(Effects.Electric, 0.3f));

    public static readonly Template 子弹_幽灵鲨子弹 = Straight(nameof(子弹_幽灵鲨子弹), "ghost-shark", 13f, 10f, shot => shot
        .Girth(0.24f).Trail(Effects.Water, 0.2f));

    public static readonly Template 子弹_幽灵白鲨炮 = Straight(nameof(子弹_幽灵白鲨炮), "great-white", 11f, 10f, shot => shot
        .Girth(0.34f).Trail(Colour.White, 0.3f));

    public static readonly Template 子弹_移动电鳗子弹 = Straight(nameof(子弹_移动电鳗子弹), "eel-bolt", 15f, 9f, shot => shot
        .Trail(Effects.Electric, 0.12f));

    /// <summary>
    /// The 1000 is only part of the slot's name; no step here sets a damage.
    /// </summary>
    public static readonly Template 子弹_超大蜜蜂导弹伤害1000 = Straight(nameof(子弹_超大蜜蜂导弹伤害1000), "giant-bee-missile", 8f, 12f, shot => shot
        .Girth(0.36f).Trail(Effects.Fire, 0.34f));

    public static readonly Template 子弹_超大子弹 = Straight(nameof(子弹_超大子弹), "huge-round", 15f, 11f, shot => shot
        .Girth(0.34f).Trail(Effects.Gold, 0.3f));

    public static readonly Template 子弹_拳击转播台远程 = Straight(nameof(子弹_拳击转播台远程), "broadcast-punch", 14f, 8f, shot => shot
        .Girth(0.3f));

    /// <summary>
    /// Bursts is given the same 爆炸_继承伤害 that 子弹_超级诱导弹 adds by hand.
    /// </summary>
    public static readonly Template 子弹_巨大火球 = Straight(nameof(子弹_巨大火球), "giant-fireball", 9f, 10f, shot => shot
        .Girth(0.42f).Trail(Effects.Fire, 0.4f).Bursts(Blasts.爆炸_继承伤害));

    /// <summary>
    /// There is no Deals step, unlike in 粑粑橘摧毁_友方, so the recipe itself names no damage, side or
    /// status.
    /// </summary>
    public static readonly Template 爆炸_美杜莎的诅咒 = Blast(nameof(爆炸_美杜莎的诅咒), 1.2f, Effects.石化爆炸);
}
