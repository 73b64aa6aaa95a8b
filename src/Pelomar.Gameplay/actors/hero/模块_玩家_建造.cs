namespace Pelomar.Gameplay;

/// <summary>Turns the local player's keys and buttons into the operations of build mode.</summary>
public sealed class 模块_玩家_建造 : Component
{
    /// <summary>On this layer a unit placed underfoot does not shove the hero.</summary>
    private const int BuildingLayer = 17;

    public MouseButton 确定建造键位 = MouseButton.Left;
    public MouseButton 取消建造键位 = MouseButton.Right;

    /// <summary>The key of each slot.</summary>
    public Key[] 建造键位 = [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5];

    private 建造系统 builder = null!;
    private int confirmedInFrame = -1;

    private 模块_玩家_死亡 死亡 => field ??= Require<模块_玩家_死亡>();

    protected override void OnStart()
    {
        if (!死亡.IsOwned)
        {
            Detach();
            return;
        }

        builder = Partners.Get<建造系统>();
        var (battle, building) = (输入管理器.输入脚本.战斗模式, 输入管理器.输入脚本.建造模式);
        battle.建造模式.Started.Add(按键触发_建造);
        battle.左选.Started.Add(按键触发_左选);
        battle.右选.Started.Add(按键触发_右选);
        building.确认.Started.Add(按键触发_确认);
        building.返回.Started.Add(按键触发_返回);
        building.左选.Started.Add(按键触发_左选);
        building.右选.Started.Add(按键触发_右选);
    }

    protected override void OnFrame()
    {
        if (建造系统.按键建造模式 && !builder.是否允许放置())
        {
            builder.状态切换(false);
        }

        // After the keys, so that a click in the very frame of its key confirms the build that the key began.
        序号选择();
        if (建造系统.按键建造模式 && Input.Mouse.WentDown(确定建造键位))
        {
            按键触发_确认();
        }

        if (建造系统.是否建造模式)
        {
            Owner.Layer = BuildingLayer;
        }

        右键取消建筑模式();
    }

    // A hero that falls puts down nothing more: the unit it was about to place goes back to its slot.
    private void 死亡触发()
    {
        if (建造系统.是否建造模式)
        {
            builder.状态切换(false);
        }
    }

    private void 序号选择()
    {
        if (!建造系统.是否放置基地车 || 死亡.是否玩家死亡 || 暂停菜单.HoldsBattleKeys)
        {
            return;
        }

        for (var slot = 0; slot < 建造键位.Length; slot++)
        {
            if (!Input.Keyboard.WentDown(建造键位[slot]))
            {
                continue;
            }

            builder.移动端_背包选择(slot);
            builder.开始拖动();
            建造系统.按键建造模式 = 建造系统.是否建造模式;
        }
    }

    private void 右键取消建筑模式()
    {
        if (建造系统.是否建造模式 && Input.Mouse.WentUp(取消建造键位))
        {
            builder.触发_取消建筑模式协程();
        }
    }

    // A key pressed over the pause menu or the talent pick is not meant for the slots beneath it.
    private void 按键触发_建造()
    {
        if (暂停菜单.HoldsBattleKeys)
        {
            return;
        }

        if (!建造系统.是否放置基地车 || 建造系统.是否建造模式)
        {
            builder.状态切换(!建造系统.是否建造模式);
        }
        else if (!死亡.是否玩家死亡)
        {
            if (!builder.是否允许放置())
            {
                builder.下选();
            }

            builder.开始拖动();
        }
    }

    // One press confirms once: the click that placed a unit must not also place the one that a key picks after it.
    private void 按键触发_确认()
    {
        if (建造系统.IsMouseOverHud || 暂停菜单.HoldsBattleKeys || confirmedInFrame == Clock.Frame)
        {
            return;
        }

        confirmedInFrame = Clock.Frame;

        if (建造系统.是否放置基地车)
        {
            builder.结束拖动延迟();
        }
        else
        {
            builder.移动端_建造基地车();
        }
    }

    private void 按键触发_返回()
    {
        if (建造系统.是否建造模式)
        {
            builder.状态切换(false);
        }
    }

    private void 按键触发_左选()
    {
        if (!暂停菜单.HoldsBattleKeys)
        {
            builder.上选();
        }
    }

    private void 按键触发_右选()
    {
        if (!暂停菜单.HoldsBattleKeys)
        {
            builder.下选();
        }
    }
}
