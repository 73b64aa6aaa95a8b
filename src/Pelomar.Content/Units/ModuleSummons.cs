/*
 * Holds one heavy summon whose 词条_100144_单位定时销毁 timer is set to 20 seconds; 26 damage at 0.9 a
 * second is 23.4.
 */
using static Pelomar.Content.UnitArchetypes;

namespace Pelomar.Content;

/// <summary>Reinforcements that a base-car module calls in.</summary>
public static class ModuleSummons
{
    public static readonly Template 临时机械猩猩 = Summon(nameof(临时机械猩猩), id: 1054, unit => unit
        .Health(480).Heavy(2f).Speed(2.2f).Attack(26, perSecond: 0.9f, range: 1.9f, Bullets.重拳).Pierce(1)
        .Lasts<词条_100144_单位定时销毁>(seconds: 20f));
}
