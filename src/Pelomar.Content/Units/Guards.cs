using static Pelomar.Content.UnitArchetypes;

namespace Pelomar.Content;

/// <summary>Units that draw the enemy's blows.</summary>
public static class Guards
{
    public static readonly Template 稻草鸡 = Guard(nameof(稻草鸡), id: 2, 稀有度枚举.粗糙, cost: 1, unit => unit
        .Roles(单位定位枚举.鸡)
        .Health(220));

    public static readonly Template 铁甲龟 = Guard(nameof(铁甲龟), id: 11, 稀有度枚举.普通, cost: 2, unit => unit
        .Roles(单位定位枚举.水生类)
        .Health(420)
        .Armour(block: 2)
        .With<词条_100049_默认自我回血>(skill => skill.回复量 = 4));
}
