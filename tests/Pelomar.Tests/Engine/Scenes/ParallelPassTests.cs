/*
 * Checks that ParallelPass splits a count into ranges, end excluded, that cover each member
 * exactly once, and that a fault inside a range comes out of Run.
 */
namespace Pelomar.Tests;

public sealed class ParallelPassTests
{
    [Theory]
    [InlineData(0, 8)]
    [InlineData(7, 8)]
    [InlineData(1000, 8)]
    [InlineData(1001, 1)]
    public void EveryMemberIsDoneOnceWhateverTheCountAndTheRuns(int members, int fewest)
    {
        var done = new int[members];
        new ParallelPass((first, end) =>
        {
            for (var i = first; i < end; i++)
            {
                // Ranges may run on different threads, so a plain increment could lose a double
                // visit.
                Interlocked.Increment(ref done[i]);
            }
        }, fewest).Run(members);

        Assert.All(done, times => Assert.Equal(1, times));
    }

    [Fact]
    public void AFaultInARunIsThrownByThePassItself()
    {
        var pass = new ParallelPass((first, end) =>
        {
            // Only the range that holds 500 throws, and Run must pass on that very exception type,
            // unwrapped.
            if (first <= 500 && 500 < end)
            {
                throw new InvalidOperationException("member 500");
            }
        }, fewest: 10);

        Assert.Equal("member 500", Assert.Throws<InvalidOperationException>(() => pass.Run(1000)).Message);
    }
}
