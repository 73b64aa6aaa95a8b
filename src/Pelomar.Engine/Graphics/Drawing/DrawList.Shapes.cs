namespace Pelomar.Engine;

// Shapes. Their smooth edges are cut from small discs in the atlas, so they batch with sprites and text.
public sealed partial class DrawList
{
    private const int LargestDisc = 256;

    // Software OpenGL fills several times faster without a texture. From so many pixels that is worth a draw call.
    private const float SmallestPlain = 4000;

    public void Rectangle(Rect area, Colour colour) => Gradient(area, colour, colour);

    /// <summary>A rectangle that blends from one colour at the top to another at the bottom.</summary>
    public void Gradient(Rect area, Colour top, Colour bottom)
    {
        if (!IsHidden(area))
        {
            var (lower, upper) = (Pack(bottom), Pack(top));
            Quad(PageForPlain(area.Width * area.Height, lower, upper), area, atlas.Solid.Uv, lower, upper);
        }
    }

    /// <summary>A rounded rectangle; the outline lies inside the area. A large radius gives a pill or a disc.</summary>
    public void RoundedRectangle(
        Rect area, float radius, Colour colour, float outlineWidth = 0, Colour outline = default, Fill fill = default)
    {
        if (IsHidden(area))
        {
            return;
        }

        if (outlineWidth > 0 && outline.A > 0)
        {
            // The body ends under the outline, so that it neither shows outside it nor leaves a gap.
            Rounded(area.Expanded(-outlineWidth / 2), radius - outlineWidth / 2, 0, colour, fill);
            Rounded(area, MathF.Max(radius, outlineWidth), outlineWidth, outline, fill);
        }
        else
        {
            Rounded(area, radius, 0, colour, fill);
        }
    }

    public void Disc(Vector2 centre, float radius, Colour colour, Fill fill = default) =>
        Rounded(Rect.Around(centre, new(radius * 2)), radius, 0, colour, fill);

    /// <summary>A smooth band through points, each with a width and a colour of its own.</summary>
    public void Ribbon(ReadOnlySpan<RibbonPoint> points)
    {
        var widest = 0f;
        foreach (var point in points)
        {
            widest = MathF.Max(widest, point.Width);
        }

        var (region, swell) = Stroke(widest);
        (DrawVertex Left, DrawVertex Right) previous = default;
        for (var i = 0; i < points.Length; i++)
        {
            var (position, width, colour) = points[i];
            var (before, after) = (points[Math.Max(i - 1, 0)], points[Math.Min(i + 1, points.Length - 1)]);
            var side = Mitre(position - before.Position, after.Position - position) * (width / 2 * swell);
            var current = Across(region, position, side, Pack(colour));
            if (i > 0)
            {
                Quad(region.Page, previous.Left, previous.Right, current.Right, current.Left);
            }

            previous = current;
        }
    }

    /// <summary>A circle's line, or a part of it. Angles are in degrees, anticlockwise from the right.</summary>
    public void Arc(Vector2 centre, float radius, float width, Colour colour, float start = 0, float sweep = 360)
    {
        var (region, swell) = Stroke(width);
        var (steps, packed) = (ArcSteps(radius, sweep), Pack(colour));
        (DrawVertex Left, DrawVertex Right) previous = default;
        for (var i = 0; i <= steps; i++)
        {
            var outwards = Maths.Direction(start + sweep * i / steps);
            var current = Across(region, centre + outwards * radius, outwards * (width / 2 * swell), packed);
            if (i > 0)
            {
                Quad(region.Page, previous.Left, previous.Right, current.Right, current.Left);
            }

            previous = current;
        }
    }

    /// <summary>The area between two circles, blending from the inner colour to the outer.</summary>
    public void Halo(Vector2 centre, float innerRadius, float outerRadius, Colour inner, Colour outer)
    {
        var (steps, inside, outside) = (ArcSteps(outerRadius, 360), Pack(inner), Pack(outer));
        var surface = MathF.PI * (outerRadius * outerRadius - innerRadius * innerRadius);
        var (page, uv) = (PageForPlain(surface, inside, outside), atlas.Solid.Uv);
        for (var i = 0; i < steps; i++)
        {
            var (from, to) = (Maths.Direction(360f * i / steps), Maths.Direction(360f * (i + 1) / steps));
            Quad(
                page,
                Vertex(centre + from * innerRadius, inside, uv.Min),
                Vertex(centre + from * outerRadius, outside, uv.Min),
                Vertex(centre + to * outerRadius, outside, uv.Min),
                Vertex(centre + to * innerRadius, inside, uv.Min));
        }
    }

    private void Rounded(Rect area, float radius, float rim, Colour colour, Fill fill)
    {
        if (area.IsEmpty || colour.A <= 0)
        {
            return;
        }

        radius = MathF.Min(radius, MathF.Min(area.Width, area.Height) / 2);
        var pixelsPerUnit = PixelsPerUnit;
        if (radius * pixelsPerUnit < 0.5f && rim == 0)
        {
            Rectangle(fill.Of(area), colour);
            return;
        }

        var pixels = DiscRadius(radius, pixelsPerUnit);
        var pixel = radius / pixels;
        var region = atlas.Disc(pixels, rim > 0 ? MathF.Max(MathF.Round(rim / pixel * 4), 1) / 4 : 0);
        var padded = area.Expanded(pixel);
        if (fill.IsWhole && area.Size == new Vector2(radius * 2))
        {
            Quad(region.Page, padded, region.Uv, Pack(colour));
        }
        else if (fill.IsRadial && !fill.IsWhole)
        {
            Sweep(region, padded, Pack(colour), fill);
        }
        else
        {
            Slices(region, padded, radius + pixel, 0.5f, Pack(colour), fill.Of(padded), hollow: true);
            if (rim == 0)
            {
                Rectangle(padded.Expanded(-(radius + pixel)).Intersect(fill.Of(padded)), colour);
            }
        }
    }

    /// <param name="surface">How many square local units are to be filled.</param>
    private int PageForPlain(float surface, uint colour, uint otherColour) =>
        surface * MathF.Abs(Transform.GetDeterminant()) < SmallestPlain ? atlas.Solid.Page
        : (colour & otherColour) >> 24 == byte.MaxValue ? DrawBatch.Opaque
        : DrawBatch.Plain;

    /// <summary>Whole pixels for small discs and coarser steps for large ones, so that few are ever made.</summary>
    private int DiscRadius(float radius, float pixelsPerUnit)
    {
        var pixels = Math.Clamp((int)MathF.Round(radius * pixelsPerUnit), 1, LargestDisc);
        return pixels <= 32 ? pixels : (pixels + 15) / 16 * 16;
    }

    /// <summary>The disc whose diameter is a line's cross-section, and how much its clear margin widens it.</summary>
    private (AtlasRegion Region, float Swell) Stroke(float width)
    {
        var radius = DiscRadius(width / 2, PixelsPerUnit);
        return (atlas.Disc(radius, 0), (radius + 1f) / radius);
    }

    private (DrawVertex Left, DrawVertex Right) Across(in AtlasRegion disc, Vector2 point, Vector2 side, uint colour) =>
        (Vertex(point + side, colour, disc.Uv.At(new(0.5f, 0))),
            Vertex(point - side, colour, disc.Uv.At(new(0.5f, 1))));

    /// <summary>
    /// Enough straight steps that none strays from the circle by more than a third of a pixel: 4√r of them for a whole
    /// turn of radius r pixels. Finer steps change nothing that shows, and every one costs the rasteriser two triangles.
    /// </summary>
    private int ArcSteps(float radius, float sweep) =>
        Math.Clamp((int)MathF.Ceiling(MathF.Sqrt(radius * PixelsPerUnit) * MathF.Abs(sweep) / 90), 1, 256);

    /// <summary>The offset to the left that keeps a band of half-width 1 evenly wide around a bend.</summary>
    private static Vector2 Mitre(Vector2 arriving, Vector2 leaving)
    {
        var (a, b) = (arriving.Normalised, leaving.Normalised);
        var along = (a + b).Normalised;
        var cosine = MathF.Max(Vector2.Dot(along, a), Vector2.Dot(along, b));
        return new Vector2(-along.Y, along.X) / MathF.Max(cosine, 0.5f);
    }
}

/// <summary>A point on a ribbon, with the ribbon's width and colour there.</summary>
public readonly record struct RibbonPoint(Vector2 Position, float Width, Colour Colour);
