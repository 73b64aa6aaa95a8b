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
        if (IsNoTimeAtAll(wait))
        {
            // Due at once on a clock, it would resume in this very frame if asked before the frame's timers run.
            Schedule(scheduler.Frames, 1);
            return;
        }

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

    /// <summary>A wait of no time goes on in the next frame, wherever in this one it was asked.</summary>
    private static bool IsNoTimeAtAll(Wait wait) =>
        wait.Kind is Wait.WaitKind.GameTime or Wait.WaitKind.RealTime && wait.Amount <= ClockState.Tolerance;
}
