namespace Pelomar.Gameplay;

/// <summary>Every eighth shot is followed by a honey sac of 20 damage.</summary>
public sealed class 词条_213_蜂囊弹() : ExtraShotAffix(213, "蜂囊弹", every: 8, damage: 20f)
{
    protected override Template? Bullet => 预制体.子弹_蜂囊弹;
}
