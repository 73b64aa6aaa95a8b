namespace Pelomar.Gameplay;

/// <summary>A crit flies three times the unit's size.</summary>
public sealed class 词条_100101_光能咸鸭蛋() : ShotEditAffix(100101, "光能咸鸭蛋", critsOnly: true, AffixFlags.Default)
{
    public float 放大倍率 = 3f;

    // From the unit's own size, not the projectile's; the pool gives the projectile its own size back.
    protected override void Edit(模块_伤害精灵 shot) => shot.Owner.LocalScale = Owner.LocalScale * 放大倍率;
}
