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
        [飘逸海草, 飞行豌豆],
        [椰哥椰弟, 粑粑橘, 豌豆爬虫],
        [椰哥椰弟, 飘逸海草, 飞行豌豆, 豌豆爬虫]);
}
