using static Pelomar.Content.UnitArchetypes;

namespace Pelomar.Content;

/// <summary>What upgrades bring onto the field: troops of nest upgrades, and what a unit turns or bursts into.</summary>
public static class SpawnSummons
{
    public static readonly Template 螳螂刀片_活动 = Summon(nameof(螳螂刀片_活动), id: 1058, unit => unit
        .CountsAs(单位分类枚举.战士).Health(260).Speed(4.5f).Flies().Bites(20, perSecond: 2.2f)
        .Inflicts(状态枚举.流血, seconds: 2f, strength: 2f));

    /// <summary>A drone that stings for 5 seconds.</summary>
    public static readonly Template 机械蚊子_5秒 = Summon(nameof(机械蚊子_5秒), id: 1051, unit => unit
        .Health(30).Speed(4.5f).Flies().Bites(5, perSecond: 2f).Lasts<词条_100144_单位定时销毁>(seconds: 5f));

    /// <summary>A fiercer drone that stings for 3 seconds.</summary>
    public static readonly Template 机械蚊子_3秒 = Summon(nameof(机械蚊子_3秒), id: 1050, unit => unit
        .Health(30).Speed(5f).Flies().Bites(9, perSecond: 2f).Lasts<词条_100144_单位定时销毁>(seconds: 3f));
}
