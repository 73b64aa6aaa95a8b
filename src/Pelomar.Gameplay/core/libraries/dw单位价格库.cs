namespace Pelomar.Gameplay;

/// <summary>What units cost in the shop.</summary>
[LivesOn(常数类.命名_数据库)]
public sealed class dw单位价格库 : Component
{
    /// <summary>The base price, indexed by unit level.</summary>
    public List<int> 单位价格 = [];
}
