namespace Pelomar.Gameplay;

/// <summary>A hermit crab's meal gives the hero 2% more attack.</summary>
public sealed class 词条_418_盖高楼() : Affix(418, "盖高楼")
{
    public const float MoreShare = 0.02f;

    protected override void Apply() => Get<词条_100173_筑巢寄居蟹_吞噬>()?.额外效果 += MoreShare;
}
