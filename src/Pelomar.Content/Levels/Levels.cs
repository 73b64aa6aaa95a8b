namespace Pelomar.Content;

/// <summary>Every ordinary battle, for the map to choose from.</summary>
public static class Levels
{
    /// <summary>
    /// The page of its area that each battle is fought on. No two pages share a field, so that a run never meets one
    /// field twice; the first page of a run offers a choice.
    /// </summary>
    public static readonly IReadOnlyList<(Level Level, int Page)> Pages =
    [
        (DesertLevels.岔路, 0), (DesertLevels.沙丘, 0), (DesertLevels.绿洲, 1), (DesertLevels.石林, 2), (DesertLevels.峡谷, 3),
        (BeachLevels.登陆, 0), (BeachLevels.礁石, 0), (BeachLevels.沙洲, 1), (BeachLevels.潮池, 2), (BeachLevels.沉船, 3),
        (MineLevels.坑道, 0), (MineLevels.矿车道, 0), (MineLevels.深坑, 1), (MineLevels.晶簇, 2), (MineLevels.塌方, 3),
        (SwampLevels.泥潭, 4), (SwampLevels.枯林, 5), (SwampLevels.菌林, 6),
        (GlacierLevels.冰道, 4), (GlacierLevels.冰湖, 5), (GlacierLevels.裂谷, 6),
        (VolcanoLevels.熔岩河, 7), (VolcanoLevels.火山口, 8),
        (LabLevels.流水线, 7), (LabLevels.培养室, 8),
    ];

    public static readonly IReadOnlyList<Level> All = [.. Pages.Select(entry => entry.Level).Distinct()];

    /// <summary>The build indices of the battles that a node of this area can lead to on a page.</summary>
    public static List<int> For(string area, int page) =>
    [
        .. Pages
            .Where(entry => entry.Level.Area.Name == area && entry.Page == page)
            .Select(entry => entry.Level.Scene.Index),
    ];
}
