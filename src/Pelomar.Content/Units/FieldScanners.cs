using static Pelomar.Content.UnitArchetypes;

namespace Pelomar.Content;

/// <summary>Units that look over the field as they arrive or fall, and grow stronger, or strengthen others, by what they find.</summary>
public static class FieldScanners
{
    /// <summary>The spear that the spearman holds, which grows with its friends' block.</summary>
    public const string Spear = "长矛";

    /// <summary>A gopher mine fired in an arc, which bursts where it lands.</summary>
    public static readonly Template 地鼠雷 = ProjectileArchetypes.Lobbed(nameof(地鼠雷), "gopher-mine", 7f, () => Blasts.爆炸_继承伤害);

    public static readonly Template 智能螺丝钉 = Special(nameof(智能螺丝钉), id: 110, 稀有度枚举.精良, cost: 3, unit => unit
        .Health(220)
        .Armour(block: 2)
        .With<词条_100183_智能螺丝钉>());

    // Its fall hardens whoever its aura reaches, so the aura must reach the full 4.5.
    public static readonly Template 石狮战士 = Guard(nameof(石狮战士), id: 70, 稀有度枚举.史诗, cost: 7, unit => unit
        .Health(1100)
        .Armour(block: 4)
        .With<模块_光环>(scan => scan.光环范围 = MathF.Max(scan.光环范围, 4.5f))
        .With<词条_100178_石狮战士>());

    // Its hunting aura is the one it sums its friends' block over.
    public static readonly Template 水母长矛兵 = Warrior(nameof(水母长矛兵), id: 168, 稀有度枚举.精良, cost: 4, unit => unit
        .Roles(单位定位枚举.水生类)
        .Health(380)
        .Armour(block: 3)
        .Speed(2.6f)
        .Attack(damage: 16, perSecond: 1.1f, range: 2.2f, Bullets.横扫, Sounds.Swing)
        .Child(Spear, spear => spear
            .At(0.18f, 0.55f)
            .With<SpriteRenderer>(look => (look.Sprite, look.Layer) = (Sprite.Named("units/水母长矛兵_长矛"), DrawLayer.Figures)))
        .With<词条_100181_水母长矛兵>(skill => skill.长矛 = unit.FindChild(Spear)));

    // It has no gun: its work is done on the base car as it lands.
    public static readonly Template 增幅鼹鼠 = Special(nameof(增幅鼹鼠), id: 132, 稀有度枚举.精良, cost: 3, unit => unit
        .Health(260)
        .With<词条_100193_增幅鼹鼠>());

    // It always finds one of its kind, itself, so it bites at twice this speed.
    public static readonly Template 剧毒翼龙 = Warrior(nameof(剧毒翼龙), id: 109, 稀有度枚举.史诗, cost: 7, unit => unit
        .Health(460)
        .Speed(3.6f)
        .Flies()
        .Attack(damage: 30, perSecond: 0.6f, range: 2.2f, Bullets.扑咬, Sounds.Swing)
        .Inflicts(状态枚举.中毒, seconds: 4f, strength: 6f)
        .With<词条_100139_剧毒翼龙>());

    public static readonly Template 机甲黄蜂 = Warrior(nameof(机甲黄蜂), id: 126, 稀有度枚举.史诗, cost: 7, unit => unit
        .Roles(单位定位枚举.黄蜂)
        .Health(420)
        .Armour(block: 2)
        .Speed(3.2f)
        .Flies()
        .Attack(damage: 14, perSecond: 1.2f, range: 4.5f, SupplyBullets.子弹_加特林黄蜂, Sounds.Shot)
        .With<词条_100152_机甲黄蜂>());

    public static readonly Template 白蚁丘 = Nest(nameof(白蚁丘), id: 34, 稀有度枚举.精良, cost: 5, unit => unit
        .Roles(单位定位枚举.蚂蚁)
        .Health(260)
        .Hatches(Summons.机械白蚁, seconds: 5f, cap: 3));

    // Its aura reaches the friends whose attack it borrows.
    public static readonly Template 狐狸炮台 = Turret(nameof(狐狸炮台), id: 122, 稀有度枚举.史诗, cost: 8, unit => unit
        .Health(240)
        .Attack(damage: 24, perSecond: 1f, range: 6.5f, Bullets.子弹_普通, Sounds.Shot)
        .With<模块_光环>(scan => scan.光环范围 = MathF.Max(scan.光环范围, 4.5f))
        .With<词条_100155_狐狸炮台>());

    public static readonly Template 企鹅冰屋 = Nest(nameof(企鹅冰屋), id: 28, 稀有度枚举.精良, cost: 5, unit => unit
        .Roles(单位定位枚举.企鹅)
        .Health(240)
        .Hatches(Summons.冰屋企鹅, seconds: 4f, cap: 4));

    public static readonly Template 地鼠雷发射器 = Turret(nameof(地鼠雷发射器), id: 59, 稀有度枚举.精良, cost: 5, unit => unit
        .Health(200)
        .Attack(damage: 30, perSecond: 0.5f, range: 7f, 地鼠雷, Sounds.Cannon)
        .Volley(1, degreesApart: 12f)
        .With<词条_100110_地鼠雷发射器>());
}
