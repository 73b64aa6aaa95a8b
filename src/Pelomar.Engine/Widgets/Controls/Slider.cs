namespace Pelomar.Engine;

/// <summary>A control that picks a number from a range, from left to right.</summary>
public sealed class Slider : Selectable
{
    private const int StepsAcross = 20;
    private const float GripMargin = 0.1f;

    public float Min;
    public float Max = 1;
    public bool WholeNumbers;

    /// <summary>Filled up to the value.</summary>
    public Image? Fill;

    /// <summary>Moves across its parent, which is then the track that the pointer is measured on.</summary>
    public WidgetRect? Handle;

    private float number;

    /// <summary>Raised by every change, whether the player or code made it.</summary>
    public CallbackList<float> Changed { get; } = new();

    public float Value
    {
        get => number;
        set
        {
            var before = number;
            SetSilently(value);
            if (number != before && Owner.IsInWorld)
            {
                Changed.Raise(number);
            }
        }
    }

    public override PointerEvent Hears => base.Hears | PointerEvent.Dragging;

    public void SetSilently(float value)
    {
        number = float.IsNaN(value) ? Min : Maths.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
        var share = Maths.InverseLerp(Min, Max, number);
        Fill?.FillAmount = share;
        Handle?.AnchorMin = Handle.AnchorMax = new Vector2(share, 0.5f);
    }

    public override void OnPointer(PointerEvent kind, Pointer pointer)
    {
        base.OnPointer(kind, pointer);

        // The control may be wider than its track, with a caption on it.
        var track = Handle?.ParentBox ?? Box;
        var isGripped = track.FractionAt(pointer.PressPosition).X is > -GripMargin and < 1 + GripMargin;
        if (kind is PointerEvent.Down or PointerEvent.Drag && isGripped && IsUsable)
        {
            Value = Maths.Lerp(Min, Max, track.FractionAt(pointer.Position).X);
        }
    }

    protected internal override bool Adjust(Vector2 direction)
    {
        if (direction.X == 0 || !IsUsable)
        {
            return false;
        }

        var step = WholeNumbers ? 1 : (Max - Min) / StepsAcross;
        Value = Min + ((MathF.Round((number - Min) / step) + direction.X) * step);
        return true;
    }

    protected internal override void OnCreated()
    {
        base.OnCreated();
        SetSilently(number);
    }
}
