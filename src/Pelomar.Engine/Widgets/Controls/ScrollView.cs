namespace Pelomar.Engine;

/// <summary>Moves a large content behind a viewport by drag, wheel and bar. Code may move the content too.</summary>
public class ScrollView : Widget, IPointerListener, IMeasurable
{
    private const float WheelStep = 110;
    private const float RevealMargin = 24;

    /// <summary>How fast a flick dies away and an elastic content comes back, per second.</summary>
    private const float Friction = 6;
    private const float Spring = 18;

    /// <summary>A child of the viewport.</summary>
    [Authored] public WidgetRect Content = null!;

    public bool Horizontal;
    public bool Vertical = true;

    /// <summary>Whether a drag may pull the content past its ends, from where it springs back.</summary>
    public bool IsElastic;

    /// <summary>Active only while there is something to scroll.</summary>
    public ScrollBar? Bar;

    /// <summary>
    /// Whether a view without a height of its own is as high as its content, up to its largest size, instead of
    /// taking only what its parent's layout gives it.
    /// </summary>
    public bool FitsContent;

    private Pointer? dragger;
    private Vector2 grip;
    private Vector2 velocity;

    public WidgetRect Viewport => Content.ParentBox ?? Box;

    /// <summary>How far it is scrolled on each axis: 0 at the left or bottom end, 1 at the right or top end.</summary>
    public Vector2 Progress
    {
        get
        {
            var (range, at) = (Range, Content.Owner.LocalPosition);
            return new(
                Maths.InverseLerp(range.Right, range.Left, at.X), Maths.InverseLerp(range.Top, range.Bottom, at.Y));
        }

        set
        {
            velocity = Vector2.Zero;
            MoveTo(Range.At(Vector2.One - value));
        }
    }

    public PointerEvent Hears => PointerEvent.Dragging | PointerEvent.Scroll;

    float IMeasurable.Measure(int axis) =>
        FitsContent && axis == 1 ? Content.Wanted(1) + Box.Size.Y - Viewport.Size.Y : 0;

    /// <summary>Where the content's pivot may lie. A content smaller than the viewport rests by its pivot.</summary>
    private Rect Range
    {
        get
        {
            var view = Viewport.Area;
            var travel = Vector2.Max((Content.Size * Content.Owner.LocalScale) - view.Size, Vector2.Zero);
            return new(view.At(Content.Pivot) - (travel * (Vector2.One - Content.Pivot)), travel);
        }
    }

    /// <summary>Scrolls just far enough to bring something inside the content into sight.</summary>
    public void Reveal(WidgetRect target)
    {
        var (area, view) = (target.ScreenArea, Viewport.ScreenArea);
        area = area.Expanded(RevealMargin * Viewport.Owner.Scale.Y);
        var shift = Vector2.Max(view.Min - area.Min, Vector2.Zero) + Vector2.Min(view.Max - area.Max, Vector2.Zero);
        velocity = Vector2.Zero;
        MoveTo(Range.Clamp(Viewport.Owner.ToLocalPoint(Content.Position + shift)));
    }

    public virtual void OnPointer(PointerEvent kind, Pointer pointer)
    {
        var at = Content.Owner.LocalPosition;
        switch (kind)
        {
            case PointerEvent.BeginDrag when dragger is not { IsDown: true }:
                (dragger, grip) = (pointer, at - Viewport.Owner.ToLocalPoint(pointer.PressPosition));
                break;
            case PointerEvent.Drag when pointer == dragger:
                var wanted = grip + Viewport.Owner.ToLocalPoint(pointer.Position);
                MoveTo(IsElastic ? wanted : Range.Clamp(wanted));
                break;
            case PointerEvent.EndDrag when pointer == dragger:
                dragger = null;
                break;
            case PointerEvent.Scroll:
                velocity = Vector2.Zero;
                MoveTo(Range.Clamp(at + ((Vertical ? -Vector2.UnitY : Vector2.UnitX) * pointer.Wheel * WheelStep)));
                break;
        }
    }

    protected internal override void OnLateFrame()
    {
        var seconds = Clock.RealDelta;
        if (dragger is { IsDown: true })
        {
            var speed = seconds > 0 && !IsElastic ? dragger.Movement / Viewport.Owner.Scale / seconds : Vector2.Zero;
            velocity = Vector2.Lerp(velocity, speed, 0.4f).LimitedTo(4000);
        }
        else
        {
            dragger = null;
            velocity = velocity.Length() > 1 ? velocity * MathF.Exp(-Friction * seconds) : Vector2.Zero;
            var at = Content.Owner.LocalPosition + (velocity * seconds);
            MoveTo(Vector2.Lerp(Range.Clamp(at), at, IsElastic ? MathF.Exp(-Spring * seconds) : 0));
        }

        Bar?.Follow(this);
    }

    private void MoveTo(Vector2 place)
    {
        var at = Content.Owner.LocalPosition;
        Content.Owner.LocalPosition = new(Horizontal ? place.X : at.X, Vertical ? place.Y : at.Y);
    }
}
