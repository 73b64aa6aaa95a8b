/*
 * Checks affixes that answer a unit's shots with extra projectiles, changes to the projectile just
 * fired, bullet swaps or lasting attribute gains. Most tests drive the unit by hand: Gun.攻击 makes
 * the projectile, and sending 攻击发动 then lets the affixes count it or edit it through LastShot, so
 * the two calls must keep that order. Volleys is used where the whole firing path matters, and the
 * message alone where only the count does. Bullet slots in the shared prefab references are filled
 * with test templates before they are fired, so that copies can be counted by template. Follow-up
 * shots and some gains come later and need Seconds to pass.
 */
namespace Pelomar.Tests;

public sealed class ShotAffixTests : FightTest
{
    private static 效果物体引用器.预制体引用类 Slots => Partners.引用器.预制体;

    /// <summary>
    /// The extra projectile count is written after the affixes recipe has run, so a count set
    /// inside that recipe would be overwritten, by 0 unless the argument is given.
    /// </summary>
    private Probe Gunner(Action<SceneObject> affixes, int extraProjectiles = 0) => Unit(unit =>
    {
        affixes(unit);
        unit.With<模块_攻击属性>(attack => attack.额外弹丸数量 = extraProjectiles);
    });

    /// <summary>
    /// One volley is 1 + 2 = 3 projectiles, so its last one reaches the trigger. The special bullet
    /// comes only after a short delay, which is why none exists before the 0.12 seconds.
    /// </summary>
    [Fact]
    public void ACountedShotFollowsEveryThirdProjectileWithItsOwnBulletAndDamageAndIsNotCountedItself()
    {
        Slots.子弹_特制子弹 = Projectile("special");
        var unit = Gunner(unit => unit.With<词条_18_连发技术>(), extraProjectiles: 2);
        Volleys(unit, 1);
        Assert.Empty(CopiesOf(Slots.子弹_特制子弹));
        Seconds(0.12f);

        var special = Assert.Single(Flying(Slots.子弹_特制子弹));
        Assert.Equal(30f, special.伤害数据.攻击伤害);
        // Had the special shot announced itself, there would be a fourth message here and the
        // counter below would stand at 1 instead of 0.
        Assert.Equal(3, unit.Heard.Count(heard => heard == "攻击发动"));
        Assert.Equal(0, unit.Owner.Require<词条_18_连发技术>().当前触发次数);

        Volleys(unit, 1);
        Seconds(0.12f);
        Assert.Equal(2, CopiesOf(Slots.子弹_特制子弹).Count);
    }

    [Fact]
    public void AnExtraShotCarriesItsFixedStatusAndItsExtras()
    {
        (Slots.子弹_水爆炸水弹, Slots.子弹_蟹尔比刀片, Slots.子弹_超级诱导弹) =
            (Projectile("water bomb"), Projectile("blade"), Projectile("missile"));
        // A trigger count of 1 makes each shot set off all three extras, so two volleys give two
        // of each.
        var unit = Gunner(unit => unit
            .With<词条_16_水汽弹>(wet => wet.触发次数 = 1)
            .With<词条_217_蟹尔比刀片>(blade => blade.触发次数 = 1)
            .With<词条_218_超级诱导弹>(missile => missile.触发次数 = 1));
        Volleys(unit, 2);
        Seconds(0.12f);

        var soaks = Flying(Slots.子弹_水爆炸水弹);
        Assert.Equal(2, soaks.Count);
        var wet = Assert.Single(soaks[0].伤害数据.造成状态, status => status.状态类型 == 状态枚举.潮湿);
        // Both projectiles hold the very same status object, so changing it through one shot would
        // change it for the other.
        Assert.Same(wet, soaks[1].伤害数据.造成状态.Find(status => status.状态类型 == 状态枚举.潮湿));
        Assert.Equal((5f, new Vector4(0.25f, 0f, 0f, 0f)), (wet.加成属性.当前持续时间, wet.加成属性.当前属性效果));
        Assert.All(Flying(Slots.子弹_蟹尔比刀片), blade => Assert.Equal((20f, 0), (blade.伤害数据.攻击伤害, blade.伤害数据.穿透数量)));
        Assert.All(Flying(Slots.子弹_超级诱导弹), missile => Assert.Equal((500f, true), (missile.伤害数据.攻击伤害, missile.伤害数据.是否爆炸)));
    }

    [Fact]
    public void TheCrabBladeStopsAtTheFirstEnemyItHitsWhateverTheUnitsPierce()
    {
        Slots.子弹_蟹尔比刀片 = Projectile("blade");
        // With a pierce of -1 the unit's own bullets go through all the enemies. The blade keeps
        // its own pierce of 0, and so only the enemy at x = 2 bleeds.
        var unit = Gunner(unit => unit
            .With<词条_217_蟹尔比刀片>(blade => blade.触发次数 = 1)
            .With<模块_攻击属性>(attack => attack.穿透数量 = -1));
        var enemies = new[] { Enemy(2f), Enemy(3f), Enemy(4f) };
        Seconds(0.6f);
        Volleys(unit, 1);
        Seconds(0.8f);

        // The unit's own shots pass through all three; only the blade makes them bleed.
        Assert.Equal([true, false, false], enemies.Select(enemy =>
            enemy.Owner.Require<模块_状态属性>().当前状态列表.Exists(status => status.状态类型 == 状态枚举.流血)));
    }

    [Fact]
    public void AShotBackFromItsPoolTrailsAFreshEffectOfItsOwn()
    {
        var puff = new Template("test puff", _ => { });
        var horseshoe = new Template("test horseshoe", shot => shot
            .With<模块_伤害精灵>(sprite => sprite.生命周期 = 1f)
            .With<伤害精灵对象池>()
            .With<词条_200012_子弹拖尾跟随>(trail => trail.粒子效果 = puff));
        // Takes a projectile from the pool, switches pooling on and lets two frames pass, so that
        // the trail component has made its effect before it is returned.
        SceneObject? Fly(Vector2 from)
        {
            伤害精灵对象池.生成伤害精灵(horseshoe, from, out var shot, out var pool);
            pool!.开启对象池(true);
            Frames(2);
            return shot.Require<词条_200012_子弹拖尾跟随>().粒子实例;
        }

        var first = Fly(Vector2.Zero);
        // 销毁 hands the projectile back to its pool, and the frame after it lets that finish before
        // the next flight asks for one.
        CopiesOf(horseshoe)[0].Require<伤害精灵对象池>().销毁();
        Frames();
        var second = Fly(new Vector2(3f, 0f));

        // A single root of this template proves that the second flight reused the first
        // projectile. Without that, the different effects below would say nothing about reuse.
        Assert.Single(SceneObject.Roots(), root => root.Template == horseshoe);
        Assert.NotNull(second);
        Assert.NotSame(first, second);
        Assert.Equal(new Vector2(3f, 0f), second.Position);
    }

    /// <summary>
    /// Each of the volley's three projectiles is followed by two more: 3 + 3 × 2 = 9. Only the
    /// original three send 攻击发动, so the follow-ups cannot set off bursts of their own.
    /// </summary>
    [Fact]
    public void ABurstFollowsEveryProjectileOfAVolleyWithPlainShots()
    {
        var unit = Gunner(unit => unit.With<词条_1_三连发>(), extraProjectiles: 2);
        Volleys(unit, 1);
        Seconds(0.3f);
        Assert.Equal(9, CopiesOf(Bullet).Count);
        Assert.Equal(3, unit.Heard.Count(heard => heard == "攻击发动"));
        Assert.Equal((1, true, true), (unit.Owner.Require<词条_1_三连发>().数据.id, unit.Owner.Require<词条_1_三连发>().数据.是否为默认词条, unit.Owner.Require<词条_1_三连发>().数据.是否显性));
    }

    // A shot that was to follow a moment later finds its unit fallen, and a body fires nothing.
    [Theory]
    [InlineData(typeof(词条_1_三连发))]
    [InlineData(typeof(词条_128_积蓄力量))]
    [InlineData(typeof(词条_18_连发技术))]
    [InlineData(typeof(词条_171_幸运连发))]
    public void AFallenUnitFiresNoShotThatWasStillToFollow(Type kind)
    {
        // The death delay of 5 seconds outlasts the 1.5 seconds watched below, so the body is
        // still there and could fire if the affix did not check.
        var unit = Unit(made => made.With<模块_死亡>(static death => death.延迟死亡时间 = 5f).Add(kind));
        AlwaysCrit(unit);
        for (var shot = 0; shot < 3; shot++)
        {
            unit.Gun.攻击();
            unit.Send(消息.攻击发动);
        }

        var shots = 0;
        // The listener is attached after the three shots, so it counts only what comes later.
        unit.Gun.事件_子弹生成.Add(unit.Gun, _ => shots++);
        unit.Health = 0f;
        Frames();
        Seconds(1.5f);
        Assert.Equal((true, 0), (unit.IsAlive, shots));
    }

    // The follow-ups of twenty shots, and the gecko's salvo, are still to come when the unit falls: none flies.
    [Theory]
    [InlineData(typeof(词条_100107_左轮山贼猫))]
    [InlineData(typeof(词条_100123_幽灵白鲨炮))]
    [InlineData(typeof(词条_216_冲击核弹))]
    [InlineData(typeof(词条_100232_幸运改造))]
    [InlineData(typeof(词条_393_植物武装射手仙人掌))]
    [InlineData(typeof(词条_100160_枪火壁虎))]
    public void AFallenUnitFiresNoFollowUpOrSalvoThatWasStillToCome(Type kind)
    {
        var unit = Unit(made => made.With<模块_死亡>(static death => death.延迟死亡时间 = 5f).Add(kind));
        AlwaysCrit(unit);
        // These settings apply only in the cases whose unit carries the affix. A trigger count of
        // 1 makes sure that follow-ups are pending when the unit falls.
        unit.Owner.Get<词条_216_冲击核弹>()?.触发次数 = 1;
        if (unit.Owner.Get<词条_100232_幸运改造>() is { } luck)
        {
            (luck.是否连射, luck.是否弗朗鸡, luck.触发次数) = (true, true, 1);
        }

        for (var shot = 0; shot < 20; shot++)
        {
            unit.Gun.攻击();
            unit.Send(消息.攻击发动);
        }

        unit.Health = 0f;
        Frames();
        var shots = 0;
        unit.Gun.事件_子弹生成.Add(unit.Gun, _ => shots++);
        Seconds(3f);
        // IsAlive is checked together with the count because a unit that was already removed would
        // also fire nothing, and the test would then prove too little.
        Assert.Equal((true, 0), (unit.IsAlive, shots));
    }

    /// <summary>
    /// The burst is spread over the first second or so, with four shots out at 0.9 seconds and the
    /// fifth by 1.1. No enemy is placed, so the shots fly along +x, and they send no 攻击发动 that
    /// other affixes could count.
    /// </summary>
    [Fact]
    public void AStoredBurstFiresItsFiveShotsAtOnceWithoutATarget()
    {
        var unit = UnitWith<词条_128_积蓄力量>();
        Seconds(0.9f);
        Assert.Equal(4, CopiesOf(Bullet).Count);
        Seconds(0.2f);
        var shots = CopiesOf(Bullet);
        Assert.Equal(5, shots.Count);
        Assert.All(shots, shot => Assert.True(shot.Position.X > unit.Position.X, "flies along +x"));
        Assert.DoesNotContain("攻击发动", unit.Heard);
    }

    /// <summary>
    /// The cycle is 25 shots long once it has begun: the wide bullet covers shots 20 to 24, the
    /// plain EMP covers 25 to 44, and shot 45 starts the wide one again.
    /// </summary>
    [Fact]
    public void TheCyclingBurstStartsAfterTheTwentiethShotAndSwapsBulletsForFiveShots()
    {
        (Slots.子弹_EMP, Slots.子弹_EMP_大扩散) = (Projectile("emp"), Projectile("wide emp"));
        var unit = UnitWith<词条_200011_PlantDos>();
        for (var shot = 1; shot <= 45; shot++)
        {
            unit.Send(消息.攻击发动);
            var expected = shot switch
            {
                < 20 => Bullet,
                < 25 => Slots.子弹_EMP_大扩散,
                < 45 => Slots.子弹_EMP,
                _ => Slots.子弹_EMP_大扩散,
            };
            Assert.Same(expected, unit.Attack.子弹);
            if (shot == 20)
            {
                // The loop only sends the message and never fires the gun, so these nine copies
                // come from the affix's own burst.
                Seconds(1f);
                Assert.Equal(9, CopiesOf(Slots.子弹_EMP_大扩散).Count);
            }
        }

        Assert.False(unit.Owner.Require<词条_200011_PlantDos>().数据.是否显性);
    }

    [Fact]
    public void ALuckyCritDealsPlainDamageAndBurnsWhileOtherShotsAreLeftAlone()
    {
        var unit = Gunner(unit => unit.With<词条_26_幸运666>());
        var enemy = Enemy(2f);
        Seconds(0.6f);
        AlwaysCrit(unit);
        Volleys(unit, 1);
        Until(() => enemy.Health < 100f, 1f);
        // The crit takes just the plain 20 from the enemy's 100 health, since the affix trades the
        // multiplied damage for the burn.
        Assert.Equal(80f, enemy.Health);
        var burn = Assert.Single(enemy.Owner.Require<模块_状态属性>().当前状态列表);
        Assert.Equal((状态枚举.灼烧, new Vector4(10f, 0.2f, 0.2f, 0.2f)), (burn.状态类型, burn.加成属性.当前属性效果));

        // With crits switched off, the same unit fires a shot that carries no status at all.
        AlwaysCrit(unit, false);
        unit.Gun.攻击();
        unit.Send(消息.攻击发动);
        Assert.Empty(unit.Gun.LastShot!.伤害数据.造成状态);
    }

    [Fact]
    public void TheSixthProjectileIsACritThatTheLuckyEditSeesWhenItAnswersLater()
    {
        // The affix that forces the crit is added before the one that edits crits, so its change
        // is already in place when the second one answers.
        var unit = Gunner(unit => unit.With<词条_24_致命一击>().With<词条_26_幸运666>());
        AlwaysCrit(unit, false);
        var crits = new List<bool>();
        for (var i = 0; i < 12; i++)
        {
            unit.Gun.攻击();
            unit.Send(消息.攻击发动);
            // A crit multiplier of 0 is the mark left by the lucky edit, so it shows which shots
            // that affix treated as crits.
            crits.Add(unit.Gun.LastShot!.伤害数据.暴击倍率 == 0f);
        }

        // Indexes start at 0, so 5 and 11 are the sixth and twelfth shots.
        Assert.Equal([5, 11], crits.Select((burned, index) => (burned, index)).Where(shot => shot.burned).Select(shot => shot.index));
    }

    // The bolt comes with the shot itself, yet it follows the shot: one of a volley that was on its way when the unit
    // fell sets off none.
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void AFallenUnitsLastVolleySetsOffNoBolt(bool fallen, int bolts)
    {
        Slots.子弹_闪电犬 = Projectile("bolt");
        // Online the gate opens on each fifth shot without chance, so five shots give the standing
        // unit exactly one bolt.
        GoOnline(联机状态.主机端);
        var unit = Unit(made => made.With<模块_死亡>(static death => death.延迟死亡时间 = 5f).With<词条_155_闪电犬>());
        if (fallen)
        {
            unit.Health = 0f;
            Frames();
        }

        for (var shot = 0; shot < 5; shot++)
        {
            unit.Gun.攻击();
            unit.Send(消息.攻击发动);
        }

        GoOnline(联机状态.未联机);
        Assert.Equal((true, bolts), (unit.IsAlive, CopiesOf(Slots.子弹_闪电犬).Count));
    }

    [Fact]
    public void ThePersistentGateFiresOnEveryFifthShotOnlineAndByChanceOffline()
    {
        Slots.子弹_闪电犬 = Projectile("bolt");
        GoOnline(联机状态.主机端);
        var online = UnitWith<词条_155_闪电犬>();
        var fired = new List<int>();
        for (var shot = 1; shot <= 500; shot++)
        {
            // Clearing the last projectile first means that anything found after the message was
            // made by that message.
            online.Gun.生成的子弹 = null;
            online.Send(消息.攻击发动);
            if (online.Gun.LastShot is { } bolt)
            {
                fired.Add(shot);
                Assert.Equal((Slots.子弹_闪电犬, 50f, true), (bolt.Owner.Template, bolt.伤害数据.攻击伤害, bolt.伤害数据.是否制导));
            }
        }

        Assert.Equal(Enumerable.Range(1, 100).Select(n => n * 5), fired);

        GoOnline(联机状态.未联机);
        var pool = 0f;
        // A one in five chance gives about 200 passes in 1000. The band of 50 either way is
        // roughly four standard deviations, so a false failure is rare. The pool stays at 0, so
        // offline passes build up no count.
        var passed = Enumerable.Range(0, 1000).Count(_ => ChanceGate.Pass(ref pool, 5));
        Assert.InRange(passed, 150, 250);
        Assert.Equal(0f, pool);
    }

    /// <summary>
    /// The unit's own pierce of 3 shows up in none of the shots: the first twenty carry 1002 and
    /// the two after them 0. The bullet swap remains, and the counter runs on to 22 instead of
    /// starting over.
    /// </summary>
    [Fact]
    public void TheSharkLoanPiercesForTwentyShotsAndThenStopsEveryShotAtItsFirstHit()
    {
        (Slots.子弹_幽灵鲨子弹, Slots.子弹_幽灵白鲨炮) = (Projectile("ghost shark"), Projectile("great white"));
        var unit = Gunner(unit => unit.With<词条_276_鲨鱼贷>().With<模块_攻击属性>(attack => attack.穿透数量 = 3));
        var pierce = new List<int>();
        for (var i = 0; i < 22; i++)
        {
            unit.Gun.攻击();
            unit.Send(消息.攻击发动);
            pierce.Add(unit.Gun.LastShot!.伤害数据.穿透数量);
        }

        Assert.Equal([.. Enumerable.Repeat(1002, 20), 0, 0], pierce);
        Assert.Same(Slots.子弹_幽灵白鲨炮, unit.Attack.子弹);
        Assert.Equal(22, unit.Owner.Require<词条_276_鲨鱼贷>().当前触发次数);
    }

    // The gain comes a moment after the n-th shot, stays, and the count starts again from there.
    [Theory]
    [InlineData(typeof(词条_20_老大哥), 10)]
    [InlineData(typeof(词条_294_小老弟), 32)]
    public void ACountedGrowthAddsOneAttackForGoodAMomentAfterEveryNthShot(Type kind, int every)
    {
        var unit = Unit(made => made.Add(kind));
        var gains = new List<float>();
        for (var shot = 1; shot <= 2 * every; shot++)
        {
            unit.Send(消息.攻击发动);
            // Read straight after the message, before the delayed gain can land, so the difference
            // taken after 0.12 seconds belongs to this shot alone.
            var now = unit.Attack.当前攻击力;
            Seconds(0.12f);
            gains.Add(unit.Attack.当前攻击力 - now);
        }

        var expected = Enumerable.Range(1, 2 * every).Select(shot => shot % every == 0 ? 1f : 0f);
        Assert.Equal(expected, gains);
        // Two full rounds add 1 each to the base 20.
        Assert.Equal(22f, unit.Attack.当前攻击力);
    }

    [Fact]
    public void FullFirepowerDoublesTheBurnAndWearsItDownEveryFifteenthShot()
    {
        var unit = Unit(unit => unit.With<模块_攻击详细属性>(profile => profile[状态枚举.灼烧].默认属性效果 = new Vector4(4f, 0f, 0f, 0f)));
        // The default burn is worked into the current value first, so the affix added next finds 4
        // to double into 8.
        unit.Profile.运算全部加成();
        unit.Owner.Add<词条_184_火力全开>();
        Seconds(0.05f);
        Assert.Equal(8f, unit.Profile[状态枚举.灼烧].当前属性效果.X);
        // Forty-five shots are three rounds of fifteen, and each round takes 1 off the burn: 8 - 3
        // = 5.
        for (var i = 0; i < 45; i++)
        {
            unit.Send(消息.攻击发动);
        }

        Seconds(0.2f);
        Assert.Equal(5f, unit.Profile[状态枚举.灼烧].当前属性效果.X);
    }

    /// <summary>
    /// Seven heads fly, but only the first five add 0.1 attack speed each, so the gain stops at
    /// 0.5. Removing the affix does not take the gain back.
    /// </summary>
    [Fact]
    public void TheChickenHeadQuickensTheAttackFiveTimesAndNoMore()
    {
        Slots.子弹_鸡头子弹 = Projectile("chicken head");
        var unit = Gunner(unit => unit.With<词条_219_鸡头子弹>(head => head.触发次数 = 1));
        for (var i = 0; i < 7; i++)
        {
            unit.Gun.攻击();
            unit.Send(消息.攻击发动);
            Seconds(0.12f);
        }

        Assert.Equal(7, CopiesOf(Slots.子弹_鸡头子弹).Count);
        Assert.Equal(0.5f, unit.Attack.变化百分比攻击速度, 5);
        unit.Send(消息.词条删除);
        Assert.Equal(0.5f, unit.Attack.变化百分比攻击速度, 5);
    }

    /// <summary>
    /// Removal undoes only part of the change: the attack speed returns from -0.75 to 0, while the
    /// bullet and the pierce of 2 remain.
    /// </summary>
    [Fact]
    public void ABulletSwapStaysWithItsPierceWhileTheAttackSpeedGoesWithTheAffix()
    {
        Slots.子弹_超大子弹 = Projectile("huge round");
        var unit = UnitWith<词条_142_超大弹壳>();
        Assert.Equal((Slots.子弹_超大子弹, 2, -0.75f), (unit.Attack.子弹, unit.Attack.穿透数量, unit.Attack.变化百分比攻击速度));
        unit.Send(消息.词条删除);
        Frames();
        Assert.Equal((Slots.子弹_超大子弹, 2, 0f), (unit.Attack.子弹, unit.Attack.穿透数量, unit.Attack.变化百分比攻击速度));
    }

    /// <summary>
    /// The bonus of 0.5 lifts the base 20 to 30, and it is still there 0.6 seconds after the
    /// removal.
    /// </summary>
    [Fact]
    public void TheEelBoltsAndTheirAttackBonusBothOutlastTheAffix()
    {
        Slots.子弹_移动电鳗子弹 = Projectile("eel bolt");
        var unit = UnitWith<词条_127_十一万伏特>(eel => eel.攻击百分比加成 = 0.5f);
        unit.Send(消息.词条删除);
        Seconds(0.6f);
        Assert.Equal((Slots.子弹_移动电鳗子弹, 30f), (unit.Attack.子弹, unit.Attack.当前攻击力));
    }

    [Fact]
    public void AReusedProjectileStartsWithoutTheBlastThatTheLastFlightWasGiven()
    {
        // A flight of 0.05 seconds is over well within the 0.2 seconds waited per round, so the
        // next shot can take the same projectile from the pool.
        var bullet = Projectile("quick", seconds: 0.05f);
        var unit = Unit(unit => unit
            .With<模块_攻击属性>(attack => (attack.子弹, attack.攻击力) = (bullet, 150f))
            .With<词条_161_不稳定元素>());
        Frames();
        unit.Attack.运算攻击力();
        var flights = new List<模块_伤害精灵>();
        var bursts = new List<(int Blasts, bool Explodes)>();
        for (var i = 0; i < 3; i++)
        {
            unit.Gun.攻击();
            unit.Send(消息.攻击发动);
            var shot = unit.Gun.LastShot!;
            flights.Add(shot);
            bursts.Add((shot.触发召唤物.Count(blast => blast == Slots.爆炸_继承伤害), shot.伤害数据.是否爆炸));
            Seconds(0.2f);
        }

        // One distinct object over three flights confirms the reuse. If the blast were left on
        // between flights, the counts would climb 1, 2, 3 instead of staying at 1.
        Assert.Single(flights.Distinct());
        Assert.Equal([Slots.爆炸_继承伤害], flights[0].触发召唤物);
        Assert.Equal([(1, true)], bursts.Distinct());
    }

    /// <summary>
    /// Two shots heal 2 each from a maximum of 100, so 50 becomes 54. The frame lets the healing be
    /// applied before it is read.
    /// </summary>
    [Fact]
    public void TheFangsHealTwoPercentOfHealthForEachShot()
    {
        var unit = UnitWith<词条_163_蝙蝠獠牙>();
        unit.Health = 50f;
        unit.Send(消息.攻击发动);
        unit.Send(消息.攻击发动);
        Frames();
        Assert.Equal(54f, unit.Health, 3);
    }

    [Fact]
    public void EachShotEditChangesTheProjectileJustFiredOnlyAsItSays()
    {
        var unit = Gunner(unit => unit
            .With<词条_290_致命毒针>()
            .With<词条_102_巨大角>()
            .With<词条_173_黄金一击>()
            .With<模块_攻击属性>(attack => (attack.穿透数量, attack.击退参数) = (1, new Vector4(0f, 0f, 5f, 0.2f))));
        // The poison and the knockback of 30 in place of 5 come with both kinds of shot, while the
        // pierce rises from 1 to 3 only on a crit.
        foreach (var crits in (bool[])[false, true])
        {
            AlwaysCrit(unit, crits);
            unit.Gun.攻击();
            unit.Send(消息.攻击发动);
            var hit = unit.Gun.LastShot!.伤害数据;
            var poison = Assert.Single(hit.造成状态);
            Assert.Equal((状态枚举.中毒, 10f, 5f), (poison.状态类型, poison.加成属性.当前持续时间, poison.加成属性.当前属性效果.X));
            Assert.Equal((30f, crits ? 3 : 1), (hit.击退参数.Z, hit.穿透数量));
        }

        var charm = Gunner(unit => unit.With<词条_113_双头鸟狡诈护符>());
        var damage = new List<float>();
        // Damage varies from 5 to 50, a quarter to two and a half times the base 20. Two hundred
        // shots are fired so that the lowest and highest come close to both ends.
        for (var i = 0; i < 200; i++)
        {
            charm.Gun.攻击();
            charm.Send(消息.攻击发动);
            damage.Add(charm.Gun.LastShot!.伤害数据.攻击伤害);
        }

        Assert.InRange(damage.Min(), 5f, 7f);
        Assert.InRange(damage.Max(), 48f, 50f);
    }

    [Fact]
    public void MedusasCurseStunsItsHitsAgainWithEveryStatusAndBurstsEveryShot()
    {
        var unit = UnitWith<词条_273_美杜莎的诅咒>();
        var stun = unit.Profile[状态枚举.眩晕];
        Assert.Equal((0.5f, new Vector4(0.5f)), (stun.当前持续时间, stun.当前属性效果));
        Assert.Contains(状态枚举.眩晕, unit.Attack.当前造成状态);
        // Adding poison raises the stun from 0.5 to 1 second, another 0.5 for the added status.
        // The recalculation needs a frame before it shows.
        unit.Inflict(状态枚举.中毒, 1f, 1f);
        Frames();
        Assert.Equal(1f, unit.Profile[状态枚举.眩晕].当前持续时间, 4);

        unit.Gun.攻击();
        unit.Send(消息.攻击发动);
        Assert.Equal([Slots.爆炸_美杜莎的诅咒], unit.Gun.LastShot!.触发召唤物);
        Assert.True(unit.Gun.LastShot.伤害数据.是否爆炸);
    }

    /// <summary>
    /// Samples are taken 0.26 seconds apart, just over a quarter of a second, so each falls into a
    /// new turn and four different angles are expected.
    /// </summary>
    [Fact]
    public void TheTunaTurnsItsVolleysFourTimesASecondAndShortensEachShot()
    {
        var unit = UnitWith<词条_200009_落雷金枪鱼>();
        var angles = new HashSet<float>();
        for (var i = 0; i < 4; i++)
        {
            Assert.InRange(unit.Attack.攻击偏转角度, 0f, 360f);
            Assert.InRange(unit.Attack.额外弹丸角度, 10f, 100f);
            angles.Add(unit.Attack.攻击偏转角度);
            Seconds(0.26f);
        }

        Assert.Equal(4, angles.Count);
        unit.Gun.攻击();
        unit.Send(消息.攻击发动);
        Assert.InRange(unit.Gun.LastShot!.生命周期, 0.1f, 1f);
    }

    /// <summary>
    /// The bonus arrives with a delay, so it reads 0 at first and 0.1 after a tenth of a second.
    /// Removal takes it back at once, without a frame in between.
    /// </summary>
    [Fact]
    public void TheFangsQuickenTheAttackAMomentAfterArrivingAndTakeItBackWhenRemoved()
    {
        var unit = UnitWith<词条_152_三颗獠牙>(fangs => fangs.攻速百分比加成 = 0.1f);
        Assert.Equal(0f, unit.Attack.变化百分比攻击速度);
        Seconds(0.1f);
        Assert.Equal(0.1f, unit.Attack.变化百分比攻击速度);
        unit.Send(消息.词条删除);
        Assert.Equal(0f, unit.Attack.变化百分比攻击速度);
    }

    [Fact]
    public void TheGiantBeeMissileReplacesTheBeeRacksTenShotBurst()
    {
        Slots.子弹_超大蜜蜂导弹伤害1000 = Projectile("giant bee");
        // The unit carries the burst before the missile arrives, so the missing component at the
        // end shows a removal and not a burst that was never there.
        var unit = Unit(unit => unit.With<词条_100027_十连发>().With<词条_138_超大蜜蜂导弹>());
        Frames();
        Assert.Equal((Slots.子弹_超大蜜蜂导弹伤害1000, false), (unit.Attack.子弹, unit.Owner.Has<词条_100027_十连发>()));
    }

    /// <summary>Stands in for the rack's burst skill, which the missile looks for by name.</summary>
    private sealed class 词条_100027_十连发 : Component;
}
