using Pelomar.Desktop;
using SkiaSharp;

namespace Pelomar.Tests;

public sealed class AtlasTests
{
    public static TheoryData<SKRect?, Rect> Pictures => new()
    {
        // Ink in columns 3 to 5 and rows 2 and 3 from the top of 10 by 8, and a pixel more all round.
        { new SKRect(3, 2, 6, 4), new Rect(0.2f, 0.375f, 0.5f, 0.5f) },
        // Ink that reaches the edges keeps them: filtering reaches nothing beyond.
        { new SKRect(0, 0, 10, 1), new Rect(0, 0.75f, 1, 0.25f) },
        // A picture without ink is drawn whole, as before.
        { null, Rect.Unit },
    };

    [Theory]
    [MemberData(nameof(Pictures))]
    public void APicturesContentIsWhatHoldsInk(SKRect? ink, Rect content)
    {
        using var paint = new SKPaint { Color = SKColors.Red.WithAlpha(1) };
        using var picture = Bitmaps.Paint(10, 8, canvas =>
        {
            if (ink is { } area)
            {
                canvas.DrawRect(area, paint);
            }
        });

        Assert.Equal(content, Atlas.Content(picture));
    }
}
