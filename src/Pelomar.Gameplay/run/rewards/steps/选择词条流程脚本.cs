namespace Pelomar.Gameplay;

/// <summary>The step in which a unit of the backpack is chosen, and then one of three upgrades for it.</summary>
public sealed class 选择词条流程脚本 : RewardStep
{
    public const int SalePrice = 30;

    public readonly CallbackList 事件_开启词条选择界面 = new();

    [Authored] public Button 刷新按钮 = null!;
    [Authored] public Label 剩余刷新次数文本 = null!;
    [Authored] public 背包类预制体脚本 玩家背包类预制体 = null!;
    [Authored] public 选择词条脚本 选择词条 = null!;
    [Authored] public 流程单元 流程_选择要强化禽甲 = null!;

    private static 地图管理器.地图存档类 地图存档 => 总结.地图存档;

    protected override void OnStart() => 初始化();

    protected override void OnDisabled() => Log.Info("被删除了");

    public void 初始化()
    {
        if (!奖励流程.BeginStep(奖励流程.待获得的词条数量))
        {
            return;
        }

        玩家背包类预制体.Require<玩家背包脚本>().更新背包();
        if (地图存档.是否选择单位强化 && (地图存档.是否位于工匠 || 总结.PendingRewards is not null))
        {
            ReopenOffer();
        }

        ShowRefreshes();
    }

    public void 选择升级炮台结算()
    {
        if (玩家背包类预制体.当前已选单元 is not [var position, ..])
        {
            return;
        }

        Log.Info($"{position}");
        if (总结.当前拥有炮台.ElementAtOrDefault(position) is not { CanBeUpgraded: true })
        {
            return;
        }

        事件_开启词条选择界面.Raise();
        奖励结算.选择要升级的炮台();
        流程_选择要强化禽甲.下一流程();
    }

    public void 选择升级词条结算() => 奖励结算.词缀结算();

    public void 刷新词条()
    {
        var left = 选择词条.刷新词条();
        if (地图存档.是否选择单位强化)
        {
            地图存档.刷新次数 = left;
        }

        // The settlement draws the new offer and saves it, with the count above.
        Partners.系统事件.触发_强化刷新();
        ShowRefreshes();
    }

    public void 卖出词条()
    {
        总结.获得金钱(SalePrice);
        Forgo();
        奖励结算.信息保存?.保存单局存档();
    }

    /// <summary>The craftsman hears of this and gives the money back.</summary>
    public void 放弃强化()
    {
        Forgo();
        Partners.系统事件.触发_强化取消();
    }

    private static void Forgo()
    {
        节点场景信息保存.CloseUpgradeOffer();
        奖励流程.词条数量改变();
        奖励流程.下一流程();
    }

    private void ReopenOffer()
    {
        if (!IsSavedOfferKnown())
        {
            Log.Warning($"The saved upgrade offer {地图存档.词条} at backpack position {地图存档.选择的背包位置} is dropped.");
            节点场景信息保存.CloseUpgradeOffer();
            return;
        }

        总结.当前选中的背包id = 地图存档.选择的背包位置;
        选择词条.词条剩余刷新次数 = 地图存档.刷新次数;
        玩家背包类预制体.当前已选单元 = [地图存档.选择的背包位置];
        选择升级炮台结算();
        奖励结算.随机词缀 = [地图存档.词条.x, 地图存档.词条.y, 地图存档.词条.z];
    }

    // A save from another version of the game may offer upgrades that this one does not give the unit, which would be
    // paid for and do nothing, or name a unit that is not in the backpack. An empty slot is an offer that ran short.
    private static bool IsSavedOfferKnown()
    {
        var (position, offer) = (地图存档.选择的背包位置, 地图存档.词条);
        return 总结.当前拥有炮台.ElementAtOrDefault(position) is { CanBeUpgraded: true } unit
            && Partners.Get<cz升级词缀库>().获取单位词缀列表(unit.炮台id, out var upgrades)
            && new[] { offer.x, offer.y, offer.z }.All(id => id == 0 || upgrades.Contains(id));
    }

    private void ShowRefreshes()
    {
        刷新按钮.Interactable = 选择词条.词条剩余刷新次数 > 0;
        剩余刷新次数文本.Text = $"{选择词条.词条剩余刷新次数}";
    }
}
