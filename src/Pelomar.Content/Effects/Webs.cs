namespace Pelomar.Content;

/// <summary>Webs that shots leave where they land, which hold back the enemies that cross them.</summary>
public static class Webs
{
    // Smaller than the strands of the eight-second web.
    private static readonly Template 细蛛丝 = ProjectileArchetypes.Splash(nameof(细蛛丝), 0.8f, strand => strand
        .Deals(1f, 阵营.友方, Blasts.Status(状态枚举.减速, 0.5f, 1f)));

    /// <summary>A web that slows what crosses it by half, and is gone after a second.</summary>
    public static readonly Template 蜘蛛网_1秒 = new(nameof(蜘蛛网_1秒), web => web
        .With<SpriteRenderer>(look => (look.Sprite, look.Colour, look.Layer) =
            (Sprite.Named("effects/shot-web"), Colour.White.Faded(0.8f), DrawLayer.Marks))
        .With<模块_定时生成>(strands => (strands.生成物, strands.计时器) = (细蛛丝, 0.25f))
        .With<词条_100034_定时销毁>(end => end.计时器 = 1f));
}
