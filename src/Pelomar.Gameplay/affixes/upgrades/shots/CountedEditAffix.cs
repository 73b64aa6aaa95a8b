namespace Pelomar.Gameplay;

/// <summary>
/// Changes every n-th projectile just after it is fired. The count starts again at the n-th shot even when there was
/// no projectile to change.
/// </summary>
public abstract class CountedEditAffix(int id, string name, int every) : ShotEditAffix(id, name)
{
    public int 触发次数 = every;
    public int 当前触发次数;

    private bool isDue;

    /// <summary>The change to the n-th projectile.</summary>
    protected abstract void EditNth(模块_伤害精灵 shot);

    protected sealed override void Counted()
    {
        当前触发次数++;
        isDue = 当前触发次数 >= 触发次数;
        if (isDue)
        {
            当前触发次数 = 0;
        }
    }

    protected sealed override void Edit(模块_伤害精灵 shot)
    {
        if (isDue)
        {
            EditNth(shot);
        }
    }
}
