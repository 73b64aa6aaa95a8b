/*
 * Checks affixes that units carry from the start: stage drops, countdowns, followers, auras, loot
 * and lunges. Most tests build a unit with one affix, cause an event by message, hit or elapsed
 * time, then count copies of Slots templates or read the unit, the base car and Partners. Stage
 * messages are often sent directly, without any loss of health, so those tests cover only the
 * affix's answer to the message. Heroes, cars and shared settings that an affix reads as it starts
 * must be in place before its unit is made.
 */
namespace Pelomar.Tests;

public sealed class InnateSkillTests : FightTest
{
    private static 效果物体引用器.预制体引用类 Slots => Partners.引用器.预制体;

    [Fact]
    public void TheBaseCarBurstsOnItsOwnStageOnlyAndNotesAnyDamage()
    {
        var car = UnitWith<词条_3_基地阶段爆炸>();
        // Two stage values go out but only one explosion may follow, so the affix has to tell its
        // own stage from the other.
        car.Send(消息.损失生命阶段, new Vector2(500f, 0f));
        car.Send(消息.损失生命阶段, new Vector2(1000f, 0f));
        Assert.Single(CopiesOf(Slots.基地阶段自爆));
        // Grouping by position gives a single group of four, so all the power pickups lie on the
        // same spot.
        Assert.Equal(4, Assert.Single(CopiesOf(Slots.动力).GroupBy(pickup => pickup.Position)).Count());

        // Stage messages alone do not mark the car as hurt; the bare damage of 1 does.
        Assert.False(Partners.总结.单局统计数据.基地车是否扣血);
        car.Send(消息.受到伤害, 1f);
        Assert.True(Partners.总结.单局统计数据.基地车是否扣血);
    }

    // Enemies go on striking the car once a battle is won and it cannot be hurt, which cost a run its unscathed car.
    [Theory]
    [InlineData("hit", false, true)]
    [InlineData("hit", true, false)]
    [InlineData("plain", true, false)]
    [InlineData("poison", false, true)]
    [InlineData("poison", true, false)]
    public void OnlyDamageThatCanHurtTheBaseCarMarksItAsHurt(string kind, bool invincible, bool hurt)
    {
        var car = UnitWith<词条_3_基地阶段爆炸>();
        car.基本属性.是否无敌 = invincible;
        // The setting was changed after the unit started, so the current state is worked out again
        // before the damage arrives.
        car.基本属性.运算无敌();
        // The same message can carry three kinds of payload: a hit packet, a bare number or status
        // damage. The rows cover them because each must respect invincibility.
        switch (kind)
        {
            case "hit":
                car.Hit(new 伤害数据包 { 攻击伤害 = 10f });
                break;
            case "plain":
                car.Send(消息.受到伤害, 10f);
                break;
            default:
                car.Send(消息.受到伤害, new 模块_状态持续效果.状态伤害类 { 数值 = 5f, 状态 = 状态枚举.中毒 });
                break;
        }

        Assert.Equal(hurt, Partners.总结.单局统计数据.基地车是否扣血);
    }

    /// <summary>
    /// A row without a trigger pays as the unit is placed; the others pay on the death or attack
    /// message. The last row repeats the first with an invincible car, which then loses no health
    /// and gets no mark.
    /// </summary>
    [Theory]
    [InlineData(typeof(词条_100056_放置扣除基地生命值), null, false)]
    [InlineData(typeof(词条_100148_初代地刺), null, false)]
    [InlineData(typeof(词条_100040_扣除基地生命值), "死亡触发", false)]
    [InlineData(typeof(词条_100054_死亡扣除基地生命值), "死亡触发", false)]
    [InlineData(typeof(词条_100055_攻击扣除基地生命值), "攻击发动", false)]
    [InlineData(typeof(词条_130_任务核心), "死亡触发", false)]
    [InlineData(typeof(词条_100056_放置扣除基地生命值), null, true)]
    public void HealthPaidForASkillMarksTheBaseCarAsHurtUnlessItCouldNotBeHurt(Type skill, string? trigger, bool invincible)
    {
        var car = BaseCar().基本属性;
        car.是否无敌 = invincible;
        car.运算无敌();
        var unit = Unit(made => made.Add(skill));
        if (trigger is not null)
        {
            unit.Send(trigger == "死亡触发" ? 消息.死亡触发 : 消息.攻击发动);
        }

        // Lost health and the hurt mark are checked together, so neither can change without the
        // other.
        Assert.Equal(!invincible, car.当前生命值 < car.当前生命值上限);
        Assert.Equal(!invincible, Partners.总结.单局统计数据.基地车是否扣血);
    }

    [Fact]
    public void AMineDropsPowerAtEachStageAndKeepsItsLastPicture()
    {
        // There are fewer pictures than stage messages, so the mine has to stay on the last
        // picture instead of running past the end of the list.
        List<Sprite> stages = [Sprite.Named("units/矿山"), Sprite.Named("units/矿山_1")];
        var mine = Unit(unit => unit
            .With<SpriteRenderer>()
            .With<词条_7_矿山阶段掉落>(drops => drops.掉落动力 = Slots.动力)
            .With<词条_8_矿山阶段损坏>(wear => wear.矿山不同状态 = stages));
        // Five messages give only four drops, so the drop depends on the stage value and not just
        // on a message arriving.
        foreach (var stage in (float[])[0.3f, 0.1f, 0.25f, 0.25f, 0.25f])
        {
            mine.Send(消息.损失百分比生命阶段, new Vector2(stage, 0f));
        }

        Assert.Equal(4, CopiesOf(Slots.动力).Count);
        Assert.Same(stages[1], mine.Require<SpriteRenderer>().Sprite);
    }

    [Fact]
    public void ARangedUnitStopsForEachShotAndIsNotLeftStandingByRemoval()
    {
        var unit = UnitWith<词条_100031_远程停住>();
        // Each shot takes 1 off the speed share for a while. The second comes 0.6 s after the
        // first, so both overlap at -2; by 1.2 s the first has run out and -1 is left.
        unit.Send(消息.攻击发动);
        Seconds(0.6f);
        unit.Send(消息.攻击发动);
        Assert.Equal(-2f, unit.Walk.变化百分比移动速度);
        Seconds(0.6f);
        Assert.Equal(-1f, unit.Walk.变化百分比移动速度);
        // The second stop is still running at the removal. Waiting another second shows that it is
        // given back only once; if its timer did so again, the value would be +1.
        unit.Send(消息.词条删除);
        Seconds(1f);
        Assert.Equal(0f, unit.Walk.变化百分比移动速度);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AGuardsResistanceGoesWithItOnceHoweverItEnds(bool dies)
    {
        var car = BaseCar().基本属性;
        var guard = Unit(unit => unit.With<词条_100064禁军>().With<词条_100056_放置扣除基地生命值>());
        Assert.Equal((0.15f, 15f), (car.当前抗性, car.当前生命值));
        // One row lets the guard die, the other destroys it without a death. Either way the car
        // must return to 0, since giving the 0.15 back twice would leave it at -0.15.
        if (dies)
        {
            guard.Owner.Add<词条_100065周期死亡>();
        }
        else
        {
            guard.Owner.Destroy();
        }

        Seconds(1f);
        Assert.Equal((0f, false), (car.当前抗性, guard.IsAlive));
    }

    [Fact]
    public void AHeroHitOnOneBoxerMakesAllOfThemPunchAndThornsAnswerIt()
    {
        var (hero, other) = (Enemy(20f), Enemy(22f));
        // Only this enemy has the player tag, so the first hit, by the other one, must set off no
        // punches.
        hero.基本属性.单位定位列表.Add(单位定位枚举.玩家);
        var struck = Unit(unit => unit.With<词条_100058拳击事件广播>().With<词条_100018_荆棘之躯>());
        var bystander = UnitWith<词条_100058拳击事件广播>();
        struck.Hit(new 伤害数据包 { 攻击者 = other.Owner, 攻击伤害 = 1f });
        struck.Hit(new 伤害数据包 { 攻击者 = hero.Owner, 攻击伤害 = 30f });
        Frames(2);
        Assert.Equal(["攻击发动", "攻击发动"], struck.Heard.Concat(bystander.Heard));
        // The thorns answer the hit of 30 with twice as much, so the hero drops from 100 to 40.
        Assert.Equal(40f, hero.Health);
    }

    // A body on its way out decides no more attacks, so a broadcast or a needle that it had lined up comes to nothing.
    [Theory]
    [InlineData(typeof(词条_100058拳击事件广播))]
    [InlineData(typeof(词条_100125_仙人掌射手王))]
    public void AFallenUnitNeitherPunchesOnABroadcastNorFiresAKingsNeedle(Type skill)
    {
        var hero = Enemy(20f);
        hero.基本属性.单位定位列表.Add(单位定位枚举.玩家);
        var fallen = Unit(made => made.With<模块_死亡>(static death => death.延迟死亡时间 = 5f).Add(skill));
        var shots = 0;
        // Counts the bullets the fallen unit produces, which would reveal a needle fired after its
        // death.
        fallen.Gun.事件_子弹生成.Add(fallen.Gun, _ => shots++);
        var boxer = UnitWith<词条_100058拳击事件广播>();
        // Two attack messages line up the attack while the unit is still alive; its health is then
        // set to 0 before anything can come of them.
        fallen.Send(消息.攻击发动);
        fallen.Send(消息.攻击发动);
        fallen.Health = 0f;
        Frames();
        boxer.Hit(new 伤害数据包 { 攻击者 = hero.Owner, 攻击伤害 = 1f });
        Seconds(0.5f);
        Assert.Equal((true, 0), (fallen.IsAlive, shots));
        // The boxer's own punch proves that the broadcast went out, so the fallen unit's silence
        // is not just a missing event.
        Assert.Contains("攻击发动", boxer.Heard);
    }

    [Fact]
    public void HerdStrengthReachesTheAlliesInRangeWhenItAppears()
    {
        // The allies stand on either side of the aura's reach and exist before it appears. The one
        // at 4 rises from 20 to 30 attack; the one at 5.5 keeps its 20.
        var (near, far) = (Unit(x: 4f), Unit(x: 5.5f));
        Unit(unit => unit.With<词条_100021_种群之力>().With<模块_光环>());
        Frames();
        Assert.Equal((30f, 20f), (near.Attack.当前攻击力, far.Attack.当前攻击力));
    }

    [Fact]
    public void ASpeedRampStopsPastEightAndItsRemovalTakesBackJustItsSteps()
    {
        var unit = Unit(made => made.With<模块_移动属性>(walk => walk.移动速度 = 7.7f).With<词条_100069_逐渐提升移速>());
        Seconds(7f);
        // The last step may carry the speed past 8, so it rests at 8.1. Removal then takes back
        // the 0.4 that was gained and leaves the starting 7.7.
        Assert.Equal(8.1f, unit.Walk.当前移动速度, 3);
        unit.Send(消息.词条删除);
        Assert.Equal(7.7f, unit.Walk.当前移动速度, 3);
    }

    [Fact]
    public void AFollowerHurriesUntilItArrivesAndKeepsItsOtherSpeedChanges()
    {
        var hero = Unit(unit => unit.Named(常数类.命名_玩家), x: 50f);
        var follower = UnitWith<词条_100146_T800跟随玩家>();
        // An unrelated slowdown of 0.5 is in force first. Hurrying adds 1 and gives +0.5; arriving
        // must take away that 1 only, back to -0.5, and not reset the value to 0.
        follower.Walk.改变百分比移速(-0.5f);
        Seconds(0.95f);
        Assert.Equal(0.5f, follower.Walk.变化百分比移动速度, 3);
        follower.Position = hero.Position;
        Seconds(0.2f);
        Assert.Equal(-0.5f, follower.Walk.变化百分比移动速度, 3);
    }

    [Theory]
    [InlineData(联机状态.主机端, 联机状态.主机端, true)]
    [InlineData(联机状态.主机端, 联机状态.客户端, false)]
    [InlineData(联机状态.客户端, 联机状态.主机端, false)]
    [InlineData(联机状态.客户端, 联机状态.客户端, true)]
    public void InCoopABodyguardFollowsItsOwnersHero(联机状态 side, 联机状态 owner, bool followsOwn)
    {
        GoOnline(side);
        var own = Hero(常数类.命名_玩家, side, x: 20f);
        // The partner's hero always belongs to the side that is not local, so the guard has to
        // compare owners and cannot rely on the local hero's name.
        var partners = Hero("partner's hero", side == 联机状态.主机端 ? 联机状态.客户端 : 联机状态.主机端, x: -20f);
        var guard = Unit(unit => unit.With<模块_基本属性>(core => core.所属玩家 = owner).With<词条_100146_T800跟随玩家>());
        // No time passes before this check: the guard picks its hero as it starts, so both heroes
        // have to be on the field already.
        Assert.Same(followsOwn ? own.Owner : partners.Owner, guard.Walk.前进副目标);
    }

    // It looks for the hero once, a fifth of a second after it arrives.
    [Theory]
    [InlineData(联机状态.主机端, 联机状态.客户端, true, true)]
    [InlineData(联机状态.客户端, 联机状态.客户端, true, true)]
    [InlineData(联机状态.客户端, 联机状态.客户端, false, false)]
    [InlineData(联机状态.主机端, 联机状态.主机端, false, true)]
    public void InCoopAFollowerGoesAfterTheHostsHeroOrItsOwnersOnce(
        联机状态 side, 联机状态 owner, bool hostOnly, bool followsHost)
    {
        GoOnline(side);
        var host = Hero("host's hero", 联机状态.主机端, x: 20f);
        var client = Hero("client's hero", 联机状态.客户端, x: -20f);
        var follower = Unit(unit => unit
            .With<模块_基本属性>(core => core.所属玩家 = owner)
            .With<词条_100047_跟随玩家>(follow => follow.是否只跟随主机 = hostOnly));
        // At 0.1 s no goal is set yet; at 0.3 s the single look is over. With hostOnly the host's
        // hero is chosen whoever owns the follower, otherwise the owner's hero.
        Seconds(0.1f);
        Assert.Null(follower.Walk.前进副目标);
        Seconds(0.2f);
        Assert.Same(followsHost ? host.Owner : client.Owner, follower.Walk.前进副目标);
    }

    [Theory]
    [InlineData(常数类.命名_基地车, true)]
    [InlineData("", false)]
    [InlineData("nobody", false)]
    public void AUnitFollowsTheObjectOfItsNameOrKeepsItsOwnGoals(string name, bool follows)
    {
        var car = BaseCar();
        var follower = UnitWith<词条_100066跟随单位>(follow => follow.跟随单位名称 = name);
        // An empty name and one that matches nothing both leave the secondary goal null, without
        // an error.
        Assert.Same(follows ? car.Owner : null, follower.Walk.前进副目标);
    }

    [Fact]
    public void APirateHologramAddsTenSecondsAndRestartsTheCountdown()
    {
        var hoard = UnitWith<词条_100144_单位定时销毁>();
        Seconds(30f);
        hoard.Owner.Add<词条_376_全息海盗宝藏>();
        // The hoard lives on for 69.5 s after the upgrade and is gone at 70.5 s. Without a
        // restart, the 30 s already spent would leave it only 40 of the 70.
        Seconds(69.5f);
        Assert.True(hoard.IsAlive);
        Seconds(1f);
        Assert.False(hoard.IsAlive);
    }

    [Fact]
    public void ABossesDeathShowersFifteenPairsOfFakeCoinsEverySecond()
    {
        UnitWith<词条_100044_Boss死亡反馈>();
        // The first shower is counted before any time passes, so it falls as the affix starts; the
        // second comes a second later and doubles both counts.
        var first = (CopiesOf(Slots.假币小).Count, CopiesOf(Slots.假币大).Count);
        Seconds(1.05f);
        Assert.Equal((15, 15, 30, 30), (first.Item1, first.Item2, CopiesOf(Slots.假币小).Count, CopiesOf(Slots.假币大).Count));
    }

    /// <summary>Ten health a second, however long the frames are.</summary>
    [Theory]
    [InlineData(60f, 1f)]
    [InlineData(12.5f, 3f)]
    public void ADrainingUnitLosesTenHealthASecondAtAnyFrameRateAndSpeed(float framesPerSecond, float speed)
    {
        var unit = UnitWith<词条_100032_自动扣血>();
        // Nine whole seconds fit into 9.5, hence 90. At 12.5 frames a second and triple speed a
        // frame lasts 0.24 s, so a timer that dropped its remainder would tick every 1.2 s and
        // take only 70.
        Seconds(9.5f, framesPerSecond, speed);

        Assert.Equal(90f, Lost(unit.基本属性));
    }

    [Theory]
    [InlineData(typeof(词条_100001_毒气带倒计时), 5f, false)]
    [InlineData(typeof(词条_100139_临时空投), 15f, true)]
    [InlineData(typeof(词条_100098_限时自杀), 1f, true)]
    public void ACountdownEndsItsUnitWithOrWithoutADeath(Type skill, float seconds, bool dies)
    {
        var unit = Unit(made => made.Add(skill));
        // The unit must last until a tenth of a second before its time and be gone 0.4 s after it.
        // The one message heard in the last two rows is the death; the gas belt goes without any.
        Seconds(seconds - 0.1f);
        Assert.True(unit.IsAlive);
        Seconds(0.5f);
        Assert.Equal((false, dies ? 1 : 0), (unit.IsAlive, unit.Heard.Count));
    }

    // An airdrop's ring shows the time left as each frame begins, so it starts full; a temporary unit's as it ends.
    [Theory]
    [InlineData(typeof(词条_100139_临时空投), true)]
    [InlineData(typeof(词条_100144_单位定时销毁), false)]
    public void ACountdownsRingShowsTheTimeLeftBeforeOrAfterEachFrame(Type skill, bool startsFull)
    {
        var ring = Make<RingRenderer>();
        // The ring is attached inside the recipe, so the countdown already has it when it first
        // draws.
        Unit(made => ((Countdown)made.Add(skill)).进度条 = ring);
        // The exact comparison is intended: a ring that is drawn after the frame has already lost
        // a sliver, though it still stays above 0.99.
        Assert.Equal(startsFull, ring.Amount == 1f);
        Assert.True(ring.Amount > 0.99f);
    }

    [Fact]
    public void ATrapWearsOutOnEnemiesOnlyAndCountsDurabilityGivenBeforeItStarts()
    {
        var label = Make<TextRenderer>();
        var trap = Unit(unit => unit
            .With<词条_322_锋利剃刀>()
            .With<词条_100002_陷阱耐久>(wear => (wear.设定经过值, wear.耐久UI) = (-98, label)));
        // An ally and an enemy are both put on the trap, but only the enemy wears it down.
        Unit();
        Enemy(0f);
        Seconds(0.1f);
        // One use is left after the first enemy, so the second one ends the trap. Its health is
        // still 100, which shows that durability is counted apart from health.
        Assert.Equal(("1", 100f), (label.Text, trap.Health));
        Enemy(0f);
        Until(() => !trap.IsAlive, 1f);
    }

    [Fact]
    public void SceneryDropsABatchForItsDeathAndOneForEachRequest()
    {
        // The maximum of 1 is below the minimum of 3, and the batch still holds three. The request
        // and the death drop one batch each, which makes six.
        var scenery = UnitWith<词条_100064_死亡掉落_场景细节>(loot =>
            (loot.随机掉落物, loot.掉落数量Min, loot.掉落数量Max) = ([Slots.掉落_货币小], 3, 1));
        scenery.Send(消息.材料掉落);
        scenery.Health = 0f;
        Frames();
        Assert.Equal(6, CopiesOf(Slots.掉落_货币小).Count);
    }

    [Theory]
    [InlineData(typeof(词条_100004_死亡掉落_货币))]
    [InlineData(typeof(词条_100064_死亡掉落_场景细节))]
    public void LootLiesTurnedAsItsUnitWas(Type loot)
    {
        var unit = Unit(made => made.Add(loot));
        var drops = unit.Require<ListedLootDrop>();
        (drops.随机掉落物, drops.掉落数量Min, drops.掉落数量Max) = ([Slots.掉落_货币小], 3, 4);
        // The unit is turned before it dies, because the coins take the rotation it has when they
        // drop.
        unit.Owner.Rotation = 30f;
        unit.Health = 0f;
        Frames();
        Assert.Equal([30f, 30f, 30f], CopiesOf(Slots.掉落_货币小).Select(coin => coin.Rotation));
    }

    [Fact]
    public void AGoldenDragonStatueSaysEachBatchAndCoinAsItDropsThem()
    {
        var statue = UnitWith<词条_100205_黄金龙雕像_死亡掉落>(loot => (loot.掉落数量Min, loot.掉落数量Max) = (2, 3));
        // Log.Sink is shared, so the old one is kept and put back in the finally block even if a
        // step throws; otherwise later tests would write into this list.
        var (sink, lines) = (Log.Sink, new List<string>());
        Log.Sink = (_, line) => lines.Add(line);
        try
        {
            statue.Send(消息.材料掉落);
            statue.Health = 0f;
            Frames();
        }
        finally
        {
            Log.Sink = sink;
        }

        // Each batch logs a heading and then one line per coin. The line ending in 0 follows only
        // the requested batch, not the one dropped at death. Two batches of two make the four
        // coins below.
        Assert.Equal(["黄金龙", "黄金龙1", "黄金龙1", "黄金龙0", "黄金龙", "黄金龙1", "黄金龙1"], lines.FindAll(line => line.StartsWith("黄金龙")));
        Assert.Equal(4, CopiesOf(Slots.掉落_货币小).Count);
    }

    [Theory]
    [InlineData(false, 5, 0)]
    [InlineData(true, 0, 1)]
    public void APowerEggCostsTheBaseCarResistanceAndGivesPowerOrAMine(bool isUpgraded, int power, int mines)
    {
        var car = BaseCar();
        var egg = UnitWith<词条_100179初代动力蛋>();
        if (isUpgraded)
        {
            egg.Owner.Add<词条_439_夸父牌动力蛋>();
        }

        // The upgrade is added before the egg dies, because the death is what decides between five
        // power pickups and one mine.
        Seconds(1.1f);
        egg.Health = 0f;
        Seconds(0.5f);
        Assert.Equal((power, mines), (CopiesOf(Slots.动力).Count, CopiesOf(Slots.矿山_荒漠).Count));
        // The loss of 0.1 resistance is still there half a second after the egg's death.
        Assert.Equal(-0.1f, car.基本属性.当前抗性);
    }

    [Fact]
    public void APineconeDiesOfItsOwnAttackInAnExplosion()
    {
        var cone = UnitWith<词条_100043_核爆松果自爆>();
        // The attack itself sets off the explosion; no damage is dealt to the cone here.
        cone.Gun.触发一次攻击();
        Frames(3);
        Assert.Single(CopiesOf(Slots.爆炸_核爆松果核爆));
        Assert.False(cone.Require<CircleCollider>().Enabled);
    }

    [Theory]
    [InlineData(3, 2, 0, 0)]
    [InlineData(4, 1, 1, 0)]
    [InlineData(8, 1, 1, 0)]
    [InlineData(9, 1, 0, 1)]
    public void AHiddenCompoundGoesOffTwiceAsItAppearsTheSecondBlastByTheMapPage(int page, int small, int middle, int large)
    {
        // The page has to be set before the unit is made, as both blasts go off while it appears.
        Partners.总结.地图存档.当前地图页位置 = page;
        UnitWith<词条_100206_内藏不稳定化合物>();
        // The first blast is always the small one. The second is small on page 3, middle on pages
        // 4 to 8 and large on page 9.
        Assert.Equal(
            (small, middle, large),
            (CopiesOf(Slots.爆炸_不稳定化合物).Count, CopiesOf(Slots.爆炸_不稳定化合物2).Count, CopiesOf(Slots.爆炸_不稳定化合物3).Count));
    }

    [Fact]
    public void AMushroomKingComesThreeTimesItsSizeAndShrinksWithEachHitDownToTwice()
    {
        var king = UnitWith<词条_100126_小蘑菇王>();
        Assert.Equal(new Vector2(3f), king.Owner.LocalScale);
        for (var hit = 0; hit < 50; hit++)
        {
            king.Send(消息.受到伤害, 1f);
        }

        // Fifty bare messages shrink the king from 3 to 2.5, which is 0.01 each. A hundred packets
        // more would reach 1.5 without the lower limit.
        Assert.Equal(2.5f, king.Owner.LocalScale.X, 0.001f);
        for (var hit = 0; hit < 100; hit++)
        {
            king.Hit(new 伤害数据包 { 攻击伤害 = 1f });
        }

        // The range leaves room for one last step of 0.01 below 2 and for rounding.
        Assert.InRange(king.Owner.LocalScale.X, 1.99f, 2.001f);
        Assert.Equal(king.Owner.LocalScale.X, king.Owner.LocalScale.Y);
    }

    [Theory]
    [InlineData(false, 0.99f, 1)]
    [InlineData(false, 0.5f, 1)]
    [InlineData(false, 0.49f, 0)]
    [InlineData(false, 100f, 0)]
    [InlineData(true, 100f, 1)]
    [InlineData(true, 0.5f, 0)]
    public void ALungerLungesAtItsFirstHurtAtHalfHealthAndForAHundredLost(bool byLoss, float stage, int lunges)
    {
        var lunger = Unit(made => made.With<词条_100013_突进>().With<LungeLog>());
        // The same number means different things in the two messages: a share of health left,
        // where 0.5 still lunges and 0.49 does not, or an amount lost, where 100 lunges and 0.5
        // does not.
        lunger.Send(byLoss ? 消息.损失生命阶段 : 消息.百分比生命阶段, new Vector2(stage, 0f));
        var log = lunger.Owner.Require<LungeLog>().Lunges;
        Assert.Equal(lunges, log.Count);
        Assert.All(log, lunge => Assert.Equal(new Vector4(0f, 0f, -100f, 0.5f), lunge));
    }

    [Fact]
    public void ALungerKilledOutrightFallsWhereItStandsInsteadOfLungingAsABody()
    {
        var lunger = Unit(made => made
            .With<模块_死亡>(static death => death.延迟死亡时间 = 5f)
            .With<模块_阶段判断器>(static judge =>
                (judge.当前阶段类型, judge.阈值数值) = (模块_阶段判断器.阶段触发类型.百分比生命阈值, new Vector2(0.5f, 0f)))
            .With<词条_100013_突进>()
            .With<LungeLog>());
        // Dropping straight to 0 passes the half-health threshold and dies at the same moment,
        // which is the case where a lunge could slip out.
        lunger.Health = 0f;
        Frames(2);

        // The body is still there because of the five-second delay, but its stage judge is gone,
        // so no later stage message can make it lunge.
        Assert.True(lunger.Owner.IsAlive);
        Assert.False(lunger.Owner.Has<模块_阶段判断器>());
        Assert.Empty(lunger.Owner.Require<LungeLog>().Lunges);
    }

    [Theory]
    [InlineData(状态枚举.中毒)]
    [InlineData(状态枚举.灼烧)]
    [InlineData(状态枚举.流血)]
    public void AnEnemyOfTheImmunityChallengeTakesNoPoisonBurnOrBleed(状态枚举 status)
    {
        var immune = Enemy(0f, recipe: made => made.With<词条_100133_免疫元素挑战>());
        // The unprotected enemy suffers the same status, which proves that the status does harm
        // and that the full health of the other comes from its immunity.
        var plain = Enemy(0f, 3f);
        immune.Inflict(status, 3f, 4f);
        plain.Inflict(status, 3f, 4f);
        Seconds(5f);
        Assert.Equal(100f, immune.Health);
        Assert.True(plain.Health < 100f);
    }

    /// <summary>A hero of one player, on the field's list of units.</summary>
    private Probe Hero(string name, 联机状态 player, float x) => Unit(made => made
        .Named(name)
        .With<模块_基本属性>(core => (core.单位定位列表, core.所属玩家) = ([单位定位枚举.玩家], player)), x: x);

    private sealed class LungeLog : Component
    {
        public List<Vector4> Lunges { get; } = [];

        /// <summary>
        /// Nothing here calls this method directly. It receives the lunge as a message matched by
        /// name and a Vector4 argument, so renaming it would leave the list empty.
        /// </summary>
        private void 受到击退(Vector4 push) => Lunges.Add(push);
    }
}
