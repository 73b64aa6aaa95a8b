/*
 * Buys one item per call, the affordable one with the highest gain above the weakest squad member,
 * and once nothing is wanted restocks or leaves.
 */
namespace Pelomar.Dev;

/// <summary>Buys what would get into the squad, and has the shelf restocked once if it can afford to.</summary>
public sealed class ShopPlayer(Seat seat) : ScreenPlayer(seat)
{
    private const int Wealthy = 120;

    private bool hasRestocked;

    public override void Act()
    {
        Seat.Wait(0.2f);
        if (Partners.Peek<商店脚本>() is not { } shop)
        {
            return;
        }

        var wanted = shop.当前商品.Index()
            .Where(goods => goods.Item.x != 0 && goods.Item.y <= Run.当前金钱数 && Appraisal.Gain(goods.Item.x) > Weakest())
            .OrderByDescending(goods => Appraisal.Gain(goods.Item.x));
        if (Seat.TryPress([.. wanted.Select(goods => $"goods{goods.Index}")]))
        {
            return;
        }

        Seat.Press(Run.当前金钱数 >= Wealthy && !hasRestocked ? "商店_刷新" : "离开_返回地图");
        hasRestocked = true;
    }

    /// <summary>
    /// A squad with a free slot gives 0, so a unit with a positive gain is wanted; a full one is
    /// judged by its last entry, which relies on the order Squad returns.
    /// </summary>
    private static float Weakest() => Appraisal.Squad() is { Count: 战斗背包.Slots } squad
        ? Appraisal.Worth(Run.当前拥有炮台[squad[^1]])
        : 0f;
}
