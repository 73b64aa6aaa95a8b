using System.Diagnostics;
using Pelomar.Desktop;

namespace Pelomar.Tests;

public sealed class FramePacerTests
{
    [Theory]
    [InlineData(240, 30)]
    [InlineData(0, 30)]
    [InlineData(12, 12)]
    public void AWindowNobodySeesIsPacedNoFasterThanThirtyFramesASecond(int frameCap, int mostFramesASecond)
    {
        const int frames = 4;
        var pacer = new FramePacer();
        var clock = Stopwatch.StartNew();
        for (var i = 0; i < frames; i++)
        {
            pacer.Wait(frameCap, isSeen: false);
        }

        // Sleeping is rounded to milliseconds, so a frame may come a little early; never hundreds of frames early.
        Assert.True(clock.Elapsed.TotalSeconds >= frames / (mostFramesASecond * 1.25), $"{clock.Elapsed}");
    }
}
