/*
 * Swaps the bullet through its base, then adds pierce directly to the weapon; Foresee reports the
 * same constant, so forecast and effect agree.
 */
namespace Pelomar.Gameplay;

/// <summary>Blows the frog's bubbles for good, each passing through 2 more enemies.</summary>
public sealed class 词条_370_泡泡光线() : BulletSwapAffix(370, "泡泡光线"), IForeseeable
{
    private const int MorePierce = 2;

    public (string Name, float Amount) Foresee(UnitFigures figures) => (nameof(加成属性枚举.穿透数量), MorePierce);

    protected override Template? Bullet => 预制体.子弹_青蛙炮台;

    protected override void Apply()
    {
        base.Apply();
        增加属性();
    }

    private void 增加属性()
    {
        // A unit without attack attributes gains no pierce.
        if (攻击属性 is { } weapon)
        {
            weapon.穿透数量 += MorePierce;
        }
    }
}
