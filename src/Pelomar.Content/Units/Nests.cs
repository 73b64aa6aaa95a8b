using static Pelomar.Content.UnitArchetypes;

namespace Pelomar.Content;

/// <summary>Units that hatch a troop.</summary>
public static class Nests
{
    public static readonly Template 黄蜂巢穴 = Nest(nameof(黄蜂巢穴), id: 31, 稀有度枚举.精良, cost: 6, unit => unit
        .Roles(单位定位枚举.黄蜂)
        .Health(180)
        .Hatches(Summons.机械黄蜂, seconds: 4f, cap: 5));
}
