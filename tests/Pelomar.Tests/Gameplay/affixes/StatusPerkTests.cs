/*
 * Checks perks that decide which statuses a unit inflicts, how strong they are and how long they
 * last. A perk may write to the unit's attack profile, to the list of statuses its attacks
 * inflict, or to a single shot, and the tests read those records directly or fire at an enemy and
 * look at what it received. Some perks act again whenever their own unit is given a status, so the
 * number of Inflict calls is part of the expected value. Removal is requested with 词条删除, after
 * which some changes are taken back and others stay.
 */
namespace Pelomar.Tests;

public sealed class StatusPerkTests : FightTest
{
    private static 效果物体引用器.预制体引用类 Slots => Partners.引用器.预制体;

    [Theory]
    [InlineData(typeof(词条_52_浓稠剂), 状态枚举.减速, 0.05f, 0f)]
    [InlineData(typeof(词条_53_夹杂碎片), 状态枚举.减速, 0f, 2f)]
    [InlineData(typeof(词条_58_凝固剂), 状态枚举.中毒, 0f, 1f)]
    [InlineData(typeof(词条_55_加湿剂), 状态枚举.中毒, 2f, 0f)]
    [InlineData(typeof(词条_67_血槽), 状态枚举.流血, 3f, 0f)]
    [InlineData(typeof(词条_90_潮湿二), 状态枚举.潮湿, 0.1f, 0f)]
    [InlineData(typeof(词条_62_打磨箭头), 状态枚举.流血, 2f, 0f)]
    [InlineData(typeof(词条_63_钢铁材质), 状态枚举.流血, 5f, 0f)]
    [InlineData(typeof(词条_89_吸附), 状态枚举.潮湿, 0.2f, 0f)]
    public void AStrengthPerkRaisesItsStatusAtOnceAndItsRemovalTakesBackOnlyThatMuch(
        Type member, 状态枚举 status, float strength, float seconds)
    {
        // Four different components make a change to the wrong one visible: X may move by the
        // perk's strength while Y has to stay.
        var unit = Unit(made => made.With<模块_攻击详细属性>(profile => profile[status].变化属性效果 = new Vector4(1f, 2f, 3f, 4f)));
        var entry = unit.Profile[status];
        // Current values are worked out from base and change, so they are computed once before
        // being noted as the starting point.
        unit.Profile.运算全部加成();
        var before = (entry.当前属性效果, entry.当前持续时间);
        unit.Owner.Add(member);
        Frames();
        Assert.Equal(before.当前属性效果.X + strength, entry.当前属性效果.X, 4);
        Assert.Equal((before.当前属性效果.Y, before.当前持续时间 + seconds), (entry.当前属性效果.Y, entry.当前持续时间));

        unit.Send(消息.词条删除);
        // The change goes back to the 1 it held before the perk, not to 0, so removal subtracts
        // the perk's own share instead of clearing the field.
        Assert.Equal(1f, entry.变化属性效果.X, 4);
        Assert.Equal(before.当前属性效果.X, entry.当前属性效果.X, 4);
        Assert.Equal(before.当前持续时间, entry.当前持续时间, 4);
        Assert.Equal(20f, unit.Attack.当前攻击力);
    }

    [Fact]
    public void SearingResidueAndTheStabiliserStayAfterRemovalAndTheStabiliserCutsAgainAtEachStatus()
    {
        var unit = Unit(made => made.With<词条_460_炙热残留>().With<词条_432_炮口稳定器>());
        var burn = unit.Profile[状态枚举.灼烧];
        Assert.Equal((-2f, 0.5f), (burn.变化属性效果.X, burn.变化持续时间));
        unit.Inflict(状态枚举.中毒, 1f, 1f);
        unit.Inflict(状态枚举.潮湿, 1f, 1f);
        // Two statuses were given and each cut 5 more: -2 - 5 - 5 = -12. The duration stays at
        // 0.5.
        Assert.Equal(-12f, burn.变化属性效果.X);
        unit.Send(消息.词条删除);
        Assert.Equal((-12f, 0.5f), (burn.变化属性效果.X, burn.变化持续时间));
    }

    [Fact]
    public void TheSharkAuraStacksOnEveryStatusTheUnitIsGivenAndEachHitSlowsOnceForEveryStack()
    {
        var unit = UnitWith<词条_416_鲨气领域>();
        unit.Inflict(状态枚举.中毒, 1f, 1f);
        unit.Inflict(状态枚举.潮湿, 1f, 1f);
        var slow = unit.Profile[状态枚举.减速];
        // Attaching gives one stack and the two statuses one each. Three stacks of 0.25 strength
        // and 2 s make 0.75 and 6 s.
        Assert.Equal((0.75f, 6f), (slow.变化属性效果.X, slow.变化持续时间), new RoundedPair());
        Assert.Equal([状态枚举.减速, 状态枚举.减速, 状态枚举.减速], unit.Attack.当前造成状态);

        var enemy = Enemy(2f);
        Volleys(unit, 1);
        Until(() => enemy.Health < 100f, 1f);
        var taken = enemy.Owner.Require<模块_状态属性>().当前状态列表;
        Assert.Equal(3, taken.Count(status => status.状态类型 == 状态枚举.减速));
        unit.Send(消息.词条删除);
        // The listed slows outlive the perk, so removal doesn't shorten this list.
        Assert.Equal(3, unit.Attack.当前造成状态.Count);
    }

    [Theory]
    [InlineData(typeof(词条_46_涂毒), new[] { 状态枚举.中毒 }, true)]
    [InlineData(typeof(词条_424_双贝快乐), new[] { 状态枚举.中毒, 状态枚举.潮湿 }, true)]
    [InlineData(typeof(词条_497_毒苹果币), new[] { 状态枚举.脆弱, 状态枚举.中毒 }, true)]
    [InlineData(typeof(词条_341_幽灵声呐), new[] { 状态枚举.减速 }, false)]
    [InlineData(typeof(词条_92_水蜘蛛), new[] { 状态枚举.减速 }, false)]
    public void AnInflictingPerkListsItsStatusesAndOnlyTheRepeatingOnesListThemAgainAtAStatus(
        Type member, 状态枚举[] statuses, bool repeats)
    {
        var unit = Unit(made => made.Add(member));
        Assert.Equal(statuses, unit.Attack.当前造成状态);
        unit.Inflict(状态枚举.眩晕, 1f, 1f);
        // A repeating perk appends its whole set again in the same order, so a pair A, B becomes
        // A, B, A, B.
        Assert.Equal(repeats ? [.. statuses, .. statuses] : statuses, unit.Attack.当前造成状态);
    }

    [Fact]
    public void VenomCoatOnAUnitWithoutAnAttackProfileChangesNothing()
    {
        var unit = Unit(made => made.Without<模块_攻击详细属性>().With<词条_46_涂毒>());
        unit.Inflict(状态枚举.潮湿, 1f, 1f);
        Assert.Empty(unit.Attack.当前造成状态);
    }

    /// <summary>
    /// A fifth of the 500 cap is 100. Resistance is applied before block: 100 × 0.5 - 10 = 40,
    /// where the other order would give 45. With 0.995 resistance 0.5 would remain, which is raised
    /// to 1, while invulnerability brings the loss to 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, false, 100f)]
    [InlineData(0.5f, 10f, false, 40f)]
    [InlineData(0.995f, 0f, false, 1f)]
    [InlineData(0f, 0f, true, 0f)]
    public void AnEarnestBeatingCostsAFifthOfTheHealthCapThroughDefencesAtEachCritAndRaisesTheMultiplier(
        float resistance, float block, bool invulnerable, float lost)
    {
        var unit = Unit(made => made
            .With<模块_基本属性>(core => (core.生命值, core.抗性, core.格挡值, core.是否无敌) = (500f, resistance, block, invulnerable))
            .With<词条_329_认真殴打>());
        var multiplier = unit.Profile.当前暴击倍率;
        Enemy(2f);
        AlwaysCrit(unit);
        Volleys(unit, 2);
        Assert.Equal(500f - (2f * lost), unit.Health, 3);
        // Two crits add 0.2 each, also in the invulnerable row, so the gain doesn't depend on
        // health being lost.
        Assert.Equal(multiplier + 0.4f, unit.Profile.当前暴击倍率, 3);
    }

    [Fact]
    public void FlamingDungBurnsForTwoSecondsInsteadOfPoisoning()
    {
        var unit = Unit(made => made.With<词条_46_涂毒>().With<词条_60_火焰粑粑>());
        var enemy = Enemy(2f);
        Volleys(unit, 1);
        // Waiting stops as soon as the hit shows, which lets the remaining time below be compared
        // with exactly 2 s.
        Until(() => enemy.Health < 100f, 1f);
        var taken = enemy.Owner.Require<模块_状态属性>().当前状态列表;
        var burn = Assert.Single(taken);
        Assert.Equal((状态枚举.灼烧, 2f, new Vector4(15f, 0.2f, 0.2f, 0.2f)), (burn.状态类型, burn.剩余时间, burn.加成属性.当前属性效果));
    }

    [Fact]
    public void EndlessDungTakesThePoisonOffItsShotsOnlyAndLeavesTheUnitsOwnRecordWhole()
    {
        var unit = Unit(made => made.With<词条_46_涂毒>().With<词条_89_吸附>().With<词条_59_无限粑粑>());
        // Gives the attacks a second status next to the poison, so the enemy's list shows that
        // poison alone was taken off the shot.
        词条函数.状态.单位攻击造成状态(unit.Owner, 状态枚举.潮湿, new Vector4(0.25f, 0f, 0f, 0f), 2f);
        var enemy = Enemy(2f);
        Volleys(unit, 1);
        Until(() => enemy.Health < 100f, 1f);
        var taken = Assert.Single(enemy.Owner.Require<模块_状态属性>().当前状态列表);
        Assert.Equal(状态枚举.潮湿, taken.状态类型);

        // With the perk detached the next shot carries poison again, which it could not if the
        // perk had struck it from the unit's own list.
        unit.Owner.Require<词条_59_无限粑粑>().Detach();
        Frames();
        unit.Gun.攻击();
        Assert.Contains(unit.Gun.LastShot!.伤害数据.造成状态, status => status.状态类型 == 状态枚举.中毒);
    }

    [Fact]
    public void TheWaterSpiderLeavesAWebForTheShotJustFiredOnly()
    {
        var unit = UnitWith<词条_92_水蜘蛛>();
        Enemy(2f);
        Volleys(unit, 1);
        var shot = unit.Gun.LastShot!;
        Assert.Equal([Slots.蜘蛛网_1秒], shot.触发召唤物);
        Seconds(1.5f);
        Volleys(unit, 1);
        // Still one web on the second shot; if the first web had gone into a list that the shots
        // share, there would be two.
        Assert.Single(unit.Gun.LastShot!.触发召唤物);
    }

    [Fact]
    public void TheAquaticCoreWetsWhoeverShootsItButNotAReflection()
    {
        var attacker = Enemy(3f);
        var unit = UnitWith<词条_99_水生核心>();
        // A bare message holds an amount but no attacker, as with reflected damage, so there is
        // nobody to wet.
        unit.Send(消息.受到伤害, 5f);
        Assert.False(attacker.状态属性!.查询状态(状态枚举.潮湿));
        unit.Hit(new 伤害数据包 { 攻击者 = attacker.Owner, 攻击伤害 = 1f });
        var wet = Assert.Single(attacker.状态属性!.当前状态列表);
        Assert.Equal((状态枚举.潮湿, 0.25f, 5f), (wet.状态类型, wet.加成属性.当前属性效果.X, wet.剩余时间));
    }

    [Theory]
    [InlineData(typeof(词条_58_凝固剂), 60)]
    [InlineData(typeof(词条_56_浓缩精华), 40)]
    [InlineData(typeof(词条_59_无限粑粑), 1000049)]
    public void TheDurabilityPerksChangeATrapsUsesOnce(Type member, int uses)
    {
        var trap = Unit(made =>
        {
            // Goes on first, so the use count exists by the time the second perk changes it.
            made.With<词条_100002_陷阱耐久>();
            made.Add(member);
        });
        // A status would set off perks that act again at each one, so an unchanged count shows the
        // change was made once.
        trap.Inflict(状态枚举.潮湿, 1f, 1f);
        Assert.Equal(uses, trap.Owner.Require<词条_100002_陷阱耐久>().当前经过值);
    }

    /// <summary>
    /// Tuples compare their floats exactly, and sums such as three quarter stacks may be off in the
    /// last digits, so a gap under 0.0001 counts as equal here.
    /// </summary>
    private sealed class RoundedPair : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) x, (float, float) y) =>
            MathF.Abs(x.Item1 - y.Item1) < 1e-4f && MathF.Abs(x.Item2 - y.Item2) < 1e-4f;

        /// <summary>
        /// Pairs that count as equal must share a hash, and with a tolerance no finer hash could
        /// promise that.
        /// </summary>
        public int GetHashCode((float, float) obj) => 0;
    }
}
