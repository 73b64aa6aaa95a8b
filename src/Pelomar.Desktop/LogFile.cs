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
            return log;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The log cannot be kept in {folder}: {fault.Message}");
            return null;
        }
    }

    private void Write(LogLevel level, string line)
    {
        terminal(level, line);
        lock (gate)
        {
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

    public void Dispose()
    {
        lock (gate)
        {
            Log.Sink = terminal;
            writer.Dispose();
        }
    }
}
