namespace Pelomar.Engine;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float amount = 0f, Func<bool>? condition = null) =>
        (Kind, Amount, Condition) = (kind, amount, condition);

    internal enum WaitKind
    {
        Frames,
        GameTime,
        RealTime,
        PhysicsStep,
        EndOfFrame,
    }

    public static Wait NextFrame => Frames(1);

    /// <summary>Until just after the next physics step.</summary>
    public static Wait PhysicsStep => new(WaitKind.PhysicsStep);

    /// <summary>Until after the late-frame hooks.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Amount { get; }

    internal Func<bool>? Condition { get; }

    public static Wait Frames(int count) => new(WaitKind.Frames, count);

    /// <summary>Some game time; a wait of 0 or less goes on in the next frame, never in the one that asked.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    /// <summary>Ignores the time scale, for screens shown in a pause; 0 or less is the next frame.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);

    /// <summary>Tests the condition once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Frames, 1, condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}
