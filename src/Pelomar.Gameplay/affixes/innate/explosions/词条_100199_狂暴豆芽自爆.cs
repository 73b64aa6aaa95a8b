namespace Pelomar.Gameplay;

/// <summary>Lets off an electromagnetic pulse when it dies.</summary>
public sealed class 词条_100199_狂暴豆芽自爆() : DeathBlast(100199, "狂暴豆芽自爆")
{
    protected override Template? Explosion => 预制体.爆炸_EMP;
}
