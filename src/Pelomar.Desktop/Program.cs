/*
 * Turns the arguments into world options, claims the save folder, and runs the window until it
 * closes. Main parses and hands over to Play, whose result becomes the exit code. Play takes the
 * folder's lock before it opens the log, because opening the log moves the previous one aside,
 * which must not happen to a running copy's log.
 */
using System.CommandLine;
using System.Security.Cryptography;
using Pelomar.Content;

namespace Pelomar.Desktop;

/// <summary>Reads the command line and plays the game in a window.</summary>
internal static class Program
{
    private const int NoWindow = 1;
    private const int BadUsage = 2;
    private const int AlreadyRunning = 3;

    private static int Main(string[] args)
    {
        var saveDirectory = new Option<DirectoryInfo>("--save-dir")
        {
            Description = "Keep saves and preferences in this folder.",
            HelpName = "DIR",
        };
        var seed = new Option<int?>("--seed") { Description = "Seed the game's chance.", HelpName = "N" };
        var command = new RootCommand("Pelomar, a roguelike base-defence game.") { saveDirectory, seed };
        command.SetAction(result => Play(result.GetValue(saveDirectory), result.GetValue(seed)));

        var parsed = command.Parse(args);
        // Only the first parse error is reported; without one, Invoke runs the action set above.
        return parsed.Errors is [var error, ..] ? Fail($"{error.Message} Try --help.", BadUsage) : parsed.Invoke();
    }

    private static int Play(DirectoryInfo? saveDirectory, int? seed)
    {
        // Without --seed, a random one from 0 to int.MaxValue - 1 is drawn.
        var options = new WorldOptions { Seed = seed ?? RandomNumberGenerator.GetInt32(int.MaxValue) };
        try
        {
            saveDirectory?.Create();
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return Fail($"Cannot use the save folder: {fault.Message}", BadUsage);
        }

        options = options with { SaveDirectory = saveDirectory?.FullName ?? options.SaveDirectory };
        if (!FolderLock.TryTake(options.SaveDirectory, out var folder))
        {
            return Fail(
                $"The game is already running with the save folder {options.SaveDirectory}. Close it, or start this "
                + "copy with --save-dir and another folder.",
                AlreadyRunning);
        }

        // Disposal runs in reverse order, so the log closes while the folder is still locked.
        // Either may be null where the folder cannot be written, which using accepts.
        using var held = folder;
        using var log = LogFile.Open(options.SaveDirectory);
        try
        {
            using var window = GameHost.Open();
            using var world = PelomarGame.Start(options);
            window.Run();
            return 0;
        }
        catch (NoDisplayException fault)
        {
            return Fail(fault.Message, NoWindow);
        }
    }

    private static int Fail(string reason, int exitCode)
    {
        Console.Error.WriteLine($"pelomar: {reason}");
        return exitCode;
    }
}
