using static Pelomar.Content.Turrets;
using static Pelomar.Content.UpgradeRecipes;
using static Pelomar.Gameplay.函数库.加成属性枚举;
using static Pelomar.Gameplay.常量.枚举.词条稀有度;

namespace Pelomar.Content;

/// <summary>
/// Upgrades that answer the hits their unit takes: thorns, a guard or a blast on the first hit, growth and rewards as
/// the hurt adds up. They go to the units that are meant to be hit.
/// </summary>
public static class HurtTriggerUpgrades
{
    public static readonly 词条数据模板 提前准备 = Upgrade<词条_37_提前准备>(普通, "shield")
        .Once().For(unit => unit.IsGuard);

    public static readonly 词条数据模板 材料堆砌 = Upgrade<词条_39_材料堆砌>(普通, "wrench")
        .Once().For(unit => unit.IsGuard);

    public static readonly 词条数据模板 大刺头 = Upgrade<词条_40_大刺头>(稀有, "spikes")
        .Once().For(unit => unit is { IsGuard: true, Health: >= 200 });

    // The spikes start sharp and wear down over a hundred hits.
    public static readonly 词条数据模板 仙人掌尖刺 = Upgrade<词条_41_仙人掌尖刺>(普通, "thorns", (反伤, 2.5f))
        .Once().For(unit => unit.IsGuard);

    public static readonly 词条数据模板 海蜇茧 = Upgrade<词条_443_海蜇茧>(稀有, "shield", (生命值, 50f))
        .Once().For(unit => unit is { IsGuard: true, Health: >= 150 });

    // What a unit turns into would count afresh and give the heroes the bonus a second time.
    public static readonly 词条数据模板 最后的波纹 = Upgrade<词条_419_最后的波纹>(稀有, "flag", (生命值, 40f))
        .Once().ForStaying(unit => unit.IsGuard);

    public static readonly 词条数据模板 三选一 = Upgrade<词条_425_三选一>(史诗, "gem", (生命值, 100f))
        .Once().For(unit => unit is { IsGuard: true, Health: >= 300 });

    // A nest keeps its guard to itself: each troop would bring four more wasps on its own first hit, past the nest's cap.
    // What a unit turns into would bring four more again.
    public static readonly 词条数据模板 蜜蜂禁军 = Upgrade<词条_334_蜜蜂禁军>(稀有, "hive", (生命值, 40f))
        .Once().OwnSkill().ForStaying(unit => unit.IsGuard || unit.IsNest);

    public static readonly 词条数据模板 弗朗鸡自爆技术 = Upgrade<词条_51_弗朗鸡自爆技术>(专属, "bomb", (生命值, 60f))
        .Once().For(弗朗鸡炮台);
}
