/*
 * Chooses a regular and a bold typeface once, when constructed, then measures and draws single
 * code points with them. Advance and Render both get their font from FontFor, so a character
 * missing from the chosen typeface is measured with the same fallback that draws it. Advances are
 * cached per code point and weight; rendered bitmaps are not, and belong to the caller.
 */
using SkiaSharp;

namespace Pelomar.Desktop;

/// <summary>
/// The system's Chinese sans-serif font, for Latin too, with fallbacks for what it lacks. Where the system has no
/// font that draws both, the font that ships with the game stands in.
/// </summary>
public sealed class SystemFont : IFontMetrics
{
    /// <summary>
    /// Advances are divided by this, so they hold for a font of size 1: a glyph 56 wide here has an
    /// advance of 0.56, to be multiplied by the size in use.
    /// </summary>
    private const int MeasuringSize = 100;

    private static readonly string[] PreferredFamilies = ["Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC"];

    private static readonly string ShippedFolder = Path.Combine(WorldOptions.AssetDirectory, "fonts");

    private readonly SKTypeface regular;
    private readonly SKTypeface heavy;
    private readonly Dictionary<(int, bool), float> advances = [];

    public SystemFont()
    {
        (regular, heavy) = (FindChinese(SKFontStyle.Normal), FindChinese(SKFontStyle.Bold));
        if (Serves(regular))
        {
            return;
        }

        (regular, heavy) = (Shipped("Regular"), Shipped("Bold"));
        if (Serves(regular))
        {
            Log.Info("The system has no font for Chinese and Latin text; the game's own font draws it.");
        }
        else
        {
            Log.Warning($"No font for Chinese and Latin text was found, and none in {ShippedFolder}. "
                + "On Debian or Ubuntu, install the package fonts-noto-cjk.");
        }
    }

    public float Advance(int codePoint, bool bold)
    {
        if (!advances.TryGetValue((codePoint, bold), out var advance))
        {
            using var font = FontFor(codePoint, MeasuringSize, bold);
            advances[(codePoint, bold)] = advance = font.MeasureText(char.ConvertFromUtf32(codePoint)) / MeasuringSize;
        }

        return advance;
    }

    /// <param name="bounds">What the bitmap covers, measured from the pen with y up.</param>
    public SKBitmap Render(int codePoint, int size, bool bold, float outline, out Rect bounds)
    {
        var text = char.ConvertFromUtf32(codePoint);
        using var font = FontFor(codePoint, size, bold);
        // A stroke lies half inside the glyph's edge, so twice the width leaves the wanted outline
        // outside it.
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = outline * 2,
            StrokeJoin = SKStrokeJoin.Round,
        };
        font.MeasureText(text, out var ink);
        // The extra pixel leaves room for smoothed edges. Ink from 1.3 to 8.2 with an outline of 2
        // becomes -2 to 12, and a blank glyph without outline still gets 2 by 2 pixels rather than
        // an empty bitmap.
        var box = SKRectI.Ceiling(SKRect.Inflate(ink, outline + 1, outline + 1), outwards: true);
        // Skia's y runs down, so the lower edge is the negated bottom: a box from -9 to 3 starts
        // at -3 and is 12 high.
        bounds = new Rect(box.Left, -box.Bottom, box.Width, box.Height);
        return Bitmaps.Paint(
            box.Width, box.Height, canvas => canvas.DrawText(text, -box.Left, -box.Top, SKTextAlign.Left, font, paint));
    }

    /// <summary>
    /// Intersect keeps the order of its first sequence, so the earliest preferred family that is
    /// installed wins.
    /// </summary>
    private static SKTypeface FindChinese(SKFontStyle style) =>
        PreferredFamilies.Intersect(SKFontManager.Default.FontFamilies).FirstOrDefault() is { } family
            ? SKTypeface.FromFamilyName(family, style)
            : Match('中', style) ?? SKTypeface.Default;

    // A font that serves has the game's two scripts.
    private static bool Serves(SKTypeface typeface)
    {
        using var font = new SKFont(typeface);
        return font.ContainsGlyphs("中A");
    }

    private static SKTypeface Shipped(string weight) =>
        SKTypeface.FromFile(Path.Combine(ShippedFolder, $"NotoSansSC-Subset-{weight}.otf")) ?? SKTypeface.Default;

    private static SKTypeface? Match(int codePoint, SKFontStyle style) =>
        SKFontManager.Default.MatchCharacter("sans-serif", style, ["zh-CN"], codePoint);

    /// <summary>
    /// The caller disposes the font. If no fallback has the character, the chosen typeface stays
    /// and its missing-glyph shape is used.
    /// </summary>
    private SKFont FontFor(int codePoint, int size, bool bold)
    {
        var font = new SKFont(bold ? heavy : regular, size) { Hinting = SKFontHinting.Slight, LinearMetrics = true };
        if (!font.ContainsGlyph(codePoint))
        {
            font.Typeface = Match(codePoint, bold ? SKFontStyle.Bold : SKFontStyle.Normal) ?? font.Typeface;
        }

        return font;
    }
}
