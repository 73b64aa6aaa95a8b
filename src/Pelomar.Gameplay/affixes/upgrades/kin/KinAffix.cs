namespace Pelomar.Gameplay;

/// <summary>
/// A battle cry: when its unit starts, it looks once among the placed units, itself included, and if enough of its kin
/// stand there it strengthens its own unit for good and cries out. Later arrivals and losses change nothing.
/// </summary>
public abstract class KinAffix(int id, string name, AffixFlags flags = AffixFlags.Visible | AffixFlags.Lasting)
    : Affix(id, name, flags)
{
    public bool 是否加成;

    /// <summary>How many kin it takes.</summary>
    protected virtual int Needed => 1;

    /// <summary>
    /// Walks a copy of the placed units and counts its kin among them. It only ever sets the flag, so a unit template
    /// that sets it beforehand gives the bonus without kin.
    /// </summary>
    public virtual void 检测单位() => 是否加成 |= CountKin() >= Needed;

    public virtual void 增加属性()
    {
        if (!是否加成)
        {
            return;
        }

        Reward();
        BattleCry();
    }

    protected override void Apply()
    {
        检测单位();
        增加属性();
    }

    protected int CountKin()
    {
        var count = 0;
        foreach (var placed in 世界事件.获取场上单位列表().ToArray())
        {
            if (!placed.HasFallen && IsKin(placed))
            {
                count++;
            }
        }

        return count;
    }

    /// <summary>Whether a unit placed now would find its kin: among those on the field, or in itself.</summary>
    protected bool WouldFind(模块_基本属性 unit)
    {
        var placed = Partners.Peek<世界事件系统>()?.获取场上单位列表() ?? [];
        var others = placed.Count(entry => !entry.HasFallen && entry.单位 != unit.Owner && IsKin(entry));
        return others + (IsKin(new 世界事件系统.场上单位信息类(unit)) ? 1 : 0) >= Needed;
    }

    protected abstract bool IsKin(世界事件系统.场上单位信息类 placed);

    /// <summary>What it gives its own unit when its kin are there.</summary>
    protected abstract void Reward();
}
