using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Pelomar.Desktop;

/// <summary>Packs small pictures tightly on shared textures, and gives large ones a texture each.</summary>
/// <remarks>
/// Pictures are added while a frame is painted, which may happen beside the thread that owns the graphics device.
/// So a picture is placed at once, but its page is made and filled only by <see cref="Upload"/>, on the device's
/// thread, before anything painted with it is drawn.
/// </remarks>
internal sealed class TexturePages(GraphicsDevice device) : IDisposable
{
    public const int LargestPicture = Side - 2;
    public const int LargestShared = 1024;

    private const int Side = 4096;

    // A texture takes all of its memory when it is made, filled or not. A battle's art fits on one this size.
    private const int SharedHeight = 2048;

    // As much as the largest shared picture; a frame that rasterised more gives the rest back.
    private const int StagedKept = (LargestShared + 2) * (LargestShared + 2);

    // What painting knows of the pages; the textures themselves belong to the device's thread.
    private readonly List<Point> sizes = [];
    private readonly List<Texture2D> textures = [];
    private readonly List<Waiting> waiting = [];

    // What waits for a shared page, one picture after another, so that pictures leave no large garbage behind.
    private uint[] staged = new uint[StagedKept];
    private int stagedLength;
    private Skyline? open;
    private int sharedPage;
    private bool isCleared;

    public long Bytes { get; private set; }

    /// <summary>A page, as of the last <see cref="Upload"/>.</summary>
    public Texture2D this[int page] => textures[page];

    public AtlasRegion Add(SKBitmap picture)
    {
        var (width, height) = (picture.Width + 2, picture.Height + 2);
        var isShared = Math.Max(width, height) <= LargestShared;
        var (page, x, y) = isShared ? Share(width, height) : NewPage(width, height);
        var (pixels, start) = isShared ? (Stage(width * height), stagedLength - width * height) : (new uint[width * height], 0);
        WithRepeatedEdges(picture, pixels.AsSpan(start, width * height));
        waiting.Add(new(page, new Rectangle(x, y, width, height), pixels, start));

        // Texture rows run downwards.
        var size = new Vector2(sizes[page].X, sizes[page].Y);
        var lowerLeft = new Vector2(x + 1, y + 1 + picture.Height);
        return new(page, new Rect(lowerLeft / size, new Vector2(picture.Width, -picture.Height) / size));
    }

    /// <summary>Forgets every page. Their textures go at the next <see cref="Upload"/>, once nothing draws them.</summary>
    public void Clear()
    {
        ForgetWaiting();
        sizes.Clear();
        (open, Bytes, isCleared) = (null, 0, true);
    }

    /// <summary>Makes and fills the textures of what was added since the last call. Only on the device's thread.</summary>
    public void Upload()
    {
        if (isCleared)
        {
            DisposeTextures();
            isCleared = false;
        }

        for (var page = textures.Count; page < sizes.Count; page++)
        {
            textures.Add(new Texture2D(device, sizes[page].X, sizes[page].Y));
        }

        foreach (var (page, area, pixels, start) in waiting)
        {
            textures[page].SetData(0, area, pixels, start, area.Width * area.Height);
        }

        ForgetWaiting();
    }

    public void Dispose()
    {
        ForgetWaiting();
        DisposeTextures();
    }

    /// <summary>Repeats the outermost pixels, so that filtering reaches no neighbour and tiles show no seams.</summary>
    private static void WithRepeatedEdges(SKBitmap picture, Span<uint> padded)
    {
        var source = MemoryMarshal.Cast<byte, uint>(picture.GetPixelSpan());
        var (width, height) = (picture.Width, picture.Height);
        for (var y = -1; y <= height; y++)
        {
            var row = padded.Slice((y + 1) * (width + 2), width + 2);
            source.Slice(Math.Clamp(y, 0, height - 1) * width, width).CopyTo(row[1..]);
            (row[0], row[^1]) = (row[1], row[^2]);
        }
    }

    /// <summary>Room for a picture at the end of what is staged.</summary>
    private uint[] Stage(int length)
    {
        if (stagedLength + length > staged.Length)
        {
            Array.Resize(ref staged, Math.Max(stagedLength + length, 2 * staged.Length));
        }

        stagedLength += length;
        return staged;
    }

    private void ForgetWaiting()
    {
        waiting.Clear();
        stagedLength = 0;
        if (staged.Length > StagedKept)
        {
            staged = new uint[StagedKept];
        }
    }

    private void DisposeTextures()
    {
        textures.ForEach(texture => texture.Dispose());
        textures.Clear();
    }

    private Place Share(int width, int height)
    {
        if (open?.Place(width, height) is { } place)
        {
            return new(sharedPage, place.X, place.Y);
        }

        // What is made together is drawn together, so it should share a page.
        open = new Skyline(Side, SharedHeight);
        sharedPage = NewPage(Side, SharedHeight).Page;
        var (x, y) = open.Place(width, height)!.Value;
        return new(sharedPage, x, y);
    }

    private Place NewPage(int width, int height)
    {
        sizes.Add(new(width, height));
        Bytes += 4L * width * height;
        return new(sizes.Count - 1, 0, 0);
    }

    private readonly record struct Place(int Page, int X, int Y);

    private readonly record struct Waiting(int Page, Rectangle Area, uint[] Pixels, int Start);
}
