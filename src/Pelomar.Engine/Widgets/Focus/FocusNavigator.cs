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
        var start = from.Box.ScreenArea;

        // Cells scrolled out of sight lie behind other controls, and are reached through their own list.
        var candidates = Controls.FindAll(control => control != from && control.IsNavigable
            && (control.Owner.GetInParents<ScrollView>() == list || control.IsInSight));
        var places = candidates.ConvertAll(control => new Place(start, control.Box.ScreenArea, direction));

        // Up and down go row by row: a control off to the side comes first when it lies wholly between this one
        // and the nearest one in line, as the arrows of a setting do above a wide switch.
        var wall = places.FindAll(place => place is { IsAhead: true, IsBeside: false, IsInLine: true })
            .OrderBy(place => place.Gap).FirstOrDefault();
        bool IsInTheWay(Place place) => direction.Y != 0 && wall.IsAhead
            && place is { IsAhead: true, IsBeside: false, IsInLine: false }
            && place.Far <= wall.Gap && place.Span.X < wall.Span.Y && wall.Span.X < place.Span.Y;
        var isRowFirst = places.Exists(IsInTheWay);

        var (best, lowest) = (default(Selectable), float.PositiveInfinity);
        for (var i = 0; i < candidates.Count; i++)
        {
            var isInLine = isRowFirst && places[i].IsAhead ? IsInTheWay(places[i]) : places[i].IsInLine;
            var isInSameList = candidates[i].Owner.GetInParents<ScrollView>() == list;
            var cost = Cost(places[i], wraps, isInLine) + (list is null || isInSameList ? 0 : LeavingCost);
            (best, lowest) = cost < lowest ? (candidates[i], cost) : (best, lowest);
        }

        return best;
    }

    private static float Cost(Place place, bool wraps, bool isInLine)
    {
        if (place.IsBeside || (!place.IsAhead && !wraps))
        {
            return float.PositiveInfinity;
        }

        var sideways = (isInLine ? 0 : DiagonalCost) + (MathF.Max(place.Side, 0) * SidewaysCost)
            + (place.OffCentre * OffCentreCost);
        return sideways + (place.IsAhead ? place.Gap : WrappingCost + place.Ahead);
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

    /// <summary>Where a box lies from another, seen in a direction.</summary>
    private readonly struct Place
    {
        public Place(Rect from, Rect to, Vector2 direction)
        {
            var (along, across) = direction.X != 0 ? (0, 1) : (1, 0);
            var apart = to.Centre - from.Centre;
            var gap = Vector2.Abs(apart) - ((to.Size + from.Size) / 2);
            (Gap, Side, OffCentre) = (gap[along], gap[across], MathF.Abs(apart[across]));
            Ahead = Vector2.Dot(apart, direction);
            IsBeside = Gap < -MathF.Min(to.Size[along], from.Size[along]) / 2;
            Far = Gap + to.Size[along];
            Span = new(to.Min[across], to.Max[across]);
        }

        /// <summary>The gap along the direction; negative where the boxes overlap.</summary>
        public float Gap { get; }

        /// <summary>How far ahead the box ends.</summary>
        public float Far { get; }

        /// <summary>The gap to the side; negative where the boxes overlap across the direction.</summary>
        public float Side { get; }

        public float OffCentre { get; }

        /// <summary>Where the box begins and ends across the direction.</summary>
        public Vector2 Span { get; }

        /// <summary>How far the centre lies ahead.</summary>
        public float Ahead { get; }

        public bool IsBeside { get; }

        public bool IsAhead => Ahead > 0;

        public bool IsInLine => Side <= 0;
    }
}
