using static Pelomar.Content.UpgradeRecipes;
using static Pelomar.Gameplay.函数库.加成属性枚举;
using static Pelomar.Gameplay.常量.枚举.词条稀有度;

namespace Pelomar.Content;

/// <summary>Upgrades that do their work the moment their unit arrives: supporters at its side, a smaller body, a pull.</summary>
public static class ArrivalUpgrades
{
    // Their supporters come with the unit that the player puts down: a nest's troops would each bring more, and what
    // an egg or a snail turns into would bring them again.
    public static readonly 词条数据模板 拆必腐 = Upgrade<词条_359_拆必腐>(稀有, "paw", (生命值, 40f))
        .Once().OwnSkill().ForStaying(unit => unit.IsNest || unit.IsGuard);

    public static readonly 词条数据模板 机械降猩 = Upgrade<词条_361_机械降猩>(稀有, "fist", (生命值, 40f))
        .Once().OwnSkill().ForStaying(unit => unit.IsGuard || unit.IsWarrior);

    public static readonly 词条数据模板 紧急支援 = Upgrade<词条_362_紧急支援>(稀有, "flag", (百分比攻击力, 0.05f))
        .Once().ForStaying(unit => unit is { IsTurret: true, Fires: true });

    public static readonly 词条数据模板 微型机械蚯蚓 = Upgrade<词条_367_微型机械蚯蚓>(普通, "boot", (百分比攻击速度, 0.12f))
        .Once().For(unit => unit.IsWarrior);

    public static readonly 词条数据模板 化肥记忆 = Upgrade<词条_448_化肥记忆>(稀有, "target", (百分比攻击力, 0.1f))
        .Once().For(unit => unit is { IsTurret: true, ShootsOne: true });
}
