namespace Pelomar.Gameplay;

/// <summary>The golden dragon statue: drops small coins when it dies, and more for each loot talent.</summary>
public sealed class 词条_100205_黄金龙雕像_死亡掉落 : LootDrop
{
    protected override void DropOne(RandomSource chance)
    {
        Log.Info("黄金龙1");
        Summon(预制体.掉落_货币小, Nearby(Scatter, chance));
    }

    // Answers in place of the family's own handler, which it hides, so that its death says so before the batch.
    private void 死亡触发()
    {
        Log.Info("黄金龙0");
        材料掉落();
    }

    private void 材料掉落()
    {
        Log.Info("黄金龙");
        DropBatch();
    }
}
