namespace Pelomar.Engine;

/// <summary>Jobs ordered by due time on one clock (seconds, frames or steps), ties in order of scheduling.</summary>
/// <param name="slotLength">How much of the clock one slot of the wheel holds: about a frame.</param>
internal sealed class JobQueue(double slotLength)
{
    // A power of two, so that a slot's place on the wheel is a mask of its number.
    private const int WheelSlots = 2048;

    private const int ChunkEntries = 16;

    // A job waits in the slot of its due time on a wheel, so that scheduling costs the same among ten thousand timers
    // as among ten, and sorting touches only the few jobs whose slot has come round. A job due beyond one turn of the
    // wheel shares a slot with nearer ones and is passed over until its own turn comes. A job that leaves early
    // leaves its entry behind, to be dropped when its slot comes round, so nothing has to find it. Slots hold their
    // entries in small chunks that they share, since a burst in one slot must not keep its room for ever.
    private readonly Chunk?[] wheel = new Chunk?[WheelSlots];
    private readonly Stack<Chunk> spareChunks = new();
    private readonly List<Entry> later = [];
    private readonly PriorityQueue<Job, Turn> ready = new();
    private readonly double slotsPerUnit = 1 / slotLength;
    private long sequence;

    // Every job due in this slot or an earlier one is in the ready heap.
    private long reached = -1;

    public double Now { get; set; }

    /// <summary>Fires what is due. Jobs scheduled meanwhile wait for the next run, however short their delay.</summary>
    public void RunDue()
    {
        Gather(SlotOf(Now + ClockState.Tolerance));
        var newest = sequence;
        while (ready.TryPeek(out var job, out var turn) && turn.Due <= Now + ClockState.Tolerance)
        {
            Prefetch.Soon(job.Component);
            var isCurrent = IsCurrent(job, turn.Sequence);
            if (isCurrent && turn.Sequence > newest)
            {
                break;
            }

            ready.Dequeue();
            Prefetch.Soon(ready.TryPeek(out var following, out _) ? following : null);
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
        var due = job.Due;
        if (double.IsPositiveInfinity(due))
        {
            // It waits for ever, so it needs no place: resting and ending it only look at the job.
            return;
        }

        var slot = SlotOf(due);
        if (slot <= reached)
        {
            ready.Enqueue(job, new Turn(due, job.Sequence));
        }
        else
        {
            Place(slot, new Entry(job, due, job.Sequence));
        }
    }

    public void Remove(Job job) => job.IsWaiting = false;

    private bool IsCurrent(Job job, long turn) => job.IsWaiting && job.Queue == this && job.Sequence == turn;

    private long SlotOf(double due)
    {
        var slot = Math.Floor(due * slotsPerUnit);
        return slot < long.MaxValue ? (long)slot : long.MaxValue;
    }

    private void Place(long slot, in Entry entry)
    {
        ref var head = ref wheel[slot & (WheelSlots - 1)];
        if (head is not { Count: < ChunkEntries })
        {
            var chunk = spareChunks.TryPop(out var spare) ? spare : new Chunk();
            chunk.Next = head;
            head = chunk;
        }

        head.Entries[head.Count++] = entry;
    }

    /// <summary>Moves the jobs of every slot up to <paramref name="last"/> into the ready heap.</summary>
    private void Gather(long last)
    {
        // After a jump of more than one turn, each slot is looked at once and gives up all that is due.
        var count = Math.Min(last - reached, WheelSlots);
        for (long i = 1; i <= count; i++)
        {
            var slot = reached + i;
            ref var head = ref wheel[slot & (WheelSlots - 1)];
            for (Chunk? chunk = head, next; chunk is not null; chunk = next)
            {
                next = chunk.Next;
                for (var j = 0; j < chunk.Count; j++)
                {
                    ref var entry = ref chunk.Entries[j];
                    Prefetch.Soon(j + 4 < chunk.Count ? chunk.Entries[j + 4].Job : null);
                    if (!IsCurrent(entry.Job, entry.Sequence))
                    {
                        continue;
                    }

                    if (SlotOf(entry.Due) <= last)
                    {
                        ready.Enqueue(entry.Job, new Turn(entry.Due, entry.Sequence));
                    }
                    else
                    {
                        later.Add(entry);
                    }
                }

                Array.Clear(chunk.Entries, 0, chunk.Count);
                (chunk.Count, chunk.Next) = (0, null);
                spareChunks.Push(chunk);
            }

            head = null;
            foreach (var entry in later)
            {
                Place(slot, entry);
            }

            later.Clear();
        }

        reached = Math.Max(reached, last);
    }

    private sealed class Chunk
    {
        public readonly Entry[] Entries = new Entry[ChunkEntries];
        public int Count;
        public Chunk? Next;
    }

    private readonly record struct Entry(Job Job, double Due, long Sequence);

    private readonly record struct Turn(double Due, long Sequence) : IComparable<Turn>
    {
        public int CompareTo(Turn other) => Due < other.Due ? -1 : Due > other.Due ? 1 : Sequence.CompareTo(other.Sequence);
    }
}
