/*
 * Binds skills about taking and dealing blows to the units that should carry them, chosen by role,
 * status, health or way of firing, so a new guard or warrior qualifies with no edit here. Only the
 * last entry names its unit, which is what the Turrets import is for. Every entry is marked
 * Once(). Health, regeneration and block bonuses are flat points, while those on 百分比 attributes
 * are fractions.
 */
using static Pelomar.Content.Turrets;
using static Pelomar.Content.UpgradeRecipes;
using static Pelomar.Gameplay.函数库.加成属性枚举;
using static Pelomar.Gameplay.常量.枚举.词条稀有度;

namespace Pelomar.Content;

/// <summary>Upgrades that answer the blows a unit takes, or make it pay for the ones it deals.</summary>
public static class HitUpgrades
{
    /// <summary>
    /// The two numbers are on different scales: 0.25 is a quarter more movement speed, while 80 is
    /// flat health.
    /// </summary>
    public static readonly 词条数据模板 轻飘飘 = Upgrade<词条_2_轻飘飘>(普通, "boot", (百分比移动速度, 0.25f), (生命值, 80f))
        .Once().For(unit => unit.IsWarrior);

    public static readonly 词条数据模板 悠长生命 = Upgrade<词条_10_悠长生命>(普通, "heart", (生命再生, 5f))
        .Once().For(unit => unit.IsGuard);

    /// <summary>
    /// ShootsOne looks at how a unit fires and not at its role, so being a guard neither admits a
    /// unit nor shuts it out.
    /// </summary>
    public static readonly 词条数据模板 裂变核心 = Upgrade<词条_22_裂变核心>(史诗, "burst", (生命值, 200f))
        .Once().For(unit => unit.ShootsOne);

    public static readonly 词条数据模板 巨大角力 = Upgrade<词条_103_巨大角力>(稀有, "paw", (生命值, 150f))
        .Once().For(unit => unit.IsGuard);

    public static readonly 词条数据模板 巨大尖刺 = Upgrade<词条_114_巨大尖刺>(稀有, "thorns", (生命值, 120f))
        .Once().For(unit => unit.IsGuard);

    public static readonly 词条数据模板 暗中埋伏 = Upgrade<词条_115_暗中埋伏>(普通, "target", (生命值, 60f))
        .Once().For(unit => unit.IsGuard);

    /// <summary>
    /// The only entry here chosen by status: a unit of whatever role qualifies if it inflicts
    /// bleeding.
    /// </summary>
    public static readonly 词条数据模板 暴血芯片 = Upgrade<词条_175_暴血芯片>(稀有, "blood", (百分比攻击力, 0.15f))
        .Once().For(unit => unit.Inflicts(状态枚举.流血));

    /// <summary>
    /// The bound includes its limit: a guard with 400 health qualifies and one with 399 does not.
    /// </summary>
    public static readonly 词条数据模板 骨刺 = Upgrade<词条_186_骨刺>(稀有, "spikes", (格挡, 2f))
        .Once().For(unit => unit is { IsGuard: true, Health: >= 400 });

    public static readonly 词条数据模板 金属流 = Upgrade<词条_187_金属流>(稀有, "shield")
        .Once().For(unit => unit.IsGuard || unit.IsWarrior);

    public static readonly 词条数据模板 尖锐复制 = Upgrade<词条_189_尖锐复制>(史诗, "thorns")
        .Once().For(unit => unit.IsGuard);

    public static readonly 词条数据模板 机械之心 = Upgrade<词条_198_机械之心>(稀有, "mech", (生命值, 100f))
        .Once().For(unit => unit.IsGuard);

    /// <summary>
    /// Both tests are needed, since being a turret does not by itself mean that the unit fires.
    /// </summary>
    public static readonly 词条数据模板 冲击核弹 = Upgrade<词条_216_冲击核弹>(史诗, "rocket", (生命值, 150f))
        .Once().For(unit => unit.IsTurret && unit.Fires);

    public static readonly 词条数据模板 储能表皮 = Upgrade<词条_220_储能表皮>(稀有, "power", (生命值, 100f))
        .Once().For(unit => unit.IsGuard);

    public static readonly 词条数据模板 应急屏障 = Upgrade<词条_302_应急屏障>(普通, "shield", (生命值, 80f))
        .Once().For(unit => unit.IsGuard);

    public static readonly 词条数据模板 虫车芯片 = Upgrade<词条_305_虫车芯片>(普通, "mech")
        .Once().For(unit => unit.IsGuard || unit.IsWarrior);

    public static readonly 词条数据模板 雷电躯体 = Upgrade<词条_316_雷电躯体>(稀有, "spark", (生命值, 60f))
        .Once().For(unit => unit.IsGuard || unit.IsWarrior);

    public static readonly 词条数据模板 剧毒外壳 = Upgrade<词条_317_剧毒外壳>(稀有, "stink", (生命值, 60f))
        .Once().For(unit => unit.IsGuard || unit.IsWarrior);

    public static readonly 词条数据模板 老大姐 = Upgrade<词条_325_老大姐>(稀有, "dumbbell", (生命再生, 4f))
        .Once().For(unit => unit.IsGuard || unit.IsWarrior);

    public static readonly 词条数据模板 原始狂暴 = Upgrade<词条_327_原始狂暴>(史诗, "fist", (生命值, 150f))
        .Once().For(unit => unit.IsWarrior);

    /// <summary>
    /// Carries by far the largest health and regeneration bonuses in this class: 400 health against
    /// at most 200 elsewhere, and 20 regeneration against at most 5.
    /// </summary>
    public static readonly 词条数据模板 攻击扣血 = Upgrade<词条_200010_攻击扣血>(专属, "blood",
            (百分比攻击力, 0.8f), (生命值, 400f), (生命再生, 20f))
        .Once().For(血箭角蜥);
}
