namespace Pelomar.Engine;

/// <summary>Jobs ordered by due time on one clock (seconds, frames or steps), ties in order of scheduling.</summary>
internal sealed class JobQueue
{
    private readonly List<Job> heap = [];
    private long sequence;

    public double Now { get; set; }

    /// <summary>Fires what is due. Jobs scheduled meanwhile wait for the next run, however short their delay.</summary>
    public void RunDue()
    {
        var newest = sequence;
        while (heap.Count > 0 && heap[0] is var job && job.Due <= Now + ClockState.Tolerance && job.Sequence <= newest)
        {
            Remove(job);
            job.Fire();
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
        heap.Add(job);
        Settle(job, heap.Count - 1);
    }

    public void Remove(Job job)
    {
        if (job.Slot < 0)
        {
            return;
        }

        var last = heap[^1];
        heap.RemoveAt(heap.Count - 1);
        if (last != job)
        {
            Settle(last, job.Slot);
        }

        job.Slot = -1;
    }

    private static bool Precedes(Job a, Job b) => a.Due < b.Due || (a.Due == b.Due && a.Sequence < b.Sequence);

    private void Settle(Job job, int slot)
    {
        while (slot > 0 && Precedes(job, heap[(slot - 1) / 2]))
        {
            Put(heap[(slot - 1) / 2], slot);
            slot = (slot - 1) / 2;
        }

        for (var child = (slot * 2) + 1; child < heap.Count; child = (slot * 2) + 1)
        {
            if (child + 1 < heap.Count && Precedes(heap[child + 1], heap[child]))
            {
                child++;
            }

            if (!Precedes(heap[child], job))
            {
                break;
            }

            Put(heap[child], slot);
            slot = child;
        }

        Put(job, slot);
    }

    private void Put(Job job, int slot)
    {
        heap[slot] = job;
        job.Slot = slot;
    }
}
