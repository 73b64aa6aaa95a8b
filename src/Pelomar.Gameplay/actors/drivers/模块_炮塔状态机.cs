namespace Pelomar.Gameplay;

/// <summary>Animates a turret's barrel.</summary>
public sealed class 模块_炮塔状态机 : AnimationDriver
{
    public Animator? 炮筒;

    /// <summary>Holds the attack pose until half a second before the next shot.</summary>
    public bool 是否延迟回复;

    public bool 是否有死亡动画;

    private float 延迟时间 = 0.02f;

    protected override Animator? Machine => 炮筒 ??= Owner.GetInChildren<Animator>();

    // By then the attack speed has been worked out. A static method costs no delegate for each turret.
    protected override void OnStart() => Every(0.05f, 0f, static (模块_炮塔状态机 driver) => driver.获取延迟时间());

    protected override void 死亡触发()
    {
        if (是否有死亡动画)
        {
            base.死亡触发();
        }
    }

    private void 攻击准备() => ShowAttack(延迟时间);

    private void 获取延迟时间()
    {
        if (是否延迟回复)
        {
            延迟时间 = 1f / Require<模块_攻击属性>().当前攻击速度 - 0.5f;
        }
    }
}
