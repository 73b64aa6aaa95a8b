/*
 * Exercises affixes whose effect builds up or switches over shots, time or health: costs paid for
 * firing, spin-up, preparation cycles, flight to the base car and projectiles that change in the
 * air. Units come from Gunner or Unit, and tests drive them with Volleys, direct health changes
 * and messages, followed by Frames or Seconds so the modules can react. Thresholds are probed from
 * both sides, and values are read again afterwards to show what is given back and what stays.
 * Tests of flight need BaseCar to be called first, because the car is the target.
 */
namespace Pelomar.Tests;

public sealed class ShotPriceTests : FightTest
{
    /// <summary>
    /// extraProjectiles is written after the recipe even when it is 0, so a recipe cannot set that
    /// count itself; its other attack settings stay.
    /// </summary>
    private Probe Gunner(Action<SceneObject> recipe, int extraProjectiles = 0) => Unit(unit =>
    {
        recipe(unit);
        unit.With<模块_攻击属性>(attack => attack.额外弹丸数量 = extraProjectiles);
    });

    /// <summary>
    /// Returns a setup callback that writes all three values together, so an omitted resistance or
    /// block becomes 0.
    /// </summary>
    private static Action<模块_基本属性> Sturdy(float health, float resistance = 0f, float block = 0f) => core =>
        (core.生命值, core.抗性, core.格挡值) = (health, resistance, block);

    private static Template Projectile(string name, Action<SceneObject>? recipe = null) => new(name, shot =>
    {
        shot.With<模块_伤害精灵>(sprite => sprite.生命周期 = 5f)
            .With<模块_伤害精灵_飞行>(flight => flight.飞行速度 = 3f)
            .With<CircleCollider>(circle => (circle.Radius, circle.IsTrigger) = (0.1f, true));
        recipe?.Invoke(shot);
    });

    [Fact]
    public void TheCarrotPaysHalfItsHealthOnceAtItsFirstShotEvenMidVolleyAndKeepsItsPenaltiesAndItsEntry()
    {
        var cart = Gunner(unit => unit.With<词条_100195_矿车萝卜>().With<模块_基本属性>(Sturdy(1000f)), extraProjectiles: 2);
        // Taken before the first shot, because the attack penalty is checked as a tenth of this
        // value.
        var (attack, crit) = (cart.Attack.当前攻击力, cart.Profile.当前暴击率);
        Volleys(cart, 1);
        Assert.Equal(500f, cart.Health);
        Volleys(cart, 2);

        Assert.Equal(500f, cart.Health);
        // The affix component removes itself after paying, which is why later volleys cost
        // nothing. Its list entry and its penalties must outlive it.
        Assert.False(cart.Owner.Has<词条_100195_矿车萝卜>());
        Assert.Contains(cart.Owner.Require<模块_词条_词缀管理器>().当前词条列表, entry => entry.id == 100195);
        Assert.Equal(attack * 0.1f, cart.Attack.当前攻击力, 3);
        Assert.Equal(-0.9f, cart.Profile.变化暴击率, 3);
        Assert.Equal(-1f, cart.Owner.Require<模块_移动属性>().变化移动速度, 3);
    }

    [Fact]
    public void EachShotWearsAPointOffTheElectricRaysAttackWhileItHasABaseAttack()
    {
        var ray = Gunner(unit => unit.With<词条_100105_电鳐陷阱>(), extraProjectiles: 1);
        Volleys(ray, 3);
        // Wear is counted per projectile: three volleys of two make six points.
        Assert.Equal(-6f, ray.Attack.变化攻击力);

        var unarmed = Gunner(unit => unit.With<词条_100105_电鳐陷阱>().With<模块_攻击属性>(a => a.攻击力 = 0f));
        Volleys(unarmed, 2);
        Assert.Equal(0f, unarmed.Attack.变化攻击力);
    }

    /// <summary>
    /// The hit is 125. Resistance is applied first and block second: 125 × 0.5 - 10 = 52.5, whereas
    /// the reverse order would give 57.5. Two shots therefore leave 895 health, and an invulnerable
    /// unit pays nothing.
    /// </summary>
    [Theory]
    [InlineData(false, 0f, 0f, 125f)]
    [InlineData(false, 0.5f, 10f, 52.5f)]
    [InlineData(true, 0.5f, 10f, 0f)]
    public void EachShotOfTheRabbitBaseCostsItsHitSoftenedByItsDefences(bool invulnerable, float resistance, float block, float cost)
    {
        var barracks = Gunner(unit => unit
            .With<词条_100106_兔子快反基地>()
            .With<模块_基本属性>(Sturdy(1000f, resistance, block))
            .With<模块_基本属性>(core => core.是否无敌 = invulnerable));
        Seconds(0.6f);
        Volleys(barracks, 2);
        Assert.Equal(1000f - (2 * cost), barracks.Health, 3);
    }

    [Fact]
    public void TheGatlingWaspSpinsUpToTwentyShotsASecondThenDropsBackAndClimbsAgain()
    {
        var wasp = Gunner(unit => unit.With<词条_100122_加特林黄蜂>());
        var spin = wasp.Owner.Require<词条_100122_加特林黄蜂>();
        Assert.Equal((88, "急速水流"), (spin.数据.id, spin.数据.词条名字));
        Volleys(wasp, 3);
        // Each volley adds 0.1 to the percentage bonus, and the current speed is the base of 1
        // times one plus that bonus.
        Assert.Equal(0.3f, wasp.Attack.变化百分比攻击速度, 4);
        Assert.Equal(1.3f, wasp.Attack.当前攻击速度, 4);

        var shots = 3;
        while (wasp.Attack.当前攻击速度 < 20f)
        {
            Volleys(wasp, 1);
            shots++;
        }

        // From 1 to 20 takes a bonus of 19, which is 190 steps of 0.1, the first three shots
        // included.
        Assert.Equal(190, shots);
        var climbed = wasp.Attack.变化百分比攻击速度;
        Volleys(wasp, 1);
        // The shot after the peak cuts the bonus to climbed / (1 + climbed), about 19 / 20 = 0.95.
        // The speed is then near 1.95, holds through a pause and rises by 0.1 again with the next
        // shot.
        Assert.Equal(climbed / (1f + climbed), wasp.Attack.变化百分比攻击速度, 3);
        Assert.Equal(1f, spin.累计攻击速度加成);
        Seconds(0.6f);
        Assert.Equal(1f + (climbed / (1f + climbed)), wasp.Attack.当前攻击速度, 3);
        Volleys(wasp, 1);
        Assert.Equal((climbed / (1f + climbed)) + 0.1f, wasp.Attack.变化百分比攻击速度, 3);
    }

    [Fact]
    public void RemovingTheGatlingWaspTakesBackOnlyTheSpinItHolds()
    {
        var idle = Gunner(unit => unit.With<词条_100122_加特林黄蜂>().With<模块_攻击属性>(a => a.变化攻击速度 = 0.5f));
        var (speed, attack, range) = (idle.Attack.当前攻击速度, idle.Attack.当前攻击力, idle.Attack.当前攻击范围);
        // The removal message carries 88, the id in the affix's registered data, not the number in
        // its class name.
        idle.Owner.Send(消息.词条删除, 88f);
        Frames();
        Assert.Equal((speed, attack, range), (idle.Attack.当前攻击速度, idle.Attack.当前攻击力, idle.Attack.当前攻击范围));

        // The bonus of 0.2 belongs to another source. Four volleys raise it to 0.6, and removal
        // must subtract the 0.4 of spin and leave the rest.
        var spun = Gunner(unit => unit.With<词条_100122_加特林黄蜂>().With<模块_攻击属性>(a => a.变化百分比攻击速度 = 0.2f));
        Volleys(spun, 4);
        spun.Owner.Send(消息.词条删除, 88f);
        Frames();
        Assert.Equal(0.2f, spun.Attack.变化百分比攻击速度, 4);
        Assert.Equal(1.2f, spun.Attack.当前攻击速度, 4);
    }

    /// <summary>
    /// A reduction of 2 received before the first frame shortens the first preparation from 10 to 8
    /// seconds. Received after it, the running wait stays at 10 and the cut shows from the next
    /// cycle.
    /// </summary>
    [Theory]
    [InlineData(true, 8f)]
    [InlineData(false, 10f)]
    public void TheGopherPreparesAttacksAndBlowsThreeSecondsAfterItsFirstShot(bool toldBeforeItStarts, float firstWait)
    {
        // Created directly, with the test calling Frames itself, so that the message can be sent
        // on either side of the first frame.
        var gopher = SceneObject.Create("gopher", unit =>
        {
            Modules(unit);
            unit.With<Animator>().With<词条_100060自爆地鼠>(mole => mole.状态机 = unit.Get<Animator>());
        });
        var mole = gopher.Require<词条_100060自爆地鼠>();
        if (toldBeforeItStarts)
        {
            gopher.Send(消息.减少准备时间, 2);
        }

        Frames();
        if (!toldBeforeItStarts)
        {
            gopher.Send(消息.减少准备时间, 2);
        }

        var weapon = gopher.Require<模块_攻击属性>();
        Seconds(firstWait - 0.1f);
        Assert.True(weapon.是否被动攻击);
        Seconds(0.2f);
        Assert.False(weapon.是否被动攻击);

        // The second attack, one second later, must not restart the countdown: the weapon is still
        // active 2.9 seconds after the first attack and passive at 3.1.
        gopher.Require<模块_攻击>().触发一次攻击();
        Seconds(1f);
        gopher.Require<模块_攻击>().触发一次攻击();
        Seconds(1.9f);
        Assert.False(weapon.是否被动攻击);
        Seconds(0.2f);
        Assert.True(weapon.是否被动攻击);
        Assert.Equal(8f, mole.准备时间);
        // Preparation starts at the blast, three seconds after the first attack, and lasts 8. The
        // checks at 10.6 and 11.2 seconds enclose the expected 11.
        Seconds(7.5f);
        Assert.True(weapon.是否被动攻击);
        Seconds(0.6f);
        Assert.False(weapon.是否被动攻击);
    }

    [Fact]
    public void AGopherThatStartsArmedAttacksAtOnceAndLiesLowOnlyAfterItsFirstBlast()
    {
        var gopher = Unit(unit => unit
            .With<模块_攻击属性>(attack => attack.是否被动攻击 = false)
            .With<Animator>()
            .With<词条_100060自爆地鼠>(mole => mole.状态机 = unit.Get<Animator>()));
        var weapon = gopher.Attack;
        // Five idle seconds show that the countdown waits for an attack and does not run from the
        // start.
        Seconds(5f);
        Assert.False(weapon.是否被动攻击);

        Enemy(x: 1f);
        // Polls in steps of 0.05 seconds because the moment of the first attack is not fixed; the
        // two-second limit turns a gopher that never fires into a failure instead of an endless
        // loop. Later checks keep a margin of 0.1 seconds or more, wider than one step.
        for (var waited = 0f; !gopher.Heard.Contains(nameof(消息.攻击发动)); waited += 0.05f)
        {
            Assert.True(waited < 2f, "armed, it fires at the first enemy");
            Seconds(0.05f);
        }

        Seconds(2.9f);
        Assert.False(weapon.是否被动攻击);
        Seconds(0.2f);
        Assert.True(weapon.是否被动攻击);
        // Without a reduction the preparation lasts 10 seconds, so the weapon is armed again at 3
        // + 10 = 13, between the checks at 12.6 and 13.2.
        Seconds(9.5f);
        Assert.True(weapon.是否被动攻击);
        Seconds(0.6f);
        Assert.False(weapon.是否被动攻击);
    }

    [Fact]
    public void TheBanditCatFleesBelowHalfHealthUnderItsFlagAndComesBackOnlyFullyHealed()
    {
        var car = BaseCar();
        var cat = Gunner(unit => unit
            .With<模块_移动属性>(legs => legs.移动速度 = 2f)
            .Child("flag", flag => flag.SetActive(false))
            .With<词条_100107_左轮山贼猫>(skill => skill.白旗 = unit.FindChild("flag")));
        // Armed explicitly, so that holding fire during the flight is a visible change.
        cat.Attack.是否被动攻击 = false;
        var flag = cat.Owner.FindChild("flag")!;
        var skill = cat.Owner.Require<词条_100107_左轮山贼猫>();

        // Full health is 100. Flight begins below half, between 51 and 49, but ends at 100 and not
        // at 99; the gap keeps a unit near half health from switching back and forth.
        cat.Health = 51f;
        Frames();
        Assert.False(skill.是否逃跑);
        cat.Health = 49f;
        Frames();
        Assert.Equal((true, true, true), (skill.是否逃跑, cat.Attack.是否被动攻击, flag.IsActive));
        Assert.Same(car.Owner, cat.Walk.前进副目标);
        Assert.Equal(7f, cat.Walk.移动速度);

        cat.Health = 99f;
        Frames();
        Assert.True(skill.是否逃跑);
        cat.Health = 100f;
        Frames();
        Assert.Equal((false, false, false), (skill.是否逃跑, cat.Attack.是否被动攻击, flag.IsActive));
        Assert.Null(cat.Walk.前进副目标);
        Assert.Equal(2f, cat.Walk.移动速度);
    }

    [Fact]
    public void ACatKilledOutrightFallsWhereItStandsWithoutRaisingItsFlag()
    {
        BaseCar();
        var cat = Gunner(unit => unit
            .With<模块_移动属性>(legs => legs.移动速度 = 2f)
            .Child("flag", flag => flag.SetActive(false))
            .With<词条_100107_左轮山贼猫>(skill => skill.白旗 = unit.FindChild("flag")));
        // One hit passes the flight threshold and kills at once. Death has to win, so neither
        // flag, speed nor target may change although health is below half.
        cat.Owner.Require<模块_受伤>().受到伤害(500f);
        Frames();

        Assert.True(cat.基本属性.HasDied);
        Assert.Equal(
            (false, false, 2f),
            (cat.Owner.Require<词条_100107_左轮山贼猫>().是否逃跑, cat.Owner.FindChild("flag")!.IsActive, cat.Walk.移动速度));
        Assert.Null(cat.Walk.前进副目标);
    }

    [Fact]
    public void AFlightRemovedOnTheWayToTheCarSendsTheUnitBackToFightAtItsOwnSpeed()
    {
        var car = BaseCar();
        var bear = Gunner(unit => unit
            .With<模块_移动属性>(legs => legs.移动速度 = 2f)
            .Child("flag", flag => flag.SetActive(false))
            .With<词条_100124_喷子路霸熊>(skill => skill.白旗 = unit.FindChild("flag")));
        bear.Attack.是否被动攻击 = false;
        bear.Health = 49f;
        Frames();
        Assert.Same(car.Owner, bear.Walk.前进副目标);

        // Removal during the flight must undo everything the flight set, since no later healing
        // check will run to do it.
        bear.Send(消息.词条删除);
        Frames();
        Assert.Equal((false, false, 2f), (bear.Attack.是否被动攻击, bear.Owner.FindChild("flag")!.IsActive, bear.Walk.移动速度));
        Assert.Null(bear.Walk.前进副目标);
        Assert.False(bear.Owner.Has<词条_100124_喷子路霸熊>());
    }

    // The careless engineer sets off a unit's death reactions while it lives on, and they leave it holding its fire,
    // before or during a run to the car; coming back healed does not arm it again.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABearWhoseDeathReactionsWentOffComesBackFromTheCarHoldingItsFire(bool fleeingFirst)
    {
        BaseCar();
        var bear = Gunner(unit => unit.With<模块_移动属性>(legs => legs.移动速度 = 2f).With<词条_100124_喷子路霸熊>());
        bear.Attack.是否被动攻击 = false;
        // Decides whether the death reactions arrive during a flight or before one. In both orders
        // the unit must not be armed on its return.
        if (fleeingFirst)
        {
            bear.Health = 49f;
            Frames();
        }

        bear.Send(消息.死亡触发);
        bear.Health = 49f;
        Frames();
        bear.Health = 100f;
        Frames();
        Assert.Equal((false, true), (bear.Owner.Require<词条_100124_喷子路霸熊>().是否逃跑, bear.Attack.是否被动攻击));
    }

    [Fact]
    public void WithoutABaseCarOrLegsTheBearFightsOnAndTheCatStillFansFiveShots()
    {
        // Health is far below half here, so the missing flight comes from having no car to run to
        // and no movement module.
        var bear = Gunner(unit => unit.With<词条_100124_喷子路霸熊>());
        bear.Health = 10f;
        Frames();
        Assert.False(bear.Owner.Require<词条_100124_喷子路霸熊>().是否逃跑);

        var cat = Gunner(unit => unit.With<词条_100107_左轮山贼猫>());
        Volleys(cat, 1);
        Seconds(0.55f);
        // One shot from the volley and five follow-ups, even though the cat has no flag assigned.
        Assert.Equal(6, CopiesOf(Bullet).Count);
    }

    [Fact]
    public void ASpiritEggGrowsAndHitsHarderAsItFliesAndATicketSpeedsUpAfterASecond()
    {
        var egg = Projectile("egg", shot => shot.With<词条_100168_元气蛋子弹>(grow => grow.伤害精灵 = shot.Get<模块_伤害精灵>()));
        var ticket = Projectile("ticket", shot => shot.With<词条_100208_浣熊老板票票子弹>());
        var gunner = Gunner(unit => unit.With<模块_攻击属性>(a => a.攻击力 = 100f));
        var flying = gunner.Gun.FireExtra(egg)!;
        var fast = gunner.Gun.FireExtra(ticket)!;
        // Covers ten growth steps of 0.1 seconds. Size grows by a fixed 0.03 a step, giving 1.3,
        // while damage compounds by one percent, giving about 110.5. The ticket rises from the
        // template's speed of 3 to 13.
        Seconds(1.02f);

        Assert.Equal(1.3f, flying.Owner.LocalScale.X, 2);
        Assert.Equal(100f * MathF.Pow(1.01f, 10), flying.伤害数据.攻击伤害, 1);
        Assert.Equal(13f, fast.Require<模块_伤害精灵_飞行>().飞行速度);
    }

    [Fact]
    public void ARandomSpeedIsAWholeNumberFromOneToSevenAndAProjectileWithoutAnAffixListTakesIt()
    {
        var shot = Projectile("random", bullet => bullet.With<词条_100158_随机子弹速度>());
        var shots = new List<SceneObject>();
        // With 300 draws a missing value is very unlikely, so comparing the distinct speeds with
        // the full list checks both limits and that no fraction occurs.
        for (var i = 0; i < 300; i++)
        {
            shots.Add(shot.Create(Vector2.Zero));
        }

        Frames();
        var speeds = shots.ConvertAll(made => made.Require<模块_伤害精灵_飞行>().飞行速度).Distinct().Order();
        Assert.Equal([1f, 2f, 3f, 4f, 5f, 6f, 7f], speeds);
    }

    [Fact]
    public void TheReloadRingOfAUnitThatFiresTwiceAsFastStartsEachCycleHalfFull()
    {
        // Filled in while the unit is being built, hence null until Gunner returns.
        var ring = default(RingRenderer);
        var unit = Gunner(unit =>
        {
            ring = unit.Add<RingRenderer>();
            unit.With<词条_100008_灯笼鱼进度圈>(display => display.进度圈UI = ring);
        });
        // The ring shows one minus the countdown, not the share of this unit's own cycle: a cycle
        // that starts at 0.5 begins half full, and 0 is full.
        unit.Attack.当前攻击倒计时 = 0.5f;
        Frames();
        Assert.Equal(0.5f, ring!.Amount, 3);
        unit.Attack.当前攻击倒计时 = 0f;
        Frames();
        Assert.Equal(1f, ring.Amount, 3);
    }
}
