namespace Pelomar.Gameplay;

/// <summary>Loot that is drawn from an authored list.</summary>
public abstract class ListedLootDrop : LootDrop
{
    public List<Template> 随机掉落物 = [];

    protected override void DropOne()
    {
        if (随机掉落物.Count > 0)
        {
            Drop(Chance.Game.Pick(随机掉落物), Scatter);
        }
    }
}
