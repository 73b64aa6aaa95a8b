/*
 * Shows the shop's goods at the cell's index, where x is the unit and y the price. Each frame the
 * base class follows a changed unit first, then price, colour and discount mark are brought up to
 * date.
 */
namespace Pelomar.Gameplay;

/// <summary>One of the shop's goods, with a price whose colour says whether the player can pay it.</summary>
public sealed class 商店背包单元脚本 : UnitCell
{
    private static readonly Colour TooDear = new(0.8396226f, 0.1726491f, 0.1544589f, 1f);
    private static readonly Colour Bargain = new(0.5393575f, 1f, 0.4669811f, 1f);

    [Authored] public Label 单位花费 = null!;
    [Authored] public SceneObject 打折标识 = null!;

    private int? shownPrice;

    protected override int UnitId => 商店脚本.当前商品[Index].x;

    private static 商店脚本 商店脚本 => Partners.Get<商店脚本>();

    protected override void OnFrame()
    {
        base.OnFrame();
        var price = 商店脚本.当前商品[Index].y;
        // Null before the first frame, so even a price of 0 gets written.
        if (price != shownPrice)
        {
            (shownPrice, 单位花费.Text) = (price, $"{price}");
        }

        var isDiscounted = Index == 0 && 商店脚本.当前是否打折;
        // Too dear outranks a discount; having exactly the price is enough.
        单位花费.Colour = Partners.总结.当前金钱数 < price ? TooDear : isDiscounted ? Bargain : Colour.White;
        打折标识.SetActive(isDiscounted);
    }
}
