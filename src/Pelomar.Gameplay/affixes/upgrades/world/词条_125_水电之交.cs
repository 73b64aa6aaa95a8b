namespace Pelomar.Gameplay;

/// <summary>Gains 5 attack for each archerfish on the field when it arrives, itself included.</summary>
public sealed class 词条_125_水电之交() : Affix(125, "水电之交"), IForeseeable
{
    private const int Archerfish = 9;
    private const float AttackPerFish = 5f;

    public (string Name, float Amount) Foresee(UnitFigures figures) =>
        (nameof(加成属性枚举.攻击力), AttackPerFish * PlacedAlong(figures.Unit, Archerfish));

    public void 增加攻击力()
    {
        var placed = 世界事件.获取场上单位列表().ToArray();
        Log.Info($"{placed.Length}");
        foreach (var entry in placed)
        {
            if (entry.id == Archerfish && !entry.HasFallen)
            {
                Add(攻击属性枚举.攻击力, AttackPerFish);
            }
        }
    }

    protected override void Apply() => 增加攻击力();

    /// <summary>
    /// How many units of an id a card's unit fights beside: those on the field, and itself when it is one, which a
    /// card in the backpack is not yet.
    /// </summary>
    public static int PlacedAlong(模块_基本属性 unit, int id)
    {
        var placed = Partners.Peek<世界事件系统>()?.获取场上单位列表() ?? [];
        var along = placed.Count(entry => !entry.HasFallen && entry.id == id);
        return unit.ID == id && !placed.Exists(entry => entry.单位 == unit.Owner) ? along + 1 : along;
    }
}
