/*
 * Exercises affixes that change what one attack sends out: bursts, fans, turned shots, follow-up
 * projectiles, drops and attacks that end the attacker. A test builds a unit through Gunner or
 * Unit, fires it with Volleys, lets time run with Seconds, and then counts copies of a projectile
 * template or messages the unit heard. Expected counts depend on elapsed time, so the waits are
 * placed just before and just after the moment an effect is due. Several tests replace entries in
 * the shared Slots with their own templates, which must happen before the affix fires.
 */
namespace Pelomar.Tests;

public sealed class ShotPatternTests : FightTest
{
    private static 效果物体引用器.预制体引用类 Slots => Partners.引用器.预制体;

    /// <summary>
    /// The recipe runs last, so it can alter modules already in place. The three-second lifetime
    /// outlasts the 1.05 seconds of the longest burst case, so no copy expires before it is
    /// counted.
    /// </summary>
    private static Template Projectile(string name, Action<SceneObject>? recipe = null) => new(name, shot =>
    {
        shot.With<模块_伤害精灵>(sprite => sprite.生命周期 = 3f)
            .With<模块_伤害精灵_飞行>(flight => flight.飞行速度 = 1f)
            .With<伤害精灵对象池>()
            .With<CircleCollider>(circle => (circle.Radius, circle.IsTrigger) = (0.1f, true));
        recipe?.Invoke(shot);
    });

    /// <summary>
    /// The attack settings are applied after the affixes callback, so the two parameters override
    /// whatever the callback gave those two fields. Other fields it sets, such as 子弹, are kept.
    /// </summary>
    private Probe Gunner(Action<SceneObject> affixes, int extraProjectiles = 0, float spread = 0f) => Unit(unit =>
    {
        affixes(unit);
        unit.With<模块_攻击属性>(attack => (attack.额外弹丸数量, attack.额外弹丸角度) = (extraProjectiles, spread));
    });

    private int Heard(Probe unit, string message) => unit.Heard.Count(heard => heard == message);

    [Theory]
    [InlineData(true, 10)]
    [InlineData(false, 9)]
    public void ATimedBurstFollowsEachProjectileOfAVolleyAndSetsOffNothingMore(bool missiles, int perProjectile)
    {
        var missile = Projectile("missile");
        var unit = Gunner(
            unit => _ = (missiles ? unit.With<词条_100003_导弹巢>() : unit.With<词条_100027_十连发>())
                .With<模块_攻击属性>(attack => attack.子弹 = missile),
            extraProjectiles: 2);
        Volleys(unit, 1);
        Assert.Equal(3, CopiesOf(missile).Count);
        // Each projectile gets one follow-up every 0.1 seconds, and the wait stops half a step
        // before the last. For ten follow-ups that is 0.95 seconds and 3 + 27 = 30 copies; one
        // more step brings 33.
        Seconds((perProjectile * 0.1f) - 0.05f);
        Assert.Equal(3 + (3 * (perProjectile - 1)), CopiesOf(missile).Count);
        Seconds(0.1f);

        Assert.Equal(3 + (3 * perProjectile), CopiesOf(missile).Count);
        // The three projectiles of the volley raise one message each, while the 30 or 27
        // follow-ups add none. Otherwise follow-ups could set off further bursts.
        Assert.Equal(3, Heard(unit, "攻击发动"));
    }

    [Fact]
    public void TheEightWayFanSpreadsOneShotIntoEightDirectionsUnderTheOldName()
    {
        var enemy = Enemy(4f);
        var unit = Gunner(unit => unit.With<词条_100052_8发散射>());
        Seconds(0.6f);
        Volleys(unit, 1);

        // Brings negative and multi-turn rotations into one circle before comparing: -45 becomes
        // -45 + 360 = 315. Rounding removes float error.
        var angles = CopiesOf(Bullet).ConvertAll(shot => MathF.Round(((shot.Rotation % 360f) + 360f) % 360f));
        angles.Sort();
        Assert.Equal([0f, 45f, 90f, 135f, 180f, 225f, 270f, 315f], angles);
        // The data the affix registers carries a different id and name from those in its class
        // name, so look-ups by id have to use 100046.
        var fan = unit.Owner.Require<词条_100052_8发散射>().数据;
        Assert.Equal((100046, "三发散射"), (fan.id, fan.词条名字));
        Assert.Equal(1, Heard(unit, "攻击发动"));
        Assert.True(enemy.Owner.IsAlive);
    }

    [Fact]
    public void ASkillAfterTheEightWayFanStillChangesTheVolleysProjectileAndNotTheFansLast()
    {
        _ = Enemy(4f);
        var unit = Gunner(unit => unit.With<词条_100052_8发散射>().With<词条_100101_光能咸鸭蛋>());
        AlwaysCrit(unit);
        Seconds(0.6f);
        Volleys(unit, 1);

        // The unscaled copies are filtered out, leaving what the egg enlarged. It must be the
        // single shot at 0 degrees, and the gun's last shot must still be that one after the fan
        // has added its seven.
        var enlarged = CopiesOf(Bullet).FindAll(shot => shot.LocalScale != Vector2.One);
        Assert.Equal(0f, MathF.Round(Assert.Single(enlarged).Rotation));
        Assert.Equal(0f, MathF.Round(unit.Gun.LastShot!.Owner.Rotation));
    }

    [Fact]
    public void ARandomTurnIsDrawnAnewEveryTwentiethOfASecondAndOnlyTheFullCircleOneIsListed()
    {
        var free = Gunner(unit => unit.With<词条_100059散射随机方向子弹>());
        // Equal lower and upper limits remove the randomness, so this turn can be compared with an
        // exact value.
        var fixedAt90 = Gunner(unit => unit.With<词条_100161散射指定随机方向子弹>(turn => (turn.下限, turn.上限) = (90f, 90f)));
        var drawn = new HashSet<float>();
        for (var i = 0; i < 10; i++)
        {
            Seconds(0.05f);
            drawn.Add(free.Attack.攻击偏转角度);
            Assert.InRange(free.Attack.攻击偏转角度, 0f, 360f);
            Assert.Equal(90f, fixedAt90.Attack.攻击偏转角度);
        }

        // Ten samples are taken, one per 0.05 seconds. Asking for more than five distinct angles
        // proves repeated drawing without demanding that each sample differ.
        Assert.True(drawn.Count > 5, $"{drawn.Count} angles");
        Assert.Contains(free.Owner.Require<模块_词条_词缀管理器>().当前词条列表, entry => entry.id == 100059);
        Assert.Empty(fixedAt90.Owner.Require<模块_词条_词缀管理器>().当前词条列表);
        Volleys(fixedAt90, 1);
        Assert.Contains(CopiesOf(Bullet), shot => MathF.Abs(shot.Rotation - 90f) < 0.01f);
    }

    [Fact]
    public void AOneShotUnitAttacksOnceAndThenDiesAnOrdinaryDeathThroughItsInvulnerability()
    {
        var bomb = Gunner(unit => unit.With<词条_100166_破甲炸弹>().With<模块_基本属性>(core => core.是否无敌 = true));
        // Separates attack from death: by 0.3 seconds the attack has gone out with no death
        // message, by 0.75 the death has come, and two seconds later the object is gone without a
        // second attack.
        Seconds(0.3f);
        Assert.Equal(1, Heard(bomb, "攻击发动"));
        Assert.True(bomb.Owner.IsAlive);
        Assert.Equal(0, Heard(bomb, "死亡触发"));
        Seconds(0.45f);

        Assert.Equal(1, Heard(bomb, "死亡触发"));
        Assert.True(bomb.Health <= 0f);
        Seconds(2f);
        Assert.False(bomb.Owner.IsAlive);
        Assert.Equal(1, Heard(bomb, "攻击发动"));
    }

    [Fact]
    public void TheGeckoFiresTwentyFiveVolleysThenBlowsItsGunOffAndStaysAsAnInvulnerableTail()
    {
        // A template of the test's own makes the blast countable. The slot is read through shared
        // state, so it is filled before the gecko is built.
        Slots.爆炸_固定伤害200 = Projectile("blast");
        var tail = Sprite.Named("test tail");
        var gecko = Gunner(unit => unit
            .Child("body", _ => { })
            .Child("barrel", _ => { })
            .Child("base", foot => foot.With<SpriteRenderer>())
            .With<词条_100160_枪火壁虎>(skill =>
            {
                (skill.壁虎本体, skill.壁虎炮筒, skill.壁虎基座) = (unit.FindChild("body"), unit.FindChild("barrel"), unit.FindChild("base"));
                skill.壁虎尾巴 = tail;
            }));
        // The 25 attacks are complete at 2.55 seconds with no blast yet; the shedding falls within
        // the following 0.2 seconds.
        Seconds(2.55f);
        Assert.Equal(25, Heard(gecko, "攻击发动"));
        Assert.Empty(CopiesOf(Slots.爆炸_固定伤害200));
        Seconds(0.2f);

        Assert.Single(CopiesOf(Slots.爆炸_固定伤害200));
        Assert.True(gecko.Owner.Require<模块_基本属性>().是否无敌);
        Assert.False(gecko.Owner.FindChild("body")!.IsActive);
        Assert.False(gecko.Owner.FindChild("barrel")!.IsActive);
        Assert.Same(tail, gecko.Owner.FindChild("base")!.Require<SpriteRenderer>().Sprite);
        Seconds(1f);
        Assert.True(gecko.Owner.IsAlive);
        Assert.Equal(25, Heard(gecko, "攻击发动"));
    }

    /// <summary>
    /// A five-second death delay keeps the fallen unit in the scene. Without it, a missing blast
    /// could merely mean that the owner had already been removed.
    /// </summary>
    [Fact]
    public void AGeckoThatFallsBeforeItShedsBlowsNothingUpAndKeepsItsGun()
    {
        Slots.爆炸_固定伤害200 = Projectile("blast");
        var gecko = Gunner(unit => unit
            .Child("barrel", _ => { })
            .With<模块_死亡>(static death => death.延迟死亡时间 = 5f)
            .With<词条_100160_枪火壁虎>(skill => skill.壁虎炮筒 = unit.FindChild("barrel")));
        // Health drops to zero between the last volley and the shedding. The next wait ends at 2.8
        // seconds, past the 2.75 by which a living gecko has blown its gun off.
        Seconds(2.6f);
        gecko.Health = 0f;
        Seconds(0.2f);

        Assert.True(gecko.Owner.IsAlive);
        Assert.Empty(CopiesOf(Slots.爆炸_固定伤害200));
        Assert.True(gecko.Owner.FindChild("barrel")!.IsActive);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSharkFanFollowsACritWithAGhostSharkOnlyWhenTheCannonWasOnTheFieldAtItsStart(bool cannon)
    {
        Slots.子弹_幽灵鲨子弹 = Projectile("ghost shark");
        if (cannon)
        {
            // The partner is recognised by its ID and has to be registered before the fan is
            // created, since its presence is judged at the fan's start.
            var partner = Unit(unit => unit.With<模块_基本属性>(core => core.ID = 词条_100180_鲨卷风扇.Partner));
            Partners.Get<世界事件系统>().添加单位(partner.Owner, 联机状态.未联机);
        }

        var fan = Gunner(unit => unit.With<词条_100180_鲨卷风扇>());
        AlwaysCrit(fan);
        // An attack of 7 shows that the ghost shark's 50 damage is not derived from the unit's
        // attack.
        fan.Attack.攻击力 = 7f;
        Volleys(fan, 2);
        Seconds(0.15f);

        var sharks = CopiesOf(Slots.子弹_幽灵鲨子弹).ConvertAll(shot => shot.Require<模块_伤害精灵>().伤害数据);
        Assert.Equal(cannon ? 2 : 0, sharks.Count);
        // Assert.All passes on an empty list, so without the cannon the count of zero above
        // carries the test.
        Assert.All(sharks, shark => Assert.Equal(50f, shark.攻击伤害));
        Assert.All(sharks, shark => Assert.Equal(CopiesOf(Bullet)[0].Require<模块_伤害精灵>().伤害数据.穿透数量 + 10, shark.穿透数量));
    }

    [Fact]
    public void TheWoodpeckerStrengthensItsBurnsByOnePointForEachCritAndNotForOtherShots()
    {
        var rifle = Gunner(unit => unit.With<词条_100182_啄木鸟线膛>());
        Volleys(rifle, 2);
        Seconds(0.15f);
        Assert.Equal(0f, rifle.Profile[状态枚举.灼烧].变化属性效果.X);

        AlwaysCrit(rifle);
        Volleys(rifle, 3);
        Seconds(0.15f);
        Assert.Equal(3f, rifle.Profile[状态枚举.灼烧].变化属性效果.X);
    }

    [Fact]
    public void TheMedicBeeSwapsTheFirstOnHitSummonOfACritOnlyAndTheNextFlightOfThatProjectileIsItsOwnAgain()
    {
        var seed = Projectile("seed");
        var bullet = Projectile("seeded bullet", shot => shot.With<模块_伤害精灵>(sprite => sprite.触发召唤物.Add(seed)));
        var tower = Gunner(unit => unit.With<词条_100048_回血蜜蜂>().With<模块_攻击属性>(attack => attack.子弹 = bullet));
        AlwaysCrit(tower);
        Volleys(tower, 1);
        var crit = tower.Gun.LastShot!;
        Assert.Same(Slots.回血蜜蜂, crit.触发召唤物[0]);

        // Returning the projectile to its pool makes the next volley reuse the same object. Its
        // on-hit list must then hold the seed again, and the template's list must never have been
        // touched by the swap.
        crit.Owner.Pool();
        Frames();
        AlwaysCrit(tower, crits: false);
        Volleys(tower, 1);
        Assert.Same(crit, tower.Gun.LastShot);
        Assert.Equal([seed], crit.触发召唤物);
        Assert.Equal([seed], bullet.Get<模块_伤害精灵>()!.触发召唤物);
    }

    [Fact]
    public void TheSolarEggMakesACritThreeTimesTheUnitsOwnSize()
    {
        var egg = Gunner(unit => unit.With<词条_100101_光能咸鸭蛋>());
        // An uneven unit size shows that both axes are tripled: 2 becomes 6 and 1.5 becomes 4.5.
        // The ordinary shot ignores the unit's size.
        egg.Owner.LocalScale = new Vector2(2f, 1.5f);
        Volleys(egg, 1);
        Assert.Equal(Vector2.One, egg.Gun.LastShot!.Owner.LocalScale);

        AlwaysCrit(egg);
        Volleys(egg, 1);
        Assert.Equal(new Vector2(6f, 4.5f), egg.Gun.LastShot!.Owner.LocalScale);
    }

    [Fact]
    public void TheCoinPusherDropsASmallCoinOnEveryThirdCritAndTheOtherShotsDoNotCount()
    {
        var pusher = Gunner(unit => unit.With<词条_100209_纸箱推币机>());
        // Four ordinary shots and two crits leave the counter one short. The third crit drops the
        // coin and resets it to 0, so the second coin needs three more.
        Volleys(pusher, 4);
        AlwaysCrit(pusher);
        Volleys(pusher, 2);
        Assert.Empty(CopiesOf(Slots.掉落_货币小));

        Volleys(pusher, 1);
        var coin = Assert.Single(CopiesOf(Slots.掉落_货币小));
        Assert.InRange(coin.Position.X, -1f, 1f);
        Assert.Equal(0, pusher.Owner.Require<词条_100209_纸箱推币机>().计数);
        Volleys(pusher, 3);
        Assert.Equal(2, CopiesOf(Slots.掉落_货币小).Count);
    }

    [Theory]
    [InlineData(1, 3, 3)]
    [InlineData(10, 25, 2)]
    public void PowerDropsOnEveryNthProjectileCritOrNot(int every, int projectiles, int orbs)
    {
        var unit = Gunner(unit => unit.With<词条_100138_攻击产动力>(power => power.触发次数 = every));
        Volleys(unit, projectiles);
        Assert.Equal(orbs, CopiesOf(Slots.动力).Count);
    }

    [Theory]
    [InlineData(typeof(词条_100031_远程停住))]
    [InlineData(typeof(词条_100107_左轮山贼猫))]
    [InlineData(typeof(词条_100125_仙人掌射手王))]
    [InlineData(typeof(词条_216_冲击核弹))]
    [InlineData(typeof(词条_100071_弗朗鸡组件))]
    [InlineData(typeof(词条_100232_幸运改造))]
    public void AShotThatSetsFollowUpsGoingAllocatesNothing(Type affix)
    {
        var unit = Unit();
        // Where an affix counts shots, the count is set to 1 so that both the warm-up and the
        // measured attack start follow-ups. Types without a case run with their defaults.
        switch (unit.Owner.Add(affix))
        {
            case 词条_100125_仙人掌射手王 king:
                king.触发次数 = 1;
                break;
            case 词条_216_冲击核弹 nuke:
                nuke.触发次数 = 1;
                break;
            case 词条_100071_弗朗鸡组件 part:
                part.触发次数 = 1;
                break;
            case 词条_100232_幸运改造 refit:
                Frames();
                refit.是否连射 = true;
                break;
        }

        // A shot whose follow-ups have all run leaves their timers in the pool for the measured one.
        unit.Owner.Send(消息.攻击发动);
        Seconds(1f);
        Assert.Equal(0, Allocated(() => unit.Owner.Send(消息.攻击发动)));
    }
}
