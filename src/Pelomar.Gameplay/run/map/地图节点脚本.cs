namespace Pelomar.Gameplay;

/// <summary>One node of the big map.</summary>
public sealed class 地图节点脚本 : Component
{
    /// <summary>Whether the node can be entered now.</summary>
    public bool 是否可走;
}
