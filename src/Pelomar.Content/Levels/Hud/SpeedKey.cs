namespace Pelomar.Content;

/// <summary>Lets a key or the left stick's press switch between normal and triple speed.</summary>
public sealed class SpeedKey : Component
{
    public const Key Keyboard = Key.T;
    public const GamepadButton Gamepad = GamepadButton.LeftStickPress;

    protected override void OnFrame()
    {
        // A pause and the slow motion of building are not to be undone from here.
        if (Clock.Scale < 1f || !(Input.Keyboard.WentDown(Keyboard) || Input.Gamepad.WentDown(Gamepad)))
        {
            return;
        }

        Owner.GetInChildren<Button>()?.Click();
    }
}
