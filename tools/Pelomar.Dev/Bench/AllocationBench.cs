using System.Diagnostics.Tracing;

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

    /// <summary>Listens to the runtime's sampled allocation events of this process.</summary>
    private sealed class AllocationTicks : EventListener
    {
        private const EventKeywords GarbageCollection = (EventKeywords)0x1;
        private const int AllocationTick = 10;
        private readonly Lock guard = new();
        private int heard;

        public Dictionary<string, long> Bytes { get; } = [];

        /// <summary>Events arrive on a thread of their own and a little late; wait until they stop coming.</summary>
        public void Drain()
        {
            for (var last = -1; last != Volatile.Read(ref heard);)
            {
                last = Volatile.Read(ref heard);
                Thread.Sleep(500);
            }

            DisableEvents(EventSourceOf("Microsoft-Windows-DotNETRuntime"));
        }

        protected override void OnEventSourceCreated(EventSource source)
        {
            if (source.Name == "Microsoft-Windows-DotNETRuntime")
            {
                EnableEvents(source, EventLevel.Verbose, GarbageCollection);
            }
        }

        protected override void OnEventWritten(EventWrittenEventArgs data)
        {
            if (data.EventId != AllocationTick || data.PayloadNames is not { } names)
            {
                return;
            }

            var type = data.Payload![names.IndexOf("TypeName")] as string ?? "?";
            var amount = Convert.ToInt64(data.Payload[names.IndexOf("AllocationAmount64")]);
            lock (guard)
            {
                Bytes[type] = Bytes.GetValueOrDefault(type) + amount;
            }

            Interlocked.Increment(ref heard);
        }

        private static EventSource EventSourceOf(string name) => EventSource.GetSources().First(s => s.Name == name);
    }
}
