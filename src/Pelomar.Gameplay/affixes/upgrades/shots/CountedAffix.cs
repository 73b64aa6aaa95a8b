namespace Pelomar.Gameplay;

/// <summary>
/// Counts the unit's projectiles and, on every n-th, calls <c>单发</c> a moment later. The count starts again after
/// each call; what the call does is the member's own.
/// </summary>
public abstract class CountedAffix(int id, string name, int every, AffixFlags flags = AffixFlags.Visible)
    : Affix(id, name, flags)
{
    /// <summary>How long after the n-th shot the effect comes.</summary>
    protected const float Delay = 0.1f;

    public int 触发次数 = every;
    public int 当前触发次数;

    protected abstract void 单发();

    /// <summary>What the member does on every shot besides counting it.</summary>
    protected virtual void Counted()
    {
    }

    private void 攻击发动()
    {
        Counted();
        当前触发次数++;
        if (当前触发次数 < 触发次数)
        {
            return;
        }

        After(Delay, static (CountedAffix affix) => affix.单发());
        当前触发次数 = 0;
    }
}
