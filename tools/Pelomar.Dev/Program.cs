using System.CommandLine;

namespace Pelomar.Dev;

/// <summary>The developers' commands. Each has a file under Commands and a line here.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        PerfMap.MendIfWritten();
        var root = new RootCommand("Tools for working on Pelomar.")
        {
            new AutoplayCommand(),
            new BenchCommand(),
            new CheckCommand(),
            new UnitsCommand(),
            new DevicesCommand(),
            new PlayCommand(),
            new ShotsCommand(),
            new SoundsCommand(),
            new PartnerCommand(),
        };
        return root.Parse(args).Invoke();
    }
}
