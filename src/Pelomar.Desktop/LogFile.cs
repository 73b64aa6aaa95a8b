namespace Pelomar.Desktop;

/// <summary>
/// Keeps the log of this start and of the one before in the save folder, beside the terminal, so that a player who
/// started the game without one (as Windows does) can still find what went wrong.
/// </summary>
internal sealed class LogFile : IDisposable
{
    public const string Name = "log.txt";
    public const string PreviousName = "log.previous.txt";

    private readonly object gate = new();
    private readonly StreamWriter writer;
    private readonly Action<LogLevel, string> terminal;

    // A thread that took the sink before it was handed back may still write a line after the file is closed.
    private bool isClosed;

    private LogFile(StreamWriter writer, Action<LogLevel, string> terminal) =>
        (this.writer, this.terminal) = (writer, terminal);

    /// <summary>Starts a new log in <paramref name="folder"/>, or returns null where it cannot be written.</summary>
    public static LogFile? Open(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var path = Path.Combine(folder, Name);
            if (File.Exists(path))
            {
                File.Move(path, Path.Combine(folder, PreviousName), overwrite: true);
            }

            var log = new LogFile(new StreamWriter(path, append: false) { AutoFlush = true }, Log.Sink);
            Log.Sink = log.Write;
            AppDomain.CurrentDomain.UnhandledException += log.WriteCrash;
            return log;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The log cannot be kept in {folder}: {fault.Message}");
            return null;
        }
    }

    public void Dispose()
    {
        AppDomain.CurrentDomain.UnhandledException -= WriteCrash;
        lock (gate)
        {
            Log.Sink = terminal;
            writer.Dispose();
            isClosed = true;
        }
    }

    private void Write(LogLevel level, string line)
    {
        terminal(level, line);
        WriteToFile(level, line);
    }

    /// <summary>
    /// What ends the game goes to the file too, before the process is gone: the system prints it only on the terminal,
    /// which a player who started the game from a desktop does not have.
    /// </summary>
    private void WriteCrash(object sender, UnhandledExceptionEventArgs crash) =>
        WriteToFile(LogLevel.Error, $"The game stopped: {crash.ExceptionObject}");

    private void WriteToFile(LogLevel level, string line)
    {
        lock (gate)
        {
            if (isClosed)
            {
                return;
            }

            try
            {
                writer.WriteLine(level == LogLevel.Info ? line : $"{level}: {line}");
            }
            catch (IOException)
            {
                // A full disk must not take the game down with it; the terminal still has the line.
            }
        }
    }
}
