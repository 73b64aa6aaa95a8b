using static Pelomar.Content.Enemies;

namespace Pelomar.Content;

/// <summary>The battles of 焦香火山.</summary>
public static class VolcanoLevels
{
    /// <summary>The plants wade through a chain of lava pools that burn the hero.</summary>
    public static readonly Level 熔岩河 = new(53, nameof(熔岩河), new(Areas.焦香火山, """
        . . . . . . . . . . . . . . . . . .
        . T x . . M . . . . . . M . . x O .
        . . . . . . . . . B . . . . . . . .
        . . . M . . . . . . . . . . M . . .
        . . . . . . . . . . . . . . . . . .
        . . P . . . . P . . P . . . . P . .
        . . . . . . . . . . . . . . . . . .
        . . . . . o . x . . . . T . . . . .
        . O . . . . . . . . . . . . . . . o
        . . . G . . . . . K . . . . G . . .
        . . . . . . . . . . . . . . . . . .
        """),
        [炸弹杨梅, 乐薯],
        [火龙果猎人, 乐薯],
        [玉米蜗牛, 击鼓辣椒, 炸弹杨梅],
        [蚊菇, 火龙果猎人, 乐薯],
        [玉米蜗牛, 火龙果猎人, 击鼓辣椒],
        [玉米蜗牛, 击鼓辣椒, 炸弹杨梅, 蚊菇, 火龙果猎人]);

    /// <summary>Surrounded, on the floor of the crater.</summary>
    public static readonly Level 火山口 = new(54, nameof(火山口), new(Areas.焦香火山, """
        . . . . . . . . . . . . . . . . . .
        . G . . . . . . P . x . . . . . K .
        . . . . . O . . . . . . T . . . . .
        . . . . . . . . . . . . . . . . . .
        . . . . . . . M . . . M . . . . . .
        . . P . . . . . . B . . . . . P . .
        . . . . . . M . . . . . . . . . . .
        . x . . . . . . . . . M . . . . x .
        . . . . . T . . . . . . O . . . . .
        . G . . . . . . o . . . . . . . G .
        . . . . . . . . . . . . . . . . . .
        """),
        [乐薯],
        [炸弹杨梅, 火龙果猎人],
        [蚊菇, 玉米蜗牛],
        [击鼓辣椒, 乐薯, 火龙果猎人],
        [玉米蜗牛, 炸弹杨梅, 蚊菇],
        [玉米蜗牛, 击鼓辣椒, 火龙果猎人, 乐薯]);
}
