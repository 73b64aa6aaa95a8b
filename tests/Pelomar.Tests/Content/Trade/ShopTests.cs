/*
 * Tests the shop: its stock and prices, restocking, buying, selling, the way out and what a
 * continued run finds. Most tests set the run's money first, enter one of the shop screens, which
 * stocks three slots, and press controls by name. A slot's x is the unit's id, 0 when empty, and
 * its y the price. Tests of pricing change the shop's settings after entry and call 商店商品运算 to
 * stock it again. Restocking costs 5 at first and 3 more each time, a sum that many of the
 * expected amounts contain.
 */
namespace Pelomar.Tests;

public sealed class ShopTests : TradeTest
{
    /// <summary>
    /// Looked up at each use, so after a restart or a scene change it gives the script of the shop
    /// now open.
    /// </summary>
    private static 商店脚本 Shop => Partners.Get<商店脚本>();

    [Theory]
    [MemberData(nameof(Devices))]
    public void GoodsAreBoughtRestockedAndSoldAndTheWayOutLeadsToTheMap(Device device)
    {
        (Using, Run.当前金钱数) = (device, 500);
        Enter(ShopScreen.First);
        Press("商店_刷新", "商店_刷新");
        // The two restocks cost 5 and 8, which leaves 487, and the next would cost 11.
        Assert.Equal((500 - 5 - 8, 11), (Run.当前金钱数, Shop.刷新费用));

        // A copy, because the purchases below may change the shop's own list.
        var goods = Shop.当前商品.ToList();
        Press("goods2", "goods0", "goods1");
        // Bought units are added at the end in the order of purchase, not of the slots.
        Assert.Equal([goods[2].x, goods[0].x, goods[1].x], Run.当前拥有炮台[^3..].Select(unit => unit.炮台id));
        var left = 487 - goods.Sum(slot => slot.y);
        Assert.Equal(left, Run.当前金钱数);

        // A frog turret is of level 2.
        Run.当前拥有炮台[1].强化词条 = [.. Enumerable.Repeat(Partners.Get<cz升级词缀库>().随机词缀(5), 3)];
        // The unit to be sold is also the one carried, so the sale has to take it from both lists.
        Run.当前携带炮台 = [Run.当前拥有炮台[1]];
        Press("商店_卖出", "stock1", "卖出_确定");
        // Seven units and three bought less one sold are nine, and no carried unit still counts.
        Assert.Equal((left + 135, 9, 0), (Run.当前金钱数, Run.当前拥有炮台.Count, Run.有效携带单位数量()));
        // The sale clears the choice, so a further press cannot sell the unit that moved into its
        // place.
        Assert.False(IsUsable("卖出_确定"));

        Press("关闭", "离开_返回地图");
        AssertBackOnMap();
    }

    /// <summary>Goods picked in the frame of a restock are the goods that were shown, at the price that was shown.</summary>
    [Theory]
    [InlineData("mouse and key")]
    [InlineData("two fingers")]
    public void GoodsPickedAsTheShelfIsRestockedAreTheOnesShown(string way)
    {
        Run.当前金钱数 = 500;
        Enter(ShopScreen.First);
        // The slot is read before the input, since the restock replaces it within the same frame.
        var (shown, goods, refresh) = (Shop.当前商品[0], WidgetDriver.Find("goods0"), WidgetDriver.Find("商店_刷新"));

        if (way == "mouse and key")
        {
            Player.ClickWith(goods, Key.R);
        }
        else
        {
            Player.TapTogether(goods, refresh);
        }

        Frames(5);
        // The purchase and the restock both go through: the old price and the fee of 5 are paid,
        // and the fee has risen once, to 8.
        Assert.Equal((shown.x, 500 - shown.y - 5, 8), (Run.当前拥有炮台[^1].炮台id, Run.当前金钱数, Shop.刷新费用));
    }

    /// <summary>The restock clicked and keyed in one frame restocks and is paid for once.</summary>
    [Fact]
    public void ARestockClickedAndKeyedInOneFrameIsOne()
    {
        Run.当前金钱数 = 500;
        Enter(ShopScreen.First);
        Player.ClickWith(WidgetDriver.Find("商店_刷新"), Key.R);

        // Two restocks would leave 487 coins and a fee of 11.
        Assert.Equal((495, 8), (Run.当前金钱数, Shop.刷新费用));
    }

    /// <summary>A restock tapped as the player leaves is not paid for: its goods would never be seen.</summary>
    [Fact]
    public void ARestockTappedWithTheWayOutIsNotPaidFor()
    {
        Run.当前金钱数 = 500;
        Enter(ShopScreen.First);

        Player.TapTogether(WidgetDriver.Find("离开_返回地图"), WidgetDriver.Find("商店_刷新"));

        Until(() => Scenes.ActiveIndex == 常数类.场景id_选择地图);
        Assert.Equal(500, Run.当前金钱数);
    }

    /// <summary>
    /// Two units are left, so the first sale goes through and the second "stock0" picks the last
    /// one. The button then refuses, and the direct call shows that the sale itself refuses too,
    /// without relying on the button.
    /// </summary>
    [Fact]
    public void TheLastUnitIsNotForSaleSinceABattleNeedsOne()
    {
        Run.当前拥有炮台.RemoveRange(2, Run.当前拥有炮台.Count - 2);
        Enter(ShopScreen.Third);
        Press("商店_卖出", "stock0", "卖出_确定", "stock0");

        Assert.False(IsUsable("卖出_确定"));
        SceneObject.FindAll<卖出炮台流程>().Single().卖出炮台();
        Assert.Single(Run.当前拥有炮台);
    }

    /// <summary>
    /// The restock and the purchase come before the quit, so the fee, the discount, the money and
    /// the sold slot must all come back from the save. Stocking the shop anew would change the
    /// goods or offer goods1 again.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AContinuedRunFindsTheSameGoodsWithoutThoseItBought(bool throughMenu)
    {
        Run.当前金钱数 = 500;
        Enter(ShopScreen.Third);
        Press("商店_刷新", "goods1");
        var (goods, state) = (Shop.当前商品, State());

        QuitAndContinue(throughMenu);

        Assert.Equal(goods, Shop.当前商品);
        Assert.Equal(state, State());
        Assert.Equal((true, false), (IsUsable("goods0"), IsUsable("goods1")));

        static object State() => (Shop.刷新费用, Shop.当前是否打折, Run.当前金钱数, Run.当前拥有炮台.Count);
    }

    /// <summary>
    /// Four coins are one short of the cheapest restock. The refused pick must also switch its
    /// toggle off again, or the slot would look chosen, and the broadcaster has to report.
    /// </summary>
    [Fact]
    public void WithoutTheMoneyNothingChanges()
    {
        Run.当前金钱数 = 4;
        Enter(ShopScreen.First);
        var goods = Shop.当前商品.ToList();

        Press("goods0", "商店_刷新");

        Assert.Equal(goods, Shop.当前商品);
        Assert.Equal((4, 7), (Run.当前金钱数, Run.当前拥有炮台.Count));
        Assert.False(WidgetDriver.Find("goods0").Require<Toggle>().IsOn);
        Assert.True(Partners.Get<广播器>().是否报送);
    }

    /// <summary>
    /// The discounted first price is 70 percent: 95 gives 66.5 and rounds to 66, 105 gives 73.5 and
    /// rounds to 74. With the run's factor of 0.15, 100 becomes 115, and its discounted 80.5 comes
    /// down to 80.
    /// </summary>
    [Theory]
    [InlineData(95, 0f, 66, 95)]
    [InlineData(105, 0f, 74, 105)]
    [InlineData(100, 0.15f, 80, 115)]
    public void TheDiscountRoundsHalvesToEvenAndTheRunsFactorTruncates(int price, float factor, int first, int second)
    {
        Enter(ShopScreen.First);
        Partners.Get<dw单位价格库>().单位价格 = [price];
        Partners.全局加成.商店价格倍率加成 = factor;
        (Shop.价格变化区间, Shop.第一栏打折概率) = ((0, 0), 1f);

        // Entry has already stocked the shop with its own settings; this stocks it again with no
        // random change of price and a certain discount.
        Shop.商店商品运算();

        Assert.Equal((first, second), (Shop.当前商品[0].y, Shop.当前商品[1].y));
    }

    /// <summary>
    /// The third slot may hold a unit one level above the shop's 3, which costs 25 more than its
    /// level's price; units up to level 3 cost just that price. The highest level seen must be 4,
    /// which proves both that the dearer case came up and that nothing higher did.
    /// </summary>
    [Fact]
    public void TheSecondSlotSuitsTheTalentAndTheThirdCostsMoreOnlyAboveTheShopsLevel()
    {
        Run.单局统计数据.角色初始天赋 = StartingTalents.炮台专家;
        Enter(ShopScreen.Second);
        (Shop.价格变化区间, Shop.第三栏超模概率) = ((0, 0), 1f);
        var levels = new HashSet<int>();

        for (var i = 0; i < 30; i++)
        {
            Shop.商店商品运算();
            var level = Partners.单位库.获取单位单元(Shop.当前商品[2].x)!.单位等级;
            levels.Add(level);
            Assert.Equal(单位分类枚举.炮台, Partners.单位库.获取单位(Shop.当前商品[1].x)!.Get<模块_基本属性>()!.单位分类);
            Assert.Equal(Libraries.UnitPrices[level] + (level > 3 ? 25 : 0), Shop.当前商品[2].y);
        }

        Assert.Equal(4, levels.Max());
    }

    /// <summary>
    /// The library is cut to two units before entry, since entry stocks the shelf. Three slots then
    /// hold units 1 and 5 and an empty one, which cannot be pressed.
    /// </summary>
    [Fact]
    public void AShortLibraryLeavesSlotsEmpty()
    {
        Run.单局统计数据.角色初始天赋 = StartingTalents.巢穴工程;
        Partners.单位库.单位列表.RemoveAll(unit => unit.id is not (1 or 5));

        Enter(ShopScreen.First);

        Assert.Equal([0, 1, 5], Shop.当前商品.Select(slot => slot.x).Order());
        Assert.False(IsUsable("goods2"));
    }

    [Fact]
    public void TheSaleAndWayOutButtonsNudgeThePlayerEveryFiveSecondsAndTheRestockOnlyAnswersThePointer()
    {
        Enter(ShopScreen.First);
        var buttons = SceneObject.FindAll<商店按钮>().Single();
        Animator[] animated = [buttons.商店_卖出, buttons.商店_返回, buttons.商店_刷新];

        // The checks fall at about 4.8, 5.1, 9.8 and 10.2 seconds, just before and after each
        // nudge is due, so the middle one also shows that a nudge ends.
        Seconds(4.8f);
        Assert.All(animated, button => Assert.Equal("idle", button.State));
        Seconds(0.3f);
        Assert.Equal(["nudge", "nudge", "idle"], animated.Select(button => button.State));
        Seconds(4.7f);
        Assert.Equal(["idle", "idle", "idle"], animated.Select(button => button.State));
        Seconds(0.4f);
        Assert.Equal(["nudge", "nudge", "idle"], animated.Select(button => button.State));

        Player.Hover(WidgetDriver.Find("商店_刷新"));
        Frames(2);
        Assert.Equal(("touched", true), (buttons.商店_刷新.State, buttons.商店_刷新.GetBool("是否接触")));
        Player.Hover(WidgetDriver.Find("goods0"));
        Assert.False(buttons.商店_刷新.GetBool("是否接触"));
    }

    /// <summary>
    /// A price equal to the money can be paid, so 60 coins are enough for 60 and 59 are not. Red
    /// goes before the green of a sale, while the sale's mark stays whether or not the price can be
    /// paid.
    /// </summary>
    [Theory]
    [InlineData(false, 60, "white", "white")]
    [InlineData(false, 59, "red", "white")]
    [InlineData(true, 60, "green", "white")]
    [InlineData(true, 59, "red", "white")]
    [InlineData(true, 0, "red", "red")]
    public void APriceSaysEveryFrameWhetherThePlayerCanPayItAndTheFirstOnASaleIsMarked(
        bool isOnSale, int money, string first, string second)
    {
        Enter(ShopScreen.First);
        Shop.当前商品 = [(1, 60), (5, 10), (7, 10)];
        Shop.当前是否打折 = isOnSale;
        Run.当前金钱数 = money;
        Frames();

        var colours = new Dictionary<string, Colour>
        {
            ["white"] = Colour.White,
            ["red"] = new(0.8396226f, 0.1726491f, 0.1544589f, 1f),
            ["green"] = new(0.5393575f, 1f, 0.4669811f, 1f),
        };
        // Sorted by slot number, so that the first two cells are the first two goods whatever
        // order the search returns.
        var cells = SceneObject.FindAll<商店背包单元脚本>().OrderBy(cell => cell.Require<背包类单元>().背包id号).ToList();
        Assert.Equal([colours[first], colours[second]], cells.Take(2).Select(cell => cell.单位花费.Colour));
        Assert.Equal(["60", "10"], cells.Take(2).Select(cell => cell.单位花费.Text));
        Assert.Equal([isOnSale, false], cells.Take(2).Select(cell => cell.打折标识.IsActiveSelf));
    }

    /// <summary>
    /// Puts each friendly unit that appears in the game into the first slot, in each language, and
    /// collects the overflows, so that a failure lists them all at once.
    /// </summary>
    [Theory]
    [InlineData("goods0")]
    [InlineData("unit0")]
    public void EveryUnitsSummaryFitsItsOfferInEveryLanguage(string offer)
    {
        Run.当前金钱数 = 500;
        if (offer == "goods0")
        {
            Enter(ShopScreen.First);
        }
        else
        {
            Enter(RewardScreen.Opening);
            Press("奖励_领取");
        }

        var (stage, summary) = (Find("stage"), Find("summary").Require<Label>());
        var offered = Partners.单位库.单位列表.Where(unit => unit.是否游戏内出现 && unit.单位阵营 == dw单位库.单位单元.阵营枚举.友方);
        List<string> overflowing = [];
        foreach (var locale in Localisation.Locales)
        {
            Localisation.Current = locale;
            foreach (var unit in offered)
            {
                Show(unit.id);
                Frames(2);
                if (summary.Overflows)
                {
                    overflowing.Add($"{locale.Code} {unit.id}");
                }
            }
        }

        Assert.Empty(overflowing);
        // The stage is measured with one fixed unit on show, after the long texts have passed
        // through the same slot.
        Show(3);
        Frames(2);
        Assert.Equal(offer == "goods0" ? 190 : 240, stage.Box.Height);

        SceneObject Find(string part) => SceneObject.Find(offer)!.FindChild(part)!;

        // Writes the unit straight into the offers, so the caller has to run frames before it
        // reads the label.
        void Show(int id)
        {
            if (offer == "goods0")
            {
                Shop.当前商品[0] = new(id, 50);
            }
            else
            {
                Partners.Get<奖励结算脚本>().随机炮台[0] = id;
            }
        }
    }
}
