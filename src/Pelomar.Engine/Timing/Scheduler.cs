namespace Pelomar.Engine;

/// <summary>The clocks that timers and routines can wait on.</summary>
internal sealed class Scheduler
{
    // About two slots a frame at sixty frames a second, so a turn of the wheel lasts 16 seconds.
    private const double SecondsPerSlot = 1.0 / 128;

    private readonly List<Beat> beats = [];

    public JobQueue GameTime { get; } = new(SecondsPerSlot);

    public JobQueue RealTime { get; } = new(SecondsPerSlot);

    public JobQueue Frames { get; } = new(1);

    // These two clocks never move: whatever waits on them is due at their next run.
    public JobQueue PhysicsSteps { get; } = new(1);

    public JobQueue FrameEnds { get; } = new(1);

    public Stack<ScheduledCall> SpareCalls { get; } = new();

    public Stack<RoutineJob> SpareRoutines { get; } = new();

    public Beat BeatOf(float period)
    {
        foreach (var beat in beats)
        {
            if (beat.Period == period)
            {
                return beat;
            }
        }

        // In order of period, so that work of one period comes before longer work whichever unit started first.
        var added = new Beat(period, GameTime.Now);
        var place = beats.FindIndex(beat => beat.Period > period);
        beats.Insert(place < 0 ? beats.Count : place, added);
        return added;
    }

    public void BeginFrame(ClockState time)
    {
        GameTime.Now = time.Time;
        RealTime.Now = time.RealTime;
        Frames.Now = time.Frame;
    }

    public void RunPhysicsStep() => PhysicsSteps.RunDue();

    public void RunFrame()
    {
        // A beat of every frame stands in for frame hooks, so it comes straight after them, before the timers.
        var periodic = 0;
        while (periodic < beats.Count && beats[periodic].Period <= 0f)
        {
            beats[periodic++].RunDue(GameTime.Now);
        }

        GameTime.RunDue();
        for (var i = periodic; i < beats.Count; i++)
        {
            beats[i].RunDue(GameTime.Now);
        }

        RealTime.RunDue();
        Frames.RunDue();
    }

    public void RunEndOfFrame() => FrameEnds.RunDue();
}
