namespace Pelomar.Dev;

/// <summary>What a run for two adds to its plan.</summary>
/// <param name="TakesBreaks">Now and then both players quit on the map, start their games again and continue.</param>
public sealed record CoopPlan(LinkConditions Line, bool TakesBreaks)
{
    /// <summary>Set in the guest's plan only: the loopback port at which the host's process waits.</summary>
    public int? HostPort { get; init; }

    public bool IsGuest => HostPort is not null;
}
