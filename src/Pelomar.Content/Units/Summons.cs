/*
 * Declares the troops that nests, eggs and skills refer to, mostly through Summon with an id and a
 * chain of figures. Bites gives a close attack; Attack names a range and a projectile, and many
 * ranged troops add 词条_100031_远程停住. Status effects are set with Inflicts or Burns, and lifetimes
 * with Lasts or a countdown component. Two entries take another route: 黄金龙雕像 uses Emplacement, and
 * 孵出的小鸡炮台 is built from a turret's template. Interval and cap belong to the nest, so a troop's
 * real weight is its figures times that cap.
 */
using static Pelomar.Content.UnitArchetypes;

namespace Pelomar.Content;

/// <summary>What nests, eggs and skills bring onto the field.</summary>
public static class Summons
{
    public static readonly Template 机械蚂蚁 = Summon(nameof(机械蚂蚁), id: 1001, unit => unit
        .Roles(单位定位枚举.蚂蚁).Health(70).Speed(2.8f).Bites(6, perSecond: 1.1f));

    /// <summary>
    /// The loot list holds one entry and the count is 1, so its death yields a single small coin.
    /// </summary>
    public static readonly Template 黄金蚂蚁 = Summon(nameof(黄金蚂蚁), id: 1002, unit => unit
        .Roles(单位定位枚举.蚂蚁).Health(130).Speed(2.6f).Bites(13, perSecond: 1f)
        .Scatters<词条_100004_死亡掉落_货币>(1, loot => loot.随机掉落物 = [Pickups.掉落_货币小]));

    /// <summary>
    /// Uses Attack with a blast in place of Bites, so its 45 damage lands as an explosion that
    /// starts within 1.3 of the target.
    /// </summary>
    public static readonly Template 自爆蚂蚁 = Summon(nameof(自爆蚂蚁), id: 1003, unit => unit
        .Roles(单位定位枚举.蚂蚁).Health(40).Speed(3.4f).Attack(45, perSecond: 1f, range: 1.3f, Blasts.蚂蚁自爆)
        .With<词条_100045_冰壶橡果>());

    /// <summary>
    /// The slow lasts 2 seconds and it bites once a second, so the effect is renewed before it runs
    /// out.
    /// </summary>
    public static readonly Template 机械蜘蛛 = Summon(nameof(机械蜘蛛), id: 1004, unit => unit
        .Health(100).Speed(3f).Bites(10, perSecond: 1f).Inflicts(状态枚举.减速, seconds: 2f, strength: 0.4f));

    public static readonly Template 剧毒蜘蛛 = Summon(nameof(剧毒蜘蛛), id: 1005, unit => unit
        .Health(70).Speed(3f).Bites(6, perSecond: 1f).Inflicts(状态枚举.中毒, seconds: 3f, strength: 1f));

    public static readonly Template 机械黄蜂 = Summon(nameof(机械黄蜂), id: 1006, unit => unit
        .Roles(单位定位枚举.黄蜂).Health(55).Speed(3.5f).Flies().Attack(7, perSecond: 1.3f, range: 3.2f, Bullets.子弹_普通));

    /// <summary>
    /// Starts at 10.5 damage a second, 3 times 3.5; 词条_100122_加特林黄蜂 takes 0.02 as its attack speed
    /// bonus, so small changes to either figure matter.
    /// </summary>
    public static readonly Template 加特林黄蜂 = Summon(nameof(加特林黄蜂), id: 1007, unit => unit
        .Roles(单位定位枚举.黄蜂).Health(45).Speed(3.2f).Flies().Attack(3, perSecond: 3.5f, range: 3.5f, Bullets.子弹_普通)
        .With<词条_100031_远程停住>()
        .With<词条_100122_加特林黄蜂>(spin => spin.攻速百分比加成 = 0.02f));

    public static readonly Template 机械飞龙 = Summon(nameof(机械飞龙), id: 1008, unit => unit
        .Roles(单位定位枚举.幻想类).Health(80).Speed(3f).Flies().Attack(7, perSecond: 1f, range: 3f, Bullets.火焰, Sounds.Flame)
        .Burns(seconds: 2f, damage: 1.5f));

    public static readonly Template 发条沙丁鱼 = Summon(nameof(发条沙丁鱼), id: 1009, unit => unit
        .Roles(单位定位枚举.水生类, 单位定位枚举.鱼).Health(35).Speed(4.2f).Moves(Gait.Slides).Bites(5, perSecond: 2f));

    /// <summary>
    /// Sets no Speed, so it moves at whatever pace Summon gives by default; a change to that
    /// default moves this fish too.
    /// </summary>
    public static readonly Template 发条热带鱼 = Summon(nameof(发条热带鱼), id: 1010, unit => unit
        .Roles(单位定位枚举.水生类, 单位定位枚举.鱼).Health(50).Moves(Gait.Slides)
        .Attack(6, perSecond: 1.6f, range: 3.5f, Bullets.子弹_喷水鱼, Sounds.Spit)
        .Inflicts(状态枚举.潮湿, seconds: 2f, strength: 0.2f));

    public static readonly Template 热带鱼王 = Summon(nameof(热带鱼王), id: 1011, unit => unit
        .Roles(单位定位枚举.水生类, 单位定位枚举.鱼).Health(120).Moves(Gait.Slides)
        .Attack(9, perSecond: 1.2f, range: 4f, Bullets.子弹_喷水鱼, Sounds.Spit).Pierce(2));

    public static readonly Template 发条老鼠 = Summon(nameof(发条老鼠), id: 1012, unit => unit
        .Health(55).Speed(4f).Bites(8, perSecond: 1.4f).With<词条_100041_直奔目标>());

    public static readonly Template 幽灵乌鸦 = Summon(nameof(幽灵乌鸦), id: 1013, unit => unit
        .Roles(单位定位枚举.幻想类).Health(50).Speed(3.5f).Flies().Bites(11, perSecond: 1f).With<词条_100097_幽灵乌鸦>());

    /// <summary>
    /// Its countdown of 5 seconds works against the nest's pace: 乌鸦墓碑 hatches one every 3 seconds,
    /// so on these figures about two are alive at once and the cap of 3 is not reached.
    /// </summary>
    public static readonly Template 乌鸦残魂 = Summon(nameof(乌鸦残魂), id: 1014, unit => unit
        .Roles(单位定位枚举.幻想类).Health(25).Speed(4f).Flies().Bites(6, perSecond: 1.2f)
        .With<词条_100098_限时自杀>(life => life.自杀倒计时 = 5f));

    /// <summary>
    /// Throws every 1.25 seconds and slows for 2, so a target under steady fire stays slowed.
    /// </summary>
    public static readonly Template 冰屋企鹅 = Summon(nameof(冰屋企鹅), id: 1015, unit => unit
        .Roles(单位定位枚举.企鹅).Health(70).Speed(2.2f).Attack(12, perSecond: 0.8f, range: 4f, Bullets.雪球, Sounds.Swing)
        .Inflicts(状态枚举.减速, seconds: 2f, strength: 0.35f).With<词条_100031_远程停住>()
        .With<词条_100154_冰屋企鹅>());

    /// <summary>
    /// The same lifesteal component as 蝙蝠猴 with half the amount: 4 a bite at 1.2 bites a second is
    /// up to 4.8 health a second.
    /// </summary>
    public static readonly Template 机械蝙蝠 = Summon(nameof(机械蝙蝠), id: 1016, unit => unit
        .Health(60).Speed(3.6f).Flies().Bites(9, perSecond: 1.2f).With<词条_100062攻击吸血>(fangs => fangs.治疗量 = 4f));

    public static readonly Template 机械小狼 = Summon(nameof(机械小狼), id: 1017, unit => unit
        .Health(70).Speed(4f).Bites(9, perSecond: 1.4f));

    public static readonly Template 螃蟹大兵 = Summon(nameof(螃蟹大兵), id: 1018, unit => unit
        .Roles(单位定位枚举.水生类).Health(110).Armour(block: 3).Speed(2f).Bites(7, perSecond: 0.9f)
        .Inflicts(状态枚举.流血, seconds: 2f, strength: 1f));

    /// <summary>
    /// Slow, heavy bites: 22 at 0.6 a second is 13.2 damage a second, about twice the 6.6 of 机械蚂蚁.
    /// </summary>
    public static readonly Template 机械白蚁 = Summon(nameof(机械白蚁), id: 1019, unit => unit
        .Roles(单位定位枚举.蚂蚁).Health(90).Speed(1.9f).Bites(22, perSecond: 0.6f)
        .With<词条_100109_机械白蚁>());

    /// <summary>
    /// Lives 20 seconds while 兔子快反基地 hatches one every 8, so a third would overlap the first two;
    /// here the nest's cap of 2 is what holds the number down.
    /// </summary>
    public static readonly Template 特种兔 = Summon(nameof(特种兔), id: 1020, unit => unit
        .Roles(单位定位枚举.兔子).Health(90).Speed(3f).Attack(7, perSecond: 2f, range: 4.5f, Bullets.子弹_普通)
        .With<词条_100031_远程停住>().Lasts<词条_100144_单位定时销毁>(seconds: 20f));

    public static readonly Template 禽甲糯团 = Summon(nameof(禽甲糯团), id: 1021, unit => unit
        .Health(650, regeneration: 5).Speed(2f).Moves(Gait.Slides).Bites(12, perSecond: 0.8f).Taunts(2.5f));

    public static readonly Template 禽甲柏舟 = Summon(nameof(禽甲柏舟), id: 1022, unit => unit
        .Health(220).Speed(3f).Attack(14, perSecond: 1f, range: 2f, Bullets.横扫).Pierce(2));

    /// <summary>
    /// At 40 damage a second apiece, the five that 青檐工作室 allows reach 200 together, so a small
    /// change here counts fivefold.
    /// </summary>
    public static readonly Template 禽甲青禾 = Summon(nameof(禽甲青禾), id: 1023, unit => unit
        .Health(180).Attack(10, perSecond: 4f, range: 5f, Bullets.子弹_小狗激光, Sounds.Laser).With<词条_100031_远程停住>());

    /// <summary>
    /// Strikes every 2 seconds and stuns for 1, so a target hit each time loses up to half of its
    /// time.
    /// </summary>
    public static readonly Template 禽甲铁铃 = Summon(nameof(禽甲铁铃), id: 1024, unit => unit
        .Health(400).Heavy(2f).Attack(30, perSecond: 0.5f, range: 2f, Bullets.横扫, Sounds.Clang).Pierce(2)
        .Inflicts(状态枚举.眩晕, seconds: 1f));

    /// <summary>
    /// Fights and heals at once; the heal radius equals its attack range of 3.5, so allies beside
    /// it are covered while it shoots.
    /// </summary>
    public static readonly Template 禽甲苒苒 = Summon(nameof(禽甲苒苒), id: 1025, unit => unit
        .Health(180).Attack(10, perSecond: 1f, range: 3.5f, Bullets.子弹_喷水鱼, Sounds.Spit)
        .Heals(radius: 3.5f, perSecond: 8f));

    public static readonly Template 禽甲小青禾 = Summon(nameof(禽甲小青禾), id: 1026, unit => unit
        .Health(150).Attack(18, perSecond: 0.9f, range: 4.5f, Bullets.咖啡, Sounds.Swing).With<词条_100031_远程停住>());

    public static readonly Template 化石迅猛龙 = Summon(nameof(化石迅猛龙), id: 1027, unit => unit
        .CountsAs(单位分类枚举.战士).Health(120).Speed(4.5f).Bites(16, perSecond: 1.5f));

    public static readonly Template 鲇鱼 = Summon(nameof(鲇鱼), id: 1061, unit => unit
        .CountsAs(单位分类枚举.战士).Roles(单位定位枚举.水生类, 单位定位枚举.鱼).Health(220).Speed(3f)
        .Attack(14, perSecond: 1.2f, range: 4.5f, Bullets.子弹_喷水鱼, Sounds.Spit).With<词条_100031_远程停住>());

    /// <summary>
    /// Passes no loot list to Scatters, so the 8 drops are left to the component's own choice,
    /// unlike the ants and eggs that name theirs.
    /// </summary>
    public static readonly Template 黄金龙雕像 = Emplacement(nameof(黄金龙雕像), id: 1028, unit => unit
        .Roles(单位定位枚举.幻想类).Health(900)
        .Attack(damage: 60, perSecond: 1f, range: 7f, Bullets.龙焰, Sounds.Flame).Burns(seconds: 2f, damage: 3f)
        .Scatters<词条_100205_黄金龙雕像_死亡掉落>(8));

    public static readonly Template 阿法旺财 = Summon(nameof(阿法旺财), id: 1030, unit => unit
        .CountsAs(单位分类枚举.战士).Health(200).Speed(3.5f)
        .Attack(8, perSecond: 2f, range: 4f, Bullets.子弹_小狗激光, Sounds.Laser).With<词条_100032_自动扣血>());

    /// <summary>
    /// Speed 0 and Gait.Stands hold the pod where it drops until it turns into 阿法旺财 after 1 second.
    /// </summary>
    public static readonly Template 阿法旺财太空舱 = Summon(nameof(阿法旺财太空舱), id: 1029, unit => unit
        .CountsAs(单位分类枚举.特殊).Health(200).Speed(0f).Moves(Gait.Stands, Entrance.Drops).Becomes(阿法旺财, seconds: 1f));

    /// <summary>
    /// Starts from the turret's own recipe, so changes to that turret carry over. The ID is set
    /// after Like so that this value is the one that stands, and it must match the number given to
    /// ListedAsSummon. The summon role is added by hand because this template does not go through
    /// Summon.
    /// </summary>
    public static readonly Template 孵出的小鸡炮台 = new Template(nameof(孵出的小鸡炮台), unit => unit
        .Like(Turrets.小鸡炮台)
        .Roles(单位定位枚举.召唤物)
        .With<模块_基本属性>(core => core.ID = 10008)).ListedAsSummon(10008);
}
