/*
 * Plays co-op between a host and a guest, from the main menu through lobby and hero select to the
 * map, including departures, refusals and saved runs. Host code runs directly in the test, while
 * guest code is passed to Guest.Do, Guest.Get or AwaitGuest as static lambdas that capture
 * nothing. Static members such as Session and Notice therefore describe whichever side evaluates
 * them. A room has to be opened by the host before the guest can knock, and Host and Join wait for
 * each control to show before they press it.
 */
using Pelomar.Dev;
using static Pelomar.Gameplay.Steam联机管理器;

namespace Pelomar.Tests;

/// <summary>Two real games, from their main menus and through their controls.</summary>
public sealed class LobbyTests : TwoPeerTest
{
    public LobbyTests()
    {
        OnBoth(static () => Scenes.Load(MainMenuScreen.Scene));
        AwaitBoth(static () => Shows("主菜单_联机"));
    }

    /// <summary>
    /// Set on the guest's side by Join, because the static lambdas run there cannot capture the
    /// name of a control.
    /// </summary>
    private static string GuestWaitsFor { get; set; } = "";

    private static Steam联机管理器 Session => steam联机管理器!;

    /// <summary>
    /// Gives the key of the message, not its translated text, so the tests hold in any language. It
    /// is empty when no notice exists.
    /// </summary>
    private static string Notice =>
        SceneObject.Find("联机提示")?.FindChild("panel/message")?.Require<LocalisedText>().Key ?? "";

    private static 联机_英雄选择 ReadyCheck => SceneObject.FindAll<联机_英雄选择>().Single();

    [Fact]
    public void TwoPlayersGetFromTheLobbyToTheMapAndComeBackToItAnotherDay()
    {
        Veterans.UnlockEverything();
        Meet();

        // The host picks while the guest is still loading, so its broadcasts queue up.
        Host("主菜单_开始游戏", "英雄_5", "难度_降低", "选角界面_每周突变", "选角界面_突变自选");
        Join("英雄_2");
        // Each side marks the partner's pick: the host sees hero 2, the guest hero 5. The guest
        // must also not be shown the controls for difficulty and mutations.
        AwaitHost(() => ReadyCheck.客户端角色待选列表[2].IsActive);
        AwaitGuest(static () => ReadyCheck.客户端角色待选列表[5].IsActive && !Shows("难度_降低") && !Shows("突变_自选"));

        Host("联机模式_准备");
        AwaitGuest(static () => ReadyCheck.物体_1P玩家是否准备标识.IsActive);
        // Only the host is ready, so even after this wait hero select must still be open.
        Play(6);
        Assert.Equal(常数类.场景id_选择英雄, Scenes.ActiveIndex);

        // The guest's countdown is still running when the host changes the scene.
        Guest.Do(static () => Clock.Scale = 0.2f);
        // At a fifth of its speed the guest's clock lags behind, so the host's countdown is the
        // first to end.
        Join("联机模式_准备");
        AwaitBoth(static () => Scenes.ActiveIndex == SceneIds.OpeningReward);
        Guest.Do(static () => Clock.Scale = 1f);
        Host([.. MenuWays.ThroughOpeningReward, "离开_返回地图"]);
        Join([.. MenuWays.ThroughOpeningReward, "离开_返回地图"]);
        AwaitMap();
        // Both runs are described before the guest leaves, to be compared with what the continued
        // save restores on each side.
        var (hostRun, guestRun) = (Describe(), Guest.Get(static () => Describe()));
        Assert.StartsWith("hero 5, difficulty 14, units 1 8, resting 10 31 44", hostRun);
        Assert.StartsWith("hero 2, difficulty 14, units 30 2, resting 10 31 44", guestRun);

        Guest.Do(static () => 场景函数.切换开始菜单());
        // The run has reached the map by now, and the key differs from the 未存档 ones that the other
        // tests expect when a session ends in hero select.
        AwaitHost(() => Scenes.ActiveIndex == 常数类.场景id_开始菜单 && Notice == "联机模式_结束_主机_Left");
        Host("通用_确定");
        Meet();
        Host("主菜单_继续游戏");
        AwaitMap();
        Assert.Equal((hostRun, guestRun), (Describe(), Guest.Get(static () => Describe())));
    }

    [Fact]
    public void AnotherVersionIsRefusedAndAHostWhoLeavesHeroSelectIsMissed()
    {
        Guest.Do(static () => Session.Version = "older");
        OpenRoomAndKnock();
        AwaitGuest(static () => Notice == "联机模式_结束_VersionMismatch");

        // The first argument is evaluated on the host, so the guest receives the host's version
        // and can be let in.
        Guest.Do(Session.Version, static version => Session.Version = version);
        Join("通用_确定", "联机大厅_加入房间");
        Host("主菜单_开始游戏");
        Join("联机模式_准备");
        Host("通用_返回");
        AwaitGuest(static () => Scenes.ActiveIndex == 常数类.场景id_开始菜单 && Notice == "联机模式_结束_未存档_Left");
        // The guest is left with no units from the abandoned start, and the host, who chose to
        // leave, gets no notice.
        Assert.Empty(Guest.Get(static () => Partners.总结.当前拥有炮台.ConvertAll(unit => unit.炮台id)));
        Assert.Equal("", Notice);
    }

    [Fact]
    public void AGuestWhoLeavesTheRoomFreesItsSeatAndOneWhoFallsSilentInARunEndsIt()
    {
        Meet();
        Play(0.5f);
        Assert.Empty(Guest.Get(static () => WidgetAudit.Problems().ToList()));

        // The host is told and waits on in its room, and the partner can come again.
        Join("通用_返回");
        AwaitHost(() => IsInLobby && Notice == "联机大厅_座位空出_Left" && 玩家_客户端 is null);
        Host("通用_确定");
        // With the seat empty, the start button must be gone even after the notice is closed.
        Assert.False(Shows("主菜单_开始游戏"));
        Knock();
        AwaitBoth(static () => IsInLobby && 玩家_客户端 is not null);

        Host("主菜单_开始游戏");
        AwaitBoth(static () => Scenes.ActiveIndex == 常数类.场景id_选择英雄);
        // A killed process sends no farewell, so the host learns of it by a timeout and the key
        // ends in TimedOut instead of Left.
        Guest.Kill();
        AwaitHost(() => Scenes.ActiveIndex == 常数类.场景id_开始菜单 && Notice == "联机模式_结束_未存档_TimedOut");
    }

    // The host's buttons wait for a partner, and the pad rests on the way out meanwhile: a partner who comes in hands
    // it on to the start, also after the notice of a seat set free, unless the player moved it there themselves.
    [Fact]
    public void APartnerWhoComesInHandsTheHostsGamepadToTheStartUnlessTheHostMovedIt()
    {
        Session.Port = 0;
        // The room is opened with the pad, not through OpenRoomAndKnock, which clicks, because the
        // test follows the gamepad's selection.
        HostByPad("主菜单_联机", "联机大厅_创建房间");
        Play(0.2f);
        Assert.Equal("通用_返回", Widgets.Selection?.Name);
        ComeIn();
        Assert.Equal("主菜单_开始游戏", Widgets.Selection?.Name);

        LeaveAndComeInAgain();
        Assert.Equal("主菜单_开始游戏", Widgets.Selection?.Name);

        // The selection was on the start button, so this is a move by the player, and it must
        // outlast the next change of partner.
        new WidgetDriver(() => Frames()).Focus(WidgetDriver.Find("通用_返回"));
        LeaveAndComeInAgain();
        Assert.Equal("通用_返回", Widgets.Selection?.Name);

        HostByPad("主菜单_开始游戏");
        AwaitBoth(static () => Scenes.ActiveIndex == 常数类.场景id_选择英雄);
    }

    // The seat can empty while the host reads the warning about its saved run.
    [Fact]
    public void AHostWhosePartnerLeftDuringTheWarningKeepsItsSavedRunAndItsRoom()
    {
        // A saved co-op run has to exist beforehand, or the start button would give no warning.
        存档脚本.On(常数类.命名_联机存档)!.保存();
        Meet();
        Host("主菜单_开始游戏");
        Join("通用_返回");
        AwaitHost(() => 玩家_客户端 is null && Notice == "联机大厅_座位空出_Left");
        // The notice about the seat is closed first, then the warning is accepted although no
        // partner is left. The room must stay open and the save must survive.
        Host("通用_确定", "主菜单_放弃并开始");
        Play(0.5f);

        Assert.Equal((true, true), (IsInLobby, 存档脚本.On(常数类.命名_联机存档)!.是否存在存档()));
    }

    // A click and a press of the pad can fall in one frame, and a partner given its run twice takes its perks twice.
    [Fact]
    public void AContinueAskedForTwiceInAFrameGivesThePartnerItsRunOnce()
    {
        Meet();
        var talents = Partners.Get<数据库_角色天赋>().角色天赋数据列表;
        // Writes a run for the guest into the co-op save, with its perk stored as an index into
        // the talent list.
        Partners.Get<联机_2P存档>().单局统计数据_2P = new()
        {
            使用角色 = 2,
            角色初始天赋 = -1,
            角色天赋列表 = [talents.IndexOf(RunPerkTalents.拾荒专家)],
        };
        存档脚本.On(常数类.命名_联机存档)!.保存();

        var room = SceneObject.FindAll<LobbyRoom>().Single();
        // No frame runs between the two calls, so the second comes before the scene could change.
        // One perk component on the guest shows that the run was applied once.
        room.ContinueRun();
        room.ContinueRun();
        AwaitGuest(static () => Scenes.ActiveIndex == 常数类.场景id_选择地图);

        Assert.Equal(1, Guest.Get(static () => Partners.总结.Owner.GetAll<词条_100199_拾荒专家>().Count));
    }

    [Fact]
    public void ACoopRunThatThisVersionReadsOnlyInPartTakesNeitherPlayerToTheMap()
    {
        var save = 存档脚本.On(常数类.命名_联机存档)!;
        save.保存();
        // This rewrites the file on disk, so it has to follow the save.
        OlderSaves.UnfitRunState(save.File);
        Meet();

        SceneObject.FindAll<LobbyRoom>().Single().ContinueRun();
        Play(0.5f);

        Assert.Equal((true, true), (IsInLobby, save.是否存在存档()));
        Assert.NotEqual(常数类.场景id_选择地图, Guest.Get(static () => Scenes.ActiveIndex));
    }

    private static bool Shows(string control) => WidgetDriver.Controls.Exists(shown => shown.Owner.Name == control);

    private static string Describe()
    {
        var (run, library) = (Partners.总结, Partners.单位库);
        // Of these four ids, only the units that do not appear in the game are listed. With 1
        // available and the others not, the text reads "resting 10 31 44".
        var resting = ((int[])[1, 10, 31, 44]).Where(id => !library.获取单位单元(id)!.是否游戏内出现);
        return $"hero {run.当前所选英雄id}, difficulty {run.单局统计数据.当前难度}, "
            + $"units {string.Join(' ', run.当前拥有炮台.Select(unit => unit.炮台id))}, resting {string.Join(' ', resting)}, "
            + $"cap {library.获取单位单元(1)!.升级词缀上限}, coins {run.当前金钱数}, page {run.地图存档.当前地图页}";
    }

    private void Host(params string[] controls)
    {
        foreach (var control in controls)
        {
            AwaitHost(() => Shows(control), control);
            new WidgetDriver(() => Frames()).Click(control);
        }
    }

    /// <summary>
    /// Waits until the seat is empty before closing the notice, and closes it with the pad, so the
    /// selection is handed on as it would be for a player.
    /// </summary>
    private void LeaveAndComeInAgain()
    {
        Join("通用_返回");
        AwaitHost(() => 玩家_客户端 is null && Notice == "联机大厅_座位空出_Left");
        HostByPad("通用_确定");
        ComeIn();
    }

    private void ComeIn()
    {
        Knock();
        // Having a partner object is not enough: the partner must also be in the scene before the
        // selection is checked.
        AwaitHost(() => 玩家_客户端 is { IsInScene: true });
        Play(0.2f);
    }

    private void HostByPad(params string[] controls)
    {
        foreach (var control in controls)
        {
            AwaitHost(() => Shows(control), control);
            new WidgetDriver(() => Frames()).Submit(control);
        }
    }

    private void Join(params string[] controls)
    {
        foreach (var control in controls)
        {
            // The name is sent over first, and the waiting and clicking lambdas then read it on
            // the guest's side.
            Guest.Do(control, static name => GuestWaitsFor = name);
            AwaitGuest(static () => Shows(GuestWaitsFor), control);
            Guest.Do(static () => new WidgetDriver(() => GuestProcess.Game.Frames()).Click(GuestWaitsFor));
        }
    }

    private void OpenRoomAndKnock()
    {
        // Port 0 lets the system pick a free one, so test runs do not collide. Knock reads the
        // port actually in use once the room is open.
        Session.Port = 0;
        Host("主菜单_联机", "联机大厅_创建房间");
        Play(0.2f);
        Assert.False(Shows("主菜单_开始游戏"));
        Knock();
    }

    private void Knock()
    {
        Guest.Do(static () => Session.输入大厅ID(""));
        Join("主菜单_联机", "主机地址");
        // The port is read on the host and passed as an argument, since the guest cannot see the
        // host's session.
        Guest.Do($"127.0.0.1:{Session.Port}", static address => Input.Keyboard.Type(address));
        Join("联机大厅_加入房间");
    }

    private void Meet()
    {
        OpenRoomAndKnock();
        AwaitBoth(static () => IsInLobby && 玩家_客户端 is not null);
    }

    private void AwaitMap()
    {
        // The scene alone is not enough: both sides must also have places to travel to before
        // their runs are described.
        AwaitBoth(static () => Scenes.ActiveIndex == 常数类.场景id_选择地图 && Travels.Reachable.Count > 0);
        Play(1);
    }
}
