using static Pelomar.Content.UnitArchetypes;

namespace Pelomar.Content;

/// <summary>The units that the heroes' trait chains put into the backpack or onto the field.</summary>
public static class ChainUnits
{
    // Eats the nearest friend every ten seconds and keeps a share of it; it grows into the goose's strongest ape.
    public static readonly Template 阿璞的机械猩猩 = Warrior(nameof(阿璞的机械猩猩), id: 996, 稀有度枚举.普通, cost: 4, unit => unit
        .Health(420)
        .Speed(1.6f)
        .Heavy(2f)
        .Attack(damage: 22, perSecond: 0.9f, range: 1.8f, Bullets.重拳)
        .With<词条_100223_猩猩军队>());

    // A fallen trap's rabbit: it keeps the trap's doubled strike for twenty seconds.
    public static readonly Template 精英特种兔 = Summon(nameof(精英特种兔), id: 1055, unit => unit
        .CountsAs(单位分类枚举.战士)
        .Roles(单位定位枚举.兔子).Health(140).Speed(3f).Attack(10, perSecond: 2f, range: 4.5f, Bullets.子弹_普通)
        .With<词条_100031_远程停住>().Lasts<词条_100144_单位定时销毁>(seconds: 20f));

    // A dear trap's rabbit, which stays for the battle.
    public static readonly Template 永久精英特种兔 = Summon(nameof(永久精英特种兔), id: 1056, unit => unit
        .CountsAs(单位分类枚举.战士)
        .Roles(单位定位枚举.兔子).Health(220).Armour(block: 2).Speed(3f)
        .Attack(12, perSecond: 2f, range: 4.5f, Bullets.子弹_普通)
        .With<词条_100031_远程停住>());

    // The raccoon's water coin: it soaks what it hits.
    public static readonly Template 子弹_水滴币 = ProjectileArchetypes.Straight(nameof(子弹_水滴币), "water-coin", 17f, 7.5f, shot => shot
        .Trail(Effects.Water));
}
