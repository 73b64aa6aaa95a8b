using static Pelomar.Content.Enemies;

namespace Pelomar.Content;

/// <summary>The battles of 泉谷.</summary>
public static class ValleyLevels
{
    /// <summary>The toughest of every area, down the paths of an orchard.</summary>
    public static readonly Level 花径 = new(57, nameof(花径), new(Areas.泉谷, """
        . . . . . . . . . . . . . . . . . .
        . T . . T . x T . . . . . . . . G .
        . . . . . . . . . . . . . . o . . .
        . . K . . . . T . . P . . . . . . .
        . . . . . . . . . . . . . . . . . .
        . T x . T . . T . . . . . M . . . .
        . . . . . . . . . . . . . . . . . .
        . . . . . . . . . M . . . B . . M .
        . G . . . P . . . . . . . . . . . .
        . . . . . . . . . o . . M . . x T .
        . . . . . . . . . . . . . . . . . .
        """),
        [拳击菇, 滚动橡果],
        [椰哥椰弟, 火龙果猎人, 蚊菇],
        [大嘴怪, 投掷白桦树, 狂暴豆芽],
        [玉米蜗牛, 击鼓辣椒, 飞天猪笼],
        [臭霸怪, 核爆松果, 豆芽运输机],
        [玉米蜗牛, 臭霸怪, 击鼓辣椒, 火龙果猎人, 拳击菇]);

    /// <summary>A last stand beside the spring.</summary>
    public static readonly Level 源泉 = new(58, nameof(源泉), new(Areas.泉谷, """
        . . . . . . . . . . . . . . . . . .
        . G . . . . T . . . . T x . . . K .
        . . . . . . . . . P . . . . . . . .
        . . . O . . . . . . . . . . O . . .
        . . . . . . M . . . . . M . . . . .
        . . . . . . . . . B . . . . . . . .
        . T . . . . M . . . . . M . . x T .
        . . . . . . . . . . . . . . . . . .
        . . . . o . . . . T x . . o . . . .
        . G . . . . . . . . . . . . . . G .
        . . . . . . . . . . . . . . . . . .
        """),
        [大嘴怪, 滚动橡果],
        [拳击菇, 飞天猪笼],
        [椰哥椰弟, 火龙果猎人, 狂暴豆芽],
        [核爆松果, 投掷白桦树, 蚊菇],
        [玉米蜗牛, 豆芽运输机, 击鼓辣椒],
        [臭霸怪, 玉米蜗牛, 火龙果猎人, 大嘴怪, 击鼓辣椒]);
}
