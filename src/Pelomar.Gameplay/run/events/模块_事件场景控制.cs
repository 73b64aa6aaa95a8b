namespace Pelomar.Gameplay;

/// <summary>The event scene: draws or restores its event, and takes the run back to the map.</summary>
public sealed class 模块_事件场景控制 : Component
{
    /// <summary>The event number of a visit for which none was left.</summary>
    public const int NoEvent = -1;

    /// <summary>Backdrops by area id.</summary>
    public SceneObject?[] 场景 = [];

    /// <summary>Pictures by hero id.</summary>
    public SceneObject?[] 角色 = [];

    // Both by event number.
    public SceneObject?[] 全事件 = [];
    public SceneObject?[] 全事件布局 = [];

    [Authored] public SceneObject 事件集合 = null!;
    [Authored] public SceneObject 事件布局 = null!;

    /// <summary>Shown in place of an event when there is none, so that there is still a way out.</summary>
    public SceneObject? QuietRoad;

    /// <summary>Without it the visit is neither recorded nor saved.</summary>
    public 节点场景信息保存? 信息保存;

    public int 随机数 = NoEvent;

    private static 地图管理器.地图存档类 Map => Partners.总结.地图存档;

    public void 切换对于场景() => 场景.ElementAtOrDefault(Map.当前场景id)?.SetActive(true);

    public void 切换对应角色() => 角色.ElementAtOrDefault(Partners.总结.单局统计数据.使用角色)?.SetActive(true);

    public void 读取保存场景() => Show(Map.事件id);

    public void 随机场景控制() => Show(Partners.Get<模块_事件总结>().Draw(Map.当前场景名) ?? NoEvent);

    public void 接收事件场景(string key, int 值)
    {
        Log.Info($"{值}");
        if (key == 常数类.联机广播Key_事件 && PeerChecks.Accept(值 == NoEvent || IsEvent(值), "an unknown event"))
        {
            Show(值);
        }
    }

    public void 退出事件场景()
    {
        if (信息保存 is null)
        {
            场景函数.切换选择地图();
        }
        else
        {
            信息保存.ReturnToMap();
        }
    }

    protected override void OnStart()
    {
        事件布局.SetActive(true);
        事件集合.SetActive(true);
        切换对于场景();
        切换对应角色();
        if (Coop.IsClient)
        {
            Steam联机管理器.事件_联机消息广播_int.Add(接收事件场景);
            Log.Info("订阅事件成功");
            return;
        }

        if (信息保存 is not null && Map.是否位于事件)
        {
            读取保存场景();
        }
        else
        {
            随机场景控制();
        }

        RecordVisit();
        if (Coop.IsHost)
        {
            Steam联机管理器.玩家_主机?.延迟发送消息广播(常数类.联机广播Key_事件, 随机数);
            Log.Info("触发成功");
        }
    }

    private bool IsEvent(int number) => 全事件.ElementAtOrDefault(number) is not null;

    private void Show(int number)
    {
        随机数 = number;
        全事件.ElementAtOrDefault(number)?.SetActive(true);
        全事件布局.ElementAtOrDefault(number)?.SetActive(true);
        QuietRoad?.SetActive(!IsEvent(number));
    }

    private void RecordVisit()
    {
        if (信息保存 is null)
        {
            return;
        }

        // Not the run's target scene, which a co-op scene change leaves as it was.
        (Map.是否位于事件, Map.待跳转场景id, Map.事件id) = (true, Scenes.ActiveIndex, 随机数);
        信息保存.保存单局存档();
    }
}
