using System.Diagnostics;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Pelomar.Desktop;

/// <summary>The window. It feeds, steps and draws the current world and obeys <see cref="Display"/>.</summary>
public sealed class GameHost : Game
{
    private const int IconSide = 128;

    private readonly GraphicsDeviceManager graphics;
    private readonly GamepadFeed gamepad = new();
    private readonly FramePacer pacer = new();
    private readonly List<IDisposable> whileRunning = [];

    // The world's step and painting it take about as long as submitting and presenting the frame before, so they
    // run side by side: the world steps and is painted into one draw list on this thread while the main thread
    // submits the list painted before and presents it, which reads nothing of the world. The step is joined as the
    // frame ends, before the window's events are pumped, so that everything else that touches the world (event
    // callbacks, the device feeds, sound, the display's wishes) does so while no step runs. The picture shows each
    // step one frame later; nothing else changes.
    private readonly SteppingThread stepping;
    private float? unstepped;
    private bool hasDrawn;

    // Whether the painted list shows the world as it stands, at the screen's present size.
    private bool isPaintCurrent;
    private int frameCap;
    private KeyboardFeed? keyboard;
    private PointerFeed? pointer;
    private SoundOutput? sound;
    private (Vector2 Size, bool FullScreen) mode = (new(1280, 720), false);
    private volatile bool isInterrupted;

    private GameHost()
    {
        graphics = new GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredDepthStencilFormat = DepthFormat.None,
            HardwareModeSwitch = false,
        };
        IsFixedTimeStep = false;

        // A co-op partner plays on while this window is in the background.
        InactiveSleepTime = TimeSpan.Zero;
        Window.AllowUserResizing = true;
        ApplyMode();
        ((IGraphicsDeviceManager)graphics).CreateDevice();
        Renderer = new FrameRenderer(GraphicsDevice);
        stepping = new(seconds =>
        {
            var start = Stopwatch.GetTimestamp();
            World.Current.Step(seconds);
            start = Shares.Stepped(start);
            Renderer.PaintFrame();
            Shares.Painted(start);
            isPaintCurrent = true;
        });
    }

    public FrameRenderer Renderer { get; }

    public FrameShares Shares { get; } = new();

    /// <summary>Makes the window, which stays hidden until it is run.</summary>
    /// <exception cref="NoDisplayException">There is no display, or it has no OpenGL.</exception>
    public static GameHost Open()
    {
        // A hint that the library does not take changes nothing that the game relies on.
        _ = Sdl.SetHint("SDL_IME_SHOW_UI", "1");
        _ = Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        _ = Sdl.SetHint("SDL_MOUSE_TOUCH_EVENTS", "0");
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
        {
            // Probing for Wayland in vain would print a complaint of its own.
            _ = Sdl.SetHint("SDL_VIDEODRIVER", "x11");
        }

        if (!Sdl.FindDisplay())
        {
            throw new NoDisplayException("no display was found.");
        }

        try
        {
            return new GameHost();
        }
        catch (Exception fault) when (fault is NoSuitableGraphicsDeviceException or PlatformNotSupportedException)
        {
            throw new NoDisplayException("OpenGL is not available (on Debian, install libgl1 and libgl1-mesa-dri).");
        }
    }

    protected override void BeginRun()
    {
        Window.Title = "Pelomar";
        Sdl.SetMinimumSize(Window.Handle, 640, 360);
        using var icon = Renderer.Art.Render(Sprite.Named("app/icon"), Rect.Unit, default, IconSide, IconSide);
        Sdl.SetIcon(Window.Handle, icon.GetPixels(), IconSide);

        var monitor = GraphicsDevice.Adapter.CurrentDisplayMode;
        Display.MonitorSize = new(monitor.Width, monitor.Height);
        Localisation.SystemLanguage = Sdl.PreferredLanguage() ?? "en";
        Browser.Requested.Add(SystemBrowser.Open);
        keyboard = new KeyboardFeed(Window);
        whileRunning.Add(pointer = new PointerFeed());
        whileRunning.Add(PosixSignalRegistration.Create(PosixSignal.SIGINT, Interrupt));
        whileRunning.Add(PosixSignalRegistration.Create(PosixSignal.SIGTERM, Interrupt));
        sound = SoundOutput.TryOpen();
        Renderer.Art.ReadAhead();
    }

    protected override void EndRun()
    {
        stepping.Join();
        StopListening();
    }

    protected override void Update(GameTime gameTime)
    {
        if (unstepped is { } missed)
        {
            // The frame before was not drawn, so its step never began: it runs here, before anything reads it.
            var start = Stopwatch.GetTimestamp();
            World.Current.Step(missed);
            Shares.Stepped(start);
            isPaintCurrent = false;
        }

        if (mode != (Display.WindowSize, Display.FullScreen))
        {
            mode = (Display.WindowSize, Display.FullScreen);
            ApplyMode();
        }

        var screen = GraphicsDevice.PresentationParameters;
        Display.Size = new(screen.BackBufferWidth, screen.BackBufferHeight);
        keyboard?.Update();
        pointer?.Update();
        gamepad.Update();
        var seconds = (float)gameTime.ElapsedGameTime.TotalSeconds;
        if (hasDrawn)
        {
            unstepped = seconds;
        }
        else
        {
            // The first update comes before the window shows: its step readies the first screen.
            World.Current.Step(seconds);
            isPaintCurrent = false;
        }

        frameCap = Display.FrameCap;

        if (IsMouseVisible != Input.Mouse.ShowsSystemCursor)
        {
            IsMouseVisible = Input.Mouse.ShowsSystemCursor;
        }

        if (Display.QuitRequested || isInterrupted)
        {
            unstepped = null;
            Exit();
        }
    }

    protected override void Draw(GameTime gameTime)
    {
        hasDrawn = true;
        if (!isPaintCurrent || Renderer.PaintedSize != Display.Size)
        {
            var start = Stopwatch.GetTimestamp();
            Renderer.PaintFrame();
            Shares.Painted(start);
        }

        Renderer.TakePainted();
        isPaintCurrent = false;
        if (unstepped is { } seconds)
        {
            unstepped = null;
            stepping.Begin(seconds);
        }
    }

    protected override void EndDraw()
    {
        try
        {
            var submitting = Stopwatch.GetTimestamp();
            Renderer.SubmitFrame();
            Shares.Submitted(submitting);

            // A software rasteriser draws much of the frame while it is presented.
            var presenting = Stopwatch.GetTimestamp();
            base.EndDraw();
            Shares.Presented(presenting);
            pacer.Wait(frameCap, isSeen: !Sdl.IsUnseen(Window.Handle));
        }
        catch
        {
            // The fault ends the game, and whoever catches it disposes of the world: the step must be over by then,
            // or the world would be torn down under it while it still runs.
            stepping.Dispose();
            throw;
        }

        stepping.Join();
        sound?.Update();
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            stepping.Dispose();

            // A fault that ended the run skipped its end: the pointer's event watch would go on reading a world that
            // is gone.
            StopListening();
            Renderer.Dispose();
        }

        base.Dispose(disposing);
    }

    private void StopListening()
    {
        sound?.Dispose();
        sound = null;
        whileRunning.ForEach(part => part.Dispose());
        whileRunning.Clear();
    }

    private void ApplyMode()
    {
        var monitor = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        var largest = new Vector2(monitor.Width, monitor.Height);
        var size = mode.FullScreen ? largest : Vector2.Min(mode.Size, largest);
        (graphics.PreferredBackBufferWidth, graphics.PreferredBackBufferHeight) = ((int)size.X, (int)size.Y);
        if (mode.FullScreen && !graphics.IsFullScreen)
        {
            // Grown first: without a window manager nobody grants the wish for full screen.
            graphics.ApplyChanges();
        }

        graphics.IsFullScreen = mode.FullScreen;
        graphics.ApplyChanges();
    }

    /// <summary>Ends the game in good order, as closing the window does. A second signal ends it at once.</summary>
    private void Interrupt(PosixSignalContext signal) => (signal.Cancel, isInterrupted) = (!isInterrupted, true);
}
