using static Pelomar.Content.Guards;
using static Pelomar.Content.UpgradeRecipes;
using static Pelomar.Gameplay.函数库.加成属性枚举;
using static Pelomar.Gameplay.常量.枚举.词条稀有度;

namespace Pelomar.Content;

/// <summary>
/// Upgrades that give a unit something to leave behind: blasts, gas and webs, pickups and coins, friends that crawl
/// out, and a second death. They suit the units that stand in the way and are meant to fall.
/// </summary>
public static class DeathTriggerUpgrades
{
    private const int StoneLion = 70;
    private const int LionBallista = 85;

    public static readonly 词条数据模板 精华爆发 = Upgrade<词条_32_精华爆发>(稀有, "heart", (生命值, 60f))
        .Once().For(unit => unit is { IsGuard: true, Health: >= 200 });

    public static readonly 词条数据模板 沼气炉 = Upgrade<词条_34_沼气炉>(普通, "stink", (生命值, 40f))
        .Once().For(unit => unit.IsGuard || unit.IsTrap);

    public static readonly 词条数据模板 神秘地雷 = Upgrade<词条_57_神秘地雷>(普通, "bomb", (生命值, 30f))
        .Once().For(unit => unit.IsGuard || unit.IsTrap);

    // A nest keeps its spider house to itself: each troop it loses would leave two more spiders, far past its cap.
    public static readonly 词条数据模板 蜘蛛之家 = Upgrade<词条_54_蜘蛛之家>(稀有, "hive", (生命值, 50f))
        .Once().OwnSkill().For(unit => unit.IsGuard || unit.IsNest);

    public static readonly 词条数据模板 一分为二 = Upgrade<词条_366_一分为二>(史诗, "mech", (生命值, 100f))
        .Once().For(unit => unit is { IsGuard: true, Health: >= 300 });

    public static readonly 词条数据模板 热带鱼能源 = Upgrade<词条_354_热带鱼能源>(普通, "power", (生命值, 30f))
        .Once().For(unit => unit.IsGuard || unit.IsWarrior);

    public static readonly 词条数据模板 热带鱼产业 = Upgrade<词条_355_热带鱼产业>(普通, "coin", (生命值, 30f))
        .Once().For(unit => unit.IsGuard || unit.IsWarrior);

    public static readonly 词条数据模板 圣诞礼物 = Upgrade<词条_36_圣诞礼物>(稀有, "bag", (生命值, 40f))
        .Once().For(unit => unit.IsGuard || unit.IsTrap);

    public static readonly 词条数据模板 食蚁兽家族 = Upgrade<词条_465_食蚁兽家族>(普通, "coin", (生命值, 50f))
        .Once().For(unit => unit is { IsWarrior: true, Health: >= 150 });

    public static readonly 词条数据模板 随机礼物 = Upgrade<词条_76_随机礼物>(稀有, "bag", (生命值, 40f))
        .Once().For(unit => unit.IsGuard);

    public static readonly 词条数据模板 喜加一 = Upgrade<词条_75_喜加一>(史诗, "cross", (生命值, 60f))
        .Once().For(unit => unit.IsGuard || unit.IsTrap);

    public static readonly 词条数据模板 炸蛋再生 = Upgrade<词条_427_炸蛋再生>(专属, "egg", (生命值, 60f))
        .Once().For(稻草鸡, 初代稻草鸡, 鸵鸟守卫);

    public static readonly 词条数据模板 石狮集团 = Upgrade<词条_431_石狮集团>(专属, "shield", (格挡, 2f))
        .Once().OfferedTo(StoneLion, LionBallista);

    // A rare jackpot that the unit does not survive.
    public static readonly 词条数据模板 终极大奖 = Upgrade<词条_409_终极大奖>(史诗, "coin", (百分比攻击速度, 0.15f))
        .Once().For(unit => unit is { IsTurret: true, Fires: true });
}
