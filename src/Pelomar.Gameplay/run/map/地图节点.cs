namespace Pelomar.Gameplay;

/// <summary>One stop of a map page: whether it is walked, current or within reach, and the move onto it.</summary>
public sealed class 地图节点 : Component
{
    // Lets every node of the page learn whether it was walked.
    private const float LinkDelay = 0.05f;

    /// <summary>The local player has cast their one vote of this visit.</summary>
    public static bool 联机_已决策;

    /// <summary>
    /// The car has driven to a node in this visit of the map, and drives to no other before the map is loaded again. A
    /// shop, craftsman or event lays no panel over the map but asks for its scene, which comes only at the frame's end,
    /// so another node tapped in that frame by a second finger walked both and left the car on the one not visited.
    /// </summary>
    private static bool 已出发;

    /// <summary>Unique on its page.</summary>
    public string 节点名 = "";

    public 地图页.地图页信息类 地图页信息 = new();

    /// <summary>The neighbours one step further.</summary>
    public List<节点信息类> 上端信息列表 = [];

    public 地图节点数据模版? 地图节点id数据;
    public bool 是否起点;

    /// <summary>Reaching it turns the page before its function runs, so it must not be a battle.</summary>
    public bool 是否终点;

    public bool 是否走过;
    public bool 是否可走;
    public bool 是否所在位置;

    private bool 已选择1p;
    private bool 已选择2p;
    private 联机_决策显示UI? 决策显示;

    public 地图页 地图页 => 地图页信息.地图页组件;

    private static 地图管理器.地图存档类 Map => Partners.总结.地图存档;

    private static bool IsOnline => Partners.总结.当前联机状态 != 联机状态.未联机;

    public void 地图节点初始化()
    {
        if (是否起点)
        {
            StandHere();
        }

        地图节点加载();
    }

    public void 地图节点加载()
    {
        是否所在位置 = 节点名 == Map.当前节点名;
        是否走过 = 是否所在位置 || Map.走过的节点.Contains(节点名);
        if (是否所在位置)
        {
            OpenWayOn();
        }

        After(LinkDelay, 绘制节点连线);
    }

    /// <summary>The player chooses this node; in co-op that is a vote.</summary>
    public void 到达节点()
    {
        if (!IsOnline)
        {
            到达节点实现();
        }
        else if (是否可走 && !联机_已决策)
        {
            联机_已决策 = true;
            联机_决策选择器.选择决策(节点名);
            Steam联机管理器.玩家_本地?.延迟发送消息广播(Coop.IsHost ? 常数类.联机广播Key_1P决策 : 常数类.联机广播Key_2P决策, 节点名);
        }
    }

    public void 到达节点实现()
    {
        if (!是否可走 || 已出发)
        {
            return;
        }

        已出发 = true;
        StandHere();
        TurnPageIfLast();
        地图页.触发节点作用(节点名);
    }

    public void 到达节点实现_联机(string 值)
    {
        if (值 != 节点名)
        {
            return;
        }

        Log.Info("节点名相同");
        到达节点实现();
    }

    public void 接收广播(string key, string 值)
    {
        if (值 != 节点名 || !Owner.IsActive)
        {
            return;
        }

        已选择1p |= key == 常数类.联机广播Key_1P决策;
        已选择2p |= key == 常数类.联机广播Key_2P决策;

        // Made on demand, which also puts it in front of the node's button.
        决策显示 ??= Partners.Find<UI引用器>()?.联机决策显示UI.Create(Owner).Get<联机_决策显示UI>();
        决策显示?.决策更新((已选择1p ? 联机_决策显示UI.Host : 0) | (已选择2p ? 联机_决策显示UI.Client : 0));
    }

    public void 绘制节点连线()
    {
        foreach (var neighbour in 上端信息列表)
        {
            var link = 地图页.地图连线预制体?.Create(Owner);
            link?.SiblingIndex = 0;
            link?.Require<地图节点连线>().绘制节点连线(neighbour, 是否走过);
        }
    }

    public void 重新加载场景() => 场景函数.切换选择地图();

    protected override void OnCreated()
    {
        地图页.事件_地图节点初始化.Add(地图节点初始化);
        地图页.事件_地图节点加载.Add(地图节点加载);
    }

    protected override void OnStart()
    {
        (联机_已决策, 已出发) = (false, false);
        Steam联机管理器.事件_联机消息广播_string.Add(接收广播);
    }

    private void StandHere()
    {
        Map.当前节点名 = 节点名;
        if (!Map.走过的节点.Contains(节点名))
        {
            Map.走过的节点.Add(节点名);
        }
    }

    private void TurnPageIfLast()
    {
        if (是否终点)
        {
            Partners.Get<地图管理器>().完成地图页();
        }
    }

    private void OpenWayOn()
    {
        TurnPageIfLast();
        foreach (var next in 上端信息列表.Select(neighbour => neighbour.地图节点))
        {
            next.是否可走 = true;
            if (IsOnline)
            {
                联机_决策选择器.事件_决策触发_string.Add(next.到达节点实现_联机);
            }
        }
    }

    /// <summary>A neighbour of a node.</summary>
    public sealed class 节点信息类
    {
        [Authored] public 地图节点 地图节点 = null!;

        public SceneObject 节点物体 => 地图节点.Owner;
    }
}
