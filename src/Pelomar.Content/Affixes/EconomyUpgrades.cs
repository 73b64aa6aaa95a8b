using static Pelomar.Content.Guards;
using static Pelomar.Content.Specials;
using static Pelomar.Content.UpgradeRecipes;
using static Pelomar.Gameplay.函数库.加成属性枚举;
using static Pelomar.Gameplay.常量.枚举.词条稀有度;

namespace Pelomar.Content;

/// <summary>Upgrades that bring in power and money, or spend them.</summary>
public static class EconomyUpgrades
{
    public static readonly 词条数据模板 时运VI = Upgrade<词条_110_时运VI>(稀有, "coin")
        .Once().For(unit => unit.Fires || unit.IsGuard);

    public static readonly 词条数据模板 聚财开屏 = Upgrade<词条_150_聚财开屏>(稀有, "coin")
        .Once().For(unit => unit.IsGuard || unit.IsTurret);

    public static readonly 词条数据模板 产能升级 = Upgrade<词条_153_产能升级>(稀有, "power")
        .Once().For(unit => unit.IsGuard, 发电仓鼠);

    public static readonly 词条数据模板 治愈水晶 = Upgrade<词条_205_治愈水晶>(稀有, "gem", (生命值, 100f))
        .Once().For(铁甲龟, 温泉水豚);

    public static readonly 词条数据模板 特殊物质 = Upgrade<词条_206_特殊物质>(史诗, "gem", (百分比生命值, 0.3f), (生命再生, 6f))
        .Once().For(铁甲龟, 温泉水豚);

    // It pays as its unit arrives, so a nest's troops would each pay again, and what an egg or a phantom turns into
    // would pay for its own cost again.
    public static readonly 词条数据模板 资源转化 = Upgrade<词条_222_资源转化>(普通, "bag")
        .Once().OwnSkill().ForStaying(unit => !unit.IsTrap);
}
