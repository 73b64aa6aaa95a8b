using static Pelomar.Content.ProjectileArchetypes;

namespace Pelomar.Content;

/// <summary>The bullets that the talents' perks swap in, each filling the slot of its name.</summary>
public static class PerkShots
{
    // The tank conversion's shell: heavy and slow. The perk makes each one burst.
    public static readonly Template 子弹_基地车_坦克 = Straight(nameof(子弹_基地车_坦克), "tank-shell", 12f, 9f, shot => shot
        .Girth(0.3f).Trail(Effects.Fire, 0.2f));
}
