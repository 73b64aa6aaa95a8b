namespace Pelomar.Engine;

/// <summary>The window as plain state: the game says what it wants, and the window, if there is one, obeys.</summary>
public static class Display
{
    /// <summary>The size of the picture in pixels. The window fills it in; without one, a test may.</summary>
    public static Vector2 Size
    {
        get => State.Size;
        set => State.Size = Vector2.Max(value, Vector2.One);
    }

    public static float Aspect => Size.X / Size.Y;

    /// <summary>The size of the monitor in pixels. The window fills it in.</summary>
    public static Vector2 MonitorSize
    {
        get => State.MonitorSize;
        set => State.MonitorSize = value;
    }

    /// <summary>The size that the window takes when it is set. The player may resize it afterwards.</summary>
    public static Vector2 WindowSize
    {
        get => State.WindowSize;
        set => State.WindowSize = value;
    }

    /// <summary>Whether the window covers the monitor, at the monitor's own resolution.</summary>
    public static bool FullScreen
    {
        get => State.FullScreen;
        set => State.FullScreen = value;
    }

    /// <summary>The most frames drawn in a second; 0 or less leaves the pace to the monitor.</summary>
    public static int FrameCap
    {
        get => State.FrameCap;
        set => State.FrameCap = value;
    }

    public static bool QuitRequested => State.QuitRequested;

    private static DisplayState State => World.Service<DisplayState>();

    /// <summary>Closes the game at the end of the frame.</summary>
    public static void Quit() => State.QuitRequested = true;

    private sealed class DisplayState : EngineService
    {
        public Vector2 Size = new(1920, 1080);
        public Vector2 MonitorSize = new(1920, 1080);
        public Vector2 WindowSize = new(1280, 720);
        public bool FullScreen;
        public int FrameCap;
        public bool QuitRequested;
    }
}
