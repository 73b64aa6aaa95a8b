/*
 * Turns command-line options into run plans, has RunPool play them, and prints a report for each
 * run and a summary of them all. Run is the entry: Plans chooses between one run for each chosen
 * mode and a range of seeds, and both build on Plan, which copies the options into a RunPlan. The
 * same command also serves as RunPool's worker process when the hidden worker option is given. The
 * exit code tells scripts whether a run stalled or logged an error.
 */
using System.CommandLine;

namespace Pelomar.Dev;

/// <summary>Plays whole runs as a person would, to find dead ends and to measure how hard the game is.</summary>
internal sealed class AutoplayCommand : Command
{
    private readonly Option<int> runs = Number("--runs", 1, "How many runs to play.");
    private readonly Option<int> seed = Number("--seed", 1, "The seed of the first run; the others count up from it.");
    private readonly Option<int> hero = Number("--hero", 0, "The hero's id.");
    private readonly Option<int> difficulty = Number("--difficulty", 0, "From 0 to 15; 15 goes on into endless mode.");
    private readonly Option<int> jobs = Number("--jobs", Environment.ProcessorCount, "How many runs to play at once.");
    private readonly Option<Device> device = new("--device") { Description = "What to play with." };
    /// <summary>
    /// Nullable and without a default, so that leaving it out gives null rather than mode 0.
    /// </summary>
    private readonly Option<int?> mode = new("--mode") { Description = "The chosen mutation mode to play, by its id." };
    private readonly Option<bool> everyMode = new("--every-mode") { Description = "Play each chosen mutation mode in turn, one a run." };
    private readonly Option<bool> mixed = new("--mixed") { Description = "Let each seed pick hero, difficulty and device." };
    private readonly Option<bool> idle = new("--idle") { Description = "Do nothing in battle." };
    private readonly Option<bool> monkey = new("--monkey") { Description = $"Press at random for {Monkey.GameMinutes} minutes of game time instead." };
    private readonly Option<bool> heap = new("--heap") { Description = "Print the managed heap after each run, to see that runs leave nothing behind." };
    private readonly Option<bool> verbose = new("--verbose") { Description = "Print a line for each battle too." };
    private readonly Option<bool> coop = new("--coop") { Description = "Play with a partner in a second process." };
    private readonly Option<int> lag = Number("--lag", 0, "In co-op, milliseconds of round trip.");
    private readonly Option<int> loss = Number("--loss", 0, "In co-op, the per cent of packets that are lost.");
    private readonly Option<bool> breaks = new("--breaks") { Description = "In co-op, quit and continue at times." };
    private readonly Option<bool> worker = new(RunPool.WorkerOption) { Hidden = true };

    public AutoplayCommand() : base("autoplay", "Play whole runs without a window, through the devices only.")
    {
        // An option is recognised once it is in one of these two lists; declaring the field is not
        // enough. The cast gives options of different value types a common element type.
        foreach (var option in (Option[])[runs, seed, hero, difficulty, device, mode, everyMode, mixed, idle, monkey, jobs, verbose, heap, worker])
        {
            Options.Add(option);
        }

        foreach (var option in (Option[])[coop, lag, loss, breaks])
        {
            Options.Add(option);
        }

        // Checked while parsing, so a bad value is refused before content is loaded. 99 passes;
        // 100 is refused, as no packet would ever arrive.
        loss.Validators.Add(given =>
        {
            if (given.GetValueOrDefault<int>() is < 0 or >= 100)
            {
                given.AddError("--loss takes a number from 0 to 99.");
            }
        });
        SetAction(Run);
    }

    /// <summary>
    /// The factory supplies the usual value when the option is left out, so Run and Plan need no
    /// fallback of their own.
    /// </summary>
    private static Option<int> Number(string name, int usual, string description) =>
        new(name) { Description = description, DefaultValueFactory = _ => usual };

    private static void Print(RunReport report, bool isVerbose, bool showsHeap)
    {
        Console.WriteLine(report);
        // Heap and drops are arrays of one line or none, so that they can be joined to the other
        // lines without a branch for each.
        string[] weight = showsHeap ? [$"heap={report.Heap:0.0} MB after run {report.RunsInProcess} of its process"] : [];
        string[] drops = report.Plan.Coop is null ? [] : [Dropped([report])];
        // The obstacle comes last and is null for a run that met none; OfType removes it then, so
        // no blank line is printed.
        var lines = (isVerbose ? report.Trace : []).Concat(weight).Concat(drops).Concat(report.Errors)
            .Concat(Warned(report.Warnings)).Append(report.Obstacle).OfType<string>();
        foreach (var line in lines)
        {
            Console.WriteLine($"    {line}");
        }
    }

    private int Run(ParseResult given)
    {
        PelomarGame.LoadContent();
        // A worker needs the content as well, so this comes after loading. It plays what the pool
        // hands it and returns before any report or summary, since those belong to the process
        // that started it.
        if (given.GetValue(worker))
        {
            RunPool.Serve();
            return 0;
        }

        List<RunReport> reports = [];
        foreach (var report in RunPool.Play([.. Plans(given)], given.GetValue(jobs)))
        {
            Print(report, given.GetValue(verbose), given.GetValue(heap));
            reports.Add(report);
        }

        var (stalled, errors) = (Count(RunReport.Ending.Stalled), reports.Sum(report => report.Errors.Count));
        // Gathered anew over all runs for the summary. The total below adds up the groups' counts,
        // so groups of 3 and 5 give warnings=8, not 2.
        var warnings = LogGroup.Gather(reports.SelectMany(report => report.Warnings));
        Console.WriteLine($"runs={reports.Count} won={Count(RunReport.Ending.Won)} lost={Count(RunReport.Ending.Lost)} " +
            $"stalled={stalled} errors={errors} warnings={warnings.Sum(group => group.Count)}");
        // The drop figures appear if at least one run was co-op, and then cover all reports.
        var summary = RunSummary.Lines(reports)
            .Concat(reports.Any(report => report.Plan.Coop is not null) ? [Dropped(reports)] : [])
            .Concat(Warned(warnings));
        foreach (var line in summary)
        {
            Console.WriteLine(line);
        }

        // Lost runs and warnings do not fail the command; one stalled run or one error does.
        return stalled + errors == 0 ? 0 : 1;

        int Count(RunReport.Ending outcome) => reports.Count(report => report.Outcome == outcome);
    }

    /// <summary>The most frequent warnings first, and only so many of them as errors.</summary>
    private static IEnumerable<string> Warned(IEnumerable<LogGroup> warnings) =>
        warnings.OrderByDescending(group => group.Count).Take(Playthrough.MostErrors).Select(group => $"warning: {group}");

    /// <summary>How many messages the hosts and their partners refused: an honest partner sends none to refuse.</summary>
    private static string Dropped(IReadOnlyList<RunReport> reports) =>
        $"dropped={reports.Sum(report => report.Dropped)} 2P_dropped={reports.Sum(report => report.PartnerDropped)}";

    /// <summary>
    /// With every mode asked for, the number of runs comes from the catalogue, and the options for
    /// run count and mixing are not read.
    /// </summary>
    private IEnumerable<RunPlan> Plans(ParseResult given) => given.GetValue(everyMode) ? EveryMode(given) : Planned(given);

    /// <summary>One run of each chosen mode, on seeds counting up from the first, with the other options as given.</summary>
    private IEnumerable<RunPlan> EveryMode(ParseResult given) => AssetCatalogue.All<突变模式数据模版>()
        .OrderBy(chosen => chosen.id)
        .Select((chosen, index) => Plan(given, given.GetValue(seed) + index) with { Mode = chosen.id });

    /// <summary>
    /// Seed 10 with 3 runs gives seeds 10, 11 and 12. Mixing comes after Plan, so it starts from a
    /// plan that already holds the given options.
    /// </summary>
    private IEnumerable<RunPlan> Planned(ParseResult given) => Enumerable.Range(given.GetValue(seed), given.GetValue(runs))
        .Select(each => Plan(given, each))
        .Select(plan => given.GetValue(mixed) ? plan.Mixed() : plan);

    /// <summary>
    /// Lag, loss and breaks take effect in co-op only. Otherwise Coop is null, which is what Print
    /// and Run test before they show drop figures.
    /// </summary>
    private RunPlan Plan(ParseResult given, int each) => new(each)
    {
        Hero = given.GetValue(hero),
        Difficulty = given.GetValue(difficulty),
        Device = given.GetValue(device),
        Mode = given.GetValue(mode),
        IsIdle = given.GetValue(idle),
        IsMonkey = given.GetValue(monkey),
        Coop = given.GetValue(coop)
            ? new CoopPlan(new LinkConditions(given.GetValue(lag), given.GetValue(loss)), given.GetValue(breaks))
            : null,
    };
}
