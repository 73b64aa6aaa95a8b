namespace Pelomar.Gameplay;

/// <summary>
/// Pays a coin for each power it cost when it arrives, and 6 more while its owner's hero has power to spare. Both sides
/// drop the coins, and both go by the owner's power, so that they drop alike.
/// </summary>
public sealed class 词条_222_资源转化() : CoinPayout(222, "资源转化")
{
    private const float SparePower = 10f;
    private const float Scatter = 1f;

    public int 额外数量;

    protected override void Apply() => 增加属性();

    private void 增加属性()
    {
        PayCoins(基本属性.花费, Scatter);
        if (OwnerView.Of(基本属性).Power <= SparePower)
        {
            return;
        }

        额外数量 = 6;
        BattleCry();
        PayCoins(额外数量, Scatter);
    }
}
