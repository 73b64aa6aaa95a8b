namespace Pelomar.Gameplay;

/// <summary>
/// Animates a walking enemy. There are hundreds, so they look at themselves together five times a second, and the
/// look draws nothing from the run's chance.
/// </summary>
public sealed class 模块_敌人状态机 : FigureDriver
{
    public Animator? 敌人身体;

    private 模块_移动属性? 移动属性;

    public bool 是否移动 { get; private set; }

    /// <summary>True for right, which is how the art is drawn.</summary>
    public bool 目标朝向 { get; private set; } = true;

    protected override Animator? Machine => 敌人身体 ??= Owner.GetInChildren<Animator>();

    public void 攻击() => ShowAttack(AttackPulse);

    protected override void OnStart()
    {
        base.OnStart();
        移动属性 = Get<模块_移动属性>();
        OnBeat(0.2f, static (模块_敌人状态机 driver) => driver.更新());
    }

    private void 攻击准备() => 攻击();

    private void 更新()
    {
        是否移动检测();
        if (是否移动)
        {
            目标朝向 = 移动属性!.目标坐标.X >= Position.X;
            动画模型?.FlipX = !目标朝向;
        }

        FadeIfDead();
        Machine?.SetBool(AnimationFlags.是否移动, 是否移动);
    }

    private void 是否移动检测() => 是否移动 = 移动属性?.当前速度 >= WalkingSpeed;
}
