/*
 * Checks affixes that read the units around them, whether on placement, through an aura scan or
 * when a death is reported. A test puts neighbours on the field by id and x position, gives the
 * tested unit its affix in a recipe, then reads the resulting attributes or counts the spawned
 * copies. Order matters: what must be seen on arrival is placed first, and scans or delayed
 * effects need Seconds or Frames to run before the assertions. The figures rest on the base unit's
 * 100 health and 20 attack, and the co-op cases also depend on the side set through GoOnline.
 */
namespace Pelomar.Tests;

public sealed class ScanAffixTests : PlacingTest
{
    /// <summary>
    /// The early unit arrives on an empty field and keeps the base 100 health, while the late one
    /// finds others there and gains 1000. Two units hold the affix, yet a single effect copy exists
    /// after 0.6 seconds.
    /// </summary>
    [Fact]
    public void ABattleCryCountsOnlyWhatStoodThereBeforeIt()
    {
        var early = Placed(2, unit => unit.With<词条_344_节能Ⅱ>());
        Placed(10, x: 3f);
        var late = Placed(2, unit => unit.With<词条_344_节能Ⅱ>(), x: 1f);
        Assert.Equal((100f, 1100f), (early.基本属性.当前生命值上限, late.基本属性.当前生命值上限));
        Assert.Equal((5f, 0.1f), (late.基本属性.当前生命再生, late.Attack.变化百分比攻击力));
        Seconds(0.6f);
        Assert.Single(CopiesOf(Partners.引用器.特效.战吼特效));
    }

    /// <summary>
    /// Ids 2 and 36 sit right beside accepted ids, so a range check in place of the exact ids 1, 33
    /// and 37 would fail here.
    /// </summary>
    [Theory]
    [InlineData(1, 300f)]
    [InlineData(33, 300f)]
    [InlineData(37, 300f)]
    [InlineData(2, 0f)]
    [InlineData(36, 0f)]
    public void MotherHenAnswersToThreeIdsAlone(int kin, float more)
    {
        Placed(kin, x: 3f);
        var hen = Placed(5, unit => unit.With<词条_83_鸡妈妈>());
        Assert.Equal(100f + more, hen.基本属性.当前生命值上限);
    }

    /// <summary>
    /// The trigger value drops by 5 but not below 1: 8 becomes 3, while 4 would become -1 and is
    /// held at 1.
    /// </summary>
    [Fact]
    public void BeeFamilyThreeBringsRageFiveHitsCloserAndTheDragonCoinDoublesCrits()
    {
        Placed(118, x: 3f);
        Placed(60, x: 4f);
        var bee = Placed(5, unit => unit.With<词条_100063激怒攻击>(rage => rage.激怒触发值 = 8).With<词条_333_蜜蜂家族Ⅲ>().With<词条_408_龙纹硬币>());
        var calm = Placed(6, unit => unit.With<词条_100063激怒攻击>(rage => rage.激怒触发值 = 4).With<词条_333_蜜蜂家族Ⅲ>(), x: 1f);
        Assert.Equal((3, 1), (bee.Owner.Get<词条_100063激怒攻击>()!.激怒触发值, calm.Owner.Get<词条_100063激怒攻击>()!.激怒触发值));
        Assert.Equal(2f, bee.Profile.当前暴击倍率, 0.0001f);
    }

    [Fact]
    public void TheIglooThiefStealsTwoPowerBesideTheIceWorks()
    {
        Placed(5, unit => unit.With<词条_346_冰屋窃贼>());
        // The first thief finds no ice works and gets nothing. It stays on the field, so the total
        // of 2 further down also shows that an ice works arriving later pays it nothing.
        Assert.Empty(CopiesOf(Partners.引用器.预制体.动力));
        Placed(124, x: 3f);
        Placed(5, unit => unit.With<词条_346_冰屋窃贼>(), x: 1f);
        Assert.Equal(2, CopiesOf(Partners.引用器.预制体.动力).Count);
    }

    // Both sides see the thief beside the ice works, but only the owner has earned the achievement.
    [Theory]
    [MemberData(nameof(OwnSidesAndPartners))]
    public void OnlyTheOwnersSideEarnsTheIglooThiefsAchievement(联机状态 side, 联机状态 owner, bool earned)
    {
        var store = TestStore.Install();
        GoOnline(side);
        Placed(124, x: 3f);
        Placed(5, unit => unit.With<模块_基本属性>(basics => basics.所属玩家 = owner).With<词条_346_冰屋窃贼>(), x: 1f);
        Assert.Equal(earned, store.Achievements.Contains("动力窃贼"));
    }

    /// <summary>
    /// Seven is a threshold, not a divisor or an exact match: nine kin still call one ape, and 触发次数
    /// records the full nine.
    /// </summary>
    [Theory]
    [InlineData(6, 0)]
    [InlineData(7, 1)]
    [InlineData(9, 1)]
    public void TheSeventhCallsOneSuperApe(int kin, int apes)
    {
        for (var i = 0; i < kin; i++)
        {
            Placed(170, x: i + 1f);
        }

        var will = Placed(5, unit => unit.With<词条_454_七的意志>());
        Assert.Equal(apes, CopiesOf(Partners.引用器.预制体.超级猢狲).Count);
        Assert.Equal(kin, will.Owner.Get<词条_454_七的意志>()!.触发次数);
    }

    /// <summary>
    /// A guard on the field raises the base 20 attack by 15. Without one nothing was given, so
    /// removal must leave 20 rather than 5.
    /// </summary>
    [Theory]
    [InlineData(true, 35f)]
    [InlineData(false, 20f)]
    public void SteelNailTakesBackOnlyWhatItGave(bool guard, float attack)
    {
        if (guard)
        {
            Placed(2, unit => unit.With<模块_基本属性>(core => core.单位分类 = 单位分类枚举.守卫), x: 3f);
        }

        var unit = Placed(5, made => made.With<词条_43_钢钉>());
        Assert.Equal(attack, unit.Attack.当前攻击力);
        unit.Owner.Get<词条_43_钢钉>()!.词条删除();
        Assert.Equal(20f, unit.Attack.当前攻击力);

        // This unit is built without an attack module, so removing the affix has to work with no
        // attack value to restore.
        var unarmed = SceneObject.Create("unarmed", made => made
            .With<模块_基本属性>(core => core.ID = 5).With<模块_词条_词缀管理器>().With<词条_43_钢钉>());
        Frames();
        unarmed.Get<词条_43_钢钉>()!.词条删除();
        Frames();
        Assert.Null(unarmed.Get<词条_43_钢钉>());
    }

    [Fact]
    public void TurretFriendsCountTenTurretsAtMostAndNeitherGuardsNorFoxes()
    {
        // Twelve turrets stand at x = 1 to 3.2, two more than the cap. Ten counted friends give
        // 0.5 attack speed, which is 0.05 each.
        for (var i = 0; i < 12; i++)
        {
            Placed(1, x: 1f + (i * 0.2f));
        }

        Placed(122, x: 1f);
        Placed(2, unit => unit.With<模块_基本属性>(core => core.单位分类 = 单位分类枚举.守卫), x: 2f);
        var fox = Placed(7, unit => unit.With<模块_基本属性>(core => core.单位分类 = 单位分类枚举.战士)
            .With<模块_光环>(scan => scan.光环范围 = 6f).With<词条_342_狐朋狗友>());
        Assert.Equal(0.5f, fox.Attack.变化百分比攻击速度, 0.0001f);
        Assert.Equal(10, fox.Owner.Get<词条_342_狐朋狗友>()!.加成次数);
    }

    [Fact]
    public void TheLionsMightReachesFriendsInTauntRangeAtOnce()
    {
        // The far friend at x = 5 is inside the aura range of 8 but outside the taunt range of 3,
        // which shows that the taunt range decides.
        var (near, far) = (Placed(2, x: 2f), Placed(3, x: 5f));
        var lion = Placed(4, unit => unit
            .With<模块_光环>(scan => scan.光环范围 = 8f)
            .With<模块_光环_仇恨>(taunt => taunt.光环范围 = 3f)
            .With<词条_430_狐假狮威>());
        Assert.Equal((2f, 0f, 2f), (near.基本属性.当前格挡值, far.基本属性.当前格挡值, lion.基本属性.当前格挡值));
    }

    /// <summary>
    /// The friend at x = 2 lies outside the avenger's taunt range of 1 but inside its aura range of
    /// 3, so the taunt must only be present while the aura sets the reach. The unit without a taunt
    /// dies first, so that its missing gift can be seen alone.
    /// </summary>
    [Fact]
    public void PartingGiftsNeedTheTauntAndReachTheAurasFriendsWhenTheUnitDies()
    {
        var friend = Placed(2, x: 2f);
        var avenger = Placed(4, unit => unit
            .With<模块_光环>(scan => scan.光环范围 = 3f)
            .With<模块_光环_仇恨>(taunt => taunt.光环范围 = 1f)
            .With<词条_395_复仇者>().With<词条_396_治愈之心>());
        var lone = Placed(5, unit => unit.With<模块_光环>(scan => scan.光环范围 = 3f).With<词条_395_复仇者>(), x: 1f);
        Seconds(0.6f);
        lone.Send(消息.死亡触发);
        Assert.Equal(0f, friend.Attack.变化百分比攻击力);

        avenger.Send(消息.死亡触发);
        Assert.Equal((0.04f, 2f), (friend.Attack.变化百分比攻击力, friend.基本属性.当前生命再生));
    }

    [Fact]
    public void AGatekeeperLionLeavesBlockToTheFriendsInItsTauntsReachAndNoneWithoutATaunt()
    {
        // Near is within the taunt range of 3, far only within the aura range of 6, and beside
        // stands next to the lion that has no taunt.
        var (near, far, beside) = (Placed(2, x: 2f), Placed(3, x: 4f), Placed(6, x: 8f));
        var lion = Placed(4, unit => unit
            .With<模块_光环>(scan => scan.光环范围 = 6f)
            .With<模块_光环_仇恨>(taunt => taunt.光环范围 = 3f)
            .With<词条_283_看门狮子>());
        var untaunting = Placed(5, unit => unit.With<模块_光环>(scan => scan.光环范围 = 3f).With<词条_283_看门狮子>(), x: 8f);
        Seconds(0.6f);

        lion.Send(消息.死亡触发);
        untaunting.Send(消息.死亡触发);
        Assert.Equal((5f, 0f, 0f), (near.基本属性.当前格挡值, far.基本属性.当前格挡值, beside.基本属性.当前格挡值));
    }

    [Fact]
    public void AuraSetsGainTheirEntriesAndTheLocalOwnerPaysTwoPower()
    {
        var paid = 0f;
        var leader = Unit(unit => unit
            .With<模块_光环>(scan => scan.光环范围 = 4f)
            .With<模块_光环_属性加成>(aura => (aura.光环范围, aura.状态加成列表) = (4f, [new() { 加成名称 = "test", 持续时间 = 1.5f }]))
            .With<词条_331_武器升级>());
        // The listener goes on before 词条_332_背水一战 is added, because the payment would otherwise be
        // missed.
        事件管理器_战斗.事件_获得动力.Add(leader, amount => paid += amount);
        leader.Owner.Add<词条_332_背水一战>();
        Frames();
        GoOnline(联机状态.主机端);
        Unit(unit => unit
            .With<模块_基本属性>(core => core.所属玩家 = 联机状态.客户端)
            .With<模块_光环_属性加成>(aura => aura.状态加成列表 = [new() { 加成名称 = "test", 持续时间 = 1.5f }])
            .With<词条_332_背水一战>(), x: 10f);
        var friend = Unit(x: 2f);
        Seconds(1.2f);
        Assert.Equal(-2f, paid);
        // The base is 20 and 词条_331_武器升级 is worth 10, as the next test shows, so the remaining 20
        // come from 词条_332_背水一战.
        Assert.Equal(50f, friend.Attack.当前攻击力);
        Assert.Equal(3, leader.Owner.Get<模块_光环_属性加成>()!.状态加成列表[0].加成列表.Count);
    }

    // A friend that already holds the set when the upgrade extends it has it renewed, not made anew, each second.
    [Fact]
    public void FriendsAlreadyInTheAuraGainTheEntriesOfALaterUpgradeAtTheNextHandOut()
    {
        var leader = Unit(unit => unit
            .With<模块_光环>(scan => scan.光环范围 = 4f)
            .With<模块_光环_属性加成>(aura => (aura.光环范围, aura.状态加成列表) = (4f, [new() { 加成名称 = "test", 持续时间 = 1.5f }])));
        var friend = Unit(x: 2f);
        Seconds(1.2f);
        // 加成存在 answers with an index, so 0 already means that the set is held.
        Assert.True(friend.Owner.Require<模块_加成管理器>().加成存在("test") >= 0);
        var before = friend.Attack.当前攻击力;

        leader.Owner.Add<词条_331_武器升级>();
        Seconds(1f);
        Assert.Equal(before + 10f, friend.Attack.当前攻击力);
    }

    /// <summary>
    /// Only friends whose id is in the backpack count: the friend with id 4 and the enemy with id 3
    /// add nothing. Of nine matching deaths seven count, at 5 attack each: 20 + 35 = 55.
    /// </summary>
    [Fact]
    public void ABattlefieldGhostGrowsOnSevenLostFriendsOfTheBackpackAndStopsListeningWhenItGoes()
    {
        Partners.总结.当前拥有炮台.Add(new() { 炮台id = 3 });
        var ghost = UnitWith<词条_397_战场幽灵>();
        Partners.战斗事件.触发_单位死亡(Placed(4, x: 2f).Owner);
        Partners.战斗事件.触发_单位死亡(Enemy(3f, recipe: unit => unit.With<模块_基本属性>(core => core.ID = 3)).Owner);
        for (var i = 0; i < 9; i++)
        {
            Partners.战斗事件.触发_单位死亡(Placed(3, x: 2f).Owner);
        }

        Assert.Equal(55f, ghost.Attack.当前攻击力);

        // One ghost loses its affix and another is destroyed whole, so the next death is raised
        // after both ways of leaving.
        var removed = UnitWith<词条_397_战场幽灵>();
        var gone = UnitWith<词条_397_战场幽灵>();
        removed.Owner.Get<词条_397_战场幽灵>()!.词条删除();
        gone.Owner.Destroy();
        Frames();
        Partners.战斗事件.触发_单位死亡(Placed(3, x: 2f).Owner);
        Assert.Equal(20f, removed.Attack.当前攻击力);
    }

    /// <summary>
    /// The local side is the host and its backpack holds id 4, while the client's holds id 3. A
    /// fallen unit with id 3 therefore adds 5 only to a ghost owned by the client.
    /// </summary>
    [Theory]
    [InlineData(联机状态.客户端, 25f)]
    [InlineData(联机状态.主机端, 20f)]
    public void InCoopABattlefieldGhostGrowsOnTheLostFriendsOfItsOwnersBackpack(联机状态 owner, float attack)
    {
        Partners.总结.当前拥有炮台.Add(new() { 炮台id = 4 });
        GoOnline(联机状态.主机端);
        var partner = SceneObject.Create("partner", made => made.With<联机玩家控件>()).Require<联机玩家控件>();
        partner.总结数据_联机.当前拥有炮台.Add(new() { 炮台id = 3 });
        Steam联机管理器.玩家_客户端 = partner;
        var ghost = Unit(unit => unit.With<模块_基本属性>(core => core.所属玩家 = owner).With<词条_397_战场幽灵>());
        Partners.战斗事件.触发_单位死亡(Placed(3, x: 2f).Owner);
        Assert.Equal(attack, ghost.Attack.当前攻击力);
    }
}
