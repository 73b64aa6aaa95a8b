namespace Pelomar.Gameplay;

/// <summary>Pays rewards out, and draws and settles the offers of units and upgrades.</summary>
[LivesOn(ObjectName)]
public sealed class 奖励结算脚本 : Component
{
    public const string ObjectName = "奖励结算";

    /// <summary>Keeps an open upgrade offer in the run save.</summary>
    public 节点场景信息保存? 信息保存;

    /// <summary>Absent from scenes that only pay fixed amounts.</summary>
    public 奖励列表脚本? 奖励列表;

    public int[] 随机炮台 = new int[Offers.Slots];
    public int 当前选择的炮台;

    /// <summary>The id of the unit whose upgrades are on offer.</summary>
    public int 当前升级的炮台;

    public int[] 随机词缀 = new int[Offers.Slots];

    /// <summary>x is the unit's backpack position, y the affix id.</summary>
    public (int x, int y) 当前选择的词缀;

    /// <summary>The one reroll of the present unit reward is spent.</summary>
    public bool IsRerollSpent { get; set; }

    private static 总结脚本 总结 => Partners.总结;

    private 奖励流程脚本? 奖励流程 => Get<奖励流程脚本>();

    protected override void OnCreated()
    {
        奖励列表 = Partners.Peek<奖励列表脚本>();
        随机炮台结果运算();
        Partners.系统事件.事件_强化刷新.Add(刷新词条);
    }

    public void 随机炮台结果运算()
    {
        var level = 奖励列表?.奖励单位等级 ?? 0;
        随机炮台 = Offers.TakeThree(Offers.Units(unit => unit.单位等级 <= level && unit.是否游戏内出现));
        当前选择的炮台 = 0;
    }

    public void 选择炮台(int 选择值)
    {
        if (选择值 is >= 0 and < Offers.Slots)
        {
            当前选择的炮台 = 随机炮台[选择值];
        }
    }

    /// <summary>Gives the chosen unit; with none chosen the reward is passed up.</summary>
    public void 炮台结算()
    {
        if (当前选择的炮台 != 0)
        {
            总结.获得炮台(当前选择的炮台);
        }

        奖励流程?.炮台数量改变();
        IsRerollSpent = false;
        随机炮台结果运算();
    }

    public void 选择要升级的炮台()
    {
        当前升级的炮台 = 总结.当前拥有炮台[总结.当前选中的背包id].炮台id;
        当前选择的词缀 = (总结.当前选中的背包id, 0);
        Partners.系统事件.触发_界面切换();
        随机词条结果运算();
    }

    public void 随机词条结果运算()
    {
        DrawUpgrades();

        // An offer that is already stored is the one that a continued run must get back.
        if (!总结.地图存档.是否选择单位强化)
        {
            StoreUpgrades();
        }
    }

    public void 刷新词条()
    {
        DrawUpgrades();
        StoreUpgrades();
    }

    /// <summary>Chooses an upgrade and settles it at once.</summary>
    public void 选择要升级的词条(int 选择值)
    {
        if (选择值 is >= 0 and < Offers.Slots)
        {
            当前选择的词缀.y = 随机词缀[选择值];
        }

        词缀结算();
    }

    public void 词缀结算()
    {
        if (当前选择的词缀.y == 0)
        {
            return;
        }

        总结.获得强化词条(当前选择的词缀.x, 当前选择的词缀.y);
        当前选择的词缀.y = 0;
        奖励流程?.词条数量改变();
        节点场景信息保存.CloseUpgradeOffer();
        信息保存?.保存单局存档();
    }

    public void 数值结算()
    {
        金钱结算();
        动力炉结算();
        固定结算();
    }

    public void 固定结算() => 奖励列表?.单位掉落列表.ForEach(总结.获得炮台);

    public void 全部结算()
    {
        金钱结算();
        动力炉结算();
        总结.获得炮台(当前选择的炮台);
    }

    public void 金钱结算() => 金钱结算(奖励列表?.金币奖励 ?? 0);

    public void 金钱结算(int 数量) => 总结.获得金钱(数量);

    public void 动力炉结算() => 动力炉结算(奖励列表?.动力炉奖励 ?? 0);

    public void 动力炉结算(int 数量) => 总结.获得动力炉(数量);

    public void 基地血量结算(float 数量) => 总结.获得基地血量(数量);

    private void DrawUpgrades()
    {
        if (当前升级的炮台 <= 0)
        {
            return;
        }

        Partners.Get<cz升级词缀库>().获取单位词缀列表(当前升级的炮台, out var pool);
        var owned = 总结.当前拥有炮台[总结.当前选中的背包id].强化词条;
        pool.RemoveAll(id => owned.Contains(id) && Partners.词缀库.获取词缀数据(id).是否唯一);
        随机词缀 = Offers.TakeThree(pool);
    }

    private void StoreUpgrades()
    {
        信息保存?.工匠_同步强化词条(总结.当前选中的背包id, (随机词缀[0], 随机词缀[1], 随机词缀[2]));
        信息保存?.保存单局存档();
    }
}
