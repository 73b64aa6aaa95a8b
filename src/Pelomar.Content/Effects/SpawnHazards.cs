namespace Pelomar.Content;

/// <summary>Patches of ground that upgrades leave behind, which hurt the plants that cross them.</summary>
public static class SpawnHazards
{
    private static readonly Colour Lava = Colour.Hex("#ff7a2e");

    private static readonly Template 友方毒气 = ProjectileArchetypes.Splash(nameof(友方毒气), 0.9f, puff => puff
        .Deals(2f, 阵营.友方, Blasts.Status(状态枚举.中毒, 2f, 2f)));

    private static readonly Template 岩浆 = ProjectileArchetypes.Splash(nameof(岩浆), 0.9f, heat => heat
        .Deals(6f, 阵营.友方, Blasts.Status(状态枚举.灼烧, 2f, 2f)));

    /// <summary>A short trail of lava, which cools after 3 seconds.</summary>
    public static readonly Template 熔岩带 = Patch(nameof(熔岩带), Lava, "flame", 岩浆, seconds: 3f);

    public static readonly Template 熔岩带_30秒 = Patch(nameof(熔岩带_30秒), Lava, "flame", 岩浆, seconds: 30f);

    public static readonly Template 毒气带_30秒 = Patch(nameof(毒气带_30秒), Effects.Poison, "bubble", 友方毒气, seconds: 30f);

    /// <summary>A patch of ground that hurts what stands on it twice a second, then dries up.</summary>
    internal static Template Patch(
        string name, Colour colour, string bits, Template hurt, float seconds, string drawing = "effects/patch") => new(name, patch => patch
        .With<SpriteRenderer>(look => (look.Sprite, look.Colour, look.Layer) =
            (Sprite.Named(drawing), colour.Faded(0.55f), DrawLayer.Marks))
        .Burst(bits, 0, (0.12f, 0.22f), 0.5f, rising =>
        {
            rising.Loops = true;
            rising.Rate = 6f;
            rising.Direction = 90f;
            rising.Area = new Vector2(0.8f, 0.55f);
        })
        .With<模块_定时生成>(seep => (seep.生成物, seep.计时器) = (hurt, 0.5f))
        .With<词条_100034_定时销毁>(end => end.计时器 = seconds));
}
