namespace Pelomar.Engine;

/// <summary>
/// Something the player can do, whatever the device. A button starts and is performed when it is pressed and is
/// cancelled when released; a direction starts when it leaves the centre, is performed at every change and is
/// cancelled back at the centre.
/// </summary>
public sealed class InputAction
{
    private readonly InputBinding[] bindings;
    private readonly bool isButton;

    // One bit for each binding that was pressed while the map was on and is still held.
    private int engaged;

    internal InputAction(ActionMap map, string name, bool isButton, InputBinding[] bindings)
    {
        (Map, Name, this.isButton, this.bindings) = (map, name, isButton, bindings);
    }

    public ActionMap Map { get; }

    public string Name { get; }

    public CallbackList Started { get; } = new();

    public CallbackList Performed { get; } = new();

    public CallbackList Cancelled { get; } = new();

    /// <summary>The direction; a held button reads (1, 0). Zero while the map is off.</summary>
    public Vector2 Value { get; private set; }

    public bool IsHeld => Value != Vector2.Zero;

    /// <summary>Whether the action started this frame.</summary>
    public bool WentDown { get; private set; }

    /// <summary>Whether the action was cancelled this frame.</summary>
    public bool WentUp { get; private set; }

    internal void ForgetEdges() => WentDown = WentUp = false;

    internal void Update()
    {
        if (isButton)
        {
            UpdateButton();
        }
        else
        {
            MoveTo(StrongestDirection());
        }
    }

    internal void Cancel()
    {
        engaged = 0;
        MoveTo(Vector2.Zero);
    }

    private void UpdateButton()
    {
        int pressed = 0, held = 0;
        for (var i = 0; i < bindings.Length; i++)
        {
            pressed |= bindings[i].WentDown ? 1 << i : 0;
            held |= bindings[i].Value != Vector2.Zero ? 1 << i : 0;
        }

        engaged = (engaged | pressed) & held;
        if (pressed != 0)
        {
            MoveTo(Vector2.UnitX);
        }

        if (engaged == 0)
        {
            MoveTo(Vector2.Zero);
        }
    }

    private Vector2 StrongestDirection()
    {
        var strongest = Vector2.Zero;
        foreach (var binding in bindings)
        {
            var value = binding.Value;
            if (value.LengthSquared() > strongest.LengthSquared())
            {
                strongest = value;
            }
        }

        return strongest;
    }

    private void MoveTo(Vector2 value)
    {
        if (value == Value)
        {
            return;
        }

        var wasHeld = IsHeld;
        Value = value;
        if (!IsHeld)
        {
            WentUp = true;
            Announce(Cancelled);
            return;
        }

        if (!wasHeld)
        {
            WentDown = true;
            Announce(Started);
        }

        // A listener of the start may have switched the map off, which has cancelled the action.
        if (IsHeld)
        {
            Announce(Performed);
        }
    }

    private void Announce(CallbackList phase)
    {
        phase.Raise();
        Map.AnyPhase.Raise(this);
    }
}
