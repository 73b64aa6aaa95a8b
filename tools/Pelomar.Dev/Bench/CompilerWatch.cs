using System.Diagnostics;
using System.Runtime;

namespace Pelomar.Dev;

/// <summary>Tells when the game's code has reached its full speed, so that a bench times that and not the warm-up.</summary>
/// <remarks>
/// The runtime compiles code quickly at first, and again and better once it has run often, on a thread of its own.
/// In a big battle that goes on for a minute or more after the crowd has formed, and until it ends a step can take
/// half as long again, in the window three times as long, where the compiler shares the cores with the software
/// rasteriser's threads. The warm-up lasts until the compiler has been nearly idle for three seconds.
/// </remarks>
internal sealed class CompilerWatch
{
    // The compiler counts as idle while it takes less than this share of the time.
    private const double IdleShare = 0.02;

    private static readonly TimeSpan Span = TimeSpan.FromSeconds(3);

    // A bench that would otherwise wait for ever times what it has.
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(120);

    private readonly long started = Stopwatch.GetTimestamp();
    private (long At, TimeSpan Compiling) spanStart = (Stopwatch.GetTimestamp(), JitInfo.GetCompilationTime());

    /// <summary>Whether the compiler was idle in the span that this call ends, if it ends one.</summary>
    public bool HasSettled()
    {
        var (now, compiling) = (Stopwatch.GetTimestamp(), JitInfo.GetCompilationTime());
        var span = Stopwatch.GetElapsedTime(spanStart.At, now);
        if (span < Span)
        {
            return false;
        }

        var isIdle = compiling - spanStart.Compiling < span * IdleShare;
        spanStart = (now, compiling);
        return isIdle || Stopwatch.GetElapsedTime(started, now) > LongestWait;
    }
}
