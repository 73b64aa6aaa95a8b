namespace Pelomar.Tests;

public sealed class TrapTests : FightTest
{
    [Theory]
    [InlineData(typeof(词条_100149_蜂窝陷阱), 10, nameof(效果物体引用器.预制体引用类.机械黄蜂))]
    [InlineData(typeof(词条_100102_石油矿井), 15, nameof(效果物体引用器.预制体引用类.动力))]
    public void ATrapActsOnEveryNthHostilePasserAndIgnoresFriends(Type skill, int every, string slot)
    {
        var made = (Template)typeof(效果物体引用器.预制体引用类).GetField(slot)!.GetValue(Partners.引用器.预制体)!;
        var trap = Unit(unit => unit.Add(skill));
        for (var friend = 0; friend < every; friend++)
        {
            Unit();
        }

        for (var pass = 1; pass < every; pass++)
        {
            Enemy(0f);
        }

        Assert.Empty(CopiesOf(made));
        Enemy(0f);
        var copy = Assert.Single(CopiesOf(made));
        Assert.InRange(Vector2.Distance(copy.Position, trap.Position), 0f, 1.5f);
        for (var pass = 0; pass < every; pass++)
        {
            Enemy(0f);
        }

        Assert.Equal(2, CopiesOf(made).Count);
    }
}
