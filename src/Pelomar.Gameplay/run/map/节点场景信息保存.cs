namespace Pelomar.Gameplay;

/// <summary>Keeps the state of a shop, craftsman or event in the map save, and clears it on the way out.</summary>
public sealed class 节点场景信息保存 : Component
{
    private const int FirstRefreshPrice = 5;

    private static 地图管理器.地图存档类 地图存档 => Partners.总结.地图存档;

    /// <summary>Forgets the upgrade offer, so that the next one is drawn afresh and can be refreshed again.</summary>
    public static void CloseUpgradeOffer() =>
        (地图存档.是否选择单位强化, 地图存档.选择的背包位置, 地图存档.词条, 地图存档.刷新次数) = (false, 0, default, 1);

    /// <summary>
    /// Off in a reward, which a co-op run does not come back into: a save written there would keep the battle as won,
    /// while the partner's share of it reaches the host only with the partner's answer to the next map.
    /// </summary>
    public bool SavesInCoop = true;

    public void 保存单局存档()
    {
        if (SavesInCoop || !Coop.IsOnline)
        {
            Partners.总结.保存单局存档();
        }
    }

    /// <summary>Neither saves nor changes the scene; <see cref="ReturnToMap"/> does all three.</summary>
    public void 退出节点场景() => ForgetVisit();

    /// <summary>Clears the state of the shop, craftsman or event that the run is inside, as leaving it does.</summary>
    public static void ForgetVisit()
    {
        var map = 地图存档;
        map.待跳转场景id = 常数类.场景id_选择地图;
        map.是否位于商店 = map.是否位于工匠 = map.是否位于事件 = map.是否打折 = false;
        map.商品栏位1 = map.商品栏位2 = map.商品栏位3 = default;
        (map.刷新价格, map.当前强化价格) = (FirstRefreshPrice, 0);
        CloseUpgradeOffer();
    }

    public void ReturnToMap()
    {
        退出节点场景();
        保存单局存档();
        场景函数.切换选择地图();
    }

    public void 商店_同步刷新花费(int 钱数) => 地图存档.刷新价格 = 钱数;

    public void 商店_同步是否打折(bool 是否打折) => 地图存档.是否打折 = 是否打折;

    public void 商店_同步商店栏位((int x, int y) 栏位1, (int x, int y) 栏位2, (int x, int y) 栏位3) =>
        (地图存档.商品栏位1, 地图存档.商品栏位2, 地图存档.商品栏位3) = (栏位1, 栏位2, 栏位3);

    public void 工匠_同步强化花费(int 钱数) => 地图存档.当前强化价格 = 钱数;

    public void 工匠_同步强化词条(int 背包位置, (int x, int y, int z) 词条) =>
        (地图存档.选择的背包位置, 地图存档.词条, 地图存档.是否选择单位强化) = (背包位置, 词条, true);
}
