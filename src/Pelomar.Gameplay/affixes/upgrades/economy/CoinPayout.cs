namespace Pelomar.Gameplay;

/// <summary>Pays out in small coin pickups scattered about its unit, which the hero collects.</summary>
public abstract class CoinPayout(int id, string name, AffixFlags flags = AffixFlags.Visible) : Affix(id, name, flags)
{
    /// <param name="scatter">How far from the unit, on each axis, a coin may fall.</param>
    /// <param name="turned">Whether the coins take the unit's rotation.</param>
    protected void PayCoins(int coins, float scatter, bool turned = false)
    {
        if (预制体.掉落_货币小 is not { } coin)
        {
            return;
        }

        for (var i = 0; i < coins; i++)
        {
            coin.Create(Nearby(scatter), turned ? Owner.Rotation : 0f);
        }
    }
}
