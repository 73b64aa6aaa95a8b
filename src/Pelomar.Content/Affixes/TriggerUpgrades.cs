using static Pelomar.Content.Nests;
using static Pelomar.Content.Traps;
using static Pelomar.Content.UpgradeRecipes;
using static Pelomar.Gameplay.函数库.加成属性枚举;
using static Pelomar.Gameplay.常量.枚举.词条稀有度;

namespace Pelomar.Content;

/// <summary>Upgrades that wait for something to happen: passers over a trap, a nest's first moments, kills, time.</summary>
public static class TriggerUpgrades
{
    public static readonly 词条数据模板 捅蜂窝啦 = Upgrade<词条_335_捅蜂窝啦>(稀有, "hive", (百分比攻击力, 0.15f))
        .Once().For(地刺, 初代地刺, 蛞蝓粘板, 蜂窝陷阱, 石油矿井, 异次元蚁狮);

    public static readonly 词条数据模板 蜜蜂燃油 = Upgrade<词条_336_蜜蜂燃油>(稀有, "power", (百分比攻击力, 0.25f))
        .Once().For(地刺, 初代地刺, 蛞蝓粘板, 蜂窝陷阱, 石油矿井, 异次元蚁狮);

    public static readonly 词条数据模板 XEN = Upgrade<词条_453_XEN>(史诗, "bomb", (百分比攻击力, 0.2f))
        .Once().For(地刺, 初代地刺, 蛞蝓粘板, 蜂窝陷阱, 石油矿井, 异次元蚁狮);

    public static readonly 词条数据模板 零度汽水 = Upgrade<词条_358_零度汽水>(稀有, "can", (百分比生命值, 0.15f))
        .Once().For(unit => unit.IsWarrior || unit.IsGuard);

    public static readonly 词条数据模板 夏天来袭 = Upgrade<词条_372_夏天来袭>(史诗, "hive", (百分比生命值, 0.2f))
        .Once().For(蚂蚁巢穴, 蜘蛛巢穴, 黄蜂巢穴);

    public static readonly 词条数据模板 起飞 = Upgrade<词条_446_起飞>(普通, "rocket", (百分比攻击速度, 0.1f))
        .Once().For(unit => unit.Hatches);

    public static readonly 词条数据模板 双倍礼品 = Upgrade<词条_489_双倍礼品>(史诗, "gem")
        .Once().For(unit => unit.Hatches);
}
