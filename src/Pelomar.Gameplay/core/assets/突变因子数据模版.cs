namespace Pelomar.Gameplay;

/// <summary>One mutation factor: talents for the players, affixes for enemies and bosses.</summary>
public sealed class 突变因子数据模版 : DataAsset
{
    public int id;
    public Sprite? 图标;
    public List<角色天赋数据模板> 友方天赋列表 = [];
    public List<词条数据模板> 敌方词条列表 = [];
    public List<词条数据模板> 敌方Boss词条列表 = [];

    public string 名称() => 常用函数.本地化_文本(常数类.本地化表_突变, $"突变因子_名称_{id}");

    public string 介绍() => 常用函数.本地化_文本(常数类.本地化表_突变, $"突变因子_介绍_{id}");
}
