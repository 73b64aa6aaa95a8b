using System.CommandLine;
using System.Diagnostics;

namespace Pelomar.Dev;

/// <summary>Measures speed. Each benchmark prints its own figures and returns an exit code.</summary>
internal sealed class BenchCommand : Command
{
    private static readonly Dictionary<string, Func<int>> Benchmarks = new()
    {
        ["battle"] = BattleBench.Standard,
        ["fast"] = BattleBench.TripleSpeed,
        ["growth"] = BattleBench.Growth,
        ["coop"] = CoopBench.Run,
        ["navigation"] = NavigationBench.Run,
        ["drawing"] = DrawingBench.Run,
        ["window"] = WindowBench.Battle,
        ["window_standard"] = WindowBench.StandardBattle,
        ["window_huge"] = WindowBench.HugeBattle,
        ["start"] = WindowBench.Start,
        ["long"] = BattleBench.TenMinutes,
        ["allocations"] = AllocationBench.Run,
        ["spawns"] = SpawnBench.Run,
    };

    /// <summary>Too slow for every run: several minutes of battle.</summary>
    private static readonly string[] OnRequest = ["long", "allocations", "spawns"];

    public BenchCommand() : base("bench", "Measure how fast the game runs and draws.")
    {
        var names = new Argument<string[]>("NAME") { Description = "The benchmarks to run; all but long, allocations and spawns unless given." };
        Add(names.AcceptOnlyFromAmong([.. Benchmarks.Keys]));
        SetAction(arguments => arguments.GetValue(names) switch
        {
            [var only] => Benchmarks[only](),
            [_, ..] chosen => chosen.Max(RunAlone),
            _ => Benchmarks.Keys.Except(OnRequest).Max(RunAlone),
        });
    }

    /// <summary>In a process of its own, since memory and start-up time belong to a process.</summary>
    private static int RunAlone(string name)
    {
        using var bench = Process.Start("dotnet", [typeof(BenchCommand).Assembly.Location, "bench", name]);
        bench.WaitForExit();
        return bench.ExitCode;
    }
}
