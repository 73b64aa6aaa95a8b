namespace Pelomar.Engine;

/// <summary>The mouse or one finger, and the gesture it is making.</summary>
public sealed class Pointer
{
    public const int MouseId = -1;

    /// <summary>How far a press may slip, in design units, and still be a click.</summary>
    private const float DragThreshold = 14;

    private const PointerEvent Pressing = PointerEvent.Down | PointerEvent.Up | PointerEvent.Click;

    private readonly List<SceneObject> entered = [];
    private SceneObject? pressed;
    private SceneObject? dragTarget;
    private bool beganOnWidget;
    private bool hasSlipped;

    internal Pointer(int id, Vector2 position) => (Id, Position) = (id, position);

    /// <summary>The finger's number, or <see cref="MouseId"/>.</summary>
    public int Id { get; }

    /// <summary>In screen pixels, y up.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>How far it moved in this frame.</summary>
    public Vector2 Movement { get; private set; }

    public Vector2 PressPosition { get; private set; }

    /// <summary>Notches of the wheel during a scroll event; positive is away from the player.</summary>
    public float Wheel { get; private set; }

    /// <summary>The front-most widget under it.</summary>
    public SceneObject? Over { get; private set; }

    /// <summary>The object that took the press, until it is released or a drag elsewhere takes over.</summary>
    public SceneObject? Pressed => pressed;

    /// <summary>The object that is getting its drag events.</summary>
    public SceneObject? Dragged => hasSlipped ? dragTarget : null;

    public bool IsDown { get; private set; }

    internal void MoveTo(Vector2 position, SceneObject? over)
    {
        (Movement, Position) = (position - Position, position);
        Hover(over);
        if (!IsDown || Movement == Vector2.Zero)
        {
            return;
        }

        if (!hasSlipped && Vector2.Distance(position, PressPosition) > DragThreshold * Canvas.DesignScale)
        {
            BeginDrag();
        }

        Deliver(PointerEvent.Drag, Dragged);
    }

    internal void Hover(SceneObject? over)
    {
        if (over == Over)
        {
            return;
        }

        Over = over;
        for (var i = entered.Count - 1; i >= 0; i--)
        {
            var left = entered[i];
            if (over?.IsWithin(left) != true)
            {
                entered.RemoveAt(i);
                Deliver(PointerEvent.Exit, left);
            }
        }

        Enter(over);
    }

    internal void Press()
    {
        Release();
        (IsDown, PressPosition, beganOnWidget) = (true, Position, Over is not null);
        (pressed, dragTarget) = (Listener(Over, Pressing), Listener(Over, PointerEvent.Dragging));
        Widgets.Selection = Over?.GetInParents<Selectable>() is { IsNavigable: true } control ? control.Owner : null;
        Deliver(PointerEvent.Down, pressed);
    }

    internal void Release()
    {
        if (!IsDown)
        {
            return;
        }

        IsDown = false;
        var isClick = Dragged is null && Listener(Over, Pressing) == pressed;
        if (hasSlipped && beganOnWidget)
        {
            Deliver(PointerEvent.Drop, Listener(Over, PointerEvent.Drop));
        }

        Deliver(PointerEvent.Up, pressed);
        Deliver(PointerEvent.Click, isClick ? Listener(pressed, PointerEvent.Click) : null);
        Deliver(PointerEvent.EndDrag, Dragged);
        (pressed, dragTarget, hasSlipped) = (null, null, false);
    }

    internal void Scroll(float notches)
    {
        Wheel = notches;
        Deliver(PointerEvent.Scroll, Listener(Over, PointerEvent.Scroll));
        Wheel = 0;
    }

    internal void Deliver(PointerEvent kind, SceneObject? target)
    {
        // What ends a gesture reaches a widget that was hidden meanwhile too, or it would stay pressed or hovered.
        var isEnding = kind is PointerEvent.Exit or PointerEvent.Up or PointerEvent.EndDrag or PointerEvent.Deselect;
        for (var i = 0; target.IsAlive && i < target.Components.Count; i++)
        {
            var component = target.Components[i];
            if (!Hears(component, kind) || !(isEnding || target.IsActive))
            {
                continue;
            }

            try
            {
                ((IPointerListener)component).OnPointer(kind, this);
            }
            catch (Exception fault)
            {
                Log.Fault(fault, component);
            }
        }
    }

    private static bool Hears(Component component, PointerEvent kinds) =>
        component is IPointerListener listener and Component { Enabled: true, IsDestroyed: false }
        && (listener.Hears & kinds) != 0;

    internal static SceneObject? Listener(SceneObject? from, PointerEvent kinds)
    {
        for (var node = from; node is not null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (Hears(node.Components[i], kinds))
                {
                    return node;
                }
            }
        }

        return null;
    }

    private void Enter(SceneObject? node)
    {
        if (node is not null && !entered.Contains(node))
        {
            Enter(node.Parent);
            entered.Add(node);
            Deliver(PointerEvent.Enter, node);
        }
    }

    private void BeginDrag()
    {
        hasSlipped = true;
        if (dragTarget is not null && dragTarget != pressed)
        {
            Deliver(PointerEvent.Up, pressed);
            pressed = null;
        }

        Deliver(PointerEvent.BeginDrag, dragTarget);
    }
}
