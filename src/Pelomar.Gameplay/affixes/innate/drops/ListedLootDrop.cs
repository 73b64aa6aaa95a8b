namespace Pelomar.Gameplay;

/// <summary>Loot that is drawn from an authored list, and lies turned as its unit was.</summary>
public abstract class ListedLootDrop : LootDrop
{
    public List<Template> 随机掉落物 = [];

    protected override void DropOne(RandomSource chance)
    {
        if (随机掉落物.Count > 0)
        {
            Drop(chance.Pick(随机掉落物), Nearby(Scatter, chance), Owner.Rotation);
        }
    }
}
