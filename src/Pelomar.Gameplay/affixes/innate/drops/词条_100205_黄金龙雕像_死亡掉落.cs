namespace Pelomar.Gameplay;

/// <summary>The golden dragon statue: drops small coins when it dies, and more for each loot talent.</summary>
public sealed class 词条_100205_黄金龙雕像_死亡掉落 : LootDrop
{
    protected override void DropOne(RandomSource chance) => Summon(预制体.掉落_货币小, Nearby(Scatter, chance));

    private void 材料掉落() => DropBatch();
}
