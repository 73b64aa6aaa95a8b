namespace Pelomar.Gameplay;

/// <summary>
/// Hears the hits its unit takes. One that counts every form of damage also hears ticks of damage over time,
/// reflected damage and its unit's own self-damage; the others hear projectile and area hits only. How each member
/// counts is its own. A unit that has died counts nothing more: what reaches it on its way out is not a hit.
/// </summary>
public abstract class HitCounter(int id, string name, bool everyForm, AffixFlags flags = AffixFlags.Visible)
    : Affix(id, name, flags)
{
    /// <summary>One more hit.</summary>
    protected abstract void Counted();

    private void 受到伤害(伤害数据包 hit)
    {
        if (!基本属性.HasDied)
        {
            Counted();
        }
    }

    private void 受到伤害()
    {
        if (everyForm && !基本属性.HasDied)
        {
            Counted();
        }
    }
}
