using SkiaSharp;
using Svg.Skia;

namespace Pelomar.Desktop;

/// <summary>Reads sprites' SVG files and renders them at any size.</summary>
internal sealed class ArtRasteriser : IDisposable
{
    private static readonly SKPaint Silhouette = new()
    {
        ColorFilter = SKColorFilter.CreateBlendMode(SKColors.White, SKBlendMode.SrcIn),
    };

    private static readonly SKPaint Grey = new()
    {
        ColorFilter = SKColorFilter.CreateColorMatrix(
        [
            0.3f, 0.59f, 0.11f, 0, 0,
            0.3f, 0.59f, 0.11f, 0, 0,
            0.3f, 0.59f, 0.11f, 0, 0,
            0, 0, 0, 1, 0,
        ]),
    };

    private readonly SvgAssembler assembler = new();
    private readonly Dictionary<Sprite, SKPicture?> drawings = [];
    private volatile bool isDisposed;
    private Task? readingAhead;

    /// <summary>Reads all art in the background, so that nothing stutters when it first appears.</summary>
    public void ReadAhead() => readingAhead ??= Task.Run(() =>
    {
        foreach (var sprite in Sprite.All.TakeWhile(_ => !isDisposed))
        {
            TryRead(sprite, out _);
        }
    });

    /// <summary>Renders a part of a sprite. One that is missing or broken is logged and comes out magenta.</summary>
    public SKBitmap Render(Sprite sprite, Rect part, SpriteLook look, int width, int height)
    {
        if (TryRead(sprite, out var problem) is not { } picture)
        {
            Log.Error($"The sprite '{sprite}' cannot be drawn: {problem}");
            return Bitmaps.Paint(width, height, canvas => canvas.Clear(SKColors.Magenta));
        }

        var source = new Rect(Vector2.Zero, sprite.ArtSize).Part(part);
        var filter = look switch { SpriteLook.Silhouette => Silhouette, SpriteLook.Grey => Grey, _ => null };
        return Bitmaps.Paint(width, height, canvas =>
        {
            canvas.Scale(width / source.Width, height / source.Height);
            canvas.Translate(-source.Left, source.Top - sprite.ArtSize.Y);
            canvas.DrawPicture(picture, filter);
        });
    }

    public void Dispose()
    {
        isDisposed = true;
        readingAhead?.Wait();
        foreach (var drawing in drawings.Values)
        {
            drawing?.Dispose();
        }

        drawings.Clear();
    }

    /// <summary>
    /// Keeps only the drawing commands. The parsed document behind them is many times their size, and every sprite
    /// is read ahead.
    /// </summary>
    private static SKPicture? Record(string svg)
    {
        using var document = SKSvg.CreateFromSvg(svg);
        if (document.Picture is not { } picture)
        {
            return null;
        }

        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
        return recorder.EndRecording();
    }

    private SKPicture? TryRead(Sprite sprite, out string problem)
    {
        problem = "its file is missing or empty.";
        try
        {
            lock (drawings)
            {
                if (!drawings.TryGetValue(sprite, out var drawing) && sprite.Exists)
                {
                    drawings[sprite] = drawing = Record(assembler.Assemble(sprite));
                }

                return drawing;
            }
        }
        catch (Exception fault)
        {
            problem = fault.Message;
            return null;
        }
    }
}
