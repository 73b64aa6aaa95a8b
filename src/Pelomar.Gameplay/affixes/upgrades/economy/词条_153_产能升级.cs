namespace Pelomar.Gameplay;

/// <summary>A power pickup every 45 seconds.</summary>
public sealed class 词条_153_产能升级() : TimedPowerDrop(153, "产能升级", first: 45f, period: 45f)
{
    protected override Template? Pickup => 预制体.动力;
}
