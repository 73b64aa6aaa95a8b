namespace Pelomar.Content;

/// <summary>Every ordinary battle, for the map to choose from.</summary>
public static class Levels
{
    public static readonly IReadOnlyList<Level> All =
    [
        DesertLevels.岔路, DesertLevels.绿洲, DesertLevels.石林,
        BeachLevels.登陆, BeachLevels.潮池, BeachLevels.沙洲,
        MineLevels.坑道, MineLevels.深坑, MineLevels.晶簇,
        SwampLevels.泥潭, SwampLevels.枯林,
        GlacierLevels.冰道, GlacierLevels.冰湖,
        VolcanoLevels.熔岩河, VolcanoLevels.火山口,
        LabLevels.流水线, LabLevels.培养室,
    ];

    /// <summary>The build indices of the battles that a node of this area can lead to on a page.</summary>
    public static List<int> For(string area, int page) =>
    [
        .. All
            .Where(level => level.Area.Name == area && level.Area.Pages.Contains(page))
            .Select(level => level.Scene.Index),
    ];
}
