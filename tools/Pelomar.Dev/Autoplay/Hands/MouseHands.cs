namespace Pelomar.Dev;

/// <summary>One hand on the keyboard and one on the mouse.</summary>
public sealed class MouseHands(Action step) : Hands(step)
{
    /// <summary>The sine of 22.5 degrees, which gives each of the eight directions an equal share.</summary>
    private const float KeyThreshold = 0.38f;

    public override void Press(SceneObject control) => Driver.Click(control);

    public override void Hold(Intent intent)
    {
        Input.Keyboard.Set(Key.W, intent.Walk.Y > KeyThreshold);
        Input.Keyboard.Set(Key.S, intent.Walk.Y < -KeyThreshold);
        Input.Keyboard.Set(Key.D, intent.Walk.X > KeyThreshold);
        Input.Keyboard.Set(Key.A, intent.Walk.X < -KeyThreshold);
        Input.Mouse.Set(MouseButton.Left, intent.Fires);
        Input.Mouse.Set(MouseButton.Right, intent.UsesSkill);
        if (intent.Aim is { } spot)
        {
            Input.Mouse.Position = OnScreen(ClearOfHud(spot));
        }
    }

    public override void Build(int slot, Vector2 spot)
    {
        LetGo();
        Step();
        Input.Keyboard.Tap(Key.Digit1 + slot);
        Step();
        for (var frame = 0; frame < 3 && 建造系统.是否建造模式; frame++)
        {
            Input.Mouse.Position = OnScreen(spot);
            Step();
        }

        // If the left button did not place it, the right one gives up.
        foreach (var button in (MouseButton[])[MouseButton.Left, MouseButton.Right])
        {
            if (!建造系统.是否建造模式)
            {
                return;
            }

            Input.Mouse.Tap(button);
            Step();
            Step();
        }
    }

    // A point on the way to the spot gives the same aim.
    private static Vector2 ClearOfHud(Vector2 spot)
    {
        var bearing = Bearing(spot);
        for (var back = 0f; back < 12f; back += 0.5f)
        {
            var point = spot - (bearing * back);
            if (CanPointAt(point) && Bearing(point) is var way && Vector2.Dot(way, bearing) > 0f)
            {
                return point;
            }
        }

        return spot;
    }
}
