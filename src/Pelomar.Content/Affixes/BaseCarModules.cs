using static Pelomar.Content.UpgradeRecipes;
using static Pelomar.Gameplay.函数库.加成属性枚举;
using static Pelomar.Gameplay.常量.枚举.词条稀有度;

namespace Pelomar.Content;

/// <summary>Upgrades that fit a module to the base car, call reinforcements to it, or move the hero onto it.</summary>
public static class BaseCarModules
{
    public static readonly 词条数据模板 回溯时间 = Module<词条_438_回溯时间>(普通, "heart");
    public static readonly 词条数据模板 护甲转移 = Module<词条_440_护甲转移>(普通, "shield");
    // A module all the same: what a snail grows into would give the car its reflection again.
    public static readonly 词条数据模板 周瑜打黄盖 = Upgrade<词条_441_周瑜打黄盖>(稀有, "thorns", (生命再生, 3f))
        .Once().ForStaying(unit => unit.IsGuard);

    public static readonly 词条数据模板 发射螺丝 = Upgrade<词条_444_发射螺丝>(稀有, "bullet", (攻击力, 2f))
        .Once().For(unit => unit.Attacks && !unit.Fires && !unit.IsTrap);

    public static readonly 词条数据模板 尖头螺丝 = Module<词条_445_尖头螺丝>(普通, "fast");
    public static readonly 词条数据模板 暴击貘块 = Module<词条_466_暴击貘块>(稀有, "target");
    public static readonly 词条数据模板 攻速貘块 = Module<词条_467_攻速貘块>(普通, "fast");
    public static readonly 词条数据模板 反伤貘块 = Module<词条_468_反伤貘块>(普通, "spikes");
    public static readonly 词条数据模板 远射貘块 = Module<词条_469_远射貘块>(普通, "scope");
    public static readonly 词条数据模板 特种兔增援改 = Module<词条_470_特种兔增援改>(稀有, "paw");
    public static readonly 词条数据模板 车内网购 = Module<词条_471_车内网购>(稀有, "bag");
    public static readonly 词条数据模板 转移指令 = Module<词条_472_转移指令>(普通, "flag");
    public static readonly 词条数据模板 暴击貘块改 = Module<词条_473_暴击貘块改>(普通, "target");
    public static readonly 词条数据模板 尖锐貘块 = Module<词条_474_尖锐貘块>(普通, "pierce");
    public static readonly 词条数据模板 猛击貘块 = Module<词条_475_猛击貘块>(稀有, "sword");
    public static readonly 词条数据模板 基地车缩小装置 = Module<词条_476_基地车缩小装置>(稀有, "van");
    public static readonly 词条数据模板 猩猩增援改 = Module<词条_477_猩猩增援改>(史诗, "mech");
    public static readonly 词条数据模板 强效激光装置 = Module<词条_478_强效激光装置>(史诗, "spark");
    public static readonly 词条数据模板 紧急炮口拓展 = Module<词条_479_紧急炮口拓展>(稀有, "spread");
    public static readonly 词条数据模板 基地车放大装置 = Module<词条_480_基地车放大装置>(稀有, "van");
    public static readonly 词条数据模板 暴击貘块改改 = Module<词条_481_暴击貘块改改>(史诗, "target");
    public static readonly 词条数据模板 生命值貘块 = Module<词条_482_生命值貘块>(普通, "heart");
    public static readonly 词条数据模板 超载貘块 = Module<词条_483_超载貘块>(稀有, "power");
    public static readonly 词条数据模板 战神貘块 = Module<词条_484_战神貘块>(史诗, "tower");

    // The base car takes the gift, whoever carries it: a unit that stays put keeps the module safe. An egg would hand
    // the module on to what hatches from it, which would give the car the gift a second time.
    private static 词条数据模板 Module<T>(常量.枚举.词条稀有度 rarity, string glyph) where T : Affix =>
        Upgrade<T>(rarity, glyph, (生命值, 30f)).Once().ForStaying(unit => unit.IsGuard || unit.IsSpecial);
}
