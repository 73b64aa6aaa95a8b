using static Pelomar.Content.Enemies;

namespace Pelomar.Content;

/// <summary>The battles of 椰汁海滩.</summary>
public static class BeachLevels
{
    /// <summary>Everything wades ashore on one side.</summary>
    public static readonly Level 登陆 = new(43, nameof(登陆), new(Areas.椰汁海滩, """
        . . . . . . . . . . . . . . . . . .
        . x T . . . . . . o x . . . . . G .
        . . . . . . M . . . . . . . . . . .
        . . . . . . . . . . . P . . . . . .
        . . M . . . . . . . . . . . . . . .
        . . . . B . . . . . . . . . . . K .
        . . . . . . . . o . . . . . . . . .
        . . M . . . . . . . . O . . . . . .
        . . . . . . M . . . . . . . . . . .
        . o . . . . . . . x T . . . . . G .
        . . . . . . . . . . . . . . . . . .
        """),
        [豌豆爬虫],
        [豌豆爬虫, 粑粑橘],
        [飘逸海草, 豌豆爬虫, 粑粑橘],
        [椰哥椰弟, 飞行豌豆, 豌豆爬虫],
        [椰哥椰弟, 飘逸海草, 粑粑橘, 飞行豌豆]);

    /// <summary>Tide pools leave narrow strips of sand.</summary>
    public static readonly Level 潮池 = new(44, nameof(潮池), new(Areas.椰汁海滩, """
        . . . . . . . . . . . . . . . . . .
        . . O . . . . M . . . . . M . x T .
        . . . . . . . . . . B . . . . . . .
        . T x . . . M . . . . . . . M . . .
        . . . . . . . . . . . . . . . . . .
        . . . . P . . . . . . . . . P . . .
        . . . . . . . . . P . . . . . . . .
        . . . . . . . . . . . . . . . . . .
        . K . . . . . o . . . . . . . . G .
        . . . . . . . . . . . T x . . . . .
        . . . . o . . . . . . . . . . . . .
        """),
        [粑粑橘, 豌豆爬虫],
        [飘逸海草, 豌豆爬虫],
        [飞行豌豆, 粑粑橘],
        [椰哥椰弟, 飘逸海草, 豌豆爬虫],
        [椰哥椰弟, 飞行豌豆, 粑粑橘, 豌豆爬虫]);

    /// <summary>Open sand, attacked from both ends.</summary>
    public static readonly Level 沙洲 = new(45, nameof(沙洲), new(Areas.椰汁海滩, """
        . . . . . . . . . . . . . . . . . .
        . G . . . . x T . . . . . x O . . .
        . . . . . . . . . . . o . . . . . .
        . . . . o . . . M . . . . . . . . .
        . . . . . . . . . . M . . . . . . .
        . x O . . . . . B . . . . . . . T .
        . . . . . . M . . . . . . . . . . .
        . . . . . . . . . . M . . o . . . .
        . . . P . . . . . . . . . . . . . .
        . . . . . . . . . T . . . . . . K .
        . . . . . . . . . . . . . . . . . .
        """),
        [豌豆爬虫],
        [粑粑橘, 豌豆爬虫],
        [飘逸海草, 飞行豌豆, 粑粑橘],
        [椰哥椰弟, 粑粑橘, 豌豆爬虫],
        [椰哥椰弟, 飘逸海草, 飞行豌豆, 豌豆爬虫]);

    /// <summary>A reef of rocks and pools shelters the base car from the sea, with a gap at each end.</summary>
    public static readonly Level 礁石 = new(59, nameof(礁石), new(Areas.椰汁海滩, """
        . . . . . . . . . . . . . . . . . .
        . . . . . . . . . . . . . . . . K .
        . . M . . . . . . . . . . . . . . .
        . . . . . . . . . . . . . . . . . .
        . . . . . O O P . . O O P . O . . .
        . . M . B . . . . . . . . . . . G .
        . . . . . O O o . . T O o . O . . .
        . . . . . . . . . . . . . . . . . .
        . . M . . . . M . . . . . . . . . .
        . . . . . . . . . . . . . . . . G .
        . . . . . . . . . . . . . . . . . .
        """),
        [豌豆爬虫],
        [粑粑橘, 豌豆爬虫],
        [飘逸海草, 豌豆爬虫, 飞行豌豆],
        [椰哥椰弟, 粑粑橘, 飘逸海草],
        [椰哥椰弟, 飞行豌豆, 飘逸海草, 豌豆爬虫]);

    /// <summary>A wrecked hull lies across the middle of the beach; the enemies pour round its bow and stern.</summary>
    public static readonly Level 沉船 = new(60, nameof(沉船), new(Areas.椰汁海滩, """
        . . . . . . . . . . . . . . . . . .
        . G . . . . . . . . . . . . . . G .
        . . . . . . . . . . . . . . . . . .
        . . . . . . . x T O O T x . . . . .
        . . . . . M . . . . . . . . . M . .
        . K . . . . . . . B . . . . . . . .
        . . . . . M . . . . . . . . . M . .
        . . . . . . . x T O O T x . . . . .
        . . . . . . . . . . . . . . . . . .
        . G . . . . . . . P . . . . . . G .
        . . . . . . . . . . . . . . . . . .
        """),
        [粑粑橘, 豌豆爬虫],
        [飘逸海草, 粑粑橘],
        [椰哥椰弟, 豌豆爬虫],
        [飞行豌豆, 飘逸海草, 粑粑橘],
        [椰哥椰弟, 飘逸海草, 飞行豌豆, 粑粑橘]);
}
