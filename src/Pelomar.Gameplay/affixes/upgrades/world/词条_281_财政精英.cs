namespace Pelomar.Gameplay;

/// <summary>Lets its banker climb two tiers of interest more.</summary>
public sealed class 词条_281_财政精英() : Affix(281, "财政精英")
{
    private const int MoreTiers = 2;

    public void 触发效果()
    {
        if (Get<词条_100114_理财猛犸>() is not { } banker)
        {
            return;
        }

        banker.档位上限 += MoreTiers;
        OnRemoval(() => banker.档位上限 -= MoreTiers);
    }

    protected override void Apply() => 触发效果();
}
