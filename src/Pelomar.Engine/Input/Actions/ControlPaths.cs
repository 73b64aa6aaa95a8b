/*
 * Turns a control path into a delegate that InputControl keeps and calls at each refresh. The path
 * is split at its first slash and matched once, so a name that fits no enum member throws when the
 * control is made, not during a frame. Buttons read as (1, 0) or zero, while sticks pass their
 * vector and leave WentDown false.
 */
using static Pelomar.Engine.InputControl;

namespace Pelomar.Engine;

/// <summary>Resolves control paths to the device state that they stand for.</summary>
internal static class ControlPaths
{
    /// <exception cref="ArgumentException">The path names no control.</exception>
    public static Func<Reading> ReaderFor(string path) => path.Split('/', 2) switch
    {
        ["<Keyboard>", var name] => ReaderFor(Parse<Key>(char.IsDigit(name[0]) ? "Digit" + name : name)),
        ["<Mouse>", var name] => ReaderFor(Input.Mouse, Parse<MouseButton>(name.Replace("Button", ""))),
        ["<Gamepad>", "leftStick"] => () => new Reading(Input.Gamepad.LeftStick, false),
        ["<Gamepad>", "rightStick"] => () => new Reading(Input.Gamepad.RightStick, false),
        ["<Gamepad>", var name] =>
            ReaderFor(Input.Gamepad, Parse<GamepadButton>(name.Replace("button", "").Replace("dpad/", ""))),
        ["<Pointer>", "press"] => ReadPointer,
        _ => throw new ArgumentException($"'{path}' is not a control path."),
    };

    /// <summary>
    /// Ignoring case lets "dpad/up", cut to "up", match Up.
    /// </summary>
    private static T Parse<T>(string name) where T : struct, Enum => Enum.Parse<T>(name, ignoreCase: true);

    private static Func<Reading> ReaderFor(Key key) =>
        () => Reading.Button(Input.Keyboard.IsHeld(key), Input.Keyboard.WentDown(key));

    private static Func<Reading> ReaderFor<T>(ButtonSet<T> device, T button) where T : struct, Enum =>
        () => Reading.Button(device.IsHeld(button), device.WentDown(button));

    private static Reading ReadPointer()
    {
        var (held, wentDown) = (Input.Mouse.IsHeld(MouseButton.Left), Input.Mouse.WentDown(MouseButton.Left));
        foreach (var touch in Input.Touches)
        {
            // A tap that begins and ends within one frame is not held here, yet the next line
            // still reports it as a press.
            held |= !touch.Ended;
            wentDown |= touch.Began;
        }

        return Reading.Button(held, wentDown);
    }
}
