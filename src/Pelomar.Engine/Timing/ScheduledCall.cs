using System.Runtime.CompilerServices;

namespace Pelomar.Engine;

/// <summary>A delayed or repeating call. Instances are reused, since every shot sets one.</summary>
internal sealed class ScheduledCall : Job
{
    /// <summary>Bounds how often a repeating call can fire in one frame.</summary>
    private const float ShortestInterval = 0.001f;

    private float interval;

    // Either an Action or a method that is handed its component, which lets one static delegate serve every
    // component; one field for both keeps the call small, since every unit keeps a few for its life.
    private Delegate? method;

    public Action? Method => method as Action;

    public static void Start(Component component, JobQueue queue, float delay, float interval, Action method) =>
        Start(component, queue, delay, interval, method, null);

    public static void Start(
        Component component, JobQueue queue, float delay, float interval, Action<Component> method) =>
        Start(component, queue, delay, interval, null, method);

    private static void Start(
        Component component, JobQueue queue, float delay, float interval, Action? method, Action<Component>? shared)
    {
        var call = World.Current.Scheduler.SpareCalls.TryPop(out var spare) ? spare : new ScheduledCall();
        call.method = (Delegate?)method ?? shared;
        call.interval = interval > 0f ? MathF.Max(interval, ShortestInterval) : 0f;
        component.Link(call);
        call.Schedule(queue, delay);
    }

    internal override void Fire()
    {
        var (component, method) = (Component, this.method);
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
            if (method is Action plain)
            {
                plain();
            }
            else
            {
                Unsafe.As<Action<Component>>(method)!(component);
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
        method = null;
        Component = null!;
        World.Current.Scheduler.SpareCalls.Push(this);
    }
}
