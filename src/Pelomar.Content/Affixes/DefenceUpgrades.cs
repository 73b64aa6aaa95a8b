/*
 * Declares templates for health, block, healing and thorns, most of them chosen by the kind of
 * unit and its health. A For call may join a test with named units: the test gathers a whole kind,
 * and the names add units that it would miss or that fall short of its limit. A new support unit
 * or machine is therefore not picked up by a guard test and has to be named in each list that
 * should hold it.
 */
using static Pelomar.Content.FieldScanners;
using static Pelomar.Content.Guards;
using static Pelomar.Content.Machines;
using static Pelomar.Content.Nests;
using static Pelomar.Content.Specials;
using static Pelomar.Content.SupportUnits;
using static Pelomar.Content.Turrets;
using static Pelomar.Content.UpgradeRecipes;
using static Pelomar.Content.Warriors;
using static Pelomar.Gameplay.函数库.加成属性枚举;
using static Pelomar.Gameplay.常量.枚举.词条稀有度;

namespace Pelomar.Content;

/// <summary>Upgrades that keep a unit standing, or help it keep others standing.</summary>
public static class DefenceUpgrades
{
    public static readonly 词条数据模板 坚固 = Upgrade<词条_28_坚固>(史诗, "shield")
        .Once().For(unit => unit is { IsGuard: true, Health: >= 1000 });

    public static readonly 词条数据模板 格局高了 = Upgrade<词条_30_格局高了>(稀有, "heart", (生命再生, 3f))
        .Once().For(铁甲龟, 刺猬守卫, 温泉水豚);

    /// <summary>
    /// All three conditions must hold: a guard of 1000 health that does not taunt is refused.
    /// </summary>
    public static readonly 词条数据模板 同样的命运 = Upgrade<词条_33_同样的命运>(史诗, "flag", (百分比生命值, 0.6f))
        .Once().For(unit => unit is { IsGuard: true, Taunts: true, Health: >= 1000 });

    /// <summary>
    /// 幸运轮盘 carries its class name because MoneyUnits is not among the static imports above.
    /// </summary>
    public static readonly 词条数据模板 刺猬背心 = Upgrade<词条_38_刺猬背心>(稀有, "thorns")
        .For(unit => unit.IsGuard, 信天翁空投, 发电仓鼠, 治疗售货机, 大力菜田, 初始改造貘块, 高级改造貘块, 前沿改造貘块, 智能螺丝钉, 增幅鼹鼠, MoneyUnits.幸运轮盘);

    public static readonly 词条数据模板 梳理羽毛 = Upgrade<词条_69_梳理羽毛>(普通, "cross", (百分比生命值, 0.15f))
        .For(温泉水豚);

    public static readonly 词条数据模板 超强引力 = Upgrade<词条_70_超强引力>(稀有, "cross", (百分比生命值, 0.5f))
        .Once().For(温泉水豚);

    /// <summary>
    /// Guards need 600 health, but the named units are offered it whatever their health.
    /// </summary>
    public static readonly 词条数据模板 加固 = Upgrade<词条_71_加固>(普通, "shield")
        .For(unit => unit is { IsGuard: true, Health: >= 600 }, 信天翁空投, 发电仓鼠, 机械暴龙, 疗养树懒);

    public static readonly 词条数据模板 缩壳 = Upgrade<词条_97_缩壳>(专属, "coconut")
        .For(铁甲龟);

    public static readonly 词条数据模板 百年老龟 = Upgrade<词条_98_百年老龟>(稀有, "coconut")
        .For(铁甲龟, 暴躁河马, 堡垒象);

    public static readonly 词条数据模板 犀牛铁皮 = Upgrade<词条_100_犀牛铁皮>(稀有, "shield", (抗性, 0.35f))
        .Once().For(稻草鸡, 初代稻草鸡, 刺猬守卫, 暴躁河马, 猢狲禁军, 堡垒象);

    public static readonly 词条数据模板 机械身体 = Upgrade<词条_106_机械身体>(普通, "mech")
        .For(unit => unit.IsGuard || unit.IsWarrior || unit.IsNest, 一拳鼠塔, 喷火蜥蜴, 血箭角蜥, 发电仓鼠, 信天翁空投, 治疗售货机, 大力菜田, 初始改造貘块, 高级改造貘块, 前沿改造貘块, 疗养树懒, 智能螺丝钉, 增幅鼹鼠, MoneyUnits.幸运轮盘);

    /// <summary>
    /// The brackets matter: &amp;&amp; binds tighter than ||, so without them a guard of any health
    /// would pass and only warriors would face the limit.
    /// </summary>
    public static readonly 词条数据模板 手术_三心二肺 = Upgrade<词条_112_手术_三心二肺>(史诗, "heart")
        .Once().For(unit => (unit.IsGuard || unit.IsWarrior) && unit.Health >= 600);

    public static readonly 词条数据模板 荆棘领域 = Upgrade<词条_116_荆棘领域>(史诗, "thorns")
        .Once().For(unit => unit is { IsGuard: true, Health: >= 600 }, 信天翁空投);

    public static readonly 词条数据模板 强化回复核心 = Upgrade<词条_135_强化回复核心>(稀有, "cross", (生命再生, 18f))
        .Once().For(unit => (unit.IsGuard || unit.IsWarrior) && unit.Health >= 600);

    /// <summary>
    /// Overlaps 强化回复核心 from 600 up to just below 1000: a guard of 800 health can be offered both,
    /// one of 1000 only the stronger.
    /// </summary>
    public static readonly 词条数据模板 简易回复核心 = Upgrade<词条_145_简易回复核心>(普通, "cross")
        .For(unit => (unit.IsGuard || unit.IsWarrior) && unit.Health < 1000, 血箭角蜥, 发电仓鼠, 疗养树懒, 智能螺丝钉, 增幅鼹鼠);

    public static readonly 词条数据模板 锯齿武装 = Upgrade<词条_156_锯齿武装>(稀有, "spikes", (百分比生命值, 0.25f))
        .Once().For(机械猩猩, 机械暴龙, 机械火龙, 护卫螳螂, 暴躁河马);

    public static readonly 词条数据模板 轻量武装 = Upgrade<词条_167_轻量武装>(稀有, "mech")
        .For(unit => unit.IsWarrior, 一拳鼠塔, 喷火蜥蜴, 血箭角蜥);

    public static readonly 词条数据模板 防御优先 = Upgrade<词条_195_防御优先>(稀有, "shield")
        .Once().For(机械猩猩, 机械暴龙, 暴躁河马, 一拳鼠塔);

    public static readonly 词条数据模板 乌龟核心 = Upgrade<词条_196_乌龟核心>(史诗, "coconut")
        .For(unit => unit.IsGuard, 机械猩猩, 头狼);

    public static readonly 词条数据模板 纳米粉末 = Upgrade<词条_202_纳米粉末>(普通, "cross")
        .For(温泉水豚, 青檐工作室);

    /// <summary>
    /// The negative share is a price, taking a tenth of health from the unit that carries it.
    /// </summary>
    public static readonly 词条数据模板 舍己为人 = Upgrade<词条_203_舍己为人>(稀有, "cross", (百分比生命值, -0.1f))
        .For(温泉水豚);

    public static readonly 词条数据模板 刺痛光环 = Upgrade<词条_204_刺痛光环>(专属, "thorns")
        .Once().For(温泉水豚);

    public static readonly 词条数据模板 治疗守卫 = Upgrade<词条_231_治疗守卫>(专属, "cross", (格挡, 2f))
        .Once().For(温泉水豚);

    public static readonly 词条数据模板 纳米核心 = Upgrade<词条_257_纳米核心>(普通, "heart", (百分比生命值, 0.15f))
        .For(unit => unit.IsNest, 发电仓鼠, 金龙蛋, 治疗售货机, 大力菜田, 初始改造貘块, 高级改造貘块, 前沿改造貘块, MoneyUnits.幸运轮盘);

    public static readonly 词条数据模板 龟疗 = Upgrade<词条_284_龟疗>(专属, "cross")
        .For(铁甲龟);

    public static readonly 词条数据模板 蝾螈芯片 = Upgrade<词条_297_蝾螈芯片>(普通, "heart", (生命再生, 3f))
        .For(铁甲龟, 温泉水豚, 护卫螳螂);
}
