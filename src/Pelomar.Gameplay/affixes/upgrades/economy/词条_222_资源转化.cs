namespace Pelomar.Gameplay;

/// <summary>Pays a coin for each power it cost when it arrives, and 6 more while the hero has power to spare.</summary>
public sealed class 词条_222_资源转化() : CoinPayout(222, "资源转化")
{
    private const float SparePower = 10f;
    private const float Scatter = 1f;

    public int 额外数量;

    protected override void Apply() => 增加属性();

    private void 增加属性()
    {
        PayCoins(基本属性.花费, Scatter);
        if (模块_玩家_动力.当前动力 <= SparePower)
        {
            return;
        }

        额外数量 = 6;
        BattleCry();
        PayCoins(额外数量, Scatter);
    }
}
