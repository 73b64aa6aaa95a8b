namespace Pelomar.Gameplay;

/// <summary>Scatters a batch of loot where its unit dies.</summary>
/// <remarks>
/// Both sides of a co-op game see the unit die, so the host draws a seed for each batch and tells the client's copy,
/// and both draw the batch's count, kinds and spots from it.
/// </remarks>
public abstract class LootDrop : Trait
{
    protected const float Scatter = 0.5f;

    public int 掉落数量Min = 1;

    /// <summary>One more than the most that a batch holds.</summary>
    public int 掉落数量Max = 5;

    // A unit may drop several batches as it dies; each has a roll of its own.
    protected void DropBatch() => ScatterAlike(DropAll);

    private void DropAll(RandomSource chance)
    {
        for (var 掉落数量 = chance.Range(掉落数量Min, Math.Max(掉落数量Min, 掉落数量Max)); 掉落数量 > 0; 掉落数量--)
        {
            DropOne(chance);
        }
    }

    /// <summary>One piece of the batch, whose kind and spot are drawn from <paramref name="chance"/>.</summary>
    protected abstract void DropOne(RandomSource chance);

    private void 死亡触发() => DropBatch();
}
