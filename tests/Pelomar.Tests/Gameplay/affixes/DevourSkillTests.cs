/*
 * Places eaters among their prey on a test field, runs the clock, and checks which units die and
 * what the eater or the hero gains. The prey is built first and the eater after it. Most tests
 * then run 1.3 seconds, long enough for the meal and for the delayed death of what was eaten. A
 * probe's Heard list tells its fate: a single 死亡触发 if it was eaten, nothing if it was spared. Trap
 * and Fish build the two usual kinds of prey.
 */
namespace Pelomar.Tests;

/// <summary>The units that eat their neighbours once when placed, and the upgrades that tune them.</summary>
public sealed class DevourSkillTests : FightTest
{
    [Theory]
    [InlineData(10, true)]
    [InlineData(9, false)]
    public void TheSharkGrinderEatsEveryTrapButItsOwnKindAndGrowsWithEach(int traps, bool achieved)
    {
        // Ten traps give 10 * 0.25 = 2.5 in attack, 1 in range and a scale of 2. The rows for ten
        // and nine traps stand on either side of the achievement's threshold.
        var store = TestStore.Install();
        // Nearer than the others, so distance can't be what spares it; it differs from them by its
        // ID.
        var own = Trap(id: 151, x: 0.5f);
        var eaten = Enumerable.Range(1, traps).Select(i => Trap(id: 30, x: i)).ToList();
        var turret = Unit(x: 1.5f, y: 1f);
        var grinder = UnitWith<词条_100172_巨鲨碾碎机_吞噬>();
        Seconds(1.3f);

        var skill = grinder.Owner.Require<词条_100172_巨鲨碾碎机_吞噬>();
        Assert.All(eaten, trap => Assert.Equal(["死亡触发"], trap.Heard));
        Assert.Empty(own.Heard.Concat(turret.Heard));
        Assert.Equal(0.25f * traps, grinder.Attack.变化百分比攻击力, 0.001f);
        Assert.Equal(0.1f * traps, grinder.Attack.变化攻击范围, 0.001f);
        Assert.Equal(1f + (0.1f * traps), skill.放大倍率, 0.001f);
        Assert.Equal(achieved, store.Achievements.Contains("深海王"));

        // The growth must reach the bullets as well, so one shot is fired and the new bullet's own
        // scale is read.
        grinder.Gun.触发一次攻击();
        Frames();
        Assert.Equal(1f + (0.1f * traps), grinder.Gun.生成的子弹!.LocalScale.X, 0.001f);
    }

    // Both sides run the grinder and eat the same ten traps, but only the owner has earned the achievement.
    [Theory]
    [MemberData(nameof(OwnSidesAndPartners))]
    public void OnlyTheOwnersSideEarnsTheSharkGrindersAchievement(联机状态 side, 联机状态 owner, bool earned)
    {
        var store = TestStore.Install();
        GoOnline(side);
        for (var x = 1; x <= 10; x++)
        {
            Trap(id: 30, x: x);
        }

        var grinder = Unit(made => made
            .With<模块_基本属性>(basics => basics.所属玩家 = owner).With<词条_100172_巨鲨碾碎机_吞噬>());
        Seconds(1.3f);
        // Ten meals at 0.25 show that the grinder ate on this side too, so a missing achievement
        // can't be put down to a missing meal.
        Assert.Equal(2.5f, grinder.Attack.变化百分比攻击力, 0.001f);
        Assert.Equal(earned, store.Achievements.Contains("深海王"));
    }

    [Fact]
    public void TheHuntingModeLetsTheGrinderEatFiveTrapsMoreThanThirty()
    {
        // Integer division lays the 36 traps out in three rows of twelve, x from -6 to 5 and y
        // from 1 to 3.
        var traps = Enumerable.Range(0, 36).Select(i => Trap(id: 30, x: (i % 12) - 6f, y: (i / 12) + 1f)).ToList();
        // The upgrade is added before any time runs, so it is in place when the meal comes: 30 + 5
        // = 35, and one trap is left over.
        UnitWith<词条_100172_巨鲨碾碎机_吞噬>(_ => { }).Owner.Add<词条_456_狩猎模式>();
        Seconds(1.3f);
        Assert.Equal(35, traps.Count(trap => trap.Heard.Count > 0));
    }

    [Fact]
    public void TwoDevourersPlacedInOneFrameNeverEatTheSameUnit()
    {
        var fish = Enumerable.Range(0, 3).Select(i => Fish(x: i + 1f)).ToList();
        var kings = new List<SceneObject>();
        for (var i = 0; i < 2; i++)
        {
            kings.Add(SceneObject.Create("king", king => Modules(king).With<词条_100198_深海王_吞噬>()));
        }

        Seconds(1.3f);
        var counts = kings.Select(king => king.Require<词条_100198_深海王_吞噬>().加成次数).ToList();
        // A fish eaten by both kings would be counted twice and push the sum above 3. How the
        // three are shared out is left open, so the bonus below is worked out from the first
        // king's own count.
        Assert.Equal(3, counts.Sum());
        Assert.All(fish, one => Assert.Equal(["死亡触发"], one.Heard));
        Assert.Equal(0.07f * counts[0], kings[0].Require<模块_攻击属性>().变化百分比攻击力, 0.001f);
    }

    [Fact]
    public void TheKingOfTheDeepEatsTheThirtyNearestFishAndNoOtherUnit()
    {
        var fish = Enumerable.Range(1, 32).Select(i => Fish(x: i)).ToList();
        // The stray has the fish tag but a neutral side, the plain unit a friendly side but no
        // tag. Both stand nearer than the first fish, so the king must check side and tag before
        // distance.
        var stray = Unit(unit => unit.With<模块_基本属性>(basics => basics.单位定位列表.Add(单位定位枚举.鱼)), 阵营.中立, x: 0.5f);
        var plain = Unit(x: -0.5f);
        var king = UnitWith<词条_100198_深海王_吞噬>();
        Seconds(1.3f);

        Assert.Equal(Enumerable.Range(1, 32).Select(i => i <= 30 ? 1 : 0), fish.Select(one => one.Heard.Count));
        Assert.Empty(stray.Heard.Concat(plain.Heard));
        Assert.Equal(30, king.Owner.Require<词条_100198_深海王_吞噬>().加成次数);
        Assert.Equal(30 * 0.07f, king.Attack.变化百分比攻击力, 0.001f);
    }

    [Fact]
    public void TheHermitCrabFeedsTheHeroWithTheNearestUnitThatIsNoNest()
    {
        // The hero is the nearest unit and the nest the next, so the crab has to pass over both to
        // reach the turret at 2.
        var hero = Unit(unit => unit.Named(常数类.命名_玩家)
            .With<模块_基本属性>(basics => basics.单位定位列表.Add(单位定位枚举.玩家)), x: 0.5f);
        var nest = Unit(unit => unit.With<模块_基本属性>(basics => basics.单位分类 = 单位分类枚举.巢穴), x: 1f);
        var turret = Unit(x: 2f);
        var far = Unit(x: 3f);
        var crab = SceneObject.Create("crab", made => Modules(made).With<词条_100173_筑巢寄居蟹_吞噬>(skill => skill.额外效果 = 0.03f));
        crab.Add<词条_418_盖高楼>();
        Seconds(1.3f);

        Assert.Equal(["死亡触发"], turret.Heard);
        Assert.Empty(nest.Heard.Concat(far.Heard).Concat(hero.Heard));
        // The gain goes to the hero, not to the crab that did the eating.
        Assert.Equal(2f, hero.Attack.变化攻击力, 0.001f);
        Assert.Equal(0.05f, hero.Attack.变化百分比攻击力, 0.001f);
    }

    [Theory]
    [InlineData(3, 单位分类枚举.炮台, 1950f, 3)]
    [InlineData(0, 单位分类枚举.炮台, 0f, 0)]
    [InlineData(4, 单位分类枚举.守卫, 0f, 0)]
    public void ThePlumpPigeonTurnsTheCostOfItsMealIntoHealthAndPower(
        int cost, 单位分类枚举 category, float health, int pickups)
    {
        var meal = Unit(unit => unit.With<模块_基本属性>(basics => (basics.花费, basics.单位分类) = (cost, category)), x: 1f);
        var pigeon = UnitWith<词条_100184_肉鸽_吞噬>();
        // Read before time runs, so that the difference below is the meal's share alone: 1950 for
        // a cost of 3.
        var before = pigeon.基本属性.当前生命值上限;
        Seconds(1.3f);

        Assert.Equal(health, pigeon.基本属性.当前生命值上限 - before, 0.01f);
        Assert.Equal(pickups, CopiesOf(Partners.引用器.预制体.动力).Count);
        // A meal that costs nothing, or one of the guard category, isn't merely worthless: it is
        // left uneaten.
        Assert.Equal(pickups > 0, meal.Heard.Count > 0);
    }

    [Fact]
    public void TheBigFishEatsTheFiveNearestFishForAttackSpeed()
    {
        var fish = Enumerable.Range(1, 7).Select(i => Fish(x: i)).ToList();
        var big = UnitWith<词条_417_大鱼吃小鱼_吞噬>();
        Seconds(1.3f);

        Assert.Equal([1, 1, 1, 1, 1, 0, 0], fish.Select(one => one.Heard.Count));
        Assert.Equal(0.3f, big.Attack.变化百分比攻击速度, 0.001f);
    }

    [Theory]
    [InlineData(typeof(词条_100172_巨鲨碾碎机_吞噬))]
    [InlineData(typeof(词条_100198_深海王_吞噬))]
    [InlineData(typeof(词条_100184_肉鸽_吞噬))]
    public void AMealLeavesEveryScanAndStillDiesWhenItsEaterIsGoneWithinHalfASecond(Type skill)
    {
        // Trap, fish and a cost of 2 in one unit, so that the same meal suits the three eaters.
        var meal = Unit(unit => unit.With<模块_基本属性>(basics =>
        {
            (basics.单位分类, basics.花费) = (单位分类枚举.陷阱, 2);
            basics.单位定位列表.Add(单位定位枚举.鱼);
        }), x: 1f);
        var eater = SceneObject.Create("eater", made => Modules(made).Add(skill));
        Seconds(0.75f);
        Assert.DoesNotContain(meal.基本属性, 世界事件系统.场上所有单位);

        // Nor does a scan of the ground around it, such as an aura's, find it in the half second that it has left.
        List<模块_基本属性> near = [];
        // The circle is centred on the meal itself, so distance can't be what keeps it out of the
        // result.
        世界事件系统.UnitsNear(-1, meal.基本属性.Position, 2f, near);
        Assert.DoesNotContain(meal.基本属性, near);
        eater.Destroy();
        Seconds(0.6f);
        Assert.Equal(["死亡触发"], meal.Heard);
    }

    /// <summary>
    /// These traps are flagged 是否无敌, and the tests still expect a meal to kill them.
    /// </summary>
    private Probe Trap(int id, float x, float y = 0f) => Unit(unit => unit.With<模块_基本属性>(basics =>
        (basics.ID, basics.单位分类, basics.是否无敌) = (id, 单位分类枚举.陷阱, true)), x: x, y: y);

    private Probe Fish(float x) => Unit(unit => unit.With<模块_基本属性>(basics => basics.单位定位列表.Add(单位定位枚举.鱼)), x: x);
}
