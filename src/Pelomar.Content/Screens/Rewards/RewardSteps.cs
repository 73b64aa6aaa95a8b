/*
 * Builds the panels for summing up rewards, choosing a unit and choosing an upgrade, each wrapped
 * in a template that a reward flow can show. AsStepPanel gives a panel its common look and the
 * 流程单元 through which it reports that it is done. The free and the bought upgrade share
 * BuildUpgrade, which makes two panels: one to choose the unit, and one from BuildOffers to choose
 * what it gets. The helpers at the end build the buttons and lines that the panels have in common.
 */
namespace Pelomar.Content;

/// <summary>The panels that a reward flow shows one after another.</summary>
public static class RewardSteps
{
    public static readonly Template Summary = new("奖励_总结", BuildSummary);

    public static readonly Template Unit = new("奖励_选择禽甲", BuildUnit);

    public static readonly Template Upgrade = new("奖励_选择强化", root => BuildUpgrade(root.Stretched(), isBought: false));

    /// <summary>The same over a whole screen, with a refund for as long as the offers have not been seen.</summary>
    public static readonly Template BoughtUpgrade = new("工匠_选择强化", root => BuildUpgrade(root
        .Stretched().InFront(SortOrders.Dialog).AsWindow(root.Name).Painted(Palette.Scrim).Solid().With<Dialog>()
        .AddChild("stage").Sized(Stall.ServiceWidth, ScreenFrame.BodySize.Y), isBought: true));

    private static readonly TextStyle Figure = Styles.Strong with { Size = 44, Wrap = false };

    /// <summary>
    /// Looked up on every access, so the count lambdas below ask for the flow when they run and not
    /// when the panel is built.
    /// </summary>
    private static 奖励流程脚本 Flow => Partners.Get<奖励流程脚本>();

    private static 奖励结算脚本 Settlement => Partners.Get<奖励结算脚本>();

    private static void BuildSummary(SceneObject panel)
    {
        // Two components share the panel: the summary holds the figures and settles them, and the
        // link tells the flow that the step is over.
        var (summary, link) = (panel.Add<结算界面脚本>(), AsStepPanel(panel));
        var spoils = panel.AddRow("spoils", gap: 36).High(290);
        spoils.AddPicture("chest", Stall.Art("chest"), 290);
        var ledger = spoils.AddColumn("ledger", gap: 10).Grow();
        (summary.金币初始值, summary.金币增加值, summary.结算箭头动画_金币) = AddEntry(ledger, "奖励_金币", Icons.Coin);
        (summary.动力炉初始值, summary.动力炉增加值, summary.结算箭头动画_动力) = AddEntry(ledger, "奖励_动力炉", Icons.Power);

        var choices = ledger.AddRow("choices", gap: 10);
        AddCount(AddLine(choices, "奖励_禽甲", Icons.Bag).Grow(), () => Flow.待获得的炮台数量);
        AddCount(AddLine(choices, "奖励_强化", Icons.Upgrade).Grow(), () => Flow.待获得的词条数量);

        panel.AddText("奖励_背包", Styles.Heading with { Size = 32 });
        var owned = panel.AddBackpackView("owned").With<展示获得的炮台>();
        // The button both settles the sums, through 数值结算, and ends the step, through 单元完毕. Without
        // the second the flow would stay on this panel.
        AddConfirm(panel.AddRow("actions"), owned, "奖励_领取", summary.数值结算).OnClick(link.单元完毕).FirstFocus();
    }

    private static void BuildUnit(SceneObject panel)
    {
        var (step, link) = (panel.Add<选择炮台流程脚本>(), AsStepPanel(panel));
        AddCount(panel.AddCaption("奖励_选择禽甲", "奖励_选择禽甲说明"), () => Flow.待获得的炮台数量);
        var offers = panel.AddCellRow("unit", Cells.奖励格子).Grow().With<FirstCellFocus>().Add<选择单位脚本>();

        var actions = panel.AddRow("actions");
        // Skipping ends the step just as confirming does, but calls PassUp in place of 结算.
        actions.AddButton("奖励_跳过", step.PassUp).Quiet().OnClick(link.单元完毕);
        // Built inactive and given to the unlock component below, while the step gets its Button
        // part. Both refer to the same object, so replacing it means setting both.
        var reroll = actions.AddButton("奖励_换一批", offers.刷新炮台, Icons.Refresh).OnClick(step.SpendReroll)
            .WithHotkey(GamepadButton.West, Key.R).Inactive();
        step.RerollButton = reroll.Require<Button>();
        panel.With<炮台奖励流程_重ROLL解锁>(unlock => unlock.刷新按钮 = reroll);
        // An id of 0 in 当前选择的炮台 means that nothing is chosen, and the button stays unusable until
        // that changes.
        AddConfirm(actions, offers.Owner, "奖励_收下", step.结算).OnClick(link.单元完毕).UsableWhen(() => Settlement.当前选择的炮台 != 0);
    }

    /// <summary>
    /// The stage carries the step component, and the two panels are its children. When isBought is
    /// true the first panel offers a refund; otherwise it shows how many upgrades are due and
    /// offers to sell one. Neither the count nor the sale appears on the first panel of a bought
    /// upgrade.
    /// </summary>
    private static void BuildUpgrade(SceneObject stage, bool isBought)
    {
        var step = stage.Add<选择词条流程脚本>();
        var panel = stage.AddChild("units");
        step.流程_选择要强化禽甲 = AsStepPanel(panel);
        var caption = panel.AddCaption("强化_选择禽甲", "强化_选择禽甲说明");
        step.玩家背包类预制体 = panel.AddBackpack(cell: Cells.强化格子).With<FirstCellFocus>().With<词条上限判定脚本>()
            .Require<背包类预制体脚本>();

        var actions = panel.AddRow("actions");
        if (isBought)
        {
            actions.AddButton("强化_退款", step.放弃强化, Icons.Back).Quiet().WithHotkey(GamepadButton.East, Key.Escape);
        }
        else
        {
            AddCount(caption, () => Flow.待获得的词条数量);
            AddSale(actions, step).FirstFocus();
        }

        // Usable once the backpack has at least one chosen entry, so 选择升级炮台结算 is not reached from
        // this button with an empty choice.
        AddConfirm(actions, step.玩家背包类预制体.Owner, "强化_确定禽甲", step.选择升级炮台结算).UsableWhen(() => step.玩家背包类预制体.当前已选单元.Count > 0);
        // The offers lie beside the unit panel and start inactive. As 子流程单元 they are the sub-step
        // of the first panel, and they need the step's fields set above, so this comes last.
        step.流程_选择要强化禽甲.子流程单元 = stage.AddChild("upgrades", offers => BuildOffers(offers.Inactive(), step));
    }

    private static void BuildOffers(SceneObject panel, 选择词条流程脚本 step)
    {
        var link = AsStepPanel(panel);
        var caption = panel.AddCaption("强化_选择词条", "强化_选择词条说明");
        var list = panel.AddCellRow("upgrade", Cells.词条格子).Grow().With<FirstCellFocus>();
        var offers = step.选择词条 = list.Add<选择词条脚本>();
        // This panel has no confirm button: picking an offer plays the sound and ends the step by
        // itself.
        list.Add<WhenPicked>().Action = () =>
        {
            Audio.Play(Sounds.Reward);
            link.单元完毕();
        };

        // The frame of 92 stands in a slot of 60, so it is larger than the room that the caption's
        // row sets aside for it. Hovering makes the unit's card and leaving destroys it.
        var portrait = caption.AddChild("upgraded unit").Sized(60).AddChild("frame").Sized(92).At(-12, 0)
            .AsPlate(Palette.Raised, radius: 20).AsButton().OnHover(offers.生成卡牌, offers.销毁卡牌);
        offers.单位图标 = portrait.AddPicture("portrait", null, 72).Part<Image>();

        var actions = panel.AddRow("actions");
        AddSale(actions, step).FirstFocus();
        actions.AddSpace();
        var refresh = actions.AddButton("奖励_换一批", step.刷新词条, Icons.Refresh).WithHotkey(GamepadButton.West, Key.R);
        step.刷新按钮 = refresh.Require<Button>();
        step.剩余刷新次数文本 = refresh.AddChip("left", Icons.Dice).High(52).Part<Label>();
    }

    /// <summary>
    /// Returns the step component rather than the panel, because callers need it to end the step or
    /// to attach a sub-step.
    /// </summary>
    private static 流程单元 AsStepPanel(SceneObject panel) =>
        panel.Stretched().AsPanel().AsColumn(16, PanelKit.Padding).EasesIn().Add<流程单元>();

    /// <summary>The step's button that leads on, which the cards of its list leave in sight.</summary>
    private static SceneObject AddConfirm(SceneObject actions, SceneObject list, string key, Action confirmed)
    {
        actions.AddSpace();
        var button = actions.AddButton(key, confirmed, Icons.Tick).Primary().AtLeast(320, 0).Sounding(Sounds.Reward)
            .WithHotkey(GamepadButton.Start).With<奖励按钮脚本>();
        // The list handed in must carry a 背包类预制体脚本, as the backpack views and the cell row above
        // do. Through KeptClear it learns which button its cards must not cover.
        list.Require<背包类预制体脚本>().KeptClear = button;
        return button;
    }

    /// <summary>
    /// The label takes its figure from SalePrice, so a change of the price there shows here too; a
    /// price of 50 would read "+50".
    /// </summary>
    private static SceneObject AddSale(SceneObject actions, 选择词条流程脚本 step) => actions
        .AddButton("强化_卖出", step.卖出词条).Quiet().Sounding(Sounds.Coin)
        .Then(button => button.AddPrice().Text = $"+{选择词条流程脚本.SalePrice}");

    private static SceneObject AddLine(SceneObject ledger, string key, Sprite icon) =>
        ledger.AddChild($"{key}_行", line =>
        {
            line.High(88).AsWell().AsRow(16, new Edges(24, 0)).AddIcon(icon, 56);
            line.AddText(key, Styles.Strong).Grow();
        });

    /// <summary>
    /// Gives the summary the parts that it animates: the amount before, the gain, and an arrow that
    /// starts inactive.
    /// </summary>
    private static (Label Before, Label Gain, SceneObject Arrow) AddEntry(SceneObject ledger, string key, Sprite icon)
    {
        var line = AddLine(ledger, key, icon);
        var before = line.AddLabel("before", Figure).Part<Label>();
        var gain = line.AddLabel("gain", Figure).Wide(150).Aligned(TextAlign.Right).Tinted(Palette.Good).Part<Label>();
        return (before, gain, line.AddChild("trend").Sized(48).AddIcon(Icons.Upgrade, 48).Inactive().EasesIn(y: -30));
    }

    /// <summary>
    /// The count is read each time the row is shown, not while it stays in view. With two choices
    /// left it reads "×2", and after one is taken it needs to be shown again to read "×1".
    /// </summary>
    private static void AddCount(SceneObject row, Func<int> count)
    {
        var label = row.AddLabel("count", Figure).Tinted(Palette.Gold).Part<Label>();
        row.OnShown(() => label.Text = $"×{count()}");
    }
}
