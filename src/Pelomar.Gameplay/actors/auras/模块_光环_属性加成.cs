using 加成类 = Pelomar.Gameplay.模块_加成管理器.加成类;
using 状态加成类 = Pelomar.Gameplay.模块_加成管理器.状态加成类;

namespace Pelomar.Gameplay;

/// <summary>
/// Renews timed bonuses on nearby friends once a second, so they last while a friend stays near. What an upgrade adds
/// to a set goes out under a name of its own, the set's and the upgrade's: a renewal under one name replaces the
/// friend's list, so a plain carrier of the same kind would otherwise take the upgrade's share away whenever it
/// pulses last. Two carriers of one upgrade still do not stack.
/// </summary>
public sealed class 模块_光环_属性加成() : PulsingAura(1f, reachesEnemies: false)
{
    public List<状态加成类> 状态加成列表 = [];

    // By set that upgrades have added to: its own entries, and one share for each upgrade.
    private readonly Dictionary<状态加成类, (List<加成类> Own, List<状态加成类> Shares)> 追加 = [];

    /// <summary>Adds an upgrade's bonus to a set, so that those who receive the set gain it from the next hand-out on.</summary>
    public void 追加加成(状态加成类 set, Affix upgrade, 加成类 bonus)
    {
        if (!追加.TryGetValue(set, out var split))
        {
            split = ([.. set.加成列表], []);
            追加[set] = split;
        }

        set.加成列表.Add(bonus);
        var name = $"{set.加成名称}+{upgrade.GetType().Name}";
        if (split.Shares.Find(share => share.加成名称 == name) is not { } share)
        {
            share = new() { 加成名称 = name };
            split.Shares.Add(share);
        }

        share.加成列表.Add(bonus);
    }

    protected override void Affect(模块_光环.距离单元 unit)
    {
        if (unit.单位.Get<模块_加成管理器>() is not { } bonuses)
        {
            return;
        }

        foreach (var set in 状态加成列表)
        {
            if (!追加.TryGetValue(set, out var split))
            {
                bonuses.临时加成(set.加成名称, set.加成列表, set.持续时间);
                continue;
            }

            bonuses.临时加成(set.加成名称, split.Own, set.持续时间);
            foreach (var share in split.Shares)
            {
                bonuses.临时加成(share.加成名称, share.加成列表, set.持续时间);
            }
        }
    }
}
