namespace Pelomar.Gameplay;

/// <summary>
/// Grows once, when it arrives, for every placed unit of some kinds on the field at that moment, itself included when
/// it is one of them. Units placed later change nothing, and the growth stays when the upgrade goes.
/// </summary>
public abstract class FieldCountAffix(int id, string name, params int[] kinds)
    : Affix(id, name, AffixFlags.Visible | AffixFlags.Lasting), IForeseeable
{
    public (string Name, float Amount) Foresee(UnitFigures figures)
    {
        var (kind, amount) = Gift;
        var along = kinds.Sum(id => 词条_125_水电之交.PlacedAlong(figures.Unit, id));
        return (kind, amount * along);
    }

    public void 增加攻击力()
    {
        var placed = 世界事件.获取场上单位列表().ToArray();
        Log.Info($"{placed.Length}");
        foreach (var entry in placed)
        {
            if (kinds.Contains(entry.id) && !entry.HasFallen)
            {
                Grow();
            }
        }
    }

    protected override void Apply() => 增加攻击力();

    /// <summary>What one counted unit gives, under the name of its bonus.</summary>
    protected abstract (string Kind, float Amount) Gift { get; }

    protected abstract void Grow();
}
