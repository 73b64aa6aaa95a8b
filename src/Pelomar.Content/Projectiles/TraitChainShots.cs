using static Pelomar.Content.ProjectileArchetypes;

namespace Pelomar.Content;

/// <summary>The bullets that the talents' trait chains give the base car.</summary>
public static class TraitChainShots
{
    // The mouse-and-car chain's bolt; the perk makes its hits bleed.
    public static readonly Template 子弹_基地车_弩箭 = Straight(nameof(子弹_基地车_弩箭), "crossbow-bolt", 20f, 9f, shot => shot
        .Trail(Effects.Blood, 0.15f));
}
