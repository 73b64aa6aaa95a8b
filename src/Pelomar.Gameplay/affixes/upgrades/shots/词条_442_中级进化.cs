namespace Pelomar.Gameplay;

/// <summary>Spits the lava jelly's burning blobs for good.</summary>
public sealed class 词条_442_中级进化() : BulletSwapAffix(442, "中级进化")
{
    protected override Template? Bullet => 预制体.子弹_熔岩水母塔;
}
