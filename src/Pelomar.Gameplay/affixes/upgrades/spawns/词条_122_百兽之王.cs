namespace Pelomar.Gameplay;

/// <summary>Lands with a roar: one 2000-damage blast where it is placed.</summary>
public sealed class 词条_122_百兽之王() : SpawnAffix(122, "百兽之王")
{
    protected override void Apply() => 召唤();

    private void 召唤() => Summon(预制体.爆炸_固定伤害2000_老虎);
}
