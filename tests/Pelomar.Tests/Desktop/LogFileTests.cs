/*
 * Follows log lines to the file in two awkward moments: a crash of the whole process, and a write
 * after closing. The crash happens in a guest process, and the test reads the file that it leaves
 * behind.
 */
using Pelomar.Desktop;

namespace Pelomar.Tests;

public sealed class LogFileTests : WorldTest
{
    private static string Folder => Environment.GetEnvironmentVariable("PELOMAR_LOG")!;

    [Fact]
    public void AFaultThatEndsTheGameIsInTheLogFileAsWellAsOnTheTerminal()
    {
        var folder = Path.Combine(World.Current.Options.SaveDirectory, "crashed");
        using var guest = new GuestProcess(idle: () => Thread.Sleep(1), ("PELOMAR_LOG", folder));
        // An unhandled exception on a thread ends its process, so the guest never answers and the
        // call fails with an IOException.
        Assert.Throws<IOException>(() => guest.Do(static () =>
        {
            _ = LogFile.Open(Folder);
            var crashing = new Thread(() => throw new InvalidDataException("the save is torn"));
            crashing.Start();
            crashing.Join();
        }));

        var written = File.ReadAllText(Path.Combine(folder, LogFile.Name));
        Assert.Contains("Error: The game stopped: System.IO.InvalidDataException: the save is torn", written);
    }

    [Fact]
    public void ALineWrittenThroughTheSinkAfterTheFileClosedGoesToTheTerminalAlone()
    {
        var folder = Path.Combine(World.Current.Options.SaveDirectory, "closing");
        var terminal = Log.Sink;
        var log = LogFile.Open(folder)!;
        // Taken while the file is open, as another thread might hold it; Dispose then puts the
        // terminal's sink back.
        var taken = Log.Sink;
        log.Dispose();

        taken(LogLevel.Warning, "a line from a thread that took the sink before the close");

        Assert.Same(terminal, Log.Sink);
        Assert.DoesNotContain("a line from a thread", File.ReadAllText(Path.Combine(folder, LogFile.Name)));
    }
}
