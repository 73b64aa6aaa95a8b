/*
 * Pictures the screens where a run gains or trades things. Visit gives the run units and money,
 * opens a scene and clicks through the named controls in order. Pick creates a talent screen over
 * a battle instead. WordiestUpgrades replays a visit and then swaps in the longest texts, to try
 * the layout at its fullest.
 */
namespace Pelomar.Dev;

/// <summary>Talent picks, rewards, the shop and the craftsman, in a run that is well under way.</summary>
internal static class TradeShots
{
    public static IEnumerable<Shot> All =>
    [
        Pick("trade-pick-bonus", TalentPickScreen.RunBonuses),
        Pick("trade-pick-talent", TalentPickScreen.HeroTalents),
        Visit("trade-opening", RewardScreen.Opening),
        Visit("trade-reward-unit", RewardScreen.Opening, "奖励_领取", "unit1"),
        Visit("trade-reward-backpack", RewardScreen.Opening, "奖励_领取", "奖励_跳过", "backpack1"),
        Visit("trade-reward-upgrade", RewardScreen.Opening, "奖励_领取", "奖励_跳过", "backpack1", "强化_确定禽甲"),
        WordiestUpgrades(),
        Visit("trade-shop", ShopScreen.Second, "goods1"),
        Visit("trade-shop-sale", ShopScreen.First, "商店_卖出", "stock2"),
        Visit("trade-craftsman", CraftsmanScreen.Early, "工匠_维修", "工匠_维修", "工匠_维修"),
        Visit("trade-craftsman-upgrade", CraftsmanScreen.Late, "工匠_强化", "backpack0", "强化_确定禽甲"),
        Shot.Of("trade-shop-gamepad", ShopScreen.Last, game => new WidgetDriver(() => game.Frames()).Focus(WidgetDriver.Find("goods1"))),
    ];

    private static Shot WordiestUpgrades() => new("trade-reward-upgrade-wordiest", game =>
    {
        // Only the arranging of this inner shot is used, so its name can stay empty. It must run
        // to its end first, because the offers exist only once the upgrade screen has been
        // reached.
        Visit("", RewardScreen.Opening, "奖励_领取", "奖励_跳过", "backpack1", "强化_确定禽甲").Arrange(game);
        var offers = Partners.Get<奖励结算脚本>().随机词缀;
        // Taking no more than there are offers keeps the index below within bounds. With three
        // offers, the three longest descriptions fill places 0 to 2.
        var wordiest = AssetCatalogue.All<UpgradeOffer>().Select(offer => offer.Affix)
            .OrderByDescending(affix => affix.获取词缀描述().Length)
            .Take(offers.Length);
        foreach (var (i, affix) in wordiest.Index())
        {
            offers[i] = affix.id;
        }

        // The screen gets two frames to show the replaced offers.
        game.Frames(2);
    });

    private static Shot Pick(string name, Template screen) => new(name, game =>
    {
        game.EnterBattle(Scenes.Find(Levels.For(Areas.燥热荒漠.Name, 0)[0])!);
        screen.Create();
        game.Seconds(1f);
    });

    /// <summary>
    /// The units, money and levels are set before the scene loads, so that it opens with them. No
    /// clicks at all leaves the screen as it opens.
    /// </summary>
    private static Shot Visit(string name, Scene scene, params string[] clicks) => Shot.Of(name, CreditsScreen.Scene, game =>
    {
        var run = Partners.总结;
        Array.ForEach([1, 5, 11, 31, 30, 18, 45, 49], run.获得炮台);
        (run.当前金钱数, run.当前动力炉等级, run.单局统计数据.当前难度) = (135, 2, 3);
        Scenes.Load(scene);

        var player = new WidgetDriver(() => game.Frames());
        foreach (var control in clicks)
        {
            // A control may appear only as a result of the click before it, so some frames pass
            // ahead of each one.
            game.Frames(5);
            player.Click(control);
        }

        // The pointer ends in the same place whatever was clicked, before Shot.Of lets the screen
        // settle.
        Input.Mouse.Position = Vector2.Zero;
    });
}
