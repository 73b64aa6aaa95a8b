using static Pelomar.Content.UnitArchetypes;

namespace Pelomar.Content;

/// <summary>What the heroes' kit perks call onto the field in place of a kit's own summons.</summary>
public static class KitSummons
{
    // The rabbit's elite commando: tougher, harder-hitting and longer-lived than the one it replaces.
    public static readonly Template 精英特种兔 = Summon(nameof(精英特种兔), id: 1055, unit => unit
        .Roles(单位定位枚举.兔子).Health(240).Armour(block: 3).Speed(3.2f)
        .Attack(16, perSecond: 2.5f, range: 5.5f, Bullets.子弹_普通).Pierce(1)
        .With<词条_100031_远程停住>().Lasts<词条_100144_单位定时销毁>(seconds: 30f));
}
