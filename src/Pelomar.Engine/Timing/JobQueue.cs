namespace Pelomar.Engine;

/// <summary>Jobs ordered by due time on one clock (seconds, frames or steps), ties in order of scheduling.</summary>
internal sealed class JobQueue
{
    private const int SpareEntries = 256;

    // A job that leaves early leaves its entry behind, to be dropped when it comes up. So the heap never has to tell
    // a job where it lies, and sorting thousands of timers touches none of them.
    private readonly PriorityQueue<Job, Turn> entries = new();
    private readonly List<(Job, Turn)> kept = [];
    private long sequence;
    private int waiting;

    public double Now { get; set; }

    /// <summary>Fires what is due. Jobs scheduled meanwhile wait for the next run, however short their delay.</summary>
    public void RunDue()
    {
        if (entries.Count > (2 * waiting) + SpareEntries)
        {
            DropLeftovers();
        }

        var newest = sequence;
        while (entries.TryPeek(out var job, out var turn) && turn.Due <= Now + ClockState.Tolerance)
        {
            Prefetch.Soon(job.Component);
            var isCurrent = IsCurrent(job, turn);
            if (isCurrent && turn.Sequence > newest)
            {
                break;
            }

            entries.Dequeue();
            Prefetch.Soon(entries.TryPeek(out var following, out _) ? following : null);
            if (isCurrent)
            {
                Remove(job);
                job.Fire();
            }
        }
    }

    public void Add(Job job)
    {
        job.Sequence = ++sequence;
        Requeue(job);
    }

    /// <summary>Queues a repeating job again without losing its turn, so it can catch up within one run.</summary>
    public void Requeue(Job job)
    {
        job.IsWaiting = true;
        waiting++;
        entries.Enqueue(job, new Turn(job.Due, job.Sequence));
    }

    public void Remove(Job job)
    {
        if (job.IsWaiting)
        {
            job.IsWaiting = false;
            waiting--;
        }
    }

    private bool IsCurrent(Job job, Turn turn) => job.IsWaiting && job.Queue == this && job.Sequence == turn.Sequence;

    private void DropLeftovers()
    {
        foreach (var (job, turn) in entries.UnorderedItems)
        {
            if (IsCurrent(job, turn))
            {
                kept.Add((job, turn));
            }
        }

        entries.Clear();
        entries.EnqueueRange(kept);
        kept.Clear();
    }

    private readonly record struct Turn(double Due, long Sequence) : IComparable<Turn>
    {
        public int CompareTo(Turn other) => Due < other.Due ? -1 : Due > other.Due ? 1 : Sequence.CompareTo(other.Sequence);
    }
}
