namespace Pelomar.Gameplay;

/// <summary>A named status that terrain inflicts.</summary>
public sealed class 状态数据模版 : DataAsset
{
    public int id;
    public string 状态名称 = "";
    [Authored] public 模块_状态属性.状态类 状态 = null!;
}
