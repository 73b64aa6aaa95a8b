namespace Pelomar.Gameplay;

/// <summary>The store's id for every achievement and statistic that the game names.</summary>
public sealed class 项目设置_成就 : DataAsset
{
    public const int NoId = -1;

    public List<成就数据类> 成就数据列表 = [];

    public static 项目设置_成就 Instance =>
        AssetCatalogue.Find<项目设置_成就>(nameof(项目设置_成就)) ?? new() { Name = nameof(项目设置_成就) };

    public int 获取成就id(string 名称) => 成就数据列表.Find(entry => entry.名称 == 名称)?.id ?? NoId;

    /// <summary>One achievement, or one counter that has no title and is never unlocked.</summary>
    public sealed record 成就数据类(int id, string 名称, bool IsStatistic = false);
}
