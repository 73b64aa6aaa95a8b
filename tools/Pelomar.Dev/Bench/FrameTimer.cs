using System.Diagnostics;

namespace Pelomar.Dev;

/// <summary>Times whole frames of the real window once the game runs at its full speed, and then closes it.</summary>
internal sealed class FrameTimer : Component
{
    private const int TimedFrames = 600;
    private const int LeastWarmUpFrames = 300;

    private CompilerWatch? compiler;
    private FrameShares? shares;
    private FrameShares.Totals timedFrom;
    private int frames;
    private long firstFrame;
    private long lastFrame;
    private bool isTiming;

    public List<double> Milliseconds { get; } = new(TimedFrames);

    public double FramesPerSecond => 1000 / Milliseconds.Average();

    /// <summary>How long the battle ran before its frames were timed.</summary>
    public TimeSpan WarmUp { get; private set; }

    /// <summary>What each timed frame spent on each thread.</summary>
    public FrameShares.Totals PerFrame { get; private set; }

    public static FrameTimer Start(GameHost window)
    {
        var timer = SceneObject.Create("frame timer").Add<FrameTimer>();
        timer.shares = window.Shares;
        return timer;
    }

    protected override void OnStart() => firstFrame = Stopwatch.GetTimestamp();

    protected override void OnFrame()
    {
        // Whatever the game's own settings have chosen for this monitor.
        (Display.WindowSize, Display.FullScreen, Display.FrameCap) = (new Vector2(1280, 720), false, 0);
        var now = Stopwatch.GetTimestamp();
        if (isTiming)
        {
            Milliseconds.Add(Stopwatch.GetElapsedTime(lastFrame, now).TotalMilliseconds);
        }
        else if (++frames >= LeastWarmUpFrames && (compiler ??= new()).HasSettled())
        {
            (isTiming, timedFrom, WarmUp) = (true, shares!.Now, Stopwatch.GetElapsedTime(firstFrame, now));
        }

        lastFrame = now;
        if (Milliseconds.Count == TimedFrames)
        {
            PerFrame = shares!.Now.PerFrameSince(timedFrom);
            Display.Quit();
        }
    }
}
