namespace Pelomar.Gameplay;

/// <summary>One mutation mode: a set of factors.</summary>
public sealed class 突变模式数据模版 : DataAsset
{
    public int id;
    public List<突变因子数据模版> 突变因子列表 = [];

    /// <summary>The price in mutation stars; 0 is free.</summary>
    public int 突变模式售价;

    public bool 是否解锁检测() => 突变模式售价 == 0 || Partners.Find<全局存档>()?.解锁突变模式.Contains(id) == true;

    public string 突变模式名称() => 常用函数.本地化_文本(常数类.本地化表_突变, $"突变模式_名称_{id}");

    public string 突变模式介绍() => 常用函数.本地化_文本(常数类.本地化表_突变, $"突变模式_介绍_{id}");
}
