/*
 * Tests the reward screen that follows a battle or opens a run: what it pays, what it offers, and
 * what a reload, a double press or a co-op state does to that. EnterRewards puts a reward list of
 * known size into a scene, Press works the controls by name, and the run's money, units and
 * upgrades are compared with sums that start from 120 coins and seven units. Settlement holds the
 * offers on show, so they are read before the press that uses them up. AssertBackOnMap also
 * restarts the run, so figures checked after it come from the save.
 */
using Pelomar.Dev;

namespace Pelomar.Tests;

public sealed class RewardTests : TradeTest
{
    [Theory]
    [InlineData(Device.Mouse, 0, "天赋选择(Clone)")]
    [InlineData(Device.Gamepad, 3, "角色天赋选择(Clone)")]
    [InlineData(Device.Touch, 4, "天赋选择(Clone)")]
    public void AFallenBossLeadsThroughThePickAndTheRewardsToTheMap(Device device, int page, string pick)
    {
        Using = device;
        Game.EnterBattle(Scenes.Find(Levels.For(Areas.燥热荒漠.Name, 0)[0])!, page, hero: 0, 1, 5);
        Run.当前拥有炮台.ForEach(unit => unit.强化上限 = 3);
        var boss = Bosses.仙人掌射手王.Create(new Vector2(6f, 0f));
        Frames(5);
        boss.Require<模块_基本属性>().当前生命值 = 0f;
        // The picker counts as open only once the clock has stopped as well, so the presses below
        // do not come too early.
        Until(() => SceneObject.Find(pick) is not null && Clock.Scale == 0f);
        var picker = SceneObject.Find(pick)!.Require<天赋选择>();
        Press("talent-2", "天赋选择_确定");
        // Control names count from zero and the talents from one, so "talent-2" is 随机天赋3.
        Assert.Equal(picker.随机天赋3, picker.当前选择);

        Until(() => Scenes.ActiveIndex == 常数类.场景id_选择奖励, seconds: 30f);
        Frames(5);
        // Both are read before the claim, since the presses below change the run's money and the
        // offers.
        var (money, unit) = (Run.当前金钱数 + Settlement.奖励列表!.金币奖励, Settlement.随机炮台[1]);
        // A reward of no coins would let the comparison below pass without any payment.
        Assert.True(money > Run.当前金钱数);
        Press("奖励_领取", "unit1", "奖励_收下", "backpack2", "强化_确定禽甲", "upgrade0");

        // The run held two units, so the one just taken is at index 2, which is also why
        // "backpack2" is pressed.
        Assert.Equal((money, unit, 1), (Run.当前金钱数, Run.当前拥有炮台[2].炮台id, Run.当前拥有炮台[2].强化词条.Count));
        AssertBackOnMap();
    }

    /// <summary>An upgrade tapped as a second finger refreshes the offers is the one that the player saw.</summary>
    [Fact]
    public void AnUpgradeTappedAsTheOffersRefreshIsTheOneShown()
    {
        Enter(RewardScreen.Opening);
        Press("奖励_领取", "奖励_跳过", "backpack0", "强化_确定禽甲");
        // Read before the tap, because the refresh puts other upgrades into the same slots.
        var shown = Settlement.随机词缀[0];

        Player.TapTogether(WidgetDriver.Find("奖励_换一批"), WidgetDriver.Find("upgrade0"));
        Frames(5);

        Assert.Equal([shown], Run.当前拥有炮台[0].强化词条);
    }

    /// <summary>
    /// Quits at the summary, after the refresh and at the choice of an upgrade. The end figures add
    /// up only if no step is lost or repeated: 120 + 40 coins is 160, and seven units with unit0
    /// and unit2 taken are nine.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AContinuedRunGoesOnAtEveryStepWithTheSameOffers(bool throughMenu)
    {
        Run.单局统计数据.当前难度 = 3;
        EnterRewards(units: 2, upgrades: 1);
        QuitAndContinue(throughMenu);
        Press("奖励_领取", "unit0", "奖励_收下", "奖励_换一批");
        var units = Settlement.随机炮台;

        QuitAndContinue(throughMenu);
        Assert.Equal(units, Settlement.随机炮台);
        // The refresh was spent before the restart, so this shows that its use is saved along with
        // the offers.
        Assert.False(IsUsable("奖励_换一批"));
        Press("unit2", "奖励_收下", "backpack4", "强化_确定禽甲");
        var upgrades = Settlement.随机词缀;

        QuitAndContinue(throughMenu);
        Press("upgrade1");

        AssertBackOnMap();
        Assert.Equal([upgrades[1]], Run.当前拥有炮台[4].强化词条);
        Assert.Equal((160, 7, 9, units[2]), (Run.当前金钱数, Run.当前动力炉等级, Run.当前拥有炮台.Count, Run.当前拥有炮台[^1].炮台id));
    }

    /// <summary>
    /// The run ends 60 coins above its 120. A sold upgrade brings 30, as the tests after a battle
    /// show, which leaves 30 for the opening reward; a second payment after the restart would give
    /// 210.
    /// </summary>
    [Fact]
    public void TheOpeningRewardIsPaidOnceThoughNoMapExistsYet()
    {
        (Run.是否拥有地图存档, Run.地图存档) = (false, new());
        Enter(RewardScreen.Opening);
        Press("奖励_领取");
        QuitAndContinue();
        Press("奖励_跳过", "强化_卖出");

        AssertBackOnMap();
        Assert.Equal((180, 7), (Run.当前金钱数, Run.当前拥有炮台.Count));
    }

    /// <summary>
    /// One unit is taken and one skipped, so seven become eight. The first upgrade is sold before a
    /// unit is picked for it, the second after, and each brings 30: 120 + 40 + 30 + 30 is 220.
    /// </summary>
    [Fact]
    public void EachSoldUpgradePaysOnceAndAnOldChoiceIsNotTakenAgain()
    {
        EnterRewards(units: 2, upgrades: 2);
        Press("奖励_领取", "unit0", "奖励_收下");
        // The second offer begins with no choice made; if unit0 still counted as chosen, this
        // button could take a unit unasked.
        Assert.False(IsUsable("奖励_收下"));
        Press("unit1", "奖励_跳过", "强化_卖出", "backpack0", "强化_确定禽甲", "强化_卖出");

        AssertBackOnMap();
        Assert.Equal((220, 8), (Run.当前金钱数, Run.当前拥有炮台.Count));
    }

    /// <summary>Two presses of one control that land in one frame settle once, since the first ends the step that shows it.</summary>
    [Theory]
    [InlineData(8, 160, 2, 0, "unit0", "奖励_收下")]
    [InlineData(7, 190, 1, 0, "奖励_跳过", "强化_卖出")]
    [InlineData(7, 190, 1, 0, "奖励_跳过", "backpack0", "强化_确定禽甲", "强化_卖出")]
    [InlineData(7, 160, 1, 1, "奖励_跳过", "backpack0", "强化_确定禽甲", "upgrade0")]
    public void TwoPressesInOneFrameSettleOnce(int units, int money, int pending, int upgrades, params string[] controls)
    {
        EnterRewards(units: 1, upgrades: 2);
        // The controls before the last are pressed in the usual way, with frames between them, to
        // reach the step under test.
        Press(["奖励_领取", .. controls[..^1]]);
        var last = WidgetDriver.Find(controls[^1]).Require<Selectable>();
        // Clicked directly and not through Press, which would run five frames after the first
        // click and let the step end.
        last.Click();
        last.Click();
        Frames(5);

        var flow = Partners.Get<奖励流程脚本>();
        Assert.Equal((units, money), (Run.当前拥有炮台.Count, Run.当前金钱数));
        // A second sale would show here as 220 coins and no upgrade pending instead of 190 and
        // one.
        Assert.Equal((pending, upgrades), (flow.待获得的词条数量, Run.当前拥有炮台[0].强化词条.Count));
    }

    [Theory]
    [InlineData(Device.Mouse, 41)]
    [InlineData(Device.Gamepad, 8)]
    [InlineData(Device.Mouse, 1)]
    public void AnOfferedUnitsCardLeavesTheButtonThatTakesItInSight(Device device, int unit)
    {
        Using = device;
        EnterRewards(units: 1, upgrades: 0);
        Press("奖励_领取");
        // The same unit in all three slots tests its card at each position on the screen.
        Settlement.随机炮台 = [unit, unit, unit];
        Frames(2);
        var take = SceneObject.Find("奖励_收下")!.Box.ScreenArea;
        foreach (var offer in (string[])["unit0", "unit1", "unit2"])
        {
            Action<SceneObject> attend = device == Device.Mouse ? Player.Hover : Player.Focus;
            attend(SceneObject.Find(offer)!);
            Frames(3);
            var cards = SceneObject.FindAll<StaysOnScreen>().ConvertAll(card => card.Bounds());
            // DoesNotContain passes on an empty list, so a card has to be there first.
            Assert.NotEmpty(cards);
            Assert.DoesNotContain(cards, bounds => bounds.Overlaps(take));
        }
    }

    [Fact]
    public void WithNothingToChooseTheSummaryIsTheOnlyStep()
    {
        EnterRewards(units: 0, upgrades: 0);
        QuitAndContinue();
        Press("奖励_领取");

        AssertBackOnMap();
        Assert.Equal(160, Run.当前金钱数);
    }

    /// <summary>
    /// The unit already holds both upgrades and its pool names each twice. The unique one is left
    /// out as held, the common one is offered once though held, and 0 fills the slots left over.
    /// This is why the common one is chosen with an id above 0.
    /// </summary>
    [Fact]
    public void TooFewUpgradesAreOfferedAsTheyAreAndAUniqueOneNotTwice()
    {
        var affixes = Partners.词缀库.词缀列表;
        var (unique, common) = (affixes.First(affix => affix.是否唯一).id, affixes.First(affix => affix is { id: > 0, 是否唯一: false }).id);
        Partners.Get<cz升级词缀库>().升级方案列表 = [new() { 炮台id = 1, 升级词缀id = [unique, common, common, unique] }];
        Run.当前拥有炮台[0].强化词条 = [unique, common];
        EnterRewards(units: 0, upgrades: 1);

        Press("奖励_领取", "backpack0", "强化_确定禽甲");

        Assert.Equal([common, 0, 0], Settlement.随机词缀);
        Assert.Equal((true, false), (IsUsable("upgrade0"), IsUsable("upgrade1")));
    }

    /// <summary>An arrow rises beside a gain only, the reactor's a moment after the coins'.</summary>
    [Theory]
    [InlineData(0, 2, false, true)]
    [InlineData(40, 0, true, false)]
    public void TheSummaryPointsOutWhatTheBattleAdds(int coins, int reactorLevels, bool coinArrow, bool reactorArrow)
    {
        EnterRewards(units: 0, upgrades: 0, coins, reactorLevels);
        var summary = SceneObject.FindAll<结算界面脚本>().Single();
        // The reactor's arrow is still hidden here in both rows, even where levels were gained.
        Assert.Equal((coinArrow, false), (summary.结算箭头动画_金币.IsActiveSelf, summary.结算箭头动画_动力.IsActiveSelf));

        Seconds(0.3f);

        Assert.Equal((coinArrow, reactorArrow), (summary.结算箭头动画_金币.IsActiveSelf, summary.结算箭头动画_动力.IsActiveSelf));
        Assert.Equal(($"+ {coins}", $"+ {reactorLevels}"), (summary.金币增加值.Text, summary.动力炉增加值.Text));
    }

    /// <summary>
    /// The coin roll includes both ends, so 10 plus 5 to 8 gives 15 to 18, and forty lists make it
    /// very unlikely that a value is missing. Unit chances of 1, 0 and 1 give two units, so a
    /// failed roll does not stop the next.
    /// </summary>
    [Fact]
    public void TheLevelsRollsAddToItsBaseRewards()
    {
        var rolled = Enumerable.Range(0, 40).Select(_ => Make<奖励列表脚本>(list =>
        {
            (list.金币奖励, list.金币奖励区间, list.动力炉掉率) = (10, (5, 8), 1f);
            (list.单位掉落数量, list.词缀掉落数量) = ([new(1f), new(0f), new(1f)], [new(1f)]);
        })).ToList();
        // ToList has already made the lists, so they all live through this frame, in which they
        // roll.
        Frames();

        Assert.Equal([15, 16, 17, 18], rolled.Select(list => list.金币奖励).Distinct().Order());
        Assert.All(rolled, list => Assert.Equal((1, 2, 1), (list.动力炉奖励, list.炮台奖励, list.升级词缀奖励)));
    }

    /// <summary>
    /// A co-op run comes back into a shop or the craftsman's, but not into a reward: a save written there would keep the
    /// battle as won, while the partner's share of it reaches the host only with the partner's answer to the next map.
    /// </summary>
    [Theory]
    [InlineData(false, "奖励_领取", "backpack0", "强化_确定禽甲", "奖励_换一批", "upgrade0", "强化_卖出")]
    [InlineData(true, "工匠_强化", "backpack0", "强化_确定禽甲")]
    public void InCoopOnlyAVisitThatTheRunComesBackToIsSaved(bool isSaved, params string[] controls)
    {
        if (isSaved)
        {
            Enter(CraftsmanScreen.Early);
        }
        else
        {
            EnterRewards(units: 0, upgrades: 2);
        }

        var coopSave = 存档脚本.On(常数类.命名_联机存档)!;
        // Cleared after the screen has opened, so a save found at the end was written during the
        // presses.
        coopSave.删除存档();
        Steam联机管理器.当前联机状态 = Steam联机管理器.联机状态.主机端;
        Press(controls);

        Assert.Equal(isSaved, coopSave.是否存在存档());
    }

    /// <summary>
    /// Opens the reward screen as after a battle: the list is made in a scene before it and has to
    /// outlive the change to the next. With the defaults, a claim takes the run from 120 coins to
    /// 160.
    /// </summary>
    private void EnterRewards(int units, int upgrades, int coins = 40, int reactorLevels = 1)
    {
        EnterScene(scene => scene.AddRewardList(list =>
            (list.金币奖励, list.动力炉奖励, list.奖励单位等级, list.炮台奖励, list.升级词缀奖励) = (coins, reactorLevels, 3, units, upgrades))
            .With<场景切换存活脚本>());
        Enter(RewardScreen.AfterBattle);
    }
}
