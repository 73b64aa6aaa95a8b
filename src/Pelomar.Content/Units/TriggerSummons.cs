using static Pelomar.Content.UnitArchetypes;

namespace Pelomar.Content;

/// <summary>What trap and kill upgrades call up.</summary>
public static class TriggerSummons
{
    /// <summary>A wasp stirred out of a trap, which stings for 8 seconds.</summary>
    public static readonly Template 临时机械黄蜂 = Summon(nameof(临时机械黄蜂), id: 1045, unit => unit
        .Roles(单位定位枚举.黄蜂).Health(40).Speed(4f).Flies().Bites(8, perSecond: 1.5f)
        .Lasts<词条_100144_单位定时销毁>(seconds: 8f));
}
