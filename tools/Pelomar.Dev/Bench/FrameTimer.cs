using System.Diagnostics;

namespace Pelomar.Dev;

/// <summary>Times whole frames of the real window after a warm-up, and then closes it.</summary>
internal sealed class FrameTimer : Component
{
    private const int WarmUpFrames = 300;
    private const int TimedFrames = 600;

    private int frames;
    private long lastFrame;

    public List<double> Milliseconds { get; } = new(TimedFrames);

    public double FramesPerSecond => 1000 / Milliseconds.Average();

    public static FrameTimer Start() => SceneObject.Create("frame timer").Add<FrameTimer>();

    protected override void OnFrame()
    {
        // Whatever the game's own settings have chosen for this monitor.
        (Display.WindowSize, Display.FullScreen, Display.FrameCap) = (new Vector2(1280, 720), false, 0);
        if (++frames > WarmUpFrames)
        {
            Milliseconds.Add(Stopwatch.GetElapsedTime(lastFrame).TotalMilliseconds);
        }

        lastFrame = Stopwatch.GetTimestamp();
        if (Milliseconds.Count == TimedFrames)
        {
            Display.Quit();
        }
    }
}
