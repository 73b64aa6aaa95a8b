using System.CommandLine;

namespace Pelomar.Dev;

/// <summary>Measures speed. Each benchmark prints its own figures and returns an exit code.</summary>
internal sealed class BenchCommand : Command
{
    private static readonly Dictionary<string, Func<int>> Benchmarks = new()
    {
        ["drawing"] = DrawingBench.Run,
        ["navigation"] = NavigationBench.Run,
    };

    public BenchCommand() : base("bench", "Measure how fast the game runs and draws.")
    {
        var names = new Argument<string[]>("NAME") { Description = "The benchmarks to run; all unless given." };
        Add(names.AcceptOnlyFromAmong([.. Benchmarks.Keys]));
        SetAction(arguments => Run(arguments.GetValue(names) is [_, ..] chosen ? chosen : Benchmarks.Keys));
    }

    private static int Run(IEnumerable<string> names) => names.Max(name => Benchmarks[name]());
}
