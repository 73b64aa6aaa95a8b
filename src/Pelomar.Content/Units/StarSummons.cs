using static Pelomar.Content.UnitArchetypes;

namespace Pelomar.Content;

/// <summary>Creatures that a nest hatches in the star modes.</summary>
public static class StarSummons
{
    public static readonly Template 篮球小兵 = Summon(nameof(篮球小兵), id: 1130, unit => unit
        .Health(160).Speed(3f).Attack(14, perSecond: 1.2f, range: 4f, StarShots.子弹_篮球, Sounds.Spit).With<词条_100031_远程停住>());
}
