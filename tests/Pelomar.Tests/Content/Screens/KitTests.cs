/*
 * Builds small screens and works them with gamepad, keyboard, mouse and touch, checking where the
 * selection lands, which button hints show, and how dialogs, tabs, dropdowns, lists and tooltips
 * react. Most tests hand a recipe to Open, which enters a scene with one screen, runs the recipe
 * on it and then adds a back action. Callbacks write to the shared list of heard events, and its
 * exact content and order are then compared, so an event too many fails a test as surely as a
 * missing one. Input set directly, not through the driver, is followed by a call to Frames.
 */
namespace Pelomar.Tests;

public sealed class KitTests : WorldTest
{
    private readonly WidgetDriver player;
    /// <summary>
    /// Callbacks append here in the order they fire. xUnit builds a new instance for each test, so
    /// it starts empty.
    /// </summary>
    private readonly List<string> heard = [];

    /// <summary>
    /// The driver steps the game through this delegate, so tests rarely call Frames after one of
    /// its presses.
    /// </summary>
    public KitTests() => player = new WidgetDriver(() => Frames());

    [Fact]
    public void BackClosesOneDialogAtATimeAndReturnsTheSelectionToItsOpener()
    {
        Open(screen =>
        {
            // The inner dialog is made first because the outer one's button needs its Open as a
            // callback.
            var inner = screen.Root.AddConfirm("inner", "通用_确定", "通用_确定", "通用_确定", () => heard.Add("confirmed"));
            var outer = screen.Root.AddDialog("outer", null, (panel, _) => panel.AddButton("通用_选择", inner.Open));
            screen.Body.AddButton("通用_关闭").FirstFocus();
            screen.AddNext(outer.Open);
        });
        player.Submit("通用_继续");
        player.Submit("通用_选择");
        Assert.Equal("通用_取消", Widgets.Selection?.Name);
        Assert.True(WidgetDriver.IsCovered(WidgetDriver.Find("通用_继续")));

        // The innermost closes first: one B leads back to the button inside the outer dialog, the
        // next to the one on the screen.
        foreach (var opener in (string[])["通用_选择", "通用_继续"])
        {
            player.Press(GamepadButton.East);
            Assert.Equal(opener, Widgets.Selection?.Name);
        }

        // Neither B got through to the confirm or to the screen's own back action. Only with both
        // dialogs gone does Escape reach the latter.
        Assert.Empty(heard);
        Input.Keyboard.Tap(Key.Escape);
        Frames();
        Assert.Equal(["back"], heard);
    }

    [Fact]
    public void ADialogClosedUnderAnotherLeavesTheFocusToTheOneItLayOn()
    {
        // Assigned inside the recipe and kept out here, because the test closes this dialog from
        // code while another lies on it.
        Dialog middle = null!;
        Open(screen =>
        {
            var top = screen.Root.AddDialog("top", null, (panel, _) => panel.AddButton("通用_取消"));
            middle = screen.Root.AddDialog("middle", null, (panel, _) => panel.AddButton("通用_确定", top.Open));
            screen.AddNext(screen.Root.AddDialog("first", null, (panel, _) => panel.AddButton("通用_选择", middle.Open)).Open);
        });
        // Each button opens the next dialog: first, then middle, then top.
        foreach (var opener in (string[])["通用_继续", "通用_选择", "通用_确定"])
        {
            player.Submit(opener);
        }

        // B then closes the top dialog, whose opener sat in the middle one. As that is gone too,
        // the selection must fall back to the button in the first dialog that opened the middle
        // one.
        middle.Close();
        player.Press(GamepadButton.East);

        Assert.Equal("first", UI焦点控制管理器.当前焦点窗口);
        Assert.Equal("通用_选择", Widgets.Selection?.Name);
    }

    [Fact]
    public void AShortcutsButtonIsShownOnlyWhileItWouldBeAnswered()
    {
        Open(screen => screen.AddNext(screen.Root.AddDialog("dialog", null, (panel, _) => panel.AddButton("通用_选择")).Open));
        // Caps reads the gamepad hints, so the gamepad is made the current device before any of
        // its buttons has been pressed.
        输入管理器.当前操作设备 = 输入管理器.操作设备枚举.手柄;
        Frames();
        Assert.Equal((true, true, false), Caps());
        player.Press(GamepadButton.Start);
        Assert.Equal((false, false, true), Caps());
        player.Press(GamepadButton.East);
        Assert.Equal((true, true, false), Caps());
        // An empty list shows that B closed the dialog without also running the screen's back
        // action.
        Assert.Empty(heard);
    }

    // A dialog over a page of tabs takes the shoulders' presses, and so their buttons too.
    [Fact]
    public void TheShouldersOfTabsBehindADialogShowNoButtons()
    {
        Open(screen =>
        {
            screen.Body.AddTabs("tabs", tabs => tabs.Add("通用_选择", page => page.AddButton("通用_确定").FirstFocus()));
            screen.AddNext(screen.Root.AddDialog("dialog", null, (panel, _) => panel.AddButton("通用_选择")).Open);
        });
        输入管理器.当前操作设备 = 输入管理器.操作设备枚举.手柄;
        Frames();
        // The hints are collected once, while Shown reads their state afresh at each call.
        var shoulders = SceneObject.Find("strip")!.GetAll<DeviceHint>();
        bool[] Shown() => [.. shoulders.Select(shoulder => shoulder.ForGamepad!.IsActive)];
        Assert.Equal([true, true], Shown());
        player.Press(GamepadButton.Start);
        Assert.Equal([false, false], Shown());
        player.Press(GamepadButton.East);
        Assert.Equal([true, true], Shown());
    }

    [Fact]
    public void AChosenCardsRimCannotBeTakenForARaritysFrame()
    {
        foreach (var rarity in Enum.GetValues<稀有度枚举>())
        {
            var frame = Palette.Of(rarity);
            // The distance is the sum of the differences in red, green and blue, without alpha.
            // Differences of 0.2, 0.1 and 0.05 make 0.35, which is too close.
            var apart = MathF.Abs(frame.R - Palette.Chosen.R) + MathF.Abs(frame.G - Palette.Chosen.G)
                + MathF.Abs(frame.B - Palette.Chosen.B);
            Assert.True(apart > 0.4f, $"{rarity} is {apart:0.00} from the chosen rim");
        }
    }

    [Fact]
    public void ADropdownIsSetByEitherDeviceAndBackClosesOnlyItsList()
    {
        Open(screen => screen.Body.AddDropdown("size", ["a", "b", "c"], index => heard.Add($"{index}")));

        // The click on c reports index 2 and the submit of b index 1. The third opening is ended
        // by B, which must add neither an index nor the screen's "back".
        player.Click("size");
        player.Click("c");
        player.Submit("size");
        player.Submit("b");
        player.Submit("size");
        player.Press(GamepadButton.East);

        Assert.Equal(["2", "1"], heard);
        // Asking the selection for its Dropdown also checks that the focus came back from the list
        // to the control itself.
        Assert.False(Widgets.Selection!.Require<Dropdown>().IsOpen);
    }

    [Fact]
    public void TheShouldersTurnTabsRoundWithoutLosingTheFocus()
    {
        Open(screen => screen.Body.AddTabs("tabs", tabs =>
        {
            foreach (var key in (string[])["通用_选择", "通用_确定", "通用_关闭"])
            {
                // Each page marks a first focus named after its key, so the name of the selection
                // tells which page is open.
                tabs.Add(key, page => page.AddIconButton($"in {key}", Icons.Star).FirstFocus());
            }
        }));

        // The first tab is open, so left wraps round to the last one, and right from there wraps
        // back to the first.
        player.Press(GamepadButton.LeftShoulder);
        Assert.Equal("in 通用_关闭", Widgets.Selection?.Name);
        player.Press(GamepadButton.RightShoulder);
        Assert.Equal("in 通用_选择", Widgets.Selection?.Name);
    }

    [Fact]
    public void CellsMadeLaterJoinTheWindowAndAnswerTheSelectionLikeAHover()
    {
        OpenListOfHoveredCells("abcd", height: 300);

        player.Focus(WidgetDriver.Find("d"));

        // The focus walks through the cells one by one, and each is left before the next is
        // entered.
        Assert.Equal(["+a", "-a", "+b", "-b", "+c", "-c", "+d"], heard);
        Assert.False(WidgetDriver.IsCovered(Widgets.Selection!));
    }

    [Fact]
    public void ATappedCellKeepsItsHoverUntilAFingerComesDownElsewhereOrTheMouseMoves()
    {
        OpenListOfHoveredCells("abc", height: 200);

        // The mouse is parked and a frame run before the list is cleared, so a hover caused by
        // building the cells is not counted.
        Input.Mouse.Position = Vector2.Zero;
        Frames();
        heard.Clear();
        // The list is not cleared between steps, so each expectation repeats the earlier events. A
        // second tap on a adds nothing, and a moved mouse ends the hover only once a frame has
        // run.
        var steps = new (Action Act, string[] Heard)[]
        {
            (() => Tap(At("a")), ["+a"]),
            (() => Frames(10), ["+a"]),
            (() => Tap(At("a")), ["+a"]),
            (() => Tap(At("b")), ["+a", "-a", "+b"]),
            (() => Tap(Vector2.One), ["+a", "-a", "+b", "-b"]),
            (() => Tap(At("c")), ["+a", "-a", "+b", "-b", "+c"]),
            (() => Input.Mouse.Position = new(2, 2), ["+a", "-a", "+b", "-b", "+c"]),
            (() => Frames(), ["+a", "-a", "+b", "-b", "+c", "-c"]),
        };

        foreach (var (act, expected) in steps)
        {
            act();
            Assert.Equal(expected, heard);
        }

        static Vector2 At(string name) => WidgetDriver.PointOf(WidgetDriver.Find(name));

        // The finger stays down for one frame, and two more run after the release, so a hover
        // wrongly dropped on release would show.
        void Tap(Vector2 point)
        {
            Input.Touches.Press(1, point);
            Frames();
            Input.Touches.Release(1);
            Frames(2);
        }
    }

    [Fact]
    public void AButtonOutsideAnyWindowIsForPointersOnly()
    {
        // The scene has a canvas but no screen, so the button belongs to no window: the click is
        // heard, and the two gamepad presses add nothing.
        EnterScene(scene => scene.Add("hud").AsCanvas().AddIconButton("pause", Icons.Pause, () => heard.Add("pause")));

        player.Click("pause");
        player.Press(GamepadButton.Down);
        player.Press(GamepadButton.South);

        Assert.Equal(["pause"], heard);
    }

    [Fact]
    public void ALongListCreepsToItsEndOnceUnderItsHint()
    {
        SceneObject list = null!;
        Open(screen => list = screen.Body.AddList("list", cells => cells.AddChild("tall").High(820)).ScrollsByItself());
        var hint = list.Require<UI自动控制滚动试图>().滚动提示;

        // Waiting for the hint to appear comes first; otherwise the second wait could end before
        // the hint was ever shown.
        Until(() => hint.IsActive);
        Until(() => !hint.IsActive);

        // Progress.Y runs from 1 at the top to 0 at the end.
        Assert.Equal(0, list.Require<ScrollView>().Progress.Y);
    }

    [Fact]
    public void TheRightStickScrollsAListToItsEndAndStopsInTheFrameItIsLetGo()
    {
        SceneObject list = null!;
        Open(screen => list = screen.Body.AddList("list", cells => cells.AddChild("tall").High(820)));
        var (view, content) = (list.Require<ScrollView>(), list.Content);
        Input.Gamepad.Connect();
        var seen = new List<(float At, float Progress)>();
        // One sample is taken after each entry: at rest, three frames of slight tilt, three frames
        // let go, then far down and far up. At two units a frame, 600 frames cover 1200 units,
        // more than the 820 of the content.
        foreach (var (tilt, frames) in ((float, int)[])[(0, 1), (-0.2f, 3), (0, 3), (-1, 600), (1, 600)])
        {
            Input.Gamepad.RightStick = new Vector2(0, tilt);
            Frames(frames);
            seen.Add((content.Position.Y, view.Progress.Y));
        }

        // Two units a frame however far the stick leans, and never past either end.
        Assert.Equal(seen[0].At + 6, seen[1].At, 0.01f);
        // Equal samples show that the list does not glide on after the stick is let go.
        Assert.Equal(seen[1], seen[2]);
        Assert.Equal((0f, 1f), (seen[3].Progress, seen[4].Progress));
    }

    [Fact]
    public void ATooltipMadeAtTheRootHasTheScreensScaleOnceItIsPutThere()
    {
        Display.Size = new(1280, 720);
        Open(_ => { });

        var tooltip = new Template("tip", made => made.AsTooltip(width: 300).Pivoted(Anchor.Left)).Create();
        // Position is set before the tooltip has a parent. On the canvas the left edge must still
        // be at 100, while the width of 300 comes out as 200, a scale of 2/3.
        tooltip.Position = new(100, 200);
        tooltip.SetParent(Partners.画布);
        Frames();

        Assert.Equal(100, tooltip.Box.ScreenArea.Left, 0.01f);
        Assert.Equal(200, tooltip.Box.ScreenArea.Width, 0.01f);
    }

    /// <summary>Opens a screen with a list of cells, named by the letters given, that tell when they are hovered.</summary>
    private void OpenListOfHoveredCells(string names, float height)
    {
        SceneObject list = null!;
        Open(screen => list = screen.Body.AddList("list"));
        // The callbacks read the name when the hover happens, so they report the letter given
        // after Create, not the template's name.
        var cell = new Template("cell", made => made.High(height).AsCard(Palette.Gold).AsButton()
            .OnHover(() => heard.Add($"+{made.Name}"), () => heard.Add($"-{made.Name}")));
        foreach (var name in names)
        {
            cell.Create(list.Content).Named($"{name}");
        }
    }

    // Over the screen, the dialog's own B closes it, not the screen's.
    private static (bool Next, bool Back, bool Close) Caps() =>
        (CapShown("通用_继续"), CapShown("通用_返回"), SceneObject.Find("dialog") is not null && CapShown("关闭"));

    /// <summary>
    /// The control must exist, which is why Caps looks for the dialog before it asks about the
    /// dialog's close button.
    /// </summary>
    private static bool CapShown(string control) =>
        WidgetDriver.Find(control).Require<DeviceHint>().ForGamepad!.IsActive;

    private void Open(Action<ScreenFrame> recipe) => EnterScene(scene =>
    {
        var screen = scene.AddScreen();
        // The recipe runs before the back action is added, so the screen has no back button yet
        // while a recipe builds it.
        recipe(screen);
        screen.AddBack(() => heard.Add("back"));
    });
}
