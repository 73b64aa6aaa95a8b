namespace Pelomar.Gameplay;

/// <summary>Grows once, when it arrives, for every unit of some kinds that its owner has.</summary>
public abstract class BackpackAffix(int id, string name, params int[] kinds) : Affix(id, name)
{
    public void 获取场景内单位数量()
    {
        var owned = OwnerView.Of(基本属性).CountOwned(kinds);
        for (var i = 0; i < owned; i++)
        {
            Grow();
        }
    }

    protected override void Apply() => 获取场景内单位数量();

    protected abstract void Grow();
}
