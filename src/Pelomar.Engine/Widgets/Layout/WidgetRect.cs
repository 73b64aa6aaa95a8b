using System.Numerics;

namespace Pelomar.Engine;

/// <summary>
/// A widget's rectangle. Its pivot is the object's position, which may be set freely: from there it moves along with
/// its anchors in the parent's rectangle. Without a size of its own it is as large as its label or layout wants.
/// </summary>
public sealed class WidgetRect : Component
{
    private Vector2 size;
    private Vector2 anchorPoint;
    private SceneObject? anchoredTo;
    private bool hasBeenAnchored;

    // Kept by the top rectangle of a tree, for all of it.
    private bool isStale = true;
    private bool isLayingOut;
    private int seenStructure;

    /// <summary>The corners of the part of the parent that it follows. Where they differ, it stretches.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Anchor.Centre;

    /// <inheritdoc cref="AnchorMin"/>
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Anchor.Centre;

    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Centre;

    /// <summary>The size beyond the anchors' span. 0 leaves an axis to the content or the layout.</summary>
    public Vector2 OwnSize { get; set => Change(ref field, value); }

    /// <summary>Bounds a size that is taken from the content.</summary>
    public Vector2 MinSize { get; set => Change(ref field, value); }

    /// <inheritdoc cref="MinSize"/>
    public Vector2 MaxSize { get; set => Change(ref field, value); } = new(float.PositiveInfinity);

    /// <summary>Its share of the room that the other members of a row or column leave.</summary>
    public float Grow { get; set => Change(ref field, value); }

    /// <summary>Whether it keeps to its anchors inside a layout.</summary>
    public bool IgnoresLayout
    {
        get;
        set
        {
            // A layout counts its members anew only when its tree has changed.
            if (field != value)
            {
                field = value;
                Owner.NoteStructureChange();
            }
        }
    }

    /// <summary>The pivot's distance from the anchors.</summary>
    public Vector2 Offset
    {
        get => Owner.LocalPosition - anchorPoint;
        set => Owner.LocalPosition = anchorPoint + value;
    }

    /// <summary>The size as laid out, in local units; always up to date.</summary>
    public Vector2 Size
    {
        get
        {
            LayOut();
            return Owner.IsActive ? size : Span + OwnSize;
        }

        set => OwnSize = value - Span;
    }

    public float Width
    {
        get => Size.X;
        set => OwnSize = OwnSize with { X = value - Span.X };
    }

    public float Height
    {
        get => Size.Y;
        set => OwnSize = OwnSize with { Y = value - Span.Y };
    }

    /// <summary>The rectangle in local units, with the pivot at the origin.</summary>
    public Rect Area => new(-Pivot * Size, Size);

    /// <summary>What it covers of the screen, in pixels.</summary>
    public Rect ScreenArea => Area.Transformed(Owner.ToWorld);

    /// <summary><see cref="Area"/> as of the last layout, for code that runs during or right after one.</summary>
    internal Rect LastArea => new(-Pivot * size, size);

    internal WidgetRect? ParentBox => Owner.Parent?.GetInParents<WidgetRect>();

    /// <summary>Whether its content has been measured, so that a change in it calls for a new layout.</summary>
    internal bool FollowsContent { get; private set; }

    private WidgetRect Top => ParentBox?.Top ?? this;

    private Vector2 Span => AnchorMin == AnchorMax ? default : (ParentBox?.Size ?? default) * (AnchorMax - AnchorMin);

    /// <summary>A corner on the screen: 0 lower left, 1 upper left, 2 upper right, 3 lower right.</summary>
    public Vector2 Corner(int corner) => Owner.ToWorldPoint(Area.At(corner switch
    {
        0 => Anchor.BottomLeft,
        1 => Anchor.TopLeft,
        2 => Anchor.TopRight,
        3 => Anchor.BottomRight,
        _ => throw new ArgumentOutOfRangeException(nameof(corner)),
    }));

    /// <summary>Where a point of the screen lies in the rectangle, in fractions of its size.</summary>
    public Vector2 FractionAt(Vector2 screenPoint) => (Owner.ToLocalPoint(screenPoint) - Area.Min) / Size;

    /// <summary>Lays out the tree that this belongs to, if anything in it has changed.</summary>
    public void LayOut()
    {
        var top = Top;
        if (top.isLayingOut || !top.Owner.IsActive || !(top.isStale || top.seenStructure != top.Owner.StructureVersion))
        {
            return;
        }

        (top.isLayingOut, top.isStale, top.seenStructure) = (true, false, top.Owner.StructureVersion);
        try
        {
            // Widths come first, since the height of a text depends on where it wraps.
            Arrange(top.Owner, default, axis: 0, isPlaced: false);
            Arrange(top.Owner, default, axis: 1, isPlaced: false);
        }
        finally
        {
            top.isLayingOut = false;
        }
    }

    internal void Invalidate()
    {
        if (Owner.IsActive)
        {
            Top.isStale = true;
        }
    }

    /// <summary>Its own size on an axis, or else its content's.</summary>
    internal float Wanted(int axis)
    {
        if (OwnSize[axis] != 0)
        {
            return OwnSize[axis];
        }

        FollowsContent = true;
        return Maths.Clamp(Get<IMeasurable>()?.Measure(axis) ?? 0, MinSize[axis], MaxSize[axis]);
    }

    /// <summary>Puts it where its parent's layout wants it on one axis.</summary>
    internal void Place(int axis, float start, float length)
    {
        size[axis] = length;
        Owner.LocalPosition = Owner.LocalPosition.WithElement(axis, start + (Pivot[axis] * length));
    }

    // Anchored at once, so that a position which its creator sets next is not taken for an offset.
    protected internal override void OnCreated()
    {
        if (hasBeenAnchored)
        {
            return;
        }

        var parent = ParentBox?.LastArea ?? default;
        size = (parent.Size * (AnchorMax - AnchorMin)) + OwnSize;
        FollowAnchors(parent, 0);
        FollowAnchors(parent, 1);
    }

    private static void Arrange(SceneObject node, Rect area, int axis, bool isPlaced)
    {
        var layout = node.Get<Layout>();
        if (node.Get<WidgetRect>() is { } box)
        {
            if (!isPlaced || box.IgnoresLayout)
            {
                var stretch = box.AnchorMax[axis] - box.AnchorMin[axis];
                box.size[axis] = stretch == 0 ? box.Wanted(axis) : (area.Size[axis] * stretch) + box.OwnSize[axis];
                box.FollowAnchors(area, axis);
            }

            area = box.LastArea;
            layout?.Arrange(area, axis);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].IsActive)
            {
                Arrange(node.Children[i], area, axis, isPlaced: layout is not null);
            }
        }
    }

    private void FollowAnchors(Rect parent, int axis)
    {
        var point = parent.At(AnchorMin + ((AnchorMax - AnchorMin) * Pivot))[axis];

        // Under a new parent it stays where the move has put it.
        if (!hasBeenAnchored || anchoredTo == Owner.Parent)
        {
            Owner.LocalPosition += Vector2.Zero.WithElement(axis, point - anchorPoint[axis]);
        }

        anchorPoint = anchorPoint.WithElement(axis, point);
        if (axis == 1)
        {
            (anchoredTo, hasBeenAnchored) = (Owner.Parent, true);
        }
    }

    private void Change<T>(ref T current, T value) where T : IEquatable<T>
    {
        if (!current.Equals(value))
        {
            current = value;
            Invalidate();
        }
    }
}
