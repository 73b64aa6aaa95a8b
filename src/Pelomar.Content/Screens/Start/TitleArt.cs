namespace Pelomar.Content;

/// <summary>The game's name over a stand-off between its machines and its plants.</summary>
public static class TitleArt
{
    private const float FigureScale = 116;

    private static readonly string[] Friends = ["units/基地车", "units/青蛙炮台", "heroes/战斗鸡"];
    private static readonly string[] Foes = ["enemies/蘑菇怪", "enemies/射手仙人掌", "bosses/仙人掌射手王"];

    /// <summary>Fills the upper part of a screen's body and starts the menu theme.</summary>
    public static void AddTitleArt(this ScreenFrame screen)
    {
        screen.Root.With<音效_播放音乐列表>(music => music.音乐列表 = Music.Menu);
        var title = screen.Body.AddColumn("title", gap: 0).Wide(1200).Anchored(Anchor.Top, 0, 90).EasesIn(y: 40);
        title.AddLabel("name", Styles.Banner with { Size = 170 }, "Pelomar");
        title.AddText("登录_标语", Styles.Strong with { Size = 36 }).Centred();

        var stage = screen.Body.AddChild("stage").Sized(1600, 70).Anchored(Anchor.Centre, 0, -100)
            .AsPlate(Colour.Hex("#e4b977"), radius: 30, lip: 24);
        stage.AddSide("friends", Friends, Anchor.BottomLeft, facing: 1);
        stage.AddSide("foes", Foes, Anchor.BottomRight, facing: -1);
    }

    private static void AddSide(this SceneObject stage, string name, string[] cast, Vector2 corner, float facing)
    {
        var side = stage.AddRow(name, gap: 16, align: Anchor.Bottom)
            .Anchored(corner, 40 * facing, 38).EasesIn(x: -60 * facing, y: 0);
        foreach (var sprite in cast.Select(Sprite.Named))
        {
            var size = sprite.Size * FigureScale;
            side.AddPicture(sprite.Name, sprite, 0).Sized(size.X, size.Y).Scaled(facing, 1);
        }
    }
}
