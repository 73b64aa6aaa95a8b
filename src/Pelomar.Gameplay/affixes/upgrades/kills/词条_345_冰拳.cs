namespace Pelomar.Gameplay;

/// <summary>Every kill leaves a sheet of ice where the enemy fell.</summary>
public sealed class 词条_345_冰拳() : KillSpotSpawn(345, "冰拳")
{
    protected override Template? Spot => 预制体.临时冰面;
}
