namespace Pelomar.Engine;

/// <summary>A round collider. On an unevenly scaled object it takes the larger scale.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius = 0.5f;

    internal override (Vector2 Offset, Vector2 Size) Outline => (Offset, new Vector2(Radius));

    public override Shape Shape
    {
        get
        {
            var scale = Vector2.Abs(Owner.Scale);
            return Shape.Circle(Centre, Radius * MathF.Max(scale.X, scale.Y));
        }
    }
}
