/*
 * Checks the general devourer, the hunger affixes and the rules that eaters share: who counts as
 * food, when a meal leaves the field and when it dies. An eaten unit first drops out of
 * 世界事件系统.场上所有单位 and hears 死亡触发 about half a second later, so tests look at both the list and the
 * probe's Heard. Waits are cut to fall just before or after these moments, and changing one shifts
 * every check that follows it in the same test. The Eaters table runs three kinds of eater through
 * the same rules about the fallen and the eaten.
 */
namespace Pelomar.Tests;

public sealed class DevourTests : FightTest
{
    [Fact]
    public void ADevourerEatsOnlyTheNearestFriendItMayAndTheMealDiesHalfASecondLater()
    {
        var near = Unit(x: 1f);
        var far = Unit(x: 2f);
        // The enemy at 0 and the base car at 0.2 are nearer than any food, so eating by distance
        // alone would pick one of them.
        var enemy = Enemy(0f);
        var car = Unit(unit => unit.With<模块_基本属性>(basics => basics.单位定位列表.Add(单位定位枚举.基地)), x: 0.2f);
        UnitWith<词条_200015_吞噬_禽甲默认>();

        Seconds(0.75f);
        Assert.DoesNotContain(near.基本属性, 世界事件系统.场上所有单位);
        // Brings the clock to 1.15 s: the meal is off the field but has not yet heard its death.
        // The next step, to 1.25 s, passes that moment.
        Seconds(0.4f);
        Assert.Empty(near.Heard);
        Seconds(0.1f);
        Assert.Equal(["死亡触发"], near.Heard);
        Seconds(0.4f);
        Assert.False(near.IsAlive);
        Assert.True(far.IsAlive && enemy.IsAlive && car.IsAlive);
        Assert.Empty(far.Heard);
    }

    /// <summary>
    /// A unit whose side has changed is judged by its side, though it carries its old side's tag until its next
    /// refresh, which here comes after the meal.
    /// </summary>
    [Theory]
    [InlineData(3.5f, 阵营.友方, 阵营.友方, true)]
    [InlineData(3.6f, 阵营.友方, 阵营.友方, false)]
    [InlineData(1f, 阵营.敌方, 阵营.友方, true)]
    [InlineData(1f, 阵营.友方, 阵营.敌方, false)]
    public void ADevourerEatsAFriendWithinItsReachByTheSideItIsOnNow(float x, 阵营 born, 阵营 now, bool eaten)
    {
        // The first two rows fix the reach: 3.5 is still inside it and 3.6 is outside.
        var unit = Unit(side: born, x: x);
        UnitWith<词条_200015_吞噬_禽甲默认>();
        Seconds(0.6f);
        // At 0.6 s the meal is still to come, so the eater must go by the side set here and not by
        // the one the unit was born with.
        unit.基本属性.当前阵营 = now;
        Seconds(0.7f);
        Assert.Equal(eaten ? ["死亡触发"] : [], unit.Heard);
    }

    [Fact]
    public void AFilteredDevourerSkipsANearerUnitOfAnotherId()
    {
        var other = Unit(unit => unit.With<模块_基本属性>(basics => basics.ID = 3), x: 0.5f);
        var prey = Unit(unit => unit.With<模块_基本属性>(basics => basics.ID = 7), x: 3f);
        // The prey at 3 is within reach, and only the ID filter can make the eater prefer it to
        // the unit at 0.5.
        UnitWith<词条_200015_吞噬_禽甲默认>(skill => (skill.是否指定id, skill.指定id列表) = (true, [7]));
        Seconds(1.3f);
        Assert.Equal((0, 1), (other.Heard.Count, prey.Heard.Count));
    }

    [Fact]
    public void AMealStillDiesWhenItsEaterIsGoneBeforeTheLethalHit()
    {
        var meal = Unit(x: 1f);
        var eater = UnitWith<词条_200015_吞噬_禽甲默认>();
        // By now the meal has been taken but not killed. Its death must not hang on the eater,
        // which is destroyed next.
        Seconds(0.75f);
        eater.Owner.Destroy();
        Seconds(0.6f);
        Assert.Equal(["死亡触发"], meal.Heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OfUnitsAsNearTheSameAreEatenWhicheverCameFirst(bool rightFirst)
    {
        // Builds the right-hand unit either before or after the one above, to show that the order
        // of placing doesn't settle a tie.
        var right = rightFirst ? Unit(x: 1f) : null;
        var above = Unit(y: 1f);
        right ??= Unit(x: 1f);
        var left = Unit(x: -1f);
        UnitWith<词条_200015_吞噬_禽甲默认>(skill => skill.吞噬数量 = 2);
        Seconds(1.3f);
        // All three stand at distance 1 and two are eaten: those with the smallest x, -1 and 0.
        // The one at x = 1 is spared in both orders.
        Assert.Equal((1, 0, 1), (left.Heard.Count, right.Heard.Count, above.Heard.Count));
    }

    [Fact]
    public void TheDinnerTemplateEatsOnlyTheNearestChickTurret()
    {
        var other = Unit(unit => unit.With<模块_基本属性>(basics => basics.ID = 2), x: 0.5f);
        var near = ChickTurret(x: 1f);
        var far = ChickTurret(x: 2f);
        UnitWith<词条_200014_吞噬模板>();
        Seconds(1.3f);
        Assert.Equal((0, 1, 0), (other.Heard.Count, near.Heard.Count, far.Heard.Count));
    }

    [Fact]
    public void TheHungerTemplateStarvesEachSecondUntilAMealOfEveryChickTurretInReach()
    {
        var eater = Hungry<词条_200016_饥饿模板>();
        var (skill, basics) = (eater.Owner.Require<词条_200016_饥饿模板>(), eater.基本属性);
        // Taken before hunger or food can change it, as the base for the attack gained from the
        // meal.
        var attack = eater.Attack.当前攻击力;
        Seconds(24.9f);
        Assert.Equal(basics.当前生命值上限, basics.当前生命值);
        Seconds(0.6f);
        Assert.True(skill.是否处于饥饿状态);
        var health = basics.当前生命值;
        Seconds(2f);
        // Two seconds of hunger cost 20 health, which is 10 a second.
        Assert.Equal(20f, health - basics.当前生命值, 0.01f);

        var meals = Enumerable.Range(1, 3).Select(i => ChickTurret(x: i)).ToList();
        var other = Unit(unit => unit.With<模块_基本属性>(core => core.ID = 2), x: 0.5f);
        // The clock goes from 27.5 to 50.6 s, past the next meal at the end of a second round of
        // 25 s and the half second until its victims die.
        Seconds(23.1f);
        Assert.All(meals, meal => Assert.Equal(["死亡触发"], meal.Heard));
        Assert.Empty(other.Heard);
        Assert.False(skill.是否处于饥饿状态);
        // Three turrets were eaten, yet FedAttack is gained once: it is paid by the meal and not
        // by the head.
        Assert.Equal(HungerAffix.FedAttack, eater.Attack.当前攻击力 - attack, 0.01f);
        health = basics.当前生命值;
        Seconds(3f);
        Assert.Equal(health, basics.当前生命值);
    }

    [Theory]
    [InlineData(false, HungerAffix.HungerDamage + HungerAffix.StarvingDamage)]
    [InlineData(true, HungerAffix.HungerDamage)]
    public void TheDefaultHungerBitesOnceAtOneSecondAndMakesOneMealAtTwentyFive(bool fed, float damage)
    {
        // Without a meal there is no probe, and the check of Heard below counts that as zero.
        var meal = fed ? Unit(x: 1f) : null;
        var eater = Hungry<词条_200017_饥饿_禽甲默认>();
        var basics = eater.基本属性;
        Seconds(25.6f);
        Assert.Equal(damage, basics.当前生命值上限 - basics.当前生命值, 0.01f);
        Assert.Equal(fed ? 1 : 0, meal?.Heard.Count ?? 0);

        // Food that comes after the one meal stays uneaten for 30 s more, and the damage doesn't
        // grow either.
        var late = Unit(x: 1f);
        Seconds(30f);
        Assert.Equal(damage, basics.当前生命值上限 - basics.当前生命值, 0.01f);
        Assert.Empty(late.Heard);
    }

    /// <summary>Eaters of each kind, and how long after its start each makes its first meal.</summary>
    public static TheoryData<Type, float> Eaters => new()
    {
        { typeof(词条_100184_肉鸽_吞噬), OnceDevour.Delay },
        { typeof(词条_100174_饥饿_黄鼠狼炮台), 20f },
        { typeof(词条_100151_饥饿芯片), 20f },
    };

    [Theory]
    [MemberData(nameof(Eaters))]
    public void AFallenUnitWhoseBodyLingersIsPassedOverForTheNextOne(Type skill, float meal)
    {
        var fallen = Prey(x: 1f);
        var next = Prey(x: 2f);
        fallen.Health = 0f;
        // Lets the death take effect. Prey keeps its body for 60 s, so the fallen unit is still
        // there, and nearest, when the meal comes.
        Frames();
        Assert.Equal(["死亡触发"], fallen.Heard);

        SceneObject.Create("eater", made => Modules(made).Add(skill));
        Seconds(meal + DevourAffix.DigestSeconds + 0.1f);
        Assert.Equal(["死亡触发"], next.Heard);
        // An eaten unit would have left this list, so being in it shows that the body was passed
        // over.
        Assert.Contains(fallen.基本属性, 世界事件系统.场上所有单位);
        Assert.Single(fallen.Heard);
    }

    [Theory]
    [MemberData(nameof(Eaters))]
    public void AnEaterThatHasFallenEatsNothing(Type skill, float meal)
    {
        var prey = Prey(x: 1f);
        // The body must outlast the longest wait, some 20 s, or the eater would simply be gone and
        // the test would prove nothing.
        var eater = SceneObject.Create("eater", made => Modules(made)
            .With<模块_死亡>(death => death.延迟死亡时间 = 60f)
            .Add(skill));
        Frames();
        eater.Require<模块_基本属性>().当前生命值 = 0f;
        Seconds(meal + DevourAffix.DigestSeconds + 0.1f);
        // Makes sure that the eater did fall and still stands there as a body.
        Assert.True(eater.Require<模块_死亡>().死亡触发生效);
        Assert.Empty(prey.Heard);
        Assert.Contains(prey.基本属性, 世界事件系统.场上所有单位);
    }

    [Theory]
    [MemberData(nameof(Eaters))]
    public void AnEaterThatHasBeenEatenMakesNoMealInItsLastHalfSecond(Type skill, float meal)
    {
        // The devourer eats its nearest, the eater, 0.3 s before the eater's own meal is due.
        var gap = meal - OnceDevour.Delay - 0.3f;
        // The pigeon eats at OnceDevour.Delay, so its gap is -0.3: the devourer is placed first
        // and the pigeon 0.3 s later. For an eater due at 20 s the gap is positive, and the
        // devourer comes later, timed to eat at 19.7 s.
        var devourer = gap < 0f ? Devourer() : null;
        Seconds(MathF.Max(0f, -gap));
        var eater = SceneObject.Create("eater", made => Modules(made).Add(skill));
        // The eater stands at 0, so from the devourer at -1 it is 1 away and this prey 1.8.
        var prey = Prey(x: 0.8f);
        Seconds(MathF.Max(0f, gap));
        devourer ??= Devourer();
        // Runs past the time when the eater's own meal would have been taken and its victim
        // killed.
        Seconds(OnceDevour.Delay + 0.3f + DevourAffix.DigestSeconds + 0.2f);

        Assert.True(eater.Require<模块_基本属性>().HasFallen);
        Assert.Empty(prey.Heard);
        Assert.Contains(prey.基本属性, 世界事件系统.场上所有单位);
        Assert.Contains(devourer.基本属性, 世界事件系统.场上所有单位);

        Probe Devourer() => Unit(unit => unit.Add<词条_200015_吞噬_禽甲默认>(), x: -1f);
    }

    /// <summary>An eater that lasts out a minute of hunger.</summary>
    private Probe Hungry<T>() where T : HungerAffix, new() =>
        Unit(unit => unit.With<模块_基本属性>(basics => basics.生命值 = 1000f).Add<T>());

    private Probe ChickTurret(float x) => Unit(unit => unit.With<模块_基本属性>(basics => basics.ID = 1), x: x);

    /// <summary>A chicken of a nest, costing 2: food for every eater above. Its body stays a minute after it dies.</summary>
    private Probe Prey(float x) => Unit(unit => unit
        .With<模块_基本属性>(basics =>
        {
            (basics.单位分类, basics.花费) = (单位分类枚举.巢穴, 2);
            basics.单位定位列表.AddRange([单位定位枚举.召唤物, 单位定位枚举.鸡]);
        })
        .With<模块_死亡>(death => death.延迟死亡时间 = 60f), x: x);
}
