/*
 * Checks which window holds the focus and what follows from it for gamepad selection, shortcuts
 * and scrolling. The focus state is static on the manager and outlives a scene, while the
 * constructor adds a manager with "main" as the default window for each test. Tests place buttons
 * or shortcuts in named windows, move the focus through the static methods, and let frames pass
 * before reading the selection.
 */
namespace Pelomar.Tests;

using Focus = Pelomar.Gameplay.UI焦点控制管理器;

public sealed class FocusWindowTests : WidgetTest
{
    public FocusWindowTests() => Root.Add<Focus>(manager => manager.默认焦点窗口 = "main");

    /// <summary>
    /// While a child is open, activating "other" is only remembered. Closing the second child then
    /// goes straight to "other", not back to "first" or "main", so "other" is heard once and last.
    /// </summary>
    [Fact]
    public void AChildKeepsTheFocusUntilItClosesOntoTheLatestMainWindow()
    {
        List<string> heard = [];
        Focus.事件_激活窗口.Add(heard.Add);
        Frames();

        Focus.激活窗口("main");
        Focus.激活子窗口("first");
        Focus.激活子窗口("second");
        Focus.激活窗口("other");
        Focus.关闭子窗口();

        Assert.Equal(["main", "first", "second", "other"], heard);
    }

    [Fact]
    public void AChildLeftOpenEndsWithItsScene()
    {
        Focus.激活子窗口("dialog");

        EnterScene(scene => scene.Add("screen").Add<Focus>(manager => manager.默认焦点窗口 = "next"));

        Assert.False(Focus.是否有子窗口);
        Assert.Equal("next", Focus.当前焦点窗口);
    }

    /// <summary>
    /// The level counts only within the focused window, so the 9 in "other" loses to the 2 in
    /// "main". Without a gamepad nothing is selected at all.
    /// </summary>
    [Fact]
    public void OnlyAGamepadIsHandedTheHighestLevelOfTheFocusedWindow()
    {
        var (high, low, behind) = (Member("main", 2), Member("main", 1), Member("other", 9));
        Frames(2);
        Assert.Null(Widgets.Selection);
        Assert.Equal((true, false), (low.IsNavigable, behind.IsNavigable));

        输入管理器.当前操作设备 = 输入管理器.操作设备枚举.手柄;
        Frames();
        Assert.True(high.IsSelected);

        // A choice made by hand must stand, be it a lower level or a button that belongs to no
        // window.
        foreach (var byHand in (Button[])[low, Control<Button>()])
        {
            byHand.Select();
            Frames(2);
            Assert.True(byHand.IsSelected);
        }
    }

    /// <summary>
    /// The level left over is static, so it may lie below, at or above the new window's highest
    /// level of 1; the choice must not depend on it.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    [InlineData(5)]
    public void AWindowGivenTheFocusHandsAGamepadItsHighestLevelWhateverTheScreenBeforeLeft(int leftBefore)
    {
        输入管理器.当前操作设备 = 输入管理器.操作设备枚举.手柄;
        var high = Member("next", 1);
        Member("next", 0); // made after it, so the activation selects it last
        Frames();
        Focus.当前首选层级 = leftBefore;

        Focus.激活窗口("next");
        Frames(2);

        Assert.True(high.IsSelected);
    }

    /// <summary>
    /// The window name binds only when the flag is set, which is why an unbound shortcut naming
    /// "other" still fires. The deaf list applies to an unbound one too.
    /// </summary>
    [Theory]
    [InlineData(true, "main", "", 1)]
    [InlineData(true, "other", "", 0)]
    [InlineData(false, "other", "", 1)]
    [InlineData(false, "", "main", 0)]
    public void AShortcutFiresOncePerPressWhereTheFocusAllows(bool bound, string window, string deaf, int expected)
    {
        var shortcut = Make<UI手柄按键事件>(made => (made.是否属于窗口, made.所属窗口, made.不响应窗口) = (bound, window, [deaf]));
        var fired = 0;
        shortcut.事件_X键.Add(() => fired++);
        // The press made while disabled must not be caught up on later, and the next one must not
        // repeat over five frames.
        shortcut.Enabled = false;
        Player.Press(GamepadButton.West);

        shortcut.Enabled = true;
        Input.Gamepad.Press(GamepadButton.West);
        Frames(5);

        Assert.Equal(expected, fired);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASelectedCellBelowTheListIsBroughtInByTheMargin(bool rebuiltSinceCollected)
    {
        var (view, cells) = ScrollingList();
        var edge = view.Owner.AddChild("edge", made => made.Anchored(Anchor.Top));
        view.Owner.Add<UI手柄滚动视图单元格适配>(follow => (follow.内容面板, follow.视窗) = (view.Content.Owner, edge));
        Frames(2);
        // New cells replace those the adapter has already seen, so it must not hold on to the
        // destroyed ones.
        if (rebuiltSinceCollected)
        {
            cells.ForEach(cell => cell.Owner.Destroy());
            cells = [.. cells.Select(_ => Control<Button>(parent: view.Content.Owner))];
            Frames();
        }

        cells[5].Select();
        Frames();

        Assert.Equal(view.Box.ScreenArea.Bottom + 90, cells[5].Position.Y, 0.01f);
    }

    private Button Member(string window, int level)
    {
        var button = Control<Button>();
        button.Owner.Add<UI焦点窗口>(member => (member.所属UI窗口, member.首选层级, member.是否位于焦点时优先选中) = (window, level, true));
        return button;
    }
}
