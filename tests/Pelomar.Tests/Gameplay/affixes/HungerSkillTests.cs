/*
 * Runs units with hunger affixes through simulated seconds and checks what they eat, what they
 * gain and what an empty meal costs. Each test places food and an eater, moves the clock with
 * Seconds, then reads stats, copied effects and the messages a Probe has heard. Food is recognised
 * by its position tags, which the small builders at the end set. Waits end just before or just
 * after a meal is due, so changing one Seconds call can change which meal the later assertions
 * see.
 */
namespace Pelomar.Tests;

/// <summary>The units that eat on a clock, starve without food, and the upgrades that tune them.</summary>
public sealed class HungerSkillTests : FightTest
{
    [Fact]
    public void TheWeaselEatsTheNearerChickenAtTwentySecondsAndTakesHalfOfIt()
    {
        var store = TestStore.Install();
        var near = Chicken(x: 1f, health: 300f, attack: 40f);
        var far = Chicken(x: 2f, health: 300f, attack: 40f);
        var weasel = UnitWith<词条_100174_饥饿_黄鼠狼炮台>();
        var (cap, attack) = (weasel.基本属性.当前生命值上限, weasel.Attack.当前攻击力);

        // At 19.9 s nothing may have happened; the next wait crosses 20 s, so the eating effect
        // shows at 20.1 s. The death message is checked only at 20.7 s, because a meal dies about
        // half a second after it is taken.
        Seconds(19.9f);
        Assert.Empty(near.Heard);
        Assert.Empty(CopiesOf(Partners.引用器.特效.吞噬效果));
        Seconds(0.2f);
        Assert.Single(CopiesOf(Partners.引用器.特效.吞噬效果));
        Seconds(0.6f);

        Assert.Equal(["死亡触发"], near.Heard);
        Assert.Empty(far.Heard);
        // The gain is measured against the values read before the meal: half of the near chicken's
        // 300 health and 40 attack gives 150 and 20.
        Assert.Equal(150f, weasel.基本属性.当前生命值上限 - cap, 0.01f);
        Assert.Equal(20f, weasel.Attack.当前攻击力 - attack, 0.01f);
        Assert.Contains("黄鼠狼拜年", store.Achievements);
        Assert.False(weasel.Owner.Require<词条_100174_饥饿_黄鼠狼炮台>().是否处于饥饿状态);
    }

    // Both sides feed the weasel the same chicken, but only the owner has earned the achievement.
    [Theory]
    [MemberData(nameof(OwnSidesAndPartners))]
    public void OnlyTheOwnersSideEarnsTheWeaselsAchievement(联机状态 side, 联机状态 owner, bool earned)
    {
        var store = TestStore.Install();
        GoOnline(side);
        Chicken(x: 1f, health: 300f, attack: 40f);
        var weasel = Unit(made => made
            .With<模块_基本属性>(basics => basics.所属玩家 = owner).With<词条_100174_饥饿_黄鼠狼炮台>());
        var attack = weasel.Attack.当前攻击力;
        Seconds(20.1f);
        // Half of the chicken's 40 attack arrives in every row, which proves that the meal took
        // place even where no achievement is expected.
        Assert.Equal(20f, weasel.Attack.当前攻击力 - attack, 0.01f);
        Assert.Equal(earned, store.Achievements.Contains("黄鼠狼拜年"));
    }

    [Fact]
    public void TheNewYearVisitSwapsTheBulletOnAnyUnitAndMakesAFedWeaselDropACoin()
    {
        // The bullet changes on a unit with no hunger affix, so the swap belongs to this affix
        // alone; the coin below needs the weasel and a real meal as well.
        var plain = UnitWith<词条_421_拜年>();
        Assert.Same(Partners.引用器.预制体.子弹_黄鼠狼_红包, plain.Attack.子弹);

        Chicken(x: 1f, health: 100f, attack: 10f);
        var weasel = UnitWith<词条_100174_饥饿_黄鼠狼炮台>();
        weasel.Owner.Add<词条_421_拜年>();
        Seconds(20.1f);
        Assert.Single(CopiesOf(Partners.引用器.预制体.掉落_货币小));
    }

    /// <summary>
    /// Each row gives an affix, the seconds until its first meal and the health that an empty meal
    /// costs. The last row costs nothing, yet its unit must still count as hungry. The unit has 500
    /// health, so even the largest cost of 100 leaves it alive.
    /// </summary>
    [Theory]
    [InlineData(typeof(词条_100174_饥饿_黄鼠狼炮台), 20f, 10f)]
    [InlineData(typeof(词条_100188_饥饿_龙涎香工厂), 10f, 100f)]
    [InlineData(typeof(词条_100189_饥饿_饥饿的食蚁兽), 10f, 50f)]
    [InlineData(typeof(词条_415_饥饿_机械蚂蚁狂), 8f, 0f)]
    public void AnEmptyMealHurtsByTheMembersOwnAmountAndTheHungerShowsEachSecond(Type skill, float period, float damage)
    {
        var unit = SceneObject.Create("hungry", made => Modules(made).With<模块_基本属性>(basics => basics.生命值 = 500f).Add(skill));
        Frames();
        var health = unit.Require<模块_基本属性>().当前生命值;
        Seconds(period - 0.1f);
        Assert.Equal(0, Hunger(unit));
        Seconds(0.2f);
        Assert.Equal(damage, health - unit.Require<模块_基本属性>().当前生命值, 0.01f);
        Assert.True(unit.Require<HungerAffix>().是否处于饥饿状态);
        // The range fixes that hunger effects are showing three seconds later, without fixing how
        // many of them overlap.
        Seconds(3f);
        Assert.InRange(Hunger(unit), 1, 3);
    }

    /// <summary>The weasel's hunger rides on it; the factory's shows where it stands.</summary>
    [Theory]
    [InlineData(typeof(词条_100174_饥饿_黄鼠狼炮台), 20f)]
    [InlineData(typeof(词条_100188_饥饿_龙涎香工厂), 10f)]
    public void AnEmptyMealIsShownTooAndTheHungerEndsAtTheFirstFullMeal(Type skill, float period)
    {
        var unit = SceneObject.Create("hungry", made => Modules(made).With<模块_基本属性>(basics => basics.生命值 = 500f).Add(skill));
        Seconds(period + 0.1f);
        Assert.Single(CopiesOf(Partners.引用器.特效.吞噬效果));
        Seconds(1f);
        Assert.Equal(1, Hunger(unit));

        // One unit carries both the chicken and the fish tag, so the same food suits the eater of
        // either row.
        Unit(food => food.With<模块_基本属性>(basics => basics.单位定位列表.AddRange([单位定位枚举.鸡, 单位定位枚举.鱼])), x: 1f);
        // This wait ends a tenth of a second after the second meal: with a period of 20 s, 20.1 +
        // 1 + 19 = 40.1 s. Two more seconds then let any effect that is still showing run out.
        Seconds(period - 1f);
        Assert.False(unit.Require<HungerAffix>().是否处于饥饿状态);
        Seconds(2f);
        Assert.Equal(0, Hunger(unit));
    }

    [Fact]
    public void AnInvincibleWeaselTakesNothingFromHungerButStillStarves()
    {
        // Invincibility is set in the recipe, so it holds from the unit's start. It stops the loss
        // of health but must not stop the hungry state.
        var weasel = Unit(unit => unit.With<模块_基本属性>(basics => basics.是否无敌 = true).With<词条_100174_饥饿_黄鼠狼炮台>());
        var health = weasel.Health;
        Seconds(20.1f);
        Assert.Equal(health, weasel.Health);
        Assert.True(weasel.Owner.Require<词条_100174_饥饿_黄鼠狼炮台>().是否处于饥饿状态);
    }

    [Fact]
    public void TheFactoryEatsFishForFiveCoinsAndItsBigStomachStillTakesTheNearestFirst()
    {
        // Both fish lie inside the widened range of 104.5, so distance alone decides which one is
        // eaten. The five coins are there by 10.1 s, the fish's death message by 10.6 s.
        var near = Fish(x: 20f);
        var far = Fish(x: 40f);
        var works = UnitWith<词条_100188_饥饿_龙涎香工厂>();
        works.Owner.Add<词条_434_大胃王>();
        Seconds(10.1f);
        Assert.Equal(104.5f, works.Owner.Require<词条_100188_饥饿_龙涎香工厂>().吞噬范围, 0.001f);
        Assert.Equal(5, CopiesOf(Partners.引用器.预制体.掉落_货币小).Count);
        Seconds(0.5f);
        Assert.Equal(["死亡触发"], near.Heard);
        Assert.Empty(far.Heard);
    }

    /// <summary>
    /// Five ants in one meal reach the goal at once; two per meal reach it at the third, with 2 + 2
    /// + 2 = 6. The count therefore has to carry over from meal to meal.
    /// </summary>
    [Theory]
    [InlineData(5, 1)]
    [InlineData(2, 3)]
    public void TheAnteaterCallsUpTheSatedAnteaterOnceItHasEatenFiveAnts(int antsPerMeal, int meals)
    {
        var anteater = UnitWith<词条_100189_饥饿_饥饿的食蚁兽>();
        for (var meal = 1; meal <= meals; meal++)
        {
            for (var i = 0; i < antsPerMeal; i++)
            {
                Ant(x: 1f + (i * 0.3f));
            }

            // Checked before every meal, so a sated anteater that came one meal early would fail
            // here.
            Assert.Empty(Sated());
            Seconds(10f);
        }

        Assert.Single(Sated());
        // The sated anteater is there as soon as the meal is over, while the old hunger affix is
        // given 1.1 s more to disappear.
        Seconds(1.1f);
        Assert.False(anteater.Owner.Has<词条_100189_饥饿_饥饿的食蚁兽>());
    }

    [Fact]
    public void TheGluttonEatsNestTroopsInsteadOfAntsAndNeedsTen()
    {
        var ant = Ant(x: 1f);
        // The troops need both the nest class and the summon tag here. Five of them would satisfy
        // a plain anteater, so the missing sated one shows that the need has risen to ten.
        var troops = Enumerable.Range(0, 5).Select(i => Unit(unit => unit.With<模块_基本属性>(basics =>
        {
            basics.单位分类 = 单位分类枚举.巢穴;
            basics.单位定位列表.Add(单位定位枚举.召唤物);
        }), x: 2f + (i * 0.3f))).ToList();
        var anteater = UnitWith<词条_100189_饥饿_饥饿的食蚁兽>();
        anteater.Owner.Add<词条_414_贪吃鬼>();
        Seconds(10.6f);

        Assert.Empty(ant.Heard);
        Assert.All(troops, troop => Assert.Equal(["死亡触发"], troop.Heard));
        Assert.Empty(Sated());
        Assert.Equal(10, anteater.Owner.Require<词条_100189_饥饿_饥饿的食蚁兽>().需求吞噬蚂蚁数量);
    }

    [Fact]
    public void OnACoopClientTheAnteaterEatsButCallsUpNothing()
    {
        GoOnline(联机状态.客户端);
        var ants = Enumerable.Range(0, 5).Select(i => Ant(x: 1f + (i * 0.3f))).ToList();
        UnitWith<词条_100189_饥饿_饥饿的食蚁兽>();
        Seconds(10.6f);
        // The ants have left the field's list, so the meal did happen on the client and only the
        // summoning was held back.
        Assert.All(ants, ant => Assert.DoesNotContain(ant.基本属性, 世界事件系统.场上所有单位));
        Assert.Empty(Sated());
        GoOnline(联机状态.未联机);
    }

    [Fact]
    public void TheAntFrenzyGainsAttackAtAMealWithoutEverLosingHealth()
    {
        var frenzy = UnitWith<词条_415_饥饿_机械蚂蚁狂>();
        // The first meal at 8 s finds nothing and starts the hunger. The ant is placed after it,
        // so the meal at 16 s ends the hunger and adds 0.05 to the attack percentage.
        Seconds(8.1f);
        Assert.True(frenzy.Owner.Require<词条_415_饥饿_机械蚂蚁狂>().是否处于饥饿状态);
        Ant(x: 1f);
        Seconds(8f);
        Assert.False(frenzy.Owner.Require<词条_415_饥饿_机械蚂蚁狂>().是否处于饥饿状态);
        Assert.Equal(0.05f, frenzy.Attack.变化百分比攻击力, 0.001f);
    }

    [Theory]
    [InlineData(typeof(词条_100174_饥饿_黄鼠狼炮台), 20f)]
    [InlineData(typeof(词条_100188_饥饿_龙涎香工厂), 10f)]
    public void AMealStillDiesWhenItsEaterIsGoneWithinHalfASecond(Type skill, float period)
    {
        var meal = Unit(unit => unit.With<模块_基本属性>(basics => basics.单位定位列表.AddRange([单位定位枚举.鸡, 单位定位枚举.鱼])), x: 1f);
        var eater = SceneObject.Create("eater", made => Modules(made).Add(skill));
        Seconds(period + 0.1f);
        // The meal leaves the field's list when it is taken, before its death message. The eater
        // is destroyed in that gap, so the delayed death must not depend on the eater still
        // existing.
        Assert.DoesNotContain(meal.基本属性, 世界事件系统.场上所有单位);
        eater.Destroy();
        Seconds(0.6f);
        Assert.Equal(["死亡触发"], meal.Heard);
    }

    /// <summary>The hunger effects showing, at the unit or riding on it.</summary>
    private static int Hunger(SceneObject unit)
    {
        // The two counts are added, so an effect must fall into only one of them: a copy found by
        // CopiesOf, or an active child of the unit.
        var effect = Partners.引用器.特效.饥饿效果;
        return CopiesOf(effect).Count + unit.Children.Count(child => child.IsActive && child.Template == effect);
    }

    /// <summary>
    /// Looks only at live root objects whose ID is the sated anteater's, so the hungry one is not
    /// counted.
    /// </summary>
    private static List<SceneObject> Sated() =>
        SceneObject.Roots().FindAll(root => root.IsAlive && root.Get<模块_基本属性>() is { ID: 词条_100189_饥饿_饥饿的食蚁兽.Sated });

    private Probe Chicken(float x, float health, float attack) => Unit(unit => unit
        .With<模块_基本属性>(basics => (basics.生命值, basics.单位定位列表) = (health, [单位定位枚举.鸡]))
        .With<模块_攻击属性>(gun => gun.攻击力 = attack), x: x);

    private Probe Fish(float x) => Unit(unit => unit.With<模块_基本属性>(basics => basics.单位定位列表.Add(单位定位枚举.鱼)), x: x);

    private Probe Ant(float x) => Unit(unit => unit.With<模块_基本属性>(basics => basics.单位定位列表.Add(单位定位枚举.蚂蚁)), x: x);
}
