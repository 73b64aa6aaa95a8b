/*
 * Builds each upgrade template once, in a static field initialiser. Upgrade<T> takes the id from
 * the number in the affix class's name and records that name as the script to attach, so 词条_52_浓稠剂
 * yields id 52, and renaming the class changes both. For then supplies the test that decides which
 * units are offered the upgrade, and Once marks it as unique. A lambda test sees a UnitProfile and
 * also needs the unit's 稀有度 to be above 0.
 */
using static Pelomar.Content.Traps;
using static Pelomar.Content.UpgradeRecipes;
using static Pelomar.Gameplay.函数库.加成属性枚举;
using static Pelomar.Gameplay.常量.枚举.词条稀有度;

namespace Pelomar.Content;

/// <summary>Upgrades that strengthen the statuses a unit inflicts, give it new ones, or play on them.</summary>
public static class StatusUpgrades
{
    /// <summary>
    /// Inflicts reads the unit's own attack or, if it has none, that of the unit it hatches, and is
    /// false when neither exists. Without Once, owning the upgrade does not mark it as taken, so
    /// its bonus can be gained repeatedly.
    /// </summary>
    public static readonly 词条数据模板 浓稠剂 = Upgrade<词条_52_浓稠剂>(普通, "drop", (百分比攻击力, 0.15f))
        .For(unit => unit.Inflicts(状态枚举.减速));

    public static readonly 词条数据模板 夹杂碎片 = Upgrade<词条_53_夹杂碎片>(普通, "spikes", (攻击力, 4f))
        .For(unit => unit.Inflicts(状态枚举.减速));

    public static readonly 词条数据模板 加湿剂 = Upgrade<词条_55_加湿剂>(普通, "stink", (百分比攻击速度, 0.1f))
        .For(unit => unit.Inflicts(状态枚举.中毒));

    public static readonly 词条数据模板 浓缩精华 = Upgrade<词条_56_浓缩精华>(稀有, "stink", (百分比攻击力, 0.2f))
        .For(unit => unit.Inflicts(状态枚举.中毒));

    /// <summary>
    /// Wears needs an attacking trap whose durability is set above 1: a trap set to 2 qualifies,
    /// one set to 1 does not.
    /// </summary>
    public static readonly 词条数据模板 凝固剂 = Upgrade<词条_58_凝固剂>(普通, "wrench", (百分比攻击力, 0.1f))
        .For(unit => unit.Wears);

    /// <summary>
    /// A list of templates skips the 稀有度 check and the profile, so a new trap has to be added here
    /// by hand.
    /// </summary>
    public static readonly 词条数据模板 无限粑粑 = Upgrade<词条_59_无限粑粑>(史诗, "broken", (百分比攻击力, -0.2f))
        .Once().For(地刺, 初代地刺, 蛞蝓粘板, 鳄鱼夹, 蜂窝陷阱, 石油矿井);

    public static readonly 词条数据模板 火焰粑粑 = Upgrade<词条_60_火焰粑粑>(稀有, "flame", (百分比攻击力, 0.1f))
        .Once().For(unit => unit.Inflicts(状态枚举.中毒));

    public static readonly 词条数据模板 打磨箭头 = Upgrade<词条_62_打磨箭头>(普通, "blood", (百分比攻击速度, 0.1f))
        .For(unit => unit.Inflicts(状态枚举.流血));

    public static readonly 词条数据模板 钢铁材质 = Upgrade<词条_63_钢铁材质>(稀有, "blood", (百分比攻击力, 0.15f))
        .For(unit => unit.Inflicts(状态枚举.流血));

    public static readonly 词条数据模板 血槽 = Upgrade<词条_67_血槽>(普通, "blood", (攻击力, 3f))
        .For(unit => unit.Inflicts(状态枚举.流血));

    public static readonly 词条数据模板 吸附 = Upgrade<词条_89_吸附>(稀有, "drop", (百分比攻击力, 0.15f))
        .For(unit => unit.Inflicts(状态枚举.潮湿));

    public static readonly 词条数据模板 潮湿二 = Upgrade<词条_90_潮湿二>(普通, "drop", (百分比攻击速度, 0.15f))
        .For(unit => unit.Inflicts(状态枚举.潮湿));

    public static readonly 词条数据模板 水蜘蛛 = Upgrade<词条_92_水蜘蛛>(稀有, "drop", (百分比攻击力, 0.1f))
        .Once().For(unit => unit.IsTurret && unit.Fires);

    /// <summary>
    /// Attacks, unlike Fires, also accepts a trap whose attack is passive.
    /// </summary>
    public static readonly 词条数据模板 粘稠诱饵 = Upgrade<词条_96_粘稠诱饵>(稀有, "stink", (百分比攻击力, 0.1f))
        .Once().For(unit => unit.IsTrap && unit.Attacks);

    /// <summary>
    /// No attack is asked for, since the bonus is health: a guard that cannot strike still
    /// qualifies.
    /// </summary>
    public static readonly 词条数据模板 水生核心 = Upgrade<词条_99_水生核心>(稀有, "drop", (生命值, 120f))
        .Once().For(unit => unit.IsGuard || unit.IsWarrior);

    public static readonly 词条数据模板 涂毒 = Upgrade<词条_46_涂毒>(稀有, "stink", (百分比攻击力, 0.1f))
        .Once().For(unit => unit.Fires);

    public static readonly 词条数据模板 暗下黑手 = Upgrade<词条_47_暗下黑手>(稀有, "broken", (百分比攻击力, 0.1f))
        .Once().For(unit => unit.Fires);

    public static readonly 词条数据模板 认真殴打 = Upgrade<词条_329_认真殴打>(稀有, "fist", (暴击率, 0.15f), (生命值, 100f))
        .Once().For(unit => unit.Attacks && (unit.IsGuard || unit.IsWarrior));

    public static readonly 词条数据模板 幽灵声呐 = Upgrade<词条_341_幽灵声呐>(普通, "target", (百分比攻击力, 0.1f))
        .Once().For(unit => unit.Fires);

    public static readonly 词条数据模板 鲨气领域 = Upgrade<词条_416_鲨气领域>(稀有, "paw", (百分比攻击力, 0.1f))
        .Once().For(unit => unit.Fires);

    public static readonly 词条数据模板 双贝快乐 = Upgrade<词条_424_双贝快乐>(史诗, "drop", (百分比攻击力, 0.1f))
        .Once().For(unit => unit.Fires);

    public static readonly 词条数据模板 炮口稳定器 = Upgrade<词条_432_炮口稳定器>(稀有, "turret", (百分比攻击力, 0.35f), (攻击范围, 1f))
        .Once().For(unit => unit.Inflicts(状态枚举.灼烧));

    public static readonly 词条数据模板 世界 = Upgrade<词条_436_世界>(史诗, "clock", (百分比攻击速度, -0.25f))
        .Once().For(unit => unit.Fires);

    public static readonly 词条数据模板 炙热残留 = Upgrade<词条_460_炙热残留>(普通, "flame", (百分比攻击速度, 0.1f))
        .For(unit => unit.Inflicts(状态枚举.灼烧));

    public static readonly 词条数据模板 泡泡币 = Upgrade<词条_487_泡泡币>(稀有, "coin", (百分比攻击力, 0.1f))
        .Once().For(unit => unit.IsTurret && unit.Fires);

    public static readonly 词条数据模板 毒苹果币 = Upgrade<词条_497_毒苹果币>(史诗, "coin", (百分比攻击力, 0.1f))
        .Once().For(unit => unit.IsTurret && unit.Fires);
}
