namespace Pelomar.Gameplay;

/// <summary>A level challenge: affixes for every ordinary enemy.</summary>
public sealed class 关卡挑战模版 : DataAsset
{
    public int id;
    public List<词条数据模板> 词条数据列表 = [];

    public string 获取词缀描述() => Texts.General($"关卡挑战_介绍_{id}");
}
