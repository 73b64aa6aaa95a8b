namespace Pelomar.Content;

/// <summary>Members of the cast as moving pictures on a screen.</summary>
public static class Puppets
{
    private const string Body = "body";

    public static readonly StateMachine Breathing =
        Looping(new Clip(1.7f, loops: true).Stretch(Body, [1f, 1.025f, 1f], [1f, 0.96f, 1f]));

    public static readonly StateMachine Marching =
        Looping(new Clip(0.7f, loops: true).Move(Body, y: [0f, 10f, 0f, 10f, 0f]).Turn(Body, [-5f, 5f, -5f]));

    public static readonly StateMachine Hovering = Looping(new Clip(1.3f, loops: true).Move(Body, y: [0f, 18f, 0f]));

    /// <summary>A drawing with its weapon, <paramref name="scale"/> screen units to a world unit.</summary>
    public static SceneObject AddPuppet(
        this SceneObject parent, string drawing, float scale, StateMachine? motion = null)
    {
        var sprite = Sprite.Named(drawing).Armed;
        var size = sprite.Size * scale;
        var puppet = parent.AddChild(drawing).Sized(size.X, size.Y);
        puppet.AddPicture(Body, sprite, 0).Sized(size.X, size.Y).Anchored(Anchor.Bottom);
        puppet.Playing(motion ?? Breathing);
        return puppet;
    }

    /// <summary>Plays a clip from a random moment, so that neighbours are out of step.</summary>
    public static StateMachine Looping(Clip clip) => new StateMachine().State("only", clip, staggered: true);
}
