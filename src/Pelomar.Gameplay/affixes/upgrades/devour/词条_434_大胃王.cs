namespace Pelomar.Gameplay;

/// <summary>An ambergris works reaches 100 further for its fish.</summary>
public sealed class 词条_434_大胃王() : Affix(434, "大胃王")
{
    public const float MoreReach = 100f;

    protected override void Apply() => Get<词条_100188_饥饿_龙涎香工厂>()?.吞噬范围 += MoreReach;
}
