/*
 * Plays the map screen: its routes and nodes, the panels of its stops, the journey bar, and what
 * survives quitting and continuing. Most tests enter the map on a given area and page, act through
 * clicks, taps or direct calls on the page, let some frames pass and compare the run or the stored
 * map. Tests of random content repeat the draw or walk whole routes instead of fixing the dice.
 * The save tests take a snapshot before the action and compare it after QuitAndContinue, so the
 * moment at which the snapshot is taken decides what they prove.
 */
using Pelomar.Dev;
using static Pelomar.Gameplay.地图管理器;

namespace Pelomar.Tests;

public sealed class MapScreenTests : MapTest
{
    /// <summary>
    /// Fails unless just one page is in the scene, and is looked up again at each use because a
    /// reload replaces the page.
    /// </summary>
    private static 地图页 Page => Assert.Single(SceneObject.FindAll<地图页>());

    [Fact]
    public void EveryWayAcrossEveryPagePassesOneBattleAndEndsOffIt()
    {
        // Inactive objects are included, so pages that are not on show are checked as well.
        var nodes = MapScreen.Scene.Build().SelectMany(root => root.GetAllInChildren<地图节点>(includeInactive: true));
        foreach (var page in nodes.GroupBy(node => node.地图页))
        {
            var ways = WaysFrom(page.Single(node => node.是否起点)).ToList();
            Assert.True(ways.Count > 1, $"{page.Key.地图页名} has no choice of route.");
            // A node that no route from the start passes would be left over here.
            Assert.Empty(page.Except(ways.SelectMany(way => way)));
            Assert.All(ways, way =>
            {
                var battle = Assert.Single(way, node => node.地图节点id数据!.地图id列表.Count > 0);
                Assert.False(battle.是否终点);
                // A route may stop short of an end node only where its battle leads to the final
                // boss and nothing else.
                Assert.True(way[^1].是否终点 || battle.地图节点id数据!.地图id列表 is [SceneIds.FinalBoss]);
            });
        }

        // Walks the links depth first: a node without a next one is a route by itself, and others
        // are put in front of each route that follows. With A leading to B and C, and both to D,
        // the result is A-B-D and A-C-D. A loop in the links would never return.
        static IEnumerable<List<地图节点>> WaysFrom(地图节点 node) => node.上端信息列表.Count == 0
            ? [[node]]
            : node.上端信息列表.SelectMany(next => WaysFrom(next.地图节点)).Select(way => (List<地图节点>)[node, .. way]);
    }

    [Theory]
    [Trait("Speed", "Slow")]
    [InlineData("mouse")]
    [InlineData("gamepad")]
    [InlineData("touch")]
    public void OneDeviceCrossesAllTenPages(string device)
    {
        Action<SceneObject> press = device switch
        {
            "mouse" => Player.Click,
            "gamepad" => Player.Submit,
            _ => control => Player.Tap(control),
        };
        List<int> battlePages = [];
        Game.EnterMap();
        while (Run.目标场景id != SceneIds.FinalBoss)
        {
            var node = Chance.Game.Pick(Travels.Reachable);
            // Read before the press, because pressing the node sends the car on and may change the
            // page.
            var function = Page.FunctionOf(node.节点名).作用;
            press(node.Owner.GetInChildren<Button>()!.Owner);
            Frames(3);
            if (function is 节点作用.随机场景 or 节点作用.随机场景_boss)
            {
                battlePages.Add(Map.当前地图页位置);
                // Stops with the preparation panel still open, as the checks after the loop look
                // at its switches.
                if (Run.目标场景id == SceneIds.FinalBoss)
                {
                    break;
                }

                press(WidgetDriver.Find("准备_出战"));
                Await(Scenes.Find(Run.目标场景id)!);
                // The battle is not fought: once its scene has loaded, the map is loaded again to
                // go on with the route.
                Game.ReloadMap();
            }
            else
            {
                PassStop(function, press);
            }
        }

        // One battle on each of the ten pages, in order; a skipped or repeated page would show up
        // here.
        Assert.Equal(Enumerable.Range(0, 10), battlePages);
        Assert.False(IsOffered("背包_接受挑战"));
        press(WidgetDriver.Find("准备_无尽"));
        Assert.True(Map.是否开启无尽);
    }

    /// <summary>
    /// The second and third rows differ by one visit to the beach and one to the laboratory: with 1
    /// and 2 visits the new area is the only one drawn, with 2 and 3 it joins the others. At
    /// difficulty 4 the laboratory stays shut despite nine visits.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 4, 9, "燥热荒漠 水晶矿洞", "焦香火山")]
    [InlineData(1, 1, 5, 2, "椰汁海滩", "废弃研究所")]
    [InlineData(1, 2, 5, 3, "燥热荒漠 椰汁海滩 水晶矿洞", "焦香火山 废弃研究所")]
    public void AreasOpenWithThePlayersProgress(
        int clears, int beaches, int difficulty, int labs, string first, string third)
    {
        Game.EnterMap();
        var lifetime = Partners.全局存档;
        (lifetime.通关次数, lifetime.进入海滩地图次数, lifetime.进入研究所地图次数) = (clears, beaches, labs);
        lifetime.解锁难度列表.Add(difficulty);

        // Thirty maps give each open area a fair chance to appear. The sets must match exactly, so
        // a missing area fails as well as an extra one.
        var maps = Enumerable.Range(0, 30).Select(_ => Partners.Get<地图管理器>().首次运算地图存档()).ToList();

        Assert.Equal(first.Split(' ').ToHashSet(), [.. maps.Select(map => map.场景列表[0])]);
        Assert.Equal(third.Split(' ').ToHashSet(), [.. maps.Select(map => map.场景列表[2])]);
        Assert.All(maps, map => Assert.Equal(10, map.地图页列表.Count));
        Assert.Equal((clears > 0, difficulty > 4), (Run.单局统计数据.是否走过海滩, Run.单局统计数据.是否走过研究所));
    }

    /// <summary>The journey marks every area of the run, and greets each new one with its quarter of the bar.</summary>
    [Fact]
    public void EachNewAreaIsGreetedOnceAndFillsItsQuarterOfTheJourney()
    {
        Game.EnterMap();
        List<(int Page, float Fill, string? Flag)> seen = [];
        for (var page = 0; page < Routes.Pages.Count; page++)
        {
            var journey = SceneObject.FindAll<大地图进度>()[0];
            // At most one arrival flag may be set; two at once would throw.
            var flag = 大地图进度.Arrivals.SingleOrDefault(journey.进度动画.GetBool);
            seen.Add((page, journey.大地图简略进度条.FillAmount, flag));
            var marked = Areas.All.Where(area => journey.大地图进度面板.FindChild(area.Name)!.IsActive).Select(area => area.Name);
            // The areas are marked only while an arrival is being greeted; on the pages between,
            // no marker may be active.
            Assert.Equal(flag is null ? [] : Map.场景列表.Order(), marked.Order());
            Partners.Get<地图管理器>().完成地图页();
            Game.ReloadMap();
        }

        Assert.Equal(
            [(0, 0.25f, "抵达第一层"), (1, 0.25f, null), (2, 0.25f, null), (3, 0.25f, null), (4, 0.5f, "抵达第二层"),
                (5, 0.5f, null), (6, 0.5f, null), (7, 0.75f, "抵达第三层"), (8, 0.75f, null), (9, 1f, "抵达泉谷")],
            seen);

        // An area beyond the four that the bar counts is marked, but moves nothing.
        var last = SceneObject.FindAll<大地图进度>()[0];
        // Any area outside the run's list will do. It is added to the list before the event is
        // raised, as a real change of area would find it there.
        var stranger = Areas.All.First(area => !Map.场景列表.Contains(area.Name)).Name;
        Map.场景列表.Add(stranger);
        Partners.Get<地图管理器>().事件_场景切换.Raise(stranger);
        Assert.Equal((true, 1f), (last.大地图进度面板.FindChild(stranger)!.IsActive, last.大地图简略进度条.FillAmount));

        Scenes.Load(Scenes.Find(常数类.场景id_游戏失败)!);
        Frames(5);
        // The defeat screen has its own bar, which must also stop at full although the list now
        // holds a fifth area.
        Assert.Equal(1f, SceneObject.FindAll<结算界面_大地图进度>()[0].大地图简略进度条.FillAmount);
    }

    /// <summary>The run keeps the deepest page it reached; past the last page the map turns no further.</summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(4, 4)]
    [InlineData(12, 9)]
    public void TheRunCountsTheDeepestPageReached(int turns, int deepest)
    {
        Game.EnterMap();
        for (var turn = 0; turn < turns; turn++)
        {
            Partners.Get<地图管理器>().完成地图页();
        }

        Assert.Equal((deepest, deepest), (Map.当前地图页位置, Run.单局统计数据.最高层数));
    }

    [Fact]
    public void AGroupsNodesDifferAndOneIsTheShop()
    {
        Game.EnterMap(Areas.燥热荒漠, page: 0);
        for (var i = 0; i < 20; i++)
        {
            Page.运算地图页内节点的场景();
            var group = Page.节点作用列表.Where(entry => entry.节点名.StartsWith("2-")).Select(entry => entry.作用).ToHashSet();
            // A set drops duplicates, so three entries mean three different stops. The draw is
            // repeated twenty times because one lucky result proves little.
            Assert.Equal(3, group.Count);
            Assert.Contains(节点作用.商店, group);
        }
    }

    [Fact]
    public void ANamesakeOfTheLastEndNodeDoesNotSkipAPage()
    {
        Game.EnterMap(Areas.燥热荒漠, page: 1);
        var end = Page.地图页内节点列表[^1];
        // Leaves the end node as the only listener, so the page's initialisation reaches the node
        // whose name the run is about to share.
        Page.事件_地图节点初始化.Clear();
        Page.事件_地图节点初始化.Add(end.地图节点初始化);
        Map.当前节点名 = end.节点名;

        Page.地图页初始化();

        Assert.Equal((1, false), (Map.当前地图页位置, Map.是否初始化地图));
    }

    // The panels of the stops must be answered, and the pause menu is the way from them to the settings or out of the
    // run.
    [Theory]
    [InlineData(节点作用.随机场景, "战斗准备", "escape")]
    [InlineData(节点作用.随机场景, "战斗准备", "select")]
    [InlineData(节点作用.补给, "补给", "select")]
    [InlineData(节点作用.修理, "修理", "select")]
    public void ThePauseMenuOpensAndClosesOverThePanelOfAStop(节点作用 function, string panel, string way)
    {
        Game.EnterMap(Areas.燥热荒漠, page: 0);
        Page.触发节点作用(Page.节点作用列表.Find(entry => entry.作用 == function)!.节点名);
        Frames(3);
        Assert.Equal(panel, UI焦点控制管理器.当前焦点窗口);
        // The same button is pressed twice: the first press must open the menu and the second
        // close it.
        foreach (var isOpen in (bool[])[true, false])
        {
            if (way == "escape")
            {
                Input.Keyboard.Tap(Key.Escape);
            }
            else
            {
                Player.Press(GamepadButton.Select);
            }

            Frames(3);
            Assert.Equal(isOpen, Partners.Get<暂停菜单>().是否开启);
        }

        // Closing the menu must hand the focus back to the panel, or the player could no longer
        // answer it.
        Assert.Equal(panel, UI焦点控制管理器.当前焦点窗口);
    }

    [Fact]
    public void TheBattleNeedsAUnitAndTakesTheChosenChallengeAlong()
    {
        Game.EnterMap(Areas.燥热荒漠, page: 0);
        // The last node is out of reach from the start, so the call must change nothing and the
        // run stays at 0-0.
        Page.地图页内节点列表[^1].到达节点();
        Assert.Equal("0-0", Map.当前节点名);

        Player.Click("节点_随机场景");
        Player.Press(GamepadButton.East);
        // Clicking the first slot once per slot takes the whole squad out, so that setting out is
        // refused below.
        for (var slot = 0; slot < 战斗背包.Slots; slot++)
        {
            Player.Click("slot0");
        }

        Player.Click("准备_出战");
        Assert.NotNull(SceneObject.Find("准备_未携带"));

        Player.Click("backpack1");
        Assert.Null(SceneObject.Find("准备_未携带"));
        Player.Click("背包_接受挑战");
        Player.Click("准备_出战");
        Await(Scenes.Find(Run.目标场景id)!);

        Assert.Equal(1, Run.有效携带单位数量());
        Assert.True(Partners.刷怪器.是否开启挑战);
        Assert.Contains(Partners.刷怪器.关卡挑战, Challenges.All);
    }

    [Fact]
    public void AChangeOfLanguageRewritesTheChallengeAndItsReward()
    {
        Game.EnterMap(Areas.燥热荒漠, page: 0);
        Page.地图页内节点列表[^1].到达节点();
        Player.Click("节点_随机场景");
        var picker = Assert.Single(SceneObject.FindAll<战斗背包>());
        // The ids are noted before the switch, so the texts must be the same challenge and reward
        // in other words, not a new draw.
        var (challenge, reward) = (Map.关卡挑战!.id, Map.关卡奖励!.id);

        foreach (var language in (string[])["en", "zh-CN"])
        {
            Localisation.Current = Localisation.ClosestTo(language);
            Partners.系统事件.触发_语言切换();
            Assert.Equal(
                [Texts.General($"关卡挑战_介绍_{challenge}"), Texts.General($"关卡挑战_奖励_{reward}")],
                [picker.挑战文本!.Text, picker.奖励文本!.Text]);
        }
    }

    [Fact]
    public void EveryChallengeChangesAnEnemy()
    {
        Game.EnterBattle(Levels.All[0].Scene);
        // The null in front adds an enemy without a challenge, so each challenge must differ from
        // the plain enemy as well as from the others. The spawner's fields are shared, so they are
        // set just before each enemy is changed. ToList creates them all now; left lazy, they
        // would appear only after the wait below.
        var enemies = Challenges.All.Prepend(null).Select((challenge, i) =>
        {
            var enemy = Enemies.蘑菇怪.Create(new Vector2(10, i - 4));
            (Partners.刷怪器.是否开启挑战, Partners.刷怪器.关卡挑战) = (true, challenge);
            Partners.刷怪器.关卡挑战实现(enemy);
            return enemy;
        }).ToList();
        Seconds(0.3f);

        Assert.Distinct(enemies.Select(enemy =>
        {
            var (body, attack) = (enemy.Require<模块_基本属性>(), enemy.Require<模块_攻击属性>());
            var poison = enemy.Require<模块_抗性属性>()[状态枚举.中毒].当前效果抗性;
            return (body.当前生命值, body.当前格挡值, body.当前生命再生, body.当前抗性, attack.当前攻击力, attack.当前攻击速度,
                enemy.Require<模块_移动属性>().当前移动速度, enemy.Has<Thorns>(), enemy.LocalScale.X, poison,
                enemy.Has<词条_13_滚动仙人掌自爆>());
        }));
    }

    /// <summary>A shop tapped together with another stop by a second finger takes the car to the shop alone.</summary>
    [Theory]
    [InlineData(节点作用.补给)]
    [InlineData(节点作用.修理)]
    [InlineData(节点作用.随机场景)]
    public void AShopTappedTogetherWithAnotherStopTakesTheCarThereAlone(节点作用 other)
    {
        Game.EnterMap(Areas.燥热荒漠, page: 1);
        var (shop, stop) = (Travels.Reachable[0], Travels.Reachable[1]);
        shop.地图页.FunctionOf(shop.节点名).作用 = 节点作用.商店;
        stop.地图页.FunctionOf(stop.节点名).作用 = other;
        // The car may move by one node only: a count of two would mean that both taps were taken.
        var walked = Map.走过的节点.Count;

        Player.TapTogether(ButtonOf(shop), ButtonOf(stop));
        Frames(3);

        Assert.Equal((walked + 1, shop.节点名), (Map.走过的节点.Count, Map.当前节点名));

        static SceneObject ButtonOf(地图节点 node) => node.Owner.GetInChildren<地图节点按钮>()!.Owner;
    }

    [Fact]
    public void AContinuedRunHasTheSameMapAndCannotSkipABattle()
    {
        Game.EnterMap(Areas.燥热荒漠, page: 1);
        Game.Visit(节点作用.修理);
        Player.Click("修理_加固");
        Player.Click("通用_继续");
        Await(MapScreen.Scene);
        var (before, ahead) = (Snapshot(), Travels.Reachable.ConvertAll(node => node.节点名));
        Assert.Equal((70, 3400f), (Run.当前金钱数, Run.当前基地血量));

        // Sets off for the battle without reaching it, so the quit must bring back the map as it
        // stood before this click.
        Player.Click("节点_随机场景");
        QuitAndContinue(MapScreen.Scene);

        Assert.Equal(before, Snapshot());
        Assert.Equal(ahead, Travels.Reachable.ConvertAll(node => node.节点名));
    }

    /// <summary>The arms aid perk saves the run as it deals, which may come after the car has already set off.</summary>
    [Fact]
    public void ASaveAfterTheCarHasSetOffDoesNotSkipTheBattleAhead()
    {
        Game.EnterMap(Areas.燥热荒漠, page: 0);
        Run.Owner.Add<词条_100196_军备援助>();
        Game.ReloadMap();
        // Counted after the reload but before the perk has dealt, so its three units show up as
        // the difference.
        var (owned, ahead) = (Run.当前拥有炮台.Count, Travels.Reachable.ConvertAll(node => node.节点名));
        Player.Click("节点_随机场景");
        Seconds(1f);
        Assert.Equal(owned + 3, Run.当前拥有炮台.Count);

        QuitAndContinue(MapScreen.Scene);
        Seconds(1f);

        Assert.Equal(ahead, Travels.Reachable.ConvertAll(node => node.节点名));
        // Still three more, not six: the continued run must not deal the perk's units again.
        Assert.Equal(owned + 3, Run.当前拥有炮台.Count);
    }

    /// <summary>The bonus that a fallen boss gives is the run's once the rewards are reached, and not before.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABonusTakenAfterABossIsKeptOnceTheRewardsAreReached(bool reachesRewards)
    {
        Game.EnterMap(Areas.燥热荒漠, page: 0);
        // Taken on the map before setting out; this is the state a quit during the battle has to
        // return to.
        var (atMap, bonuses) = (RunState(), Bonuses());
        Player.Click("节点_随机场景");
        Player.Click("准备_出战");
        Until(() => Partners.基地车 is not null, seconds: 10f);
        var boss = Bosses.仙人掌射手王.Create(new Vector2(6f, 0f));
        Frames(5);
        boss.Require<模块_基本属性>().当前生命值 = 0f;
        // The choice is ready only when it is on screen and the clock has stopped.
        Until(() => SceneObject.FindAll<天赋选择>().Count > 0 && Clock.Scale == 0f, seconds: 30f);
        Player.Click("talent-2");
        Player.Click("天赋选择_确定");
        Assert.NotEqual(bonuses, Bonuses());
        if (reachesRewards)
        {
            Until(() => Scenes.Active == RewardScreen.AfterBattle, seconds: 30f);
            Frames(5);
        }

        // Read before quitting, since the continued run replaces this state.
        var atQuit = RunState();
        QuitAndContinue(reachesRewards ? RewardScreen.AfterBattle : MapScreen.Scene);

        Assert.Equal(reachesRewards ? atQuit : atMap, RunState());

        static string Bonuses() => SaveRecord.Capture(Partners.全局加成).ToJsonString();
    }

    /// <summary>
    /// Raising is offered at level 4 on page 0, but not at level 5, nor on page 9 even at level 0.
    /// Taking the supplies sets the level back to 0 and pays by level and page, on top of the 120
    /// coins the run starts with.
    /// </summary>
    [Theory]
    [InlineData(4, 0, "补给_加注", 5, 0)]
    [InlineData(5, 0, "补给_领取", 0, 220)]
    [InlineData(0, 9, "补给_领取", 0, 45)]
    [InlineData(11, 0, "补给_领取", 0, 380)]
    public void ASupplyStopRaisesOrPaysOnce(int level, int page, string choice, int levelAfter, int coins)
    {
        Game.EnterMap(page == 0 ? Areas.燥热荒漠 : Areas.泉谷, page);
        Run.补给等级 = level;
        Game.Visit(节点作用.补给);
        Assert.Equal((choice == "补给_加注", false), (IsOffered("补给_加注"), IsOffered("通用_继续")));

        Player.Click(choice);

        Assert.Equal((levelAfter, 120 + coins), (Run.补给等级, Run.当前金钱数));
        Assert.Equal((false, false, true), (IsOffered("补给_加注"), IsOffered("补给_领取"), IsOffered("通用_继续")));
    }

    /// <summary>A stop is kept once the player has left it, and a quit before that gives it back untouched.</summary>
    [Theory]
    [InlineData("补给_领取", false)]
    [InlineData("补给_领取", true)]
    [InlineData("补给_加注", false)]
    [InlineData("补给_加注", true)]
    public void AContinuedRunHasASupplyStopTakenOnceItWasLeftAndElseStillToTake(string choice, bool isLeft)
    {
        Game.EnterMap(Areas.燥热荒漠, page: 0);
        Run.补给等级 = 2;
        // Saves the level set by hand, so that a quit goes back to level 2 and matches the
        // snapshot below.
        Run.保存单局存档();
        var before = Snapshot();
        Game.Visit(节点作用.补给);
        Player.Click(choice);
        if (isLeft)
        {
            Player.Click("通用_继续");
            Await(MapScreen.Scene);
        }

        var after = Snapshot();

        QuitAndContinue(MapScreen.Scene);

        // Guards the comparison below: if the choice changed nothing, both cases would pass
        // whatever was saved.
        Assert.NotEqual(before, after);
        Assert.Equal(isLeft ? after : before, Snapshot());
    }

    [Fact]
    public void APeersMapIsHeldAgainstTheContent()
    {
        Game.EnterMap();
        Action<地图存档类>[] forgeries =
        [
            map => map.当前场景名 = "月球",
            map => map.场景列表.Add("月球"),
            map => map.当前地图页位置 = -1,
            map => map.当前地图页 = "别处",
            map => map.待跳转场景id = 7777,
            map => map.节点作用列表[1].节点场景id = 7777,
            map => map.节点作用列表[1].作用 = (节点作用)99,
        ];

        Assert.True(PeerChecks.Accept(Map) && PeerChecks.Accept(new 地图存档类()));
        Assert.All(forgeries, forge =>
        {
            // Each forgery spoils one field of its own copy, so the run's map stays whole and a
            // refusal can come only from that field.
            var copy = new 地图存档类();
            SaveRecord.Restore(SaveRecord.Capture(Map), copy);
            forge(copy);
            Assert.False(PeerChecks.Accept(copy));
        });
    }

    /// <summary>
    /// Passes a stop whose node has already been pressed and ends back on the map. Shops, craftsmen
    /// and events load a scene of their own, which must be awaited first; the other stops open a
    /// panel over the map.
    /// </summary>
    private void PassStop(节点作用 function, Action<SceneObject> press)
    {
        if (function is 节点作用.商店 or 节点作用.工匠 or 节点作用.事件)
        {
            Await(Scenes.Find(Run.目标场景id)!);
        }

        if (function is 节点作用.商店 or 节点作用.工匠)
        {
            SceneObject.FindAll<节点场景信息保存>()[0].ReturnToMap();
        }
        else
        {
            // Only controls that carry the event check are choices. One is picked at random, and
            // the button to go on is pressed once the choice has settled.
            press(Chance.Game.Pick(WidgetDriver.Controls.FindAll(control => control.Owner.Has<模块_事件按钮检测>())).Owner);
            Frames(2);
            press(WidgetDriver.Find("通用_继续"));
        }

        Frames(2);
        Await(MapScreen.Scene);
    }
}
