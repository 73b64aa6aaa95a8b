namespace Pelomar.Content;

/// <summary>The pause menu, which the run puts on the canvas of every scene.</summary>
public static class PauseScreen
{
    public static readonly Template 暂停菜单 = new(常数类.命名_暂停菜单, Build);

    private const float Height = 860;

    /// <summary>The header's button "暂停", also pressed by the gamepad's Select.</summary>
    public static SceneObject AddPauseButton(this ScreenFrame screen) => screen.Header
        .AddIconButton("暂停", Icons.Menu, () => Partners.Peek<暂停菜单>()?.开启菜单())
        .WithHotkey(GamepadButton.Select, capBelow: true);

    private static void Build(SceneObject root)
    {
        var menu = root.Stretched().Add<暂停菜单>(made => made.不响应的场景id列表 = SceneKinds.OutsideTheRun());
        var sheet = root.Add<UI_暂停菜单信息显示>(made => made.暂停菜单 = menu);
        menu.菜单UI = root.AddDialog("暂停界面", titleKey: null, width: 1720, dismissed: menu.关闭菜单, recipe: (panel, _) =>
        {
            // Its top is level with a screen's body, so that the cross on its corner leaves the header's and the
            // battle's buttons clear on any shape of window.
            panel.High(Height).Anchored(Anchor.Centre, 0, (ScreenFrame.BodySize.Y - Height) / 2).AsRow(36, 40, stretch: true);
            panel.AddColumn("hero", column => HeroColumn(column, menu, sheet), gap: 16).Wide(400);
            panel.AddTabs("tabs", tabs =>
            {
                menu.默认打开标签开关 = tabs.Add("总结_天赋", page => Talents(page, menu, sheet), Icons.Star).Require<Toggle>();
                menu.游戏背包标签 = tabs.Add("背包_背包", page => Backpack(page, sheet), Icons.Bag).Require<Toggle>();
            });
        }).Owner;
    }

    private static void HeroColumn(SceneObject column, 暂停菜单 menu, HeroSheet sheet)
    {
        // In co-op the battle goes on under the menu.
        var title = column.AddText("暂停_标题", Styles.Title).Centred().Require<LocalisedText>();
        menu.刷新界面.Add(title, () => title.Show(Coop.IsOnline ? "暂停_标题_联机" : "暂停_标题"));
        var well = column.AddWell("well").AsColumn(0, new Edges(24, 12)).Grow();
        sheet.角色 = well.AddChild("stage").Grow()
            .AddForEachHero((figure, hero) => figure.AddPicture("portrait", hero.Portrait(), 170));
        sheet.角色名字UI = well.AddLabel("name", Styles.Heading).High(56).Centred().Part<Label>();
        var health = well.AddTotal("暂停_基地", Icons.Heart);
        var (coins, reactor) = (well.AddTotal("暂停_金币", Icons.Coin), well.AddTotal("暂停_动力炉", Icons.Power));
        var totals = well.Add<RunTotals>(made => (made.Health, made.Coins, made.Reactor) = (health, coins, reactor));
        menu.刷新界面.Add(totals, totals.Show);

        var settings = menu.Owner.AddSettings();
        var leave = menu.Owner.AddConfirm("离开询问", "暂停_离开", "暂停_离开说明", "通用_确定", menu.放弃挑战);
        // A co-op partner has no save of the run to continue from: the host keeps it. The tutorial keeps nothing.
        var question = leave.Owner.FindChild("panel/暂停_离开说明")!.Require<LocalisedText>();
        menu.刷新界面.Add(question, () =>
            question.Show(SceneIds.IsTutorial ? "暂停_离开说明_教程" : Coop.IsClient ? "暂停_离开说明_客户端" : "暂停_离开说明"));
        // The pad's Select closes the menu that it opened, between battles too, where the header's button is deaf
        // while the menu has the focus.
        column.AddButton("暂停_继续", menu.关闭菜单, Icons.Play).Primary().FirstFocus().WithHotkey(GamepadButton.Select);
        column.AddButton("设置界面_标题", settings.Open, Icons.Gear);
        column.AddButton("暂停_离开", leave.Open, Icons.Home).Quiet();

        // The pad's Select closes the menu from anywhere, and the language may have changed under it.
        menu.关闭界面.Add(menu, () =>
        {
            settings.Close();
            leave.Close();
        });
        column.With<LanguageWatcher>(watcher => watcher.Changed = menu.刷新界面.Raise);
    }

    private static void Talents(SceneObject page, 暂停菜单 menu, BonusSheet sheet)
    {
        var talents = menu.Owner.Add<UI_天赋界面管理器>();
        var left = page.AsRow(24, stretch: true).AddColumn("talents", gap: 12).Grow();
        var start = left.AddColumn("start", gap: 12);
        start.AddSubheading("总结_初始天赋");
        var card = start.AddWell("card").AsRow(20, 16);
        talents.初始天赋格子 = card.AddChild(Cells.天赋格子).Require<UI_天赋格子>();
        var words = card.AddColumn("words", gap: 2).Grow();
        talents.初始天赋格子.词条名称 = words.AddLabel("name", Styles.Strong).Part<Label>();
        talents.初始天赋格子.词条说明 = words.AddLabel("text", Styles.Small).Part<Label>();
        left.AddSubheading("总结_获得天赋");
        var grid = left.AddGrid("list", Cells.IconSize).WhenEmpty("总结_没有天赋");
        (talents.天赋容器位置, talents.滚动矩形) = (grid.Content, grid.Require<ScrollView>());
        menu.刷新界面.Add(talents.刷新天赋信息);
        menu.刷新界面.Add(menu, () => start.SetActive(Partners.总结.单局统计数据.角色初始天赋 is not null));

        var right = page.AddColumn("totals", gap: 12);
        right.AddSubheading("总结_全局加成");
        right.AddBonuses(sheet, line: 62).Grow();
    }

    private static void Backpack(SceneObject page, UI_暂停菜单信息显示 sheet)
    {
        page.AsColumn(12).AddSubheading("背包_出战");
        var carried = page.AddCellRow("carried", Cells.当前格子, gap: 16).High(Cells.UnitSize.Y).With<选择携带炮台脚本>();
        sheet.暂停菜单.刷新界面.Add(sheet, () => carried.GetAllInChildren<UnitCell>().ForEach(cell => cell.更新信息()));
        page.AddSubheading("背包_背包");
        sheet.背包界面 = page.AddBackpackView("owned").WhenEmpty("总结_没有禽甲").Require<背包界面>();
    }

    /// <summary>What the run has left. In co-op the battle goes on under the menu, which then follows it.</summary>
    private sealed class RunTotals : Component
    {
        public Label Health = null!, Coins = null!, Reactor = null!;
        private (int Health, int Coins, int Reactor) shown = (-1, -1, -1);

        public void Show()
        {
            var run = Partners.总结;
            var car = Partners.基地车?.Get<模块_基本属性>();

            // As the header beside it shows it: the battle shows the car's health as its plate does, the screens
            // between battles round the run's down, which a client's run holds as the host tells it.
            var left = car is not null ? 模块_金币和基地血量UI.ShownHealth(car) : Maths.Floor(run.当前基地血量);
            var now = (left, run.当前金钱数, run.当前动力炉等级);
            if (now == shown)
            {
                return;
            }

            shown = now;
            (Health.Text, Coins.Text, Reactor.Text) = ($"{now.Item1}", $"{now.Item2}", $"{now.Item3}");
        }

        protected override void OnFrame()
        {
            if (Coop.IsOnline)
            {
                Show();
            }
        }
    }

    private sealed class LanguageWatcher : Component
    {
        public Action Changed = null!;

        protected override void OnStart() => Partners.系统事件.事件_语言切换.Add(this, Changed);
    }
}
