/*
 * Drives the placing, inspecting and demolishing of units with simulated keyboard, mouse, gamepad
 * and touch input, then checks the mode flags, the power, the clock and the units left standing.
 * The constructor enters a battle before each test case; the base car tests enter a second one
 * through EnterWithoutBaseCar. Input takes effect as frames run, so the tests aim first, then
 * press, and let frames pass before they assert. Clock.Scale tells the states apart: 1 in normal
 * play, 0.2 while building, 0.02 during a touch drag and 0 behind a menu that stops the battle.
 */
using Pelomar.Dev;

namespace Pelomar.Tests;

public sealed class BuildingTests : HeroTest
{
    private static readonly Template First = Turrets.小鸡炮台;

    public BuildingTests() => Enter();

    /// <summary>
    /// Widget names count from one and the slot lists from zero, so Slot(1) belongs to 建造单位信息列表[0]
    /// and to Key.Digit1.
    /// </summary>
    private static Vector2 Slot(int number) => WidgetDriver.PointOf(WidgetDriver.Find($"栏位{number}"));

    private static Vector2 OnScreen(Vector2 point) => Camera.Main!.WorldToScreen(point);

    /// <summary>
    /// The direction is worked out once, from the hero to the unit, so the cursor has to start near
    /// the hero for its straight path to come within 0.3 of the unit. The stick is centred before
    /// the confirm so that the cursor does not run on past it.
    /// </summary>
    private void PickWithGamepad(模块_基本属性 unit)
    {
        Player.Press(GamepadButton.West);
        Input.Gamepad.LeftStick = (unit.Position - Hero.Position).Normalised * 0.5f;
        Until(() => Vector2.Distance(Partners.Get<鼠标查看单位卡牌>().Position, unit.Position) < 0.3f);
        Input.Gamepad.LeftStick = Vector2.Zero;
        Player.Press(GamepadButton.South);
    }

    [Fact]
    public void AKeyAndAClickPlaceTheUnitWhereItWasShownWithItsUpgrades()
    {
        var entry = Partners.总结.当前携带炮台[0];
        // The upgrade goes onto the carried entry before the key is pressed, so the placed unit
        // can only show it by taking it from that entry.
        entry.强化词条.Add(Partners.词缀库.词缀列表[0].id);
        Press(Key.Digit1);
        Assert.Equal(0.2f, Clock.Scale);
        var spot = AimAt(1.6f, -1.7f);
        Hold(MouseButton.Left);

        var unit = Assert.Single(Standing(First));
        // A battle starts with 10 power, so what remains is 10 less the unit's cost; the clock is
        // back at 1 because the placement ended build mode.
        Assert.Equal((spot, 0, 10f - unit.花费, 1f), (unit.Position, unit.背包id位置, Power, Clock.Scale));
        Assert.Equal(entry.强化词条, unit.强化词条列表);
        // The left button also fires the gun, so the click that places a unit must leave no bullet
        // behind.
        Assert.Null(Hero.Require<模块_玩家_攻击>().生成的子弹);

        // The slot is now cooling and its key must not open build mode; once the unit's own 放置cd
        // has passed, the same key works again.
        Press(Key.Digit1);
        Assert.False(建造系统.是否建造模式);
        Seconds(unit.放置cd);
        Press(Key.Digit1);
        Assert.True(建造系统.是否建造模式);
    }

    // A talent picked as a battle ends may take a carried unit from the backpack while its slot is still on the bar.
    [Fact]
    public void AUnitTakenFromTheBackpackInBattleCanNoLongerBeBuilt()
    {
        var run = Partners.总结;
        // Removal goes by position in the owned list, not in the carried one, so the carried entry
        // is looked up there first.
        run.删除炮台(run.当前拥有炮台.IndexOf(run.当前携带炮台[0]));
        Press(Key.Digit1);
        AimAt(1.6f, -1.7f);
        Hold(MouseButton.Left);

        Assert.False(Builder.建造单位信息列表[0].是否单位存在);
        Assert.Equal((false, 10f), (建造系统.是否建造模式, Power));
        Assert.Empty(Standing(First));
    }

    [Fact]
    public void ASlotWhoseUnitLeftTheBackpackShowsNothingOfIt()
    {
        var (run, tile) = (Partners.总结, WidgetDriver.Find("栏位1"));
        var slot = tile.Require<栏位单元>();
        Press(Key.Digit1);
        AimAt(1.6f, -1.7f);
        Hold(MouseButton.Left);
        // Shows that the cooldown was being displayed, so the empty text and zero fill checked
        // below are really cleared and were not blank from the start.
        Assert.NotEqual("", slot.cd数字.Text);

        run.删除炮台(run.当前拥有炮台.IndexOf(run.当前携带炮台[0]));
        Frames();

        var shown = (slot.炮台图片.Enabled, slot.框选图片.Enabled, tile.FindChild("cost")!.IsActiveSelf, slot.cd数字.Text,
            slot.cd图片.FillAmount, tile.FindChild("plate")!.Require<Plate>().Frame.A);
        Assert.Equal((false, false, false, "", 0f, 0f), shown);
    }

    [Fact]
    public void NothingIsPlacedOnBlockedGroundOrWithoutThePower()
    {
        Press(Key.Digit1);
        AimAt(-4f);
        Hold(MouseButton.Left);
        Assert.Equal((false, 10f), (建造系统.是否建造模式, Power));

        Press(Key.Digit1);
        // Power is taken away after build mode has begun: the mode must end by itself on the next
        // frame, without a click.
        Power = 0f;
        Frames();
        Assert.False(建造系统.是否建造模式);
        Assert.Empty(Standing(First));
    }

    // Between placements the footprint is not looked at; a placement begun and confirmed at once must still see it.
    [Fact]
    public void APlacementConfirmedAsItBeginsSeesTheGroundUnderItNow()
    {
        Press(Key.Digit1);
        AimAt(1.6f, -1.7f);
        Frames(2);
        Assert.True(建造系统.是否能建造);
        // Leaving build mode here keeps the answer "free" from the good spot. The pointer then
        // moves to blocked ground, and mode and confirm follow each other with no frame between,
        // so a confirm that relied on the old answer would place the unit.
        Builder.状态切换(false);

        AimAt(-4f);
        Frames(2);
        Builder.状态切换(true);
        Builder.结束拖动延迟();
        Assert.Empty(Standing(First));
        Assert.Equal(10f, Power);
    }

    // A pen, a remote desktop or a quick hand can click in the very frame in which the pointer arrives.
    [Fact]
    public void AClickPlacesTheUnitWhereThePointerIsInThatFrame()
    {
        Press(Key.Digit1);
        AimAt(-4f);
        var spot = PlacementGrid.Snap(Hero.Position + new Vector2(1.6f, -1.7f));
        // No Frames call separates this move from the click, so a preview still standing on the
        // blocked ground of the frame before would get the placement refused.
        Battles.PointAt(spot);
        Hold(MouseButton.Left);

        Assert.Equal(spot, Assert.Single(Standing(First)).Position);
    }

    // A quick hand presses a slot's key and clicks in one frame: that click places the unit, and places one only.
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void AKeyAndAClickInOneFramePlaceOneUnit(bool alreadyBuilding, bool buildingAfter)
    {
        // Enough power for several units, so that a single one standing is due to the click's
        // handling and not to a lack of power.
        Power = 100f;
        if (alreadyBuilding)
        {
            Press(Key.Digit1);
        }

        var (spot, before) = (AimAt(1.6f, -1.7f), 建造系统.放置数量);
        // From rest, key 1 opens build mode and the click places that unit, which ends the mode.
        // When slot 1 is already on the pointer, the click places its unit and key 2 leaves slot 2
        // being built, hence the expected true.
        Input.Keyboard.Tap(alreadyBuilding ? Key.Digit2 : Key.Digit1);
        Input.Mouse.Tap(MouseButton.Left);
        Frames(2);

        Assert.Equal(spot, Assert.Single(Standing(First)).Position);
        Assert.Equal((before + 1, buildingAfter), (建造系统.放置数量, 建造系统.是否建造模式));
    }

    // The key of a cooling slot, pressed while building, selects it; the confirm right after must build nothing from it.
    [Fact]
    public void AConfirmAfterTheKeyOfACoolingSlotBuildsNothingFromIt()
    {
        Power = 100f;
        Press(Key.Digit1);
        AimAt(1.6f, -1.7f);
        Hold(MouseButton.Left);
        Input.Gamepad.Connect();
        // The first slot is cooling after its placement, so the shoulder button moves the
        // selection off it and North starts building from another slot. Key 1 then turns the
        // selection back to the cooling slot just before the confirm.
        Player.Press(GamepadButton.RightShoulder);
        Player.Press(GamepadButton.North);
        AimAt(-1.6f, -1.7f);

        Input.Keyboard.Tap(Key.Digit1);
        Frames();
        Player.Press(GamepadButton.South);
        Assert.Single(Standing(First));
        // One cost is gone from the 100, which shows that the confirm neither placed nor charged
        // for a second unit of whatever kind.
        Assert.Equal(100f - First.Get<模块_基本属性>()!.花费, Power);
    }

    [Fact]
    public void AHeroThatFallsLeavesBuildingAndPlacesNothingFromTheBar()
    {
        Press(Key.Digit1);
        AimAt(1.6f, -1.7f);
        Body.当前生命值 = 0f;
        Frames();
        Assert.Equal((false, 1f), (建造系统.是否建造模式, Clock.Scale));

        // Both ways from the bar to the field are tried after the fall, a click at the aimed spot
        // and a drag from the slot; the untouched 10 power shows that neither went through.
        Hold(MouseButton.Left);
        Player.Drag(Slot(1), OnScreen(Hero.Position + new Vector2(1.5f, -1.5f)));
        Assert.Empty(Standing(First));
        Assert.Equal(10f, Power);
    }

    [Fact]
    public void EveryRefusalSoundsAndSaysWhy()
    {
        var heard = new List<string>();
        Audio.Played.Add(heard.Add);

        Press(Key.Digit1);
        AimAt(-4f);
        Hold(MouseButton.Left);
        Refused("战斗场景_无法放置广播");

        Press(Key.Digit1);
        AimAt(1.6f, -1.7f);
        Hold(MouseButton.Left);
        // Waits for the sound of the placement, so the next press meets a slot that is surely
        // cooling.
        Until(() => heard.Contains(Sounds.Place), seconds: 0.5f);
        Press(Key.Digit1);
        Refused("战斗场景_冷却中广播");

        // The first slot would be refused for its cooldown, so the second one is used to reach the
        // refusal for power.
        Power = 0f;
        Player.Click("栏位2");
        Refused("战斗场景_动力不足广播");

        // Checks the broadcast text and exactly one refusal sound since the last check. Clearing
        // the list afterwards keeps the counts apart; other sounds in it, such as that of a
        // placement, do not matter.
        void Refused(string reason)
        {
            Assert.Equal(Localisation.Text(常数类.本地化表_综合, reason), Partners.Get<广播器>().广播内容);
            Assert.Single(heard, Sounds.Refuse);
            heard.Clear();
        }
    }

    /// <summary>
    /// Each Escape closes one layer: first build mode, then info mode, and only with neither open
    /// does it bring up the pause menu.
    /// </summary>
    [Fact]
    public void EscapeLeavesBuildingOrInspectingBeforeItPauses()
    {
        var menu = Partners.Get<暂停菜单>();
        Press(Key.Digit1);
        Press(Key.Escape);
        Assert.Equal((false, false, 1f), (建造系统.是否建造模式, menu.是否开启, Clock.Scale));

        Player.Click("战斗操作_查看");
        Assert.True(鼠标查看单位卡牌.是否信息模式);
        Press(Key.Escape);
        Assert.False(鼠标查看单位卡牌.是否信息模式 || menu.是否开启);

        Press(Key.Escape);
        Assert.True(menu.是否开启);
    }

    [Fact]
    public void ACancelledKeyBuildDoesNotMakeTheNextSlotPressConfirm()
    {
        Press(Key.Digit1);
        Hold(MouseButton.Right);
        Assert.False(建造系统.是否建造模式 || 建造系统.按键建造模式);
        // The right button also sets off the hero's skill, so a full Readiness shows that the
        // cancelling click did not spend it.
        Assert.Equal(1f, Readiness);
    }

    [Fact]
    public void AClickOnASlotKeepsTheUnitOnTheMouseUntilTheFieldIsClicked()
    {
        // The second click swaps the unit on the pointer for that of slot 1. Neither click on the
        // bar may count as a click on the field, so power stays at 10.
        Player.Click("栏位2");
        Player.Click("栏位1");
        Assert.Equal((true, 10f), (建造系统.是否建造模式, Power));

        var spot = AimAt(1.5f, -1.5f);
        Hold(MouseButton.Left);
        Assert.Equal(spot, Assert.Single(Standing(First)).Position);
    }

    [Fact]
    public void ASlotDraggedOntoTheFieldPlacesItsUnit()
    {
        Player.Drag(Slot(1), OnScreen(Hero.Position + new Vector2(1.5f, -1.5f)));
        Assert.Single(Standing(First));
        Assert.False(建造系统.是否建造模式);
    }

    [Fact]
    public void ARestartedCooldownIsNotMarkedReady()
    {
        var slot = Builder.建造单位信息列表[0];
        // Readiness follows the remaining time, so writing a new time must make the slot unusable
        // by the next frame.
        slot.剩余cd时间 = 2f;
        Frames();
        Assert.False(slot.IsUsable);
    }

    [Fact]
    public void ASlotWhoseCooldownStartsAgainIsNotReadyInTheSameFrame()
    {
        var (slot, unit) = (Builder.建造单位信息列表[0], First.Get<模块_基本属性>()!);
        Assert.True(slot.IsUsable);
        // The values belong to the template that other tests also build from, so they are kept
        // here and put back in the finally block even if the assertion fails.
        var authored = (unit.是否初始放置有cd, unit.初始放置cd);
        (unit.是否初始放置有cd, unit.初始放置cd) = (true, 2f);
        try
        {
            // No frame runs between this call and the check: the slot must be unusable as soon as
            // the cooldown is set.
            Builder.背包cd初始化();
            Assert.False(slot.IsUsable);
        }
        finally
        {
            (unit.是否初始放置有cd, unit.初始放置cd) = authored;
        }
    }

    // The host answers a partner's requests as they come, so the one it places nothing for began cooling last.
    [Fact]
    public void AReturnedPlacementReadiesTheSlotOfItsKindThatBeganCoolingLast()
    {
        var run = Partners.总结;
        var kind = run.当前携带炮台[0].炮台id;
        // Two carried entries of one kind give two slots that the kind alone cannot tell apart;
        // the slots are then set up again to match the changed list.
        run.当前携带炮台[1] = new() { 炮台id = kind };
        Builder.背包cd初始化();
        var slots = Builder.建造单位信息列表;
        (slots[0].剩余cd时间, slots[1].剩余cd时间) = (1f, 3f);
        Frames();

        // With 1 and 3 seconds left, the second slot began cooling later. It is the one made
        // ready, while the first goes on with its remaining second.
        Builder.EndCoolDown(kind);
        Frames();
        Assert.Equal((false, true), (slots[0].IsUsable, slots[1].IsUsable));
    }

    [Fact]
    public void AGamepadSkipsDearSlotsPlacesAndDemolishes()
    {
        Input.Gamepad.Connect();
        // Power for exactly the first unit: the shoulder button passes over index 1, which costs
        // too much, and stops at index 2. The other shoulder button leads back to the first slot.
        Power = First.Get<模块_基本属性>()!.花费;
        Player.Press(GamepadButton.RightShoulder);
        Assert.Equal(2, 建造系统.当前选中背包id);
        Player.Press(GamepadButton.LeftShoulder);
        Player.Press(GamepadButton.North);
        var start = Builder.虚拟炮台显示.Position;
        Player.Press(GamepadButton.Right);
        Player.Press(GamepadButton.South);
        var unit = Assert.Single(Standing(First));
        // One press on the pad moves the preview by half a unit, so the unit stands 0.5 to the
        // right of where the preview began.
        Assert.Equal(start + new Vector2(0.5f, 0f), unit.Position);

        Seconds(0.5f);
        PickWithGamepad(unit);
        Assert.True(unit.IsAlive);
        Player.Press(GamepadButton.South);
        Assert.False(unit.IsAlive);
        // Demolishing the unit does not leave info mode; that takes a press of its own.
        Player.Press(GamepadButton.East);
        Assert.False(鼠标查看单位卡牌.是否信息模式);
    }

    // A confirm that finds nothing to pick leaves the cursor going at its pace, in that frame too.
    [Theory]
    [InlineData(1f, 7.5f)]
    [InlineData(0.5f, 3f)]
    [InlineData(0.1f, 0f)]
    public void TheGamepadCursorKeepsItsSpeedAlsoInTheFrameThatConfirms(float tilt, float speed)
    {
        // The speeds are not in proportion to the tilt: half tilt gives 3 a second rather than
        // 3.75, and a tilt of 0.1 does not move the cursor at all.
        Player.Press(GamepadButton.West);
        var cursor = Partners.Get<鼠标查看单位卡牌>();
        Input.Gamepad.LeftStick = new Vector2(0f, -tilt);
        Frames(2);
        Input.Gamepad.Press(GamepadButton.South);
        var steps = new List<float>();
        // Measures three frames one by one: the one that sees the press, the one that sees the
        // release and the one after. The stick points down, so the earlier Y less the later one
        // gives a positive step.
        foreach (var release in (bool[])[false, true, false])
        {
            if (release)
            {
                Input.Gamepad.Release(GamepadButton.South);
            }

            var before = cursor.Position;
            Frames();
            steps.Add(before.Y - cursor.Position.Y);
        }

        Assert.All(steps, step => Assert.Equal(speed * Clock.Delta, step, 0.0001f));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AUnitThatHasFallenIsNotDemolishedAndLeavesAllItsDeathSummons(bool withGamepad)
    {
        // An empty template serves as a marker: the roots made from it can be counted by
        // reference, apart from everything else in the scene.
        var spawn = new Template("spawn", _ => { });
        var unit = PickedForDemolition(withGamepad, spawn);
        unit.当前生命值 = 0f;
        Frames(2);
        Demolish(withGamepad);

        // The dying unit is still there although its demolition was asked for. Its two summons,
        // 0.5 seconds apart, both come within the 1.5 seconds that follow, and only then is it
        // gone.
        Assert.True(unit.IsAlive);
        Seconds(1.5f);
        Assert.Equal((2, false), (SceneObject.Roots().Count(root => root.Template == spawn), unit.IsAlive));
    }

    // Taken down, a unit simply goes: it does not die, so nothing counts a death or a kill, and it leaves nothing.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADemolishedUnitGoesAtOnceWithNoDeathNoKillAndNoDeathSummons(bool withGamepad)
    {
        var spawn = new Template("spawn", _ => { });
        var unit = PickedForDemolition(withGamepad, spawn);
        // Deaths and kills go into one list, subscribed before the demolition, so a count of zero
        // rules out both.
        List<SceneObject> ends = [];
        Partners.战斗事件.事件_单位死亡.Add(Body, ends.Add);
        Partners.战斗事件.事件_单位击杀.Add(Body, (_, victim) => ends.Add(victim));
        Demolish(withGamepad);

        Assert.False(unit.IsAlive);
        Assert.DoesNotContain(unit, 世界事件系统.场上所有单位);
        // As long as the two summons of a dying unit are given in the test above, so finding none
        // here means that none is coming.
        Seconds(1.5f);
        Assert.Equal((0, 0, 0), (SceneObject.Roots().Count(root => root.Template == spawn), ends.Count,
            Partners.总结.单局统计数据.获取单局杀敌数()));
    }

    /// <summary>A unit beside the hero, with two death summons, picked in info mode for its demolition.</summary>
    private 模块_基本属性 PickedForDemolition(bool withGamepad, Template spawn)
    {
        // The summons are set while the unit is being made, so they are in place before the test
        // lets it fall or takes it down.
        var unit = Beside(First, 1.5f, -1.5f, made => (made.Require<模块_死亡>().死亡召唤列表, made.Require<模块_死亡>().召唤间隔) =
            ([spawn, spawn], 0.5f));
        if (withGamepad)
        {
            Input.Gamepad.Connect();
            Seconds(0.5f);
            PickWithGamepad(unit);
        }
        else
        {
            // Space stays pressed after this helper returns, because letting it go leaves info
            // mode and drops the pick that Demolish needs.
            Input.Keyboard.Press(Key.Space);
            AimAt(1.5f, -1.5f);
            Hold(MouseButton.Left);
            Seconds(0.5f);
        }

        return unit;
    }

    /// <summary>
    /// Needs a unit already picked: on the gamepad a second South confirms its demolition, with the
    /// mouse the button on its card does.
    /// </summary>
    private void Demolish(bool withGamepad)
    {
        if (withGamepad)
        {
            Player.Press(GamepadButton.South);
        }
        else
        {
            Player.Click("卡牌_拆除");
        }
    }

    // The cancel zone shows where the aim stick was, under the thumb that still works it.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AThumbHeldOnTheAimStickCancelsNoUnitThatAnotherFingerDragsOut(bool fixedSticks)
    {
        设置管理器.是否固定摇杆 = fixedSticks;
        Player.Tap("栏位1");
        Seconds(0.6f);
        var stick = SceneObject.Find(fixedSticks ? "右摇杆_固定" : "取消建造")!;
        // Finger 5 stays on the stick while Swipe works with finger 0, so the cancel zone must go
        // by the dragging finger alone.
        Input.Touches.Press(5, WidgetDriver.PointOf(stick));
        Frames(2);
        // Makes sure that the resting thumb really works the aim stick; without that the case
        // would prove nothing.
        Assert.True(输入管理器.输入脚本.战斗模式.攻击.IsHeld);

        var spot = PlacementGrid.Snap(Hero.Position + new Vector2(1.5f, -1.5f));
        Swipe(() => OnScreen(spot));
        Assert.Equal(spot, Assert.Single(Standing(First)).Position);
    }

    [Fact]
    public void AFingerDragsAUnitOutOrTakesItBackAndDemolishesIt()
    {
        // A tap ends where it began, so it leaves neither build mode nor slow motion behind.
        Player.Tap("栏位1");
        Assert.Equal((false, 1f), (建造系统.是否建造模式, Clock.Scale));

        // Letting go over the cancel zone takes the unit back at no cost, and the slot can be
        // dragged out again at once.
        Swipe(() => WidgetDriver.PointOf(WidgetDriver.Find("取消建造")));
        Assert.Equal((false, 10f), (建造系统.是否建造模式, Power));

        var spot = PlacementGrid.Snap(Hero.Position + new Vector2(1.5f, -1.5f));
        Swipe(() => OnScreen(spot));
        var unit = Assert.Single(Standing(First));
        Assert.Equal(spot, unit.Position);

        Seconds(0.5f);
        Player.Tap("触控_查看");
        Frames(2);
        Input.Touches.Press(0, OnScreen(spot));
        Frames(2);
        Input.Touches.Release(0);
        Seconds(0.5f);
        Player.Tap("卡牌_拆除");
        Assert.False(unit.IsAlive);
    }

    [Fact]
    public void TheMouseInspectsOnlyOwnUnitsAndDemolishesFromTheCard()
    {
        var unit = Beside(First, 1.5f, -1.5f);
        var picker = Partners.Get<鼠标查看单位卡牌>();
        Input.Keyboard.Press(Key.Space);
        // A click away from the unit picks nothing, so the selection stays null.
        AimAt(-4f);
        Hold(MouseButton.Left);
        Assert.Null(picker.当前选择物体);

        AimAt(1.5f, -1.5f);
        Hold(MouseButton.Left);
        Seconds(0.5f);
        Player.Click("卡牌_拆除");
        Assert.False(unit.IsAlive);

        Input.Keyboard.Release(Key.Space);
        Frames(2);
        // Letting go of Space must give the battle its controls back, even after the picked unit
        // has been demolished.
        Assert.True(输入管理器.输入脚本.战斗模式.enabled);
    }

    // Every unit's marker hears every pick: the picked one lights up, the others go dark, and all do so on leaving.
    [Fact]
    public void InspectingMarksThePickedUnitAloneAndDemolishingTakesOnlyIt()
    {
        模块_基本属性[] units = [Beside(First, 1.5f, -1.5f), Beside(First, -1.5f, -1.5f)];
        Input.Keyboard.Press(Key.Space);
        AimAt(1.5f, -1.5f);
        Hold(MouseButton.Left);
        Assert.Equal([true, false], units.Select(Marked));

        Input.Keyboard.Release(Key.Space);
        Frames(2);
        Assert.Equal([false, false], units.Select(Marked));

        // The event names one unit by its owner, and info mode has already been left. The second
        // unit is of the same kind and must stay, so the owner decides, not the kind or a mark.
        Partners.战斗事件.触发_信息模式拆除(units[0].Owner);
        Frames();
        Assert.Equal([false, true], units.Select(unit => unit.IsAlive));

        static bool Marked(模块_基本属性 unit) => unit.Owner.FindChild("信息标记/brackets")!.IsActiveSelf;
    }

    [Fact]
    public void PausingEndsBuildModeAndKeepsItOff()
    {
        Press(Key.Digit1);
        Partners.Get<暂停菜单>().开启菜单();
        // This key would open build mode in a running battle; behind the menu it must change
        // nothing, and the clock stays at 0.
        Press(Key.Digit1);
        Assert.Equal((false, 0f), (建造系统.是否建造模式, Clock.Scale));
    }

    [Fact]
    public void APlacementThatTheTalentPickStoppedGoesOnInSlowMotion()
    {
        Press(Key.Digit1);
        var pick = TalentPickScreen.RunBonuses.Create().Require<天赋选择>();
        Frames(2);
        // The talent pick stops the clock but leaves build mode on, so closing it must go back to
        // the 0.2 of building, not to 1.
        Assert.Equal((true, 0f), (建造系统.是否建造模式, Clock.Scale));

        pick.确定();
        pick.运行();
        Frames();
        Assert.Equal((true, 0.2f), (建造系统.是否建造模式, Clock.Scale));
        Builder.状态切换(false);
        Frames();
        Assert.Equal(1f, Clock.Scale);
    }

    [Fact]
    public void BuildingAtTripleSpeedEndsAtNormalSpeedAndAPauseAfterwardsKeepsIt()
    {
        var speed = SceneObject.FindAll<倍速播放>()[0];
        speed.三倍速();
        Press(Key.Digit1);
        Assert.Equal(0.2f, Clock.Scale);
        // Leaving build mode gives speed 1, not the triple speed from before. The pause that
        // follows must bring back that 1 and not an older 3, and the speed buttons must agree.
        Builder.状态切换(false);
        Frames();

        Partners.Get<暂停菜单>().开启菜单();
        Frames();
        Partners.Get<暂停菜单>().关闭菜单();
        Frames();
        Assert.Equal((1f, true), (Clock.Scale, speed.x1!.IsActive));
    }

    // The key is a short cut for the button: while building, both take the player to the speed asked for.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhileBuildingTheSpeedKeyDoesWhatTheSpeedButtonDoes(bool byKey)
    {
        Press(Key.Digit1);
        Assert.Equal(0.2f, Clock.Scale);
        if (byKey)
        {
            Press(SpeedKey.Keyboard);
        }
        else
        {
            Player.Click("三倍速");
        }

        // The speed asked for replaces the 0.2 of building at once, without leaving build mode
        // first.
        Assert.Equal(3f, Clock.Scale);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBattlesKeysDoNothingBehindThePauseMenu(bool inCoop)
    {
        var gun = Hero.Require<模块_玩家_攻击>();
        // Automatic fire is switched on first, so that a second Q getting through behind the menu
        // would show by switching it off.
        Press(Key.Q);
        Assert.True(gun.是否自动攻击);

        // In co-op the menu leaves the battle running.
        Steam联机管理器.当前联机状态 = inCoop ? Steam联机管理器.联机状态.主机端 : Steam联机管理器.联机状态.未联机;
        Input.Gamepad.Connect();
        // The number key and the shoulder button below would both move this selection, so it is
        // kept for comparison. In co-op the clock cannot hold them back, as the battle runs on.
        var slot = 建造系统.当前选中背包id;
        Partners.Get<暂停菜单>().开启菜单();
        Press(Key.Q);
        Press(Key.Digit2);
        Player.Press(GamepadButton.RightShoulder);
        Player.Press(GamepadButton.North);
        Player.Press(GamepadButton.Start);
        Press(Key.N);
        Input.Keyboard.Press(Key.Space);
        Frames(2);
        Assert.Equal((true, false, slot), (gun.是否自动攻击, 鼠标查看单位卡牌.是否信息模式, 建造系统.当前选中背包id));
        // N would call the next wave and cut the countdown short; more than 100 seconds left shows
        // that it did not get through.
        Assert.True(Partners.刷怪器.倒计时 > 100f, "the next wave was called in");
    }

    [Fact]
    public void APressOnTheTalentPickPlacesNothingBeneathIt()
    {
        Input.Gamepad.Connect();
        // The unit can be paid for, so when nothing is placed below it is the talent pick that
        // held the press back.
        Power = First.Get<模块_基本属性>()!.花费;
        Player.Press(GamepadButton.North);
        Assert.True(建造系统.是否建造模式);

        TalentPickScreen.RunBonuses.Create();
        Frames(2);
        Assert.Equal(0f, Clock.Scale);
        Player.Press(GamepadButton.South);
        Assert.Empty(Standing(First));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSkillKeepsItsChargeThroughAPressOnTheTalentPick(bool onGamepad)
    {
        TalentPickScreen.RunBonuses.Create();
        Frames(2);
        if (onGamepad)
        {
            Input.Gamepad.Connect();
            Player.Press(GamepadButton.LeftTrigger);
        }
        else
        {
            Hold(MouseButton.Right);
        }

        // Readiness is 1 with the skill fully charged, so a trigger or right click that reached
        // the hero would lower it.
        Assert.Equal(1f, Readiness);
    }

    [Fact]
    public void APressOnTheTalentPickDemolishesNothingPickedBeneathIt()
    {
        Input.Gamepad.Connect();
        Power = First.Get<模块_基本属性>()!.花费;
        Player.Press(GamepadButton.North);
        Player.Press(GamepadButton.South);
        var unit = Assert.Single(Standing(First));
        Seconds(0.5f);
        PickWithGamepad(unit);

        TalentPickScreen.RunBonuses.Create();
        Frames(2);
        // Without the talent pick on top, this second South would demolish the picked unit, as it
        // does in Demolish.
        Player.Press(GamepadButton.South);
        Assert.True(unit.IsAlive);
    }

    // The build bar and the mode switches mark the pointer themselves; the other controls must hold the gun too.
    [Theory]
    [InlineData("三倍速")]
    [InlineData("暂停")]
    [InlineData("战斗界面_立即开始")]
    public void AClickOnAControlOfTheHudIsNoShotAndNoSkill(string control)
    {
        var gun = Hero.Require<模块_玩家_攻击>();
        Hold(MouseButton.Left);
        // First shows that the left button does fire here. The bullet is then cleared, so a null
        // at the end means that no new shot was made.
        Assert.NotNull(gun.生成的子弹);
        Seconds(1f);

        gun.生成的子弹 = null;
        Player.Hover(WidgetDriver.Find(control));
        // The right button comes first, while the control has not yet acted; the left click after
        // it may pause the battle or change its speed.
        Hold(MouseButton.Right);
        Hold(MouseButton.Left);
        Assert.Equal((1f, null), (Readiness, gun.生成的子弹));
    }

    [Fact]
    public void TheFootprintCheckPilesUpNoWorkWhilePaused()
    {
        var check = Builder.虚拟炮台显示.Require<预放置炮台碰撞监测>();
        Clock.Scale = 0f;
        // A check that queued work for each frame while the clock stands still would allocate over
        // these thousand calls, so the expected figure is exactly zero.
        Assert.Equal(0, Allocated(() =>
        {
            for (var frame = 0; frame < 1000; frame++)
            {
                ((Component)check).OnFrame();
            }
        }));
    }

    [Fact]
    public void AHandPlacedBaseCarStandsWhereItWasShown()
    {
        EnterWithoutBaseCar();
        // The hero cannot be hurt until the base car stands; placing it must end that protection.
        Assert.True(Body.当前是否无敌);

        var spot = PlacementGrid.Snap(Hero.Position);
        DragBaseCarTo(spot);
        Assert.Equal((spot, false), (Partners.基地车!.Position, Body.当前是否无敌));
    }

    // As a unit is, the base car is put down where a click finds the pointer, and is held to the ground there.
    [Fact]
    public void AClickPlacesTheBaseCarWhereThePointerIsInThatFrame()
    {
        EnterWithoutBaseCar();
        Player.Click("基地车放置");
        var spot = PlacementGrid.Snap(Hero.Position);
        Battles.PointAt(spot + new Vector2(3f, 0f));
        Frames(2);

        // The preview has spent two frames 3 units aside, and no Frames call follows this move, so
        // the click itself has to find the new position.
        Battles.PointAt(spot);
        Hold(MouseButton.Left);
        // With no car placed the left side is null, so the test fails on the comparison instead of
        // throwing.
        Assert.Equal(spot, Partners.基地车?.Position);
    }

    // The base car is far wider than a turret: the whole of the ground it stands on must be free, not a turret's square.
    [Theory]
    [InlineData(1.5f, false)]
    [InlineData(2f, true)]
    public void TheBaseCarNeedsTheGroundOfItsWholeBody(float mineAside, bool placed)
    {
        EnterWithoutBaseCar();
        var spot = PlacementGrid.Snap(Hero.Position);
        // A mine 1.5 aside still reaches into the car's ground and one 2 aside leaves it free,
        // which pins the needed width to within half a unit.
        Fixtures.矿山_荒漠.Create(spot + new Vector2(mineAside, 0f));
        Seconds(1f);

        DragBaseCarTo(spot);
        Assert.Equal(placed, Partners.基地车 is not null);
    }

    // A window far wider than the field shows ground well past the fence, at either side.
    [Fact]
    public void NoBaseCarIsPlacedBeyondTheFenceThatAWideWindowShows()
    {
        Display.Size = new Vector2(5120, 1080);
        EnterWithoutBaseCar();
        var view = Camera.Main!.View;
        // The view reaches more than 10 past the right fence, so the first spot, 3 inside the
        // view's edge, lies more than 7 beyond the fence and is still on screen.
        Assert.True(view.Max.X > Battlefield.Bounds.Right + 10f);

        foreach (var spot in (Vector2[])[new(view.Max.X - 3f, 0f), new(view.Min.X + 3f, view.Max.Y - 1f)])
        {
            DragBaseCarTo(spot);
            Assert.Null(Partners.基地车);
        }

        // A placement inside the fence closes the test, showing that the same drag works and that
        // the spots were the reason for the refusals.
        var inside = PlacementGrid.Snap(Hero.Position);
        DragBaseCarTo(inside);
        Assert.Equal(inside, Partners.基地车?.Position);
    }

    /// <summary>The same battle without the spot that puts the base car down: the player places it by hand.</summary>
    private void EnterWithoutBaseCar()
    {
        // The waves are taken from the running battle before the new scene replaces it, so both
        // battles use the same ones.
        var waves = Partners.刷怪器.数据;
        EnterScene(scene => scene.AddBattle(DesertLevels.岔路.Field, waves).With<SpawnPointRemover>());
        Seconds(1f);
    }

    private void DragBaseCarTo(Vector2 spot)
    {
        Player.Drag(WidgetDriver.PointOf(WidgetDriver.Find("基地车放置")), OnScreen(spot));
        Frames(2);
    }

    /// <summary>
    /// Pressing the same finger again at another point moves it, so the three steps make one drag.
    /// The target is asked for only once the slot is held, and so is located as things stand then.
    /// The 0.02 clock confirms that the drag has begun before the finger moves on.
    /// </summary>
    private void Swipe(Func<Vector2> to)
    {
        Input.Touches.Press(0, Slot(1));
        Frames(3);
        Assert.Equal(0.02f, Clock.Scale);
        Input.Touches.Press(0, to());
        Frames(3);
        Input.Touches.Release(0);
        Frames(3);
    }

    private sealed class SpawnPointRemover : Component
    {
        /// <summary>
        /// The spawn point has to be in the scene before this component is created; otherwise the
        /// lookup finds nothing and the set-up fails here.
        /// </summary>
        protected internal override void OnCreated() => SceneObject.Find("基地车出生点")!.Destroy();
    }
}
