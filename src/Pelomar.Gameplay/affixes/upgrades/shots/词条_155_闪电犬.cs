namespace Pelomar.Gameplay;

/// <summary>One shot in five is followed at once by a guided bolt of 50 damage.</summary>
public sealed class 词条_155_闪电犬() : ChanceShotAffix(155, "闪电犬", OneIn, 1f / OneIn, damage: 50f)
{
    private const int OneIn = 5;

    protected override Template? Bullet => 预制体.子弹_闪电犬;
}
