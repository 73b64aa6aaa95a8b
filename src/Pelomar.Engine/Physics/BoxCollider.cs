/*
 * Supplies the rectangle, turned and scaled with its owner, for Collider's shared code.
 */
namespace Pelomar.Engine;

/// <summary>A rectangular collider.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size = Vector2.One;

    /// <summary>
    /// Size stays unscaled here; only Shape applies the owner's scale.
    /// </summary>
    internal override (Vector2 Offset, Vector2 Size) Outline => (Offset, Size);

    public override Shape Shape => Shape.Box(Centre, Size * Owner.Scale, Owner.Right);
}
