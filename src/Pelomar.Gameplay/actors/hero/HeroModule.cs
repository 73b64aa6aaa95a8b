namespace Pelomar.Gameplay;

/// <summary>A component on a hero. In co-op each hero has a copy on both peers, and only its owner's decides.</summary>
public abstract class HeroModule : NetworkComponent
{
    public 模块_基本属性 基本属性 => field ??= Require<模块_基本属性>();
    public 模块_攻击属性 攻击属性 => field ??= Require<模块_攻击属性>();
    public 模块_移动属性 移动属性 => field ??= Require<模块_移动属性>();

    /// <summary>Missing on a follower that only borrows the hero's weapon.</summary>
    public 模块_玩家_死亡? 死亡 => field ??= Get<模块_玩家_死亡>();

    protected static 输入操作资产.战斗模式Actions Actions => 输入管理器.输入脚本.战斗模式;

    /// <summary>
    /// The pointer is over a screen, or the mouse over a part of the HUD that takes it: a click on the speed or the
    /// pause button, an open card or a dialog is not a shot or a skill.
    /// </summary>
    protected static bool 是否光标位于UI界面 => Partners.总结.是否光标位于UI界面 || 建造系统.IsMouseOverHud;

    protected bool IsDown => 死亡 is { 是否玩家死亡: true };

    /// <summary>The level has begun, the hero is on its feet, and the player is not busy with anything else.</summary>
    /// <remarks>The talent pick sets no pointer flag, but the keys pressed over it are not meant for the hero.</remarks>
    public bool 是否可操作() => !是否光标位于UI界面 && !建造系统.是否建造模式 && 建造系统.是否放置基地车 && !IsDown
        && !暂停菜单.HoldsBattleKeys;

    /// <summary>
    /// Whether the host takes a partner's action of this hero as it would its own player's: the level has begun and the
    /// hero is on its feet. What else keeps the partner busy only its own side knows.
    /// </summary>
    /// <remarks>
    /// An honest partner's shot can be on its way as its hero falls on the host, so one refused here is not noted as a
    /// doctored message.
    /// </remarks>
    protected bool MayPartnerAct() => 建造系统.是否放置基地车 && !IsDown;

    /// <summary>Sets the base walking speed, with immediate effect.</summary>
    protected void SetSpeed(float speed)
    {
        移动属性.移动速度 = speed;
        移动属性.运算移动速度();
    }
}
