namespace Pelomar.Dev;

/// <summary>Two thumbs on the on-screen sticks, and a finger for the skill.</summary>
public sealed class TouchHands(Action step) : Hands(step)
{
    private const int LeftThumb = 1, RightThumb = 2, SkillFinger = 3, BuildFinger = 4;
    private const int DragFrames = 4;

    // Where the thumbs land and how far they push, as shares of the screen.
    private static readonly Vector2 LeftRest = new(0.2f, 0.45f), RightRest = new(0.62f, 0.45f);
    private const float Reach = 0.12f;

    public override void Press(SceneObject control) => Driver.Tap(control);

    public override void Hold(Intent intent)
    {
        Push(LeftThumb, LeftRest, intent.Walk);

        // The aiming stick is also the trigger.
        Push(RightThumb, RightRest, intent is { Aim: { } spot, Fires: true } ? Bearing(spot) : Vector2.Zero);
        if (intent.UsesSkill && SceneObject.Find("技能按钮") is { } button)
        {
            Input.Touches.Press(SkillFinger, WidgetDriver.PointOf(button));
        }
        else
        {
            Input.Touches.Release(SkillFinger);
        }
    }

    public override void Build(int slot, Vector2 spot)
    {
        LetGo();
        Step();
        if (SceneObject.Find($"栏位{slot + 1}") is not { } tile)
        {
            return;
        }

        var from = WidgetDriver.PointOf(tile);
        for (var frame = 0; frame <= DragFrames + 2 && tile.IsAlive; frame++)
        {
            Input.Touches.Press(BuildFinger, Vector2.Lerp(from, OnScreen(spot), MathF.Min(1f, frame / (float)DragFrames)));
            Step();
        }

        Input.Touches.Release(BuildFinger);
        Step();
    }

    // The sticks float: their middle is wherever the thumb lands.
    private static void Push(int thumb, Vector2 rest, Vector2 way)
    {
        if (way == Vector2.Zero)
        {
            Input.Touches.Release(thumb);
            return;
        }

        var isDown = Input.Touches.Find(thumb) is { Ended: false };
        Input.Touches.Press(thumb, (rest * Display.Size) + (isDown ? way * Reach * Display.Size.Y : Vector2.Zero));
    }
}
