namespace Pelomar.Gameplay;

/// <summary>
/// Makes the unit's hits inflict a status, for good: its strength and time are added to the unit's own, and the status
/// is listed once more. A member that <paramref name="repeats"/> does it again each time the unit is given a status,
/// so that every hit inflicts it once more.
/// </summary>
public abstract class StatusGrantAffix(int id, string name, 状态枚举 status, Vector4 effect, float seconds, bool repeats = true)
    : Affix(id, name)
{
    protected override void Apply() => Grant();

    /// <summary>What it adds, at start and at each status the unit is given.</summary>
    protected virtual void Grant() => 词条函数.状态.单位攻击造成状态(Owner, status, effect, seconds);

    private void 增加状态()
    {
        if (repeats)
        {
            Grant();
        }
    }
}
