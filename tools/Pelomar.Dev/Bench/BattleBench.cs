/*
 * Measures what frames of a standing battle cost in time, garbage and collections, and prints the
 * figures. Standard, TripleSpeed and Growth go through Measure, which warms a battle up, times a
 * fixed number of frames and returns a Sample. TenMinutes has its own longer loop, because it
 * follows single collections through a Collections object. The exit codes come from
 * Measurement.Finish, and the bare physics time in a Sample is the divisor that sets a frame
 * against the library's own work.
 */
using System.Diagnostics;

namespace Pelomar.Dev;

/// <summary>Times frames of big battles without a window.</summary>
internal static class BattleBench
{
    private const int WarmUpFrames = 900;
    private const int TimedFrames = 1200;
    private const int FramesBetweenCounts = 60;

    public static int Standard()
    {
        var battle = Measure(500, 100, withFloor: true);
        var (bodies, sensors) = (battle.Average(count => count.Bodies), battle.Average(count => count.Sensors));
        Measurement.Print("projectiles", battle.Average(count => count.Projectiles), "F0");
        Measurement.Print("bodies", bodies, "F0");
        Measurement.Print("sensors", sensors, "F0");
        Measurement.Print("units_engaged", battle.Average(count => count.Engaged));
        Measurement.Print("enemies_replaced_per_s", battle.Replaced / (TimedFrames * Sandbox.FrameTime), "F0");
        Measurement.Print("frame_ms", battle.Times.Average());
        // Position 1188 of the 1200 sorted times, which leaves 11 frames after it.
        Measurement.Print("frame_p99_ms", battle.Times.Order().ElementAt(TimedFrames * 99 / 100));
        Measurement.Print("bare_physics_ms", battle.Floor);
        Measurement.Print("physics_ratio", battle.Times.Average() / battle.Floor);
        Measurement.Print("alloc_kb", battle.Bytes / 1024.0 / TimedFrames);
        Measurement.Print("full_collections", battle.FullCollections, "F0");
        return battle.ExitCode;
    }

    public static int TripleSpeed()
    {
        var battle = Measure(500, 100, speed: 3f);
        Measurement.Print("frame_3x_ms", battle.Times.Average());
        return battle.ExitCode;
    }

    public static int Growth()
    {
        // The huge one comes first, so that the small one is not timed while the runtime is still compiling.
        var (huge, small) = (Measure(2000, 400, withFloor: true), Measure(250, 50, withFloor: true));
        Measurement.Print("small_frame_ms", small.Times.Average());
        Measurement.Print("huge_frame_ms", huge.Times.Average());
        Measurement.Print("huge_units_engaged", huge.Average(count => count.Engaged));
        Measurement.Print("huge_bare_physics_ms", huge.Floor);
        Measurement.Print("huge_physics_ratio", huge.Times.Average() / huge.Floor);
        // The huge battle has eight times the enemies and units of the small one, so a growth of 8
        // means that the cost rises in step with the crowd.
        Measurement.Print("growth", huge.Times.Average() / small.Times.Average());

        // How much of the growth the physics library brings by itself.
        Measurement.Print("small_bare_physics_ms", small.Floor);
        Measurement.Print("bare_growth", huge.Floor / small.Floor);
        // Takes the higher code, so a failure in either battle is not hidden by the other's
        // success.
        return Math.Max(small.ExitCode, huge.ExitCode);
    }

    /// <summary>Ten minutes of the standard battle: the worst frame, and what the collector did meanwhile.</summary>
    public static int TenMinutes()
    {
        // 36000 frames, which is ten minutes at sixty frames a second.
        const int Frames = 10 * 60 * 60;
        const double FrameBudgetMs = 16;
        using var game = new Sandbox();
        var battle = StandingBattle.Begin(game, 500, 100);
        WarmUp(game);
        // Clears the garbage of the warm-up, so that the timed frames do not pay for it.
        GC.Collect();

        var (worst, worstCollecting, worstPause, over) = (0.0, 0.0, 0.0, 0);
        var collections = new Collections();
        var before = Enumerable.Range(0, 3).Select(GC.CollectionCount).ToArray();
        var pausedBefore = GC.GetTotalPauseDuration();
        for (var frame = 0; frame < Frames; frame++)
        {
            // A collection of an older generation also raises the count of generation 0, so this
            // one counter reveals a collection of whichever generation during the frame.
            var (counted, start) = (GC.CollectionCount(0), Stopwatch.GetTimestamp());
            game.Frames();
            var time = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            worst = Math.Max(worst, time);
            over += time > FrameBudgetMs ? 1 : 0;
            if (GC.CollectionCount(0) != counted)
            {
                worstCollecting = Math.Max(worstCollecting, time);
                var last = GC.GetGCMemoryInfo(GCKind.Any);
                worstPause = Math.Max(worstPause, last.PauseDurations[0].TotalMilliseconds);
                collections.Note();
            }
        }

        Measurement.Print("long_worst_frame_ms", worst);
        Measurement.Print("long_worst_collecting_frame_ms", worstCollecting);
        Measurement.Print("long_frames_over_16ms", over, "F0");
        // The three counts overlap: a full collection is also in the two figures above it, so they
        // must not be added up.
        Measurement.Print("long_collections", GC.CollectionCount(0) - before[0], "F0");
        Measurement.Print("long_gen1_collections", GC.CollectionCount(1) - before[1], "F0");
        Measurement.Print("long_full_collections", GC.CollectionCount(2) - before[2], "F0");
        Measurement.Print("long_background_collections", collections.Background, "F0");
        Measurement.Print("long_worst_pause_ms", worstPause);
        for (var generation = 0; generation < 2; generation++)
        {
            Measurement.Print($"long_gen{generation}_worst_pause_ms", collections.WorstPause[generation]);
            Measurement.Print($"long_gen{generation}_promoted_kb", collections.PromotedKilobytes(generation), "F0");
        }

        Measurement.Print("long_pause_ms", (GC.GetTotalPauseDuration() - pausedBefore).TotalMilliseconds, "F0");
        Measurement.Print("long_replaced", battle.Replaced, "F0");
        return Measurement.Finish(game);
    }

    /// <summary>Runs a battle until its crowd has formed and its code has reached full speed.</summary>
    private static void WarmUp(Sandbox game)
    {
        game.Frames(WarmUpFrames);
        // The watch is made only after the crowd has formed, so its first span covers the full
        // battle. Frames have to go on meanwhile, as the code is recompiled only by being run.
        for (var compiler = new CompilerWatch(); !compiler.HasSettled();)
        {
            game.Frames();
        }
    }

    /// <summary>
    /// Times a battle and, if asked, right afterwards the bare physics library with the same crowd on the same field.
    /// </summary>
    private static Sample Measure(int enemies, int units, float speed = 1f, bool withFloor = false)
    {
        using var game = new Sandbox();
        var battle = StandingBattle.Begin(game, enemies, units);
        Clock.Scale = speed;
        WarmUp(game);
        GC.Collect();

        // Both counters start at minus their present value and get the final value added after the
        // loop: 40 replaced before and 100 at the end leave 60.
        var sample = new Sample { Replaced = -battle.Replaced, FullCollections = -GC.CollectionCount(2) };
        for (var frame = 0; frame < TimedFrames; frame++)
        {
            // Counts the bytes of this thread only; what other threads allocate during the frame
            // is not in the figure.
            var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            game.Frames();
            sample.Times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            sample.Bytes += GC.GetAllocatedBytesForCurrentThread() - bytes;
            // Takes 20 counts in 1200 frames, after the frame's time and bytes are read, so that
            // counting does not weigh on either.
            if (frame % FramesBetweenCounts == 0)
            {
                sample.Counts.Add(battle.Count());
            }
        }

        sample.Replaced += battle.Replaced;
        sample.FullCollections += GC.CollectionCount(2);
        sample.ExitCode = Measurement.Finish(game);
        if (withFloor)
        {
            // Runs after the battle's timing is over, with the enemies as walkers and the
            // remaining average bodies as posts; 500 enemies and 620.7 bodies give 120 posts.
            sample.Floor = BarePhysics.FrameMilliseconds(enemies, (int)sample.Average(count => count.Bodies));
        }

        return sample;
    }

    /// <summary>
    /// What the nursery and gen1 collections copied and how long they stalled; a frame sees at most one of each kind.
    /// </summary>
    private sealed class Collections
    {
        /// <summary>
        /// Index 0 is for generation 0 and index 1 for generation 1; an ephemeral collection is one
        /// of these two.
        /// </summary>
        public readonly double[] WorstPause = new double[2];
        private readonly long[] promoted = new long[2];
        private readonly int[] count = new int[2];
        /// <summary>
        /// Starting from the latest index keeps collections from before the measurement out of the
        /// figures.
        /// </summary>
        private long lastEphemeral = GC.GetGCMemoryInfo(GCKind.Ephemeral).Index;
        private long lastBackground = GC.GetGCMemoryInfo(GCKind.Background).Index;

        public int Background { get; private set; }

        /// <summary>
        /// The mean per collection, not the total; the zero case avoids printing 0/0 as not a
        /// number.
        /// </summary>
        public double PromotedKilobytes(int generation) =>
            count[generation] == 0 ? 0 : promoted[generation] / 1024.0 / count[generation];

        /// <summary>
        /// Call it after each frame that had a collection. The runtime hands out only the latest of
        /// each kind, and an unchanged index means that one has been noted already.
        /// </summary>
        public void Note()
        {
            var ephemeral = GC.GetGCMemoryInfo(GCKind.Ephemeral);
            if (ephemeral.Index != lastEphemeral)
            {
                var generation = ephemeral.Generation;
                lastEphemeral = ephemeral.Index;
                count[generation]++;
                promoted[generation] += ephemeral.PromotedBytes;
                WorstPause[generation] = Math.Max(WorstPause[generation], ephemeral.PauseDurations[0].TotalMilliseconds);
            }

            var background = GC.GetGCMemoryInfo(GCKind.Background).Index;
            Background += background != lastBackground ? 1 : 0;
            lastBackground = background;
        }
    }

    private sealed class Sample
    {
        public readonly double[] Times = new double[TimedFrames];
        public readonly List<StandingBattle.Census> Counts = [];
        public long Bytes;
        public int FullCollections;
        public int Replaced;
        public int ExitCode;
        /// <summary>
        /// Stays 0 unless Measure is called with withFloor, so only such samples may be used as a
        /// divisor.
        /// </summary>
        public double Floor;

        public double Average(Func<StandingBattle.Census, double> figure) => Counts.Average(figure);
    }
}
