namespace Pelomar.Gameplay;

/// <summary>Every kill leaves a cloud of poison gas where the enemy fell, which poisons the plants in its name.</summary>
public sealed class 词条_17_沼气反应() : KillSpotSpawn(17, "沼气反应")
{
    protected override Template? Spot => 预制体.毒气带;
}
