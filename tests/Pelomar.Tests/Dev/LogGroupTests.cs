/*
 * Checks that LogGroup counts log lines as one message when they differ only in numbers or paths,
 * both for single lines and for groups already counted.
 */
using Pelomar.Dev;

namespace Pelomar.Tests;

public sealed class LogGroupTests
{
    [Theory]
    [InlineData("英雄库中没有英雄7,无法生成玩家", "英雄库中没有英雄12,无法生成玩家", true)]
    [InlineData("Could not read /tmp/pelomar-a1/prefs.json: gone", "Could not read C:\\saves\\b2\\prefs.json: gone", true)]
    [InlineData("Waited 1.5 s", "Waited 20 s", true)]
    [InlineData("Nothing on A answers \"Open\".", "Nothing on B answers \"Open\".", false)]
    public void LinesThatDifferOnlyInNumbersOrPathsAreOneMessage(string first, string second, bool isOne)
    {
        var groups = LogGroup.Of([first, second, first]);

        // The first spelling stands for the group: three lines give one entry of 3, or else 2 and
        // 1 in order of appearance.
        Assert.Equal(isOne ? [new(first, 3)] : [new LogGroup(first, 2), new(second, 1)], groups);
    }

    [Fact]
    public void TheRunsOfABatchAddUpTheirCounts()
    {
        // 3 and 40 frames are the same message, so 2 + 5 gives 7.
        var gathered = LogGroup.Gather([new("Lost 3 frames", 2), new("Other", 1), new("Lost 40 frames", 5)]);

        Assert.Equal([new("Lost 3 frames", 7), new LogGroup("Other", 1)], gathered);
    }
}
