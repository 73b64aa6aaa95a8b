namespace Pelomar.Gameplay;

/// <summary>Its death costs its owner 5 money, if the owner has that much.</summary>
public sealed class 词条_300_工程狮的保险箱() : Affix(300, "工程狮的保险箱")
{
    private const int Cost = 5;

    private void 死亡触发()
    {
        var owner = 基本属性.所属玩家;
        if (OwnersMoney(owner) >= Cost && owner == Steam联机管理器.当前联机状态)
        {
            // A loss, not a purchase: the coins go without counting as spent.
            总结.当前金钱数 -= Cost;
        }
    }

    private static int OwnersMoney(联机状态 owner) => Coop.IsOnline
        ? Steam联机管理器.ControlOf(owner)?.总结数据_联机.当前金钱数 ?? 0
        : 总结.当前金钱数;
}
