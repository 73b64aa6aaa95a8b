namespace Pelomar.Gameplay;

/// <summary>Leaves a patch of poison gas where it dies.</summary>
public sealed class 词条_34_沼气炉() : DeathSummonAffix(34, "沼气炉")
{
    protected override IEnumerable<Template?> Summons => [预制体.毒气带];
}
