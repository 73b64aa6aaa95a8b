/*
 * Starts the built programs as child processes on a virtual X display, drives them with mouse,
 * keyboard and window commands, and judges them by what can be seen from outside: printed lines,
 * pixel colours, files and exit codes. xUnit makes a new instance of the class for each test, so a
 * test has a display to itself, which Dispose ends. StartDevices runs the program that reports its
 * input, and its lines arrive on another thread in a shared queue. Input takes effect some time
 * after it is sent, so a test polls with WaitFor for one step's effect before it sends the next.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Pelomar.Tests;

/// <summary>The real programs in a real window, under Xvfb.</summary>
[Trait("Speed", "Slow")]
public sealed class WindowTests : IDisposable
{
    private readonly VirtualDisplay display = new();

    public void Dispose() => display.Dispose();

    [LinuxFact]
    public void TheWindowAnswersDevicesAndDraws()
    {
        var (lines, window) = StartDevices();
        // The size report doubles as the sign that the program is running and listening, so no
        // input is sent before it.
        Expect("screen <1280, 720>");

        // The display counts y downwards and the program upwards from the bottom edge, so 100 of
        // 720 is reported as 620. X11 sends a turn of the wheel as button 4.
        display.Do("mousemove 200 100 click --delay 0 1 click 4 key w");
        Expect("mouse <200, 620> Left down", "mouse <200, 620> Left up", "wheel 1");
        Expect("key W down", "key W up", "typed w");
        VirtualDisplay.WaitFor(() => display.PixelAt(200, 100) == "#6FC65A", "the marker under the click");
        // Nothing was clicked in the middle, so the background must still show there.
        Assert.Equal(Colour.Ink.ToHex(), display.PixelAt(640, 360));

        display.Do("type --delay 1000 蛙");
        Expect("typed 蛙");

        // The new height has to reach the mouse's conversion as well as the screen report: 850 -
        // 800 gives 50, where the old height would give -80.
        display.Do($"windowsize {window} 1500 850");
        Expect("screen <1500, 850>");
        display.Do("mousemove 1400 800 click 3");
        Expect("mouse <1400, 50> Right down");
        VirtualDisplay.WaitFor(() => display.PixelAt(1400, 800) == "#6FC65A", "the marker in the larger window");

        // Except compares sets, so this waits until each wanted line has come at least once, in
        // whatever order, and lets other lines pass.
        void Expect(params string[] wanted) =>
            VirtualDisplay.WaitFor(() => !wanted.Except(lines).Any(), string.Join(", ", wanted));
    }

    [LinuxFact]
    public void AMouseButtonLetGoOfOverAnotherWindowIsLetGoOfAndTheNextClickCounts()
    {
        var (lines, window) = StartDevices();
        Expect("screen <1280, 720>", 1);

        // SDL tells of the focus a moment late, so where the pointer was by then is left open.
        display.Do("mousemove 300 300 mousedown 1");
        Expect("Left down", 1);
        display.FocusElsewhere();
        display.Do("mousemove 1500 850 mouseup 1");
        Expect("Left up", 1);

        // The focus must be back before the click is sent, which --sync waits for. A second press
        // in the count shows that the first one did not stay stuck.
        display.Do($"mousemove 300 300 windowfocus --sync {window} click 1");
        Expect("Left down", 2);
        Expect("Left up", 2);

        // The count must match exactly, so earlier lines of the same ending have to be included in
        // it. A line is null once the output has closed, hence the null check.
        void Expect(string wanted, int times) =>
            VirtualDisplay.WaitFor(() => lines.Count(line => line?.EndsWith(wanted) == true) == times, wanted);
    }

    [LinuxFact]
    public void AMouseButtonHeldWhileTheFocusGoesAndComesBackEndsInOneClick()
    {
        var (lines, window) = StartDevices();
        Expect("screen <1280, 720>", 1);

        display.Do("mousemove 300 300 mousedown 1");
        Expect("Left down", 1);
        display.FocusElsewhere();
        // No mouseup has been sent yet: losing the focus alone must report the release.
        Expect("Left up", 1);

        // The right click comes after the release, so once it shows the release has shown whatever it brought.
        display.Do($"windowfocus --sync {window} mouseup 1 click 3");
        Expect("Right up", 1);
        Assert.Equal(1, lines.Count(line => line?.EndsWith("Left down") == true));

        void Expect(string wanted, int times) =>
            VirtualDisplay.WaitFor(() => lines.Count(line => line?.EndsWith(wanted) == true) == times, wanted);
    }

    [LinuxFact]
    public void TheGameAnswersKeysAndClicksAndClosesWithCodeZero()
    {
        const string dialog = "#4C425E", firstButton = "#3B3050";
        var game = display.Start("dotnet", "Pelomar.Desktop.dll", "--save-dir", display.Folder, "--seed", "7");
        var window = display.TakeWindow();
        // The pixel positions below hold for a window of this size, so it is set before any is
        // read.
        display.Do($"windowsize {window} 1280 720");
        VirtualDisplay.WaitFor(
            () => display.PixelAt(640, 300) == dialog && display.PixelAt(306, 466) == firstButton,
            "the first player's consent dialog");

        display.Do("key Right");
        VirtualDisplay.WaitFor(() => display.PixelAt(306, 466) != firstButton, "the keyboard's selection to show");
        // This lies on the row of the first button but further right, so a different button is
        // pressed from the one whose colour was watched.
        display.Do("mousemove 845 466 click 1");
        VirtualDisplay.WaitFor(() => display.PixelAt(640, 300) != dialog, "the dialog to go when agreed to");

        display.Close(window);
        Assert.Equal(0, ExitCodeOf(game));
    }

    [LinuxFact]
    public void ABadStartGivesOneLineAndAFailingCode()
    {
        (string Command, string Complaint)[] starts =
        [
            ("dotnet Pelomar.Desktop.dll --seed many", "many"),
            ("dotnet Pelomar.Desktop.dll --fly", "--fly"),
            ("dotnet Pelomar.Desktop.dll --save-dir /dev/null/saves", "save folder"),
            ("-u DISPLAY dotnet Pelomar.Desktop.dll", "no display"),
            ("DISPLAY=:4711 dotnet Pelomar.Desktop.dll", "no display"),
        ];
        // Each command runs through env, which can drop DISPLAY with -u or set it for that one
        // program. The split is at spaces, so no argument may hold one.
        foreach (var (command, complaint) in starts)
        {
            var game = display.Start("env", command.Split(' '));
            Assert.NotEqual(0, ExitCodeOf(game));
            // Assert.Single makes sure the complaint is one line, with no stack trace after it,
            // and hands that line on.
            Assert.Contains(complaint, Assert.Single(game.StandardError.ReadToEnd().Trim().Split('\n')));
        }
    }

    [LinuxFact]
    public void AllArtRenders()
    {
        var shots = display.Start("dotnet", "Pelomar.Dev.dll", "shots", display.Folder, "--only", "art-");
        // Reading to the end before waiting for the exit keeps the program from blocking on a full
        // error pipe.
        var complaints = shots.StandardError.ReadToEnd();

        Assert.True(ExitCodeOf(shots) == 0, complaints);
        Assert.True(File.Exists(Path.Combine(display.Folder, "art-app-1.png")));
    }

    /// <summary>Starts the window that prints what the devices report, and gathers its lines.</summary>
    private (ConcurrentQueue<string?> Lines, long Window) StartDevices()
    {
        var lines = new ConcurrentQueue<string?>();
        var program = display.Start("dotnet", "Pelomar.Dev.dll", "devices");
        // The handler has to be attached before reading begins, or the first lines could be lost.
        // It runs on a reader thread, which is why the queue is a concurrent one.
        program.OutputDataReceived += (_, line) => lines.Enqueue(line.Data);
        program.BeginOutputReadLine();
        return (lines, display.TakeWindow());
    }

    private static int ExitCodeOf(Process process)
    {
        // Process.ExitCode throws while the process is still running, so the end is awaited first.
        VirtualDisplay.WaitFor(() => process.HasExited, "the program to end");
        return process.ExitCode;
    }

    private sealed class LinuxFactAttribute : FactAttribute
    {
        /// <summary>
        /// A null Skip lets the test run; a text makes xUnit report it as skipped with that reason.
        /// </summary>
        public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb.";
    }
}
