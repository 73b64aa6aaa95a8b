using System.Diagnostics;

namespace Pelomar.Desktop;

/// <summary>Sleeps away what is left of a frame under a frame cap.</summary>
internal sealed class FramePacer
{
    // Holds when there is no cap, in case the monitor sets no pace either.
    private const int HighestRate = 360;

    // Holds while nobody sees the window: the game runs on for a co-op partner and keeps the sound fed, but a
    // minimised window presents at once, and the frames would otherwise come as fast as the processor can make them.
    private const int UnseenRate = 30;

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan due;

    public void Wait(int frameCap, bool isSeen)
    {
        var rate = frameCap > 0 ? frameCap : HighestRate;

        // Counting from the last deadline evens out oversleeping; a frame that ran late is not made up for.
        var period = TimeSpan.FromSeconds(1.0 / (isSeen ? rate : Math.Min(rate, UnseenRate)));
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
