using Clipper2Lib;

namespace Pelomar.Engine;

/// <summary>A field with its obstacles cut out: the geometry of a navigation map at one moment.</summary>
internal sealed class WalkableArea
{
    // Clipper works in whole numbers.
    private const float Scale = 1000;

    // Sight is tested against walls set back by this much, so that a line along an edge is free despite rounding.
    private const float Slack = 0.01f;

    private readonly Walls edges;
    private readonly Walls sightBlockers;

    /// <param name="outline">The field's rim.</param>
    /// <param name="obstacles">Shapes to cut out, each with the extra room to leave round it.</param>
    /// <param name="clearance">The room to leave along the rim and round every obstacle.</param>
    public WalkableArea(Vector2[] outline, IEnumerable<(Shape Shape, float Margin)> obstacles, float clearance)
    {
        var field = Grown(Clipper.Union([ToPath(outline)], FillRule.NonZero), -clearance);
        var holes = new Paths64(obstacles.Select(each => ToPath(Outline(each.Shape, clearance + each.Margin))));
        var walkable = Clipper.Difference(field, holes, FillRule.NonZero);

        var rings = ToRings(walkable);
        edges = new Walls(rings);
        sightBlockers = new Walls(ToRings(Grown(walkable, Slack)));
        Corners = [.. rings.SelectMany(CornersOf)];
    }

    public Corner[] Corners { get; }

    public bool Contains(Vector2 point) => sightBlockers.Enclose(point);

    public Vector2 NearestEdge(Vector2 point) => edges.Nearest(point);

    /// <summary>The point itself when it is walkable, else the nearest one that is.</summary>
    public Vector2 Clamp(Vector2 point) => edges.Enclose(point) ? point : edges.Nearest(point);

    /// <summary>Whether one can walk straight from one walkable point to another.</summary>
    public bool IsClear(Vector2 from, Vector2 to) => !sightBlockers.Block(from, to);

    private static Vector2[] Outline(Shape shape, float margin)
    {
        if (!shape.IsCircle)
        {
            return (shape with { Half = Vector2.Max(shape.Half + new Vector2(margin), Vector2.Zero) }).Corners();
        }

        const int sides = 8;
        float radius = MathF.Max(0, shape.Radius + margin) / MathF.Cos(MathF.PI / sides);
        return [.. Enumerable.Range(0, sides)
            .Select(i => (i + 0.5f) * MathF.Tau / sides)
            .Select(angle => shape.Centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius)];
    }

    /// <summary>
    /// Clipper keeps the inside to the left of every ring, so a turn to the right goes round an obstacle.
    /// </summary>
    private static IEnumerable<Corner> CornersOf(Vector2[] ring)
    {
        for (int i = 0; i < ring.Length; i++)
        {
            Vector2 back = ring[(i + ring.Length - 1) % ring.Length] - ring[i];
            Vector2 ahead = ring[(i + 1) % ring.Length] - ring[i];
            if (Planar.Cross(back, ahead) > 0)
            {
                yield return new Corner(ring[i], Vector2.Normalize(back), Vector2.Normalize(ahead));
            }
        }
    }

    private static Paths64 Grown(Paths64 paths, float by) =>
        Clipper.InflatePaths(paths, by * Scale, JoinType.Miter, EndType.Polygon);

    private static Path64 ToPath(Vector2[] points) =>
        [.. points.Select(point => new Point64((double)point.X * Scale, (double)point.Y * Scale))];

    private static Vector2[][] ToRings(Paths64 paths) =>
        [.. paths.Select(path => path.Select(point => new Vector2(point.X, point.Y) / Scale).ToArray())];
}
