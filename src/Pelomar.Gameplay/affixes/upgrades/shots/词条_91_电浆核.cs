namespace Pelomar.Gameplay;

/// <summary>Every sixth shot is followed by a plasma bolt of 30 damage.</summary>
public sealed class 词条_91_电浆核() : ExtraShotAffix(91, "电浆核", every: 6, damage: 30f)
{
    protected override Template? Bullet => 预制体.子弹_电属性;
}
