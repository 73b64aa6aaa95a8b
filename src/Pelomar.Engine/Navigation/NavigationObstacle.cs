namespace Pelomar.Engine;

/// <summary>
/// Cuts the colliders of its object and of the object's children out of the maps at their next rebuild.
/// </summary>
public sealed class NavigationObstacle : Component
{
    /// <summary>Room to leave round it on top of the map's clearance; negative lets paths come closer.</summary>
    public float ExtraOffset;

    /// <summary>Also bars the way on maps for fliers.</summary>
    public bool IsTall;

    internal IEnumerable<(Shape Shape, float Margin)> Outlines =>
        Owner.GetAllInChildren<Collider>()
            .Where(collider => collider.TakesPart)
            .Select(collider => (collider.Shape, ExtraOffset));

    protected internal override void OnEnabled() => World.Service<ObstacleRegister>().All.Add(this);

    protected internal override void OnDisabled() => World.Service<ObstacleRegister>().All.Remove(this);
}
