using static Pelomar.Content.UnitArchetypes;

namespace Pelomar.Content;

/// <summary>Units that answer what happens to them: the hits they take, the heals they get, their kills and deaths.</summary>
public static class SupportUnits
{
    /// <summary>A resting captain sits down and slumps.</summary>
    private static readonly StateMachine SitsDown = new StateMachine()
        .State("up", new Clip(0.2f))
        .State("down", new Clip(0.5f, loops: true)
            .Stretch(Figures.Drawing, [1.08f, 1.1f, 1.08f], [0.78f, 0.8f, 0.78f]))
        .While("up", "down", "是否休息");

    public static readonly Template 铁嘴骆驼 = Guard(nameof(铁嘴骆驼), id: 56, 稀有度枚举.精良, cost: 4, unit => unit
        .Health(700)
        .Armour(block: 1)
        .With<词条_100100_铁嘴骆驼>());

    // Each layer it sheds leaves it 15% stronger and a little larger.
    public static readonly Template 洋葱蟹 = Guard(nameof(洋葱蟹), id: 163, 稀有度枚举.精良, cost: 4, unit => unit
        .Health(620)
        .Armour(block: 1)
        .Attack(damage: 14, perSecond: 1f, range: 1.5f, Bullets.挥击, Sounds.Swing)
        .With<词条_100194_洋葱蟹>(onion => (onion.大小变化, onion.伤害加成) = (0.06f, 0.15f)));

    // Its death save must hear a blow before the unit takes it, and its rest after; it wakes at its own speed of 1.
    public static readonly Template 阿璞的猩猩队长 = Warrior(nameof(阿璞的猩猩队长), id: 997, 稀有度枚举.精良, cost: 6, unit => unit
        .Health(640)
        .Speed(1f)
        .Heavy(2.5f)
        .Attack(damage: 30, perSecond: 0.9f, range: 1.9f, Bullets.重拳)
        .Pierce(1)
        .With<Animator>(animator => animator.Add(SitsDown))
        .Without<模块_受伤>()
        .With<词条_100204_阿璞的猩猩队长不死>()
        .With<模块_受伤>()
        .With<词条_100197_阿璞的猩猩队长>());

    // Its attack gains whatever block it has, and each kill adds a point of block.
    public static readonly Template 狮式石矢塔 = Turret(nameof(狮式石矢塔), id: 85, 稀有度枚举.史诗, cost: 8, unit => unit
        .Health(340)
        .Armour(block: 2)
        .Attack(damage: 38, perSecond: 0.8f, range: 8f, Bullets.石矢, Sounds.Cannon)
        .Pierce(1)
        .With<词条_100103_狮式石矢塔>());

    // It arrives at a quarter of its health, and every heal, its own regeneration too, lets it strike once more.
    public static readonly Template 骑士三叶虫 = Warrior(nameof(骑士三叶虫), id: 138, 稀有度枚举.精良, cost: 5, unit => unit
        .Roles(单位定位枚举.水生类)
        .Health(560, regeneration: 6)
        .Armour(block: 2)
        .Speed(2.6f)
        .Attack(damage: 22, perSecond: 1f, range: 1.5f, Bullets.挥击, Sounds.Swing)
        .With<词条_100104_骑士三叶虫>());

    public static readonly Template 蜜汁守卫 = Guard(nameof(蜜汁守卫), id: 117, 稀有度枚举.精良, cost: 4, unit => unit
        .Health(700)
        .Armour(block: 1)
        .With<词条_100147_蜜汁守卫>(rage => rage.召唤物 = Blasts.蜜汁爆发)
        .With<词条_100007_巨兽气势UI>(display => display.气势值UI = unit.AddCounter()));

    // It slams its shell now and then, and bursts the same way as it falls; it dies twice, so it bursts twice.
    public static readonly Template 赤甲瓢虫 = Guard(nameof(赤甲瓢虫), id: 65, 稀有度枚举.精良, cost: 4, unit => unit
        .Health(560)
        .Armour(block: 2)
        .Detonates(damage: 45, Blasts.瓢虫爆裂)
        .With<模块_攻击属性>(attack => (attack.是否被动攻击, attack.攻击速度) = (false, 0.4f))
        .With<词条_100150_赤甲瓢虫>());

    public static readonly Template 纳米海参 = Guard(nameof(纳米海参), id: 76, 稀有度枚举.精良, cost: 4, unit => unit
        .Roles(单位定位枚举.水生类)
        .Health(820, regeneration: 4)
        .Armour(resistance: 0.1f)
        .With<词条_100140_纳米海参>());

    // It soaks its attackers harder when an iron-jaw camel was on the field before it.
    public static readonly Template 铁嘴鸭子 = Guard(nameof(铁嘴鸭子), id: 75, 稀有度枚举.精良, cost: 3, unit => unit
        .Roles(单位定位枚举.水生类)
        .Health(600)
        .Armour(block: 1)
        .With<词条_100141_铁嘴鸭子>());

    // Its dodges shove it from a random point; 1.5 makes them short hops.
    public static readonly Template 闪电芋头 = Warrior(nameof(闪电芋头), id: 164, 稀有度枚举.精良, cost: 4, unit => unit
        .Health(380)
        .Speed(3.4f)
        .Attack(damage: 16, perSecond: 1.4f, range: 1.5f, Bullets.挥击, Sounds.Spark)
        .Inflicts(状态枚举.感电, seconds: 2f, strength: 0.25f)
        .With<词条_100196_闪电芋头>(taro => taro.闪避距离 = 1.5f));

    // It has no regeneration of its own: only healers, while it is hurt, give the hero attack through it.
    public static readonly Template 疗养树懒 = Special(nameof(疗养树懒), id: 166, 稀有度枚举.普通, cost: 2, unit => unit
        .Health(520)
        .With<词条_100143_受到治疗增加基地车血上限>());
}
