using static Pelomar.Content.Enemies;

namespace Pelomar.Content;

/// <summary>The battles of 废弃研究所.</summary>
public static class LabLevels
{
    /// <summary>Conveyors carry the hero to the front and back.</summary>
    public static readonly Level 流水线 = new(55, nameof(流水线), new(Areas.废弃研究所, """
        . . . . . . . . . . . . . . . . . .
        . T x T . . . . x O . . . . . . G .
        . . . . . M . . . . . . . . . . . .
        . . . . . . . > > > > > . . . . . .
        . M . . . . . . . . . . . o . . . .
        . . . . B . . . . . P . . . . . K .
        . M . . . . . . . . . . . . T . . .
        . . . . . . . < < < < < . . . . . .
        . . . . . M . . . . . . . . . . . .
        . o . . . . . . x O . . . . . . G .
        . . . . . . . . . . . . . . . . . .
        """),
        [粑粑橘, 大嘴怪],
        [狂暴豆芽, 粑粑橘],
        [臭霸怪, 飞天猪笼, 粑粑橘],
        [豆芽运输机, 大嘴怪],
        [臭霸怪, 大嘴怪, 飞天猪笼],
        [豆芽运输机, 臭霸怪, 大嘴怪, 粑粑橘]);

    /// <summary>Rows of tanks, and leaks between them.</summary>
    public static readonly Level 培养室 = new(56, nameof(培养室), new(Areas.废弃研究所, """
        . . . . . . . . . . . . . . . . . .
        . G . . . x T . T . T . . . . . K .
        . . . . . . . . . . . . . . . . . .
        . . . P . . . . . . . . . . P . . .
        . . . . . . . M . . M . . . . . . .
        . O . . ^ . . . . B . . . v . x O .
        . . . . ^ . M . . . . . . v . . . .
        . . . . ^ . . . . . . M . v . . . .
        . . o . . . . . . . . . . . . . . .
        . . . . . . x T . . . G . . . o . .
        . . . . . . . . . . . . . . . . . .
        """),
        [大嘴怪, 粑粑橘],
        [狂暴豆芽, 飞天猪笼],
        [豆芽运输机, 粑粑橘],
        [臭霸怪, 大嘴怪, 狂暴豆芽],
        [飞天猪笼, 豆芽运输机, 粑粑橘],
        [臭霸怪, 豆芽运输机, 狂暴豆芽, 大嘴怪]);
}
