namespace Pelomar.Gameplay;

/// <summary>Breakable scenery: drops a few pickups when broken, and more for each loot talent.</summary>
public sealed class 词条_100064_死亡掉落_场景细节 : ListedLootDrop
{
    private void 材料掉落() => DropBatch();
}
