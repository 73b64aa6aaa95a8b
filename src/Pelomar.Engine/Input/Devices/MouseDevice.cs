namespace Pelomar.Engine;

/// <summary>The mouse: buttons, wheel and a position in screen pixels with y up.</summary>
public sealed class MouseDevice : ButtonSet<MouseButton>
{
    private float filledWheel;
    private Vector2 lastPosition;

    public Vector2 Position { get; set; }

    /// <summary>How far the mouse moved since the previous frame.</summary>
    public Vector2 Movement { get; private set; }

    /// <summary>Notches the wheel turned this frame; positive is away from the player.</summary>
    public float Wheel { get; private set; }

    /// <summary>Whether the window shows the system's own cursor.</summary>
    public bool ShowsSystemCursor { get; set; } = true;

    public void TurnWheel(float notches) => filledWheel += notches;

    internal override void BeginFrame()
    {
        base.BeginFrame();
        (Wheel, filledWheel) = (filledWheel, 0);
        (Movement, lastPosition) = (Position - lastPosition, Position);
    }
}
