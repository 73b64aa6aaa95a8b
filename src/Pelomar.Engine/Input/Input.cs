namespace Pelomar.Engine;

/// <summary>The player's devices: plain state that the window or a test fills and the game reads.</summary>
public static class Input
{
    public static KeyboardDevice Keyboard => State.Keyboard;

    public static MouseDevice Mouse => State.Mouse;

    public static GamepadDevice Gamepad => State.Gamepad;

    public static TouchDevice Touches => State.Touches;

    private static InputService State => World.Service<InputService>();

    /// <summary>The control at a path such as "&lt;Gamepad&gt;/leftStick", for on-screen controls to write.</summary>
    public static InputControl Control(string path) => State.Control(path);
}
