namespace Pelomar.Gameplay;

/// <summary>Leaves three coins where it dies.</summary>
public sealed class 词条_465_食蚁兽家族() : CoinPayout(465, "食蚁兽家族")
{
    private const int Coins = 3;
    private const float Scatter = 0.5f;

    private void 死亡触发() => PayCoins(Coins, Scatter, turned: true);
}
