using static Pelomar.Content.Guards;
using static Pelomar.Content.Nests;
using static Pelomar.Content.Specials;
using static Pelomar.Content.UpgradeRecipes;
using static Pelomar.Content.Warriors;
using static Pelomar.Gameplay.函数库.加成属性枚举;
using static Pelomar.Gameplay.常量.枚举.词条稀有度;

namespace Pelomar.Content;

/// <summary>Upgrades that bring more onto the field: nests of their own, parting blasts, and appetites.</summary>
public static class SpawnUpgrades
{
    public static readonly 词条数据模板 剧毒蜘蛛 = Upgrade<词条_148_剧毒蜘蛛>(稀有, "hive")
        .Once().For(unit => unit.IsNest);

    public static readonly 词条数据模板 加特林黄蜂 = Upgrade<词条_237_加特林黄蜂>(史诗, "hive", (百分比攻击速度, 0.1f))
        .Once().For(黄蜂巢穴, 蚂蚁巢穴, 蜘蛛巢穴, 幻影巢穴);

    public static readonly 词条数据模板 黄金龙雕像 = Upgrade<词条_244_黄金龙雕像>(专属, "egg")
        .Once().For(金龙蛋, 青檐工作室);

    public static readonly 词条数据模板 碎片手雷 = Upgrade<词条_208_碎片手雷>(稀有, "bomb", (百分比生命值, 0.1f))
        .Once().For(unit => unit.IsGuard);

    public static readonly 词条数据模板 吞噬_禽甲默认 = Upgrade<词条_200015_吞噬_禽甲默认>(史诗, "skull",
            (百分比攻击力, 0.6f), (百分比生命值, 0.6f))
        .Once().For(unit => unit.IsWarrior || unit.IsGuard);

    public static readonly 词条数据模板 吞噬模板 = Upgrade<词条_200014_吞噬模板>(稀有, "skull", (百分比攻击力, 0.3f), (生命值, 80f))
        .Once().For(unit => unit.IsTurret);

    public static readonly 词条数据模板 饥饿模板 = Upgrade<词条_200016_饥饿模板>(史诗, "bowl",
            (百分比攻击力, 0.5f), (百分比生命值, 0.3f))
        .Once().For(unit => unit is { IsGuard: true, Health: >= 600 });

    public static readonly 词条数据模板 饥饿_禽甲默认 = Upgrade<词条_200017_饥饿_禽甲默认>(史诗, "bowl",
            (百分比攻击力, 0.8f), (百分比攻击速度, 0.2f))
        .Once().For(unit => unit.IsWarrior);
}
