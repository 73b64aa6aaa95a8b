namespace Pelomar.Gameplay;

/// <summary>
/// One shot in 33 is followed at once by a guided lump of cheese of 10 damage. In co-op the count goes up by 0.03 a
/// shot, so the cheese comes on the 34th shot and about every 33rd after.
/// </summary>
public sealed class 词条_337_芝士凝固弹() : ChanceShotAffix(337, "芝士凝固弹", oneIn: 33, step: 0.03f, damage: 10f)
{
    protected override Template? Bullet => 预制体.子弹_芝士凝固弹;
}
