/*
 * Each frame turns movement into a facing and the walking bool and runs the death fade, while
 * attacks pulse their own bool through the base class.
 */
namespace Pelomar.Gameplay;

/// <summary>Animates a follower or a summon.</summary>
public sealed class 模块_随从状态机 : FigureDriver
{
    public Animator? 敌人身体;

    private 模块_移动属性? 移动属性;

    /// <summary>True for right, which is how the art is drawn.</summary>
    public bool 目标朝向 { get; private set; } = true;

    protected override Animator? Machine => 敌人身体 ??= Owner.GetInChildren<Animator>();

    protected override void OnStart()
    {
        base.OnStart();
        移动属性 = Get<模块_移动属性>();
    }

    protected override void OnFrame()
    {
        // Without movement attributes the comparison with null is false, so the unit counts as
        // standing and the facing code is not reached.
        var isWalking = 移动属性?.当前速度 >= WalkingSpeed;
        // A target straight above or below leaves the last facing as it was.
        if (isWalking && 移动属性!.目标坐标.X != Position.X)
        {
            目标朝向 = 移动属性.目标坐标.X > Position.X;
            动画模型?.FlipX = !目标朝向;
        }

        FadeIfDead();
        Machine?.SetBool(AnimationFlags.是否移动, isWalking);
    }

    private void 攻击发动() => ShowAttack(AttackPulse);
}
