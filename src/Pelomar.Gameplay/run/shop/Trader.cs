namespace Pelomar.Gameplay;

/// <summary>Someone on the map who takes the run's money.</summary>
public abstract class Trader : Component
{
    private const float RefusalSeconds = 3f;

    public 节点场景信息保存? 信息保存;

    protected static 总结脚本 总结 => Partners.总结;

    protected static 地图管理器.地图存档类 地图存档 => 总结.地图存档;

    public void 加钱(int 数量) => 总结.获得金钱(数量);

    public void 扣钱(int 数量) => 总结.获得金钱(-数量);

    public bool 扣钱监测(int 数量) => 总结.当前金钱数 >= 数量;

    public bool 扣钱实现(int 数量)
    {
        if (!扣钱监测(数量))
        {
            Refuse();
            return false;
        }

        扣钱(数量);
        return true;
    }

    /// <summary>Goes to the reward scene and leaves the visit open; the way out is <c>ReturnToMap</c>.</summary>
    public void 退出商店()
    {
        总结.目标场景id = 常数类.场景id_选择奖励;
        场景函数.加载场景(常数类.场景id_异步加载场景);
    }

    /// <summary>Tells the player that the money is not enough.</summary>
    protected abstract void Refuse();

    protected static void AnnounceShortage() => 广播器.Announce("商店工匠_金币不足！", RefusalSeconds);

    /// <summary>Saves the run so that it continues in this scene.</summary>
    protected static void SaveVisit()
    {
        地图存档.待跳转场景id = Scenes.ActiveIndex;
        总结.保存单局存档();
    }
}
