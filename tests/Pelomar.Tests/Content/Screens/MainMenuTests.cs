/*
 * Works through the main menu and hero select as a player would, and checks what happens to the
 * saved run on the way. Setting out and then leaving puts a run on disk, which later steps
 * continue, give up, delete or spoil. Tests that change the save file directly do so before they
 * load the menu again, so that it opens with the new state. Scene changes take time, so most steps
 * that cause one are followed by a call to Arrive.
 */
using System.Net;
using System.Net.Sockets;
using System.Text.Json;
using Pelomar.Dev;

namespace Pelomar.Tests;

public sealed class MainMenuTests : MenuTest
{
    private static SaveFile RunSave => 存档脚本.On(常数类.命名_单局存档)!.File;

    [Theory]
    [InlineData("mouse")]
    [InlineData("gamepad")]
    [InlineData("touch")]
    public void EachDeviceAloneGetsThroughEveryMenuAndOnToTheMap(string device)
    {
        // All three devices follow one list of controls. The gamepad goes through ByGamepad so
        // that back is pressed as B.
        Action<string> press = device switch { "mouse" => Player.Click, "gamepad" => ByGamepad, _ => Player.Tap };
        Veterans.UnlockEverything();
        Partners.全局存档.游戏次数 = 1;
        Partners.系统事件.触发_内容解锁检测();
        // The order matters, as each control must be on show when its turn comes. In the lobby the
        // keys enter a dot and a colon, delete the colon and add a dot; the two dots are no
        // address, so joining brings a notice that 通用_确定 closes.
        string[] way =
        [
            "图鉴_标题", "通用_返回", "统计_标题", "通用_返回", "制作人员_标题", "通用_返回",
            "主菜单_联机", "按键_.", "按键_:", "退格", "按键_.", "联机大厅_加入房间", "通用_确定", "通用_返回",
            "主菜单_开始游戏", "英雄_11_未解锁", "英雄_1", "天赋_101", "难度_降低", "选角界面_难度规则", "关闭",
            "选角界面_每周突变", "突变_本周", "关闭", "选角界面_突变自选", "突变_自选", "突变模式_2", "选角界面_购买", "通用_确定",
            "选角界面_出发",
        ];
        foreach (var control in way)
        {
            press(control);
            Seconds(0.15f);
        }

        Arrive(SceneIds.OpeningReward);
        var run = Run.单局统计数据;
        // Hero 1 and talent 101 are the ones pressed above. The locked hero pressed before them
        // must not have been taken.
        Assert.Equal((1, 101, 14), (run.使用角色, run.角色初始天赋?.id, run.当前难度));
        Assert.Equal((true, true, Mutations.黑市), (run.是否突变模式, run.是否突变自选, run.突变模式数据));

        Array.ForEach(MenuWays.ThroughOpeningReward, press);
        Arrive(常数类.场景id_选择地图);
    }

    [Fact]
    public void BackFromTheCodexTheGamepadIsOnContinueAgain()
    {
        OpenHeroSelect();
        SetOut();
        Leave();

        ByGamepad("图鉴_标题");
        Seconds(0.3f);
        ByGamepad("通用_返回");
        Arrive(常数类.场景id_开始菜单);

        Assert.Equal("主菜单_继续游戏", Widgets.Selection?.Name);
    }

    [Fact]
    public void ASavedRunIsContinuedOrGivenUpOnlyAfterAWarning()
    {
        // Without a saved run, continue is not among the usable controls.
        Assert.False(IsUsable("主菜单_继续游戏"));
        OpenHeroSelect();
        Click("英雄_2");
        SetOut();
        Leave();

        // Cancelling the warning must leave the run intact, which continuing it right afterwards
        // proves.
        Click("主菜单_开始游戏", "通用_取消", "主菜单_继续游戏");
        Arrive(SceneIds.OpeningReward);
        Assert.Equal(2, Run.当前所选英雄id);

        Leave();
        // Read after leaving, so that only giving up the run can account for the one defeat more.
        var defeats = Partners.全局存档.失败次数;
        Click("主菜单_开始游戏", "主菜单_放弃并开始");
        Arrive(常数类.场景id_选择英雄);
        // The save is already gone on arrival at hero select, before a new run has begun.
        Assert.False(RunSave.Exists);
        Assert.Equal(defeats + 1, Partners.全局存档.失败次数);
    }

    /// <summary>Continue tapped with another way off the menu continues the run, and takes it nowhere else.</summary>
    [Theory]
    [InlineData("主菜单_联机")]
    [InlineData("主菜单_新手教程")]
    public void AContinueTappedWithAnotherWayOffTheMenuContinuesTheRun(string other)
    {
        OpenHeroSelect();
        Click("英雄_2");
        SetOut();
        Leave();

        // Both fingers act together, so two ways off the menu compete, and the saved run must win.
        Player.TapTogether(WidgetDriver.Find("主菜单_继续游戏"), WidgetDriver.Find(other));

        Arrive(SceneIds.OpeningReward);
        Assert.Equal(2, Run.当前所选英雄id);
    }

    [Fact]
    public void ARuinedSaveIsReportedAndStartsNoRun()
    {
        File.WriteAllText(RunSave.Path, "not a save");
        OpenMainMenu();

        Click("主菜单_继续游戏", "通用_确定");

        Assert.Equal(常数类.场景id_开始菜单, Scenes.ActiveIndex);
        // Once reported, a ruined save is no longer offered.
        Assert.False(IsUsable("主菜单_继续游戏"));
    }

    [Fact]
    public void ARunSaveThatCannotBeReadJustNowIsReportedAsSuchAndCanBeTriedAgain()
    {
        Run.保存单局存档();
        // A real save is written first and then made unreadable. Unlike a ruined one it stays
        // untouched and continue stays usable, because a later try may succeed.
        HeldSaves.MakeUnreadable(RunSave);
        OpenMainMenu();

        Click("主菜单_继续游戏");
        Assert.True(SceneObject.Find("存档无法读取")!.IsActive);
        Click("通用_确定");

        Assert.Equal(常数类.场景id_开始菜单, Scenes.ActiveIndex);
        Assert.True(IsUsable("主菜单_继续游戏"));
        Assert.True(HeldSaves.IsLeftAlone(RunSave));
    }

    [Fact]
    public void ARunThatThisVersionReadsOnlyInPartIsReportedLeftInPlaceAndTouchesNoRun()
    {
        // Money and a perk go into the save so that a partial load would show. Afterwards the run
        // must have neither.
        Run.当前金钱数 = 70;
        Run.Owner.Add<词条_100150_著名训练家>();
        Run.保存单局存档();
        var older = OlderSaves.UnfitRunState(RunSave);
        Leave();

        Click("主菜单_继续游戏", "通用_确定");

        Assert.Equal(常数类.场景id_开始菜单, Scenes.ActiveIndex);
        Assert.Equal((0, null), (Run.当前金钱数, Run.Get<词条_100150_著名训练家>()));
        Assert.Equal(older, File.ReadAllBytes(RunSave.Path));
        // Besides the save left in place there must be exactly one copy marked as damaged, with
        // the same bytes. Assert.Single fails on none or several.
        var kept = Directory.GetFiles(World.Current.Options.SaveDirectory, "*.damaged*");
        Assert.Equal(older, File.ReadAllBytes(Assert.Single(kept)));
    }

    [Fact]
    public void ANewcomerIsOfferedTheTutorialUntilTheySkipIt()
    {
        // Constructing the scene is enough to give the menu something to load under the tutorial's
        // index, so the object itself is not kept.
        _ = new Scene(常数类.场景id_新手教程, "Lesson", scene => scene.AddFrame());
        // Undoes what the base constructor set, and comes before the menu is loaded again.
        Partners.全局存档.是否完成新手教程 = false;
        OpenMainMenu();
        Click("主菜单_开始游戏", "主菜单_进入教程");
        Arrive(常数类.场景id_新手教程);

        Leave();
        Click("主菜单_开始游戏", "主菜单_跳过教程");
        Arrive(常数类.场景id_选择英雄);

        // Skipping must be remembered: this time the start button leads straight to hero select
        // with no question between.
        Leave();
        Click("主菜单_开始游戏");
        Arrive(常数类.场景id_选择英雄);
    }

    [Fact]
    public void ASecondRunInheritsNothingFromTheFirst()
    {
        OpenHeroSelect();
        SetOut();
        // SetOut reseeds the luck each time, so two runs begun alike can differ only through
        // something left over.
        var fresh = Snapshot();
        Leave();
        // With the save deleted, the next start is not held up by the warning about a run in
        // progress.
        RunSave.Delete();

        OpenHeroSelect(difficulty: 12);
        Click("英雄_4", "天赋_401", "选角界面_每周突变", "选角界面_突变自选");
        SetOut();
        Click(MenuWays.ThroughOpeningReward);
        Arrive(常数类.场景id_选择地图);
        // Proves that the snapshot notices a different run; without this, the equality at the end
        // could hold for no good reason.
        Assert.NotEqual(fresh, Snapshot());
        Leave();
        RunSave.Delete();

        OpenHeroSelect();
        SetOut();
        Assert.Equal(fresh, Snapshot());
    }

    // Erasing progress takes the co-op run too, so the question must name it before the player agrees.
    [Theory]
    [InlineData("en", "co-op")]
    [InlineData("zh-CN", "联机")]
    public void ErasingProgressNamesEveryRunItTakesBeforeTakingThem(string language, string coopRun)
    {
        Localisation.Current = Localisation.ClosestTo(language);
        Run.保存单局存档();
        // Both saves exist before the question is asked, and both must be gone after it is
        // confirmed.
        存档脚本.On(常数类.命名_联机存档)!.保存();
        Click("账号_标题", "账号_删除存档");
        Assert.Contains(coopRun, SceneObject.Find("账号_删除存档确认")!.Require<Label>().Text);

        Click("通用_确定");
        Assert.False(RunSave.Exists || 存档脚本.On(常数类.命名_联机存档)!.是否存在存档());
    }

    // Worked with nothing but a gamepad, each question and notice of the menu takes the focus, reaches each of its
    // controls and nothing behind it, and B closes it and hands the focus back to a control that can still be used.
    [Theory]
    [InlineData("ruined", "主菜单_继续游戏", "存档损坏", "主菜单_开始游戏")]
    [InlineData("held", "主菜单_继续游戏", "存档无法读取", "主菜单_继续游戏")]
    [InlineData("kept", "主菜单_开始游戏", "覆盖存档提示", "主菜单_开始游戏")]
    [InlineData("none", "账号_标题 账号_删除存档", "账号_删除存档_询问", "账号_删除存档")]
    [InlineData("none", "", "联机提示", "主菜单_开始游戏")]
    public void EachQuestionAndNoticeHoldsTheGamepadUntilBHandsItBack(string save, string way, string popup, string back)
    {
        // "ruined" writes text that is no save, "none" writes nothing, and the rest write a real
        // save, which "held" then makes unreadable.
        if (save == "ruined")
        {
            File.WriteAllText(RunSave.Path, "not a save");
        }
        else if (save != "none")
        {
            Run.保存单局存档();
            if (save == "held")
            {
                HeldSaves.MakeUnreadable(RunSave);
            }
        }

        OpenMainMenu();
        Player.Press(GamepadButton.LeftStickPress);
        Array.ForEach(way.Split(' ', StringSplitOptions.RemoveEmptyEntries), Player.Submit);
        // No control leads to the session notice, so an end of session is set directly and the
        // menu reports it within the next frames.
        if (way.Length == 0)
        {
            Steam联机管理器.UnreportedEnd = SessionEnd.Left;
            Frames(2);
        }

        var shown = SceneObject.Find(popup)!;
        Assert.True(Widgets.Selection?.IsWithin(shown), $"The focus is on {Widgets.Selection}.");
        // Each control that the pad could reach must lie within the popup, and focusing each one
        // shows that it can indeed be reached.
        foreach (var control in WidgetDriver.Controls.FindAll(control => control.IsNavigable))
        {
            Assert.True(control.Owner.IsWithin(shown), $"{control.Owner} behind it can be reached.");
            Player.Focus(control.Owner);
        }

        Player.Press(GamepadButton.East);
        Assert.False(shown.IsActive);
        // The focus normally returns to the opener. After a ruined save, continue can no longer be
        // used, so it goes to the start button instead.
        Assert.Equal(back, Widgets.Selection?.Name);
    }

    [Fact]
    public void APortThatIsTakenIsReported()
    {
        // Binding to port 0 takes a free port and holds it until the test ends, so the session is
        // then told to use one already taken.
        using var rival = new UdpClient(0);
        Click("主菜单_联机");
        Arrive(常数类.场景id_联机大厅);
        Partners.Get<Steam联机管理器>().Port = ((IPEndPoint)rival.Client.LocalEndPoint!).Port;

        Click("联机大厅_创建房间");

        Assert.False(Coop.IsOnline);
        Assert.NotNull(SceneObject.Find("端口被占用"));
    }

    [Fact]
    public void EveryEndOfASessionHasWordsOfItsOwnAndIsToldOnce()
    {
        var told = new HashSet<string>();
        foreach (var reason in Enum.GetValues<SessionEnd>())
        {
            Steam联机管理器.UnreportedEnd = reason;
            Frames();
            // Add returns false for a text seen before, so two reasons that share their wording
            // fail here.
            Assert.True(told.Add(SceneObject.Find("联机提示")!.FindChild("panel/message")!.Require<Label>().Text));
            Click("通用_确定");
            Assert.Null(SceneObject.Find("联机提示"));
        }
    }

    private void ByGamepad(string control)
    {
        if (control == "通用_返回")
        {
            Player.Press(GamepadButton.East);
        }
        else
        {
            Player.Submit(control);
        }
    }

    // Everything that a run saves, and the library that it may edit.
    private static string Snapshot()
    {
        // Clears the play time and the lists of unlocks in the live run, since they may differ
        // between runs without anything being inherited.
        Run.单局统计数据.通关时间 = 0;
        Run.单局统计数据.解锁的角色列表 = Run.单局统计数据.解锁的天赋列表 = Run.单局统计数据.解锁的单位列表 = Run.单局统计数据.解锁的难度列表 = [];
        return JsonSerializer.Serialize(new
        {
            Scripts = Run.Owner.GetAll<Component>().Select(component => component.GetType().Name),
            State = SaveRecord.Capture(Run),
            Bonuses = SaveRecord.Capture(Partners.全局加成),
            Units = Partners.单位库.单位列表.Select(unit => $"{unit.id} {unit.升级词缀上限} {unit.是否游戏内出现}"),
        });
    }
}
