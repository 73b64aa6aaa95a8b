namespace Pelomar.Dev;

/// <summary>
/// Where the standard battle's garbage goes: the runtime notes the type of the object that crosses each 100 KB of
/// allocation, so the types that allocate most are named most often.
/// </summary>
internal static class AllocationBench
{
    private const int WarmUpFrames = 900;
    private const int SampledFrames = 1200;
    private const int Shown = 30;

    public static int Run()
    {
        using var game = new Sandbox();
        StandingBattle.Begin(game, 500, 100);
        game.Frames(WarmUpFrames);

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        using (var ticks = new AllocationTicks())
        {
            game.Frames(SampledFrames);
            allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
            ticks.Drain();
            var sampled = ticks.Bytes.Values.Sum();
            Measurement.Print("alloc_kb", allocated / 1024.0 / SampledFrames);
            Measurement.Print("sampled_kb", sampled / 1024.0 / SampledFrames);
            foreach (var (type, bytes) in ticks.Bytes.OrderByDescending(entry => entry.Value).Take(Shown))
            {
                Console.WriteLine($"{bytes / 1024.0 / SampledFrames,8:F2} kb {100.0 * bytes / sampled,5:F1} %  {type}");
            }
        }

        return Measurement.Finish(game);
    }
}
