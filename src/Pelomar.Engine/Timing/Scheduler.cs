namespace Pelomar.Engine;

/// <summary>The clocks that timers and routines can wait on.</summary>
internal sealed class Scheduler
{
    public JobQueue GameTime { get; } = new();

    public JobQueue RealTime { get; } = new();

    public JobQueue Frames { get; } = new();

    public JobQueue PhysicsSteps { get; } = new();

    public JobQueue FrameEnds { get; } = new();

    public Stack<ScheduledCall> SpareCalls { get; } = new();

    public void BeginFrame(ClockState time)
    {
        GameTime.Now = time.Time;
        RealTime.Now = time.RealTime;
        Frames.Now = time.Frame;
    }

    public void RunPhysicsStep() => PhysicsSteps.RunDue();

    public void RunFrame()
    {
        GameTime.RunDue();
        RealTime.RunDue();
        Frames.RunDue();
    }

    public void RunEndOfFrame() => FrameEnds.RunDue();
}
