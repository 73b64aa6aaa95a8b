using static Pelomar.Content.UnitArchetypes;

namespace Pelomar.Content;

/// <summary>Units whose signature is a spawning, nesting or devouring skill.</summary>
public static class SpawnUnits
{
    public static readonly Template 工程狮的信标 = Special(nameof(工程狮的信标), id: 115, 稀有度枚举.传说, cost: 4, unit => unit
        .Health(450)
        .Cooldown(20f)
        .Taunts(4f)
        .Shows(显示范围类型枚举.嘲讽范围)
        .Lasts<词条_100098_限时自杀>(seconds: 12f)
        .With<词条_151_战场随机空投>());
}
