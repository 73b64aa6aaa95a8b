namespace Pelomar.Tests;

/// <summary>Rows of controls that several tests press.</summary>
internal static class MenuWays
{
    /// <summary>Takes the coins and passes up the rest.</summary>
    public static readonly string[] ThroughOpeningReward = ["奖励_领取", "奖励_跳过", "强化_卖出"];
}
