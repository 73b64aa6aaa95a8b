namespace Pelomar.Gameplay;

/// <summary>Every kill lets out a deadly mosquito where the enemy fell.</summary>
public sealed class 词条_139_致命蚊群() : SpawnAffix(139, "致命蚊群")
{
    private void 击杀判断(Vector2 位置) => Summon(预制体.机械蚊子_3秒, 位置);
}
