namespace Pelomar.Gameplay;

/// <summary>Punches the ground with quake fists for good, and may attack faster while it has the upgrade.</summary>
public sealed class 词条_328_地震拳() : BulletSwapAffix(328, "地震拳")
{
    protected override Template? Bullet => 预制体.子弹_地震拳;
}
