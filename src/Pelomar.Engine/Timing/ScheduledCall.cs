namespace Pelomar.Engine;

/// <summary>A delayed or repeating call. Instances are reused, since every shot sets one.</summary>
internal sealed class ScheduledCall : Job
{
    /// <summary>Bounds how often a repeating call can fire in one frame.</summary>
    private const float ShortestInterval = 0.001f;

    private float interval;

    public Action? Method { get; private set; }

    public static void Start(Component component, JobQueue queue, float delay, float interval, Action method)
    {
        var call = World.Current.Scheduler.SpareCalls.TryPop(out var spare) ? spare : new ScheduledCall();
        call.Method = method;
        call.interval = interval > 0f ? MathF.Max(interval, ShortestInterval) : 0f;
        component.Link(call);
        call.Schedule(queue, delay);
    }

    internal override void Fire()
    {
        var (component, method) = (Component, Method!);
        if (interval > 0f)
        {
            Due += interval;
            Queue!.Requeue(this);
        }
        else
        {
            End();
        }

        try
        {
            method();
        }
        catch (Exception fault)
        {
            Log.Fault(fault, component);
        }
    }

    internal override void End()
    {
        base.End();
        Method = null;
        Component = null!;
        World.Current.Scheduler.SpareCalls.Push(this);
    }
}
