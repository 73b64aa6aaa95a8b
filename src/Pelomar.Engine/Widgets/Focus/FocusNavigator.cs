namespace Pelomar.Engine;

/// <summary>Holds the selection and moves it with the arrow keys, the d-pad and the left stick.</summary>
internal sealed class FocusNavigator(Pointer messenger)
{
    private const float StickThreshold = 0.55f;

    /// <summary>How much more a gap to the side counts than one straight ahead.</summary>
    private const float SidewaysCost = 4;
    private const float OffCentreCost = 0.1f;

    // Beyond any distance on a screen: a control in line ahead beats any diagonal one, and the selection leaves a
    // list, or wraps around, only when it must.
    private const float DiagonalCost = 1e4f;
    private const float LeavingCost = 2e4f;
    private const float WrappingCost = 1e5f;

    private static readonly (Vector2 Direction, Key Key, GamepadButton Button)[] Arrows =
    [
        (Vector2.UnitY, Key.Up, GamepadButton.Up),
        (-Vector2.UnitY, Key.Down, GamepadButton.Down),
        (-Vector2.UnitX, Key.Left, GamepadButton.Left),
        (Vector2.UnitX, Key.Right, GamepadButton.Right),
    ];

    private readonly Repeater[] repeaters = new Repeater[Arrows.Length];
    private Vector2 lastStick;
    private int backTakenInFrame = -1;

    /// <summary>The enabled controls, in order of appearance.</summary>
    public List<Selectable> Controls { get; } = [];

    public bool IsShown { get; set; }

    public SceneObject? Selection
    {
        get => field.IfAlive();
        set
        {
            var previous = field;
            field = value;
            if (value != previous)
            {
                messenger.Deliver(PointerEvent.Deselect, previous);
                messenger.Deliver(PointerEvent.Select, field == value ? value : null);
            }
        }
    }

    public bool TryTakeBack()
    {
        var isFree = backTakenInFrame != Clock.Frame;
        backTakenInFrame = Clock.Frame;
        return isFree;
    }

    public void Update()
    {
        var (keys, pad) = (Input.Keyboard, Input.Gamepad);
        var stick = Snapped(pad.LeftStick);
        IsShown |= pad.AnyWentDown;
        for (var i = 0; i < Arrows.Length; i++)
        {
            var (direction, key, button) = Arrows[i];
            var wentDown = keys.WentDown(key) || pad.WentDown(button) || (stick == direction && stick != lastStick);
            if (repeaters[i].Fires(wentDown, keys.IsHeld(key) || pad.IsHeld(button) || stick == direction))
            {
                Move(direction);
            }
        }

        lastStick = stick;
        if ((keys.WentDown(Key.Enter) && IsShown) || pad.WentDown(GamepadButton.South))
        {
            // A control behind a dialog may still be the selection, but is out of reach.
            var isOutOfReach = Selection?.Get<Selectable>() is { IsNavigable: false };
            messenger.Deliver(PointerEvent.Submit, isOutOfReach ? null : Selection);
        }

        if ((keys.Raw.WentDown(Key.Escape) || pad.WentDown(GamepadButton.East))
            && Pointer.Listener(Selection, PointerEvent.Back) is { IsActive: true } listener && TryTakeBack())
        {
            messenger.Deliver(PointerEvent.Back, listener);
        }
    }

    /// <summary>The control that lies best in a direction, or with wrapping the farthest the other way.</summary>
    public Selectable? Nearest(Selectable from, Vector2 direction, bool wraps)
    {
        var list = from.Owner.GetInParents<ScrollView>();
        var (best, lowest) = (default(Selectable), float.PositiveInfinity);
        foreach (var control in Controls)
        {
            // Cells scrolled out of sight lie behind other controls, and are reached through their own list.
            var isInSameList = control.Owner.GetInParents<ScrollView>() == list;
            if (control == from || !control.IsNavigable || !(isInSameList || control.IsInSight))
            {
                continue;
            }

            var cost = Cost(from.Box.ScreenArea, control.Box.ScreenArea, direction, wraps)
                + (list is null || isInSameList ? 0 : LeavingCost);
            (best, lowest) = cost < lowest ? (control, cost) : (best, lowest);
        }

        return best;
    }

    private static float Cost(Rect from, Rect to, Vector2 direction, bool wraps)
    {
        var (along, across) = direction.X != 0 ? (0, 1) : (1, 0);
        var apart = to.Centre - from.Centre;
        var gap = Vector2.Abs(apart) - ((to.Size + from.Size) / 2);
        var ahead = Vector2.Dot(apart, direction);
        var isBeside = gap[along] < -MathF.Min(to.Size[along], from.Size[along]) / 2;
        if (isBeside || (ahead <= 0 && !wraps))
        {
            return float.PositiveInfinity;
        }

        var sideways = (gap[across] > 0 ? DiagonalCost + (gap[across] * SidewaysCost) : 0)
            + (MathF.Abs(apart[across]) * OffCentreCost);
        return sideways + (ahead > 0 ? gap[along] : WrappingCost + ahead);
    }

    private static Vector2 Snapped(Vector2 stick) => stick.Length() < StickThreshold
        ? Vector2.Zero
        : MathF.Abs(stick.X) > MathF.Abs(stick.Y) ? new(MathF.Sign(stick.X), 0) : new(0, MathF.Sign(stick.Y));

    private void Move(Vector2 direction)
    {
        IsShown = true;
        if (Selection?.Get<Selectable>() is not { IsRunning: true, Navigation.Mode: not FocusMode.None } current)
        {
            Controls.Find(static control => control.IsNavigable)?.SelectAndReveal();
        }
        else if (!current.Adjust(direction))
        {
            current.Neighbour(direction)?.SelectAndReveal();
        }
    }
}
