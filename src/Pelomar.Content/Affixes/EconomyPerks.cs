using static Pelomar.Content.UpgradeRecipes;
using static Pelomar.Gameplay.函数库.加成属性枚举;
using static Pelomar.Gameplay.常量.枚举.词条稀有度;

namespace Pelomar.Content;

/// <summary>Upgrades that turn the run's economy into strength, or a unit's traits into money.</summary>
public static class EconomyPerks
{
    // These two pay as their unit arrives: what an egg hatches into would refund its power, or drop its coins, again.
    public static readonly 词条数据模板 资源利用 = Upgrade<词条_35_资源利用>(普通, "power", (生命值, 40f))
        .Once().ForStaying(unit => !unit.IsTrap);

    public static readonly 词条数据模板 陷阱协会会员 = Upgrade<词条_349_陷阱协会会员>(稀有, "spikes", (攻击力, 3f))
        .Once().For(unit => unit.Fires || unit.IsWarrior || unit.IsTrap);

    // These two act as their unit arrives: what a snail grows into would raise the statues, or spend and gain, again.
    public static readonly 词条数据模板 黄金龙储备 = Upgrade<词条_363_黄金龙储备>(史诗, "gem")
        .Once().ForStaying(unit => unit.IsGuard || unit.IsTurret);

    // It raises its statues as its unit arrives, so a nest's troops would each raise more, and what an egg or a
    // phantom turns into would raise them again.
    public static readonly 词条数据模板 加盟店 = Upgrade<词条_412_加盟店>(稀有, "tag", (百分比攻击力, 0.15f))
        .Once().OwnSkill().ForStaying(unit => unit.Fires);

    public static readonly 词条数据模板 加成四贝 = Upgrade<词条_422_加成四贝>(史诗, "bag", (百分比生命值, 0.2f))
        .Once().For(unit => !unit.IsTrap);

    public static readonly 词条数据模板 能抗能打 = Upgrade<词条_423_能抗能打>(稀有, "shield", (格挡, 2f))
        .Once().For(unit => unit.Fires || unit.IsWarrior);

    public static readonly 词条数据模板 动力置换 = Upgrade<词条_426_动力置换>(稀有, "power")
        .Once().ForStaying(unit => unit.IsGuard || unit.IsTurret);

    public static readonly 词条数据模板 甜品经济 = Upgrade<词条_435_甜品经济>(稀有, "coin", (生命再生, 6f))
        .Once().ForStaying(unit => unit.IsGuard);

    // It strengthens the coin pushers as its unit arrives, and again as each troop or hatchling would.
    public static readonly 词条数据模板 比特币 = Upgrade<词条_495_比特币>(稀有, "coin", (百分比攻击力, 0.15f))
        .Once().OwnSkill().ForStaying(unit => unit.Fires);
}
