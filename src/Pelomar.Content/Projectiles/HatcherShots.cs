using static Pelomar.Content.EffectRecipes;
using static Pelomar.Content.ProjectileArchetypes;

namespace Pelomar.Content;

/// <summary>What eggs, cans, mushrooms, snails and lava plots leave behind.</summary>
public static class HatcherShots
{
    private static readonly Colour FishMint = Colour.Hex("#7fb04a");
    private static readonly Colour Magma = Colour.Hex("#ff6a1f");

    private static readonly Template 鱼腥草爆炸 = Effect(nameof(鱼腥草爆炸), 0.7f, stink => stink
        .Ripple(FishMint, 1.6f)
        .Burst("puff", 8, (0.4f, 0.6f), (1.2f, 3f), smoke => (smoke.Colour, smoke.EndColour) = (FishMint, Colour.White))
        .Burst("leaf", 7, (0.16f, 0.24f), (2.5f, 4.5f))
        .Sound(Sounds.Splash));

    private static readonly Template 双倍鱼腥草爆炸 = Effect(nameof(双倍鱼腥草爆炸), 0.9f, stink => stink
        .Ripple(FishMint, 2.4f)
        .Flare("effects/stink-cloud", 2.6f, 0.35f)
        .Burst("puff", 12, (0.5f, 0.8f), (1.5f, 4f), smoke => (smoke.Colour, smoke.EndColour) = (FishMint, Colour.White))
        .Burst("leaf", 10, (0.18f, 0.26f), (3f, 5.5f))
        .Sound(Sounds.Explosion));

    private static readonly Template 熔岩气泡爆裂 = Effect(nameof(熔岩气泡爆裂), 0.6f, pop => pop
        .Ripple(Magma, 1f)
        .Flare("effects/lava-bubble", 0.9f, 0.2f)
        .Burst("flame", 6, (0.14f, 0.22f), (2f, 4f))
        .Sound(Sounds.Splash));

    /// <summary>The can's dented lid and shreds of label, where it stood.</summary>
    public static readonly Template 鱼腥草罐头残骸 = Effect(nameof(鱼腥草罐头残骸), 0.7f, wreck => wreck
        .Flare("puff", 1.2f, 0.3f, FishMint)
        .Debris("can-lid", 3, 0.3f)
        .Debris("leaf", 4, 0.22f));

    /// <summary>The stink of a burst can: it poisons every plant close by.</summary>
    public static readonly Template 爆炸_鱼腥草罐头 = Blast(nameof(爆炸_鱼腥草罐头), 1.8f, 鱼腥草爆炸, blast => blast
        .Deals(60f, 阵营.友方, Blasts.Status(状态枚举.中毒, 3f, 4f)));

    /// <summary>The stink of a can that a talent has strengthened: twice the damage, wider, and longer poison.</summary>
    public static readonly Template 爆炸_鱼腥草罐头双倍 = Blast(nameof(爆炸_鱼腥草罐头双倍), 2.6f, 双倍鱼腥草爆炸, blast => blast
        .Deals(120f, 阵营.友方, Blasts.Status(状态枚举.中毒, 5f, 5f)));

    /// <summary>A bubble of lava that wells up beside a lava plot and bursts over the plants there.</summary>
    public static readonly Template 熔岩气泡 = Blast(nameof(熔岩气泡), 1.1f, 熔岩气泡爆裂, blast => blast
        .Deals(25f, 阵营.友方, Blasts.Status(状态枚举.灼烧, 2f, 3f)));

    private static readonly Template 汤汁 = Splash(nameof(汤汁), 0.9f, splash => splash
        .Deals(3f, 阵营.敌方, Blasts.Status(状态枚举.中毒, 1f, 2f)));

    private static readonly Template 辣汤汁 = Splash(nameof(辣汤汁), 1.1f, splash => splash
        .Deals(5f, 阵营.敌方, Blasts.Status(状态枚举.灼烧, 2f, 2f)));

    private static readonly Template 机油 = Splash(nameof(机油), 0.8f, slick => slick
        .Deals(0f, 阵营.友方, Blasts.Status(状态枚举.减速, 0.4f, 1f)));

    /// <summary>A pool of mushroom hotpot that scalds and poisons the machines in it.</summary>
    public static readonly Template 火锅汤 = SpawnHazards.Patch(nameof(火锅汤), Colour.White, "bubble", 汤汁, seconds: 5f, "effects/hotpot-soup");

    /// <summary>The big mushroom's hotter, wider pool, which burns.</summary>
    public static readonly Template 劲爆火锅汤 = SpawnHazards.Patch(nameof(劲爆火锅汤), Colour.White, "flame", 辣汤汁, seconds: 5f, "effects/fiery-hotpot-soup");

    /// <summary>A slick of snail oil, which slows the plants that wade through it.</summary>
    public static readonly Template 蜗牛机油 = SpawnHazards.Patch(nameof(蜗牛机油), Colour.White, "drop", 机油, seconds: 3f, "effects/snail-oil");
}
