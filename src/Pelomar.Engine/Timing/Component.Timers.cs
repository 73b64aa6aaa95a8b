using System.Runtime.CompilerServices;

namespace Pelomar.Engine;

// Timers and routines belong to one component, end with it, and rest while its object is pooled.
// They go on while the component is merely disabled or its object inactive.
public abstract partial class Component
{
    private const float ShortestBeat = 0.001f;

    private static readonly List<Job> RestingJobs = [];

    private Job? jobs;

    /// <summary>Calls a method once, after some game time. A delay of 0 or less fires later, never in this call.</summary>
    public void After(float seconds, Action method) => Every(seconds, 0f, method);

    /// <summary>
    /// Like <see cref="After(float, Action)"/>, for a method that is handed the component it belongs to: given a static
    /// lambda it costs no delegate for each call, which counts for the calls that a unit sets on every shot.
    /// </summary>
    public void After<T>(float seconds, Action<T> method) where T : Component => Every(seconds, 0f, method);

    /// <summary>Like <see cref="After(float, Action)"/>, but ignores the time scale.</summary>
    public void AfterRealTime(float seconds, Action method) => EveryRealTime(seconds, 0f, method);

    /// <summary>Like <see cref="Every(float, float, Action)"/>, but ignores the time scale.</summary>
    public void EveryRealTime(float first, float interval, Action method)
    {
        if (!IsDestroyed)
        {
            ScheduledCall.Start(this, World.Current.Scheduler.RealTime, first, interval, method);
        }
    }

    /// <summary>Calls a method after <paramref name="first"/> and then at every interval above 0.</summary>
    public void Every(float first, float interval, Action method)
    {
        if (!IsDestroyed)
        {
            ScheduledCall.Start(this, World.Current.Scheduler.GameTime, first, interval, method);
        }
    }

    /// <summary>
    /// Like <see cref="Every(float, float, Action)"/>, for a method that is handed the component it belongs to. Given a
    /// static lambda, such as <c>static (Radar radar) => radar.Sweep()</c>, it costs no delegate for each component,
    /// which counts for the timers that every unit sets as it starts and keeps for its life.
    /// </summary>
    public void Every<T>(float first, float interval, Action<T> method) where T : Component
    {
        if (this is not T)
        {
            throw new ArgumentException($"{GetType().Name} is no {typeof(T).Name}.", nameof(method));
        }

        if (!IsDestroyed)
        {
            // Safe, since the call is only ever handed this component, which is a T.
            ScheduledCall.Start(
                this, World.Current.Scheduler.GameTime, first, interval, Unsafe.As<Action<Component>>(method));
        }
    }

    /// <summary>
    /// Calls a method at every beat of a period that all components asking for it share: one batched pass instead of
    /// a timer each, for periodic work of which many units do the same. The first call comes at the next beat, so
    /// within one period. Beats come after the frame's timers, shorter periods first; a period of 0 or less beats once a
    /// frame, straight after the frame hooks. Like a timer it goes on while the component is disabled, rests while
    /// the object is pooled and ends with the component.
    /// </summary>
    public void OnBeat(float period, Action method)
    {
        if (!IsDestroyed)
        {
            BeatOf(period).Join(this, method);
        }
    }

    private static Beat BeatOf(float period) =>
        World.Current.Scheduler.BeatOf(period > 0f ? MathF.Max(period, ShortestBeat) : 0f);

    /// <summary>
    /// Like <see cref="OnBeat(float, Action)"/>, for a method that is handed the component it belongs to: given a static
    /// lambda it costs no delegate for each component, as <see cref="Every{T}"/>.
    /// </summary>
    public void OnBeat<T>(float period, Action<T> method) where T : Component
    {
        if (this is not T)
        {
            throw new ArgumentException($"{GetType().Name} is no {typeof(T).Name}.", nameof(method));
        }

        if (!IsDestroyed)
        {
            // Safe, since the call is only ever handed this component, which is a T.
            BeatOf(period).Join(this, Unsafe.As<Action<Component>>(method));
        }
    }

    /// <summary>Drops every pending call of one method.</summary>
    public void Cancel(Action method) => EndJobs<ScheduledCall>(method);

    /// <summary>Starts a routine, which runs at once up to its first wait.</summary>
    public Routine Run(IEnumerator<Wait> steps)
    {
        if (IsDestroyed)
        {
            return default;
        }

        var job = RoutineJob.Take(steps);
        var routine = new Routine(job);
        job.Begin(this);
        return routine;
    }

    public void StopRoutines() => EndJobs<RoutineJob>();

    internal void Link(Job job)
    {
        job.Component = this;
        job.Previous = null;
        job.Next = jobs;
        jobs?.Previous = job;
        jobs = job;
    }

    internal void Unlink(Job job)
    {
        if (job.Previous is null)
        {
            jobs = job.Next;
        }
        else
        {
            job.Previous.Next = job.Next;
        }

        job.Next?.Previous = job.Previous;
        job.Next = job.Previous = null;
    }

    internal void RestJobs()
    {
        for (var job = jobs; job is not null; job = job.Next)
        {
            job.Rest();
        }
    }

    internal void ResumeJobs()
    {
        // The newest job is linked first, so they go back in the order in which they were scheduled, to keep ties.
        var resting = RestingJobs;
        for (var job = jobs; job is not null; job = job.Next)
        {
            resting.Add(job);
        }

        if (resting.Count > 1)
        {
            resting.Sort(static (a, b) => a.Sequence.CompareTo(b.Sequence));
        }

        foreach (var job in resting)
        {
            job.Resume();
        }

        resting.Clear();
    }

    private void EndJobs<TJob>(Action? onlyMethod = null) where TJob : Job
    {
        for (Job? job = jobs, next; job is not null; job = next)
        {
            next = job.Next;
            if (job is TJob && (onlyMethod is null || (job as ScheduledCall)?.Method == onlyMethod))
            {
                job.End();
            }
        }
    }
}
