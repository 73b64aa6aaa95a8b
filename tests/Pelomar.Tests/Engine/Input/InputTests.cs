/*
 * Plays the part of the devices: a test presses, writes or releases something, lets frames pass so
 * that the action maps take it in, and then reads the actions or devices. Where the order of
 * phases matters, Watch subscribes to an action and notes its events in the shared phases list.
 */
namespace Pelomar.Tests;

public class InputTests : WorldTest
{
    private readonly List<string> phases = [];

    [Fact]
    public void APressShorterThanAFrameGivesEveryPhaseOnce()
    {
        Watch(Enabled("battle").AddButton("fire", "<Mouse>/leftButton"));
        // The tap is pressed and released before any frame runs, so the press has to be
        // remembered; the spare frames would show a phase given twice.
        Input.Mouse.Tap(MouseButton.Left);
        Frames(3);
        Assert.Equal(["fire started", "fire performed", "fire cancelled"], phases);
    }

    [Fact]
    public void ThePressThatSwapsMapsDoesNotReachTheNewMap()
    {
        var battle = Enabled("battle");
        var build = new ActionMap("build");
        var enter = Watch(battle.AddButton("enter", "<Gamepad>/buttonWest"));
        Watch(build.AddButton("leave", "<Gamepad>/buttonWest"));
        // The maps are swapped in the middle of the press. Disabling battle cancels "enter" before
        // it is performed, and "leave" must ignore the button until it has been released and
        // pressed anew.
        enter.Started.Add(() =>
        {
            battle.Disable();
            build.Enable();
        });

        Input.Gamepad.Press(GamepadButton.West);
        Frames(3);
        Input.Gamepad.Release(GamepadButton.West);
        Frames();
        Assert.Equal(["enter started", "enter cancelled"], phases);

        Input.Gamepad.Press(GamepadButton.West);
        Frames();
        Assert.Equal("leave performed", phases[^1]);
    }

    [Fact]
    public void AButtonWithTwoBindingsIsHeldUntilBothLetGo()
    {
        var fire = Enabled("battle").AddButton("fire", "<Keyboard>/q", "<Gamepad>/rightTrigger");
        Input.Keyboard.Press(Key.Q);
        Input.Gamepad.SetRawTriggers(0f, 0.8f);
        Frames();
        Input.Keyboard.Release(Key.Q);
        // At 0.45 the trigger still counts as held, so letting go of Q alone does not end the
        // action.
        Input.Gamepad.SetRawTriggers(0f, 0.45f);
        Frames();
        Assert.True(fire.IsHeld);

        Input.Gamepad.Disconnect();
        Input.Gamepad.SetRawTriggers(0f, 0f);
        Frames();
        Assert.True(fire.WentUp);
    }

    [Fact]
    public void AnOnScreenStickDrivesTheActionButNotTheGamepad()
    {
        var move = Enabled("battle").AddDirection("move", "<Gamepad>/leftStick");
        // A raw tilt of 0.1 is too small to register and reads as zero. The value written to the
        // control reaches the action without showing on the gamepad itself.
        Input.Gamepad.SetRawSticks(new Vector2(0.1f, 0f), Vector2.Zero);
        Input.Control("<Gamepad>/leftStick").Write(new Vector2(0f, 0.5f));
        Frames();
        Assert.Equal(new Vector2(0f, 0.5f), move.Value);
        Assert.Equal(Vector2.Zero, Input.Gamepad.LeftStick);
    }

    [Fact]
    public void KeysTypedIntoAFieldDoNothingElse()
    {
        var action = Enabled("battle").AddButton("auto", "<Keyboard>/q");
        Input.Keyboard.ClaimedBy = Make<Field>();
        Input.Keyboard.Press(Key.Q);
        Input.Keyboard.Type('q');
        Frames();
        Assert.Equal("q", Input.Keyboard.TypedText);

        // Destroying the field gives the keyboard back while Q is still down. The key then reads
        // as held, but its press belonged to the field, so it neither went down anew nor starts
        // the action.
        Input.Keyboard.ClaimedBy.Owner.Destroy();
        Assert.False(Input.Keyboard.WentDown(Key.Q));
        Frames();
        Assert.True(Input.Keyboard.IsHeld(Key.Q));
        Assert.False(action.IsHeld);
    }

    [Fact]
    public void ALiftedFingerStaysListedForOneFrame()
    {
        Input.Touches.Press(7, Vector2.One);
        Frames();
        Assert.Equal(new Touch(7, Vector2.One, Began: true, Ended: false), Input.Touches[0]);
        Input.Touches.Release(7);
        Frames();
        Assert.Equal(new Touch(7, Vector2.One, Began: false, Ended: true), Input.Touches[0]);
        // The release was reported in the frame before, with Ended set; one more frame removes the
        // entry.
        Frames();
        Assert.Equal(0, Input.Touches.Count);
    }

    private static ActionMap Enabled(string name)
    {
        var map = new ActionMap(name);
        map.Enable();
        return map;
    }

    /// <summary>
    /// Hands the action back so that a call can wrap the one that adds the button.
    /// </summary>
    private InputAction Watch(InputAction action)
    {
        action.Started.Add(() => phases.Add(action.Name + " started"));
        action.Performed.Add(() => phases.Add(action.Name + " performed"));
        action.Cancelled.Add(() => phases.Add(action.Name + " cancelled"));
        return action;
    }

    private sealed class Field : Component;
}
