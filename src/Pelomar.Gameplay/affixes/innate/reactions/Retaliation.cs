namespace Pelomar.Gameplay;

/// <summary>
/// Answers each projectile or area hit that has an attacker. Ticks of damage over time and plain damage, such as a
/// reflected hit, come without one and go unanswered.
/// </summary>
public abstract class Retaliation(int id, string name, AffixFlags flags) : StatAffix(id, name, flags)
{
    protected virtual void 受到伤害(伤害数据包 hit)
    {
        if (hit.攻击者.IfAlive() is { } attacker)
        {
            Retort(hit, attacker);
        }
    }

    protected abstract void Retort(伤害数据包 hit, SceneObject attacker);
}
