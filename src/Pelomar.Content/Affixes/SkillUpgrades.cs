/*
 * Gives single units upgrades to their signature skill, with one named unit and one stat bonus in
 * each entry. Every chain calls OwnSkill(), which keeps the skill with its carrier instead of
 * handing it on to troops that the carrier brings. Units from MoneyUnits carry their class name
 * because that class is not imported with using static, so the bare name would not resolve.
 */
using static Pelomar.Content.Guards;
using static Pelomar.Content.Machines;
using static Pelomar.Content.Traps;
using static Pelomar.Content.UpgradeRecipes;
using static Pelomar.Content.Warriors;
using static Pelomar.Gameplay.函数库.加成属性枚举;
using static Pelomar.Gameplay.常量.枚举.词条稀有度;

namespace Pelomar.Content;

/// <summary>Upgrades that tune the signature skill of one unit.</summary>
public static class SkillUpgrades
{
    public static readonly 词条数据模板 自动填装 = Upgrade<词条_403_自动填装>(专属, "bullet", (百分比攻击速度, 0.1f))
        .OwnSkill().Once().For(豪猪机枪);

    /// <summary>
    /// One of two entries here without Once(), the other being 能力移除; both add a flat 150 health.
    /// </summary>
    public static readonly 词条数据模板 超生鹿角 = Upgrade<词条_406_超生鹿角>(专属, "heart", (生命值, 150f))
        .OwnSkill().For(武装驯鹿);

    public static readonly 词条数据模板 冰川羁绊 = Upgrade<词条_407_冰川羁绊>(专属, "flag", (百分比攻击力, 0.15f))
        .OwnSkill().Once().For(武装驯鹿);

    public static readonly 词条数据模板 上新货 = Upgrade<词条_410_上新货>(专属, "coin", (生命值, 60f))
        .OwnSkill().Once().For(治疗售货机);

    public static readonly 词条数据模板 盲盒售货机 = Upgrade<词条_411_盲盒售货机>(专属, "bag", (生命值, 60f))
        .OwnSkill().Once().For(治疗售货机);

    public static readonly 词条数据模板 传送礼物 = Upgrade<词条_452_传送礼物>(专属, "bomb", (百分比攻击力, 0.2f))
        .OwnSkill().Once().For(异次元蚁狮);

    public static readonly 词条数据模板 初代技术 = Upgrade<词条_500_初代技术>(专属, "van", (百分比攻击力, 0.2f))
        .OwnSkill().Once().For(小型基地车);

    /// <summary>
    /// Shares its carrier with 初代技术 above but strengthens life where that one strengthens attack,
    /// so one unit can be offered both.
    /// </summary>
    public static readonly 词条数据模板 全面复制 = Upgrade<词条_502_全面复制>(专属, "shield", (百分比生命值, 0.15f))
        .OwnSkill().Once().For(小型基地车);

    public static readonly 词条数据模板 能力移除 = Upgrade<词条_490_能力移除>(专属, "broken", (生命值, 150f))
        .OwnSkill().For(MoneyUnits.幸运轮盘);

    public static readonly 词条数据模板 初始能量 = Upgrade<词条_491_初始能量>(专属, "spark", (生命值, 60f))
        .OwnSkill().Once().For(MoneyUnits.幸运轮盘);

    public static readonly 词条数据模板 动力转化 = Upgrade<词条_492_动力转化>(专属, "power", (生命值, 60f))
        .OwnSkill().Once().For(MoneyUnits.幸运轮盘);

    /// <summary>
    /// The bonus is flat health and the highest in this class, at 200 against 150 or less
    /// elsewhere.
    /// </summary>
    public static readonly 词条数据模板 摇摇欲坠 = Upgrade<词条_493_摇摇欲坠>(专属, "tower", (生命值, 200f))
        .OwnSkill().Once().For(MoneyUnits.币塔);
}
