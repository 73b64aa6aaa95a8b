namespace Pelomar.Gameplay;

/// <summary>Every third shot is followed by a special round of 30 damage.</summary>
public sealed class 词条_18_连发技术() : ExtraShotAffix(18, "连发技术", every: 3, damage: 30f)
{
    protected override Template? Bullet => 预制体.子弹_特制子弹;
}
