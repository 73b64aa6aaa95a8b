/*
 * Feeds simulated keys, mouse, gamepad and touches into the game and checks what comes out: the
 * input actions' values, the device in use, the touch controls on screen and the aiming aids. The
 * constructor enters a scene with the touch controls and marks the base car as placed, which the
 * battle controls need in order to show. A test sets the state of a device, runs frames so that
 * the game takes it in, and then asserts. Much of the state is static, such as the build flags,
 * the skill's readiness and the current device, so tests set what they depend on.
 */
using static Pelomar.Gameplay.输入管理器;

namespace Pelomar.Tests;

public class DeviceTests : WorldTest
{
    public DeviceTests()
    {
        EnterScene(scene => scene.Add(TouchControls.移动端UI));
        建造系统.是否放置基地车 = true;
        Frames(2);
    }

    /// <summary>
    /// W and D together give (1, 1), about 1.41 long, while up and right on the D-pad are scaled to
    /// length 1.
    /// </summary>
    [Fact]
    public void KeysGiveALongDiagonalAndTheDPadAUnitOne()
    {
        输入脚本.Enable();
        Input.Keyboard.Press(Key.W);
        Input.Keyboard.Press(Key.D);
        Input.Gamepad.Press(GamepadButton.Up);
        Input.Gamepad.Press(GamepadButton.Right);
        Frames();
        Assert.Equal(Vector2.One, 输入脚本.战斗模式.移动.Value);
        Assert.Equal(1f, 输入脚本.建造模式.精准建造位置.Value.Length(), precision: 5);
    }

    /// <summary>
    /// The flags stand for the battle map's demolish toggle, the demolish map's key and its
    /// confirmation. Space drives the first alone, the gamepad's west button the first two, and a
    /// touch or click only the confirmation.
    /// </summary>
    [Theory]
    [InlineData("space", true, false, false)]
    [InlineData("west", true, true, false)]
    [InlineData("touch", false, false, true)]
    [InlineData("mouse", false, false, true)]
    public void EachControlDrivesTheDemolishActionsOfItsOwnMaps(string control, bool battle, bool key, bool confirm)
    {
        输入脚本.Enable();
        Frames();
        Action press = control switch
        {
            "space" => () => Input.Keyboard.Press(Key.Space),
            "west" => () => Input.Gamepad.Press(GamepadButton.West),
            "touch" => () => Input.Touches.Press(1, new(900, 500)),
            _ => () => Input.Mouse.Press(MouseButton.Left),
        };
        press();
        Frames();

        var demolish = 输入脚本.拆除模式;
        Assert.Equal(
            (battle, key, confirm), (输入脚本.战斗模式.拆除模式.IsHeld, demolish.拆除按键.IsHeld, demolish.确认.IsHeld));
    }

    [Fact]
    public void AReceiverHearsEveryPhaseOnceHoweverOftenItIsAddedUntilItIsReplacedByNone()
    {
        var receiver = new DemolishSpy();
        var demolish = 输入脚本.拆除模式;
        demolish.Enable();
        // Adding the same receiver twice must not double its calls: one tap gives three entries,
        // one for each phase. The second tap, after the receiver is taken away, adds none.
        demolish.AddCallbacks(receiver);
        demolish.AddCallbacks(receiver);
        Frames();
        Input.Gamepad.Tap(GamepadButton.West);
        Frames();
        demolish.SetCallbacks(null);
        Input.Gamepad.Tap(GamepadButton.West);
        Frames();

        Assert.Equal(["拆除按键", "拆除按键", "拆除按键"], receiver.Heard);
    }

    [Fact]
    public void TheDeviceFollowsTheLastInputAndIsKeptAcrossScenes()
    {
        var seen = new List<操作设备枚举>();
        事件_操作设备更变.Add(() => seen.Add(当前操作设备));
        Input.Gamepad.Connect();
        Input.Mouse.Position = new Vector2(5, 5);
        // A stick at 0.09 is still taken as resting, so the mouse stays the device in use; 0.1 is
        // enough to switch to the gamepad.
        Input.Gamepad.LeftStick = new Vector2(0.09f, 0);
        Frames();
        Assert.Null(SceneObject.Find("操作区"));

        Input.Gamepad.LeftStick = new Vector2(0.1f, 0);
        Frames();
        Input.Gamepad.LeftStick = Vector2.Zero;
        EnterScene();
        Frames(2);
        Input.Touches.Press(4, Vector2.One);
        Frames(2);
        // The gamepad appears twice because the change event is raised again in the new scene,
        // though the device itself was kept.
        Assert.Equal([操作设备枚举.键鼠, 操作设备枚举.手柄, 操作设备枚举.手柄, 操作设备枚举.屏幕], seen);
        Assert.Equal(4, 触屏手指id);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TwoThumbsMoveAimAndFireUntilTheSticksAreHidden(bool fixedSticks)
    {
        设置管理器.是否固定摇杆 = fixedSticks;
        Seconds(0.6f);
        // The stick's value is limited to length 1, so this long swipe gives exactly UnitY. The
        // other thumb moves 60 pixels left for -0.5, which puts full deflection at 120 pixels.
        Swipe(1, from: new(230, 330), to: new(230, 900));
        Swipe(2, from: new(1690, 330), to: new(1630, 330));
        var battle = 输入脚本.战斗模式;
        Assert.Equal((Vector2.UnitY, new Vector2(-0.5f, 0)), (battle.移动.Value, battle.瞄准.Value));
        Assert.True(battle.攻击.IsHeld);
        Assert.Equal(操作设备枚举.屏幕, 当前操作设备);

        // Build mode hides the sticks while the second finger is still down, so aiming and firing
        // must end without a release from that finger.
        建造系统.是否建造模式 = true;
        Input.Touches.Release(1);
        Frames(2);
        Assert.False(battle.移动.IsHeld || battle.瞄准.IsHeld || battle.攻击.IsHeld);
    }

    [Fact]
    public void AFingerTappingBesideTheAimStickLeavesItFiring()
    {
        Seconds(0.6f);
        Swipe(2, from: new(1690, 330), to: new(1630, 330));
        // This finger lands outside the aim stick; its release must not be taken for that of
        // finger 2, which still holds the stick.
        Input.Touches.Press(3, new(1200, 300));
        Frames();
        Input.Touches.Release(3);
        Frames(2);
        var fire = 输入脚本.战斗模式.攻击;
        Assert.True(fire.IsHeld);

        Input.Touches.Release(2);
        Frames(2);
        Assert.False(fire.IsHeld);
    }

    [Fact]
    public void TheKnobFollowsTheFingerThatMovesTheHero()
    {
        设置管理器.是否固定摇杆 = false;
        Seconds(0.6f);
        Input.Touches.Press(1, new(230, 330));
        Frames();
        Swipe(2, from: new(500, 500), to: new(500, 700));
        // Pressing an id that is already down moves that finger. Finger 1 goes 100 pixels right
        // while finger 2 was dragged upwards, so a knob that followed the wrong finger would not
        // point along x.
        Input.Touches.Press(1, new(330, 330));
        Frames(2);
        var knob = SceneObject.Find("左摇杆")!.Require<虚拟摇杆>().Content.Owner;
        Assert.Equal(Vector2.UnitX, 输入脚本.战斗模式.移动.Value.Normalised);
        Assert.Equal(Vector2.UnitX, knob.LocalPosition.Normalised);
    }

    [Fact]
    public void TheSkillButtonTakesAFingerOnlyWhenTheSkillIsReady()
    {
        var (casts, button) = (0, WidgetDriver.PointOf(SceneObject.Find("技能按钮")!));
        输入脚本.战斗模式.技能.Cancelled.Add(() => casts++);
        // The same tap is made at half readiness and at full; only the second may reach the skill
        // action, whose Cancelled phase comes with the release.
        foreach (var readiness in new[] { 0.5f, 1f })
        {
            模块_玩家_攻击.角色技能cd百分比_本地 = readiness;
            Frames();
            Input.Touches.Press(1, button);
            Input.Touches.Release(1);
            Frames(2);
        }

        Assert.Equal(1, casts);
    }

    // The gleam is let go of by its animation; only the next time the skill comes ready brings it back.
    [Fact]
    public void TheReadyGleamShowsOnceEachTimeTheSkillComesReady()
    {
        var manager = SceneObject.FindAll<触控管理器>()[0];
        var seen = new List<(bool, bool)>();
        // The pairs hold the ready icon and its animation. In the third step the skill is still
        // ready, so the icon stays but the animation does not restart; it takes the drop to 0.5
        // and the return to 1 to show it again.
        foreach (var readiness in (float[])[0.5f, 1f, 1f, 0.5f, 1f])
        {
            模块_玩家_攻击.角色技能cd百分比_本地 = readiness;
            Frames();
            seen.Add((manager.图片_技能_激活.IsActiveSelf, manager.物体_技能_激活动画.IsActiveSelf));
            // Does what the animation's end would do, so that an active object in the next step
            // means it was shown anew.
            manager.物体_技能_激活动画.SetActive(false);
        }

        Assert.Equal([(false, false), (true, true), (true, false), (false, false), (true, true)], seen);
    }

    /// <summary>
    /// Nothing shows before the base car is placed, then the battle area does, and in build mode
    /// the cancel button and its cross take its place.
    /// </summary>
    [Fact]
    public void BuildModeHidesTheBattleAreaAndShowsTheCancelButton()
    {
        var manager = SceneObject.FindAll<触控管理器>()[0];
        var seen = new List<(bool, bool, bool)>();
        foreach (var (placed, building) in new[] { (false, false), (true, false), (true, true) })
        {
            (建造系统.是否放置基地车, 建造系统.是否建造模式) = (placed, building);
            Frames();
            seen.Add((manager.战斗区.IsActiveSelf, manager.图片_取消按钮.Enabled, manager.图片_取消叉.Enabled));
        }

        Assert.Equal([(false, false, false), (true, false, false), (false, true, true)], seen);
    }

    [Fact]
    public void ADragDroppedOnTheCancelZonePressesBackOnce()
    {
        var backs = 0;
        建造系统.是否建造模式 = true;
        输入脚本.建造模式.Enable();
        输入脚本.建造模式.返回.Performed.Add(() => backs++);
        Frames();
        Swipe(1, from: new(600, 100), to: WidgetDriver.PointOf(SceneObject.Find("取消建造")!));
        // The flag is set while the finger rests on the zone; letting go is what presses back and
        // clears it. The further frames below would expose a second press.
        Assert.True(触控管理器.是否取消触控);

        Input.Touches.Release(1);
        Frames(3);
        Assert.Equal((1, false), (backs, 触控管理器.是否取消触控));
    }

    [Fact]
    public void ASecondFingerCannotTakeOverADrag()
    {
        var fingers = new HashSet<int>();
        SceneObject.Create("card", card => card.AsCanvas().Solid().Add<移动端Drag拖拽功能>()
            .On(PointerEvent.Dragging, pointer => fingers.Add(pointer.Id)));
        Frames();
        Swipe(1, from: new(100, 100), to: new(200, 200));
        // Finger 1 is still down here, since Swipe does not lift it, so the card must go on
        // ignoring finger 2.
        Swipe(2, from: new(300, 100), to: new(400, 200));
        Assert.Equal([1], fingers);
    }

    /// <summary>
    /// The toggles are hidden up to and including TutorialEnd, the attack controls only in the
    /// first tutorial scene. The case one past the end shows everything.
    /// </summary>
    [Theory]
    [InlineData(常数类.场景id_新手教程, false)]
    [InlineData(SceneIds.TutorialEnd, true)]
    [InlineData(SceneIds.TutorialEnd + 1, true)]
    public void TheTutorialHidesTheTogglesAndAtFirstTheAttackControlsTooUntilItShowsThem(int scene, bool hasAttack)
    {
        EnterScene(recipe => recipe.Add(TouchControls.移动端UI), index: scene);
        Frames();
        var manager = SceneObject.FindAll<触控管理器>()[0];
        var isTutorial = scene <= SceneIds.TutorialEnd;
        Assert.All(
            [manager.图片_自动射击, manager.图片_拆除模式, manager.图片_只打杂物],
            toggle => Assert.Equal(!isTutorial, toggle!.IsActiveSelf));
        Assert.All([manager.图片_攻击摇杆, manager.图片_技能按钮], control => Assert.Equal(hasAttack, control!.IsActiveSelf));

        // These calls must bring up the attack stick and skill button whatever the scene had
        // hidden, and do no harm where they already show.
        manager.显示_攻击摇杆();
        manager.显示_技能按钮();
        Assert.True(manager.图片_攻击摇杆!.IsActiveSelf && manager.图片_技能按钮!.IsActiveSelf);
    }

    [Fact]
    public void TheTrashOnlyHintShowsTheFirstThreeTimesTargetingIsSwitchedOnAndFor3Seconds()
    {
        var banner = SceneObject.Create(广播器.HudName).Add<BannerSpy>();
        // Targeting is switched on five times here, but the banner gets three lines; switching it
        // off shows none and uses up none of the three.
        foreach (var isOn in (bool[])[true, false, true, false, true, true, true])
        {
            Partners.战斗事件.触发_玩家只打杂(isOn);
        }

        Assert.Equal(
            Enumerable.Repeat((3f, Texts.General("战斗_只打杂物_开启提示")), 3),
            banner.Shown.Select(line => (banner.Seconds, line)));
    }

    [Fact]
    public void TheCursorShowsAndFollowsOnlyWhileTheMouseIsInUseAlsoInTheNextScene()
    {
        var seen = new List<(操作设备枚举, bool, Vector2)>();
        void Move(Vector2 mouse, Vector2 stick)
        {
            (Input.Mouse.Position, Input.Gamepad.RightStick) = (mouse, stick);
            Frames();
            var cursor = SceneObject.Find(常数类.命名_光标)!;
            seen.Add((当前操作设备, cursor.Require<Image>().Enabled, cursor.Position));
        }

        Input.Gamepad.Connect();
        Move(new(300, 200), Vector2.Zero);
        // Mouse and stick change in the same frame, and the gamepad wins: the cursor hides and
        // stays at (300, 200) instead of following to (400, 200).
        Move(new(400, 200), Vector2.UnitX);
        EnterScene();
        Move(new(400, 200), Vector2.Zero);
        Move(new(500, 100), Vector2.Zero);

        Assert.Equal(
            [
                (操作设备枚举.键鼠, true, new(300, 200)),
                (操作设备枚举.手柄, false, new(300, 200)),
                (操作设备枚举.手柄, false, seen[2].Item3),
                (操作设备枚举.键鼠, true, new(500, 100)),
            ],
            seen);
    }

    [Theory]
    [InlineData(3, 30f)]
    [InlineData(6, 4f)]
    public void TheAimLineAppearsWithTheBaseCar(int hero, float length)
    {
        // The line exists from the start but stays disabled until the base car appears. Its second
        // point is (length, 0) because the gun is set to aim along x.
        var line = AimAssistFor(hero).瞄准辅助线!.Require<LineRenderer>();
        Assert.False(line.Enabled);
        PlaceBaseCar();
        Assert.True(line.Enabled);
        Assert.Equal([Vector2.Zero, new Vector2(length, 0)], line.Points);
    }

    [Fact]
    public void TheMissilePilotGetsACrosshairUnlessTheMouseIsOne()
    {
        var crosshair = AimAssistFor(hero: 4).准心!.Require<SpriteRenderer>();
        PlaceBaseCar();
        Assert.True(crosshair.Enabled);
        // Moving the mouse makes it the device in use, and the crosshair then gives way to the
        // cursor.
        Input.Mouse.Position = Vector2.One;
        Frames();
        Assert.False(crosshair.Enabled);
    }

    /// <summary>
    /// The hero must be chosen and the player's gun present before the aid is created. The gun is
    /// added disabled and with a fixed direction, so that the expected points are known.
    /// </summary>
    private 玩家攻击瞄准辅助 AimAssistFor(int hero)
    {
        Partners.总结.单局统计数据.使用角色 = hero;
        SceneObject.Create(常数类.命名_玩家).Add<模块_玩家_攻击>(gun => (gun.瞄准方向, gun.Enabled) = (Vector2.UnitX, false));
        var assist = Pointers.瞄准辅助.Create().Require<玩家攻击瞄准辅助>();
        Frames();
        return assist;
    }

    /// <summary>
    /// The aids react to the event that announces the base car, so creating the object alone would
    /// not be enough.
    /// </summary>
    private void PlaceBaseCar()
    {
        Partners.战斗事件.触发_基地车生成(SceneObject.Create(常数类.命名_基地车));
        Frames();
    }

    private sealed class DemolishSpy : 输入操作资产.I拆除模式Actions
    {
        public readonly List<string> Heard = [];

        public void On拆除按键(InputAction action) => Heard.Add(action.Name);

        public void On选择位置(InputAction action) => Heard.Add(action.Name);

        public void On确认(InputAction action) => Heard.Add(action.Name);

        public void On返回(InputAction action) => Heard.Add(action.Name);
    }

    /// <summary>
    /// Takes the place of the on-screen banner. Its private methods have no caller in this class
    /// and yet fill the fields, so they are reached by name and must keep their names and
    /// parameters.
    /// </summary>
    private sealed class BannerSpy : Component
    {
        public readonly List<string> Shown = [];
        public float Seconds;

        private void 获取广播时间(float seconds) => Seconds = seconds;

        private void 获取内容(string line) => Shown.Add(line);
    }

    /// <summary>
    /// The frame between the two presses lets the control see where the finger landed before it
    /// moves. The finger stays down afterwards, so a test that needs it lifted must release it.
    /// </summary>
    private void Swipe(int finger, Vector2 from, Vector2 to)
    {
        Input.Touches.Press(finger, from);
        Frames();
        Input.Touches.Press(finger, to);
        Frames(2);
    }
}
