namespace Pelomar.Gameplay;

/// <summary>Bursts in a splash of juice when it dies.</summary>
public sealed class 词条_100202_耙耙橘自爆() : DeathBlast(100202, "耙耙橘自爆")
{
    protected override Template? Explosion => 预制体.爆炸_耙耙橘;
}
