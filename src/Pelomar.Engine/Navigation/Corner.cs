namespace Pelomar.Engine;

/// <summary>A point where an obstacle juts into the walkable area. Shortest paths bend nowhere else.</summary>
/// <param name="Point">Where it is.</param>
/// <param name="SideA">The direction of one of the two edges that meet here.</param>
/// <param name="SideB">The direction of the other.</param>
internal readonly record struct Corner(Vector2 Point, Vector2 SideA, Vector2 SideB)
{
    private const float Tolerance = 0.03f;

    /// <summary>Whether a line along <paramref name="way"/> passes by without cutting into the obstacle.</summary>
    public bool IsGrazedBy(Vector2 way)
    {
        float a = Planar.Cross(way, SideA), b = Planar.Cross(way, SideB);
        return a * b >= 0 || MathF.Abs(a) < Tolerance || MathF.Abs(b) < Tolerance;
    }

    /// <summary>Whether a string between the two points, laid round this corner, would lie taut against it.</summary>
    public bool IsWrappedBy(Vector2 from, Vector2 to)
    {
        Vector2 arriving = Point - from, leaving = to - Point;
        float obstacleSide = Planar.Cross(arriving, SideA + SideB);
        float turn = Planar.Cross(arriving, leaving);
        return (turn * obstacleSide >= 0 || MathF.Abs(turn) < Tolerance) && IsGrazedBy(leaving);
    }
}
