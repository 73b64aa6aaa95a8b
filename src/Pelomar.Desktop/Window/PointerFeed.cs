namespace Pelomar.Desktop;

/// <summary>Fills in the mouse and the touch screen from events, so that no quick click is lost.</summary>
internal sealed class PointerFeed : IDisposable
{
    // Held in a field, or the collector would free it while SDL still calls it.
    private readonly Sdl.EventWatch watch;

    // The buttons held as the window lost the focus, by SDL's numbers. Their release may happen over another window
    // and never reach this one, so the game lets go of them at once. SDL still counts them held until a release
    // comes, and drops the next press of each: its release is then all that is left of a click in the window.
    private uint unreleased;
    private bool isFocused = true;

    public PointerFeed() => Sdl.AddEventWatch(watch = OnEvent, 0);

    public void Dispose() => Sdl.RemoveEventWatch(watch, 0);

    private int OnEvent(nint context, in Sdl.Event happening)
    {
        switch (happening.Type)
        {
            case Sdl.EventType.Window when happening.Change == Sdl.WindowChange.FocusLost:
                (isFocused, unreleased) = (false, Sdl.MouseButtons());
                Input.Mouse.ReleaseAll();
                break;
            case Sdl.EventType.Window when happening.Change == Sdl.WindowChange.FocusGained:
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
            unreleased &= ~bit;
            if (isFocused)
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
