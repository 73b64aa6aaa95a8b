using static Pelomar.Content.ProjectileArchetypes;

namespace Pelomar.Content;

/// <summary>What upgrades leave where their unit is hurt or dies: blasts and a web.</summary>
public static class DeathLeftovers
{
    public static readonly Template 爆炸_毒爆炸50 = Blast(nameof(爆炸_毒爆炸50), 1.8f, Effects.毒液爆炸, blast => blast
        .Deals(50f, 阵营.友方, Blasts.Status(状态枚举.中毒, 5f, 5f)));

    // Lets off by a unit that is hit for the first time; it spares the unit itself.
    public static readonly Template 爆炸_固定伤害1000 = Blast(nameof(爆炸_固定伤害1000), 2.2f, Effects.核爆炸, blast => blast
        .Deals(1000f, 阵营.友方));

    // Sticks to whatever crosses it, twice a second, for eight seconds.
    private static readonly Template 蛛丝 = Splash(nameof(蛛丝), 1.2f, strand => strand
        .Deals(1f, 阵营.友方, Blasts.Status(状态枚举.减速, 0.5f, 1f)));

    public static readonly Template 蜘蛛网 = new(nameof(蜘蛛网), web => web
        .With<SpriteRenderer>(look => (look.Sprite, look.Colour, look.Layer) =
            (Sprite.Named("effects/web"), Colour.White.Faded(0.7f), DrawLayer.Marks))
        .With<模块_定时生成>(stick => (stick.生成物, stick.计时器) = (蛛丝, 0.5f))
        .With<词条_100034_定时销毁>(end => end.计时器 = 8f));
}
