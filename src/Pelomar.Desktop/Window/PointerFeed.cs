namespace Pelomar.Desktop;

/// <summary>Fills in the mouse and the touch screen from events, so that no quick click is lost.</summary>
internal sealed class PointerFeed : IDisposable
{
    // Held in a field, or the collector would free it while SDL still calls it.
    private readonly Sdl.EventWatch watch;

    // The buttons held as the window lost the focus, by SDL's numbers. Their release may happen over another window
    // and never reach this one, so the game lets go of them at once. SDL still counts them held until a release
    // comes, and drops the next press of each: its release is then all that is left of a click in the window. A
    // button seen up while the window lacked the focus was let go of elsewhere; one held all along ends with its
    // release, which the game has already had, and makes no click.
    private uint unreleased;
    private uint releasedElsewhere;
    private bool isFocused = true;

    public PointerFeed() => Sdl.AddEventWatch(watch = OnEvent, 0);

    public void Dispose() => Sdl.RemoveEventWatch(watch, 0);

    /// <summary>Once a frame: notes which of the buttons held as the focus went have been let go of since.</summary>
    public void Update()
    {
        // Asking where the buttons are costs a round trip to the window system, so only while it can tell something.
        if (!isFocused && unreleased != 0)
        {
            NoteReleasedElsewhere();
        }
    }

    private void NoteReleasedElsewhere() => releasedElsewhere |= unreleased & ~Sdl.GlobalMouseButtons();

    private int OnEvent(nint context, in Sdl.Event happening)
    {
        switch (happening.Type)
        {
            case Sdl.EventType.Window when happening.Change == Sdl.WindowChange.FocusLost:
                (isFocused, unreleased) = (false, Sdl.MouseButtons());
                releasedElsewhere &= unreleased;
                Input.Mouse.ReleaseAll();
                break;
            case Sdl.EventType.Window when happening.Change == Sdl.WindowChange.FocusGained:
                NoteReleasedElsewhere();
                isFocused = true;
                break;
            case >= Sdl.EventType.MouseMotion and <= Sdl.EventType.MouseWheel when happening.Mouse != Sdl.TouchMouse:
                OnMouse(happening);
                break;
            case Sdl.EventType.FingerDown or Sdl.EventType.FingerMotion:
                var share = new Vector2(happening.FingerX, 1 - happening.FingerY);
                Input.Touches.Press((int)happening.Finger, share * Display.Size);
                break;
            case Sdl.EventType.FingerUp:
                Input.Touches.Release((int)happening.Finger);
                break;
        }

        return 0;
    }

    private void OnMouse(in Sdl.Event happening)
    {
        if (happening.Type == Sdl.EventType.MouseWheel)
        {
            Input.Mouse.TurnWheel(happening.WheelY);
            return;
        }

        Input.Mouse.Position = new(happening.MouseX, Display.Size.Y - happening.MouseY);
        if (happening.Type == Sdl.EventType.MouseMotion || ButtonNumbered(happening.Button) is not { } button)
        {
            return;
        }

        var bit = 1u << (happening.Button - 1);
        if (happening.Type == Sdl.EventType.MouseUp && (unreleased & bit) != 0)
        {
            var wasReleasedElsewhere = (releasedElsewhere & bit) != 0;
            (unreleased, releasedElsewhere) = (unreleased & ~bit, releasedElsewhere & ~bit);
            if (isFocused && wasReleasedElsewhere)
            {
                Input.Mouse.Tap(button);
            }

            return;
        }

        Input.Mouse.Set(button, happening.Type == Sdl.EventType.MouseDown);
    }

    private static MouseButton? ButtonNumbered(int number) => number switch
    {
        1 => MouseButton.Left,
        2 => MouseButton.Middle,
        3 => MouseButton.Right,
        _ => null,
    };
}
