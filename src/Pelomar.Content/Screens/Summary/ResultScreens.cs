/*
 * Builds the three scenes that close a run: one for defeat, and two for victory that differ in
 * scene id, name and title key. Each goes through Build, which lays out the screen and gives back
 * the layer for scenery and the hero figures; BuildDefeat and BuildVictory then add their ground
 * and pass the heroes to the control component. One sheet links the two halves of the screen: the
 * left panel gives it the hero figures and name, the bonus tab its value labels. Unlocks hands the
 * reveal component its templates and containers, and the extension methods at the end draw the
 * stage.
 */
namespace Pelomar.Content;

/// <summary>The end of a run: how it went, what it gathered and what it has unlocked.</summary>
public static class ResultScreens
{
    public static readonly Scene Defeat = new(常数类.场景id_游戏失败, "游戏失败", BuildDefeat) { Kind = SceneKind.SharedMenu };

    public static readonly Scene Victory = new(常数类.场景id_游戏通关, "游戏通关", scene => BuildVictory(scene, "结算界面_胜利"))
    {
        Kind = SceneKind.SharedMenu,
    };

    public static readonly Scene EndlessVictory =
        new(SceneIds.EndlessVictory, "无尽通关", scene => BuildVictory(scene, "结算界面_无尽胜利")) { Kind = SceneKind.SharedMenu };

    /// <summary>
    /// Used by the reveal in Unlocks. Revealed comes after Like, which puts the gold frame and the
    /// entrance on top of the shared cell's recipe.
    /// </summary>
    private static readonly Template 解锁单位 = new(nameof(解锁单位), cell => cell.Like(Cells.单位格子).Revealed());
    private static readonly Template 解锁天赋 = new(nameof(解锁天赋), cell => cell.Like(Cells.天赋格子).Revealed());

    /// <summary>
    /// Holds one hidden child for every id up to the highest, so that 角色界面 can be indexed by hero
    /// id. With heroes 0, 1 and 3 the list has four entries, and entry 2 is an empty child.
    /// </summary>
    private static readonly Template 解锁角色 = new(nameof(解锁角色), cell => cell
        .AsCard(Palette.Gold).Revealed().With<UI_角色解锁格子>(panels => panels.角色界面 = cell.AddForEachHero((panel, hero) =>
        {
            panel.AsColumn(8).AddPicture("portrait", hero.Portrait(), 200);
            panel.AddHeroName(hero).High(56);
        })));

    private static void BuildDefeat(SceneBuilder scene)
    {
        // Every area's ground is built in advance and left inactive, in the order of Areas.ById.
        // The control gets them by position, so the order is part of what it is told.
        var (screen, stage, heroes) = Build(scene, "结算界面_失败", won: false);
        screen.Root.With<模块_失败场景控制>(control =>
            (control.场景, control.角色) = ([.. Areas.ById.Select(area => stage.AddScenery(area).Inactive())], heroes));
    }

    private static void BuildVictory(SceneBuilder scene, string titleKey)
    {
        // A victory has one ground, active from the start, so its control needs the heroes alone.
        var (screen, stage, heroes) = Build(scene, titleKey, won: true);
        stage.AddScenery(Areas.泉谷);
        screen.Root.With<模块_通关场景控制>(control => control.角色 = heroes);
    }

    /// <summary>
    /// The Stage that is returned is the inner scenery layer, not the masked stage that also holds
    /// the cast. The title key is used twice: "结算界面_失败" gives the title and "结算界面_失败说明" the line
    /// beside it, so a new key needs both texts.
    /// </summary>
    private static (ScreenFrame, SceneObject Stage, List<SceneObject> Heroes) Build(
        SceneBuilder scene, string titleKey, bool won)
    {
        scene.AddFrame();
        var screen = scene.AddScreen(titleKey);
        screen.Backdrop.Sprite = Sprite.Named(won ? "results/victory" : "results/defeat");
        screen.Title!.AsLabel(Styles.Banner with { Size = 76, Wrap = false }).Tinted(won ? Palette.Gold : Palette.Bad);
        screen.Header.AddText(titleKey + "说明", Styles.Strong with { Size = 32 });
        screen.Root.WithMusic(won ? Music.Menu : Music.Map);
        if (!won)
        {
            screen.Root.Sound(Sounds.Defeat);
        }

        var sheet = screen.Root.Add<UI_结算场景信息显示>();
        var run = screen.Body.AddPanel("run").Wide(600).AsColumn(8, 26);
        var stage = run.AddChild("stage").Grow().With<Mask>();
        // Made before the cast, so that the ground which the callers add later still lies behind
        // the car and the heroes.
        var scenery = stage.AddChild("scenery").Stretched();
        sheet.角色 = stage.AddCast(won);
        sheet.角色名字UI = run.AddLabel("name", Styles.Heading).Centred().Part<Label>();
        run.With<结算界面_大地图进度>(journey => journey.大地图简略进度条 = run.AddJourneyBar().Part<BarFill>());
        run.AddWell("figures", Figures);

        var right = screen.Body.AddColumn("gains").Grow();
        right.AddPanel("gathered").AsColumn(0, 24).Grow().AddTabs("tabs", tabs => Gathered(tabs, sheet));
        right.AddPanel("unlocks", panel => Unlocks(panel, screen.Root)).EasesIn(delay: 0.12f);
        screen.AddNext(场景函数.切换开始菜单, "结算界面_返回").FirstFocus();
        return (screen, scenery, sheet.角色);
    }

    /// <summary>
    /// The order of the calls is the order of the rows. Each label reads "0" until something writes
    /// to it.
    /// </summary>
    private static void Figures(SceneObject well) => well.AsColumn(0, new Edges(24, 10)).With<UI_结算界面_总结信息>(summary =>
    {
        summary.到达位置 = well.AddTotal("结算界面_到达位置", Icons.Flag);
        summary.游戏时长 = well.AddTotal("结算界面_游戏时长", Icons.Clock);
        summary.角色击杀数 = well.AddTotal("统计_角色击杀", Icons.Sword);
        summary.禽甲击杀数 = well.AddTotal("统计_禽甲击杀", Icons.Target);
        summary.累积获得金币数 = well.AddTotal("统计_获得金币", Icons.Coin);
        summary.累积拥有禽甲数 = well.AddTotal("结算界面_获得禽甲", Icons.Bag);
    });

    private static void Gathered(Tabs tabs, BonusSheet sheet)
    {
        var cell = Cells.结算格子;
        tabs.Add("背包_背包", page => page.AddBackpackView(cell: cell, sorts: true).WhenEmpty("总结_没有禽甲"), Icons.Bag);
        // Content is both where the talents' cells go and what WhenEmpty watches: cells put
        // anywhere else would leave the note showing above them.
        tabs.Add("总结_获得天赋", icon: Icons.Star, page: page => page.With<UI_结算界面_天赋界面管理器>(talents =>
            (talents.天赋格子, talents.天赋容器位置) =
                (Cells.天赋格子, page.AddGrid("talents", Cells.IconSize).WhenEmpty("总结_没有天赋").Content)));
        // Ten lines in two columns make five rows of 70, so 350 high before the padding; the pause
        // menu stacks the same lines in one column.
        tabs.Add("总结_全局加成", page => page.AddBonuses(sheet, columns: 2, width: 480, line: 70).Grow(), Icons.Chart);
    }

    private static void Unlocks(SceneObject panel, SceneObject canvas)
    {
        var reveal = panel.AsColumn(6, new Edges(24, 14, 24, 20)).Add<UI_结算界面_解锁显示>();
        var head = panel.AddRow("head", gap: 12).High(50);
        head.AddIcon(Icons.Gem, 38);
        head.AddSubheading("结算界面_解锁").Grow();
        // Inactive until a difficulty is to be shown; the label for its name is added to the same
        // row, so both appear together.
        reveal.难度解锁UI_物体 = head.AddRow("difficulty", gap: 10).EasesIn(x: 40, y: 0).Inactive();
        reveal.难度解锁UI_物体.AddIcon(Icons.Skull, 38);
        reveal.难度解锁UI_物体.AddText("结算界面_新难度", Styles.Strong with { Size = 28, Wrap = false });
        reveal.难度解锁UI_文本 = reveal.难度解锁UI_物体.AddLabel("name", Styles.Heading with { Size = 30, Wrap = false })
            .Part<Label>();

        // Fixed at 144 high, which leaves the spare height of the column to the gathered panel
        // above.
        var list = panel.AddGrid("list", Cells.IconSize).Grow(0).High(144).WhenEmpty("结算界面_没有解锁");
        (reveal.滚动矩形, reveal.添加单元位置) = (list.Require<ScrollView>(), list.Content);
        // Reads 滚动矩形, so it has to follow the assignment above.
        reveal.滚动条 = reveal.滚动矩形.Bar!;
        reveal.单位单元 = 解锁单位;
        reveal.天赋单元 = 解锁天赋;
        reveal.角色单元 = 解锁角色;
        // Hung on the canvas instead of the panel, with a row for hero cards that is separate from
        // the list. The box is at least 760 wide.
        reveal.角色解锁UI_界面 = canvas.AddDialog("角色解锁", "结算界面_新角色", width: 0, recipe: (box, dialog) =>
        {
            reveal.添加角色单元位置 = box.AtLeast(760, 0).AddRow("heroes", align: Anchor.Centre);
            box.AddButton("通用_确定", dialog.Close).Primary().FirstFocus();
        }).Owner;
        reveal.事件_生成单元.Add(reveal, () => Audio.Play(Sounds.Reward));
        reveal.事件_生成角色单元.Add(reveal, () => Audio.Play(Sounds.Unlock));
    }

    extension(SceneObject target)
    {
        private SceneObject Revealed() => target.With<Plate>(plate => plate.Frame = Palette.Gold).EasesIn(y: 40);

        private SceneObject AddScenery(Area area) => target.AddChild(area.Name, ground =>
        {
            ground.Stretched().Painted(area.Ground, radius: 18, outline: 4);
            // The radius is half the height, which makes both ends of the road half circles.
            ground.AddChild("road").Sized(470, 110).Anchored(Anchor.Bottom, 0, 26).Painted(area.Road, radius: 55);
            ground.Stand(area.Art("tall"), -205, 190, 84);
            ground.Stand(area.Art("large"), 165, 232, 76);
            ground.Stand(area.Art("small"), -60, 290, 70);
            ground.Stand(area.Art("tuft"), 40, 225, 90);
            ground.Stand(area.Art("trinket"), 220, 22, 90);
        });

        // A won run leaves the hero jumping before the base car; a lost one, on the ground among the plants.
        private List<SceneObject> AddCast(bool won)
        {
            // Added before the heroes, so they stand in front of it. Both endings share this car;
            // a lost run tilts and greys it below.
            var car = target.Stand(Sprite.Named("units/基地车").Armed, -110, 96, 92);
            if (won)
            {
                target.Stand(Icons.Trophy, 200, 80, 100);
            }
            else
            {
                car.Turned(7).Tinted(Colour.Hex("#9a8fa8"));
                target.Stand(Sprite.Named("effects/flame"), -150, 190, 150);
                target.Stand(Sprite.Named("enemies/蘑菇怪"), 195, 105, 110).Scaled(-1, 1).Hops(12, 0.6f);
            }

            return target.AddForEachHero((figure, hero) =>
            {
                // A hero without a portrait keeps an empty child, so the later ones stay at their
                // ids in the list.
                if (hero.Portrait() is not { } portrait)
                {
                    return;
                }

                // The figure is stretched over the stage first, because Stand measures from the
                // bottom of its parent.
                var body = figure.Stretched().Stand(portrait, won ? 70 : 110, won ? 40 : 70, 140);
                _ = won ? body.Hops(34, 0.8f) : body.Turned(70);
            });
        }

        // The scale turns the sprite's own size into canvas units: one of 2 by 1.5 at scale 100
        // becomes 200 by 150. The offset runs from the middle of the parent's bottom edge.
        private SceneObject Stand(Sprite sprite, float x, float y, float scale) =>
            target.AddPicture(sprite.Name, sprite, 0).Sized(sprite.Size.X * scale, sprite.Size.Y * scale)
                .Anchored(Anchor.Bottom, x, y);

        // The shares are multiplied by the height: at 34, a share of 0.8 lifts the picture 27.2
        // design units. The two zeros at the end rest it on the ground before the next hop.
        // DrawOffset leaves the anchored position alone.
        private SceneObject Hops(float height, float seconds) => target.Playing(new Clip(seconds, loops: true)
                .Set<Image>("", [0f, 0.8f, 1f, 0.8f, 0f, 0f], (image, share) =>
                    image.Owner.DrawOffset = new Vector2(0, share * height * Canvas.DesignScale)));
    }
}
