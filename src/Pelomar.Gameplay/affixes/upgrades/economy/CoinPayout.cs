namespace Pelomar.Gameplay;

/// <summary>Pays out in small coin pickups scattered about its unit, which the hero collects.</summary>
public abstract class CoinPayout(int id, string name, AffixFlags flags = AffixFlags.Visible) : Affix(id, name, flags)
{
    private const int MostPickups = 30;
    private const float Scatter = 0.5f;

    /// <summary>
    /// A fortune with a show of gold: up to 30 pickups about the unit, and the rest straight into the level's reward.
    /// </summary>
    protected void PayFortune(int coins)
    {
        if (coins <= 0)
        {
            return;
        }

        PlayEffect(特效.金币效果);
        if (coins < MostPickups)
        {
            PayCoins(coins, Scatter, turned: true);
            return;
        }

        PlayEffect(特效.金币效果);
        PlayEffect(特效.金币效果);
        PayCoins(MostPickups, Scatter, turned: true);
        SceneObject.Find(常数类.命名_奖励列表)?.Send(消息.增加金钱, coins - MostPickups);
    }
}
