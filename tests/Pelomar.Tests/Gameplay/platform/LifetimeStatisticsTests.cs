/*
 * Folds finished runs into the lifetime save and fires the run's events, then checks the counters,
 * the rows per hero and difficulty, the weekly stars and what reaches the store. The constructor
 * installs the TestStore before it enters the scene, so that the game reports to it from the
 * start. Each test then acts through Partners and reads the outcome from the save or from the
 * store's Statistics and Achievements. Where whole lists of achievements are compared, their order
 * counts too.
 */
namespace Pelomar.Tests;

public class LifetimeStatisticsTests : WorldTest
{
    private readonly TestStore store;

    public LifetimeStatisticsTests()
    {
        store = TestStore.Install();
        EnterScene();
        Frames();
    }

    private static 全局存档 Save => Partners.全局存档;

    [Fact]
    public void ARunIsFoldedIntoRowsThatGrowAndIsReported()
    {
        Save.统计_单局统计数据(new()
        {
            游戏通关 = true,
            使用角色 = 40,
            当前难度 = 15,
            通关时间 = 600,
            角色杀敌数 = 7,
            获得金钱 = 30,
            是否走过矿洞 = true,
            禽甲统计列表 = [new(), new() { 杀敌数 = 5, 放置数量 = 2 }],
            历史遇到敌人 = [3, 3],
            解锁成就_T800 = true,
        });
        Save.统计_单局统计数据(new() { 游戏通关 = true, 使用角色 = 40, 当前难度 = 15, 通关时间 = 900, 历史遇到敌人 = [3, 4] });
        Save.统计_单局统计数据(new() { 使用角色 = 40, 当前难度 = 2 });

        // Total kills are the hero's 7 plus 5 by units, while the hero's own row below holds only
        // the 7.
        Assert.Equal((3, 2, 1, 12, 1), (Save.游戏次数, Save.通关次数, Save.失败次数, Save.杀敌数, Save.进入矿洞地图次数));
        Assert.Equivalent(new { 游戏次数 = 3, 通关次数 = 2, 最高通关难度 = 15, 杀敌数 = 7 }, Save.角色统计列表[40]);
        // Clears in 600 and 900 seconds leave the shorter time in the row of difficulty 15.
        Assert.Equal((600f, 1, true), (Save.难度统计列表[15].通关时间, Save.难度统计列表[2].失败次数, Save.解锁成就_T800));
        Assert.Equal([3, 4], Save.解锁敌人列表);
        Assert.Equal((3, 2, 5), (store.Statistics["游戏次数"], store.Statistics["通关难度15"], store.Statistics["禽甲击杀_守卫"]));
        // The last run was lost at difficulty 2, and that still becomes the difficulty offered
        // first, though 15 was cleared before.
        Assert.Equal(2, 全局存档.配置_初始选择的难度);
    }

    [Fact]
    public void ARunWhoseCountsAddUpPastTheLargestNumberIsStillFoldedWhole()
    {
        // Both sums come to int.MaxValue + 1, which does not fit in an int. The reported totals
        // have to stop at the largest value, and the rest of the run, such as the mutation count
        // and the remembered difficulty, has to be recorded all the same.
        Save.统计_单局统计数据(new()
        {
            是否突变模式 = true,
            当前难度 = 7,
            禽甲统计列表 = [new() { 杀敌数 = int.MaxValue, 放置数量 = 1 }, new() { 杀敌数 = 1, 放置数量 = int.MaxValue }],
        });
        Assert.Equal((int.MaxValue, int.MaxValue), (store.Statistics["禽甲击杀"], store.Statistics["禽甲放置"]));
        Assert.Equal((1, 7), (Save.突变游玩次数, 全局存档.配置_初始选择的难度));
    }

    [Fact]
    public void LifetimeCountsStopAtTheLargestNumber()
    {
        // One count of 1,500,000,000 fits in an int, but two make 3,000,000,000, above the limit
        // of 2,147,483,647. The total of kills passes it in the first run already, because hero
        // and unit kills are added together there.
        const int Many = 1_500_000_000;
        for (var run = 0; run < 2; run++)
        {
            Save.统计_单局统计数据(new()
            {
                角色杀敌数 = Many,
                禽甲统计列表 = [new() { 杀敌数 = Many, 放置数量 = Many }],
                获得禽甲 = Many,
                获得强化 = Many,
            });
        }

        Assert.All(
            [Save.杀敌数, Save.角色杀敌数, Save.禽甲杀敌数, Save.累计禽甲放置数量, Save.角色统计列表[0].杀敌数,
                Save.禽甲统计列表[0].杀敌数, Save.禽甲统计列表[0].放置数量, Save.累计获得禽甲次数, Save.累计强化次数],
            count => Assert.Equal(int.MaxValue, count));
    }

    /// <summary>
    /// The hundreds of the id select the hero. In the first group id 4 gives the suffix 4, while in
    /// the later ones the suffix is one more than the remainder: 102 gives 3 and 400 gives 1. Ids
    /// 5, 104 and 500 fall outside the groups and name no statistic.
    /// </summary>
    [Theory]
    [InlineData(4, "通关次数_战斗鸡4")]
    [InlineData(102, "通关次数_工程狮3")]
    [InlineData(400, "通关次数_阿法狗1")]
    [InlineData(5, null)]
    [InlineData(104, null)]
    [InlineData(500, null)]
    public void TheStartingTalentNamesAStatistic(int id, string? name)
    {
        Save.统计_单局统计数据(new() { 游戏通关 = true, 角色初始天赋 = new() { Name = "talent", id = id } });
        // SingleOrDefault throws on a second match, so this also proves that a clear raises no
        // more than one such statistic.
        Assert.Equal(name, store.Statistics.Keys.SingleOrDefault(key => key.StartsWith("通关次数_")));
    }

    [Fact]
    public void OnlyTheBestClearOfAWeekPaysStars()
    {
        // Difficulty 12 pays 3 stars, 3 pays nothing because the week already has a better clear,
        // and 15 pays only the one star that is missing to 4. In the next week the count starts
        // again, so difficulty 5 pays its full 2 and the balance goes from 4 to 6.
        Assert.Equal([(3, 3), (3, 3), (4, 4)], new[] { 12, 3, 15 }.Select(Clear));
        Game.Date.Now += TimeSpan.FromDays(7);
        Assert.Equal((2, 6), Clear(5));
        // All four clears are counted, also the one that paid nothing, but only the clear at
        // difficulty 15 reached the full 4 stars.
        Assert.Equal((4, 1), (Save.突变通关次数, Save.突变满星次数));

        static (int Week, int Balance) Clear(int difficulty)
        {
            Save.统计_单局统计数据(new() { 游戏通关 = true, 是否突变模式 = true, 当前难度 = difficulty });
            return (Save.突变_本周获得星星数, Save.突变累计获得星星数);
        }
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(-4)]
    [InlineData(-12)]
    public void AClearBelowTheFirstDifficultyPaysNoStars(int difficulty)
    {
        // This clear pays one star, so a negative payment by the next one would show as a balance
        // below 1. The week between them keeps the first result from hiding the second.
        Save.统计_单局统计数据(new() { 游戏通关 = true, 是否突变模式 = true, 当前难度 = 2 });
        Game.Date.Now += TimeSpan.FromDays(7);
        Save.统计_单局统计数据(new() { 游戏通关 = true, 是否突变模式 = true, 当前难度 = difficulty });
        Assert.Equal((1, 2), (Save.突变累计获得星星数, Save.突变通关次数));
    }

    [Theory]
    [InlineData("传送门", 169, 169)]
    [InlineData("万变之主", 90, 0, 90)]
    [InlineData("蜜蜂家族MAX", 20, 20, 20, 31, 126)]
    [InlineData("冰川羁绊", 125, 142, 28)]
    [InlineData(null, 169, 142, 28, 138, 138, 138, 85)]
    public void VictoryRewardsTheCarriedTeam(string? achievement, params int[] ids)
    {
        Partners.总结.当前携带炮台 = [.. ids.Select(id => new 总结脚本.背包单元 { 炮台id = id })];
        Partners.系统事件.触发_最终胜利();
        // Team achievements are sent ahead of the one that a victory itself earns. Taking the
        // names before that one leaves the team's alone, and a team that matched two of them would
        // make SingleOrDefault throw.
        Assert.Equal(achievement, store.Achievements.TakeWhile(name => name != "结束?").SingleOrDefault());
    }

    // Through the real way of gaining a unit, which refuses ids that the library lacks.
    [Theory]
    [InlineData("万变之主", 90, 90)]
    [InlineData("大壮和大聪", 121, 127)]
    public void ARunThatGainsItsTeamAndCarriesItEarnsTheTeamsAchievement(string achievement, params int[] ids)
    {
        var run = Partners.总结;
        run.当前拥有炮台 = [];
        foreach (var id in ids)
        {
            run.获得炮台(id);
        }

        run.当前携带炮台 = [.. run.当前拥有炮台];
        // Shows that no id was refused on the way, without which a missing achievement could be
        // the fault of the team and not of the rule.
        Assert.Equal(ids, run.当前携带炮台.Select(unit => unit.炮台id));

        Partners.系统事件.触发_最终胜利();
        Assert.Contains(achievement, store.Achievements);
    }

    [Fact]
    public void TheOutcomeAndTheUnitsGainedUnlockTheirAchievements()
    {
        Partners.系统事件.触发_游戏失败();
        Assert.Equal(["时间穿越"], store.Achievements);

        Partners.系统事件.触发_获得炮台(134);
        Assert.True(Partners.总结.单局统计数据.解锁成就_禁忌实验);

        // The time lies just above 3000 seconds and the car was hurt, so the run earns neither
        // what a quick nor what an unharmed victory would. Only the last three names are compared,
        // since the events above have already sent theirs.
        Partners.总结.单局统计数据 = new() { 当前难度 = 15, 使用角色 = 6, 通关时间 = 3001, 基地车是否扣血 = true };
        Partners.系统事件.触发_最终胜利();
        Assert.Equal(["结束?", "结束...", "禽甲仙人"], store.Achievements[^3..]);
    }

    // Difficulty, hero, clock, money, whether the car was hurt and whether the week's mutation was on; then what follows.
    [Theory]
    [InlineData(15, 3, 3000f, 3000, false, true, "结束?", "结束...", "坐山雕", "着急下班", "猛吃回扣", "自用99新",
        "突变猎手出击", "专家级突变猎手", "突变猎手:瞄头鹰")]
    [InlineData(14, 5, 3000.5f, 2999, true, true, "结束?", "突变猎手出击")]
    [InlineData(15, 11, 5000f, 0, true, false, "结束?", "结束...", "传奇推币机老板")]
    public void AVictoryEarnsWhatTheRunCameTo(
        int difficulty, int hero, float seconds, int money, bool hurt, bool weekly, params string[] earned)
    {
        Partners.总结.当前携带炮台 = [new() { 炮台id = 5 }];
        Partners.总结.当前金钱数 = money;
        Partners.总结.单局统计数据 = new()
        {
            当前难度 = difficulty,
            使用角色 = hero,
            通关时间 = seconds,
            基地车是否扣血 = hurt,
            是否突变模式 = weekly,
        };
        Partners.系统事件.触发_最终胜利();
        Assert.Equal(earned, store.Achievements);
    }

    [Theory]
    [InlineData(false, "时间穿越")]
    [InlineData(true, "时间穿越", "突变猎手出击")]
    public void ADefeatEarnsItsOwnAndAMutationHuntersStart(bool weekly, params string[] earned)
    {
        Partners.总结.单局统计数据.是否突变模式 = weekly;
        Partners.系统事件.触发_游戏失败();
        Assert.Equal(earned, store.Achievements);
    }

    // The first five heroes at the top difficulty make the veteran; the later heroes are not asked.
    [Theory]
    [InlineData(15, true)]
    [InlineData(14, false)]
    public void EveryUnlockCheckSendsTheVeteranAndTheRunsAchievementsAgain(int fifthHeroBest, bool isVeteran)
    {
        // Rows 0 to 3 stand at 15 and rows 5 and 6 at 0, so the fifth row, set next, decides the
        // result alone.
        Save.角色统计列表 = [.. Enumerable.Range(0, 7).Select(hero => new 全局存档.角色全局统计类 { 最高通关难度 = hero < 4 ? 15 : 0 })];
        Save.角色统计列表[4].最高通关难度 = fifthHeroBest;
        (Save.解锁成就_30禽甲, Save.解锁成就_T800, Save.解锁成就_rogue的乐趣) = (true, true, true);

        // The store is emptied before each check, so the second pass proves that the names are
        // sent again and not only when first unlocked.
        for (var check = 0; check < 2; check++)
        {
            store.Achievements.Clear();
            Partners.系统事件.触发_内容解锁检测();
            Assert.Equal(isVeteran, store.Achievements.Contains("百战老兵"));
            Assert.Equal(["移动军械库", "我已经回来了", "rogue的乐趣"], store.Achievements.Where(name => name != "百战老兵"));
        }
    }

    /// <summary>
    /// A negative id adds no unit: 29 owned units stay one short, while 30 owned before the call
    /// still earn the achievement.
    /// </summary>
    [Theory]
    [InlineData(28, 5, false)]
    [InlineData(29, 5, true)]
    [InlineData(29, -5, false)]
    [InlineData(30, -5, true)]
    public void TheArsenalIsEarnedAsTheThirtiethUnitComes(int owned, int gained, bool earned)
    {
        Partners.总结.当前拥有炮台 = [.. Enumerable.Range(0, owned).Select(_ => new 总结脚本.背包单元 { 炮台id = 5 })];
        Partners.总结.获得炮台(gained);
        Assert.Equal(earned, store.Achievements.Contains("移动军械库"));
        Assert.Equal(earned, Partners.总结.单局统计数据.解锁成就_30禽甲);
    }

    // The thirtieth unit earns it, so the card must not ask for one more.
    [Theory]
    [InlineData("en", "Have 30 units in the backpack.")]
    [InlineData("zh-CN", "背包里的禽甲达到30个。")]
    public void TheArsenalsCardAsksForTheThirtyUnitsThatEarnIt(string language, string card)
    {
        Partners.总结.当前拥有炮台 = [.. Enumerable.Range(0, 29).Select(_ => new 总结脚本.背包单元 { 炮台id = 5 })];
        Partners.总结.获得炮台(5);
        Assert.Equal(30, Partners.总结.当前拥有炮台.Count);
        Assert.Contains("移动军械库", store.Achievements);
        Assert.Equal(
            card,
            Localisation.ClosestTo(language).Find(常数类.本地化表_综合, Achievements.DescriptionKey("移动军械库")));
    }

    [Fact]
    public void TheLibrariesMadeAfterARunGetAnUnlockCheckOfTheirOwn()
    {
        // The money enters the lifetime record without an unlock check by the test. The check has
        // to come from the start menu's own scene within the two frames, and must send this one
        // name once.
        Save.统计_获得金钱(10000);
        场景函数.切换开始菜单();
        Frames(2);
        Assert.Equal(["万元户"], store.Achievements);
    }

    [Fact]
    public void EveryAchievementHasItsOwnNumberATitleAndADescription()
    {
        Assert.Distinct(Achievements.Table.成就数据列表.Select(entry => entry.id));
        // A rule whose name is missing from the table or misspelt there would get no number, and
        // the store could not be told of it.
        Assert.All(Achievements.Rules, rule => Assert.NotEqual(项目设置_成就.NoId, Achievements.Table.获取成就id(rule.Name)));
        Assert.All(
            Achievements.Earnable.SelectMany(entry =>
                new[] { Achievements.TitleKey(entry.名称), Achievements.DescriptionKey(entry.名称) }),
            key => Assert.NotNull(Localisation.Find(常数类.本地化表_综合, key)));
    }
}
