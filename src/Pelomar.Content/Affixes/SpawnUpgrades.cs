/*
 * Decides who may carry the upgrades that bring troops, set off blasts or eat other units, by
 * role, by a floor of health or damage, or by name. The ending of each chain depends on who else
 * would come to hold the skill. OwnSkill() keeps it with the carrier, since a nest's troops would
 * otherwise each bring more in turn. ForStaying() leaves out units that turn into something else,
 * since the new form would run an arrival skill again. Before adding an entry, work out when its
 * skill runs and whether troops or later forms would repeat it.
 */
using static Pelomar.Content.Guards;
using static Pelomar.Content.Nests;
using static Pelomar.Content.Specials;
using static Pelomar.Content.Turrets;
using static Pelomar.Content.UpgradeRecipes;
using static Pelomar.Content.Warriors;
using static Pelomar.Gameplay.函数库.加成属性枚举;
using static Pelomar.Gameplay.常量.枚举.词条稀有度;

namespace Pelomar.Content;

/// <summary>Upgrades that bring more onto the field: nests of their own, parting blasts, and appetites.</summary>
public static class SpawnUpgrades
{
    /// <summary>
    /// Any nest qualifies, so OwnSkill() is what stops each troop from taking the skill along and
    /// bringing more of its own.
    /// </summary>
    public static readonly 词条数据模板 剧毒蜘蛛 = Upgrade<词条_148_剧毒蜘蛛>(稀有, "hive")
        .Once().OwnSkill().For(unit => unit.IsNest);

    public static readonly 词条数据模板 加特林黄蜂 = Upgrade<词条_237_加特林黄蜂>(史诗, "hive", (百分比攻击速度, 0.1f))
        .Once().OwnSkill().For(黄蜂巢穴, 蚂蚁巢穴, 蜘蛛巢穴, 幻影巢穴);

    public static readonly 词条数据模板 黄金龙雕像 = Upgrade<词条_244_黄金龙雕像>(专属, "egg")
        .Once().OwnSkill().For(金龙蛋, 青檐工作室);

    public static readonly 词条数据模板 碎片手雷 = Upgrade<词条_208_碎片手雷>(稀有, "bomb", (百分比生命值, 0.1f))
        .Once().For(unit => unit.IsGuard);

    // These two eat as their unit arrives, so what a phantom, a snail or the catfish mech turns into would eat again.
    public static readonly 词条数据模板 吞噬_禽甲默认 = Upgrade<词条_200015_吞噬_禽甲默认>(史诗, "skull",
            (百分比攻击力, 0.6f), (百分比生命值, 0.6f))
        .Once().ForStaying(unit => unit.IsWarrior || unit.IsGuard);

    /// <summary>
    /// There is no test of Fires here, so a turret without a gun counts too; ForStaying() still
    /// holds back those that change form.
    /// </summary>
    public static readonly 词条数据模板 吞噬模板 = Upgrade<词条_200014_吞噬模板>(稀有, "skull", (百分比攻击力, 0.3f), (生命值, 80f))
        .Once().ForStaying(unit => unit.IsTurret);

    /// <summary>
    /// Ends in For() where the two entries above use ForStaying(), so a guard that changes form is
    /// not ruled out. The health floor includes its limit: 600 qualifies and 599 does not.
    /// </summary>
    public static readonly 词条数据模板 饥饿模板 = Upgrade<词条_200016_饥饿模板>(史诗, "bowl",
            (百分比攻击力, 0.5f), (百分比生命值, 0.3f))
        .Once().For(unit => unit is { IsGuard: true, Health: >= 600 });

    /// <summary>
    /// Takes warriors of any health, unlike the guard entry above, and gives more attack (0.8
    /// against 0.5) with attack speed in place of life.
    /// </summary>
    public static readonly 词条数据模板 饥饿_禽甲默认 = Upgrade<词条_200017_饥饿_禽甲默认>(史诗, "feast",
            (百分比攻击力, 0.8f), (百分比攻击速度, 0.2f))
        .Once().For(unit => unit.IsWarrior);

    public static readonly 词条数据模板 蚁后核心 = Upgrade<词条_104_蚁后核心>(普通, "hive", (百分比生命值, 0.2f))
        .Once().OwnSkill().For(蚂蚁巢穴, 黄金蚁穴);

    /// <summary>
    /// A unit needs only one of the two roles. OwnSkill() matters for the nests, whose troops would
    /// otherwise carry the skill as well.
    /// </summary>
    public static readonly 词条数据模板 后备蚂蚁 = Upgrade<词条_209_后备蚂蚁>(普通, "hive")
        .OwnSkill().For(unit => unit.IsGuard || unit.IsNest);

    public static readonly 词条数据模板 倾巢而出 = Upgrade<词条_261_倾巢而出>(稀有, "hive", (百分比生命值, 0.15f))
        .Once().OwnSkill().For(unit => unit.IsNest);

    public static readonly 词条数据模板 工程狮的恶趣味 = Upgrade<词条_141_工程狮的恶趣味>(稀有, "wrench")
        .Once().For(unit => unit is { IsTurret: true, Fires: true });

    public static readonly 词条数据模板 龙哥龙弟 = Upgrade<词条_323_龙哥龙弟>(史诗, "flame", (百分比攻击力, 0.1f))
        .Once().For(机械火龙, 头狼);

    /// <summary>
    /// The beacon is named beside the predicate, so it qualifies whether or not it counts as a
    /// guard. It needs the SpawnUnits prefix because that class is not imported above.
    /// </summary>
    public static readonly 词条数据模板 内藏炸弹 = Upgrade<词条_31_内藏炸弹>(稀有, "bomb")
        .Once().For(unit => unit.IsGuard, SpawnUnits.工程狮的信标);

    public static readonly 词条数据模板 迷你炸弹 = Upgrade<词条_258_迷你炸弹>(普通, "bomb")
        .For(unit => unit.IsWarrior || unit.IsGuard);

    public static readonly 词条数据模板 过载代谢 = Upgrade<词条_212_过载代谢>(稀有, "burst",
            (百分比攻击力, 0.4f), (百分比攻击速度, 0.25f))
        .Once().For(unit => unit is { IsTurret: true, Fires: true });

    public static readonly 词条数据模板 轴承超频 = Upgrade<词条_228_轴承超频>(专属, "sword", (百分比攻击力, 0.3f))
        .Once().For(护卫螳螂);

    public static readonly 词条数据模板 污垢核心 = Upgrade<词条_207_污垢核心>(普通, "stink")
        .For(unit => unit.IsGuard || unit.IsWarrior);

    /// <summary>
    /// The damage floor separates this from 致命蚊群 below, which asks for the same kind of turret
    /// without one: a firing turret with 39 damage can carry that upgrade but not this one.
    /// </summary>
    public static readonly 词条数据模板 机械蚊群 = Upgrade<词条_134_机械蚊群>(史诗, "stink")
        .Once().For(unit => unit is { IsTurret: true, Fires: true, Damage: >= 40 });

    public static readonly 词条数据模板 致命蚊群 = Upgrade<词条_139_致命蚊群>(稀有, "skull")
        .Once().For(unit => unit is { IsTurret: true, Fires: true });

    public static readonly 词条数据模板 完全裹覆 = Upgrade<词条_197_完全裹覆>(普通, "stink", (百分比生命值, 0.1f))
        .Once().For(unit => unit.IsGuard);

    // Neither goes to the tyrannosaur: each raptor that it falls apart into takes all its upgrades as it arrives, and
    // would roar or bring its own raptor again.
    public static readonly 词条数据模板 百兽之王 = Upgrade<词条_122_百兽之王>(史诗, "paw")
        .Once().For(头狼, 机械猩猩);

    public static readonly 词条数据模板 闪光弹 = Upgrade<词条_210_闪光弹>(普通, "spark")
        .For(unit => unit.IsGuard, SpawnUnits.工程狮的信标);

    /// <summary>
    /// The floor of 600 health applies to guards found by the predicate; the beacon is named and so
    /// is not held to it.
    /// </summary>
    public static readonly 词条数据模板 震荡核弹 = Upgrade<词条_211_震荡核弹>(史诗, "burst")
        .Once().For(unit => unit is { IsGuard: true, Health: >= 600 }, SpawnUnits.工程狮的信标);

    /// <summary>
    /// 移动速度 is the flat attribute and not the percentage one, so 0.5 is added to the speed itself
    /// and does not mean 50 percent.
    /// </summary>
    public static readonly 词条数据模板 滚烫步伐 = Upgrade<词条_194_滚烫步伐>(稀有, "flame", (移动速度, 0.5f))
        .Once().For(unit => unit.IsWarrior);

    public static readonly 词条数据模板 尾气中毒 = Upgrade<词条_291_尾气中毒>(稀有, "stink")
        .Once().For(unit => unit.IsWarrior);

    public static readonly 词条数据模板 尾气超标 = Upgrade<词条_292_尾气超标>(史诗, "flame", (百分比攻击力, 0.1f))
        .Once().For(unit => unit.IsWarrior);

    public static readonly 词条数据模板 战场随机空投 = Upgrade<词条_151_战场随机空投>(专属, "power", (百分比生命值, 0.3f))
        .Once().For(SpawnUnits.工程狮的信标);

    /// <summary>
    /// 幻影巢穴 is listed here and again under 白色蜘蛛, so that nest can carry both the ant and the spider
    /// upgrade.
    /// </summary>
    public static readonly 词条数据模板 动力蚁 = Upgrade<词条_107_动力蚁>(稀有, "power")
        .Once().OwnSkill().For(蚂蚁巢穴, 黄金蚁穴, 幻影巢穴);

    public static readonly 词条数据模板 白色蜘蛛 = Upgrade<词条_147_白色蜘蛛>(稀有, "hive")
        .Once().OwnSkill().For(蜘蛛巢穴, 幻影巢穴);

    public static readonly 词条数据模板 蟑螂屋 = Upgrade<词条_279_蟑螂屋>(普通, "hive", (百分比生命值, 0.1f))
        .Once().OwnSkill().For(unit => unit.IsNest || unit.IsGuard);

    public static readonly 词条数据模板 元素熊猫 = Upgrade<词条_268_元素熊猫>(史诗, "paw")
        .Once().For(unit => unit.IsGuard || unit.IsWarrior);

    public static readonly 词条数据模板 火鸡涅槃 = Upgrade<词条_272_火鸡涅槃>(稀有, "flame", (百分比生命值, 0.1f))
        .Once().For(小鸡炮台, 弗朗鸡炮台, 稻草鸡, 初代稻草鸡);

    public static readonly 词条数据模板 猫狗之交 = Upgrade<词条_285_猫狗之交>(稀有, "paw", (百分比攻击力, 0.1f))
        .Once().For(头狼, 机械猎犬, Guards.猫头鹰标本);

    /// <summary>
    /// These are nests, yet the chain has no OwnSkill(), so unlike the ant and spider entries above
    /// it does not hold the skill back from their troops.
    /// </summary>
    public static readonly 词条数据模板 狼II = Upgrade<词条_253_狼II>(史诗, "paw", (百分比攻击力, 0.15f))
        .Once().For(蚂蚁巢穴, 黄金蚁穴, 黄蜂巢穴);

    /// <summary>
    /// The pattern ends before the ||, so only turrets must fire; a warrior qualifies whatever its
    /// attack.
    /// </summary>
    public static readonly 词条数据模板 沼气反应 = Upgrade<词条_17_沼气反应>(稀有, "stink")
        .Once().For(unit => unit is { IsTurret: true, Fires: true } || unit.IsWarrior);
}
