using System.Numerics;

namespace Pelomar.Engine;

// Sprites: whole, filled, sliced and tiled.
public sealed partial class DrawList
{
    // A sprite of more pixels than this is drawn in pieces of so many art units, and only those in view are made.
    private const float LargestWhole = 4000;
    private const float PieceSize = 256;

    /// <summary>Draws a sprite stretched over an area.</summary>
    public void Sprite(Sprite sprite, Rect area, Colour colour, Fill fill = default, SpriteLook look = default)
    {
        if (IsHidden(area) || colour.A <= 0)
        {
            return;
        }

        if (fill.IsWhole && area.Size * AxisScale is { X: > LargestWhole } or { Y: > LargestWhole })
        {
            Pieces(sprite, area, Pack(colour), look);
            return;
        }

        // The clear margins of a picture are left undrawn: the rasteriser would fill them pixel by pixel.
        var region = Region(sprite, Rect.Unit, look, area.Size / sprite.ArtSize);
        var (content, uv) = (area.Part(region.Content), region.Uv.Part(region.Content));
        if (fill.IsWhole)
        {
            Quad(region.Page, content, uv, Pack(colour));
        }
        else if (fill.IsRadial)
        {
            Sweep(region, area, Pack(colour), fill);
        }
        else
        {
            CroppedQuad(region.Page, content, uv, Pack(colour), fill.Of(area));
        }
    }

    /// <summary>Draws a sprite whose borders keep <paramref name="borderScale"/> local units to an SVG unit.</summary>
    public void NineSlice(
        Sprite sprite, Rect area, Colour colour, float borderScale = 1, Fill fill = default, SpriteLook look = default)
    {
        if (IsHidden(area))
        {
            return;
        }

        // Borders shrink together when the area is too small for them.
        var (slice, size) = (sprite.Slice, sprite.ArtSize);
        var scale = MathF.Min(borderScale, MathF.Min(area.Width / slice.Horizontal, area.Height / slice.Vertical));
        var fractions = new Edges(slice.Left / size.X, slice.Top / size.Y, slice.Right / size.X, slice.Bottom / size.Y);
        var region = Region(sprite, Rect.Unit, look, new(scale));
        Slices(region, area, slice * scale, fractions, Pack(colour), fill.Of(area));
    }

    /// <summary>Covers an area with copies of a sprite, the first <paramref name="offset"/> from its corner.</summary>
    public void Tiled(Sprite sprite, Rect area, Vector2 tileSize, Colour colour, Vector2 offset = default)
    {
        var isTooFine = tileSize * AxisScale is not { X: >= 4, Y: >= 4 };
        if (isTooFine || IsHidden(area) || !Matrix3x2.Invert(Transform, out var toLocal))
        {
            return;
        }

        var region = Region(sprite, Rect.Unit, SpriteLook.Normal, tileSize / sprite.ArtSize);
        var shown = area.Intersect(Clip.Transformed(toLocal));
        var origin = area.Min + offset;
        var (first, last) = ((shown.Min - origin) / tileSize, (shown.Max - origin) / tileSize);
        for (var y = MathF.Floor(first.Y); y < last.Y; y++)
        {
            for (var x = MathF.Floor(first.X); x < last.X; x++)
            {
                var tile = new Rect(origin + new Vector2(x, y) * tileSize, tileSize);
                CroppedQuad(region.Page, tile, region.Uv, Pack(colour), shown);
            }
        }
    }

    private void Pieces(Sprite sprite, Rect area, uint colour, SpriteLook look)
    {
        var count = Vector2.Max(Vector2.Round(sprite.ArtSize / PieceSize), Vector2.One);
        for (var y = 0; y < count.Y; y++)
        {
            for (var x = 0; x < count.X; x++)
            {
                var part = new Rect(new Vector2(x, y) / count, Vector2.One / count);
                if (!IsHidden(area.Part(part)))
                {
                    var region = Region(sprite, part, look, area.Size / sprite.ArtSize);
                    Quad(region.Page, area.Part(part).Part(region.Content), region.Uv.Part(region.Content), colour);
                }
            }
        }
    }

    private AtlasRegion Region(Sprite sprite, Rect part, SpriteLook look, Vector2 unitsPerArtUnit)
    {
        var scale = unitsPerArtUnit * AxisScale;
        return atlas.Sprite(sprite, part, look, MathF.Max(scale.X, scale.Y));
    }

    private void Slices(
        in AtlasRegion region, Rect area, Edges borders, Edges fractions, uint colour, Rect shown, bool hollow = false)
    {
        Span<float> xs = [area.Left, area.Left + borders.Left, area.Right - borders.Right, area.Right];
        Span<float> ys = [area.Bottom, area.Bottom + borders.Bottom, area.Top - borders.Top, area.Top];
        Span<float> us = [0, fractions.Left, 1 - fractions.Right, 1];
        Span<float> vs = [0, fractions.Bottom, 1 - fractions.Top, 1];
        var (columns, rows) = (Bands(xs, us), Bands(ys, vs));
        for (var y = 0; y < rows; y++)
        {
            for (var x = 0; x < columns; x++)
            {
                if (!hollow || x != 1 || y != 1)
                {
                    var uv = region.Uv.Part(new(us[x], vs[y], us[x + 1] - us[x], vs[y + 1] - vs[y]));
                    CroppedQuad(region.Page, new(xs[x], ys[y], xs[x + 1] - xs[x], ys[y + 1] - ys[y]), uv, colour, shown);
                }
            }
        }
    }

    /// <summary>
    /// Makes the two outer bands of a slicing one where the middle band is empty and they meet as one even stretch of
    /// the picture, as the two halves of a pill's round end do, which halves the quads of a pill. Returns how many
    /// bands there are.
    /// </summary>
    private static int Bands(Span<float> edges, Span<float> uvs)
    {
        const float Tolerance = 1e-4f;
        var (first, last, whole) = (edges[1] - edges[0], edges[3] - edges[2], MathF.Abs(edges[3] - edges[0]));
        var meet = MathF.Abs(edges[2] - edges[1]) <= Tolerance * whole && uvs[1] == uvs[2];
        var even = MathF.Abs(first * (uvs[3] - uvs[2]) - last * (uvs[1] - uvs[0])) <= Tolerance * whole;
        if (!meet || !even)
        {
            return 3;
        }

        (edges[1], uvs[1]) = (edges[3], uvs[3]);
        return 1;
    }

    /// <summary>A radial fill, as one triangle for each eighth of a turn, so that none crosses a corner.</summary>
    private void Sweep(AtlasRegion region, Rect area, uint colour, Fill fill)
    {
        var turn = fill.Mode == FillMode.Clockwise ? MathF.Tau : -MathF.Tau;
        var centre = At(new(0.5f));
        for (var from = 0f; from < fill.Amount; from += 0.125f)
        {
            Quad(region.Page, centre, OnEdge(from), OnEdge(MathF.Min(from + 0.125f, fill.Amount)), centre);
        }

        DrawVertex At(Vector2 fraction) => Vertex(area.At(fraction), colour, region.Uv.At(fraction));

        DrawVertex OnEdge(float amount)
        {
            var (x, y) = MathF.SinCos(amount * turn);
            return At(new Vector2(0.5f) + new Vector2(x, y) * 0.5f / MathF.Max(MathF.Abs(x), MathF.Abs(y)));
        }
    }
}
