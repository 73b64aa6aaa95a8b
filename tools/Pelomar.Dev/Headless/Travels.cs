namespace Pelomar.Dev;

/// <summary>The short way to a place on the big map, for tests and pictures.</summary>
public static class Travels
{
    /// <summary>The nodes that the car can drive to now.</summary>
    public static List<地图节点> Reachable => SceneObject.FindAll<地图节点>().FindAll(node => node.是否可走);

    /// <summary>Opens the map of a new run that owns a few units and some coins.</summary>
    public static void EnterMap(this Sandbox game)
    {
        Scenes.Load(new Scene(998, "Before the map", scene => scene.AddFrame()));
        game.Frames(2);
        Array.ForEach([1, 5, 11, 31, 30, 1, 5], Partners.总结.获得炮台);
        Partners.总结.当前金钱数 = 120;
        Partners.总结.当前动力炉等级 = 6;
        game.ReloadMap();
    }

    /// <summary>Opens the map on a page of an area, whichever areas the run has drawn.</summary>
    public static void EnterMap(this Sandbox game, Area area, int page, int variant = 0)
    {
        game.EnterMap();
        var map = Partners.总结.地图存档;
        map.场景列表[MapPages.Layers.TakeWhile(layer => !layer.Contains(area)).Count()] = area.Name;
        map.当前地图页 = map.地图页列表[page] = MapPages.PageName(area, page, variant);
        (map.当前地图页位置, map.是否初始化地图) = (page, true);
        game.ReloadMap();
    }

    /// <summary>Turns the first node within reach into one of this function, and drives there.</summary>
    public static void Visit(this Sandbox game, 地图管理器.节点作用 function)
    {
        var node = Reachable[0];
        node.地图页.FunctionOf(node.节点名).作用 = function;
        node.到达节点();
        game.Frames(2);
    }

    /// <summary>Opens the event scene as a run that was saved inside this event would.</summary>
    public static void EnterEvent(this Sandbox game, int number)
    {
        var map = Partners.总结.地图存档;
        (map.是否位于事件, map.事件id) = (true, number);
        Scenes.Load(EventScreen.Scene);
        game.Seconds(0.2f);
    }

    public static void ReloadMap(this Sandbox game)
    {
        Scenes.Load(MapScreen.Scene);
        game.Seconds(0.2f);
    }
}
