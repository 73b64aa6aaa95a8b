using System.Runtime.ExceptionServices;

namespace Pelomar.Engine;

/// <summary>
/// One pass over many members that spreads over the processor's cores, in runs of neighbouring members, and returns
/// when every run is done. A member's work may touch only what is its own and read what nobody writes during the pass;
/// whatever it shares is done before or after the pass, in order, by the caller, so that the outcome is the same as
/// that of a walk on one core, whatever the cores and the timing.
/// </summary>
/// <remarks>
/// Make one for each pass and keep it: it holds the delegates, so a pass allocates nothing. It is not reentrant. The
/// calling core takes runs too, and waits only for the runs that other cores have begun: a core that wakes up late
/// finds nothing left and costs the pass nothing, since waking one takes longer than many a pass.
/// </remarks>
internal sealed class ParallelPass : IThreadPoolWorkItem
{
    private readonly Action<int, int> work;
    private readonly int fewest;
    private int count;
    private int runLength;

    // The runs not yet taken, counted down as they are taken; below 0 once all are, until the next pass begins.
    private int untaken = -1;
    private int unfinished;
    private ExceptionDispatchInfo? fault;

    /// <param name="work">Does the members from the first number up to, not including, the second.</param>
    /// <param name="fewest">How many members a run should have at least, so that it outweighs waking a core.</param>
    public ParallelPass(Action<int, int> work, int fewest)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(fewest, 1);
        (this.work, this.fewest) = (work, fewest);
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

        (count, runLength, unfinished, fault) = (members, (members + runs - 1) / runs, runs, null);

        // Published last: a core that takes a run sees the fields above.
        Interlocked.Exchange(ref untaken, runs);
        for (var helper = 1; helper < runs; helper++)
        {
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        }

        TakeRuns();
        var wait = default(SpinWait);
        while (Volatile.Read(ref unfinished) > 0)
        {
            wait.SpinOnce(sleep1Threshold: -1);
        }

        // With its own stack; where several runs failed, the first to fail.
        fault?.Throw();
    }

    void IThreadPoolWorkItem.Execute() => TakeRuns();

    private void TakeRuns()
    {
        for (var run = Interlocked.Decrement(ref untaken); run >= 0; run = Interlocked.Decrement(ref untaken))
        {
            try
            {
                var first = run * runLength;
                work(first, Math.Min(count, first + runLength));
            }
            catch (Exception thrown)
            {
                Interlocked.CompareExchange(ref fault, ExceptionDispatchInfo.Capture(thrown), null);
            }

            Interlocked.Decrement(ref unfinished);
        }
    }
}
