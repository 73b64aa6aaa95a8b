using Pelomar.Dev;
using static Pelomar.Gameplay.地图管理器;

namespace Pelomar.Tests;

public sealed class CoopMapTests : CoopTest
{
    private static string? awaitedPage;
    private static float awaitedHealth;

    private static 地图存档类 Map => Partners.总结.地图存档;

    [Fact]
    public void BothPlayersVoteTheirWayThroughAnEventARepairAndIntoABattle()
    {
        BeginOnTheMap();
        Assert.Equal(SaveRecord.Capture(Map).ToString(), Guest.Get(static () => SaveRecord.Capture(Map).ToString()));

        // The votes differ, so the dice decide.
        OnBoth(static () => TurnReachableInto(节点作用.事件));
        Travels.Reachable[0].到达节点();
        Guest.Do(static () => Travels.Reachable[1].到达节点());
        AwaitBoth(static () => Control(EventScreen.LeaveKey) is not null);
        Assert.Equal(ShownEvent(), Guest.Get(static () => ShownEvent()));
        Assert.Equal(EventScreen.Scene.Index, Map.待跳转场景id);
        OnBoth(static () => Press(EventScreen.LeaveKey, "通用_继续"));
        AwaitBoth(static () => Travels.Reachable.Count > 0);

        OnBoth(static () => VoteFor(节点作用.修理));
        AwaitBoth(static () => Control("修理_拆废料") is not null);
        AwaitGuest(static () => Control("修理_修补") is null);
        Press("修理_修补", "通用_继续");
        Play(0.2f);
        Guest.Do(static () => Press("修理_拆废料", "通用_继续"));
        AwaitBoth(static () => SceneObject.Find("修理") is null && Travels.Reachable.Count > 0);
        AwaitHost(() => Partners.Get<联机_2P存档>().联机存档_2P.当前金钱数 == 125);

        OnBoth(static () => VoteFor(节点作用.随机场景));
        AwaitBoth(static () => Control("准备_出战") is not null && Partners.总结.是否携带单位存在(0));
        Play(0.2f);
        Partners.总结.目标场景id = SceneIds.OpeningReward;
        Press("背包_接受挑战");
        AwaitGuest(static () => Map.是否开启挑战);
        OnBoth(static () => Press("准备_出战"));
        AwaitBoth(static () => Scenes.ActiveIndex == SceneIds.OpeningReward);

        // The squad is picked after the client answered the map with its run: it sends it again as it votes to set out,
        // and the host holds it to that squad in the battle.
        Assert.Equal(
            Guest.Get(static () => Partners.总结.当前携带炮台.ConvertAll(slot => slot.炮台id)),
            Steam联机管理器.玩家_客户端!.BroughtRun.当前携带炮台.ConvertAll(slot => slot.炮台id));
        Assert.Contains(1, Steam联机管理器.玩家_客户端!.BroughtRun.当前携带炮台.Select(slot => slot.炮台id));
    }

    // The partner votes to set out with the challenge and the endless mode that it is shown, so the host's switches
    // hold once the host has voted, and both sides set out on the same terms. The final area offers endless mode.
    [Theory]
    [InlineData("背包_接受挑战")]
    [InlineData("准备_无尽")]
    public void TheSwitchesOfTheBattleHoldOnceTheHostHasVotedToSetOut(string name)
    {
        BeginOnTheMap();
        OnBoth(static () => VoteFor(节点作用.随机场景));
        AwaitBoth(static () => Control("准备_出战") is not null && Partners.总结.是否携带单位存在(0));
        if (name == "准备_无尽")
        {
            OnBoth(static () =>
            {
                Map.当前场景名 = Areas.泉谷.Name;
                SceneObject.FindAll<战斗准备背包>().ForEach(static panel => panel.最终Boss关卡检测());
            });
        }

        Play(0.2f);
        Partners.总结.目标场景id = SceneIds.OpeningReward;
        Press("准备_出战");
        Control(name)?.Click();
        Play(0.2f);
        static bool[] Terms() => [Map.是否开启挑战, Map.是否开启无尽];
        Assert.Equal([false, false, false, false], [.. Terms(), .. Guest.Get(Terms)]);
        Guest.Do(static () => Press("准备_出战"));
        AwaitBoth(static () => Scenes.ActiveIndex == SceneIds.OpeningReward);
    }

    // A second press of the start a frame after the first, long before the host's record of the vote comes back, sends
    // neither the run nor the vote again: the host would take them as sent after the vote, and log an honest partner as
    // a hostile one. The vote that was sent still counts.
    [Fact]
    public void AQuickSecondPressOfTheClientsStartSendsItsRunAndVoteOnce()
    {
        BeginOnTheMap();
        OnBoth(static () => VoteFor(节点作用.随机场景));
        AwaitBoth(static () => Control("准备_出战") is not null && Partners.总结.是否携带单位存在(0));
        Play(0.2f);
        var dropped = Network.DroppedMessages;
        Guest.Do(static () =>
        {
            Press("准备_出战");
            GuestProcess.Game.Frames();
            Press("准备_出战");
        });
        Play(0.2f);
        Assert.Equal(dropped, Network.DroppedMessages);

        Partners.总结.目标场景id = SceneIds.OpeningReward;
        Press("准备_出战");
        AwaitBoth(static () => Scenes.ActiveIndex == SceneIds.OpeningReward);
    }

    // The base car is the host's, and so is the health that the runs keep for it between battles: the client's run
    // holds the host's figure, which its events check, whatever its own talents gave its own, and after the host's
    // repair.
    [Fact]
    public void TheClientsRunHoldsTheHostsBaseCarHealthOnTheMapAndAfterARepair()
    {
        OnBoth(static () => CoopStage.BeginRun(money: 100));
        Partners.总结.当前基地血量 = 150.5f;
        AwaitGuest(static () => Partners.总结.当前基地血量 == 150f);
        Guest.Do(static () => Partners.总结.当前基地血量 += 1000f);

        场景函数.切换选择地图();
        AwaitBoth(static () => Travels.Reachable.Count == 2);
        AwaitGuest(static () => Partners.总结.当前基地血量 == 150f);

        // A choice that costs the car 200 is out of reach on both sides.
        OnBoth(static () => new Template("代价", choice => choice.With<Button>()
            .With<模块_事件按钮检测>(check => (check.血量检测, check.遮罩) = (201, choice))).Create());
        AwaitBoth(static () => SceneObject.Find("代价(Clone)")?.Require<Selectable>().Interactable == false);

        OnBoth(static () => VoteFor(节点作用.修理));
        AwaitBoth(static () => Control("修理_拆废料") is not null);
        Press("修理_修补");
        AwaitGuest(static () => Partners.总结.当前基地血量 == 550f);
    }

    // The shared car raised to 10000 is raised for both players, though only the host's run raises it. A continued run
    // brings back a car raised before, which the client hears of as a figure far above its own: no raise of it.
    [Theory]
    [InlineData(9600f, 500f, true)]
    [InlineData(9000f, 500f, false)]
    [InlineData(10500f, 0f, false)]
    public void TheClientEarnsTheBaseHealthAchievementWhenTheHostRaisesTheSharedCarFarEnough(
        float before, float raise, bool earned)
    {
        OnBoth(static () => CoopStage.BeginRun(money: 100));
        Guest.Do(static () => TestStore.Install());
        Partners.总结.当前基地血量 = before;
        AwaitGuest(() => Partners.总结.当前基地血量 > 8000f);
        if (raise > 0f)
        {
            Partners.总结.获得基地血量(raise);
        }

        Guest.Do(before + raise, static health => awaitedHealth = health);
        AwaitGuest(static () => Partners.总结.当前基地血量 == awaitedHealth);

        Assert.Equal(earned, Guest.Get(static () => ((TestStore)SDK_移动端.Store).Achievements.Contains("结构抗专家")));
    }

    [Fact]
    public void TheClientsAnswerToTheMapHoldsTheUnitsThatAPerkDealsThere()
    {
        OnBoth(static () => CoopStage.BeginRun(money: 100));
        var owned = Guest.Get(static () =>
        {
            Partners.总结.Owner.Add<词条_100196_军备援助>();
            return Partners.总结.当前拥有炮台.Count;
        });
        场景函数.切换选择地图();
        AwaitBoth(static () => Travels.Reachable.Count == 2);
        AwaitHost(static () => Partners.Get<联机_2P存档>() is { IsUploadDue: false });

        Assert.Equal(owned + 3, Guest.Get(static () => Partners.总结.当前拥有炮台.Count));
        Assert.Equal(owned + 3, Partners.Get<联机_2P存档>().联机存档_2P.当前拥有炮台.Count);
    }

    [Fact]
    public void TheClientShowsTheHostsMapOnEveryPageWhateverItsOwnDiceSay()
    {
        OnBoth(static () => CoopStage.BeginRun(money: 100));
        Chance.Game.Reseed(1);
        Guest.Do(static () => Chance.Game.Reseed(2));
        foreach (var _ in Enumerable.Range(0, 3))
        {
            场景函数.切换选择地图();
            AwaitHost(static () => ShowsPage(Map.当前地图页));
            Guest.Do(Map.当前地图页, static page => awaitedPage = page);
            AwaitGuest(static () => ShowsPage(awaitedPage));
            Assert.Equal(SaveRecord.Capture(Map).ToString(), Guest.Get(static () => SaveRecord.Capture(Map).ToString()));
            Assert.Equal(Shown(), Guest.Get(static () => Shown()));

            // The host alone turns the page; the client learns of it with the next map.
            Partners.Get<地图管理器>().完成地图页();
        }

        static bool ShowsPage(string? page) =>
            SceneObject.FindAll<地图页>() is [{ } shown] && shown.地图页名 == page && Travels.Reachable.Count > 0;

        static string Shown() => string.Join(' ', SceneObject.FindAll<地图节点>().Select(node =>
            $"{node.地图页.地图页名}/{node.节点名}/{node.是否可走}/{node.Owner.GetInChildren<地图节点按钮>()?.Owner.Name}"));
    }

    private static int ShownEvent() => SceneObject.FindAll<模块_事件场景控制>()[0].随机数;

    private static Selectable? Control(string name) =>
        WidgetDriver.Controls.Find(control => control.Owner.Name == name);

    private static void Press(params string[] names) => Array.ForEach(names, name => Control(name)!.Click());

    private static void TurnReachableInto(节点作用 function) =>
        Travels.Reachable.ForEach(node => node.地图页.FunctionOf(node.节点名).作用 = function);

    private static void VoteFor(节点作用 function)
    {
        TurnReachableInto(function);
        Travels.Reachable[0].到达节点();
    }

    // Both players on the run's first map, with 100 coins and a unit to carry, and the first nodes within reach.
    private void BeginOnTheMap()
    {
        OnBoth(static () =>
        {
            CoopStage.BeginRun(money: 100);
            Partners.总结.当前拥有炮台[0].炮台id = 1;
        });
        场景函数.切换选择地图();
        AwaitBoth(static () => Travels.Reachable.Count == 2);
    }
}
