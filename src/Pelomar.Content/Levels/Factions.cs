namespace Pelomar.Content;

/// <summary>Who fights whom. Mines are neutral: the players' side shoots them, and the plants pass them by.</summary>
public static class Factions
{
    /// <summary>One row for each faction, in the order of <see cref="阵营"/>.</summary>
    public static 阵营数据库.阵营关系[] Relations() =>
    [
        Row(with: [阵营.中立], hunts: [], hurts: [阵营.友方, 阵营.敌方, 阵营.中立友方, 阵营.中立敌方]),
        Row(with: [阵营.友方, 阵营.中立友方], hunts: [阵营.敌方, 阵营.中立], hurts: [阵营.敌方, 阵营.中立, 阵营.中立敌方]),
        Row(with: [阵营.敌方, 阵营.中立敌方], hunts: [阵营.友方], hurts: [阵营.友方, 阵营.中立友方]),
        Row(with: [阵营.友方, 阵营.中立友方], hunts: [阵营.敌方], hurts: [阵营.敌方, 阵营.中立, 阵营.中立敌方]),
        Row(with: [阵营.敌方, 阵营.中立敌方], hunts: [阵营.友方], hurts: [阵营.友方, 阵营.中立友方]),
    ];

    private static 阵营数据库.阵营关系 Row(List<阵营> with, List<阵营> hunts, List<阵营> hurts) =>
        new() { 合作阵营 = with, 敌对阵营 = hunts, 可伤害阵营 = hurts };
}
