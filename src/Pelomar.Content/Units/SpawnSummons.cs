/*
 * Declares summons by id, with bodies and attacks written as compact chains. Summon supplies the
 * common base; a chain then overrides what differs, such as the class through CountsAs or the
 * movement through Moves. Nests in SpawnUnits refer to several of these fields, so their figures
 * also set the strength of those nests.
 */
using static Pelomar.Content.UnitArchetypes;

namespace Pelomar.Content;

/// <summary>What upgrades bring onto the field: troops of nest upgrades, and what a unit turns or bursts into.</summary>
public static class SpawnSummons
{
    /// <summary>
    /// Bites of 20 at 2.2 a second make 44 damage a second, and each bleed outlasts the gap of
    /// about 0.45 seconds between bites.
    /// </summary>
    public static readonly Template 螳螂刀片_活动 = Summon(nameof(螳螂刀片_活动), id: 1058, unit => unit
        .CountsAs(单位分类枚举.战士).Health(260).Speed(4.5f).Flies().Bites(20, perSecond: 2.2f)
        .Inflicts(状态枚举.流血, seconds: 2f, strength: 2f));

    /// <summary>A drone that stings for 5 seconds.</summary>
    public static readonly Template 机械蚊子_5秒 = Summon(nameof(机械蚊子_5秒), id: 1051, unit => unit
        .Health(30).Speed(4.5f).Flies().Bites(5, perSecond: 2f).Lasts<词条_100144_单位定时销毁>(seconds: 5f));

    /// <summary>A fiercer drone that stings for 3 seconds.</summary>
    public static readonly Template 机械蚊子_3秒 = Summon(nameof(机械蚊子_3秒), id: 1050, unit => unit
        .Health(30).Speed(5f).Flies().Bites(9, perSecond: 2f).Lasts<词条_100144_单位定时销毁>(seconds: 3f));

    /// <summary>
    /// 沙丁鱼桶 hatches this one with a cap of 1, so it is tuned as a lone leader and not as one of a
    /// swarm.
    /// </summary>
    public static readonly Template 沙丁鱼王 = Summon(nameof(沙丁鱼王), id: 1053, unit => unit
        .Roles(单位定位枚举.水生类, 单位定位枚举.鱼).Health(240).Armour(block: 2).Speed(3.8f).Moves(Gait.Slides)
        .Bites(16, perSecond: 1.6f));

    /// <summary>Stands where it rose and sweeps everything in reach.</summary>
    public static readonly Template 章鱼触手 = Summon(nameof(章鱼触手), id: 1034, unit => unit
        .Roles(单位定位枚举.水生类).Health(450).Speed(0f).Moves(Gait.Stands, Entrance.Pops)
        .Attack(30, perSecond: 1f, range: 2.4f, Bullets.横扫).Pierce(3));

    /// <summary>
    /// If each bite heals the full 8, 1.4 bites a second give back 11.2 health a second while it
    /// fights.
    /// </summary>
    public static readonly Template 蝙蝠猴 = Summon(nameof(蝙蝠猴), id: 1035, unit => unit
        .CountsAs(单位分类枚举.战士).Health(420).Speed(4f).Flies().Bites(28, perSecond: 1.4f)
        .With<词条_100062攻击吸血>(fangs => fangs.治疗量 = 8f));

    /// <summary>
    /// Regeneration of 8 would take 87.5 seconds to refill 700 health, so the block counts for more
    /// in a short fight.
    /// </summary>
    public static readonly Template 金刚狼猴 = Summon(nameof(金刚狼猴), id: 1036, unit => unit
        .CountsAs(单位分类枚举.战士).Health(700, regeneration: 8f).Armour(block: 4f).Speed(3.4f).Bites(40, perSecond: 1.2f)
        .Inflicts(状态枚举.流血, seconds: 2f, strength: 3f));

    public static readonly Template 动力蚂蚁 = Summon(nameof(动力蚂蚁), id: 1031, unit => unit
        .Roles(单位定位枚举.蚂蚁).Health(90).Speed(3.4f).Bites(11, perSecond: 1.4f));

    /// <summary>
    /// The slow lasts 3 seconds against one bite a second, so a bitten target stays slowed for as
    /// long as the spider keeps at it.
    /// </summary>
    public static readonly Template 白色蜘蛛 = Summon(nameof(白色蜘蛛), id: 1033, unit => unit
        .Health(110).Speed(3f).Bites(9, perSecond: 1f).Inflicts(状态枚举.减速, seconds: 3f, strength: 0.5f));

    public static readonly Template 机械蟑螂 = Summon(nameof(机械蟑螂), id: 1043, unit => unit
        .Health(200).Armour(block: 3f).Speed(3.2f).Bites(10, perSecond: 1.1f));

    public static readonly Template 狼II = Summon(nameof(狼II), id: 1037, unit => unit
        .Health(150).Speed(4.4f).Bites(18, perSecond: 1.5f).Inflicts(状态枚举.流血, seconds: 2f, strength: 1.5f));

    public static readonly Template 火焰熊猫 = Summon(nameof(火焰熊猫), id: 1040, unit => unit
        .CountsAs(单位分类枚举.战士).Health(220).Speed(2.8f)
        .Attack(14, perSecond: 1f, range: 3.5f, Bullets.火焰, Sounds.Flame).Burns(seconds: 3f, damage: 3f));

    /// <summary>
    /// The sturdy one of the three pandas: 480 health, block and a taunt, against 220 health for
    /// the fire and hurricane ones, paid for with the lowest speed.
    /// </summary>
    public static readonly Template 岩石熊猫 = Summon(nameof(岩石熊猫), id: 1041, unit => unit
        .CountsAs(单位分类枚举.战士).Health(480).Armour(block: 5f).Speed(2.2f).Bites(20, perSecond: 0.8f).Taunts(2.5f));

    public static readonly Template 飓风熊猫 = Summon(nameof(飓风熊猫), id: 1042, unit => unit
        .CountsAs(单位分类枚举.战士).Health(220).Speed(3.6f).Attack(12, perSecond: 1.2f, range: 2f, Bullets.横扫)
        .Pierce(3).KnocksBack(0.6f));
}
