namespace Pelomar.Tests;

/// <summary>The components that turn a unit's state into its animation.</summary>
public sealed class DriverTests : ActorTest
{
    [Fact]
    public void WalkingEnemiesFadeWithoutDrawingOnTheRunsChance()
    {
        Chance.Game.Reseed(4);
        var expected = Chance.Game.Value();
        Chance.Game.Reseed(4);
        var walkers = Enumerable.Range(0, 3).Select(i => Unit(阵营.敌方, i, recipe: unit => unit
            .With<SpriteRenderer>().With<模块_移动属性>().With<模块_敌人状态机>(driver => driver.是否死亡 = true))
            .Require<SpriteRenderer>()).ToList();
        Seconds(0.5f);

        Assert.Equal(expected, Chance.Game.Value());
        Assert.All(walkers, look => Assert.Equal(Colour.Grey, look.Colour.WithAlpha(1f)));
    }
}
