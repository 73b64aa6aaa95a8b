/*
 * Drives a bare level to each of its endings and checks which scene follows and what the run and
 * the lifetime save have counted. Most tests enter a level with an empty wave, set off a victory,
 * a defeat or both without letting a frame pass between them, and then wait for the scene to
 * change. The first outcome has to stand, so the order of the calls is what is tested. The talent
 * pick that stands between a boss's death and the next scene is checked here too, with made-up
 * talents told apart by their money.
 */
namespace Pelomar.Tests;

public sealed class LevelEndTests : LevelTest
{
    /// <summary>
    /// Looked up afresh at each use, and fails unless exactly one pick is in the scene.
    /// </summary>
    private static 天赋选择 Pick => Assert.Single(SceneObject.FindAll<天赋选择>());

    [Theory]
    [InlineData(false, 常数类.场景id_选择奖励, 0)]
    [InlineData(true, 常数类.场景id_游戏通关, 1)]
    public void ABossesDeathLeadsThroughOneTalentPickOutOfTheLevel(bool isFinal, int nextScene, int wins)
    {
        // A wave without groups spawns nothing, so the boss made below is the only opponent.
        var table = Table(Wave());
        table.是否最终关卡 = isFinal;
        EnterLevel(table);
        Partners.Get<数据库_角色天赋>().全局加成数据列表 = [Talent(1), Talent(2), Talent(3)];
        var baseCar = PlaceBaseCar();

        // Without parts the boss is beaten at once, and then its own death follows.
        var boss = Unit("boss", unit => unit.With<词条_100028_Boss胜利判断>(judge =>
            (judge.是否复数生物, judge.是否出天赋, judge.天赋UI) = (true, true, PickScreen()))).Create();
        // The pick stops the clock when it comes up. The boss's own death is sent only after that,
        // to show that it brings no second pick.
        Until(() => Clock.Scale == 0);
        boss.Send(消息.死亡触发);
        Frames(5);
        Assert.True(baseCar.当前是否无敌);

        var pick = Pick;
        pick.选择(2);
        pick.确定();
        // The second confirmation must give nothing more. The talents carry 1, 2 and 3 money, so
        // taking one twice would double the sum compared below.
        pick.确定();
        pick.运行();
        Assert.Equal(pick.随机天赋3!.额外金钱, Run.当前金钱数);
        // The pick has closed, but the level stays for these 9.5 seconds. The change of scene must
        // then come within 2 more.
        Seconds(9.5f);
        Assert.Equal((940, false), (Scenes.ActiveIndex, pick.Owner.IsActive));

        Until(() => Scenes.ActiveIndex == nextScene, seconds: 2);
        Assert.Equal(wins, Partners.全局存档.通关次数);
    }

    [Theory]
    [InlineData(940, true, 常数类.场景id_游戏失败, 0)]
    [InlineData(SceneIds.Endless, false, 常数类.场景id_游戏失败, 0)]
    [InlineData(SceneIds.Endless, true, SceneIds.EndlessVictory, 1)]
    public void TheBaseCarsDeathEndsTheRun(int level, bool isEndless, int nextScene, int wins)
    {
        // The endless victory needs both this flag and the endless level. With only one of them
        // the run ends as a plain defeat.
        Run.地图存档.是否开启无尽 = isEndless;
        EnterLevel(index: level);
        PlaceBaseCar();
        Frames();
        Make<词条_100200_无尽结束>();
        Until(() => Scenes.ActiveIndex == nextScene);

        Assert.Equal((1, wins), (Partners.全局存档.游戏次数, Partners.全局存档.通关次数));
    }

    // A level left for its rewards has been won: the run goes on, and is not counted.
    [Theory]
    [InlineData(true, false, 常数类.场景id_游戏通关, 1, 1)]
    [InlineData(true, true, 常数类.场景id_游戏失败, 0, 1)]
    [InlineData(false, true, 常数类.场景id_游戏失败, 0, 1)]
    [InlineData(false, false, 常数类.场景id_选择奖励, 0, 0)]
    public void AVictoryAndADefeatInOneFrameEndTheRunOnceAsTheFirstSaid(
        bool isFinal, bool isLostFirst, int nextScene, int wins, int games)
    {
        var table = Table(Wave());
        table.是否最终关卡 = isFinal;
        EnterLevel(table);
        var baseCar = PlaceBaseCar().Require<模块_死亡>();
        Frames();
        var victories = 0;
        Partners.系统事件.事件_最终胜利.Add(Spawner, () => victories++);
        // With no delay the settlement is due at once, so it meets the base car's death in the
        // same frame.
        Spawner.结算延迟 = 0f;

        if (isLostFirst)
        {
            // In these rows the death is carried out twice, here and after the settlement, and
            // must still count as one game.
            baseCar.死亡实现();
        }

        Spawner.延迟结算();
        baseCar.死亡实现();
        // Waits for whichever outcome comes, so a wrong one shows up in the comparison below and
        // not as a wait that runs out.
        Until(() => Scenes.ActiveIndex is 常数类.场景id_游戏通关 or 常数类.场景id_游戏失败 or 常数类.场景id_选择奖励);
        // A second outcome would have these frames to switch the scene again or to raise a count.
        Frames(3);

        Assert.Equal((nextScene, wins, wins), (Scenes.ActiveIndex, victories, Partners.全局存档.通关次数));
        Assert.Equal((games, wins == 1), (Partners.全局存档.游戏次数, Run.单局统计数据.游戏通关));
    }

    // Giving up keeps the run to be continued from the main menu, whatever else comes due in the same frame.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARunLeftForTheMainMenuIsNeitherLostNorWonInTheSameFrame(bool isLost)
    {
        // The base class makes scenes only for the ways a level ends, so the menu has to be added
        // before the run can go there.
        _ = new Scene(常数类.场景id_开始菜单, "made-up menu", scene => scene.AddFrame());
        var table = Table(Wave());
        table.是否最终关卡 = true;
        EnterLevel(table);
        var baseCar = PlaceBaseCar().Require<模块_死亡>();
        Frames();
        var save = 总结脚本.OwnRunSave()!;
        // The save must exist beforehand, as the test ends by checking that it is still there. The
        // base car carries 死亡删除存档, so a death that went through would put it at risk.
        save.保存();
        Spawner.结算延迟 = 0f;

        场景函数.切换开始菜单();
        if (isLost)
        {
            baseCar.死亡实现();
        }
        else
        {
            Spawner.延迟结算();
        }

        Frames(3);
        Assert.Equal((常数类.场景id_开始菜单, 0, true), (Scenes.ActiveIndex, Partners.全局存档.游戏次数, save.是否存在存档()));
    }

    // The result screen shows the run's own figures: a kill that lands once the run has been counted must not show
    // there on top of what the lifetime statistics took.
    [Theory]
    [InlineData(false, false, 1)]
    [InlineData(false, true, 0)]
    [InlineData(true, true, 0)]
    public void AKillAfterTheRunHasBeenCountedCountsNowhere(bool isLost, bool isKillLate, int kills)
    {
        var table = Table(Wave());
        table.是否最终关卡 = true;
        EnterLevel(table);
        var baseCar = PlaceBaseCar().Require<模块_死亡>();
        // The kill is credited to its killer's side, so the turret has to be friendly both at the
        // start and now.
        var turret = Unit("turret", unit => unit.With<模块_基本属性>(basics =>
            (basics.初始阵营, basics.当前阵营) = (阵营.友方, 阵营.友方))).Create();
        var enemy = Unit("weed").Create();
        Frames();
        Spawner.结算延迟 = 0f;

        if (!isKillLate)
        {
            Kill(enemy, turret);
        }

        if (isLost)
        {
            baseCar.死亡实现();
        }
        else
        {
            Spawner.延迟结算();
        }

        if (isKillLate)
        {
            Kill(enemy, turret);
        }

        Until(() => Scenes.ActiveIndex is 常数类.场景id_游戏通关 or 常数类.场景id_游戏失败);
        // Both figures must agree: 1 and 1 for a kill before the end, 0 and 0 for one after it.
        Assert.Equal((kills, kills), (Partners.全局存档.禽甲杀敌数, Run.单局统计数据.获取禽甲杀敌数()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACoopClientKeepsTheFirstOutcomeThatTheHostTellsIt(bool isLostFirst)
    {
        var store = TestStore.Install();
        EnterLevel();
        Steam联机管理器.当前联机状态 = 联机状态.客户端;
        var control = Make<联机玩家控件>();
        // Victory stands first and the reversed order puts defeat first. Both are called either
        // way, and the second must change nothing.
        Action[] outcomes = [control.切换客户端胜利结算, control.切换客户端失败结算];
        foreach (var outcome in isLostFirst ? outcomes.Reverse() : outcomes)
        {
            outcome();
        }

        // The achievement comes with the defeat, so it must be missing when the victory was told
        // first.
        Assert.Equal((!isLostFirst, isLostFirst), (Run.单局统计数据.游戏通关, store.Achievements.Contains("时间穿越")));
        Assert.Equal(1, Partners.全局存档.游戏次数);
    }

    [Fact]
    public void HeroTalentsAreOfferedOnlyToTheirHeroAndOnlyOnce()
    {
        EnterLevel();
        角色天赋数据模板[] talents = [Talent(1), Talent(2), Talent(3), Talent(4)];
        talents[0].是否录入随机池 = false;
        (talents[1].是否指定角色, talents[1].指定角色id) = (true, 5);
        // Three of the four drop out: the first is kept from the random pool, the second belongs
        // to hero 5 and the third is already owned. The fourth fills the first slot and the other
        // two stay null.
        Partners.Get<数据库_角色天赋>().角色天赋数据列表 = [.. talents];
        Run.获得天赋(talents[2]);
        PickScreen(天赋选择.天赋加成模式枚举.角色天赋加成).Create();
        Frames();
        Assert.Equal((talents[3], null, null), (Pick.随机天赋1, Pick.随机天赋2, Pick.随机天赋3));

        // Choices count from zero, so this points at the empty second slot. The confirmation still
        // gives the talent of the first.
        Pick.选择(1);
        Pick.确定();
        Assert.Equal([talents[2], talents[3]], Run.单局统计数据.角色天赋列表);
    }

    [Theory]
    [InlineData(联机状态.未联机, true)]
    [InlineData(联机状态.主机端, true)]
    [InlineData(联机状态.客户端, false)]
    public void OnlyThePlayerWhoKeepsTheBaseCarIsOfferedItsHealth(联机状态 side, bool offered)
    {
        EnterLevel();
        var hull = Talent(1);
        hull.额外基地血量 = 800f;
        Partners.Get<数据库_角色天赋>().全局加成数据列表 = [hull, Talent(2)];
        // The side has to be set before the pick is created, since the pick draws its offers as it
        // starts.
        Steam联机管理器.当前联机状态 = side;
        PickScreen().Create();
        Frames();

        角色天赋数据模板?[] offers = [Pick.随机天赋1, Pick.随机天赋2, Pick.随机天赋3];
        Assert.Equal((offered, offered ? 2 : 1), (offers.Contains(hull), offers.Count(offer => offer is not null)));
    }

    [Fact]
    public void APickWithNothingToOfferStillSettles()
    {
        EnterLevel();
        Partners.Get<数据库_角色天赋>().全局加成数据列表 = [];
        PickScreen().Create();
        Frames();
        // Confirms with all three slots empty and nothing chosen. The level must still go on to
        // its rewards.
        Pick.确定();
        Until(() => Scenes.ActiveIndex == 常数类.场景id_选择奖励, seconds: 12);
    }

    [Fact]
    public void ThePicksPauseEndsWithTheLevel()
    {
        EnterLevel();
        Partners.Get<数据库_角色天赋>().全局加成数据列表 = [];
        Steam联机管理器.当前联机状态 = 联机状态.客户端;
        PickScreen().Create();
        Until(() => Clock.Scale == 0);
        // Nobody confirms the pick, so only leaving the scene can set the clock going again.
        EnterScene();

        Assert.Equal(1, Clock.Scale);
    }

    public override void Dispose()
    {
        // The made-up talents have no texts.
        Game.Errors.RemoveAll(line => line.Contains("Missing text '天赋_"));
        base.Dispose();
    }

    /// <summary>
    /// Names the killer before the death, because the death reads the last attacker to credit the
    /// kill. No damage is dealt.
    /// </summary>
    private static void Kill(SceneObject victim, SceneObject killer)
    {
        victim.Require<模块_基本属性>().最近攻击者 = killer;
        victim.Require<模块_死亡>().死亡实现();
    }

    /// <summary>
    /// The money doubles as the talent's mark: Talent(2) has id 8002 and gives 2.
    /// </summary>
    private static 角色天赋数据模板 Talent(int money) =>
        new() { Name = $"talent {money}", id = 8000 + money, 是否录入随机池 = true, 额外金钱 = money };

    /// <summary>
    /// The three slots share one label for names, one for descriptions and one image, so what a
    /// single slot shows can't be told apart here. Callers still have to create the template.
    /// </summary>
    private static Template PickScreen(天赋选择.天赋加成模式枚举 mode = 天赋选择.天赋加成模式枚举.全局通用加成) =>
        new("pick", screen => screen.With<天赋选择>(pick =>
        {
            pick.天赋加成模式 = mode;
            pick.天赋1名字 = pick.天赋2名字 = pick.天赋3名字 = screen.AddChild("name").Add<Label>();
            pick.天赋1描述 = pick.天赋2描述 = pick.天赋3描述 = screen.AddChild("text").Add<Label>();
            pick.天赋1图标 = pick.天赋2图标 = pick.天赋3图标 = screen.AddChild("icon").Add<Image>();
        }));
}
