/*
 * Drives the road events from the map through the choice to the way back, and checks what they do
 * to the run. The constructor puts a run on page 1 of the desert; a test then sets coins, health
 * or the disc and enters an event by its number or by visiting an event node. The run and the
 * event pools are shared state that an event reads, so they are set before it is entered. Outcomes
 * are read back from the run, its snapshot or the offered controls.
 */
using Pelomar.Dev;

namespace Pelomar.Tests;

public sealed class EventTests : MapTest
{
    public EventTests() => Game.EnterMap(Areas.燥热荒漠, page: 1);

    /// <summary>
    /// Looked up anew at each use, because quitting and continuing builds the scene again; it
    /// throws when no event scene is open.
    /// </summary>
    private static 模块_事件场景控制 Visit => SceneObject.FindAll<模块_事件场景控制>()[0];

    private static 模块_事件总结 Pools => Partners.Get<模块_事件总结>();

    [Fact]
    public void AContinuedRunIsBackInsideTheSameEventAndLeavesItForGood()
    {
        Game.Visit(地图管理器.节点作用.事件);
        Await(EventScreen.Scene);
        // Taken before the choice is clicked, so the comparison after the quit proves that the
        // choice was undone and the same event came back.
        var (before, number) = (Snapshot(), Visit.随机数);
        Player.Click(RoadEvents.All[number].Key("选项2"));

        QuitAndContinue(EventScreen.Scene);
        Assert.Equal((before, number), (Snapshot(), Visit.随机数));
        Assert.DoesNotContain(number, Pools.荒漠随机);

        Player.Click(EventScreen.LeaveKey);
        Player.Click("通用_继续");
        Await(MapScreen.Scene);
        QuitAndContinue(MapScreen.Scene);
        // Leaves time for a late jump back into the event before the scene and the node are
        // checked.
        Seconds(1.5f);
        Assert.Equal((MapScreen.Scene, "1-0"), (Scenes.Active, Map.当前节点名));
    }

    [Fact]
    [Trait("Speed", "Slow")]
    public void EveryChoiceChangesTheRunAndOpensTheWayOn()
    {
        foreach (var (number, meeting) in RoadEvents.All.Index())
        {
            for (var choice = 1; choice <= meeting.Choices.Length; choice++)
            {
                (Run.当前金钱数, Run.当前基地血量, Pools.圆盘) = (200, 2500, true);
                // The run is refilled before each entry, so that no choice is barred by what an
                // earlier one cost.
                Game.EnterEvent(number);
                // The talent count stands beside the snapshot so that a choice which only grants a
                // talent counts as a change.
                var before = (Snapshot(), Run.单局统计数据.角色天赋列表.Count);

                Player.Click(meeting.Key($"选项{choice}"));
                Frames(2);

                Assert.NotEqual(before, (Snapshot(), Run.单局统计数据.角色天赋列表.Count));
                Assert.True(IsOffered("通用_继续") && !IsOffered(EventScreen.LeaveKey));
                Assert.Empty(WidgetAudit.Problems());
            }
        }

        Assert.DoesNotContain(Game.Warnings, line => line.Contains("库中没有"));
    }

    /// <summary>
    /// The pairs sit on both sides of a limit: the trader takes 50 coins but not 49, and the
    /// crystal needs more than 250 health, so 251 passes and 250 does not. The stone door asks for
    /// the disc alone.
    /// </summary>
    [Theory]
    [InlineData("行商", 50, 2500, false, true)]
    [InlineData("行商", 49, 2500, false, false)]
    [InlineData("水晶", 0, 251, false, true)]
    [InlineData("水晶", 0, 250, false, false)]
    [InlineData("矿车", 0, 200, false, false)]
    [InlineData("石门", 0, 2500, true, true)]
    [InlineData("石门", 0, 2500, false, false)]
    public void AChoiceIsOfferedOnlyToARunThatCanBearIt(string name, int coins, int health, bool disc, bool offered)
    {
        (Run.当前金钱数, Run.当前基地血量, Pools.圆盘) = (coins, health, disc);
        Game.EnterEvent(NumberOf(name));
        Assert.Equal(offered, IsOffered($"事件_{name}_选项1"));
    }

    /// <summary>An outcome's figure reads right whether it is one, several or a loss.</summary>
    [Theory]
    [InlineData("营火", "结果_动力炉", "Reactor level +1")]
    [InlineData("水晶", "结果_动力炉", "Reactor level +2")]
    [InlineData("信天翁", "结果_补给", "Supply level +2")]
    [InlineData("信天翁", "结果_金币", "-25 coins")]
    public void AnOutcomeIsWordedForItsOwnFigure(string name, string key, string expected)
    {
        Localisation.Current = Localisation.ClosestTo("en");
        Game.EnterEvent(NumberOf(name));
        Assert.Contains(expected, SceneObject.FindAll<LocalisedText>().Where(text => text.Key == key).Select(text => text.Require<Label>().Text));
    }

    [Fact]
    public void ALostGambleTakesTheCoinsWithoutCountingThemAsSpentOrEarned()
    {
        Run.当前金钱数 = 200;
        var counted = (Run.单局统计数据.花费金钱, Run.单局统计数据.获得金钱);
        Game.EnterEvent(NumberOf("老虎机"));

        // Switches the losing ending on directly instead of rolling for it, so the result does not
        // hang on the dice.
        SceneObject.FindAll<随机事件选择反馈>().Single(dice => dice.反馈2.Name == "事件_老虎机_失败1").反馈2.SetActive(true);
        Frames(2);

        Assert.Equal((0, counted), (Run.当前金钱数, (Run.单局统计数据.花费金钱, Run.单局统计数据.获得金钱)));
    }

    [Fact]
    public void TwoChoicesPressedInOneFrameTakeOnlyTheFirst()
    {
        (Run.当前金钱数, Run.当前基地血量) = (100, 2500);
        var owned = Run.当前拥有炮台.Count;
        Game.EnterEvent(NumberOf("宝箱"));

        // The gamble's ending comes a frame after its press, and the plain choice settles at once.
        var (gamble, plain) = (WidgetDriver.Find("事件_宝箱_选项1"), WidgetDriver.Find("事件_宝箱_选项2"));
        gamble.Require<Selectable>().Click();
        plain.Require<Selectable>().Click();
        Frames(2);

        (int, float, int)[] eitherEnding = [(100, 2500f, owned + 1), (100, 2300f, owned)];
        // Both endings belong to the gamble: a unit more at full health, or 200 health less and no
        // unit. The coins stay at 100 either way.
        Assert.Contains((Run.当前金钱数, Run.当前基地血量, Run.当前拥有炮台.Count), eitherEnding);
    }

    [Fact]
    public void AUnitGainedAtAnEventIsNamedInTheLanguageChosenAfterwards()
    {
        Run.当前金钱数 = 200;
        Game.EnterEvent(NumberOf("行商"));
        Player.Click("事件_行商_选项1");
        Frames(2);

        // The label is fetched once, before the language changes, so the one already on screen
        // must rewrite itself.
        var name = SceneObject.Find("units")!.FindChild("name")!.Require<Label>();
        var key = $"单位_名称_{Run.当前拥有炮台[^1].炮台id}";
        foreach (var language in (string[])["zh-CN", "en"])
        {
            Localisation.Current = Localisation.ClosestTo(language);
            Frames();
            Assert.Equal(Localisation.Text(常数类.本地化表_单位, key), name.Text);
        }
    }

    [Fact]
    public void TheMapShowsTheDiscOnlyOnceTheRunCarriesIt()
    {
        Assert.Null(SceneObject.Find("圆盘"));

        Pools.圆盘 = true;
        Game.ReloadMap();

        Assert.NotNull(SceneObject.Find("圆盘"));
    }

    [Fact]
    public void APoolNeverRepeatsAndAnEmptyOneStillHasAWayOut()
    {
        foreach (var area in Areas.All.Where(area => area != Areas.泉谷))
        {
            // A draw from a dry pool gives null, which OfType drops. Twenty draws are enough to
            // empty the pool, which the visit to an event below relies on.
            var drawn = Enumerable.Range(0, 20).Select(_ => Pools.Draw(area.Name)).OfType<int>().ToList();
            Assert.Distinct(drawn);
            Assert.True(drawn.Count(number => RoadEvents.All[number].Area == area) >= 3);
        }

        Game.Visit(地图管理器.节点作用.事件);
        Await(EventScreen.Scene);
        Assert.Equal(模块_事件场景控制.NoEvent, Visit.随机数);
        Player.Submit(EventScreen.LeaveKey);
        Player.Submit("通用_继续");
        Await(MapScreen.Scene);
    }

    [Fact]
    public void DrawnUnitsExistAndATradeInKeepsWhatItCannotBetter()
    {
        var (rewards, library) = (SceneObject.FindAll<模块_事件奖励控制>()[0], Partners.单位库);
        Run.当前拥有炮台.Clear();
        for (var i = 0; i < 100; i++)
        {
            rewards.随机禽甲奖励();
        }

        // A draw that added nothing, or a unit with an id of 12 or less, would bring the count
        // below 100.
        Assert.Equal(100, Run.当前拥有炮台.Count(unit => unit.炮台id > 12));

        Run.当前拥有炮台 = [new() { 炮台id = 1, 强化词条 = [3, 4] }, new() { 炮台id = 21 }];
        // Without the entries of rarity 5 there is nothing better to trade unit 21 for, so it must
        // stay, while unit 1 rises to rarity 2 and keeps its affixes.
        library.单位列表.RemoveAll(entry => entry.稀有度 == 5);
        rewards.以旧换新();

        var traded = library.获取单位单元(Run.当前拥有炮台[0].炮台id)!;
        Assert.Equal((2, traded.升级词缀上限, 21), (traded.稀有度, Run.当前拥有炮台[0].强化上限, Run.当前拥有炮台[1].炮台id));
        Assert.Equal([3, 4], Run.当前拥有炮台[0].强化词条);
    }

    [Fact]
    public void AnUnknownEventFromAPeerIsDropped()
    {
        Game.EnterEvent(2);
        // The count is one past the last valid number, and -7 lies below the first; both must
        // leave event 2 in place.
        Visit.接收事件场景(常数类.联机广播Key_事件, RoadEvents.All.Count);
        Visit.接收事件场景(常数类.联机广播Key_事件, -7);
        Assert.Equal(2, Visit.随机数);
    }

    [Theory]
    [InlineData(7, true)]
    [InlineData(8, false)]
    public void OnlyItsOwnHeroPuzzlesADouble(int hero, bool puzzled)
    {
        // The store is installed and the hero chosen before the event opens, since the achievement
        // may be earned as soon as it runs.
        var store = TestStore.Install();
        Run.当前所选英雄id = hero;
        Game.EnterEvent(NumberOf("兔子"));
        Seconds(1.2f);
        Assert.Equal(puzzled, store.Achievements.Contains("异次元相遇"));
    }

    private static int NumberOf(string name) => RoadEvents.All.Index().First(at => at.Item.Name == name).Index;
}
