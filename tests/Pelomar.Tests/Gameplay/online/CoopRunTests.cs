using Pelomar.Dev;
using static Pelomar.Gameplay.Steam联机管理器;

namespace Pelomar.Tests;

public sealed class CoopRunTests : ScriptedRunTest
{
    [Fact]
    public void AClientWhoIsStillChoosingWhenTheHostLeavesGetsTheMarkedTalent()
    {
        Arrive(asClient: true, secondsOfBattle: 0.5f);
        var pick = TalentPickScreen.HeroTalents.Create().Require<天赋选择>();
        Frames(3);
        pick.选择(1);

        Follow(RewardScreen.AfterBattle);

        Assert.Equal([pick.随机天赋2!], Partners.总结.单局统计数据.角色天赋列表);
        Assert.Equal(1f, Clock.Scale);
    }

    // The guest can go in the very frame in which the host leads both to hero select, and nobody can join there.
    [Fact]
    public void AHostWhoseGuestLeavesAsItLeadsThemToHeroSelectDoesNotGoOnAlone()
    {
        OpenRoom();
        Assert.True(玩家_客户端 is { IsInScene: true });

        LobbyRoom.StartAnew();
        Line.Leave();
        Frames(TwoPeerTest.FramePause);

        Assert.Equal((常数类.场景id_开始菜单, 联机状态.未联机), (Scenes.ActiveIndex, 当前联机状态));
    }

    // The seat can empty in the frame of the host's click, before the button has been put out of use.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AHostWhoseSeatHasEmptiedBeginsNoRunAlone(bool continues)
    {
        OpenRoom();
        存档脚本.On(常数类.命名_联机存档)!.保存();
        Line.Leave();
        Frames();
        Assert.Null(玩家_客户端);

        var room = SceneObject.FindAll<LobbyRoom>().Single();
        Action begin = continues ? room.ContinueRun : LobbyRoom.StartAnew;
        begin();
        Frames(TwoPeerTest.FramePause);

        Assert.Equal((LobbyScreen.Scene, 联机状态.主机端), (Scenes.Active, 当前联机状态));
    }

    // The host is told why the saved run does not go on, as the main menu tells a player alone; the partner waits on.
    // Only a save that something holds just now is worth another try, and one read in part would tell the same again.
    [Theory]
    [InlineData(false, "存档损坏")]
    [InlineData(true, "存档无法读取")]
    public void AHostWhoseCoopSaveCannotBeReadIsToldWhy(bool isHeld, string notice)
    {
        OpenRoom();
        var save = 存档脚本.On(常数类.命名_联机存档)!;
        save.保存();
        if (isHeld)
        {
            HeldSaves.MakeUnreadable(save.File);
        }
        else
        {
            OlderSaves.UnfitRunState(save.File);
        }

        var room = SceneObject.FindAll<LobbyRoom>().Single();
        room.ContinueRun();
        Frames(TwoPeerTest.FramePause);

        Assert.Equal((LobbyScreen.Scene, true), (Scenes.Active, SceneObject.Find(notice)?.IsActive));
        Assert.Equal(isHeld, room.Continue.Interactable);
    }

    // A joiner that the host stops waiting for is let go after it has got in, and a doctored partner can give that
    // reason too. A run left by its session refuses every scene change, so the main menu must come with a fresh one.
    [Theory]
    [InlineData(true, SessionEnd.TooSlowToJoin)]
    [InlineData(false, SessionEnd.TooSlowToJoin)]
    [InlineData(true, SessionEnd.Left)]
    public void APlayerWhoseSessionEndsAfterGettingInCanBeginARunAlone(bool asClient, SessionEnd reason)
    {
        if (asClient)
        {
            OpenLobby().触发_已进入大厅();
            Line.ChangeScene(LobbyScreen.Scene);
            Frames(3);
        }
        else
        {
            Arrive(asClient: false);
        }

        Line.Leave(reason);
        Frames(3);
        Assert.Equal((MainMenuScreen.Scene, 联机状态.未联机), (Scenes.Active, 当前联机状态));

        场景函数.切换选择地图();
        Frames(3);
        Assert.NotEqual(MainMenuScreen.Scene, Scenes.Active);
    }

    [Fact]
    public void ABattleBeginsWithoutAPartnerWhoseHeroIsUnknown()
    {
        Arrive(asClient: false);
        玩家_客户端!.总结数据_联机.当前所选英雄id = 777;

        场景函数.切换场景(DesertLevels.岔路.Scene.Index);
        Seconds(0.5f);

        Assert.NotNull(世界事件系统.HeroOf(联机状态.主机端));
        Assert.Null(世界事件系统.HeroOf(联机状态.客户端));
    }

    [Fact]
    public void TheHostKeepsOneUploadForEachMap()
    {
        Arrive(asClient: false);
        Upload(coins: 5);
        Assert.Equal(0, Partners.Get<联机_2P存档>().联机存档_2P.当前金钱数);

        玩家_主机!.地图同步给客户端();
        Upload(coins: 6);
        Upload(coins: 7);
        Assert.Equal(6, Partners.Get<联机_2P存档>().联机存档_2P.当前金钱数);

        void Upload(int coins)
        {
            Line.Call(玩家_客户端!.同步总结数据_cmd, new 联机玩家控件.联机总结数据包 { 当前金钱数 = coins });
            Frames();
        }
    }

    // The last partner left with a map half answered, and the next one, in a room of its own, may be another player:
    // the run state goes with the main menu on the way to that room, and with it the host's copy of the last one's run.
    [Fact]
    public void ANewRoomKeepsNothingOfTheLastPartnersRun()
    {
        Arrive(asClient: false);
        玩家_主机!.地图同步给客户端();
        Line.Call(玩家_客户端!.同步总结数据_cmd, new 联机玩家控件.联机总结数据包 { 当前金钱数 = 5 });
        Listen();
        Assert.Equal(5, Partners.Get<联机_2P存档>().联机存档_2P.当前金钱数);
        Line.Leave();
        Frames(3);

        Line = new ScriptedPeer();
        OpenRoom();
        Line.Call(玩家_客户端!.同步单局统计数据_cmd, new 联机玩家控件.单局统计数据包 { 使用角色 = 7 });
        Listen();

        var kept = Partners.Get<联机_2P存档>();
        Assert.Equal((0, 0, false), (kept.联机存档_2P.当前金钱数, kept.单局统计数据_2P.使用角色, kept.IsUploadDue));
    }

    [Fact]
    public void AClientRefusesMapsEventsAndScenesThatNoRunHas()
    {
        Arrive(asClient: true);
        var own = Partners.总结.地图存档;
        Action<地图管理器.地图存档类>[] forgeries =
        [
            map => map.当前场景id = 77, map => map.场景列表 = ["nowhere"], map => map.当前地图页位置 = 77,
            map => map.节点作用列表[0].节点场景id = 777, map => map.节点作用列表.Clear(), map => map.是否位于商店 = true,
        ];
        foreach (var forge in forgeries)
        {
            var record = Vandal.Copy(联机玩家控件.获取地图数据());
            forge(record.地图存档);
            Line.Call(玩家_主机!.接收地图数据_Rpc, record);
        }

        Line.Call(玩家_主机!.切换客户端胜利结算);
        Follow(EventScreen.Scene);
        Line.Call((Action<string, int>)玩家_主机.发送消息广播_Rpc, 常数类.联机广播Key_事件, 777);
        Follow(CreditsScreen.Scene);

        Assert.Equal(forgeries.Length + 3, Network.DroppedMessages);
        Assert.Equal((EventScreen.Scene, own, 0), (Scenes.Active, Partners.总结.地图存档, Partners.全局存档.游戏次数));
    }

    // The host draws the map for both, after a clear and with the laboratory open: the beach and the laboratory come
    // first, and both players' runs pass them, to be counted as visits at their end.
    [Fact]
    public void APartnersRunPassesTheAreasOfTheHostsMap()
    {
        OpenLobby();
        (Partners.全局存档.通关次数, Partners.全局存档.解锁难度列表) = (1, [5]);
        Arrive(asClient: true);

        var run = Partners.总结.单局统计数据;
        Assert.Equal(["椰汁海滩", "废弃研究所"], Partners.总结.地图存档.场景列表.Intersect(["椰汁海滩", "水晶矿洞", "废弃研究所"]));
        Assert.Equal((true, false, true), (run.是否走过海滩, run.是否走过矿洞, run.是否走过研究所));
    }

    // Without the host's map the partner has no run to go on with, and sat behind its loading panel for good.
    [Fact]
    public void AClientThatRefusesTheMapItWaitsForLeavesTheSessionAndSaysWhy()
    {
        Arrive(asClient: true);
        Follow(MapScreen.Scene);
        var record = Vandal.Copy(联机玩家控件.获取地图数据());
        record.地图存档.当前场景id = 77;
        Line.Call(玩家_主机!.接收地图数据_Rpc, record);
        Frames(3);

        Assert.Equal((常数类.场景id_开始菜单, 联机状态.未联机, false), (Scenes.ActiveIndex, 当前联机状态, Network.IsOnline));
        Assert.Equal("联机模式_结束_VersionMismatch", SceneObject.Find("联机提示")?.FindChild("panel/message")?.Require<LocalisedText>().Key);
    }

    // The partner's panel opens as the host's vote comes back, which can be after the host has thrown a switch.
    [Theory]
    [InlineData(常数类.联机广播Key_无尽开启)]
    [InlineData(常数类.联机广播Key_挑战开启)]
    public void APreparationPanelThatOpensLateTakesTheHostsSwitch(string key)
    {
        Arrive(asClient: true);
        Line.Call((Action<string, int>)玩家_主机!.发送消息广播_Rpc, key, 1);
        Frames();

        OpenPreparation();

        Assert.Equal((key == 常数类.联机广播Key_无尽开启, key == 常数类.联机广播Key_挑战开启), Switches);
    }

    [Fact]
    public void ASwitchThrownBeforeTheSceneChangedIsNotHeardAgain()
    {
        Arrive(asClient: true);
        Line.Call((Action<string, int>)玩家_主机!.发送消息广播_Rpc, 常数类.联机广播Key_挑战开启, 1);
        Follow(MapScreen.Scene);

        OpenPreparation();

        Assert.Equal((false, false), Switches);
    }

    // The host's pick can come before the client's catalogue has laid out its modes and picked its first.
    [Fact]
    public void AClientKeepsTheHostsChosenModeOverItsCataloguesFirst()
    {
        Arrive(asClient: true);
        Line.ChangeScene(HeroSelectScreen.Scene);
        Frames();
        Line.Call((Action<string, int>)玩家_主机!.发送消息广播_Rpc, 常数类.联机广播Key_突变自选数据, Mutations.黑市.id);
        Frames(12);

        var setup = SceneObject.FindAll<选择英雄缓存器脚本>().Single();
        Assert.Equal((Mutations.黑市, Mutations.黑市), (setup.突变自选数据, Partners.Get<突变自选管理器>().当前选中突变模式));
    }

    // A client a time zone away may already be in the next week, or still in the last.
    [Fact]
    public void AClientPlaysAndShowsTheHostsWeeklyModeAndNotItsOwnWeeks()
    {
        Arrive(asClient: true);
        Line.ChangeScene(HeroSelectScreen.Scene);
        Frames();
        Partners.Get<数据库_突变模式>().轮播突变模式列表 = [Mutations.带薪休假];
        Line.Call((Action<string, int>)玩家_主机!.发送消息广播_Rpc, 常数类.联机广播Key_每周突变开启, 1);
        Line.Call((Action<string, int>)玩家_主机!.发送消息广播_Rpc, 常数类.联机广播Key_每周突变数据, Mutations.黑市.id);
        Frames();

        SceneObject.FindAll<选择英雄缓存器脚本>().Single().进入游戏实现();

        Assert.Equal(Mutations.黑市, Partners.总结.单局统计数据.突变模式数据);
        Assert.All(SceneObject.FindAll<UI_突变模式信息显示>(), panel => Assert.Equal(Mutations.黑市, panel.突变模式));
    }

    // The week can turn while the players are still choosing, after the host told the client its mode.
    [Fact]
    public void AHostPlaysTheWeeklyModeThatItToldTheClient()
    {
        OpenRoom();
        LobbyRoom.StartAnew();
        while (Scenes.ActiveIndex != 常数类.场景id_选择英雄)
        {
            Listen();
        }

        var modes = Partners.Get<数据库_突变模式>();
        modes.轮播突变模式列表 = [Mutations.黑市];
        var setup = SceneObject.FindAll<选择英雄缓存器脚本>().Single();
        setup.开启突变模式(true);
        modes.轮播突变模式列表 = [Mutations.带薪休假];
        setup.进入游戏实现();

        Assert.Equal(Mutations.黑市, Partners.总结.单局统计数据.突变模式数据);
    }

    // Between battles both sides show the base car's health as the run holds it, which a client's holds as the host
    // tells it.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnTheMapTheHeaderAndThePauseMenuShowTheRunsBaseCarHealthOnEitherSide(bool asClient)
    {
        Arrive(asClient);
        Partners.总结.当前基地血量 = 1234.5f;
        Partners.Get<暂停菜单>().开启菜单();
        Frames();

        Assert.Equal((MapScreen.Scene, "1234", "1234"),
            (Scenes.Active, Shown("基地"), Shown("暂停_基地")));
        static string? Shown(string name) =>
            SceneObject.Find(name) is { IsActive: true } chip ? chip.GetAllInChildren<Label>()[^1].Text : null;
    }

    [Fact]
    public void AClientEndsAWaveWithTheHostsBaseCarHealthAndNotItsOwnGuess()
    {
        Arrive(asClient: true, secondsOfBattle: 0.5f);
        var car = Partners.基地车!.Require<模块_基本属性>();
        var hosts = car.当前生命值;
        car.当前生命值 -= 100f;

        Line.Call(玩家_主机!.切换攻击波次, 1);
        Frames();

        Assert.Equal((1, hosts), (Partners.刷怪器.当前波次, car.当前生命值));
    }

    // Until the host's car arrives, a client's plate shows the figure that its run holds as the host told it.
    [Fact]
    public void AClientsBattlePlateShowsTheRunsHealthBeforeTheHostsBaseCarArrives()
    {
        Arrive(asClient: true);
        Partners.总结.当前基地血量 = 1234f;
        Line.ChangeScene(DesertLevels.岔路.Scene);
        Frames(3);

        Assert.Null(Partners.基地车);
        Assert.Equal("1234", Assert.Single(SceneObject.FindAll<模块_金币和基地血量UI>()).基地血量Text.Text);
    }

    // A client's own view of the fight can take its copy of the car below nothing before the host's figures arrive;
    // the pause menu, which follows the battle under it, reads the car as the battle's plate does.
    [Fact]
    public void AClientsPauseMenuShowsTheBaseCarsHealthAsTheBattleDoesNeverBelowNothing()
    {
        Arrive(asClient: true, secondsOfBattle: 0.5f);
        var car = Partners.基地车!.Require<模块_基本属性>();
        Partners.Get<暂停菜单>().开启菜单();
        car.当前生命值 = -30f;
        Frames();

        var menu = SceneObject.Find("暂停_基地")!.FindChild("value")!.Require<Label>();
        var plate = Assert.Single(SceneObject.FindAll<模块_金币和基地血量UI>()).基地血量Text;
        Assert.Equal(("0", "0"), (menu.Text, plate.Text));
    }

    [Fact]
    public void AClientCarriesTheHostsBaseCarHealthOutOfAWonBattle()
    {
        Arrive(asClient: true, secondsOfBattle: 0.5f);
        var car = Partners.基地车!.Require<模块_基本属性>();
        var hosts = car.当前生命值;
        car.当前生命值 = -30f;

        Partners.刷怪器.游戏胜利();

        Assert.Equal(hosts, Partners.总结.当前基地血量);
    }

    // The rest of the frame in which a session ends still runs the scene of the co-op run.
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void ASessionThatBreaksOffAmongTheRewardsLeavesTheSoloSaveAlone(bool isOpening, bool asClient)
    {
        var rewards = isOpening ? RewardScreen.Opening : RewardScreen.AfterBattle;
        Arrive(asClient, secondsOfBattle: isOpening ? 0f : 0.5f);
        if (asClient)
        {
            Follow(rewards);
        }
        else
        {
            场景函数.切换场景(rewards.Index);
            Array.ForEach(new int[5], _ => Listen());
        }

        Assert.Equal((rewards, false), (Scenes.Active, IsSoloRunSaved));
        Line.Leave();
        Frames(3);

        Assert.Equal((MainMenuScreen.Scene, false), (Scenes.Active, IsSoloRunSaved));
    }

    // A run that is over has been counted, and its co-op save is gone: a partner who goes then leaves nothing to come
    // back to, while one who goes in the battle leaves the run to the host's save. A new run is first saved on the map,
    // so one left in hero select or its opening reward has no save at all, even where an older run had one.
    [Theory]
    [InlineData(false, "hero select", "联机模式_结束_未存档_Left")]
    [InlineData(true, "hero select", "联机模式_结束_未存档_Left")]
    [InlineData(false, "opening", "联机模式_结束_未存档_Left")]
    [InlineData(true, "opening", "联机模式_结束_未存档_Left")]
    [InlineData(false, "battle", "联机模式_结束_主机_Left")]
    [InlineData(true, "battle", "联机模式_结束_Left")]
    [InlineData(false, "over", "联机模式_结束_结算后")]
    [InlineData(true, "over", "联机模式_结束_结算后")]
    public void EachSideIsToldWhatIsLeftOfTheCoopRunThatItsPartnerLeaves(bool asClient, string stage, string news)
    {
        Scene? stop = stage switch { "hero select" => HeroSelectScreen.Scene, "opening" => RewardScreen.Opening, _ => null };
        if (stop is null)
        {
            Arrive(asClient, secondsOfBattle: 0.5f);
        }
        else if (asClient)
        {
            OpenLobby().触发_已进入大厅();
            Follow(LobbyScreen.Scene);
            Follow(stop);
        }
        else
        {
            OpenRoom();
            存档脚本.On(常数类.命名_联机存档)!.保存();
            LobbyRoom.StartAnew();
            Array.ForEach(new int[5], _ => Listen());
            if (stop == RewardScreen.Opening)
            {
                场景函数.切换场景(stop.Index);
                Array.ForEach(new int[5], _ => Listen());
            }
        }

        if (stage == "over" && asClient)
        {
            Line.Call(玩家_主机!.切换客户端失败结算);
            Follow(ResultScreens.Defeat);
        }
        else if (stage == "over")
        {
            Partners.基地车!.Require<死亡删除存档>().死亡触发();
            Array.ForEach(new int[5], _ => Listen());
        }

        Assert.Equal(stop ?? Scenes.Active, Scenes.Active);
        Line.Leave();
        Frames(3);

        var notice = SceneObject.Find("联机提示")?.FindChild("panel/message")?.Require<LocalisedText>().Key;
        Assert.Equal((MainMenuScreen.Scene, news), (Scenes.Active, notice));
    }

    // The partner's share of the battle reaches the host only with its answer to the map that follows, and a save
    // written without it would keep the battle as won, with the host's share of it alone. The arms aid perk saves the
    // run as it deals its units, half a second into the map.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APartnerWhoLeavesBeforeAnsweringTheMapLeavesTheCoopSaveAsBothLastHadIt(bool hasArmsAid)
    {
        Arrive(asClient: false, secondsOfBattle: 0.5f);
        Partners.总结.当前金钱数 = 777;
        if (hasArmsAid)
        {
            Partners.总结.Owner.Add<词条_100196_军备援助>();
        }

        场景函数.切换选择地图();
        Array.ForEach(new int[60], _ => Listen());
        Line.Leave();
        Frames(3);

        var saved = new 总结脚本();
        Assert.True(存档脚本.On(常数类.命名_联机存档)!.读取部分组件(saved));
        Assert.Equal((MainMenuScreen.Scene, 0), (Scenes.Active, saved.当前金钱数));
    }

    // The partner's run and its statistics are one answer to the map, and a save between their arrivals would pair
    // the one with the statistics or the run of the map before. An answer that never came on the map is no answer in
    // the battle that follows, where the host's own run has set off and its save would skip the battle.
    [Theory]
    [InlineData("run")]
    [InlineData("statistics")]
    [InlineData("battle")]
    public void ACoopSaveKeepsThePartnersRunAndStatisticsOfOneAnswerToAMap(string late)
    {
        Arrive(asClient: false, secondsOfBattle: 0.5f);
        Enter(常数类.场景id_选择地图);
        Answer(new() { 当前金钱数 = 5 }, new() { 当前难度 = 3 });
        Enter(DesertLevels.岔路.Scene.Index);

        Enter(常数类.场景id_选择地图);
        if (late == "battle")
        {
            Enter(DesertLevels.岔路.Scene.Index);
        }

        Answer(late == "statistics" ? null : new() { 当前金钱数 = 9 }, late == "run" ? null : new() { 当前难度 = 4 });
        Line.Leave();
        Frames(3);

        var saved = new 联机_2P存档();
        Assert.True(存档脚本.On(常数类.命名_联机存档)!.读取部分组件(saved));
        Assert.Equal((5, 3), (saved.联机存档_2P.当前金钱数, saved.单局统计数据_2P.当前难度));

        void Enter(int scene)
        {
            场景函数.切换场景(scene);
            Array.ForEach(new int[60], _ => Listen());
        }

        void Answer(联机玩家控件.联机总结数据包? run, 联机玩家控件.单局统计数据包? statistics)
        {
            if (run is not null)
            {
                Line.Call(玩家_客户端!.同步总结数据_cmd, run);
            }

            if (statistics is not null)
            {
                Line.Call(玩家_客户端!.同步单局统计数据_cmd, statistics);
            }

            Listen();
        }
    }

    // The host may send a won level on to its rewards just before its base car falls, which is then no defeat; a
    // client hears of the new scene only once the host has got there, after the fall that the host relays.
    [Fact]
    public void AClientsRunEndsAsTheHostSaysAndNotAsItsOwnBaseCarFalls()
    {
        Arrive(asClient: true, secondsOfBattle: 0.5f);
        var (battle, runs) = (Scenes.Active, Partners.全局存档.游戏次数);
        Partners.基地车!.Require<死亡删除存档>().死亡触发();
        Frames(3);
        Assert.Equal((battle, runs), (Scenes.Active, Partners.全局存档.游戏次数));

        Line.Call(玩家_主机!.切换客户端失败结算);
        Frames(3);
        Assert.Equal(runs + 1, Partners.全局存档.游戏次数);
    }

    // The base car can fall, or the final victory come due, in the rest of the frame in which the player leaves.
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void ARunThatEndsAsItsSessionEndsLeavesTheSoloRunAlone(bool asClient, bool isWon)
    {
        Arrive(asClient, secondsOfBattle: 0.5f);
        存档脚本.On(常数类.命名_单局存档)!.保存();
        var (car, runs) = (Partners.基地车!.Require<死亡删除存档>(), Partners.全局存档.游戏次数);

        场景函数.切换开始菜单();
        if (isWon)
        {
            RunOutcome.Win();
        }
        else
        {
            car.死亡触发();
        }

        Frames(3);

        Assert.Equal((MainMenuScreen.Scene, true, runs), (Scenes.Active, IsSoloRunSaved, Partners.全局存档.游戏次数));
    }

    // The settlement can come due in the rest of the frame in which the player leaves.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABattleSettledAsItsSessionEndsLeavesThePlayerOnTheMainMenu(bool asClient)
    {
        Arrive(asClient, secondsOfBattle: 0.5f);

        场景函数.切换开始菜单();
        Partners.刷怪器.结算界面切换();
        Frames(3);

        Assert.Equal(MainMenuScreen.Scene, Scenes.Active);
    }

    // The partner plays on under either player's menu; only the player's own talent pick stops its clock, and the
    // menu's closing must not restart it.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePauseMenuStopsNoClockInCoopNorRestartsOneThatATalentPickStopped(bool asClient)
    {
        Arrive(asClient, secondsOfBattle: 0.5f);
        var menu = Partners.Get<暂停菜单>();
        menu.开启菜单();
        Frames(3);
        Assert.Equal((true, 1f), (menu.是否开启, Clock.Scale));

        menu.关闭菜单();
        _ = TalentPickScreen.HeroTalents.Create();
        Frames(3);
        menu.开启菜单();
        Frames();
        menu.关闭菜单();
        Frames();
        Assert.Equal((false, 0f), (menu.是否开启, Clock.Scale));

        menu.开启菜单();
        menu.放弃挑战();
        Frames(3);
        Assert.Equal((MainMenuScreen.Scene, 联机状态.未联机, 1f, false), (Scenes.Active, 当前联机状态, Clock.Scale, IsSoloRunSaved));
    }

    // The client's copy of its hero begins the skill only when the host's answer comes, which a poor line holds back:
    // a press meanwhile asks nothing more of the host, and one after the host has failed to answer asks again.
    [Fact]
    public void AClientAsksForItsAimedShotOnceWhileTheHostsAnswerIsOnItsWay()
    {
        Arrive(asClient: true, secondsOfBattle: 0.5f, HeroRoster.瞄头鹰.id);
        var skill = SceneObject.FindAll<AimedShotSkill>().Single(own => own.IsOwned);
        var ask = skill.Declarations.Method(((Action)skill.技能实现_cmd).Method).Index;
        Line.Heard.Clear();
        foreach (var (wait, asked) in (ReadOnlySpan<(float, int)>)[(0f, 1), (0.5f, 1), (Allowance.HeldBack, 2)])
        {
            Seconds(wait);
            Input.Mouse.Set(MouseButton.Right, true);
            Frames(2);
            Input.Mouse.Release(MouseButton.Right);
            Frames(2);
            Assert.Equal(asked, Line.Heard.Count(message => IsCall(message, skill, ask)));
        }
    }

    // The host holds the mole's shot to the power that the client last reported, which it does every fifth of a
    // second: a press that spends power gained since then tells the host of it first.
    [Fact]
    public void AClientsMoleReportsThePowerThatItsShotSpendsBeforeAskingForIt()
    {
        Arrive(asClient: true, secondsOfBattle: 0.5f, HeroRoster.匠心鼹鼠.id);
        var skill = SceneObject.FindAll<词条_100169_匠心鼹鼠>().Single(own => own.IsOwned);
        var ask = skill.Declarations.Method(((Action)skill.技能实现_cmd).Method).Index;
        var control = 玩家_本地!;
        var report = control.Declarations.Method(((Action<float>)control.更新当前动力).Method);
        模块_玩家_动力.当前动力 = 0f;
        for (var frame = 0; frame < 60 && !Line.Heard.Exists(message => IsCall(message, control, report.Index)); frame++)
        {
            Line.Heard.Clear();
            Frames();
        }

        Line.Heard.Clear();
        模块_玩家_动力.当前动力 = skill.动力消耗;
        Input.Mouse.Set(MouseButton.Right, true);
        Frames(2);

        var asked = Line.Heard.FindIndex(message => IsCall(message, skill, ask));
        var reported = Line.Heard.Take(asked).Where(message => IsCall(message, control, report.Index))
            .Select(message => (float)report.ReadArguments(CallArguments(message))[0]!);
        Assert.Equal(skill.动力消耗, Assert.Single(reported));
    }

    // Units that came a frame apart still send the figures that change in every frame together, five times a second.
    [Fact]
    public void TheHostSendsTheFiguresOfAllUnitsTogether()
    {
        Arrive(asClient: false, secondsOfBattle: 0.5f);
        var target = new Template("靶子", made => made.With<模块_基本属性>().With<联机_单位属性同步>());
        var units = new List<模块_基本属性>();
        for (var i = 0; i < 3; i++)
        {
            units.Add(Coop.Share(target.Create(new Vector2(i, 0f))).Require<模块_基本属性>());
            Listen();
        }

        var ids = units.ConvertAll(unit => unit.Require<联机_单位属性同步>().NetworkId);
        var framesThatSent = 0;
        for (var frame = 0; frame < 2f / Sandbox.FrameTime; frame++)
        {
            units.ForEach(unit => unit.当前生命值 -= 1f);
            framesThatSent += Listen().Any(message => message[0] == (byte)MessageKind.Changes
                && ids.Contains(new WireReader(message.AsMemory(1)).ReadIndex())) ? 1 : 0;
        }

        Assert.InRange(framesThatSent, 9, 11);
    }

    // The reward list tells the host the coins that the battle will pay five times a second; the hero's power report
    // told it the same once more each time.
    [Fact]
    public void AClientReportsItsPendingCoinsFiveTimesASecond()
    {
        Arrive(asClient: true, secondsOfBattle: 0.5f);
        var control = 玩家_本地!;
        var report = control.Declarations.Method(((Action<int>)control.更新金币奖励).Method).Index;
        Line.Heard.Clear();
        Seconds(2f);

        Assert.InRange(Line.Heard.Count(message => IsCall(message, control, report)), 9, 11);
    }

    private static (bool Endless, bool Challenge) Switches =>
        (Partners.总结.地图存档.是否开启无尽, Partners.总结.地图存档.是否开启挑战);

    private void OpenPreparation()
    {
        SceneObject.FindAll<地图页>()[0].战斗准备界面_预制体.SetActive(true);
        Frames(2);
    }

    private static bool IsCall(byte[] message, NetworkComponent target, int method)
    {
        if (message[0] != (byte)MessageKind.Call)
        {
            return false;
        }

        var reader = new WireReader(message.AsMemory(1));
        return reader.ReadIndex() == target.Replica!.Id
            && reader.ReadIndex() == Array.IndexOf(target.Replica.Components, target) && reader.ReadIndex() == method;
    }

    private static WireReader CallArguments(byte[] message)
    {
        var reader = new WireReader(message.AsMemory(1));
        _ = (reader.ReadIndex(), reader.ReadIndex(), reader.ReadIndex());
        return reader;
    }

    private static bool IsSoloRunSaved => 存档脚本.On(常数类.命名_单局存档)!.是否存在存档();

    private void Follow(Scene scene)
    {
        Line.ChangeScene(scene);
        Frames(3);
    }
}
