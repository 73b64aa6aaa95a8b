namespace Pelomar.Gameplay;

/// <summary>Passes the calls of the body's clips on to the final boss.</summary>
public sealed class 最终boss状态机_副 : Component
{
    [Authored] public 最终boss状态机 状态机 = null!;

    public void 下一波次() => 状态机.切换下一波次();

    public void 开始计时() => 状态机.刷怪器.开始计时();

    public void boss出场() => 状态机.boss出场();

    public void boss从动摇恢复() => 状态机.boss从动摇恢复();

    public void boss死亡_二阶段() => 状态机.boss死亡_二阶段();

    public void boss死亡_三阶段() => 状态机.boss死亡_三阶段();
}
