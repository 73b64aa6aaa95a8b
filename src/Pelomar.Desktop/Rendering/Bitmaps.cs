/*
 * Allocates a bitmap, clears it to transparent and hands its canvas to the caller's callback; the
 * caller owns the returned bitmap.
 */
using SkiaSharp;

namespace Pelomar.Desktop;

/// <summary>Makes bitmaps in the atlas's format, premultiplied RGBA.</summary>
internal static class Bitmaps
{
    public static SKBitmap Paint(int width, int height, Action<SKCanvas> paint)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);
        return bitmap;
    }
}
