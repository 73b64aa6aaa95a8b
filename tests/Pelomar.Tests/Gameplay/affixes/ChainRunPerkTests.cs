/*
 * Checks perks that act on a whole run through two stores: the unit library, whose caps meet units
 * still to come, and the backpack, whose entries carry caps of their own. A test fills the
 * backpack with 获得炮台, adds perks to the run's object, lets frames pass and compares both stores.
 * Caps are noted before a perk arrives, because the expected values are differences from them.
 */
namespace Pelomar.Tests;

/// <summary>The trait-chain perks that live on the run: they hand out units and change what units can take.</summary>
public sealed class ChainRunPerkTests : WorldTest
{
    public ChainRunPerkTests() => EnterScene();

    private static 总结脚本 Run => Partners.总结;

    private static dw单位库 Library => Partners.单位库;

    private static List<int> Owned => [.. Run.当前拥有炮台.Select(entry => entry.炮台id)];

    private T Perk<T>() where T : Component, new()
    {
        var perk = Run.Owner.Add<T>();
        Frames();
        return perk;
    }

    /// <summary>
    /// Leaves out 997, which the tests use as the captain whose own cap is measured.
    /// </summary>
    private static int Warrior => Library.单位列表.First(entry => entry is { IsFriendly: true, 稀有度: > 0, id: not 997 }
        && entry.Basics()?.单位分类 == 单位分类枚举.战士).id;

    private static int Turret => Library.单位列表.First(entry => entry is { IsFriendly: true, 稀有度: > 0 }
        && entry.Basics()?.单位分类 == 单位分类枚举.炮台).id;

    [Fact]
    public void TheBarracksAndTheGorillaArriveAndTheirPerksGo()
    {
        Run.获得炮台(Turret);
        Run.获得炮台(Warrior);
        var barracks = Perk<词条_100214_兔子蹬鹰_初始禽甲>();
        var army = Perk<词条_100247_猩猩军队_初始禽甲>();

        // The turret, gained first, has gone; the warrior stays, and 99 and 996 follow in order of
        // arrival.
        Assert.Equal([Warrior, 99, 996], Owned);
        Assert.False(barracks.IsAlive || army.IsAlive);
    }

    [Fact]
    public void AGorillaArmyOnAnEmptyBackpackJustBringsTheGorillaWithoutAWarning()
    {
        var (sink, warnings) = (Log.Sink, new List<string>());
        Log.Sink = (level, line) =>
        {
            if (level >= LogLevel.Warning)
            {
                warnings.Add(line);
            }
        };
        try
        {
            Perk<词条_100247_猩猩军队_初始禽甲>();
        }
        finally
        {
            // The sink is static, so it is put back even if the perk throws; later tests would
            // otherwise log into this list.
            Log.Sink = sink;
        }

        Perk<词条_100226_猩猩相吸_总结>();
        Assert.Empty(warnings);

        Assert.Equal([996], Owned);
        Assert.Equal(Library.获取单位单元(996)!.升级词缀上限 - 2, Run.当前拥有炮台[0].强化上限);
    }

    [Fact]
    public void EveryUnitTakesTwoFewerAndEachWarriorGainedRaisesPricesAndTheCaptains()
    {
        Run.获得炮台(997);
        Run.获得炮台(997);
        var before = Library.单位列表.ConvertAll(entry => entry.升级词缀上限);
        var owned = Run.当前拥有炮台[0].强化上限;
        var prices = Partners.全局加成.商店价格倍率加成;
        Perk<词条_100248_猩猩相吸_总结>();
        // A cap of 0 stays 0 instead of falling to -2, while a cap of 5 would become 3.
        Assert.Equal(before.ConvertAll(cap => cap == 0 ? 0 : cap - 2), Library.单位列表.ConvertAll(entry => entry.升级词缀上限));

        Run.获得炮台(Warrior);
        Run.获得炮台(Turret);
        Run.获得炮台(997);

        // Two of the three gains count as warriors, 997 among them, at 0.1 each; the turret adds
        // nothing.
        Assert.Equal(prices + 0.2f, Partners.全局加成.商店价格倍率加成, 0.0001f);
        Assert.Equal([owned + 2, owned + 2], Run.当前拥有炮台.Where(entry => entry.炮台id == 997).Take(2).Select(entry => entry.强化上限));
        Assert.Equal(Library.获取单位单元(997)!.升级词缀上限, Run.当前拥有炮台[^1].强化上限);
    }

    [Fact]
    public void SideBySideGivesEveryCaptainOwnedOrToComeThreeMoreUpgrades()
    {
        Run.获得炮台(997);
        Run.获得炮台(997);
        var (owned, library) = (Run.当前拥有炮台[0].强化上限, Library.获取单位单元(997)!.升级词缀上限);
        Perk<词条_100251_并肩作战_初始效果>();
        Run.获得炮台(997);

        Assert.Equal([owned + 3, owned + 3, library + 3], Run.当前拥有炮台.Select(entry => entry.强化上限));
    }

    [Fact]
    public void AContinuedRunsFreshLibraryGetsTheCaptainsGainsBackButOwnedCaptainsGainNoMore()
    {
        Run.获得炮台(997);
        var (owned, library) = (Run.当前拥有炮台[0].强化上限, Library.获取单位单元(997)!.升级词缀上限);
        var side = Perk<词条_100251_并肩作战_初始效果>();
        var pull = Perk<词条_100248_猩猩相吸_总结>();
        Run.获得炮台(Warrior);
        var (ownedNow, libraryNow) = (Run.当前拥有炮台[0].强化上限, Library.获取单位单元(997)!.升级词缀上限);
        // The owned captain gets 3 + 1, as the cut of two touches only the library, which ends at
        // 3 - 2 + 1 = 2 above its start.
        Assert.Equal((owned + 4, library + 3 - 2 + 1), (ownedNow, libraryNow));

        // What a continue does: the library starts afresh and the saved perks start again.
        Library.获取单位单元(997)!.升级词缀上限 = library;
        // The saved flag and count are copied before any frame runs, so the new perks start
        // knowing what the owned captains have already had.
        Run.Owner.Add<词条_100251_并肩作战_初始效果>().是否已加成背包 = side.是否已加成背包;
        Run.Owner.Add<词条_100248_猩猩相吸_总结>().队长加成次数 = pull.队长加成次数;
        side.Detach();
        pull.Detach();
        Frames();

        Assert.Equal((ownedNow, libraryNow), (Run.当前拥有炮台[0].强化上限, Library.获取单位单元(997)!.升级词缀上限));
    }
}
