namespace Pelomar.Gameplay;

/// <summary>Prices the unit selected in a backpack list, and sells it.</summary>
public sealed class 卖出炮台流程 : Component
{
    private const int BasePrice = 15;
    private const int PricePerLevel = 15;
    private const int PricePerUpgrade = 30;

    [Authored] public 背包类预制体脚本 背包类 = null!;
    [Authored] public 玩家背包脚本 玩家背包 = null!;
    [Authored] public Label 数值 = null!;

    public int 最终价格;

    /// <summary>The last unit stays, since no battle can be begun without one.</summary>
    public bool CanSell => Selected is not null && Partners.总结.当前拥有炮台.Count > 1;

    private 总结脚本.背包单元? Selected =>
        背包类.当前已选单元 is [var position, ..] ? Partners.总结.当前拥有炮台.ElementAtOrDefault(position) : null;

    // The list comes back with no cell switched on, so nothing may still count as selected.
    protected override void OnEnabled() => Deselect();

    public void 显示价格()
    {
        最终价格 = Selected is { } unit ? PriceOf(unit) : 0;
        显示价格(最终价格);
    }

    public void 显示价格(int 值) => 数值.Text = $"{值}";

    public void 选择改变() => 显示价格();

    public void 卖出炮台()
    {
        if (CanSell && Selected is { } unit)
        {
            var run = Partners.总结;
            run.删除炮台(背包类.当前已选单元[0]);
            run.获得金钱(PriceOf(unit));
            run.保存单局存档();
            玩家背包.更新背包();
        }

        Deselect();
    }

    private static int PriceOf(总结脚本.背包单元 unit)
    {
        var level = Partners.单位库.获取单位单元(unit.炮台id)?.单位等级 ?? 0;
        return BasePrice + (level * PricePerLevel) + (unit.强化词条.Count * PricePerUpgrade);
    }

    private void Deselect()
    {
        背包类.当前已选单元.Clear();
        显示价格();
    }
}
