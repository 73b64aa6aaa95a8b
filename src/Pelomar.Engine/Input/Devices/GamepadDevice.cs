namespace Pelomar.Engine;

/// <summary>The gamepad in use: buttons and two sticks with y up.</summary>
public sealed class GamepadDevice : ButtonSet<GamepadButton>
{
    private const float InnerDeadZone = 0.125f;
    private const float OuterDeadZone = 0.925f;
    private const float TriggerPressPoint = 0.5f;
    private const float TriggerReleasePoint = 0.375f;

    public bool IsConnected { get; private set; }

    /// <summary>What the system calls this gamepad.</summary>
    public string Description { get; private set; } = "";

    /// <summary>The left stick, at most 1 long. Setting it bypasses the dead zones.</summary>
    public Vector2 LeftStick { get; set; }

    /// <summary>The right stick, at most 1 long. Setting it bypasses the dead zones.</summary>
    public Vector2 RightStick { get; set; }

    /// <summary>Raised with the gamepad's description when one is plugged in, swapped or pulled out.</summary>
    public CallbackList<string, DeviceChange> Changed { get; } = new();

    public void Connect(string description = "Gamepad")
    {
        if (IsConnected && description == Description)
        {
            return;
        }

        var change = IsConnected ? DeviceChange.Reconfigured : DeviceChange.Added;
        (IsConnected, Description) = (true, description);
        Changed.Raise(description, change);
    }

    public void Disconnect()
    {
        if (!IsConnected)
        {
            return;
        }

        IsConnected = false;
        LeftStick = RightStick = Vector2.Zero;
        ReleaseAll();
        Changed.Raise(Description, DeviceChange.Removed);
    }

    /// <summary>Fills in the sticks as the hardware reports them, and applies the dead zones.</summary>
    public void SetRawSticks(Vector2 left, Vector2 right)
    {
        LeftStick = WithDeadZones(left);
        RightStick = WithDeadZones(right);
    }

    /// <summary>Fills in how far the triggers are pulled, from 0 to 1.</summary>
    public void SetRawTriggers(float left, float right)
    {
        SetTrigger(GamepadButton.LeftTrigger, left);
        SetTrigger(GamepadButton.RightTrigger, right);
    }

    // A trigger lets go lower than it engages, so a finger resting half way does not chatter.
    private void SetTrigger(GamepadButton trigger, float pull) =>
        Set(trigger, pull >= (IsHeld(trigger) ? TriggerReleasePoint : TriggerPressPoint));

    private static Vector2 WithDeadZones(Vector2 stick)
    {
        var length = stick.Length();
        if (length <= InnerDeadZone)
        {
            return Vector2.Zero;
        }

        return stick / length * MathF.Min(1, (length - InnerDeadZone) / (OuterDeadZone - InnerDeadZone));
    }
}
