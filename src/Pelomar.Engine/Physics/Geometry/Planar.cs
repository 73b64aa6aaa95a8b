namespace Pelomar.Engine;

/// <summary>The two vector operations that plane geometry keeps needing.</summary>
internal static class Planar
{
    /// <summary>Positive when <paramref name="b"/> points to the left of <paramref name="a"/>.</summary>
    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    public static Vector2 TurnedLeft(this Vector2 v) => new(-v.Y, v.X);
}
