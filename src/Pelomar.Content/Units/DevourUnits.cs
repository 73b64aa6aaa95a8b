/*
 * Defines units that live off their own side: the archetype call fixes id, rarity and cost, the
 * chained calls set body and weapon, and an affix does the eating. Affixes with 饥饿 in their name
 * serve the units on a hunger clock, those with 吞噬 the others. 吃饱的食蚁兽 has neither, being the fed
 * form that 饥饿的食蚁兽 points to.
 */
using static Pelomar.Content.UnitArchetypes;

namespace Pelomar.Content;

/// <summary>Units that eat other friendly units: once when placed, or on a clock of hunger.</summary>
public static class DevourUnits
{
    // Its meal feeds the hero, never itself: a nest is the one neighbour it leaves alone.
    public static readonly Template 筑巢寄居蟹 = Guard(nameof(筑巢寄居蟹), id: 93, 稀有度枚举.精良, cost: 4, unit => unit
        .Roles(单位定位枚举.水生类)
        .Health(650)
        .Armour(block: 3)
        .With<词条_100173_筑巢寄居蟹_吞噬>(crab => crab.额外效果 = 0.03f));

    public static readonly Template 黄鼠狼炮台 = Turret(nameof(黄鼠狼炮台), id: 96, 稀有度枚举.史诗, cost: 6, unit => unit
        .Health(260)
        .Attack(damage: 30, perSecond: 1.2f, range: 6f, Bullets.子弹_普通, Sounds.Shot)
        .With<词条_100174_饥饿_黄鼠狼炮台>());

    /// <summary>
    /// Declared above 饥饿的食蚁兽, which refers to it: static fields initialise from top to bottom, so a
    /// read before this one is set would give null.
    /// </summary>
    public static readonly Template 吃饱的食蚁兽 = Summon(nameof(吃饱的食蚁兽), id: 150, unit => unit
        .CountsAs(单位分类枚举.战士)
        .Health(900)
        .Armour(block: 2)
        .Heavy(2f)
        .Attack(damage: 40, perSecond: 1.1f, range: 2f, Bullets.重拳));

    /// <summary>
    /// The form in 衍生单位 is the better fighter: it deals 40 × 1.1 = 44 a second against 24 × 1.3 =
    /// 31.2 here, and has 900 health to this one's 520.
    /// </summary>
    public static readonly Template 饥饿的食蚁兽 = Warrior(nameof(饥饿的食蚁兽), id: 114, 稀有度枚举.史诗, cost: 6, unit => unit
        .Health(520)
        .Speed(2.6f)
        .Attack(damage: 24, perSecond: 1.3f, range: 2f, Bullets.扑咬)
        .With<模块_基本属性>(core => core.衍生单位 = 吃饱的食蚁兽)
        .With<词条_100189_饥饿_饥饿的食蚁兽>());

    // Its own kind are the only traps it spares.
    public static readonly Template 巨鲨碾碎机 = Trap(nameof(巨鲨碾碎机), id: 151, 稀有度枚举.传说, cost: 9, uses: 150, unit => unit
        .Roles(单位定位枚举.水生类)
        .Attack(damage: 55, perSecond: 1.5f, range: 1.1f, Bullets.陷阱触发, Sounds.Clang)
        .Pierce(-1)
        .With<词条_100172_巨鲨碾碎机_吞噬>());

    public static readonly Template 肉鸽 = Guard(nameof(肉鸽), id: 155, 稀有度枚举.史诗, cost: 5, unit => unit
        .Health(500)
        .Armour(block: 2)
        .With<词条_100184_肉鸽_吞噬>());

    public static readonly Template 深海王 = Warrior(nameof(深海王), id: 139, 稀有度枚举.传说, cost: 12, unit => unit
        .Roles(单位定位枚举.水生类)
        .Health(1100)
        .Armour(block: 4)
        .Heavy(3f)
        .Attack(damage: 60, perSecond: 1f, range: 4f, SupplyBullets.子弹_深海王, Sounds.Splash)
        .Pierce(2)
        .With<词条_100198_深海王_吞噬>());

    public static readonly Template 龙涎香工厂 = Special(nameof(龙涎香工厂), id: 144, 稀有度枚举.史诗, cost: 5, unit => unit
        .Roles(单位定位枚举.水生类)
        .Health(420)
        .With<词条_100188_饥饿_龙涎香工厂>());
}
