/*
 * Checks the way from a blow to a death: damage and healing, the numbers shown for them, statuses
 * and their ticks, the last attacker and the dying itself. The tests act on a Probe through Hit
 * with a full damage packet, through Send with a bare message or through Inflict, then run the
 * clock, since ticks, fading numbers and deaths need time. Shown reads the static list of numbers
 * on display, which all units share. Many expected values rest on a unit's default health of 100
 * and on statuses ticking twice a second.
 */
using System.Runtime.CompilerServices;

namespace Pelomar.Tests;

public sealed class DamageTests : FightTest
{
    /// <summary>
    /// Resistance comes first, then block, then the floor of 1, then the crit: 10 * 0.5 - 2 = 3,
    /// while 10 * 0.5 - 8 is raised to 1 and a crit makes it 1 * (1 + 1.5) = 2.5. Zero damage still
    /// costs 1; negative or NaN damage costs nothing.
    /// </summary>
    [Theory]
    [InlineData(10f, 0.5f, 2f, false, 3f)]
    [InlineData(10f, 0.5f, 8f, true, 2.5f)]
    [InlineData(0f, 0f, 0f, false, 1f)]
    [InlineData(-1f, 0f, 0f, false, 0f)]
    [InlineData(float.NaN, 0f, 0f, false, 0f)]
    public void AHitIsResistedBlockedFlooredAndOnlyThenCritical(
        float damage, float resistance, float block, bool isCrit, float taken)
    {
        var unit = Unit(made => made.With<模块_基本属性>(basics => (basics.抗性, basics.格挡值) = (resistance, block)));
        unit.Hit(new 伤害数据包 { 攻击伤害 = damage, 是否暴击 = isCrit, 暴击倍率 = 1.5f });
        Assert.Equal(100f - taken, unit.Health);
    }

    // An endless tick on a unit that resists it fully works out at nothing times endless, which is not a number.
    [Theory]
    [InlineData("plain", float.NaN, 0f)]
    [InlineData("tick", float.NaN, 0f)]
    [InlineData("tick", float.PositiveInfinity, 1f)]
    [InlineData("heal", float.NaN, 0f)]
    [InlineData("heal", float.PositiveInfinity, -1f)]
    public void ANumberlessBlowOrHealLeavesHealthAsItWas(string kind, float amount, float defence)
    {
        // One figure serves as resistance and as heal bonus: infinity * (1 - 1) for the tick and
        // infinity * (1 + -1) for the heal both come to NaN.
        var unit = Unit(made => made.With<模块_基本属性>(basics => (basics.抗性, basics.受到治疗加成) = (defence, defence)));
        // Half health leaves room both ways, so a heal would show as well as a loss.
        unit.Health = 50f;
        switch (kind)
        {
            case "plain":
                unit.Send(消息.受到伤害, amount);
                break;
            case "tick":
                unit.Send(消息.受到伤害, new 模块_状态持续效果.状态伤害类 { 数值 = amount, 状态 = 状态枚举.中毒 });
                break;
            default:
                unit.Send(消息.受到治疗, amount);
                break;
        }

        Assert.Equal(50f, unit.Health);
    }

    [Fact]
    public void ProtectionKeepsAHitsSideEffectsAndInvincibilityOnlyItsReflection()
    {
        var (attacker, unit) = (Enemy(9f), Unit());
        var hit = new 伤害数据包 { 攻击者 = attacker.Owner, 攻击伤害 = 10f, 是否产生仇恨 = true };
        hit.造成状态.Add(状态类.Of(状态枚举.缠绕, Vector4.Zero, 5f));
        (unit.基本属性.当前是否无敌, unit.基本属性.当前反伤值) = (true, 0.5f);
        // Invincible: no damage and no status, but 10 * 0.5 = 5 is reflected to the attacker.
        unit.Hit(hit);
        Assert.Equal((100f, 95f, false), (unit.Health, attacker.Health, unit.状态属性!.查询状态(状态枚举.缠绕)));

        (unit.基本属性.当前是否无敌, unit.基本属性.当前是否保护, unit.基本属性.当前反伤值) = (false, true, 0.09f);
        // Protected: no damage, but the status lands. The reflection of 10 * 0.09 = 0.9 is under 1
        // and is not sent, so the attacker stays at 95.
        unit.Hit(hit);
        Assert.Equal((100f, 95f, true), (unit.Health, attacker.Health, unit.状态属性.查询状态(状态枚举.缠绕)));
        // A single entry of 10 shows that the protected hit drew hate and the invincible one
        // before it did not.
        Assert.Equal(10f, Assert.Single(unit.仇恨!.当前仇恨列表).仇恨值);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AKnockBackNeedsItsAttackerButTheHitDoesNot(bool attackerIsGone)
    {
        var (attacker, unit) = (Enemy(9f), Unit());
        if (attackerIsGone)
        {
            attacker.Owner.Destroy();
        }

        unit.Hit(new 伤害数据包 { 攻击者 = attacker.Owner, 攻击伤害 = 10f, 是否击退 = true, 击退参数 = new(0f, 0f, 5f, 1f) });
        Assert.Equal((90f, !attackerIsGone), (unit.Health, unit.移动!.是否被击退));
        // One number in either case: the hit runs to its end even when the knock-back has no
        // attacker to work with.
        Assert.Single(显示精灵.显示精灵列表);
    }

    [Fact]
    public void AGoneUnitLetsGoOfItsLastAttackerSoThatTheDeadDoNotHoldOneAnother()
    {
        var (attacker, unit) = (Enemy(9f), Unit());
        unit.Hit(new 伤害数据包 { 攻击者 = attacker.Owner, 攻击伤害 = 10f });
        Assert.Same(attacker.Owner, unit.基本属性.最近攻击者);

        unit.Owner.Destroy();
        Frames(1);
        Assert.Null(unit.基本属性.最近攻击者);
    }

    // Only a living last attacker is credited with a kill: a unit that outlives its attacker does not keep it alive.
    [Fact]
    public void AUnitThatOutlivesItsLastAttackerDoesNotHoldIt()
    {
        var unit = Unit();
        var gone = HitByAnAttackerThatThenGoes(unit);
        // Gives the unit time to notice that its attacker is gone and to drop the reference.
        Seconds(0.2f);
        Assert.False(AnyHeld([gone]));
    }

    /// <summary>
    /// Must not be inlined: its local holds the attacker strongly, and in the test's own stack
    /// frame it could keep the object alive while the weak reference is checked.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference HitByAnAttackerThatThenGoes(Probe unit)
    {
        var attacker = SceneObject.Create("trap");
        unit.Hit(new 伤害数据包 { 攻击者 = attacker, 攻击伤害 = 10f });
        Assert.Same(attacker, unit.基本属性.最近攻击者);
        attacker.Destroy();
        Frames(1);
        return new WeakReference(attacker);
    }

    [Fact]
    public void HealingStopsAtTheCapShowsWhatItRestoredAndNumbersAreLimited()
    {
        // The bonus turns a heal of 4 into 5. The other heals are cut at the cap of 1000, and the
        // number shows the 5 or 600 restored, not the figure sent.
        var unit = Unit(made => made.With<模块_基本属性>(basics => (basics.生命值, basics.受到治疗加成) = (1000f, 0.25f)));

        // A revival heals by a figure far past any cap.
        (float Health, float Heal, float Healed, string Shown)[] heals =
            [(990f, 4f, 995f, "5"), (995f, 999999f, 1000f, "5"), (400f, 999999f, 1000f, "600")];
        foreach (var (health, heal, healed, shown) in heals)
        {
            unit.Health = health;
            unit.Send(消息.受到治疗, heal);
            Assert.Equal(healed, unit.Health);
            Assert.Equal([shown], Shown());
            // Lets the number fade, so that the next round finds only its own.
            Seconds(0.6f);
        }

        var crowd = Enumerable.Range(0, 100).Select(i => Unit(x: i % 10, y: 2f + (i / 10))).ToList();
        foreach (var other in crowd)
        {
            other.Send(消息.受到伤害, 0.5f);
        }

        // All 100 units are hurt, each by the floor of 1, but the numbers stop at 75: the limit
        // must drop the display and never the damage.
        Assert.Equal((99f, 75), (crowd[^1].Health, 显示精灵.显示精灵列表.Count));
        Seconds(0.6f);
        Assert.Empty(显示精灵.显示精灵列表);
    }

    [Fact]
    public void QuickHitsOnOneUnitAddUpInOneNumberButACritStandsApart()
    {
        var (unit, other) = (Unit(made => made.With<模块_基本属性>(basics => basics.生命值 = 1000f)), Unit(x: 3f));
        for (var i = 0; i < 3; i++)
        {
            unit.Send(消息.受到伤害, 10f);
        }

        // A crit multiplier of 1 doubles the 10, and the 20 gets a number of its own.
        unit.Hit(new 伤害数据包 { 攻击伤害 = 10f, 是否暴击 = true, 暴击倍率 = 1f });
        Assert.Equal(["30", "20"], Shown());

        // A plain hit right after the crit still adds up in the plain figure.
        unit.Send(消息.受到伤害, 10f);
        Assert.Equal(["40", "20"], Shown());

        // Long enough to end the adding up but not the display, so the 5 starts a third number
        // beside the two old ones.
        Seconds(0.3f);
        unit.Send(消息.受到伤害, 5f);
        Assert.Equal(["40", "20", "5"], Shown());
        var (first, last) = (显示精灵.显示精灵列表[0], 显示精灵.显示精灵列表[2]);
        // Numbers of one unit that are up together are set apart sideways, so they do not cover
        // each other.
        Assert.NotEqual(first.Position.X, last.Position.X);

        // Once gone, the unit's last number goes back to the pool; another unit that takes it keeps its own figure.
        Seconds(0.6f);
        other.Send(消息.受到伤害, 7f);
        unit.Send(消息.受到伤害, 4f);
        Assert.Equal(["7", "4"], Shown());
    }

    [Fact]
    public void QuickHitsAddUpWhileTicksAndHealsComeBetween()
    {
        var unit = Unit(made => made.With<模块_基本属性>(basics => basics.生命值 = 1000f));
        unit.Health = 500f;
        for (var i = 0; i < 3; i++)
        {
            unit.Send(消息.受到伤害, 10f);
            unit.Send(消息.受到伤害, new 模块_状态持续效果.状态伤害类 { 数值 = 2f, 状态 = 状态枚举.中毒 });
            unit.Send(消息.受到治疗, 1f);
        }

        // Hits, ticks and heals each keep a figure of their own, 3 * 10, 3 * 2 and 3 * 1, listed
        // in the order in which they first appeared.
        Assert.Equal(["30", "6", "3"], Shown());
    }

    // A number gone back to the pool may come out again for the same unit in another lane: only that lane adds to it.
    [Fact]
    public void AHitAddsToTheFigureItsNumberShowsNotToOneThatNumberShowedBefore()
    {
        var unit = Unit(made => made.With<模块_基本属性>(basics => basics.生命值 = 1000f));
        unit.Send(消息.受到伤害, 100f);
        // By now the 100 has faded and its number is back in the pool, free to be taken by the
        // next hit.
        Seconds(0.6f);
        unit.Send(消息.受到伤害, 5f);
        unit.Send(消息.受到伤害, 5f);
        Assert.Equal(["10"], Shown());
    }

    // A unit under a steady stream of hits keeps its numbers near it: one figure that took every hit rose for ever.
    [Fact]
    public void AStreamOfHitsStartsNewFiguresNearTheUnit()
    {
        var unit = Unit(made => made.With<模块_基本属性>(basics => basics.生命值 = 1000f));
        for (var i = 0; i < 30; i++)
        {
            unit.Send(消息.受到伤害, 1f);
            // Shorter than the 0.3 s after which a hit starts a new number elsewhere in these
            // tests, so the pause alone does not split the stream.
            Seconds(0.2f);
        }

        Assert.All(显示精灵.显示精灵列表, number => Assert.InRange(number.Position.Y - unit.Position.Y, -1f, 2f));
    }

    /// <summary>
    /// 3,000,000,000 is past the range of int and the last figure, 2 to the power of 40, past that
    /// of uint. All three are exact as floats, so each digit can be compared, and a float's default
    /// text would use an exponent.
    /// </summary>
    [Theory]
    [InlineData(2_000_000_000f, "2000000000")]
    [InlineData(3_000_000_000f, "3000000000")]
    [InlineData(1_099_511_627_776f, "1099511627776")]
    public void AHugeHitShowsItsFigureInPlainDigits(float damage, string shown)
    {
        var unit = Unit(made => made.With<模块_基本属性>(basics => basics.生命值 = 1e15f));
        unit.Send(消息.受到伤害, damage);
        Assert.Equal([shown], Shown());
    }

    // A stream of hits on a boss of an endless level keeps one number growing: past 16,777,216 a float sum took a hit
    // of 1 to nothing, and the figure stood still while the hits went on.
    [Fact]
    public void QuickHitsAddUpPastWhatAFloatCountsInOnes()
    {
        // Near 1e9 a float moves in steps of 64, so a hit of 1 does not show in the health; the
        // figure has to come from the hits' own amounts.
        var unit = Unit(made => made.With<模块_基本属性>(basics => basics.生命值 = 1e9f));
        foreach (var damage in new[] { 16_777_216f, 1f, 1f, 1f })
        {
            unit.Send(消息.受到伤害, damage);
        }

        Assert.Equal(["16777219"], Shown());
    }

    /// <summary>
    /// The sum is rounded, not its parts: 3 * 1.5 = 4.5 shows as 4, where three hits rounded to 2
    /// would show 6, and 5 * 1.4 shows 7 instead of 5.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 4, "10")]
    [InlineData(1.5f, 3, "4")]
    [InlineData(1.4f, 5, "7")]
    public void QuickHitsAddUpToTheHealthTheyTookNotToTheSumOfTheirRoundedFigures(float damage, int hits, string shown)
    {
        var unit = Unit(made => made.With<模块_基本属性>(basics => basics.生命值 = 1000f));
        for (var i = 0; i < hits; i++)
        {
            unit.Send(消息.受到伤害, damage);
        }

        Assert.Equal([shown], Shown());
    }

    /// <summary>
    /// Without resistance the poison would take 3 * 4 s * 2 ticks = 24. A time resistance of 0.5
    /// halves that and -0.5 makes it 36. At 1 no time is left, yet one tick of 3 still lands,
    /// unless the effect resistance is 1 as well.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0f, 12f)]
    [InlineData(-0.5f, 0f, 36f)]
    [InlineData(1f, 0.9f, 3f)]
    [InlineData(1f, 1f, 0f)]
    public void TimeResistanceScalesAPoisonAndBothAtOneRefuseIt(float time, float effect, float total)
    {
        // The block of 50 would swallow each tick of 3 if it applied to them; the totals show that
        // it does not.
        var unit = Unit(made => made
            .With<模块_基本属性>(basics => basics.格挡值 = 50f)
            .With<模块_抗性属性>(table => (table[状态枚举.中毒].默认时间抗性, table[状态枚举.中毒].默认效果抗性) = (time, effect)));
        unit.Inflict(状态枚举.中毒, 3f, 4f);
        Seconds(8f);
        Assert.Equal(100f - total, unit.Health);
    }

    // A time resistance of 1 short of immunity admits a status with no time, which weighs until the next tick.
    [Fact]
    public void AStatusLeftNoTimeStillSlowsUntilTheNextTick()
    {
        var unit = Unit(made => made.With<模块_抗性属性>(table =>
            (table[状态枚举.减速].默认时间抗性, table[状态枚举.减速].默认效果抗性) = (1f, 0.9f)));
        Seconds(0.3f);
        unit.Inflict(状态枚举.减速, 0.4f, 3f);
        // The slow weighs its full 0.4 in spite of the effect resistance of 0.9, and it is listed
        // with no time left.
        Assert.Equal((-0.4f, 0f), (unit.Walk.变化百分比移动速度, Assert.Single(unit.状态属性!.当前状态列表).剩余时间));

        Seconds(0.6f);
        Assert.Equal((0f, 0), (unit.Walk.变化百分比移动速度, unit.状态属性.当前状态列表.Count));
    }

    // The attacker is credited with what its poison will do as the target's resistance cuts it, and an upgrade of its
    // poison reaches the ticks of one already on the target, which shares its strength.
    [Fact]
    public void APoisonIsCreditedInFullAtOnceAndGrowsWithItsAttackersUpgrades()
    {
        var attacker = Unit();
        var target = Enemy(2f, recipe: made => made
            .With<模块_基本属性>(basics => basics.生命值 = 1000f)
            .With<模块_抗性属性>(table => table[状态枚举.中毒].默认时间抗性 = 0.5f));
        List<float> credited = [];
        Partners.战斗事件.事件_造成伤害.Add((dealer, amount) =>
        {
            // The shot itself deals the least a hit can.
            if (dealer == attacker.Owner && amount > 1f)
            {
                credited.Add(amount);
            }
        });
        attacker.Profile[状态枚举.中毒].RaiseBase(Vector4.UnitX * 2f, seconds: 8f);
        attacker.Attack.当前造成状态.Add(状态枚举.中毒);
        // Leaves the shot only the floor of 1, which the listener above filters out, so that the
        // poison's credit stands alone.
        attacker.Attack.攻击力 = 0f;
        attacker.Attack.全部运算();
        Volleys(attacker, 1);
        Until(() => target.状态属性!.查询状态(状态枚举.中毒));
        // The target's time resistance halves 8 s to 4 s, which is 8 ticks of 2, credited in one
        // sum when the poison lands.
        Assert.Equal([16f], credited);

        Seconds(1.1f);
        var health = target.Health;
        attacker.Profile.增加状态效果加成(状态枚举.中毒, Vector4.UnitX * 8f);
        Seconds(1f);
        // No new shot was fired: the poison already on the target now ticks for 2 + 8 = 10, twice
        // within this second.
        Assert.Equal(health - 20f, target.Health);
    }

    [Fact]
    public void ATickActsOnTheStatusesAsTheyStandWhenItReachesEachKind()
    {
        var unit = Unit(made => made.With<Cure>());
        // The order matters: the poison goes on first, so its tick comes before the burn's turn
        // and can cancel it.
        unit.Inflict(状态枚举.中毒, 1f, 4f);
        unit.Inflict(状态枚举.灼烧, 1f, 4f);
        Seconds(1.2f);

        // The first poison tick ends the burn before its turn and brings on a bleed, whose turn is still to come.
        var ticks = unit.Owner.Require<Cure>().Ticks;
        Assert.DoesNotContain(ticks, tick => tick.Kind == 状态枚举.灼烧);
        Assert.Equal([状态枚举.中毒, 状态枚举.流血], ticks.Take(2).Select(tick => tick.Kind));
        Assert.Equal(ticks[0].Frame, ticks[1].Frame);
    }

    [Fact]
    public void OnlyTheStrongestSlowCountsAndNoneLeavesATrace()
    {
        var unit = Unit();
        unit.Inflict(状态枚举.减速, 0.25f, 3f);
        unit.Inflict(状态枚举.减速, 0.5f, 1f);
        // The slows do not add up to -0.75; the stronger one hides the weaker, which keeps running
        // beneath it.
        Assert.Equal(-0.5f, unit.Walk.变化百分比移动速度);

        // Raised while the slows run. After the stronger one has ended, the weaker is worked out
        // with it: 0.25 * 1.5 = 0.375.
        unit.Profile.元素影响加成 = 0.5f;
        Seconds(1.2f);
        Assert.Equal(-0.375f, unit.Walk.变化百分比移动速度);
        Seconds(2f);
        Assert.Equal(0f, unit.Walk.变化百分比移动速度);
    }

    [Fact]
    public void StatusesAfterOthersRanOutTakeOnlyTheirOwnKindStrengthAndTime()
    {
        var unit = Unit();
        unit.Inflict(状态枚举.中毒, 10f, 1f);
        unit.Inflict(状态枚举.减速, 0.5f, 1f);
        Seconds(1.2f);
        var health = unit.Health;

        // The poison and the slow ran out; a weaker, longer slow and poison come after them.
        unit.Inflict(状态枚举.减速, 0.25f, 2f);
        unit.Inflict(状态枚举.中毒, 1f, 2f);
        var statuses = unit.Owner.Require<模块_状态属性>().当前状态列表;
        Assert.Equal(
            [(状态枚举.减速, 0.25f, 2f), (状态枚举.中毒, 1f, 2f)],
            statuses.Select(static status => (status.状态类型, status.加成属性.当前属性效果.X, status.剩余时间)));
        Assert.Equal(-0.25f, unit.Walk.变化百分比移动速度);

        Seconds(1.5f);
        Assert.Equal(-0.25f, unit.Walk.变化百分比移动速度);
        Seconds(1f);
        Assert.Equal((0f, 0), (unit.Walk.变化百分比移动速度, statuses.Count));
        // The new poison takes 1 * 2 s * 2 ticks = 4. The strength of 10 left over from the first
        // would have made it 40.
        Assert.Equal(health - 4f, unit.Health);
    }

    [Fact]
    public void OverlappingVoidsKeepAUnitInvincibleUntilTheLastEnds()
    {
        var unit = Unit();
        unit.Inflict(状态枚举.虚无, 0f, 1f);
        unit.Inflict(状态枚举.虚无, 0f, 3f);
        Seconds(2.2f);
        // The first void ended at 1 s. If each void simply switched invincibility off at its end,
        // the unit would have lost it by now, with the second still running.
        Assert.Equal((true, 0f), (unit.基本属性.当前是否无敌, unit.Attack.当前攻击速度));
        Seconds(1.5f);
        Assert.Equal((false, 1f), (unit.基本属性.当前是否无敌, unit.Attack.当前攻击速度));
    }

    // Effect (0.3, 0.2, 0.1, 0.4) on a unit of resistance 0.5: attack, flat and fractional attack speed, movement,
    // resistance change, resistance and invincibility while it lasts; all as before once it has ended.
    [Theory]
    [InlineData(状态枚举.灼烧, -0.1f, 0f, -0.4f, -0.2f, 0f, 0.5f, false)]
    [InlineData(状态枚举.潮湿, -0.3f, 0f, 0f, 0f, 0f, 0.5f, false)]
    [InlineData(状态枚举.感电, 0f, 0f, -0.3f, 0f, 0f, 0.5f, false)]
    [InlineData(状态枚举.脆弱, 0f, 0f, 0f, 0f, -0.3f, 0.2f, false)]
    [InlineData(状态枚举.眩晕, -1f, 0f, -1f, -1f, 0f, 0.5f, false)]
    [InlineData(状态枚举.减速, 0f, 0f, 0f, -0.3f, 0f, 0.5f, false)]
    [InlineData(状态枚举.禁锢, 0f, 0f, 0f, -1f, 0f, 0.5f, false)]
    [InlineData(状态枚举.致盲, -1f, 0f, 0f, 0f, 0f, 0.5f, false)]
    [InlineData(状态枚举.死亡过程, -1f, 0f, -1f, -1f, 0f, 0.5f, false)]
    [InlineData(状态枚举.虚无, 0f, -50f, 0f, -1f, 0f, 0.5f, true)]
    [InlineData(状态枚举.缠绕, 0f, 0f, 0f, 0f, 0f, 0.5f, false)]
    public void EachStatusChangesItsAttributesAtOnceAndGivesThemBackWhenItEnds(
        状态枚举 kind, float attack, float speed, float speedShare, float walk, float resistance, float current, bool invincible)
    {
        var unit = Unit(made => made.With<模块_基本属性>(basics => basics.抗性 = 0.5f));
        (float, float, float, float, float, float, bool) Changes() => (
            unit.Attack.变化百分比攻击力, unit.Attack.变化攻击速度, unit.Attack.变化百分比攻击速度, unit.Walk.变化百分比移动速度,
            unit.基本属性.变化抗性, MathF.Round(unit.基本属性.当前抗性, 4), unit.基本属性.变化是否无敌);

        // Four different components show which one a status reads: 灼烧 takes Y for movement, Z for
        // attack and W for attack speed, while 潮湿, 感电, 脆弱 and 减速 take X. The others ignore the
        // strength and apply fixed changes or none.
        unit.状态属性!.增加状态(状态类.Of(kind, new Vector4(0.3f, 0.2f, 0.1f, 0.4f), 2f));
        Assert.Equal((attack, speed, speedShare, walk, resistance, current, invincible), Changes());
        Seconds(2.6f);
        Assert.Equal((0f, 0f, 0f, 0f, 0f, 0.5f, false), Changes());
    }

    // Every unit sends the same dying status, and each must count down a copy of its own.
    [Fact]
    public void EachDyingUnitCountsDownADyingStatusOfItsOwn()
    {
        // A delay of 5 s keeps both units on the field, with their dying statuses, for the whole
        // test.
        static void Lingers(SceneObject made) => made.With<模块_死亡>(static death => death.延迟死亡时间 = 5f);
        var (first, second) = (Unit(Lingers), Unit(Lingers, x: 2f));
        first.Health = 0f;
        Seconds(1.1f);
        second.Health = 0f;
        Frames();

        var (early, late) = (Dying(first), Dying(second));
        Assert.NotSame(early, late);
        // The second unit falls 1.1 s after the first, so its own countdown should be about a
        // second behind; 0.4 leaves room for the steps in which time is taken off.
        Assert.True(early.剩余时间 < late.剩余时间 - 0.4f, $"{early.剩余时间} s left of the first, {late.剩余时间} s of the second.");
    }

    // Refusing the dying status spares a unit neither its end nor the silence of its gun.
    [Fact]
    public void AUnitImmuneToDyingStillFallsSilentAndGoes()
    {
        // Both resistances at 1 refuse the status altogether. The attack starts out as not
        // passive, so that the change at death can be seen.
        var unit = Unit(made => made
            .With<模块_攻击属性>(attack => attack.是否被动攻击 = false)
            .With<模块_抗性属性>(table =>
                (table[状态枚举.死亡过程].默认时间抗性, table[状态枚举.死亡过程].默认效果抗性) = (1f, 1f)));
        unit.Health = 0f;
        Frames();
        Assert.Equal((false, true), (unit.状态属性!.查询状态(状态枚举.死亡过程), unit.Attack.是否被动攻击));
        Seconds(0.35f);
        Assert.False(unit.IsAlive);
    }

    private static 状态类 Dying(Probe unit) =>
        unit.Owner.Require<模块_状态属性>().当前状态列表.Single(static status => status.状态类型 == 状态枚举.死亡过程);

    [Fact]
    public void ADeathHappensOnceAndWaitsForItsSummons()
    {
        var spawn = new Template("spawn", _ => { });
        var unit = UnitWith<模块_死亡>(death => (death.死亡召唤列表, death.召唤间隔) = ([spawn, spawn], 0.5f));
        // Makes the death event call the death again from within. A death that could run twice
        // would summon more than two and be heard more than once.
        unit.Require<模块_死亡>().死亡事件.Add(unit.Require<模块_死亡>().死亡实现);
        unit.Health = 0f;
        Seconds(0.4f);
        Assert.Single(CopiesOf(spawn));
        Assert.True(unit.状态属性!.查询状态(状态枚举.死亡过程));
        // At 1.25 s in all, both summons are out and the unit is still there; 0.1 s later it is
        // gone.
        Seconds(0.85f);
        Assert.Equal((2, true), (CopiesOf(spawn).Count, unit.IsAlive));
        Seconds(0.1f);
        Assert.False(unit.IsAlive);
        Assert.Equal(["死亡触发"], unit.Heard);
    }

    // A fallen unit lies on the field through its death delay; whatever reaches it then finds it as it fell.
    [Theory]
    [InlineData("heal")]
    [InlineData("regeneration")]
    [InlineData("raised cap")]
    [InlineData("lifted invincibility")]
    public void AUnitInItsDeathDelayIsNeitherHealedNorHurtAgain(string what)
    {
        var attacker = Enemy(9f);
        var unit = Unit(made => made.With<模块_死亡>(static death => death.延迟死亡时间 = 5f));
        // Below zero, so that a heal, a clamp or another blow would each leave a different figure
        // behind.
        unit.Health = -10f;
        Frames();
        var basics = unit.基本属性;
        switch (what)
        {
            case "heal":
                unit.Send(消息.受到治疗, 50f);
                break;
            case "regeneration":
                basics.生命再生 = 50f;
                break;
            case "raised cap":
                // On a living unit, raising the cap adds the rise to its health, here 200.
                basics.设定生命值(300f);
                break;
            default:
                // The wait lets the current invincibility follow the field, so that it cannot be
                // what stops the blow and the tick that come next.
                basics.是否无敌 = false;
                Seconds(0.6f);
                unit.Hit(new 伤害数据包 { 攻击者 = attacker.Owner, 攻击伤害 = 10f, 是否产生仇恨 = true });
                unit.Send(消息.受到伤害, new 模块_状态持续效果.状态伤害类 { 数值 = 5f, 状态 = 状态枚举.中毒 });
                break;
        }

        Seconds(1.1f);
        // The last attacker stays null too: a blow on the fallen unit must not claim its death.
        Assert.Equal((-10f, true, null), (unit.Health, unit.IsAlive, basics.最近攻击者));
    }

    // Whether a heal comes before or after the death check within a frame is chance: either way the blow has felled it.
    [Theory]
    [InlineData("heal")]
    [InlineData("regeneration")]
    [InlineData("raised cap")]
    public void AHealAfterTheFellingBlowOfTheSameFrameComesTooLate(string what)
    {
        var unit = Unit(made => made.With<模块_基本属性>(static basics => basics.生命再生 = 50f));
        unit.Hit(new 伤害数据包 { 攻击伤害 = 110f });
        // No frame has run since the blow, so the death check has not seen the -10 yet. Each case
        // would lift health by 50 to 40 and hide the death from it.
        switch (what)
        {
            case "heal":
                unit.Send(消息.受到治疗, 50f);
                break;
            case "regeneration":
                unit.Require<模块_受伤>().周期生命恢复();
                break;
            default:
                var basics = unit.Require<模块_基本属性>();
                basics.变化生命值 += 50f;
                basics.运算生命值上限();
                break;
        }

        Frames();
        Assert.Equal(-10f, unit.Health);
        Assert.Equal(["死亡触发"], unit.Heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheKillIsTheLastHittersEvenWhenItHasGoneSinceItFired(bool killerIsGone)
    {
        var (earlier, killer, enemy) = (Unit(), Unit(x: 1f), Enemy(3f));
        enemy.Hit(new 伤害数据包 { 攻击者 = earlier.Owner, 攻击伤害 = 10f });
        if (killerIsGone)
        {
            killer.Owner.Destroy();
            Frames();
        }

        enemy.Hit(new 伤害数据包 { 攻击者 = killer.Owner, 攻击伤害 = 1000f });
        Frames(2);
        // The earlier attacker gets nothing in either case: when the killer has gone, the kill
        // does not fall back to whoever hit before.
        Assert.Equal((false, !killerIsGone), (earlier.Heard.Contains("击杀判断"), killer.Heard.Contains("击杀判断")));
        Assert.Equal(killerIsGone ? 0 : 1, Partners.总结.单局统计数据.获取单局杀敌数());
    }

    [Fact]
    public void HealthThatRunsOutAgainOrWhileTheCheckIsOffIsStillSeen()
    {
        var unit = Unit();
        var death = unit.Require<模块_死亡>();
        var warnings = 0;
        death.濒死事件.Add(() =>
        {
            // The first warning lifts the unit; the later ones let it go.
            if (warnings++ == 0)
            {
                unit.Health = 10f;
            }
        });
        Seconds(0.5f);

        unit.Health = 0f;
        Frames();
        // Lifting health inside the warning calls the death off, and nothing is heard of it.
        Assert.Equal((1, 10f, true), (warnings, unit.Health, unit.IsAlive));

        // With the check off, the 10 health runs out unseen. It has to be found when the check
        // comes back, although no further damage arrives to draw attention to it.
        death.Enabled = false;
        unit.Require<模块_受伤>().实现伤害(10f);
        Seconds(0.5f);
        Assert.Equal((1, true), (warnings, unit.IsAlive));
        Assert.Empty(unit.Heard);

        death.Enabled = true;
        Frames();
        Assert.Equal(2, warnings);
        Assert.Equal(["死亡触发"], unit.Heard);
    }

    [Fact]
    public void AClientNeverDecidesADeath()
    {
        var unit = Unit();
        GoOnline(联机状态.客户端);
        unit.Health = 0f;
        Seconds(1f);
        // Elsewhere a unit at zero health is heard dying within a few frames, so silence for a
        // whole second means that the client left the death undecided.
        Assert.Empty(unit.Heard);
    }

    private static string[] Shown() => [.. 显示精灵.显示精灵列表.Select(number => number.Require<TextRenderer>().Text)];

    /// <summary>Hears each tick of damage over time; the first poison tick cures the burn and makes the unit bleed.</summary>
    private sealed class Cure : Component
    {
        public List<(int Frame, 状态枚举 Kind)> Ticks { get; } = [];

        /// <summary>
        /// Reached by the message of the same name; the parameter type picks out ticks, as plain
        /// hits send a float.
        /// </summary>
        private void 受到伤害(模块_状态持续效果.状态伤害类 tick)
        {
            Ticks.Add((Clock.Frame, tick.状态));
            // The tick is added before the test, so a count of 1 means the very first. The
            // statuses are therefore changed once, in the middle of the unit's pass over them.
            if (tick.状态 == 状态枚举.中毒 && Ticks.Count == 1)
            {
                var statuses = Require<模块_状态属性>();
                statuses.减少状态(statuses.当前状态列表.Find(static status => status.状态类型 == 状态枚举.灼烧)!);
                词条函数.状态.给与单位状态(Owner, 状态枚举.流血, Vector4.One, 4f);
            }
        }
    }
}
