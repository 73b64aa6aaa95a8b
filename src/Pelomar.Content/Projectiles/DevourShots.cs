using static Pelomar.Content.ProjectileArchetypes;

namespace Pelomar.Content;

/// <summary>The shots that the eaters' upgrades hand out.</summary>
public static class DevourShots
{
    // A weasel's new-year greeting: it fills its slot, and the upgrade that sends greetings swaps it in.
    public static readonly Template 子弹_黄鼠狼_红包 = Straight(nameof(子弹_黄鼠狼_红包), "red-envelope", 11f, 9f, shot => shot
        .Girth(0.22f).Trail(Effects.Gold, 0.1f));
}
