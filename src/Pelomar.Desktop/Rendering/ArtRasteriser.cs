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

    // Those that wait to look at the drawings. A lock is no queue: the reading ahead, which takes it again at once,
    // would keep a frame waiting for a sprite for as long as a tenth of a second, so it lets them go first.
    private int waiting;

    /// <summary>How many sprites have been read so far.</summary>
    internal int ReadCount => First(() => drawings.Count);

    /// <summary>Reads all art in the background, so that nothing stutters when it first appears.</summary>
    public void ReadAhead() => readingAhead ??= Task.Run(() =>
    {
        foreach (var sprite in Sprite.All.TakeWhile(_ => !isDisposed))
        {
            SpinWait.SpinUntil(() => Volatile.Read(ref waiting) == 0);
            lock (drawings)
            {
                Read(sprite);
            }
        }
    });

    /// <summary>Renders a part of a sprite. One that is missing or broken is logged and comes out magenta.</summary>
    public SKBitmap Render(Sprite sprite, Rect part, SpriteLook look, int width, int height)
    {
        var (read, problem) = First(() => Read(sprite));
        if (read is not { } picture)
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

    /// <summary>The drawing of a sprite, read now if it has not been; only under the lock.</summary>
    private (SKPicture? Drawing, string Problem) Read(Sprite sprite)
    {
        try
        {
            if (!drawings.TryGetValue(sprite, out var drawing) && sprite.Exists)
            {
                drawings[sprite] = drawing = Record(assembler.Assemble(sprite));
            }

            return (drawing, "its file is missing or empty.");
        }
        catch (Exception fault)
        {
            return (null, fault.Message);
        }
    }

    /// <summary>Does something under the lock before the reading ahead takes on another sprite.</summary>
    private T First<T>(Func<T> work)
    {
        Interlocked.Increment(ref waiting);
        try
        {
            lock (drawings)
            {
                return work();
            }
        }
        finally
        {
            Interlocked.Decrement(ref waiting);
        }
    }
}
