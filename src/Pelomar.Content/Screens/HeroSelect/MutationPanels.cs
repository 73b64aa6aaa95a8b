/*
 * Builds a panel of two rows, this week's mutation and the self-chosen one, each with a switch
 * beside a button that opens a dialog. AddMutations puts the logic components on the manager
 * object, and the helpers below fill their fields with the labels, rows and templates they make.
 * The switches report to the run set-up, whose client events set them in turn. Once a co-op client
 * is initialised, its switches are locked.
 */
namespace Pelomar.Content;

/// <summary>The two mutation switches, this week's dialog and the catalogue of modes.</summary>
public static class MutationPanels
{
    /// <summary>
    /// Shared by the switch, the mode button beside it and the offset of the hover notes, so the
    /// three stay in step.
    /// </summary>
    private const float RowHeight = 84;

    /// <summary>A factor's icon with a tooltip.</summary>
    public static readonly Template 突变因子格子 = new(nameof(突变因子格子), cell => cell.AsFactorIcon(64));

    /// <summary>
    /// The 38 matches the height of the factor row in AddModeButton; change both together.
    /// </summary>
    public static readonly Template 突变因子小图标 = new(nameof(突变因子小图标), cell => cell.AsFactorIcon(38));

    /// <summary>A factor with its name and what it does.</summary>
    public static readonly Template 突变因子说明 = new(nameof(突变因子说明), row => row.AsRow(18).With<UI_突变因子格子>(factor =>
    {
        factor.图标 = row.AddPicture("icon", null, 84).Part<Image>();
        var texts = row.AddColumn("texts", gap: 0).Grow();
        factor.名称 = texts.AddLabel("name", Styles.Strong with { Size = 28 }).Part<Label>();
        factor.说明 = texts.AddLabel("text", Styles.Body with { Size = 24 }).Part<Label>();
    }));

    public static readonly Template 突变模式格子 = new(nameof(突变模式格子), cell => cell
        .High(100).AsPlate(Palette.Raised, radius: 20).AsRow(10, new Edges(24, 0)).With<UI_突变自选商店单元>(mode =>
        {
            mode.UI_未解锁 = cell.AddIcon(Icons.Lock, 40);
            mode.文本_突变模式名字 = cell.AddLabel("name", Styles.Strong).Grow().Part<Label>();
            (mode.突变因子容器位置, mode.选角界面_突变因子格子) = (cell.AddRow("factors", gap: 2), 突变因子格子);
            cell.AsChoice(mode.选中_突变模式);
        }));

    /// <summary>Adds the panel and its dialogs. Their logic goes on the manager, which is always active.</summary>
    internal static void AddMutations(
        this SceneObject column, SceneObject canvas, SceneObject manager, 选择英雄缓存器脚本 setup, 联机_英雄选择 coop)
    {
        var panel = column.AddTightPanel("mutations");

        // The same unlock data goes to the manager here and to the switch below, where it supplies
        // the text on the lock cover. Keep the two equal, or the cover describes another
        // condition.
        var weekly = manager.Add<突变模式管理器>(made => made.突变模式解锁条件 = Mutations.WeeklyUnlock);
        var row = panel.AddRow("weekly", gap: 12);
        weekly.勾选_突变模式 = row.AddMutationSwitch("选角界面_每周突变", weekly, Mutations.WeeklyUnlock, setup.开启突变模式);
        var badge = manager.Add<UI_突变模式信息显示>(made => made.选角界面_突变因子格子 = 突变因子小图标);
        (badge.文本_突变模式名字, badge.突变因子容器位置) = row.AddModeButton("突变_本周", canvas.AddWeekDialog(manager));
        // On a client the switch is locked against input, so this event is what moves it there.
        setup.事件_客户端接收每周突变.Add(isOn => weekly.勾选_突变模式.IsOn = isOn);

        var chosen = manager.Add<突变自选管理器>(made => made.突变自选解锁条件 = Mutations.ChosenUnlock);
        row = panel.AddRow("chosen", gap: 12);
        chosen.勾选_突变自选 = row.AddMutationSwitch("选角界面_突变自选", chosen, Mutations.ChosenUnlock, setup.开启突变自选模式);
        chosen.选角界面_突变因子格子 = 突变因子小图标;
        (chosen.文本_突变模式名字, chosen.突变因子容器位置) = row.AddModeButton("突变_自选", canvas.AddCatalogue(chosen));
        setup.事件_客户端接收突变自选.Add(isOn => chosen.勾选_突变自选.IsOn = isOn);

        // A client may read, but the host decides.
        coop.联机大厅_客户端初始化.Add(weekly.勾选_突变模式.Owner.Parent!.Lock);
        // By now row holds the second row, and all of it is locked, so a client can't open the
        // catalogue either. The weekly line above locks only the parent of the toggle, which is
        // the slot around the switch, and so leaves the button for this week's dialog usable.
        coop.联机大厅_客户端初始化.Add(row.Lock);
    }

    extension(SceneObject target)
    {
        private void AsFactorIcon(float size) => target.Sized(size).With<UI_突变因子格子>(factor =>
        {
            factor.图标 = target.Add<Image>(image => image.Fit = ImageFit.Contain);
            target.OnHover(factor.出现UI, factor.UI删除);
        });

        private Toggle AddMutationSwitch(string key, MutationSwitch logic, 内容解锁数据模板 unlock, Action<bool> changed)
        {
            // Hovering is watched on the slot, not on the switch, because the slot also holds the
            // lock cover and the notes.
            var slot = target.AddChild("switch").High(RowHeight).Grow().Painted(Colour.Clear)
                .OnHover(logic.二级信息显示, logic.二级信息消失);
            var toggle = slot.AddSwitch(key, changed).Stretched().Require<Toggle>();

            var cover = slot.AddChild("lock").Stretched().Painted(Palette.Well, radius: 16, outline: 4).Inactive();
            cover.AsRow(10, new Edges(16, 4)).AddIcon(Icons.Lock, 40);
            var texts = cover.AddColumn("texts", gap: 0).Grow();
            texts.AddText(key, Styles.Strong with { Size = 25 });
            var condition = texts.AddLabel("condition", Styles.Small with { Size = 22 }).Part<Label>();
            // Reads the condition and progress each time the cover is shown, since text set while
            // building would go stale as progress changes.
            cover.OnShown(() =>
                condition.Text = $"{unlock.字符串_内容解锁条件()}  {unlock.字符串_内容解锁进度()}");

            logic.UI_未解锁突变 = cover;
            logic.二级信息_未解锁 = slot.AddNote("选角界面_突变未解锁");
            logic.二级信息_无突变 = slot.AddNote("选角界面_本周无突变");
            return toggle;
        }

        // Hangs a hidden note above the switch: 84 for the row plus 10 puts it 94 over the slot's
        // bottom edge, 10 clear of its top. It ignores the pointer, so that it can't take the
        // hover from what lies beneath. The result is the note itself, not its text.
        private SceneObject AddNote(string key) => target.AddChild(key, note => note
            .AsPanel().Wide(440).AsColumn(0, 22).Anchored(Anchor.BottomLeft, 0, RowHeight + 10)
            .InFront(SortOrders.Tooltip).With<WidgetGroup>(group => group.TakesPointer = false).Inactive()
            .AddText(key, Styles.Body with { Size = 25 }));

        /// <summary>Shows a mode's name over its factors, and opens the dialog about it.</summary>
        private (Label Name, SceneObject Factors) AddModeButton(string name, Dialog dialog)
        {
            var button = target.AddChild(name).Sized(216, RowHeight).AsPlate(Palette.Quiet, radius: 16)
                .AsColumn(0, new Edges(10, 6)).AsButton(dialog.Open);
            var title = button.AddLabel("name", Styles.Strong with { Size = 24, Wrap = false }).Centred();
            // Of the row's 84, the padding takes 6 above and 6 below and the factors 38, which
            // leaves 34 for the name at size 24. It may not wrap, as a second line wouldn't fit.
            return (title.Part<Label>(), button.AddRow("factors", gap: 2, align: Anchor.Centre).High(38));
        }

        private Dialog AddWeekDialog(SceneObject manager) =>
            target.AddDialog("每周突变", "选角界面_每周突变", width: 1180, recipe: (panel, _) =>
            {
                // A second component of this type on the manager, next to the badge's; looking one
                // up by type alone could give either.
                var week = manager.Add<UI_突变模式信息显示>();
                var title = panel.Describe(week);
                title.AddIcon(Icons.Clock, 36);
                week.文本_突变模式倒计时 = title.AddLabel("days", Styles.Body with { Wrap = false }).Part<Label>();

                var reward = panel.AddRow("reward");
                reward.AddText("选角界面_本周星星", Styles.Strong with { Wrap = false });
                var stars = reward.AddPicture("stars", Sprite.Named("menus/stars_empty"), 0).Sized(224, 56);
                // Lies exactly over the empty stars and is filled from the left, so a fill of one
                // half covers 112 of the 224.
                week.进度条_本周星星数 = stars.AddPicture("won", Sprite.Named("menus/stars"), 0).Stretched().Part<Image>();
                week.进度条_本周星星数.FillMode = FillMode.FromLeft;
                week.文本_突变模式累计获得星星 = reward.AddLabel("total", Styles.Strong)
                    .Grow().Aligned(TextAlign.Right).Part<Label>();
                panel.AddText("选角界面_星星规则", Styles.Small);
            });

        private Dialog AddCatalogue(突变自选管理器 shop) =>
            target.AddDialog("突变自选", "选角界面_突变自选", width: 1640, recipe: (panel, dialog) =>
            {
                var body = panel.AddRow("body").High(640).AsRow(28, stretch: true);
                // The toggle group goes on the list, above the content that receives the cells,
                // because AsChoice searches a cell's parents for its group.
                var list = body.AddColumn("modes").Wide(640).AddList("list");
                (shop.突变信息格子, shop.突变自选列表位置) = (突变模式格子, list.Content);
                (shop.勾选组, shop.滚动矩形) = (list.Add<ToggleGroup>(), list.Require<ScrollView>());
                body.AddColumn("mode", gap: 12).Grow().Describe(shop.Owner.Add<UI_突变自选信息显示>());

                var till = panel.AddRow("till");
                shop.文本_突变模式累计获得星星 = till.AddChip("stars", Icons.Star).Part<Label>();
                till.AddText("选角界面_星星来源", Styles.Small).Grow();
                shop.UI_突变模式售价 = till.AddRow("price", price => price.AddText("选角界面_售价", Styles.Strong), gap: 12);
                shop.文本_突变模式售价 = shop.UI_突变模式售价.AddChip("stars", Icons.Star).Part<Label>();
                shop.按钮_解锁按钮 = till.AddButton("选角界面_购买", shop.购买当前突变自选, Icons.Lock).WithHotkey(GamepadButton.West);
                till.AddButton("通用_确定", dialog.Close, Icons.Tick).Primary();
            });

        /// <summary>Lays out a panel's name, description and factors; gives the row of the name.</summary>
        private SceneObject Describe(MutationPanel mode)
        {
            // Returned so that a caller can add to the name's line, as the weekly dialog does with
            // its clock and countdown.
            var title = target.AddRow("title", gap: 10);
            mode.文本_突变模式名字 = title.AddLabel("name", Styles.Heading).Grow().Part<Label>();
            mode.文本_突变模式介绍 = target.AddLabel("text", Styles.Small).Part<Label>();
            (mode.突变因子容器位置, mode.选角界面_突变因子格子) = (target.AddWell("factors").Grow(), 突变因子说明);
            return title;
        }
    }
}
