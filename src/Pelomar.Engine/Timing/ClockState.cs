namespace Pelomar.Engine;

/// <summary>One world's time. Totals are doubles so that they stay exact after hours of play.</summary>
internal sealed class ClockState
{
    /// <summary>Slack for comparing sums of float frame times, so that 30 frames of 1/60 s make half a second.</summary>
    public const double Tolerance = 1e-5;

    /// <summary>A longer hitch slows the game instead of making it jump.</summary>
    private const float LongestFrame = 0.1f;

    public float Scale { get; set; } = 1f;

    public double Time { get; private set; }

    public double RealTime { get; private set; }

    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    public int Frame { get; private set; }

    public double PhysicsDebt { get; private set; }

    public bool IsInPhysicsStep { get; private set; }

    public void BeginFrame(float realSeconds)
    {
        Frame++;
        RealDelta = MathF.Min(realSeconds, LongestFrame);
        Delta = RealDelta * Scale;
        RealTime += RealDelta;
        Time += Delta;
        PhysicsDebt += Delta;
    }

    public bool TryBeginPhysicsStep() => IsInPhysicsStep = PhysicsDebt + Tolerance >= Clock.PhysicsStep;

    public void EndPhysicsStep()
    {
        PhysicsDebt -= Clock.PhysicsStep;
        IsInPhysicsStep = false;
    }
}
