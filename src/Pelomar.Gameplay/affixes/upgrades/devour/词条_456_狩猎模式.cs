namespace Pelomar.Gameplay;

/// <summary>A shark grinder eats five more traps.</summary>
public sealed class 词条_456_狩猎模式() : Affix(456, "狩猎模式")
{
    public const int MoreTraps = 5;

    protected override void Apply() => Get<词条_100172_巨鲨碾碎机_吞噬>()?.吞噬数量 += MoreTraps;
}
