namespace Pelomar.Gameplay;

/// <summary>
/// The hero trades 60% of its attack for a projectile per power-reactor level of its player's run, counted at the start
/// of the level; every fourth kill of the hero gives the base car a point of block and a point more bleeding on its
/// hits. A kill made while there is no base car is tried again at the next. The host's copy of a partner's hero, whose
/// shots decide the hits, fires as many projectiles as the partner's own.
/// </summary>
public sealed class 词条_100209_鼠车合一() : Perk(100209, "鼠车合一")
{
    public 状态枚举 流血状态 = 状态枚举.流血;
    public int 击杀计数;

    private const int KillsPerGift = 4;
    private const float AttackCost = -0.6f;

    protected override void Apply()
    {
        if (Partners.Peek<总结脚本>() is null)
        {
            return;
        }

        词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.百分比攻击力, AttackCost);
        词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.额外弹丸数量, OwnerView.Of(基本属性).Run.当前动力炉等级);
    }

    private void 击杀判断()
    {
        if (++击杀计数 < KillsPerGift
            || Partners.基地车 is not { } car || !car.TryGet<模块_攻击详细属性>(out var profile))
        {
            return;
        }

        // Reaches the car's bleeding at the module's next recompute.
        profile[流血状态].变化属性效果.X += 1f;
        词条函数.属性.增加基本属性(car, 基本属性枚举.护甲, 1f);
        粒子对象池.生成粒子(特效.通用提升效果, car, out _);
        击杀计数 = 0;
    }
}
