namespace Pelomar.Gameplay;

/// <summary>A small coin every 15 seconds.</summary>
public sealed class 词条_150_聚财开屏() : TimedPowerDrop(150, "聚财开屏", first: 15f, period: 15f, AffixFlags.Visible)
{
    protected override Template? Pickup => 预制体.掉落_货币小;
}
