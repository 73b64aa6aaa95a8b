using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;

namespace Pelomar.Dev;

/// <summary>Plays runs in child processes, because the game's statics allow one world in each.</summary>
internal static class RunPool
{
    /// <summary>The hidden option that makes this program such a child.</summary>
    public const string WorkerOption = "--worker";

    /// <summary>
    /// On the wall clock. A run that wins a mode whose units cannot die and goes on into endless mode gathers some
    /// 1,700 units and takes 15 minutes alone, and longer while other runs share the cores: only a frame that never
    /// ends takes this long.
    /// </summary>
    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(45);

    /// <summary>The reports in the order of the plans, each as soon as it is known.</summary>
    public static IEnumerable<RunReport> Play(IReadOnlyList<RunPlan> plans, int jobs)
    {
        if (Math.Min(jobs, plans.Count) <= 1)
        {
            return plans.Select(Playthrough.Play);
        }

        var orders = plans.Select(plan => new Order(plan, new())).ToList();
        var queue = new ConcurrentQueue<Order>(orders);
        for (var i = 0; i < jobs; i++)
        {
            new Thread(() => Employ(queue)).Start();
        }

        return orders.Select(order => order.Report.Task.Result);
    }

    /// <summary>The child's side: a report for every plan on its input.</summary>
    public static void Serve()
    {
        while (Console.ReadLine() is { } line)
        {
            Console.WriteLine(JsonSerializer.Serialize(Playthrough.Play(JsonSerializer.Deserialize<RunPlan>(line)!)));
        }
    }

    // A child that has crashed or hangs is replaced, so that it costs one run only.
    private static void Employ(ConcurrentQueue<Order> queue)
    {
        while (!queue.IsEmpty)
        {
            using var child = StartChild();
            while (queue.TryDequeue(out var order))
            {
                var (report, isUsable) = Ask(child, order.Plan);
                order.Report.SetResult(report);
                if (!isUsable)
                {
                    break;
                }
            }

            child.Kill();
        }
    }

    /// <summary>The child's report, or why there is none; a child that gave none is of no further use.</summary>
    private static (RunReport Report, bool IsUsable) Ask(Process child, RunPlan plan)
    {
        child.StandardInput.WriteLine(JsonSerializer.Serialize(plan));
        var answer = child.StandardOutput.ReadLineAsync();
        if (!answer.Wait(Limit))
        {
            return (Stalled(plan, $"It gave no report within {Limit.TotalMinutes:0} minutes."), false);
        }

        if (answer.Result is not { } line)
        {
            return (Stalled(plan, "It crashed: its process ended without a report."), false);
        }

        try
        {
            return (JsonSerializer.Deserialize<RunReport>(line)!, true);
        }
        catch (JsonException)
        {
            // Anything else that reaches the output is a fault of the game's, and worth seeing.
            return (Stalled(plan, $"It printed: {line}"), true);
        }
    }

    private static RunReport Stalled(RunPlan plan, string obstacle) =>
        new(plan, RunReport.Ending.Stalled) { Obstacle = obstacle };

    public static Process StartChild() =>
        Process.Start(new ProcessStartInfo("dotnet", [typeof(RunPool).Assembly.Location, "autoplay", WorkerOption])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;

    private sealed record Order(RunPlan Plan, TaskCompletionSource<RunReport> Report);
}
