namespace Pelomar.Gameplay;

/// <summary>A trickle of small power pickups.</summary>
public sealed class 词条_100142_时间掉落小动力 : TimedPowerDrop
{
    protected override Template? Pickup => 预制体.小动力;
}
