using static Pelomar.Content.ProjectileArchetypes;

namespace Pelomar.Content;

/// <summary>The extra shots, swapped bullets and blasts of the upgrades that act when their unit fires.</summary>
public static class TriggerShots
{
    // A decoy of the great missile: the same burst where it hits, for a fixed sum.
    public static readonly Template 子弹_超级诱导弹_固定 = Straight(nameof(子弹_超级诱导弹_固定), "decoy-missile", 9f, 12f, shot => shot
        .Girth(0.28f).Trail(Effects.Electric, 0.26f)
        .With<模块_伤害精灵>(sprite => sprite.触发召唤物.Add(Blasts.爆炸_继承伤害)));

    public static readonly Template 子弹_兔兔币 = Straight(nameof(子弹_兔兔币), "bunny-coin", 12f, 11f, shot => shot
        .Girth(0.24f).Trail(Effects.Gold, 0.18f));

    public static readonly Template 子弹_旋风币 = Straight(nameof(子弹_旋风币), "whirl-coin", 10f, 11f, shot => shot
        .Girth(0.3f).Trail(Colour.White, 0.26f));

    public static readonly Template 子弹_芝士凝固弹 = Straight(nameof(子弹_芝士凝固弹), "cheese", 12f, 10f, shot => shot
        .Girth(0.22f).Trail(Colour.Hex("#ffd64a"), 0.16f));

    public static readonly Template 子弹_鲨鱼炮 = Straight(nameof(子弹_鲨鱼炮), "shark-shell", 13f, 10f, shot => shot
        .Girth(0.24f).Trail(Effects.Water, 0.18f));

    // Splashes where a shot lands, on the machines' side, and leaves the plants around it fragile.
    public static readonly Template 粑粑橘摧毁_友方 = Blast(nameof(粑粑橘摧毁_友方), 1.2f, Effects.橘汁爆炸, blast => blast
        .Deals(12f, 阵营.友方, Blasts.Status(状态枚举.脆弱, 0.15f, 3f)));
}
