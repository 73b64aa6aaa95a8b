namespace Pelomar.Gameplay;

/// <summary>Gains 5 attack for each archerfish on the field when it arrives, itself included.</summary>
public sealed class 词条_125_水电之交() : Affix(125, "水电之交")
{
    private const int Archerfish = 9;

    public void 增加攻击力()
    {
        var placed = 世界事件.获取场上单位列表().ToArray();
        Log.Info($"{placed.Length}");
        foreach (var entry in placed)
        {
            if (entry.id == Archerfish)
            {
                Add(攻击属性枚举.攻击力, 5f);
            }
        }
    }

    protected override void Apply() => 增加攻击力();
}
