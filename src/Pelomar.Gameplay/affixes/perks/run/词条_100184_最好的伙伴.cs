namespace Pelomar.Gameplay;

/// <summary>Every owned gorilla partner takes three more upgrades, and the perk goes.</summary>
public sealed class 词条_100184_最好的伙伴() : Perk(100184, "最好的伙伴", AffixFlags.Default)
{
    private const int ExtraUpgrades = 3;

    private static readonly int[] GorillaPartners = [996, 997];

    protected override void Apply()
    {
        foreach (var owned in 总结.当前拥有炮台.Where(entry => GorillaPartners.Contains(entry.炮台id)))
        {
            owned.强化上限 += ExtraUpgrades;
        }

        Detach();
    }
}
