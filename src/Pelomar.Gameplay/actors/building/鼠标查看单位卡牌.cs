namespace Pelomar.Gameplay;

/// <summary>The pointer of info mode, with which the player picks a unit to inspect or demolish.</summary>
[LivesOn(ObjectName)]
public sealed class 鼠标查看单位卡牌 : Component
{
    public const string ObjectName = "信息光标";

    public static bool 是否信息模式;

    public Key 查看按键 = Key.Space;
    public LayerMask layer = 0x7C00;
    [Authored] public SceneObject 拆除光标 = null!;

    public SceneObject? 当前选择物体;

    private static readonly List<单位定位枚举> Unpickable = [单位定位枚举.矿山, 单位定位枚举.召唤物, 单位定位枚举.基地];

    private static 输入操作资产 Actions => 输入管理器.输入脚本;

    public void 开关信息模式(bool 开关)
    {
        if (!建造系统.是否放置基地车 || (开关 && (建造系统.是否建造模式 || 暂停菜单.HoldsBattleKeys)))
        {
            return;
        }

        Partners.战斗事件.触发_触发信息模式(开关);
        是否信息模式 = 开关;
        Actions.SwitchTo(开关 ? Actions.拆除模式 : Actions.战斗模式);
        if (开关 && Partners.玩家 is { } hero)
        {
            Position = hero.Position;
        }

        拆除光标.SetActive(开关 && WorldPointer.UsesGamepad);
        Pick(null);
    }

    protected override void OnStart()
    {
        是否信息模式 = false;
        Actions.拆除模式.Disable();
        Actions.战斗模式.拆除模式.Started.Add(按键触发_拆除模式);
        Actions.拆除模式.拆除按键.Started.Add(按键触发_拆除取消);
        Actions.拆除模式.确认.Cancelled.Add(按键触发_确认_按下);
        Actions.拆除模式.返回.Started.Add(按键触发_返回);
        Partners.战斗事件.事件_触发建造模式.Add(this, _ => 按键触发_拆除取消());
    }

    protected override void OnFrame()
    {
        Follow();
        if (Input.Keyboard.WentDown(查看按键))
        {
            按键触发_拆除模式();
        }

        if (Input.Keyboard.WentUp(查看按键))
        {
            按键触发_拆除取消();
        }
    }

    private static bool IsPickable(SceneObject target) =>
        target.Name != 常数类.命名_基地车
        && target.Get<模块_基本属性>() is { 当前阵营: 阵营.友方 or 阵营.中立友方 } unit
        && !unit.HasAnyRole(Unpickable);

    private void Follow() => Position = WorldPointer.UsesGamepad
        ? WorldPointer.KeptOnScreen(Position + WorldPointer.Steered(Actions.拆除模式.选择位置.Value, 3f, 7.5f))
        : WorldPointer.Pointed(Position);

    private void 按键触发_拆除模式()
    {
        if (!是否信息模式)
        {
            开关信息模式(true);
        }
    }

    private void 按键触发_拆除取消()
    {
        if (是否信息模式)
        {
            开关信息模式(false);
        }
    }

    private void 按键触发_确认_按下()
    {
        // A press on the demolish button must not let go of the unit that it is meant for, and one on the talent
        // pick or the pause menu is not meant for the field at all.
        if (!是否信息模式 || 暂停菜单.HoldsBattleKeys || (!WorldPointer.UsesGamepad && Widgets.IsPointerOverWidget))
        {
            return;
        }

        if (WorldPointer.UsesGamepad && 当前选择物体.IsAlive)
        {
            // Units are the host's to remove. One that has fallen is going already, and taking it now would cut
            // short the summons that its death is still leaving.
            if (!Coop.IsClient && 当前选择物体.Get<模块_基本属性>() is not { HasFallen: true })
            {
                Partners.战斗事件.触发_信息模式拆除(当前选择物体);
            }

            return;
        }

        // The stick has moved the cursor in this frame already; the mouse or a finger may have moved since.
        if (!WorldPointer.UsesGamepad)
        {
            Position = WorldPointer.Pointed(Position);
        }

        Pick(Physics.OverlapPoint(Position, layer)?.Owner is { } found && IsPickable(found) ? found : null);
    }

    private void 按键触发_返回()
    {
        if (当前选择物体.IsAlive)
        {
            Pick(null);
        }
        else
        {
            按键触发_拆除取消();
        }
    }

    private void Pick(SceneObject? unit)
    {
        Partners.战斗事件.触发_信息模式选择单位(unit);
        当前选择物体 = unit;
    }
}
