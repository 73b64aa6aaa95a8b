namespace Pelomar.Gameplay;

/// <summary>A mechanical mosquito buzzes out of the wreck.</summary>
public sealed class 词条_207_污垢核心() : SpawnAffix(207, "污垢核心")
{
    public float 位置偏差 = 0.5f;

    private void 死亡触发() => Summon(预制体.机械蚊子_5秒, Nearby(位置偏差));
}
