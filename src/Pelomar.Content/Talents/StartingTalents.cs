/*
 * Lays out four starting talents for each of twelve heroes, with ids in blocks of a hundred: hero
 * 0 has 1 to 4, hero 1 has 100 to 103 and hero 11 has 1100 to 1103. Starting takes no hero
 * argument, so the id is what marks the owner here. A chain mixes perks, class boosts and run
 * values, then Favours names unit classes and UnlockedBy gives a condition and its count. The
 * conditions keep one order for each hero: none, one game, 500 kills, one clear.
 */
using static Pelomar.Content.TalentRecipes;
using static Pelomar.Gameplay.内容解锁数据模板.解锁条件枚举;

namespace Pelomar.Content;

/// <summary>Each hero's four ways to begin a run. The first is free; playing, fighting and winning open the others.</summary>
public static class StartingTalents
{
    // 战斗鸡
    public static readonly 角色天赋数据模板 炮台专家 = Starting(1, "炮台专家", "turret")
        .Boosts(加成属性枚举.百分比攻击力, 0.25f, 单位分类枚举.炮台)
        .Favours(单位分类枚举.炮台);

    /// <summary>
    /// Favours names 守卫 although nothing here boosts that class; the two calls are independent, and
    /// changing one does not change the other. The -0.1 weighs on the whole run, against a perk on
    /// the hero alone.
    /// </summary>
    public static readonly 角色天赋数据模板 孤胆英雄 = Starting(2, "孤胆英雄", "sword")
        .OnHero<词条_100076_致命射击>()
        .Gives(run => run.全局攻击伤害加成 = -0.1f)
        .Favours(单位分类枚举.守卫)
        .UnlockedBy(特定角色游戏次数, 1);

    /// <summary>
    /// Each favoured class gets a boost of its own: 0.4 health for 守卫 and 0.5 range for 炮台.
    /// </summary>
    public static readonly 角色天赋数据模板 钢铁防线 = Starting(3, "钢铁防线", "tower")
        .Boosts(加成属性枚举.百分比生命值, 0.4f, 单位分类枚举.守卫)
        .Boosts(加成属性枚举.攻击范围, 0.5f, 单位分类枚举.炮台)
        .Favours(单位分类枚举.炮台, 单位分类枚举.守卫)
        .UnlockedBy(特定角色杀敌数, 500);

    /// <summary>
    /// Gain and cost fall on the same class, 0.6 attack speed against -0.4 health, so a run without
    /// 炮台 feels neither.
    /// </summary>
    public static readonly 角色天赋数据模板 弹幕风暴 = Starting(4, "弹幕风暴", "fast")
        .Boosts(加成属性枚举.百分比攻击速度, 0.6f, 单位分类枚举.炮台)
        .Boosts(加成属性枚举.百分比生命值, -0.4f, 单位分类枚举.炮台)
        .Favours(单位分类枚举.炮台)
        .UnlockedBy(特定角色通关次数, 1);

    // 工程狮
    public static readonly 角色天赋数据模板 巢穴工程 = Starting(100, "巢穴工程", "hive")
        .Boosts(加成属性枚举.百分比攻击力, 0.25f, 单位分类枚举.巢穴)
        .Boosts(加成属性枚举.百分比生命值, 0.25f, 单位分类枚举.巢穴)
        .Favours(单位分类枚举.巢穴);

    public static readonly 角色天赋数据模板 扩建厂房 = Starting(101, "扩建厂房", "flag")
        .Boosts(加成属性枚举.召唤数量, 1f, 单位分类枚举.巢穴)
        .Favours(单位分类枚举.巢穴)
        .UnlockedBy(特定角色游戏次数, 1);

    /// <summary>
    /// The boost is for 陷阱 but the perk sits on the hero, and it is the same type that hero 4 gets
    /// from 爆裂导弹.
    /// </summary>
    public static readonly 角色天赋数据模板 危险品仓库 = Starting(102, "危险品仓库", "bomb")
        .Boosts(加成属性枚举.百分比攻击力, 0.4f, 单位分类枚举.陷阱)
        .OnHero<词条_100116_爆裂导弹>()
        .Favours(单位分类枚举.陷阱)
        .UnlockedBy(特定角色杀敌数, 500);

    /// <summary>
    /// Sets the deepest craftsman discount of these talents: -0.5, against -0.25 in 贵宾卡, -0.3 in
    /// 老师傅 and -0.4 in 重金聘请.
    /// </summary>
    public static readonly 角色天赋数据模板 精打细算 = Starting(103, "精打细算", "wrench")
        .Gives(run => run.工匠价格倍率加成 = -0.5f)
        .Gives(run => run.额外金钱 = 40)
        .Favours(单位分类枚举.巢穴, 单位分类枚举.炮台)
        .UnlockedBy(特定角色通关次数, 1);

    // 肌肉鼠
    public static readonly 角色天赋数据模板 陷阱健身 = Starting(200, "陷阱健身", "spikes")
        .OnUnits<词条_100053_陷阱击杀提升肌肉鼠攻击力>(TrapIds)
        .Boosts(加成属性枚举.百分比攻击力, 0.2f, 单位分类枚举.陷阱)
        .Favours(单位分类枚举.陷阱);

    public static readonly 角色天赋数据模板 健身搭档 = Starting(201, "健身搭档", "dumbbell")
        .Boosts(加成属性枚举.百分比生命值, 0.3f, 单位分类枚举.战士)
        .Boosts(加成属性枚举.百分比攻击力, 0.2f, 单位分类枚举.战士)
        .Favours(单位分类枚举.战士)
        .UnlockedBy(特定角色游戏次数, 1);

    /// <summary>
    /// The healing bonus covers the whole run, while the extra health reaches only 守卫.
    /// </summary>
    public static readonly 角色天赋数据模板 康复训练 = Starting(202, "康复训练", "cross")
        .Gives(run => run.全局治疗效果加成 = 0.5f)
        .Boosts(加成属性枚举.百分比生命值, 0.25f, 单位分类枚举.守卫)
        .Favours(单位分类枚举.守卫)
        .UnlockedBy(特定角色杀敌数, 500);

    /// <summary>
    /// Repeats the trap perk of 陷阱健身 with the same TrapIds, but leaves out its 0.2 attack boost.
    /// The two hero perks also come from the event talents 碳水充能 and 闻着是真臭.
    /// </summary>
    public static readonly 角色天赋数据模板 增肌期 = Starting(203, "增肌期", "fist")
        .OnUnits<词条_100053_陷阱击杀提升肌肉鼠攻击力>(TrapIds)
        .OnHero<词条_100107_碳水充能>()
        .OnHero<词条_100141_闻着是真臭>()
        .Favours(单位分类枚举.陷阱)
        .UnlockedBy(特定角色通关次数, 1);

    // 瞄头鹰
    public static readonly 角色天赋数据模板 坚实掩体 = Starting(300, "坚实掩体", "tower")
        .Boosts(加成属性枚举.百分比生命值, 0.4f, 单位分类枚举.守卫)
        .Boosts(加成属性枚举.格挡, 2f, 单位分类枚举.守卫)
        .Favours(单位分类枚举.守卫);

    public static readonly 角色天赋数据模板 观察手 = Starting(301, "观察手", "scope")
        .Boosts(加成属性枚举.攻击范围, 1f, 单位分类枚举.炮台)
        .Boosts(加成属性枚举.暴击率, 0.1f, 单位分类枚举.炮台)
        .Favours(单位分类枚举.炮台)
        .UnlockedBy(特定角色游戏次数, 1);

    public static readonly 角色天赋数据模板 带刺铁丝 = Starting(302, "带刺铁丝", "thorns")
        .Boosts(加成属性枚举.反伤, 0.75f, 单位分类枚举.守卫)
        .Boosts(加成属性枚举.生命再生, 3f, 单位分类枚举.守卫)
        .Favours(单位分类枚举.守卫)
        .UnlockedBy(特定角色杀敌数, 500);

    /// <summary>
    /// The first Gives sets two properties by position, 0.2 to critical rate and 0.5 to critical
    /// multiplier. The -0.15 attack speed is a run value, so it is not limited to the favoured 炮台.
    /// </summary>
    public static readonly 角色天赋数据模板 一击必杀 = Starting(303, "一击必杀", "target")
        .Gives(run => (run.全局暴击率加成, run.全局暴击倍率加成) = (0.2f, 0.5f))
        .Gives(run => run.全局百分比攻速加成 = -0.15f)
        .Favours(单位分类枚举.炮台)
        .UnlockedBy(特定角色通关次数, 1);

    // 阿法狗
    public static readonly 角色天赋数据模板 狗群战术 = Starting(400, "狗群战术", "paw")
        .Boosts(加成属性枚举.百分比攻击力, 0.3f, 单位分类枚举.战士)
        .Boosts(加成属性枚举.百分比移动速度, 0.15f, 单位分类枚举.战士)
        .Favours(单位分类枚举.战士);

    /// <summary>
    /// Starts the hero with the perk that the pooled talent 轻型机甲 also attaches, so both talents
    /// follow any change to that type.
    /// </summary>
    public static readonly 角色天赋数据模板 王牌驾驶员 = Starting(401, "王牌驾驶员", "mech")
        .OnHero<词条_100120_轻型机甲>()
        .Favours(单位分类枚举.守卫)
        .UnlockedBy(特定角色游戏次数, 1);

    public static readonly 角色天赋数据模板 无人机群 = Starting(402, "无人机群", "hive")
        .Boosts(加成属性枚举.百分比攻击速度, 0.35f, 单位分类枚举.巢穴)
        .Favours(单位分类枚举.巢穴)
        .UnlockedBy(特定角色杀敌数, 500);

    /// <summary>
    /// Pays for 2 power with -400 base health. The cost goes into the same property that 标准装备 sets
    /// to 1000 for every run, which is larger than this cost.
    /// </summary>
    public static readonly 角色天赋数据模板 超频核心 = Starting(403, "超频核心", "power")
        .Gives(run => run.额外动力 = 2)
        .Gives(run => run.额外基地血量 = -400f)
        .Favours(单位分类枚举.战士, 单位分类枚举.炮台)
        .UnlockedBy(特定角色通关次数, 1);

    // 肚子鳄
    public static readonly 角色天赋数据模板 自助餐 = Starting(500, "自助餐", "bowl")
        .Gives(run => run.额外动力 = 1)
        .Favours(单位分类枚举.特殊);

    public static readonly 角色天赋数据模板 厚皮 = Starting(501, "厚皮", "shield")
        .OnHero<词条_100140_椰壳屏障>()
        .Boosts(加成属性枚举.百分比生命值, 0.2f, 单位分类枚举.守卫)
        .Favours(单位分类枚举.守卫)
        .UnlockedBy(特定角色游戏次数, 1);

    public static readonly 角色天赋数据模板 养鸡场 = Starting(502, "养鸡场", "egg")
        .Boosts(加成属性枚举.百分比生命值, 0.5f, 单位分类枚举.特殊)
        .Gives(run => run.额外金钱 = 60)
        .Favours(单位分类枚举.特殊, 单位分类枚举.巢穴)
        .UnlockedBy(特定角色杀敌数, 500);

    /// <summary>
    /// The health cut of 0.2 is for the whole run, although the gain is a single hero perk and only
    /// 战士 is favoured.
    /// </summary>
    public static readonly 角色天赋数据模板 血盆大口 = Starting(503, "血盆大口", "skull")
        .OnHero<词条_100089_千锤百炼>()
        .Gives(run => run.全局生命值加成 = -0.2f)
        .Favours(单位分类枚举.战士)
        .UnlockedBy(特定角色通关次数, 1);

    // 匠心鼹鼠
    public static readonly 角色天赋数据模板 老师傅 = Starting(600, "老师傅", "wrench")
        .Gives(run => run.工匠价格倍率加成 = -0.3f)
        .Boosts(加成属性枚举.百分比攻击力, 0.1f, 单位分类枚举.炮台)
        .Favours(单位分类枚举.炮台);

    public static readonly 角色天赋数据模板 双层铆钉 = Starting(601, "双层铆钉", "shield")
        .Gives(run => run.全局格挡值加成 = 2f)
        .Gives(run => run.全局生命值加成 = 0.1f)
        .Favours(单位分类枚举.守卫)
        .UnlockedBy(特定角色游戏次数, 1);

    /// <summary>
    /// Strengthens the base car in two separate ways, a flat 1000 health on the run and a perk on
    /// the car itself; that perk is shared with 车载重炮 and the event talent 强化基地车.
    /// </summary>
    public static readonly 角色天赋数据模板 移动堡垒 = Starting(602, "移动堡垒", "van")
        .Gives(run => run.额外基地血量 = 1000f)
        .OnBaseCar<词条_100101_强化基地车>()
        .Favours(单位分类枚举.炮台)
        .UnlockedBy(特定角色杀敌数, 500);

    public static readonly 角色天赋数据模板 自制电池 = Starting(603, "自制电池", "power")
        .Gives(run => run.额外动力 = 1)
        .Gives(run => run.额外金钱 = 30)
        .Favours(单位分类枚举.特殊)
        .UnlockedBy(特定角色通关次数, 1);

    // 八酱兔
    public static readonly 角色天赋数据模板 快速反应 = Starting(700, "快速反应", "fast")
        .Gives(run => run.全局百分比攻速加成 = 0.15f)
        .Favours(单位分类枚举.炮台);

    /// <summary>
    /// Two calls for one attribute, because the rates differ: 0.2 for 巢穴 and 0.3 for 战士. A single
    /// Boosts call takes several classes but only one amount, as 冲锋号 shows.
    /// </summary>
    public static readonly 角色天赋数据模板 兔海战术 = Starting(701, "兔海战术", "flag")
        .Boosts(加成属性枚举.百分比攻击速度, 0.2f, 单位分类枚举.巢穴)
        .Boosts(加成属性枚举.百分比攻击速度, 0.3f, 单位分类枚举.战士)
        .Favours(单位分类枚举.巢穴, 单位分类枚举.战士)
        .UnlockedBy(特定角色游戏次数, 1);

    public static readonly 角色天赋数据模板 曳光弹 = Starting(702, "曳光弹", "flame")
        .OnHero<词条_100077_火焰弹头>()
        .Favours(单位分类枚举.守卫)
        .UnlockedBy(特定角色杀敌数, 500);

    public static readonly 角色天赋数据模板 轻装上阵 = Starting(703, "轻装上阵", "boot")
        .Gives(run => run.全局百分比攻速加成 = 0.35f)
        .Gives(run => run.全局生命值加成 = -0.3f)
        .Favours(单位分类枚举.炮台)
        .UnlockedBy(特定角色通关次数, 1);

    // 阿璞鹅
    public static readonly 角色天赋数据模板 驯兽师 = Starting(800, "驯兽师", "paw")
        .Boosts(加成属性枚举.百分比攻击力, 0.2f, 单位分类枚举.战士)
        .Boosts(加成属性枚举.百分比生命值, 0.25f, 单位分类枚举.战士)
        .Favours(单位分类枚举.战士);

    public static readonly 角色天赋数据模板 魔鬼教练 = Starting(801, "魔鬼教练", "dumbbell")
        .Boosts(加成属性枚举.百分比攻击速度, 0.4f, 单位分类枚举.战士)
        .Boosts(加成属性枚举.百分比移动速度, 0.25f, 单位分类枚举.战士)
        .Favours(单位分类枚举.战士)
        .UnlockedBy(特定角色游戏次数, 1);

    public static readonly 角色天赋数据模板 香蕉补给 = Starting(802, "香蕉补给", "cross")
        .Boosts(加成属性枚举.生命再生, 6f, 单位分类枚举.战士)
        .Boosts(加成属性枚举.格挡, 3f, 单位分类枚举.战士)
        .Favours(单位分类枚举.战士)
        .UnlockedBy(特定角色杀敌数, 500);

    /// <summary>
    /// The same attribute goes up 0.7 for 战士 and down 0.25 for 炮台, so the cost depends on how many
    /// 炮台 the player fields.
    /// </summary>
    public static readonly 角色天赋数据模板 丛林之王 = Starting(803, "丛林之王", "fist")
        .Boosts(加成属性枚举.百分比攻击力, 0.7f, 单位分类枚举.战士)
        .Boosts(加成属性枚举.百分比攻击力, -0.25f, 单位分类枚举.炮台)
        .Favours(单位分类枚举.战士)
        .UnlockedBy(特定角色通关次数, 1);

    // 水母骑士
    public static readonly 角色天赋数据模板 骑士誓言 = Starting(900, "骑士誓言", "shield")
        .Boosts(加成属性枚举.格挡, 6f, 单位分类枚举.守卫)
        .Favours(单位分类枚举.守卫);

    public static readonly 角色天赋数据模板 全员披甲 = Starting(901, "全员披甲", "tower")
        .Gives(run => run.全局格挡值加成 = 3f)
        .Favours(单位分类枚举.守卫, 单位分类枚举.战士)
        .UnlockedBy(特定角色游戏次数, 1);

    public static readonly 角色天赋数据模板 潮汐之力 = Starting(902, "潮汐之力", "drop")
        .Gives(run => run.全局元素影响加成 = 0.5f)
        .Boosts(加成属性枚举.百分比攻击力, 0.1f, 单位分类枚举.炮台)
        .Favours(单位分类枚举.炮台)
        .UnlockedBy(特定角色杀敌数, 500);

    /// <summary>
    /// Both hero perks are shared with event talents, 椰壳屏障 and 闻着是真臭. The class boost of 0.3 does
    /// not depend on them.
    /// </summary>
    public static readonly 角色天赋数据模板 重甲骑士 = Starting(903, "重甲骑士", "mech")
        .OnHero<词条_100140_椰壳屏障>()
        .OnHero<词条_100141_闻着是真臭>()
        .Boosts(加成属性枚举.百分比生命值, 0.3f, 单位分类枚举.守卫)
        .Favours(单位分类枚举.守卫)
        .UnlockedBy(特定角色通关次数, 1);

    // 煤气浣
    public static readonly 角色天赋数据模板 添油加火 = Starting(1000, "添油加火", "flame")
        .Gives(run => run.全局元素伤害加成 = 0.5f)
        .Favours(单位分类枚举.炮台);

    public static readonly 角色天赋数据模板 备用气罐 = Starting(1001, "备用气罐", "power")
        .Gives(run => run.额外动力 = 1)
        .Favours(单位分类枚举.陷阱)
        .UnlockedBy(特定角色游戏次数, 1);

    public static readonly 角色天赋数据模板 焦土战术 = Starting(1002, "焦土战术", "spikes")
        .Boosts(加成属性枚举.百分比攻击力, 0.35f, 单位分类枚举.陷阱)
        .Boosts(加成属性枚举.百分比生命值, 0.25f, 单位分类枚举.陷阱)
        .Favours(单位分类枚举.陷阱)
        .UnlockedBy(特定角色杀敌数, 500);

    /// <summary>
    /// Has no class boost: the 0.25 damage and the -400 base health are both run values, and the
    /// two classes appear only in Favours.
    /// </summary>
    public static readonly 角色天赋数据模板 易燃易爆 = Starting(1003, "易燃易爆", "bomb")
        .Gives(run => run.全局攻击伤害加成 = 0.25f)
        .Gives(run => run.额外基地血量 = -400f)
        .Favours(单位分类枚举.炮台, 单位分类枚举.陷阱)
        .UnlockedBy(特定角色通关次数, 1);

    // 浣熊老板
    public static readonly 角色天赋数据模板 启动资金 = Starting(1100, "启动资金", "coin")
        .Gives(run => run.额外金钱 = 120)
        .Favours(单位分类枚举.巢穴);

    public static readonly 角色天赋数据模板 批发价 = Starting(1101, "批发价", "tag")
        .Gives(run => run.商店价格倍率加成 = -0.3f)
        .Favours(单位分类枚举.炮台)
        .UnlockedBy(特定角色游戏次数, 1);

    public static readonly 角色天赋数据模板 重金聘请 = Starting(1102, "重金聘请", "gem")
        .Gives(run => run.工匠价格倍率加成 = -0.4f)
        .Boosts(加成属性枚举.百分比攻击力, 0.15f, 单位分类枚举.战士)
        .Favours(单位分类枚举.战士)
        .UnlockedBy(特定角色杀敌数, 500);

    /// <summary>
    /// Gives 300 money, the largest amount among these talents, against 120 in 启动资金; the price is a
    /// quarter of health across the run.
    /// </summary>
    public static readonly 角色天赋数据模板 高风险投资 = Starting(1103, "高风险投资", "bag")
        .Gives(run => run.额外金钱 = 300)
        .Gives(run => run.全局生命值加成 = -0.25f)
        .Favours(单位分类枚举.特殊)
        .UnlockedBy(特定角色通关次数, 1);

    /// <summary>
    /// Must stay a property, or move above the first field if it becomes one. Static fields are
    /// initialised from top to bottom, so a field down here would still be null when 陷阱健身 and 增肌期
    /// read it. As a property it builds a new array on each read, so the two talents do not share
    /// one. An id added here reaches both.
    /// </summary>
    private static int[] TrapIds => [4, 30, 53, 54, 55, 60, 62, 69, 80, 84, 147, 148, 151, 169];
}
