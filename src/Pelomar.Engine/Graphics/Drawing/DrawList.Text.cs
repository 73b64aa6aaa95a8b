namespace Pelomar.Engine;

// Text, one quad to a glyph and one to its outline.
public sealed partial class DrawList
{
    private readonly TextLayout scratch = new();

    /// <summary>Lays text out in an area and draws it. Keep a <see cref="TextLayout"/> for text that stays.</summary>
    public void Text(string text, Rect area, in TextStyle style)
    {
        scratch.Set(text, style, area.Size);
        Text(scratch, area);
    }

    /// <summary>Draws text in the area that it was laid out for.</summary>
    public void Text(TextLayout layout, Rect area)
    {
        var corner = new Vector2(area.Left, area.Top);
        if (IsHidden(layout.Bounds.Moved(corner).Expanded(layout.FontSize)))
        {
            return;
        }

        // All outlines go first, or each would bite into the glyph before it.
        var style = layout.Style;
        if (style.OutlineWidth > 0)
        {
            foreach (var glyph in layout.Glyphs)
            {
                Glyph(glyph, corner, style.OutlineWidth, style.OutlineColour.Faded(glyph.Colour.A));
            }
        }

        foreach (var glyph in layout.Glyphs)
        {
            Glyph(glyph, corner, 0, glyph.Colour);
        }
    }

    private void Glyph(in PlacedGlyph glyph, Vector2 corner, float outline, Colour colour)
    {
        var wanted = glyph.Size * PixelsPerUnit;
        if (glyph.IsBlank || !(wanted >= 2))
        {
            return;
        }

        // Ordinary sizes are drawn pixel for pixel, rather too small than crowded. Larger ones come in steps, so
        // that growing text stays cheap.
        var isExact = wanted < 64;
        var size = isExact ? (int)(wanted + 0.3f) : Math.Min(((int)wanted + 15) / 16 * 16, 512);
        var thickness = outline > 0 ? MathF.Max(MathF.Round(outline * size / glyph.Size * 2), 1) / 2 : 0;
        var region = atlas.Glyph(glyph.CodePoint, size, glyph.Bold, thickness);

        var local = Transform;
        var pen = Vector2.Transform(corner + glyph.Position, local);
        var toScreen = local * (isExact ? 1 / PixelsPerUnit : glyph.Size / size);
        toScreen.Translation = IsUpright ? Vector2.Round(pen) : pen;
        Transform = toScreen;
        if (!IsHidden(region.Bounds))
        {
            Quad(region.Page, region.Bounds, region.Uv, Pack(colour));
        }

        Transform = local;
    }
}
