using static Pelomar.Content.UnitArchetypes;

namespace Pelomar.Content;

/// <summary>Units that answer what happens to them: the hits they take, the heals they get, their kills and deaths.</summary>
public static class SupportUnits
{
    public static readonly Template 铁嘴骆驼 = Guard(nameof(铁嘴骆驼), id: 56, 稀有度枚举.精良, cost: 4, unit => unit
        .Health(700)
        .Armour(block: 1)
        .With<词条_100100_铁嘴骆驼>());
}
