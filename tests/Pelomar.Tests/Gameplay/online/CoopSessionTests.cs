using static Pelomar.Gameplay.Steam联机管理器;
using static Pelomar.Tests.CoopStage;

namespace Pelomar.Tests;

public sealed class CoopSessionTests : CoopTest
{
    [Fact]
    public void APlacedUnitAppearsWithItsAffixesFollowsTheHostAndDiesOnce()
    {
        BeginLevel();
        Guest.Do(static () => Network.Call(玩家_本地!.放置单位_cmd, Placement()));

        // 50 health from the upgrade that came with it, 7 attack from its own affix, each exactly once.
        AwaitBoth(static () => Units is [{ 当前生命值上限: 150f, 所属玩家: 联机状态.客户端 }]);
        OnBoth(static () => Assert.Equal((50f, 7f), (Units[0].变化生命值, Units[0].Require<模块_攻击属性>().变化攻击力)));

        词条函数.赋予词条(Units[0].Owner, Sharp, true);
        Units[0].当前生命值 = 40f;
        AwaitGuest(static () => Units[0].当前生命值 == 40f && Units[0].Require<模块_攻击属性>().变化攻击力 == 14f);

        Guest.Do(static () => Units[0].当前生命值 = -5f);
        AwaitGuest(static () => Units[0].当前生命值 == 40f);

        Units[0].当前生命值 = 0f;
        AwaitBoth(static () => Units.Count == 0);
        OnBoth(static () => Assert.Equal(["placed by 客户端", "died"], Seen.Lines));
    }

    // Each peer hears of both players' placements and sees both players' units strike.
    [Fact]
    public void EachPlayersRunCountsItsOwnPlacementsAndKillsOnly()
    {
        BeginLevel();
        Network.Call(玩家_本地!.放置单位_cmd, Placement(x: 2f));
        Guest.Do(static () => Network.Call(玩家_本地!.放置单位_cmd, Placement(x: 5f)));
        AwaitBoth(static () => Units.Count == 2 && Units.TrueForAll(unit => unit.HasStarted));

        OnBoth(static () => Units.ForEach(unit =>
        {
            unit.当前阵营 = 阵营.友方;
            unit.Owner.Send(消息.击杀判断, Vector2.Zero);
        }));

        OnBoth(static () =>
        {
            var row = Partners.总结.单局统计数据.禽甲统计列表[(int)Units[0].单位分类];
            Assert.Equal((1, 1), (row.放置数量, row.杀敌数));
        });
    }

    // Each peer guesses from its own view of the fight who struck a unit last; the host's guess decides who killed it,
    // the partner's copy seeing the other player's unit strike last, or a unit strike a death that nobody dealt.
    [Theory]
    [InlineData(联机状态.客户端, 联机状态.主机端, 0, 1)]
    [InlineData(联机状态.主机端, 联机状态.客户端, 1, 0)]
    [InlineData(联机状态.未联机, 联机状态.客户端, 0, 0)]
    public void AKillCountsInTheRunOfThePlayerWhoseUnitTheHostSawDealIt(
        联机状态 killer, 联机状态 partnersGuess, int hostsKills, int partnersKills)
    {
        BeginLevel();
        Network.Call(玩家_本地!.放置单位_cmd, Placement(x: 2f));
        Guest.Do(static () => Network.Call(玩家_本地!.放置单位_cmd, Placement(x: 5f)));
        Network.Call(玩家_本地!.放置单位_cmd, Placement(x: 8f));
        AwaitBoth(static () => Units.Count == 3 && Units.TrueForAll(unit => unit.HasStarted));

        StrikeLast(killer);
        Guest.Do(partnersGuess, StrikeLast);
        Units.Single(unit => unit.当前阵营 == 阵营.敌方).当前生命值 = 0f;
        AwaitBoth(static () => Units.Count == 2);

        Assert.Equal(
            (hostsKills, partnersKills),
            (Partners.总结.单局统计数据.获取禽甲杀敌数(), Guest.Get(static () => Partners.总结.单局统计数据.获取禽甲杀敌数())));
    }

    // The unit at the far end is the enemy; of the others, the one of this player struck it last, or none did.
    private static void StrikeLast(联机状态 player)
    {
        var (enemy, friends) = (Units.MaxBy(unit => unit.Position.X)!, Units.Where(unit => unit.Position.X < 7f).ToList());
        friends.ForEach(unit => unit.当前阵营 = 阵营.友方);
        enemy.当前阵营 = 阵营.敌方;
        enemy.最近攻击者 = friends.Find(unit => unit.所属玩家 == player)?.Owner;
    }

    // The host's unit took the ground a moment before the partner's request for it came; the partner did no wrong.
    [Fact]
    public void APlacementThatTheOtherPlayersUnitForestalledGivesItsPowerBack()
    {
        BeginLevel();
        var spot = Placement(id: Priced).放置位置;
        SceneObject.Create("先到的炮台").OnLayer(Layers.Buildings).With<BoxCollider>().Position = spot;
        Guest.Do(static () => 模块_玩家_动力.当前动力 = 4f);
        Guest.Do(static () => Network.Call(玩家_本地!.放置单位_cmd, Placement(id: Priced)));

        AwaitGuest(static () => 模块_玩家_动力.当前动力 == 9f);
        Frames(10);
        OnBoth(static () => Assert.DoesNotContain(SceneObject.FindAll<模块_基本属性>(), unit => unit.ID == Priced));
        Assert.Equal((9f, 0), (Guest.Get(static () => 模块_玩家_动力.当前动力), Network.DroppedMessages));
    }

    // The base car stood on the partner's side a moment before it did on the host's, whose clock had stood still.
    [Fact]
    public void APlacementAskedForBeforeTheBaseCarStandsOnTheHostGivesItsPowerBack()
    {
        EnterField();
        Guest.Do(static () => 模块_玩家_动力.当前动力 = 4f);
        Guest.Do(static () => Network.Call(玩家_本地!.放置单位_cmd, Placement(id: Priced)));

        AwaitGuest(static () => 模块_玩家_动力.当前动力 == 9f);
        Frames(10);
        OnBoth(static () => Assert.DoesNotContain(SceneObject.FindAll<模块_基本属性>(), unit => unit.ID == Priced));
        Assert.Equal(0, Network.DroppedMessages);
    }

    // Between the host's reports the client's copy goes by its own guesses of the hits, which a death must not keep.
    [Fact]
    public void TheClientsCopyDiesWithTheHostsLastFigures()
    {
        BeginLevel();
        Network.Call(玩家_本地!.放置单位_cmd, Placement());
        AwaitBoth(static () => Units is [{ 当前生命值: 150f }]);
        Guest.Do(static () => Partners.战斗事件.事件_单位死亡.Add(
            Seen, unit => Seen.Lines.Add($"health {unit.Require<模块_基本属性>().当前生命值}")));

        Units[0].当前生命值 = -5f;
        AwaitGuest(static () => Seen.Lines.Contains("died"));
        Assert.Contains("health -5", Guest.Get(static () => Seen.Lines));
    }

    // The host's removal of the unit reaches the client before the client's own does.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AUnitThatTheHostRemovesGivesTheClientItsEffectsBack(bool dies)
    {
        BeginLevel();
        Network.Call(玩家_本地!.放置单位_cmd, Placement());
        AwaitBoth(static () => Units is [{ HasStarted: true }]);
        Guest.Do(static () => 粒子对象池.生成粒子(new Template("烟", made => made.With<粒子对象池>()), Units[0].Owner, out shownEffect));

        if (dies)
        {
            Units[0].当前生命值 = 0f;
        }
        else
        {
            Units[0].Owner.Send(消息.死亡);
        }

        AwaitBoth(static () => Units.Count == 0);
        Frames(2);
        Assert.Equal("resting, on its own", Guest.Get(static () => shownEffect switch
        {
            { IsAlive: false } => "gone",
            { IsActive: true } => "still shown",
            { Parent: not null } => "resting, on the unit",
            _ => "resting, on its own",
        }));
    }

    [Fact]
    public void VotesOnALaterScreenComeToTheSameChoiceOnBothPeers()
    {
        EnterField();
        OnBoth(static () => Choice(2).决策选择());
        AwaitBoth(static () => Seen.Lines.Contains("chose 2") && Choice(2).Owner.Part<联机_决策显示UI>().已决策_both.IsActive);
        Assert.Contains("led", Seen.Lines);
        Assert.DoesNotContain("led", Guest.Get(static () => Seen.Lines));

        OnBoth(static () => Seen.Lines.Clear());
        Choice(1).决策选择();
        Choice(2).决策选择();
        Guest.Do(static () => Choice(2).决策选择());
        AwaitHost(() => 玩家_主机!.决策状态 == 联机玩家控件.决策枚举.未决策);
        Play(2f);
        Assert.Equal(["1P决策 1", "2P决策 2"], Seen.Lines);

        AwaitBoth(static () => Seen.Lines.Exists(line => line.StartsWith("chose")));
        Assert.Equal(Seen.Lines[2], Guest.Get(static () => Seen.Lines[2]));
    }

    // A click and a press of the pad can fall in one frame, long before the host's record of the vote comes back.
    [Fact]
    public void AClientsVoteCastTwiceCountsOnceAndNotAgainForTheNextChoice()
    {
        EnterField();
        OnBoth(static () => Choice(2).事件_决策选择时.Add(() => Seen.Lines.Add("voted")));
        Choice(2).决策选择();
        Guest.Do(static () =>
        {
            Choice(2).决策选择();
            Choice(2).决策选择();
        });
        AwaitBoth(static () => Seen.Lines.Contains("chose 2"));
        Play(1f);
        Assert.Equal(1, Guest.Get(static () => Seen.Lines.Count(line => line == "voted")));

        // The next choice waits for the client's own vote.
        OnBoth(static () => Seen.Lines.Clear());
        Choice(1).决策选择();
        Play(联机_决策选择器.ThrowSeconds + 0.5f);
        Assert.DoesNotContain(Seen.Lines, line => line.StartsWith("chose"));
        Guest.Do(static () => Choice(1).决策选择());
        AwaitBoth(static () => Seen.Lines.Contains("chose 1"));
    }

    // The host refuses a vote that reaches it after its scene has changed, and no record of that vote comes back.
    [Fact]
    public void AClientsVoteOvertakenByASceneChangeLeavesItFreeToVoteOnTheNextScreen()
    {
        EnterField();
        Guest.Do(static () => Choice(2).决策选择());
        EnterField();

        OnBoth(static () => Choice(1).决策选择());
        AwaitBoth(static () => Seen.Lines.Contains("chose 1"));
        Assert.DoesNotContain("chose 2", Seen.Lines);
    }

    [Fact]
    public void BroadcastsReachBothAndWaitForTheClientsScene()
    {
        Guest.Do(static () => 玩家_本地!.延迟发送消息广播(常数类.联机广播Key_2P聊天, "你好"));
        AwaitBoth(static () => Seen.Lines.Count == 1);
        切换场景_联机(Field);
        玩家_本地!.延迟发送消息广播(常数类.联机广播Key_事件, 4);

        AwaitBoth(static () => Seen.Lines.Count == 2);
        OnBoth(static () => Assert.Equal(["2P聊天 '你好'", "事件 4"], Seen.Lines));
        Assert.True(玩家_客户端!.IsInScene);
    }

    [Fact]
    public void TheClientsRunLivesInTheHostsSaveAndComesBackInTheNextSession()
    {
        EnterMap();
        BeginRun(money: 10);
        Partners.总结.地图存档.当前节点名 = "2-1";
        玩家_主机!.地图同步给客户端();
        AwaitGuest(static () => Partners.总结.地图存档.当前节点名 == "2-1");
        Guest.Do(static () =>
        {
            BeginRun(money: 80);
            玩家_本地!.上传玩家总结数据();
            玩家_本地.上传单局统计数据();
        });
        AwaitBoth(static () => 玩家_客户端!.单据统计数据_联机.使用角色 == Hero);

        LeaveForTheMenu();
        Assert.Equal((SessionEnd.Left, 联机状态.未联机, 0), (UnreportedEnd, 当前联机状态, Partners.总结.当前金钱数));

        MeetAgainOnTheSave();

        Assert.Equal(10, Partners.总结.当前金钱数);
        AwaitGuest(static () => Partners.总结.单局统计数据.角色天赋列表 is [{ id: 9005 }]);
        Guest.Do(static () => Assert.Equal(
            (80, Unit, 8f, "2-1"),
            (Partners.总结.当前金钱数, Partners.总结.当前拥有炮台[0].炮台id, Partners.全局加成.全局攻击力加成, Partners.总结.地图存档.当前节点名)));
    }

    // The base car is the host's: a partner that goes on with the saved run holds the health that the host's run kept
    // for it, and not the fresh figure of its own run.
    [Fact]
    public void TheClientsRunTakesTheHostsBaseCarHealthInTheNextSession()
    {
        EnterMap();
        BeginRun(money: 10);
        Partners.总结.当前基地血量 = 640.5f;
        玩家_主机!.地图同步给客户端();
        Guest.Do(static () =>
        {
            BeginRun(money: 80);
            玩家_本地!.上传玩家总结数据();
            玩家_本地.上传单局统计数据();
        });
        AwaitBoth(static () => 玩家_客户端!.单据统计数据_联机.使用角色 == Hero);

        LeaveForTheMenu();
        MeetAgainOnTheSave();

        Assert.Equal(640.5f, Partners.总结.当前基地血量);
        AwaitGuest(static () => Partners.总结.当前基地血量 == 640f);
    }

    // The partner's result screen and lifetime figures read these at the end of the run, however many sessions it took.
    [Fact]
    public void TheClientsTalliesComeBackInTheNextSession()
    {
        EnterMap();
        BeginRun(money: 10);
        玩家_主机!.地图同步给客户端();
        Guest.Do(static () =>
        {
            BeginRun(money: 80);
            var run = Partners.总结.单局统计数据;
            Partners.总结.获得金钱(25);
            Partners.总结.获得金钱(-5);
            run.统计_杀敌(全局存档.统计主体枚举.禽甲, 2);
            run.CategoryRow(2).放置数量 = 3;
            (run.是否走过海滩, run.解锁成就_T800) = (true, true);
            run.历史遇到敌人.Add(7);
            run.解锁的单位列表.Add(Unit);
            玩家_本地!.上传玩家总结数据();
            玩家_本地.上传单局统计数据();
        });
        AwaitBoth(static () => 玩家_客户端!.单据统计数据_联机.使用角色 == Hero);

        LeaveForTheMenu();
        MeetAgainOnTheSave();

        AwaitGuest(static () => Partners.总结.单局统计数据.角色天赋列表 is [{ id: 9005 }]);
        Guest.Do(static () =>
        {
            var run = Partners.总结.单局统计数据;
            Assert.Equal((25, 5, 1, 1, 3), (run.获得金钱, run.花费金钱, run.获得禽甲, run.获取禽甲杀敌数(), run.获取禽甲放置数()));
            Assert.Equivalent(new { 历史获得禽甲 = new[] { Unit }, 历史遇到敌人 = new[] { 7 }, 解锁的单位列表 = new[] { Unit } }, run);
            Assert.Equal((true, true), (run.是否走过海滩, run.解锁成就_T800));
        });
    }

    // The disc opens event choices and the strange liquid draws elites; both were left on the partner's last run.
    [Fact]
    public void TheClientsEventItemsComeBackInTheNextSession()
    {
        EnterMap();
        BeginRun(money: 10);
        玩家_主机!.地图同步给客户端();
        Guest.Do(static () =>
        {
            BeginRun(money: 80);
            Partners.Get<模块_事件总结>().圆盘 = Partners.Get<模块_事件总结>().奇怪液体 = true;
            玩家_本地!.上传玩家总结数据();
            玩家_本地.上传单局统计数据();
        });
        AwaitBoth(static () => 玩家_客户端!.单据统计数据_联机.使用角色 == Hero);
        Assert.False(Partners.Get<模块_事件总结>().圆盘);

        LeaveForTheMenu();
        Guest.Do(static () => Assert.False(Partners.Get<模块_事件总结>().圆盘));
        MeetAgainOnTheSave();

        AwaitGuest(static () => Partners.总结.当前金钱数 == 80);
        Guest.Do(static () => Assert.Equal((true, true), (Partners.Get<模块_事件总结>().圆盘, Partners.Get<模块_事件总结>().奇怪液体)));
        Assert.Equal((false, false), (Partners.Get<模块_事件总结>().圆盘, Partners.Get<模块_事件总结>().奇怪液体));
    }

    // The next battle offers the units of the last one again, in their slots, as a player's run alone does after a save.
    [Fact]
    public void TheClientsCarriedUnitsComeBackInTheirSlotsInTheNextSession()
    {
        EnterMap();
        BeginRun(money: 10);
        玩家_主机!.地图同步给客户端();
        Guest.Do(static () =>
        {
            BeginRun(money: 80);
            Partners.总结.获得炮台(Priced);
            var owned = Partners.总结.当前拥有炮台;
            Partners.总结.当前携带炮台 = [owned[1], new(), owned[0]];
            玩家_本地!.上传玩家总结数据();
            玩家_本地.上传单局统计数据();
        });
        AwaitBoth(static () => 玩家_客户端!.单据统计数据_联机.使用角色 == Hero);

        LeaveForTheMenu();
        MeetAgainOnTheSave();

        AwaitGuest(static () => Partners.总结.当前金钱数 == 80);
        Guest.Do(static () => Assert.Equal([1, 0], Partners.总结.CarriedPositions()));
    }

    // The partner's perks come back from its talents; what they hold comes back with them, so that the scavenging
    // expert, which makes the craftsman 15 % cheaper once, does not do so again.
    [Fact]
    public void TheClientsPerksComeBackWithWhatTheyHeld()
    {
        OnBoth(static () => Partners.词缀库.字典.脚本列表.Add(typeof(词条_100199_拾荒专家)));
        EnterMap();
        BeginRun(money: 10);
        玩家_主机!.地图同步给客户端();
        Guest.Do(static () =>
        {
            BeginRun(money: 80);
            Partners.总结.获得天赋(Partners.Get<数据库_角色天赋>().查询角色天赋(ScavengingTalent)!);
        });
        Play(0.5f);
        Guest.Do(static () =>
        {
            Assert.Equal(-0.15f, Partners.全局加成.工匠价格倍率加成, 3);
            玩家_本地!.上传玩家总结数据();
            玩家_本地.上传单局统计数据();
        });
        AwaitBoth(static () => 玩家_客户端!.单据统计数据_联机.使用角色 == Hero);

        LeaveForTheMenu();
        MeetAgainOnTheSave();

        AwaitGuest(static () => Partners.总结.Owner.Has<词条_100199_拾荒专家>());
        Play(0.5f);
        Guest.Do(static () => Assert.Equal(
            (-0.15f, 1), (Partners.全局加成.工匠价格倍率加成, Partners.总结.Owner.GetAll<词条_100199_拾荒专家>().Count)));
    }

    [Fact]
    public void TheClientFollowsProposalsWavesAndTheOutcome()
    {
        EnterField();
        OnBoth(static () =>
        {
            Partners.世界.Add<刷怪器>(waves => (waves.Enabled, waves.波次, waves.数据) =
                (false, 3, new 攻击波次数据模板 { Name = "三波", 波次数据 = [new(), new(), new()] }));
            Partners.系统事件.事件_最终胜利.Add(static () => Seen.Lines.Add($"cleared: {Partners.总结.单局统计数据.游戏通关}"));
            Network.Call(玩家_本地!.放置虚拟基地车_cmd, Vector2.One);
        });
        AwaitBoth(static () => SceneObject.Roots().Count(root => root.Template?.Name == "标记") == 2);

        Network.Call(玩家_主机!.切换攻击波次, 2);
        Network.Call(玩家_主机.切换客户端胜利结算);

        AwaitGuest(static () => Seen.Lines is ["cleared: True"] && Partners.Get<刷怪器>().当前波次 == 2);
        Assert.Equal((0, 0), (Seen.Lines.Count, Partners.Get<刷怪器>().当前波次));
    }

    // An egg and a vending machine show their progress in one shared value; the machine's charge is the one sent.
    [Fact]
    public void AVendingMachineThatIsAlsoAnEggShowsTheClientItsCharge()
    {
        EnterField();
        OnBoth(static () => _ = new Template("售货蛋", made => made
            .With<模块_基本属性>().With<词条_100164_治疗售货机>().With<词条_9_蜕变类召唤>().With<联机_单位属性同步>()));
        var made = Coop.Share(AssetCatalogue.Find<Template>("售货蛋")!.Create(Vector2.One));
        made.Require<词条_100164_治疗售货机>().当前充能时间 = 100f;

        AwaitGuest(static () => SceneObject.FindAll<联机_单位属性同步>() is [{ 进度条: > 0f }]);
        Guest.Do(static () => Assert.Equal(0.5f, SceneObject.FindAll<联机_单位属性同步>()[0].进度条, 0.02f));
    }

    // News of the host's units can come seconds late on a poor line, while the client's own clock runs on.
    [Fact]
    public void TheClientsCopyOfATimedUnitGoesWhenTheHostsDoes()
    {
        EnterField();
        OnBoth(static () => _ = new Template("沙漏", made => made
            .With<模块_基本属性>().With<词条_100144_单位定时销毁>().With<联机_单位属性同步>()));
        var timed = Coop.Share(AssetCatalogue.Find<Template>("沙漏")!.Create(Vector2.One));
        AwaitGuest(static () => SceneObject.FindAll<词条_100144_单位定时销毁>() is [{ HasStarted: true }]);

        Guest.Do(static () => SceneObject.FindAll<词条_100144_单位定时销毁>()[0].当前计时器 = 0f);
        Play(1f);
        Assert.True(Guest.Get(static () => SceneObject.FindAll<词条_100144_单位定时销毁>().Count == 1));

        timed.Destroy();
        AwaitGuest(static () => SceneObject.FindAll<词条_100144_单位定时销毁>().Count == 0);
    }

    // Each peer sees the hero and the units a little apart, as far as a reach of nothing is from one of 3.5.
    [Theory]
    [InlineData(0f, 3.5f)]
    [InlineData(3.5f, 0f)]
    public void WhatAPartnersSwallowFindsIsTheHostsToSay(float hostsReach, float partnersReach)
    {
        BeginLevel();
        Guest.Do(static () => Network.Call(玩家_本地!.放置单位_cmd, Placement()));
        AwaitBoth(static () => Units.Count == 1);
        OnBoth(static () => Units[0].当前阵营 = 阵营.友方);
        Units[0].Owner.Add<模块_受伤>();
        OnBoth(static () => _ = new Template("水母", made => made
            .With<模块_基本属性>().With<模块_攻击属性>().With<模块_移动属性>().With<词条_100176_水母骑士>(skill =>
                (skill.玩家身体, skill.即将吞噬目标, skill.上弹CD圈, skill.玩家格挡值) = (made.Add<Animator>(),
                    made.AddChild("mark"), made.AddChild("ring").Add<Gauge>(), made.AddChild("tally").Add<TextRenderer>()))));
        var hero = AssetCatalogue.Find<Template>("水母")!.Create(new Vector2(1f, 1f));
        Network.Spawn(hero, 玩家_客户端!.Connection).Require<DevouringSkill>().吞噬范围 = hostsReach;
        AwaitGuest(static () => Swallower is { IsOwned: true, HasStarted: true });

        Guest.Do(partnersReach, static reach =>
        {
            Swallower!.吞噬范围 = reach;
            (Swallower.当前技能cd, Swallower.吞噬数量) = (Swallower.技能cd, 1);
            Network.Call(Swallower.技能实现_cmd);
        });
        Play(1.5f);

        // A swallow cools down for its whole time; one that finds nothing is ready again in half a second.
        var isEaten = hostsReach > 0f;
        Assert.Equal((isEaten ? 0 : 1, isEaten ? 0 : 1), (Units.Count, Guest.Get(static () => Units.Count)));
        Assert.Equal(isEaten, Guest.Get(static () => Swallower!.当前技能cd > 10f));
        Assert.Equal(0, Network.DroppedMessages);
    }

    private static SceneObject? shownEffect;

    private static DevouringSkill? Swallower => SceneObject.FindAll<DevouringSkill>() is [var one] ? one : null;

    private void EnterField() => Enter(Field);

    /// <summary>Leads both players off the battlefield, where each answers the map with its run.</summary>
    private void EnterMap() => Enter(Map);

    private void Enter(int scene)
    {
        场景函数.切换场景(scene);
        AwaitHost(() => 玩家_客户端!.IsInScene);
    }

    /// <summary>
    /// Leads both players into the field, the partner with a backpack of both kinds of unit, each upgraded once, that it
    /// takes into the battle as it sent it from the map before, and lands the base car: from now on the players build
    /// and fight.
    /// </summary>
    private void BeginLevel()
    {
        Guest.Do(static () =>
        {
            var run = Partners.总结;
            run.当前所选英雄id = Hero;
            Array.ForEach([Unit, Priced], run.获得炮台);
            Array.ForEach([0, 1], position => run.获得强化词条(position, Tough));
            run.当前携带炮台 = [.. run.当前拥有炮台];
            玩家_本地!.上传玩家总结数据();
        });
        AwaitHost(static () => 玩家_客户端!.总结数据_联机.当前携带炮台.Count == 2);
        EnterField();
        OnBoth(static () => 建造系统.是否放置基地车 = true);
    }

    /// <summary>The guest goes back to the main menu, which ends the session on both sides.</summary>
    private void LeaveForTheMenu()
    {
        Guest.Do(static () => 场景函数.切换开始菜单());
        AwaitBoth(static () => Scenes.ActiveIndex == 常数类.场景id_开始菜单 && !Network.IsOnline);
    }

    /// <summary>The two meet again, and the host goes on with the co-op save.</summary>
    private void MeetAgainOnTheSave()
    {
        Meet();
        CoopSave.读取();
        玩家_主机!.发送2P存档();
    }
}
