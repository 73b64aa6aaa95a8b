namespace Pelomar.Gameplay;

/// <summary>Before a battle: keeps the carried slots equal to the list's selection, and holds the challenge.</summary>
public sealed class 战斗背包 : Component
{
    public const int Slots = 5;

    [Authored] public 背包类预制体脚本 背包类 = null!;
    public List<战斗背包单元> 单元 = [];
    public Label? 挑战文本;
    public Label? 奖励文本;
    public readonly CallbackList<bool> 事件_客户端接收挑战 = new();

    private static 总结脚本 总结 => Partners.总结;

    public void 选择同步(int 位置)
    {
        // A selection that the backpack has shrunk past counts as none.
        var position = 位置 < 背包类.当前已选单元.Count ? 背包类.当前已选单元[位置] : -1;
        if (position >= 总结.当前拥有炮台.Count)
        {
            position = -1;
        }
        单元[位置].当前背包id号 = position;
        常用函数.扩建列表(总结.当前携带炮台, 位置);
        if (position >= 0)
        {
            总结.当前携带炮台[位置] = 总结.当前拥有炮台[position];
        }
        else if (总结.是否携带单位存在(位置))
        {
            取消选择(位置);
        }
    }

    public void 取消选择(int 选择值) => 总结.当前携带炮台[选择值] = new 总结脚本.背包单元();

    /// <summary>Puts a slot's unit back into the backpack.</summary>
    public void PutBack(int slot)
    {
        if (slot < 背包类.当前已选单元.Count)
        {
            背包类.选择单元(背包类.当前已选单元[slot]);
        }
    }

    public void 显示挑战文本()
    {
        if (总结.地图存档.关卡奖励 is { } reward)
        {
            奖励文本?.Text = reward.获取词缀描述();
        }

        if (总结.地图存档.关卡挑战 is { } challenge)
        {
            挑战文本?.Text = challenge.获取词缀描述();
        }
    }

    public void 开关关卡挑战(bool 是否开启)
    {
        总结.地图存档.是否开启挑战 = 是否开启;
        Coop.BroadcastAsHost(常数类.联机广播Key_挑战开启, 是否开启 ? 1 : 0);
    }

    public void 联机_开启挑战同步(string key, int 值)
    {
        if (!Coop.IsClient || key != 常数类.联机广播Key_挑战开启 || 值 is not (0 or 1))
        {
            return;
        }

        开关关卡挑战(值 == 1);
        事件_客户端接收挑战.Raise(值 == 1);
    }

    protected override void OnCreated() => 背包类.事件_背包更新.Add(SelectLastChoice);

    protected override void OnEnabled() => 显示挑战文本();

    protected override void OnStart()
    {
        显示挑战文本();
        Partners.Find<事件管理器_系统>()?.事件_语言切换.Add(显示挑战文本);
        Steam联机管理器.ListenToNumbers(联机_开启挑战同步);
    }

    protected override void OnFrame()
    {
        for (var slot = 0; slot < Slots; slot++)
        {
            选择同步(slot);
        }
    }

    // The units of the last battle stay in their slots, and others fill what is free.
    private void SelectLastChoice()
    {
        背包类.当前已选单元.Clear();
        foreach (var position in 总结.CarriedPositions().Union(Enumerable.Range(0, 背包类.背包占用数)).Take(Slots))
        {
            背包类.选择单元(position);
        }
    }
}
