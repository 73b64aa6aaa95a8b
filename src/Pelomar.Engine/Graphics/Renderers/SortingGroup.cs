namespace Pelomar.Engine;

/// <summary>
/// Makes one figure of the renderers below it: within each layer they sort together, by this object's position,
/// and among themselves by their own order.
/// </summary>
public sealed class SortingGroup : Component
{
    /// <summary>Stands in for the parts' orders against everything outside the group.</summary>
    public int Order;

    /// <summary>Multiplies the opacity of every part.</summary>
    public float Opacity = 1;
}
