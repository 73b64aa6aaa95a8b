/*
 * Applies flagged talents to the unit that carries this component, chosen by the run's hero and
 * the unit's type. Both entry points pair a flag array with actions by position, so the order of
 * the arguments decides which flag drives which talent. Many effects add to or multiply present
 * values, so a second call on the same unit would stack them.
 */
namespace Pelomar.Gameplay;

// The talents that a run either has or lacks: each hero's three, and those that events grant.
public sealed partial class 模块_天赋影响
{
    private const float BoundlessRange = 9999f;

    private void 角色专属天赋()
    {
        var totals = 天赋总结;
        switch (totals.当前英雄, 单位类型)
        {
            case (0, 单位类型枚举.战斗鸡):
                ApplyFlagged(totals.战斗鸡专属天赋, 火焰弹头, 致命射击, 霰弹专家);
                break;
            case (1, 单位类型枚举.工程狮):
                ApplyFlagged(totals.工程狮专属天赋, 爆破专家, 化学研究);
                break;
            // The engineer's third flag acts on the base car; the engineer's own case names two
            // talents and so passes over it.
            case (1, 单位类型枚举.基地车) when totals.工程狮专属天赋[2]:
                机械改装();
                break;
            case (2, 单位类型枚举.肌肉鼠):
                ApplyFlagged(totals.肌肉鼠专属天赋, 鼠鼠爆破拳, 中华武术, 瑜伽姿态);
                break;
        }
    }

    private void 事件专属天赋()
    {
        if (单位类型 == 单位类型枚举.基地车)
        {
            ApplyFlagged(天赋总结.事件专属天赋, 基地车炮台散射);
        }
        else if (IsHero)
        {
            // The null holds the place of flag 0, which belongs to the base car, and keeps the
            // later talents aligned with their flags.
            ApplyFlagged(天赋总结.事件专属天赋, null, 圣诞帽子, 吃了鱼腥草罐头, 哥哥强化, 弟弟强化, 大吃特吃, 小尝一口);
        }
    }

    private static void ApplyFlagged(bool[] flags, params Action?[] talents)
    {
        // Zip stops at the shorter side, so surplus flags or talents are ignored.
        foreach (var (isTaken, talent) in flags.Zip(talents))
        {
            if (isTaken)
            {
                talent?.Invoke();
            }
        }
    }

    private void 火焰弹头() => Inflict(状态枚举.灼烧, new Vector4(10f, 0.2f, 0.2f, 0.2f), seconds: 2f);

    private void 致命射击() => MultiplyAttack(2f);

    private void 霰弹专家() => Owner.Add<词条_100072_霰弹专家>();

    /// <summary>
    /// Takes half the attack as it stands at this moment; later changes to the attack do not carry
    /// over.
    /// </summary>
    private void 爆破专家() => Get<模块_玩家_攻击>()?.蓄力提前获取攻击力 += 0.5f * (攻击属性?.攻击力 ?? 0f);

    private void 化学研究()
    {
        Get<模块_玩家_攻击>()?.蓄力蓄满时间 *= 0.5f;
        Inflict(状态枚举.中毒, new Vector4(5f, 0f, 0f, 0f), seconds: 5f);
    }

    private void 机械改装()
    {
        MultiplyAttack(3f);
        攻击属性?.攻击范围 = 攻击属性.当前攻击范围 = BoundlessRange;
    }

    private void 鼠鼠爆破拳()
    {
        Get<词条_100033_肌肉鼠>()?.肌肉层数 += 20;
        DoubleHealth();
    }

    private void 中华武术() => 攻击属性?.子弹 = 预制体.子弹_肌肉鼠远程;

    private void 瑜伽姿态() => Get<词条_100033_肌肉鼠>()?.治疗量 += 40f;

    private void 基地车炮台散射() => Owner.Add<词条_100046_散射>();

    private void 圣诞帽子()
    {
        DoubleHealth();
        角色组件.FirstOrDefault()?.SetActive(true);
    }

    private void 吃了鱼腥草罐头() => AddHealth(-50f);

    private void 哥哥强化() => AddShareOfAttack(-0.5f);

    private void 弟弟强化() => AddShareOfAttack(0.5f);

    private void 大吃特吃()
    {
        AddHealth(200f);
        增加基本属性(Owner, 基本属性枚举.护甲, 10f);
    }

    private void 小尝一口() => AddHealth(100f);

    /// <summary>Doubles the health and fills it; the cap rises with it, or the unit would hold more than its cap.</summary>
    private void DoubleHealth()
    {
        var health = 基本属性.生命值 * 2f;
        基本属性.设定生命值(health);
        基本属性.当前生命值 = MathF.Min(health, 基本属性.当前生命值上限);
    }

    private void MultiplyAttack(float factor)
    {
        // Base and current attack are scaled alike, so the ratio between them stays the same.
        攻击属性?.攻击力 *= factor;
        攻击属性?.当前攻击力 *= factor;
    }

    private void Inflict(状态枚举 status, Vector4 effect, float seconds)
    {
        // Replaces the first status and keeps the rest; an empty list gains one entry. A second
        // call would displace the status set by the first.
        攻击属性?.当前造成状态 = [status, .. 攻击属性.当前造成状态.Skip(1)];
        攻击详细属性?[status].RaiseBase(effect, seconds);
    }
}
