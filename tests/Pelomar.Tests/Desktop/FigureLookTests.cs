using System.Globalization;
using System.Xml.Linq;
using Pelomar.Desktop;
using SkiaSharp;
using Svg.Skia;

namespace Pelomar.Tests;

public sealed class FigureLookTests
{
    // About the pixels that a small creature covers when a whole battle is in view.
    private const int Size = 40;

    // Two pixels this close in every channel show the same paint.
    private const int SamePaint = 40;

    // Figures that agree in more of their ink than this pass for each other at that size. Outlines and shared legs
    // alone make up about half of a small creature's ink.
    private const float Alike = 0.7f;

    /// <summary>Creatures of different kinds that fight on one field: neither outline nor paint may pass for the other's.</summary>
    [Theory]
    [InlineData("units/白色蜘蛛", "units/机械蜘蛛")] // hatched by one nest
    [InlineData("units/动力蚂蚁", "units/机械蚂蚁")] // hatched by one nest
    [InlineData("units/动力蚂蚁", "units/黄金蚂蚁")]
    [InlineData("units/一拳鼠塔", "enemies/敌方一拳鼠塔")] // a friend, and the same turret overgrown and turned on it
    [InlineData("units/弗朗鸡炮台", "enemies/敌方弗朗鸡炮台")]
    [InlineData("units/穿山甲榴弹炮", "enemies/敌方穿山甲榴弹炮")]
    public void CreaturesOfDifferentKindsAreToldApart(string one, string other)
    {
        using var art = new ArtRasteriser();
        var (first, second) = (Ink(art, one), Ink(art, other));
        var pairs = first.Zip(second).Where(pair => pair.First.Alpha >= 128 || pair.Second.Alpha >= 128).ToList();
        var alike = pairs.Count(pair => pair.First.Alpha >= 128 && pair.Second.Alpha >= 128 && Close(pair.First, pair.Second))
            / (float)pairs.Count;
        Assert.True(alike < Alike, $"{one} and {other} look alike: {alike:P0} of their ink is the same");
    }

    /// <summary>
    /// A figure's frame holds all of its ink: wherever it is drawn, what lies outside is cut off, as a crown without
    /// its tips or a plate without its foot. Ink is looked for in a frame grown by half on every side.
    /// </summary>
    [Theory]
    [InlineData("bosses")]
    [InlineData("enemies")]
    [InlineData("units")]
    [InlineData("heroes")]
    [InlineData("weapons")]
    [InlineData("shots")]
    public void AFiguresFrameHoldsAllOfItsInk(string folder)
    {
        var assembler = new SvgAssembler();
        var cut = Sprite.All.Where(sprite => sprite.Name.StartsWith(folder + "/", StringComparison.Ordinal))
            .Where(sprite => InkBeyondFrame(assembler, sprite)).Select(sprite => sprite.Name).ToList();
        Assert.Empty(cut);
    }

    // Ink further out than this, in art units, is more than the soft edge of an outline that meets the frame.
    private static bool InkBeyondFrame(SvgAssembler assembler, Sprite sprite)
    {
        const int PixelsPerUnit = 2;
        const float Slack = 1f;
        var frame = new Rect(Vector2.Zero, sprite.ArtSize);
        var grown = frame.Expanded(MathF.Max(frame.Width, frame.Height) / 2);
        var svg = XElement.Parse(assembler.Assemble(sprite));
        var corner = new Vector2(sprite.Bounds.Min.X, -sprite.Bounds.Max.Y) * Sprite.ArtUnits - (frame.Min - grown.Min);
        svg.SetAttributeValue("viewBox", string.Create(CultureInfo.InvariantCulture,
            $"{corner.X} {corner.Y} {grown.Width} {grown.Height}"));
        (var width, var height) = ((int)grown.Width * PixelsPerUnit, (int)grown.Height * PixelsPerUnit);
        svg.SetAttributeValue("width", width);
        svg.SetAttributeValue("height", height);
        using var document = SKSvg.CreateFromSvg(svg.ToString(SaveOptions.DisableFormatting));
        using var picture = Bitmaps.Paint(width, height, canvas => canvas.DrawPicture(document.Picture!));
        var inside = frame.Moved(frame.Min - grown.Min).Expanded(Slack);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var spot = new Vector2(x + 0.5f, y + 0.5f) / PixelsPerUnit;
                if (picture.GetPixel(x, y).Alpha >= 128 && !inside.Contains(spot))
                {
                    return true;
                }
            }
        }

        return false;
    }

    private static bool Close(SKColor one, SKColor other) =>
        Math.Abs(one.Red - other.Red) < SamePaint && Math.Abs(one.Green - other.Green) < SamePaint
        && Math.Abs(one.Blue - other.Blue) < SamePaint;

    private static SKColor[] Ink(ArtRasteriser art, string name)
    {
        using var picture = art.Render(Sprite.Named(name), Rect.Unit, SpriteLook.Normal, Size, Size);
        return picture.Pixels;
    }
}
