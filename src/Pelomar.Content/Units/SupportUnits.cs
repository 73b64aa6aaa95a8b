using static Pelomar.Content.UnitArchetypes;

namespace Pelomar.Content;

/// <summary>Units that answer what happens to them: the hits they take, the heals they get, their kills and deaths.</summary>
public static class SupportUnits
{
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
}
