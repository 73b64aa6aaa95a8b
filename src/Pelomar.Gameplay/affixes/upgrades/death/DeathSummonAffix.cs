namespace Pelomar.Gameplay;

/// <summary>
/// Leaves derivatives where its unit dies, made as the unit's own: blasts and patches on every side, units by the host
/// alone. A member may hold its summons back until a condition of its own is met.
/// </summary>
public abstract class DeathSummonAffix(int id, string name, AffixFlags flags = AffixFlags.Visible) : Affix(id, name, flags)
{
    /// <summary>What the death leaves, in order; a missing template leaves nothing.</summary>
    protected abstract IEnumerable<Template?> Summons { get; }

    /// <summary>Whether the death leaves anything.</summary>
    protected virtual bool IsArmed => true;

    /// <summary>Called with each derivative made.</summary>
    protected virtual void Made(SceneObject made)
    {
    }

    /// <summary>What follows the summons.</summary>
    protected virtual void Summoned()
    {
    }

    private void 死亡触发()
    {
        if (!IsArmed)
        {
            return;
        }

        foreach (var template in Summons)
        {
            if (Summon(template) is { } made)
            {
                Made(made);
            }
        }

        Summoned();
    }
}
