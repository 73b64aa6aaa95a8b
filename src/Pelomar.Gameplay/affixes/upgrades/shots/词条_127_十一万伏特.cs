namespace Pelomar.Gameplay;

/// <summary>Fires moving eel bolts instead of its own shots. Everything it gives stays, even if it is taken away.</summary>
public sealed class 词条_127_十一万伏特() : BulletSwapAffix(127, "十一万伏特", AffixFlags.Visible | AffixFlags.Lasting)
{
    protected override Template? Bullet => 预制体.子弹_移动电鳗子弹;
}
