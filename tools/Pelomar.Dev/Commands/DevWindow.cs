using System.ComponentModel;
using System.Diagnostics;

namespace Pelomar.Dev;

/// <summary>Gives a command the real window, on a virtual display when the machine has none.</summary>
internal static class DevWindow
{
    private static bool HasDisplay => !OperatingSystem.IsLinux()
        || Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 }
        || Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 };

    /// <summary>Returns the exit code. Without a display, the command is run again under Xvfb.</summary>
    /// <param name="rerunAs">The arguments for that, if they are not this process's own.</param>
    public static int Use(Func<GameHost, int> work, string[]? rerunAs = null)
    {
        try
        {
            if (!HasDisplay)
            {
                return RerunUnderXvfb(rerunAs ?? Environment.GetCommandLineArgs()[1..]);
            }

            using var window = GameHost.Open();
            return work(window);
        }
        catch (Exception fault) when (fault is NoDisplayException or Win32Exception)
        {
            Console.Error.WriteLine(fault is Win32Exception ? "No display was found: install xvfb." : fault.Message);
            return 1;
        }
    }

    private static int RerunUnderXvfb(string[] command)
    {
        var tool = typeof(DevWindow).Assembly.Location;
        string[] arguments = ["-a", "-s", "-screen 0 1920x1080x24", "dotnet", tool, .. command];
        using var rerun = Process.Start("xvfb-run", arguments);
        rerun.WaitForExit();
        return rerun.ExitCode;
    }
}
