namespace Pelomar.Gameplay;

/// <summary>Leaves a small coin where it dies.</summary>
public sealed class 词条_188_镀金刺头() : CoinPayout(188, "镀金刺头")
{
    public float 生命值加成;
    public float 格挡加成;
    public float 反伤加成;

    private void 死亡触发() => PayCoins(1, scatter: 0.5f, turned: true);
}
