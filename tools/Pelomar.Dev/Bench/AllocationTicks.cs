using System.Diagnostics.Tracing;

namespace Pelomar.Dev;

/// <summary>Listens to the runtime's sampled allocation events of this process.</summary>
internal sealed class AllocationTicks : EventListener
{
    private const EventKeywords GarbageCollection = (EventKeywords)0x1;
    private const int AllocationTick = 10;
    private readonly Lock guard = new();
    private int heard;

    public Dictionary<string, long> Bytes { get; } = [];

    /// <summary>Each event in the order heard, with the time of its allocation, to tell the parts of a measurement apart.</summary>
    public List<(DateTime At, string Type, long Bytes)> Samples { get; } = [];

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
            Samples.Add((data.TimeStamp.ToUniversalTime(), type, amount));
        }

        Interlocked.Increment(ref heard);
    }

    private static EventSource EventSourceOf(string name) => EventSource.GetSources().First(s => s.Name == name);
}
