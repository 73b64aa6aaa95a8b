namespace Pelomar.Engine;

/// <summary>Operates widgets through the devices, as a player would; for tests and tools.</summary>
/// <param name="step">Runs one frame.</param>
public sealed class WidgetDriver(Action step)
{
    private const int DragFrames = 6;

    private static readonly (Vector2 Direction, GamepadButton Button)[] Pad =
    [
        (Vector2.UnitY, GamepadButton.Up), (-Vector2.UnitY, GamepadButton.Down),
        (-Vector2.UnitX, GamepadButton.Left), (Vector2.UnitX, GamepadButton.Right),
    ];

    /// <summary>Every control that is showing and can be used.</summary>
    public static List<Selectable> Controls => Widgets.State.Focus.Controls.FindAll(control => control.IsUsable);

    /// <summary>The widget of this name or path that is showing; of several, one that the pointer can reach.</summary>
    public static SceneObject Find(string name) =>
        Controls.Select(control => control.Owner).Where(owner => owner.Name == name).OrderBy(IsCovered).FirstOrDefault()
        ?? SceneObject.Find(name)
        ?? throw new InvalidOperationException($"No widget '{name}' is showing.");

    /// <summary>The middle of a widget, in screen pixels.</summary>
    public static Vector2 PointOf(SceneObject widget) => widget.Require<WidgetRect>().ScreenArea.Centre;

    /// <summary>Whether a click on its middle would land on something else.</summary>
    public static bool IsCovered(SceneObject widget) => Widgets.At(PointOf(widget))?.IsWithin(widget) != true;

    public void Hover(SceneObject widget)
    {
        Input.Mouse.Position = Reach(widget);
        step();
    }

    public void Click(string name) => Click(Find(name));

    public void Click(SceneObject widget)
    {
        Hover(widget);
        Input.Mouse.Press(MouseButton.Left);
        step();
        Input.Mouse.Release(MouseButton.Left);
        step();
    }

    public void Tap(string name) => Tap(Find(name));

    public void Tap(SceneObject widget, int finger = 0)
    {
        Input.Touches.Press(finger, Reach(widget));
        step();
        Input.Touches.Release(finger);
        step();
    }

    /// <summary>Taps two widgets with two fingers that land in the same frame, the first with finger 0.</summary>
    public void TapTogether(SceneObject first, SceneObject second)
    {
        Input.Touches.Press(0, Reach(first));
        Input.Touches.Press(1, Reach(second));
        step();
        Input.Touches.Release(0);
        Input.Touches.Release(1);
        step();
    }

    /// <summary>Clicks a widget, and presses a key in the frame in which the click lands.</summary>
    public void ClickWith(SceneObject widget, Key key) =>
        ClickWith(widget, () => Input.Keyboard.Press(key), () => Input.Keyboard.Release(key));

    /// <summary>Clicks a widget, and presses a gamepad button in the frame in which the click lands.</summary>
    public void ClickWith(SceneObject widget, GamepadButton button)
    {
        Input.Gamepad.Connect();
        ClickWith(widget, () => Input.Gamepad.Press(button), () => Input.Gamepad.Release(button));
    }

    /// <summary>Drags with the mouse from one point of the screen to another.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        Input.Mouse.Press(MouseButton.Left);
        for (var frame = 0f; frame <= DragFrames; frame++)
        {
            Input.Mouse.Position = Vector2.Lerp(from, to, frame / DragFrames);
            step();
        }

        Input.Mouse.Release(MouseButton.Left);
        step();
    }

    public void Press(GamepadButton button)
    {
        Input.Gamepad.Connect();
        Input.Gamepad.Press(button);
        step();
        Input.Gamepad.Release(button);
        step();
    }

    public void Submit(string name) => Submit(Find(name));

    /// <summary>Walks the selection to a control with the d-pad and presses it.</summary>
    public void Submit(SceneObject widget)
    {
        Focus(widget);
        Press(GamepadButton.South);
    }

    /// <summary>Walks the selection to a control with the d-pad; throws if no way leads there.</summary>
    public void Focus(SceneObject widget)
    {
        var (visited, isCircling) = (new HashSet<SceneObject?>(), false);
        for (var stepsLeft = 2 * (Controls.Count + 1); Widgets.Selection != widget; stepsLeft--)
        {
            isCircling |= !visited.Add(Widgets.Selection);
            var button = Widgets.Selection?.Get<Selectable>() is { IsRunning: true, Navigation.Mode: > 0 } from
                ? (isCircling ? OutOfList(from, widget) : null)
                    ?? FirstStep(from, widget, staysInSight: true) ?? FirstStep(from, widget, staysInSight: false)
                    ?? OutOfList(from, widget) ?? Towards(from, from.Owner, widget)
                : GamepadButton.Down;
            Press(button is { } found && stepsLeft > 0
                ? found
                : throw new InvalidOperationException($"The gamepad cannot get from {Widgets.Selection} to {widget}."));
        }
    }

    // A list that scrolls under the selection can lead any plan in a circle; a player would just hold the pad.
    private static GamepadButton? OutOfList(Selectable from, SceneObject goal) =>
        from.Owner.GetInParents<ScrollView>() is { } list && !goal.IsWithin(list.Owner)
            ? Towards(from, list.Owner, goal)
            : null;

    private static GamepadButton? Towards(Selectable from, SceneObject origin, SceneObject goal)
    {
        var (direction, button) = Pad[PointOf(goal).Y > PointOf(origin).Y ? 0 : 1];
        return from.Neighbour(direction) is null ? null : button;
    }

    // A way through cells that are out of sight is second best: scrolling to them changes where it leads.
    private static GamepadButton? FirstStep(Selectable from, SceneObject goal, bool staysInSight)
    {
        var seen = new HashSet<Selectable> { from };
        var open = new Queue<(Selectable Control, GamepadButton? First)>([(from, null)]);
        while (open.TryDequeue(out var at))
        {
            if (at.Control.Owner == goal)
            {
                return at.First;
            }

            foreach (var (direction, button) in Pad.Where(way => at.Control is not Slider || way.Direction.X == 0))
            {
                if (at.Control.Neighbour(direction) is { } next && (!staysInSight || next.IsInSight) && seen.Add(next))
                {
                    open.Enqueue((next, at.First ?? button));
                }
            }
        }

        return null;
    }

    private void ClickWith(SceneObject widget, Action press, Action release)
    {
        Hover(widget);
        Input.Mouse.Press(MouseButton.Left);
        step();
        Input.Mouse.Release(MouseButton.Left);
        press();
        step();
        release();
        step();
    }

    private static Vector2 Reach(SceneObject widget)
    {
        widget.Parent?.GetInParents<ScrollView>()?.Reveal(widget.Require<WidgetRect>());
        var point = PointOf(widget);
        return IsCovered(widget)
            ? throw new InvalidOperationException($"A click on {widget} lands on '{Widgets.At(point)}'.")
            : point;
    }
}
