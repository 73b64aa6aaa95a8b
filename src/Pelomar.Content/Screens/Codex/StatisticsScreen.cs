/*
 * Builds the statistics scene: lifetime totals on the left, and on the right a row of hero buttons
 * above the sheet of the chosen hero. It only makes the labels and hands them to one UI_内容解锁_数据统计
 * component on the screen's root, which holds them all. Hero buttons and sheets are made in pairs
 * in the order of RunSheets.AllHeroes, and that order ties a button to its sheet and to its place
 * in the component's list.
 */
namespace Pelomar.Content;

/// <summary>The lifetime statistics, in all and for each hero.</summary>
public static class StatisticsScreen
{
    private const float Line = 60;

    public static readonly Scene Scene = new(SceneIds.Statistics, "数据统计", Build) { Kind = SceneKind.Menu };

    public static void Open() => 场景函数.加载场景(SceneIds.Statistics);

    private static void Build(SceneBuilder scene)
    {
        scene.AddFrame();
        var screen = scene.AddScreen("统计_标题");
        var page = screen.Root.Add<UI_内容解锁_数据统计>();
        screen.Body.AddPanel("lifetime", panel => Lifetime(panel, page)).Wide(680);
        screen.Body.AddPanel("heroes", panel => HeroRecords(panel, page)).Grow();
        screen.AddBack(场景函数.切换开始菜单);
    }

    private static void Lifetime(SceneObject panel, UI_内容解锁_数据统计 page)
    {
        var heading = panel.AsColumn(12, PanelKit.Padding).AddRow("heading", gap: 16);
        heading.AddHeading("统计_生涯");
        heading.AddText("统计_结算说明", Styles.Small).Grow();
        // The number is the group's share of the spare height and equals its count of totals. The
        // three wells therefore divide it as 4 : 3 : 4, and lines are spaced much alike in all of
        // them.
        var runs = AddGroup("runs", 4);
        page.数值_总游戏次数 = runs.AddTotal("统计_游戏次数", Icons.Flag, 0);
        page.数值_胜利次数 = runs.AddTotal("统计_胜利", Icons.Trophy, 0);
        page.数值_失败次数 = runs.AddTotal("统计_失败", Icons.Skull, 0);
        page.数值_最快通关时间 = runs.AddTotal("统计_最快", Icons.Clock, 0);
        var kills = AddGroup("kills", 3);
        page.数值_总击杀 = kills.AddTotal("统计_总击杀", Icons.Star, 0);
        page.数值_角色击杀 = kills.AddTotal("统计_角色击杀", Icons.Sword, 0);
        page.数值_禽甲击杀 = kills.AddTotal("统计_禽甲击杀", Icons.Target, 0);
        var goods = AddGroup("goods", 4);
        page.数值_累积获得金币 = goods.AddTotal("统计_获得金币", Icons.Coin, 0);
        page.数值_累积花费金币 = goods.AddTotal("统计_花费金币", Icons.Bag, 0);
        page.数值_累积强化次数 = goods.AddTotal("统计_强化", Icons.Upgrade, 0);
        page.数值_累积禽甲放置 = goods.AddTotal("统计_放置", Icons.Wrench, 0);

        SceneObject AddGroup(string name, int lines) =>
            panel.AddWell(name).AsColumn(13, new Edges(24, 0), Anchor.Centre).Grow(lines);
    }

    private static void HeroRecords(SceneObject panel, UI_内容解锁_数据统计 page)
    {
        panel.AsColumn(16, PanelKit.Padding).AddHeading("统计_角色");
        // ToggleGroup sits on the grid that holds the buttons, so the heroes form one set of
        // choices.
        var buttons = panel.AddChild("buttons").AsGrid(new Vector2(150, 140), 18, columns: 6).With<ToggleGroup>();
        var sheets = panel.AddChild("sheets").Grow().AsWell();
        // The index does three jobs: it names the objects, becomes the button's 角色id and matches
        // the sheet's place in 角色数据统计列表. Skipping a hero or sorting only one of these would pair a
        // button with the wrong record.
        foreach (var (index, hero) in RunSheets.AllHeroes.Index())
        {
            // The sheet is made before its button, because the button's toggle needs it as its
            // mark.
            var sheet = sheets.AddChild($"sheet{index}", made => page.角色数据统计列表.Add(HeroSheet(made, hero)));
            var button = buttons.AddChild($"hero{index}", made => HeroButton(made, index, hero, sheet));
            // The first hero alone takes the first focus and the component for the initial choice,
            // so the page does not open without a sheet.
            if (index == 0)
            {
                button.FirstFocus().With<UI_勾选初始化>();
            }
        }
    }

    private static void HeroButton(SceneObject cell, int index, 角色数据模板 hero, SceneObject sheet)
    {
        // The sheet is the toggle's mark, so choosing a hero brings up that hero's sheet without
        // any handler here.
        cell.AsPlate(Palette.Raised, radius: 20).AsChoice().With<Toggle>(toggle => toggle.Mark = sheet);
        var button = cell.Add<UI_内容解锁_角色按钮>(made => (made.角色id, made.内容信息锚点) = (index, cell.Box));
        button.UI_角色外框 = cell.AddPicture("frame", null, 134).Part<Image>();
        cell.AddPicture("portrait", hero.Portrait(), 100);
        button.UI_通关难度 = cell.AddPicture("badge", null, 52).Anchored(Anchor.BottomRight, 4, -4).Part<Image>();

        // A locked toggle cannot take the focus, so its lock does.
        button.锁定图片 = cell.AddChild("lock").Stretched().Painted(Palette.Scrim, radius: 20).AsButton().Inactive();
        // The same two handlers are bound to the lock and, below, to the cell, so the unlock
        // condition can be asked for from either. The icon is added to the lock, since OnHover
        // returns the object it was called on.
        button.锁定图片.OnHover(button.解锁信息二级信息_出现, button.解锁信息二级信息_消失).AddIcon(Icons.Lock, 56);
        cell.OnHover(button.解锁信息二级信息_出现, button.解锁信息二级信息_消失);
    }

    private static UI_内容解锁_数据统计.角色数据统计 HeroSheet(SceneObject sheet, 角色数据模板 hero)
    {
        // All sheets are stretched over the same well and start inactive, so they would lie on top
        // of one another if more than one were switched on.
        sheet.Stretched().AsRow(36, new Edges(28, 12, 36, 12)).EasesIn(y: -12).Inactive();
        var figure = sheet.AddColumn("hero", gap: 8).Wide(380);
        figure.AddPicture("portrait", hero.Portrait(), 220);
        figure.AddHeroName(hero);
        var lines = sheet.AddColumn("lines", gap: 0).Grow();
        // Not a component but a plain record of labels; the caller adds it to the page's list,
        // through which the figures are filled in.
        return new()
        {
            数值_总游戏次数 = lines.AddTotal("统计_游戏次数", Icons.Flag, Line),
            数值_胜利次数 = lines.AddTotal("统计_胜利", Icons.Trophy, Line),
            数值_失败次数 = lines.AddTotal("统计_失败", Icons.Skull, Line),
            数值_最高难度通关 = lines.AddTotal("统计_最高难度", Icons.Gem, Line),
            数值_总击杀 = lines.AddTotal("统计_总击杀", Icons.Star, Line),
        };
    }
}
