/*
 * Walks whole runs from the first page to the last, taking a random reachable node each time and
 * checking the shown map against the saved one after every load. The battles met are noted but not
 * fought: the chosen node is turned into a start before the car arrives. At every third move the
 * run is quit and continued, and must look the same as before. When no way on is left, the pages,
 * the battles and their scenes are counted up.
 */
using Pelomar.Dev;
using static Pelomar.Gameplay.地图管理器;

namespace Pelomar.Tests;

/// <summary>Runs that cross the whole map on many seeds, choosing at random and now and then quitting and continuing.</summary>
public sealed class MapWalkTests : MapTest
{
    private const int Seeds = 8;

    [Theory]
    [InlineData(0, 0, 1, 0)]
    [InlineData(1, 0, 5, 0)]
    [InlineData(3, 5, 7, 3)]
    public void EveryRunCrossesItsPagesInOrderOneBattleEachAndNoFieldTwice(int clears, int beaches, int difficulty, int labs)
    {
        Game.EnterMap();
        // Lifetime, cleared map flag and seed all come before the reload, because the reload draws
        // the map from them.
        for (var seed = 0; seed < Seeds; seed++)
        {
            SetLifetime(clears, beaches, difficulty, labs);
            Run.是否拥有地图存档 = false;
            Chance.Game.Reseed(seed);
            Game.ReloadMap();
            var pages = Map.地图页列表.ToList();
            List<int> fields = [];
            // The loop has no bound of its own and ends only where the car has nowhere left to go.
            for (var move = 0; ; move++)
            {
                var page = Assert.Single(SceneObject.FindAll<地图页>());
                var area = HoldVisitToTheMap(page, pages);
                if (Travels.Reachable.Count == 0)
                {
                    break;
                }

                // The way is picked with the same seeded generator as the map, so a failing walk
                // can be repeated.
                var next = Chance.Game.Pick(Travels.Reachable);
                var entry = page.FunctionOf(next.节点名);
                if (entry.作用 is 节点作用.随机场景 or 节点作用.随机场景_boss)
                {
                    // A boss stands on the last page of its area and an ordinary battle on any
                    // other.
                    Assert.Equal(entry.作用 == 节点作用.随机场景_boss, Map.当前地图页位置 == area.Pages[^1]);
                    fields.Add(entry.节点场景id);
                }

                // Drives on without stopping, so that the walk stays on the map.
                entry.作用 = 节点作用.起点;
                next.到达节点();
                Game.ReloadMap();
                // The seed shifts the moves at which the run is quit: seed 4 quits after moves 1,
                // 4 and 7, seed 5 after 2, 5 and 8.
                if (move % 3 == seed % 3)
                {
                    var (before, shown) = (Snapshot(), Shown());
                    QuitAndContinue(MapScreen.Scene);
                    // The lifetime is set again after the restart, so the rest of the walk runs
                    // under the row's values.
                    SetLifetime(clears, beaches, difficulty, labs);
                    Assert.Equal(before, Snapshot());
                    Assert.Equal(shown, Shown());
                }
            }

            Assert.Equal(pages, Map.地图页列表);
            Assert.Equal(pages.Count - 1, Map.当前地图页位置);
            // As many battles as pages, with no scene repeated.
            Assert.Equal(pages.Count, fields.Count);
            Assert.Distinct(fields);
        }
    }

    private static void SetLifetime(int clears, int beaches, int difficulty, int labs)
    {
        var lifetime = Partners.全局存档;
        (lifetime.通关次数, lifetime.进入海滩地图次数, lifetime.进入研究所地图次数) = (clears, beaches, labs);
        // The list is replaced, so difficulties do not pile up from one seed to the next.
        lifetime.解锁难度列表 = [difficulty];
    }

    /// <summary>The page shown is the run's current one, in its own area, with the way on from where the car stands.</summary>
    private static Area HoldVisitToTheMap(地图页 page, List<string> pages)
    {
        Assert.Equal(pages[Map.当前地图页位置], page.地图页名);
        var area = Areas.All.Single(area => area.Name == page.所属场景);
        Assert.Contains(Map.当前地图页位置, area.Pages);
        Assert.Equal((area.Name, Areas.ById.ToList().IndexOf(area)), (Map.当前场景名, Map.当前场景id));
        // Counting the layers before the area's own gives its index: an area of the third layer
        // must stand at 2 in the saved list.
        Assert.Equal(area.Name, Map.场景列表[MapPages.Layers.TakeWhile(layer => !layer.Contains(area)).Count()]);

        var here = Assert.Single(SceneObject.FindAll<地图节点>(), node => node.是否所在位置);
        Assert.Equal(here.节点名, Map.当前节点名);
        Assert.Equal(here.上端信息列表.Select(next => next.地图节点), Travels.Reachable);
        // Each node carries one button, made from the prefab named after its function; "(Clone)"
        // is what instantiating adds to the name.
        Assert.All(SceneObject.FindAll<地图节点>(), node => Assert.Equal(
            $"地图按钮_{page.FunctionOf(node.节点名).作用}(Clone)",
            Assert.Single(node.Owner.GetAllInChildren<地图节点按钮>()).Owner.Name));
        return area;
    }

    /// <summary>
    /// A node without a button leaves the last field empty, so a lost button shows up as a
    /// difference too.
    /// </summary>
    private static string Shown() => string.Join(' ', SceneObject.FindAll<地图节点>().Select(node =>
        $"{node.地图页.地图页名}/{node.节点名}/{node.是否可走}/{node.是否走过}/{node.是否所在位置}/{node.Owner.GetInChildren<地图节点按钮>()?.Owner.Name}"));
}
