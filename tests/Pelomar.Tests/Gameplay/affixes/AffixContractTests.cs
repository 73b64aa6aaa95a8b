/*
 * Checks the rules that affixes share: how a granted upgrade turns into components and list
 * entries, and what a removal or a clear takes back. A test registers an upgrade under Id or adds
 * an affix type directly, builds a unit, then reads its figures and the list kept by 模块_词条_词缀管理器.
 * Removal comes through that manager or as 消息.词条删除 sent straight to the unit. The plain unit has
 * 20 attack and 100 health, so expected figures are those plus what the affixes add. Work that
 * waits for a frame needs Frames or Seconds before the assertion.
 */
namespace Pelomar.Tests;

public sealed class AffixContractTests : FightTest
{
    private const int Id = 9001;

    [Fact]
    public void AnAffixGrantedByIdAttachesRegistersAppliesAndRemovesItself()
    {
        // The empty and the unknown name are passed over and the repeated one counts again, so
        // attack is 20 + 8 + 8 = 36. The upgrade's own bonuses come on top: half of 100 health
        // makes 150, and a pierce of 1.9 is cut down to 1.
        Upgrade(Id, "", nameof(词条_157_粗暴改造), "词条_unknown", nameof(词条_157_粗暴改造)).属性加成列表 =
            [new() { 加成属性 = 加成属性枚举.百分比生命值, 加成值 = 0.5f }, new() { 加成属性 = 加成属性枚举.穿透数量, 加成值 = 1.9f }];
        var unit = UnitWith<模块_基本属性>(basics => basics.强化词条列表 = [Id]);
        var manager = unit.Require<模块_词条_词缀管理器>();
        Assert.Equal([(157, "粗暴改造"), (157, "粗暴改造")], manager.当前词条列表.Select(entry => (entry.id, entry.词条名字)));
        Assert.Equal((36f, 150f, 1), (unit.Attack.当前攻击力, unit.Health, unit.Attack.穿透数量));

        // One call takes both entries with this id. Health stays at 150 because that bonus came
        // from the upgrade and not from an affix.
        manager.删除词条(157);
        Assert.Equal((20f, 150f), (unit.Attack.当前攻击力, unit.Health));
        Assert.Empty(manager.当前词条列表);
        Assert.False(unit.Owner.Has<Affix>());
    }

    /// <summary>
    /// The number in a type's name is no key to its entry: 词条_108_自爆蚁 is listed as 107, and
    /// 词条_242_蝙蝠猴 goes by its whole type name. Lookups have to use the listed id.
    /// </summary>
    [Theory]
    [InlineData(nameof(词条_108_自爆蚁), 107, "自爆蚁", true, true)]
    [InlineData(nameof(词条_305_虫车芯片), 302, "应急屏障", false, true)]
    [InlineData(nameof(词条_200003_临时变飞行), 200002, "基地车锁血", true, false)]
    [InlineData(nameof(词条_2_轻飘飘), 2, "三连发", true, true)]
    [InlineData(nameof(词条_13_滚动仙人掌自爆), 12, "滚动仙人掌自爆", true, false)]
    [InlineData(nameof(词条_242_蝙蝠猴), 242, nameof(词条_242_蝙蝠猴), true, true)]
    [InlineData(nameof(词条_112_手术_三心二肺), 112, "手术:三心二肺", false, true)]
    [InlineData(nameof(词条_200006_鸵鸟守卫), 200006, "鸵鸟守卫", false, true)]
    public void AnAffixGrantedByNameRegistersTheIdentityItIsKnownBy(
        string script, int id, string name, bool isDefault, bool isShown)
    {
        Upgrade(Id, script);
        var unit = UnitWith<模块_基本属性>(basics => basics.强化词条列表 = [Id]);
        var entry = Assert.Single(unit.Require<模块_词条_词缀管理器>().当前词条列表);
        Assert.Equal((id, name, isDefault, isShown), (entry.id, entry.词条名字, entry.是否为默认词条, entry.是否显性));
    }

    [Fact]
    public void AClearKeepsDefaultRecordsLastingChangesAndTraits()
    {
        var unit = Unit(made => made
            .With<词条_100019_狂怒>().With<词条_97_缩壳>().With<词条_100076_致命射击>().With<词条_6_死亡掉落>());
        unit.Send(消息.击杀判断, Vector2.Zero);
        Assert.Equal(42f, unit.Attack.当前攻击力);

        // The clear takes attack from 42 to 40 but leaves the 500 health, the entry of 100019 and
        // the trait, so a clear is not a return to the plain unit.
        unit.Require<模块_词条_词缀管理器>().清空词条();
        Assert.Equal(100019, Assert.Single(unit.Require<模块_词条_词缀管理器>().当前词条列表).id);
        Assert.Equal((40f, 500f), (unit.Attack.当前攻击力, unit.基本属性.当前生命值上限));
        Assert.IsType<词条_6_死亡掉落>(Assert.Single(unit.Owner.GetAll<Trait>()));
    }

    // A removal by id is told after its entry has gone, a clear while each entry is still listed.
    [Theory]
    [InlineData(false, new[] { 1, 0 })]
    [InlineData(true, new[] { 2, 1 })]
    public void EachRemovalIsToldToTheUnitWithItsEntryGoneOrStillListed(bool clears, int[] listed)
    {
        var unit = Unit(made =>
        {
            made.Add<词条_157_粗暴改造>();
            made.Add<词条_157_粗暴改造>();
            // The listener is no affix, so it outlives both kinds of removal and its counts can be
            // read afterwards.
            made.Add<RemovalListener>();
        });
        var manager = unit.Require<模块_词条_词缀管理器>();
        if (clears)
        {
            manager.清空词条();
        }
        else
        {
            manager.删除词条(157);
        }

        Assert.Equal(listed, unit.Require<RemovalListener>().Listed);
        Assert.Empty(manager.当前词条列表);
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 0)]
    public void TheManagerAddsAffixesOnlyToAUnitThatTakesThem(bool takesAffixes, int listed)
    {
        Upgrade(Id, nameof(词条_157_粗暴改造));
        var unit = Unit(made => made.With<模块_基本属性>(basics => basics.是否受词条影响 = takesAffixes));
        // The same id given twice must yield two entries and two components, or none at all when
        // 是否受词条影响 is off.
        unit.Require<模块_词条_词缀管理器>().新增词条([Id, Id], 是否全部继承: true);
        Frames();
        Assert.Equal(listed, unit.Require<模块_词条_词缀管理器>().当前词条列表.Count);
        Assert.Equal(listed, unit.Owner.GetAll<Affix>().Count);
    }

    [Fact]
    public void DeletingAnIdThatIsNotListedChangesNothingAndTellsNoOne()
    {
        var unit = Unit(made =>
        {
            made.Add<词条_157_粗暴改造>();
            made.Add<RemovalListener>();
        });
        var manager = unit.Require<模块_词条_词缀管理器>();
        manager.删除词条(158);
        Frames();
        Assert.Empty(unit.Require<RemovalListener>().Listed);
        Assert.Equal(157, Assert.Single(manager.当前词条列表).id);
        Assert.Equal(28f, unit.Attack.当前攻击力);
    }

    [Fact]
    public void RemovalTakesBackWhatWasAddedEvenIfTheBaseHasChangedSince()
    {
        var unit = UnitWith<词条_106_机械身体>();
        // The base moves between the grant and the removal, so an amount worked out afresh from
        // the new base would not match the one added, and the cap would miss 1000.
        unit.基本属性.设定生命值(1000f);
        unit.Send(消息.词条删除);
        Assert.Equal(1000f, unit.基本属性.当前生命值上限);
    }

    [Fact]
    public void SubscriptionsAndTimersEndWithTheAffixOrItsCarrier()
    {
        var bus = Partners.Get<世界事件系统>().拳击广播台事件;
        var removed = Unit(made => made.With<词条_100058拳击事件广播>().With<词条_156_锯齿武装>());
        var destroyed = UnitWith<词条_100058拳击事件广播>();
        // Health of 1000 gives 词条_156_锯齿武装 something to count. Its removal comes before any time
        // passes, so attack still at 20 after half a second shows that its timer ended too.
        removed.基本属性.设定生命值(1000f);
        Assert.Equal(2, bus.Count);

        removed.Send(消息.词条删除);
        destroyed.Owner.Destroy();
        Seconds(0.5f);
        Assert.Equal((0, 20f), (bus.Count, removed.Attack.当前攻击力));
    }

    [Fact]
    public void TheBaseAnswersNoMessageButRemoval()
    {
        // Reads the messages by reflection, so a new one is covered without a change here.
        // GetValue(null) works only while the public fields of 消息 are static, and the cast only
        // while they hold a Message.
        var messages = typeof(消息).GetFields().Select(field => (Message)field.GetValue(null)!);
        Assert.Equal([消息.词条删除], messages.Where(message => message.IsAnsweredBy(typeof(词条模板))));
    }

    [Fact]
    public void ABonusOfNoKnownKindChangesNothingAndTheRestOfTheGrantStands()
    {
        // The cast makes an enum value with no named member. It stands first in the list, so the
        // pierce after it shows that the loop carries on.
        Upgrade(Id, nameof(词条_157_粗暴改造)).属性加成列表 =
            [new() { 加成属性 = (加成属性枚举)99, 加成值 = 5f }, new() { 加成属性 = 加成属性枚举.穿透数量, 加成值 = 2f }];
        var unit = UnitWith<模块_基本属性>(basics => basics.强化词条列表 = [Id]);

        Assert.Equal(2, unit.Attack.穿透数量);
        Assert.Equal(157, Assert.Single(unit.Require<模块_词条_词缀管理器>().当前词条列表).id);
    }

    [Theory]
    [InlineData(true, 30f)]
    [InlineData(false, 25f)]
    public void AGrantUsesTheFirstTemplateThatMayBeGiven(bool inheritsAll, float attack)
    {
        // Two templates answer to one id. With inheritsAll the first is used (20 + 10 = 30);
        // without it 禁止继承 rules the first out and the second gives 20 + 5 = 25.
        Upgrade(Id, nameof(词条_80_鸡啄培训)).禁止继承 = true;
        Upgrade(Id + 1, nameof(词条_19_M号大口径)).id = Id;
        var unit = Unit();
        词条函数.赋予词条(unit.Owner, Id, inheritsAll);
        Frames();
        Assert.Equal(attack, unit.Attack.当前攻击力);
    }

    [Fact]
    public void UpgradesAreListedFromAllOfAUnitsRowsButDrawnFromItsFirst()
    {
        // Unit 7 has two rows, so its list joins to 1, 2, 3, yet a draw can only give the 1 of its
        // first row. A row without affixes and a missing row both draw 0.
        var upgrades = Make<cz升级词缀库>(library => library.升级方案列表 =
            [new() { 炮台id = 7, 升级词缀id = [1] }, new() { 炮台id = 8 }, new() { 炮台id = 7, 升级词缀id = [2, 3] }]);
        Assert.True(upgrades.获取单位词缀列表(7, out var offered));
        Assert.Equal([1, 2, 3], offered);
        Assert.Equal((1, 0, 0), (upgrades.随机词缀(7), upgrades.随机词缀(8), upgrades.随机词缀(9)));
    }

    [Fact]
    public void AClientSummonsProjectilesButNoUnits()
    {
        var parent = Unit().Owner;
        GoOnline(联机状态.客户端);
        Assert.Null(词条函数.召唤.召唤衍生物(new Template("troop", unit => Modules(unit)), parent, Vector2.Zero));
        Assert.Same(parent, 词条函数.召唤.召唤衍生物(Bullet, parent, Vector2.Zero)!.Require<模块_伤害精灵>().伤害数据.攻击者);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(12)]
    [InlineData(50)]
    [InlineData(100)]
    public void InCoopAChanceOfOneInSoManyComesRoundEveryThatManyTimesExactly(int oneIn)
    {
        GoOnline(联机状态.主机端);
        var pool = 0f;
        // The query is lazy: the gate is called while the assertion walks it, and the pool carries
        // over from call to call. For 5 the passes must fall on calls 5, 10 and so on up to 100.
        var passes = Enumerable.Range(1, oneIn * 20).Where(_ => ChanceGate.Pass(ref pool, oneIn));
        Assert.Equal(Enumerable.Range(1, 20).Select(n => n * oneIn), passes);
    }

    [Fact]
    public void StatAffixesUndoTheirAmountsAndBearMissingModules()
    {
        static (float, float, float, int, float, float, float) Figures(Probe unit) => (
            unit.Attack.当前攻击力, unit.Attack.变化百分比攻击速度, unit.Attack.当前攻击范围, unit.Attack.额外弹丸数量,
            unit.Profile.当前暴击倍率, unit.基本属性.当前格挡值, unit.Walk.移动速度);

        var plain = Figures(Unit());
        Type[] members =
        [
            typeof(词条_154_急不可耐), typeof(词条_231_治疗守卫), typeof(词条_227_集中射击), typeof(词条_85_极限水流),
            typeof(词条_98_百年老龟), typeof(词条_166_拳拳到肉), typeof(词条_223_螺旋子弹), typeof(词条_190_腿部武装),
        ];
        foreach (var member in members)
        {
            // This carrier has the basic attributes but not the attack or movement modules.
            // Nothing is asserted on it: adding and removing the affix just must not throw.
            var bare = Make<模块_基本属性>().Owner.Add(member);
            var unit = Unit(made => made.Add(member));
            Assert.NotEqual(plain, Figures(unit));
            unit.Send(消息.词条删除);
            bare.Send(消息.词条删除);
            // Tuples compare floats exactly, so even a rounding remainder left by the undo would
            // fail here.
            Assert.Equal(plain, Figures(unit));
        }
    }

    private sealed class RemovalListener : UnitComponent
    {
        public List<int> Listed { get; } = [];

        /// <summary>
        /// Reached through the 词条删除 message and not by a call, so the method's name has to match
        /// it.
        /// </summary>
        private void 词条删除() => Listed.Add(Require<模块_词条_词缀管理器>().当前词条列表.Count);
    }
}
