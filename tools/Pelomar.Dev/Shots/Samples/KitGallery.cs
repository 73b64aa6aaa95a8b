/*
 * Builds a made-up scene from the controls of the screen kit and takes four shots of it. Show
 * loads the scene, waits, lets a widget driver act and waits again, so the shots differ only in
 * that act. Build lays out the screen: Controls and Texts fill the tabs on the left, and Cards the
 * panel on the right. One confirm dialog is shared by the back and next actions and the danger
 * button.
 */
namespace Pelomar.Dev;

/// <summary>Every piece of the screen kit, for judging its look at any size and in any language.</summary>
internal static class KitGallery
{
    /// <summary>
    /// Mixes Chinese and Latin text with colour, size and bold tags, so that line breaking, fonts
    /// and markup are tried together.
    /// </summary>
    private const string Mixed =
        "青蛙炮台 fires every <color=#ffd24d>0.8 秒</color>，命中时使敌人<color=#6fdcff>潮湿</color>（lasts 3 s）。"
        + "<size=38><b>Critical hits</b></size> 造成 150% 伤害，and punctuation never starts a line！";

    private static readonly string[] Units = ["青蛙炮台", "铁甲龟", "黄蜂巢穴", "喷火蜥蜴", "机械飞龙"];

    public static IEnumerable<Shot> Shots =>
    [
        Show("kit-controls", player => player.Focus(WidgetDriver.Find("图样_刷新"))),
        Show("kit-text", player => player.Click("图样_文字")),
        Show("kit-dropdown", player => player.Click("resolution")),
        Show("kit-dialog", player => player.Submit("图样_放弃")),
    ];

    private static Shot Show(string name, Action<WidgetDriver> act) => new(name, game =>
    {
        // The scope stays open until the shot's steps are over, so that the scene is built and
        // used within it.
        using var madeUp = AssetCatalogue.Scope();
        Scenes.Load(new Scene(-1, "gallery", Build));
        game.Seconds(0.5f);
        act(new WidgetDriver(() => game.Frames()));
        game.Seconds(0.5f);
    });

    private static void Build(SceneBuilder scene)
    {
        scene.AddFrame();
        var screen = scene.AddScreen("图样_标题");
        // Made before the tabs, since Controls, back and next all need it to open. Accepting it
        // does nothing.
        var confirm = screen.Root.AddConfirm("confirm", "图样_放弃", "图样_放弃说明", "通用_确定", () => { });
        screen.Header.AddChip("health", Icons.Heart, "2500");
        screen.Header.AddChip("power", Icons.Power, "7");
        screen.Header.AddChip("money", Icons.Coin, "128");
        screen.Header.AddIconButton("settings", Icons.Gear);
        screen.Body.AddPanel("left").Grow(1.15f).AddTabs("tabs", tabs =>
        {
            tabs.Add("图样_控件", page => Controls(page, confirm), Icons.Gamepad);
            tabs.Add("图样_文字", Texts, Icons.Book);
        });
        screen.Body.AddPanel("right", Cards).Grow();
        screen.AddBack(confirm.Open);
        screen.Footer.AddHint("通用_选择", GamepadButton.South, "Enter");
        screen.AddNext(confirm.Open);
    }

    private static void Controls(SceneObject page, Dialog confirm)
    {
        page.AsColumn(15);
        var volume = page.AddSlider("图样_音乐").With<Slider>(slider => slider.Value = 0.7f);
        // Written by hand to agree with the slider's 0.7.
        volume.FindChild("value")!.Part<Label>().Text = "70";
        page.AddRow("switches", row =>
        {
            row.AddSwitch("图样_全屏").Grow();
            row.AddSwitch("图样_伤害数字", isOn: true).Grow();
        });
        page.AddSetting("图样_分辨率", row => row.AddDropdown("resolution", ["1280 × 720", "1920 × 1080", "2560 × 1440"]));
        page.AddTextField("name", "通用_请输入");
        // 0.78 is 1950 / 2500, the numbers in the label.
        page.AddBar("health", Palette.Good, 0.78f, height: 36)
            .AddLabel("value", Styles.Strong with { Size = 24 }, "1950 / 2500");
        page.AddRow("buttons", row =>
        {
            row.AddButton("图样_刷新", icon: Icons.Refresh).WithHotkey(GamepadButton.West).Grow();
            row.AddButton("图样_锁定", icon: Icons.Lock).Disabled().Grow();
            row.AddButton("图样_放弃", confirm.Open).Danger().Grow();
        });
        var glyphs = page.AddChild("glyphs", grid => grid.AsGrid(new(46), spacing: 7));
        foreach (var glyph in Sprite.All.Where(sprite => sprite.Name.StartsWith("ui/") && sprite.ArtSize.X == 64))
        {
            glyphs.AddIcon(glyph);
        }
    }

    private static void Texts(SceneObject page)
    {
        page.AddLabel("wide", Styles.Body, Mixed);
        var columns = page.AddRow("columns").Grow().AsRow(16, stretch: true);
        foreach (var align in Enum.GetValues<TextAlign>())
        {
            // The cast pairs each horizontal alignment with the vertical one of the same number,
            // so a single row of wells tries both.
            columns.AddWell(align.ToString()).Grow()
                .AddLabel("text", Styles.Body, Mixed).Grow().Aligned(align, (VerticalAlign)align);
        }

        // Three copies in a small share of the height, so that the text overflows the list and has
        // to be clipped.
        page.AddList("clipped", list => list.AddLabel("text", Styles.Small, Mixed + Mixed + Mixed)).Grow(0.36f);
    }

    private static void Cards(SceneObject panel)
    {
        panel.AddHeading("图样_卡牌");
        var grid = panel.AddGrid("cards", new(220, 264), gap: 20).Content.With<ToggleGroup>();
        // Units and rarities both repeat after five, so card 5 shows the unit and colour of card 0
        // again, at 40 coins instead of 15.
        for (var i = 0; i < 12; i++)
        {
            var unit = Units[i % Units.Length];
            var card = grid.AddCard($"card{i}", Palette.Of((稀有度枚举)(i % 5))).AsChoice();
            // Only the second card starts out chosen, as the cards share a toggle group.
            card.Require<Toggle>().IsOn = i == 1;
            card.AddPicture("picture", Sprite.Named("units/" + unit), 0).Grow();
            card.AddLabel("name", Styles.Strong, unit).Centred();
            card.AddChip("price", Icons.Coin, $"{15 + (i * 5)}").High(52);
        }
    }
}
