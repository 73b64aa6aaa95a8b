namespace Pelomar.Engine;

/// <summary>A circle or a turned box in world space.</summary>
/// <param name="Centre">The middle of the shape.</param>
/// <param name="Half">Half the width and height of a box; zero for a circle.</param>
/// <param name="Right">The direction of the box's own x axis.</param>
/// <param name="Radius">The radius of a circle; zero for a box.</param>
public readonly record struct Shape(Vector2 Centre, Vector2 Half, Vector2 Right, float Radius)
{
    public bool IsCircle => Half == Vector2.Zero;

    /// <summary>Half the size of the upright box around the shape.</summary>
    public Vector2 Reach => Vector2.Abs(Right) * Half.X + Vector2.Abs(Up) * Half.Y + new Vector2(Radius);

    /// <summary>The radius of the largest circle that fits inside.</summary>
    public float InnerRadius => Radius + MathF.Min(Half.X, Half.Y);

    private Vector2 Up => Right.TurnedLeft();

    public static Shape Circle(Vector2 centre, float radius) =>
        new(centre, Vector2.Zero, Vector2.UnitX, MathF.Abs(radius));

    public static Shape Box(Vector2 centre, Vector2 size) => Box(centre, size, Vector2.UnitX);

    public static Shape Box(Vector2 centre, Vector2 size, Vector2 right) =>
        new(centre, Vector2.Abs(size) / 2, right, 0);

    /// <summary>The four corners of a box, anticlockwise.</summary>
    public Vector2[] Corners()
    {
        Vector2 x = Right * Half.X, y = Up * Half.Y;
        return [Centre - x - y, Centre + x - y, Centre + x + y, Centre - x + y];
    }

    public bool Contains(Vector2 point) => Overlaps(Circle(point, 0));

    public bool Overlaps(in Shape other)
    {
        if (!IsCircle && !other.IsCircle)
        {
            return Gap(other, out _) <= 0;
        }

        var between = other.IsCircle ? other.Centre - CoreNearest(other.Centre) : Centre - other.CoreNearest(Centre);
        float radii = Radius + other.Radius;
        return between.LengthSquared() <= radii * radii + 1e-10f;
    }

    /// <summary>
    /// The room between two shapes (negative when they overlap) and the way from this one to the other.
    /// </summary>
    public float Gap(in Shape other, out Vector2 towards)
    {
        if (!IsCircle && !other.IsCircle)
        {
            (float gap, towards) = (float.NegativeInfinity, Right);
            foreach (var axis in (ReadOnlySpan<Vector2>)[Right, Up, other.Right, other.Up])
            {
                float offset = Vector2.Dot(other.Centre - Centre, axis);
                float along = MathF.Abs(offset) - ExtentAlong(axis) - other.ExtentAlong(axis);
                if (along > gap)
                {
                    (gap, towards) = (along, offset < 0 ? -axis : axis);
                }
            }

            return gap;
        }

        var between = other.IsCircle ? other.Centre - CoreNearest(other.Centre) : other.CoreNearest(Centre) - Centre;
        float length = between.Length();
        towards = length > 1e-5f ? between / length : Vector2.UnitX;
        return length - Radius - other.Radius;
    }

    private float ExtentAlong(Vector2 axis) =>
        MathF.Abs(Vector2.Dot(Right, axis)) * Half.X + MathF.Abs(Vector2.Dot(Up, axis)) * Half.Y;

    /// <summary>The nearest point of the box, or the centre of the circle.</summary>
    private Vector2 CoreNearest(Vector2 point)
    {
        if (IsCircle)
        {
            return Centre;
        }

        var offset = point - Centre;
        return Centre
            + Right * Math.Clamp(Vector2.Dot(offset, Right), -Half.X, Half.X)
            + Up * Math.Clamp(Vector2.Dot(offset, Up), -Half.Y, Half.Y);
    }
}
