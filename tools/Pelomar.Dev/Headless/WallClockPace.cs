/*
 * Steps a sandbox game against a stopwatch: Frame runs one game frame, and both waits, by time and
 * by condition, go through it.
 */
using System.Diagnostics;

namespace Pelomar.Dev;

/// <summary>Runs a game no faster than a window would, as a partner on a real connection needs it to.</summary>
internal sealed class WallClockPace(Sandbox game)
{
    private const float Patience = 30f;

    private readonly Stopwatch watch = Stopwatch.StartNew();
    private TimeSpan due;

    public void Frame()
    {
        game.Frames();
        due += TimeSpan.FromSeconds(Sandbox.FrameTime);
        // due sums the lengths of all frames so far, so time lost to a slow frame is won back by
        // later frames that skip the sleep.
        if (due - watch.Elapsed is { Ticks: > 0 } early)
        {
            Thread.Sleep(early);
        }
    }

    public void Seconds(float seconds)
    {
        for (var left = Maths.Round(seconds / Sandbox.FrameTime); left > 0; left--)
        {
            Frame();
        }
    }

    public void Until(Func<bool> condition)
    {
        for (var end = Clock.RealTime + Patience; !condition(); Frame())
        {
            if (Clock.RealTime > end)
            {
                throw new TimeoutException($"The partner has not come along within {Patience} s.");
            }
        }
    }
}
