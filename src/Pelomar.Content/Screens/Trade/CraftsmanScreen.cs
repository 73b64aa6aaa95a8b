/*
 * Builds the two craftsman scenes, which differ in index, name, and the size and price of a
 * repair. Workshop sets up a Stall, a reward flow for the upgrade and the 工匠脚本 that carries out
 * the purchases, then AddServices lays out the three cards and ties their buttons to it. The flow,
 * the sale dialog and the upgrade button meet in one guard, which is refreshed when either of the
 * first two may have changed the units.
 */
namespace Pelomar.Content;

/// <summary>The craftsman's workshop: upgrades, repairs to the base car, and a price for spare units.</summary>
public static class CraftsmanScreen
{
    public static readonly Scene Early = Workshop(6, "工匠", repair: 1000f, repairPrice: 50);
    public static readonly Scene Late = Workshop(22, "工匠_后期", repair: 1500f, repairPrice: 70);

    /// <summary>
    /// Waits in "still" until the trigger "是否长时间未碰", the one that the keeper and the icons of a
    /// Stall also use, then sways once and returns.
    /// </summary>
    private static readonly StateMachine Swaying = new StateMachine()
        .State("still", Clip.Still)
        .State("sway", new Clip(0.9f).Turn("", [0f, 5f, -5f, 2f, 0f]))
        .On("still", "sway", "是否长时间未碰")
        .Then("sway", "still");

    private static Scene Workshop(int index, string name, float repair, int repairPrice) => new(index, name, scene =>
    {
        var stall = new Stall(scene, "工匠", backdrop: "workshop", keeper: "craftsman", counter: "bench");

        // One upgrade is always pending here; what a purchase buys is the step itself.
        scene.AddRewardList(rewards => rewards.升级词缀奖励 = 1);
        var flow = scene.AddRewardFlow(stall.Screen.Root, checkpoint: false, RewardSteps.BoughtUpgrade);
        (flow.单次流程, flow.是否初始出现, flow.是否结束跳转) = (true, false, false);

        // Taken from the flow, so that the smith and the exit button work with the same component.
        var save = flow.Require<节点场景信息保存>();
        var smith = scene.Add("工匠场景").With<自定义炮台实现>().Add<工匠脚本>();
        smith.奖励流程 = flow;
        smith.信息保存 = save;
        // Both figures must be set before AddServices, which writes them into the repair card as
        // it builds it: 1000 and 50 in the early workshop.
        smith.回复血量 = repair;
        smith.回复基地价格 = repairPrice;
        AddServices(stall, smith, stall.AddExit(save.ReturnToMap));
    })
    {
        Kind = SceneKind.Run,
    };

    private static void AddServices(Stall stall, 工匠脚本 smith, SceneObject exit)
    {
        var panel = stall.Screen.Body.AddPanel("services").Wide(Stall.ServiceWidth);
        panel.AddCaption("工匠_服务", "工匠_服务说明");
        var cards = panel.AddChild("cards").Grow().AsRow(28, stretch: true);

        var upgrade = AddService(cards, "工匠_强化", "units/青蛙炮台", Icons.Upgrade, smith.购买词条).Primary().FirstFocus();
        smith.强化费用UI = upgrade.AddPrice();
        var guard = upgrade.Add<选择炮台满强化按钮变灰>(made => made.按钮 = upgrade.Require<Button>());
        // A finished upgrade can change whether another is possible, and so can a sale, hence the
        // second subscription below.
        smith.奖励流程.Finished.Add(guard.Refresh);

        var repair = AddService(cards, "工匠_维修", "units/基地车", Icons.Wrench, smith.购买基地血量, smith.回复血量);
        repair.AddPrice(() => smith.回复基地价格).Text = $"{smith.回复基地价格}";
        // AddService gives the button, so its parent is the whole card: a client sees neither the
        // text nor the price.
        repair.Parent!.HiddenFromClient();

        var sale = stall.AddSaleDialog();
        sale.Owner.Part<背包类预制体脚本>().事件_背包更新.Add(guard.Refresh);
        var sell = AddService(cards, "工匠_卖出", "stalls/chest", Icons.Coin, sale.Open);

        smith.Owner.With<工匠按钮>(moves =>
        {
            moves.工匠_背景 = stall.Keeper;
            // Takes the first "picture" among the cards, which is the upgrade's because that card
            // is added first. Reordering the services would make another picture sway.
            moves.工匠_电线 = cards.Tree().First(part => part.Name == "picture").Add<Animator>().Add(Swaying);
            moves.工匠_强化 = Stall.Animate(upgrade, moves.工匠_强化_接触, moves.工匠_强化_离开接触, moves.工匠_强化_按下);
            moves.工匠_维修 = Stall.Animate(repair, moves.工匠_维修_接触, moves.工匠_维修_离开接触, moves.工匠_维修_按下);
            moves.工匠_卖出 = Stall.Animate(sell, moves.工匠_卖出_接触, moves.工匠_卖出_离开接触, moves.工匠_卖出_按下);
            moves.工匠_返回 = Stall.Animate(exit, moves.工匠_返回_接触, moves.工匠_返回_离开接触, moves.工匠_返回_按下);
        });
    }

    /// <summary>A card that explains a service; gives its button, which is named after the key.</summary>
    private static SceneObject AddService(
        SceneObject cards, string key, string picture, Sprite icon, Action buy, params object[] figures)
    {
        // One key names everything: "工匠_强化" gives the card "工匠_强化_卡" and the texts "工匠_强化_标题" and
        // "工匠_强化_说明". The figures fill the last of these.
        var card = cards.AddCard($"{key}_卡", Palette.Line).Grow().AsColumn(16, 24);
        var stage = card.AddChild("stage").High(270).AsStage();
        stage.AddPicture("picture", Sprite.Named(picture).Armed, 230);
        stage.AddIcon(icon, 76).Anchored(Anchor.BottomRight, -14, 12);
        card.AddText($"{key}_标题", Styles.Strong with { Size = 34 }).Centred();
        card.AddText($"{key}_说明", Styles.Body with { Size = 28 }).Filled(figures).Grow().Centred();
        return card.AddButton(key, buy, icon);
    }
}
