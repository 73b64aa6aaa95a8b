namespace Pelomar.Gameplay;

/// <summary>Animates a machine that neither walks nor aims.</summary>
public sealed class 模块_机械特殊状态机 : FigureDriver
{
    public Animator? 机械身体;

    protected override Animator? Machine => 机械身体 ??= Owner.GetInChildren<Animator>();

    private void 攻击发动() => ShowAttack(AttackPulse);
}
