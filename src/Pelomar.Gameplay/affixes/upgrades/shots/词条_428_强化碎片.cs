namespace Pelomar.Gameplay;

/// <summary>Throws reinforced armour-breaking bombs for good.</summary>
public sealed class 词条_428_强化碎片() : BulletSwapAffix(428, "强化碎片")
{
    protected override Template? Bullet => 预制体.子弹_破甲炸弹_强化;
}
