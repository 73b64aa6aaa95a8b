namespace Pelomar.Gameplay;

/// <summary>
/// A perk of the run that counts each unit as the backpack gains it, and takes the count back as one is lost. Units
/// owned before it starts are not counted.
/// </summary>
public abstract class BackpackPerk(int id, string name, AffixFlags flags) : Perk(id, name, flags)
{
    protected override void Apply()
    {
        if (Partners.Find<事件管理器_系统>() is not { } system)
        {
            return;
        }

        system.事件_获得炮台.Add(获得炮台);
        system.事件_删除炮台.Add(删除炮台);
    }

    /// <summary>Counts an owned unit that has turned into another kind out as the old kind and in as the new.</summary>
    public void Swapped(int from, int to)
    {
        if (this.IsAlive)
        {
            Count(from, -1f);
            Count(to, 1f);
        }
    }

    /// <summary>Counts a unit in with a sign of 1, or out with -1.</summary>
    protected abstract void Count(int id, float sign);

    private void 获得炮台(int id) => Count(id, 1f);

    private void 删除炮台(int id) => Count(id, -1f);
}
