using System.Runtime.ExceptionServices;

namespace Pelomar.Engine;

/// <summary>
/// One pass over many members that spreads over the processor's cores, in runs of neighbouring members, and returns
/// when every run is done. A member's work may touch only what is its own and read what nobody writes during the pass;
/// whatever it shares is done before or after the pass, in order, by the caller, so that the outcome is the same as
/// that of a walk on one core, whatever the cores and the timing.
/// </summary>
/// <remarks>
/// Make one for each pass and keep it: it holds the delegates, so a pass allocates next to nothing. It is not
/// reentrant.
/// </remarks>
internal sealed class ParallelPass
{
    private static readonly ParallelOptions Options = new() { MaxDegreeOfParallelism = Environment.ProcessorCount };

    private readonly Action<int, int> work;
    private readonly Action<int> runOne;
    private readonly int fewest;
    private int count;
    private int runLength;

    /// <param name="work">Does the members from the first number up to, not including, the second.</param>
    /// <param name="fewest">How many members a run should have at least, so that it outweighs waking a core.</param>
    public ParallelPass(Action<int, int> work, int fewest)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(fewest, 1);
        (this.work, this.fewest, runOne) = (work, fewest, RunOne);
    }

    /// <summary>Whether passes may use more than the calling core; tests compare both ways.</summary>
    public static bool IsEnabled { get; set; } = Environment.ProcessorCount > 1;

    /// <summary>Does members 0 to <paramref name="members"/> (not included); what a run throws is thrown here.</summary>
    public void Run(int members)
    {
        var runs = IsEnabled ? Math.Min(Environment.ProcessorCount, members / fewest) : 1;
        if (runs <= 1)
        {
            work(0, members);
            return;
        }

        (count, runLength) = (members, (members + runs - 1) / runs);
        try
        {
            Parallel.For(0, runs, Options, runOne);
        }
        catch (AggregateException thrown)
        {
            // With its own stack; where several runs failed, the first to fail.
            ExceptionDispatchInfo.Throw(thrown.InnerExceptions[0]);
        }
    }

    private void RunOne(int run)
    {
        var first = run * runLength;
        work(first, Math.Min(count, first + runLength));
    }
}
