namespace Pelomar.Gameplay;

/// <summary>Bursts like a rolling cactus when it dies.</summary>
public sealed class 词条_13_滚动仙人掌自爆() : DeathBlast(12, "滚动仙人掌自爆")
{
    protected override Template? Explosion => 预制体.滚动仙人掌自爆;
}
