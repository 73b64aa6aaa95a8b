namespace Pelomar.Content;

/// <summary>The words that wave tables are written in, by hand or from a budget.</summary>
public static class Waves
{
    public static 攻击波次数据模板 Table(string name, int enemyLevel, params IEnumerable<攻击波次数据模板.波次数据数据包> waves) =>
        new() { Name = name, 怪物难度等级 = enemyLevel, boss关无限时间 = true, 波次数据 = [.. waves] };

    /// <summary>A wave after some seconds of calm.</summary>
    public static 攻击波次数据模板.波次数据数据包 Wave(float calm, params List<攻击波次数据模板.出怪单元> groups) => new()
    {
        组次数据 = groups,
        等待时间 = calm,
        上限时间 = Tuning.WaveLimit,
        是否为boss波 = groups.Exists(group => group.是否为boss),
        是否含有飞行敌人 = groups.SelectMany(group => group.单位)
            .Any(enemy => enemy.Get<模块_基本属性>()?.单位类型 == 单位类型枚举.飞行单位),
    };

    /// <summary>Some enemies, all of them several times over, some seconds after the group before.</summary>
    public static 攻击波次数据模板.出怪单元 Group(float delay, int times, params List<Template> enemies) =>
        new() { 出现延迟 = delay, 数量 = times, 单位 = enemies };

    public static 攻击波次数据模板.出怪单元 Boss(float delay, Template boss) =>
        new() { 出现延迟 = delay, 单位 = [boss], 是否为boss = true };

    /// <summary>Spends a budget on a mix of enemies, an equal share on each entry, in bursts.</summary>
    public static List<攻击波次数据模板.出怪单元> Bursts(float budget, params IReadOnlyList<Template> mix)
    {
        // Each kind is spread evenly over the whole wave, so that every burst and gate gets some of all.
        var queue = mix
            .SelectMany(enemy => Spread(enemy, Math.Max(Maths.Round(budget / mix.Count / Tuning.Threat(enemy)), 1)))
            .OrderBy(entry => entry.Place)
            .Select(entry => entry.Enemy)
            .ToList();
        var bursts = Math.Clamp(queue.Count / Tuning.SmallestBurst, 2, Tuning.MostBursts);
        return
        [
            .. queue.Index()
                .GroupBy(entry => entry.Index * bursts / queue.Count, entry => entry.Item)
                .Select(burst => Group(burst.Key == 0 ? 0.5f : Tuning.WaveLength / bursts, 1, [.. burst])),
        ];
    }

    /// <summary>A page's waves, rising through the first of the mixes, and then the boss amid an escort.</summary>
    public static 攻击波次数据模板 Rising(string name, int page, IReadOnlyList<Template[]> mixes, Template boss)
    {
        var tuning = Tuning.Pages[page];
        var table = Table(name, tuning.EnemyLevel, Rise(tuning, 1f, mixes, boss));
        table.额外难度波次列表 =
        [
            .. Tuning.Reinforcements.Where(extra => page >= extra.FromPage).Select(extra => new 攻击波次数据模板.额外难度波次数据类
            {
                难度 = extra.Difficulty,
                波次数据 = Table($"{name}+{extra.Difficulty}", tuning.EnemyLevel, Rise(tuning, extra.Share, mixes, boss)),
            }),
        ];
        return table;
    }

    private static IEnumerable<攻击波次数据模板.波次数据数据包> Rise(
        PageTuning page, float share, IReadOnlyList<Template[]> mixes, Template boss)
    {
        var budget = page.Budget * share;
        for (var i = 0; i < page.Waves; i++)
        {
            var size = Maths.Lerp(Tuning.FirstWave, Tuning.LastWave, i / (page.Waves - 1f));
            yield return Wave(i == 0 ? Tuning.OpeningCalm : Tuning.Calm, Bursts(budget * size, mixes[i % mixes.Count]));
        }

        // The whole escort is out before the boss can have fallen, so nothing spawns into a won level.
        var groups = Bursts(budget * Tuning.BossEscort, mixes[(page.Waves - 2) % mixes.Count]);
        groups.Insert(groups.Count / 2, Boss(1f, boss));
        yield return Wave(Tuning.BossCalm, groups);
    }

    private static IEnumerable<(Template Enemy, float Place)> Spread(Template enemy, int count) =>
        Enumerable.Range(0, count).Select(i => (enemy, (i + 0.5f) / count));
}
