/*
 * Builds a boss with 3000 health on BossArchetype.Boss; its three shots, 14 degrees apart, span 28
 * degrees.
 */
using static Pelomar.Content.BossArchetype;

namespace Pelomar.Content;

/// <summary>The boss of each area.</summary>
public static class Bosses
{
    public static readonly Template 仙人掌射手王 = Boss(nameof(仙人掌射手王), id: 3001, boss => boss
        .Health(3000)
        .Speed(0.8f)
        .Shoots(14, perSecond: 0.6f, range: 5f, Bullets.子弹_仙人掌)
        .Volley(3, degreesApart: 14f));
}
