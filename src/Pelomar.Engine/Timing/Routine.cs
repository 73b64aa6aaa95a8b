namespace Pelomar.Engine;

/// <summary>A method that runs over several frames; see <see cref="Component.Run"/>.</summary>
public sealed class Routine : Job
{
    private readonly IEnumerator<Wait> steps;
    private Func<bool>? condition;

    internal Routine(IEnumerator<Wait> steps) => this.steps = steps;

    public bool IsRunning { get; private set; }

    public void Stop() => End();

    internal void Begin(Component component)
    {
        IsRunning = true;
        component.Link(this);
        Fire();
    }

    internal override void Fire()
    {
        Queue = null;
        try
        {
            if (condition is not null && !condition())
            {
                Await(Wait.Until(condition));
            }
            else if (steps.MoveNext())
            {
                Await(steps.Current);
            }
            else
            {
                End();
            }
        }
        catch (Exception fault)
        {
            Log.Fault(fault, Component);
            End();
        }
    }

    internal override void End()
    {
        if (IsRunning)
        {
            IsRunning = false;
            base.End();
        }
    }

    private void Await(Wait wait)
    {
        // The step that just ran may have stopped the routine or destroyed its component.
        if (!IsRunning)
        {
            return;
        }

        var scheduler = World.Current.Scheduler;
        condition = wait.Condition;
        var queue = wait.Kind switch
        {
            Wait.WaitKind.GameTime => scheduler.GameTime,
            Wait.WaitKind.RealTime => scheduler.RealTime,
            Wait.WaitKind.PhysicsStep => scheduler.PhysicsSteps,
            Wait.WaitKind.EndOfFrame => scheduler.FrameEnds,
            _ => scheduler.Frames,
        };
        Schedule(queue, wait.Amount);
    }
}
