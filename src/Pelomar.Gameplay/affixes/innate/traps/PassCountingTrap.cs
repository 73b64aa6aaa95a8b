namespace Pelomar.Gameplay;

/// <summary>
/// Counts what walks through the trap and may be hurt by it, judged by the tag of what enters; every so many passes
/// it acts on the one that made the count. The count lasts the whole level, and ends with the trap: a broken trap
/// that lies on the field until its removal counts nobody more.
/// </summary>
public abstract class PassCountingTrap(int id, string name) : Affix(id, name, AffixFlags.Default)
{
    public int 当前经过值;

    /// <summary>Whether the count that has just grown sets the trap off.</summary>
    protected abstract bool IsDue { get; }

    /// <summary>What the trap does to the passer that set it off, before the count starts again.</summary>
    protected abstract void Spring(Collider passer);

    /// <summary>Shows the count, which has just grown.</summary>
    protected virtual void Counted()
    {
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // A body that drifts on in its death delay can no longer be hurt, and passes nothing.
        if (基本属性.HasDied
            || !Partners.Get<阵营数据库>().CanHurt(基本属性.当前阵营, other.Owner)
            || other.Owner.Get<模块_基本属性>() is { HasFallen: true })
        {
            return;
        }

        当前经过值++;
        Counted();
        if (IsDue)
        {
            Spring(other);
        }
    }
}
