using static Pelomar.Content.UnitArchetypes;

namespace Pelomar.Content;

/// <summary>Units that stand and shoot.</summary>
public static class Turrets
{
    public static readonly Template 小鸡炮台 = Turret(nameof(小鸡炮台), id: 1, 稀有度枚举.粗糙, cost: 2, unit => unit
        .Roles(单位定位枚举.鸡)
        .Health(90)
        .Attack(damage: 6, perSecond: 2f, range: 4.5f, Bullets.子弹_普通));

    public static readonly Template 青蛙炮台 = Turret(nameof(青蛙炮台), id: 5, 稀有度枚举.普通, cost: 3, unit => unit
        .Roles(单位定位枚举.水生类)
        .Health(130)
        .Attack(damage: 16, perSecond: 1.2f, range: 5.5f, Bullets.子弹_青蛙炮台));
}
