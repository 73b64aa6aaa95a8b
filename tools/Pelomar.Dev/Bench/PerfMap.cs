using System.Diagnostics.Tracing;
using System.Text;
using System.Text.RegularExpressions;

namespace Pelomar.Dev;

/// <summary>
/// Mends the map of compiled methods that the runtime writes for `perf` when <c>DOTNET_PerfMapEnabled</c> asks for
/// one. The runtime counts a name in characters but writes it in UTF-8 bytes, so a method with a Chinese name comes
/// out as a line with no address, run into the next. This notes where the compiler puts each method and, as the tool
/// ends, writes the map again with those lines as they should be.
/// </summary>
internal sealed partial class PerfMap : EventListener
{
    private const EventKeywords Compiler = (EventKeywords)0x10;
    private static readonly string Path = $"/tmp/perf-{Environment.ProcessId}.map";
    private static PerfMap? listening;

    private readonly Lock guard = new();
    private readonly List<string> compiled = [];

    /// <summary>Starts listening if the runtime writes a map, so that every method compiled from now on is noted.</summary>
    public static void MendIfWritten()
    {
        if (Environment.GetEnvironmentVariable("DOTNET_PerfMapEnabled") is "1" or "3" && listening is null)
        {
            listening = new PerfMap();
            AppDomain.CurrentDomain.ProcessExit += (_, _) => listening.Write();
        }
    }

    /// <summary>A line as `perf` reads it: the start and the length in hexadecimal, then the name.</summary>
    internal static string Line(ulong start, uint length, string name) => $"{start:x} {length:x} {name}";

    /// <summary>Keeps what the runtime wrote well, and adds what it garbled.</summary>
    internal static IEnumerable<string> Mended(IEnumerable<string> written, IEnumerable<string> compiled) =>
        written.Where(line => WellWritten().IsMatch(line)).Concat(compiled);

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
        {
            EnableEvents(source, EventLevel.Verbose, Compiler);
        }
    }

    protected override void OnEventWritten(EventWrittenEventArgs data)
    {
        if (data.EventName?.StartsWith("MethodLoadVerbose", StringComparison.Ordinal) != true
            || data.PayloadNames is not { } names)
        {
            return;
        }

        object Payload(string name) => data.Payload![names.IndexOf(name)]!;
        var line = Line(
            Convert.ToUInt64(Payload("MethodStartAddress")),
            Convert.ToUInt32(Payload("MethodSize")),
            $"{Payload("MethodNamespace")}::{Payload("MethodName")}");
        lock (guard)
        {
            compiled.Add(line);
        }
    }

    private void Write()
    {
        lock (guard)
        {
            if (File.Exists(Path))
            {
                var written = File.ReadAllLines(Path, Encoding.Latin1);
                File.WriteAllLines(Path, Mended(written, compiled), new UTF8Encoding(false));
            }
        }
    }

    [GeneratedRegex("^[0-9a-f]+ [0-9a-f]+ [ -~]*$", RegexOptions.IgnoreCase)]
    private static partial Regex WellWritten();
}
