/*
 * Defines the guards, from a one-cost straw chicken to the ten-cost fortress elephant. Guard
 * supplies the common base from id, rarity and cost, and each chain adds health, armour and the
 * affixes that make the unit distinct. Units that build up rage pair a rage affix, which holds the
 * trigger value, with 词条_100007_巨兽气势UI, which needs a counter made on the same unit. HeadInTheSand
 * is a single state machine kept in a static field and used by the ostrich alone.
 */
using static Pelomar.Content.UnitArchetypes;

namespace Pelomar.Content;

/// <summary>Units that draw the enemy's blows.</summary>
public static class Guards
{
    /// <summary>The ostrich ducks its head while it rests.</summary>
    private static readonly StateMachine HeadInTheSand = new StateMachine()
        .State("up", new Clip(0.2f))
        .State("down", new Clip(0.4f, loops: true)
            .Turn(Figures.Drawing, [-18f, -18f])
            .Stretch(Figures.Drawing, [1.06f, 1.06f], [0.82f, 0.82f]))
        .While("up", "down", "是否休息");

    public static readonly Template 稻草鸡 = Guard(nameof(稻草鸡), id: 2, 稀有度枚举.粗糙, cost: 1, unit => unit
        .Roles(单位定位枚举.鸡)
        .Health(220));

    /// <summary>
    /// The aura heals nothing at a rate of zero but already has its radius of 2.5, so raising the
    /// rate is enough to make it work. The turtle's own recovery is separate and comes from 回复量.
    /// </summary>
    public static readonly Template 铁甲龟 = Guard(nameof(铁甲龟), id: 11, 稀有度枚举.普通, cost: 2, unit => unit
        .Roles(单位定位枚举.水生类)
        .Health(420)
        .Armour(block: 2)
        .Heals(radius: 2.5f, perSecond: 0f) // Until an upgrade raises it.
        .With<词条_100049_默认自我回血>(skill => skill.回复量 = 4));

    public static readonly Template 刺猬守卫 = Guard(nameof(刺猬守卫), id: 29, 稀有度枚举.精良, cost: 4, unit => unit
        .Health(650)
        .With<词条_100018_荆棘之躯>());

    /// <summary>
    /// The trigger value of 10 is low beside the rhino's 25, so the same gain in rage sets the
    /// hippo off sooner. AddCounter makes the text that the gauge affix writes to.
    /// </summary>
    public static readonly Template 暴躁河马 = Guard(nameof(暴躁河马), id: 33, 稀有度枚举.史诗, cost: 7, unit => unit
        .Roles(单位定位枚举.巨兽)
        .Health(1400)
        .Armour(block: 2)
        .Unleashes(damage: 45, Blasts.践踏)
        .KnocksBack(0.8f)
        .With<词条_100063激怒攻击>(rage => rage.激怒触发值 = 10)
        .With<词条_100007_巨兽气势UI>(display => display.气势值UI = unit.AddCounter()));

    public static readonly Template 猢狲禁军 = Guard(nameof(猢狲禁军), id: 35, 稀有度枚举.史诗, cost: 5, unit => unit
        .Health(1100)
        .Armour(resistance: 0.15f)
        .With<词条_100064禁军>()
        .With<词条_100040_扣除基地生命值>());

    /// <summary>
    /// Shares health, role and cost with 稻草鸡; the cooldown and its own affix set it apart.
    /// </summary>
    public static readonly Template 初代稻草鸡 = Guard(nameof(初代稻草鸡), id: 36, 稀有度枚举.普通, cost: 1, unit => unit
        .Roles(单位定位枚举.鸡)
        .Health(220)
        .Cooldown(3f)
        .With<词条_100098_初代稻草鸡>());

    public static readonly Template 温泉水豚 = Guard(nameof(温泉水豚), id: 37, 稀有度枚举.精良, cost: 5, unit => unit
        .Health(620)
        .Heals(radius: 3f, perSecond: 6f)
        .Shows(显示范围类型枚举.治疗范围));

    /// <summary>
    /// HeadInTheSand must stay declared above this field, because static fields initialise in order
    /// and a later one could still be null when read. The extra block of 1 would bring the ostrich
    /// from 2 to 3.
    /// </summary>
    public static readonly Template 鸵鸟守卫 = Guard(nameof(鸵鸟守卫), id: 40, 稀有度枚举.精良, cost: 4, unit => unit
        .Health(680)
        .Armour(block: 2)
        .With<Animator>(animator => animator.Add(HeadInTheSand))
        .With<词条_200006_鸵鸟守卫>(skill => skill.额外格挡 = 1));

    public static readonly Template 犀牛守卫 = Guard(nameof(犀牛守卫), id: 51, 稀有度枚举.史诗, cost: 6, unit => unit
        .Health(1200)
        .Armour(block: 3, resistance: 0.1f)
        .With<词条_11_激怒召唤>(rage => (rage.召唤物, rage.激怒触发值) = (Blasts.犀牛冲撞, 25))
        .With<词条_100007_巨兽气势UI>(display => display.气势值UI = unit.AddCounter()));

    // A museum piece: the more of them stand on the field when it arrives, the harder it is to dent.
    public static readonly Template 猫头鹰标本 = Guard(nameof(猫头鹰标本), id: 25, 稀有度枚举.普通, cost: 2, unit => unit
        .Health(380)
        .Armour(block: 1)
        .With<词条_100108_猫头鹰标本_博物馆伙伴>());

    public static readonly Template 理财猛犸 = Guard(nameof(理财猛犸), id: 108, 稀有度枚举.传说, cost: 8, unit => unit
        .Roles(单位定位枚举.巨兽)
        .Health(2200)
        .Armour(block: 3)
        .Taunts(3.5f)
        .With<词条_100114_理财猛犸>(skill => skill.档位显示 = unit.AddCounter()));

    /// <summary>
    /// The boost reaches as far as the taunt, 4.5, so both cover the same ground. Its 0.25 is a
    /// fraction: an attack of 40 gains 10.
    /// </summary>
    public static readonly Template 堡垒象 = Guard(nameof(堡垒象), id: 50, 稀有度枚举.传说, cost: 10, unit => unit
        .Roles(单位定位枚举.巨兽)
        .Health(2600)
        .Armour(block: 4)
        .Taunts(4.5f)
        .Boosts(radius: 4.5f, 模块_加成管理器.加成属性枚举.百分比攻击力, 0.25f)
        .With<词条_100056_放置扣除基地生命值>());

    /// <summary>
    /// The two affixes share one counter, so their order matters: the rage step creates it and the
    /// gauge step then finds it by the child name 计数.
    /// </summary>
    public static readonly Template 武装驯鹿 = Guard(nameof(武装驯鹿), id: 142, 稀有度枚举.史诗, cost: 7, unit => unit
        .Health(1100)
        .Armour(block: 2)
        .Attack(damage: 20, perSecond: 1f, range: 4.5f, Bullets.子弹_普通, Sounds.Cannon)
        .With<词条_100170_武装驯鹿激怒>(rage =>
        {
            (rage.塔, rage.额外自我治疗) = (unit.Get<Animator>(), 4f);
            // Takes the counter's scene object, while the gauge below takes the text renderer on
            // it. Calling AddCounter again there would put a second counter on the unit.
            rage.激怒UI = unit.AddCounter().Owner;
        })
        .With<词条_100007_巨兽气势UI>(display => display.气势值UI = unit.FindChild("计数")!.Require<TextRenderer>()));

    // Stands in for a guard while it makes up its mind, and is as sturdy as a cheap one.
    public static readonly Template 幻影守卫 = Guard(nameof(幻影守卫), id: 145, 稀有度枚举.史诗, cost: 5, unit => unit
        .Health(600)
        .Materialises(seconds: 12f));
}
