/*
 * Control paths are kept as constants so that a binding and the on-screen control that writes to
 * it use the same string; a path changed on one side alone would no longer meet the other. Two
 * ready-made direction bindings stand beside them.
 */
namespace Pelomar.Gameplay;

/// <summary>The paths of the controls that actions bind and on-screen controls write.</summary>
public static class Controls
{
    public const string LeftStick = "<Gamepad>/leftStick";
    public const string RightStick = "<Gamepad>/rightStick";
    public const string RightStickPress = "<Gamepad>/rightStickPress";
    public const string LeftTrigger = "<Gamepad>/leftTrigger";
    public const string RightTrigger = "<Gamepad>/rightTrigger";
    public const string LeftShoulder = "<Gamepad>/leftShoulder";
    public const string RightShoulder = "<Gamepad>/rightShoulder";
    public const string North = "<Gamepad>/buttonNorth";
    public const string South = "<Gamepad>/buttonSouth";
    public const string East = "<Gamepad>/buttonEast";
    public const string West = "<Gamepad>/buttonWest";
    public const string LeftMouse = "<Mouse>/leftButton";
    public const string RightMouse = "<Mouse>/rightButton";
    public const string PointerPress = "<Pointer>/press";
    public const string Space = "<Keyboard>/space";
    public const string Q = "<Keyboard>/q";

    /// <summary>
    /// The keys go in the order up, down, left, right, as in Dpad. This one is not normalised, so
    /// two keys held together give a longer vector than one key does.
    /// </summary>
    public static InputBinding Wasd =>
        InputBinding.Directions("<Keyboard>/w", "<Keyboard>/s", "<Keyboard>/a", "<Keyboard>/d", normalised: false);

    public static InputBinding Dpad => InputBinding.Directions(
        "<Gamepad>/dpad/up", "<Gamepad>/dpad/down", "<Gamepad>/dpad/left", "<Gamepad>/dpad/right", normalised: true);
}
