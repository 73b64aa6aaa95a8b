namespace Pelomar.Gameplay;

/// <summary>
/// With a ghost shark cannon on the field when it starts, each crit is followed a moment later by a ghost shark of 50
/// damage that passes through ten more enemies. A cannon placed later does not wake it.
/// </summary>
public sealed class 词条_100180_鲨卷风扇() : GhostSharkFollowUp(100180, "鲨卷风扇", Partner, AffixFlags.Default)
{
    /// <summary>The unit that the fan works with.</summary>
    public const int Partner = 101;

    protected override bool Follows => 是否加成;
}
