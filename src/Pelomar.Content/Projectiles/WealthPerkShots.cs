using static Pelomar.Content.EffectRecipes;
using static Pelomar.Content.ProjectileArchetypes;

namespace Pelomar.Content;

/// <summary>The shots and blasts that the raccoon's wealth perks and the jellyfish knight's sword perk bring.</summary>
public static class WealthPerkShots
{
    // The lucky refit's bullet: a raccoon-masked coin.
    public static readonly Template 子弹_浣熊金币 = Straight(nameof(子弹_浣熊金币), "raccoon-coin", 13f, 9f, shot => shot
        .Girth(0.25f));

    // The jellyfish knight's sword; the perk scales it by the hero's attack.
    public static readonly Template 子弹_万剑合一 = Straight(nameof(子弹_万剑合一), "sword-volley", 14f, 8f, shot => shot
        .Girth(0.35f));

    private static readonly Template 币雨爆炸 = Effect(nameof(币雨爆炸), 0.7f, rain => rain
        .Ripple(Effects.Gold, 1f)
        .Flare("blast", 1.2f, 0.14f, Effects.Gold)
        .Debris("pickups/coin", 9, 0.3f)
        .Sound(Sounds.Cannon));

    // The red-envelope cushion's rain of coins.
    public static readonly Template 爆炸_固定伤害_币雨 = Blast(nameof(爆炸_固定伤害_币雨), 2f, 币雨爆炸, blast => blast
        .Deals(150f, 阵营.友方));
}
