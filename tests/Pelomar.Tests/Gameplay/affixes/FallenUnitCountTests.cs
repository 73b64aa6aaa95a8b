namespace Pelomar.Tests;

/// <summary>
/// A unit that has fallen lies in its death delay, still on the lists of the field, while the counts taken once and
/// kept go on for the rest of the level.
/// </summary>
public sealed class FallenUnitCountTests : PlacingTest
{
    // Each counts the placed units of an id as it arrives, and its card foretells the same count.
    [Theory]
    [InlineData(typeof(词条_125_水电之交), 9)]
    [InlineData(typeof(词条_383_头领鱼), 105)]
    [InlineData(typeof(词条_368_爆炸物能源补给), 4)]
    [InlineData(typeof(词条_496_友友币), 143)]
    [InlineData(typeof(词条_310_生物电), 16)]
    [InlineData(typeof(词条_100123_幽灵白鲨炮), 9)]
    [InlineData(typeof(词条_100108_猫头鹰标本_博物馆伙伴), 25)]
    public void AnArrivalCountsNoPlacedUnitOfItsIdThatHasFallen(Type affix, int id)
    {
        Fallen(Placed(id, x: 2f));
        var plain = Placed(1, x: -2f);
        var counter = Placed(1, unit => unit.Add(affix), x: -4f);
        Assert.Equal(Figures(plain), Figures(counter));
        Assert.Equal(0, 词条_125_水电之交.PlacedAlong(counter.基本属性, id));
    }

    // Each looks once among the placed units for its kin as it arrives, and its card foretells what it finds. A trap, a
    // nest and a guard stand on the field, so that the band of four misses only its fallen warrior; the call of seven
    // meets seven of its kind, all fallen.
    [Theory]
    [InlineData(typeof(词条_129_学习能力), 11, 单位分类枚举.特殊, 1)]
    [InlineData(typeof(词条_298_坚强后盾), 2, 单位分类枚举.炮台, 1)]
    [InlineData(typeof(词条_306_羁绊之力), 3, 单位分类枚举.战士, 1)]
    [InlineData(typeof(词条_454_七的意志), 170, 单位分类枚举.特殊, 7)]
    public void ABattleCryFindsNoKinThatHasFallen(Type affix, int id, 单位分类枚举 category, int count)
    {
        Placed(0, 单位分类枚举.陷阱, x: 4f);
        Placed(0, 单位分类枚举.巢穴, x: 5f);
        Placed(0, 单位分类枚举.守卫, x: 6f);
        for (var i = 0; i < count; i++)
        {
            Fallen(Placed(id, category, x: -1f - i));
        }

        var counter = Placed(1, 单位分类枚举.特殊, unit => unit.Add(affix), x: 8f);
        var kin = counter.Owner.Components.OfType<KinAffix>().Single();
        Assert.Equal((false, 0), (kin.是否加成, (kin as 词条_454_七的意志)?.触发次数 ?? 0));
        Assert.Equal(0f, Foretold(affix, counter));
    }

    // A module looks once for a unit of its category as its own unit arrives, and the base car keeps what it gave.
    [Theory]
    [InlineData(typeof(词条_467_攻速貘块), 单位分类枚举.守卫)]
    [InlineData(typeof(词条_474_尖锐貘块), 单位分类枚举.陷阱)]
    public void ABaseCarModuleFindsNoUnitOfItsCategoryThatHasFallen(Type module, 单位分类枚举 category)
    {
        BaseCar();
        Fallen(Placed(2, category, x: 2f));
        var carrier = Placed(1, 单位分类枚举.特殊, unit => unit.Add(module), x: -2f);
        Assert.False(carrier.Owner.Components.OfType<ScanningModule>().Single().是否加成);
    }

    // Each looks at the placed units once, as its unit arrives or a moment after, and keeps what it found. It meets
    // as many as it takes, all of them fallen, and its unit ends as it would with none; that unit is also an egg.
    public static TheoryData<Type, int, 单位分类枚举, int, Func<SceneObject, object>, object> Scans => new()
    {
        { typeof(词条_100109_机械白蚁), 13, 单位分类枚举.巢穴, 1, unit => unit.Require<模块_基本属性>().当前生命值上限, 100f },
        { typeof(词条_100110_地鼠雷发射器), 55, 单位分类枚举.陷阱, 5, unit => unit.Require<模块_攻击属性>().额外弹丸数量, 0 },
        { typeof(词条_100141_铁嘴鸭子), 56, 单位分类枚举.守卫, 1, unit => unit.Require<词条_100141_铁嘴鸭子>().是否加成, false },
        { typeof(词条_412_加盟店), 144, 单位分类枚举.特殊, 1, unit => unit.Require<词条_412_加盟店>().触发次数, 0 },
        { typeof(词条_100061空投甲虫), 2, 单位分类枚举.巢穴, 1, unit => unit.Require<词条_9_蜕变类召唤>().召唤物列表.Count, 1 },
        { typeof(词条_407_冰川羁绊), 28, 单位分类枚举.守卫, 1, unit => unit.Require<词条_407_冰川羁绊>().是否加成, false },
    };

    [Theory]
    [MemberData(nameof(Scans))]
    public void AScanAsAUnitArrivesFindsNoneThatHasFallen(
        Type affix, int id, 单位分类枚举 category, int count, Func<SceneObject, object> result, object alone)
    {
        var fallen = Enumerable.Range(0, count).Select(i => Placed(id, category, x: -1f - i)).ToList();
        fallen.ForEach(unit => unit.Health = 0f);
        Frames();
        var scanner = Placed(1, 单位分类枚举.特殊, unit => unit
            .With<词条_9_蜕变类召唤>(egg => egg.召唤物列表.Add(Bullet)).Add(affix), x: 10f);
        Seconds(0.22f);
        Assert.All(fallen, unit => Assert.True(unit.IsAlive));
        Assert.Equal(alone, result(scanner.Owner));
        Assert.Equal(0f, Foretold(affix, scanner));
    }

    [Fact]
    public void AnArmouredWaspCountsNoFallenWaspAsItArrivesNorDoesItsCard()
    {
        Fallen(Unit(unit => unit.With<模块_基本属性>(core => core.单位定位列表.Add(单位定位枚举.黄蜂)), x: 2f));
        var wasp = UnitWith<词条_100152_机甲黄蜂>();
        Assert.Equal(0f, wasp.Attack.变化百分比攻击速度);
        Assert.Equal(0f, Foretold(typeof(词条_100152_机甲黄蜂), wasp));
    }

    [Fact]
    public void APlacedWarriorTakesNothingFromAFallenGorilla()
    {
        Carrying<词条_100222_猩猩相吸>();
        Fallen(Unit(unit => unit.With<模块_基本属性>(core => core.ID = 词条_100222_猩猩相吸.Gorilla), x: 2f));
        var warrior = Unit(unit => unit.With<模块_基本属性>(core => core.单位分类 = 单位分类枚举.战士), x: 3f);
        Partners.战斗事件.触发_单位放置(warrior.Owner, 联机状态.未联机);
        Assert.Equal((100f, 20f), (warrior.基本属性.当前生命值上限, warrior.Attack.当前攻击力));
    }

    // A moment after it arrives it takes a tenth of the block about it as attack for good; a body keeps its block.
    [Fact]
    public void ASpearmanLeavesOutTheBlockOfAFriendThatHasFallen()
    {
        var body = Unit(friend => friend.With<模块_基本属性>(core => core.格挡值 = 100f), x: 1f);
        Fallen(body);
        var spearman = Unit(made => made.With<模块_光环>(scan => scan.光环范围 = 4f).With<词条_100181_水母长矛兵>());
        Seconds(0.25f);
        Assert.True(body.IsAlive);
        Assert.Equal((20f, 0f), (spearman.Attack.当前攻击力, spearman.Owner.Require<词条_100181_水母长矛兵>().当前放大比例));
    }

    [Fact]
    public void AUnitWithTurretFriendsCountsNoFallenTurretAsItArrives()
    {
        Unit(x: -1f);
        Fallen(Unit(x: 1f));
        var counter = Unit(made => made
            .With<模块_基本属性>(core => core.单位分类 = 单位分类枚举.战士)
            .With<模块_光环>(scan => scan.光环范围 = 4f)
            .With<词条_342_狐朋狗友>());
        Assert.Equal((1, 0.05f), (counter.Owner.Require<词条_342_狐朋狗友>().加成次数, counter.Attack.变化百分比攻击速度));
    }

    [Fact]
    public void APowerPatchCountsNoFallenEnemyThatCrossesIt()
    {
        var field = UnitWith<词条_100186_大力菜田>();
        var bodies = Enumerable.Range(0, 4).Select(i => Enemy(6f + i)).ToList();
        bodies.ForEach(Fallen);
        bodies.ForEach(body => body.Owner.Position = field.Owner.Position);
        Frames(2);
        Assert.All(bodies, body => Assert.True(body.IsAlive));
        Enemy(0f);
        Frames(2);
        Assert.True(field.IsAlive);
        Assert.Equal(4, field.Owner.Require<词条_100186_大力菜田>().当前经过值);
    }

    private void Fallen(Probe unit)
    {
        unit.Health = 0f;
        Frames();
        Assert.True(unit.IsAlive);
    }

    /// <summary>What the affix's card promises the unit, or nothing when it promises nothing.</summary>
    private static float Foretold(Type affix, Probe unit)
    {
        if (Activator.CreateInstance(affix) is not IForeseeable card)
        {
            return 0f;
        }

        var figures = new UnitFigures(SceneObject.Create("card", made => made.With<UI_单位卡牌>()).Require<UI_单位卡牌>(), unit.基本属性);
        return card.Foresee(figures).Amount;
    }

    private static (float, float, float, float, float) Figures(Probe unit) => (unit.Attack.当前攻击力,
        unit.Attack.变化百分比攻击力, unit.Attack.变化百分比攻击速度, unit.Profile.当前暴击倍率, unit.基本属性.当前抗性);
}
