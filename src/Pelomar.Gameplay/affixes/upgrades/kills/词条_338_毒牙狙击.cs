namespace Pelomar.Gameplay;

/// <summary>Every kill leaves a cloud of poison gas where the enemy fell.</summary>
public sealed class 词条_338_毒牙狙击() : KillSpotSpawn(338, "毒牙狙击")
{
    protected override Template? Spot => 预制体.毒气带;
}
