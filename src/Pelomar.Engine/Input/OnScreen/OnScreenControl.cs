namespace Pelomar.Engine;

/// <summary>A widget that stands in for a button or stick, so that a finger reaches the actions bound to it.</summary>
public abstract class OnScreenControl : Widget, IPointerListener
{
    /// <summary>The control it writes, such as "&lt;Gamepad&gt;/leftTrigger".</summary>
    public string ControlPath = "";

    private bool isActuated;

    public abstract PointerEvent Hears { get; }

    public abstract void OnPointer(PointerEvent kind, Pointer pointer);

    protected void Write(float value) => Write(new Vector2(value, 0f));

    protected void Write(Vector2 value)
    {
        isActuated = value != Vector2.Zero;
        Input.Control(ControlPath).Write(value);
    }

    // A control that vanishes under the finger must not stay pressed.
    protected internal override void OnDisabled()
    {
        if (isActuated)
        {
            Write(0f);
        }
    }
}
