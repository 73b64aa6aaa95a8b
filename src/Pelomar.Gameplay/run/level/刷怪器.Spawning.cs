using static Pelomar.Gameplay.攻击波次数据模板;

namespace Pelomar.Gameplay;

public sealed partial class 刷怪器
{
    private const float GateScatter = 0.4f;
    private const int FramesBetweenEnemies = 3;

    // Copied from the run when the level starts.
    public bool 是否开启挑战;
    public 关卡挑战模版? 关卡挑战;
    public 关卡奖励模版? 关卡奖励;
    public bool 是否突变因子;
    public bool 是否突变自选;
    public List<突变因子数据模版> 突变因子列表 = [];

    // Everything spawned during the current wave; the dead stay listed.
    public List<SceneObject> 波次存活怪物 = [];
    public List<SceneObject> 存活boss = [];

    private 事件管理器_战斗? 战斗事件;

    private IReadOnlyList<词条数据模板> ChallengeAffixes => 是否开启挑战 && 关卡挑战 is not null ? 关卡挑战.词条数据列表 : [];

    private IEnumerable<词条数据模板> MutationAffixes(bool 是否boss) => 是否突变因子 || 是否突变自选
        ? 突变因子列表.SelectMany(factor => 是否boss ? factor.敌方Boss词条列表 : factor.敌方词条列表)
        : [];

    /// <summary>Takes over the run's challenge and mutations, and books the challenge's reward.</summary>
    public void 初始化()
    {
        战斗事件 = Partners.Find<事件管理器_战斗>();
        if (Partners.Find<总结脚本>() is not { 地图存档: var map, 单局统计数据: var statistics })
        {
            return;
        }

        (是否开启挑战, 关卡挑战, 关卡奖励) = (map.是否开启挑战, map.关卡挑战, map.关卡奖励);
        (是否突变因子, 是否突变自选) = (statistics.是否突变模式, statistics.是否突变自选);
        var factors = statistics.突变模式数据?.突变因子列表 ?? [];
        if (是否突变因子)
        {
            突变因子列表.AddRange(factors);
        }

        if (是否突变自选)
        {
            突变因子列表.AddRange(factors);
        }

        if (是否开启挑战 && 关卡奖励 is not null)
        {
            Partners.Find<奖励列表脚本>()?.添加奖励数据(关卡奖励);
        }
    }

    /// <summary>Spawns a group at the gates in turn. Its waits count frames, so a pause does not hold it.</summary>
    public IEnumerator<Wait> 协程_刷怪(出怪单元 组次出怪数据)
    {
        var gates = 组次出怪数据.是否为boss && boss出怪口.Count > 0 ? boss出怪口 : 出怪口;
        if (Coop.IsClient)
        {
            yield break;
        }

        var turn = 0;
        for (var repetition = 0; repetition < 组次出怪数据.数量; repetition++)
        {
            foreach (var template in 组次出怪数据.单位)
            {
                var gate = gates.Count > 0 ? gates[turn++ % gates.Count].Position : Position;
                if (组次出怪数据.是否为boss)
                {
                    SpawnBoss(template, gate);
                }
                else
                {
                    SpawnEnemy(template, gate);
                }

                yield return Wait.Frames(组次出怪数据.是否为boss ? 1 : FramesBetweenEnemies);
            }
        }
    }

    /// <summary>Spawns a whole group at once.</summary>
    public void 刷怪(出怪单元 组次出怪数据)
    {
        using var steps = 协程_刷怪(组次出怪数据);
        while (steps.MoveNext())
        {
            // The waits are skipped.
        }
    }

    /// <summary>Starts the ordinary groups that the run's difficulty adds to the group now starting.</summary>
    public void 难度刷怪检测(List<额外难度波次数据类> 额外难度波次列表)
    {
        foreach (var group in ExtraGroups(额外难度波次列表, 当前波次, 当前组次))
        {
            Run(协程_刷怪(group));
        }
    }

    /// <summary>Every group that comes out in a wave, with those that the run's difficulty adds to it.</summary>
    public IEnumerable<出怪单元> GroupsOf(int 波次)
    {
        var groups = 数据.波次数据[波次].组次数据;
        for (var group = 0; group < groups.Count; group++)
        {
            yield return groups[group];
            foreach (var extra in ExtraGroups(数据.额外难度波次列表, 波次, group))
            {
                yield return extra;
            }
        }
    }

    private static IEnumerable<出怪单元> ExtraGroups(List<额外难度波次数据类> 额外难度波次列表, int 波次, int 组次)
    {
        var difficulty = Partners.Peek<总结脚本>()?.单局统计数据.当前难度 ?? 0;
        foreach (var extra in 额外难度波次列表)
        {
            var group = extra.波次数据.波次数据.ElementAtOrDefault(波次)?.组次数据.ElementAtOrDefault(组次);
            if (extra.难度 <= difficulty && group is { 是否为boss: false })
            {
                yield return group;
            }
        }
    }

    public void 突变因子实现(SceneObject 单位, bool 是否boss) => Grant(MutationAffixes(是否boss), 单位);

    public void 关卡挑战实现(SceneObject 单位) => Grant(ChallengeAffixes, 单位);

    public void 设定怪物难度等级(SceneObject 怪物)
    {
        if (数据.是否替换怪物难度等级)
        {
            怪物.Get<模块_难度等级>()?.设定等级 = 数据.怪物难度等级;
        }
    }

    public bool 存活单位检测(List<SceneObject> 单位列表) => 单位列表.Exists(StillFightsForItsWave);

    /// <summary>
    /// Alive and still on the side that it came out on. One won over to the other side fights on, but no longer for
    /// its wave, which neither waits for it nor counts it as still to be beaten; should it go back, it counts again.
    /// </summary>
    public static bool StillFightsForItsWave(SceneObject unit) =>
        unit.IsAlive && (unit.Get<模块_基本属性>() is not { } core || core.当前阵营 == core.初始阵营);

    public bool 是否波次怪物存活() => 存活单位检测(波次存活怪物);

    private static void Grant(IEnumerable<词条数据模板> affixes, SceneObject unit)
    {
        foreach (var affix in affixes)
        {
            Partners.词缀库.赋予词缀(affix, unit, true);
        }
    }

    private void SpawnEnemy(Template template, Vector2 gate)
    {
        var enemy = template.Create(gate + Chance.Game.InsideCircle() * GateScatter);
        战斗事件?.触发_敌人生成(enemy);
        波次存活怪物.Add(enemy);
        if (!Coop.IsHost)
        {
            突变因子实现(enemy, false);
            关卡挑战实现(enemy);
            设定怪物难度等级(enemy);
            return;
        }

        if (Share(enemy, false) is { } sync)
        {
            sync.待同步的词条数据列表.AddRange(ChallengeAffixes);
            if (数据.是否替换怪物难度等级)
            {
                sync.待同步难度等级 = 数据.怪物难度等级;
            }
        }
    }

    private void SpawnBoss(Template template, Vector2 gate)
    {
        var boss = template.Create(gate);
        战斗事件?.触发_Boss生成(boss);
        波次存活怪物.Add(boss);
        存活boss.Add(boss);
        if (Coop.IsHost)
        {
            Share(boss, true);
        }
        else
        {
            突变因子实现(boss, true);
        }
    }

    /// <summary>
    /// Spawns an enemy on the network. The client's copy is made from the template alone, so the run's mutations go
    /// to its synchronisation, which gives them on both peers and lets the client's copy take the host's rolls.
    /// </summary>
    private 联机_单位属性同步? Share(SceneObject enemy, bool 是否boss)
    {
        var sync = enemy.Get<联机_单位属性同步>();
        if (sync is null)
        {
            突变因子实现(enemy, 是否boss);
        }
        else
        {
            sync.待同步的词条数据列表.AddRange(MutationAffixes(是否boss));
        }

        Coop.Share(enemy);
        return sync;
    }

    private void ForgetEnemies() => (波次存活怪物, 存活boss) = ([], []);
}
