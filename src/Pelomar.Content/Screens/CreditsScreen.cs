/*
 * Builds the credits scene from fixed content: a thank-you with a row of figures on the left, and
 * a list that scrolls by itself on the right. Both halves are recipes run by Build and share no
 * state. Headings and descriptions are text keys, while the names of the libraries are shown as
 * written.
 */
namespace Pelomar.Content;

/// <summary>Who made the game, and what it is built with.</summary>
public static class CreditsScreen
{
    /// <summary>
    /// Turns a sprite's own size into canvas units. One factor for all figures keeps their sizes in
    /// proportion: a sprite of 2 by 1.5 is drawn at 264 by 198.
    /// </summary>
    private const float FigureScale = 132;

    public static readonly Scene Scene = new(常数类.场景id_制作人员, "制作人员", Build) { Kind = SceneKind.Menu };

    private static readonly string[] Cast = ["units/基地车", "heroes/战斗鸡", "units/青蛙炮台", "enemies/蘑菇怪"];

    /// <summary>
    /// A new library needs an entry here and a text for its key; Roll makes one row of each pair,
    /// in this order.
    /// </summary>
    private static readonly (string Key, string Names)[] Libraries =
    [
        ("制作人员_窗口", "MonoGame"),
        ("制作人员_绘图", "SkiaSharp · Svg.Skia"),
        ("制作人员_物理", "Aether.Physics2D"),
        ("制作人员_寻路", "Clipper2"),
        ("制作人员_联机", "LiteNetLib"),
        ("制作人员_文本", "YamlDotNet"),
    ];

    private static void Build(SceneBuilder scene)
    {
        scene.AddFrame();
        var screen = scene.AddScreen("制作人员_标题");
        screen.Body.AddColumn("thanks", Thanks).Grow();
        screen.Body.AddPanel("roll", Roll).Wide(820);
        screen.AddBack(场景函数.切换开始菜单).FirstFocus();
    }

    private static void Thanks(SceneObject column)
    {
        column.AsColumn(12, align: Anchor.Centre).EasesIn(x: -40, y: 0);
        column.AddLabel("name", Styles.Banner with { Size = 140 }, "Pelomar");
        column.AddText("制作人员_感谢", Styles.Strong with { Size = 40 }).Centred();
        var stage = column.AddChild("stage").High(420);
        stage.AddChild("ground").Sized(930, 76).Anchored(Anchor.Bottom)
            .AsPlate(Palette.Sand, radius: 30, lip: 24);
        // The row's bottom is 42 above the stage's, inside the ground's height of 76, so the
        // figures stand on the plate and not behind its edge.
        var cast = stage.AddRow("cast", gap: 8, align: Anchor.Bottom).Anchored(Anchor.Bottom, 0, 42);
        foreach (var sprite in Cast.Select(name => Sprite.Named(name).Armed))
        {
            var size = sprite.Size * FigureScale;
            cast.AddPicture(sprite.Name, sprite, 0).Sized(size.X, size.Y);
        }
    }

    private static void Roll(SceneObject panel)
    {
        var list = panel.AddList("list");
        var roll = list.Content.AsColumn(8, new Edges(40, 20));
        roll.AddHeading("制作人员_制作").Centred();
        roll.AddText("制作人员_团队", Styles.Strong).Centred();
        roll.AddText("制作人员_分工", Styles.Small).Centred();
        roll.AddDivider();
        roll.AddHeading("制作人员_开源").Centred();
        foreach (var (key, names) in Libraries)
        {
            var row = roll.AddRow(key, gap: 28).High(44);
            row.AddText(key).Grow().Tinted(Palette.Muted).Aligned(TextAlign.Right);
            row.AddLabel("names", Styles.Body, names).Grow();
        }

        roll.AddDivider();
        roll.AddHeading("制作人员_特别感谢").Centred();
        roll.AddText("制作人员_致玩家").Centred();
        list.ScrollsByItself();
    }
}
