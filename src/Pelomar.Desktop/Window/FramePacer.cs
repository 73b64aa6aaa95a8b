using System.Diagnostics;

namespace Pelomar.Desktop;

/// <summary>Sleeps away what is left of a frame under a frame cap.</summary>
internal sealed class FramePacer
{
    // Holds when there is no cap, in case the monitor sets no pace either.
    private const int HighestRate = 360;

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan due;

    public void Wait(int frameCap)
    {
        // Counting from the last deadline evens out oversleeping; a frame that ran late is not made up for.
        var period = TimeSpan.FromSeconds(1.0 / (frameCap > 0 ? frameCap : HighestRate));
        due += period;
        var spare = due - clock.Elapsed;
        if (spare > TimeSpan.Zero)
        {
            Thread.Sleep(spare);
        }
        else if (spare < -period)
        {
            due = clock.Elapsed;
        }
    }
}
