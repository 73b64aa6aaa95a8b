namespace Pelomar.Engine;

/// <summary>Questions about what lies where. They see triggers too, and every collider where it is right now.</summary>
public static class Physics
{
    /// <summary>Which layers block and notice each other.</summary>
    public static LayerMatrix Matrix
    {
        get => PhysicsWorld.Current.Matrix;
        set => PhysicsWorld.Current.Matrix = value;
    }

    /// <summary>The collider under a point; of several, the one whose centre is nearest.</summary>
    public static Collider? OverlapPoint(Vector2 point, LayerMask layers) => Overlap(Shape.Circle(point, 0), layers);

    /// <summary>A collider that reaches into an upright box; of several, the one whose centre is nearest.</summary>
    public static Collider? OverlapBox(Vector2 centre, Vector2 size, LayerMask layers) =>
        Overlap(Shape.Box(centre, size), layers);

    public static Collider? Overlap(Shape shape, LayerMask layers) => ColliderLayers.Current.Overlap(shape, layers);
}
