/*
 * Steps simulated time around a trigger and compares the carrier's current attack, speed, health
 * and invulnerability with the values noted before it. The rage and frenzy tests look just before
 * and just after a time limit, and the health-driven attack is read after its half-second steps.
 * Power and the placed base car are static state outside the unit, so the tests set them before
 * the event or perk that reads them. Where a current value is derived from base values, a frame or
 * an explicit recalculation comes before the reading.
 */
namespace Pelomar.Tests;

/// <summary>The perks that keep working on their carrier over time.</summary>
public sealed class TimedPerkTests : FightTest
{
    private static 伤害数据包 Blow(float damage) => new() { 攻击伤害 = damage };

    [Fact]
    public void ALethalHitLeavesOneHealthAndFiveSecondsOfRageOnceUntilTheNextFullHeal()
    {
        var unit = UnitWith<词条_100143_无敌狂暴鼠>();
        var rage = unit.Owner.Require<词条_100143_无敌狂暴鼠>();
        var (speed, attack) = (unit.Attack.当前攻击速度, unit.Attack.当前攻击力);
        // With 30 health a blow of 50 would kill, so ending at exactly 1 shows that the perk
        // stepped in.
        unit.Health = 30f;
        unit.Hit(Blow(50f));
        Frames();

        Assert.Equal(1f, unit.Health);
        Assert.True(unit.Owner.Require<模块_基本属性>().当前是否无敌);
        Assert.False(rage.cd完成);
        Assert.Equal(attack * 1.5f, unit.Attack.当前攻击力, 0.01f);
        Assert.True(unit.Attack.当前攻击速度 > speed);

        Seconds(5.2f);
        Assert.Equal(attack, unit.Attack.当前攻击力, 0.01f);
        Assert.Equal(speed, unit.Attack.当前攻击速度, 0.01f);
        // The current flag is derived and may still hold the old answer, so it is recomputed
        // before being read.
        unit.Owner.Require<模块_基本属性>().运算无敌();
        Assert.False(unit.Owner.Require<模块_基本属性>().当前是否无敌);

        // Not yet back at full health: the next lethal hit kills.
        unit.Owner.Require<模块_受伤>().受到伤害(50f);
        Frames();
        Assert.True(unit.Health <= 0f);
    }

    [Fact]
    public void ASecondLifeIsReadyAgainAtFullHealthAndNeverOnASummon()
    {
        var unit = UnitWith<词条_100143_无敌狂暴鼠>();
        var rage = unit.Owner.Require<词条_100143_无敌狂暴鼠>();
        unit.Health = 30f;
        unit.Hit(Blow(50f));
        Seconds(5.2f);
        // Full health is what makes the second life ready; the 5.2 s that have passed did not do
        // it by themselves, as the test above shows.
        unit.Health = unit.Owner.Require<模块_基本属性>().当前生命值上限;
        Frames();
        Assert.True(rage.cd完成);

        var summon = UnitWith<词条_100143_无敌狂暴鼠>();
        // The role is added after the perk is in place, so the perk has to look at it when the hit
        // comes.
        summon.Owner.Require<模块_基本属性>().单位定位列表.Add(单位定位枚举.召唤物);
        summon.Health = 30f;
        summon.Hit(Blow(50f));
        Frames();
        Assert.True(summon.Health <= 0f);
    }

    /// <summary>As a fallen hero or one in the grace after it rises is.</summary>
    [Fact]
    public void AHitThatCannotHurtTheCarrierSpendsNoSecondLifeAndEndsNoInvulnerability()
    {
        var unit = UnitWith<词条_100143_无敌狂暴鼠>();
        var (basics, rage) = (unit.Owner.Require<模块_基本属性>(), unit.Owner.Require<词条_100143_无敌狂暴鼠>());
        basics.是否无敌 = true;
        basics.运算无敌();
        var health = unit.Health;
        unit.Hit(Blow(health + 50f));
        // Waits out the five seconds a rage would last, because a rage started by mistake would
        // clear the invulnerability at its end.
        Seconds(5.2f);
        Assert.Equal((health, true, true), (unit.Health, rage.cd完成, basics.当前是否无敌));
    }

    [Fact]
    public void PowerGainsAndLossesCarryTheirFractionsAndMoveAttackOnlyWhileTwentyPowerAreHeld()
    {
        var unit = UnitWith<词条_100135_能量超载>();
        var perk = unit.Owner.Require<词条_100135_能量超载>();
        // The carrier's base attack reads 15 with this perk attached, and the gains below are
        // counted from there.
        Assert.Equal(15f, unit.Attack.攻击力);
        var before = unit.Attack.当前攻击力;
        模块_玩家_动力.当前动力 = 20f;

        事件管理器_战斗.触发_获得动力(0.4f);
        事件管理器_战斗.触发_获得动力(0.4f);
        Assert.Equal(before, unit.Attack.当前攻击力, 0.01f);
        事件管理器_战斗.触发_获得动力(0.4f);
        // 0.4 + 0.4 = 0.8 holds no whole power yet; the third gain makes 1.2, of which 1 turns
        // into 2 attack and 0.2 is carried on.
        Assert.Equal(15f + 2f, unit.Attack.当前攻击力, 0.01f);
        Assert.Equal(0.2f, perk.获得的动力, 0.001f);

        模块_玩家_动力.当前动力 = 19f;
        // One short of twenty power, the gain of 3 is dropped and the carried 0.2 stays as it is.
        事件管理器_战斗.触发_获得动力(3f);
        Assert.Equal(15f + 2f, unit.Attack.当前攻击力, 0.01f);

        // A skill that spends power takes the attack back by whole powers, toward zero.
        模块_玩家_动力.当前动力 = 20f;
        事件管理器_战斗.触发_获得动力(-1.7f);
        Assert.Equal(15f, unit.Attack.当前攻击力, 0.01f);
        // 0.2 - 1.7 = -1.5. Rounding toward zero takes one whole power, so 2 attack go and -0.5 is
        // carried; rounding down would take two and leave 0.5.
        Assert.Equal(-0.5f, perk.获得的动力, 0.001f);
    }

    [Fact]
    public void ARoadTripSetsAttackFromHealthEveryHalfSecondAndReachesEverywhere()
    {
        var unit = Unit(unit => unit
            .With<模块_攻击属性>(attack => attack.攻击力 = 30f)
            .With<模块_基本属性>(basics => basics.生命值 = 500f));
        unit.Owner.Add<词条_100100_公路之旅>();
        Frames();
        Assert.Equal(9999f, unit.Attack.当前攻击范围);
        unit.Health = 500f;
        Seconds(0.6f);

        // The base is 30 plus one for each 100 health: 500 gives 35. At 200 it is 32, since the
        // step starts from 30 again and doesn't build on the last result.
        Assert.Equal(35f, unit.Attack.攻击力, 0.01f);
        unit.Health = 200f;
        Seconds(0.5f);
        Assert.Equal(32f, unit.Attack.攻击力, 0.01f);
    }

    [Fact]
    public void AStrongDogRegistersAndLeavesItsCarrierAsItWasWhenRemoved()
    {
        var unit = Unit();
        var (attack, health) = (unit.Attack.当前攻击力, unit.Owner.Require<模块_基本属性>().当前生命值上限);
        var perk = unit.Owner.Add<词条_100117_强壮旺财>();
        Frames();
        Assert.Equal((attack + 50f, health + 500f), (unit.Attack.当前攻击力, unit.Owner.Require<模块_基本属性>().当前生命值上限));
        // The perk was added straight to the object, so its entry in the manager's list shows that
        // it registers itself.
        Assert.Contains(unit.Owner.Require<模块_词条_词缀管理器>().当前词条列表, entry => entry.id == 100117);

        perk.词条删除();
        Frames();
        Assert.Equal((attack, health), (unit.Attack.当前攻击力, unit.Owner.Require<模块_基本属性>().当前生命值上限));
    }

    [Fact]
    public void AFrenzyRunsFromTwoToTwelveSecondsUnderTheStrongDogsName()
    {
        var unit = Unit();
        var speed = unit.Attack.当前攻击速度;
        var walk = unit.Walk.当前移动速度;

        // The battle has begun: the base car stands.
        建造系统.是否放置基地车 = true;
        SceneObject.Create(常数类.命名_基地车);
        var perk = unit.Owner.Add<词条_100119_狂暴旺财>();
        Frames();
        // The data holds the strong dog's id and name although the type is another, so a lookup by
        // id can't tell the two perks apart.
        Assert.Equal((100117, "强壮旺财"), (perk.数据.id, perk.数据.词条名字));
        Seconds(1.8f);
        Assert.Equal(speed, unit.Attack.当前攻击速度, 0.01f);
        Seconds(0.4f);
        Assert.True(unit.Attack.当前攻击速度 > speed);
        // A unit that doesn't walk passes too, because a speed of 0 may show no rise.
        Assert.True(unit.Walk.当前移动速度 > walk || walk == 0f);
        // The clock reaches 12.2 s, just past the end of the frenzy.
        Seconds(10f);
        Assert.Equal(speed, unit.Attack.当前攻击速度, 0.01f);
    }
}
