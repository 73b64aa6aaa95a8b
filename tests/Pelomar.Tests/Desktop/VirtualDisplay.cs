using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Pelomar.Tests;

/// <summary>An Xvfb display of a test's own, with the programs that the test starts on it.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private const string X11 = "libX11.so.6";
    private const int Width = 1600;
    private const int Height = 900;

    private readonly List<Process> processes = [];
    private readonly string name = "";

    public VirtualDisplay()
    {
        var server = Start(
            "Xvfb", "-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", Folder, "-noreset");
        name = ":" + server.StandardOutput.ReadLine();
    }

    /// <summary>A temporary folder that goes with the display.</summary>
    public string Folder { get; } = Directory.CreateTempSubdirectory("pelomar-display-").FullName;

    public static void WaitFor(Func<bool> condition, string what) =>
        Assert.True(SpinWait.SpinUntil(condition, TimeSpan.FromSeconds(60)), $"Waited in vain for {what}.");

    public Process Start(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = AppContext.BaseDirectory,
            Environment = { ["DISPLAY"] = name, ["ALSOFT_DRIVERS"] = "null", ["LC_ALL"] = "C.UTF-8" },
        };
        start.Environment.Remove("WAYLAND_DISPLAY");
        processes.Add(Process.Start(start)!);
        return processes[^1];
    }

    /// <summary>Runs xdotool and returns what it printed.</summary>
    public string Do(string command) =>
        Start("timeout", ["60", "xdotool", .. command.Split(' ')]).StandardOutput.ReadToEnd().Trim();

    /// <summary>Waits for the game's window, and gives it the top left corner and the keyboard.</summary>
    public long TakeWindow()
    {
        var window = long.Parse(Do("search --sync --onlyvisible --name ^Pelomar$"));
        Do($"windowmove {window} 0 0 windowfocus --sync {window}");
        return window;
    }

    /// <summary>A pixel as "#RRGGBB", read from the server's frame buffer, whose rows end its file.</summary>
    public string PixelAt(int x, int y)
    {
        var screen = File.ReadAllBytes(Path.Combine(Folder, "Xvfb_screen0")).AsSpan(^(Width * Height * 4));
        return $"#{BinaryPrimitives.ReadInt32LittleEndian(screen[((y * Width + x) * 4)..]) & 0xFFFFFF:X6}";
    }

    /// <summary>Gives the keyboard to the screen's root window, as switching to another program would.</summary>
    public void FocusElsewhere()
    {
        var display = XOpenDisplay(name);
        var root = XDefaultRootWindow(display);
        _ = XCloseDisplay(display);
        Do($"windowfocus --sync {root}");
    }

    /// <summary>Sends what a window manager sends when the close button is clicked.</summary>
    public void Close(long window)
    {
        const long clientMessage = 33, longFormat = 32;
        var display = XOpenDisplay(name);
        long[] message =
        [
            clientMessage, 0, 0, 0, window, XInternAtom(display, "WM_PROTOCOLS", 0), longFormat,
            XInternAtom(display, "WM_DELETE_WINDOW", 0), .. new long[16],
        ];
        _ = XSendEvent(display, window, 0, 0, message);
        _ = XCloseDisplay(display);
    }

    public void Dispose()
    {
        foreach (var process in Enumerable.Reverse(processes))
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }

        Directory.Delete(Folder, recursive: true);
    }

    [DllImport(X11)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(X11)]
    private static extern long XDefaultRootWindow(nint display);

    [DllImport(X11)]
    private static extern long XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport(X11)]
    private static extern int XSendEvent(nint display, long window, int propagate, long mask, long[] message);

    [DllImport(X11)]
    private static extern int XCloseDisplay(nint display);
}
