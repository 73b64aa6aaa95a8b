/*
 * Sets out upgrades for warriors, nests and the troops they release. Upgrade leaves 禁止继承 false, so
 * what a nest takes can pass to its troops. Tests that name templates cover just those units,
 * while those on IsWarrior or Marches also pick up units added later, provided their 稀有度 is above
 * 0.
 */
using static Pelomar.Content.Nests;
using static Pelomar.Content.UpgradeRecipes;
using static Pelomar.Content.Warriors;
using static Pelomar.Gameplay.函数库.加成属性枚举;
using static Pelomar.Gameplay.常量.枚举.词条稀有度;

namespace Pelomar.Content;

/// <summary>Upgrades for what walks or flies, and for the nests that send it out.</summary>
public static class TroopUpgrades
{
    public static readonly 词条数据模板 加速生成I = Upgrade<词条_93_加速生成I>(专属, "hive", (百分比攻击力, -0.3f), (孵化时间, -1f))
        .Once().For(蚂蚁巢穴, 黄金蚁穴, 幻影巢穴);

    public static readonly 词条数据模板 加速生成II = Upgrade<词条_94_加速生成II>(专属, "hive", (百分比攻击力, -0.4f), (孵化时间, -1f))
        .Once().For(黄蜂巢穴);

    public static readonly 词条数据模板 节肢杀手III = Upgrade<词条_111_节肢杀手III>(史诗, "spikes", (百分比攻击力, 0.35f), (暴击率, 0.15f))
        .For(蚂蚁巢穴, 黄金蚁穴, 蜘蛛巢穴, 黄蜂巢穴, 护卫螳螂);

    public static readonly 词条数据模板 大步流星 = Upgrade<词条_132_大步流星>(普通, "boot", (百分比攻击力, 0.1f))
        .Once().For(unit => unit.Marches);

    /// <summary>
    /// The bound includes 16. Damage is 0 for a warrior without an attack, which therefore passes
    /// too, whereas Marches demands an attack of a nest.
    /// </summary>
    public static readonly 词条数据模板 机械小翅膀 = Upgrade<词条_158_机械小翅膀>(稀有, "boot")
        .For(unit => unit.Marches && unit.Damage <= 16);

    public static readonly 词条数据模板 腿部武装 = Upgrade<词条_190_腿部武装>(普通, "boot")
        .For(unit => unit.IsWarrior);

    public static readonly 词条数据模板 激素效应 = Upgrade<词条_191_激素效应>(稀有, "dumbbell", (百分比攻击速度, 0.45f), (百分比移动速度, 0.3f))
        .Once().For(unit => unit.IsWarrior);

    public static readonly 词条数据模板 幽灵犬 = Upgrade<词条_192_幽灵犬>(专属, "paw", (百分比攻击力, 0.3f), (抗性, 0.3f))
        .Once().For(机械猎犬, 闪电犬);

    public static readonly 词条数据模板 闪电突破 = Upgrade<词条_193_闪电突破>(专属, "spark", (百分比攻击速度, -0.15f))
        .Once().For(闪电犬);

    public static readonly 词条数据模板 电竞鼠飙 = Upgrade<词条_265_电竞鼠飙>(稀有, "fast", (移动速度, 2f), (百分比攻击速度, 0.25f))
        .Once().For(头狼, 机械猩猩, 闪电犬);

    public static readonly 词条数据模板 闪电奇袭 = Upgrade<词条_303_闪电奇袭>(稀有, "boot", (移动速度, 1f))
        .Once().For(unit => unit.IsWarrior);

    public static readonly 词条数据模板 守门狮子 = Upgrade<词条_429_守门狮子>(史诗, "tower", (百分比攻击力, 0.6f), (百分比生命值, 0.6f))
        .Once().For(头狼, 机械猩猩, 机械火龙);

    /// <summary>
    /// No affix class stands behind this one, so its id is given by hand and must not clash with a
    /// number parsed from a class name. Lacking Once, it can be taken again for another summon.
    /// </summary>
    public static readonly 词条数据模板 扩建 = Upgrade(nameof(扩建), id: 601, 稀有, "hive", (召唤数量, 1f))
        .For(蚂蚁巢穴, 黄金蚁穴, 黄蜂巢穴);
}
