/*
 * Checks affixes that change a unit's attributes and the statuses it inflicts: what they add, when
 * they read the figures they build on, and what a removal leaves behind. Units are built with
 * their modules set before the affix is added, since many affixes read the carrier as it stands at
 * the start. Some act after a delay, so those tests run the clock with Seconds before they look.
 * The status tests read the attacker's profile in 模块_攻击详细属性, and the thorns tests the backpack in
 * the summary of the guard's owner.
 */
namespace Pelomar.Tests;

public sealed class AttributeAffixTests : FightTest
{
    [Theory]
    [InlineData(1999f, 38f)]
    [InlineData(5000f, 40f)]
    public void ATierBonusCountsFullStepsUpToItsCapOnce(float health, float attack)
    {
        var unit = Unit(made => made.With<模块_基本属性>(basics => basics.生命值 = health).With<词条_156_锯齿武装>());
        Seconds(0.2f);
        // By now the tiers are counted. Health falls to 1 and a second passes, so a bonus that was
        // counted again would vanish.
        unit.Health = 1f;
        Seconds(1f);
        Assert.Equal(attack, unit.Attack.当前攻击力);
    }

    [Fact]
    public void TiersAreWorkedOutInSinglePrecision()
    {
        var unit = Unit(made => made
            .With<模块_攻击属性>(attack => attack.攻击速度 = 1.5f).With<模块_攻击详细属性>(crits => crits.暴击率 = 0.1f)
            .With<词条_172_加特林机枪>().With<词条_160_老鹰芯片植入>());
        Seconds(0.7f);
        // The tiers come in the order in which the affixes were added. 0.1 has no exact binary
        // form, so a division in double precision could land on the other side of a whole tier.
        Assert.Equal([20f, 5f], unit.Owner.GetAll<TierAffix>().Select(tier => tier.加成档位));
    }

    [Fact]
    public void AGhostHoundTakesToTheAirMapAfterASecond()
    {
        // The hound looks for both maps when it changes, so the manager has to stand in the scene
        // under its fixed name before the unit is built.
        var maps = SceneObject.Create(常数类.命名_导航管理器, made => made.With<导航管理器>()).Require<导航管理器>();
        (maps.地面导航地图, maps.空中导航地图) = (maps.Owner.Add<NavigationMap>(), maps.Owner.Add<NavigationMap>());
        var hound = UnitWith<词条_192_幽灵犬>();
        Seconds(0.9f);
        Assert.Equal((单位类型枚举.地面单位, maps.地面导航地图), (hound.基本属性.单位类型, hound.Require<PathAgent>().Map));

        Seconds(0.2f);
        Assert.Equal((单位类型枚举.飞行单位, maps.空中导航地图), (hound.基本属性.单位类型, hound.Require<PathAgent>().Map));
    }

    [Fact]
    public void RhinoPlateStopsHealingAndGivesNoneOfTheHealthOrResistanceSetOnItsTemplate()
    {
        // Both bonuses are set on the affix itself, yet health stays at 100 and resistance as it
        // was.
        var unit = UnitWith<词条_100_犀牛铁皮>(plate => (plate.生命值加成, plate.抗性加成) = (500f, 0.3f));
        var resistance = unit.基本属性.抗性;
        Seconds(0.6f);
        Assert.Equal((100f, resistance, false), (unit.基本属性.当前生命值上限, unit.基本属性.当前抗性, unit.基本属性.是否受到治疗));
    }

    [Fact]
    public void HalvedHealthComesAfterTheTemplatesBonus()
    {
        Upgrade(9001, nameof(词条_135_强化回复核心)).属性加成列表 = [new() { 加成属性 = 加成属性枚举.生命值, 加成值 = 900f }];
        var unit = UnitWith<模块_基本属性>(basics => basics.强化词条列表 = [9001]);
        Seconds(1f);
        // 100 + 900 = 1000 is the cap, and half of it is 500. Halving the bare 100 before the
        // bonus would not lead there.
        Assert.Equal((500f, 1000f), (unit.Health, unit.基本属性.当前生命值上限));
    }

    [Theory]
    [InlineData(300f, 600f, 500f)]
    [InlineData(100f, 200f, 200f)]
    public void AGrandOutlookDoublesTheBaseHealthStartsAt500HeldToTheCapAndGivesTheBaseBack(float health, float cap, float current)
    {
        var unit = Unit(made => made.With<模块_基本属性>(basics => basics.生命值 = health).With<词条_30_格局高了>());
        Seconds(0.6f);
        // Current health is the smaller of 500 and the doubled base: 500 of 600, but 200 of 200.
        Assert.Equal((cap, current), (unit.基本属性.当前生命值上限, unit.Health));

        unit.Send(消息.词条删除);
        Assert.Equal((health, health), (unit.基本属性.生命值, unit.基本属性.当前生命值上限));
    }

    // The host draws the health and its sync brings it to the client's copy, which draws nothing and adds nothing.
    [Theory]
    [InlineData(联机状态.未联机, true)]
    [InlineData(联机状态.主机端, true)]
    [InlineData(联机状态.客户端, false)]
    public void AThickStrawChickenDrawsItsBaseHealthOnlyOffTheClientAndKeepsItAfterRemoval(联机状态 side, bool draws)
    {
        GoOnline(side);
        var unit = UnitWith<词条_319_加厚稻草鸡>(chicken => chicken.抗性加成 = 0.2f);
        var drawn = unit.基本属性.生命值;
        Assert.Equal(draws ? 0.2f : 0f, unit.基本属性.当前抗性);
        // On the client both bounds are 100, which turns the range into a check that the base was
        // left alone.
        Assert.InRange(drawn, draws ? 0.05f : 100f, draws ? 300f : 100f);

        unit.Send(消息.词条删除);
        // The drawn base health stays, while the resistance that the affix added goes back to 0.
        Assert.Equal((drawn, 0f), (unit.基本属性.生命值, unit.基本属性.当前抗性));
    }

    [Fact]
    public void FixedDamageZeroesOnlyTheFirstComponentOfBleedPoisonAndBurnForGood()
    {
        var strong = new Vector4(5f, 0.1f, 0.2f, 0.3f);
        状态枚举[] shifted = [状态枚举.流血, 状态枚举.中毒, 状态枚举.灼烧];
        var unit = Unit(made => made
            .With<模块_攻击详细属性>(profile =>
            {
                foreach (var status in (状态枚举[])[.. shifted, 状态枚举.潮湿])
                {
                    profile[status].默认属性效果 = strong;
                }
            })
            .With<词条_164_固定伤害>());
        Seconds(1.5f);
        Assert.All(shifted, status =>
            Assert.Equal(strong - (999f * Vector4.UnitX), unit.Profile[status].当前属性效果));
        Assert.Equal(strong, unit.Profile[状态枚举.潮湿].当前属性效果);
    }

    // Two ticks of the plain poison: the poison that deals nothing takes nothing from it.
    [Fact]
    public void FixedDamagePoisonLeavesAnotherAttackersPoisonOnTheSameEnemyDealingItsOwn()
    {
        var (fixedDamage, plain) = (Poisoner(made => made.With<词条_164_固定伤害>()), Poisoner());
        var enemy = Enemy(3f);
        // Gives the fixed damage affix time to change its profile before the poison is made from
        // it.
        Seconds(0.1f);
        foreach (var attacker in (Probe[])[fixedDamage, plain])
        {
            enemy.Send(消息.增加状态, new 状态类(attacker.Owner, 状态枚举.中毒, attacker.Profile[状态枚举.中毒]));
        }

        Seconds(1.2f);
        // Two ticks of 5 from the plain poison take 100 to 90. The other one, with its first
        // component far below zero, must neither hurt nor heal.
        Assert.Equal(90f, enemy.Health);
    }

    /// <summary>
    /// Ten seconds of poison outlast the test. The profile is filled before the recipe runs, so an
    /// affix added there finds the poison already set.
    /// </summary>
    private Probe Poisoner(Action<SceneObject>? recipe = null) => Unit(made =>
    {
        made.With<模块_攻击详细属性>(profile =>
            (profile[状态枚举.中毒].默认属性效果, profile[状态枚举.中毒].默认持续时间) = (new Vector4(5f, 0f, 0f, 0f), 10f));
        recipe?.Invoke(made);
    });

    [Fact]
    public void AGrantedStatusIsGrantedAgainWheneverItsUnitIsGivenOne()
    {
        var unit = UnitWith<词条_225_雷电之力>();
        unit.Inflict(状态枚举.中毒, 1f, 1f);
        // One entry comes with the affix and one with the poison inflicted on its carrier,
        // although that is another status.
        Assert.Equal([状态枚举.感电, 状态枚举.感电], unit.Attack.当前造成状态);
        Assert.Equal((0.5f, 10f), (unit.Profile[状态枚举.感电].当前属性效果.X, unit.Profile[状态枚举.感电].当前持续时间));
    }

    [Fact]
    public void NotHoldingBackRaisesPoisonOnceButWetsAgainAtEveryStatusAndKeepsBoth()
    {
        var unit = UnitWith<词条_275_没绷住>();
        unit.Inflict(状态枚举.流血, 1f, 1f);
        unit.Send(消息.词条删除);
        var (poison, wet) = (unit.Profile[状态枚举.中毒], unit.Profile[状态枚举.潮湿]);
        Assert.Equal([状态枚举.潮湿, 状态枚举.潮湿], unit.Attack.当前造成状态);
        Assert.Equal((1f, 0.5f, 10f), (poison.当前属性效果.X, wet.当前属性效果.X, wet.当前持续时间));
    }

    [Fact]
    public void RemovalTakesBackABoostsStrengthButNotAnElementsNorExtraTime()
    {
        var unit = Unit(made => made.With<词条_321_润滑保养>().With<词条_320_磨刀石>().With<词条_182_蓝火>());
        var (bleed, burn) = (unit.Profile[状态枚举.流血], unit.Profile[状态枚举.灼烧]);
        Assert.Equal(1f, bleed.当前属性效果.X);
        unit.Send(消息.词条删除);
        // Strength returns from 1 to 0 but the extra second of duration stays, and so does the
        // whole change to burning.
        Assert.Equal((0f, 1f), (bleed.当前属性效果.X, bleed.当前持续时间));
        Assert.Equal(new Vector4(5f, -0.05f, -0.05f, -0.05f), burn.当前属性效果);
    }

    [Fact]
    public void AmmunitionPadsAShortStatusListAndStillFires()
    {
        var enemy = Enemy(1f);
        var unit = UnitWith<词条_100079_电击弹头>();
        // An empty status fills the place ahead of the new one, so code that walks the list has to
        // put up with 无状态.
        Assert.Equal([状态枚举.无状态, 状态枚举.感电], unit.Attack.当前造成状态);
        unit.Gun.攻击();
        Until(() => enemy.Health < 100f);
        Assert.Equal((70f, -0.2f), (enemy.Health, enemy.Attack.变化百分比攻击速度));
    }

    [Theory]
    [InlineData(单位分类枚举.守卫, 4f)]
    [InlineData(单位分类枚举.炮台, 0f)]
    public void HedgehogTechCountsAGuardsUpgrades(单位分类枚举 category, float thorns)
    {
        Partners.总结.当前拥有炮台.Add(new() { 炮台id = 7, 强化词条 = [1, 2, 3] });
        var unit = Unit(made => made
            .With<模块_基本属性>(basics => (basics.ID, basics.单位分类) = (7, category)).With<词条_100125_刺猬科技>());
        // A guard gets 1 plus the number of upgrades in its backpack entry, so three make 4; a
        // turret gets nothing.
        Assert.Equal(thorns, unit.基本属性.当前反伤值);
    }

    // Two owned copies of one guard: each counts the upgrades that it carries, not those of the first copy.
    [Theory]
    [InlineData(new[] { 90001, 90002, 90003 }, 4f)]
    [InlineData(new[] { 90004 }, 2f)]
    public void HedgehogTechCountsTheUpgradesOfTheGuardsOwnCopy(int[] carried, float thorns)
    {
        Partners.总结.当前拥有炮台.Add(new() { 炮台id = 7, 强化词条 = [90001, 90002, 90003] });
        Partners.总结.当前拥有炮台.Add(new() { 炮台id = 7, 强化词条 = [90004] });
        // Both entries share the id 7, so only the upgrades the unit carries tell them apart.
        // Taking the first match would give 4 for the second copy too.
        var unit = Unit(made => made.With<模块_基本属性>(basics =>
            (basics.ID, basics.单位分类, basics.强化词条列表) = (7, 单位分类枚举.守卫, [.. carried])).With<词条_100125_刺猬科技>());
        Assert.Equal(thorns, unit.基本属性.当前反伤值);
    }

    [Fact]
    public void HedgehogTechCountsTheUpgradesInThePartnersBackpackForThePartnersGuard()
    {
        // A decoy in the local backpack: reading it in place of the partner's would give 1 + 1 =
        // 2.
        Partners.总结.当前拥有炮台.Add(new() { 炮台id = 7, 强化词条 = [1] });
        GoOnline(联机状态.主机端);
        var client = SceneObject.Create("client", made => made.With<联机玩家控件>()).Require<联机玩家控件>();
        client.总结数据_联机.当前拥有炮台.Add(new() { 炮台id = 7, 强化词条 = [1, 2, 3] });
        Steam联机管理器.玩家_客户端 = client;

        var unit = Unit(made => made.With<模块_基本属性>(basics => (basics.ID, basics.单位分类, basics.所属玩家) =
            (7, 单位分类枚举.守卫, 联机状态.客户端)).With<词条_100125_刺猬科技>());
        Assert.Equal(4f, unit.基本属性.当前反伤值);
    }

    /// <summary>Perks, the carrier's base health and health bonus, and what health bonus and attack share they leave.</summary>
    public static TheoryData<Type[], float, float, float, float> StartTimePerks => new()
    {
        { [typeof(词条_100091_钢筋铁骨)], 100f, 0f, 0f, 0f },
        { [typeof(词条_100091_钢筋铁骨)], 100f, 200f, 300f, 0f },
        { [typeof(词条_100089_千锤百炼)], 400f, 0f, 400f, 0.5f },
        { [typeof(词条_100104_破损武器), typeof(词条_100104_破损武器)], 100f, 0f, 0f, -1f },
    };

    [Theory]
    [MemberData(nameof(StartTimePerks))]
    public void StartTimePerksReadTheCarrierAsItStandsAndTwoCopiesBothAct(
        Type[] perks, float health, float bonus, float healthBonus, float attackShare)
    {
        var unit = Unit(made =>
        {
            made.With<模块_基本属性>(basics => (basics.生命值, basics.变化生命值) = (health, bonus));
            Array.ForEach(perks, perk => made.Add(perk));
        });
        Assert.Equal((healthBonus, attackShare), (unit.基本属性.变化生命值, unit.Attack.变化百分比攻击力));
    }

    [Fact]
    public void AScarecrowsRemovalTakesBackNoHealthThatItNeverGave()
    {
        var unit = UnitWith<词条_100098_初代稻草鸡>();
        var rolled = unit.基本属性.当前生命值上限;
        unit.Send(消息.词条删除);
        Seconds(0.6f);
        // Shows that health was drawn at all; otherwise the comparison after the removal would
        // hold trivially.
        Assert.NotEqual(100f, rolled);
        Assert.Equal(rolled, unit.基本属性.当前生命值上限);
    }
}
