namespace Pelomar.Gameplay;

/// <summary>Falls as a fortune: a coin for every 500 health it could hold, any beyond 30 straight into the reward.</summary>
public sealed class 词条_348_宝石虫() : CoinPayout(348, "宝石虫")
{
    private const float HealthPerCoin = 500f;

    public int 金钱数;

    private void 死亡触发()
    {
        金钱数 = (int)MathF.Floor(基本属性.当前生命值上限 / HealthPerCoin);
        PayFortune(金钱数);
    }
}
