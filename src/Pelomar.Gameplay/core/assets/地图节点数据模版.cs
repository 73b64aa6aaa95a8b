namespace Pelomar.Gameplay;

/// <summary>A kind of map node and the scenes it may open.</summary>
public sealed class 地图节点数据模版 : DataAsset
{
    /// <summary>What a map node is authored as.</summary>
    public enum 节点类型枚举
    {
        随机地图, 随机地图_boss, 起点, 工匠, 商店, 事件, 修理, 补给, 功能节点组1, 功能节点组2, 功能节点组3,
    }

    public 节点类型枚举 节点类型;
    public List<int> 地图id列表 = [];
}
