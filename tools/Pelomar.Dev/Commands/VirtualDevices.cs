using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Pelomar.Dev;

/// <summary>
/// A gamepad and a touch screen made up inside the window's library, so that the game receives them through the same
/// path as real ones: the gamepad is a virtual joystick with a controller's layout, the touches are pushed as events.
/// It may be driven from any thread: what it is told is done in the world's next step, as its frame begins.
/// </summary>
internal sealed class VirtualDevices : IDisposable
{
    public static readonly TimeSpan TapTime = TimeSpan.FromMilliseconds(120);

    // The controller's buttons in the library's order, which a virtual controller's mapping follows.
    private static readonly string[] Buttons =
    [
        "a", "b", "x", "y", "back", "guide", "start", "leftstick", "rightstick", "leftshoulder", "rightshoulder",
        "up", "down", "left", "right",
    ];

    private const string Library = "SDL2";
    private const int ControllerType = 1;
    private const int AxisCount = 6;
    private const uint FingerDown = 0x700;
    private const uint FingerUp = 0x701;
    private const uint FingerMotion = 0x702;
    private const long TouchScreen = 1;

    private readonly int index;
    private readonly nint joystick;
    private readonly HashSet<int> pressed = [];
    private readonly Mailbox mailbox = World.Service<Mailbox>();

    static VirtualDevices() => NativeLibrary.SetDllImportResolver(
        typeof(VirtualDevices).Assembly,
        (name, assembly, paths) => name == Library
            ? NativeLibrary.Load(OperatingSystem.IsWindows() ? "SDL2.dll" : "libSDL2-2.0.so.0", assembly, paths)
            : 0);

    private VirtualDevices(int index, nint joystick) => (this.index, this.joystick) = (index, joystick);

    /// <summary>Plugs the gamepad in; the window's library must be running.</summary>
    public static VirtualDevices Attach()
    {
        var index = AttachVirtual(ControllerType, AxisCount, Buttons.Length, 0);
        var joystick = index < 0 ? 0 : Open(index);
        if (joystick == 0)
        {
            throw new InvalidOperationException($"no virtual gamepad: {Marshal.PtrToStringUTF8(LastError())}");
        }

        var devices = new VirtualDevices(index, joystick);
        devices.Pull(left: true, 0f);
        devices.Pull(left: false, 0f);
        return devices;
    }

    public static int ButtonNamed(string name) =>
        Array.IndexOf(Buttons, name) is >= 0 and var button
            ? button
            : throw new ArgumentException($"no button {name}; one of {string.Join(' ', Buttons)}");

    public void Dispose()
    {
        Close(joystick);
        _ = DetachVirtual(index);
    }

    public void Press(int button, bool down) => Later(() => SetButton(joystick, button, (byte)(down ? 1 : 0)));

    /// <summary>Tilts a stick; up is positive, as in the game, where the library counts down.</summary>
    public void Tilt(bool left, Vector2 tilt)
    {
        var first = left ? 0 : 2;
        Later(() => SetAxis(joystick, first, Axis(tilt.X)));
        Later(() => SetAxis(joystick, first + 1, Axis(-tilt.Y)));
    }

    /// <summary>Pulls a trigger, whose axis runs from all the way down, released, to all the way up, pulled.</summary>
    public void Pull(bool left, float depth) =>
        Later(() => SetAxis(joystick, left ? 4 : 5, Axis((Math.Clamp(depth, 0f, 1f) * 2f) - 1f)));

    /// <summary>Puts a finger down, or moves it, at a point in window pixels from the top left.</summary>
    public void Touch(int finger, Vector2 pixel)
    {
        var type = pressed.Add(finger) ? FingerDown : FingerMotion;
        Later(() => Push(type, finger, pixel / Display.Size));
    }

    public void Lift(int finger)
    {
        if (pressed.Remove(finger))
        {
            Later(() => Push(FingerUp, finger, default));
        }
    }

    private void Later(Func<int> call) => mailbox.Waiting.Enqueue(call);

    private static short Axis(float share) => (short)(Math.Clamp(share, -1f, 1f) * short.MaxValue);

    private static int Push(uint type, int finger, Vector2 share)
    {
        var happening = new FingerEvent
        {
            Type = type,
            TouchId = TouchScreen,
            FingerId = finger,
            X = share.X,
            Y = share.Y,
            Pressure = type == FingerUp ? 0f : 1f,
        };
        return PushEvent(ref happening);
    }

    [DllImport(Library, EntryPoint = "SDL_JoystickAttachVirtual")]
    private static extern int AttachVirtual(int type, int axes, int buttons, int hats);

    [DllImport(Library, EntryPoint = "SDL_JoystickDetachVirtual")]
    private static extern int DetachVirtual(int index);

    [DllImport(Library, EntryPoint = "SDL_JoystickOpen")]
    private static extern nint Open(int index);

    [DllImport(Library, EntryPoint = "SDL_JoystickClose")]
    private static extern void Close(nint joystick);

    [DllImport(Library, EntryPoint = "SDL_JoystickSetVirtualButton")]
    private static extern int SetButton(nint joystick, int button, byte value);

    [DllImport(Library, EntryPoint = "SDL_JoystickSetVirtualAxis")]
    private static extern int SetAxis(nint joystick, int axis, short value);

    [DllImport(Library, EntryPoint = "SDL_PushEvent")]
    private static extern int PushEvent(ref FingerEvent happening);

    [DllImport(Library, EntryPoint = "SDL_GetError")]
    private static extern nint LastError();

    /// <summary>
    /// Hands calls over to the world's step as its frame begins, before the devices are read. The step may run on a
    /// thread of the window's own, while the window presents the frame before: the library locks its joysticks and
    /// its event queue, and the pointer feed's event watch then fills in the world from inside the step.
    /// </summary>
    private sealed class Mailbox : EngineService
    {
        public ConcurrentQueue<Func<int>> Waiting { get; } = new();

        protected override void Run(FrameStage stage)
        {
            while (stage == FrameStage.Receive && Waiting.TryDequeue(out var call))
            {
                _ = call();
            }
        }
    }

    /// <summary>A finger event as the library lays it out, padded to the size of any event.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 56)]
    private struct FingerEvent
    {
        [FieldOffset(0)] public uint Type;
        [FieldOffset(8)] public long TouchId;
        [FieldOffset(16)] public long FingerId;
        [FieldOffset(24)] public float X;
        [FieldOffset(28)] public float Y;
        [FieldOffset(40)] public float Pressure;
    }
}
