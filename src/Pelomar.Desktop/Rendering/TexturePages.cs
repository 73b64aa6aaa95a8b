using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Pelomar.Desktop;

/// <summary>Packs small pictures tightly on shared textures, and gives large ones a texture each.</summary>
internal sealed class TexturePages(GraphicsDevice device)
{
    public const int LargestPicture = Side - 2;
    public const int LargestShared = 1024;

    private const int Side = 4096;

    // A texture takes all of its memory when it is made, filled or not. A battle's art fits on one this size.
    private const int SharedHeight = 2048;

    private readonly List<Texture2D> textures = [];
    private Skyline? open;

    // One buffer for the uploads of shared pages, so that pictures leave no large garbage behind.
    private uint[] padded = [];
    private int sharedPage;

    public long Bytes { get; private set; }

    public Texture2D this[int page] => textures[page];

    public AtlasRegion Add(SKBitmap picture)
    {
        var (width, height) = (picture.Width + 2, picture.Height + 2);
        var (page, x, y) = Math.Max(width, height) > LargestShared ? NewPage(width, height) : Share(width, height);
        var texture = textures[page];
        texture.SetData(0, new Rectangle(x, y, width, height), WithRepeatedEdges(picture), 0, width * height);

        // Texture rows run downwards.
        var size = new Vector2(texture.Width, texture.Height);
        var lowerLeft = new Vector2(x + 1, y + 1 + picture.Height);
        return new(page, new Rect(lowerLeft / size, new Vector2(picture.Width, -picture.Height) / size));
    }

    public void Clear()
    {
        textures.ForEach(texture => texture.Dispose());
        textures.Clear();
        (open, Bytes) = (null, 0);
    }

    /// <summary>Repeats the outermost pixels, so that filtering reaches no neighbour and tiles show no seams.</summary>
    private uint[] WithRepeatedEdges(SKBitmap picture)
    {
        var source = MemoryMarshal.Cast<byte, uint>(picture.GetPixelSpan());
        var (width, height) = (picture.Width, picture.Height);
        var size = (width + 2) * (height + 2);
        var padded = size <= this.padded.Length ? this.padded
            : Math.Max(width, height) + 2 > LargestShared ? new uint[size]
            : this.padded = new uint[(LargestShared + 2) * (LargestShared + 2)];

        for (var y = -1; y <= height; y++)
        {
            var row = padded.AsSpan((y + 1) * (width + 2), width + 2);
            source.Slice(Math.Clamp(y, 0, height - 1) * width, width).CopyTo(row[1..]);
            (row[0], row[^1]) = (row[1], row[^2]);
        }

        return padded;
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
        textures.Add(new Texture2D(device, width, height));
        Bytes += 4L * width * height;
        return new(textures.Count - 1, 0, 0);
    }

    private readonly record struct Place(int Page, int X, int Y);
}
