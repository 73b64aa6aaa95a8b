namespace Pelomar.Engine;

/// <summary>
/// Counts lines of one kind that someone else can cause at will, such as a stranger's junk packets: the first few go
/// to the log with their number, and after that one line in so many says how many there have been.
/// </summary>
public sealed class LogThrottle(string kind, int inFull = 20, int perCountLine = 1000)
{
    public int Count { get; private set; }

    public void Write(LogLevel level, string line)
    {
        if (++Count <= inFull)
        {
            Log.Sink(level, $"{line} ({kind} {Count})");
        }
        else if (Count % perCountLine == 0)
        {
            Log.Warning($"{Count} {kind}s so far; only the first {inFull} were written out.");
        }
    }
}
