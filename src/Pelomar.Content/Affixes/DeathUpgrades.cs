/*
 * Declares the templates of upgrades tied to a fall or a kill, mostly for the guards and warriors
 * that stand in harm's way. Each field hands its affix type to Upgrade<T> with a rarity, a glyph
 * and any bonuses, and For then decides who may carry it. The affix type does the work at the
 * moment of death; the bonuses given here are plain attributes beside it.
 */
using static Pelomar.Content.UpgradeRecipes;
using static Pelomar.Gameplay.函数库.加成属性枚举;
using static Pelomar.Gameplay.常量.枚举.词条稀有度;

namespace Pelomar.Content;

/// <summary>Upgrades that act when their unit falls, or when it fells an enemy.</summary>
public static class DeathUpgrades
{
    public static readonly 词条数据模板 土豪之刺 = Upgrade<词条_117_土豪之刺>(稀有, "coin", (生命值, 100f))
        .Once().For(unit => unit.IsGuard);

    public static readonly 词条数据模板 强效充能 = Upgrade<词条_126_强效充能>(普通, "cross", (生命值, 50f))
        .Once().For(unit => unit.IsWarrior);

    // Not a nest's: each of its troops would take the upgrade and cost the base car again as it fell.
    public static readonly 词条数据模板 任务核心 = Upgrade<词条_130_任务核心>(稀有, "target", (百分比攻击力, 0.3f), (百分比攻击速度, 0.15f))
        .Once().For(unit => unit.Fires && !unit.IsNest);

    public static readonly 词条数据模板 镀金刺头 = Upgrade<词条_188_镀金刺头>(普通, "spikes", (反伤, 0.3f))
        .Once().For(unit => unit.IsGuard || unit.IsWarrior);

    /// <summary>
    /// Either condition is enough, so a warrior that never fires qualifies, and so does a firing
    /// nest, which 任务核心 turns away.
    /// </summary>
    public static readonly 词条数据模板 幸运一击 = Upgrade<词条_221_幸运一击>(稀有, "power", (暴击率, 0.05f))
        .Once().For(unit => unit.Fires || unit.IsWarrior);

    public static readonly 词条数据模板 爆牙陷阱 = Upgrade<词条_230_爆牙陷阱>(史诗, "bomb")
        .Once().For(unit => unit.IsTrap);

    public static readonly 词条数据模板 精打细算 = Upgrade<词条_282_精打细算>(稀有, "coin", (生命值, 300f), (格挡, 1f))
        .Once().For(Guards.理财猛犸);

    public static readonly 词条数据模板 工资回收 = Upgrade<词条_245_工资回收>(普通, "power", (生命值, 40f))
        .Once().For(unit => unit.IsWarrior);

    public static readonly 词条数据模板 咸鱼翻身 = Upgrade<词条_264_咸鱼翻身>(普通, "drop", (生命值, 60f))
        .Once().For(unit => unit.IsGuard || unit.IsWarrior);

    public static readonly 词条数据模板 芝士就是血量 = Upgrade<词条_266_芝士就是血量>(普通, "heart", (生命值, 60f))
        .Once().For(unit => unit.IsGuard || unit.IsWarrior);

    public static readonly 词条数据模板 气炸了 = Upgrade<词条_280_气炸了>(稀有, "burst", (生命值, 80f))
        .Once().For(unit => unit.IsGuard || unit.IsWarrior);

    /// <summary>
    /// Health is a share here, 0.4 of the unit's own, so a sturdier guard gains more; 宝石虫 below
    /// gives every guard the same 500 points.
    /// </summary>
    public static readonly 词条数据模板 工程狮的保险箱 = Upgrade<词条_300_工程狮的保险箱>(稀有, "bag", (百分比生命值, 0.4f), (抗性, 0.1f))
        .Once().For(unit => unit.IsGuard);

    public static readonly 词条数据模板 宝石虫 = Upgrade<词条_348_宝石虫>(稀有, "coin", (生命值, 500f))
        .Once().For(unit => unit.IsGuard);
}
