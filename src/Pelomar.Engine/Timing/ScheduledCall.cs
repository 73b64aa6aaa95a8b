namespace Pelomar.Engine;

/// <summary>A delayed or repeating call. Instances are reused, since every shot sets one.</summary>
internal sealed class ScheduledCall : Job
{
    /// <summary>Bounds how often a repeating call can fire in one frame.</summary>
    private const float ShortestInterval = 0.001f;

    private float interval;

    public Action? Method { get; private set; }

    // A method that is handed its component, in place of Method: one static delegate serves every component.
    private Action<Component>? shared;

    public static void Start(Component component, JobQueue queue, float delay, float interval, Action method) =>
        Start(component, queue, delay, interval, method, null);

    public static void Start(
        Component component, JobQueue queue, float delay, float interval, Action<Component> method) =>
        Start(component, queue, delay, interval, null, method);

    private static void Start(
        Component component, JobQueue queue, float delay, float interval, Action? method, Action<Component>? shared)
    {
        var call = World.Current.Scheduler.SpareCalls.TryPop(out var spare) ? spare : new ScheduledCall();
        (call.Method, call.shared) = (method, shared);
        call.interval = interval > 0f ? MathF.Max(interval, ShortestInterval) : 0f;
        component.Link(call);
        call.Schedule(queue, delay);
    }

    internal override void Fire()
    {
        var (component, method, shared) = (Component, Method, this.shared);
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
            if (method is not null)
            {
                method();
            }
            else
            {
                shared!(component);
            }
        }
        catch (Exception fault)
        {
            Log.Fault(fault, component);
        }
    }

    internal override void End()
    {
        base.End();
        (Method, shared) = (null, null);
        Component = null!;
        World.Current.Scheduler.SpareCalls.Push(this);
    }
}
