using static Pelomar.Content.ProjectileArchetypes;

namespace Pelomar.Content;

/// <summary>The shots and blasts that upgrades hand their units for good.</summary>
public static class CountedShots
{
    // A studded bomb that cracks armour on whatever it hits.
    public static readonly Template 子弹_破甲炸弹_强化 = Straight(nameof(子弹_破甲炸弹_强化), "armour-bomb", 9f, 9f, shot => shot
        .Girth(0.35f));

    // What a mount leaves behind where it picked the hero up.
    public static readonly Template 爆炸_子弹风暴 = Blast(nameof(爆炸_子弹风暴), 2.2f, Effects.弹雨爆炸, blast => blast
        .Deals(120f, 阵营.友方));
}
