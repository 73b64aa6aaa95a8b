namespace Pelomar.Dev;

/// <summary>
/// A game without a window that owes nothing to the one before it: fresh statics, an empty save folder, a fixed date
/// and a log of its own.
/// </summary>
public sealed class Sandbox : IDisposable
{
    public const float FrameTime = 1f / 60f;

    private static readonly StaticsSnapshot Pristine = new(typeof(消息).Assembly);

    private readonly Action<LogLevel, string> outerSink = Log.Sink;
    private readonly DirectoryInfo? scratch;
    private readonly WorldOptions options;

    /// <param name="saveDirectory">Kept afterwards if given; otherwise a temporary folder is used.</param>
    public Sandbox(int seed = 1, string? saveDirectory = null)
    {
        saveDirectory ??= (scratch = Directory.CreateTempSubdirectory("pelomar-")).FullName;
        options = new WorldOptions { Seed = seed, SaveDirectory = saveDirectory, Calendar = Date };
        Log.Sink = Record;
        World = Begin();
    }

    public World World { get; private set; }

    public FixedCalendar Date { get; } = new();

    /// <summary>Every line logged, whatever its level.</summary>
    public List<string> Lines { get; } = [];

    public List<string> Warnings { get; } = [];

    public List<string> Errors { get; } = [];

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            World.Step(FrameTime);
        }
    }

    /// <summary>Runs frames for this long on the wall clock, which is game time at normal speed.</summary>
    public void Seconds(float seconds) => Frames(Maths.Round(seconds / FrameTime));

    /// <summary>Runs frames until the condition holds, and tells whether it did in time.</summary>
    public bool Until(Func<bool> condition, float seconds)
    {
        for (var left = Maths.Round(seconds / FrameTime); !condition(); left--)
        {
            if (left <= 0)
            {
                return false;
            }

            Frames();
        }

        return true;
    }

    /// <summary>As if the process had been ended and started again: only the save folder is kept.</summary>
    public void Restart()
    {
        World.Dispose();
        World = Begin();
    }

    public void Dispose()
    {
        World.Dispose();

        // The game's statics would otherwise hold on to this game until the next one begins.
        Pristine.Restore();
        Log.Sink = outerSink;
        scratch?.Delete(recursive: true);
    }

    private World Begin()
    {
        Pristine.Restore();
        return PelomarGame.CreateWorld(options);
    }

    private void Record(LogLevel level, string line)
    {
        Lines.Add(line);
        (level switch { LogLevel.Error => Errors, LogLevel.Warning => Warnings, _ => null })?.Add(line);
    }
}
