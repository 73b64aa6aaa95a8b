/*
 * Checks affixes whose effect depends on something outside their own numbers: the base car, the
 * hero, the owner's backpack, other placed units, a skill on the same unit or a pooled particle. A
 * test builds that surrounding state first and adds the affix afterwards, since many affixes read
 * it once on arrival. Seconds and Frames then carry the delayed effects, and the result is read
 * from the unit's modules or from the objects left in the scene. Where an effect must be undone,
 * the test sends 词条删除 and reads the value again.
 */
namespace Pelomar.Tests;

public sealed class WorldLinkedAffixTests : FightTest
{
    /// <summary>
    /// Thousands are rounded first and doubled afterwards, with halves going to the even number:
    /// 2500 is 2.5, rounds to 2 and gives 4, while 3500 is 3.5, rounds to 4 and gives 8. 500 is 0.5
    /// and rounds to 0.
    /// </summary>
    [Theory]
    [InlineData(2500f, 4f)]
    [InlineData(3500f, 8f)]
    [InlineData(1500f, 4f)]
    [InlineData(500f, 0f)]
    [InlineData(499f, 0f)]
    public void TheBaseCarGivesTwoBlockPerThousandHealthRoundedToEven(float health, float block)
    {
        // The car's health must be set before the unit is made, because the block is read without
        // letting any further time pass.
        BaseCar().Health = health;
        var unit = UnitWith<词条_301_基地力量>();
        Assert.Equal(block, unit.基本属性.当前格挡值);
    }

    [Fact]
    public void PassingTheTorchGives100HealthForEachPointOfPowerHeldAsItArrivesAndNoMoreLater()
    {
        SceneObject.Create(常数类.命名_玩家, hero => hero.With<模块_玩家_动力>());
        Frames();
        // Set after the hero's first frames, so that nothing its module does on starting can
        // overwrite the value.
        模块_玩家_动力.当前动力 = 3f;
        try
        {
            var unit = UnitWith<词条_119_薪火相传>();
            // The pool grows after the unit has arrived. The expected 400 is the plain 100 plus 3
            // times 100; counting again would give 1100.
            模块_玩家_动力.当前动力 = 10f;
            Seconds(0.6f);
            Assert.Equal(400f, unit.基本属性.当前生命值上限);
        }
        finally
        {
            // The power is static and outlives this test's scene, so it is put back even when an
            // assertion fails.
            模块_玩家_动力.当前动力 = 0f;
        }
    }

    // A pool that a price paid with the unit took below nothing gives no health, as the card says, and takes none.
    [Fact]
    public void PassingTheTorchTakesNoHealthForAPoolBelowNothing()
    {
        SceneObject.Create(常数类.命名_玩家, hero => hero.With<模块_玩家_动力>());
        Frames();
        模块_玩家_动力.当前动力 = -2f;
        try
        {
            var unit = UnitWith<词条_119_薪火相传>();
            Seconds(0.6f);
            // Multiplying the pool as it stands would take 200 off; the unit keeps its plain 100
            // instead.
            Assert.Equal(100f, unit.基本属性.当前生命值上限);
        }
        finally
        {
            模块_玩家_动力.当前动力 = 0f;
        }
    }

    [Fact]
    public void TheSpikeMasterCountsEveryMatchingUnitItsOwnerHas()
    {
        // The backpack is filled before the unit is made. These entries together add 30 to the
        // plain attack of 20, and removal must take exactly that back.
        Partners.总结.当前拥有炮台.AddRange([new() { 炮台id = 3 }, new() { 炮台id = 3 }, new() { 炮台id = 39 }, new() { 炮台id = 30 }]);
        var unit = UnitWith<词条_315_地刺集大成者>();
        Assert.Equal(50f, unit.Attack.当前攻击力);

        unit.Send(消息.词条删除);
        Assert.Equal(20f, unit.Attack.当前攻击力);
    }

    [Fact]
    public void TheEagleCanIsListedAsItsKinAndSpeedsUpForEachCanItsOwnerHas()
    {
        Partners.总结.当前拥有炮台.AddRange([new() { 炮台id = 26 }, new() { 炮台id = 26 }, new() { 炮台id = 11 }]);
        var unit = UnitWith<词条_313_老鹰罐头>();
        Assert.Equal(1.2f, unit.Attack.当前攻击速度, 5);
        // The manager lists this affix under id 306, not under the 313 of its class name, so a
        // lookup by the class number would miss it.
        Assert.Contains(unit.Get<模块_词条_词缀管理器>()!.当前词条列表, entry => entry is { id: 306, 词条名字: "老鹰罐头" });
    }

    /// <summary>
    /// Each archerfish, id 9, adds 5 to an attack of 20. Two are already placed, so a third one
    /// carrying the affix counts itself and reaches 35, while a carrier with id 3 stays at 30.
    /// </summary>
    [Theory]
    [InlineData(9, 35f)]
    [InlineData(3, 30f)]
    public void TheHydroPactCountsThePlacedArcherfishWithItselfAmongThem(int own, float attack)
    {
        Placed(9, 单位分类枚举.炮台);
        Placed(9, 单位分类枚举.炮台);
        var unit = Placed(own, 单位分类枚举.炮台, made => made.With<词条_125_水电之交>());
        Assert.Equal(attack, unit.Attack.当前攻击力);
    }

    // No hero of its owner: the block stays on. A standing hero: it goes off, and removal takes nothing more back.
    [Theory]
    [InlineData(false, 30f)]
    [InlineData(true, 0f)]
    public void TheNewSacrificeBlocksWhileItsOwnersHeroIsDownAndTakesBackOnlyWhatIsOn(bool heroStands, float block)
    {
        if (heroStands)
        {
            // The affix looks for a unit with the player position tag and a death module; both are
            // needed for this one to count as a standing hero.
            Unit(hero => hero
                .With<模块_基本属性>(core => core.单位定位列表 = [单位定位枚举.玩家])
                .With<模块_玩家_死亡>(death => death.是否初始不隐身 = true), x: -4f);
        }

        var unit = UnitWith<词条_299_壮烈成仁改>();
        Seconds(0.6f);
        Assert.Equal(block, unit.基本属性.当前格挡值);

        // With a standing hero the block is already off, so a removal that subtracted 30
        // regardless would take it from a block of 0.
        unit.Send(消息.词条删除);
        Seconds(0.6f);
        Assert.Equal(0f, unit.基本属性.当前格挡值);
    }

    [Fact]
    public void AnAbsentClientsUnitReadsNoBackpackAtAll()
    {
        Partners.总结.当前拥有炮台.Add(new() { 炮台id = 11 });
        // Going online as host registers no partner control here, so the client has no backpack to
        // read. Its unit must keep the plain 100 health and must not fall back on the host's list.
        GoOnline(联机状态.主机端);
        var (hosts, clients) = (Owned(联机状态.主机端), Owned(联机状态.客户端));
        Assert.Equal((1100f, 100f), (hosts.基本属性.当前生命值上限, clients.基本属性.当前生命值上限));
        Assert.Equal((true, false), (OwnerView.Of(联机状态.主机端).Exists, OwnerView.Of(联机状态.客户端).Exists));
    }

    [Fact]
    public void ASuperIncubatorHurriesTheNestFourSecondsForAShareOfHealth()
    {
        var nest = Unit(unit => unit
            .With<词条_100009_巢穴类召唤>(skill => skill.孵化时间 = 15f)
            .With<词条_131_超级孵化器>());
        Seconds(0.05f);
        // Incubation falls from 15 to 11 seconds, and the price is 5 of the plain 100 health.
        Assert.Equal((11f, 95f), (nest.Get<词条_100009_巢穴类召唤>()!.孵化时间, nest.基本属性.当前生命值上限));
    }

    /// <summary>
    /// The maximum rises by 5 and the current health is raised by 5 two times: 40 becomes 50. A
    /// full unit would reach 110 but is held at the new maximum of 105.
    /// </summary>
    [Theory]
    [InlineData(40f, 105f, 50f)]
    [InlineData(100f, 105f, 105f)]
    public void FollowerTrainingRaisesAHurtUnitsHealthTwice(float health, float maximum, float current)
    {
        var unit = Unit(made => made.With<模块_基本属性>(core => core.生命值 = 100f));
        // The wound is dealt before the affix is added, because the affix works on the health it
        // finds at that moment.
        unit.Health = health;
        unit.Owner.Add<词条_200001_随从升级Ⅰ>();
        Frames();
        Assert.Equal((maximum, current, 20.5f), (unit.基本属性.当前生命值上限, unit.Health, unit.Attack.当前攻击力));
    }

    /// <summary>
    /// The speed is compared for equality with 1, so even 1.0001 gets no bonus.
    /// </summary>
    [Theory]
    [InlineData(1f, 1.25f)]
    [InlineData(1.0001f, 1.0001f)]
    public void OnlyAWalkerOfExactlyOneSpeedsUp(float speed, float after)
    {
        var unit = Unit(made => made.With<模块_移动属性>(walk => walk.移动速度 = speed).With<词条_200003_临时变飞行>());
        Seconds(0.7f);
        Assert.Equal(after, unit.Walk.当前移动速度);
        // The list shows id 200002 and another name than the class carries; code that searches the
        // list must use these values.
        Assert.Contains(unit.Get<模块_词条_词缀管理器>()!.当前词条列表, entry => entry is { id: 200002, 词条名字: "基地车锁血" });
    }

    [Fact]
    public void AnObjectThatClearsItselfAwayCountsOnlyGameTime()
    {
        var prop = SceneObject.Create("prop", made => made.With<词条_200019_任意物体自动销毁>(timer => timer.计时器 = 2f));
        Seconds(1f);
        Clock.Scale = 0f;
        // A hundred frames of a sixtieth of a second are about 1.7 s. Counted on top of the first
        // second they would end the 2 s timer, so surviving them shows that stopped time is left
        // out.
        Frames(100);
        Clock.Scale = 1f;
        Assert.True(prop.IsAlive);
        Seconds(1.1f);
        Assert.False(prop.IsAlive);
    }

    [Fact]
    public void TheCursedChairStandsUnderItsUnitAndMakesWayForTheBaseCar()
    {
        var unit = Unit(x: 2f, recipe: made => made.With<词条_200013_生成被诅咒的椅子>());
        Assert.Equal(unit.Position - new Vector2(0f, 0.5f), Assert.Single(CopiesOf(Partners.引用器.预制体.被诅咒的椅子)).Position);

        var early = Props.被诅咒的椅子.Create(Vector2.Zero);
        Frames();
        // The event is raised by hand. A chair that already exists goes away on hearing it, while
        // one made afterwards stays although the car is there.
        Partners.战斗事件.触发_基地车生成(BaseCar().Owner);
        var late = Props.被诅咒的椅子.Create(Vector2.Zero);
        Frames();
        Assert.Equal((false, true), (early.IsAlive, late.IsAlive));
    }

    [Fact]
    public void ATrailFollowsItsShotAndOutlivesIt()
    {
        // This template has no pool, so the trail is a plain copy that no pool takes back after
        // the shot is destroyed.
        var trail = new Template("test trail", _ => { });
        var shot = SceneObject.Create("shot", made => made.With<词条_200012_子弹拖尾跟随>(follow => follow.粒子效果 = trail));
        Frames();
        shot.Position = new Vector2(3f, 1f);
        Frames();
        var instance = Assert.Single(CopiesOf(trail));
        Assert.Equal(shot.Position, instance.Position);

        shot.Destroy();
        Frames();
        Assert.True(instance.IsAlive);
    }

    [Fact]
    public void ATrailThatHasPlayedOutIsLeftAloneWhenItsPoolPlaysItElsewhere()
    {
        var (puff, shot, trail) = ShotWithPlayedOutTrail();
        var elsewhere = new Vector2(5f, 5f);
        // The pool must hand back the very instance the shot used; otherwise the position check
        // below would prove nothing.
        Assert.Same(trail, 粒子对象池.Play(puff, elsewhere));
        // The first shot is still alive and moving. It must have let go of the puff, or it would
        // drag along an effect that now plays for someone else.
        shot.Position = new Vector2(1f, 0f);
        Frames(2);
        Assert.Equal(elsewhere, trail!.Position);
    }

    [Fact]
    public void ANewShotTakesItsTrailFromThePoolOnceTheLastOneHasPlayedOut()
    {
        var (puff, _, played) = ShotWithPlayedOutTrail();
        Assert.Same(played, TrailOf(TrailedShot(puff)));
    }

    /// <summary>A shot trailing a pooled puff, a moment after that puff has played out and gone back to its pool.</summary>
    private (Template Puff, SceneObject Shot, SceneObject? Trail) ShotWithPlayedOutTrail()
    {
        // The puff lives for 0.2 s, so the wait of 0.3 s below is enough for it to end and return
        // to the pool.
        var puff = new Template("test puff", made => made.With<粒子对象池>().With<EffectLife>(life => life.Seconds = 0.2f));
        var shot = TrailedShot(puff);
        // Taken while the puff is still playing, because the shot need not hold it once it has
        // played out.
        var trail = TrailOf(shot);
        Seconds(0.3f);
        return (puff, shot, trail);
    }

    private SceneObject TrailedShot(Template trail)
    {
        var shot = SceneObject.Create("shot", made => made.With<词条_200012_子弹拖尾跟随>(follow => follow.粒子效果 = trail));
        // The affix makes its trail only once the shot has had its frame, so TrailOf would be too
        // early before this.
        Frames();
        return shot;
    }

    private static SceneObject? TrailOf(SceneObject shot) => shot.Require<词条_200012_子弹拖尾跟随>().粒子实例;

    /// <summary>A member, the skill whose number it changes, and that number before, with the member and after removal.</summary>
    public static TheoryData<Type, Type, Func<Component, float>, float[]> SkillNumbers => new()
    {
        { typeof(词条_281_财政精英), typeof(词条_100114_理财猛犸), skill => ((词条_100114_理财猛犸)skill).档位上限, [8f, 10f, 8f] },
        { typeof(词条_288_光之巨人), typeof(词条_100101_光能咸鸭蛋), skill => ((词条_100101_光能咸鸭蛋)skill).放大倍率, [3f, 4.5f, 3f] },
        { typeof(词条_239_安家立业), typeof(词条_100060自爆地鼠), skill => ((词条_100060自爆地鼠)skill).准备时间, [10f, 8f, 8f] },
    };

    /// <summary>
    /// The three expected numbers are before, with and after removal. Two upgrades are undone, but
    /// 词条_239_安家立业 keeps its gain: the preparation time goes from 10 to 8 and stays there.
    /// </summary>
    [Theory]
    [MemberData(nameof(SkillNumbers))]
    public void AnUpgradeChangesItsUnitsOwnSkillAndTakesBackWhatItShould(
        Type member, Type skillType, Func<Component, float> number, float[] expected)
    {
        // The skill is there before the upgrade, which lets its starting number be read first.
        var unit = Unit(made => made.Add(skillType));
        var skill = unit.Owner.Get(skillType)!;
        var before = number(skill);
        unit.Owner.Add(member);
        Frames();
        var with = number(skill);
        unit.Send(消息.词条删除);
        Assert.Equal(expected, (float[])[before, with, number(skill)]);
    }

    [Fact]
    public void ALightGiantWithoutAnEggOnlyCostsAQuarterOfTheCritMultiplier()
    {
        var unit = Unit(made => made.With<模块_攻击详细属性>(crits => crits.暴击倍率 = 2f).With<词条_288_光之巨人>());
        // The cost is a flat 0.25, so 2 becomes 1.75; a quarter of the multiplier itself would
        // leave 1.5. The missing skill must neither stop this nor cause a failure.
        Assert.Equal(1.75f, unit.Profile.当前暴击倍率);

        unit.Send(消息.词条删除);
        Assert.Equal(2f, unit.Profile.当前暴击倍率);
    }

    [Fact]
    public void AControlledMushroomHatchesHalfASecondIn()
    {
        var hatchling = new Template("test hatchling", made => Modules(made));
        // An incubation of 100 s rules out an ordinary hatching within this test, so the one
        // hatchling must come from the mushroom affix.
        Unit(made => made
            .With<词条_100009_巢穴类召唤>(skill => (skill.孵化时间, skill.召唤物列表) = (100f, [hatchling]))
            .With<词条_200005_被控制的蘑菇>());
        Seconds(0.4f);
        Assert.Empty(CopiesOf(hatchling));
        Seconds(0.3f);
        Assert.Single(CopiesOf(hatchling));
    }

    /// <summary>
    /// Makes a unit that belongs to the given side and carries an affix that reads its owner's
    /// backpack.
    /// </summary>
    private Probe Owned(联机状态 side) =>
        Unit(made => made.With<模块_基本属性>(core => core.所属玩家 = side).With<词条_314_龟龟>());

    [Theory]
    [InlineData(联机状态.未联机, 联机状态.未联机, true)]
    [InlineData(联机状态.主机端, 联机状态.主机端, true)]
    [InlineData(联机状态.主机端, 联机状态.客户端, false)]
    [InlineData(联机状态.客户端, 联机状态.主机端, false)]
    public void ATransferOrderCallsOnlyItsOwnersHeroOntoTheBaseCar(联机状态 side, 联机状态 owner, bool moves)
    {
        GoOnline(side);
        var car = BaseCar();
        // The local hero is recognised by its object name, unlike the partner's hero in the next
        // test, which has a position tag and a death module.
        var hero = Unit(unit => unit.Named(常数类.命名_玩家), x: -4f);
        Unit(unit => unit.With<模块_基本属性>(core => core.所属玩家 = owner).With<词条_472_转移指令>());
        Assert.Equal(moves ? car.Position : new Vector2(-4f, 0f), hero.Position);
        // The car gets its block in every row, also when the order belongs to the other side and
        // the local hero stays at (-4, 0).
        Assert.Equal(15f, car.基本属性.当前格挡值);
    }

    // The host keeps a partner's fallen hero where it is, whatever the partner tells, so it calls that hero itself.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnTheHostAPartnersTransferOrderCallsThePartnersHeroOnlyWhileItIsDown(bool isDown)
    {
        GoOnline(联机状态.主机端);
        var car = BaseCar();
        var own = Unit(unit => unit.Named(常数类.命名_玩家), x: -4f);
        // The countdown of 1000 is far longer than the test runs, so a downed partner stays down
        // throughout.
        var partner = Unit(unit => unit
            .With<模块_基本属性>(core => (core.所属玩家, core.单位定位列表) = (联机状态.客户端, [单位定位枚举.玩家]))
            .With<模块_玩家_死亡>(death => (death.是否初始不隐身, death.是否玩家死亡, death.倒计时) = (true, isDown, 1000f)), x: 6f);
        Unit(unit => unit.With<模块_基本属性>(core => core.所属玩家 = 联机状态.客户端).With<词条_472_转移指令>());
        // The host's own hero must not move in either case, since the order is not its owner's.
        Assert.Equal((new Vector2(-4f, 0f), isDown ? car.Position : new Vector2(6f, 0f)), (own.Position, partner.Position));
        Assert.Equal(15f, car.基本属性.当前格挡值);
    }

    [Fact]
    public void ATransferOrderWithNoHeroToCallGivesTheBaseCarNothing()
    {
        var car = BaseCar();
        Unit(unit => unit.With<词条_472_转移指令>());
        // With no hero in the scene the order gives no block either, so the 15 seen above depends
        // on a hero being there.
        Assert.Equal(0f, car.基本属性.当前格挡值);
    }
}
