namespace Pelomar.Gameplay;

/// <summary>The door through which the shop, the craftsman and events keep their state in the map save.</summary>
public sealed class 节点场景信息保存 : Component
{
    private const int FirstRefreshPrice = 5;

    private static 地图管理器.地图存档类 Map => Partners.总结.地图存档;

    public void 保存单局存档() => Partners.总结.保存单局存档();

    /// <summary>Forgets the node scene. The caller saves the run and leaves.</summary>
    public void 退出节点场景()
    {
        var map = Map;
        map.待跳转场景id = 常数类.场景id_选择地图;
        map.是否位于商店 = map.是否位于工匠 = map.是否位于事件 = false;
        (map.刷新价格, map.刷新次数) = (FirstRefreshPrice, 1);
        map.商品栏位1 = map.商品栏位2 = map.商品栏位3 = default;
        map.是否打折 = false;
        (map.词条, map.当前强化价格, map.是否选择单位强化) = (default, 0, false);
    }

    public void 商店_同步刷新花费(int 钱数) => Map.刷新价格 = 钱数;

    public void 商店_同步是否打折(bool 是否打折) => Map.是否打折 = 是否打折;

    public void 商店_同步商店栏位((int x, int y) 栏位1, (int x, int y) 栏位2, (int x, int y) 栏位3) =>
        (Map.商品栏位1, Map.商品栏位2, Map.商品栏位3) = (栏位1, 栏位2, 栏位3);

    public void 工匠_同步强化花费(int 钱数) => Map.当前强化价格 = 钱数;

    public void 工匠_同步强化词条(int 背包位置, (int x, int y, int z) 词条) =>
        (Map.选择的背包位置, Map.词条, Map.是否选择单位强化) = (背包位置, 词条, true);
}
