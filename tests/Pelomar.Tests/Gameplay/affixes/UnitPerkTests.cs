/*
 * Puts one perk at a time on a carrier and checks what changes in its stats, in the base car, in
 * other units or in the run's money. Carrying supplies the carrier, and Placed builds a unit and
 * announces it on the shared battle events, which is how the placement perks learn of it. Tests
 * take a stat before the trigger and compare against that reading afterwards. Many effects come
 * with a delay, so the waits are set just past the expected moment. The private comparers at the
 * end let tuples of floats or lists be compared by value.
 */
namespace Pelomar.Tests;

/// <summary>The perks that talents put on the hero, the base car and placed units, one carrier at a time.</summary>
public sealed class UnitPerkTests : FightTest
{
    private static 效果物体引用器.预制体引用类 Slots => Partners.引用器.预制体;

    private static 效果物体引用器.特效引用类 Effects => Partners.引用器.特效;

    private Probe Placed(
        单位分类枚举 category, 稀有度枚举 rarity = 稀有度枚举.粗糙, 联机状态 player = 联机状态.未联机,
        阵营 side = 阵营.友方, Action<模块_基本属性>? details = null, float x = 2f)
    {
        // The details callback runs after category and rarity are set, so a test can add to them
        // or override them.
        var unit = Unit(made => made.With<模块_基本属性>(basics =>
        {
            (basics.单位分类, basics.稀有度) = (category, rarity);
            details?.Invoke(basics);
        }), side, x);
        // Building a unit does not announce it; perks that listen for placements react to this
        // event, so the unit must be complete before it is raised.
        Partners.战斗事件.触发_单位放置(unit.Owner, player);
        return unit;
    }

    /// <summary>
    /// A nest summon is recognised by two marks together, the nest category and the summon role. No
    /// placement is announced for it.
    /// </summary>
    private Probe NestSummon(float x, Action<SceneObject>? recipe = null) => Unit(made =>
    {
        made.With<模块_基本属性>(basics =>
        {
            basics.单位分类 = 单位分类枚举.巢穴;
            basics.单位定位列表.Add(单位定位枚举.召唤物);
        });
        recipe?.Invoke(made);
    }, x: x);

    private static float Block(Probe unit) => unit.Owner.Require<模块_基本属性>().当前格挡值;

    // 100110

    [Fact]
    public void TheCagedBrawlerTauntsGrowsWithHitsAndGivesBackOnlyWhatItGainedSinceTheLastBaseCar()
    {
        var hero = Carrying<词条_100110_笼中斗兽>();
        var taunt = hero.Owner.Require<模块_光环_仇恨>();
        Assert.Equal((100f, 5f), (taunt.仇恨值, taunt.光环范围));

        // A hero with no scan of its own is given one, so that the taunt reaches the enemies about it.
        var enemy = Enemy(3f);
        Seconds(1.1f);
        Assert.Same(hero.Owner, enemy.Owner.Require<模块_仇恨>().运算最大仇恨目标());

        var attack = hero.Attack.当前攻击力;
        for (var hit = 0; hit < 7; hit++)
        {
            hero.Owner.Send(消息.受到伤害, 1f);
            // The base car arrives after the third hit, so three of the seven points come before
            // it and four after. The player's death takes back those four and leaves 3.
            if (hit == 2)
            {
                Partners.战斗事件.触发_基地车生成(BaseCar().Owner);
            }
        }

        Assert.Equal(attack + 7f, hero.Attack.当前攻击力);
        // The death of the other player must take nothing from this hero; only the offline
        // player's death does.
        Partners.战斗事件.事件_玩家死亡.Raise(联机状态.客户端);
        Assert.Equal(attack + 7f, hero.Attack.当前攻击力);
        Partners.战斗事件.事件_玩家死亡.Raise(联机状态.未联机);
        Assert.Equal(attack + 3f, hero.Attack.当前攻击力);

        var regeneration = hero.Owner.Require<模块_基本属性>().当前生命再生;
        // The partner's trap adds its cost of 3 to the regeneration, while the turret's cost of 5
        // adds nothing.
        Placed(单位分类枚举.陷阱, player: 联机状态.客户端, details: trap => trap.花费 = 3);
        Placed(单位分类枚举.炮台, details: turret => turret.花费 = 5);
        Assert.Equal(regeneration + 3f, hero.Owner.Require<模块_基本属性>().当前生命再生);
    }

    [Fact]
    public void TheCagedBrawlerGrowsOnlyWithTheBlowsThatCanHurtIt()
    {
        var hero = Carrying<词条_100110_笼中斗兽>();
        var (basics, attack) = (hero.基本属性, hero.Attack.当前攻击力);

        // A hero that is down, or in its grace, still hears the pulses of auras and the ticks of poisons about it.
        basics.是否无敌 = true;
        // Setting the flag is followed by this recalculation, both here and when the grace is
        // lifted below.
        basics.运算无敌();
        // Damage arrives in three forms, a bare number, a status tick and a full hit packet, and
        // none of them may feed the growth during the grace.
        hero.Owner.Send(消息.受到伤害, 10f);
        hero.Owner.Send(消息.受到伤害, new 模块_状态持续效果.状态伤害类 { 数值 = 5f, 状态 = 状态枚举.中毒 });
        hero.Hit(new 伤害数据包 { 攻击伤害 = 10f });
        Assert.Equal(attack, hero.Attack.当前攻击力);

        basics.是否无敌 = false;
        basics.运算无敌();
        // The same message now counts, so the silence above came from the grace and not from the
        // form of the message.
        hero.Owner.Send(消息.受到伤害, 10f);
        Assert.Equal(attack + 1f, hero.Attack.当前攻击力);
    }

    // 100151 and 100153

    [Fact]
    public void TheHungerChipEatsTheNearestNestSummonWithinReachForTwiceItsHealthAndAThirdOfItsAttack()
    {
        var eater = Carrying<词条_100151_饥饿芯片>();
        // This ordinary unit is closer than either summon but is no nest summon, so it must be
        // passed over.
        Unit(x: 0.5f);
        var far = NestSummon(4.6f);
        var near = NestSummon(4.5f);
        var (health, attack) = (eater.Owner.Require<模块_基本属性>().当前生命值上限, eater.Attack.当前攻击力);
        // The meal comes at 20 seconds, and the small surplus steps just past it.
        Seconds(20.05f);

        Assert.Equal(health + (2f * near.Health), eater.Owner.Require<模块_基本属性>().当前生命值上限, 0.01f);
        Assert.Equal(attack + (0.3f * near.Attack.当前攻击力), eater.Attack.当前攻击力, 0.01f);
        Assert.DoesNotContain(near.Owner.Require<模块_基本属性>(), 世界事件系统.场上所有单位);
        Assert.Contains(far.Owner.Require<模块_基本属性>(), 世界事件系统.场上所有单位);
        // The meal has already left the list of units on the field, but its death is only heard
        // within the next 0.6 seconds. Code that reacts to the death must not expect it at the
        // moment of eating.
        Assert.Empty(near.Heard);
        Seconds(0.6f);
        Assert.Equal((["死亡触发"], []), (near.Heard, far.Heard), new SameHeard());
    }

    [Fact]
    public void AMealDiesWhenItsEaterIsGoneAndASummonWithoutAnAttackGivesNoAttack()
    {
        var eater = Carrying<词条_100151_饥饿芯片>();
        // Assembled by hand to leave out the attack module, which the units made by Unit have. The
        // eater must cope with its absence and gain no attack.
        var meal = SceneObject.Create("unarmed summon", made => made.At(1f, 0f)
            .With<模块_基本属性>(basics =>
            {
                (basics.初始阵营, basics.单位分类) = (阵营.友方, 单位分类枚举.巢穴);
                basics.单位定位列表.Add(单位定位枚举.召唤物);
            })
            .With<模块_抗性属性>()
            .With<模块_状态属性>()
            .With<模块_受伤>()
            .With<模块_死亡>()
            .With<CircleCollider>(circle => (circle.Radius, circle.IsTrigger) = (0.3f, true))
            .With<Probe>()).Require<Probe>();
        var attack = eater.Attack.当前攻击力;
        Seconds(20.05f);
        Assert.Equal(attack, eater.Attack.当前攻击力);
        Assert.DoesNotContain(meal.Owner.Require<模块_基本属性>(), 世界事件系统.场上所有单位);

        // The eater goes between the bite and the meal's delayed death, and that death must still
        // arrive.
        eater.Owner.Destroy();
        Seconds(0.6f);
        Assert.Equal(["死亡触发"], meal.Heard);
    }

    [Fact]
    public void AHungryChipShowsItsHungerEverySecondAndOnANestOnlyHastensTheHatching()
    {
        Carrying<词条_100151_饥饿芯片>();
        Seconds(20.05f);
        // No summon is near, yet the swallowing effect still shows at 20 seconds; the hunger
        // effect follows within the next second.
        Assert.Single(CopiesOf(Effects.吞噬效果));
        Seconds(1f);
        Assert.Single(CopiesOf(Effects.饥饿效果));

        var nest = Carrying<词条_100151_饥饿芯片>(made => made
            .With<HatchClock>()
            .With<模块_基本属性>(basics => basics.单位分类 = 单位分类枚举.巢穴), x: -3f);
        // The summon stands 1 unit from the nest, well within reach, and still must not be eaten.
        NestSummon(-2f);
        Seconds(21f);
        Assert.Equal(3f, nest.Owner.Require<HatchClock>().Cut);
        // The first eater is still at work, so only effects left of -1 are held against the nest.
        Assert.Empty(CopiesOf(Effects.吞噬效果).FindAll(effect => effect.Position.X < -1f));
    }

    [Fact]
    public void FeedingGrowsOnEachFallenFriendButANestAndLeavesPowerWhenItFalls()
    {
        var fed = Carrying<词条_100153_禽甲投喂>();
        fed.Health = 50f;
        var speed = fed.Attack.当前攻击速度;
        // The deaths are only announced, the units themselves still stand. A nest and an enemy
        // come first and must change nothing, so the later gain can only be due to the friendly
        // turret.
        Partners.战斗事件.触发_单位死亡(Placed(单位分类枚举.巢穴).Owner);
        Partners.战斗事件.触发_单位死亡(Placed(单位分类枚举.炮台, side: 阵营.敌方).Owner);
        Assert.Equal((speed, 50f), (fed.Attack.当前攻击速度, fed.Health));

        Partners.战斗事件.触发_单位死亡(Placed(单位分类枚举.炮台).Owner);
        Assert.True(fed.Attack.当前攻击速度 > speed);
        Assert.Equal(100f, fed.Health);
        Assert.Single(CopiesOf(Effects.吃饱效果));
        Assert.Contains(fed.Owner.Require<模块_词条_词缀管理器>().当前词条列表, entry => entry.id == 100153);

        fed.Owner.Send(消息.死亡触发);
        var orb = Assert.Single(CopiesOf(Slots.动力));
        Assert.Equal(fed.Owner.Position + new Vector2(0.5f, 0.4f), orb.Position);
    }

    // 8.115

    [Fact]
    public void StartTimePerksChangeTheirCarrierOnce()
    {
        var sloth = Carrying<词条_100145_树懒博士的升级_基地车>(made =>
            made.Require<模块_攻击属性>().变化百分比攻击力 = 0.5f);
        // The flat 40 joins the base of 20 before the percentage applies: 60 times 1.5 is 90,
        // where adding it afterwards would give 70.
        Assert.Equal((20f + 40f) * 1.5f, sloth.Attack.当前攻击力, 0.01f);
        // The perk's data carries id 100137, which differs from the number in its class name.
        Assert.Equal((100137, "改造后遗症"), (sloth.Owner.Require<词条_100145_树懒博士的升级_基地车>().数据.id,
            sloth.Owner.Require<词条_100145_树懒博士的升级_基地车>().数据.词条名字));

        Assert.Equal(25f, Carrying<词条_100146_树懒博士的升级_角色>().Attack.当前攻击力, 0.01f);
        var driver = Carrying<词条_100173_老司机>();
        Assert.Equal((40f, 0.1f), (driver.Attack.当前攻击力, driver.Owner.Require<模块_基本属性>().当前抗性), new Near());
        Assert.Equal(0.15f, Carrying<词条_100203_加固基地车>().Owner.Require<模块_基本属性>().当前抗性, 0.001f);
        Assert.Equal(0.15f, Carrying<词条_100204_暴击甜菜>().Profile.当前暴击率, 0.001f);
        var taro = Carrying<词条_100205_脚滑芋头>(made => made.With<模块_移动属性>(walk => walk.变化百分比移动速度 = 0.5f));
        Assert.Equal(1.5f, taro.Walk.当前移动速度, 0.001f);
    }

    [Fact]
    public void TheDynamiteGoesOffAtTheBaseCarsFirstHitOnly()
    {
        var car = BaseCar();
        car.Owner.Add<词条_100202_炸药_基地车>();
        Frames();
        car.Owner.Send(消息.受到伤害, 5f);
        car.Owner.Send(消息.受到伤害, 5f);

        Assert.Single(CopiesOf(Slots.爆炸_震荡核弹));
    }

    [Fact]
    public void EveryPlacedFriendButAGuardHardensEveryPlacedGuardByItsRarityUntilThePerksCarrierIsGone()
    {
        var carrier = Carrying<词条_100148_铜墙铁壁>();
        var guard = Placed(单位分类枚举.守卫);
        var block = Block(guard);
        // This guard is built without a placement event, so the perk does not know it and its
        // block must stay as it was.
        var summoned = Unit(made => made.With<模块_基本属性>(basics => basics.单位分类 = 单位分类枚举.守卫), x: 3f);
        var summonedBlock = Block(summoned);
        // The partner's rough trap counts too and gives 4. The legendary guard and the enemy
        // turret give nothing, and the epic turret adds 24, for 28 in total.
        Placed(单位分类枚举.陷阱, player: 联机状态.客户端);
        Assert.Equal(block + 4f, Block(guard));
        Assert.Equal(summonedBlock, Block(summoned));
        Placed(单位分类枚举.守卫, 稀有度枚举.传说);
        Placed(单位分类枚举.炮台, 稀有度枚举.传说, side: 阵营.敌方);
        Assert.Equal(block + 4f, Block(guard));
        Placed(单位分类枚举.炮台, 稀有度枚举.史诗);
        Assert.Equal(block + 28f, Block(guard));

        carrier.Owner.Destroy();
        Frames();
        // The placement event outlives the carrier, so a perk still listening after its removal
        // would harden the guard again here.
        Placed(单位分类枚举.炮台, 稀有度枚举.传说);
        Assert.Equal(block + 28f, Block(guard));
    }

    // 100158

    [Theory]
    [InlineData(new[] { 1, 2 }, 2, 0f)]
    [InlineData(new[] { 1, 1 }, 1, 0f)]
    [InlineData(new[] { 3, 4 }, 0, 10f)]
    public void EachGradeInTheBackpackGivesTheBaseCarItsGiftOnce(int[] grades, int projectiles, float attack)
    {
        var run = Partners.总结;
        // The backpack is emptied so that only the grades of this case count. Two units of grade 1
        // give one projectile, not two, while grades 1 and 2 give one each.
        run.当前拥有炮台.Clear();
        foreach (var grade in grades)
        {
            run.获得炮台(Partners.单位库.OfGrade(grade)[0].id);
        }

        var car = BaseCar();
        var before = car.Attack.当前攻击力;
        car.Owner.Add<词条_100158_工匠精神_基地车>();
        Frames();
        // The gift is not there after the first frame; it arrives within the next 0.15 seconds.
        Assert.Equal(0, car.Attack.额外弹丸数量);
        Seconds(0.15f);

        Assert.Equal((projectiles, before + attack), (car.Attack.额外弹丸数量, car.Attack.当前攻击力));
        Assert.Equal(grades.Contains(4) ? 1 : 0, car.Attack.穿透数量);
    }

    [Fact]
    public void WithoutAGradeFourUnitTheBaseCarsKillsNeverDropPower()
    {
        Partners.总结.当前拥有炮台.Clear();
        Partners.总结.获得炮台(Partners.单位库.OfGrade(3)[0].id);
        var car = BaseCar();
        car.Owner.Add<词条_100158_工匠精神_基地车>();
        Seconds(0.2f);
        // At the online rate of one orb in ten kills, a hundred kills would have left ten.
        for (var kill = 0; kill < 100; kill++)
        {
            car.Owner.Send(消息.击杀判断, Vector2.Zero);
        }

        Assert.Empty(CopiesOf(Slots.动力));
    }

    [Fact]
    public void OnlineTheBaseCarsGradeFourOrbComesOnEveryTenthKillSoThatBothSidesAgree()
    {
        Partners.总结.当前拥有炮台.Clear();
        Partners.总结.获得炮台(Partners.单位库.OfGrade(4)[0].id);
        GoOnline(联机状态.主机端);
        var car = BaseCar();
        car.Owner.Add<词条_100158_工匠精神_基地车>();
        Seconds(0.2f);

        var orbs = new List<int>();
        for (var round = 0; round < 3; round++)
        {
            for (var kill = 0; kill < 10; kill++)
            {
                car.Owner.Send(消息.击杀判断, Vector2.Zero);
                orbs.Add(CopiesOf(Slots.动力).Count);
            }
        }

        // Integer division gives the expected count after each kill: 0 for kills 1 to 9, 1 for 10
        // to 19, and 3 at kill 30. Checking after each one pins down the exact kill, not just the
        // total.
        Assert.Equal(Enumerable.Range(1, 30).Select(kill => kill / 10), orbs);
    }

    // 8.116

    [Theory]
    [InlineData(0, 0f)]
    [InlineData(3, 3f)]
    public void TheMouseAndCarTradesAttackForAProjectilePerReactorLevel(int reactor, float projectiles)
    {
        // The level is set before the perk is added, so that it is in place when the perk reads
        // it.
        Partners.总结.当前动力炉等级 = reactor;
        var hero = Carrying<词条_100209_鼠车合一>();

        Assert.Equal((20f * 0.4f, projectiles), (hero.Attack.当前攻击力, (float)hero.Attack.额外弹丸数量), new Near());
    }

    [Theory]
    [InlineData(联机状态.主机端, 3)]
    [InlineData(联机状态.客户端, 1)]
    public void InCoopTheMouseAndCarCountsTheReactorOfItsHerosPlayer(联机状态 owner, int projectiles)
    {
        Partners.总结.当前动力炉等级 = 3;
        GoOnline(联机状态.主机端);
        var partner = SceneObject.Create("partner", made => made.With<联机玩家控件>()).Require<联机玩家控件>();
        // The two players get different levels, 3 for the host and 1 for the partner, so the
        // projectile count reveals whose reactor was read.
        partner.总结数据_联机.当前动力炉等级 = 1;
        Steam联机管理器.玩家_客户端 = partner;
        var hero = Carrying<词条_100209_鼠车合一>(made => made.With<模块_基本属性>(core => core.所属玩家 = owner));

        Assert.Equal(projectiles, hero.Attack.额外弹丸数量);
    }

    [Fact]
    public void EveryFourthKillHardensTheBaseCarAndAKillWithoutOneIsTriedAgain()
    {
        var hero = Carrying<词条_100209_鼠车合一>();
        // The fourth kill falls due while no base car exists, so the reward cannot be handed over.
        for (var kill = 0; kill < 4; kill++)
        {
            hero.Owner.Send(消息.击杀判断, Vector2.Zero);
        }

        var car = BaseCar();
        var (block, bleeding) = (Block(car), car.Profile[状态枚举.流血].变化属性效果.X);
        // The fifth kill delivers the reward that was owed, once, and only then does the count
        // return to 0.
        hero.Owner.Send(消息.击杀判断, Vector2.Zero);
        Assert.Equal((block + 1f, bleeding + 1f), (Block(car), car.Profile[状态枚举.流血].变化属性效果.X), new Near());
        Assert.Equal(0, hero.Owner.Require<词条_100209_鼠车合一>().击杀计数);
    }

    [Fact]
    public void TheCarFiresBleedingBolts()
    {
        var car = Carrying<词条_100210_鼠车合一_基地车>();

        Assert.Same(Slots.子弹_基地车_弩箭, car.Attack.子弹);
        Assert.Contains(状态枚举.流血, car.Attack.当前造成状态);
    }

    [Fact]
    public void TheCarsBoltsBleedTwentyMoreForTwoSecondsLongerAndItsPiercingGunFiresAtAThirdOfItsRate()
    {
        // A unit without perks gives the baseline for both the bleeding and the rate of fire.
        var plain = Unit();
        var bolts = Carrying<词条_100210_鼠车合一_基地车>();
        var piercing = Carrying<词条_100212_临时抱鼠脚_基地车>();
        var (bleeding, before) = (bolts.Profile[状态枚举.流血], plain.Profile[状态枚举.流血]);

        Assert.Equal((before.变化属性效果.X + 20f, before.变化持续时间 + 2f), (bleeding.变化属性效果.X, bleeding.变化持续时间));
        Assert.Equal(plain.Attack.当前攻击速度 / 3f, piercing.Attack.当前攻击速度, 0.001f);
    }

    [Fact]
    public void APlacedUnitGoesMeleeAndHandsAShareToTheBaseCarScaledByItsRarity()
    {
        var car = BaseCar();
        Carrying<词条_100211_临时抱鼠脚>();
        var before = (Block(car), car.Attack.当前攻击力, car.Profile.当前暴击率);
        var legend = Placed(单位分类枚举.炮台, 稀有度枚举.传说, details: basics => basics.格挡值 = 10f);
        // These values are set after the placement but before the hand-over a second later, and
        // the recalculations bring the current values up to date in time.
        legend.Attack.攻击力 = 100f;
        legend.Attack.运算攻击力();
        legend.Profile.暴击率 = 0.2f;
        legend.Profile.运算暴击率();
        // The range shrinks at the placement itself, before the share is handed over.
        Assert.Equal((1.5f, 1.5f), (legend.Attack.攻击范围, legend.Attack.当前攻击范围));
        Seconds(1.05f);

        // The unit gives up 3 block, 5 attack and 0.01 critical chance, and the car receives three
        // times that for a legendary: 9, 15 and 0.03.
        Assert.Equal(before.Item1 + 9f, Block(car), 0.01f);
        Assert.Equal(before.Item2 + 15f, car.Attack.当前攻击力, 0.01f);
        Assert.Equal(before.Item3 + 0.03f, car.Profile.当前暴击率, 0.001f);
        Assert.Equal((7f, 95f), (Block(legend), legend.Attack.当前攻击力), new Near());
        Assert.Equal(0.19f, legend.Profile.当前暴击率, 0.001f);
    }

    [Fact]
    public void TwoPlacementsWithinASecondEachHandOverTheirOwnShareAndOneThatIsGoneHandsNothing()
    {
        var car = BaseCar();
        Carrying<词条_100211_临时抱鼠脚>();
        var block = Block(car);
        var rough = Placed(单位分类枚举.炮台, details: basics => basics.格挡值 = 10f);
        // The second placement falls inside the first one's second, so a single shared timer or
        // target would lose or mix up a share.
        Seconds(0.5f);
        var legend = Placed(单位分类枚举.炮台, 稀有度枚举.传说, details: basics => basics.格挡值 = 10f);
        var gone = Placed(单位分类枚举.炮台, 稀有度枚举.传说, details: basics => basics.格挡值 = 10f);
        gone.Owner.Destroy();
        Placed(单位分类枚举.炮台, player: 联机状态.客户端, details: basics => basics.格挡值 = 10f);
        Seconds(1.1f);

        // The rough unit's 3 arrives as 3 and the legendary one's as 9. The destroyed unit and the
        // partner's unit add nothing, and each giver drops from 10 to 7.
        Assert.Equal((block + 3f + 9f, 7f, 7f), (Block(car), Block(rough), Block(legend)), new Near3());
    }

    [Theory]
    [InlineData(阵营.敌方, 联机状态.未联机)]
    [InlineData(阵营.友方, 联机状态.客户端)]
    public void AnEnemyOrTheOtherPlayersPlacedUnitKeepsItsRangeAndItsShare(阵营 side, 联机状态 player)
    {
        var car = BaseCar();
        Carrying<词条_100211_临时抱鼠脚>();
        var (block, attack) = (Block(car), car.Attack.当前攻击力);
        var unit = Placed(单位分类枚举.炮台, 稀有度枚举.传说, player, side, basics => basics.格挡值 = 10f);
        // The wait goes past the hand-over, so an unchanged share means that none was taken, not
        // that it is still to come.
        Seconds(1.1f);

        Assert.Equal((5f, 5f), (unit.Attack.攻击范围, unit.Attack.当前攻击范围));
        Assert.Equal((block, attack, 10f), (Block(car), car.Attack.当前攻击力, Block(unit)), new Near3());
    }

    [Theory]
    [InlineData(5f, 0.6f)]
    [InlineData(205f, 2.55f)]
    [InlineData(1000f, 4.5f)]
    public void TheCarsBulletsGrowWithItsAttack(float attack, float scale)
    {
        var car = Carrying<词条_100212_临时抱鼠脚_基地车>();
        Assert.Equal((2f, 5f + 3f), ((float)car.Attack.穿透数量, car.Attack.当前攻击范围), new Near());
        // An attack of 205 gives 2.55, halfway between the 0.6 at 5 and the 4.5 at 1000, so the
        // size does not rise in a straight line up to 1000.
        car.Attack.攻击力 = attack;
        car.Attack.运算攻击力();
        Enemy(3f);
        Volleys(car, 1);

        Assert.Equal(scale, car.Gun.LastShot!.Owner.LocalScale.X, 0.001f);
    }

    // 8.120

    private static 奖励列表脚本 Rewards() =>
        SceneObject.Find(常数类.命名_奖励列表)?.Get<奖励列表脚本>()
        ?? SceneObject.Create(常数类.命名_奖励列表, list => list.With<奖励列表脚本>()).Require<奖励列表脚本>();

    /// <summary>
    /// Each entry pairs a way to read one bonus with the size of a single step. Dividing a change
    /// by its step gives the rarity's multiple whichever bonus was bought.
    /// </summary>
    private static readonly (Func<全局加成, float> Read, float Base)[] RunBonuses =
    [
        (run => run.全局攻击伤害加成, 0.02f), (run => run.全局攻击力加成, 1f), (run => run.全局百分比攻速加成, 0.02f),
        (run => run.全局暴击率加成, 0.01f), (run => run.全局元素伤害加成, 0.04f), (run => run.全局生命值加成, 0.04f),
        (run => run.全局格挡值加成, 2f), (run => run.全局元素影响加成, 0.04f), (run => run.全局治疗效果加成, 0.05f),
        (run => run.全局额外战利品加成, 0.05f),
    ];

    /// <summary>
    /// The reward pays first and the purse covers the rest: 5 and 100 become 0 and 85. A total of
    /// exactly 20 buys nothing and leaves both untouched. In the last case reward and purse
    /// together exceed the int range, so the price must be met without their sum overflowing.
    /// </summary>
    [Theory]
    [InlineData(25, 0, 5, 0, true)]
    [InlineData(5, 100, 0, 85, true)]
    [InlineData(10, 10, 10, 10, false)]
    [InlineData(5, int.MaxValue, 0, int.MaxValue - 15, true)]
    public void MoneyIsPowerTakesTwentyFromTheRewardFirstAndBuysABonusByRarity(
        int reward, int money, int rewardAfter, int moneyAfter, bool buys)
    {
        // Rewards takes the list already in the scene under the fixed name, or creates it there,
        // and it must exist before the unit is placed.
        var rewards = Rewards();
        Carrying<词条_100228_金钱就是力量_玩家>();
        (rewards.金币奖励, Partners.总结.当前金钱数) = (reward, money);
        var banners = new List<string>();
        Partners.系统事件.事件_广播.Add((text, _) => banners.Add(text));
        var before = Array.ConvertAll(RunBonuses, bonus => bonus.Read(Partners.全局加成));
        Placed(单位分类枚举.炮台, 稀有度枚举.传说);

        Assert.Equal((rewardAfter, moneyAfter), (rewards.金币奖励, Partners.总结.当前金钱数));
        // Keeps only the bonuses that moved, as multiples of their step. A legendary must yield a
        // single entry of 3, once rounding has removed the float error.
        var grown = Enumerable.Range(0, RunBonuses.Length)
            .Where(i => RunBonuses[i].Read(Partners.全局加成) != before[i])
            .Select(i => (RunBonuses[i].Read(Partners.全局加成) - before[i]) / RunBonuses[i].Base).ToList();
        Assert.Equal(buys ? [3f] : [], grown.ConvertAll(MathF.Round));
        Assert.Equal(buys ? 1 : 1, banners.Count);
        // A refusal is told by its text, and a purchase must announce something else.
        Assert.Equal(!buys, banners[0] == Texts.General("商店工匠_金币不足！"));
    }

    /// <summary>The level's coins that it takes were earned, as the reward would have counted them, and 20 spent.</summary>
    [Theory]
    [InlineData(25, 0, 20, 20)]
    [InlineData(5, 100, 5, 20)]
    [InlineData(10, 10, 0, 0)]
    public void MoneyIsPowerCountsTheLevelsCoinsItTakesAsEarnedAndItsPriceAsSpent(int reward, int money, int earned, int spent)
    {
        Rewards().金币奖励 = reward;
        Partners.总结.当前金钱数 = money;
        Carrying<词条_100228_金钱就是力量_玩家>();
        var run = Partners.总结.单局统计数据;
        var before = (run.获得金钱, run.花费金钱);

        Placed(单位分类枚举.炮台);

        // With 5 in the reward and 100 in the purse, 5 is booked as earned and 20 as spent; the
        // net 15 matches the purse falling to 85.
        Assert.Equal((before.获得金钱 + earned, before.花费金钱 + spent), (run.获得金钱, run.花费金钱));
    }

    [Fact]
    public void MoneyIsPowerIgnoresNestsEnemiesAndThePartnersUnitsAndTakesTwentyInCoop()
    {
        var rewards = Rewards();
        GoOnline(联机状态.主机端);
        Carrying<词条_100228_金钱就是力量_玩家>(made => made.Require<模块_基本属性>().所属玩家 = 联机状态.主机端);
        (rewards.金币奖励, Partners.总结.当前金钱数) = (21, 0);
        // The reward starts at 21, enough for one purchase, so a single wrongly accepted placement
        // would already show. The host's own turret then leaves 1.
        Placed(单位分类枚举.巢穴, player: 联机状态.主机端);
        Placed(单位分类枚举.炮台, player: 联机状态.客户端);
        Placed(单位分类枚举.炮台, side: 阵营.敌方, player: 联机状态.主机端);
        Assert.Equal(21, rewards.金币奖励);

        Placed(单位分类枚举.炮台, player: 联机状态.主机端);
        Assert.Equal((1, 0), (rewards.金币奖励, Partners.总结.当前金钱数));
    }

    [Fact]
    public void ANestSummonDropsACoinThreeTimesInTen()
    {
        // A placed turret with the same perk drops nothing, so the coins counted below come from
        // the nest summons alone.
        Placed(单位分类枚举.炮台).Owner.Add<词条_100227_金钱就是力量>();
        Frames();
        Assert.Empty(CopiesOf(Slots.掉落_货币小));
        for (var i = 0; i < 100; i++)
        {
            NestSummon(2f).Owner.Add<词条_100227_金钱就是力量>();
        }

        Frames();
        // A hundred draws at 0.3 average 30 coins, and the range leaves 12 either way for chance.
        Assert.InRange(CopiesOf(Slots.掉落_货币小).Count, 18, 42);
    }

    private sealed class HatchClock : Component
    {
        public float Cut;

        /// <summary>
        /// The chip reaches this by message, so the method's name and its float parameter must
        /// match what is sent. Summing the calls shows the total time saved.
        /// </summary>
        private void 进程加快(float 时间) => Cut += 时间;
    }

    /// <summary>
    /// Tuples compare floats exactly by default, so computed stats need this tolerance of 0.001 for
    /// each item.
    /// </summary>
    private sealed class Near : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) x, (float, float) y) =>
            MathF.Abs(x.Item1 - y.Item1) < 0.001f && MathF.Abs(x.Item2 - y.Item2) < 0.001f;

        /// <summary>
        /// Values that count as equal must share a hash, which a tolerance makes impossible to
        /// derive from the numbers, so a constant is used.
        /// </summary>
        public int GetHashCode((float, float) obj) => 0;
    }

    /// <summary>
    /// Lists inside a tuple would be compared by reference; this compares their contents in order.
    /// </summary>
    private sealed class SameHeard : IEqualityComparer<(List<string>, List<string>)>
    {
        public bool Equals((List<string>, List<string>) x, (List<string>, List<string>) y) =>
            x.Item1.SequenceEqual(y.Item1) && x.Item2.SequenceEqual(y.Item2);

        public int GetHashCode((List<string>, List<string>) obj) => 0;
    }

    /// <summary>
    /// The same tolerance for three values, each of which must match by itself.
    /// </summary>
    private sealed class Near3 : IEqualityComparer<(float, float, float)>
    {
        public bool Equals((float, float, float) x, (float, float, float) y) =>
            MathF.Abs(x.Item1 - y.Item1) < 0.001f && MathF.Abs(x.Item2 - y.Item2) < 0.001f
            && MathF.Abs(x.Item3 - y.Item3) < 0.001f;

        public int GetHashCode((float, float, float) obj) => 0;
    }
}
