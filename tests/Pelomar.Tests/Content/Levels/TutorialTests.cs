/*
 * Plays the tutorial's drill and first battle through simulated keyboard, mouse, gamepad and
 * touch, and judges progress by the controller's node number, the active scene and the saved
 * results. A typical test opens a scene with Open or TakeUp, gives input, and calls Reach to run
 * the game until the controller stands on the expected node. Aim, Hold and BeatWave do their work
 * inside the condition given to Until, so the action is repeated at each check. Buttons and sticks
 * stay as they were set until a step releases them, so the order of presses and releases matters.
 * A few tests build a single component without playing the lessons.
 */
using Pelomar.Dev;
using PlayerHands = Pelomar.Dev.Hands;

namespace Pelomar.Tests;

public sealed class TutorialTests : WorldTest
{
    /// <summary>
    /// Looked up afresh at each use, so a test that moves to another scene does not keep hold of
    /// the earlier scene's controller.
    /// </summary>
    private static 模块_教程_总控制 Controller => Partners.Get<模块_教程_总控制>();

    // The mouse and keyboard play the tutorial in the tests above them.
    public static TheoryData<Device> OtherDevices => [Device.Gamepad, Device.Touch];

    /// <summary>
    /// Inside the class this property takes the name Hands, so the type of that name is reached
    /// through the alias PlayerHands.
    /// </summary>
    private WidgetDriver Hands => new(() => Frames());

    [Fact]
    public void TheDrillTeachesMovingShootingAndTheSkillAndLeadsToTheBattle()
    {
        Open(Tutorial.Drill);
        Seconds(3f);
        Assert.True(Controller.节点任务[0]!.IsActive);
        Assert.Equal(0, Controller.当前节点);

        // The key stays down for 0.4 seconds after node 1 is reached, so the hero keeps walking
        // past the point that ended the moving lesson.
        Input.Keyboard.Press(Key.D);
        Reach(1);
        Seconds(0.4f);
        Input.Keyboard.Release(Key.D);
        Seconds(1.5f);
        Input.Mouse.Press(MouseButton.Left);
        // The button is held through the whole loop and only the aim moves. ToList fixes the
        // targets beforehand, so the loop does not depend on the child list while dummies are
        // being destroyed.
        foreach (var dummy in Controller.节点预制体[1]!.Children.ToList())
        {
            Until(() => Aim(dummy));
        }

        Input.Mouse.Release(MouseButton.Left);
        Reach(3);

        // A skill fired past the crowd does not end the warm-up; the crowd must go too.
        Battles.PointAt(Partners.玩家!.Position - new Vector2(6f, 0f));
        Input.Mouse.Tap(MouseButton.Right);
        Seconds(2f);
        var crowd = Controller.节点预制体[3]!.Children.ToList();
        Assert.Contains(crowd, dummy => dummy.IsAlive);
        Assert.Equal(3, Controller.当前节点);
        Input.Mouse.Press(MouseButton.Left);
        foreach (var dummy in crowd)
        {
            Until(() => Aim(dummy));
        }

        Input.Mouse.Release(MouseButton.Left);
        Reach(5);
        StepOntoMark();
        Until(() => Scenes.ActiveIndex == SceneIds.TutorialBattle);
    }

    [Theory]
    [InlineData("drill")]
    [InlineData("battle")]
    public void TheWayOutLeavesTheDamageRankingInSight(string lesson)
    {
        // Switched on before the scene opens, so that the scene starts with the damage count
        // already enabled.
        设置管理器.是否伤害统计 = true;
        Open(lesson == "drill" ? Tutorial.Drill : Tutorial.FirstBattle);
        var skip = SceneObject.Find("教程_跳过")!.Box.ScreenArea;
        var ranking = SceneObject.Find("ranking")!.Box.ScreenArea;
        Assert.False(ranking.Overlaps(skip), $"The way out at {skip} covers the damage ranking at {ranking}.");
    }

    [Fact]
    public void TheBattleWaitsForEachLessonCannotBeLostAndEndsTheTutorial()
    {
        // Units built in an earlier level must not answer the building lesson.
        建造系统.放置数量 = 7;
        Open(Tutorial.FirstBattle);
        var store = TestStore.Install();
        var autoFire = new List<bool>();
        // Listening begins before any lesson is waited for, so the list gathers what is announced
        // from the opening up to the check after node 5.
        Partners.战斗事件.事件_玩家自动攻击.Add(null, autoFire.Add);
        Reach(2);
        Seconds(0.5f);
        Hands.Click("基地车放置");
        ClickGround(new(-3f, -3f));
        Reach(5);

        // Nothing switched auto-fire on, or announced it, when the hero's controls came up.
        Assert.DoesNotContain(true, autoFire);
        Assert.False(Partners.玩家!.Require<模块_玩家_攻击>().是否自动攻击);
        var mine = Controller.节点预制体[5]!.GetInChildren<模块_受伤>()!.Owner;
        Assert.True(Camera.Main!.View.Contains(mine.Position), $"The lesson's mine at {mine.Position} is out of sight.");

        // The rocks are the pupil's to break: the car beside them leaves them be.
        Seconds(3f);
        var rocks = SceneObject.FindAll<模块_基本属性>()
            .Where(rock => rock.HasRole(单位定位枚举.矿山)).ToList();
        Assert.True(rocks.Count >= 2);
        Assert.All(rocks, rock => Assert.Equal(rock.当前生命值上限, rock.当前生命值));
        Input.Mouse.Press(MouseButton.Left);
        Until(() => Aim(mine));
        Input.Mouse.Release(MouseButton.Left);
        Reach(7);
        Seconds(1f);
        // After a further second the node is still 7 and the wave timer is off, which shows that
        // the battle waits for the building lesson.
        Assert.Equal((7, false), (Controller.当前节点, Partners.刷怪器.是否计时));

        Build(Key.Digit2, new(1f, 1f));
        Reach(9);
        var car = Partners.基地车!.Require<模块_基本属性>();
        // The car enters the wave with 5 health and must come out with at least 90. Only a refill
        // can raise it that far, and this is how the test shows that the battle cannot be lost.
        car.当前生命值 = 5f;
        BeatWave(1);
        Assert.True(car.当前生命值 >= 90f);

        Reach(11);
        Build(Key.Digit1, new(3f, 0f));
        Assert.NotNull(SceneObject.Find("稻草鸡(Clone)"));
        FinishTheBattle();
        Seconds(3f);
        Assert.True(Partners.全局存档.是否完成新手教程);
        Assert.Contains("新兵", store.Achievements);

        Hands.Click("教程_结业_出发");
        Until(() => Scenes.ActiveIndex == 常数类.场景id_开始菜单);
        // The turrets used in the lessons must not remain in the run's loadout once the player is
        // back at the start menu.
        Assert.Empty(Partners.总结.当前携带炮台);
    }

    // The far corners are as far out as the whole of the car stands on the field.
    [Theory]
    [InlineData(-3f, -3f)]
    [InlineData(16.7f, 10.2f)]
    [InlineData(16.7f, -10.2f)]
    [InlineData(-16.7f, 10.2f)]
    public void TheRockLessonStaysOnTheFieldAndInSightWhereverTheCarIsParked(float x, float y)
    {
        Open(Tutorial.FirstBattle);
        Reach(2);
        // The hero stands nine tenths of the way from the origin to the parking place. For (16.7,
        // 10.2) that is (15.03, 9.18), about 1.96 units short of it on the inner side.
        Partners.玩家!.Position = new Vector2(x, y) * 0.9f;
        Seconds(0.5f);
        Hands.Click("基地车放置");
        ClickGround(new(x, y));
        // Makes sure that the car really stands within half a unit of the requested place;
        // otherwise the checks on the rock would be testing some other spot.
        Assert.InRange(Vector2.Distance(new(x, y), Partners.基地车!.Position), 0f, 0.5f);

        Reach(5);
        Frames(2);
        var rock = Controller.节点预制体[5]!.GetInChildren<模块_受伤>()!.Owner.Position;
        Assert.True(Battlefield.Bounds.Contains(rock), $"The lesson's rock at {rock} is off the field.");
        Assert.True(Camera.Main!.View.Contains(rock), $"The lesson's rock at {rock} is out of sight.");
    }

    [Theory]
    [MemberData(nameof(OtherDevices))]
    public void TheDrillCanBeDoneWithEachDevice(Device device)
    {
        var hands = TakeUp(device, Tutorial.Drill);
        Seconds(2.5f);
        Hold(hands, () => new(Vector2.UnitX, null, false, false), () => Controller.当前节点 == 1);
        hands.LetGo();
        Seconds(1.5f);
        ShootDown(hands, Controller.节点预制体[1]!);
        Reach(3);

        var crowd = Controller.节点预制体[3]!;
        // Here only the last flag is set, where ShootDown sets the one before it: this is the
        // skill, not the ordinary shot. It is held for three frames and then let go.
        hands.Hold(new(Vector2.Zero, crowd.Children[0].Position, false, true));
        Frames(3);
        hands.LetGo();
        Seconds(0.5f);
        ShootDown(hands, crowd);
        Reach(5);
        var mark = SceneObject.Find("mark")!;
        // The direction is worked out again at each check, so the hero corrects course while
        // walking and does not depend on the first heading being exact.
        Hold(
            hands,
            () => new((mark.Position - Partners.玩家!.Position).Normalised, null, false, false),
            () => Scenes.ActiveIndex == SceneIds.TutorialBattle);
    }

    [Theory]
    [MemberData(nameof(OtherDevices))]
    public void TheBattleCanBeDoneWithEachDevice(Device device)
    {
        var hands = TakeUp(device, Tutorial.FirstBattle);
        hands.LetGo();
        Reach(2);
        Seconds(0.5f);
        Park(device);
        Reach(5);
        ShootDown(hands, Controller.节点预制体[5]!);
        Reach(7);

        // The first slot stays empty until the guard's lesson, so the gamepad chooses the turret first, as it is told.
        var car = Partners.基地车!.Position;
        if (device == Device.Gamepad)
        {
            Input.Gamepad.Tap(GamepadButton.RightShoulder);
            Frames(2);
        }

        // Slots count from zero here, while the keyboard test uses the digit keys: slot 1 matches
        // Digit2 and slot 0 matches Digit1.
        hands.Build(1, car + new Vector2(3.5f, -2.5f));
        Reach(8);
        Assert.NotNull(SceneObject.Find("小鸡炮台(Clone)"));
        BeatWave(1);
        Reach(11);
        // The Build helper sets the power itself, but this turret is placed through hands.Build,
        // so the test has to supply it.
        模块_玩家_动力.当前动力 = 5f;
        hands.Build(0, car + new Vector2(6f, 0f));
        Reach(12);
        Assert.NotNull(SceneObject.Find("稻草鸡(Clone)"));
        FinishTheBattle();
    }

    [Fact]
    public void SkippingTakesAFullHold()
    {
        Open(Tutorial.Drill);
        Input.Gamepad.Press(GamepadButton.East);
        // Two holds of 40 frames make 80, well over the 50 that fill the bar. The tutorial must
        // still be unfinished after the second, which proves that the first did not carry over.
        Frames(40);
        Input.Gamepad.Release(GamepadButton.East);
        Frames(2);
        Input.Gamepad.Press(GamepadButton.East);
        Frames(40);
        Assert.False(Partners.全局存档.是否完成新手教程);

        // The button is still down from the second hold, so the rest of the bar has to fill within
        // this shorter limit.
        Until(() => Scenes.ActiveIndex == 常数类.场景id_开始菜单, seconds: 1f);
        Assert.True(Partners.全局存档.是否完成新手教程);
    }

    /// <summary>
    /// Speeds 0 and 3 show that the bar counts frames and not game time: it must fill while the
    /// clock stands still and must not fill three times as fast.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(3f)]
    public void TheSkipButtonFillsInFiftyHeldFramesAtAnyGameSpeed(float speed)
    {
        EnterScene();
        Partners.设置.改变游戏时间流速(speed);
        var coach = SceneObject.Create("coach");
        var skip = Make<UI_新手教程_跳过按钮>(button => (button.按钮进度条, button.UI本体) = (Make<Image>(), coach));
        Frames();

        // A hold let go of early counts for nothing.
        skip.按住按钮();
        Frames(30);
        skip.松开按钮();
        skip.按住按钮();
        // With the 30 frames of the broken hold this would be 79, past the limit, yet the coach
        // must still be showing. The next frame is the fiftieth of the second hold; it hides the
        // coach and returns the clock to 1.
        Frames(49);
        Assert.Equal((true, speed), (coach.IsActiveSelf, Clock.Scale));

        Frames();
        Assert.Equal((false, 1f, 1f), (coach.IsActiveSelf, Clock.Scale, skip.按钮进度条.FillAmount));
    }

    [Fact]
    public void SkippingWhilePausedAtTripleSpeedCountsTheTutorialOnceAndLeavesAtNormalSpeed()
    {
        var store = TestStore.Install();
        Open(Tutorial.FirstBattle);
        Partners.设置.改变游戏时间流速(3f);
        Reach(1);
        Partners.Get<暂停菜单>().开启菜单();
        Input.Gamepad.Connect();

        // Held on well past the full bar.
        Input.Gamepad.Press(GamepadButton.East);
        Frames(120);
        Input.Gamepad.Release(GamepadButton.East);
        Until(() => Scenes.ActiveIndex == 常数类.场景id_开始菜单, seconds: 1f);
        Frames(5);
        Assert.Equal((true, 1f), (Partners.全局存档.是否完成新手教程, Clock.Scale));
        // The exact list, and not a mere Contains, catches an achievement granted a second time
        // while the button stays down for 120 frames.
        Assert.Equal(["新兵"], store.Achievements);
    }

    [Theory]
    [InlineData(常数类.场景id_新手教程)]
    [InlineData(SceneIds.TutorialBattle)]
    public void GivingUpHalfwayCountsNothingAndTakesTheTutorialsRunAlong(int scene)
    {
        var store = TestStore.Install();
        Scenes.Load(MainMenuScreen.Scene);
        Frames(2);
        // Enters by the game's own route from the main menu instead of through Open, so the run
        // that the tutorial sets up is there to be cleared on leaving.
        场景函数.切换新手教程();
        Frames(5);
        if (scene == SceneIds.TutorialBattle)
        {
            场景函数.切换场景_无触发(scene);
            Frames(5);
            Reach(2);
            Seconds(0.5f);
            // The car is picked up but not put down, so the battle is abandoned in the middle of a
            // placement. The build mode check at the end shows that leaving cancels it.
            Hands.Click("基地车放置");
        }

        Seconds(1f);
        Partners.Get<暂停菜单>().开启菜单();
        Partners.Get<暂停菜单>().放弃挑战();
        Until(() => Scenes.ActiveIndex == 常数类.场景id_开始菜单);
        Frames(5);
        Assert.Equal((false, 1f, false), (Partners.全局存档.是否完成新手教程, Clock.Scale, 建造系统.是否建造模式));
        Assert.Empty(store.Achievements);
        Assert.Empty(Partners.总结.当前携带炮台);
    }

    // Nothing of the tutorial is saved, and a run held in the save is not the one being left.
    [Theory]
    [InlineData("drill")]
    [InlineData("battle")]
    public void TheQuestionBeforeLeavingTheTutorialPromisesNoRunToContinue(string lesson)
    {
        Open(lesson == "drill" ? Tutorial.Drill : Tutorial.FirstBattle);
        Partners.Get<暂停菜单>().开启菜单();
        Frames();
        Hands.Click("暂停_离开");
        // Compared with the entry in the text table and not with fixed wording, so a changed
        // translation does not break the test.
        Assert.Equal(
            Localisation.Text(常数类.本地化表_综合, "暂停_离开说明_教程"), SceneObject.Find("暂停_离开说明")!.Require<Label>().Text);
    }

    [Fact]
    public void ABaseCarParkedBeforeItIsAskedForLetsTheLessonsGoOn()
    {
        TakeUp(Device.Gamepad, Tutorial.FirstBattle);
        Park(Device.Gamepad);
        // The car is down while the controller is still on node 0, before the lesson that asks for
        // it. The later nodes must then be reached without a second placement.
        Assert.Equal((0, true), (Controller.当前节点, 建造系统.是否放置基地车));

        Reach(3);
        Reach(5);
        Assert.NotNull(Controller.节点预制体[5]!.GetInChildren<模块_受伤>());
    }

    [Fact]
    public void TheWayOutFillsWhileTheHeroStandsInItAndEmptiesWhenTheyStepOut()
    {
        Open(Tutorial.FirstBattle);
        // Switching on the object of node 15 by hand brings up the exit without playing the waves
        // that lead to it.
        var exit = Controller.节点预制体[15]!;
        exit.SetActive(true);
        var area = exit.GetInChildren<模块_新手教程_触发区域>()!;
        Frames(2);
        var (inside, outside) = (area.Owner.Position, area.Owner.Position + new Vector2(0f, 4f));
        Partners.玩家!.Position = inside;
        Seconds(1.5f);
        Partners.玩家!.Position = outside;
        Seconds(2f);
        // The two values are equal when the gauge is empty. After 1.5 seconds inside, 2 seconds
        // outside leave about half a second to spare at a drain of one a second.
        Assert.Equal(area.触发时间, area.当前触发时间, 0.05f);

        // The gauge drains at about one a second.
        Partners.玩家!.Position = inside;
        // Stops 0.2 seconds short of the full time, then the next wait runs 0.2 past it. Anything
        // left over from the first visit would change the scene too early and fail the check
        // between them.
        Seconds(area.触发时间 - 0.2f);
        Assert.Equal(SceneIds.TutorialBattle, Scenes.ActiveIndex);
        Seconds(0.4f);
        Assert.Equal(SceneIds.TutorialEnd, Scenes.ActiveIndex);
    }

    // The ring opens beside the hero, toward the middle of the field, or on the nearest open ground to that.
    [Theory]
    [InlineData("nothing")]
    [InlineData("turrets")]
    [InlineData("car")]
    public void TheWayOutOpensBesideTheHeroOnGroundThatNothingCovers(string cover)
    {
        var (hero, beside) = (new Vector2(-9f, -8f), new Vector2(-6f, -6f));
        Open(Tutorial.FirstBattle);
        Reach(2);
        Seconds(0.5f);
        Hands.Click("基地车放置");
        ClickGround(cover == "car" ? beside : new(6f, 4f));
        Reach(3);
        List<Collider> covering = [Partners.基地车!.Require<Collider>()];
        if (cover == "turrets")
        {
            // The two turrets stand on opposite sides of the preferred spot, so a ring centred
            // there would be covered and has to move.
            Vector2[] pair = [beside + new Vector2(-0.5f, 0.5f), beside + new Vector2(0.6f, -0.4f)];
            covering.AddRange(pair.Select(spot => Sparring.Place(Turrets.小鸡炮台, spot).Require<Collider>()));
        }

        Partners.玩家!.Position = hero;
        // Setting the node directly skips the waves. The hero must already be in place, because
        // the exit is positioned from where the hero stands when it opens.
        Controller.当前节点 = 15;
        Seconds(1f);
        var area = Controller.节点预制体[15]!.GetInChildren<模块_新手教程_触发区域>()!;
        var ring = Shape.Circle(area.Owner.Position, area.Require<CircleCollider>().Radius);
        // The exact spot is required only when it is free. With a car or turrets on it, the ring
        // may lie up to 3.5 units away, provided that it touches none of them and stays in view.
        if (cover == "nothing")
        {
            Assert.Equal(beside, ring.Centre);
        }

        Assert.All(covering, unit => Assert.False(unit.Shape.Overlaps(ring), $"The way out at {ring.Centre} lies on {unit.Owner}."));
        Assert.InRange(Vector2.Distance(beside, ring.Centre), 0f, 3.5f);
        Assert.True(Camera.Main!.View.Contains(ring.Centre), $"The way out at {ring.Centre} is out of sight.");
    }

    [Fact]
    public void TheSkipCountsForNothingOutsideTheTutorial()
    {
        var store = TestStore.Install();
        Scenes.Load(MainMenuScreen.Scene);
        Frames(2);
        Make<跳过新手教程按钮>().结算新手教程();
        Assert.False(Partners.全局存档.是否完成新手教程);
        Assert.Empty(store.Achievements);
    }

    [Fact]
    public void TheOlderLevelScriptMovesOnWithTheBaseCarAndThePower()
    {
        // Seven inactive dialogs give indices 0 to 6. The placed car must bring the script to
        // number 5, and the power then opens the last one, 6.
        var script = Make<教程关控制脚本>(made => (made.战斗教程, made.对话框) =
            (true, [.. Enumerable.Range(0, 7).Select(_ => made.Owner.AddChild("dialog").Inactive())]));
        建造系统.是否放置基地车 = true;
        Frames(2);
        Assert.Equal(5, script.对话框编号);

        模块_玩家_动力.当前动力 = 3f;
        Frames(2);
        Assert.True(script.对话框[6].IsActive);
    }

    /// <summary>
    /// Meant as a condition for Until: each check points at the target's present position, so the
    /// aim follows it, and the answer is true once it is dead. It does not fire, so the caller must
    /// already hold the mouse button down.
    /// </summary>
    private static bool Aim(SceneObject target)
    {
        Battles.PointAt(target.Position);
        return !target.IsAlive;
    }

    /// <summary>Opens a scene with the device in the player's hands, so that the game tells the lessons for it.</summary>
    private PlayerHands TakeUp(Device device, Scene scene)
    {
        // Open taps a key on the keyboard, so the chosen device has to be used after it to be the
        // latest one the game has seen.
        Open(scene);
        if (device == Device.Gamepad)
        {
            Input.Gamepad.Connect();
            Input.Gamepad.Tap(GamepadButton.Up);
        }
        else
        {
            Input.Touches.Press(0, Display.Size * new Vector2(0.5f, 0.9f));
            Frames();
            Input.Touches.Release(0);
        }

        Frames(2);
        // Fails at once if the game did not switch devices; otherwise the lessons would run on
        // with instructions for another one.
        Assert.Equal(device == Device.Gamepad ? 输入管理器.操作设备枚举.手柄 : 输入管理器.操作设备枚举.屏幕, 输入管理器.当前操作设备);
        return PlayerHands.On(device, () => Frames());
    }

    /// <summary>Parks the base car a little above the hero, as the lesson tells each device to.</summary>
    private void Park(Device device)
    {
        var spot = Partners.玩家!.Position + new Vector2(0f, 2f);
        if (device == Device.Touch)
        {
            var (from, to) = (WidgetDriver.PointOf(WidgetDriver.Find("基地车放置")), Camera.Main!.WorldToScreen(spot));
            for (var frame = 0; frame <= 6; frame++)
            {
                // The finger drags from the button to the spot over frames 0 to 4, at 0, 0.25,
                // 0.5, 0.75 and 1 of the way. The cap at 1 keeps it resting there for frames 5 and
                // 6 before it lifts.
                Input.Touches.Press(0, Vector2.Lerp(from, to, MathF.Min(1f, frame / 4f)));
                Frames();
            }

            Input.Touches.Release(0);
            Frames(2);
            return;
        }

        // North takes up the car, half a second of upward stick moves it away from the hero, and
        // South sets it down. The computed spot serves only the touch drag.
        Input.Gamepad.Tap(GamepadButton.North);
        Seconds(0.2f);
        Input.Gamepad.LeftStick = Vector2.UnitY;
        Seconds(0.5f);
        Input.Gamepad.LeftStick = Vector2.Zero;
        Input.Gamepad.Tap(GamepadButton.South);
        Frames(2);
    }

    /// <summary>
    /// The intent is rebuilt and applied before the end condition is tested, so it can follow
    /// moving targets. Nothing is released on return: the caller must call LetGo or give another
    /// intent.
    /// </summary>
    private void Hold(PlayerHands hands, Func<Intent> intent, Func<bool> until) => Until(
        () =>
        {
            hands.Hold(intent());
            return until();
        },
        seconds: 20f);

    private void ShootDown(PlayerHands hands, SceneObject targets)
    {
        // Children that cannot be hurt are left out, since waiting for their death would run into
        // the time limit.
        foreach (var target in targets.Children.Where(target => target.Has<模块_受伤>()).ToList())
        {
            Hold(hands, () => new(Vector2.Zero, target.Position, true, false), () => !target.IsAlive);
        }

        hands.LetGo();
    }

    /// <summary>Beats the last two waves, away from the car, and steps into the ring that ends the tutorial.</summary>
    private void FinishTheBattle()
    {
        BeatWave(2);
        BeatWave(3);
        Partners.玩家!.Position = new(-9f, -8f);
        Reach(15);
        Frames(2);
        var exit = SceneObject.Find("mark")!.Position;
        Assert.True(Camera.Main!.View.Contains(exit), $"The way out at {exit} is out of sight.");
        StepOntoMark();
        Until(() => Scenes.ActiveIndex == SceneIds.TutorialEnd);
    }

    private static void StepOntoMark() => Partners.玩家!.Position = SceneObject.Find("mark")!.Position;

    private void Open(Scene scene)
    {
        Scenes.Load(scene);
        Input.Keyboard.Tap(Key.Z);
        Frames(5);
    }

    /// <summary>
    /// Waits for exactly this node, not for this one or a later one, so a node that has already
    /// been passed ends in a timeout.
    /// </summary>
    private void Reach(int node) => Until(() => Controller.当前节点 == node, seconds: 15f);

    private void ClickGround(Vector2 place)
    {
        // The pointer rests on the place for half a second before the click, so the game has
        // frames in which to follow it there.
        Battles.PointAt(place);
        Seconds(0.5f);
        Input.Mouse.Tap(MouseButton.Left);
        Seconds(0.3f);
    }

    private void Build(Key slot, Vector2 place)
    {
        // Power is set before the slot key is tapped, so the test need not wait for it to be
        // earned.
        模块_玩家_动力.当前动力 = 5f;
        Seconds(0.2f);
        Input.Keyboard.Tap(slot);
        ClickGround(place);
    }

    private void BeatWave(int number) => Until(
        () =>
        {
            // Strikes the wave's living enemies at each check, so those that spawn later are hit
            // as well. IfAlive passes over entries that are already dead.
            Partners.刷怪器.波次存活怪物.ForEach(enemy => enemy.IfAlive()?.Require<模块_受伤>().实现伤害(1000f));
            return Partners.刷怪器.当前波次 == number;
        },
        seconds: 40f);
}
