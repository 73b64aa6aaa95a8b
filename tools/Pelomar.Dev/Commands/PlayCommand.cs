/*
 * Runs the game in a window while a second thread turns lines of standard input into virtual
 * gamepad and touch actions. Play starts the world, attaches the devices and then the reader
 * thread, and stays in the window's loop. Obey reads the lines one after another, and Do matches
 * each to a device call. A bad line is reported on standard error and reading goes on.
 */
using System.CommandLine;
using System.Globalization;

namespace Pelomar.Dev;

/// <summary>
/// Plays the game in the real window with a virtual gamepad and touch screen, driven by lines on standard input, so
/// that every device can be tried on a machine that has none of them.
/// </summary>
internal sealed class PlayCommand : Command
{
    private const string Usage = """
        Lines on standard input, one action each (coordinates in window pixels from the top left):
          pad down|up|tap BUTTON     a b x y back guide start leftstick rightstick leftshoulder rightshoulder
                                     up down left right
          pad stick left|right X Y   -1 to 1, up is positive; pad stick left 0 0 lets go
          pad trigger left|right V   0 to 1
          touch down|move FINGER X Y, touch up FINGER, touch tap X Y
          wait SECONDS
        """;

    public PlayCommand() : base("play", "Play in the window, with a gamepad and a touch screen driven by standard input.")
    {
        var saveDirectory = new Option<DirectoryInfo>("--save-dir")
        {
            Description = "Keep saves and preferences in this folder.",
            HelpName = "DIR",
            Required = true,
        };
        var seed = new Option<int>("--seed") { Description = "Seed the game's chance.", DefaultValueFactory = _ => 1 };
        // The same text serves as help and as the list of actions, so keep it in step with the
        // cases in Do.
        Description += Environment.NewLine + Usage;
        Add(saveDirectory);
        Add(seed);
        SetAction(given => DevWindow.Use(window => Play(window, given.GetValue(saveDirectory)!, given.GetValue(seed))));
    }

    private static int Play(GameHost window, DirectoryInfo saves, int seed)
    {
        saves.Create();
        using var world = PelomarGame.Start(new WorldOptions { Seed = seed, SaveDirectory = saves.FullName });
        using var devices = VirtualDevices.Attach();
        // A background thread, so that one still waiting for a line does not keep the process
        // alive after the window closes.
        var reader = new Thread(() => Obey(devices)) { IsBackground = true, Name = "virtual devices" };
        reader.Start();
        window.Run();
        return 0;
    }

    private static void Obey(VirtualDevices devices)
    {
        // The end of input ends this thread only; the window stays open.
        for (var line = Console.ReadLine(); line is not null; line = Console.ReadLine())
        {
            try
            {
                Do(devices, line.Split(' ', StringSplitOptions.RemoveEmptyEntries));
            }
            catch (Exception fault) when (fault is FormatException or ArgumentException or IndexOutOfRangeException)
            {
                Console.Error.WriteLine($"play: {line}: {fault.Message}");
            }
        }
    }

    private static void Do(VirtualDevices devices, string[] words)
    {
        switch (words)
        {
            // A blank line splits into no words and does nothing.
            case []:
                break;
            case ["wait", var seconds]:
                // Sleeps on the reader thread, so the game runs on and just the following lines
                // wait: "wait 0.5" holds them back half a second.
                Thread.Sleep(TimeSpan.FromSeconds(Number(seconds)));
                break;
            case ["pad", "down" or "up", var button]:
                devices.Press(VirtualDevices.ButtonNamed(button), words[1] == "down");
                break;
            case ["pad", "tap", var button]:
                devices.Press(VirtualDevices.ButtonNamed(button), true);
                // Held for a while, so that the game has time to see the button down before it is
                // let go.
                Thread.Sleep(VirtualDevices.TapTime);
                devices.Press(VirtualDevices.ButtonNamed(button), false);
                break;
            case ["pad", "stick", "left" or "right", var x, var y]:
                devices.Tilt(words[2] == "left", new(Number(x), Number(y)));
                break;
            case ["pad", "trigger", "left" or "right", var depth]:
                devices.Pull(words[2] == "left", Number(depth));
                break;
            case ["touch", "down" or "move", var finger, var x, var y]:
                devices.Touch(int.Parse(finger, CultureInfo.InvariantCulture), new(Number(x), Number(y)));
                break;
            case ["touch", "up", var finger]:
                devices.Lift(int.Parse(finger, CultureInfo.InvariantCulture));
                break;
            case ["touch", "tap", var x, var y]:
                // A tap is finger 0, so use another number for a finger that must stay down
                // through it.
                devices.Touch(0, new(Number(x), Number(y)));
                Thread.Sleep(VirtualDevices.TapTime);
                devices.Lift(0);
                break;
            // The patterns fix the number of words too: "pad tap a b" ends here, and Obey catches
            // the exception and prints it.
            default:
                throw new FormatException("not understood; see ./dev play --help");
        }
    }

    /// <summary>
    /// Invariant, so that 0.5 reads the same on a machine whose language writes a decimal comma.
    /// </summary>
    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
