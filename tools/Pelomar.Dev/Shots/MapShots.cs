/*
 * Builds the shots that start on the map, plus the secret places, which start in a battle. OnPage
 * opens a page of an area, runs the given steps and adds 0.8 s for the screen to settle. InEvent
 * builds on OnPage, since an event is entered through the map's save. The steps mostly visit a
 * node that is turned into the wanted function, or click controls by name.
 */
using static Pelomar.Gameplay.地图管理器;

namespace Pelomar.Dev;

/// <summary>The map in every area, its panels, every event, and the secret places.</summary>
internal static class MapShots
{
    private static readonly Area Desert = Areas.燥热荒漠;

    public static IEnumerable<Shot> All =>
    [
        .. Areas.All.Select((area, i) =>
            OnPage($"map-{area.Folder}", area, area.Pages[i % area.Pages.Count], game => game.Seconds(4f))),
        OnPage("map-arrival", Areas.诡异冰川, 4, game => game.Seconds(0.6f)),
        OnPage("map-under-way", Desert, 1, game =>
        {
            game.Visit(节点作用.修理);
            game.ReloadMap();
            new WidgetDriver(() => game.Frames()).Press(GamepadButton.Down);
        }),
        OnPage("map-backpack", Desert, 0, game => Click(game, "地图_背包")),
        OnPage("map-preparation", Desert, 0, game => game.Visit(节点作用.随机场景)),
        OnPage("map-preparation-enemy", Desert, 0, game =>
        {
            game.Visit(节点作用.随机场景);
            Click(game, "enemy");
        }),
        OnPage("map-preparation-last", Areas.泉谷, 9, game =>
        {
            var last = SceneObject.FindAll<地图节点>()[^1];
            // The last node may be out of reach from where the car stands, so it is marked as open
            // before the car is sent there.
            last.是否可走 = true;
            last.到达节点();
        }),
        OnPage("map-repair", Desert, 1, game => game.Visit(节点作用.修理)),
        OnPage("map-supply", Desert, 1, game => VisitSupply(game, level: 3)),
        OnPage("map-supply-claimed", Desert, 1, game =>
        {
            VisitSupply(game, level: 7);
            Click(game, "补给_领取");
        }),
        .. RoadEvents.All.Select((meeting, number) => InEvent($"event-{number:00}-{meeting.Name}", number)),
        .. "123".Select(mark => new Shot($"secret-{mark}", game => EnterSecret(game, $"{mark}"))),
        InEvent("event-none", 模块_事件场景控制.NoEvent),
        InEvent("event-settled", RoadEvents.All.Index().First(at => at.Item.Name == "改造机").Index, "事件_改造机_选项1"),
    ];

    private static Shot InEvent(string name, int number, string? choice = null)
    {
        // A number outside the list has no event and so no area; the desert is used then.
        var area = RoadEvents.All.ElementAtOrDefault(number)?.Area ?? Desert;
        return OnPage(name, area, area.Pages[0], game =>
        {
            game.EnterEvent(number);
            if (choice is not null)
            {
                Click(game, choice);
            }
        });
    }

    private static Shot OnPage(string name, Area area, int page, Action<Sandbox> then) => new(name, game =>
    {
        game.EnterMap(area, page);
        then(game);
        game.Seconds(0.8f);
    });

    private static void EnterSecret(Sandbox game, string mark)
    {
        // The mark must occur exactly once in exactly one level, or one of the two Single calls
        // throws.
        var level = Levels.All.Single(level => level.Field.Find(mark).Any());
        game.EnterBattle(level.Scene);
        Partners.玩家!.Position = level.Field.Find(mark).Single() - Vector2.UnitY;
        game.Seconds(2f);
    }

    private static void VisitSupply(Sandbox game, int level)
    {
        // Set before the visit, so that the supply opens at this level.
        Partners.总结.补给等级 = level;
        game.Visit(节点作用.补给);
    }

    private static void Click(Sandbox game, string name) => new WidgetDriver(() => game.Frames()).Click(name);
}
