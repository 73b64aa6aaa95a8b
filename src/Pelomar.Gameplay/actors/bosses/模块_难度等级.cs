namespace Pelomar.Gameplay;

/// <summary>Turns a unit's level into health and attack at its start, and applies the enemies' rules.</summary>
public sealed class 模块_难度等级 : UnitComponent
{
    private const float AnnouncementSeconds = 10f;

    // By depth tier.
    private static readonly int[] DifficultyLevels = [1, 2, 4, 6];
    private static readonly int[] CoopLevels = [4, 6, 8, 12];
    private static readonly float[] WalkerSpeedUps = [0.15f, 0.2f, 0.3f, 0f];

    // By wave of the endless level. The ninth is a breather.
    private static readonly int[] EndlessLevels =
    [
        0, 0, 1, 3, 7, 13, 22, 35, 53, 15,
        18, 22, 27, 33, 40, 49, 60, 73, 88, 105,
        135, 138, 145, 157, 175, 196, 225, 263, 311, 370,
        431, 505, 593, 696, 815, 951, 1105, 1278, 1471, 1685,
        1921, 2180, 2463, 2771, 3105, 3466, 3855, 4273, 4721, 5200,
        5711, 6255,
    ];

    // Shares of the base values that each level adds.
    public float 每级生命值等级 = 0.25f;
    public float 每级攻击力加成 = 0.25f;

    /// <summary>The level that the wave table sets.</summary>
    public int 设定等级;

    /// <summary>The levels that difficulty, co-op play and endless waves add.</summary>
    public int 难度等级加成;

    public void 初始化()
    {
        难度等级加成实现();
        属性实现();
    }

    protected override void OnStart() => 初始化();

    // A status is refused only when both its effect and its time are fully resisted.
    private static void Immunise(模块_抗性属性.状态抗性单元? entry)
    {
        if (entry is null)
        {
            return;
        }

        entry.默认效果抗性 = entry.变化效果抗性 = entry.当前效果抗性 = 1f;
        entry.默认时间抗性 = entry.当前时间抗性 = 1f;
    }

    private void 难度等级加成实现()
    {
        if (Partners.Peek<总结脚本>() is not { } run)
        {
            return;
        }

        var (difficulty, tier) = (run.单局统计数据.当前难度, DepthTier.Of(run.地图存档.当前地图页位置));
        难度等级加成 += DifficultyLevels[tier] * (difficulty >= 12 ? 2 : difficulty >= 8 ? 1 : 0);
        if (difficulty >= 0 && Get<模块_基本属性>()?.当前阵营 == 阵营.敌方)
        {
            ApplyEnemyRules(difficulty, tier);
        }

        if (Coop.IsOnline)
        {
            难度等级加成 += CoopLevels[tier];
        }

        if (Scenes.ActiveIndex == SceneIds.Endless && Partners.Peek<刷怪器>() is { } spawner)
        {
            ApplyEndlessRules(spawner.当前波次);
        }
    }

    private void ApplyEnemyRules(int difficulty, int tier)
    {
        if (difficulty >= 3)
        {
            基本属性.格挡值 += 5f;
            基本属性.当前格挡值 += 5f;
        }

        词条函数.属性.增加基本属性(Owner, 基本属性枚举.百分比生命上限, -0.4f);
        if (移动属性?.当前移动速度 is > 0.75f and <= 3f)
        {
            词条函数.属性.增加移动属性(Owner, 移动属性枚举.移动速度, WalkerSpeedUps[tier]);
        }

        if (攻击属性?.攻击力 >= 20f)
        {
            词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.百分比攻击力, -0.25f);
        }
    }

    private void ApplyEndlessRules(int wave)
    {
        难度等级加成 += EndlessLevels.ElementAtOrDefault(wave);
        if (wave >= 15)
        {
            Get<模块_基本属性>()?.免疫击退 = true;
            Immunise(抗性属性?[状态枚举.眩晕]);
            Immunise(抗性属性?[状态枚举.减速]);
            广播器.Announce("关卡挑战_无尽特殊提示1", AnnouncementSeconds);
        }

        if (wave >= 17)
        {
            移动属性?.移动速度 *= 1.25f;
            广播器.Announce("关卡挑战_无尽特殊提示2", AnnouncementSeconds);
        }

        if (wave >= 19)
        {
            词条_100041_直奔基地.SendThroughTheAir(Owner);
            广播器.Announce("关卡挑战_无尽特殊提示3", AnnouncementSeconds);
        }
    }

    private void 属性实现()
    {
        var level = 设定等级 + 难度等级加成;
        if (Get<模块_基本属性>() is { } unit)
        {
            unit.设定生命值(unit.生命值 + (每级生命值等级 * unit.生命值 * level));
        }

        if (攻击属性 is not { } attack)
        {
            return;
        }

        var gain = 每级攻击力加成 * attack.攻击力 * level;
        attack.当前攻击力 += gain;
        attack.攻击力 += gain;
    }
}
