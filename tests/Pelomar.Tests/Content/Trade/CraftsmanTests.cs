/*
 * Drives the craftsman's screen through its buttons and checks prices, refunds and what a save
 * keeps of an unfinished upgrade. A purchase runs in a fixed order: pay at the craftsman, choose a
 * unit from the backpack, confirm it, then take or sell one of the offered upgrades. Tests that
 * set no money count on the run starting with 120, and without a bonus the price goes 50, 100,
 * 150. QuitAndContinue reloads the run in the middle of that order to show which steps survive.
 */
using System.Text.RegularExpressions;

namespace Pelomar.Tests;

public sealed class CraftsmanTests : TradeTest
{
    private const int Octopus = 90;

    /// <summary>
    /// Looked up on every use, so that after a quit and continue it finds the craftsman of the
    /// newly loaded scene; Single fails unless there is exactly one.
    /// </summary>
    private static 工匠脚本 Smith => SceneObject.FindAll<工匠脚本>().Single();

    [Theory]
    [MemberData(nameof(Devices))]
    public void UpgradesGrowDearerAndRepairsDoNot(Device device)
    {
        (Using, Run.当前金钱数, Partners.全局加成.工匠价格倍率加成) = (device, 300, 0.15f);
        Enter(CraftsmanScreen.Early);

        Press("工匠_强化", "backpack1", "强化_确定禽甲");
        // Read while the first offer is open, because the second purchase below draws another.
        var offered = Settlement.随机词缀[2];
        Press("upgrade2", "工匠_强化", "backpack0", "强化_确定禽甲", "强化_卖出", "工匠_维修", "工匠_维修", "工匠_强化");

        Assert.Equal([offered], Run.当前拥有炮台[1].强化词条);
        // With 15% added, each purchase raises the price by 50 × 1.15 = 57.5, seen here as 50,
        // 107, 164. The upgrade sold brings 30 and the two repairs cost 100, which leaves 73: too
        // little for the last press at 164, so nothing more is paid.
        Assert.Equal((300 - 50 - 107 + 30 - 100, 164, 4500f), (Run.当前金钱数, Smith.强化价格, Run.当前基地血量));
        Assert.NotEqual(Colour.White, Smith.强化费用UI.Colour);
        Press("离开_返回地图");
        AssertBackOnMap();
    }

    /// <summary>
    /// An upgrade bought and not yet taken is paid back as a visit ends, but not by a quit, which keeps it open. The
    /// octopus that holds two of its three unique upgrades has only two left to offer, and a slot stays empty.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void AContinuedRunFindsTheOfferThatWasOpen(bool throughMenu, bool isCutShort)
    {
        var unit = Run.当前拥有炮台[3];
        if (isCutShort)
        {
            Partners.Get<cz升级词缀库>().获取单位词缀列表(Octopus, out var upgrades);
            // The list can name an upgrade more than once, so duplicates go before two different
            // unique ones are picked.
            var unique = upgrades.Distinct().Where(id => Partners.词缀库.获取词缀数据(id).是否唯一).ToList();
            (unit.炮台id, unit.强化上限, unit.强化词条) = (Octopus, 3, unique[..2]);
        }

        // Counted before the purchase, so that the slice from held on contains only what was
        // gained here.
        var held = unit.强化词条.Count;
        Enter(CraftsmanScreen.Late);
        Press("工匠_强化", "backpack3", "强化_确定禽甲", "奖励_换一批");
        var offers = Settlement.随机词缀;
        // An id of 0 stands for an empty slot, expected only when the unit has too few upgrades
        // left to offer.
        Assert.Equal(isCutShort, offers.Contains(0));

        QuitAndContinue(throughMenu);

        Assert.Equal(offers, Settlement.随机词缀);
        // The payment, the raised price and the spent reroll must all come back with the offer;
        // otherwise quitting would give a free reroll.
        Assert.Equal((70, 100, false), (Run.当前金钱数, Smith.强化价格, IsUsable("奖励_换一批")));
        Using = Device.Gamepad;
        Press("upgrade0", "工匠_维修");
        Assert.Equal([offers[0]], Run.当前拥有炮台[3].强化词条[held..]);
        Assert.Equal((false, 1), (Run.地图存档.是否选择单位强化, Run.地图存档.刷新次数));
    }

    [Theory]
    [InlineData("en", "A scavenger counts epic units as rough and pays at once for the epic units owned; without one, the craftsman's upgrade prices climb 15% more slowly.")]
    [InlineData("zh-CN", "拾荒者视史诗单位为粗糙单位，并立即补偿已有的史诗单位；没有拾荒者时，工匠强化价格的涨幅-15%。")]
    public void AScavengingExpertWithoutAScavengerLeavesTheFirstUpgradesPriceAndSlowsItsRise(string language, string card)
    {
        Run.Owner.Add<词条_100199_拾荒专家>();
        Enter(CraftsmanScreen.Early);
        Press("工匠_强化");
        // The first upgrade still costs 50, but the rise is 50 × 0.85 = 42.5, which takes the
        // price to 92 instead of 100.
        Assert.Equal((70, 92), (Run.当前金钱数, Smith.强化价格));

        Localisation.Current = Localisation.Locales.Single(locale => locale.Code == language);
        Assert.Equal(card, Regex.Replace(RunPerkTalents.拾荒专家.介绍(), "<.*?>", ""));
    }

    [Fact]
    public void AQuitBeforeTheUnitIsChosenKeepsNeitherTheMoneyNorThePrice()
    {
        Enter(CraftsmanScreen.Early);
        Press("工匠_强化");
        Assert.Equal((70, 100), (Run.当前金钱数, Smith.强化价格));

        QuitAndContinue();

        // The save still has the state from before the payment, so no unit choice is open and the
        // purchase can start afresh.
        Assert.Equal((120, 50, false), (Run.当前金钱数, Smith.强化价格, IsUsable("backpack0")));
        Press("工匠_强化", "backpack0", "强化_确定禽甲", "upgrade0");
        Assert.Equal((70, 100, 1), (Run.当前金钱数, Smith.强化价格, Run.当前拥有炮台[0].强化词条.Count));
    }

    [Fact]
    public void GivingUpRefundsAndLeavesNeitherPriceNorOfferInTheSave()
    {
        Enter(CraftsmanScreen.Early);
        var counted = (Run.单局统计数据.获得金钱, Run.单局统计数据.花费金钱);
        // Covers both ways out: a refund before a unit is chosen, and giving up once upgrades are
        // on offer.
        Press("工匠_强化", "强化_退款", "工匠_强化", "backpack0", "强化_确定禽甲");
        SceneObject.FindAll<选择词条流程脚本>().Single().放弃强化();
        // A refund must undo the spending in the statistics, not count as money earned.
        Assert.Equal(counted, (Run.单局统计数据.获得金钱, Run.单局统计数据.花费金钱));

        QuitAndContinue();

        Assert.Equal((120, 50, false), (Run.当前金钱数, Smith.强化价格, IsUsable("upgrade0")));
    }

    /// <summary>Two taps on the upgrade that land in one frame buy it once; once it is taken, the next can be bought.</summary>
    [Fact]
    public void AnUpgradeStillOpenIsNotBoughtAgain()
    {
        // Enough for two purchases at 50 and 100, so a lack of money cannot be what stops the
        // second click.
        Run.当前金钱数 = 300;
        Enter(CraftsmanScreen.Early);
        var upgrade = WidgetDriver.Find("工匠_强化").Require<Selectable>();
        upgrade.Click();
        upgrade.Click();
        Frames(5);
        Assert.Equal((250, 100), (Run.当前金钱数, Smith.强化价格));

        Press("backpack3", "强化_确定禽甲", "upgrade0", "工匠_强化", "backpack3", "强化_确定禽甲", "upgrade0");
        Assert.Equal((150, 150, 2), (Run.当前金钱数, Smith.强化价格, Run.当前拥有炮台[3].强化词条.Count));
    }

    [Fact]
    public void TheLastFreeSlotGreysTheUpgradeOut()
    {
        Run.当前拥有炮台.ForEach(unit => unit.强化上限 = 0);
        // Unit 2 has the run's one free slot, which upgrade1 fills below.
        Run.当前拥有炮台[2].强化上限 = 1;
        Enter(CraftsmanScreen.Early);

        Press("工匠_强化");
        Assert.False(IsUsable("backpack0"));
        Press("backpack2", "强化_确定禽甲", "upgrade1");

        Assert.False(IsUsable("工匠_强化"));
    }
}
