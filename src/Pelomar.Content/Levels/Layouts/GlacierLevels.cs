using static Pelomar.Content.Enemies;

namespace Pelomar.Content;

/// <summary>The battles of 诡异冰川.</summary>
public static class GlacierLevels
{
    /// <summary>Long straight runs, on which acorns gather speed.</summary>
    public static readonly Level 冰道 = new(51, nameof(冰道), new(Areas.诡异冰川, """
        . . . . . . . . . . . . . . . . . .
        . x T . . . . . . T x . . . . T . .
        . . . . M . . . . . . . . . . . G .
        . . . . . . . . . . . . . . . . . .
        . M . . . . . . O O o . O O . . . .
        . . . B . . . . . . . . . . . . K .
        . M . . . . . . O o . O O o . . . .
        . . . . . . . . . . . . . . . . . .
        . . . . . M . . . . . . . . . . G .
        . T x . . . . . . . T . . . . . . .
        . . . . . . . . . . . . . . o . . .
        """),
        [滚动橡果],
        [滚动橡果, 冰壶橡果],
        [投掷白桦树, 滚动橡果, 飞行豌豆],
        [核爆松果, 滚动橡果, 冰壶橡果],
        [投掷白桦树, 飞行豌豆, 滚动橡果],
        [核爆松果, 投掷白桦树, 冰壶橡果, 滚动橡果]);

    /// <summary>The ice has broken in the middle of the lake.</summary>
    public static readonly Level 冰湖 = new(52, nameof(冰湖), new(Areas.诡异冰川, """
        . . . . . . . . . . . . . . . . . .
        . K . . . . . T . x T . . . . . G .
        . . . . . . . . . . . . . . . . . .
        . . . . . . . . P . . . . . . . . .
        . x O . . . . . . . . . . . . O x .
        . . . . P . . . . . . . . P . . . .
        . . . . . . . . . . . . . . . . . .
        . T . . . . M . . . . M . . . . T .
        . . . . . . . . . B . . . . . . . .
        . . . o . . M . . . . . M . . o . .
        . . . . . . . . . . . . . . . . . .
        """),
        [滚动橡果, 飞行豌豆],
        [冰壶橡果, 滚动橡果],
        [核爆松果, 滚动橡果],
        [投掷白桦树, 飞行豌豆, 滚动橡果],
        [冰壶橡果, 核爆松果, 滚动橡果],
        [投掷白桦树, 核爆松果, 飞行豌豆, 滚动橡果]);

    /// <summary>A ridge of ice splits the glacier; two gaps cross it, and the base car waits beyond.</summary>
    public static readonly Level 裂谷 = new(64, nameof(裂谷), new(Areas.诡异冰川, """
        . . . . . . . . . . . . . . . . . .
        . . . . . . . . . T . . . . . . G .
        . . M . . . . . . O . . . . . . . .
        . . . . . . . . . . . . . . . . . .
        . . . . M . . . . O . . . . . . K .
        . . B . . . . . . T . . . . P . . .
        . . . . M . . . . O . . . . . . . .
        . . . . . . . . . . . . . . . . . .
        . . M . . . . . . O . . . . . . G .
        . . . . . . . . . T . . . . . . . .
        . . . . . . . . . . . . . . . . . .
        """),
        [滚动橡果, 冰壶橡果],
        [飞行豌豆, 滚动橡果],
        [投掷白桦树, 冰壶橡果, 滚动橡果],
        [核爆松果, 飞行豌豆, 滚动橡果],
        [核爆松果, 投掷白桦树, 冰壶橡果, 飞行豌豆]);
}
