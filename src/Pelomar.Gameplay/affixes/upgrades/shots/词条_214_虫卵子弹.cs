namespace Pelomar.Gameplay;

/// <summary>Every fifteenth shot is followed by a bug egg of 10 damage.</summary>
public sealed class 词条_214_虫卵子弹() : ExtraShotAffix(214, "虫卵子弹", every: 15, damage: 10f)
{
    protected override Template? Bullet => 预制体.子弹_虫卵子弹;
}
