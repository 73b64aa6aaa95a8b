namespace Pelomar.Dev;

/// <summary>A player's hands on one kind of device. They are the only way in which autoplay touches the game.</summary>
/// <param name="step">Runs one frame.</param>
public abstract class Hands(Action step)
{
    protected WidgetDriver Driver { get; } = new(step);

    protected Action Step => step;

    public static Hands On(Device device, Action step) => device switch
    {
        Device.Gamepad => new GamepadHands(step),
        Device.Touch => new TouchHands(step),
        _ => new MouseHands(step),
    };

    /// <summary>Presses an on-screen control; throws if this device cannot get at it.</summary>
    public abstract void Press(SceneObject control);

    /// <summary>Holds the hero's controls like this from the next frame on.</summary>
    public abstract void Hold(Intent intent);

    /// <summary>Puts the unit of a build slot down on a spot that <see cref="CanPointAt"/>. Takes some frames.</summary>
    public abstract void Build(int slot, Vector2 spot);

    /// <summary>Whether a spot of the field is in view and clear of the HUD.</summary>
    public static bool CanPointAt(Vector2 spot) =>
        Camera.Main?.View.Inset(new Edges(1f, 2.6f, 1f, 2.2f)).Contains(spot) == true;

    public void LetGo() => Hold(default);

    protected static Vector2 OnScreen(Vector2 spot) => Camera.Main!.WorldToScreen(spot);

    /// <summary>The way that the hero's gun must point to hit a spot.</summary>
    protected static Vector2 Bearing(Vector2 spot) =>
        (spot - (Partners.玩家?.Get<模块_玩家_攻击>()?.枪位置.Position ?? spot)).Normalised;
}
