namespace Pelomar.Content;

/// <summary>What the players of a co-op run agree on along the way; each needs a number of its own.</summary>
internal enum MapVote
{
    Battle = 1,
    LeaveSupply,
    LeaveRepair,
    LeaveEvent,
}
