namespace Pelomar.Content;

/// <summary>The knobs that set how hard and how long the battles of a run are.</summary>
public static class Tuning
{
    /// <summary>One row for each page of the map.</summary>
    public static readonly IReadOnlyList<PageTuning> Pages =
    [
        new(Waves: 3, Budget: 10, EnemyLevel: 0, BossHealth: 900, Temper: 100f),
        new(Waves: 3, Budget: 26, EnemyLevel: 0, BossHealth: 2_200, Temper: 90f),
        new(Waves: 3, Budget: 38, EnemyLevel: 1, BossHealth: 3_500, Temper: 80f),
        new(Waves: 4, Budget: 46, EnemyLevel: 1, BossHealth: 5_000, Temper: 70f),
        new(Waves: 4, Budget: 54, EnemyLevel: 2, BossHealth: 7_000),
        new(Waves: 4, Budget: 59, EnemyLevel: 2, BossHealth: 9_300),
        new(Waves: 4, Budget: 65, EnemyLevel: 3, BossHealth: 12_000),
        new(Waves: 5, Budget: 56, EnemyLevel: 3, BossHealth: 15_000),
        new(Waves: 5, Budget: 58, EnemyLevel: 4, BossHealth: 17_000),
        new(Waves: 6, Budget: 50, EnemyLevel: 3, BossHealth: 30_000),
    ];

    /// <summary>
    /// From each of these run difficulties on, every wave from a page on is larger by a share. The last comes only
    /// with the second area, when a base car that starts weak has had time to be mended.
    /// </summary>
    public static readonly IReadOnlyList<(int Difficulty, float Share, int FromPage)> Reinforcements =
        [(2, 0.2f, 0), (14, 0.15f, 4)];

    // Shares of a page's budget; the waves between the first and the last rise evenly.
    public const float FirstWave = 0.3f;
    public const float LastWave = 1.7f;
    public const float BossEscort = 0.55f;

    /// <summary>The best grade of unit that a win offers, by page.</summary>
    public static readonly IReadOnlyList<int> RewardGrades = [2, 3, 3, 3, 4, 4, 4, 5, 5, 5];

    // What a win pays besides a unit, an upgrade and the coins picked up.
    public const int Gold = 16;
    public const int GoldPerPage = 2;
    public const int LuckyGold = 8;
    public const float ReactorChance = 0.2f;

    /// <summary>The damage that it takes to fell the final boss; its bar shows a multiple of it.</summary>
    public const float FinalBossHealth = 32_000f;

    /// <summary>The share of the last page's boss health that the final boss's herald has.</summary>
    public const float HeraldShare = 0.4f;

    // The endless level, before its waves add their own levels.
    public const int EndlessLevel = 4;
    public const float EndlessBudget = 50f;
    public const float RoamingBossHealth = 2_500f;

    // Seconds.
    public const float OpeningCalm = 18f;
    public const float Calm = 7f;
    public const float BossCalm = 10f;
    public const float WaveLength = 10f;

    /// <summary>Seconds after a wave's last burst at which the next calm begins, beaten or not.</summary>
    public const float WaveLimit = 28f;

    /// <summary>A wave comes out in bursts of at least this many, enough for every gate to get one.</summary>
    public const int SmallestBurst = 4;

    public const int MostBursts = 10;

    /// <summary>The most mines in a field, nearest first. What they pay is in <see cref="Economy"/>.</summary>
    public const int Mines = 4;

    /// <summary>What an enemy costs of a budget: about 1 for the plain foot soldier. One that hatches counts its brood too.</summary>
    public static float Threat(Template enemy)
    {
        var health = enemy.Specimen.Require<模块_基本属性>().生命值 / Enemies.蘑菇怪.Specimen.Require<模块_基本属性>().生命值;
        var speed = enemy.Get<模块_移动属性>()?.移动速度 ?? 0f;
        var brood = enemy.Get<词条_100009_巢穴类召唤>() is { 召唤物列表: [var hatchling, ..] } nest
            ? nest.召唤物上限 * Threat(hatchling)
            : 0f;
        return (MathF.Pow(health, 0.8f) * (0.7f + (0.2f * speed))) + brood;
    }
}
