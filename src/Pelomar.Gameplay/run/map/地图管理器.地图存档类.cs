namespace Pelomar.Gameplay;

public sealed partial class 地图管理器
{
    /// <summary>What choosing a node does.</summary>
    public enum 节点作用 { 随机场景, 随机场景_boss, 起点, 工匠, 商店, 事件, 补给, 修理 }

    /// <summary>The run's map, and the state of the node it is inside. The field order is the wire order.</summary>
    public sealed class 地图存档类
    {
        /// <summary>The next visit sets the current page up instead of restoring it.</summary>
        public bool 是否初始化地图;

        public List<string> 场景列表 = [];
        public string? 当前场景名;
        public int 当前场景id;
        public List<string> 地图页列表 = [];
        public List<地图页信息类> 地图页信息列表 = [];
        public int 当前地图页位置;
        public string? 当前地图页;
        public List<string> 走过的节点 = [];
        public List<节点作用类> 节点作用列表 = [];
        public string? 当前节点名;
        public bool 是否开启挑战;
        public bool 是否开启无尽;
        public bool 是否位于无尽;
        public 关卡挑战模版? 关卡挑战;
        public 关卡奖励模版? 关卡奖励;
        public int 当前波次;
        public int 待跳转场景id;
        public bool 是否位于商店;

        // The shop's offers: x is the unit id, y its price.
        public (int x, int y) 商品栏位1;
        public (int x, int y) 商品栏位2;
        public (int x, int y) 商品栏位3;

        public int 刷新价格;
        public bool 是否打折;
        public bool 是否位于事件;
        public int 事件id;
        public bool 是否位于工匠;
        public bool 是否选择单位强化;
        public int 选择的背包位置;
        public int 刷新次数 = 1;

        /// <summary>The three affix ids on offer.</summary>
        public (int x, int y, int z) 词条;

        public int 当前强化价格;

        /// <summary>Records the run's pages with their nodes, and stands on the first.</summary>
        public void 创建地图页信息(List<string> 地图页名)
        {
            foreach (var name in 地图页名)
            {
                地图页信息列表.Add(new 地图页信息类 { 地图页名 = name, 节点列表 = 返回某地图页内所有节点名(name) });
            }

            if (地图页名.Count > 0)
            {
                (当前地图页位置, 当前地图页) = (0, 地图页名[0]);
            }
        }
    }

    /// <summary>A page and the names of its nodes.</summary>
    public sealed class 地图页信息类
    {
        public string 地图页名 = "";
        public List<string> 节点列表 = [];
    }

    /// <summary>What one node of the current page has been drawn to do.</summary>
    public sealed class 节点作用类
    {
        public string 节点名 = "";
        public 节点作用 作用;
        public int 节点场景id;
        public 关卡挑战模版? 关卡挑战;
        public 关卡奖励模版? 关卡奖励;
    }
}
