namespace Pelomar.Gameplay;

/// <summary>Splits into two giant mechanical earthworms when it dies, with a battle cry.</summary>
public sealed class 词条_366_一分为二() : DeathSummonAffix(366, "一分为二")
{
    protected override IEnumerable<Template?> Summons => [预制体.巨型机械蚯蚓, 预制体.巨型机械蚯蚓];

    protected override void Summoned() => BattleCry();
}
