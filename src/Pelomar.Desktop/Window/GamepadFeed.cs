/*
 * Each update picks one gamepad index, then copies that pad's raw sticks, triggers and mapped
 * buttons into Input.Gamepad. The index is remembered between updates, so a pad stays in use until
 * it disconnects or another connected one has a mapped button down. When no pad is connected,
 * Input.Gamepad is disconnected instead and nothing is copied.
 */
using Microsoft.Xna.Framework.Input;

namespace Pelomar.Desktop;

/// <summary>Fills in the gamepad from whichever connected one had a button pressed last.</summary>
internal sealed class GamepadFeed
{
    private static readonly (Buttons Source, GamepadButton Button)[] ButtonMap =
    [
        (Buttons.A, GamepadButton.South), (Buttons.B, GamepadButton.East),
        (Buttons.X, GamepadButton.West), (Buttons.Y, GamepadButton.North),
        (Buttons.DPadUp, GamepadButton.Up), (Buttons.DPadDown, GamepadButton.Down),
        (Buttons.DPadLeft, GamepadButton.Left), (Buttons.DPadRight, GamepadButton.Right),
        (Buttons.LeftShoulder, GamepadButton.LeftShoulder), (Buttons.RightShoulder, GamepadButton.RightShoulder),
        (Buttons.LeftStick, GamepadButton.LeftStickPress), (Buttons.RightStick, GamepadButton.RightStickPress),
        (Buttons.Start, GamepadButton.Start), (Buttons.Back, GamepadButton.Select),
    ];

    private int? inUse;

    public void Update()
    {
        var pad = Input.Gamepad;
        // The tuple reads inUse before Choose replaces it, so previous keeps the last update's
        // index and Connect runs only on a change.
        var (previous, chosen) = (inUse, inUse = Choose());
        if (chosen is not { } index)
        {
            pad.Disconnect();
            return;
        }

        if (chosen != previous)
        {
            pad.Connect(GamePad.GetCapabilities(index).DisplayName ?? "Gamepad");
        }

        var state = Read(index);
        pad.SetRawSticks(state.ThumbSticks.Left.ToNumerics(), state.ThumbSticks.Right.ToNumerics());
        pad.SetRawTriggers(state.Triggers.Left, state.Triggers.Right);
        foreach (var (source, button) in ButtonMap)
        {
            pad.Set(button, state.IsButtonDown(source));
        }
    }

    // The engine applies its own dead zones.
    private static GamePadState Read(int index) => GamePad.GetState(index, GamePadDeadZone.None);

    private static bool IsPressed(GamePadState state)
    {
        foreach (var (source, _) in ButtonMap)
        {
            if (state.IsButtonDown(source))
            {
                return true;
            }
        }

        return false;
    }

    private int? Choose()
    {
        var chosen = inUse is { } current && Read(current).IsConnected ? inUse : null;
        for (var index = 0; index < GamePad.MaximumGamePadCount; index++)
        {
            // With no pad chosen yet, the first connected one is taken; after that a pad needs a
            // mapped button down. The loop runs to the end, so the highest such index wins: with 0
            // in use and 1 and 2 both pressed, 2 is chosen.
            if (Read(index) is { IsConnected: true } state && (chosen is null || IsPressed(state)))
            {
                chosen = index;
            }
        }

        return chosen;
    }
}
