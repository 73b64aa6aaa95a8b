namespace Pelomar.Gameplay;

/// <summary>Scatters a batch of loot where its unit dies.</summary>
public abstract class LootDrop : Trait
{
    protected const float Scatter = 0.5f;

    public int 掉落数量Min = 1;

    /// <summary>One more than the most that a batch holds.</summary>
    public int 掉落数量Max = 5;

    protected void DropBatch()
    {
        for (var 掉落数量 = Chance.Game.Range(掉落数量Min, Math.Max(掉落数量Min, 掉落数量Max)); 掉落数量 > 0; 掉落数量--)
        {
            DropOne();
        }
    }

    protected abstract void DropOne();

    private void 死亡触发() => DropBatch();
}
