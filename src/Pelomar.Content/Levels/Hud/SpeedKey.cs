namespace Pelomar.Content;

/// <summary>Lets a key or the left stick's press switch between normal and triple speed.</summary>
public sealed class SpeedKey : Component
{
    public const Key Keyboard = Key.T;
    public const GamepadButton Gamepad = GamepadButton.LeftStickPress;

    protected override void OnFrame()
    {
        // A pause or a talent pick is not to be undone from here; while building, the button is in reach, and so is
        // its key.
        if (Clock.Scale == 0f || !(Input.Keyboard.WentDown(Keyboard) || Input.Gamepad.WentDown(Gamepad)))
        {
            return;
        }

        Owner.GetInChildren<Button>()?.Click();
    }
}
