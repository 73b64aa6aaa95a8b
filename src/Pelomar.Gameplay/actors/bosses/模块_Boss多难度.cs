namespace Pelomar.Gameplay;

/// <summary>Fits a boss, once, to the page of the map, the run's difficulty and co-op play.</summary>
public sealed class 模块_Boss多难度 : UnitComponent
{
    private const int HighDifficulty = 13;

    // By page. Only a boss with more base health than the guard is weakened.
    private static readonly (float Guard, float Health, float Attack)[] Weakenings =
    [
        (2500f, 2500f, 0f), (2500f, 2500f, 0f), (2500f, 2500f, 0f), (7500f, 12500f, 0.2f),
        (10000f, 10000f, 0.2f), (12500f, 12500f, 0f), (15000f, 15000f, 0.2f),
        (15000f, 15000f, 0f), (25000f, 25000f, 0f),
    ];

    // By depth tier.
    private static readonly float[] DifficultyAttack = [0.3f, 0.15f, 0.1f, 0f];
    private static readonly float[] HighDifficultyHealth = [2500f, 5000f, 10000f, 15000f];
    private static readonly float[] CoopHealth = [2500f, 25000f, 50000f, 75000f];
    private static readonly float[] CoopAttack = [0.25f, 0.35f, 0.45f, 0.55f];

    public 模块_BOSS生命和狂暴? Boss狂暴;

    /// <summary>What its page's weakening took off its health cap.</summary>
    public float HealthTaken { get; private set; }

    private static int Difficulty => 总结.单局统计数据.当前难度;

    /// <summary>The health that a page takes from a boss that has enough of it.</summary>
    public static float HealthTakenOn(int page) => Weakenings.ElementAtOrDefault(page).Health;

    protected override void OnStart()
    {
        Boss加成实现();
        Boss狂暴加成();
    }

    private void Boss加成实现()
    {
        var page = 总结.地图存档.当前地图页位置;
        var (tier, weakening) = (DepthTier.Of(page), Weakenings.ElementAtOrDefault(page));
        if (基本属性.生命值 > weakening.Guard)
        {
            HealthTaken = weakening.Health;
            Change(-weakening.Health, -weakening.Attack);
        }

        if (Difficulty >= 4)
        {
            Change(0f, DifficultyAttack[tier]);
        }

        if (Difficulty >= HighDifficulty)
        {
            Change(HighDifficultyHealth[tier], 0.15f);
        }

        if (Coop.IsOnline)
        {
            Change(CoopHealth[tier], CoopAttack[tier]);
        }
    }

    private void Boss狂暴加成()
    {
        Boss狂暴?.BOSS生气时间 += 10f;
        if (Difficulty < HighDifficulty)
        {
            return;
        }

        Boss狂暴 = Get<模块_BOSS生命和狂暴>();
        Boss狂暴?.BOSS生气时间 -= 15f;
    }

    private void Change(float health, float attackShare)
    {
        词条函数.属性.增加基本属性(Owner, 基本属性枚举.生命值上限, health);
        词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.百分比攻击力, attackShare);
    }
}
