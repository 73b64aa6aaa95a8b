namespace Pelomar.Engine;

/// <summary>A stick worked by the first finger that lands on this widget.</summary>
public sealed class OnScreenStick : OnScreenControl
{
    private const float DeadZone = 0.12f;

    /// <summary>The stick's centre; the rim of its rectangle is full deflection.</summary>
    [Authored] public WidgetRect Socket = null!;

    /// <summary>A child of the socket that shows the deflection.</summary>
    public WidgetRect? Knob;

    /// <summary>Whether the socket jumps to where the finger lands.</summary>
    public bool IsFloating;

    private Pointer? finger;
    private Vector2 home;

    /// <summary>The finger that works it, while one does.</summary>
    public Pointer? Finger => finger;

    public override PointerEvent Hears => PointerEvent.Down | PointerEvent.Up | PointerEvent.Dragging;

    public override void OnPointer(PointerEvent kind, Pointer pointer)
    {
        if (kind == PointerEvent.Down && finger is null)
        {
            Grip(pointer);
        }

        if (pointer != finger)
        {
            return;
        }

        if (kind is PointerEvent.Down or PointerEvent.Drag)
        {
            Deflect(Socket.Owner.ToLocalPoint(pointer.Position) / (Socket.Width / 2f));
        }
        else if (kind == PointerEvent.Up)
        {
            LetGo();
        }
    }

    protected internal override void OnDisabled() => LetGo();

    private void Grip(Pointer pointer)
    {
        (finger, home) = (pointer, Socket.Offset);
        if (IsFloating)
        {
            Socket.Position = pointer.Position;
        }
    }

    private void LetGo()
    {
        if (finger is null)
        {
            return;
        }

        (finger, Socket.Offset) = (null, home);
        Deflect(Vector2.Zero);
    }

    private void Deflect(Vector2 deflection)
    {
        deflection = deflection.LimitedTo(1f);
        Knob?.Offset = deflection * Socket.Width / 2f;
        Write(deflection.Length() > DeadZone ? deflection : Vector2.Zero);
    }
}
