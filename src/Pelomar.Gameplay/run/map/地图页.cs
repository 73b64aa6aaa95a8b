using static Pelomar.Gameplay.地图管理器;
using static Pelomar.Gameplay.地图节点数据模版;

namespace Pelomar.Gameplay;

/// <summary>A page of the map. It deals its nodes their functions, or switches off if the run is elsewhere.</summary>
public sealed class 地图页 : Component
{
    private const int MostGroupDraws = 21;

    private static readonly 节点作用[] GroupFunctions = [节点作用.事件, 节点作用.修理, 节点作用.补给];

    public readonly CallbackList 事件_地图节点初始化 = new();
    public readonly CallbackList 事件_地图节点加载 = new();

    /// <summary>The name of its area.</summary>
    public string 所属场景 = "";

    /// <summary>Unique, and also the name of its object.</summary>
    public string 地图页名 = "";

    public List<地图节点> 地图页内节点列表 = [];
    public List<节点作用类> 节点作用列表 = [];
    [Authored] public SceneObject 战斗准备界面_预制体 = null!;
    [Authored] public SceneObject 补给_预制体 = null!;
    [Authored] public SceneObject 修理_预制体 = null!;
    public int 商店_场景id = 5;
    public int 工匠_场景id = 6;
    public int 事件_场景id = 7;
    public Template? 地图连线预制体;
    public Template? 按钮_起点, 按钮_战斗, 按钮_战斗boss, 按钮_补给, 按钮_修理, 按钮_商店, 按钮_工匠, 按钮_事件;

    private 地图管理器 管理器 = null!;

    private static 地图存档类 Map => Partners.总结.地图存档;

    public void 地图页初始化()
    {
        if (!StaysIfCurrent())
        {
            return;
        }

        运算地图页内节点的场景();
        if (Map.当前场景名 != 所属场景)
        {
            管理器.事件_场景切换.Raise(所属场景);
        }

        Map.当前场景名 = 所属场景;
        Map.当前场景id = Partners.Get<数据库_大地图场景>().获取大地图场景id(所属场景);
        Map.节点作用列表 = 节点作用列表;
        Map.走过的节点.Clear();

        // The last page's end node may have a namesake here, which would complete this page too.
        Map.当前节点名 = "";
        事件_地图节点初始化.Raise();
        生成地图节点按钮();
    }

    public void 地图页加载()
    {
        if (!StaysIfCurrent())
        {
            return;
        }

        节点作用列表 = Map.节点作用列表;
        DealMissingFunctions();
        StandOnKnownNode();
        事件_地图节点加载.Raise();
        生成地图节点按钮();
    }

    /// <summary>Draws every node's function. Nodes of one group differ, and one grouped node is a shop.</summary>
    public void 运算地图页内节点的场景()
    {
        地图页内节点列表 = 返回某地图页内所有节点(地图页名);
        节点作用列表.Clear();
        var used = new HashSet<(节点类型枚举 Group, 节点作用 Function)>();
        var grouped = new List<节点作用类>();
        foreach (var node in 地图页内节点列表)
        {
            var entry = Deal(node, used);
            节点作用列表.Add(entry);
            if (node.地图节点id数据?.节点类型 >= 节点类型枚举.功能节点组1)
            {
                grouped.Add(entry);
            }
        }

        if (grouped.Count > 0)
        {
            var shop = Chance.Game.Pick(grouped);
            (shop.作用, shop.节点场景id) = (节点作用.商店, 商店_场景id);
        }
    }

    public void 生成地图节点按钮()
    {
        foreach (var entry in 节点作用列表)
        {
            if (地图页内节点列表.Find(node => node.节点名 == entry.节点名) is not { } node)
            {
                continue;
            }

            var button = ButtonOf(entry.作用)?.Create(node.Owner).Require<地图节点按钮>();
            button?.地图节点 = node;
            button?.按钮初始化();
        }
    }

    /// <summary>What the node of this name does; an unknown name answers for the first node.</summary>
    public 节点作用类 FunctionOf(string nodeName) => 节点作用列表.FindLast(entry => entry.节点名 == nodeName) ?? 节点作用列表[0];

    public void 触发节点作用(string 节点名)
    {
        var entry = FunctionOf(节点名);
        (Map.关卡挑战, Map.关卡奖励) = (entry.关卡挑战, entry.关卡奖励);
        switch (entry.作用)
        {
            case 节点作用.随机场景 or 节点作用.随机场景_boss:
                Partners.总结.目标场景id = entry.节点场景id;
                战斗准备界面_预制体.SetActive(true);
                break;
            case 节点作用.工匠 or 节点作用.商店 or 节点作用.事件:
                场景函数.切换场景(SceneOf(entry.作用));
                break;
            case 节点作用.补给:
                补给_预制体.SetActive(true);
                break;
            case 节点作用.修理:
                修理_预制体.SetActive(true);
                break;
        }
    }

    protected override void OnCreated()
    {
        管理器 = Partners.Get<地图管理器>();
        管理器.事件_地图初始化.Add(地图页初始化);
        管理器.事件_地图加载.Add(地图页加载);
    }

    protected override void OnStart() => 地图页内节点列表 = 返回某地图页内所有节点(地图页名);

    private static 节点作用 DrawForGroup(节点类型枚举 group, HashSet<(节点类型枚举, 节点作用)> used)
    {
        for (var draws = 1; ; draws++)
        {
            var function = Chance.Game.Pick(GroupFunctions);
            if (used.Add((group, function)) || draws == MostGroupDraws)
            {
                return function;
            }
        }
    }

    // A run saved by another version of the game may not say what some nodes of this page do, which would have no
    // button and could not be chosen, or send them to a level that this version lacks: theirs are dealt anew.
    private void DealMissingFunctions()
    {
        节点作用列表.RemoveAll(entry => entry.作用 is 节点作用.随机场景 or 节点作用.随机场景_boss
            && Scenes.Find(entry.节点场景id) is null);
        var used = new HashSet<(节点类型枚举, 节点作用)>();
        foreach (var node in 地图页内节点列表.Where(node => !节点作用列表.Exists(entry => entry.节点名 == node.节点名)))
        {
            Log.Warning($"The saved run does not say what node '{node.节点名}' of page {地图页名} does; it is dealt anew.");
            节点作用列表.Add(Deal(node, used));
        }
    }

    // A run saved by another version of the game may stand on a node that this page lacks, from which no way would
    // lead on: it stands on the page's start instead.
    private void StandOnKnownNode()
    {
        if (地图页内节点列表.Exists(node => node.节点名 == Map.当前节点名))
        {
            return;
        }

        Log.Warning($"The saved run stands on node '{Map.当前节点名}', which page {地图页名} lacks; it goes on from the start.");
        Map.当前节点名 = 地图页内节点列表.Find(node => node.是否起点)?.节点名 ?? "";
    }

    private bool StaysIfCurrent()
    {
        var isCurrent = Map.当前地图页 == 地图页名;
        if (!isCurrent)
        {
            Owner.SetActive(false);
        }

        return isCurrent;
    }

    private 节点作用类 Deal(地图节点 node, HashSet<(节点类型枚举, 节点作用)> used)
    {
        var entry = new 节点作用类
        {
            节点名 = node.节点名,
            作用 = 节点作用.事件,
            关卡奖励 = Partners.Get<数据库_关卡奖励>().获取随机关卡奖励(),
            关卡挑战 = Partners.Get<数据库_关卡挑战>().获取随机挑战奖励(),
        };
        if (node.地图节点id数据 is not { } data)
        {
            Log.Info($"发现 页:{地图页名}中 地图节点:{node.节点名}中没有地图节点数据,请确认该节点是否配置正确.");
            return entry;
        }

        var level = data.地图id列表.ElementAtOrDefault(Chance.Game.Range(0, data.地图id列表.Count));
        entry.作用 = data.节点类型 switch
        {
            节点类型枚举.随机地图 => 节点作用.随机场景,
            节点类型枚举.随机地图_boss => 节点作用.随机场景_boss,
            节点类型枚举.起点 => 节点作用.起点,
            节点类型枚举.工匠 => 节点作用.工匠,
            节点类型枚举.商店 => 节点作用.商店,
            节点类型枚举.事件 => 节点作用.事件,
            节点类型枚举.修理 => 节点作用.修理,
            节点类型枚举.补给 => 节点作用.补给,
            _ => DrawForGroup(data.节点类型, used),
        };
        entry.节点场景id = entry.作用 is 节点作用.随机场景 or 节点作用.随机场景_boss ? level : SceneOf(entry.作用);
        return entry;
    }

    private int SceneOf(节点作用 function) => function switch
    {
        节点作用.工匠 => 工匠_场景id,
        节点作用.商店 => 商店_场景id,
        节点作用.事件 => 事件_场景id,
        _ => 0,
    };

    private Template? ButtonOf(节点作用 function) => function switch
    {
        节点作用.随机场景 => 按钮_战斗,
        节点作用.随机场景_boss => 按钮_战斗boss,
        节点作用.起点 => 按钮_起点,
        节点作用.工匠 => 按钮_工匠,
        节点作用.商店 => 按钮_商店,
        节点作用.事件 => 按钮_事件,
        节点作用.补给 => 按钮_补给,
        节点作用.修理 => 按钮_修理,
        _ => null,
    };

    /// <summary>A node's link to its page.</summary>
    public sealed class 地图页信息类
    {
        public string 地图页名 = "";
        [Authored] public 地图页 地图页组件 = null!;
    }
}
