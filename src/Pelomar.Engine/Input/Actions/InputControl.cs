namespace Pelomar.Engine;

/// <summary>
/// One button or stick, named by a path such as "&lt;Gamepad&gt;/buttonSouth". On-screen controls write into it
/// beside the real device, which stays untouched: a finger on a drawn stick is not mistaken for a gamepad.
/// </summary>
public sealed class InputControl
{
    private readonly Func<Reading> readDevice;
    private Vector2 written;
    private bool writtenDown;

    internal InputControl(string path)
    {
        Path = path;
        readDevice = ControlPaths.ReaderFor(path);
    }

    public string Path { get; }

    /// <summary>A stick's position; a held button reads (1, 0).</summary>
    public Vector2 Value { get; private set; }

    public bool IsHeld => Value != Vector2.Zero;

    public bool WentDown { get; private set; }

    /// <summary>Holds (1) or releases (0) an on-screen button.</summary>
    public void Write(float value) => Write(new Vector2(value, 0));

    /// <summary>Moves an on-screen stick.</summary>
    public void Write(Vector2 value)
    {
        writtenDown |= written == Vector2.Zero && value != Vector2.Zero;
        written = value;
    }

    internal void Refresh()
    {
        var device = readDevice();
        Value = written.LengthSquared() > device.Value.LengthSquared() ? written : device.Value;
        WentDown = device.WentDown || writtenDown;
        writtenDown = false;
    }

    internal readonly record struct Reading(Vector2 Value, bool WentDown)
    {
        public static Reading Button(bool held, bool wentDown) => new(held ? Vector2.UnitX : Vector2.Zero, wentDown);
    }
}
