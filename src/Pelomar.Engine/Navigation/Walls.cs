namespace Pelomar.Engine;

/// <summary>The edges of a set of polygons, indexed for line-of-sight and inside tests.</summary>
internal sealed class Walls
{
    private readonly (Vector2 From, Vector2 To)[] edges;
    private readonly BucketGrid grid = new();

    public Walls(Vector2[][] rings)
    {
        edges = [.. rings.SelectMany(ring => ring.Select((point, i) => (point, ring[(i + 1) % ring.Length])))];
        Extent[] boxes = [.. edges.Select(edge => Extent.Between(edge.From, edge.To))];
        var area = Extent.Of(boxes);
        var size = area.Max - area.Min;

        // About one edge to a cell: an open field is crossed in a few strides, a maze in short ones.
        grid.Fill(boxes, area, MathF.Max(1, MathF.Sqrt(size.X * size.Y / (edges.Length + 1))));
    }

    public bool Enclose(Vector2 point)
    {
        // Count the edges to the right. A long edge lies in several cells; it counts in the one where it is crossed.
        bool inside = false;
        int row = grid.Row(point.Y);
        for (int column = grid.Column(point.X); column < grid.Columns; column++)
        {
            foreach (int index in grid[column, row])
            {
                var (a, b) = edges[index];
                if (a.Y > point.Y != b.Y > point.Y)
                {
                    float x = a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X);
                    x = Math.Clamp(x, MathF.Min(a.X, b.X), MathF.Max(a.X, b.X));
                    inside ^= x > point.X && grid.Column(x) == column;
                }
            }
        }

        return inside;
    }

    /// <summary>
    /// Whether the line crosses an edge. It is walked from its start, so a wall near there is found soonest.
    /// </summary>
    public bool Block(Vector2 from, Vector2 to)
    {
        var line = to - from;
        int row = grid.Row(from.Y), lastRow = grid.Row(to.Y), rowStep = lastRow < row ? -1 : 1;
        int column = grid.Column(from.X);
        while (true)
        {
            float leavesAt = row == lastRow
                ? to.X
                : from.X + (grid.BottomOf(rowStep > 0 ? row + 1 : row) - from.Y) / line.Y * line.X;
            int lastColumn = grid.Column(leavesAt), columnStep = lastColumn < column ? -1 : 1;
            for (; ; column += columnStep)
            {
                if (CrossesAny(grid[column, row], from, line))
                {
                    return true;
                }

                if (column == lastColumn)
                {
                    break;
                }
            }

            if (row == lastRow)
            {
                return false;
            }

            row += rowStep;
        }
    }

    /// <summary>The nearest point on any edge; the point itself when there are no edges.</summary>
    public Vector2 Nearest(Vector2 point)
    {
        var (nearest, least) = (point, float.PositiveInfinity);
        foreach (var (from, to) in edges)
        {
            var edge = to - from;
            var candidate = from + edge * Math.Clamp(Vector2.Dot(point - from, edge) / edge.LengthSquared(), 0, 1);
            float distance = Vector2.DistanceSquared(point, candidate);
            if (distance < least)
            {
                (nearest, least) = (candidate, distance);
            }
        }

        return nearest;
    }

    private bool CrossesAny(ReadOnlySpan<int> indices, Vector2 start, Vector2 line)
    {
        foreach (int index in indices)
        {
            Vector2 a = edges[index].From - start, b = edges[index].To - start;
            if (Planar.Cross(line, a) > 0 != Planar.Cross(line, b) > 0
                && Planar.Cross(a, b) > 0 != Planar.Cross(a - line, b - line) > 0)
            {
                return true;
            }
        }

        return false;
    }
}
