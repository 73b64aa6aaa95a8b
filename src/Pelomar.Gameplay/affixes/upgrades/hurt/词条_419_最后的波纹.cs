/*
 * Counts hurts in 怒气值 up to 激怒触发值, then boosts the hero found by name and, online, the other hero
 * too.
 */
namespace Pelomar.Gameplay;

/// <summary>The fiftieth time it is hurt, in any way, the heroes gain 5 attack, once.</summary>
public sealed class 词条_419_最后的波纹() : HitCounter(419, "最后的波纹", everyForm: true, AffixFlags.DefaultVisible)
{
    private const float Rage = 5f;

    public int 激怒触发值 = 50;
    public int 怒气值;
    public bool 是否触发;

    private SceneObject? 玩家;

    protected override void Counted()
    {
        怒气值++;
        // The count restarts at 0 after the boost and can reach 50 again, so 是否触发 is what stops a
        // second one.
        if (怒气值 < 激怒触发值 || 是否触发)
        {
            return;
        }

        玩家 = SceneObject.Find(常数类.命名_玩家);
        Boost(玩家);
        if (Coop.IsOnline)
        {
            Boost(世界事件系统.OtherHero(玩家));
        }

        是否触发 = true;
        怒气值 = 0;
    }

    private static void Boost(SceneObject? hero)
    {
        if (hero is not null)
        {
            词条函数.属性.增加攻击属性(hero, 攻击属性枚举.攻击力, Rage);
        }
    }
}
