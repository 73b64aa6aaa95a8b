using System.Runtime.InteropServices;

namespace Pelomar.Desktop;

/// <summary>The few calls of SDL, the library under MonoGame's window, that MonoGame does not pass on.</summary>
internal static class Sdl
{
    /// <summary>The mouse that SDL makes up from touches.</summary>
    public const uint TouchMouse = uint.MaxValue;

    private const string Library = "SDL2";
    private const uint VideoSubsystem = 0x20;
    private const uint HiddenOrMinimised = 0x08 | 0x40;

    static Sdl()
    {
        var file = OperatingSystem.IsWindows() ? "SDL2.dll"
            : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
            : "libSDL2-2.0.so.0";
        NativeLibrary.SetDllImportResolver(
            typeof(Sdl).Assembly,
            (name, assembly, paths) => name == Library ? NativeLibrary.Load(file, assembly, paths) : 0);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventWatch(nint context, in Event happening);

    public enum EventType : uint
    {
        Window = 0x200,
        MouseMotion = 0x400,
        MouseDown,
        MouseUp,
        MouseWheel,
        FingerDown = 0x700,
        FingerUp,
        FingerMotion,
    }

    public enum WindowChange : byte
    {
        FocusGained = 12,
        FocusLost = 13,
    }

    /// <summary>Starts video and tells whether it reached a real display; SDL also settles for a dummy.</summary>
    public static bool FindDisplay() =>
        Init(VideoSubsystem) == 0 && Marshal.PtrToStringUTF8(CurrentVideoDriver()) is not ("offscreen" or "dummy");

    /// <summary>Whether a window is minimised or hidden, so that nobody sees what it shows.</summary>
    public static bool IsUnseen(nint window) => (WindowFlags(window) & HiddenOrMinimised) != 0;

    /// <summary>The player's first language, such as "zh", if the system tells.</summary>
    public static string? PreferredLanguage()
    {
        var locales = PreferredLocales();
        var language = locales == 0 ? null : Marshal.PtrToStringUTF8(Marshal.ReadIntPtr(locales));
        Free(locales);
        return language;
    }

    /// <summary>Sets a window's icon from square RGBA pixels.</summary>
    public static void SetIcon(nint window, nint pixels, int side)
    {
        var surface = CreateSurface(pixels, side, side, 32, side * 4, 0xFF, 0xFF00, 0xFF0000, 0xFF000000);
        SetWindowIcon(window, surface);
        FreeSurface(surface);
    }

    /// <summary>The address of an OpenGL function of the current context, or 0.</summary>
    [DllImport(Library, EntryPoint = "SDL_GL_GetProcAddress")]
    public static extern nint GlFunction([MarshalAs(UnmanagedType.LPUTF8Str)] string name);

    [DllImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static extern void AddEventWatch(EventWatch watch, nint context);

    [DllImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static extern void RemoveEventWatch(EventWatch watch, nint context);

    /// <summary>The mouse buttons that SDL counts as held, one bit each from the left button up.</summary>
    [DllImport(Library, EntryPoint = "SDL_GetMouseState")]
    public static extern uint MouseButtons(nint x = 0, nint y = 0);

    /// <summary>The mouse buttons held down right now, over whichever window, one bit each as above.</summary>
    [DllImport(Library, EntryPoint = "SDL_GetGlobalMouseState")]
    public static extern uint GlobalMouseButtons(nint x = 0, nint y = 0);

    [DllImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static extern void SetMinimumSize(nint window, int width, int height);

    [DllImport(Library, EntryPoint = "SDL_SetHint")]
    public static extern int SetHint(string name, string value);

    [DllImport(Library, EntryPoint = "SDL_StartTextInput")]
    public static extern void StartTextInput();

    [DllImport(Library, EntryPoint = "SDL_StopTextInput")]
    public static extern void StopTextInput();

    [DllImport(Library, EntryPoint = "SDL_Init")]
    private static extern int Init(uint subsystems);

    [DllImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static extern nint CurrentVideoDriver();

    [DllImport(Library, EntryPoint = "SDL_GetPreferredLocales")]
    private static extern nint PreferredLocales();

    [DllImport(Library, EntryPoint = "SDL_GetWindowFlags")]
    private static extern uint WindowFlags(nint window);

    [DllImport(Library, EntryPoint = "SDL_free")]
    private static extern void Free(nint memory);

    [DllImport(Library, EntryPoint = "SDL_CreateRGBSurfaceFrom")]
    private static extern nint CreateSurface(
        nint pixels, int width, int height, int depth, int pitch, uint red, uint green, uint blue, uint alpha);

    [DllImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    private static extern void SetWindowIcon(nint window, nint surface);

    [DllImport(Library, EntryPoint = "SDL_FreeSurface")]
    private static extern void FreeSurface(nint surface);

    /// <summary>The fields of the window, mouse and finger events that we read; they overlap as in a union.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 56)]
    public readonly struct Event
    {
        [FieldOffset(0)] public readonly EventType Type;
        [FieldOffset(12)] public readonly uint Mouse;
        [FieldOffset(12)] public readonly WindowChange Change;
        [FieldOffset(16)] public readonly byte Button;
        [FieldOffset(20)] public readonly int MouseX;
        [FieldOffset(24)] public readonly int MouseY;
        [FieldOffset(32)] public readonly float WheelY;
        [FieldOffset(16)] public readonly long Finger;
        [FieldOffset(24)] public readonly float FingerX;
        [FieldOffset(28)] public readonly float FingerY;
    }
}
