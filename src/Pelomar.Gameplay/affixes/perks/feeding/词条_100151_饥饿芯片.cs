namespace Pelomar.Gameplay;

/// <summary>
/// Every 20 s the unit eats the nearest friendly nest summon within 4.5, taking twice its health as maximum health
/// and 30% of its attack; it shows hunger while its last try found nothing. On a nest it only cuts the hatching time
/// once, by 3 s.
/// </summary>
public sealed class 词条_100151_饥饿芯片() : DevourAffix(100151, "饥饿芯片")
{
    public float 吞噬周期 = 20f;
    public float 吞噬范围 = 4.5f;
    public int 吞噬数量 = 1;
    public bool 是否处于饥饿状态;

    private const float HatchingCut = 3f;
    private const float HealthPerHealth = 2f;
    private const float AttackShare = 0.3f;
    private const float HungerPeriod = 1f;

    protected override void Apply()
    {
        if (基本属性.单位分类 == 单位分类枚举.巢穴)
        {
            // A nest's troop counts as a nest too, and has no hatching to hurry.
            TrySend(消息.进程加快, HatchingCut);
            return;
        }

        Every(吞噬周期, 吞噬周期, 吞噬触发);
        Every(HungerPeriod, HungerPeriod, 周期饥饿事件);
    }

    private void 吞噬触发()
    {
        var eaten = 0;
        foreach (var unit in Candidates(吞噬范围))
        {
            if (eaten >= 吞噬数量)
            {
                break;
            }

            if (unit.单位分类 != 单位分类枚举.巢穴 || !unit.HasRole(单位定位枚举.召唤物))
            {
                continue;
            }

            // A summon without an attack module gives no attack.
            var attack = unit.Get<模块_攻击属性>()?.当前攻击力 ?? 0f;
            词条函数.属性.增加基本属性(Owner, 基本属性枚举.生命值上限, HealthPerHealth * unit.当前生命值);
            词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.攻击力, AttackShare * attack);
            Eat(unit);
            eaten++;
        }

        吞噬效果实现(Position);
        是否处于饥饿状态 = eaten == 0;
    }

    private void 周期饥饿事件()
    {
        if (是否处于饥饿状态)
        {
            PlayEffect(特效.饥饿效果);
        }
    }
}
