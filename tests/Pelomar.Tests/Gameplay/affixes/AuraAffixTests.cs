/*
 * Exercises perks that act through an aura scan, a kill, a unit's arrival or the player's purse,
 * by building small fields of units and reading their attributes afterwards. A typical test places
 * the carrier and its neighbours, lets simulated time pass so that the scan and arrival effects
 * run, sends a message or kills a unit, and compares health, attack, block or dropped copies. The
 * order of placement is part of many cases, because arrival perks look at who already stands on
 * the field. Money, backpack entries and online state live in shared objects and are set before
 * the carrier arrives.
 */
namespace Pelomar.Tests;

public sealed class AuraAffixTests : FightTest
{
    [Fact]
    public void AKillSpreadsAttackToFriendsInReachAndTheScanWidensForTheNext()
    {
        var fox = Placed(1, 单位分类枚举.战士, unit => unit
            .With<模块_攻击属性>(attack => attack.攻击范围 = 7f)
            .With<模块_光环>(scan => scan.光环范围 = 3f)
            .With<词条_118_狐假虎威>());
        // Far stands at 6, outside the authored scan of 3 but inside the fox's attack range of 7,
        // so only a widened scan can reach it. Unit 15 stands closer than near does and must still
        // gain nothing.
        var (near, far, leader) = (Placed(2, 单位分类枚举.战士, x: 2f), Placed(3, 单位分类枚举.战士, x: 6f), Placed(15, 单位分类枚举.战士, x: -1f));
        // The scan needs time to find its units before the kill is sent, and again after the first
        // kill for the wider reach to take effect.
        Seconds(0.6f);

        fox.Send(消息.击杀判断, Vector2.Zero);
        // Attack starts at 20. The first kill reaches only near, giving 21; the second reaches
        // near and far, giving 22 and 21.
        Assert.Equal((21f, 20f, 20f), (near.Attack.当前攻击力, far.Attack.当前攻击力, leader.Attack.当前攻击力));

        Seconds(0.6f);
        fox.Send(消息.击杀判断, Vector2.Zero);
        Assert.Equal((22f, 21f, 20f), (near.Attack.当前攻击力, far.Attack.当前攻击力, leader.Attack.当前攻击力));

        // It stands among its own friends.
        Assert.Equal(22f, fox.Attack.当前攻击力);
    }

    [Fact]
    public void OneTigerHurtsTheOthersEachSecondAndOnceMoreAsItDiesButNeverItself()
    {
        var tiger = Unit(unit => unit.With<模块_光环>(scan => scan.光环范围 = 6f).With<词条_121_一山不容二虎>());
        var (friend, enemy) = (Unit(x: 1f), Enemy(1.5f));
        Seconds(2.05f);
        // A pass costs the friend 5, and 2.05 seconds may hold two or three of them depending on
        // when the first falls. Either total is accepted, and the total found becomes the base for
        // the death blow.
        var hurt = 100f - friend.Health;
        Assert.True(hurt is 10f or 15f, $"{hurt}");

        // The message is sent without lowering the tiger's health, so the 100 asserted next shows
        // that neither its passes nor its last blow touch the tiger. The enemy at 1.5 stands
        // inside the radius too and stays whole.
        tiger.Send(消息.死亡触发);
        Assert.Equal((hurt + 5f, 100f, 100f), (100f - friend.Health, tiger.Health, enemy.Health));
    }

    // A pass comes twice a second, or with every kill, for as long as its unit stands.
    [Theory]
    [InlineData(typeof(词条_116_荆棘领域))]
    [InlineData(typeof(词条_121_一山不容二虎))]
    public void AnAurasPassOverItsUnitsAllocatesNothing(Type member)
    {
        var unit = Unit(made => made.With<模块_光环>(scan => scan.光环范围 = 6f).Add(member));
        var (friend, enemy) = (Unit(x: 1f), Enemy(1.5f));
        (friend.受伤!.是否位于相机视野, enemy.受伤!.是否位于相机视野) = (false, false);
        Seconds(0.6f);
        // The delegate is made before measuring starts, so its own allocation is not counted.
        // Whichever of the two perks the unit carries supplies the pass that is called directly,
        // without waiting for its timer.
        Action pass = unit.Owner.Get<词条_116_荆棘领域>() is { } thorns
            ? thorns.伤害光环
            : unit.Owner.Require<词条_121_一山不容二虎>().光环效果;

        Assert.Equal(0, Allocated(pass));
        // Without this check a pass that found no units would also allocate nothing and the test
        // would prove little. One side is enough, as the thorns hurt enemies and the tiger hurts
        // friends.
        Assert.True(friend.Health < 100f || enemy.Health < 100f, "the pass reached its units");
    }

    // Half a minute of a body's death delay: no tiger's pass on a friend, no guard's coin.
    [Theory]
    [InlineData(typeof(词条_121_一山不容二虎))]
    [InlineData(typeof(词条_100234_亲自出击))]
    public void AFallenUnitsPeriodicPassHurtsNoFriendAndDropsNoCoin(Type member)
    {
        var unit = Unit(made => made
            .With<模块_死亡>(static death => death.延迟死亡时间 = 60f)
            .With<模块_基本属性>(basics => basics.单位分类 = 单位分类枚举.守卫)
            .With<模块_光环>(scan => scan.光环范围 = 6f)
            .Add(member));
        var friend = Unit(x: 1f);
        unit.Health = 0f;
        // Lets the death be handled before the long wait, so that the 31 seconds are spent as a
        // fallen body.
        Frames();
        // The wait ends well inside the 60-second death delay. IsAlive being true therefore shows
        // that the body still lay there, and that the missing damage and coins are not owed to its
        // removal.
        Seconds(31f);
        Assert.Equal((true, 100f, 0), (unit.IsAlive, friend.Health, CopiesOf(Partners.引用器.预制体.掉落_货币小!).Count));
    }

    // The fox's reach is its attack range of 5; the cat's is 4.5 whatever its range. Only the fox spares a cheetah.
    [Theory]
    [InlineData(typeof(词条_140_狐假豹威), 4.8f, 0f)]
    [InlineData(typeof(词条_326_狐假猫威), 4.3f, 1f)]
    public void AKillGivesFriendsInTheMembersOwnReachItsOwnGift(Type member, float inReach, float cheetahsShare)
    {
        // The scan of 8 covers all three friends, so what separates near from beyond is the
        // member's own reach: 4.8 against 5.2 for the fox, 4.3 against 4.7 for the cat.
        var fox = Unit(unit => unit.With<模块_光环>(scan => scan.光环范围 = 8f).Add(member));
        var (near, beyond, cheetah) = (Unit(x: inReach), Unit(x: inReach + 0.4f), Placed(21, 单位分类枚举.战士, x: -1f));
        Seconds(0.6f);
        fox.Send(消息.击杀判断, Vector2.Zero);
        fox.Send(消息.击杀判断, Vector2.Zero);

        // Expected totals after both kills: 0.02 attack speed per kill for one member, 1 point of
        // health regeneration per kill for the other. The cheetah's share multiplies this, so 0
        // means spared and 1 means treated like the rest.
        var gift = member == typeof(词条_140_狐假豹威) ? 0.04f : 2f;
        float Gained(Probe unit) => member == typeof(词条_140_狐假豹威) ? unit.Attack.变化百分比攻击速度 : unit.基本属性.当前生命再生;
        Assert.Equal(gift, Gained(near), 0.0001f);
        Assert.Equal(0f, Gained(beyond));
        Assert.Equal(gift * cheetahsShare, Gained(cheetah), 0.0001f);
    }

    // Those it reaches arrive after it, so its first pass finds nobody: the thorns strike at 0.5 and 1 second, the
    // tail spreads again at 30.
    [Theory]
    [InlineData(typeof(词条_116_荆棘领域), true, 3.4f, 1.05f, -20f)]
    [InlineData(typeof(词条_149_孔雀大开屏), false, 3.5f, 30.05f, 200f)]
    public void AFieldAuraReachesItsOwnSideWithinItsRadiusAtItsPace(
        Type member, bool hostile, float inReach, float seconds, float change)
    {
        // The scan radius of 6 is wider than the reach under test: the thorns stop between 3.4 and
        // 3.6, the tail between 3.5 and 3.7.
        Unit(unit => unit.With<模块_光环>(scan => scan.光环范围 = 6f).Add(member));
        // Builds a unit of the side that the aura should affect. The unit of the other side is put
        // at 1, well within reach, so that only its side can keep it out.
        Probe Other(float x) => hostile ? Enemy(x) : Unit(x: x);
        var (near, beyond, otherSide) = (Other(inReach), Other(inReach + 0.2f), hostile ? Unit(x: 1f) : Enemy(1f));
        foreach (var unit in new[] { near, beyond, otherSide })
        {
            // Half of a raised cap leaves room to move both ways, so neither the loss of 20 nor
            // the gain of 200 is cut off at a limit.
            unit.基本属性.生命值 = unit.基本属性.当前生命值上限 = 1000f;
            unit.Health = 500f;
        }

        // The waits end 0.05 seconds after the last expected pass. The thorns then have struck
        // twice for 10 each, and the tail has given its 200 once.
        Seconds(seconds);
        Assert.Equal((500f + change, 500f, 500f), (near.Health, beyond.Health, otherSide.Health));
    }

    /// <summary>
    /// A cap of 0 leaves no room for a summon, while a cap of 2 does. The hatch time of 100 seconds
    /// is far longer than the test, so a countdown that runs out can only be the work of the crit.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 1)]
    public void ABarracudaNestsCritHurriesItsHatchAndCriesOnlyWithRoomForMore(int cap, int cries)
    {
        var nest = Unit(unit => unit
            .With<词条_100009_巢穴类召唤>(skill => (skill.孵化时间, skill.召唤物上限) = (100f, cap))
            .With<词条_200007_梭鱼巢穴>());
        var hatch = nest.Owner.Get<词条_100009_巢穴类召唤>()!;
        Volleys(nest, 1);
        // An ordinary volley must leave the countdown alone. The bound is 99 and not 100 because a
        // little time runs during the volley.
        Assert.True(hatch.当前孵化时间 > 99f);

        AlwaysCrit(nest);
        Volleys(nest, 1);
        // Gives the nest time to act on the finished countdown: hatch and cry with room, or stay
        // at zero without it. A countdown begun afresh loses only about this much and stays above
        // 99.
        Seconds(0.6f);
        Assert.Equal(cries, CopiesOf(Partners.引用器.特效.战吼特效).Count);
        // With room it has begun a hatch and counts down afresh; at its cap it waits, run out, for a summon to be lost.
        Assert.Equal(cap > 0, hatch.当前孵化时间 > 99f);
        Assert.Equal(cap == 0, hatch.当前孵化时间 <= 0f);
    }

    // Each dies just before its pass is due, and its body waits two seconds to go.
    [Theory]
    [InlineData(typeof(词条_121_一山不容二虎), false, 0.8f)]
    [InlineData(typeof(词条_116_荆棘领域), true, 0.3f)]
    [InlineData(typeof(词条_149_孔雀大开屏), false, 29.8f)]
    public void AnAuraActsNoMoreFromABodyWaitingOutItsDeathDelay(Type member, bool hostile, float diesAt)
    {
        var source = Unit(unit => unit
            .With<模块_光环>(scan => scan.光环范围 = 6f)
            .With<模块_死亡>(death => death.延迟死亡时间 = 2f)
            .Add(member));
        var other = hostile ? Enemy(1f) : Unit(x: 1f);
        Seconds(diesAt);
        // Set before the source dies, so that healing from the tail would show as clearly as
        // damage from the other two.
        other.Health = 50f;
        source.Health = 0f;
        Frames();
        Assert.True(source.基本属性.HasDied);

        // The tiger's last blow is the one it deals as it dies.
        var left = other.Health;
        // Together with the time already lived this passes the next due moment, as 0.8 + 1.5
        // passes 1 second and 29.8 + 1.5 passes 30. It also stays inside the two-second delay, so
        // the body is still there when the pass would come.
        Seconds(1.5f);
        Assert.Equal(left, other.Health);
    }

    /// <summary>
    /// The same perk is put on the carrier twice, as two components, and the friend must receive
    /// the block of both. The reading at 2.2 seconds comes later than one bonus of 1.5 seconds
    /// could last if given at the start, so renewal is covered too.
    /// </summary>
    [Fact]
    public void TwoShieldArtsGiveTheAurasFriendsTenBlock()
    {
        Unit(unit => unit
            .With<模块_光环>(scan => scan.光环范围 = 4f)
            .With<模块_光环_属性加成>(aura => (aura.光环范围, aura.状态加成列表) = (4f, [new() { 加成名称 = "test", 持续时间 = 1.5f }]))
            .With<词条_251_水豚术_盾>()
            .Add<词条_251_水豚术_盾>());
        var friend = Unit(x: 2f);
        Seconds(2.2f);
        Assert.Equal(10f, friend.基本属性.当前格挡值);
    }

    // A friend between two carriers of one kind: the plain set does not stack, an upgrade's share does not depend on
    // which of them pulses last, and two carriers of one upgrade do not stack either.
    [Theory]
    [InlineData(0, 0, 23f)]
    [InlineData(0, 331, 33f)]
    [InlineData(331, 0, 33f)]
    [InlineData(331, 331, 33f)]
    [InlineData(252, 0, 28f)]
    [InlineData(0, 252, 28f)]
    [InlineData(331, 252, 38f)]
    public void AnUpgradesShareOfAnAttributeAuraReachesFriendsWhicheverCarrierOfTheKindPulsesLast(int first, int second, float attack)
    {
        // The carriers stand at 0 and 4 with a reach of 4, so the friend at 2 is inside both
        // auras. Swapping the upgrades between first and second swaps which carrier was made
        // first.
        Carrier(first, x: 0f);
        Carrier(second, x: 4f);
        var friend = Unit(x: 2f);
        var seen = new List<float>();
        // Several readings a second apart catch the value after different pulses, so a share that
        // flickers with whichever aura came last would show up as unequal entries.
        for (var i = 0; i < 3; i++)
        {
            Seconds(1f);
            seen.Add(friend.Attack.当前攻击力);
        }

        // The sums are base 20 plus 3 from the shared set, once, then 10 for upgrade 331 and 5 for
        // upgrade 252. Both upgrades together give 20 + 3 + 10 + 5 = 38, while 331 on both
        // carriers stays at 33.
        Assert.Equal([attack, attack, attack], seen);

        void Carrier(int upgrade, float x) => Unit(unit =>
        {
            unit
                .With<模块_光环>(scan => scan.光环范围 = 4f)
                .With<模块_光环_属性加成>(aura => (aura.光环范围, aura.状态加成列表) = (4f,
                    [new() { 加成名称 = "test", 加成列表 = [new() { 加成属性 = 模块_加成管理器.加成属性枚举.攻击力, 加成值 = 3f }], 持续时间 = 1.5f }]));
            // The switch is used for the effect of its calls on the unit, and its result is
            // dropped. An upgrade of 0 falls to the last arm and leaves a plain carrier.
            _ = upgrade switch
            {
                331 => unit.With<词条_331_武器升级>(),
                252 => unit.With<词条_252_水豚术_矛>(),
                _ => unit,
            };
        }, x: x);
    }

    /// <summary>
    /// The loop starts at 1 because the carrier is the last of the brood: brood 4 places three kin
    /// and brood 5 places four. Kin alternate between units 10017 and 8, so the count has to run
    /// across kinds and not over one ID.
    /// </summary>
    [Theory]
    [InlineData(4, 1000f)]
    [InlineData(5, 1f)]
    public void MetamorphosisResearchNeedsFiveOfTheBroodTheCarrierIncluded(int brood, float hatchSeconds)
    {
        for (var i = 1; i < brood; i++)
        {
            Placed(i % 2 == 0 ? 8 : 10017, 单位分类枚举.特殊, x: i);
        }

        // The carrier comes last, when its kin already stand. One short of five, the hatch time
        // keeps its authored 1000 seconds; at five it drops to 1.
        var carrier = Placed(10008, 单位分类枚举.炮台, unit => unit
            .With<词条_100009_巢穴类召唤>(nest => nest.孵化时间 = 1000f)
            .With<词条_309_蜕变研究产物>());
        Seconds(0.1f);
        Assert.Equal(hatchSeconds, carrier.Get<词条_100009_巢穴类召唤>()!.孵化时间);
    }

    [Fact]
    public void AKinCheckCountsTheCarrierItselfButNeitherTheGoneNorTheLate()
    {
        // The turret stands alone, so the 8 block can only come from counting itself.
        var turret = Placed(1, 单位分类枚举.炮台, unit => unit.With<词条_298_坚强后盾>());
        Assert.Equal(8f, turret.基本属性.当前格挡值);

        var turtle = Placed(11, 单位分类枚举.守卫, x: 3f);
        // The first turtle is gone before the pupil arrives and the second comes after it. Neither
        // may count, so the pupil's regeneration stays at 0 even after half a second.
        turtle.Owner.Destroy();
        Frames();
        var pupil = Placed(2, 单位分类枚举.守卫, unit => unit.With<词条_129_学习能力>());
        Placed(11, 单位分类枚举.守卫, x: 4f);
        Seconds(0.5f);
        Assert.Equal(0f, pupil.基本属性.当前生命再生);
    }

    // The first carrier arrives before its kin and gains nothing; the second finds them and cries out once.
    [Theory]
    [InlineData(typeof(词条_27_钢板), 9, 单位分类枚举.陷阱, 750f, 0f, 0f, 0f)]
    [InlineData(typeof(词条_165_小型装置), 9, 单位分类枚举.巢穴, 0f, 0f, 0.2f, 0f)]
    [InlineData(typeof(词条_295_白金之拳), 9, 单位分类枚举.战士, 0f, 0f, 0f, 0.07f)]
    [InlineData(typeof(词条_308_蜜蜂家族Ⅱ), 53, 单位分类枚举.特殊, 0f, 0f, 1f, 0f)]
    [InlineData(typeof(词条_312_巢穴伙伴), 22, 单位分类枚举.特殊, 150f, 5f, 0f, 0f)]
    public void AKinBattleCryStrengthensOnlyAUnitThatFindsItsKinOnArrival(
        Type member, int kin, 单位分类枚举 kinKind, float health, float attack, float speed, float crits)
    {
        // Early, kin and late are placed in that order, and both carriers stay within 3 of the
        // kin. The order of arrival is what tells them apart.
        var early = Placed(2, 单位分类枚举.守卫, unit => unit.Add(member));
        Placed(kin, kinKind, x: 3f);
        var late = Placed(2, 单位分类枚举.守卫, unit => unit.Add(member), x: 1f);
        Seconds(0.6f);

        // Turns the four attributes into gains over a plain unit's 100 health, 20 attack and no
        // speed bonus. The crit rate is measured against the unit's own authored rate.
        static (float, float, float, float) Gains(Probe unit) => (unit.基本属性.当前生命值上限 - 100f,
            unit.Attack.当前攻击力 - 20f, unit.Attack.变化百分比攻击速度, unit.Profile.当前暴击率 - unit.Profile.暴击率);
        Assert.Equal((0f, 0f, 0f, 0f), Gains(early));
        Assert.Equal((health, attack, speed, crits), Gains(late));
        // A single cry for two carriers shows that the early one stayed silent as well as
        // unimproved.
        Assert.Single(CopiesOf(Partners.引用器.特效.战吼特效));
    }

    /// <summary>
    /// The kin, unit 163, must stand before the armoured unit arrives. The burn then lands on the
    /// attacker named in the damage packet, not on the unit that was hit.
    /// </summary>
    [Fact]
    public void FieryArmourBurnsWhoeverHitsItOnceKinIsThere()
    {
        Placed(163, 单位分类枚举.守卫, x: 3f);
        var armoured = Placed(2, 单位分类枚举.守卫, unit => unit.With<词条_318_火红盔甲>());
        var attacker = Enemy(2f);
        armoured.Hit(new 伤害数据包 { 攻击者 = attacker.Owner, 攻击伤害 = 1f });
        Assert.True(attacker.状态属性!.查询状态(状态枚举.灼烧));
    }

    /// <summary>
    /// No kin is placed, so the bonuses can only follow from the flags set while the units are
    /// built. The nurse's health goes from 100 to 1100 and the eel's attack from 20 to 70; the
    /// armour burns its attacker, and the tanker receives the power-dropping perk.
    /// </summary>
    [Fact]
    public void AFlagThatTheTemplateSetsGivesTheBonusWithNoKinOnTheField()
    {
        var nurse = Placed(2, 单位分类枚举.守卫, unit => unit.With<词条_344_节能Ⅱ>(cry => cry.是否加成 = true));
        var eel = Placed(2, 单位分类枚举.守卫, unit => unit.With<词条_310_生物电>(cry => cry.是否加成 = true), x: 1f);
        var armoured = Placed(2, 单位分类枚举.守卫, unit => unit.With<词条_318_火红盔甲>(cry => cry.是否加成 = true), x: 2f);
        var tanker = Placed(2, 单位分类枚举.炮台, unit => unit.With<词条_293_运油车>(cry => cry.是否触发 = true), x: 3f);
        var attacker = Enemy(5f);
        armoured.Hit(new 伤害数据包 { 攻击者 = attacker.Owner, 攻击伤害 = 1f });

        Assert.Equal((1100f, 70f), (nurse.基本属性.当前生命值上限, eel.Attack.当前攻击力));
        Assert.True(attacker.状态属性!.查询状态(状态枚举.灼烧));
        Assert.True(tanker.Owner.Has<词条_100138_攻击产动力>());
    }

    [Fact]
    public void AnOilTankerBesideAWellDropsPowerOnEveryTenthShot()
    {
        Placed(84, 单位分类枚举.陷阱, x: 3f);
        var tanker = Placed(1, 单位分类枚举.炮台, unit => unit.With<词条_293_运油车>());
        // Nineteen shots are one short of a second drop, so exactly one power shows both that the
        // tenth pays and that the others do not.
        for (var i = 0; i < 19; i++)
        {
            tanker.Send(消息.攻击发动);
        }

        Assert.Single(CopiesOf(Partners.引用器.预制体.动力));
    }

    /// <summary>
    /// The unit's own kind is the fourth: guard, nest and warrior are placed first, and the carrier
    /// is a trap. Each upgrade of the backpack entry is worth 0.2 attack speed, so three give 0.6.
    /// </summary>
    [Theory]
    [InlineData(3, 0.6f)]
    [InlineData(0, 0f)]
    public void BondsNeedAllFourKindsAndCountTheUpgradesOfTheUnitsBackpackEntry(int upgrades, float faster)
    {
        Partners.总结.当前拥有炮台.Add(new() { 炮台id = 7, 强化词条 = [.. Enumerable.Range(1, upgrades)] });
        Placed(2, 单位分类枚举.守卫, x: 1f);
        Placed(10, 单位分类枚举.巢穴, x: 2f);
        Placed(3, 单位分类枚举.战士, x: 3f);
        var bonded = Placed(7, 单位分类枚举.陷阱, unit => unit.With<词条_306_羁绊之力>());
        Assert.Equal(faster, bonded.Attack.变化百分比攻击速度, 0.0001f);
        Seconds(0.6f);
        // The cry comes even with no upgrades and a gain of 0, so it depends on the kinds being
        // present and not on the size of the bonus.
        Assert.Single(CopiesOf(Partners.引用器.特效.战吼特效));
    }

    [Theory]
    [InlineData(联机状态.主机端, 0.2f)]
    [InlineData(联机状态.客户端, 0.6f)]
    public void InCoopBondsCountTheUpgradesOfTheOwnersBackpackEntry(联机状态 owner, float faster)
    {
        // The two players own the same unit with different upgrade counts, one for the host and
        // three for the client. The result, 0.2 or 0.6, tells whose backpack was read.
        Partners.总结.当前拥有炮台.Add(new() { 炮台id = 7, 强化词条 = [1] });
        GoOnline(联机状态.主机端);
        var partner = SceneObject.Create("partner", made => made.With<联机玩家控件>()).Require<联机玩家控件>();
        partner.总结数据_联机.当前拥有炮台.Add(new() { 炮台id = 7, 强化词条 = [1, 2, 3] });
        Steam联机管理器.玩家_客户端 = partner;
        Placed(2, 单位分类枚举.守卫, x: 1f);
        Placed(10, 单位分类枚举.巢穴, x: 2f);
        Placed(3, 单位分类枚举.战士, x: 3f);
        var bonded = Placed(7, 单位分类枚举.陷阱, unit => unit
            .With<模块_基本属性>(core => core.所属玩家 = owner).With<词条_306_羁绊之力>());
        Assert.Equal(faster, bonded.Attack.变化百分比攻击速度, 0.0001f);
    }

    // Two owned copies of one kind: one upgraded three times, one once. Unknown ids, so nothing else is granted.
    [Theory]
    [InlineData(new[] { 90001, 90002, 90003 }, 0.6f)]
    [InlineData(new[] { 90004 }, 0.2f)]
    public void BondsOfASecondCopyCountThatCopysOwnUpgrades(int[] carried, float faster)
    {
        Partners.总结.当前拥有炮台.Add(new() { 炮台id = 7, 强化词条 = [90001, 90002, 90003] });
        Partners.总结.当前拥有炮台.Add(new() { 炮台id = 7, 强化词条 = [90004] });
        Placed(2, 单位分类枚举.守卫, x: 1f);
        Placed(10, 单位分类枚举.巢穴, x: 2f);
        Placed(3, 单位分类枚举.战士, x: 3f);
        // The unit brings its own upgrade list, which picks out the copy it came from. Taking the
        // first entry with ID 7 would give 0.6 in both cases, and the second case expects 0.2.
        var bonded = Placed(7, 单位分类枚举.陷阱, unit => unit
            .With<模块_基本属性>(core => core.强化词条列表 = [.. carried]).With<词条_306_羁绊之力>());
        Assert.Equal(faster, bonded.Attack.变化百分比攻击速度, 0.0001f);
    }

    /// <summary>
    /// The limit is exclusive: 50 coins already count as enough, and 49 raise the crit multiplier
    /// from 1 to 1.5.
    /// </summary>
    [Theory]
    [InlineData(50, 1f)]
    [InlineData(49, 1.5f)]
    public void ThePoorCulverinCritsHarder(int money, float multiplier)
    {
        Partners.总结.当前金钱数 = money;
        var hen = UnitWith<词条_162_弗朗鸡强化>();
        Seconds(0.1f);
        Assert.Equal(multiplier, hen.Profile.当前暴击倍率);
    }

    [Theory]
    [InlineData(99, 10)]
    [InlineData(100, 0)]
    public void ThePoorMoonlightDragonScattersTenCoinsAboutItAsItArrives(int money, int coins)
    {
        Partners.总结.当前金钱数 = money;
        var dragon = UnitWith<词条_324_月光龙>().Owner.Position;
        var dropped = CopiesOf(Partners.引用器.预制体.掉落_货币小!);
        Assert.Equal(coins, dropped.Count);
        // The larger of the offset and its negation, taken per axis, is the absolute distance on
        // that axis. Coins may thus lie anywhere in a square reaching 1 to each side of the
        // dragon.
        Assert.All(dropped, coin =>
            Assert.True(Vector2.Max(coin.Position - dragon, dragon - coin.Position) is { X: <= 1f, Y: <= 1f }));
    }

    /// <summary>
    /// The host is given 1000 coins, so a reading of the host's purse would leave the unit at its
    /// plain 100 health. The expected 550 shows that a missing client is treated as having too
    /// little money.
    /// </summary>
    [Fact]
    public void AClientsUnitCountsAsPoorWhileThereIsNoClient()
    {
        Partners.总结.当前金钱数 = 1000;
        GoOnline(联机状态.主机端);
        var unit = Unit(made => made.With<模块_基本属性>(core => core.所属玩家 = 联机状态.客户端).With<词条_296_破釜沉舟>());
        Seconds(0.1f);
        Assert.Equal(550f, unit.基本属性.当前生命值上限);
    }

    /// <summary>
    /// The other two sums are chosen to give the wrong answer if read. A host with 0 coins would
    /// make the 300-coin client poor, and a reward of 1000 would make the 30-coin client rich.
    /// </summary>
    [Theory]
    [InlineData(30, 550f)]
    [InlineData(300, 100f)]
    public void AClientsUnitReadsTheClientsOwnCoinsNotTheHostsNorTheLevelsReward(int clientCoins, float health)
    {
        Partners.总结.当前金钱数 = 0;
        GoOnline(联机状态.主机端);
        var client = SceneObject.Create("client", made => made.With<联机玩家控件>()).Require<联机玩家控件>();
        client.总结数据_联机.当前金钱数 = clientCoins;
        client.金币奖励 = 1000;
        Steam联机管理器.玩家_客户端 = client;

        var unit = Unit(made => made.With<模块_基本属性>(core => core.所属玩家 = 联机状态.客户端).With<词条_296_破釜沉舟>());
        Seconds(0.1f);
        Assert.Equal(health, unit.基本属性.当前生命值上限);
        Assert.Equal((clientCoins, 1000, false), (OwnerView.Of(联机状态.客户端).Money, OwnerView.Of(联机状态.客户端).Reward, OwnerView.Of(联机状态.客户端).IsLocal));
    }

    /// <summary>
    /// The limit is exclusive: a unit arriving with 600 health gets no block, one with 599 gets 30.
    /// </summary>
    [Theory]
    [InlineData(600f, 0f)]
    [InlineData(599f, 30f)]
    public void OnlyAWeakArrivalIsUnbreakable(float health, float block)
    {
        var unit = Unit(made => made.With<模块_基本属性>(core => core.生命值 = health).With<词条_199_坚不可摧>());
        Seconds(0.2f);
        Assert.Equal(block, unit.基本属性.当前格挡值);
    }

    /// <summary>
    /// Each piece adds 0.02, the arriving owl included: four owls and two raptors make 6 × 0.02 =
    /// 0.12. Fourteen owls would make 0.28 and stop at 0.2.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0.02f)]
    [InlineData(4, 2, 0.12f)]
    [InlineData(14, 0, 0.2f)]
    public void AStuffedOwlIsHarderToHurtForEachMuseumPieceUpToItsCap(int owls, int raptors, float resistance)
    {
        for (var i = 1; i < owls; i++)
        {
            Placed(25, 单位分类枚举.守卫, x: i);
        }

        for (var i = 0; i < raptors; i++)
        {
            Placed(41, 单位分类枚举.战士, x: -i);
        }

        // Placed last and at 20, away from the others, so the pieces count without standing close
        // by.
        var owl = Placed(25, 单位分类枚举.守卫, unit => unit.With<词条_100108_猫头鹰标本_博物馆伙伴>(), x: 20f);
        Assert.Equal(resistance, owl.Require<词条_100108_猫头鹰标本_博物馆伙伴>().累计抗性, 0.0001f);
        Assert.Equal(resistance, owl.基本属性.当前抗性, 0.0001f);
    }

    [Fact]
    public void AStuffedOwlKeepsTheResistanceItGatheredWhenItsSkillIsTakenAway()
    {
        Placed(41, 单位分类枚举.战士, x: 1f);
        var owl = Placed(25, 单位分类枚举.守卫, unit => unit.With<词条_100108_猫头鹰标本_博物馆伙伴>(), x: 20f);

        owl.Send(消息.词条删除, 100108f);
        Frames();

        Assert.False(owl.Owner.Has<词条_100108_猫头鹰标本_博物馆伙伴>());
        // The 0.04 is one share for the owl and one for unit 41. It outlives the perk component,
        // whose absence is asserted first.
        Assert.Equal(0.04f, owl.基本属性.当前抗性, 0.0001f);
    }
}
