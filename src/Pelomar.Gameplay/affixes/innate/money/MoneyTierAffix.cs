namespace Pelomar.Gameplay;

/// <summary>
/// A skill that counts its owner's wealth, the level's pending coins included, in tiers once as it starts, and gives
/// its unit a bonus for each tier up to a cap. A card foretells the bonus from what its owner has now.
/// </summary>
public abstract class MoneyTierAffix(int id, string name, AffixFlags flags) : Affix(id, name, flags), IForeseeable
{
    public int 每档金币数 = 100;
    public int 加成档位;
    public int 档位上限 = 10;

    /// <summary>The bonus for one tier, named as a card's figure.</summary>
    protected abstract (string Name, float Amount) PerTier { get; }

    public (string Name, float Amount) Foresee(UnitFigures figures) =>
        (PerTier.Name, PerTier.Amount * Math.Min(OwnerView.Of(figures.Unit).Tiers(每档金币数), 档位上限));

    /// <summary>Counts the tiers afresh and gives the number that the bonus is paid for.</summary>
    protected int PaidTiers()
    {
        加成档位 = OwnerView.Of(基本属性).Tiers(每档金币数);
        return Math.Min(加成档位, 档位上限);
    }
}
