/*
 * Tests the packing of rectangles into a page, once with many mixed sizes and once with exact
 * corners. Place returns the corner it chose, or null when the picture does not fit, and the first
 * test uses that null to end its loop.
 */
using Pelomar.Desktop;

namespace Pelomar.Tests;

public sealed class SkylineTests
{
    [Fact]
    public void MixedPicturesFillThePageTightlyWithoutOverlapping()
    {
        var page = new Skyline(512, 512);
        var placed = new List<(int X, int Y, int Wide, int Tall)>();
        for (var i = 0; ; i++)
        {
            // Sprites, glyphs and discs: a spread of sizes that no row height suits.
            var (wide, tall) = (6 + i * 37 % 90, 6 + i * 53 % 70);
            if (page.Place(wide, tall) is not { } corner)
            {
                break;
            }

            placed.Add((corner.X, corner.Y, wide, tall));
        }

        foreach (var (x, y, wide, tall) in placed)
        {
            Assert.True(x >= 0 && y >= 0 && x + wide <= page.Width && y + tall <= page.Depth);
        }

        for (var a = 0; a < placed.Count; a++)
        {
            for (var b = a + 1; b < placed.Count; b++)
            {
                var (p, q) = (placed[a], placed[b]);
                // Touching edges count as apart, since a picture covers its left and top edges but
                // not its right and bottom ones.
                var apart = p.X + p.Wide <= q.X || q.X + q.Wide <= p.X || p.Y + p.Tall <= q.Y || q.Y + q.Tall <= p.Y;
                Assert.True(apart, $"{p} overlaps {q}");
            }
        }

        var used = placed.Sum(picture => picture.Wide * picture.Tall);
        Assert.True(used >= 0.8 * page.Width * page.Height, $"only {used} of {page.Width * page.Height} pixels used");
    }

    [Fact]
    public void WhatDoesNotFitIsRefusedAndTheRestStillFindsRoom()
    {
        var page = new Skyline(100, 50);
        (int Wide, int Tall)[] misfits = [(101, 1), (1, 51), (0, 10), (10, 0)];
        Assert.All(misfits, misfit => Assert.Null(page.Place(misfit.Wide, misfit.Tall)));

        Assert.Equal((0, 0), page.Place(60, 50));
        Assert.Equal((60, 0), page.Place(40, 30));
        // Beside the first picture only 40 columns are left, so 41 is refused, while 40 by 20
        // fills the gap exactly.
        Assert.Null(page.Place(41, 1));
        Assert.Equal((60, 30), page.Place(40, 20));
        Assert.Null(page.Place(1, 1));
        Assert.Equal(50, page.Depth);
    }
}
