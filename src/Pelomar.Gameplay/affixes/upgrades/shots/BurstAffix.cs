namespace Pelomar.Gameplay;

/// <summary>
/// Fires plain shots of the unit's own bullet at set delays: by default after each projectile. The shots of a burst
/// are not announced, so they never set off more bursts.
/// </summary>
public abstract class BurstAffix(int id, string name, AffixFlags flags = AffixFlags.Visible) : Affix(id, name, flags)
{
    /// <summary>The delays of the shots, in seconds from the start of the burst.</summary>
    protected abstract IEnumerable<float> Delays { get; }

    protected void Burst()
    {
        foreach (var delay in Delays)
        {
            After(delay, static (BurstAffix burst) => burst.单发());
        }
    }

    /// <summary>What the member does for each projectile the unit fires.</summary>
    protected virtual void Shot() => Burst();

    // A shot of the burst may fall due after the unit has fallen: a body fires nothing.
    private void 单发()
    {
        if (!基本属性.HasDied)
        {
            攻击模块?.攻击();
        }
    }

    private void 攻击发动() => Shot();
}
