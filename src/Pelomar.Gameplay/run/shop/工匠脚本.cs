namespace Pelomar.Gameplay;

/// <summary>Sells upgrades, each dearer than the last, and repairs to the base car. Starts after its flow.</summary>
public sealed class 工匠脚本 : Trader
{
    private const float BasePriceStep = 50f;

    private static readonly Colour TooDear = new(0.8867924f, 0.02502294f, 0f, 1f);

    public int 强化价格 = 50;
    public int 回复基地价格 = 50;
    public float 回复血量 = 1000f;

    [Authored] public 奖励流程脚本 奖励流程 = null!;
    [Authored] public Label 强化费用UI = null!;

    // Bought and not yet taken, given up or sold.
    private bool isUpgradeOpen;

    private static int PriceStep => (int)((1f + Partners.全局加成.工匠价格倍率加成) * BasePriceStep);

    protected override void OnStart()
    {
        初始化();
        强化费用更新();
    }

    protected override void OnFrame() => 强化费用颜色更新();

    // An upgrade bought and not yet taken is paid back as the visit ends: in co-op the partner's vote can close it
    // while this player still chooses. A run that is quit goes with the scene, and its save keeps what it kept.
    protected override void OnDisabled()
    {
        if (isUpgradeOpen && Partners.Peek<总结脚本>() is not null)
        {
            触发取消强化();
        }
    }

    public void 初始化()
    {
        Partners.系统事件.事件_强化取消.Add(触发取消强化);
        奖励流程.Finished.Add(CloseUpgrade);
        if (地图存档.是否位于工匠)
        {
            强化价格 = 地图存档.当前强化价格;
        }

        // A client's map is a copy of the host's, and so is any offer in it.
        if (地图存档.是否位于工匠 && 地图存档.是否选择单位强化 && !Coop.IsClient)
        {
            OpenUpgrade();
        }
        else
        {
            节点场景信息保存.CloseUpgradeOffer();
        }

        (地图存档.是否位于工匠, 地图存档.当前强化价格) = (true, 强化价格);
        SaveVisit();
    }

    public void 强化费用更新()
    {
        强化费用UI.Text = $"{强化价格}";
        强化费用颜色更新();
    }

    public void 强化费用颜色更新() => 强化费用UI.Colour = 扣钱监测(强化价格) ? Colour.White : TooDear;

    /// <summary>
    /// Opens the flow anew, so one bought while another is open, as by two presses in one frame, would take the
    /// price of both and leave one upgrade: that purchase does nothing.
    /// </summary>
    public void 购买词条()
    {
        if (isUpgradeOpen || 总结.当前拥有炮台.Count == 0 || !扣钱实现(强化价格))
        {
            return;
        }

        OpenUpgrade();
        ChangePrice(PriceStep);
    }

    public void 购买基地血量()
    {
        if (!扣钱实现(回复基地价格))
        {
            return;
        }

        总结.获得基地血量(回复血量);
        总结.保存单局存档();
    }

    public void 取消强化() => 总结.退还金钱(强化价格);

    public void 触发取消强化()
    {
        isUpgradeOpen = false;
        ChangePrice(-PriceStep);
        取消强化();
        总结.保存单局存档();
    }

    protected override void Refuse()
    {
        Log.Info("几天没见这么穷了");
        AnnounceShortage();
    }

    private void OpenUpgrade()
    {
        isUpgradeOpen = true;
        奖励流程.重开流程();
    }

    private void CloseUpgrade() => isUpgradeOpen = false;

    private void ChangePrice(int step)
    {
        强化价格 += step;
        强化费用更新();
        信息保存?.工匠_同步强化花费(强化价格);
    }
}
