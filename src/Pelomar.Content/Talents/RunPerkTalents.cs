/*
 * Attaches perks to the run, the hero, the base car or the units, and uses no direct run values or
 * boosts, so every number behind these talents lives in a perk type. Some OnRun calls pass once:
 * true and others leave it out; the flag belongs to the single call, not to the talent. Ids 6583
 * to 6608 are all taken, but hero-bound ones are mixed in: 6586 is for hero 5 and 6594 for hero 1.
 */
using static Pelomar.Content.TalentRecipes;

namespace Pelomar.Content;

/// <summary>
/// The talents whose perks work on the run itself, its backpack and its money, and on the hero and base car as a
/// pair; offered when an area is cleared.
/// </summary>
public static class RunPerkTalents
{
    // For every hero.
    public static readonly 角色天赋数据模板 笼中斗兽 = Pooled(6583, "笼中斗兽", "shield")
        .OnHero<词条_100110_笼中斗兽>();

    public static readonly 角色天赋数据模板 海狮哥们 = Pooled(6584, "海狮哥们", "coin")
        .OnRun<词条_100099_海狮哥们>();

    /// <summary>
    /// The three equal lines are not a slip to tidy away: each call attaches the perk once more,
    /// and merging them would leave one attachment instead of three.
    /// </summary>
    public static readonly 角色天赋数据模板 稻草鸡大礼包 = Pooled(6585, "稻草鸡大礼包", "tower")
        .OnRun<词条_100142_初始稻草鸡>(once: true)
        .OnRun<词条_100142_初始稻草鸡>(once: true)
        .OnRun<词条_100142_初始稻草鸡>(once: true);

    public static readonly 角色天赋数据模板 饥饿芯片 = Pooled(6587, "饥饿芯片", "bowl")
        .OnUnits<词条_100151_饥饿芯片>();

    public static readonly 角色天赋数据模板 禽甲投喂 = Pooled(6588, "禽甲投喂", "mech")
        .OnUnits<词条_100153_禽甲投喂>();

    public static readonly 角色天赋数据模板 拾荒者 = Pooled(6589, "拾荒者", "bag")
        .OnRun<词条_100156_拾荒者>();

    public static readonly 角色天赋数据模板 拾荒专家 = Pooled(6590, "拾荒专家", "glasses")
        .OnRun<词条_100199_拾荒专家>();

    /// <summary>
    /// Uses 词条_100143_治疗力量新 on the run. The hero perk 词条_100114_治疗力量 is another type, and 100143 is
    /// also the number of 词条_100143_无敌狂暴鼠.
    /// </summary>
    public static readonly 角色天赋数据模板 初始灯笼鱼 = Pooled(6591, "初始灯笼鱼", "cross")
        .OnRun<词条_100143_治疗力量新>();

    /// <summary>
    /// Only the middle perk is marked once. The two run perks share the number 100157 and differ in
    /// the suffix, so take care not to swap them.
    /// </summary>
    public static readonly 角色天赋数据模板 工匠精神 = Pooled(6592, "工匠精神", "wrench")
        .OnRun<词条_100157_工匠精神_初始>()
        .OnRun<词条_100157_工匠精神_初始禽甲处理>(once: true)
        .OnBaseCar<词条_100158_工匠精神_基地车>();

    public static readonly 角色天赋数据模板 初始一拳鼠塔 = Pooled(6593, "初始一拳鼠塔", "fist")
        .OnRun<词条_100144_初始一拳鼠塔>(once: true);

    public static readonly 角色天赋数据模板 军备援助 = Pooled(6596, "军备援助", "rocket")
        .OnRun<词条_100196_军备援助>(once: true);

    public static readonly 角色天赋数据模板 初级拾荒者 = Pooled(6597, "初级拾荒者", "tag")
        .OnRun<词条_100197_初级拾荒者>();

    public static readonly 角色天赋数据模板 材料充能 = Pooled(6598, "材料充能", "power")
        .OnRun<词条_100198_材料充能>();

    public static readonly 角色天赋数据模板 树懒博士的升级 = Pooled(6599, "树懒博士的升级", "snooze")
        .OnBaseCar<词条_100145_树懒博士的升级_基地车>()
        .OnHero<词条_100146_树懒博士的升级_角色>();

    public static readonly 角色天赋数据模板 铁壁守卫 = Pooled(6600, "铁壁守卫", "tower")
        .OnHero<词条_100148_铜墙铁壁>();

    /// <summary>
    /// One perk type serves both owners here, so an edit to it changes the car and the hero
    /// together.
    /// </summary>
    public static readonly 角色天赋数据模板 老司机 = Pooled(6601, "老司机", "van")
        .OnBaseCar<词条_100173_老司机>()
        .OnHero<词条_100173_老司机>();

    public static readonly 角色天赋数据模板 炸药基地车 = Pooled(6602, "炸药基地车", "bomb")
        .OnBaseCar<词条_100202_炸药_基地车>();

    public static readonly 角色天赋数据模板 加固基地车 = Pooled(6603, "加固基地车", "shield")
        .OnBaseCar<词条_100203_加固基地车>();

    public static readonly 角色天赋数据模板 暴击甜菜 = Pooled(6604, "暴击甜菜", "target")
        .OnUnits<词条_100204_暴击甜菜>();

    public static readonly 角色天赋数据模板 脚滑芋头 = Pooled(6605, "脚滑芋头", "boot")
        .OnHero<词条_100205_脚滑芋头>();

    // 工程狮
    public static readonly 角色天赋数据模板 初始蜘蛛巢穴 = Pooled(6594, "初始蜘蛛巢穴", "hive", hero: 1)
        .OnRun<词条_100152_初始蜘蛛巢穴>(once: true);

    // 肌肉鼠
    public static readonly 角色天赋数据模板 鼠车合一 = Pooled(6606, "鼠车合一", "van", hero: 2)
        .OnHero<词条_100209_鼠车合一>()
        .OnBaseCar<词条_100210_鼠车合一_基地车>();

    /// <summary>
    /// Gives hero and car a type each, as 鼠车合一 does, so the two sides can be tuned apart.
    /// </summary>
    public static readonly 角色天赋数据模板 临时抱鼠脚 = Pooled(6607, "临时抱鼠脚", "paw", hero: 2)
        .OnHero<词条_100211_临时抱鼠脚>()
        .OnBaseCar<词条_100212_临时抱鼠脚_基地车>();

    // 肚子鳄
    public static readonly 角色天赋数据模板 冒险专家 = Pooled(6586, "冒险专家", "bag", hero: 5)
        .OnRun<词条_100147_冒险专家>()
        .OnHero<词条_100201_冒险专家_角色>()
        .OnRun<词条_100207_冒险专家_初始禽甲处理>(once: true);

    // 猩猩
    public static readonly 角色天赋数据模板 最好的伙伴 = Pooled(6595, "最好的伙伴", "paw", hero: 8)
        .OnRun<词条_100184_最好的伙伴>(once: true);

    // 浣熊老板
    public static readonly 角色天赋数据模板 金钱就是力量 = Pooled(6608, "金钱就是力量", "coin", hero: 11)
        .OnUnits<词条_100227_金钱就是力量>()
        .OnHero<词条_100228_金钱就是力量_玩家>()
        .OnRun<词条_100245_金钱就是力量_总结>();
}
