/*
 * Puts perks on the run object, then gains and removes units, enters scenes or reloads the save,
 * and compares money, bonuses, backpack and upgrade caps. Perk attaches a perk and steps the game,
 * so one-time grants are finished when it returns. Scene perks act on EnterScene and read the map
 * flags, so flags and money are written before the call. Library entries are live objects that
 * some perks change, which is why tests copy a cap to a number before adding one.
 */
using System.Text.RegularExpressions;

namespace Pelomar.Tests;

/// <summary>The perks that live on the run: they give units, change the library and pay as scenes are entered.</summary>
public sealed class RunStatePerkTests : WorldTest
{
    public RunStatePerkTests() => EnterScene();

    private static 总结脚本 Run => Partners.总结;

    private static 全局加成 Bonuses => Partners.全局加成;

    private static dw单位库 Library => Partners.单位库;

    /// <summary>
    /// Calling it twice for one type stacks two perks. The returned perk may already have left the
    /// run, as one-time grants do within these frames.
    /// </summary>
    private T Perk<T>() where T : Component, new()
    {
        var perk = Run.Owner.Add<T>();
        Frames();
        return perk;
    }

    private static List<int> Owned => [.. Run.当前拥有炮台.Select(entry => entry.炮台id)];

    /// <summary>A unit of the library that a player can own, of this category and rarity.</summary>
    private static dw单位库.单位单元 Kind(单位分类枚举 category, 稀有度枚举? rarity = null, int? grade = null) =>
        Library.单位列表.First(entry => entry is { IsFriendly: true, 稀有度: > 0 }
            && entry.Basics() is { } unit && unit.单位分类 == category
            && (rarity is null || unit.稀有度 == rarity) && (grade is null || entry.稀有度 == grade));

    /// <summary>
    /// 15 percent of 133 is 19.95 and the result is 152, so the fraction is dropped. The same
    /// scenes pay nothing when the run is already in the shop or at the craftsman.
    /// </summary>
    [Theory]
    [InlineData(5, false, false, 152)]
    [InlineData(22, false, false, 152)]
    [InlineData(4, false, false, 133)]
    [InlineData(5, true, false, 133)]
    [InlineData(19, false, true, 133)]
    public void TheSeaLionPaysFifteenPercentOnShopAndCraftsmanScenesEnteredFromOutside(
        int scene, bool inShop, bool atCraftsman, int money)
    {
        Perk<词条_100099_海狮哥们>();
        Run.当前金钱数 = 133;
        (Run.地图存档.是否位于商店, Run.地图存档.是否位于工匠) = (inShop, atCraftsman);
        EnterScene(index: scene);

        Assert.Equal(money, Run.当前金钱数);
    }

    [Fact]
    public void TheSeaLionGivesATenthOfDamageForEachUnitGainedAndTakesItBackForEachLost()
    {
        Perk<词条_100099_海狮哥们>();
        var damage = Bonuses.全局攻击伤害加成;
        var turret = Kind(单位分类枚举.炮台).id;
        for (var i = 0; i < 3; i++)
        {
            Run.获得炮台(turret);
        }

        Run.删除炮台(0);
        // Three gained and one lost leave two, 2 x 0.1 = 0.2.
        Assert.Equal(damage + 0.2f, Bonuses.全局攻击伤害加成, 0.0001f);
    }

    [Fact]
    public void OneTimeGrantsGiveTheirUnitsAndLeaveTheRun()
    {
        Run.当前拥有炮台.Clear();
        // The same grant twice has to give two units, since each copy works on its own and then
        // leaves.
        Perk<词条_100142_初始稻草鸡>();
        Perk<词条_100142_初始稻草鸡>();
        Perk<词条_100144_初始一拳鼠塔>();

        Assert.Equal([2, 2, 113], Owned);
        Assert.False(Run.Owner.Has<词条_100142_初始稻草鸡>() || Run.Owner.Has<词条_100144_初始一拳鼠塔>());
        Assert.Equal((100144, "初始化石迅猛龙"), (Make<词条_100144_初始一拳鼠塔>().数据.id, Make<词条_100144_初始一拳鼠塔>().数据.词条名字));
    }

    [Fact]
    public void TheSpiderNestTakesTheFirstPlaceAndAnEmptyBackpackOnlyGainsIt()
    {
        var (first, second) = (Kind(单位分类枚举.炮台).id, Kind(单位分类枚举.守卫).id);
        Run.当前拥有炮台.Clear();
        Run.获得炮台(first);
        Run.获得炮台(second);
        var lost = new List<int>();
        // The listener records what is removed, to show that the old unit goes out through the
        // game's own event and not silently.
        Partners.系统事件.事件_删除炮台.Add(lost.Add);
        Perk<词条_100152_初始蜘蛛巢穴>();
        // The first unit is removed and the nest is added at the end, so the second unit moves up
        // to the front.
        Assert.Equal([second, 22], Owned);
        Assert.Equal([first], lost);

        Run.当前拥有炮台.Clear();
        Perk<词条_100152_初始蜘蛛巢穴>();
        Assert.Equal([22], Owned);
        // With nothing to remove, the perk must not try, as that would log a missing backpack
        // position.
        Assert.DoesNotContain(Game.Lines, line => line.Contains("背包中没有位置"));
    }

    [Fact]
    public void UpgradeCapsOfTheFirstOwnedUnitGrowAndShrinkAndAnEmptyBackpackIsLeftAlone()
    {
        Run.当前拥有炮台.Clear();
        Perk<词条_100157_工匠精神_初始禽甲处理>();
        Perk<词条_100207_冒险专家_初始禽甲处理>();
        Assert.Empty(Run.当前拥有炮台);

        var (turret, guard) = (Kind(单位分类枚举.炮台), Kind(单位分类枚举.守卫));
        Run.获得炮台(turret.id);
        Run.获得炮台(guard.id);
        // One 冒险专家 raise and two 工匠精神 cuts cancel out on the first unit, so it ends at its library
        // cap, and the second unit is never touched.
        Perk<词条_100207_冒险专家_初始禽甲处理>();
        Perk<词条_100157_工匠精神_初始禽甲处理>();
        Perk<词条_100157_工匠精神_初始禽甲处理>();

        Assert.Equal((turret.升级词缀上限, guard.升级词缀上限), (Run.当前拥有炮台[0].强化上限, Run.当前拥有炮台[1].强化上限));
        Assert.False(Run.Owner.Has<词条_100157_工匠精神_初始禽甲处理>() || Run.Owner.Has<词条_100207_冒险专家_初始禽甲处理>());
    }

    [Fact]
    public void CraftsmanshipTakesAnUpgradeFromEveryKindThatHasOne()
    {
        // ConvertAll copies the numbers, so the perk's changes to the entries do not reach this
        // list.
        var before = Library.单位列表.ConvertAll(entry => entry.升级词缀上限);
        Perk<词条_100157_工匠精神_初始>();

        // A kind whose cap is already 0 stays at 0 and does not go negative.
        Assert.Equal(before.ConvertAll(cap => Math.Max(0, cap - 1)), Library.单位列表.ConvertAll(entry => entry.升级词缀上限));
    }

    [Theory]
    [InlineData("en", "Units gained from now on take 1 upgrade fewer, and so does the first unit in your backpack; each level the grades in your backpack give the base car projectiles, range, attack and pierce.")]
    [InlineData("zh-CN", "之后获得的单位强化上限-1，背包中的首个单位同样-1；每关按背包中的品级强化基地车：弹丸、射程、攻击力与穿透。")]
    public void CraftsmanshipTakesAnUpgradeFromTheUnitsGainedAfterItAndFromTheFirstOwnedOneAlone(string language, string card)
    {
        Run.当前拥有炮台.Clear();
        Run.获得炮台(2);
        Run.获得炮台(5);
        // The cap of unit 7 is read from the library before the talent arrives, because a unit
        // gained later is already reduced.
        var caps = new[] { Run.当前拥有炮台[0].强化上限, Run.当前拥有炮台[1].强化上限, Library.获取单位单元(7)!.升级词缀上限 };
        Run.获得天赋(RunPerkTalents.工匠精神);
        Frames();
        Run.获得炮台(7);

        // The first unit loses one and not two, although the talent both cuts what is owned and
        // lowers later gains.
        Assert.Equal([caps[0] - 1, caps[1], caps[2] - 1], Run.当前拥有炮台.Select(owned => owned.强化上限));
        Localisation.Current = Localisation.Locales.Single(locale => locale.Code == language);
        // The card text carries markup; the pattern stops at the nearest closing bracket, so each
        // tag goes and the words between stay.
        Assert.Equal(card, Regex.Replace(RunPerkTalents.工匠精神.介绍(), "<.*?>", ""));
    }

    [Fact]
    public void BestBuddiesGiveEveryOwnedCaptainThreeUpgradesAndNoOtherUnit()
    {
        var other = Kind(单位分类枚举.炮台);
        Run.当前拥有炮台.Clear();
        // The captain, 997, stands on both sides of another unit, so a perk that stopped at its
        // first match would fail.
        foreach (var id in (int[])[997, other.id, 997])
        {
            Run.获得炮台(id);
        }

        var cap = Library.获取单位单元(997)!.升级词缀上限;
        Perk<词条_100184_最好的伙伴>();

        Assert.Equal([cap + 3, other.升级词缀上限, cap + 3], Run.当前拥有炮台.ConvertAll(entry => entry.强化上限));
    }

    [Theory]
    [InlineData(1, 3)]
    [InlineData(5, 4)]
    [InlineData(8, 5)]
    [InlineData(9, 0)]
    public void TheAdventureExpertBringsASpecialUnitFromEachEventBelowALevelThatTheMapSets(int page, int bound)
    {
        const int Events = 40;
        Perk<词条_100147_冒险专家>();
        // Cleared after the perk has started, so only what the scene entries bring is counted.
        Run.当前拥有炮台.Clear();
        Run.地图存档.当前地图页位置 = page;
        for (var entered = 0; entered < Events; entered++)
        {
            EnterScene(index: 7);
        }

        // Entering again while already in an event must add nothing, so the count below stays at
        // 40.
        Run.地图存档.是否位于事件 = true;
        EnterScene(index: 7);

        // A bound of 0 marks a page on which the perk gives nothing.
        if (bound == 0)
        {
            Assert.Empty(Run.当前拥有炮台);
            return;
        }

        // The library also holds the enemies, some of them special too; the draw keeps to what a player may own.
        Assert.Equal(Events, Owned.Count);
        Assert.All(Owned.Select(id => Library.获取单位单元(id)!), entry =>
        {
            Assert.Equal(单位分类枚举.特殊, entry.Basics()!.单位分类);
            Assert.True(entry is { IsFriendly: true, IsCollectable: true } && entry.单位等级 < bound, $"unit {entry.id}");
        });
    }

    [Fact]
    public void TwoAdventureExpertsRaiseTheSpecialUnitsCapsByFourAndGrantTwice()
    {
        var special = Kind(单位分类枚举.特殊);
        var (cap, turretCap) = (special.升级词缀上限, Kind(单位分类枚举.炮台).升级词缀上限);
        Perk<词条_100147_冒险专家>();
        Perk<词条_100147_冒险专家>();
        Run.当前拥有炮台.Clear();
        EnterScene(index: 7);

        // special is the library entry itself, so it shows both raises of 2, while the turret kind
        // keeps its cap.
        Assert.Equal((cap + 4, turretCap), (special.升级词缀上限, Kind(单位分类枚举.炮台).升级词缀上限));
        Assert.Equal(2, Run.当前拥有炮台.Count);
    }

    [Fact]
    public void ArmsAidWaitsForTheMapThenGivesThreeUnitsOfGradeThreeHalfASecondLaterAndGoes()
    {
        Run.当前拥有炮台.Clear();
        Perk<词条_100196_军备援助>();
        EnterScene(index: 5);
        Seconds(1f);
        // An ordinary scene does not start the half-second wait, however long the run stays there.
        Assert.Empty(Run.当前拥有炮台);

        EnterScene(index: 常数类.场景id_选择地图);
        Seconds(0.4f);
        Assert.Empty(Run.当前拥有炮台);
        Seconds(0.2f);
        Assert.Equal([3, 3, 3], Owned.ConvertAll(id => Library.获取单位单元(id)!.稀有度));
        Assert.False(Run.Owner.Has<词条_100196_军备援助>());

        // What a quit and a continue find is the same three units, and no perk to deal them again.
        var dealt = Owned;
        // The test asks for no save itself; it relies on the dealt units having been stored by
        // now, and reads them back into a fresh run.
        Game.Restart();
        EnterScene();
        存档脚本.On(常数类.命名_单局存档)!.读取();
        Assert.Equal(dealt, Owned);
        Assert.False(Run.Owner.Has<词条_100196_军备援助>());
    }

    [Theory]
    [InlineData(40, false, 1)]
    [InlineData(39, false, 0)]
    [InlineData(41, true, 0)]
    public void EachBattleLevelBringsAJuniorScavengersUnitAndAReactorLevelOutsideEvents(int scene, bool inEvent, int gains)
    {
        Perk<词条_100197_初级拾荒者>();
        Perk<词条_100198_材料充能>();
        Run.当前拥有炮台.Clear();
        // Read after both perks have started, so the difference below is what this one level
        // brought.
        var (reactor, damage) = (Run.当前动力炉等级, Bonuses.全局攻击伤害加成);
        Run.地图存档.是否位于事件 = inEvent;
        EnterScene(index: scene);
        Seconds(1.1f);

        Assert.Equal((reactor + gains, damage + (0.2f * gains)), (Run.当前动力炉等级, Bonuses.全局攻击伤害加成));

        // The junior scavenger does not mind events.
        Assert.Equal(scene >= 40 ? [2] : [], Owned.ConvertAll(id => Library.获取单位单元(id)!.稀有度));
    }

    [Fact]
    public void TheTrainerLeavesTheCaptainsLibraryCapAloneUntilItHasReadACaptain()
    {
        var library = Library.获取单位单元(997)!;
        var cap = library.升级词缀上限;
        Run.当前拥有炮台.Clear();
        Perk<词条_100150_著名训练家>();
        EnterScene(index: 41);
        // Without a captain in the backpack there is no cap to copy, so a battle level leaves the
        // library number as it was.
        Assert.Equal(cap, library.升级词缀上限);

        Run.获得炮台(997);
        EnterScene(index: 41);
        Assert.Equal((cap + 1, cap + 1), (Run.当前拥有炮台[0].强化上限, library.升级词缀上限));
        Run.当前拥有炮台.Clear();
        // Once copied, the number stays: a scene entered with the captain gone must not reset the
        // library cap.
        EnterScene(index: 22);
        Assert.Equal(cap + 1, library.升级词缀上限);
    }

    [Fact]
    public void AContinuedRunGivesTheCaptainsKindTheCapThatTheTrainerCopiedWhateverCapPerkComesBackAfterIt()
    {
        Run.当前拥有炮台.Clear();
        Run.获得炮台(997);
        Perk<词条_100150_著名训练家>();
        // This perk takes one off every kind's cap in the library, so it competes with the number
        // that the trainer copies there.
        Perk<词条_100157_工匠精神_初始>();
        EnterScene(index: 41);
        var cap = Library.获取单位单元(997)!.升级词缀上限;
        // The battle level has just made the library follow the owned captain, which is the state
        // the save has to bring back.
        Assert.Equal(Run.当前拥有炮台[0].强化上限, cap);
        Run.保存单局存档();

        Game.Restart();
        EnterScene();
        存档脚本.On(常数类.命名_单局存档)!.读取();
        // The restored perks need frames to start, and the cap perk may cut the library again; the
        // trainer's number has to win whatever their order.
        Frames();
        Assert.Equal(cap, Library.获取单位单元(997)!.升级词缀上限);
    }

    [Theory]
    [InlineData(单位分类枚举.炮台, 稀有度枚举.粗糙, false)]
    [InlineData(单位分类枚举.守卫, 稀有度枚举.史诗, true)]
    public void TheScavengerGivesACategoryBonusForARoughUnitAndTheExpertForAnEpicOneToo(
        单位分类枚举 category, 稀有度枚举 rarity, bool expert)
    {
        var scavenger = Perk<词条_100156_拾荒者>();
        if (expert)
        {
            Perk<词条_100199_拾荒专家>();
        }

        var (health, damage, speed) = (Bonuses.全局生命值加成, Bonuses.全局攻击伤害加成, Bonuses.全局百分比攻速加成);
        var kind = Kind(category, rarity).id;
        Run.获得炮台(kind);
        // A turret brings 0.15 health and a guard 0.08 damage. Attack speed has to stay level,
        // since with the expert an epic unit is no longer charged for.
        Assert.Equal(
            (health + (category == 单位分类枚举.炮台 ? 0.15f : 0f), damage + (category == 单位分类枚举.守卫 ? 0.08f : 0f), speed),
            (Bonuses.全局生命值加成, Bonuses.全局攻击伤害加成, Bonuses.全局百分比攻速加成));

        // The position is looked up by id, as the backpack is not cleared here and may hold other
        // units.
        Run.删除炮台(Run.查询背包位置(kind));
        Assert.Equal((health, damage), (Bonuses.全局生命值加成, Bonuses.全局攻击伤害加成), new FloatPair());
        Assert.Equal(expert, scavenger.是否拾荒专家);
    }

    /// <summary>
    /// Ordinary units are free; from fine upwards each costs 0.5 attack speed.
    /// </summary>
    [Theory]
    [InlineData(稀有度枚举.普通, 0f)]
    [InlineData(稀有度枚举.精良, -0.5f)]
    [InlineData(稀有度枚举.史诗, -0.5f)]
    [InlineData(稀有度枚举.传说, -0.5f)]
    public void TheScavengerChargesAttackSpeedForFineUnitsAndGivesItBackWhenOneIsLost(稀有度枚举 rarity, float change)
    {
        Perk<词条_100156_拾荒者>();
        var speed = Bonuses.全局百分比攻速加成;
        var kind = Library.单位列表.First(entry => entry is { IsFriendly: true, 稀有度: > 0 } && entry.Basics()?.稀有度 == rarity).id;
        Run.获得炮台(kind);
        Assert.Equal(speed + change, Bonuses.全局百分比攻速加成, 0.0001f);

        Run.删除炮台(Run.查询背包位置(kind));
        Assert.Equal(speed, Bonuses.全局百分比攻速加成, 0.0001f);
    }

    [Fact]
    public void AnExpertPaysAtOnceForTheEpicUnitsOwnedAndAloneMakesTheCraftsmanCheaper()
    {
        var epic = Library.单位列表.First(entry => entry is { IsFriendly: true, 稀有度: 4 } && entry.Basics() is not null);
        Run.获得炮台(epic.id);
        Run.获得炮台(epic.id);
        var (speed, craftsman) = (Bonuses.全局百分比攻速加成, Bonuses.工匠价格倍率加成);
        Perk<词条_100199_拾荒专家>();
        // Without a scavenger the expert gives no attack speed, and only the craftsman's prices
        // drop.
        Assert.Equal((speed, craftsman - 0.15f), (Bonuses.全局百分比攻速加成, Bonuses.工匠价格倍率加成), new FloatPair());

        Perk<词条_100156_拾荒者>();
        Perk<词条_100199_拾荒专家>();
        // Both epic units were owned before either perk came, and with the pair complete they pay
        // 2 x 0.5 = 1.
        Assert.Equal(speed + 1f, Bonuses.全局百分比攻速加成, 0.0001f);
    }

    [Fact]
    public void EveryTrapInTheBackpackRaisesTheRunsHealing()
    {
        Perk<词条_100143_治疗力量新>();
        var healing = Bonuses.全局治疗效果加成;
        Run.获得炮台(Kind(单位分类枚举.陷阱).id);
        Run.获得炮台(Kind(单位分类枚举.陷阱).id);
        Run.获得炮台(Kind(单位分类枚举.炮台).id);
        Run.删除炮台(0);

        Assert.Equal(healing + 0.2f, Bonuses.全局治疗效果加成, 0.0001f);
    }

    [Theory]
    [InlineData(17, false, 50)]
    [InlineData(17, true, 0)]
    [InlineData(6, false, 0)]
    public void MoneyIsPowerPaysFiftyOnShopScenesOutsideTheShop(int scene, bool inShop, int coins)
    {
        Perk<词条_100245_金钱就是力量_总结>();
        // Read after the perk has started, so only the scene entry can move it.
        var money = Run.当前金钱数;
        Run.地图存档.是否位于商店 = inShop;
        EnterScene(index: scene);

        Assert.Equal(money + coins, Run.当前金钱数);
    }

    /// <summary>
    /// Tuples of floats are otherwise compared exactly, and a bonus added and taken away again may
    /// miss its start by a rounding error; this allows 0.0001 on each half.
    /// </summary>
    private sealed class FloatPair : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) x, (float, float) y) =>
            MathF.Abs(x.Item1 - y.Item1) < 0.0001f && MathF.Abs(x.Item2 - y.Item2) < 0.0001f;

        /// <summary>
        /// Pairs that count as equal need equal hashes, and near values would hash apart, so all
        /// share one.
        /// </summary>
        public int GetHashCode((float, float) obj) => 0;
    }
}
