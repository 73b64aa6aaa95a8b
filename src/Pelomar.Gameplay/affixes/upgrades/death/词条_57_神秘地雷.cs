namespace Pelomar.Gameplay;

/// <summary>Bursts into poison where it dies.</summary>
public sealed class 词条_57_神秘地雷() : DeathSummonAffix(57, "神秘地雷")
{
    protected override IEnumerable<Template?> Summons => [预制体.爆炸_毒爆炸50];
}
