/*
 * Walks through hero selection as a player does, from the main menu to setting out, and checks
 * what the run receives: hero, starting units, talents, difficulty and mutation mode. Choices pass
 * from the screen's controls into Run when the player sets out, though the difficulty picker
 * writes its value there at once. Several tests restart the game and continue the saved run to see
 * that effects return without being paid out twice. Save data and stored settings have to be
 * prepared before the screen opens, because it reads its starting state from them.
 */
using Pelomar.Dev;

namespace Pelomar.Tests;

public sealed class HeroSelectTests : MenuTest
{
    private static UI_内容解锁_难度选择 Picker => SceneObject.FindAll<UI_内容解锁_难度选择>().Single();

    [Fact]
    public void EveryHeroStartsWithTheirOwnUnitsAndTalentWhoeverWasPickedBefore()
    {
        foreach (var hero in RunSheets.AllHeroes)
        {
            OpenHeroSelect();
            // Another hero is clicked first, so anything left over from that choice would show in
            // the run. The remainder wraps hero 11 round to hero 0.
            Click($"英雄_{(hero.id + 1) % 12}", $"英雄_{hero.id}", "选角界面_出发");

            Assert.Equal(hero.固定单位奖励, Run.当前拥有炮台.Select(unit => unit.炮台id));
            Assert.Equal((hero.id, hero.id), (Run.当前所选英雄id, Run.单局统计数据.角色初始天赋?.指定角色id));
            Assert.Null(Run.单局统计数据.角色初始天赋!.解锁条件);
            // The hero's own talent is kept apart as the starting talent, so the list holds just
            // the common one.
            Assert.Equal([选择英雄缓存器脚本.CommonTalent], Run.单局统计数据.角色天赋列表.Select(talent => talent.id));
            Leave();
        }
    }

    [Fact]
    public void ANewPlayerCanLookAtWhatIsLockedButNotStartWithIt()
    {
        Click("主菜单_开始游戏");
        Arrive(常数类.场景id_选择英雄);
        Assert.DoesNotContain((string[])["英雄_7", "天赋_2", "难度_降低", "难度_提高", "选角界面_每周突变", "选角界面_突变自选"], IsUsable);

        // A locked hero answers to a control name of its own, which can be clicked to read the
        // condition while setting out is blocked.
        Click("英雄_7_未解锁");
        Assert.Equal("0/6", Partners.画布!.Require<HeroShowcase>().Unlock.解锁进度.Text);
        Assert.False(IsUsable("选角界面_出发"));

        Click("英雄_0", "天赋_2_未解锁");
        SetOut();
        // The click on the locked talent 2 must leave hero 0 with talent 1.
        Assert.Equal((0, 1), (Run.当前所选英雄id, Run.单局统计数据.角色初始天赋?.id));
    }

    [Fact]
    public void ARunThatEndsOpensWhatItEarnedWhenTheScreenIsNextOpened()
    {
        Click("主菜单_开始游戏");
        Arrive(常数类.场景id_选择英雄);
        SetOut();
        Partners.系统事件.触发_游戏失败();

        // The defeat records what it unlocked in the run's own statistics; the assertions after
        // reopening the screen check that the controls follow.
        Assert.Equal([HeroRoster.瞄头鹰.id], Run.单局统计数据.解锁的角色列表);
        Assert.Equal([StartingTalents.孤胆英雄.id], Run.单局统计数据.解锁的天赋列表);
        Leave();
        Click("主菜单_开始游戏");
        Arrive(常数类.场景id_选择英雄);
        Assert.All((string[])["英雄_3", "天赋_2"], control => Assert.True(IsUsable(control), control));
        Assert.DoesNotContain((string[])["英雄_4", "天赋_3", "天赋_4"], IsUsable);
    }

    /// <summary>The perks of a starting talent reach the hero or the base car in every battle, a continued run's too.</summary>
    [Theory]
    [InlineData(0, 2, false, typeof(词条_100076_致命射击))]
    [InlineData(4, 401, false, typeof(词条_100120_轻型机甲))]
    [InlineData(6, 602, true, typeof(词条_100101_强化基地车))]
    [InlineData(9, 903, false, typeof(词条_100141_闻着是真臭))]
    public void AStartingTalentsPerkComesWithItIntoEveryBattle(int hero, int talent, bool onBaseCar, Type perk)
    {
        // The kills are written before the screen opens, so they are in place when it works out
        // which talents are unlocked.
        Partners.全局存档.角色统计列表[hero].杀敌数 = 500;
        OpenHeroSelect();
        Click($"英雄_{hero}", $"天赋_{talent}");
        SetOut();
        AssertCarried();

        // The restart drops the state in memory, so the second check sees only what the continued
        // run restores.
        Game.Restart();
        OpenMainMenu();
        Click("主菜单_继续游戏");
        Arrive(SceneIds.OpeningReward);
        AssertCarried();

        void AssertCarried()
        {
            Scenes.Load(Levels.All[0].Scene);
            Until(() => Partners.基地车 is not null);
            Frames(2);
            var carrier = onBaseCar ? Partners.基地车! : Partners.玩家!;
            // Single also fails on a second copy, so a perk applied both on setting out and on
            // loading the battle would be caught.
            Assert.Single(carrier.GetAll<Affix>(), affix => affix.GetType() == perk);
        }
    }

    /// <summary>
    /// Effects accumulate from rung to rung: 10 keeps the shop and loot rates of 9 and takes 2000
    /// health, then 11 raises loot to 0.2 and adds the craftsman's 0.15.
    /// </summary>
    [Theory]
    [InlineData(6, 0, 0f, 0f, 0f, 0f)]
    [InlineData(7, -1, 0f, 0f, 0f, 0f)]
    [InlineData(9, -1, 0.15f, 0.1f, 0f, 0f)]
    [InlineData(10, -1, 0.15f, 0.1f, -2000f, 0f)]
    [InlineData(11, -1, 0.15f, 0.2f, -2000f, 0.15f)]
    public void DifficultiesAddUp(int difficulty, int reactor, float shop, float loot, float health, float craftsman)
    {
        OpenHeroSelect(difficulty);
        Click("选角界面_出发");

        var (bonuses, common) = (Partners.全局加成, HiddenTalents.标准装备);
        // The standard equipment talent adds power and health at every difficulty, so it is part
        // of the expected values.
        Assert.Equal(reactor + common.额外动力, Run.当前动力炉等级);
        Assert.True(Run is { 当前动力炉等级: > 0, 当前基地血量: > 0 });
        Assert.Equal(new 总结脚本().当前基地血量 + common.额外基地血量 + health, Run.当前基地血量);
        Assert.Equal((shop, loot, craftsman), (bonuses.商店价格倍率加成, bonuses.全局额外战利品加成, bonuses.工匠价格倍率加成));
    }

    [Theory]
    [InlineData(0, true, 18f)]
    [InlineData(1, true, 20f)]
    [InlineData(7, true, 20f)]
    [InlineData(6, false, 20f)]
    [InlineData(7, false, 24f)]
    public void TheTrickleOfPowerFollowsTheDifficulty(int difficulty, bool isBaseCar, float interval)
    {
        // Set before the affix is made, since its interval is read after its first frames.
        Run.单局统计数据.当前难度 = difficulty;

        var trickle = Make<词条_14_时间掉落动力>(made => made.是否基地车 = isBaseCar);
        Frames();

        Assert.Equal(interval, trickle.常态掉落时间, 3);
    }

    [Fact]
    public void ThePickerStopsAtTheFirstLockedDifficultyAndListsTheRulesSoFar()
    {
        // A win opens the next rung, so these wins open 1, 2, 3 and 7, but leave a gap at 4. The
        // picker first shows 7, the highest open one.
        Array.ForEach([0, 1, 2, 6], won => Partners.全局存档.难度统计列表[won].通关次数 = 1);
        Partners.系统事件.触发_内容解锁检测();
        Click("主菜单_开始游戏");
        Arrive(常数类.场景id_选择英雄);
        Assert.Equal(7, Picker.当前难度);

        Picker.选择最高难度();
        Picker.下选();
        // The win on 2 opens 3, while 4 stays locked because 3 was never won; the win on 6 does
        // not carry the picker across the gap.
        Assert.Equal(3, Run.单局统计数据.当前难度);
        Assert.False(IsUsable("难度_提高"));
        // The range skips rung 0, which has no rule text, and takes rungs 1 to 3.
        var rules = Difficulties.All.Take(1..4).Select(step => $"{step.id}.{step.二级详细说明()}\n");
        Assert.Equal(string.Concat(rules), Picker.文本_二级难度说明.Text);

        Click("难度_降低", "难度_降低", "难度_降低");
        // Three clicks lead from 3 down to 0, and one more step must stay there.
        Picker.上选();
        Assert.Equal((0, ""), (Run.单局统计数据.当前难度, Picker.文本_二级难度说明.Text));
    }

    // The next run starts where the last one was played, or on the rung that its win has just opened.
    [Theory]
    [InlineData(3, true, 4)]
    [InlineData(2, true, 2)]
    [InlineData(2, false, 2)]
    public void TheNextRunStartsOnTheRungThatTheLastOneWasPlayedOnOrOpened(int played, bool isWon, int next)
    {
        // Wins on 0, 1 and 2 leave 3 as the highest open rung. Winning on 3 therefore opens 4,
        // while winning on 2 again opens nothing and the next run stays on 2.
        Array.ForEach([0, 1, 2], won => Partners.全局存档.难度统计列表[won].通关次数 = 1);
        Partners.系统事件.触发_内容解锁检测();
        Click("主菜单_开始游戏");
        Arrive(常数类.场景id_选择英雄);
        Picker.选择特定难度(played);
        SetOut();

        _ = isWon ? RunOutcome.Win() : RunOutcome.Lose();
        Leave();
        Click("主菜单_开始游戏");
        Arrive(常数类.场景id_选择英雄);

        Assert.Equal((next, next), (Picker.当前难度, Run.单局统计数据.当前难度));
        // On 4 nothing higher is open, but from 2 the player can still go up to 3.
        Assert.Equal(next == 4, !IsUsable("难度_提高"));
        var rules = Difficulties.All.Take(1..(next + 1)).Select(step => $"{step.id}.{step.二级详细说明()}\n");
        Assert.Equal(string.Concat(rules), Picker.文本_二级难度说明.Text);
    }

    [Theory]
    [InlineData(常数类.联机广播Key_难度选择, 9, 9)]
    [InlineData(常数类.联机广播Key_难度选择, 16, 0)]
    [InlineData(常数类.联机广播Key_难度选择, -1, 0)]
    [InlineData(常数类.联机广播Key_事件, 9, 0)]
    public void ABroadcastDifficultyNeedNotBeUnlockedButMustExist(string key, int sent, int expected)
    {
        Click("主菜单_开始游戏");
        Arrive(常数类.场景id_选择英雄);

        // Raised on a fresh save, where 9 is still locked: it is accepted all the same, while 16
        // and -1 name no difficulty and leave 0.
        Steam联机管理器.事件_联机消息广播_int.Raise(key, sent);

        Assert.Equal(expected, Run.单局统计数据.当前难度);
    }

    [Fact]
    public void APickerThatOnlyShowsKeepsTheRunsDifficultyAndHearsNoBroadcast()
    {
        Veterans.UnlockEverything();
        (全局存档.配置_初始选择的难度, Run.单局统计数据.当前难度) = (4, 2);
        var (name, rules) = (Make<Label>(), Make<Label>());
        var picker = Make<UI_内容解锁_难度选择>(made => (made.文本_挑战难度, made.文本_二级难度说明) = (name, rules));
        Frames();

        Steam联机管理器.事件_联机消息广播_int.Raise(常数类.联机广播Key_难度选择, 5);

        // Neither the stored preference of 4 nor the broadcast 5 may get through; the labels must
        // describe the run's own 2.
        Assert.Equal((0, 2), (picker.当前难度, Run.单局统计数据.当前难度));
        Assert.Equal(Difficulties.All[2].难度名称(), name.Text);
        Assert.Equal(string.Concat(Difficulties.All.Take(1..3).Select(step => $"{step.id}.{step.二级详细说明()}\n")), rules.Text);
    }

    [Fact]
    public void AModeIsPaidForOnceAndOnlyABoughtOneIsPlayed()
    {
        OpenHeroSelect();
        var shop = Partners.Get<突变自选管理器>();
        Click("选角界面_突变自选", "突变_自选", "突变模式_5");
        Assert.False(IsUsable("选角界面_购买"));
        Assert.Equal(new Colour(1, 0, 0, 1), shop.文本_突变模式售价.Colour);

        Click("突变模式_2");
        Assert.Equal(Palette.Text, shop.文本_突变模式售价.Colour);
        // Set to a known amount so that the price can be checked: mode 2 costs 2 stars, and the
        // second purchase must leave the other 2 alone.
        Partners.全局存档.突变累计获得星星数 = 4;
        Click("选角界面_购买");
        shop.购买当前突变自选();
        // Mode 4 is selected but never bought, so the run must fall back on the bought one.
        Click("突变模式_4", "通用_确定");
        SetOut();
        Assert.Same(Mutations.黑市, Run.单局统计数据.突变模式数据);

        Game.Restart();
        OpenMainMenu();
        Assert.Equal([2], Partners.全局存档.解锁突变模式);
        Assert.Equal(2, Partners.全局存档.突变累计获得星星数);
    }

    [Fact]
    public void TheChosenSwitchWithoutAModeGivesNoFactors()
    {
        OpenHeroSelect();
        Click("选角界面_突变自选");
        // The data is cleared after the switch is on, which gives a run whose flag is true but
        // whose mode is null.
        SceneObject.FindAll<选择英雄缓存器脚本>().Single().突变自选数据 = null;
        SetOut();
        Assert.Equal((true, null), (Run.单局统计数据.是否突变自选, Run.单局统计数据.突变模式数据));

        Scenes.Load(Levels.For(Areas.All[0].Name, page: 0)[0]);
        // The spawner gets a second of play in which it could pick up factors before its list is
        // checked.
        Seconds(1);
        Assert.Empty(Partners.刷怪器.突变因子列表);
    }

    [Fact]
    public void TheSwitchesStartAsTheLastRunHadThemUnlessTheWeekHasNoMode()
    {
        (全局存档.配置_开启突变模式, 全局存档.配置_开启突变自选) = (true, true);
        OpenHeroSelect();
        Assert.True(SceneObject.FindAll<选择英雄缓存器脚本>().Single() is { 是否开启突变: true, 是否开启突变自选: true });

        Leave();
        // Changed between two visits, so the second opening has to override the stored settings
        // that the first one followed.
        Partners.Get<数据库_突变模式>().是否轮播 = false;
        OpenHeroSelect();
        Player.Hover(Partners.Get<突变自选管理器>().勾选_突变自选.Owner);
        Frames();
        Assert.DoesNotContain((string[])["选角界面_每周突变", "选角界面_突变自选"], IsUsable);
        Assert.True(Partners.Get<突变自选管理器>().二级信息_无突变!.IsActive);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void ASwitchThatCannotBeTouchedDoesNotStartAsTheLastRunHadIt(bool isUnlocked, bool weekHasMode)
    {
        (全局存档.配置_开启突变模式, 全局存档.配置_开启突变自选) = (true, true);
        // The cases block the switches in turn: everything unlocked but no mode this week, then a
        // mode this week but nothing unlocked.
        if (isUnlocked)
        {
            Veterans.UnlockEverything();
        }

        Partners.Get<数据库_突变模式>().是否轮播 = weekHasMode;
        Click("主菜单_开始游戏");
        Arrive(常数类.场景id_选择英雄);
        SetOut();

        Assert.Equal((false, false), (Run.单局统计数据.是否突变模式, Run.单局统计数据.是否突变自选));
    }

    /// <summary>
    /// The 1st is a Sunday, and counting it, Thursday the 5th is five days off. On Friday the 6th a
    /// new week of seven days begins and the star bar is back at 0.
    /// </summary>
    [Theory]
    [InlineData(1, "Ends in 5 days", 0.5f)]
    [InlineData(5, "Ends today", 0.5f)]
    [InlineData(6, "Ends in 7 days", 0f)]
    public void TheWeekEndsWithThursday(int dayOfMarch, string left, float stars)
    {
        Localisation.Current = Localisation.Locales.First(locale => locale.Code == "en");
        Veterans.UnlockEverything();
        Game.Date.Now = new DateTime(2026, 3, dayOfMarch);
        Click("主菜单_开始游戏");
        Arrive(常数类.场景id_选择英雄);

        // More than one panel can have this type; the week's is the one with a star bar.
        var week = SceneObject.FindAll<UI_突变模式信息显示>().Single(panel => panel.进度条_本周星星数 is not null);
        Assert.Equal((left, stars), (week.文本_突变模式倒计时!.Text, week.进度条_本周星星数!.FillAmount));
    }

    [Fact]
    public void AContinuedRunHasItsLibraryEditsAgainAndItsGiftsOnlyOnce()
    {
        // The week's mode is the dealer, the error and the veterans' leave; the chosen one pays and rests the nests.
        OpenHeroSelect();
        Partners.Get<数据库_突变模式>().轮播突变模式列表 = [Mutations.一团乱麻];
        // Read before the mode takes effect, so the rise of 2 is measured against the library's
        // unedited value.
        var cap = Partners.单位库.获取单位单元(1)!.升级词缀上限;
        Click("选角界面_每周突变", "选角界面_突变自选");
        SetOut();
        var shifted = SaveRecord.Capture(Partners.全局加成).ToString();
        // A zero here would let the later comparison pass even if the shift were lost.
        Assert.NotEqual(0f, Partners.全局加成.全局元素影响加成);
        AssertMutated();

        Game.Restart();
        OpenMainMenu();
        Click("主菜单_继续游戏");
        Arrive(SceneIds.OpeningReward);
        AssertMutated();
        Assert.Equal(shifted, SaveRecord.Capture(Partners.全局加成).ToString());

        void AssertMutated()
        {
            // The same sum is expected before and after continuing, so a gift paid again on
            // loading would show up here.
            Assert.Equal(150, Run.当前金钱数);
            Assert.Equal((cap + 2, cap + 2), (Partners.单位库.获取单位单元(1)!.升级词缀上限, Run.当前拥有炮台[0].强化上限));
            // Units 1 and 27 are controls that must remain; the result keeps the order of the
            // candidate ids.
            Assert.Equal([10, 31, 44], ((int[])[1, 10, 27, 31, 44]).Where(id => !Partners.单位库.获取单位单元(id)!.是否游戏内出现));
        }
    }
}
