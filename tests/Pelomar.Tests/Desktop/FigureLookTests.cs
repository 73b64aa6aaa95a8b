using Pelomar.Desktop;
using SkiaSharp;

namespace Pelomar.Tests;

public sealed class FigureLookTests
{
    // About the pixels that a small creature covers when a whole battle is in view.
    private const int Size = 40;

    // Outlines that share more of their ink than this read as one shape at that size.
    private const float SameShape = 0.75f;

    // Mean colours this far apart in some channel read as different creatures.
    private const float Apart = 0.18f;

    /// <summary>Creatures of different kinds that fight on one field, told apart by their outline or their colour.</summary>
    [Theory]
    [InlineData("units/白色蜘蛛", "units/机械蜘蛛")] // hatched by one nest
    public void CreaturesOfDifferentKindsAreToldApart(string one, string other)
    {
        using var art = new ArtRasteriser();
        var (first, second) = (Ink(art, one), Ink(art, other));
        var shared = first.Mask.Zip(second.Mask).Count(both => both.First && both.Second);
        var either = first.Mask.Zip(second.Mask).Count(both => both.First || both.Second);
        var overlap = shared / (float)either;
        var shift = MathF.Max(MathF.Abs(first.Mean.R - second.Mean.R),
            MathF.Max(MathF.Abs(first.Mean.G - second.Mean.G), MathF.Abs(first.Mean.B - second.Mean.B)));
        Assert.True(overlap < SameShape || shift >= Apart,
            $"{one} and {other} look alike: {overlap:F2} of their outline shared, colours {shift:F2} apart");
    }

    private static (bool[] Mask, Colour Mean) Ink(ArtRasteriser art, string name)
    {
        using var picture = art.Render(Sprite.Named(name), Rect.Unit, SpriteLook.Normal, Size, Size);
        var pixels = picture.Pixels;
        var mask = pixels.Select(pixel => pixel.Alpha >= 128).ToArray();
        var inked = pixels.Where(pixel => pixel.Alpha >= 128).ToList();
        return (mask, new Colour(
            inked.Average(pixel => pixel.Red / 255f), inked.Average(pixel => pixel.Green / 255f),
            inked.Average(pixel => pixel.Blue / 255f)));
    }
}
