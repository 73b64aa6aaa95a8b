namespace Pelomar.Engine;

/// <summary>A widget that is painted: after its parent, before its children, in component order.</summary>
public abstract class Visual : Widget
{
    /// <summary>Whether the pointer stops here. Its events go to the nearest listener on or above it.</summary>
    public bool TakesPointer;

    public virtual Colour Colour { get; set; } = Colour.White;

    /// <summary>Whether <see cref="DrawOverlay"/> has anything to paint.</summary>
    protected internal virtual bool HasOverlay => false;

    internal bool Covers(Vector2 screenPoint) =>
        Owner.ToWorld.GetDeterminant() != 0 && Box.LastArea.Contains(Owner.ToLocalPoint(screenPoint));

    protected internal abstract void Draw(DrawList list, Rect area);

    /// <summary>Paints what must lie over the children, such as a badge. One visual of an object can do so.</summary>
    protected internal virtual void DrawOverlay(DrawList list, Rect area)
    {
    }
}
