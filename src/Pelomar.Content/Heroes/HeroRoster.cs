/*
 * Makes the selectable entry for each hero by wrapping its body from Heroes in a data template.
 * The fields all go through Entry, which takes the names from the body and adds an unlock record
 * where runs are asked for. Each id here equals the id given to Hero for the same body, 0 to 11,
 * so change them together.
 */
using static Pelomar.Gameplay.内容解锁数据模板;

namespace Pelomar.Content;

/// <summary>The heroes that a player chooses from: three from the start, the rest over the first dozen runs.</summary>
public static class HeroRoster
{
    public static readonly 角色数据模板 战斗鸡 = Entry(0, Heroes.战斗鸡, startsWith: [1, 2]);
    public static readonly 角色数据模板 工程狮 = Entry(1, Heroes.工程狮, startsWith: [10, 1]);
    public static readonly 角色数据模板 肌肉鼠 = Entry(2, Heroes.肌肉鼠, startsWith: [30, 2]);
    /// <summary>
    /// From here on the entries have a threshold. It rises with the id but not evenly: 4 is
    /// followed by 6, and 7 by 9.
    /// </summary>
    public static readonly 角色数据模板 瞄头鹰 = Entry(3, Heroes.瞄头鹰, startsWith: [11, 1], afterRuns: 1);
    public static readonly 角色数据模板 阿法狗 = Entry(4, Heroes.阿法狗, startsWith: [3, 9], afterRuns: 2);
    public static readonly 角色数据模板 肚子鳄 = Entry(5, Heroes.肚子鳄, startsWith: [1, 8], afterRuns: 3);
    public static readonly 角色数据模板 匠心鼹鼠 = Entry(6, Heroes.匠心鼹鼠, startsWith: [5, 2], afterRuns: 4);
    public static readonly 角色数据模板 八酱兔 = Entry(7, Heroes.八酱兔, startsWith: [9, 4], afterRuns: 6);
    public static readonly 角色数据模板 阿璞鹅 = Entry(8, Heroes.阿璞鹅, startsWith: [18, 1], afterRuns: 7);
    public static readonly 角色数据模板 水母骑士 = Entry(9, Heroes.水母骑士, startsWith: [11, 9], afterRuns: 9);
    public static readonly 角色数据模板 煤气浣 = Entry(10, Heroes.煤气浣, startsWith: [4, 14], afterRuns: 10);
    public static readonly 角色数据模板 浣熊老板 = Entry(11, Heroes.浣熊老板, startsWith: [13, 1], afterRuns: 12);

    /// <summary>
    /// Zero runs leaves 解锁数据 null, which is how the first three entries come without a condition.
    /// With afterRuns 4 the entry gets a record of the same id, holding one condition: 游戏次数 with a
    /// required value of 4.
    /// </summary>
    private static 角色数据模板 Entry(int id, Template body, List<int> startsWith, int afterRuns = 0) => new()
    {
        Name = $"角色_{body.Name}",
        id = id,
        单位预制体 = body,
        固定单位奖励 = startsWith,
        解锁数据 = afterRuns == 0 ? null : new()
        {
            Name = $"解锁_{body.Name}",
            id = id,
            解锁条件列表 = [new() { 解锁条件 = 解锁条件枚举.游戏次数, 解锁需求值 = afterRuns }],
        },
    };
}
