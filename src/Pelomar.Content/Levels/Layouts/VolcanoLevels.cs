using static Pelomar.Content.Enemies;

namespace Pelomar.Content;

/// <summary>The battles of 焦香火山.</summary>
public static class VolcanoLevels
{
    /// <summary>The plants wade through lava that burns the hero.</summary>
    public static readonly Level 熔岩河 = new(53, nameof(熔岩河), new(Areas.焦香火山, """
        . . . . . . . . . . . . . . . . . .
        . T . . . . . . . P . . . . . . G .
        . . . . M . . . . . . . . O . . . .
        . . . . . . . . . . . . . . . . . .
        . M . . . . . . . . P . . . . . . .
        . . . . B . . . . . . . . . T . K .
        . . . . . . . . . . . . . . . . . .
        . . M . . . . . . P . . . . . . . .
        . . . . . . M . . . . . . o . . . .
        . O . . . . . . . . . P . . . . G .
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
        . G . . . . . . P . . . . . . . K .
        . . . . . O . . . . . . T . . . . .
        . . . . . . . . . . . . . . . . . .
        . . . . . . . M . . . M . . . . . .
        . . P . . . . . . B . . . . . P . .
        . . . . . . M . . . . . . . . . . .
        . . . . . . . . . . . M . . . . . .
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
