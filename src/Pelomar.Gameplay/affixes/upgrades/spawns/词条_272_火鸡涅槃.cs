namespace Pelomar.Gameplay;

/// <summary>Rises from its wreck in a burst of flame.</summary>
public sealed class 词条_272_火鸡涅槃() : SpawnAffix(272, "火鸡涅槃")
{
    private void 死亡触发() => Summon(预制体.火鸡涅槃);
}
