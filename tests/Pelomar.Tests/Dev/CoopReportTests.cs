/*
 * Checks how CoopRun.Merge makes one report of the host's and the guest's. The host's entries keep
 * their text, the guest's gain the prefix "2P: ", and the guest's dropped count goes into a field
 * of its own. Where reports cross between processes, Carried sends them through JSON, so a value
 * that did not survive serialising would fail the test.
 */
using System.Text.Json;
using Pelomar.Dev;

namespace Pelomar.Tests;

public sealed class CoopReportTests
{
    private const string BrokeOff = "开始菜单: The session broke off.";
    private const string GaveUp = "最终决战: Still here after 1200 s.";

    /// <summary>
    /// The guest's broken session is left out in the first row, where the host stalled for a reason
    /// of its own. It counts when the host's session broke off too or the host lost, and a guest
    /// that gave up itself counts even beside a host that did.
    /// </summary>
    [Theory]
    [InlineData(RunReport.Ending.Stalled, GaveUp, RunReport.Ending.Stalled, BrokeOff, false)]
    [InlineData(RunReport.Ending.Stalled, BrokeOff, RunReport.Ending.Stalled, BrokeOff, true)]
    [InlineData(RunReport.Ending.Lost, null, RunReport.Ending.Stalled, BrokeOff, true)]
    [InlineData(RunReport.Ending.Stalled, GaveUp, RunReport.Ending.Stalled, GaveUp, true)]
    public void APartnerWhoseSessionEndedBecauseTheHostGaveUpIsNoSecondFault(
        RunReport.Ending host, string? hostObstacle, RunReport.Ending guest, string guestObstacle, bool counts)
    {
        var plan = new RunPlan(1);
        var merged = CoopRun.Merge(
            new RunReport(plan, host) { Obstacle = hostObstacle, Errors = ["the host's own"] },
            new RunReport(plan, guest) { Obstacle = guestObstacle, Errors = ["the guest's own"] });

        string[] owned = ["the host's own", "2P: the guest's own"];
        Assert.Equal(RunReport.Ending.Stalled, merged.Outcome);
        // The guest's obstacle comes last, after the errors of both sides, and the order is part
        // of the check.
        Assert.Equal(counts ? [.. owned, $"2P: {guestObstacle}"] : owned, merged.Errors);
    }

    // Each side's report comes from a process of its own, as a line of JSON.
    [Fact]
    public void AReportTellsWhatEachSideDroppedAfterCrossingFromItsProcess()
    {
        var plan = new RunPlan(1);
        var guest = Carried(new RunReport(plan, RunReport.Ending.Won) { Dropped = 2 });
        // The merged report makes the crossing as well, so PartnerDropped has to survive it along
        // with Dropped.
        var merged = Carried(CoopRun.Merge(new RunReport(plan, RunReport.Ending.Won) { Dropped = 1 }, guest));

        Assert.Equal((1, 2), (merged.Dropped, merged.PartnerDropped));
    }

    [Fact]
    public void AReportTellsTheWarningsOfEachSideAfterCrossingFromItsProcess()
    {
        var plan = new RunPlan(1);
        var guest = Carried(new RunReport(plan, RunReport.Ending.Won) { Warnings = [new("late", 2)] });
        var merged = Carried(CoopRun.Merge(new RunReport(plan, RunReport.Ending.Won) { Warnings = [new("slow", 1)] }, guest));

        Assert.Equal([new("slow", 1), new LogGroup("2P: late", 2)], merged.Warnings);
    }

    private static RunReport Carried(RunReport report) =>
        JsonSerializer.Deserialize<RunReport>(JsonSerializer.Serialize(report))!;
}
