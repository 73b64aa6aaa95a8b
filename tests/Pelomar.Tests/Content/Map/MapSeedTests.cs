/*
 * Draws maps and deals page nodes from many fixed seeds, and holds each result to the static
 * tables of areas, layers and page variants. Each draw is repeated after reseeding Chance.Game
 * with the same number, and the two results are compared as saved text, so anything that does not
 * come from the seed shows up. Whole maps are drawn straight from the manager in one test and by
 * loading the map in another, while a third deals the nodes of each page in turn. Pages must be
 * switched on before their nodes are read or dealt.
 */
using Pelomar.Dev;
using static Pelomar.Gameplay.地图管理器;
using static Pelomar.Gameplay.地图节点数据模版;

namespace Pelomar.Tests;

/// <summary>Maps drawn from many seeds, each held to the rules that every map keeps.</summary>
public sealed class MapSeedTests : MapTest
{
    private const int Seeds = 300;

    /// <summary>
    /// The index in this list is the layer, and a map's list of areas is checked against it
    /// position by position.
    /// </summary>
    private static readonly List<List<Area>> Layers = [.. MapPages.Layers.Select(layer => layer.ToList())];

    private static 地图管理器 Manager => Partners.Get<地图管理器>();

    /// <summary>Switches every page on, as they are while the first visit draws the map.</summary>
    private static List<地图页> AllPages()
    {
        // Inactive pages must be asked for, as the search would otherwise miss the very pages that
        // need switching on.
        var pages = SceneObject.FindAll<地图页>(includeInactive: true);
        pages.ForEach(page => page.Owner.SetActive(true));
        return pages;
    }

    [Theory]
    [InlineData(0, 0, 1, 0)]
    [InlineData(1, 0, 4, 0)]
    [InlineData(1, 2, 5, 1)]
    [InlineData(3, 5, 7, 3)]
    public void EverySeedDrawsOneMapOfTheAreasInOrderAndSavesItWhole(int clears, int beaches, int difficulty, int labs)
    {
        Game.EnterMap();
        // The lifetime counts and the unlocked difficulty bear on which areas may be drawn, so
        // they are set before the first draw.
        var lifetime = Partners.全局存档;
        (lifetime.通关次数, lifetime.进入海滩地图次数, lifetime.进入研究所地图次数) = (clears, beaches, labs);
        lifetime.解锁难度列表.Add(difficulty);
        // Node names are read once per page and serve as the expected list for all seeds.
        var nodesOf = AllPages().ToDictionary(page => page.地图页名, page => 返回某地图页内所有节点名(page.地图页名));
        HashSet<string> drawn = [];

        for (var seed = 0; seed < Seeds; seed++)
        {
            Chance.Game.Reseed(seed);
            var map = Manager.首次运算地图存档();
            // The first draw has moved the generator on, so it is set back before the second.
            Chance.Game.Reseed(seed);
            Assert.Equal(SaveRecord.Capture(map).ToJsonString(), SaveRecord.Capture(Manager.首次运算地图存档()).ToJsonString());
            // Restoring into a fresh object and capturing that again shows a field that the save
            // would lose.
            var saved = new 地图存档类();
            Assert.True(SaveRecord.Restore(SaveRecord.Capture(map), saved));
            Assert.Equal(SaveRecord.Capture(map).ToJsonString(), SaveRecord.Capture(saved).ToJsonString());

            // A name is looked up only in the layer at its own position, so an area drawn into the
            // wrong layer fails here. The count below catches a list that is too short.
            var areas = map.场景列表.Select((name, layer) => Assert.Single(Layers[layer], area => area.Name == name)).ToList();
            Assert.Equal(Layers.Count, areas.Count);
            // The beach needs at least one clear. After that it is forced into the first layer
            // until it has been entered twice: the row with 1 clear and 0 visits must start there,
            // the row with 2 visits need not.
            Assert.True(clears > 0 || !areas.Contains(Areas.椰汁海滩));
            Assert.True(clears == 0 || beaches > 1 || areas[0] == Areas.椰汁海滩);
            // Up to difficulty 4 the third area is the volcano; above that it is the laboratory
            // until it has been entered three times. With 3 visits the area is compared with
            // itself, so either may come.
            Assert.True(areas[2] == (difficulty <= 4 ? Areas.焦香火山 : labs <= 2 ? Areas.废弃研究所 : areas[2]));

            Assert.Equal(Routes.Pages.Count, map.地图页列表.Count);
            Assert.All(map.地图页列表.Index(), at =>
            {
                // Exactly one of the drawn areas may cover a page position, and the page must be
                // one of that area's variants for it.
                var area = Assert.Single(areas, area => area.Pages.Contains(at.Index));
                Assert.Contains(at.Item, Enumerable.Range(0, Routes.Pages[at.Index].Length)
                    .Select(variant => MapPages.PageName(area, at.Index, variant)));
            });
            Assert.Equal(map.地图页列表, map.地图页信息列表.Select(page => page.地图页名));
            Assert.All(map.地图页信息列表, page => Assert.Equal(nodesOf[page.地图页名], page.节点列表));
            Assert.Equal((0, map.地图页列表[0], "", false), (map.当前地图页位置, map.当前地图页, map.当前节点名, map.是否初始化地图));
            drawn.UnionWith(map.地图页列表);
        }

        // Each candidate of a slot comes up, the last ones too.
        var offered = Layers.SelectMany(layer => layer).Where(area => drawn.Any(page => page.StartsWith(area.Name + "_")));
        // Only areas drawn at least once count, since the row's lifetime may bar the others. For
        // those, each variant of each page has to turn up within the 300 seeds.
        Assert.All(offered.SelectMany(area => area.Pages.SelectMany(depth => Enumerable.Range(0, Routes.Pages[depth].Length)
            .Select(variant => MapPages.PageName(area, depth, variant)))), page => Assert.Contains(page, drawn));
    }

    [Fact]
    public void EveryPageDealsEachNodeAFunctionOfItsKindOnEverySeed()
    {
        Game.EnterMap();
        foreach (var page in AllPages())
        {
            var area = Areas.All.Single(area => area.Name == page.所属场景);
            // The closing underscore keeps position 1 from matching a page at position 10.
            var isLastOfArea = page.地图页名.StartsWith($"{area.Name}_{area.Pages[^1]}_");
            HashSet<节点作用> seen = [];
            for (var seed = 0; seed < Seeds / 3; seed++)
            {
                Chance.Game.Reseed(seed);
                page.运算地图页内节点的场景();
                // The deal is kept as text, so dealing again on the same page cannot change what
                // it is compared with.
                var dealt = Dealt(page);
                Chance.Game.Reseed(seed);
                page.运算地图页内节点的场景();
                Assert.Equal(dealt, Dealt(page));

                var nodes = page.地图页内节点列表;
                Assert.Equal(nodes.Select(node => node.节点名), page.节点作用列表.Select(entry => entry.节点名));
                // Pairing by position is valid because the names were just found equal in order.
                var dealtTo = nodes.Zip(page.节点作用列表, (node, entry) => (Kind: node.地图节点id数据!.节点类型, Node: node, Entry: entry)).ToList();
                Assert.All(dealtTo, at => Assert.True(IsOfItsKind(page, at.Kind, at.Node.地图节点id数据!, at.Entry), $"{page.地图页名} {at.Node.节点名}: {at.Kind} dealt {at.Entry.作用}"));
                Assert.All(dealtTo, at => Assert.True(at.Entry is { 关卡挑战: not null, 关卡奖励: not null }));

                // Kinds from the first function group upwards share a pool of functions. A page
                // with such nodes has one shop among all its groups, and no function comes twice
                // within one group.
                var grouped = dealtTo.Where(at => at.Kind >= 节点类型枚举.功能节点组1).ToList();
                Assert.Equal(grouped.Count > 0 ? 1 : 0, grouped.Count(at => at.Entry.作用 == 节点作用.商店));
                Assert.All(grouped.GroupBy(at => at.Kind), group => Assert.Distinct(group.Select(at => at.Entry.作用)));
                Assert.Equal(isLastOfArea ? 1 : 0, page.节点作用列表.Count(entry => entry.作用 == 节点作用.随机场景_boss));
                Assert.Single(page.节点作用列表, entry => entry.作用 == 节点作用.起点);
                seen.UnionWith(page.节点作用列表.Select(entry => entry.作用));
            }

            // A page whose only grouped node is the shop can never show the other functions, so
            // the full set is expected only where some group has two nodes or more.
            var groups = page.地图页内节点列表.Select(node => node.地图节点id数据!.节点类型).Where(kind => kind >= 节点类型枚举.功能节点组1);
            if (groups.GroupBy(kind => kind).Any(group => group.Count() >= 2))
            {
                Assert.Superset(new HashSet<节点作用> { 节点作用.事件, 节点作用.修理, 节点作用.补给, 节点作用.商店 }, seen);
            }
        }
    }

    [Fact]
    public void TheFirstVisitOnASeedOpensTheSameMapAtItsStart()
    {
        Game.EnterMap();
        var maps = Enumerable.Range(0, 12).Select(seed =>
        {
            var twice = Enumerable.Range(0, 2).Select(_ =>
            {
                // Without a stored map the reload counts as a first visit and draws one from the
                // seed set just before it.
                Run.是否拥有地图存档 = false;
                Chance.Game.Reseed(seed);
                Game.ReloadMap();
                return SaveRecord.Capture(Map).ToJsonString();
            }).ToList();
            Assert.Equal(twice[0], twice[1]);

            var start = Assert.Single(SceneObject.FindAll<地图节点>(), node => node.是否所在位置);
            Assert.True(start.是否起点);
            Assert.Equal([start.节点名], Map.走过的节点);
            Assert.Equal(start.上端信息列表.Select(next => next.地图节点), Travels.Reachable);
            return twice[0];
        }).ToList();

        // Guards against a draw that ignores the seed, which would pass the comparison of each
        // pair.
        Assert.True(maps.Distinct().Count() > 1);
    }

    /// <summary>
    /// Wrapping the list in an empty map save lets SaveRecord write it out, so deals compare by
    /// content and not by reference.
    /// </summary>
    private static string Dealt(地图页 page) =>
        SaveRecord.Capture(new 地图存档类 { 节点作用列表 = page.节点作用列表 }).ToJsonString();

    /// <summary>
    /// The arms go from special to general: battle nodes need a scene that is both on the node's
    /// own list and known to the game, grouped nodes one of four functions, and the rest a function
    /// with the same name as their kind. Functions without a scene of their own must carry 0.
    /// </summary>
    private static bool IsOfItsKind(地图页 page, 节点类型枚举 kind, 地图节点数据模版 data, 节点作用类 entry) => kind switch
    {
        节点类型枚举.随机地图 or 节点类型枚举.随机地图_boss => entry.作用 == (kind == 节点类型枚举.随机地图 ? 节点作用.随机场景 : 节点作用.随机场景_boss)
            && data.地图id列表.Contains(entry.节点场景id) && Scenes.Find(entry.节点场景id) is not null,
        >= 节点类型枚举.功能节点组1 => entry.作用 switch
        {
            节点作用.事件 => entry.节点场景id == page.事件_场景id,
            节点作用.商店 => entry.节点场景id == page.商店_场景id,
            节点作用.修理 or 节点作用.补给 => entry.节点场景id == 0,
            _ => false,
        },
        _ => entry.作用.ToString() == kind.ToString() && entry.节点场景id == kind switch
        {
            节点类型枚举.工匠 => page.工匠_场景id,
            节点类型枚举.商店 => page.商店_场景id,
            节点类型枚举.事件 => page.事件_场景id,
            _ => 0,
        },
    };
}
