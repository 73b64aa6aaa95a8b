/*
 * Pairs affix classes, which hold the triggered behaviour, with a rarity, an icon, flat bonuses
 * and a test of which units may be offered them. Every entry here goes through Once, so a unit
 * takes it a single time. The tests either name templates outright or ask a UnitProfile, whose
 * attack properties fall back to the hatched unit when the unit has no attack of its own; that
 * fallback is why several tests rule out nests explicitly.
 */
using static Pelomar.Content.Machines;
using static Pelomar.Content.Nests;
using static Pelomar.Content.Traps;
using static Pelomar.Content.UpgradeRecipes;
using static Pelomar.Gameplay.函数库.加成属性枚举;
using static Pelomar.Gameplay.常量.枚举.词条稀有度;

namespace Pelomar.Content;

/// <summary>Upgrades that wait for something to happen: passers over a trap, a nest's first moments, kills, time.</summary>
public static class TriggerUpgrades
{
    /// <summary>
    /// This entry and the next two name the same six templates, so a unit added to one list
    /// probably belongs in all three.
    /// </summary>
    public static readonly 词条数据模板 捅蜂窝啦 = Upgrade<词条_335_捅蜂窝啦>(稀有, "hive", (百分比攻击力, 0.15f))
        .Once().For(地刺, 初代地刺, 蛞蝓粘板, 蜂窝陷阱, 石油矿井, 异次元蚁狮);

    public static readonly 词条数据模板 蜜蜂燃油 = Upgrade<词条_336_蜜蜂燃油>(稀有, "power", (百分比攻击力, 0.25f))
        .Once().For(地刺, 初代地刺, 蛞蝓粘板, 蜂窝陷阱, 石油矿井, 异次元蚁狮);

    public static readonly 词条数据模板 XEN = Upgrade<词条_453_XEN>(史诗, "bomb", (百分比攻击力, 0.2f))
        .Once().For(地刺, 初代地刺, 蛞蝓粘板, 蜂窝陷阱, 石油矿井, 异次元蚁狮);

    public static readonly 词条数据模板 零度汽水 = Upgrade<词条_358_零度汽水>(稀有, "can", (百分比生命值, 0.15f))
        .Once().For(unit => unit.IsWarrior || unit.IsGuard);

    public static readonly 词条数据模板 夏天来袭 = Upgrade<词条_372_夏天来袭>(史诗, "hive", (百分比生命值, 0.2f))
        .Once().For(蚂蚁巢穴, 黄蜂巢穴);

    /// <summary>
    /// Hatches looks for the common nest skill and not for the nest category, so a nest that
    /// summons by other means is not offered this.
    /// </summary>
    public static readonly 词条数据模板 起飞 = Upgrade<词条_446_起飞>(普通, "rocket", (百分比攻击速度, 0.1f))
        .Once().For(unit => unit.Hatches);

    /// <summary>
    /// With no bonuses passed, the bonus list stays empty and the whole effect comes from the
    /// attached class.
    /// </summary>
    public static readonly 词条数据模板 双倍礼品 = Upgrade<词条_489_双倍礼品>(史诗, "gem")
        .Once().For(unit => unit.Hatches);

    public static readonly 词条数据模板 全力巨炮 = Upgrade<词条_386_全力巨炮>(稀有, "rocket", (百分比攻击力, 0.1f))
        .Once().For(unit => unit is { IsTurret: true, Fires: true });

    /// <summary>
    /// A nest without an attack reports its troop's, so Fires alone would let it through; !IsNest
    /// keeps this to units that shoot for themselves.
    /// </summary>
    public static readonly 词条数据模板 蓄力一击 = Upgrade<词条_387_蓄力一击>(稀有, "target", (暴击倍率, 0.3f))
        .Once().For(unit => unit.Fires && !unit.IsNest);

    public static readonly 词条数据模板 缩头刺猬 = Upgrade<词条_388_缩头刺猬>(稀有, "thorns", (百分比生命值, 0.2f))
        .Once().For(unit => unit.IsGuard);

    public static readonly 词条数据模板 满电装填 = Upgrade<词条_389_满电装填>(稀有, "spark", (百分比攻击力, 0.15f))
        .Once().For(unit => unit.Inflicts(状态枚举.感电) && unit.Fires);

    public static readonly 词条数据模板 狂暴数据 = Upgrade<词条_375_狂暴数据>(史诗, "clock")
        .Once().For(unit => (unit.IsTurret || unit.IsWarrior) && unit.Fires);

    /// <summary>
    /// Both bounds are exclusive: an attack of 29 damage fits, while one of 30, or one that deals
    /// 0, does not.
    /// </summary>
    public static readonly 词条数据模板 光子架构 = Upgrade<词条_350_光子架构>(稀有, "fast", (百分比攻击速度, 0.2f))
        .Once().For(unit => unit is { Fires: true, IsNest: false, Damage: > 0f and < 30f });

    /// <summary>
    /// ShootsOne asks for no piercing, no explosion, a range of at least 2.5 and an attack that is
    /// not passive.
    /// </summary>
    public static readonly 词条数据模板 毒牙狙击 = Upgrade<词条_338_毒牙狙击>(稀有, "stink", (百分比攻击力, 0.1f))
        .Once().For(unit => unit.ShootsOne);

    public static readonly 词条数据模板 十六倍镜 = Upgrade<词条_339_十六倍镜>(史诗, "scope", (百分比攻击力, 0.1f))
        .Once().For(unit => unit is { IsTurret: true, ShootsOne: true });

    public static readonly 词条数据模板 冰拳 = Upgrade<词条_345_冰拳>(稀有, "fist", (百分比攻击力, 0.1f))
        .Once().For(unit => unit is { IsWarrior: true, Fires: true });

    public static readonly 词条数据模板 蜜蜂统帅 = Upgrade<词条_364_蜜蜂统帅>(稀有, "hive", (百分比攻击速度, 0.05f))
        .Once().For(unit => unit.Fires && !unit.IsNest);

    public static readonly 词条数据模板 绝密配方 = Upgrade<词条_374_绝密配方>(普通, "stink", (百分比生命值, 0.15f))
        .Once().For(unit => unit.Fires && !unit.IsNest);

    public static readonly 词条数据模板 赏金猎手 = Upgrade<词条_381_赏金猎手>(史诗, "coin")
        .Once().For(unit => unit.Fires && !unit.IsNest);

    public static readonly 词条数据模板 能量储存 = Upgrade<词条_400_能量储存>(稀有, "power", (百分比攻击力, 0.3f))
        .Once().For(unit => (unit.IsTurret || unit.IsWarrior) && unit.Fires);

    public static readonly 词条数据模板 地刺王 = Upgrade<词条_401_地刺王>(普通, "heart", (生命值, 40f))
        .Once().For(unit => (unit.IsGuard || unit.IsWarrior) && unit.Fires);

    public static readonly 词条数据模板 扩容弹夹 = Upgrade<词条_404_扩容弹夹>(专属, "bullet", (百分比攻击力, 0.1f))
        .Once().For(豪猪机枪);

    public static readonly 词条数据模板 连射狂热 = Upgrade<词条_405_连射狂热>(专属, "fast")
        .Once().For(豪猪机枪);

    /// <summary>
    /// Only the second piece of the class name is parsed, so the extra underscore does no harm and
    /// the id is 49.
    /// </summary>
    public static readonly 词条数据模板 悬赏豹子 = Upgrade<词条_49_悬赏_豹子>(稀有, "paw", (百分比攻击力, 0.1f))
        .Once().For(unit => unit.Fires && !unit.IsNest);

    public static readonly 词条数据模板 超功率运作 = Upgrade<词条_50_超功率运作>(史诗, "spark",
            (百分比攻击力, 1f), (百分比攻击速度, 0.5f))
        .Once().For(unit => (unit.IsTurret || unit.IsWarrior) && unit.Fires);

    /// <summary>
    /// The template's name and id come from the class, not from this field: it is 词条_5_超功率运作 with
    /// id 5, distinct from id 50 above.
    /// </summary>
    public static readonly 词条数据模板 限时超频 = Upgrade<词条_5_超功率运作>(史诗, "fast", (百分比攻击力, 0.8f))
        .Once().For(unit => (unit.IsTurret || unit.IsWarrior) && unit.Fires);
}
