/*
 * Tallies projectiles in Counted and leaves Edit empty, so it changes no shot.
 */
namespace Pelomar.Gameplay;

/// <summary>Every tenth projectile drops a power orb close by.</summary>
public sealed class 词条_100138_攻击产动力() : ShotEditAffix(100138, "攻击产动力")
{
    private const float Scatter = 1f;

    public int 触发次数 = 10;
    public int 当前触发次数;

    protected override void Counted()
    {
        当前触发次数++;
        // With 触发次数 at 10, calls one to nine stop here and the tenth drops.
        if (当前触发次数 < 触发次数)
        {
            return;
        }

        Drop(预制体.动力, Scatter);
        当前触发次数 = 0;
    }

    protected override void Edit(模块_伤害精灵 shot)
    {
    }
}
