using static Pelomar.Gameplay.内容解锁数据模板;

namespace Pelomar.Content;

/// <summary>Writes unlock conditions.</summary>
public static class Unlocks
{
    /// <summary>Opens once a lifetime counter reaches a value.</summary>
    /// <param name="about">The hero id, unit category or difficulty id, for a counter that is about one.</param>
    public static 内容解锁数据模板 When(string name, 解锁条件枚举 counter, int value, int about = 0) => new()
    {
        Name = $"解锁_{name}",
        解锁条件列表 = [new() { 解锁条件 = counter, 解锁需求值 = value, 特定条件id值 = about }],
    };
}
