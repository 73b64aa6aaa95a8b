namespace Pelomar.Gameplay;

/// <summary>
/// One shot in 300 wins the jackpot: 30 coins about the unit and 270 more into the level's reward, and the unit
/// gives its all for it and dies. In co-op the count goes up by 0.0025 a shot, so the jackpot comes on the 401st.
/// </summary>
public sealed class 词条_409_终极大奖() : CoinPayout(409, "终极大奖")
{
    private const int OneIn = 300;
    private const float Step = 0.0025f;
    private const int Coins = 30;
    private const int Banked = 270;
    private const float Scatter = 0.5f;

    /// <summary>In co-op the chance is counted here.</summary>
    public float 概率池;

    private void 攻击发动()
    {
        // A volley already on its way when the unit fell still comes, but a unit that has given its all wins no more.
        // A client's copy may stand at no health until the host's report comes, and counts on meanwhile as the host's.
        if ((Coop.IsClient ? 基本属性.HasDied : 基本属性.HasFallen) || !ChanceGate.Pass(ref 概率池, OneIn, Step))
        {
            return;
        }

        PlayEffect(特效.金币效果);
        PayCoins(Coins, Scatter, turned: true);
        SceneObject.Find(常数类.命名_奖励列表)?.Send(消息.增加金钱, Banked);
        // Both sides count the shots and pay the jackpot out, but the achievement is the owner's.
        if (OnOwnersSide)
        {
            SteamWorks函数.解锁成就("中大奖");
        }

        KillCarrier();
    }
}
