using Pelomar.Desktop;

namespace Pelomar.Tests;

public sealed class ArtRasteriserTests
{
    [Fact]
    public void ASpriteThatAFrameNeedsWaitsForAtMostTheOneReadUnderWayAhead()
    {
        // The ones that the reading ahead comes to last, so that it has not read them yet.
        var wanted = Sprite.All.Reverse().Take(20).ToList();
        using var art = new ArtRasteriser();
        art.ReadAhead();

        var readMeanwhile = 0;
        foreach (var sprite in wanted)
        {
            var before = art.ReadCount;
            art.Render(sprite, Rect.Unit, default, 8, 8).Dispose();
            readMeanwhile += art.ReadCount - before - 1;
        }

        // When the two simply took turns at the lock, each sprite asked for waited for dozens read ahead.
        Assert.InRange(readMeanwhile, 0, 2 * wanted.Count);
    }
}
