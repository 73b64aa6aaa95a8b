namespace Pelomar.Gameplay;

/// <summary>Turns a unit's attacks and its death into bools of its state machine.</summary>
public abstract class AnimationDriver : Component
{
    protected const float AttackPulse = 0.05f;

    protected abstract Animator? Machine { get; }

    /// <summary>Raises the attack bool for a moment.</summary>
    protected void ShowAttack(float seconds)
    {
        Machine?.SetBool(AnimationFlags.是否攻击, true);
        After(seconds, EndAttack);
    }

    protected virtual void 死亡触发() => Machine?.SetBool(AnimationFlags.是否死亡, true);

    // Kept, so that a shot allocates no delegate.
    private Action EndAttack => field ??= 攻击取消;

    private void 攻击取消() => Machine?.SetBool(AnimationFlags.是否攻击, false);
}
