namespace Pelomar.Engine;

/// <summary>A rectangular collider.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size = Vector2.One;

    public override Shape Shape => Shape.Box(Centre, Size * Owner.Scale, Owner.Right);
}
