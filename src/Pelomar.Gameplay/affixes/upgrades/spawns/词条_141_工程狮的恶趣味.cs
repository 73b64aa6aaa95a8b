namespace Pelomar.Gameplay;

/// <summary>Every kill leaves a mechanical ant where the enemy fell.</summary>
public sealed class 词条_141_工程狮的恶趣味() : SpawnAffix(141, "工程狮的恶趣味")
{
    private void 击杀判断(Vector2 位置) => Summon(预制体.机械蚂蚁, 位置);
}
