namespace Pelomar.Gameplay;

/// <summary>A component on a unit, with the unit's modules and the scene's partners at hand on demand.</summary>
public abstract class UnitComponent : Component
{
    /// <summary>Every unit has one; ask for it only on a unit.</summary>
    public 模块_基本属性 基本属性 => field ??= Require<模块_基本属性>();

    public 模块_攻击属性? 攻击属性 => field ??= Get<模块_攻击属性>();
    public 模块_攻击详细属性? 攻击详细属性 => field ??= Get<模块_攻击详细属性>();
    public 模块_抗性属性? 抗性属性 => field ??= Get<模块_抗性属性>();
    public 模块_状态属性? 状态属性 => field ??= Get<模块_状态属性>();
    public 模块_移动属性? 移动属性 => field ??= Get<模块_移动属性>();
    public 模块_移动? 移动 => field ??= Get<模块_移动>();
    public 模块_攻击? 攻击模块 => field ??= Get<模块_攻击>();
    public 模块_受伤? 受伤 => field ??= Get<模块_受伤>();
    public 模块_仇恨? 仇恨 => field ??= Get<模块_仇恨>();
    public 联机_单位属性同步? 属性同步 => field ??= Get<联机_单位属性同步>();

    protected static 总结脚本 总结 => Partners.总结;
    protected static 事件管理器_战斗 战斗事件 => Partners.战斗事件;
    protected static 事件管理器_系统 系统事件 => Partners.系统事件;
    protected static 世界事件系统 世界事件 => Partners.Get<世界事件系统>();
    protected static 效果物体引用器 引用器 => Partners.引用器;
    protected static 效果物体引用器.预制体引用类 预制体 => 引用器.预制体;
    protected static 效果物体引用器.特效引用类 特效 => 引用器.特效;
}
