/*
 * Tests the pause menu and the result screens by playing them as a player would. A test enters a
 * battle, the map or a result scene, changes the run's data, presses controls by name and lets
 * frames pass before it reads labels, the active scene or the clock. The tests share the static
 * run, the partners and the clock, so the order of steps counts: run data is set before the screen
 * that reads it opens, and frames pass before a check. Opening the menu stops the clock unless the
 * run is in co-op, so many checks compare the menu's open state and Clock.Scale as one pair.
 */
using System.Text.RegularExpressions;
using Pelomar.Dev;

namespace Pelomar.Tests;

public sealed class PauseAndResultTests : RunScreenTest
{
    /// <summary>
    /// Looked up again at each use and not kept in a field, since the tests change scenes between
    /// uses.
    /// </summary>
    private static 暂停菜单 Menu => Partners.Get<暂停菜单>();

    [Theory]
    [InlineData("mouse")]
    [InlineData("touch")]
    [InlineData("gamepad")]
    public void EveryCornerOfThePauseMenuCanBeReachedAndLeft(string device)
    {
        Game.EnterBattle(Levels.All[0].Scene);
        SampleRun.Fill(units: 20);
        Pause();
        Assert.Equal(0f, Clock.Scale);
        // The order is a path through the menu: backpack, settings, then the question before
        // leaving, which is cancelled so that the last control can still close the menu by
        // continuing.
        string[] tour = ["背包_背包", "owned21", "carried0", "设置界面_标题", "设置界面_保存", "暂停_离开", "通用_取消", "暂停_继续"];
        foreach (var control in tour)
        {
            Press(device, control);
        }

        // Continuing must undo both effects of the pause, the open menu and the stopped clock.
        Assert.Equal((false, 1f), (Menu.是否开启, Clock.Scale));
        // The tour passed over unit cells, so a card that one of them showed must not outlive the
        // menu.
        Assert.Empty(SceneObject.FindAll<UI_单位卡牌>());

        // The second visit takes the other answer to the question: confirming goes to the main
        // menu, and the clock must not stay stopped there.
        Pause();
        Press(device, "暂停_离开");
        Press(device, "通用_确定");
        Assert.Equal((常数类.场景id_开始菜单, 1f), (Scenes.ActiveIndex, Clock.Scale));

        void Pause()
        {
            // A gamepad opens the menu by its own button, while mouse and touch need the pause
            // button on the screen.
            if (device == "gamepad")
            {
                Player.Press(GamepadButton.Select);
            }
            else
            {
                Press(device, "暂停");
            }

            Frames();
        }
    }

    [Fact]
    public void EscapeClosesOneThingAtATimeAndTheBackpackKeepsItsOrder()
    {
        // Units 1 and 5 are owned in that order, and the upgrade gives the backpack something more
        // to lay out; the last assertion reads the order back.
        EnterScreen(() =>
        {
            Own(1, 5);
            Run.获得强化词条(1, 7);
        }, screen => screen.AddPauseButton());
        Player.Press(GamepadButton.Select);
        Press("mouse", "背包_背包");
        Press("mouse", "设置界面_标题");

        // The first Escape leaves only the settings, so the menu is still open; the second closes
        // the menu and the third opens it again.
        foreach (var isOpen in (bool[])[true, false, true])
        {
            Input.Keyboard.Tap(Key.Escape);
            Frames(3);
            Assert.Equal(isOpen, Menu.是否开启);
        }

        Assert.Equal(1, Run.当前拥有炮台[0].炮台id);
    }

    [Fact]
    public void InCoopTheMenuLeavesTheBattleRunningAndFollowsWhatTheRunHasLeft()
    {
        Game.EnterBattle(Levels.All[0].Scene);
        // The state is set before the menu opens, because opening is the moment at which the clock
        // would be stopped. As host the scale stays 1 and the title reads "Menu", where a lone
        // player's reads "Paused".
        Steam联机管理器.当前联机状态 = 联机状态.主机端;
        var car = Partners.基地车!.Require<模块_基本属性>();
        Menu.开启菜单();
        Frames();
        Assert.Equal((1f, $"{Maths.Round(car.当前生命值)}"), (Clock.Scale, TextOf("暂停_基地")));
        Assert.Equal("Menu", SceneObject.Find("暂停_标题")!.Require<Label>().Text);

        // Health and money change while the menu stays open, so the labels can match one frame
        // later only if the open menu keeps reading the run.
        car.当前生命值 -= 250;
        Run.当前金钱数 += 40;
        Frames();
        Assert.Equal(
            [$"{Maths.Round(car.当前生命值)}", $"{Run.当前金钱数}"], [TextOf("暂停_基地"), TextOf("暂停_金币")]);
    }

    // The pause button and the pad's Select that land in one frame are one press: the menu opens and stays open.
    [Fact]
    public void ThePauseButtonClickedWithSelectOpensTheMenuOnce()
    {
        Game.EnterBattle(Levels.All[0].Scene);
        Player.ClickWith(WidgetDriver.Find("暂停"), GamepadButton.Select);
        Frames();

        // Two toggles in the same frame would cancel out and give a closed menu with the clock at
        // 1.
        Assert.Equal((true, 0f), (Menu.是否开启, Clock.Scale));
    }

    // Only the host keeps a co-op run's save, so a partner who leaves is told where the run goes on.
    [Theory]
    [InlineData(联机状态.未联机, "continue the run from the main menu")]
    [InlineData(联机状态.主机端, "continue the run from the main menu")]
    [InlineData(联机状态.客户端, "join the host again")]
    public void TheQuestionBeforeLeavingTellsWhereTheRunGoesOn(联机状态 state, string shown)
    {
        Game.EnterBattle(Levels.All[0].Scene);
        // The state must be in place before the question is opened, since its text depends on who
        // keeps the save.
        Steam联机管理器.当前联机状态 = state;
        Menu.开启菜单();
        Frames();
        Press("mouse", "暂停_离开");
        Assert.Contains(shown, SceneObject.Find("暂停_离开说明")!.Require<Label>().Text);
    }

    [Theory]
    [InlineData("battle")]
    [InlineData("map")]
    public void TheMenusCloseButtonLeavesTheButtonsOfTheHeaderClear(string place)
    {
        if (place == "battle")
        {
            Game.EnterBattle(Levels.All[0].Scene);
        }
        else
        {
            Game.EnterMap();
        }

        Menu.开启菜单();
        Frames(3);
        var close = SceneObject.Find("暂停界面")!.FindChild("panel/关闭")!.Box.ScreenArea;
        // Controls inside the pause menu are left out, so what remains belongs to the screen
        // beneath. The names are collected instead of a count, so that a failure says which
        // control lies under the close button.
        var covered = SceneObject.FindAll<Selectable>()
            .Where(control => control.Owner.GetInParents<暂停菜单>() is null && control.Box.ScreenArea.Overlaps(close))
            .Select(control => control.Owner.Name);
        Assert.Empty(covered);
    }

    // As Escape does on the keyboard, the button that opens the menu closes it, and only once a press.
    [Theory]
    [InlineData("battle")]
    [InlineData("map")]
    public void TheGamepadsSelectOpensAndClosesTheMenu(string place)
    {
        if (place == "battle")
        {
            Game.EnterBattle(Levels.All[0].Scene);
        }
        else
        {
            Game.EnterMap();
        }

        // The menu starts closed, so the presses must give open, closed, open. The second frame
        // after a press would expose one that is counted twice, as the menu would have flipped
        // back.
        foreach (var isOpen in (bool[])[true, false, true])
        {
            Player.Press(GamepadButton.Select);
            Frames(2);
            Assert.Equal(isOpen, Menu.是否开启);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACardOfTheSquadLeavesTheMenusCloseButtonFree(bool byGamepad)
    {
        Game.EnterBattle(Levels.All[0].Scene);
        // The squad is emptied first, so that the cells come from the sample run alone.
        Run.当前拥有炮台.Clear();
        SampleRun.Fill();
        Menu.开启菜单();
        Frames(3);
        Player.Click("背包_背包");
        var close = SceneObject.Find("暂停界面")!.FindChild("panel/关闭")!.Box.ScreenArea;
        // Each card is paired with the cell that brought it up while both are on the screen,
        // because attending to the next cell changes what is shown. The assertions come after the
        // loop.
        List<(Rect Cell, Rect Card)> cards = [];
        foreach (var cell in SceneObject.Find("carried")!.GetAllInChildren<UnitCell>().Select(cell => cell.Owner))
        {
            Action<SceneObject> attend = byGamepad ? Player.Focus : Player.Hover;
            attend(cell);
            Frames(3);
            cards.AddRange(SceneObject.FindAll<StaysOnScreen>().Select(card => (cell.Box.ScreenArea, card.Bounds())));
        }

        // Without this check the next one would pass on an empty list, that is, when no card had
        // appeared at all.
        Assert.NotEmpty(cards);
        // A card may cover neither the close button nor the cell it describes.
        Assert.DoesNotContain(cards, shown => shown.Card.Overlaps(close) || shown.Card.Overlaps(shown.Cell));
    }

    [Theory]
    [InlineData(2666.6f, "2666")]
    [InlineData(99.5f, "99")]
    public void BetweenBattlesTheMenuShowsTheBaseCarAsTheHeaderDoes(float health, string shown)
    {
        // The fraction is cut off and not rounded: 2666.6 shows as 2666 and 99.5 as 99, where
        // rounding would give 2667 and 100. The header and the menu must agree on it.
        EnterScreen(() => Run.当前基地血量 = health, screen => screen.AddRunHeader());
        Menu.开启菜单();
        Frames();
        Assert.Equal([shown, shown], [TextOf("基地"), TextOf("暂停_基地")]);
    }

    // However the menu is left, the clock goes back to what lies under it: a talent pick still holds it, alone or in
    // co-op; building has ended at normal speed; otherwise the player's triple speed comes back.
    [Theory]
    [InlineData("pick", false, "暂停_继续", 0f)]
    [InlineData("pick", false, "escape", 0f)]
    [InlineData("pick", false, "select", 0f)]
    [InlineData("pick", false, "east", 0f)]
    [InlineData("pick", false, "设置界面_标题", 0f)]
    [InlineData("pick", true, "暂停_继续", 0f)]
    [InlineData("pick", true, "select", 0f)]
    [InlineData("build", false, "escape", 1f)]
    [InlineData("nothing", false, "设置界面_标题", 3f)]
    public void LeavingTheMenuGivesTheClockBackToWhatLiesUnderIt(string under, bool inCoop, string way, float speed)
    {
        Game.EnterBattle(Levels.All[0].Scene);
        // The triple speed is chosen before anything else opens, so that a way out which simply
        // sets the clock to 1 fails in the row with nothing underneath.
        Partners.设置.改变游戏时间流速(3f);
        Steam联机管理器.当前联机状态 = inCoop ? 联机状态.主机端 : 联机状态.未联机;
        // Kept for the end of the test: null means that no pick is open and there is nothing to
        // confirm.
        var pick = under == "pick" ? TalentPickScreen.RunBonuses.Create().Require<天赋选择>() : null;
        if (under == "build")
        {
            Partners.世界.Require<建造系统>().状态切换(true);
        }

        Frames(3);
        Player.Press(GamepadButton.Select);
        Frames(2);
        // Going back from the settings does not leave the menu, so this row takes that detour
        // first and then leaves by the continue button. The check for a clock of 0 holds because
        // no row combines the settings with co-op.
        if (way == "设置界面_标题")
        {
            // The settings' own back leaves the menu open and the clock where it was.
            Player.Click(way);
            Input.Keyboard.Tap(Key.Escape);
            Frames(2);
            Assert.Equal((true, 0f), (Menu.是否开启, Clock.Scale));
            way = "暂停_继续";
        }

        switch (way)
        {
            case "escape":
                Input.Keyboard.Tap(Key.Escape);
                break;
            case "select":
                Player.Press(GamepadButton.Select);
                break;
            case "east":
                Player.Press(GamepadButton.East);
                break;
            default:
                Player.Click(way);
                break;
        }

        Frames(3);
        // For example, with a pick underneath the menu is closed but the clock still stands at 0,
        // while with nothing underneath it returns to 3.
        Assert.Equal((false, speed), (Menu.是否开启, Clock.Scale));
        // The pick held the clock, so confirming it must let time run again, at speed 1 and not at
        // the 3 chosen earlier.
        if (pick is not null)
        {
            Player.Click("天赋选择_确定");
            Frames();
            Assert.Equal(1f, Clock.Scale);
        }
    }

    [Fact]
    public void PausingEndsBuildMode()
    {
        Game.EnterBattle(Levels.All[0].Scene);
        // Build mode is confirmed to be on before the menu opens; otherwise the later check that
        // it is off would prove nothing.
        Partners.世界.Require<建造系统>().状态切换(true);
        Assert.True(建造系统.是否建造模式);
        Menu.开启菜单();
        Frames();
        Assert.Equal((false, 0f), (建造系统.是否建造模式, Clock.Scale));
        Assert.Equal("Paused", SceneObject.Find("暂停_标题")!.Require<Label>().Text);
    }

    [Theory]
    [InlineData(11, "mouse")]
    [InlineData(12, "gamepad")]
    [InlineData(25, "touch")]
    public void AResultRevealsTheUnlocksInTurnAndLeadsToTheMainMenu(int scene, string device)
    {
        Enter(Scenes.Find(scene)!, () =>
        {
            SampleRun.Fill();
            // Eleven units are enough to make the list scroll, which the check on the last cell
            // relies on; the one hero is revealed after them.
            Run.单局统计数据.解锁的单位列表 = [.. Enumerable.Range(1, 11)];
            Run.单局统计数据.解锁的角色列表 = [3];
        });
        var reveal = SceneObject.FindAll<UI_结算界面_解锁显示>()[0];
        // Just after entering, one of the eleven cells exists, which shows that they are added in
        // turn and not all together.
        Assert.Single(reveal.添加单元位置.Children);
        Assert.Equal(("Abandoned Lab", "2318"), (TextOf("结算界面_到达位置"), TextOf("统计_禽甲击杀")));

        Until(() => reveal.角色解锁UI_界面.IsActive);
        // Index 10 is the eleventh and last cell. It must have been scrolled into view by the time
        // the hero panel appears.
        Assert.True(reveal.添加单元位置.Children[10].Require<Button>().IsInSight);
        // The reveal has to be confirmed first, before the controls of the summary behind it are
        // pressed; the return button comes last because it changes the scene.
        foreach (var control in (string[])["通用_确定", "unlock10", "backpack11", "总结_获得天赋", "总结_全局加成", "结算界面_返回"])
        {
            Press(device, control);
        }

        Assert.Equal(常数类.场景id_开始菜单, Scenes.ActiveIndex);
        // Leaving the result also empties the run, so its units do not reach the next one.
        Assert.Empty(Run.当前拥有炮台);
    }

    // Each unit or talent takes a frame and then scrolls for an interval, counted in whole frames; each hero an
    // interval; three fixed intervals pass in any case.
    [Theory]
    [InlineData(0, 0, 0, 0.75f)]
    [InlineData(2, 0, 1, 1.5f + (2 * Sandbox.FrameTime))]
    [InlineData(0, 1, 2, 1.5f + Sandbox.FrameTime)]
    public void TheRevealEndsAfterItsIntervalsAndTheLifetimeIsSavedAtOnce(int units, int talents, int heroes, float seconds)
    {
        Enter(ResultScreens.Victory, () =>
        {
            var (run, lifetime) = (Run.单局统计数据, 存档脚本.On(常数类.命名_全局存档)!);
            // The file is deleted during the setup, so its existence after entering shows that the
            // result screen wrote it, before the reveal has ended.
            Assert.True(lifetime.File.Delete());
            run.解锁的单位列表 = [.. Enumerable.Range(1, units)];
            run.解锁的天赋列表 = [.. Partners.Get<数据库_角色天赋>().全局加成数据列表.Take(talents).Select(talent => talent.id)];
            run.解锁的角色列表 = [.. Enumerable.Range(1, heroes)];
        });

        Assert.True(存档脚本.On(常数类.命名_全局存档)!.是否存在存档());
        var reveal = SceneObject.FindAll<UI_结算界面_解锁显示>()[0];
        var ended = 0;
        reveal.事件_全部生成完毕.Add(reveal, () => ended++);

        // The screen started in the first of the three frames that entering it ran.
        var frames = 2;
        // The limit of 600 frames makes a reveal that never ends fail the time check below instead
        // of hanging the test.
        for (; !reveal.IsDone && frames < 600; frames++)
        {
            Frames();
        }

        // The three fixed intervals take 0.75 s, so one is 0.25 s. Two units and one hero make six
        // intervals, 1.5 s, plus a frame for each unit. The upper bound allows each unit or talent
        // one more frame, since its interval is counted in whole frames.
        Assert.InRange(frames * Sandbox.FrameTime, seconds - 0.001f, seconds + ((units + talents) * Sandbox.FrameTime) + 0.001f);
        // Units and talents share one container, while heroes have their own.
        Assert.Equal((units + talents, heroes), (reveal.添加单元位置.Children.Count, reveal.添加角色单元位置.Children.Count));
        // Frames go on after the end so that an event raised a second time would be counted.
        Frames(60);
        Assert.Equal(1, ended);
    }

    // The panel names the last of the run's difficulties that the catalogue knows, in the player's language.
    [Theory]
    [InlineData("en", new[] { 3, 2 }, "Overgrown")]
    [InlineData("en", new[] { 2, 99 }, "Overgrown")]
    [InlineData("zh-CN", new[] { 3 }, "皮糙肉厚")]
    [InlineData("en", new int[0], null)]
    public void TheRevealNamesTheLastKnownDifficultyThatTheRunUnlocked(string language, int[] ids, string? shown)
    {
        // The language is set before the scene is entered, so that the panel is written in it from
        // the start.
        Localisation.SystemLanguage = language;
        Enter(ResultScreens.Defeat, () => Run.单局统计数据.解锁的难度列表 = [.. ids]);
        var reveal = SceneObject.FindAll<UI_结算界面_解锁显示>()[0];
        Until(() => reveal.IsDone);

        // An inactive panel counts as null, the expected result for an empty list. With 2 and 99
        // the last id is unknown, so the name of 2 is shown.
        Assert.Equal(shown, reveal.难度解锁UI_物体.IsActive ? reveal.难度解锁UI_文本.Text : null);
    }

    [Fact]
    public void EveryAreaHasAPlaceNameAndTheEndlessLevelItsWave()
    {
        EnterScene();
        Assert.All(Areas.All, area => Assert.NotEmpty(UI_结算界面_总结信息.场景本地化(area.Name)));
        // A name that belongs to no area gives an empty text and does not throw.
        Assert.Empty(UI_结算界面_总结信息.场景本地化("别处"));

        (Run.地图存档.是否位于无尽, Run.地图存档.当前波次) = (true, 37);
        // The endless flag takes precedence over the area, and the wave number is put into the
        // text.
        Assert.Equal("Endless wave 37", UI_结算界面_总结信息.获取到达位置());
    }

    [Fact]
    public void TheResultShowsTheTimeThatTheRunWasCountedWith()
    {
        Game.EnterBattle(Levels.All[0].Scene);
        Seconds(2f);
        RunOutcome.Win();
        场景函数.切换游戏通关();
        Until(() => SceneObject.Find("结算界面_游戏时长") is not null);
        // The extra second would make the shown time differ if the screen went on counting after
        // the win.
        Seconds(1f);

        var counted = Partners.全局存档.难度统计列表[0].通关时间;
        // The label carries markup tags, which the pattern removes so that the bare time can be
        // compared.
        Assert.Equal(UI_内容解锁_数据统计.时间转换(counted), Regex.Replace(TextOf("结算界面_游戏时长"), "<[^>]+>", ""));
        Assert.Equal(counted, Run.单局统计数据.通关时间);
    }

    [Fact]
    public void ThePauseMenuListsTheVisibleTalentsAfreshEachTimeItOpens()
    {
        Game.EnterBattle(Levels.All[0].Scene);
        var known = Partners.Get<数据库_角色天赋>().全局加成数据列表;
        // A hidden talent stands between two visible ones, so the expected ids show both that it
        // is skipped and that the order of the rest is kept.
        var statistics = Run.单局统计数据;
        (statistics.角色初始天赋, statistics.角色天赋列表) = (known[2], [known[0], HiddenTalents.标准装备, known[1]]);
        var talents = Assert.Single(SceneObject.FindAll<UI_天赋界面管理器>());

        Menu.开启菜单();
        Frames();
        Assert.Equal([known[2].id, known[0].id, known[1].id], Shown());

        Menu.关闭菜单();
        // Added while the menu is closed: the next opening must show the new talent last, without
        // repeating the cells of the first opening.
        statistics.角色天赋列表.Add(known[3]);
        Menu.开启菜单();
        Frames();
        Assert.Equal([known[2].id, known[0].id, known[1].id, known[3].id], Shown());

        // Reads the cells anew at each call, the starting talent's own cell first and then the
        // list.
        int[] Shown() =>
            [talents.初始天赋格子.天赋id, .. talents.天赋容器列表.Select(cell => cell.Require<UI_天赋格子>().天赋id)];
    }

    [Theory]
    [InlineData(0.135f, "14%", 1)]
    [InlineData(-0.1f, "-10%", -1)]
    [InlineData(0f, "0%", 0)]
    public void ThePauseSheetColoursABonusByItsSign(float bonus, string shown, int sign)
    {
        Game.EnterBattle(Levels.All[0].Scene);
        Partners.全局加成.全局攻击伤害加成 = bonus;
        Menu.开启菜单();
        Frames();

        // The colour follows the sign of the bonus and the text its rounded percentage: 0.135
        // reads 14% in green, -0.1 reads -10% in red and 0 stays white.
        var colour = sign switch
        {
            > 0 => new Colour(0.2647442f, 0.9150943f, 0.3569229f, 1f),
            < 0 => new Colour(0.9137255f, 0.2666667f, 0.272579f, 1f),
            _ => Colour.White,
        };
        var line = SceneObject.Find("加成_伤害")!.FindChild("value")!.Require<Label>();
        Assert.Equal((shown, colour), (line.Text, line.Colour));
    }

    [Fact]
    public void ABonusGivenAndTakenBackAgainShowsAsNoneInWhite()
    {
        Game.EnterBattle(Levels.All[0].Scene);
        Run.获得天赋(Cards.Talent(6584));
        Frames();
        Own(1, 5, 1);
        Run.删除炮台(0);
        Run.删除炮台(0);
        Run.删除炮台(0);
        Menu.开启菜单();
        Frames();

        var line = SceneObject.Find("加成_伤害")!.FindChild("value")!.Require<Label>();
        // Both parts matter: a tiny remainder from adding and subtracting could still round to 0%
        // and yet count as positive or negative, and so lose the white.
        Assert.Equal(("0%", Colour.White), (line.Text, line.Colour));
    }

    // A starting talent, one taken in the run and a victory's bonus, each read after it was taken.
    [Theory]
    [InlineData(303, "start", new[] { "加成_暴击率", "加成_攻速", "加成_伤害" }, new[] { "20%", "-15%", "0%" })]
    [InlineData(601, "start", new[] { "加成_格挡", "加成_生命" }, new[] { "2", "10%" })]
    [InlineData(6010, "taken", new[] { "加成_伤害", "加成_攻击力" }, new[] { "30%", "0" })]
    [InlineData(5011, "bonus", new[] { "加成_战利品", "加成_元素伤害" }, new[] { "100%", "0%" })]
    public void ThePauseSheetShowsATalentOnTheLinesOfItsRunWideTotals(int id, string how, string[] rows, string[] shown)
    {
        Game.EnterBattle(Levels.All[0].Scene);
        // The three ways of gaining a talent go through different methods of the run, and each
        // must reach the same totals.
        Action<角色天赋数据模板> take = how switch
        {
            "start" => Run.获得初始天赋,
            "taken" => Run.获得天赋,
            _ => Run.获得全局加成,
        };
        take(Cards.Talent(id));
        Menu.开启菜单();
        Frames();

        // Rows and texts are paired by position. A zero among them checks that the line stays at
        // none when the talent is taken.
        Assert.Equal(shown, rows.Select(TextOf));
    }

    [Fact]
    public void BonusesRoundHalvesToEvenAndHiddenTalentsGetNoCell()
    {
        static 角色天赋数据模板 Talent(int id, bool isHidden = false) => new() { Name = $"talent {id}", id = id, 是否隐性天赋 = isHidden };
        Enter(ResultScreens.Defeat, () =>
        {
            (Partners.全局加成.全局攻击伤害加成, Partners.全局加成.全局生命值加成, Partners.全局加成.全局攻击力加成) = (0.125f, -0.1f, 3f);
            var known = Partners.Get<数据库_角色天赋>().全局加成数据列表;
            (Run.单局统计数据.角色初始天赋, Run.单局统计数据.角色天赋列表) = (known[2], [known[0], Talent(-5, isHidden: true), known[1]]);
        });

        Press("mouse", "总结_全局加成");
        // 0.125 is 12.5%, a half that goes to the even 12, not to 13. The attack power of 3 is a
        // plain number without a percent sign.
        Assert.Equal(["12%", "-10%", "3"], [TextOf("加成_伤害"), TextOf("加成_生命"), TextOf("加成_攻击力")]);
        Press("mouse", "总结_获得天赋");
        var bonuses = Partners.Get<数据库_角色天赋>().全局加成数据列表;
        // The starting talent comes first and the hidden one, with id -5, is missing.
        Assert.Equal([bonuses[2].id, bonuses[0].id, bonuses[1].id], SceneObject.FindAll<UI_天赋格子>()
            .Select(cell => cell.天赋id));
    }
}
