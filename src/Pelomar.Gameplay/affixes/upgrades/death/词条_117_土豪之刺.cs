namespace Pelomar.Gameplay;

/// <summary>
/// Saves a coin for every sixth time it is hurt, in any way, and pays them out when it dies: up to 30 as pickups,
/// and the rest straight into the level's reward.
/// </summary>
public sealed class 词条_117_土豪之刺() : CoinPayout(117, "土豪之刺")
{
    public int 受击次数;
    public int 金钱数;

    private void 受到伤害()
    {
        if (受击次数 > 4)
        {
            受击次数 = 0;
            金钱数++;
        }
        else
        {
            受击次数++;
        }
    }

    private void 死亡触发() => PayFortune(金钱数);
}
