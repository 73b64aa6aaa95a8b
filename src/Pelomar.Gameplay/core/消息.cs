/*
 * Gives senders and handlers one shared set of message objects, so that a component can call
 * others without knowing their types. A sender passes one of these fields to Send with at most one
 * argument, as 模块_状态属性 does with 状态触发, and the method of the same name answers, here in 模块_状态持续效果.
 * A field and its handlers must therefore be renamed together. An empty Carries lists no argument
 * type, while several types are alternatives for the one argument.
 */
namespace Pelomar.Gameplay;

/// <summary>
/// The messages that components send by method name. Every component with such a method answers. Each says the
/// argument types that it carries: a handler's parameter and a send's argument must fit one of them.
/// </summary>
public static class 消息
{
    [OpenEnded, Carries(typeof(SceneObject))] public static readonly Message 击中 = Message.Named();
    [Carries] public static readonly Message 暴击触发 = Message.Named();
    /// <summary>
    /// 减少状态 sends this once for each status it removed, always with the status it was given: three
    /// removed make three sends of that same object. Statuses whose time runs out leave through
    /// Drop alone, which sends nothing.
    /// </summary>
    [OpenEnded, Carries(typeof(状态类))] public static readonly Message 状态消失 = Message.Named();
    [OpenEnded, Carries(typeof(Vector2))] public static readonly Message 初始时间阶段 = Message.Named();
    [OpenEnded, Carries(typeof(Vector2))] public static readonly Message 循环时间阶段 = Message.Named();
    [Carries] public static readonly Message 上弹重置 = Message.Named();

    [Carries(typeof(float))] public static readonly Message 词条删除 = Message.Named();
    [Carries(typeof(伤害数据包))] public static readonly Message 伤害数据传递 = Message.Named();
    [Carries(typeof(float))] public static readonly Message 伤害统计 = Message.Named();
    [Carries] public static readonly Message 右键技能发动 = Message.Named();
    [Carries(typeof(SceneObject))] public static readonly Message 攻击者传递 = Message.Named();
    [Carries] public static readonly Message 单发 = Message.Named();
    [Carries(typeof(Vector2), typeof(SceneObject))] public static readonly Message 击杀判断 = Message.Named();
    /// <summary>
    /// Damage over time comes as a 状态伤害类 that its sender refills for each kind at each tick, so a
    /// handler must read it at once and not keep it. Its number sums one kind with negatives
    /// counted as zero: effects of 3 and -1 give 3.
    /// </summary>
    [Carries(typeof(伤害数据包), typeof(float), typeof(模块_状态持续效果.状态伤害类))]
    public static readonly Message 受到伤害 = Message.Named();
    [Carries(typeof(float))] public static readonly Message 受到治疗 = Message.Named();
    /// <summary>
    /// The handler in 模块_状态属性 lists a copy, so one status can be sent to many units, but the copies
    /// share its 加成属性. Time resistance 0.5, a 0.2 bonus and 4 + 1 seconds leave 0.5 * 1.2 * 5 = 3
    /// seconds.
    /// </summary>
    [Carries(typeof(状态类))] public static readonly Message 增加状态 = Message.Named();
    [Carries(typeof(string), typeof(广播器.广播内容包))]
    public static readonly Message 获取内容 = Message.Named();
    [Carries(typeof(UI_单位卡牌))] public static readonly Message 传入参数 = Message.Named();
    [Carries(typeof(UI_内容管理器))] public static readonly Message 传入管理器 = Message.Named();
    [Carries(typeof(string))] public static readonly Message 输入名称信息 = Message.Named();
    [Carries(typeof(string))] public static readonly Message 输入说明信息 = Message.Named();
    [Carries(typeof(int))] public static readonly Message 改变单位id = Message.Named();
    [Carries] public static readonly Message 选择改变 = Message.Named();
    [Carries] public static readonly Message 生成卡牌 = Message.Named();
    [Carries] public static readonly Message 销毁卡牌 = Message.Named();
    [Carries(typeof(float))] public static readonly Message 获取广播时间 = Message.Named();
    /// <summary>
    /// A send carries either the Vector2 or the float, not both as a pair.
    /// </summary>
    [Carries(typeof(Vector2), typeof(float))] public static readonly Message 相机震动 = Message.Named();
    [Carries] public static readonly Message 攻击准备 = Message.Named();
    [Carries] public static readonly Message 攻击发动 = Message.Named();
    [Carries] public static readonly Message 死亡 = Message.Named();
    [Carries] public static readonly Message 死亡触发 = Message.Named();
    [Carries(typeof(float))] public static readonly Message 治疗出现 = Message.Named();
    /// <summary>
    /// Sent once the admitted copy is listed and its 剩余时间 is set, since the handler takes the
    /// length of its attribute changes from it. That copy is reused after it ends, so a handler
    /// should not hold on to it.
    /// </summary>
    [Carries(typeof(状态类))] public static readonly Message 状态触发 = Message.Named();
    [Carries] public static readonly Message 死亡实现 = Message.Named();
    [Carries(typeof(int))] public static readonly Message 增加金钱 = Message.Named();
    [Carries(typeof(Vector2))] public static readonly Message 生命阶段 = Message.Named();
    [Carries(typeof(Vector2))] public static readonly Message 百分比生命阶段 = Message.Named();
    [Carries(typeof(Vector2))] public static readonly Message 损失生命阶段 = Message.Named();
    [Carries(typeof(Vector2))] public static readonly Message 损失百分比生命阶段 = Message.Named();
    [Carries] public static readonly Message 游戏胜利 = Message.Named();
    [Carries] public static readonly Message 结算界面切换 = Message.Named();
    [Carries(typeof(int))] public static readonly Message 切换场景 = Message.Named();
    [Carries] public static readonly Message 减少敌人 = Message.Named();
    [Carries(typeof(Vector4))] public static readonly Message 受到击退 = Message.Named();
    [Carries(typeof(int))] public static readonly Message 增加耐久 = Message.Named();
    [Carries(typeof(int))] public static readonly Message 改变数值 = Message.Named();
    [Carries(typeof(int))] public static readonly Message 激怒更新 = Message.Named();
    [Carries(typeof(float))] public static readonly Message 进程加快 = Message.Named();
    [Carries] public static readonly Message 受伤音效发动 = Message.Named();
    [Carries(typeof(int))] public static readonly Message 召唤物上限加成 = Message.Named();
    [Carries(typeof(int))] public static readonly Message 减少准备时间 = Message.Named();
    [Carries] public static readonly Message 初始化 = Message.Named();
    [Carries] public static readonly Message 材料掉落 = Message.Named();
    [Carries] public static readonly Message 被动增加进度 = Message.Named();
    [Carries(typeof(int))] public static readonly Message 直接增加充能 = Message.Named();
}
