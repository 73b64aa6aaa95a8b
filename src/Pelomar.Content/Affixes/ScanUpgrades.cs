using static Pelomar.Content.Guards;
using static Pelomar.Content.SupportUnits;
using static Pelomar.Content.UpgradeRecipes;
using static Pelomar.Gameplay.函数库.加成属性枚举;
using static Pelomar.Gameplay.常量.枚举.词条稀有度;

namespace Pelomar.Content;

/// <summary>
/// Battle cries that look once over the field as their unit arrives, and upgrades that work through the unit's auras
/// or through the friends that fall beside it.
/// </summary>
public static class ScanUpgrades
{
    // Battle cries for one kind on the field.
    public static readonly 词条数据模板 节能Ⅱ = Upgrade<词条_344_节能Ⅱ>(稀有, "power", (百分比生命值, 0.1f))
        .Once().For(unit => unit.IsGuard);

    public static readonly 词条数据模板 蜜蜂家族Ⅲ = Upgrade<词条_333_蜜蜂家族Ⅲ>(稀有, "hive", (百分比攻击力, 0.15f))
        .Once().For(蜜汁守卫, 暴躁河马);

    // It steals as its unit arrives, so what a phantom turns into would steal again.
    public static readonly 词条数据模板 冰屋窃贼 = Upgrade<词条_346_冰屋窃贼>(普通, "power", (百分比攻击速度, 0.1f))
        .Once().ForStaying(unit => unit is { IsTurret: true, Fires: true });

    public static readonly 词条数据模板 龙纹硬币 = Upgrade<词条_408_龙纹硬币>(稀有, "coin", (暴击率, 0.1f))
        .Once().For(unit => unit.IsTurret && unit.Fires);

    public static readonly 词条数据模板 钢钉 = Upgrade<词条_43_钢钉>(普通, "spikes", (攻击力, 3f))
        .Once().For(unit => unit.Fires && !unit.IsGuard);

    public static readonly 词条数据模板 鸡妈妈 = Upgrade<词条_83_鸡妈妈>(普通, "egg", (百分比生命值, 0.1f))
        .Once().For(unit => unit.IsGuard || unit.IsWarrior);

    // Its call is the carrier's one: what a phantom or the catfish mech turns into would call a second ape.
    public static readonly 词条数据模板 七的意志 = Upgrade<词条_454_七的意志>(普通, "flag", (百分比生命值, 0.15f))
        .Once().ForStaying(unit => unit is { IsWarrior: true, Attacks: true });

    // Through the unit's scan of its friends.
    public static readonly 词条数据模板 狐朋狗友 = Upgrade<词条_342_狐朋狗友>(稀有, "turret", (百分比攻击力, 0.1f))
        .Once().For(unit => unit is { Senses: true, Fires: true });

    // It hands out its block as its unit arrives, so what a phantom or a snail turns into would hand it out again.
    public static readonly 词条数据模板 狐假狮威 = Upgrade<词条_430_狐假狮威>(普通, "shield", (格挡, 2f))
        .Once().ForStaying(unit => unit is { IsGuard: true, Senses: true });

    public static readonly 词条数据模板 复仇者 = Upgrade<词条_395_复仇者>(稀有, "skull", (百分比生命值, 0.15f))
        .Once().For(unit => unit is { IsGuard: true, Senses: true });

    public static readonly 词条数据模板 治愈之心 = Upgrade<词条_396_治愈之心>(普通, "heart", (生命再生, 3f))
        .Once().For(unit => unit is { IsGuard: true, Senses: true });

    // Through the unit's attribute aura.
    public static readonly 词条数据模板 武器升级 = Upgrade<词条_331_武器升级>(稀有, "sword", (百分比生命值, 0.1f))
        .Once().For(堡垒象);

    public static readonly 词条数据模板 背水一战 = Upgrade<词条_332_背水一战>(史诗, "flag", (百分比生命值, 0.15f))
        .Once().For(堡垒象);

    // Friends that fall.
    public static readonly 词条数据模板 战场幽灵 = Upgrade<词条_397_战场幽灵>(稀有, "skull", (攻击力, 5f))
        .Once().For(unit => unit.Fires);
}
