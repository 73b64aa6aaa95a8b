namespace Pelomar.Gameplay;

/// <summary>The window sizes that the settings offer.</summary>
public sealed class 分辨率数据模板 : DataAsset
{
    public List<(int Width, int Height)> 分辨率列表 = [];
}
