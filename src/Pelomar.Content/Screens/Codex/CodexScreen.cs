/*
 * Builds the codex scene: two tabs of unit cells on the left, and on the right an entry with a
 * window through which a living unit is seen. A click on a cell goes through Choose, which raises
 * the cell's event and, for a locked unit, has the shared CodexEntry show the locked text instead.
 * The entry, its introduction and the stage are made once and serve both tabs, so a tab that is
 * shown again has to choose its cell anew. The camera rig and the unit's spot are added to the
 * scene itself, outside the canvas, and CodexStage lines them up with the window.
 */
using static Pelomar.Gameplay.dw单位库.单位单元;

namespace Pelomar.Content;

/// <summary>Every unit and enemy, with the chosen one alive on a stage.</summary>
public static class CodexScreen
{
    public static readonly Scene Scene = new(SceneIds.Codex, "图鉴", Build) { Kind = SceneKind.Menu };

    private static readonly Vector2 CellSize = new(122);

    private static readonly Template 图鉴格子 = new(nameof(图鉴格子), root => root.With<UI_内容解锁_单位格子单元>(cell =>
    {
        root.AsPlate(Palette.Raised, radius: 20).OnHover(cell.鼠标进入, cell.鼠标离开);

        // A click puts the card away, since it may lie over the entry that was asked for.
        root.AsChoice(isOn => Choose(isOn ? cell : null)).OnClick(cell.鼠标离开);
        // The frame is inset by 4 and the face laid over it by 8, so a ring 4 wide of the frame
        // stays visible around the face.
        cell.品质框 = root.AddChild("frame").Stretched(4).Painted(Colour.White, radius: 16).Part<Image>();
        root.AddChild("face").Stretched(8).Painted(Palette.Raised, radius: 12);
        (cell.图标, cell.内容信息锚点) = (root.AddPicture("portrait", null, 88).Part<Image>(), root.Box);
        cell.解锁覆盖图片 = root.AddIcon(Icons.Lock, 44).Anchored(Anchor.BottomRight, -6, 6);
        // Has the same inset as the frame, so while it is active it covers frame, face and
        // portrait together.
        cell.未发现覆盖图片 = root.AddChild("unknown").Stretched(4).Painted(Palette.Panel, radius: 16);
        cell.未发现覆盖图片.AddIcon(Icons.Question, 52).Tinted(Palette.Muted.Faded(0.6f));
    }));

    private static readonly Template 图鉴词条 = new(nameof(图鉴词条), row => row.With<UI_内容解锁_词条格子单元>(cell =>
    {
        row.AsPlate(Palette.Raised, radius: 16).AsRow(16, new Edges(16, 12)).AsButton();
        cell.图标 = row.AddIcon(Icons.Upgrade, 60).Part<Image>();
        var words = row.AddColumn("words", gap: 0).Grow();
        cell.词条名称 = words.AddLabel("name", Styles.Strong with { Size = 26 }).Part<Label>();
        cell.词条介绍 = words.AddLabel("text", Styles.Small with { Size = 23 }).Part<Label>();
    }));

    public static void Open() => 场景函数.加载场景(SceneIds.Codex);

    private static void Build(SceneBuilder scene)
    {
        scene.AddFrame();
        scene.AddNavigation();
        scene.AddQuietWorld();

        var screen = scene.AddScreen("图鉴_标题");
        screen.Root.With<UI_内容解锁_图鉴解锁数量信息>(counts =>
        {
            (counts.文本_禽甲解锁数量, counts.图片_禽甲进度条) = screen.Header.AddTally("图鉴_禽甲", Palette.Plain);
            (counts.文本_敌人解锁数量, counts.敌人进度条) = screen.Header.AddTally("图鉴_敌人", Palette.Good);
        });
        // Added to the screen's root because Choose finds it by searching upwards from a cell. The
        // tabs below only bind its methods; Entry fills in its fields afterwards, so no cell may
        // be chosen before both have run.
        var entry = screen.Root.Add<CodexEntry>();
        screen.Body.AddPanel("catalogue").Wide(940).AddTabs("tabs", tabs =>
        {
            tabs.Add("图鉴_禽甲", page => page.AddSide(阵营枚举.友方, entry), Icons.Wrench);
            tabs.Add("图鉴_敌人", page => page.AddSide(阵营枚举.敌方, entry), Icons.Skull);
        });
        screen.Body.AddColumn("entry", column => Entry(column, entry, scene)).Grow();
        screen.AddBack(场景函数.切换开始菜单);
        screen.Footer.AddText("图鉴_提示", Styles.Strong with { Size = 24 });

        // The stage lies in the world, behind the canvas, so the backdrop has to lie there too.
        screen.Backdrop.Enabled = false;
    }

    private static void Entry(SceneObject column, CodexEntry entry, SceneBuilder scene)
    {
        var top = column.AddRow("top").High(330).AsRow(20, stretch: true);
        // Left without a plate: the unit is drawn in the world behind the canvas, and CodexStage
        // aims the camera so that it appears inside this box.
        var window = top.AddChild("window").Wide(340);
        var words = top.AddPanel("words").AsColumn(8, 24).Grow();
        var intro = entry.Intro = column.Add<UI_内容解锁_介绍区>();
        intro.名称文本 = words.AddLabel("name", Styles.Heading with { Size = 36 }).Part<Label>();
        intro.介绍文本 = words.AddLabel("story", Styles.Small).Grow().Aligned(TextAlign.Left, VerticalAlign.Top)
            .Part<Label>();
        entry.Figures = words.AddRow("figures", gap: 10);
        // CodexEntry hides a missing attack figure by way of the label's parent, so these labels
        // have to stay direct children of their chips.
        entry.Health = entry.Figures.AddChip("health", Icons.Heart).Part<Label>();
        entry.Attack = entry.Figures.AddChip("attack", Icons.Sword).Part<Label>();

        var details = column.AddPanel("details").AsColumn(10, 24).Grow();
        entry.Summary = details.AddLabel("summary").Part<Label>();
        entry.UpgradePanel = details.AddColumn("upgrades", gap: 8).Grow();
        entry.UpgradePanel.AddSubheading("图鉴_强化");
        var list = entry.UpgradePanel.AddList("list");
        entry.Upgrades = column.Add<UI_内容解锁_图鉴词条容器>(upgrades =>
            (upgrades.容器位置, upgrades.单元预制体, upgrades.scroll) = (list.Content, 图鉴词条, list.Require<ScrollView>()));
        // CodexEntry switches the portrait's parent, the well, on when the unit has no upgrades to
        // list and off when it has. The well and the upgrade panel both grow, so whichever is
        // active fills the space.
        entry.Portrait = details.AddChild("picture").Grow().AsWell().AddPicture("portrait", null, 260).Part<Image>();

        // A plain object in the world that marks where the unit stands; CodexStage reads its
        // position for the camera and the pedestal.
        intro.单位放置位置 = scene.Add("stage");
        scene.Add(常数类.命名_摄像机, rig => rig.With<Camera>().With<CodexStage>(stage =>
        {
            (stage.Intro, stage.Window) = (intro, window.Box);
            stage.Backdrop = AddScenery(rig, "ui/backdrop", order: -2);
            stage.Pedestal = AddScenery(rig, "cards/pedestal", order: -1);
        }));
    }

    /// <summary>
    /// The path of the art also names the child object. A lower order is drawn further back, so the
    /// backdrop at -2 lies behind the pedestal at -1.
    /// </summary>
    private static SpriteRenderer AddScenery(SceneObject rig, string art, int order) => rig.AddChild(art)
        .Add<SpriteRenderer>(look =>
            (look.Sprite, look.Layer, look.Order) = (Sprite.Named(art), DrawLayer.Backdrop, order));

    /// <summary>
    /// A null cell, from a toggle switched off or a group with nothing chosen, does nothing and
    /// leaves the entry as it was.
    /// </summary>
    private static void Choose(UI_内容解锁_单位格子单元? cell)
    {
        // The event comes first, so that for a locked cell the text of ShowLocked is the last to
        // be written.
        cell?.触发事件();
        if (cell is { IsUnlocked: false })
        {
            cell.Owner.GetInParents<CodexEntry>()!.ShowLocked(cell.Entry);
        }
    }

    private static void AddSide(this SceneObject page, 阵营枚举 side, CodexEntry entry)
    {
        // Each tab has its own list and its own ToggleGroup, so each remembers its own chosen cell
        // while the other tab is open.
        var list = page.AddGrid("list", CellSize);
        var grid = list.Add<UI_内容解锁_图鉴单位容器>(made =>
        {
            (made.启用单位分类过滤, made.显示阵营, made.单元预制体) = (false, side, 图鉴格子);
            (made.容器位置, made.勾选组, made.scroll) =
                (list.Content, list.Content.Add<ToggleGroup>(), list.Require<ScrollView>());
            made.事件_点击单元.Add(entry.Show);
        });
        // The tabs share one entry, which may still show a unit of the other side when this page
        // comes back. Choosing the group's cell again brings the two into line; with no cell
        // chosen yet, nothing happens.
        page.OnShown(() => Choose(grid.勾选组.Chosen?.Get<UI_内容解锁_单位格子单元>()));
    }

    private static (Label, Image) AddTally(this SceneObject header, string key, Colour colour)
    {
        var plate = header.AddChild(key + "_进度").Sized(330, 88).AsPlate(Palette.Panel, radius: 20)
            .AsColumn(2, new Edges(20, 10));
        var line = plate.AddRow("line");
        line.AddText(key, Styles.Strong with { Size = 26 }).Named("name").Grow();
        var count = line.AddLabel("count", Styles.Strong with { Size = 26 }).Part<Label>();
        return (count, plate.AddBar("bar", colour, height: 22).Part<BarFill>());
    }
}
