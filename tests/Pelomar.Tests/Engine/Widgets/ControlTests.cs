/*
 * Drives buttons, toggles, a slider and a text field through simulated gamepad, pointer and
 * keyboard input, and checks the selection and values that result. The navigation tests place
 * controls at chosen offsets from the middle of the screen, press the d-pad and compare
 * Widgets.Selection with the expected owner. The offsets are the substance of those tests, since
 * which control is in line and which is nearer follows from them. The other tests check that input
 * is counted once, that a toggle group holds to one choice, and that typing is kept from the game.
 */
namespace Pelomar.Tests;

public sealed class ControlTests : WidgetTest
{
    [Fact]
    public void TheDPadSkipsUnusableControlsAndObeysExplicitLinks()
    {
        var (left, locked, right) = (Control<Button>(-300), Control<Button>(), Control<Button>(300));
        var below = Control<Button>(0, -300);
        locked.Interactable = false;
        right.Navigation = new(FocusMode.Explicit) { Up = below };

        (GamepadButton, Button)[] walk =
        [
            (GamepadButton.Right, left), (GamepadButton.Right, right), (GamepadButton.Left, right),
            (GamepadButton.Up, below), (GamepadButton.Down, below),
        ];
        foreach (var (button, expected) in walk)
        {
            Player.Press(button);
            Assert.Same(expected.Owner, Widgets.Selection);
        }
    }

    [Fact]
    public void AControlInLineAheadBeatsANearerDiagonalOne()
    {
        // A row of two buttons far apart under a grid whose cells sit close above the gap between them.
        var (sell, confirm) = (Control<Button>(-600, -200), Control<Button>(600, -200));
        // From sell this cell is only 180 across and 150 up, against 1200 to confirm, so distance
        // alone would choose it. From confirm nothing lies straight above, and the cell is taken
        // although it is far to the side.
        var cell = Control<Button>(-420, -50);
        sell.Select();

        Player.Press(GamepadButton.Right);
        Assert.Same(confirm.Owner, Widgets.Selection);
        Player.Press(GamepadButton.Up);
        Assert.Same(cell.Owner, Widgets.Selection);
    }

    [Fact]
    public void UpAndDownStopAtARowInTheWayOfTheNextControlInLine()
    {
        // A tab over a setting's arrow over a wide switch, and a button in a column of its own beside them.
        var (tab, arrow) = (Control<Toggle>(-400, 250), Control<Button>(0, 100));
        var (wide, aside) = (Control<Toggle>(0, -50), Control<Button>(-850, 100));
        // At 900 wide the switch reaches from -450 to 450 and so lies directly under the tab at
        // -400. The arrow does not, but its row comes first on the way down and must not be
        // jumped.
        wide.Owner.Sized(900, 100);
        tab.Select();

        Player.Press(GamepadButton.Down);
        Assert.Same(arrow.Owner, Widgets.Selection);

        arrow.Owner.SetActive(false);
        tab.Select();
        Player.Press(GamepadButton.Down);
        Assert.Same(wide.Owner, Widgets.Selection);
        // Shows that the button at the side was free to be chosen and was passed over for its
        // position.
        Assert.True(aside.IsNavigable);
    }

    [Fact]
    public void TheSelectionWalksAWholeListBeforeLeavingIt()
    {
        var (view, cells) = ScrollingList();
        var below = Control<Toggle>(0, -220);
        cells[0].Select();

        foreach (var expected in cells.Skip(1).Append<Selectable>(below))
        {
            Player.Press(GamepadButton.Down);
            Assert.Same(expected.Owner, Widgets.Selection);
        }

        Assert.Equal(0, view.Progress.Y);
    }

    /// <summary>A click and the gamepad's confirm that land in one frame are one press, whatever the control.</summary>
    [Theory]
    [InlineData(typeof(Button))]
    [InlineData(typeof(Toggle))]
    public void AClickAndAConfirmInOneFrameAreOnePress(Type kind)
    {
        var control = kind == typeof(Button) ? (Selectable)Control<Button>() : Control<Toggle>();
        var presses = 0;
        control.Clicked.Add(control, () => presses++);
        control.Select();

        // Clicks and confirms in the same frame, which must count once. The plain click after it
        // makes two presses and turns a toggle on and off again; counting the confirm separately
        // would give three and leave it on.
        Player.ClickWith(control.Owner, GamepadButton.South);
        Player.Click(control.Owner);

        Assert.Equal(2, presses);
        Assert.False(control is Toggle { IsOn: true });
    }

    [Fact]
    public void AGroupKeepsOneToggleOnAndCodeFiresTheLists()
    {
        var (first, second) = (Control<Toggle>(-200), Control<Toggle>(200));
        first.Group = second.Group = Root.Add<ToggleGroup>();
        List<bool> changes = [];
        first.Changed.Add(changes.Add);

        // Setting the value from code reports true. The click on the toggle that is already on
        // changes nothing, as the group keeps one chosen, and choosing the second reports false
        // for the first.
        first.IsOn = true;
        Player.Click(first.Owner);
        Player.Submit(second.Owner);

        Assert.Equal([true, false], changes);
        Assert.Same(second, second.Group.Chosen);
    }

    [Fact]
    public void ASliderFollowsThePointerAndTheDPadInWholeSteps()
    {
        var slider = Control<Slider>();
        (slider.Max, slider.WholeNumbers) = (10, true);

        // The drag starts at the slider's own position and must end on a whole value. One press of
        // the d-pad then moves it by exactly 1.
        Player.Drag(slider.Position, slider.Position + new Vector2(22, 0));
        Assert.Equal(7, slider.Value);
        Player.Press(GamepadButton.Left);
        Assert.Equal(6, slider.Value);
    }

    [Fact]
    public void ATextFieldEditsWholeCharactersAndKeepsTheKeysToItself()
    {
        var field = Control<TextField>();
        (field.Label, field.MaxLength) = (field.Owner.AddChild("text").Add<Label>(), 5);
        string? submitted = null;
        field.Submitted.Add(text => submitted = text);
        Player.Click(field.Owner);

        // The backspace in the middle follows an emoji made of two UTF-16 units, and both must go,
        // or half a character would stay in the text.
        Input.Keyboard.Type("你😀\b好!?");
        Input.Keyboard.Press(Key.W);
        Frames();
        Assert.True(Widgets.IsTyping);
        // W is pressed and not released, yet it reads as not held while the field has the
        // keyboard.
        Assert.False(Input.Keyboard.IsHeld(Key.W));
        foreach (var key in (Key[])[Key.Left, Key.Left, Key.Backspace, Key.Enter])
        {
            Input.Keyboard.Tap(key);
            Frames(2);
        }

        Assert.Equal("你好!", submitted);
        Assert.False(Widgets.IsTyping);
    }
}
