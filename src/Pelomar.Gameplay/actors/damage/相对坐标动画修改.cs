namespace Pelomar.Gameplay;

/// <summary>Lets an animation move an object relative to where it started.</summary>
public sealed class 相对坐标动画修改 : Component
{
    /// <summary>The offset that the animation drives. While it is zero the object is left alone.</summary>
    public Vector2 positon;

    private Vector2 startPosition;

    protected override void OnStart() => startPosition = Position;

    protected override void OnFrame()
    {
        if (positon.LengthSquared() >= 1e-10f)
        {
            Position = startPosition + positon;
        }
    }
}
