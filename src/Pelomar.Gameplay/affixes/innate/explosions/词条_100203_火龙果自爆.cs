namespace Pelomar.Gameplay;

/// <summary>Bursts into flames when it dies.</summary>
public sealed class 词条_100203_火龙果自爆() : DeathBlast(100203, "火龙果自爆")
{
    protected override Template? Explosion => 预制体.爆炸_火龙果自爆;
}
