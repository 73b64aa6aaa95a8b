namespace Pelomar.Gameplay;

/// <summary>A shot has a 7% chance, and a hurt of any kind a 5% chance, to drop a small coin.</summary>
public sealed class 词条_110_时运VI() : CoinPayout(110, "时运VI")
{
    private const int ShotOdds = 7;
    private const int HurtOdds = 5;
    private const float Scatter = 1f;

    // Both sides of a co-op game see its shots and hurts and drop the coin, so they count instead of drawing.
    private float pool;

    private void 攻击发动()
    {
        if (攻击模块?.生成的子弹.IfAlive() is not null)
        {
            Lucky(ShotOdds);
        }
    }

    private void 受到伤害() => Lucky(HurtOdds);

    /// <summary>
    /// Pays a coin with the odds in a hundred. A body on its way out still takes the ticks of its poison and the blows
    /// of an aura, and a volley already on its way when it fell still comes, but it drops nothing more.
    /// </summary>
    private void Lucky(int odds)
    {
        if (!基本属性.HasDied && ChanceGate.Pass(ref pool, odds / 100f))
        {
            PayCoins(1, Scatter);
        }
    }
}
