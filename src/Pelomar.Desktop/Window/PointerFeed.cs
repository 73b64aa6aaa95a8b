namespace Pelomar.Desktop;

/// <summary>Fills in the mouse and the touch screen from events, so that no quick click is lost.</summary>
internal sealed class PointerFeed : IDisposable
{
    // Held in a field, or the collector would free it while SDL still calls it.
    private readonly Sdl.EventWatch watch;

    public PointerFeed() => Sdl.AddEventWatch(watch = OnEvent, 0);

    public void Dispose() => Sdl.RemoveEventWatch(watch, 0);

    private static int OnEvent(nint context, in Sdl.Event happening)
    {
        switch (happening.Type)
        {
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

    private static void OnMouse(in Sdl.Event happening)
    {
        if (happening.Type == Sdl.EventType.MouseWheel)
        {
            Input.Mouse.TurnWheel(happening.WheelY);
            return;
        }

        Input.Mouse.Position = new(happening.MouseX, Display.Size.Y - happening.MouseY);
        if (happening.Type != Sdl.EventType.MouseMotion && ButtonNumbered(happening.Button) is { } button)
        {
            Input.Mouse.Set(button, happening.Type == Sdl.EventType.MouseDown);
        }
    }

    private static MouseButton? ButtonNumbered(int number) => number switch
    {
        1 => MouseButton.Left,
        2 => MouseButton.Middle,
        3 => MouseButton.Right,
        _ => null,
    };
}
