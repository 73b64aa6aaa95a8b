using static Pelomar.Content.UnitArchetypes;

namespace Pelomar.Content;

/// <summary>Creatures that crawl out of a unit when it dies.</summary>
public static class DeathSummons
{
    public static readonly Template 巨型机械蚯蚓 = Summon(nameof(巨型机械蚯蚓), id: 1049, unit => unit
        .Health(800, regeneration: 6).Speed(1.5f).Moves(Gait.Slides).Bites(45, perSecond: 0.8f).Taunts(2.5f));
}
