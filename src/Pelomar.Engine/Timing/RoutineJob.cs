namespace Pelomar.Engine;

/// <summary>
/// The job of a routine. Instances are reused, since a unit starts one for every volley; each use is a new run, and
/// whatever the steps of a run do to the job, such as ending it and starting another routine, the run that is
/// firing goes no further once its number has moved on.
/// </summary>
internal sealed class RoutineJob : Job
{
    private IEnumerator<Wait>? steps;
    private Func<bool>? condition;

    public int Run { get; private set; }

    public bool IsRunning { get; private set; }

    public static RoutineJob Take(IEnumerator<Wait> steps)
    {
        var job = World.Current.Scheduler.SpareRoutines.TryPop(out var spare) ? spare : new RoutineJob();
        job.steps = steps;
        job.Run++;
        return job;
    }

    public void Begin(Component component)
    {
        IsRunning = true;
        component.Link(this);
        Fire();
    }

    internal override void Fire()
    {
        Queue = null;
        var (run, component, steps, condition) = (Run, Component, this.steps!, this.condition);
        try
        {
            if (condition is not null && !condition())
            {
                Await(run, Wait.Until(condition));
            }
            else if (steps.MoveNext())
            {
                Await(run, steps.Current);
            }
            else if (Run == run)
            {
                End();
            }
        }
        catch (Exception fault)
        {
            Log.Fault(fault, component);
            if (Run == run)
            {
                End();
            }
        }
    }

    internal override void End()
    {
        if (IsRunning)
        {
            IsRunning = false;
            base.End();
            (steps, condition) = (null, null);
            Component = null!;
            World.Current.Scheduler.SpareRoutines.Push(this);
        }
    }

    private void Await(int run, Wait wait)
    {
        // The step that just ran may have stopped the routine or destroyed its component.
        if (Run != run || !IsRunning)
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
