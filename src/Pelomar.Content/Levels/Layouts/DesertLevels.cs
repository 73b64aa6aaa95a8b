using static Pelomar.Content.Enemies;

namespace Pelomar.Content;

/// <summary>The battles of 燥热荒漠.</summary>
public static class DesertLevels
{
    /// <summary>Two roads meet in front of the base car.</summary>
    public static readonly Level 岔路 = new(40, nameof(岔路), new(Areas.燥热荒漠, """
        . . . . . . . . . . . . . . . . . .
        . T x . . . . . . o . . . . O x . .
        . . . . . . . . . . . . . . o . . .
        . . . M . . . . . . . . . . . . K .
        . O . . . . . . M . . . . . . . . .
        . . . . . B . . . . . . O . . . . .
        . . . . . . . . . . . . . o . . . .
        . . M . . . . . . . . . . . . . G .
        . . . . . . . M . . . . . . . . . .
        . o . . . . . . . . . . T x . . . .
        . . . O . . . . . . . . . . . . . .
        """),
        [蘑菇怪],
        [蘑菇怪, 豌豆爬虫],
        [蘑菇怪, 射手仙人掌, 滚动仙人掌],
        [蘑菇怪, 射手仙人掌, 飞行豌豆],
        [滚动仙人掌, 射手仙人掌, 豌豆爬虫, 蘑菇怪]);

    /// <summary>The way parts round the water.</summary>
    public static readonly Level 绿洲 = new(41, nameof(绿洲), new(Areas.燥热荒漠, """
        . . . . . . . . . . . . . . . . . .
        . . . O x . . . . . T . . . . . K .
        . G . . . . . . . . . . . M . . o .
        . . . . . . . o . . . . . . . . . .
        . . . . . . . . . . . M . . . . . .
        . . . . . . P . . . . . . B . . . .
        . G . . . . . . . . . . . . . . M .
        . . . . . . . . o . . . . . . . . .
        . . . . . . . . . . . M . . . . . .
        . . . . G . . . T x . . 1 . . O x .
        . . . . . . . . . . . . . . . . . .
        """),
        [豌豆爬虫, 蘑菇怪],
        [蘑菇怪, 滚动仙人掌],
        [飞行豌豆, 蘑菇怪],
        [射手仙人掌, 蘑菇怪, 豌豆爬虫],
        [飞行豌豆, 滚动仙人掌, 射手仙人掌, 蘑菇怪]);

    /// <summary>A line of rocks with two wide passes and a narrow gap at each edge.</summary>
    public static readonly Level 石林 = new(42, nameof(石林), new(Areas.燥热荒漠, """
        . . . . . . . . . . . . . . . . . .
        . . G . . . . x T . . . . . . K . .
        . . . . . . . . . . . . . . . . . .
        . . . . . . o . . . . o . . . . . .
        . O O . . . . O O O O . . . . O O .
        . . . . . . . . . . . . . . . . . .
        . x T . . . . . . . . . . . . x T .
        . . . . . M . . . . . . M . . . . .
        . . . . . . . . B . . . . . . . . .
        . . . M . . . . . . . . . . M . . .
        o . . . . . . . . . . . . . . . . o
        """),
        [蘑菇怪],
        [滚动仙人掌, 蘑菇怪],
        [射手仙人掌, 豌豆爬虫],
        [飞行豌豆, 蘑菇怪, 滚动仙人掌],
        [蘑菇怪, 射手仙人掌, 滚动仙人掌, 飞行豌豆]);

    /// <summary>Dunes lie across the field in long ridges, and the enemies come down the lanes between them.</summary>
    public static readonly Level 沙丘 = new(57, nameof(沙丘), new(Areas.燥热荒漠, """
        . . . . . . . . . . . . . . . . . .
        . . . . . . . . . . . . . . . . G .
        . . . O O O o . . . O O O O o . . .
        . . M . . . . . . . . . . . . . . .
        . . . . . . . M . . . . . . . . K .
        . . B . . . . . . . . . . . . . . .
        . . . . . . . M . . . . . . . . . .
        . . M . . . . . . . . . . . . . . .
        . . . O O O o . . . O O O O o . . .
        . . . . . . . . . . . . . . . . G .
        . . . . . . . . . . . . . . . . . .
        """),
        [蘑菇怪],
        [滚动仙人掌, 蘑菇怪],
        [蘑菇怪, 豌豆爬虫, 飞行豌豆],
        [射手仙人掌, 滚动仙人掌, 蘑菇怪],
        [飞行豌豆, 射手仙人掌, 豌豆爬虫, 滚动仙人掌]);

    /// <summary>Cliffs close in from both sides, and every road runs through one pass in front of the base car.</summary>
    public static readonly Level 峡谷 = new(58, nameof(峡谷), new(Areas.燥热荒漠, """
        . . . . . . . . . . . . . . . . . .
        . G . . . . T T O . . . . . . . K .
        . . . . . . . . O . . . . . . . . .
        . . . . . . . . T . . M . . . . . .
        . . . . . . . . . . . . . . . . . .
        . G . . . . . . . . . . . B . . . .
        . . . . . . . . . . . . . . . . . .
        . . . . . . . . T . . M . . . . . .
        . . . . . . . . O . . . . . M . . .
        . G . . . . T T O . . . . . . . M .
        . . . . . . . . . . . . . . . . . .
        """),
        [蘑菇怪, 豌豆爬虫],
        [射手仙人掌, 蘑菇怪],
        [滚动仙人掌, 飞行豌豆, 蘑菇怪],
        [射手仙人掌, 豌豆爬虫, 滚动仙人掌],
        [滚动仙人掌, 射手仙人掌, 飞行豌豆, 蘑菇怪]);
}
