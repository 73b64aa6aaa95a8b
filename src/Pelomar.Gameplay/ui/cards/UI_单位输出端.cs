/*
 * Fills the attack rows of a unit card from 模块_攻击属性 and the crit rows from 模块_攻击详细属性. The two are
 * looked up separately, so a unit with just one of them gets just its rows written. UnitFigures
 * supplies each pair of own and current value, and Show turns the pair into text and bars.
 */
namespace Pelomar.Gameplay;

/// <summary>A card's attack and crit figures.</summary>
public sealed class UI_单位输出端 : CardPart
{
    private const int Unlimited = -1;
    private const int ShownAsUnlimited = 999;

    [Authored] public Label 文本_攻击力 = null!, 文本_攻速 = null!, 文本_攻击范围 = null!, 文本_穿透 = null!;
    [Authored] public Image 默认攻击条 = null!, 默认攻速条 = null!, 默认范围条 = null!, 默认穿透条 = null!;
    [Authored] public Image 加成攻击条 = null!, 加成攻速条 = null!, 加成范围条 = null!, 加成穿透条 = null!;
    [Authored] public Label 文本_暴击率 = null!, 文本_暴击伤害 = null!;
    [Authored] public Image 默认暴击条 = null!, 默认暴伤条 = null!;
    [Authored] public Image 加成暴击条 = null!, 加成暴伤条 = null!;

    protected override void Fill(模块_基本属性 基本属性, UnitFigures figures)
    {
        if (常用函数.获取物体内组件<模块_攻击属性>(基本属性.Owner, out var 攻击属性))
        {
            // The marker -1 must not go through figures.Pierce: a bonus of 2 would turn it into a
            // pierce of 1.
            var pierce = 攻击属性.穿透数量 == Unlimited ? new(ShownAsUnlimited, ShownAsUnlimited) : figures.Pierce(攻击属性);
            Show(figures.Damage(攻击属性), Nearest, 常数类.数值条_攻击力, 文本_攻击力, 默认攻击条, 加成攻击条);
            Show(figures.AttackSpeed(攻击属性), Interval, 常数类.数值条_攻速, 文本_攻速, 默认攻速条, 加成攻速条);
            Show(figures.Range(攻击属性), Tenths, 常数类.数值条_攻击范围, 文本_攻击范围, 默认范围条, 加成范围条);
            Show(pierce, Nearest, 常数类.数值条_穿透, 文本_穿透, 默认穿透条, 加成穿透条);
        }

        if (常用函数.获取物体内组件<模块_攻击详细属性>(基本属性.Owner, out var 详细属性))
        {
            Show(figures.CritChance(详细属性), Percent, 常数类.数值条_暴击率, 文本_暴击率, 默认暴击条, 加成暴击条);
            Show(figures.CritBonus(详细属性), CritDamage, 常数类.数值条_暴击伤害, 文本_暴击伤害, 默认暴伤条, 加成暴伤条);
        }
    }

    /// <summary>
    /// The figure holds what a crit adds to a normal hit, so 0.5 reads 150%.
    /// </summary>
    private static string CritDamage(float bonus) => Percent(bonus + 1f);
}
