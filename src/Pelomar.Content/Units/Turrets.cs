/*
 * Builds the turrets that the player places. Turret sets up the standing body, the 1 by 1
 * footprint and the aiming, then runs the recipe given here on every copy, so a recipe adds to
 * those settings or replaces them. Attack fills in what a recipe leaves out, such as the sound and
 * the wind-up. The nameof text also picks the drawing and the unlock data, so renaming a field
 * changes both lookups.
 */
using static Pelomar.Content.UnitArchetypes;

namespace Pelomar.Content;

/// <summary>Units that stand and shoot.</summary>
public static class Turrets
{
    /// <summary>
    /// No sound is given, so Attack picks the shot: a range above 2.2 never counts as melee. The
    /// build bar offers it again after 1 + cost, 3 seconds.
    /// </summary>
    public static readonly Template 小鸡炮台 = Turret(nameof(小鸡炮台), id: 1, 稀有度枚举.粗糙, cost: 2, unit => unit
        .Roles(单位定位枚举.鸡)
        .Health(90)
        .Attack(damage: 6, perSecond: 2f, range: 4.5f, Bullets.子弹_普通));

    public static readonly Template 青蛙炮台 = Turret(nameof(青蛙炮台), id: 5, 稀有度枚举.普通, cost: 3, unit => unit
        .Roles(单位定位枚举.水生类)
        .Health(130)
        .Attack(damage: 16, perSecond: 1.2f, range: 5.5f, Bullets.子弹_青蛙炮台));

    /// <summary>
    /// Most of its damage is the poison: six half-second ticks of 4 make 24, against 6 for the hit.
    /// The next dart comes after about 1.4 seconds, before the 3 seconds run out.
    /// </summary>
    public static readonly Template 竹叶青炮台 = Turret(nameof(竹叶青炮台), id: 6, 稀有度枚举.普通, cost: 3, unit => unit
        .Health(110)
        .Attack(damage: 6, perSecond: 0.75f, range: 5.5f, Bullets.子弹_蝰蛇, Sounds.Spit)
        .Inflicts(状态枚举.中毒, seconds: 3f, strength: 4f));

    /// <summary>
    /// KnocksBack(1f) becomes a strength of 15, which moves a body of mass 1 by one world unit.
    /// </summary>
    public static readonly Template 弗朗鸡炮台 = Turret(nameof(弗朗鸡炮台), id: 7, 稀有度枚举.普通, cost: 4, unit => unit
        .Roles(单位定位枚举.鸡)
        .Health(180)
        .Attack(damage: 28, perSecond: 0.55f, range: 5f, Bullets.炮弹, Sounds.Cannon)
        .With<词条_100159_肚子鳄演出用>()
        .Pierce(2)
        .KnocksBack(1f));

    public static readonly Template 喷水鱼 = Turret(nameof(喷水鱼), id: 9, 稀有度枚举.粗糙, cost: 2, unit => unit
        .Roles(单位定位枚举.水生类, 单位定位枚举.鱼)
        .Health(100)
        .Attack(damage: 3, perSecond: 3.5f, range: 4f, Bullets.子弹_喷水鱼, Sounds.Spit)
        .Inflicts(状态枚举.潮湿, seconds: 2f, strength: 0.25f));

    /// <summary>
    /// Whether it counts as explosive is not set here: Attack decides it by whether the projectile
    /// lists anything to summon on its death.
    /// </summary>
    public static readonly Template 穿山甲榴弹炮 = Turret(nameof(穿山甲榴弹炮), id: 12, 稀有度枚举.精良, cost: 6, unit => unit
        .Health(170)
        .Attack(damage: 40, perSecond: 0.4f, range: 9f, Bullets.榴弹, Sounds.Cannon));

    /// <summary>
    /// Volley counts the first shot, so 3 is stored as 2 extra. The burn does two ticks of 2, and
    /// its 1 second outlasts the roughly 0.82 between volleys.
    /// </summary>
    public static readonly Template 喷火蜥蜴 = Turret(nameof(喷火蜥蜴), id: 14, 稀有度枚举.精良, cost: 5, unit => unit
        .Health(240)
        .Attack(damage: 4, perSecond: 1.3f, range: 3.4f, Bullets.火焰, Sounds.Flame)
        .Volley(3, degreesApart: 16f)
        .Pierce(2)
        .Burns(seconds: 1f, damage: 2f));

    public static readonly Template 电鳗炮台 = Turret(nameof(电鳗炮台), id: 16, 稀有度枚举.精良, cost: 5, unit => unit
        .Roles(单位定位枚举.水生类, 单位定位枚举.鱼)
        .Health(170)
        .Attack(damage: 18, perSecond: 1.1f, range: 5.5f, Bullets.子弹_电属性, Sounds.Spark)
        .Pierce(3)
        .Inflicts(状态枚举.感电, seconds: 2f, strength: 0.3f));

    // Its darts poison, and an igloo penguin that hatches while it stands poisons too.
    public static readonly Template 毒冰企鹅 = Turret(nameof(毒冰企鹅), id: 125, 稀有度枚举.精良, cost: 5, unit => unit
        .Roles(单位定位枚举.企鹅)
        .Health(180)
        .Attack(damage: 10, perSecond: 0.3f, range: 5.5f, Bullets.子弹_蝰蛇, Sounds.Spit)
        .With<词条_46_涂毒>());

    /// <summary>
    /// From 2 shots a second up, Attack cuts the wind-up to 0.01 seconds. At 5 a second that gives
    /// an interval of 0.21 instead of 0.25, or about 4.8 shots rather than 4.
    /// </summary>
    public static readonly Template 猎豹机枪 = Turret(nameof(猎豹机枪), id: 21, 稀有度枚举.史诗, cost: 8, unit => unit
        .Health(240)
        .Attack(damage: 10, perSecond: 5f, range: 5.5f, Bullets.子弹_普通)
        .With<词条_100025_迅捷>(skill => skill.攻速百分比加成 = 0.02f));

    public static readonly Template 长颈鹿狙击塔 = Turret(nameof(长颈鹿狙击塔), id: 45, 稀有度枚举.史诗, cost: 9, unit => unit
        .Health(200)
        .Attack(damage: 110, perSecond: 0.4f, range: 12f, Bullets.狙击弹, Sounds.Cannon)
        .Pierce(2)
        .Criticals(0.25f));

    public static readonly Template 血箭角蜥 = Turret(nameof(血箭角蜥), id: 47, 稀有度枚举.精良, cost: 4, unit => unit
        .Health(260)
        .Attack(damage: 15, perSecond: 1.2f, range: 5.5f, Bullets.血箭, Sounds.Spit)
        .Inflicts(状态枚举.流血, seconds: 2f, strength: 3f)
        .With<词条_100136_攻击扣除自身生命值>());

    public static readonly Template 鲸鱼巨炮 = Turret(nameof(鲸鱼巨炮), id: 49, 稀有度枚举.传说, cost: 14, unit => unit
        .Roles(单位定位枚举.水生类, 单位定位枚举.巨兽)
        .Health(600)
        .Attack(damage: 110, perSecond: 0.45f, range: 9f, Bullets.巨型水弹, Sounds.Cannon)
        .Inflicts(状态枚举.潮湿, seconds: 3f, strength: 0.3f)
        .With<词条_100055_攻击扣除基地生命值>());

    public static readonly Template 眼镜蛇王 = Turret(nameof(眼镜蛇王), id: 107, 稀有度枚举.传说, cost: 10, unit => unit
        .Health(320)
        .Attack(damage: 15, perSecond: 1f, range: 6f, Bullets.子弹_蝰蛇, Sounds.Spit)
        .Inflicts(状态枚举.中毒, seconds: 2f, strength: 2f)
        .With<词条_152_三颗獠牙>());

    /// <summary>
    /// The range of 2.6 is just past the melee limit of 2.2, so without the sound named here it
    /// would get the default shot.
    /// </summary>
    public static readonly Template 一拳鼠塔 = Turret(nameof(一拳鼠塔), id: 113, 稀有度枚举.史诗, cost: 6, unit => unit
        .Health(480)
        .Attack(damage: 200, perSecond: 0.3f, range: 2.6f, Bullets.弹簧拳, Sounds.Cannon)
        .Pierce(1)
        .KnocksBack(2.5f));

    // A thin shot while it is a phantom; the turret it becomes is what it was bought for.
    public static readonly Template 幻影炮台 = Turret(nameof(幻影炮台), id: 116, 稀有度枚举.史诗, cost: 5, unit => unit
        .Health(150)
        .Attack(damage: 10, perSecond: 1.5f, range: 5.5f, Bullets.子弹_普通)
        .Materialises(seconds: 12f));
}
