/*
 * Ties skills to the ways of particular units, by name in every entry, so a relative added later
 * must be written into each list that should reach it. The lists follow families: three entries
 * share the same three units that change form, and 鸡蛋 also stands beside the chicken turrets in
 * the entries that train them.
 */
using static Pelomar.Content.Guards;
using static Pelomar.Content.Specials;
using static Pelomar.Content.Traps;
using static Pelomar.Content.Turrets;
using static Pelomar.Content.UpgradeRecipes;
using static Pelomar.Gameplay.函数库.加成属性枚举;
using static Pelomar.Gameplay.常量.枚举.词条稀有度;

namespace Pelomar.Content;

/// <summary>Upgrades that play on the ways of one unit or one family.</summary>
public static class SignatureUpgrades
{
    /// <summary>
    /// A negative 生命倍率 takes life away, so the skill is bought with a large loss of health. 初代稻草鸡
    /// is not on this list, though 加厚稻草鸡 below reaches it.
    /// </summary>
    public static readonly 词条数据模板 铁皮鸡 = Upgrade<词条_29_铁皮鸡>(专属, "shield", (生命倍率, -0.6f))
        .Once().For(稻草鸡);

    public static readonly 词条数据模板 加速进化 = Upgrade<词条_77_加速进化>(普通, "egg", (百分比攻击力, 0.15f))
        .For(鸡蛋, 金龙蛋, 百变章鱼);

    /// <summary>
    /// The sign matters: 蜕变时间 is a flat amount of time, so -5 brings the change forward and a
    /// positive value would put it off.
    /// </summary>
    public static readonly 词条数据模板 高热孵化器 = Upgrade<词条_78_高热孵化器>(专属, "egg", (百分比攻击速度, 0.6f), (蜕变时间, -5f))
        .Once().For(鸡蛋, 金龙蛋, 百变章鱼);

    public static readonly 词条数据模板 粗心孵化器 = Upgrade<词条_79_粗心孵化器>(稀有, "egg", (百分比攻击力, 0.5f))
        .Once().For(鸡蛋, 金龙蛋, 百变章鱼);

    /// <summary>
    /// Costs half of the attack speed, for the turret and the egg alike.
    /// </summary>
    public static readonly 词条数据模板 鸡啄培训 = Upgrade<词条_80_鸡啄培训>(专属, "target", (百分比攻击速度, -0.5f))
        .Once().For(小鸡炮台, 鸡蛋);

    public static readonly 词条数据模板 翅膀培养 = Upgrade<词条_81_翅膀培养>(普通, "scope", (百分比攻击力, 0.1f))
        .For(小鸡炮台, 弗朗鸡炮台, 鸡蛋);

    public static readonly 词条数据模板 鸡脖训练 = Upgrade<词条_82_鸡脖训练>(稀有, "dumbbell")
        .Once().For(小鸡炮台, 弗朗鸡炮台, 鸡蛋);

    public static readonly 词条数据模板 极限水流 = Upgrade<词条_85_极限水流>(专属, "drop", (穿透数量, 1f))
        .Once().For(喷水鱼);

    public static readonly 词条数据模板 水炮 = Upgrade<词条_87_水炮>(稀有, "drop")
        .For(喷水鱼, 蛞蝓粘板);

    public static readonly 词条数据模板 气势汹汹 = Upgrade<词条_101_气势汹汹>(专属, "paw")
        .For(暴躁河马);

    public static readonly 词条数据模板 加厚稻草鸡 = Upgrade<词条_319_加厚稻草鸡>(专属, "heart", (生命值, 60f))
        .Once().For(稻草鸡, 初代稻草鸡);

    public static readonly 词条数据模板 英雄集结 = Upgrade<词条_330_英雄集结>(专属, "flag", (百分比生命值, 0.2f))
        .Once().For(堡垒象);

    public static readonly 词条数据模板 全息海盗宝藏 = Upgrade<词条_376_全息海盗宝藏>(专属, "clock")
        .For(海盗宝藏);

    public static readonly 词条数据模板 夸父牌动力蛋 = Upgrade<词条_439_夸父牌动力蛋>(专属, "power")
        .Once().For(初代动力蛋);
}
