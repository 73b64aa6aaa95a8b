/*
 * Checks how base values, changes and bonuses combine into a unit's current attributes, and which
 * units the field's registry lists. The tests write raw fields on a Probe, then either call the
 * calculating method themselves or let Seconds pass until the unit's own recalculation has picked
 * them up. Bonuses made with Boost go to the bonus manager under a source name, which is also the
 * key that takes them back. The registry tests read a static list, so their expected sequences
 * name the units left, in order.
 */
using 加成属性枚举 = Pelomar.Gameplay.模块_加成管理器.加成属性枚举;

namespace Pelomar.Tests;

public sealed class AttributeTests : FightTest
{
    /// <summary>
    /// The cap falling from 200 to 50 clamps 120 to 50. Rising from 50 to 80, it adds the rise of
    /// 30 to the health of 30. A base of 0 times 5 is still 0, but the cap stops at 1 and health
    /// with it.
    /// </summary>
    [Theory]
    [InlineData(200f, 120f, 50f, 1f, 50f, 50f)]
    [InlineData(50f, 30f, 80f, 1f, 80f, 60f)]
    [InlineData(50f, 30f, 0f, 5f, 1f, 1f)]
    public void TheHealthCapHealsByItsRiseAndClampsOnItsFall(
        float before, float health, float after, float multiplier, float cap, float expected)
    {
        var unit = Unit(made => made.With<模块_基本属性>(basics => basics.生命值 = before));
        (unit.Health, unit.基本属性.生命值倍率) = (health, multiplier);
        unit.基本属性.设定生命值(after);
        Assert.Equal((cap, expected), (unit.基本属性.当前生命值上限, unit.Health));
    }

    /// <summary>
    /// 0.8 with a bonus of 0.5 reaches 1.3. With a change of 0.3 the unit's own part is 1.1, and
    /// the result is 1: the bonus then adds nothing.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0.5f, 1f)]
    [InlineData(0f, 0.5f, 1.3f)]
    public void OnlyABonusLiftsResistanceAboveOne(float change, float bonus, float expected)
    {
        var unit = Unit().基本属性;
        (unit.抗性, unit.变化抗性, unit.抗性加成) = (0.8f, change, bonus);
        Seconds(0.5f);
        Assert.Equal(expected, unit.当前抗性, 4);
    }

    /// <summary>
    /// A penalty of 0.5 gives 1 / 1.5 = 0.6667, not 1 - 0.5. The countdown is cut to one interval
    /// of the new speed if it is longer: 0.8 becomes 1 / 2.5 = 0.4, but stays as it is under 1 /
    /// 0.6667 = 1.5.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, 0f, 0.6667f, 0.8f)]
    [InlineData(0.5f, -2f, 2.5f, 0.4f)]
    public void ASpeedPenaltyDividesAndASpeedUpShortensTheCountdown(float change, float bonus, float speed, float left)
    {
        var attack = Unit().Attack;
        (attack.变化百分比攻击速度, attack.百分比攻击速度加成, attack.当前攻击倒计时) = (change, bonus, 0.8f);
        attack.运算攻击速度();
        Assert.Equal(speed, attack.当前攻击速度, 3);
        Assert.Equal(left, attack.当前攻击倒计时, 3);
    }

    // A negative resistance is kept: it lengthens what the status does.
    [Theory]
    [InlineData(0.7f, 0.5f, 1f)]
    [InlineData(-0.5f, -0.2f, -0.7f)]
    public void StatusResistanceStopsAtOneButHasNoFloor(float own, float change, float expected)
    {
        var resistance = Unit().Require<模块_抗性属性>()[状态枚举.中毒];
        (resistance.默认效果抗性, resistance.变化效果抗性) = (own, change);
        (resistance.默认时间抗性, resistance.变化时间抗性) = (own, change);
        Seconds(1.3f);
        Assert.Equal(expected, resistance.当前效果抗性, 4);
        Assert.Equal(expected, resistance.当前时间抗性, 4);
    }

    [Fact]
    public void AStatusCutToNothingLastsNothingWhateverItsShare()
    {
        // The flat part comes to 3 - 4 = -1 and the share to 1 - 3 = -2, whose product would be a
        // lasting 2 seconds. The flat part must therefore be stopped at 0 before the share is
        // applied.
        var poison = Unit().Profile[状态枚举.中毒];
        (poison.默认持续时间, poison.变化持续时间, poison.变化百分比持续时间) = (3f, -4f, -3f);
        Seconds(1.3f);
        Assert.Equal(0f, poison.当前持续时间);
    }

    // The crit bonus stops at nothing, and a crit then hits as hard as a plain shot.
    [Fact]
    public void ACritWhoseBonusFellBelowNothingHitsForItsPlainDamage()
    {
        var turret = Unit(unit => unit.With<模块_攻击详细属性>(crits => (crits.暴击倍率, crits.变化暴击倍率) = (1f, -1.5f)));
        var beast = Enemy(3f);
        AlwaysCrit(turret);
        Seconds(0.3f);
        Volleys(turret, 1);
        Until(() => beast.Health < 100f);
        // The crit bonus of 1 - 1.5 is held at 0, and a crit multiplies by 1 plus the bonus, so
        // the base attack of 20 leaves 80 of 100.
        Assert.Equal((0f, 80f), (turret.Profile.当前暴击倍率, beast.Health));
    }

    [Fact]
    public void AClientKeepsTheHostsFiguresEvenWhenHealed()
    {
        var unit = Unit();
        GoOnline(联机状态.客户端);
        (unit.基本属性.当前生命值上限, unit.Health, unit.Attack.当前攻击力, unit.基本属性.生命再生) = (500f, 499f, 77f, 5f);
        Seconds(1.1f);
        // Recalculating locally would bring the cap back to 100 and the attack to 20. Regeneration
        // does run: 499 plus 5 stops at the host's cap of 500.
        Assert.Equal((500f, 500f, 77f), (unit.基本属性.当前生命值上限, unit.Health, unit.Attack.当前攻击力));
    }

    [Fact]
    public void ElementBonusesSplitBurnBetweenDamageAndWeakening()
    {
        var profile = Unit().Profile;
        profile[状态枚举.灼烧].默认属性效果 = profile[状态枚举.中毒].默认属性效果 = Vector4.One;
        profile.增加状态元素效果(元素状态分类枚举.元素伤害类, 1f);
        profile.增加状态元素效果(元素状态分类枚举.元素影响类, 0.5f);
        // On a burn the damage bonus doubles X alone, and the weakening bonus raises Y, Z and W by
        // half.
        Assert.Equal(new Vector4(2f, 1.5f, 1.5f, 1.5f), profile[状态枚举.灼烧].当前属性效果);
        Assert.Equal(2f, profile[状态枚举.中毒].当前属性效果.X);
    }

    [Fact]
    public void ABonusToEveryStatusAlsoReachesOnesTheUnitHadNeverUsed()
    {
        var profile = Unit().Profile;
        profile.增加全部时间加成(2f);
        profile.增加全部百分比效果加成(0.5f);
        // First use of this status, after the bonuses were given: 1 + 2 = 3 seconds, and 4 * 1.5 =
        // 6.
        profile[状态枚举.感电].RaiseBase(Vector4.UnitX * 4f, seconds: 1f);
        profile.运算全部加成();
        Assert.Equal((3f, 6f), (profile[状态枚举.感电].当前持续时间, profile[状态枚举.感电].当前属性效果.X));
    }

    [Fact]
    public void NamedBonusesAddUpAndATimedOneCanBeRenewed()
    {
        var unit = Unit();
        var bonuses = unit.Require<模块_加成管理器>();
        var bonus = new 模块_加成管理器.加成类 { 加成属性 = 模块_加成管理器.加成属性枚举.百分比攻击力, 加成值 = 0.25f };
        bonuses.增加加成("banner", [bonus]);
        bonuses.添加单一临时加成("drum", bonus, 1f);
        Seconds(0.7f);
        // The renewal replaces the first timer and does not stack. It comes at 0.7 s and so ends
        // at 2.7 s: at 2.6 s the attack is still 20 * 1.5 = 30, at 2.8 s only the banner's 25 is
        // left.
        bonuses.添加单一临时加成("drum", bonus, 2f);
        Seconds(1.9f);
        Assert.Equal(30f, unit.Attack.当前攻击力);
        Seconds(0.2f);
        Assert.Equal(25f, unit.Attack.当前攻击力);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    public void ATimedBonusWithNoTimeLeftIsTakenBackAtOnce(float seconds)
    {
        var unit = Unit();
        var bonuses = unit.Require<模块_加成管理器>();
        bonuses.添加单一临时加成("flash", Boost(加成属性枚举.攻击力, 5f), seconds);
        Assert.Equal((-1, 0f), (bonuses.加成存在("flash"), unit.Attack.攻击力加成));
    }

    [Fact]
    public void FlatAndShareBonusesStackAndEachSourceTakesBackExactlyItsShare()
    {
        var unit = Unit();
        var bonuses = unit.Require<模块_加成管理器>();
        bonuses.增加加成("banner", [Boost(加成属性枚举.攻击力, 10f), Boost(加成属性枚举.攻击力, -4f)]);
        bonuses.增加加成("horn", [Boost(加成属性枚举.百分比攻击力, 0.25f)]);
        bonuses.增加加成("drum", [Boost(加成属性枚举.百分比攻击力, 0.25f)]);
        // Shares add up before they multiply, and the flat part comes after them: 20 * (1 + 0.5) +
        // 6 = 36.
        Assert.Equal((6f, 0.5f, 36f), (unit.Attack.攻击力加成, unit.Attack.百分比攻击力加成, unit.Attack.当前攻击力));

        bonuses.移除加成("horn");
        bonuses.移除加成("banner");
        // The source is already gone, so this second removal must change nothing.
        bonuses.移除加成("banner");
        Assert.Equal((0f, 0.25f, 25f), (unit.Attack.攻击力加成, unit.Attack.百分比攻击力加成, unit.Attack.当前攻击力));
    }

    [Fact]
    public void AUnitWithoutAnAttackStillTakesBlockAndResistanceBonuses()
    {
        var unit = Unit(made => made.Without<模块_攻击>().Without<模块_攻击属性>());
        // The attack bonus comes first in the list on purpose: having no module to go to, it must
        // not keep the two after it from being applied.
        unit.Require<模块_加成管理器>().增加加成(
            "shield", [Boost(加成属性枚举.攻击力, 10f), Boost(加成属性枚举.格挡值, 3f), Boost(加成属性枚举.抗性, 0.25f)]);
        Assert.Equal((3f, 0.25f), (unit.基本属性.当前格挡值, unit.基本属性.当前抗性));
    }

    // Creeping by less than a thousandth between two looks never resorts a unit; a real step does at the next look.
    [Fact]
    public void DepthFollowsOnlyMovesOfMoreThanAThousandth()
    {
        var unit = Unit(y: 3f).Owner;
        var depth = unit.Depth;
        // The steps add up to 0.01, ten times the threshold, so a check against the place of the
        // last sorting would resort the unit here.
        for (var i = 0; i < 20; i++)
        {
            unit.Position += new Vector2(0f, 0.0005f);
            Seconds(0.1f);
        }

        Assert.Equal(depth, unit.Depth);
        unit.Position += new Vector2(0f, -2f);
        Seconds(0.15f);
        Assert.Equal(模块_基本属性.DepthAt(unit.Position.Y), unit.Depth);
    }

    [Fact]
    public void TheRegistryListsPlacedUnitsInOrderAndForgetsTheDead()
    {
        Probe[] units = [Unit(), Unit(), Unit()];
        var enemy = Enemy(9f);
        foreach (var unit in units)
        {
            Partners.战斗事件.触发_单位放置(unit.Owner, 联机状态.未联机);
        }

        units[1].Owner.Destroy();
        Frames();
        var placed = Partners.Get<世界事件系统>().获取场上单位列表();
        // The enemy was not announced through 触发_单位放置, so it is missing here but stands in the
        // list of all units below.
        Assert.Equal([units[0].Owner, units[2].Owner], placed.Select(entry => entry.单位));
        Assert.Equal([units[0].基本属性, units[2].基本属性, enemy.基本属性], 世界事件系统.场上所有单位);
    }

    [Fact]
    public void UnitsLeaveTheRegistryTogetherAtOnceAndTwiceWithoutHarm()
    {
        Probe[] units = [Unit(), Unit(), Unit(), Unit(), Unit()];

        // As a devoured one is taken off, keeping its number, which the next one to be listed then gets as well.
        世界事件系统.场上所有单位.Remove(units[4].基本属性);
        var late = Unit();
        units[1].Owner.Destroy();
        // Called with no frame run since the Destroy, so the unit has to leave the list within
        // this call.
        世界事件系统.清理无效单位();
        Assert.DoesNotContain(units[1].基本属性, 世界事件系统.场上所有单位);

        // A sweep skips nothing that was destroyed after the last one, and once all are gone, does no harm.
        units[3].Owner.Destroy();
        units[4].Owner.Destroy();
        世界事件系统.清理无效单位();
        Assert.Equal([units[0].基本属性, units[2].基本属性, late.基本属性], 世界事件系统.场上所有单位);
        世界事件系统.清理无效单位();
        units[2].Owner.SetActive(false);
        Frames();
        Assert.Equal([units[0].基本属性, late.基本属性], 世界事件系统.场上所有单位);
    }

    [Fact]
    public void AnUnknownTagOrAFactionWithoutARowRelatesToNothing()
    {
        var table = Partners.Get<阵营数据库>();
        var enemy = Enemy(1f).Owner;
        // The control case: the same enemy can be hurt by this faction, so the refusals below come
        // from the faction and the tag.
        Assert.True(table.CanHurt(阵营.友方, enemy));
        Assert.False(table.CanHurt(阵营.中立无敌, enemy));
        Assert.False(table.CanHurt(阵营.友方, enemy.Tagged("prop")));
    }

    private static 模块_加成管理器.加成类 Boost(加成属性枚举 kind, float value) => new() { 加成属性 = kind, 加成值 = value };
}
