namespace Pelomar.Gameplay;

/// <summary>Hurls huge fireballs instead of its own shots.</summary>
public sealed class 词条_233_涅槃重生() : BulletSwapAffix(233, "涅槃重生")
{
    protected override Template? Bullet => 预制体.子弹_巨大火球;
}
