namespace Pelomar.Gameplay;

/// <summary>Grows once, when it arrives, for every unit of some kinds that its owner has.</summary>
public abstract class BackpackAffix(int id, string name, AffixFlags flags, params int[] kinds)
    : Affix(id, name, flags), IForeseeable
{
    protected BackpackAffix(int id, string name, params int[] kinds)
        : this(id, name, AffixFlags.Visible, kinds)
    {
    }

    public (string Name, float Amount) Foresee(UnitFigures figures)
    {
        var (kind, amount) = Gift;
        return (kind, amount * OwnerView.Of(figures.Unit).CountOwned(kinds));
    }

    public void 获取场景内单位数量()
    {
        var owned = OwnerView.Of(基本属性).CountOwned(kinds);
        for (var i = 0; i < owned; i++)
        {
            Grow();
        }
    }

    protected override void Apply() => 获取场景内单位数量();

    /// <summary>What one owned unit gives, under the name of its bonus.</summary>
    protected abstract (string Kind, float Amount) Gift { get; }

    protected abstract void Grow();
}
