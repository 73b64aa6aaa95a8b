using System.Diagnostics;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Pelomar.Desktop;

/// <summary>Rasterises each sprite, glyph and disc when it is first drawn at a size, and keeps it.</summary>
internal sealed class Atlas(GraphicsDevice device, ArtRasteriser art, SystemFont font) : IAtlas, IDisposable
{
    // Sprites come in sizes this many to a doubling, so none is shrunk enough to shimmer.
    private const int StepsPerOctave = 3;
    private const int SmallestStep = -5 * StepsPerOctave;
    private const long MostBytes = 400_000_000;

    private static readonly TimeSpan FrameBudget = TimeSpan.FromMilliseconds(3);

    private static readonly int LookCount = Enum.GetValues<SpriteLook>().Length;

    private readonly TexturePages pages = new(device);
    private readonly Dictionary<Sprite, SpriteSizes> sprites = [];
    private readonly Dictionary<(int, int, bool, float), AtlasRegion> glyphs = [];
    private readonly Dictionary<(int, float), AtlasRegion> discs = [];
    private readonly Stopwatch rasterising = new();
    private AtlasRegion? solid;
    private bool inHurry;

    public AtlasRegion Solid => solid ??= MakeSolid();

    /// <param name="inHurry">Whether a sprite may be shown at a less fitting size to keep the frame short.</param>
    public void BeginFrame(bool inHurry)
    {
        this.inHurry = inHurry;
        rasterising.Reset();

        // What is still needed comes back by itself.
        if (pages.Bytes > MostBytes)
        {
            pages.Clear();
            sprites.Clear();
            glyphs.Clear();
            discs.Clear();
            solid = null;
        }
    }

    /// <summary>A page, as of the last <see cref="Upload"/>.</summary>
    public Texture2D Page(int number) => pages[number];

    /// <summary>Puts what was rasterised since the last call on its textures. Only on the device's thread.</summary>
    public void Upload() => pages.Upload();

    public AtlasRegion Sprite(Sprite sprite, Rect part, SpriteLook look, float scale)
    {
        var sizes = (CollectionsMarshal.GetValueRefOrAddDefault(sprites, sprite, out _) ??= new()).Of(part, look);
        var artSize = sprite.ArtSize * part.Size;
        var longest = MathF.Max(artSize.X, artSize.Y);
        var step = StepFor(MathF.Min(scale, TexturePages.LargestPicture / longest));
        if (sizes.TryGetValue(step, out var region))
        {
            return region;
        }

        // A huge picture is not redrawn for every step of a zoom: that would stutter.
        var isHuge = longest * scale > TexturePages.LargestShared;
        var leeway = !inHurry ? 0 : rasterising.Elapsed > FrameBudget ? 4 * StepsPerOctave : isHuge ? 1 : 0;
        for (var away = 1; away <= leeway; away++)
        {
            if (sizes.TryGetValue(step + away, out region) || sizes.TryGetValue(step - away, out region))
            {
                return region;
            }
        }

        var stepScale = MathF.Min(MathF.Pow(2, (float)step / StepsPerOctave), TexturePages.LargestPicture / longest);
        return sizes[step] = MakeSprite(sprite, part, look, Vector2.Max(artSize * stepScale, Vector2.One));
    }

    public AtlasRegion Glyph(int codePoint, int size, bool bold, float outline)
    {
        if (!glyphs.TryGetValue((codePoint, size, bold, outline), out var region))
        {
            using var bitmap = font.Render(codePoint, size, bold, outline, out var bounds);
            glyphs[(codePoint, size, bold, outline)] = region = pages.Add(bitmap) with { Bounds = bounds };
        }

        return region;
    }

    public AtlasRegion Disc(int radius, float rim)
    {
        if (!discs.TryGetValue((radius, rim), out var region))
        {
            discs[(radius, rim)] = region = MakeDisc(radius, rim);
        }

        return region;
    }

    public void Dispose() => pages.Dispose();

    /// <summary>Rounds up, but for a slight excess that nobody would see.</summary>
    private static int StepFor(float scale) =>
        Math.Max(Maths.Ceiling(MathF.Log2(scale) * StepsPerOctave - 0.1f), SmallestStep);

    private AtlasRegion MakeSprite(Sprite sprite, Rect part, SpriteLook look, Vector2 size)
    {
        rasterising.Start();
        using var bitmap = art.Render(sprite, part, look, Maths.Round(size.X), Maths.Round(size.Y));
        var region = pages.Add(bitmap) with { Content = Content(bitmap) };
        rasterising.Stop();
        return region;
    }

    /// <summary>
    /// The part of a picture outside which it is clear, and a pixel more all round, which filtering still reaches.
    /// </summary>
    internal static Rect Content(SKBitmap picture)
    {
        // Premultiplied, a clear pixel is nothing but zeros. Rows run downwards.
        var pixels = MemoryMarshal.Cast<byte, uint>(picture.GetPixelSpan());
        var (width, height) = (picture.Width, picture.Height);
        var (left, right, top, bottom) = (width, -1, height, -1);
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            var first = row.IndexOfAnyExcept(0u);
            if (first >= 0)
            {
                (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u)));
                (top, bottom) = (Math.Min(top, y), y);
            }
        }

        if (right < 0)
        {
            return Rect.Unit;
        }

        (left, right) = (Math.Max(left - 1, 0), Math.Min(right + 1, width - 1));
        (top, bottom) = (Math.Max(top - 1, 0), Math.Min(bottom + 1, height - 1));
        return new Rect(
            (float)left / width, (float)(height - 1 - bottom) / height,
            (float)(right - left + 1) / width, (float)(bottom - top + 1) / height);
    }

    private AtlasRegion MakeDisc(int radius, float rim)
    {
        var isRing = rim > 0 && rim < radius;
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        (paint.IsStroke, paint.StrokeWidth) = (isRing, rim);
        using var bitmap = Bitmaps.Paint(
            2 * radius + 2, 2 * radius + 2,
            canvas => canvas.DrawCircle(radius + 1, radius + 1, isRing ? radius - rim / 2 : radius, paint));
        return pages.Add(bitmap);
    }

    /// <summary>What one sprite has been rasterised as, by part, look and size step.</summary>
    /// <remarks>Nearly every sprite is drawn whole, so those look-ups go by look alone and hash no rectangle.</remarks>
    private sealed class SpriteSizes
    {
        private readonly Dictionary<int, AtlasRegion>[] whole = new Dictionary<int, AtlasRegion>[LookCount];
        private Dictionary<(Rect, SpriteLook), Dictionary<int, AtlasRegion>>? parts;

        public Dictionary<int, AtlasRegion> Of(Rect part, SpriteLook look) =>
            part == Rect.Unit ? whole[(int)look] ??= []
            : CollectionsMarshal.GetValueRefOrAddDefault(parts ??= [], (part, look), out _) ??= [];
    }

    private AtlasRegion MakeSolid()
    {
        using var bitmap = Bitmaps.Paint(2, 2, canvas => canvas.Clear(SKColors.White));
        var region = pages.Add(bitmap);
        return region with { Uv = new Rect(region.Uv.Centre, Vector2.Zero) };
    }
}
