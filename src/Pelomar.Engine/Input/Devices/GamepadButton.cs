namespace Pelomar.Engine;

/// <summary>The buttons of a gamepad; the face buttons are named by where they lie.</summary>
public enum GamepadButton
{
    South, East, West, North,
    Up, Down, Left, Right,
    LeftShoulder, RightShoulder, LeftTrigger, RightTrigger,
    LeftStickPress, RightStickPress,
    Start, Select,
}
