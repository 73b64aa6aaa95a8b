namespace Pelomar.Content;

/// <summary>
/// The ladder of difficulties; winning one unlocks the next. Their rules are in the code that reads 当前难度, and the
/// texts 难度_详细说明_N repeat them.
/// </summary>
public static class Difficulties
{
    public static readonly IReadOnlyList<难度数据模板> All = [.. Enumerable.Range(0, 全局存档.TopDifficulty + 1).Select(Step)];

    private static 难度数据模板 Step(int id) => new()
    {
        Name = $"难度_{id}",
        id = id,
        难度图标 = Sprite.Named($"difficulty/level_{id}"),
        难度对应角色框 = Sprite.Named($"difficulty/frame_{Tier(id)}"),
        解锁数据 = id == 0 ? null : Unlocks.When($"难度_{id}", 内容解锁数据模板.解锁条件枚举.特定难度通关次数, 1, about: id - 1),
    };

    // Plain, then one metal for each number of stars that the weekly mutation pays.
    private static int Tier(int id) => id == 0 ? 0 : (id / 5) + 1;
}
