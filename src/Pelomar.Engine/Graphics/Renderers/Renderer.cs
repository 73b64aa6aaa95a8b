using System.Numerics;

namespace Pelomar.Engine;

/// <summary>Something drawn in the world while it is enabled.</summary>
public abstract class Renderer(DrawLayer layer) : Component
{
    public DrawLayer Layer = layer;

    /// <summary>Within a layer or a <see cref="SortingGroup"/>, a higher order is drawn in front.</summary>
    public int Order;

    public float Opacity = 1;

    /// <summary>Whether it adds light instead of covering what is behind.</summary>
    public bool Additive;

    internal int StageSlot = -1;

    private (SceneObject? Root, int Version) groupFoundIn;

    // Worked out once a frame while the stage picks what is in view, and used again to paint it.
    private Matrix3x2 placed;
    private SortingGroup? paintedGroup;

    /// <summary>What it covers in the world; null if it cannot tell cheaply, and is then always drawn.</summary>
    public Rect? Bounds => LocalBounds?.Transformed(Placement);

    /// <summary>The nearest group on this object or above it.</summary>
    internal SortingGroup? Group
    {
        get
        {
            var root = Owner.Root;
            if (groupFoundIn != (root, root.StructureVersion))
            {
                groupFoundIn = (root, root.StructureVersion);
                field = Owner.GetInParents<SortingGroup>();
            }

            return field;
        }
    }

    protected virtual Rect? LocalBounds => null;

    /// <summary>From the units that <see cref="Draw"/> works in to the world.</summary>
    protected virtual Matrix3x2 Placement => Owner.ToWorld with { Translation = Owner.DrawPosition };

    /// <summary>A placement that follows the object and its size, but neither turns nor mirrors.</summary>
    protected Matrix3x2 UprightPlacement =>
        Matrix3x2.CreateScale(Vector2.Abs(Owner.Scale)) with { Translation = Owner.DrawPosition };

    /// <summary>Whether it shows in <paramref name="view"/>; if so, it keeps its placement for <see cref="Paint"/>.</summary>
    internal bool IsWithin(Rect view)
    {
        if (Opacity <= 0)
        {
            return false;
        }

        placed = Placement;
        return LocalBounds is not { } bounds || bounds.Transformed(placed).Overlaps(view);
    }

    /// <summary>The group as found for this frame's sorting, kept for <see cref="Paint"/>.</summary>
    internal SortingGroup? FindGroupToPaint() => paintedGroup = Group;

    /// <summary>Paints with what <see cref="IsWithin"/> and <see cref="FindGroupToPaint"/> found in this frame.</summary>
    internal void Paint(DrawList list, in Matrix3x2 worldToScreen)
    {
        list.Transform = placed * worldToScreen;
        list.Tint = Colour.White.Faded(Opacity * (paintedGroup?.Opacity ?? 1));
        list.Additive = Additive;
        try
        {
            Draw(list);
        }
        catch (Exception fault)
        {
            // Switched off, or it would fail again in every frame.
            Log.Fault(fault, this);
            Enabled = false;
        }
    }

    protected internal override void OnEnabled() => World.Service<Stage>().Renderers.Add(this);

    protected internal override void OnDisabled() => World.Service<Stage>().Renderers.Remove(this);

    protected abstract void Draw(DrawList list);
}
