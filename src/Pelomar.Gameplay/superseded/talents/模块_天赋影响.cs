/*
 * Changes its unit's health, armour, attack and status effects by the talents counted in 模块_天赋总结.
 * After a short wait, one pass applies the hero's default for this unit type, then the general
 * totals, then the hero's own and the event talents. The changes go on top of current values, so a
 * second pass would stack. Separately, the loot total sets how many material drops a piece of
 * scenery sends out.
 */
namespace Pelomar.Gameplay;

/// <summary>Applies the older talents to its unit, once, just after the unit has started.</summary>
public sealed partial class 模块_天赋影响 : UnitComponent
{
    /// <summary>What the talents take the unit for.</summary>
    public enum 单位类型枚举 { 炮台, 守卫, 陷阱, 巢穴, 战士, 光环, 巢穴召唤物, 战斗鸡, 工程狮, 肌肉鼠, 基地车, 场景细节 }

    private const float Delay = 0.02f;
    private const float Percent = 0.01f;

    public 单位类型枚举 单位类型;

    /// <summary>Parts of a hero that talents show; the first is the festive hat.</summary>
    public SceneObject[] 角色组件 = [];

    private static 模块_天赋总结 天赋总结 => Partners.Get<模块_天赋总结>();

    private bool IsHero => 单位类型 is 单位类型枚举.战斗鸡 or 单位类型枚举.工程狮 or 单位类型枚举.肌肉鼠;

    protected override void OnStart() => Run(天赋实现协程());

    private IEnumerator<Wait> 天赋实现协程()
    {
        yield return Wait.Seconds(Delay);
        角色默认天赋();
        天赋属性提升();
        角色专属天赋();
        事件专属天赋();
    }

    private void 角色默认天赋()
    {
        // Pairs the current hero's number with the unit's type; a pair without a case changes
        // nothing.
        switch (天赋总结.当前英雄, 单位类型)
        {
            case (0, 单位类型枚举.炮台):
                增加攻击属性(Owner, 攻击属性枚举.百分比攻击力, 0.5f);
                break;
            case (0, 单位类型枚举.守卫 or 单位类型枚举.陷阱 or 单位类型枚举.巢穴 or 单位类型枚举.光环):
                增加攻击属性(Owner, 攻击属性枚举.百分比攻击力, -0.5f);
                break;
            case (1, 单位类型枚举.巢穴召唤物):
                AddHealth((基本属性.变化生命值 + 基本属性.生命值) * 0.25f);
                AddShareOfAttack(0.25f);
                Owner.LocalScale *= 1.2f;
                break;
            case (2, 单位类型枚举.陷阱):
                Owner.Add<词条_100053_陷阱击杀提升肌肉鼠攻击力>();
                break;
        }
    }

    private void 天赋属性提升()
    {
        if (IsHero)
        {
            return;
        }

        var totals = 天赋总结;
        RaiseAttack(totals);
        RaiseStatuses(totals);
        // The share is of base and changed health together, so it builds on the hero default: a
        // summon of hero 1 with 100 base and no change gets 25 there, and one pick then adds 0.2 *
        // 125 = 25.
        AddHealth(totals.天赋生命值提升 * Percent * (基本属性.变化生命值 + 基本属性.生命值));
        增加基本属性(Owner, 基本属性枚举.护甲, totals.天赋格挡值提升);

        var healing = totals.天赋治疗效果提升 * Percent;
        增加基本属性(Owner, 基本属性枚举.生命再生, healing * (基本属性.变化生命再生 + 基本属性.生命再生));
        Owner.GetInChildren<模块_光环_治疗>()?.治疗量 *= 1f + healing;
        Get<词条_100033_肌肉鼠>()?.治疗量 *= 1f + healing;
    }

    private void RaiseAttack(模块_天赋总结 totals)
    {
        if (攻击属性 is not { } attack)
        {
            return;
        }

        attack.变化攻击力 += totals.天赋攻击力提升;
        // The flat bonus is already in, so the percentage counts it too: base 20 and one pick of
        // each give 5, then 0.15 * 25 = 3.75.
        attack.变化攻击力 += totals.天赋伤害提升 * Percent * (attack.变化攻击力 + attack.攻击力);
        attack.变化百分比攻击速度 *= 1f + (totals.天赋攻速提升 * Percent);
        attack.运算攻击力();
        attack.运算攻击速度();
    }

    private void RaiseStatuses(模块_天赋总结 totals)
    {
        if (攻击详细属性 is not { } details)
        {
            return;
        }

        details.变化暴击率 += totals.天赋暴击率提升 * Percent;
        details.运算暴击率();

        var (damage, effect) = (1f + (totals.天赋元素伤害提升 * Percent), totals.天赋元素影响提升 * Percent);
        Scale(状态枚举.灼烧, damage, 1f + effect);
        Scale(状态枚举.中毒, damage);
        Scale(状态枚举.流血, damage);
        Scale(状态枚举.感电, 1f - effect);
        Scale(状态枚举.潮湿, 1f - effect);

        void Scale(状态枚举 status, float first, float others = 1f)
        {
            // Only x takes the first factor. One effect pick makes the others 1.1 for 灼烧, but 0.9
            // for 感电 and 潮湿.
            var factors = new Vector4(first, others, others, others);
            details[status].默认属性效果 *= factors;
            details[status].当前属性效果 *= factors;
        }
    }

    private void 死亡触发()
    {
        if (单位类型 != 单位类型枚举.场景细节)
        {
            return;
        }

        // Each pick is worth 50: one rolls 0.5 for a single drop, three give one drop and roll 0.5
        // for a second, five give two, seven give three.
        var drops = 天赋总结.天赋额外战利品提升 switch
        {
            > 300f => 3,
            > 200f => 2,
            > 100f and var bonus => Chance.Game.Roll((bonus - 100f) * Percent) ? 2 : 1,
            var bonus => Chance.Game.Roll(bonus * Percent) ? 1 : 0,
        };
        for (var i = 0; i < drops; i++)
        {
            Send(消息.材料掉落);
        }
    }

    private void AddHealth(float amount)
    {
        基本属性.变化生命值 += amount;
        基本属性.运算生命值();
    }

    /// <summary>
    /// Leaves 变化攻击力 out of the share, unlike the health bonus; a unit without attack adds 0.
    /// </summary>
    private void AddShareOfAttack(float share) => 增加攻击属性(Owner, 攻击属性枚举.攻击力, share * (攻击属性?.攻击力 ?? 0f));
}
