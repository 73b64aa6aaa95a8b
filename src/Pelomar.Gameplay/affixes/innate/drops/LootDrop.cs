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
    private int batches;

    protected void DropBatch()
    {
        // Something that each side makes for itself has no copy to tell, and draws its own.
        if (!Coop.IsOnline || Get<NetworkComponent>()?.NetworkId is null)
        {
            DropAll(Chance.Game);
            return;
        }

        UnitRolls.Share(
            $"{常数类.联机广播Key_战利品掉落}{batches++}",
            this,
            static () => Chance.Game.Range(int.MinValue, int.MaxValue),
            seed => DropAll(new RandomSource(seed)));
    }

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
