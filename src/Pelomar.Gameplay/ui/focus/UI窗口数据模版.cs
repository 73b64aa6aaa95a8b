namespace Pelomar.Gameplay;

/// <summary>A screen's catalogue of window names.</summary>
public sealed class UI窗口数据模版 : DataAsset
{
    public List<string> UI窗口名称列表 = [];

    public void 添加窗口(string 窗口) => UI窗口名称列表.Add(窗口);
}
