using static Pelomar.Content.Broods;
using static Pelomar.Content.Enemies;

namespace Pelomar.Content;

/// <summary>The battles of 蘑菇沼泽.</summary>
public static class SwampLevels
{
    /// <summary>Bogs, on which nothing can be built, break up the line.</summary>
    public static readonly Level 泥潭 = new(49, nameof(泥潭), new(Areas.蘑菇沼泽, """
        . . . . . . . . . . . . . . . . . .
        . G . . . T x . . . G . . . . x T .
        . . . . . . . . . . . . . O o . . .
        . . . . . . . P . . . . . . . . . .
        . . T o . . . . . . . P . . . . . .
        . . . . . . . . . . . . . . . M . .
        . K . . . . P . . . . . . . . . . .
        . . . . . . . . . . M . . B . . . .
        . . . . O . . . . . . . . . . . M .
        . T x . . . . . . o . . M . . . . .
        . . . . . . . . . . . . . . . . . .
        """),
        [蘑菇怪, 连体菇],
        [蘑菇怪, 火锅毒菇],
        [蚊菇, 拳击菇, 蘑菇怪],
        [飞天猪笼, 连体菇, 蘑菇怪],
        [拳击菇, 火锅菇, 蚊菇],
        [拳击菇, 连体菇, 飞天猪笼, 火锅毒菇]);

    /// <summary>A clearing with a gate on three sides.</summary>
    public static readonly Level 枯林 = new(50, nameof(枯林), new(Areas.蘑菇沼泽, """
        . . . . . . . . . . . . . . . . . .
        . K . . . . T . . . . O . . . . G .
        . . . . . . . . x T . . . . . . . .
        . . . . . . . . . . . . . . . . . .
        . . O . . . . M . . . M . . . T x .
        . . . . . . . . . B . . . . . . . .
        . . . P . . M . . . . . . . o . . .
        . . . . . . . . . . . . M . . . . .
        . T . . . . . . . . . . . . P . . .
        . . . . . G . . x O . . . . . . 2 .
        . . . . . . . . . . . . . . . . . .
        """),
        [蘑菇怪],
        [拳击菇, 蘑菇怪],
        [连体菇, 蚊菇],
        [火锅毒菇, 飞天猪笼, 蘑菇怪],
        [连体菇, 拳击菇, 蚊菇],
        [拳击菇, 飞天猪笼, 大毒菇, 蘑菇怪]);

    /// <summary>Giant toadstools stand in rings, and the bogs between them leave winding paths.</summary>
    public static readonly Level 菌林 = new(63, nameof(菌林), new(Areas.蘑菇沼泽, """
        . . . . . . . . . . . . . . . . . .
        . . . . . . T . . . . . T . . . G .
        . G . . . T . T . . . T . T . . . .
        . . . . . . P . . . . . P . . . . .
        . . . . . . . . . M . . . . . . . .
        . K . . . . . . . . B . . . . . . .
        . . . . . . . . . M . . . . . M . .
        . . . . . . T . . . . . T . . . . .
        . . . . . T P T . . . T P T . . . .
        . . . . . . . . . . . . . . . . G .
        . . . . . . . . . . . . . . . . . .
        """),
        [连体菇, 蘑菇怪],
        [蚊菇, 火锅毒菇],
        [拳击菇, 连体菇, 蘑菇怪],
        [飞天猪笼, 蚊菇, 火锅毒菇],
        [拳击菇, 飞天猪笼, 连体菇, 蚊菇]);
}
