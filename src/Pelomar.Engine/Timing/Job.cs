namespace Pelomar.Engine;

/// <summary>Something a component has left to happen later: a timer or a waiting routine.</summary>
public abstract class Job
{
    private protected Job()
    {
    }

    internal Component Component { get; set; } = null!;

    internal JobQueue? Queue { get; set; }

    /// <summary>When it is due on its queue's clock; while resting, how long it has left.</summary>
    internal double Due { get; set; }

    internal long Sequence { get; set; }

    /// <summary>False while it runs or rests.</summary>
    internal bool IsWaiting { get; set; }

    internal Job? Next { get; set; }

    internal Job? Previous { get; set; }

    internal abstract void Fire();

    /// <summary>Takes the job off its queue and its component for good.</summary>
    internal virtual void End()
    {
        Queue?.Remove(this);
        Queue = null;
        Component.Unlink(this);
    }

    internal void Schedule(JobQueue queue, double delay)
    {
        Queue = queue;
        Due = delay > 0 ? delay : 0;
        if (!Component.Owner.IsPooled)
        {
            Resume();
        }
    }

    internal void Rest()
    {
        if (Queue is not null && IsWaiting)
        {
            Queue.Remove(this);
            Due -= Queue.Now;
        }
    }

    internal void Resume()
    {
        if (Queue is not null && !IsWaiting)
        {
            Due += Queue.Now;
            Queue.Add(this);
        }
    }
}
