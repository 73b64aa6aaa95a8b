/*
 * Counts the moves of a boss with a 2 s interval at two frame rates and speeds; the private move
 * only adds to its counter and ends at once.
 */
namespace Pelomar.Tests;

public sealed class BossMoveTests : FightTest
{
    /// <summary>A move every 2 s while the boss has a target, however long the frames are.</summary>
    [Theory]
    [InlineData(60f, 1f)]
    [InlineData(10f, 3f)]
    public void AMoveKeepsItsIntervalAtAnyFrameRateAndSpeed(float framesPerSecond, float speed)
    {
        var boss = Unit(unit => unit.With<CountedMove>(move => (move.Interval, move.WindsUp) = (2f, false)), 阵营.敌方);
        var move = boss.Owner.Require<CountedMove>();
        boss.Attack.攻击目标 = Unit(x: 2f).Owner;
        // Ten intervals take 20 s, and the extra 0.1 s lets the tenth move fall inside.
        Seconds(20.1f, framesPerSecond, speed);

        Assert.Equal(10, move.Made);
    }

    private sealed class CountedMove : BossMove
    {
        public int Made;

        protected override IEnumerator<Wait> Steps()
        {
            Made++;
            yield break;
        }
    }
}
