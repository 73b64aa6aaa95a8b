/*
 * Checks affixes that answer 消息.攻击发动, the message sent for each projectile fired. Shoot fires and
 * announces one projectile, Volleys does so for whole volleys, and some tests send the message
 * alone to drive a counter without a shot. The affixes edit the projectile that the gun holds as
 * its latest, launch a further one from a prefab slot, or change the unit itself. Slots are filled
 * before the shot that uses them, and launches that come with a delay need Seconds before they can
 * be counted.
 */
namespace Pelomar.Tests;

public sealed class AttackTriggerTests : FightTest
{
    private static 效果物体引用器.预制体引用类 Slots => Partners.引用器.预制体;

    /// <summary>Fires one projectile and announces it, as a volley of one does.</summary>
    private static 模块_伤害精灵 Shoot(Probe unit)
    {
        unit.Gun.攻击();
        // The message follows the shot because the affixes edit the projectile the gun has just
        // made; sent first, it would reach them with the previous one.
        unit.Send(消息.攻击发动);
        return unit.Gun.LastShot!;
    }

    [Fact]
    public void TheDecoyFollowsTheSecondProjectileOfAVolleyOfThreeAndTheThirdStartsTheNextCount()
    {
        Slots.子弹_超级诱导弹_固定 = Projectile("decoy");
        // Two extra projectiles make volleys of three.
        var unit = Unit(unit => unit.With<词条_343_诱饵芯片>().With<模块_攻击属性>(attack => attack.额外弹丸数量 = 2));
        Volleys(unit, 1);
        // The decoy is launched with a delay, so none exists right after the volley.
        Assert.Empty(CopiesOf(Slots.子弹_超级诱导弹_固定));
        Seconds(0.12f);

        var decoy = Assert.Single(Flying(Slots.子弹_超级诱导弹_固定)).伤害数据;
        var poison = Assert.Single(decoy.造成状态);
        Assert.Equal((500f, true, 状态枚举.中毒, 10f, 5f),
            (decoy.攻击伤害, decoy.是否爆炸, poison.状态类型, poison.加成属性.默认持续时间, poison.加成属性.当前属性效果.X));
        // The third projectile has already opened the next count, which therefore carries over
        // between volleys.
        Assert.Equal(1, unit.Owner.Require<词条_343_诱饵芯片>().当前触发次数);

        Volleys(unit, 1);
        Seconds(0.12f);
        var decoys = Flying(Slots.子弹_超级诱导弹_固定);
        // Six projectiles at one decoy for every two make three. The status object is the same one
        // on the first and the last decoy, so a change to it would reach them all.
        Assert.Equal(3, decoys.Count);
        Assert.Same(poison, decoys[^1].伤害数据.造成状态.Single());
    }

    [Fact]
    public void TheBunnyCoinComesWithTheSixthProjectileAndEverySecondOneAddsAnAttack()
    {
        Slots.子弹_兔兔币 = Projectile("bunny coin");
        var unit = UnitWith<词条_486_兔兔币>();
        var attack = unit.Attack.当前攻击力;
        for (var shot = 0; shot < 6; shot++)
        {
            Shoot(unit);
        }

        Seconds(0.12f);
        var coin = Assert.Single(Flying(Slots.子弹_兔兔币)).伤害数据;
        Assert.Equal((30f, 999), (coin.攻击伤害, coin.穿透数量));
        // Shots 2, 4 and 6 each add 1 attack.
        Assert.Equal(attack + 3f, unit.Attack.当前攻击力);
    }

    // The shot after the count, the bullet, its damage and what else it carries.
    [Theory]
    [InlineData(498, 60)]
    [InlineData(499, 50)]
    [InlineData(91, 6)]
    public void ACoinOrBoltComesOnItsCountAndNotOneShotEarlier(int id, int every)
    {
        (Slots.子弹_超级招财猫, Slots.子弹_旋风币, Slots.子弹_电属性) = (Projectile("cat"), Projectile("whirl"), Projectile("plasma"));
        var (bullet, damage, pierce) = id switch
        {
            498 => (Slots.子弹_超级招财猫, 50f, 999),
            499 => (Slots.子弹_旋风币, 30f, 999),
            _ => (Slots.子弹_电属性, 30f, 0),
        };
        // A switch expression cannot stand as a statement, so its result is discarded to let the
        // lambda serve as an action.
        var unit = Unit(unit => _ = id switch
        {
            498 => unit.With<词条_498_电眼币>(),
            499 => unit.With<词条_499_旋风币>(),
            _ => unit.With<词条_91_电浆核>(),
        });
        for (var shot = 1; shot < every; shot++)
        {
            Shoot(unit);
        }

        Seconds(0.12f);
        // The wait before this check rules out a launch that is merely still delayed.
        Assert.Empty(CopiesOf(bullet));
        Shoot(unit);
        Seconds(0.12f);
        var hit = Assert.Single(Flying(bullet)).伤害数据;
        Assert.Equal((damage, pierce, id == 499), (hit.攻击伤害, hit.穿透数量, hit.是否击退));
        Assert.Equal(id == 499 ? -20f : 0f, hit.击退参数.Y);
        // The unit hears the message once per shot of its own. A coin that announced itself as an
        // attack would raise this number and speed up its own count.
        Assert.Equal(every, unit.Heard.Count(heard => heard == "攻击发动"));
    }

    [Fact]
    public void TheCheeseFiresOnlineOnThe34thShotAndThenAboutEvery33rd()
    {
        Slots.子弹_芝士凝固弹 = Projectile("cheese");
        GoOnline(联机状态.客户端);
        var unit = UnitWith<词条_337_芝士凝固弹>();
        var fired = new List<int>();
        for (var shot = 1; shot <= 134; shot++)
        {
            // Cleared before each message, so a projectile found afterwards can only be one that
            // this message launched.
            unit.Gun.生成的子弹 = null;
            unit.Send(消息.攻击发动);
            if (unit.Gun.LastShot is { } cheese)
            {
                fired.Add(shot);
                Assert.Equal((10f, true), (cheese.伤害数据.攻击伤害, cheese.伤害数据.是否制导));
            }
        }

        // The gaps are 33, 34 and 33 shots: the chance builds up from shot to shot instead of
        // being rolled anew, which makes the sequence exact.
        Assert.Equal([34, 67, 101, 134], fired);
    }

    [Fact]
    public void EveryFourthShotOfTheAmbushHitsTwiceAsHardAndTheCountRunsWithoutAProjectile()
    {
        var unit = UnitWith<词条_44_偷袭>();
        var damage = Enumerable.Range(0, 8).Select(_ => Shoot(unit).伤害数据.攻击伤害).ToList();
        Assert.Equal([20f, 20f, 20f, 40f, 20f, 20f, 20f, 40f], damage);

        // With no projectile to edit, the messages must still be handled without an error, and the
        // counter stands at 0 after them.
        unit.Gun.生成的子弹 = null;
        for (var i = 0; i < 4; i++)
        {
            unit.Send(消息.攻击发动);
        }

        Assert.Equal(0, unit.Owner.Require<词条_44_偷袭>().当前触发次数);
    }

    [Fact]
    public void EachShotEditChangesOnlyTheProjectileJustFired()
    {
        Slots.子弹_鲨鱼炮 = Projectile("shark shell");
        var shark = UnitWith<词条_347_鲨鱼炮>();
        // This affix swaps the unit's bullet itself, so the swap is visible before anything is
        // fired.
        Assert.Same(Slots.子弹_鲨鱼炮, shark.Attack.子弹);
        var shell = Shoot(shark);
        Assert.Equal([Slots.爆炸_继承伤害], shell.触发召唤物);
        Assert.True(shell.伤害数据.是否爆炸);

        var unit = Unit(unit => unit
            .With<词条_68_爆炸箭头>().With<词条_373_八瓣之力>().With<词条_86_高压水枪>().With<词条_95_节能灯>());
        var shot = Shoot(unit);
        Assert.Equal([Slots.爆炸_继承伤害, Slots.粑粑橘摧毁_友方], shot.触发召唤物);
        Assert.Equal((true, true, new Vector4(0f, 0f, 10f, 0.5f), 3f),
            (shot.伤害数据.是否爆炸, shot.伤害数据.是否击退, shot.伤害数据.击退参数, shot.生命周期));

        // A second unit fires afterwards with none of these affixes. Its untouched shot shows that
        // the edits did not leak into the shared template.
        var plain = Shoot(Unit());
        Assert.Equal((0, false, 1f), (plain.触发召唤物.Count, plain.伤害数据.是否击退, plain.生命周期));
    }

    [Fact]
    public void TheSardineRaidLeavesAboutOneSardineInElevenShotsAndNoneOnTheClient()
    {
        var unit = UnitWith<词条_385_鱼群空袭>();
        // The predicate fires the shot, so counting drives the test. One in eleven of 1100 shots
        // means about 100, and the bounds lie roughly four standard deviations to either side.
        var sardines = Enumerable.Range(0, 1100).Count(_ => Shoot(unit).亡语召唤物.Contains(Slots.发条沙丁鱼));
        Assert.InRange(sardines, 60, 140);

        GoOnline(联机状态.客户端);
        Assert.DoesNotContain(Enumerable.Range(0, 200), _ => Shoot(unit).亡语召唤物.Count > 0);
    }

    // A pooled shot comes back as its template made it, so that a change to its pierce bonus never adds up, not on
    // the unit's own next flight nor on another unit's shot of the same bullet.
    [Fact]
    public void APooledShotsPierceBonusStartsFromItsTemplateOnEveryFlight()
    {
        // A flight of 0.05 seconds ends well within the 0.2 seconds waited after each shot, so the
        // projectile is back in the pool before the next one is fired.
        var bullet = Projectile("quick", seconds: 0.05f);
        var crushing = Unit(unit => unit.With<词条_447_重碾>().With<模块_攻击属性>(attack => attack.子弹 = bullet));
        var veteran = Unit(unit => unit.With<词条_402_百战烈马>().With<模块_攻击属性>(attack => attack.子弹 = bullet));
        var plain = Unit(unit => unit.With<模块_攻击属性>(attack => attack.子弹 = bullet));
        var flights = new List<模块_伤害精灵>();
        var bonuses = new List<float>();
        // Three flights in a row for the same unit would reach -1.5 if the bonus added up. The
        // later ones pass the projectile to other units, where any remainder of -0.5 or 0.1 would
        // show.
        foreach (var (unit, expected) in (IEnumerable<(Probe, float)>)[(crushing, -0.5f), (crushing, -0.5f), (crushing, -0.5f), (veteran, 0.1f), (plain, 0f), (veteran, 0.1f)])
        {
            var shot = Shoot(unit);
            flights.Add(shot);
            Assert.Equal(expected, shot.伤害数据.穿透伤害加成, 5);
            Seconds(0.2f);
        }

        // All six flights must have been one reused object; without this the bonuses would also
        // hold for new projectiles and prove nothing about the pool.
        Assert.Single(flights.Distinct());
    }

    [Fact]
    public void TheCrushMultipliesTheAttackFiveTimesForGood()
    {
        var unit = UnitWith<词条_447_重碾>();
        // 20 × 5 = 100, and the removal below leaves it there.
        Assert.Equal(100f, unit.Attack.当前攻击力);
        unit.Send(消息.词条删除);
        Frames();
        Assert.Equal(100f, unit.Attack.当前攻击力);
    }

    [Theory]
    [InlineData(29, 1f)]
    [InlineData(30, 0f)]
    [InlineData(40, 0f)]
    public void TheAutoTriggerDoublesTheSpeedUntilThe30thShotAndItsRemovalTakesBackOnlyWhatIsLeft(int shots, float left)
    {
        var unit = UnitWith<词条_64_自动扳机>();
        Assert.Equal(1f, unit.Attack.变化百分比攻击速度);
        for (var shot = 0; shot < shots; shot++)
        {
            unit.Send(消息.攻击发动);
        }

        Assert.Equal(left, unit.Attack.变化百分比攻击速度);
        // After 29 shots the change of 1 is still there to take back; from the 30th on it is
        // already gone, and a removal that took 1 regardless would leave -1.
        unit.Send(消息.词条删除);
        Frames();
        Assert.Equal(0f, unit.Attack.变化百分比攻击速度);
    }

    [Fact]
    public void TheRushingWaterClimbsToTenShotsASecondDropsAndTakesBackOnlyItsClimbWhenRemoved()
    {
        var unit = Unit(unit => unit.With<词条_88_急速水流>().With<模块_攻击属性>(attack => attack.攻击速度 = 5f));
        var speeds = new List<float>();
        for (var shot = 0; shot < 12; shot++)
        {
            unit.Send(消息.攻击发动);
            speeds.Add(unit.Attack.当前攻击速度);
        }

        // Index 9 is the tenth shot: ten steps of 0.1 make the change 1, and 5 × (1 + 1) = 10.
        Assert.Equal(10f, speeds[9], 3);

        // The drop divides the whole change by what the climb multiplied it by, and waits for the next recompute.
        Assert.Equal((0.5f, 10f), (unit.Attack.变化百分比攻击速度, speeds[11]));
        // The current speed is a stored figure and still reads 10 although the change has fallen
        // to 0.5. Without this recompute the next shot would act on the old speed.
        unit.Attack.运算攻击速度();
        unit.Send(消息.攻击发动);
        Assert.Equal(0.6f, unit.Attack.变化百分比攻击速度, 3);
        // The shot after the drop added 0.1 to the 0.5. The removal takes back that 0.1 and leaves
        // the 0.5.
        unit.Send(消息.词条删除);
        Frames();
        Assert.Equal(0.5f, unit.Attack.变化百分比攻击速度, 3);
        Assert.Equal(5f, unit.Attack.攻击速度);
    }

    [Fact]
    public void EveryOtherShotOnAverageRaisesTheBaseCarsHealthByOnePercentOfTheAttackRoundedUp()
    {
        var car = BaseCar();
        var unit = Unit(unit => unit.With<词条_398_以战养战>().With<模块_攻击属性>(attack => attack.攻击力 = 150f));
        var before = car.基本属性.当前生命值上限;
        for (var shot = 0; shot < 200; shot++)
        {
            Shoot(unit);
        }

        var raised = car.基本属性.当前生命值上限 - before;
        // One percent of 150 is 1.5, rounded up to 2 for each raise, so the total must be even.
        // Half of 200 shots makes about 200 health, and the bounds allow for 70 to 130 raises.
        Assert.Equal(0f, raised % 2f);
        Assert.InRange(raised, 140f, 260f);
    }

    [Fact]
    public void TheUnitItselfGrowsHealsAndPaysShotByShot()
    {
        var grinder = UnitWith<词条_365_锯齿研磨>();
        var (attack, resistance) = (grinder.Attack.当前攻击力, grinder.基本属性.当前抗性);
        for (var shot = 0; shot < 10; shot++)
        {
            grinder.Send(消息.攻击发动);
        }

        // Ten shots add ten hundredths of the starting attack: 22, not the 22.09 that compounding
        // would give.
        Assert.Equal(attack * 1.1f, grinder.Attack.当前攻击力, 3);
        Assert.Equal(resistance - 0.1f, grinder.基本属性.当前抗性, 3);

        var newt = UnitWith<词条_369_狂暴蝾螈>();
        // Lowered first so that the 8 points healed have room below the cap.
        newt.Health = 50f;
        newt.Send(消息.攻击发动);
        Frames();
        Assert.Equal(58f, newt.Health, 3);

        var devil = UnitWith<词条_352_恶魔契约芯片>();
        devil.Send(消息.攻击发动);
        Frames();
        Assert.Equal(90f, devil.Health, 3);

        // What answers any hurt answers the pact's too: the mechanical heart grows with each shot.
        devil.Owner.Add<词条_198_机械之心>();
        Frames();
        devil.Send(消息.攻击发动);
        Frames();
        Assert.Equal(102f, devil.Owner.Require<模块_基本属性>().生命值, 3);
    }

    [Fact]
    public void TheThreeHeadsWakeWithTheCobraAndTheEggInTheBackpack()
    {
        Partners.总结.当前拥有炮台.AddRange([new() { 炮台id = 107 }, new() { 炮台id = 107 }, new() { 炮台id = 19 }]);
        var snake = UnitWith<词条_340_地狱三头蛇>();
        var affix = snake.Owner.Require<词条_340_地狱三头蛇>();
        Assert.Equal((true, true, 4, 1f), (affix.是否触发蛇王, affix.是否触发蛇蛋, snake.Attack.额外弹丸数量, snake.Profile.当前暴击率));
        snake.Send(消息.攻击发动);
        snake.Send(消息.攻击发动);
        // One 动力 comes per message, although the backpack holds 107 twice.
        Assert.Equal(2, CopiesOf(Slots.动力).Count);

        Partners.总结.当前拥有炮台.RemoveAll(entry => entry.炮台id == 19);
        var alone = UnitWith<词条_340_地狱三头蛇>();
        alone.Send(消息.攻击发动);
        // The copies are counted across the scene, so a number still at 2 means that the unit
        // without a 19 in the backpack added none.
        Assert.Equal(2, CopiesOf(Slots.动力).Count);
    }

    // Each side runs the snake and reads its owner's backpack, but only the owner has earned the achievement.
    [Theory]
    [MemberData(nameof(OwnSidesAndPartners))]
    public void OnlyTheOwnersSideEarnsTheThreeHeadsAchievement(联机状态 side, 联机状态 owner, bool earned)
    {
        var store = TestStore.Install();
        GoOnline(side);
        List<总结脚本.背包单元> snakes = [new() { 炮台id = 107 }, new() { 炮台id = 19 }];
        // The owner's backpack is the local summary when this side owns the snake, and otherwise
        // the network summary of the partner, who is put in the slot of the owner's role.
        if (owner == side)
        {
            Partners.总结.当前拥有炮台.AddRange(snakes);
        }
        else
        {
            var partner = SceneObject.Create("partner", made => made.With<联机玩家控件>()).Require<联机玩家控件>();
            partner.总结数据_联机.当前拥有炮台.AddRange(snakes);
            if (owner == 联机状态.主机端)
            {
                Steam联机管理器.玩家_主机 = partner;
            }
            else
            {
                Steam联机管理器.玩家_客户端 = partner;
            }
        }

        var snake = Unit(made => made.With<模块_基本属性>(basics => basics.所属玩家 = owner).With<词条_340_地狱三头蛇>())
            .Owner.Require<词条_340_地狱三头蛇>();
        Assert.Equal((true, true), (snake.是否触发蛇王, snake.是否触发蛇蛋));
        Assert.Equal(earned, store.Achievements.Contains("蛇吞象"));
    }

    [Theory]
    [InlineData(9f, 1f, "0")]
    [InlineData(57f, 2f, "1")]
    public void GoldenSpiritSharpensCritsByTheStartingAttackAndEachShotCostsResistedHealthThatACritPaysBack(
        float attack, float multiplier, string said)
    {
        // Lines already logged are skipped below, so an earlier "0" or "1" cannot satisfy the
        // check.
        var before = Game.Lines.Count;
        var unit = Unit(made => made
            .With<模块_基本属性>(basics => basics.抗性 = 0.2f)
            .With<模块_攻击属性>(gun => gun.攻击力 = attack)
            .With<词条_100098_黄金精神>());
        // Attack added after the start must not move the multiplier, which depends on the starting
        // 9 or 57.
        unit.Attack.变化攻击力 += 100f;
        unit.Attack.运算攻击力();
        Assert.Equal(multiplier, unit.Profile.当前暴击倍率, 0.001f);
        Assert.Contains(said, Game.Lines.Skip(before));

        unit.Health = 50f;
        Volleys(unit, 1);
        var afterPlain = unit.Health;
        AlwaysCrit(unit);
        Volleys(unit, 1);
        // A shot costs 15 less the 0.2 resistance, which is 12: 50 falls to 38. The critical one
        // costs 12 again and pays back 35, so 38 - 12 + 35 = 61.
        Assert.Equal((38f, 61f), (afterPlain, unit.Health));
    }
}
