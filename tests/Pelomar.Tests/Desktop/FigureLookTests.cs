using Pelomar.Desktop;
using SkiaSharp;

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

    private static bool Close(SKColor one, SKColor other) =>
        Math.Abs(one.Red - other.Red) < SamePaint && Math.Abs(one.Green - other.Green) < SamePaint
        && Math.Abs(one.Blue - other.Blue) < SamePaint;

    private static SKColor[] Ink(ArtRasteriser art, string name)
    {
        using var picture = art.Render(Sprite.Named(name), Rect.Unit, SpriteLook.Normal, Size, Size);
        return picture.Pixels;
    }
}
