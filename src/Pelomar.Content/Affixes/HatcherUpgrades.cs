/*
 * Pairs one skill upgrade, whose carriers are found by predicate, with two stat upgrades for named
 * units, whose ids are written by hand because no skill class backs them.
 */
using static Pelomar.Content.Hatchers;
using static Pelomar.Content.UpgradeRecipes;
using static Pelomar.Gameplay.函数库.加成属性枚举;
using static Pelomar.Gameplay.常量.枚举.词条稀有度;

namespace Pelomar.Content;

/// <summary>Upgrades for eggs, cans and what stands beside a lava plot.</summary>
public static class HatcherUpgrades
{
    /// <summary>
    /// Senses is required of turrets and guards alike; without the parentheses a guard that lacks
    /// it would slip in through the ||.
    /// </summary>
    public static readonly 词条数据模板 地形内属性翻倍 = Upgrade<词条_100111_地形内属性翻倍>(稀有, "flame", (百分比攻击速度, 0.1f))
        .Once().For(unit => unit.Senses && (unit.IsTurret || unit.IsGuard));

    public static readonly 词条数据模板 加厚罐壁 = Upgrade(nameof(加厚罐壁), id: 620, 普通, "can", (生命倍率, 0.5f))
        .Once().For(鱼腥草罐头, 蛇蛋, 蝌蚪缸, 空投甲虫蛋);

    public static readonly 词条数据模板 罐头铁皮 = Upgrade(nameof(罐头铁皮), id: 621, 普通, "shield", (格挡, 3f))
        .For(鱼腥草罐头, 蛇蛋, 空投甲虫蛋, 钢铁蜗牛);
}
