/*
 * Plays out small fights in a simulated world and checks targeting, volley timing, aggro (threat)
 * and memory reuse. A test builds units with Unit and Enemy, adjusts their attack, gun or aggro
 * modules, lets time pass through Frames, Seconds or Until, and then reads the chosen target, the
 * messages heard or the aggro list. Some tests skip the clock and call a search or decay directly,
 * so that one step can be judged alone. Setup order matters: recipes apply while a unit is made,
 * whereas later changes to positions or flags count only once a search or some frames have run.
 */
using System.Runtime.CompilerServices;

namespace Pelomar.Tests;

public sealed class AttackTests : FightTest
{
    [Fact]
    public void TwoUnitsFightItOutWithEveryRuleInPlay()
    {
        var turret = Unit(unit => unit.With<模块_攻击详细属性>(profile =>
        {
            // A critical chance of 1 takes luck out of the fight, so the exact damage figures
            // below can be asserted.
            profile.暴击率 = 1f;
            profile[状态枚举.中毒].RaiseBase(Vector4.UnitX * 3f, seconds: 1f);
        }));
        var beast = Enemy(3f, recipe: unit => unit.With<模块_基本属性>(basics => (basics.格挡值, basics.反伤值) = (5f, 0.5f)));
        List<string> events = [];
        // Whatever is not the turret, null included, is reported as the beast.
        string Who(SceneObject? unit) => unit == turret.Owner ? "turret" : "beast";
        Partners.战斗事件.事件_造成伤害.Add((attacker, damage) => events.Add($"{Who(attacker)} {damage}"));
        Partners.战斗事件.事件_单位死亡.Add(unit => events.Add($"{Who(unit)} dies"));
        Partners.战斗事件.事件_单位击杀.Add((killer, _) => events.Add($"{Who(killer)} kills"));
        turret.Attack.当前造成状态.Add(状态枚举.中毒);
        turret.Attack.是否被动攻击 = beast.Attack.是否被动攻击 = false;
        // The running wind-up is set by hand to a full second, so the turret strikes first and the
        // opening events all stem from its shot.
        beast.Attack.当前攻击前置时间 = 1f;

        Until(() => events.Count > 0);
        Assert.Equal(["beast 10", "turret 6", "turret 30"], events);
        Assert.Equal(["攻击准备", "暴击触发", "攻击发动"], turret.Heard);
        Assert.Same(turret.Owner, beast.仇恨!.运算最大仇恨目标());

        Until(() => !beast.IsAlive);
        // The end of a range is exclusive: this takes the third and second entries from the end
        // and leaves out the last, since one more event follows the death and the kill.
        Assert.Equal(["beast dies", "turret kills"], events[^3..^1]);
        // Three losses of 10, as in the first "beast 10" event, and two of 20 leave the turret 30.
        // Three volleys of 30 + 6 make 108, enough to use up a health of 100.
        Assert.Equal(100f - (3 * 10f) - (2 * 20f), turret.Health);
        // Inactive sprites are counted too, so a second one left hidden in the scene would also
        // fail this.
        Assert.Single(SceneObject.FindAll<模块_伤害精灵>(includeInactive: true));
        Assert.Equal(1, Partners.总结.单局统计数据.获取禽甲杀敌数());
    }

    // A turret that outlives its last target, with nothing else in reach, does not keep it alive until it fires again.
    [Fact]
    public void ATurretThatOutlivesItsLastTargetDoesNotHoldIt()
    {
        var turret = Unit();
        var gone = ShotAtByATurretAndThenGone(turret);
        Seconds(3f);
        Assert.False(AnyHeld([gone]));
    }

    /// <summary>
    /// Inlining could leave the local target alive in the caller's frame. The test would then find
    /// the object held by its own stack and not by the turret.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference ShotAtByATurretAndThenGone(Probe turret)
    {
        var target = SceneObject.Create("target", made => made.At(2f, 0f));
        turret.Attack.攻击目标 = target;
        turret.Gun.攻击();
        target.Destroy();
        Frames();
        return new WeakReference(target);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void ATieGoesToTheFirstFoundOrWithAggroToTheLast(bool hasAggro, int chosen)
    {
        // Both stand 2 away from the turret, on opposite sides, so distance cannot decide between
        // them.
        Probe[] enemies = [Enemy(2f), Enemy(-2f)];
        var turret = Unit(unit => _ = hasAggro ? unit : unit.Without<模块_仇恨>());
        // No search is called here: making the unit has already run one, which is why the enemies
        // have to exist before the turret.
        Assert.Same(enemies[chosen].Owner, turret.Attack.攻击目标);
    }

    [Fact]
    public void TargetsAreRankedByAggroThenRoleThenDistance()
    {
        var turret = Unit();
        turret.Gun.排除的单位定位.Add(单位定位枚举.场景);
        turret.Gun.消极的单位定位.Add(单位定位枚举.矿山);
        // Searches afresh each time, because the positions and roles above are changed without
        // telling the gun. A null argument expects no target at all.
        void Expect(Probe? target)
        {
            turret.Gun.检索目标();
            Assert.Same(target?.Owner, turret.Attack.攻击目标);
        }

        Enemy(1f).基本属性.单位定位列表.Add(单位定位枚举.场景);
        Enemy(-1f, recipe: unit => unit.With<模块_基本属性>(basics => basics.是否无敌 = true));
        // None of the three may be chosen: the first has an excluded role, the second is
        // invincible, and the third stands at exactly 5, which an ordinary search does not count
        // as within the range of 5.
        var atTheEdge = Enemy(5f);
        Expect(null);

        atTheEdge.Position = new Vector2(6f, 0f);
        // At 6 the enemy is out of reach, so even aggro of 50 does not win it the shot, and the
        // mine is taken for want of anything better.
        turret.仇恨!.增加仇恨目标(50f, atTheEdge.Owner);
        var mine = Enemy(2f);
        mine.基本属性.单位定位列表.Add(单位定位枚举.矿山);
        Expect(mine);
        // The newcomer at 4 beats the mine at 2: role is weighed before distance.
        Expect(Enemy(4f));

        // Back at exactly 5 the same enemy is now chosen, ahead of the nearer one at 4. With aggro
        // the edge of the range counts as inside, unlike in the first check.
        atTheEdge.Position = new Vector2(5f, 0f);
        Expect(atTheEdge);
    }

    [Theory]
    [InlineData("hidden")]
    [InlineData("destroyed")]
    [InlineData("dying")]
    [InlineData("walked off")]
    public void ATurretTurnsToTheNextEnemyWhenItsTargetCanNoLongerBeShot(string fate)
    {
        // The long delay keeps a dying enemy in the scene well past the 0.6 seconds waited below,
        // so the "dying" case differs from the "destroyed" one.
        var near = Enemy(2f, recipe: unit => unit.With<模块_死亡>(death => death.延迟死亡时间 = 5f));
        var far = Enemy(4f);
        var turret = Unit();
        Assert.Same(near.Owner, turret.Attack.攻击目标);

        Action end = fate switch
        {
            "hidden" => () => near.Owner.SetActive(false),
            "destroyed" => near.Owner.Destroy,
            "dying" => () => near.Health = 0f,
            _ => () => near.Position = new Vector2(5.5f, 0f),
        };
        end();
        // The turret has to notice by itself within this time; the test calls no search.
        Seconds(0.6f);
        Assert.Same(far.Owner, turret.Attack.攻击目标);
    }

    // Two enemies on the x axis, with the range of 5; a mine is passive. The hero's gun looks for itself when it is
    // aimed with a stick.
    [Theory]
    [InlineData(3f, false, -3f, false, 0)]
    [InlineData(3f, true, -3f, true, 1)]
    [InlineData(4f, false, 2f, true, 0)]
    [InlineData(6f, false, 2f, true, 1)]
    [InlineData(5f, false, 2f, true, -1)]
    [InlineData(5f, true, 6f, false, -1)]
    public void TheHerosStickAimTakesTheNearestEnemyInRangeAndAMineOnlyWhenNoneIsNear(
        float x0, bool mine0, float x1, bool mine1, int chosen)
    {
        输入管理器.当前操作设备 = 输入管理器.操作设备枚举.手柄;
        // The gun is disabled so that it does not search on its own; the one search that counts is
        // the direct call below.
        var hero = Unit(unit => unit.Without<模块_攻击>().With<模块_玩家_攻击>(gun => gun.Enabled = false));
        var gun = hero.Owner.Require<模块_玩家_攻击>();
        gun.消极的单位定位 = [单位定位枚举.矿山];
        Probe[] enemies = [Enemy(x0), Enemy(x1)];
        foreach (var (enemy, isMine) in enemies.Zip([mine0, mine1]))
        {
            if (isMine)
            {
                enemy.基本属性.单位定位列表.Add(单位定位枚举.矿山);
            }
        }

        // At equal distance the first enemy wins, but among mines the last. An enemy at exactly 5
        // is not taken, yet it still keeps the mine at 2 from being chosen, whereas one at 6 does
        // not.
        gun.检索目标();
        Assert.Same(chosen < 0 ? null : enemies[chosen].Owner, hero.Attack.攻击目标);
    }

    // Both sides fly the shot of a unit, but only its owner has earned the deadly hit.
    [Theory]
    [MemberData(nameof(OwnSidesAndPartners))]
    public void OnlyTheOwnersSideEarnsTheDeadlyHit(联机状态 side, 联机状态 owner, bool earned)
    {
        var store = TestStore.Install();
        var enemy = Enemy(1f);
        var unit = Unit(made => made
            .With<模块_基本属性>(basics => basics.所属玩家 = owner)
            .With<模块_攻击属性>(attack => attack.攻击力 = 5000f));
        GoOnline(side);
        Volleys(unit, 1);
        // Waiting for the wound in every case means that a missing achievement is read after the
        // hit has landed, not before it.
        Until(() => enemy.Health < 100f);
        Assert.Equal(earned, store.Achievements.Contains("致命一击"));
    }

    [Fact]
    public void AVolleyFansOutAndAReplacementServesOneProjectile()
    {
        var turret = Unit();
        var special = new Template("special", shot => shot.Like(Bullet));
        List<SceneObject> shots = [];
        turret.Gun.事件_子弹生成.Add(shots.Add);
        (turret.Attack.额外弹丸数量, turret.Attack.额外弹丸角度, turret.Attack.攻击偏转角度) = (3, 10f, 5f);
        turret.Gun.替换的子弹 = special;
        turret.Gun.触发一次攻击();
        Frames();
        // Three extra projectiles make four, spread over 3 × 10 = 30 degrees. The fan starts at
        // half of that plus the deflection, 15 + 5 = 20, and each next shot turns 10 less.
        Assert.Equal([20f, 10f, 0f, -10f], shots.Select(shot => shot.Rotation));
        Assert.Equal([special, Bullet, Bullet, Bullet], shots.Select(shot => shot.Template));
    }

    // A volley that has fired serves the next one; one started while another fires is a volley of its own.
    [Fact]
    public void AVolleyStartedDuringAnotherWaitsItsOwnDelayAndFiresInFull()
    {
        var turret = Unit();
        (turret.Attack.额外弹丸数量, turret.Attack.攻击延迟) = (1, 0.5f);
        var shots = 0;
        turret.Gun.事件_子弹生成.Add(_ =>
        {
            // Only the very first projectile starts another volley; without this check each shot
            // would start one in turn.
            if (shots++ == 0)
            {
                turret.Gun.触发一次攻击();
            }
        });

        turret.Gun.触发一次攻击();
        Seconds(0.45f);
        Assert.Equal(0, shots);
        // The first volley fires both its shots at 0.5 s. The one started from within it waits its
        // own 0.5 s and brings the total to four at about 1 s.
        Seconds(0.1f);
        Assert.Equal(2, shots);
        Seconds(0.5f);
        Assert.Equal(4, shots);

        // Two volleys started back to back must not merge: two shots each raise the count from 4
        // to 8.
        turret.Gun.触发一次攻击();
        turret.Gun.触发一次攻击();
        Seconds(0.55f);
        Assert.Equal(8, shots);
    }

    [Fact]
    public void VolleysComeEveryWindUpPlusOneOverTheSpeed()
    {
        Enemy(3f).基本属性.设定生命值(1e6f);
        var turret = Unit();
        (turret.Attack.攻击速度, turret.Attack.攻击前置时间, turret.Attack.是否被动攻击) = (2f, 0.5f, false);
        Seconds(10f);
        // A wind-up of 0.5 s plus 1 / 2 s gives a period of one second, hence ten volleys in ten
        // seconds.
        Assert.Equal(10, turret.Heard.Count(message => message == "攻击发动"));
    }

    // One over no speed is endless: the first volley leaves a countdown that only a rise in speed cuts short.
    [Fact]
    public void AGunOfNoSpeedFiresOnceAndAgainOnlyOnceItsSpeedRises()
    {
        Enemy(3f).基本属性.设定生命值(1e6f);
        var turret = Unit();
        (turret.Attack.攻击速度, turret.Attack.是否被动攻击) = (0f, false);
        int Fired() => turret.Heard.Count(message => message == "攻击发动");
        Seconds(5f);
        Assert.Equal(1, Fired());

        turret.Attack.攻击速度 = 2f;
        Seconds(2f);
        // With a wind-up of 0.1 s the period is now 0.6 s, so two seconds add about three volleys
        // to the first. The range allows for where the countdown was cut.
        Assert.InRange(Fired(), 3, 5);
    }

    [Theory]
    [InlineData(30f, 7f, 0.01f, 1f)]
    [InlineData(60f, 7f, 0.01f, 1f)]
    [InlineData(144f, 7f, 0.01f, 1f)]
    [InlineData(30f, 2f, 0.1f, 1f)]
    [InlineData(144f, 2f, 0.1f, 1f)]
    [InlineData(30f, 12f, 0.05f, 1f)]
    [InlineData(144f, 12f, 0.05f, 1f)]
    [InlineData(30f, 3f, 0.1f, 3f)]
    [InlineData(60f, 7f, 0.01f, 3f)]
    [InlineData(144f, 12f, 0.05f, 3f)]
    public void VolleysKeepTheirPeriodAtAnyFrameRateAndGameSpeed(
        float framesPerSecond, float speed, float windUp, float gameSpeed)
    {
        Enemy(3f).基本属性.设定生命值(1e6f);
        var turret = Unit();
        (turret.Attack.攻击速度, turret.Attack.攻击前置时间, turret.Attack.是否被动攻击) = (speed, windUp, false);
        Clock.Scale = gameSpeed;
        List<float> volleys = [];
        turret.Gun.事件_子弹生成.Add(turret.Gun, _ => volleys.Add(Clock.Time));
        for (var frame = 0; frame < 20f * framesPerSecond; frame++)
        {
            Game.World.Step(1f / framesPerSecond);
        }

        // Single volleys land on frames, so the period is averaged over the whole run. Speed 7
        // with a wind-up of 0.01 gives 0.1529 s, about 4.6 frames at 30 per second; rounding each
        // period up to 5 frames would give 0.1667, far outside the tolerance. Time left over from
        // a frame therefore has to carry into the next period.
        var period = (volleys[^1] - volleys[0]) / (volleys.Count - 1);
        Assert.Equal(windUp + (1f / speed), period, 0.002f);
    }

    // Death makes a unit passive; what lifts that again in the moments before its removal fires nothing from the body,
    // but a volley decided while it stood still comes.
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void AFallenUnitDecidesNoMoreVolleysWhateverMakesItActiveAgain(bool armingGopher, int volleys)
    {
        Enemy(1f).基本属性.设定生命值(1e6f);
        var unit = Unit(made =>
        {
            made.With<模块_死亡>(death => death.延迟死亡时间 = 1f).With<模块_攻击属性>(attack =>
                (attack.攻击前置时间, attack.攻击速度, attack.攻击延迟, attack.是否被动攻击) = (0f, 2f, 0.3f, armingGopher));
            if (armingGopher)
            {
                made.With<词条_100060自爆地鼠>(mole => mole.准备时间 = 0.5f);
            }
        });
        // With no wind-up the active unit decides on a volley in this first moment, but its delay
        // of 0.3 s puts the shot after the death that follows.
        Seconds(0.1f);
        unit.Owner.Require<模块_受伤>().实现伤害(1e6f);
        Seconds(0.3f);
        if (!armingGopher)
        {
            unit.Attack.是否被动攻击 = false;
        }

        Seconds(0.7f);

        // The body has to be still there, or the lack of further volleys would prove nothing.
        Assert.True(unit.Owner.IsAlive);
        Assert.Equal(volleys, unit.Heard.Count(message => message == "攻击发动"));
    }

    [Fact]
    public void AnIdleTurretTakesUpACountdownAndATargetGivenWhileItWaited()
    {
        var turret = Unit();
        turret.Attack.是否被动攻击 = false;
        Seconds(1f);
        // With no target the wind-up stays at its full 0.1 s and the countdown rests at zero.
        Assert.Equal((0.1f, 0f), (turret.Attack.当前攻击前置时间, turret.Attack.当前攻击倒计时));

        (turret.Attack.当前攻击前置时间, turret.Attack.当前攻击倒计时) = (0f, 1f);
        Seconds(0.5f);
        // A countdown runs down even while there is nobody to shoot at.
        Assert.InRange(turret.Attack.当前攻击倒计时, 0.45f, 0.55f);

        Enemy(3f);
        Seconds(2f);
        Assert.Contains("攻击准备", turret.Heard);
    }

    [Fact]
    public void AggroDecaysTiesGoToTheLaterAndATauntIsAFloor()
    {
        var (first, second, aggro) = (Enemy(8f), Enemy(9f), Unit().仇恨!);
        aggro.增加仇恨目标(50f, first.Owner);
        aggro.增加固定仇恨(new 仇恨数据包 { 仇恨目标 = second.Owner, 仇恨值 = 50f });
        aggro.增加固定仇恨(new 仇恨数据包 { 仇恨目标 = first.Owner, 仇恨值 = 10f });
        Seconds(1.1f);
        // The fixed aggro of 10 only guarantees a minimum, so the first attacker stays at 50 and
        // does not rise to 60. One decay then turns each 50 into 50 × 0.92 − 2 = 44.
        Assert.Equal([44f, 44f], aggro.当前仇恨列表.Select(entry => entry.仇恨值));
        Assert.Same(second.Owner, aggro.最大仇恨单位);

        second.Health = 0f;
        Frames();
        Assert.Same(first.Owner, aggro.运算最大仇恨目标());
    }

    [Fact]
    public void AnAttackerThatTurnsInvincibleIsForgottenAndReturnsOnlyWithNewAggro()
    {
        var (first, second, aggro) = (Enemy(8f), Enemy(9f), Unit().仇恨!);
        aggro.增加仇恨目标(50f, first.Owner);
        aggro.增加仇恨目标(20f, second.Owner);
        first.基本属性.是否无敌 = true;
        // Changing the flag alone is not enough for the test: this call has the unit work out its
        // invincibility again.
        first.基本属性.运算无敌();
        Seconds(0.6f);
        Assert.Same(second.Owner, aggro.最大仇恨单位);

        first.基本属性.是否无敌 = false;
        first.基本属性.运算无敌();
        Seconds(0.6f);
        Assert.Same(second.Owner, aggro.运算最大仇恨目标());
        aggro.增加仇恨目标(5f, first.Owner);
        aggro.移除仇恨目标(second.Owner);
        // The second removal finds no entry and must leave the list as it is.
        aggro.移除仇恨目标(second.Owner);
        var entry = Assert.Single(aggro.当前仇恨列表);
        // Exactly 5 shows that nothing of the earlier 50 came back with the attacker.
        Assert.Equal((first.Owner, 5f), (entry.仇恨目标, entry.仇恨值));
    }

    // A decay takes 8 % and then 2 more: aggro of 2 falls below nothing and is forgotten, a little more outlasts it.
    [Theory]
    [InlineData(2f, 0)]
    [InlineData(2.2f, 1)]
    public void TheLeastAggroIsForgottenAfterOneDecay(float aggro, int kept)
    {
        var (attacker, memory) = (Enemy(8f), Unit().仇恨!);
        memory.增加仇恨目标(aggro, attacker.Owner);
        // Called directly, so exactly one decay happens: 2 × 0.92 − 2 = −0.16 is dropped, while
        // 2.2 × 0.92 − 2 = 0.024 stays.
        memory.每秒仇恨衰减();
        Assert.Equal(kept == 0 ? null : attacker.Owner, memory.运算最大仇恨目标());
        Assert.Equal(kept, memory.当前仇恨列表.Count);
    }

    [Fact]
    public void AForgottenAttackersEntryServesTheNextWithNoAggroLeftInIt()
    {
        var (first, second, aggro) = (Enemy(8f), Enemy(9f), Unit().仇恨!);
        Assert.Equal(0, Allocated(() =>
        {
            aggro.增加仇恨目标(5f, first.Owner);
            // Given without a target, the loss reaches the existing entry and takes it from 5 to
            // −5, so the check that follows removes it.
            aggro.增加仇恨目标(-10f);
            aggro.仇恨删除检测();
        }));

        aggro.增加仇恨目标(5f, second.Owner);
        var entry = Assert.Single(aggro.当前仇恨列表);
        // An entry reused with its old −5 would show 0 here.
        Assert.Equal((second.Owner, 5f), (entry.仇恨目标, entry.仇恨值));
    }

    // Units die and come all through a battle: a new unit takes the entries that a gone one left for its attackers.
    [Fact]
    public void AUnitMadeAfterOneIsGoneTakesTheThreatEntriesThatItLeft()
    {
        SceneObject[] attackers = [.. Enumerable.Range(1, 8).Select(x => Enemy(x).Owner)];
        Assert.True(AggroOfANewUnit(attackers) > 0, "the first unit makes entries of its own");
        // This round only warms up, and its figure is ignored; the third has to get by without
        // allocating.
        AggroOfANewUnit(attackers);
        Assert.Equal(0, AggroOfANewUnit(attackers));
    }

    /// <summary>What the aggro of a unit's first attackers allocates; the unit is gone after it.</summary>
    private long AggroOfANewUnit(SceneObject[] attackers)
    {
        var aggro = Unit().仇恨!;
        // Room is made before measuring, so that growth of the list is not mistaken for new
        // entries.
        aggro.当前仇恨列表.EnsureCapacity(attackers.Length);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < attackers.Length; i++)
        {
            // The amounts rise from 1 to 8, so the last attacker must lead and a mixed-up entry
            // would show.
            aggro.增加仇恨目标(i + 1f, attackers[i]);
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Same(attackers[^1], aggro.运算最大仇恨目标());

        // A handed-on entry starts from nothing, whatever its last unit's attacker had drawn.
        Assert.Equal(attackers.Select((attacker, i) => (attacker, i + 1f)),
            aggro.当前仇恨列表.Select(entry => (entry.仇恨目标!, entry.仇恨值)));
        // The next round depends on this: the entries are passed on only once the unit is gone.
        aggro.Owner.Destroy();
        Frames();
        return allocated;
    }

    // So too a new unit's first statuses take the changes of attributes that a gone one left.
    [Fact]
    public void AUnitMadeAfterOneIsGoneTakesTheChangesOfAttributesThatItLeft()
    {
        long Weakened()
        {
            var unit = Unit();
            var changes = unit.Owner.Require<模块_状态持续效果>();
            changes.当前底层状态列表.EnsureCapacity(3);
            var before = GC.GetAllocatedBytesForCurrentThread();
            changes.创建底层状态(底层状态枚举.百分比攻击力, -0.5f, 2f);
            changes.创建底层状态(底层状态枚举.百分比攻击速度, -0.5f, 2f);
            changes.创建底层状态(底层状态枚举.百分比攻击力, 0.25f, 2f);
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            // Changes to the same attribute add up, −0.5 + 0.25 = −0.25, and the one to attack
            // speed stays out of the sum.
            Assert.Equal(-0.25f, unit.Attack.变化百分比攻击力);
            unit.Owner.Destroy();
            Frames();
            return allocated;
        }

        Assert.True(Weakened() > 0, "the first unit makes changes of its own");
        Weakened();
        Assert.Equal(0, Weakened());
    }

    // A unit that comes among a crowd finds room for it at once, not by doubling its list again and again.
    [Fact]
    public void AFirstSearchAmongACrowdSizesTheListOnce()
    {
        Probe[] crowd = [.. Enumerable.Range(0, 20).Select(i => Enemy(100f + (i * 0.1f)))];
        long FirstSearch()
        {
            var turret = Unit();
            // The turret is made far from the crowd and moved only now, so the search below is the
            // first to find anyone.
            turret.Owner.Position = new Vector2(100f, 0f);
            var before = GC.GetAllocatedBytesForCurrentThread();
            turret.Gun.检索目标();
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            Assert.Equal((20, 20), (turret.Gun.敌方.Count, turret.Gun.敌方.Capacity));
            Assert.Same(crowd[0].Owner, turret.Attack.攻击目标);
            turret.Owner.Destroy();
            return allocated;
        }

        FirstSearch();
        // The limit is one array of 20 references on a 64-bit runtime: 24 bytes of header and
        // length plus 8 for each. Growing through 4, 8, 16 and 32 places would take 576 bytes in
        // place of 184.
        Assert.InRange(FirstSearch(), 0, 24 + (8 * crowd.Length));
    }

    [Fact]
    public void SearchingAndBeingHitAllocateNothing()
    {
        var (turret, enemy) = (Unit(), Enemy(2f));
        // The packet is made once outside the measured code, so it does not count as an allocation
        // of the hit.
        var hit = new 伤害数据包 { 攻击者 = turret.Owner, 攻击伤害 = 5f, 是否产生仇恨 = true };
        enemy.受伤!.是否位于相机视野 = false;
        Assert.Equal(0, Allocated(() =>
        {
            turret.Gun.检索目标();
            enemy.Hit(hit);
        }));
    }
}
