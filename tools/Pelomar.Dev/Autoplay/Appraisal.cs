namespace Pelomar.Dev;

/// <summary>What a player who has read the cards thinks of a unit.</summary>
public static class Appraisal
{
    private const int CheapCost = 4;

    public static 模块_基本属性 Card(int id) => Partners.单位库.获取单位(id)!.Get<模块_基本属性>()!;

    public static bool IsGuard(模块_基本属性 unit) => unit.单位分类 == 单位分类枚举.守卫;

    public static bool IsFighter(模块_基本属性 unit) =>
        unit.单位分类 is 单位分类枚举.炮台 or 单位分类枚举.巢穴 or 单位分类枚举.战士;

    /// <summary>About 1 for the plainest turret.</summary>
    public static float Worth(int id, int upgrades = 0)
    {
        var unit = Card(id);
        var use = IsFighter(unit) ? 1f : IsGuard(unit) ? 0.7f : 0.5f;
        return use * (1f + (0.2f * (int)unit.稀有度)) * (1f + (0.3f * upgrades));
    }

    public static float Worth(总结脚本.背包单元 owned) => Worth(owned.炮台id, owned.强化词条.Count);

    /// <summary>What one more of this kind would add to the backpack.</summary>
    public static float Gain(int id)
    {
        var owned = Partners.总结.当前拥有炮台;
        if (IsGuard(Card(id)) && !owned.Exists(unit => IsGuard(Card(unit.炮台id))))
        {
            return 2f * Worth(id);
        }

        return owned.Exists(unit => unit.炮台id == id) ? Worth(id) / 2f : Worth(id);
    }

    /// <summary>The backpack positions to take into battle: a cheap fighter, a guard, and the best of the rest.</summary>
    public static List<int> Squad()
    {
        var ranked = Partners.总结.当前拥有炮台.Index()
            .OrderByDescending(entry => Worth(entry.Item))
            .Select(entry => (Position: entry.Index, Unit: Card(entry.Item.炮台id)))
            .ToList();
        return
        [
            .. ranked.Where(entry => IsFighter(entry.Unit) && entry.Unit.花费 <= CheapCost).Take(1)
                .Union(ranked.Where(entry => IsGuard(entry.Unit)).Take(1))
                .Union(ranked.Where(entry => !IsGuard(entry.Unit)))
                .Union(ranked)
                .Take(战斗背包.Slots)
                .Select(entry => entry.Position),
        ];
    }
}
