using Pelomar.Dev;

namespace Pelomar.Tests;

public sealed class CoopReportTests
{
    private const string BrokeOff = "开始菜单: The session broke off.";
    private const string GaveUp = "最终决战: Still here after 1200 s.";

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
        Assert.Equal(counts ? [.. owned, $"2P: {guestObstacle}"] : owned, merged.Errors);
    }
}
