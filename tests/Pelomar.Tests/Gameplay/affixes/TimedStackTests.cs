/*
 * Checks perks that build up or drain a value second by second, some of which spend the whole
 * charge on a shot or a hurt. The tests let simulated time fill the charge, set off the trigger
 * with a volley, a status or a hit, and compare the unit's current values with those from before.
 * Waits end between whole seconds or run well past a cap, so that a frame more or less doesn't
 * change the count. Added and Charged tell the shared theory how much a perk gives and where to
 * read it, and a new perk in that theory needs a branch in both.
 */
namespace Pelomar.Tests;

public sealed class TimedStackTests : FightTest
{
    [Fact]
    public void AFullCannonChargesTenLayersAndSpendsThemAllOnTheFirstProjectileOfAVolley()
    {
        // One extra projectile makes a volley of two, which is needed to see that the second flies
        // without the charge.
        var unit = Unit(made => made.With<词条_386_全力巨炮>().With<模块_攻击属性>(attack => attack.额外弹丸数量 = 1));
        Seconds(30f);
        // Thirty seconds are far more than ten layers need; ten layers double the attack from 20
        // to 40.
        Assert.Equal((10, 40f), (unit.Owner.Require<词条_386_全力巨炮>().累积加成层数, unit.Attack.当前攻击力));

        Volleys(unit, 1);
        Assert.Equal([40f, 20f], Flying(Bullet).ConvertAll(shot => shot.伤害数据.攻击伤害).OrderDescending());
        Assert.Equal((0, 20f), (unit.Owner.Require<词条_386_全力巨炮>().累积加成层数, unit.Attack.当前攻击力));

        for (var second = 0; second < 5; second++)
        {
            Seconds(1f);
            Volleys(unit, 1);
        }

        Assert.InRange(unit.Attack.当前攻击力, 20f, 20f);
    }

    [Theory]
    [InlineData(typeof(词条_387_蓄力一击), 10)]
    [InlineData(typeof(词条_388_缩头刺猬), 40)]
    [InlineData(typeof(词条_389_满电装填), 15)]
    public void ACheckedChargeStopsAtItsCapAndItsTriggerTakesBackExactlyWhatItAdded(Type kind, int cap)
    {
        var unit = Unit(made => made.Add(kind));
        // The cast gives the three perks a common view of their layer count.
        var charge = (ChargeAndSpend)unit.Owner.Get(kind)!;
        var before = Charged(unit);
        Seconds(0.9f);
        Assert.Equal(before, Charged(unit));
        // At one layer a second the cap is reached with 20 s to spare, so a missing limit would
        // show.
        Seconds(cap + 20f);
        Assert.Equal(cap, charge.累积加成层数);
        Assert.Equal(before + Added(kind), Charged(unit), 0.0001f);

        // The hedgehog spends its charge when hurt, not when firing, so poison gets 0.6 s to do
        // its damage.
        if (kind == typeof(词条_388_缩头刺猬))
        {
            unit.Inflict(状态枚举.中毒, 1f, 1f);
            Seconds(0.6f);
        }
        else
        {
            Volleys(unit, 1);
        }

        // Compared without a tolerance: the trigger has to restore the earlier value exactly,
        // leaving no rounding remainder.
        Assert.Equal((0, before), (charge.累积加成层数, Charged(unit)));
    }

    // The unit's own hurt module throws the hit back before the hedgehog spends its charge, and a thorn thrown back
    // at the hedgehog is damage like any other.
    [Fact]
    public void AFullHedgehogThrowsTwentyTimesAHitBackAndAThornFromAnEnemySpendsItsCharge()
    {
        var enemy = Enemy(3f, recipe: made => made.With<模块_基本属性>(basics => (basics.生命值, basics.反伤值) = (1000f, 1f)));
        var hedgehog = UnitWith<词条_388_缩头刺猬>();
        var charge = hedgehog.Owner.Require<词条_388_缩头刺猬>();
        Seconds(45f);
        // A full charge is 40 layers or 20 times the damage, so a hit of 10 throws 200 back and
        // leaves the enemy 800 of 1000.
        hedgehog.Hit(new 伤害数据包 { 攻击者 = enemy.Owner, 攻击伤害 = 10f });
        Frames();
        Assert.Equal((0, 0f, 800f), (charge.累积加成层数, hedgehog.基本属性.当前反伤值, enemy.Health));

        Seconds(5f);
        Assert.Equal(5, charge.累积加成层数);
        // Here the hedgehog is named as the attacker, and the enemy's thorns at 1 return the 10
        // damage, which spends the five new layers.
        enemy.Hit(new 伤害数据包 { 攻击者 = hedgehog.Owner, 攻击伤害 = 10f });
        Frames();
        Assert.Equal((0, 0f), (charge.累积加成层数, hedgehog.基本属性.当前反伤值));
    }

    // The shocks on an enemy share the unit's table; the charge rides on the one shot that spends it.
    [Fact]
    public void AChargedShotShocksAtTheChargedStrengthWhileEarlierShocksKeepTheirs()
    {
        var enemy = Enemy(1f);
        // The shock lasts 60 s, so the first is still on the enemy when the second lands about 20
        // s later.
        var unit = Unit(made => made
            .With<模块_攻击属性>(attack => attack.当前造成状态.Add(状态枚举.感电))
            .With<模块_攻击详细属性>(details => details[状态枚举.感电].RaiseBase(Vector4.UnitX * 0.2f, 60f))
            .With<词条_389_满电装填>());
        Volleys(unit, 1);
        Until(() => Shocks(enemy).Length == 1);
        Seconds(20f);
        // The perk is fully charged by now, yet the shock already on the enemy must still read
        // 0.2.
        Assert.Equal([0.2f], Shocks(enemy));

        Volleys(unit, 1);
        Until(() => Shocks(enemy).Length == 2);
        Seconds(5f);
        // The charged shot carries 0.2 + 15 × 0.05 = 0.95. Five more seconds of charging have
        // passed and neither shock has moved.
        Assert.Equal([0.2f, 0.95f], Shocks(enemy), (a, b) => MathF.Abs(a - b) < 0.0001f);
    }

    [Fact]
    public void RageDataGrowsThreePercentASecondWithoutEnd()
    {
        var unit = UnitWith<词条_375_狂暴数据>();
        Seconds(60.5f);
        // Sixty steps of 3% of 20 are 0.6 each, 36 in all, on top of 20. The volleys afterwards
        // spend nothing.
        Assert.Equal(56f, unit.Attack.当前攻击力, 0.001f);
        Volleys(unit, 3);
        Assert.Equal(56f, unit.Attack.当前攻击力, 0.001f);
    }

    [Fact]
    public void APhotonFrameDrainsAnIdleUnitToNoughtAndClimbsPastSixtyFromFiftyNine()
    {
        var idle = UnitWith<词条_350_光子架构>();
        // The first point goes within the first half second and one more each second, so 19 are
        // gone at 18.5 s and the twentieth by 19.5 s. After that the attack stays at 0.
        Seconds(18.5f);
        Assert.Equal(1f, idle.Attack.当前攻击力);
        Seconds(1f);
        Assert.Equal(0f, idle.Attack.当前攻击力);
        Seconds(5f);
        Assert.Equal(0f, idle.Attack.当前攻击力);

        var busy = Unit(made => made.With<模块_攻击属性>(attack => attack.攻击力 = 60f).With<词条_350_光子架构>());
        Seconds(0.5f);
        Assert.Equal(59f, busy.Attack.当前攻击力);
        Volleys(busy, 1);
        // The limit of 60 is tested before the 2 are added, so 59 may climb to 61, and the next
        // volley adds nothing.
        Assert.Equal(61f, busy.Attack.当前攻击力);
        Volleys(busy, 1);
        Assert.Equal(61f, busy.Attack.当前攻击力);
    }

    [Fact]
    public void RemovingAPhotonFrameUndoesOnlyTheAttackItChangedAndNeverTheSpeed()
    {
        var unit = UnitWith<词条_350_光子架构>();
        var speed = (unit.Attack.变化攻击速度, unit.Attack.当前攻击速度, unit.Attack.当前攻击范围);
        Seconds(5.5f);
        Volleys(unit, 1);
        // Six points have drained after 5.5 s and the volley gave 2 back: 20 - 6 + 2 = 16. Removal
        // therefore has to return 4.
        Assert.Equal(16f, unit.Attack.当前攻击力);

        unit.Send(消息.词条删除);
        Frames();
        Assert.Null(unit.Owner.Get<词条_350_光子架构>());
        Assert.Equal(20f, unit.Attack.当前攻击力);
        Assert.Equal(speed, (unit.Attack.变化攻击速度, unit.Attack.当前攻击速度, unit.Attack.当前攻击范围));
        // Three more seconds would drain further if the removed perk were still ticking.
        Seconds(3f);
        Assert.Equal(20f, unit.Attack.当前攻击力);
    }

    /// <summary>
    /// The rise at full charge: 10 layers of 0.05, 40 of 0.5 or 15 of 0.05.
    /// </summary>
    private static float Added(Type kind) =>
        kind == typeof(词条_387_蓄力一击) ? 0.5f : kind == typeof(词条_388_缩头刺猬) ? 20f : 0.75f;

    /// <summary>
    /// Reads the one attribute that the attached perk raises. The shock perk keeps its charge in
    /// Held, apart from the table that earlier shocks share, so the two are added up here.
    /// </summary>
    private static float Charged(Probe unit) =>
        unit.Owner.Get<词条_387_蓄力一击>() is not null ? unit.Profile.当前暴击率
        : unit.Owner.Get<词条_388_缩头刺猬>() is not null ? unit.基本属性.当前反伤值
        : unit.Profile[状态枚举.感电].当前属性效果.X + unit.Owner.Require<词条_389_满电装填>().Held;

    /// <summary>
    /// Keeps the order of the status list, so the comparisons above expect the earlier shock first.
    /// </summary>
    private static float[] Shocks(Probe unit) => [.. unit.状态属性!.当前状态列表
        .Where(status => status.状态类型 == 状态枚举.感电)
        .Select(status => status.加成属性.当前属性效果.X)];
}
