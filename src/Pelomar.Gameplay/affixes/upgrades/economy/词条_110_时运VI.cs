namespace Pelomar.Gameplay;

/// <summary>A shot has a 7% chance, and a hurt of any kind a 5% chance, to drop a small coin.</summary>
public sealed class 词条_110_时运VI() : CoinPayout(110, "时运VI")
{
    private const int ShotOdds = 7;
    private const int HurtOdds = 5;
    private const float Scatter = 1f;

    private void 攻击发动()
    {
        if (攻击模块?.生成的子弹.IfAlive() is not null)
        {
            Lucky(ShotOdds);
        }
    }

    private void 受到伤害() => Lucky(HurtOdds);

    /// <summary>A whole number from 0 to 99 below the odds pays a coin.</summary>
    private void Lucky(int odds)
    {
        if (Chance.Game.Range(0, 100) < odds)
        {
            PayCoins(1, Scatter);
        }
    }
}
