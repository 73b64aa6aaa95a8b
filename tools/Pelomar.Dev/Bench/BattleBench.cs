using System.Diagnostics;

namespace Pelomar.Dev;

/// <summary>Times frames of big battles without a window.</summary>
internal static class BattleBench
{
    private const int WarmUpFrames = 900;
    private const int TimedFrames = 1200;

    public static int Run()
    {
        var standard = Measure(500, 100);
        Measurement.Print("projectiles", standard.Projectiles, "F0");
        Measurement.Print("enemies_replaced_per_s", standard.Replaced / (TimedFrames * Sandbox.FrameTime), "F0");
        Measurement.Print("frame_ms", standard.Times.Average());
        Measurement.Print("frame_p99_ms", standard.Times.Order().ElementAt(TimedFrames * 99 / 100));
        Measurement.Print("physics_ratio", standard.Times.Average() / BarePhysics.FrameMilliseconds(standard.Walkers, (int)standard.Projectiles));
        Measurement.Print("alloc_kb", standard.Bytes / 1024.0 / TimedFrames);
        Measurement.Print("full_collections", standard.FullCollections, "F0");

        var (fast, small, huge) = (Measure(500, 100, speed: 3f), Measure(250, 50), Measure(2000, 400));
        Measurement.Print("frame_3x_ms", fast.Times.Average());
        Measurement.Print("growth", huge.Times.Average() / small.Times.Average());
        return new[] { standard, fast, small, huge }.Any(sample => sample.HadErrors) ? 1 : 0;
    }

    private static Sample Measure(int enemies, int units, float speed = 1f)
    {
        using var game = new Sandbox();
        var battle = StandingBattle.Begin(game, enemies, units);
        Clock.Scale = speed;
        game.Frames(WarmUpFrames);
        GC.Collect();

        var sample = new Sample { Replaced = -battle.Replaced, FullCollections = -GC.CollectionCount(2) };
        for (var frame = 0; frame < TimedFrames; frame++)
        {
            var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            game.Frames();
            sample.Times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            sample.Bytes += GC.GetAllocatedBytesForCurrentThread() - bytes;
            if (frame % 60 == 0)
                sample.Projectiles += StandingBattle.ProjectilesInFlight * 60.0 / TimedFrames;
        }

        sample.Replaced += battle.Replaced;
        sample.FullCollections += GC.CollectionCount(2);
        (sample.Walkers, sample.HadErrors) = (StandingBattle.Walkers, game.Errors.Count > 0);
        game.Errors.Distinct().Take(5).ToList().ForEach(Console.Error.WriteLine);
        return sample;
    }

    private sealed class Sample
    {
        public readonly double[] Times = new double[TimedFrames];
        public long Bytes;
        public int FullCollections;
        public int Replaced;
        public int Walkers;
        public double Projectiles;
        public bool HadErrors;
    }
}
