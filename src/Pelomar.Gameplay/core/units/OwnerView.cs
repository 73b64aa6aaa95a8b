using static Pelomar.Gameplay.联机玩家控件;

namespace Pelomar.Gameplay;

/// <summary>
/// What the player who owns a unit has: backpack, money, the level's coins so far and run-wide bonuses. Offline that is
/// the local run; in co-op the local player's own run, and the other player's the record they last sent, which the host
/// holds in a battle to the one that the partner brought into it.
/// </summary>
public readonly struct OwnerView
{
    private readonly 联机玩家控件? remote;

    private OwnerView(联机状态 side, bool exists, bool isLocal, 联机玩家控件? remote) =>
        (Side, Exists, IsLocal, this.remote) = (side, exists, isLocal, remote);

    public 联机状态 Side { get; }

    /// <summary>Whether there is such a player: false for a co-op partner who has not joined, or who left.</summary>
    public bool Exists { get; }

    /// <summary>The owner plays on this machine.</summary>
    public bool IsLocal { get; }

    /// <summary>The units the owner has, with their upgrades; empty when there is no such player.</summary>
    public List<总结脚本.背包单元> Backpack => IsLocal
        ? Partners.Peek<总结脚本>()?.当前拥有炮台 ?? []
        : remote?.BroughtRun.当前拥有炮台 ?? [];

    public int Money => IsLocal ? Partners.Peek<总结脚本>()?.当前金钱数 ?? 0 : remote?.BroughtRun.当前金钱数 ?? 0;

    /// <summary>The coins the owner has collected in this level, to be paid when it is won.</summary>
    public int Reward => IsLocal ? Partners.Peek<奖励列表脚本>()?.金币奖励 ?? 0 : remote?.金币奖励 ?? 0;

    /// <summary>
    /// The owner's money with the coins of this level that are still to be paid, at most the largest whole number:
    /// money that the console filled up to it and a coin picked up ran over, and every tier came out below nothing.
    /// </summary>
    public int Wealth => Maths.AddClamped(Money, Reward);

    /// <summary>Whole tiers of <see cref="Wealth"/>, truncated toward zero; none when a tier costs nothing.</summary>
    public int Tiers(int perTier) => perTier == 0 ? 0 : Wealth / perTier;

    /// <summary>The owner's power pool: the local hero's, or what the partner last reported.</summary>
    public float Power => IsLocal ? 模块_玩家_动力.当前动力 : remote?.当前动力 ?? 0f;

    /// <summary>
    /// The owner's hero on the field: the local one by its name, a partner's by its side, since the partner's hero goes
    /// by another name here.
    /// </summary>
    public SceneObject? Hero => IsLocal ? Partners.玩家 : 世界事件系统.HeroOf(Side);

    /// <summary>
    /// Whether the owner's run carries a run-long perk of this kind: the local run's own, or one that a talent named by
    /// the partner's statistics (in a battle, those that it brought in), or the mutation that the host set for both,
    /// puts on the partner's run.
    /// </summary>
    public bool RunHolds<T>()
        where T : Perk
    {
        if (IsLocal)
        {
            return Partners.Peek<总结脚本>()?.Owner.Has<T>() == true;
        }

        if (remote is null)
        {
            return false;
        }

        var own = Partners.总结.单局统计数据;
        return RunRecords.TalentsOf(remote.BroughtStatistics)
            .Concat(RunRecords.MutationTalents(own.突变模式数据, own.是否突变模式, own.是否突变自选))
            .Any(talent => talent.额外效果脚本列表.Exists(effect =>
                effect.添加目标 == 函数库.额外效果脚本类.脚本添加目标枚举.总结 && effect.脚本名称列表.Contains(typeof(T).Name)));
    }

    /// <summary>The owner's run with its run-wide bonuses, in the shape that players exchange.</summary>
    public 联机总结数据包 Run => IsLocal ? 获取本地总结数据() : remote?.BroughtRun ?? new 联机总结数据包();

    public static OwnerView Of(模块_基本属性 unit) => Of(unit.所属玩家);

    public static OwnerView Of(联机状态 side)
    {
        if (!Coop.IsOnline || side == 联机状态.未联机)
        {
            return new OwnerView(side, true, true, null);
        }

        var control = Steam联机管理器.ControlOf(side);
        var isLocal = side == Steam联机管理器.当前联机状态;
        return new OwnerView(side, isLocal || control is not null, isLocal, isLocal ? null : control);
    }

    /// <summary>
    /// The backpack entry that a placed unit came from: of the entries of its kind, the one whose upgrades it carries,
    /// the fullest if several fit, so that each of two owned copies of a kind counts its own upgrades; else the first of
    /// its kind.
    /// </summary>
    public 总结脚本.背包单元? EntryOf(模块_基本属性 unit)
    {
        var (kind, carried) = (Backpack.FindAll(entry => entry.炮台id == unit.ID), unit.强化词条列表);
        return kind.Where(entry => carried.TakeLast(entry.强化词条.Count).SequenceEqual(entry.强化词条))
            .MaxBy(entry => entry.强化词条.Count) ?? kind.FirstOrDefault();
    }

    /// <summary>How many units of these ids the owner has, each entry counted once.</summary>
    public int CountOwned(params int[] ids) => Backpack.Count(entry => ids.Contains(entry.炮台id));
}
