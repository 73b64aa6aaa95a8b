namespace Pelomar.Gameplay;

/// <summary>The languages that the settings offer.</summary>
public sealed class 本地化数据模板 : DataAsset
{
    public List<Locale> 本地化列表 = [];
}
