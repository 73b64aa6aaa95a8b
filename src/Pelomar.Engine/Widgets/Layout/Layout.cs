namespace Pelomar.Engine;

/// <summary>Places its active children, except those that ignore layouts.</summary>
public abstract class Layout : Widget, IMeasurable
{
    private readonly List<WidgetRect> members = [];
    private int seenStructure = -1;

    public Edges Padding { get; set => Relayout(ref field, value); }

    /// <summary>Where the members gather when there is room to spare; one of <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; set => Relayout(ref field, value); } = Anchor.TopLeft;

    private protected List<WidgetRect> Members
    {
        get
        {
            if (seenStructure != Owner.StructureVersion)
            {
                seenStructure = Owner.StructureVersion;
                members.Clear();
                foreach (var child in Owner.Children)
                {
                    if (child.IsActive && child.Get<WidgetRect>() is { IgnoresLayout: false } box)
                    {
                        members.Add(box);
                    }
                }
            }

            return members;
        }
    }

    float IMeasurable.Measure(int axis) => MeasureMembers(axis) + (axis == 0 ? Padding.Horizontal : Padding.Vertical);

    internal void Arrange(Rect area, int axis) => PlaceMembers(area.Inset(Padding), axis);

    private protected abstract float MeasureMembers(int axis);

    private protected abstract void PlaceMembers(Rect room, int axis);

    /// <summary>The lower end of something of this length when it is aligned in the room.</summary>
    private protected float Aligned(Rect room, int axis, float length) =>
        room.Min[axis] + ((room.Size[axis] - length) * Align[axis]);
}
