namespace Pelomar.Gameplay;

/// <summary>
/// Its death costs its owner 5 money, if the owner has that much. Only the owner's side pays, and it looks at the money
/// it holds now: the record that a player sends of its run dates from the map.
/// </summary>
public sealed class 词条_300_工程狮的保险箱() : Affix(300, "工程狮的保险箱")
{
    private const int Cost = 5;

    private void 死亡触发()
    {
        if (OnOwnersSide && OwnerView.Of(基本属性).Money >= Cost)
        {
            // A loss, not a purchase: the coins go without counting as spent.
            总结.当前金钱数 -= Cost;
        }
    }
}
