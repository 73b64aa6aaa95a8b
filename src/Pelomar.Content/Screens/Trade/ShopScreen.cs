/*
 * Builds the four shop scenes, which share a layout and differ in index, name and the level of the
 * units on offer. Shop creates the 商店脚本 first, since the shelf, the refresh button and its price
 * all refer to it. AddShelf returns the list of goods to that script, and picking a cell there
 * sends the offer back to it for payment.
 */
namespace Pelomar.Content;

/// <summary>The merchant's shop. The deeper into the run it stands, the better its goods.</summary>
public static class ShopScreen
{
    public static readonly Scene First = Shop(5, "商店", unitLevel: 2);
    public static readonly Scene Second = Shop(17, "商店_二层", unitLevel: 3);
    public static readonly Scene Third = Shop(19, "商店_三层", unitLevel: 4);
    public static readonly Scene Last = Shop(21, "商店_泉谷", unitLevel: 5);

    private const float SlotPitch = 408;
    private const float BoastSeconds = 4;

    private static Scene Shop(int index, string name, int unitLevel) => new(index, name, scene =>
    {
        var stall = new Stall(scene, "商店", backdrop: "shop", keeper: "shopkeeper", counter: "counter");
        var root = scene.Add(商店脚本.ObjectName);
        var save = root.Add<节点场景信息保存>();
        var shop = root.Add<商店脚本>(made => (made.商品单位等级, made.信息保存) = (unitLevel, save));
        shop.事件_遇到超模商品.Add(() => 广播器.Announce("商店_稀货", BoastSeconds));

        var panel = stall.Screen.Body.AddPanel("shelf").Wide(Stall.ServiceWidth);
        panel.AddCaption("商店_商品", "商店_商品说明");
        // The shelf's callbacks hold the shop, and the shop holds the shelf's list, so the script
        // has to exist before this call.
        shop.商品背包类脚本 = AddShelf(panel, shop);

        var actions = panel.AddRow("actions");
        var refresh = actions.AddButton("商店_刷新", 场景函数.UnlessLeaving(shop.商店刷新), Icons.Refresh).WithHotkey(GamepadButton.West, Key.R);
        // Passed as a function because the cost of a refresh is read from the shop anew, not fixed
        // when the scene is built.
        shop.刷新费用UI = refresh.AddPrice(() => shop.刷新费用);
        actions.AddSpace();
        var sell = actions.AddButton("商店_卖出", stall.AddSaleDialog().Open, Icons.Coin).WithHotkey(GamepadButton.North);
        var exit = stall.AddExit(save.ReturnToMap).FirstFocus();

        root.With<商店按钮>(moves =>
        {
            moves.商人狮 = stall.Keeper;
            moves.商店_刷新 = Stall.Animate(refresh, moves.商店_刷新_接触, moves.商店_刷新_离开接触, moves.商店_刷新_按下);
            moves.商店_卖出 = Stall.Animate(sell, moves.商店_卖出_接触, moves.商店_卖出_离开接触, moves.商店_卖出_按下);
            moves.商店_返回 = Stall.Animate(exit, moves.商店_返回_接触, moves.商店_返回_离开接触, moves.商店_返回_按下);
        });
    })
    {
        Kind = SceneKind.Run,
    };

    /// <summary>Every cell keeps its slot, so that one which is bought uncovers the sign behind it.</summary>
    private static 背包类预制体脚本 AddShelf(SceneObject panel, 商店脚本 shop)
    {
        var shelf = panel.AddChild("slots").Grow();
        for (var slot = 0; slot < Offers.Slots; slot++)
        {
            // The signs are added before the goods and are 16 smaller each way, so a cell in the
            // same slot covers its sign with 8 to spare on every side.
            Place(shelf.AddChild("empty").Sized(Cells.OfferSize.X - 16, Cells.OfferSize.Y - 16).AsWell(), slot)
                .AddText("商店_售罄", Styles.Heading with { Colour = Palette.Line }).Turned(10);
        }

        var goods = shelf.AddCellRow("goods", Cells.商品格子).Stretched().With<FirstCellFocus>();
        var list = goods.Require<背包类预制体脚本>();
        // Places each cell by its 背包id号 and not by its position in the list. If the cell of slot 0
        // goes, those of 1 and 2 stay where they were.
        list.事件_背包更新.Add(() => list.单元列表.ForEach(cell => Place(cell, cell.Require<背包类单元>().背包id号)));
        goods.Add<WhenPicked>().Action = () =>
        {
            // Relies on a cell having just been picked, as it reads the first selected index. A
            // false answer is met with the refusal sound.
            if (!shop.扣钱监测(shop.当前商品[list.当前已选单元[0]].y))
            {
                Audio.Play(Sounds.Refuse);
            }
        };
        return list;
    }

    /// <summary>
    /// Slots 0, 1 and 2 land at -408, 0 and 408. The 1 is the middle slot, so the row is centred
    /// for three slots and would need another value for a different count.
    /// </summary>
    private static SceneObject Place(SceneObject item, int slot) =>
        item.Anchored(Anchor.Centre, (slot - 1) * SlotPitch);
}
