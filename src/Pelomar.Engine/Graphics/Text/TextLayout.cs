using System.Runtime.InteropServices;

namespace Pelomar.Engine;

/// <summary>A rich text broken into lines and placed in a box. Setting it again unchanged costs nothing.</summary>
public sealed class TextLayout
{
    // Lets a text fit a box that was sized from its own measurement.
    private const float Tolerance = 0.01f;
    private const float ShrinkStep = 0.95f;

    private readonly RichText markup = new();
    private readonly List<PlacedGlyph> glyphs = [];
    private readonly List<Line> lines = [];
    private string? text;
    private Vector2 box;

    public TextStyle Style { get; private set; }

    public ReadOnlySpan<PlacedGlyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    /// <summary>What the lines cover, measured from the top left corner of the box.</summary>
    public Rect Bounds { get; private set; }

    /// <summary>The width of the longest line and the height of all lines.</summary>
    public Vector2 Size => Bounds.Size;

    /// <summary>The style's size after shrinking.</summary>
    public float FontSize { get; private set; }

    /// <summary>Whether the text sticks out of its box even at its smallest.</summary>
    public bool Overflows { get; private set; }

    /// <summary>Lays a text out. Either side of the box may be infinite.</summary>
    public TextLayout Set(string text, in TextStyle style, Vector2 box)
    {
        if (text == this.text && style == Style && box == this.box)
        {
            return this;
        }

        (this.text, Style, this.box) = (text, style, box);
        glyphs.Clear();
        markup.Parse(text, style, glyphs);
        foreach (ref var glyph in CollectionsMarshal.AsSpan(glyphs))
        {
            glyph.Advance = glyph.CodePoint < ' ' ? 0 : Fonts.Metrics.Advance(glyph.CodePoint, glyph.Bold) * glyph.Size;

            // The outlines of two words would otherwise close the gap between them.
            glyph.Advance += glyph.CodePoint == ' ' ? style.OutlineWidth : 0;
        }

        Place(ShrinkToFit());
        return this;
    }

    /// <summary>The pen's place before the character at an index of the source string, or after the last.</summary>
    public Vector2 CaretAt(int index)
    {
        foreach (var glyph in glyphs)
        {
            if (glyph.Index >= index)
            {
                return glyph.Position;
            }
        }

        return glyphs is [.., { CodePoint: not '\n' } last]
            ? last.Position + new Vector2(last.Advance, 0)
            : new(LeftOf(0), Bounds.Bottom + FontSize * (Fonts.LineHeight - Fonts.Baseline));
    }

    /// <summary>The index of the source string whose caret is nearest to an x on a text of one line.</summary>
    public int IndexAt(float x)
    {
        foreach (var glyph in glyphs)
        {
            if (x < glyph.Position.X + glyph.Advance / 2)
            {
                return glyph.Index;
            }
        }

        return text?.Length ?? 0;
    }

    private Vector2 ShrinkToFit()
    {
        FontSize = Style.Size;
        while (true)
        {
            var size = BreakLines(out var splitsWord);
            Overflows = size.X > box.X + Tolerance || size.Y > box.Y + Tolerance;
            if (!(Overflows || splitsWord) || Style.MinSize <= 0 || FontSize <= Style.MinSize)
            {
                return size;
            }

            var smaller = MathF.Max(FontSize * ShrinkStep, Style.MinSize);
            foreach (ref var glyph in CollectionsMarshal.AsSpan(glyphs))
            {
                glyph.Size *= smaller / FontSize;
                glyph.Advance *= smaller / FontSize;
            }

            FontSize = smaller;
        }
    }

    private Vector2 BreakLines(out bool splitsWord)
    {
        lines.Clear();
        splitsWord = false;
        var size = Vector2.Zero;
        var (start, textStart, indent) = (0, 0, 0f);
        while (Style.KeepsIndent && textStart < glyphs.Count && glyphs[textStart].CodePoint == ' ')
        {
            indent += glyphs[textStart++].Advance;
        }

        // An indent that leaves the text too little room would stack it a letter to a line.
        indent = indent <= box.X / 2 ? indent : 0;

        do
        {
            var lineIndent = start == 0 ? 0 : indent;
            var line = MeasureLine(start, EndOfLine(start, textStart, lineIndent, ref splitsWord), lineIndent);
            size = new(MathF.Max(size.X, line.Width), size.Y + Leading(line) + line.FontSize * Fonts.LineHeight);
            lines.Add(line);
            start = line.End;
        }
        while (start < glyphs.Count);

        return size;
    }

    // A line never ends after the spaces that indent the text.
    private int EndOfLine(int start, int textStart, float indent, ref bool splitsWord)
    {
        var (width, lastBreak) = (indent, start);
        for (var i = start; i < glyphs.Count; i++)
        {
            var glyph = glyphs[i];
            if (glyph.CodePoint == '\n')
            {
                return i + 1;
            }

            // Spaces may hang over the edge.
            width += glyph.Advance;
            if (!Style.Wrap || i == start || glyph.IsBlank)
            {
                continue;
            }

            if (i > textStart && LineBreaking.CanBreakBetween(glyphs[i - 1].CodePoint, glyph.CodePoint))
            {
                lastBreak = i;
            }

            if (width > box.X + Tolerance)
            {
                splitsWord |= lastBreak == start;
                return lastBreak > start ? lastBreak : i;
            }
        }

        return glyphs.Count;
    }

    private Line MeasureLine(int start, int end, float indent)
    {
        var (pen, width, fontSize) = (indent, indent, 0f);
        foreach (var glyph in Glyphs[start..end])
        {
            pen += glyph.Advance;
            width = glyph.IsBlank ? width : pen;
            fontSize = MathF.Max(fontSize, glyph.Size);
        }

        return new(start, end, width, end > start ? fontSize : FontSize, indent);
    }

    private void Place(Vector2 size)
    {
        var top = -Share(box.Y - size.Y, (int)Style.VerticalAlign);
        Bounds = new(LeftOf(size.X), top - size.Y, size.X, size.Y);
        foreach (var line in lines)
        {
            top -= Leading(line);
            var pen = new Vector2(LeftOf(line.Width) + line.Indent, top - line.FontSize * Fonts.Baseline);
            foreach (ref var glyph in CollectionsMarshal.AsSpan(glyphs)[line.Start..line.End])
            {
                glyph.Position = pen;
                pen.X += glyph.Advance;
            }

            top -= line.FontSize * Fonts.LineHeight;
        }
    }

    private float Leading(Line line) =>
        line.Start == 0 ? 0 : line.FontSize * Fonts.LineHeight * (Style.LineSpacing - 1);

    private float LeftOf(float width) => Share(box.X - width, (int)Style.Align);

    /// <summary>None, half or all of the spare room, for the three values of an alignment.</summary>
    private static float Share(float spare, int alignment) => float.IsFinite(spare) ? spare * alignment / 2 : 0;

    private readonly record struct Line(int Start, int End, float Width, float FontSize, float Indent);
}
