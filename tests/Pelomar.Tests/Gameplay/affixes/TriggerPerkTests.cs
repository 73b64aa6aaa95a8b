/*
 * Exercises perks that wait for a trigger: a number of hostile entries, a delay after placement,
 * or a repeating timer. The contact tests call Pass, which drops an enemy on the trap and runs one
 * frame, and then count copies of the expected template. The timed tests step the clock to just
 * before and just after the moment of interest, so their waits add up and cannot be changed
 * singly. Several nest tests share Troop as the thing being hatched.
 */
namespace Pelomar.Tests;

public sealed class TriggerPerkTests : FightTest
{
    private 效果物体引用器.预制体引用类 Slots => Partners.引用器.预制体;

    /// <summary>
    /// Built on first use and then kept, because CopiesOf and the list comparisons need the same
    /// template instance on each read.
    /// </summary>
    private Template Troop => field ??= new("test troop", unit => Modules(unit));

    [Theory]
    [InlineData(typeof(词条_335_捅蜂窝啦), nameof(效果物体引用器.预制体引用类.临时机械黄蜂), 40, 6)]
    [InlineData(typeof(词条_336_蜜蜂燃油), nameof(效果物体引用器.预制体引用类.动力), 15, 1)]
    [InlineData(typeof(词条_453_XEN), nameof(效果物体引用器.预制体引用类.炸弹桶), 19, 1)]
    public void AContactCounterPaysOnEveryNthHostileEntryAndStartsAgain(Type perk, string slot, int every, int batch)
    {
        var made = (Template)typeof(效果物体引用器.预制体引用类).GetField(slot)!.GetValue(Slots)!;
        var trap = Unit(unit => unit.Add(perk));
        // A friend stands on the trap first. If it counted, the fifteenth entry would come after
        // only 14 enemies and the empty check below would fail.
        Unit();
        for (var pass = 1; pass < every; pass++)
        {
            Pass();
        }

        Assert.Empty(CopiesOf(made));
        Pass();
        Assert.Equal(batch, CopiesOf(made).Count);
        Assert.All(CopiesOf(made), copy => Assert.Equal(trap.Position, copy.Position));
        // Again one short of a payment. With 40 and a batch of 6 there are 6 copies after 40
        // passes, still 6 after 79, and 12 after 80.
        for (var pass = 1; pass < every; pass++)
        {
            Pass();
        }

        Assert.Equal(batch, CopiesOf(made).Count);
        Pass();
        Assert.Equal(2 * batch, CopiesOf(made).Count);
    }

    [Theory]
    [InlineData(typeof(词条_335_捅蜂窝啦), nameof(效果物体引用器.预制体引用类.临时机械黄蜂), 40)]
    [InlineData(typeof(词条_336_蜜蜂燃油), nameof(效果物体引用器.预制体引用类.动力), 15)]
    [InlineData(typeof(词条_453_XEN), nameof(效果物体引用器.预制体引用类.炸弹桶), 19)]
    public void ABrokenTrapCountsNoPassOverItsBodyWhileItLies(Type perk, string slot, int every)
    {
        var made = (Template)typeof(效果物体引用器.预制体引用类).GetField(slot)!.GetValue(Slots)!;
        var trap = Unit(unit => unit.Add(perk));
        for (var pass = 1; pass < every; pass++)
        {
            Pass();
        }

        // The count is now one short of paying, so a single entry wrongly counted over the dead
        // body would show up as a copy.
        trap.基本属性.当前生命值 = 0f;
        Frames();
        Assert.True(trap.基本属性.HasDied);
        Pass();
        Assert.Empty(CopiesOf(made));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void BeeFuelLeavesATrapFortyUsesOfFiftyWhicheverStartsFirst(bool fuelFirst)
    {
        var trap = Unit(unit =>
        {
            // The order of adding the two perks is the only difference between the cases; either
            // way a wear of 50 must end at 40.
            if (fuelFirst)
            {
                unit.With<词条_336_蜜蜂燃油>();
            }

            unit.With<词条_100002_陷阱耐久>(wear => wear.设定经过值 = 50);
            if (!fuelFirst)
            {
                unit.With<词条_336_蜜蜂燃油>();
            }
        });
        Assert.Equal(40, trap.Require<词条_100002_陷阱耐久>().当前经过值);
    }

    [Fact]
    public void LiftOffHatchesTwiceWithinTheFirstSecondThenKeepsTheNestsPeriod()
    {
        var nest = Unit(unit => unit
            .With<词条_100009_巢穴类召唤>(skill => (skill.孵化时间, skill.召唤物列表) = (30f, [Troop]))
            .With<词条_446_起飞>());
        // The period is 30 seconds, yet one troop is out by 0.3 seconds and a second by 0.8. After
        // 25 more the clock stands at 25.8, still inside the period, so there is no third.
        Seconds(0.3f);
        Assert.Single(CopiesOf(Troop));
        Seconds(0.5f);
        Assert.Equal(2, CopiesOf(Troop).Count);
        Seconds(25f);
        Assert.Equal(2, CopiesOf(Troop).Count);
        Assert.Equal(2, nest.Require<词条_100009_巢穴类召唤>().当前存在召唤物.Count);
    }

    [Fact]
    public void ADoubleGiftRaisesTheCapHalfASecondAfterPlacementAndALoneUnitIgnoresIt()
    {
        var nest = Unit(unit => unit.With<词条_100009_巢穴类召唤>().With<词条_489_双倍礼品>())
            .Require<词条_100009_巢穴类召唤>();
        // The cap is still 5 at 0.4 seconds and becomes 6 by 0.6.
        Seconds(0.4f);
        Assert.Equal(5, nest.召唤物上限);
        Seconds(0.2f);
        Assert.Equal(6, nest.召唤物上限);

        // Without a nest beside it the perk has nothing to raise, and running past the half second
        // must not harm its carrier.
        var lone = UnitWith<词条_489_双倍礼品>();
        Seconds(0.6f);
        Assert.True(lone.IsAlive);
    }

    [Fact]
    public void SummerSwapsOnlyItsOwnNestsFirstTroopAndLeavesAnEmptyListEmpty()
    {
        var other = new Template("test other troop", unit => Modules(unit));
        // Both filled nests come from this one template, so a swap that leaked beyond its own nest
        // would show in the plain one.
        var kind = new Template("test nest", unit => Modules(unit)
            .With<词条_100009_巢穴类召唤>(skill => skill.召唤物列表 = [Troop, other]));
        var summer = kind.Create(Vector2.Zero);
        summer.Add<词条_372_夏天来袭>();
        var plain = kind.Create(Vector2.One);
        var empty = Unit(unit => unit.With<词条_100009_巢穴类召唤>().With<词条_372_夏天来袭>());
        Frames(2);

        Assert.Equal([Slots.武装蚊菇, other], summer.Require<词条_100009_巢穴类召唤>().召唤物列表);
        Assert.Equal([Troop, other], plain.Require<词条_100009_巢穴类召唤>().召唤物列表);
        Assert.Empty(empty.Require<词条_100009_巢穴类召唤>().召唤物列表);
    }

    [Fact]
    public void ZeroSodaLaysIceEveryFiveSecondsOnTheDiagonalAtTheUnitsSize()
    {
        var unit = Unit(made => made.With<词条_358_零度汽水>(), x: 3f, y: 2f);
        unit.Owner.LocalScale = new Vector2(1.5f, 1.5f);
        Seconds(4.9f);
        Assert.Empty(CopiesOf(Slots.临时冰面));
        // The clock passes 5 seconds here and reaches 20.1 after the next wait, which makes four
        // patches, at 5, 10, 15 and 20.
        Seconds(0.2f);
        Seconds(15f);
        var ice = CopiesOf(Slots.临时冰面);
        Assert.Equal(4, ice.Count);
        Assert.All(ice, patch =>
        {
            // Equal x and y offsets put each patch on the diagonal through the unit, at most 0.8
            // away along either axis.
            var offset = patch.Position - unit.Position;
            Assert.Equal(offset.X, offset.Y, 0.0001f);
            Assert.InRange(offset.X, -0.8f, 0.8f);
            Assert.Equal(new Vector2(1.5f, 1.5f), patch.LocalScale);
        });
    }

    [Fact]
    public void TheAngelfishTankKeepsOneKingAndHatchesAtMostOnceInTwentyFiveSeconds()
    {
        UnitWith<词条_353_热带鱼王>();
        Seconds(24.9f);
        Assert.Empty(CopiesOf(Slots.热带鱼王));
        Seconds(0.2f);
        var king = Assert.Single(CopiesOf(Slots.热带鱼王));
        Seconds(30f);
        Assert.Single(CopiesOf(Slots.热带鱼王));

        king.Destroy();
        // The king has lived for over 25 seconds, so the wait since the last hatching is already
        // served and the heir comes almost at once.
        Seconds(0.6f);
        var heir = Assert.Single(CopiesOf(Slots.热带鱼王));
        heir.Destroy();
        // The heir is at most 0.6 seconds old here, so 24 more seconds stay under 25, and the 1.2
        // after that carry the wait past it.
        Seconds(24f);
        Assert.Empty(CopiesOf(Slots.热带鱼王));
        Seconds(1.2f);
        Assert.Single(CopiesOf(Slots.热带鱼王));
    }

    /// <summary>An enemy that appears on the trap, and the frame in which the trap notices it.</summary>
    private void Pass()
    {
        Enemy(0f);
        Frames();
    }
}
