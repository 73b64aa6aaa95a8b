using static Pelomar.Gameplay.输入管理器;

namespace Pelomar.Gameplay;

/// <summary>Build mode: the five slots with their costs and cool-downs, and paying for and placing a unit.</summary>
[LivesOn(常数类.命名_世界)]
public sealed partial class 建造系统 : Component
{
    public const int SlotCount = 5;

    private const float SlowTime = 0.2f;
    private const float TouchSlowTime = 0.02f;

    /// <summary>Keeps the click that confirms a placement from also firing the gun.</summary>
    private const float ClickGuard = 0.2f;

    public static bool 是否建造模式;

    /// <summary>The preview's footprint is free.</summary>
    public static bool 是否能建造;

    /// <summary>No button is being held: the next click confirms.</summary>
    public static bool 按键建造模式;

    public static int 放置数量;
    public static int 当前选中背包id;

    [Authored] public 世界对齐 显示体积 = null!;
    [Authored] public 虚拟炮台显示 虚拟炮台显示 = null!;

    /// <summary>One for each position of the carried backpack.</summary>
    public readonly List<建造单位信息类> 建造单位信息列表 = [.. Enumerable.Range(0, SlotCount).Select(_ => new 建造单位信息类())];

    public Template? 当前选中炮台;

    private Routine? pointerSwitch;

    public CallbackList<BuildRefusal> Refused { get; } = new();

    /// <summary>A click now is meant for the HUD, not for the ground hidden under it.</summary>
    public static bool IsMouseOverHud => 当前操作设备 == 操作设备枚举.键鼠 && Widgets.At(Input.Mouse.Position) is not null;

    private 建造单位信息类 Selected => 建造单位信息列表[当前选中背包id];

    public void 状态切换(bool 建造模式开关)
    {
        Log.Info($"Build mode: {建造模式开关}");
        RefreshPreview();
        if (建造模式开关 && Clock.Scale == 0f)
        {
            return;
        }

        是否建造模式 = 建造模式开关;
        if (建造模式开关)
        {
            虚拟炮台显示.Get<预放置炮台碰撞监测>()?.射线检测();
        }

        按键建造模式 &= 建造模式开关;
        pointerSwitch?.Stop();
        pointerSwitch = Run(延迟光标位于UI切换(建造模式开关, 建造模式开关 ? 0f : ClickGuard));
        SetPace();
        更改相机跟随(!建造模式开关);
        显示体积.体积显示开关(建造模式开关);
        Partners.战斗事件.触发_触发建造模式(建造模式开关);
        输入脚本.SwitchTo(建造模式开关 ? 输入脚本.建造模式 : 输入脚本.战斗模式);
    }

    public void 取消建筑模式() => 状态切换(false);

    public void 触发_取消建筑模式协程() => Run(取消建筑模式协程());

    public int 炮台id运算(int 背包id号) => Partners.总结.当前携带炮台 is var bag && 背包id号 < bag.Count ? bag[背包id号].炮台id : 0;

    public Template? 炮台运算(int 背包id号) => 当前选中炮台 = Partners.单位库.获取单位(炮台id运算(背包id号));

    /// <summary>The next or previous slot that can be built now, going round; failing that the current one.</summary>
    public int id号变换(bool 是否下一个)
    {
        for (var steps = 1; steps < SlotCount; steps++)
        {
            var slot = 建造单位信息列表[(当前选中背包id + (是否下一个 ? steps : SlotCount - steps)) % SlotCount];
            if (slot.IsUsable)
            {
                return slot.携带背包id;
            }
        }

        return 当前选中背包id;
    }

    public void 上选() => 移动端_背包选择(id号变换(false));

    public void 下选() => 移动端_背包选择(id号变换(true));

    public void 移动端_背包选择(int 背包ui序号)
    {
        当前选中背包id = 背包ui序号;
        RefreshPreview();
    }

    public bool 是否允许放置() => 是否放置基地车 && 炮台id运算(当前选中背包id) != 0 && Selected.IsUsable;

    /// <summary>Begins a placement from the selected slot, if it can be built now.</summary>
    public void 开始拖动()
    {
        if (是否允许放置())
        {
            状态切换(true);
        }
        else
        {
            Refuse(Selected);
        }
    }

    /// <summary>Tells why a slot cannot be built from now; an empty one needs no telling.</summary>
    public void Refuse(建造单位信息类 slot)
    {
        if (是否放置基地车 && slot is { 是否单位存在: true, IsUsable: false } && Clock.Scale > 0f)
        {
            Refused.Raise(slot.是否cd完毕 ? BuildRefusal.NoPower : BuildRefusal.CoolingDown);
        }
    }

    /// <summary>Confirms at the preview. Build mode ends whether or not the unit could be placed.</summary>
    public void 结束拖动延迟()
    {
        LookUnderPointer();
        var isCancelled = 当前操作设备 == 操作设备枚举.屏幕 && 触控管理器.是否取消触控;
        if (!是否建造模式 || !是否放置基地车 || isCancelled || 炮台运算(当前选中背包id) is not { } unit)
        {
            return;
        }

        var cost = unit.Get<模块_基本属性>()?.花费 ?? 0;
        if (!Selected.是否cd完毕)
        {
            // A number key can pick a cooling slot while building; the confirm that follows must not build from it.
            Refused.Raise(BuildRefusal.CoolingDown);
        }
        else if (是否能建造 && 模块_玩家_动力.当前动力 >= cost)
        {
            // Power gained since the last report must reach the host before the request that spends it.
            模块_玩家_动力.联机_更新动力();
            模块_玩家_动力.当前动力 -= cost;
            放置单位();
        }
        else
        {
            Refused.Raise(是否能建造 ? BuildRefusal.NoPower : BuildRefusal.Blocked);
        }

        状态切换(false);
    }

    public void 放置单位()
    {
        Selected.剩余cd时间 = Selected.cd时间;
        Selected.是否cd完毕 = false;
        放置数量++;
        var entry = Partners.总结.当前携带炮台[当前选中背包id];
        if (Coop.IsOnline)
        {
            AskHostToPlace(entry);
        }
        else
        {
            PlaceHere(entry);
        }
    }

    /// <summary>
    /// Readies the slot of this unit that is cooling down from a placement that did not happen: of two slots that carry
    /// the kind, the one that began cooling last, since the host answers each request as it comes.
    /// </summary>
    public void EndCoolDown(int unitId)
    {
        if (建造单位信息列表.Where(slot => !slot.是否cd完毕 && 炮台id运算(slot.携带背包id) == unitId).MaxBy(slot => slot.剩余cd时间) is { } slot)
        {
            slot.剩余cd时间 = 0f;
            slot.CoolDown(0f);
        }
    }

    public void 背包cd初始化()
    {
        for (var i = 0; i < SlotCount; i++)
        {
            if (Partners.单位库.获取单位(炮台id运算(i))?.Get<模块_基本属性>() is { } unit)
            {
                建造单位信息列表[i].Fill(i, unit);
            }
        }
    }

    // A unit that a talent picked at the end of a battle takes from the backpack can no longer be built.
    private void EmptyLostSlots()
    {
        for (var i = 0; i < SlotCount; i++)
        {
            建造单位信息列表[i].是否单位存在 &= 炮台id运算(i) != 0;
        }
    }

    public void 更改相机跟随(bool 是否跟随) => Partners.Peek<摄像机固定>()?.相机移动模式 =
        是否跟随 ? 摄像机固定.相机移动模式枚举.跟随目标 : 摄像机固定.相机移动模式枚举.无;

    protected override void OnStart()
    {
        是否建造模式 = 联机_是否虚拟放置基地车 = 是否放置基地车 = 是否能建造 = 按键建造模式 = false;
        Run(ListenToPauseMenu());
        背包cd初始化();
        Partners.战斗事件.事件_基地车生成.Add(this, _ => 背包cd初始化());
        Partners.Find<事件管理器_系统>()?.事件_删除炮台.Add(this, _ => EmptyLostSlots());
        if (Coop.IsOnline)
        {
            联机_决策选择器.事件_决策触发_vector3.Add(移动端_建造基地车);
        }
    }

    protected override void OnFrame()
    {
        建造cd减少();
        if (是否建造模式)
        {
            RefreshPreview();
        }
    }

    protected override void OnDestroyed()
    {
        // A level that ends in the middle of a placement must not leave the next screen in slow motion.
        if (是否建造模式)
        {
            是否建造模式 = false;
            SetPace();
        }
    }

    private static IEnumerator<Wait> 延迟光标位于UI切换(bool 开关, float 时间)
    {
        yield return Wait.Seconds(时间);
        Partners.总结.是否光标位于UI界面 = 开关;
    }

    /// <summary>Puts the clock at build mode's pace, or back to normal speed from it.</summary>
    internal static void SetPace()
    {
        if (是否建造模式 && !Coop.IsOnline)
        {
            Clock.Scale = 当前操作设备 == 操作设备枚举.屏幕 ? TouchSlowTime : SlowTime;
        }
        else if (!是否建造模式 && Clock.Scale is > 0f and <= SlowTime)
        {
            // Building ends at normal speed, and so does a later pause, which goes back to the last speed set.
            Clock.Scale = 1f;
            Partners.Peek<设置管理器>()?.游戏时间流速 = 1f;
        }
    }

    // The run makes the menu only after the level has started.
    private IEnumerator<Wait> ListenToPauseMenu()
    {
        yield return Wait.Until(static () => Partners.Peek<暂停菜单>() is not null);
        Partners.Get<暂停菜单>().刷新界面.Add(取消建筑模式);
    }

    private IEnumerator<Wait> 取消建筑模式协程()
    {
        yield return Wait.NextFrame;
        取消建筑模式();
    }

    /// <summary>Brings the preview under the pointer and looks at the ground there, for a click that came with its move.</summary>
    private void LookUnderPointer()
    {
        if (是否建造模式)
        {
            虚拟炮台显示.CatchUpWithPointer();
            虚拟炮台显示.Get<预放置炮台碰撞监测>()?.射线检测();
        }
    }

    private void 建造cd减少() => 建造单位信息列表.ForEach(static slot => slot.CoolDown(Clock.Delta));

    private void RefreshPreview() => 虚拟炮台显示.预放置炮台更新(是否放置基地车 ? 炮台运算(当前选中背包id) : 基地车引用);

    private void PlaceHere(总结脚本.背包单元 entry)
    {
        var placed = 当前选中炮台!.Create(虚拟炮台显示.Position);
        if (placed.TryGet<模块_基本属性>(out var unit))
        {
            unit.母体id = unit.ID;
            unit.背包id位置 = 当前选中背包id;
            unit.强化词条列表.AddRange(entry.强化词条);
        }

        Partners.战斗事件.触发_单位放置(placed, 联机状态.未联机);
    }

    private void AskHostToPlace(总结脚本.背包单元 entry)
    {
        if (Steam联机管理器.玩家_本地 is not { } control)
        {
            return;
        }

        Network.Call(control.放置单位_cmd, new 联机玩家控件.放置单位数据
        {
            id = entry.炮台id,
            放置位置 = 虚拟炮台显示.Position,
            词条id列表 = [.. entry.强化词条],
            放置方 = Steam联机管理器.当前联机状态,
        });
    }
}
