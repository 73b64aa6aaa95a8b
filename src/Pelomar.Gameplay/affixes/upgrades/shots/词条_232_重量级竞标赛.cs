namespace Pelomar.Gameplay;

/// <summary>Throws the long punches of a boxing broadcast instead of its own shots.</summary>
public sealed class 词条_232_重量级竞标赛() : BulletSwapAffix(232, "重量级竞标赛")
{
    protected override Template? Bullet => 预制体.子弹_拳击转播台远程;
}
