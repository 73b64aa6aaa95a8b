using static Pelomar.Content.UnitArchetypes;

namespace Pelomar.Content;

/// <summary>Creatures that upgrades call up when their unit arrives, traps, kills or dies.</summary>
public static class TriggerSummons
{
    public static readonly Template 巨型机械蚯蚓 = Summon(nameof(巨型机械蚯蚓), id: 1049, unit => unit
        .Health(800, regeneration: 6).Speed(1.5f).Moves(Gait.Slides).Bites(45, perSecond: 0.8f).Taunts(2.5f));

    public static readonly Template 强壮的机械白蚁 = Summon(nameof(强壮的机械白蚁), id: 1052, unit => unit
        .Roles(单位定位枚举.蚂蚁).Health(180).Armour(block: 2).Speed(1.8f).Bites(40, perSecond: 0.6f));

    public static readonly Template 临时机械猩猩 = Summon(nameof(临时机械猩猩), id: 1054, unit => unit
        .Health(480).Heavy(2f).Speed(2.4f).Bites(26, perSecond: 0.9f)
        .Lasts<词条_100144_单位定时销毁>(seconds: 15f));

    /// <summary>A wasp stirred out of a trap, which stings for 8 seconds.</summary>
    public static readonly Template 临时机械黄蜂 = Summon(nameof(临时机械黄蜂), id: 1045, unit => unit
        .Roles(单位定位枚举.黄蜂).Health(40).Speed(4f).Flies().Bites(8, perSecond: 1.5f)
        .Lasts<词条_100144_单位定时销毁>(seconds: 8f));
}
