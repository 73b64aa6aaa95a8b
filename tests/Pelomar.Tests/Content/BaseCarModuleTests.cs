/*
 * Checks what modules numbered 438 to 484 do once a unit carrying one is placed near the base car.
 * Every test calls Enter first, which opens the scene and builds the arena that Car and Gun read
 * through. Fit then places a carrier and lets time run, and the test compares figures read before
 * and after. Most expectations are differences from the earlier reading, so a car that starts with
 * bonuses of its own does not upset them.
 */
using System.Globalization;
using Pelomar.Dev;

namespace Pelomar.Tests;

public sealed class BaseCarModuleTests : WorldTest
{
    /// <summary>
    /// Null until Enter has run, so Car, Gun and Fit fail before that.
    /// </summary>
    private Sparring arena = null!;
    /// <summary>
    /// Counts the units placed by Fit in this test. xUnit builds a new instance for each case, so
    /// it starts at 0 each time.
    /// </summary>
    private int placed;

    private 模块_基本属性 Car => arena.Car;

    private 模块_攻击属性 Gun => Car.Owner.Require<模块_攻击属性>();

    private void Enter()
    {
        EnterScene();
        arena = new Sparring(Game).Quiet();
    }

    /// <summary>
    /// Units fill rows of six. Integer division picks the row: the sixth (placed = 5) stands at
    /// offset (7, -3), the seventh (placed = 6) at (2, -4). With a wait of 0 the caller gets the
    /// unit back before time has been run for it.
    /// </summary>
    private 模块_基本属性 Fit(int module, Template? template = null, float wait = 0.3f)
    {
        var unit = Sparring.Place(template ?? Guards.铁甲龟, arena.Front + new Vector2(2f + placed % 6, -3f - placed / 6), module);
        placed++;
        Seconds(wait);
        return unit;
    }

    private int Cries() => SceneObject.FindAllNamed(Partners.引用器.特效.战吼特效.Name + "(Clone)", []).Count;

    /// <summary>
    /// The order is fixed, because Changed pairs two readings by index, and it also sets the order
    /// of names in the expected strings.
    /// </summary>
    private (string Name, float Value)[] CarFigures()
    {
        var crits = Car.Owner.Require<模块_攻击详细属性>();
        return
        [
            ("攻击力", Gun.变化攻击力), ("百分比攻击力", Gun.变化百分比攻击力), ("百分比攻击速度", Gun.变化百分比攻击速度),
            ("攻击范围", Gun.变化攻击范围), ("暴击率", crits.变化暴击率), ("暴击倍率", crits.变化暴击倍率),
            ("生命值", Car.变化生命值), ("格挡", Car.变化格挡值), ("抗性", Car.变化抗性), ("反伤", Car.变化反伤值),
        ];
    }

    // The figures that moved, each by how much.
    private static string Changed((string Name, float Value)[] before, (string Name, float Value)[] now) => string.Join(
        ", ",
        now.Select((figure, i) => (figure.Name, Change: figure.Value - before[i].Value))
            .Where(figure => MathF.Abs(figure.Change) > 0.0001f)
            .Select(figure => $"{figure.Name} {figure.Change.ToString("0.###", CultureInfo.InvariantCulture)}"));

    /// <summary>
    /// A hit of 5 leaves the gauge hidden and a further 400 shows it. The last check wants it 0.1
    /// to 0.3 above the health bar.
    /// </summary>
    [Fact]
    public void TheBurstGaugeShowsFromTenHealthLostOverTheCarsHealthBarNotAcrossTheHero()
    {
        Enter();
        var gauge = Car.Owner.FindChild("爆炸条")!;
        Car.Owner.Send(消息.受到伤害, 5f);
        Seconds(0.1f);
        Assert.False(gauge.IsActive);

        Car.Owner.Send(消息.受到伤害, 400f);
        Seconds(0.1f);
        var health = Car.Owner.FindChild("血条")!;
        Assert.True(gauge.IsActive && health.IsActive);
        Assert.InRange(gauge.Require<BarRenderer>().Amount, 0.1f, 0.9f);
        Assert.InRange(gauge.Position.Y - health.Position.Y, 0.1f, 0.3f);
    }

    // What each plain module gives the car, fitted to a guard or to a turret: the speed module hits harder only while a
    // guard is on the field, and the war god module shortens only a range above 3.
    [Theory]
    [InlineData(438, true, "生命值 50")]
    [InlineData(440, true, "格挡 1")]
    [InlineData(466, true, "暴击倍率 0.5")]
    [InlineData(467, true, "百分比攻击力 0.05, 百分比攻击速度 0.05")]
    [InlineData(467, false, "百分比攻击速度 0.05")]
    [InlineData(468, true, "反伤 1")]
    [InlineData(473, true, "攻击范围 0.15, 暴击率 0.03")]
    [InlineData(475, true, "百分比攻击力 0.2")]
    [InlineData(482, true, "生命值 30")]
    [InlineData(483, true, "百分比攻击力 0.4, 抗性 -0.3")]
    [InlineData(484, true, "百分比攻击速度 0.15, 攻击范围 -0.5, 格挡 30")]
    public void EachModuleGivesTheBaseCarItsBonusesForGood(int module, bool onGuard, string given)
    {
        Enter();
        var before = CarFigures();
        var unit = Fit(module, onGuard ? Guards.铁甲龟 : Turrets.青蛙炮台);
        Assert.Equal(given, Changed(before, CarFigures()));

        // The bonus has to outlast both the removal message and the death of the carrier, so the
        // figures are compared with the same first reading again.
        unit.Owner.Send(消息.词条删除);
        unit.Owner.Require<模块_受伤>().实现伤害(99_999f);
        Seconds(0.5f);
        Assert.Equal(given, Changed(before, CarFigures()));
    }

    /// <summary>
    /// Coins held and earned are added before the hundreds are counted: 250 + 60 = 310 holds three,
    /// so 15, while 900 + 150 would give 50 and is capped at 25. The int.MaxValue row fails if the
    /// sum wraps round to a negative number.
    /// </summary>
    [Theory]
    [InlineData(250, 60, 15f)]
    [InlineData(900, 150, 25f)]
    [InlineData(99, 0, 0f)]
    [InlineData(int.MaxValue, 60, 25f)]
    public void InCarShoppingGivesFiveAttackPerHundredCoinsHeldAndEarnedUpToTwentyFive(int money, int earned, float gain)
    {
        Enter();
        Partners.总结.当前金钱数 = money;
        Partners.Get<奖励列表脚本>().金币奖励 = earned;
        var before = Gun.变化攻击力;
        Fit(471);
        Assert.Equal(gain, Gun.变化攻击力 - before, 0.01f);
    }

    /// <summary>
    /// The rows fit a step of 0.2 for each full thousand of health: 2999 holds two, 999 none.
    /// </summary>
    [Theory]
    [InlineData(2999f, 0.4f)]
    [InlineData(999f, 0f)]
    public void TheLastCritModuleGrowsWithTheCarsHealthAndCriesEvenForNothing(float health, float gain)
    {
        Enter();
        Car.当前生命值上限 = Car.当前生命值 = health;
        var profile = Car.Owner.Require<模块_攻击详细属性>();
        var (before, cries) = (profile.变化暴击倍率, Cries());
        // The longer wait leaves time for the cry, which comes after the bonus.
        Fit(481, wait: 0.7f);
        Assert.Equal(gain, profile.变化暴击倍率 - before, 0.001f);
        Assert.True(Cries() > cries);
    }

    // The cry comes a moment after the gift; a car, or for the pointed screw a hero, that has gone by then has no cry,
    // at the module or anywhere.
    [Theory]
    [InlineData(440, false)]
    [InlineData(479, false)]
    [InlineData(481, false)]
    [InlineData(445, true)]
    public void AModuleCriesOutForNoneThatHasGoneBeforeItsCry(int module, bool forHero)
    {
        Enter();
        var hero = Partners.玩家!;
        var (cries, figures) = (Cries(), CarFigures());
        // CarFigures covers the car alone, so the hero's attack speed is appended for module 445,
        // whose gift goes to the hero.
        var gifts = () => $"{Changed(figures, CarFigures())}; {hero.Require<模块_攻击属性>().变化百分比攻击速度}";
        var before = gifts();
        Fit(module, wait: 0f);
        // Five frames of a millisecond each, enough for the gift to arrive but too short for the
        // cry.
        Seconds(0.005f, framesPerSecond: 1000f, speed: 1f);
        // Proves that the module has already acted. Without this, a module that had done nothing
        // yet would pass the silence check below.
        Assert.NotEqual(before, gifts());
        (forHero ? hero : Car.Owner).Destroy();
        Seconds(0.6f);
        Assert.Equal(cries, Cries());
    }

    /// <summary>
    /// The totals fit four working muzzles, each giving 1 projectile, 5 of angle and -0.5 attack
    /// speed. A fifth that still took its price would bring the speed to -2.5.
    /// </summary>
    [Fact]
    public void FiveEmergencyMuzzlesAddFourProjectilesAndTheFifthNothing()
    {
        Enter();
        var (count, angle, rate) = (Gun.额外弹丸数量, Gun.额外弹丸角度, Gun.变化百分比攻击速度);
        for (var i = 0; i < 5; i++)
        {
            Fit(479);
        }

        Assert.Equal(0, count);
        Assert.Equal((4, angle + 20f), (Gun.额外弹丸数量, Gun.额外弹丸角度));
        Assert.Equal(rate - 2f, Gun.变化百分比攻击速度, 0.001f);
    }

    [Fact]
    public void TheSizeDevicesStopAtTheirBoundsButStillGiveTheirBonuses()
    {
        Enter();
        Car.Owner.LocalScale = new Vector2(0.45f);
        var profile = Car.Owner.Require<模块_攻击详细属性>();
        var multiplier = profile.变化暴击倍率;
        // The first device shrinks 0.45 to 0.35 and the second leaves the size alone, yet both pay
        // their 0.3 of crit multiplier, 0.6 together.
        Fit(476);
        Fit(476);
        Assert.Equal(0.35f, Car.Owner.LocalScale.X, 0.001f);
        Assert.Equal(multiplier + 0.6f, profile.变化暴击倍率, 0.001f);

        Car.Owner.LocalScale = new Vector2(1.7f);
        var block = Car.变化格挡值;
        // Growth works the same way: 1.7 becomes 1.8 and stays there, while block rises by 20
        // twice.
        Fit(480);
        Fit(480);
        Assert.Equal(1.8f, Car.Owner.LocalScale.X, 0.001f);
        Assert.Equal(block + 40f, Car.变化格挡值, 0.01f);
    }

    // From the car's own size, steps of a tenth reach the last bound that still lets them through: six shrinks leave
    // it at 0.4, which shrinks once more, and seven growths at 1.7, which grows once more.
    [Theory]
    [InlineData(476, 8, 0.3f)]
    [InlineData(480, 9, 1.8f)]
    public void TheSizeDevicesTakeTheCarFromItsOwnSizeRightUpToTheirBounds(int module, int fitted, float size)
    {
        Enter();
        // The fitted counts in the rows hold only from a scale of 1. Each row fits one device more
        // than the size needs: seven shrinks reach 0.3 and eight growths reach 1.8.
        Assert.Equal(1f, Car.Owner.LocalScale.X);
        for (var i = 0; i < fitted; i++)
        {
            Fit(module, wait: 0.05f);
        }

        Assert.Equal(size, Car.Owner.LocalScale.X, 0.001f);
        Assert.Equal(size, Car.Owner.LocalScale.Y, 0.001f);
    }

    [Fact]
    public void ARangeModuleCountsAReflectionModulePlacedWithIt()
    {
        Enter();
        var (reflect, block) = (Car.当前反伤值, Car.变化格挡值);
        // With no reflection to begin with, the block gained later can come only from module 468.
        Assert.Equal(0f, reflect);
        // Both are placed without Fit, which would let time pass between them. The range module
        // goes first, so it must look for the reflection module later than its own placing.
        Sparring.Place(Guards.铁甲龟, arena.Front + new Vector2(2f, -3f), 469);
        Sparring.Place(Guards.铁甲龟, arena.Front + new Vector2(3f, -3f), 468);
        Seconds(0.3f);
        // Nothing is counted at 0.3 s. By 0.8 s the single point of reflection from module 468 has
        // become 10 block.
        Assert.Equal(block, Car.变化格挡值, 0.01f);
        Seconds(0.5f);
        Assert.Equal(block + 10f, Car.变化格挡值, 0.01f);
    }

    /// <summary>
    /// The first module finds no trap and gives 2 attack. The second finds one and gives 1 pierce
    /// instead, so attack stays at +2. The attack speed is read once at the end, so -0.2 is the
    /// price of both together.
    /// </summary>
    [Fact]
    public void ASharpModuleTradesItsAttackForPierceWhileATrapIsOnTheField()
    {
        Enter();
        var (attack, pierce, rate) = (Gun.变化攻击力, Gun.穿透数量, Gun.变化百分比攻击速度);
        Fit(474);
        Assert.Equal((attack + 2f, pierce), (Gun.变化攻击力, Gun.穿透数量));

        Sparring.Place(Traps.地刺, arena.Front + new Vector2(-2f, -4f));
        Fit(474);
        Assert.Equal((attack + 2f, pierce + 1), (Gun.变化攻击力, Gun.穿透数量));
        Assert.Equal(rate - 0.2f, Gun.变化百分比攻击速度, 0.001f);
    }

    [Fact]
    public void TwoLasersPierceEverythingAndSlowTheCarOnceAndTheBeamKeepsItsFirstLength()
    {
        Enter();
        var rate = Gun.变化百分比攻击速度;
        Fit(478);
        Fit(478);
        Assert.True(Gun.穿透数量 >= 999);
        Assert.True(Gun.穿透数量 < 2000);
        // One slowdown of 0.8 for two lasers; a second one would make it 1.6.
        Assert.Equal(rate - 0.8f, Gun.变化百分比攻击速度, 0.001f);
        Assert.Same(SupplyBullets.子弹_超级招财猫, Gun.子弹);
        var length = Car.Owner.Require<模块_攻击>().子弹长度倍率;
        // The beam grows with range up to a cap of 5: a range of 17.5 gives 2, and anything from
        // 43.75 up gives 5.
        Assert.Equal(MathF.Min(Gun.当前攻击范围 / 8.75f, 5f), length, 0.001f);

        // Module 473 adds range, so a length worked out afresh would differ here unless it were
        // already at its cap.
        Fit(473);
        Assert.Equal(length, Car.Owner.Require<模块_攻击>().子弹长度倍率);
    }

    /// <summary>
    /// Unlike the car's bonuses, which outlive their carrier, this one is taken back when the unit
    /// dies.
    /// </summary>
    [Fact]
    public void APointedScrewLendsTheHeroAttackSpeedUntilItsUnitFalls()
    {
        Enter();
        var hero = Partners.玩家!.Require<模块_攻击属性>();
        var rate = hero.变化百分比攻击速度;
        var screw = Fit(445);
        Assert.Equal(rate + 0.01f, hero.变化百分比攻击速度, 0.0001f);
        screw.Owner.Require<模块_受伤>().实现伤害(99_999f);
        Seconds(0.3f);
        Assert.Equal(rate, hero.变化百分比攻击速度, 0.0001f);
    }

    [Fact]
    public void ReinforcementsComeToTheUnitAndToTheBaseCar()
    {
        Enter();
        // Counted beforehand, so that only the two new arrivals matter. One of them must stand
        // within 1.5 of the car.
        var gorillas = SceneObject.FindAllNamed("临时机械猩猩(Clone)", []).Count;
        Fit(477);
        var called = SceneObject.FindAllNamed("临时机械猩猩(Clone)", []);
        Assert.Equal(gorillas + 2, called.Count);
        Assert.Contains(called, gorilla => Vector2.Distance(gorilla.Position, Car.Position) < 1.5f);
    }
}
