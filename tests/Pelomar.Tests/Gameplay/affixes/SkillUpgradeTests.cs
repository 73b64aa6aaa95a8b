/*
 * Exercises upgrade affixes that change another skill affix on the same unit. A test adds the
 * skill first and its upgrades after it, drives the unit with messages, hits and time, and then
 * reads the skill's counters or the resulting attributes. Two tests put upgrades on a unit without
 * the matching skill, where they must enter the affix list and do nothing else. Effects on the
 * base car or a partner need those units in the scene as well.
 */
namespace Pelomar.Tests;

public sealed class SkillUpgradeTests : FightTest
{
    private static 效果物体引用器.预制体引用类 Slots => Partners.引用器.预制体;

    [Fact]
    public void TheAutoLoaderRefillsAnEmptiedGunByItselfAHundredShotsIn25Seconds()
    {
        var gun = Unit(unit => unit.With<词条_100162_豪猪机枪>().With<词条_403_自动填装>());
        var skill = gun.Require<词条_100162_豪猪机枪>();
        // A full magazine must not be filled beyond 100, however long the loader runs.
        Seconds(2f);
        Assert.Equal(100f, skill.当前弹容量);
        for (var shot = 0; shot < 100; shot++)
        {
            // Sends the attack message directly, which uses up one round without waiting for the
            // attack rhythm.
            gun.Send(消息.攻击发动);
        }

        Assert.True(skill.是否没有子弹);
        // 100 rounds in 25 seconds is four a second; the extra 0.1 is margin.
        Seconds(25.1f);
        Assert.Equal((false, 100f), (skill.是否没有子弹, skill.当前弹容量));
    }

    [Fact]
    public void TwoProlificAntlersMakeEachRageAddTenRegeneration()
    {
        var reindeer = Unit(unit =>
        {
            unit.With<词条_100170_武装驯鹿激怒>().Add<词条_406_超生鹿角>();
            unit.Add<词条_406_超生鹿角>();
        });
        var rage = reindeer.Require<词条_100170_武装驯鹿激怒>();
        Frames();
        rage.激怒实现();
        rage.激怒实现();
        // Each antler contributes 5 per rage, so two antlers and two rages make 20. Duplicates
        // stack and are listed separately.
        Assert.Equal(20f, reindeer.基本属性.当前生命再生, 3);
        Assert.Equal(2, reindeer.Require<模块_词条_词缀管理器>().当前词条列表.Count(entry => entry.id == 406));
    }

    /// <summary>
    /// Partners 43, 124 and 28 count and 42 does not. One that arrives at 0.3 seconds has missed
    /// the check at 0.2.
    /// </summary>
    [Theory]
    [InlineData(43, 0f, 1)]
    [InlineData(124, 0f, 1)]
    [InlineData(28, 0f, 1)]
    [InlineData(42, 0f, 0)]
    [InlineData(43, 0.3f, 0)]
    public void TheGlacierBondRagesOnceAtAQuarterSecondOnlyWhenAPartnerStoodThereAtTheFifthOfASecond(
        int partner, float arrivesAfter, int rages)
    {
        var reindeer = Unit(unit => unit.With<词条_100170_武装驯鹿激怒>().With<词条_407_冰川羁绊>());
        Seconds(arrivesAfter);
        Place(partner);
        Seconds(0.25f - arrivesAfter);
        var rage = reindeer.Require<词条_100170_武装驯鹿激怒>();
        // The rage is granted without using the anger meter, which still reads 0. Another second
        // must add no further rage.
        Assert.Equal((rages, 0), (rage.当前激怒次数, rage.怒气值));
        Seconds(1f);
        Assert.Equal(rages, rage.当前激怒次数);
        Assert.Equal(0.1f * rages, reindeer.基本属性.当前抗性, 3);
    }

    /// <summary>
    /// The share is 5 percent, capped at 100 before the car's defences: 3000 gives 150, cut to 100,
    /// then 100 × 0.5 - 10 = 40. A hit of 40 gives 2, and where block would push it below zero the
    /// car still loses 1.
    /// </summary>
    [Theory]
    [InlineData(3000f, 0f, 0f, 100f)]
    [InlineData(40f, 0f, 0f, 2f)]
    [InlineData(40f, 0.5f, 0f, 1f)]
    [InlineData(3000f, 0.5f, 10f, 40f)]
    [InlineData(40f, 0.5f, 10f, 1f)]
    public void FirstGenTechPassesAShareOfEachHitCappedAtAHundredToTheBaseCarThroughItsDefences(
        float damage, float resistance, float block, float lost)
    {
        var car = BaseCar();
        car.基本属性.抗性 = resistance;
        car.基本属性.格挡值 = block;
        // The base values were changed on a finished unit, so the current ones have to be
        // recalculated. Health is raised afterwards, once the limit allows 1000.
        car.基本属性.运算生命值();
        car.基本属性.运算抗性();
        car.基本属性.运算格挡值();
        car.Health = 1000f;
        var small = Unit(unit => unit.With<词条_100215_小型基地车>().With<词条_500_初代技术>());
        // Enough health for the small car to survive the 3000 hit.
        small.Health = 10000f;
        small.Hit(new 伤害数据包 { 攻击伤害 = damage });
        Assert.Equal(1000f - lost, car.Health, 3);
    }

    [Fact]
    public void FirstGenTechOnAUnitWithoutTheSmallBaseCarSkillOnlyRegisters()
    {
        var car = BaseCar();
        var other = UnitWith<词条_500_初代技术>();
        other.Hit(new 伤害数据包 { 攻击伤害 = 1000f });
        Assert.Equal(100f, car.Health);
        Assert.Contains(other.Require<模块_词条_词缀管理器>().当前词条列表, entry => entry.id == 500);
    }

    [Fact]
    public void BothCarUpgradesInheritFifteenPercentOfOffenceAndFivePercentOfDefence()
    {
        var car = BaseCar();
        car.基本属性.生命值 = 1000f;
        car.基本属性.抗性 = 0.4f;
        car.基本属性.运算生命值();
        car.基本属性.运算抗性();
        car.基本属性.运算格挡值();
        var small = Unit(unit => unit.With<词条_100215_小型基地车>().With<词条_500_初代技术>().With<词条_502_全面复制>());
        Seconds(0.6f);
        Assert.Equal(23f, small.Attack.当前攻击力, 3);
        // Five percent of the car's 1000 health adds 50 to the unit's own 100; five percent of 0.4
        // resistance gives 0.02.
        Assert.Equal(150f, small.基本属性.当前生命值上限, 3);
        Assert.Equal(0.02f, small.基本属性.当前抗性, 3);
    }

    [Fact]
    public void TheVendorAndAntLionUpgradesSwitchOnTheirSkillsFlags()
    {
        var vendor = Unit(unit => unit.With<词条_100164_治疗售货机>().With<词条_410_上新货>().With<词条_411_盲盒售货机>());
        var rift = Unit(unit => unit.With<词条_100185_异次元蚁狮>().With<词条_452_传送礼物>());
        var machine = vendor.Require<词条_100164_治疗售货机>();
        Assert.Equal((true, true, true), (machine.是否上新货, machine.是否盲盒, rift.Require<词条_100185_异次元蚁狮>().是否传送礼物));
    }

    /// <summary>
    /// Progress rises by 10 every 0.1 seconds and pays at 200. Ten hits are worth 100, so 0.95
    /// seconds with hits and 1.95 without both read 190.
    /// </summary>
    [Theory]
    [InlineData(0, 1.9f, 190)]
    [InlineData(10, 0.9f, 190)]
    [InlineData(10, 1f, 0)]
    public void AHeadStartWheelPaysAtTwoSecondsOrAtOneWhenTenHitsCountAsProgress(int hits, float seconds, int progress)
    {
        var wheel = Unit(unit =>
        {
            unit.With<词条_100212_幸运轮盘>().With<词条_491_初始能量>().With<词条_492_动力转化>();
            if (hits > 0)
            {
                unit.With<词条_490_能力移除>();
            }
        });
        var skill = wheel.Require<词条_100212_幸运轮盘>();
        Seconds(0.5f);
        for (var hit = 0; hit < hits; hit++)
        {
            wheel.Hit(new 伤害数据包 { 攻击伤害 = 0f });
        }

        // Total time is seconds + 0.05, which places each reading half a step past a tick.
        Seconds(seconds - 0.5f + 0.05f);
        Assert.Equal((progress, progress == 0 ? 1 : 0), (skill.当前进度, CopiesOf(Slots.小动力).Count));
        // The head start serves the first payout; two more seconds bring no second orb.
        Seconds(2f);
        Assert.Single(CopiesOf(Slots.小动力));
    }

    [Fact]
    public void ATeeteringTowerDropsItsFirstCoinOnTheFourthHit()
    {
        var tower = Unit(unit => unit.With<词条_100211_币塔>().With<词条_493_摇摇欲坠>());
        var skill = tower.Require<词条_100211_币塔>();
        Assert.Equal(10, skill.受击次数);
        Seconds(0.15f);
        // Checking before each hit makes a coin that falls too early fail the test. The threshold
        // itself stays at 10.
        for (var hit = 1; hit <= 4; hit++)
        {
            Assert.Empty(CopiesOf(Slots.掉落_货币小));
            tower.Hit(new 伤害数据包 { 攻击伤害 = 0f });
        }

        Assert.Single(CopiesOf(Slots.掉落_货币小));
        Assert.Equal(0, skill.计数);
        Assert.Equal(-0.05f, tower.基本属性.当前抗性, 3);
    }

    [Fact]
    public void TheWheelAndTowerUpgradesOnAnotherUnitOnlyRegister()
    {
        var other = Unit(unit => unit.With<词条_490_能力移除>().With<词条_491_初始能量>().With<词条_492_动力转化>().With<词条_493_摇摇欲坠>());
        Seconds(0.2f);
        other.Hit(new 伤害数据包 { 攻击伤害 = 0f });
        Assert.Equal(
            [490, 491, 492, 493],
            other.Require<模块_词条_词缀管理器>().当前词条列表.Select(entry => entry.id).Where(id => id is >= 490 and <= 493).Order());
        Assert.Empty(CopiesOf(Slots.小动力));
    }

    /// <summary>
    /// The ID is set while the unit is built, so it is in place when the event system receives the
    /// unit as a possible partner.
    /// </summary>
    private void Place(int id)
    {
        var unit = Unit(made => made.With<模块_基本属性>(core => core.ID = id));
        Partners.Get<世界事件系统>().添加单位(unit.Owner, 联机状态.未联机);
    }
}
