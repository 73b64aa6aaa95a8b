using System.Diagnostics;

namespace Pelomar.Desktop;

/// <summary>
/// Where the window's frames have gone so far: stepping and painting the world on its thread, and submitting and
/// presenting what was painted on the main one. The two threads run side by side, so a frame lasts as long as the
/// busier of them.
/// </summary>
public sealed class FrameShares
{
    private long stepping;
    private long painting;
    private long submitting;
    private long presenting;
    private long frames;

    /// <summary>The totals so far; either thread may take them.</summary>
    public Totals Now => new(
        Ticks(ref stepping), Ticks(ref painting), Ticks(ref submitting), Ticks(ref presenting),
        Interlocked.Read(ref frames));

    /// <returns>The time now, from which the next share may count.</returns>
    internal long Stepped(long since) => Count(ref stepping, since);

    /// <returns>The time now, from which the next share may count.</returns>
    internal long Painted(long since) => Count(ref painting, since);

    internal void Submitted(long since) => Count(ref submitting, since);

    internal void Presented(long since)
    {
        Count(ref presenting, since);
        Interlocked.Increment(ref frames);
    }

    private static long Count(ref long total, long since)
    {
        var now = Stopwatch.GetTimestamp();
        Interlocked.Add(ref total, now - since);
        return now;
    }

    private static TimeSpan Ticks(ref long total) => Stopwatch.GetElapsedTime(0, Interlocked.Read(ref total));

    public readonly record struct Totals(
        TimeSpan Stepping, TimeSpan Painting, TimeSpan Submitting, TimeSpan Presenting, long Frames)
    {
        /// <summary>What the frames presented after <paramref name="earlier"/> took, each on average.</summary>
        public Totals PerFrameSince(Totals earlier)
        {
            var count = Math.Max(Frames - earlier.Frames, 1);
            return new(
                (Stepping - earlier.Stepping) / count, (Painting - earlier.Painting) / count,
                (Submitting - earlier.Submitting) / count, (Presenting - earlier.Presenting) / count, count);
        }
    }
}
