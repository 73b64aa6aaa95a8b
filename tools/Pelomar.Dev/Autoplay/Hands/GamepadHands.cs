/*
 * Turns intents into stick and trigger states that stay set until the next Hold, and presses
 * on-screen controls through the driver. Build plays out a whole placement over several frames: it
 * picks the slot, steers the preview and confirms. Each stage checks build mode again, so it stops
 * early once the mode has ended.
 */
namespace Pelomar.Dev;

/// <summary>Both hands on a gamepad.</summary>
public sealed class GamepadHands(Action step) : Hands(step)
{
    private const int MostSteeringFrames = 90;

    /// <summary>A control that the selection cannot reach, such as one on the HUD, is pressed by the button on its corner.</summary>
    public override void Press(SceneObject control)
    {
        if (control.Get<Selectable>() is { IsNavigable: false } && control.Get<Hotkey>() is { } hotkey)
        {
            Driver.Press(hotkey.Button);
        }
        else
        {
            Driver.Submit(control);
        }
    }

    public override void Hold(Intent intent)
    {
        Input.Gamepad.LeftStick = intent.Walk;
        Input.Gamepad.RightStick = intent.Aim is { } spot ? Bearing(spot) : Vector2.Zero;
        Input.Gamepad.Set(GamepadButton.RightTrigger, intent.Fires);
        Input.Gamepad.Set(GamepadButton.LeftTrigger, intent.UsesSkill);
    }

    public override void Build(int slot, Vector2 spot)
    {
        LetGo();
        Driver.Press(GamepadButton.North);
        // The count bounds the search, so a slot that never comes up cannot keep it cycling.
        for (var tries = 0; tries < 建造系统.SlotCount && 建造系统.是否建造模式 && 建造系统.当前选中背包id != slot; tries++)
        {
            Driver.Press(GamepadButton.RightShoulder);
        }

        SteerPreview(spot);
        // East follows only if build mode is still on after South.
        foreach (var button in (GamepadButton[])[GamepadButton.South, GamepadButton.East])
        {
            if (建造系统.是否建造模式)
            {
                Driver.Press(button);
            }
        }
    }

    private void SteerPreview(Vector2 spot)
    {
        for (var frame = 0; frame < MostSteeringFrames && 建造系统.是否建造模式; frame++)
        {
            var way = spot - 虚拟炮台显示.鼠标;
            if (way.Length() < 0.15f)
            {
                break;
            }

            // Half tilt over the last 0.5 makes it less likely to overshoot the 0.15 tolerance.
            Input.Gamepad.LeftStick = way.Normalised * (way.Length() > 0.5f ? 1f : 0.5f);
            Step();
        }

        LetGo();
        Step();
    }
}
