namespace Pelomar.Engine;

/// <summary>Game time, in seconds.</summary>
public static class Clock
{
    public const float PhysicsStep = 0.02f;

    /// <summary>Game seconds per real second, from the next frame on. At 0 frames still run.</summary>
    public static float Scale
    {
        get => State.Scale;
        set => State.Scale = value > 0f ? value : 0f;
    }

    public static float Time => (float)State.Time;

    /// <summary>The scaled length of this frame, or of the physics step while inside one.</summary>
    public static float Delta => State.IsInPhysicsStep ? PhysicsStep : State.Delta;

    public static float RealTime => (float)State.RealTime;

    public static float RealDelta => State.RealDelta;

    public static int Frame => State.Frame;

    public static bool IsInPhysicsStep => State.IsInPhysicsStep;

    /// <summary>How far this frame lies between the last physics step (0) and the next (1).</summary>
    public static float PhysicsBlend => Maths.Clamp01((float)(State.PhysicsDebt / PhysicsStep));

    private static ClockState State => World.Current.Time;
}
