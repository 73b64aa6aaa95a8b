namespace Pelomar.Gameplay;

/// <summary>Each meal swallows one more, and takes half again as long to ready.</summary>
public sealed class 词条_100163_一口两个() : Perk(100163, "一口两个", AffixFlags.DefaultVisible)
{
    protected override void Apply()
    {
        if (Get<词条_100159_肚子鳄>() is { } kit)
        {
            kit.吞噬数量 += 1;
            kit.技能cd *= 1.5f;
        }
    }
}
