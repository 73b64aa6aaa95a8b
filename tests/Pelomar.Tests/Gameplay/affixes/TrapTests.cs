/*
 * Checks the perks that make a unit act on hostile units crossing it, by putting bodies onto the
 * carrier and then reading the copies it made, its label or its counter. The first test drops
 * enemies straight onto the trap, while the rift test uses Pass, whose enemy starts 10 units away
 * so that there is a place to be sent back to. The last test kills enemies before moving them onto
 * the trap, so they must leave its count alone.
 */
namespace Pelomar.Tests;

public sealed class TrapTests : FightTest
{
    [Theory]
    [InlineData(typeof(词条_100149_蜂窝陷阱), 10, nameof(效果物体引用器.预制体引用类.机械黄蜂))]
    [InlineData(typeof(词条_100102_石油矿井), 15, nameof(效果物体引用器.预制体引用类.动力))]
    public void ATrapActsOnEveryNthHostilePasserAndIgnoresFriends(Type skill, int every, string slot)
    {
        // An attribute can hold only constants, so the case names the slot and reflection fetches
        // its template at run time.
        var made = (Template)typeof(效果物体引用器.预制体引用类).GetField(slot)!.GetValue(Partners.引用器.预制体)!;
        var trap = Unit(unit => unit.Add(skill));
        for (var friend = 0; friend < every; friend++)
        {
            Unit();
        }

        // This stops one short: with 10, nine enemies pass and nothing may appear until the tenth.
        for (var pass = 1; pass < every; pass++)
        {
            Enemy(0f);
        }

        Assert.Empty(CopiesOf(made));
        Enemy(0f);
        var copy = Assert.Single(CopiesOf(made));
        Assert.InRange(Vector2.Distance(copy.Position, trap.Position), 0f, 1.5f);
        // A second full round adds exactly one copy, which shows that the count began again at
        // zero.
        for (var pass = 0; pass < every; pass++)
        {
            Enemy(0f);
        }

        Assert.Equal(2, CopiesOf(made).Count);
    }

    [Fact]
    public void ARiftSendsTheEleventhPasserBackToWhereItSetOutAndKeepsShowingTheCount()
    {
        var label = Make<TextRenderer>();
        var rift = UnitWith<词条_100185_异次元蚁狮>(skill => skill.经过人数 = label);
        for (var pass = 1; pass <= 10; pass++)
        {
            Assert.Equal(new Vector2(0f, 0f), Pass().Position);
        }

        Assert.Equal("10", label.Text);
        var sent = Pass();
        Assert.Equal((new Vector2(-10f, 0f), "11"), (sent.Position, label.Text));
        Assert.NotNull(rift.Gun.生成的子弹);
        Assert.DoesNotContain("攻击发动", rift.Heard);
        Assert.Equal(new Vector2(-10f, 0f), Assert.Single(CopiesOf(Partners.引用器.预制体.被传送效果)).Position);
        Pass();
        // The pass after the eleventh reads 1, so sending a body back also restarts the count.
        Assert.Equal(("1", 1), (label.Text, rift.Require<词条_100185_异次元蚁狮>().当前经过值));
    }

    // A body in its death delay may still drift on for a moment; it is no passer, and is neither sent back nor counted.
    [Theory]
    [InlineData(typeof(词条_100149_蜂窝陷阱))]
    [InlineData(typeof(词条_100102_石油矿井))]
    [InlineData(typeof(词条_100185_异次元蚁狮))]
    [InlineData(typeof(词条_100002_陷阱耐久))]
    public void ATrapCountsNoFallenEnemyThatDriftsOntoIt(Type skill)
    {
        var trap = Unit(unit => unit.Add(skill));
        // Wear counts down from its set value, the other traps count up; both become a number of
        // passes here.
        int Passes() => trap.Owner.Get<词条_100002_陷阱耐久>() is { } wear
            ? wear.设定经过值 - wear.当前经过值
            : trap.Owner.Require<PassCountingTrap>().当前经过值;
        for (var body = 0; body < 9; body++)
        {
            var enemy = Enemy(-10f, recipe: unit => unit.With<模块_移动属性>().With<模块_死亡>(death => death.延迟死亡时间 = 5f));
            enemy.Health = 0f;
            // This frame lets the death begin while the body is still 10 units away from the trap.
            Frames();
            enemy.Position = Vector2.Zero;
        }

        Frames(2);
        Assert.Equal(0, Passes());
        // One living enemy proves that the trap was able to count all along.
        Enemy(0f);
        Assert.Equal(1, Passes());
    }

    /// <summary>An enemy that sets out 10 units away and walks onto the trap.</summary>
    private Probe Pass()
    {
        var enemy = Enemy(-10f, recipe: unit => unit.With<模块_移动属性>());
        enemy.Position = Vector2.Zero;
        Frames(2);
        return enemy;
    }
}
