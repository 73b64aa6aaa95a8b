namespace Pelomar.Dev;

/// <summary>
/// What one copy of each kind that the standard battle keeps making costs: bytes allocated by its making and by the
/// frame that starts it, bytes still held by it after a full collection, and the types that its bytes go to.
/// </summary>
internal static class SpawnBench
{
    private const int Batch = 50;
    private const int Batches = 40;
    private const int Shown = 25;
    private const int Censused = 100;

    public static int Run()
    {
        using var game = new Sandbox();
        StandingBattle.Begin(game, 0, 0);
        game.Frames(60);

        var library = Partners.单位库.单位列表;
        var enemies = library.Select(entry => entry.单位预制体).Where(kind => kind.Specimen.Has<词条_4_敌人死亡统计>()).ToList();
        var units = library.FindAll(entry => entry.稀有度 > 0 && entry.单位预制体.Specimen.Has<模块_攻击>());
        var shots = units.Select(entry => entry.单位预制体.Specimen.Get<模块_攻击属性>()?.子弹).OfType<Template>().Distinct().ToList();
        var place = Partners.基地车!.Position;

        Measure(game, "enemy", enemies.Count, i => enemies[i % enemies.Count].Create(place + new Vector2(30f + (i % 20), 30f + (i / 20))));
        Measure(game, "unit", units.Count, i =>
        {
            var unit = units[i % units.Count].单位预制体.Create(StandingBattle.Post(place, i));
            Partners.战斗事件.触发_单位放置(unit, 联机状态.未联机);
            return unit;
        });
        Measure(game, "shot", shots.Count, i => shots[i % shots.Count].Create(place + new Vector2(-30f, i * 0.1f)));

        // The patches under some hatchers' troops make more of these than the battle makes enemies.
        string[] splashes = ["辣汤汁", "汤汁", "雪球溅射"];
        var blasts = splashes.Select(name => AssetCatalogue.Find<Template>(name)!).ToList();
        Measure(game, "blast", blasts.Count, i => blasts[i % blasts.Count].Create(place + new Vector2(-30f, 10f + (i * 0.1f))));

        // The same, made as the battle makes them: each round's copies end and wait in their pool for the next round.
        Measure(
            game,
            "reused_blast",
            blasts.Count,
            i => 伤害精灵对象池.生成(blasts[i % blasts.Count], place + new Vector2(-40f, 10f + (i * 0.1f))),
            settle: 20);
        return Measurement.Finish(game);
    }

    /// <param name="settle">Frames after each round, left out of the figures, in which its copies may end.</param>
    private static void Measure(Sandbox game, string kind, int kinds, Func<int, SceneObject> spawn, int settle = 0)
    {
        // All are kept until the end, unless they settle: what the dead leave in lists is swept out later, and would
        // blur the figures.
        long made = 0, started = 0;
        List<(DateTime From, DateTime To)> starts = [];
        List<SceneObject> spawned = new(Batch * Batches);
        if (settle > 0)
        {
            for (var i = 0; i < Batch; i++)
            {
                spawn(i);
            }

            game.Frames(settle);
        }

        var before = GC.GetTotalMemory(forceFullCollection: true);
        using var ticks = new AllocationTicks();
        for (var round = 0; round < Batches; round++)
        {
            var idle = FrameBytes(game);
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < Batch; i++)
            {
                spawned.Add(spawn((round * Batch) + i));
            }

            made += GC.GetAllocatedBytesForCurrentThread() - allocated;
            var from = DateTime.UtcNow;
            started += FrameBytes(game) - idle;
            starts.Add((from, DateTime.UtcNow));
            game.Frames(settle);
        }

        ticks.Drain();
        var kept = GC.GetTotalMemory(forceFullCollection: true) - before;
        spawned.ForEach(copy => copy.Destroy());
        game.Frames(2);
        const int count = Batch * Batches;
        Measurement.Print($"{kind}_made_bytes", made / (double)count, "F0");
        Measurement.Print($"{kind}_started_bytes", started / (double)count, "F0");
        Measurement.Print($"{kind}_kept_bytes", kept / (double)count, "F0");
        var inStart = ticks.Samples.ToLookup(sample => starts.Any(frame => sample.At >= frame.From && sample.At <= frame.To));
        Shares("made", inStart[false]);
        Shares("started", inStart[true]);
        // Each kind twice at least, so that what copies of one kind share is not taken for what one copy holds.
        Census(kind, [.. spawned.Take(Math.Max(Censused, 2 * kinds))]);
    }

    private static void Shares(string phase, IEnumerable<(DateTime At, string Type, long Bytes)> samples)
    {
        var byType = samples.GroupBy(sample => sample.Type, sample => sample.Bytes).ToDictionary(group => group.Key, group => group.Sum());
        var sampled = byType.Values.Sum();
        Console.WriteLine($"  {phase}, {sampled / 1024} KB sampled:");
        foreach (var (type, bytes) in byType.OrderByDescending(entry => entry.Value).Take(Shown))
        {
            Console.WriteLine($"    {100.0 * bytes / sampled,5:F1} %  {type}");
        }
    }

    private static void Census(string kind, List<SceneObject> copies)
    {
        var (own, shared) = ObjectCensus.Take(copies);
        Measurement.Print($"{kind}_objects", own.Values.Sum() / (double)copies.Count, "F1");
        Console.WriteLine($"  objects of one copy, and {shared} shared by several of {copies.Count}:");
        foreach (var (type, count) in own.OrderByDescending(entry => entry.Value).ThenBy(entry => entry.Key.Name).Take(Shown * 2))
        {
            Console.WriteLine($"    {count / (double)copies.Count,5:F1}  {TypeName(type)}");
        }
    }

    private static string TypeName(Type type) => type.IsGenericParameter ? type.Name : type.IsGenericType && type.Name.Contains('`')
        ? $"{type.Name[..type.Name.IndexOf('`')]}<{string.Join(", ", type.GetGenericArguments().Select(TypeName))}>"
        : type.IsArray ? $"{TypeName(type.GetElementType()!)}[]" : type.IsNested ? $"{TypeName(type.DeclaringType!)}.{type.Name}" : type.Name;

    private static long FrameBytes(Sandbox game)
    {
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        game.Frames();
        return GC.GetAllocatedBytesForCurrentThread() - allocated;
    }
}
