namespace Pelomar.Gameplay;

/// <summary>
/// On every n-th projectile, fires one more of its own bullet, which deals a fixed damage in place of the unit's
/// attack (a crit still multiplies it) and may carry a status of its own. The extra shot is not announced, so no
/// affix counts it.
/// </summary>
public abstract class ExtraShotAffix(int id, string name, int every, float damage) : CountedAffix(id, name, every)
{
    /// <summary>A pierce that no line of enemies uses up.</summary>
    protected const int Unstoppable = 999;

    /// <summary>Put on every extra shot as it is: the unit's status upgrades do not change it.</summary>
    public readonly 状态类? 造成的状态 = null;

    /// <summary>The bullet of the extra shot, from the slots of the reference holder.</summary>
    protected abstract Template? Bullet { get; }

    /// <summary>A status of fixed strength for every extra shot: kind, seconds and the first component.</summary>
    protected ExtraShotAffix(int id, string name, int every, float damage, 状态枚举 status, float seconds, float strength)
        : this(id, name, every, damage) =>
        造成的状态 = 状态类.Of(status, new Vector4(strength, 0f, 0f, 0f), seconds);

    /// <summary>What the member adds to its shot beside the damage and the status.</summary>
    protected virtual void Dress(伤害数据包 hit)
    {
    }

    // The shot follows a moment after the count, by which time the unit may have fallen: a body fires nothing.
    protected override void 单发()
    {
        if (基本属性.HasDied || Bullet is not { } bullet || 攻击模块?.FireExtra(bullet) is not { } shot)
        {
            return;
        }

        var hit = shot.伤害数据;
        hit.攻击伤害 = damage;
        if (造成的状态 is not null)
        {
            hit.造成状态.Add(造成的状态);
        }

        Dress(hit);
    }
}
