/*
 * Declares talents as static fields, each a chain that begins with Pooled and then attaches perk
 * types to the hero, the base car or the units. The chain only names the type, so a perk's
 * behaviour is changed in that type and its owner is changed here. Hero-bound ids start at 6500
 * plus ten times the hero number, so hero 4 starts at 6540. No field reads another, so none
 * depends on being initialised first.
 */
using static Pelomar.Content.TalentRecipes;

namespace Pelomar.Content;

/// <summary>The talents whose perks answer shots, kills and the passing of time, offered when an area is cleared.</summary>
public static class BattlePerkTalents
{
    // For every hero.
    public static readonly 角色天赋数据模板 坦克改造 = Pooled(6501, "坦克改造", "van")
        .OnBaseCar<词条_100087_坦克改造>();

    public static readonly 角色天赋数据模板 黄金改造 = Pooled(6502, "黄金改造", "coin")
        .OnBaseCar<词条_100088_黄金改造>();

    /// <summary>
    /// Has two halves to rebalance together: Gives writes 0.2 straight to the run, while the rest
    /// of the effect sits in the perk on the units.
    /// </summary>
    public static readonly 角色天赋数据模板 黄金精神 = Pooled(6503, "黄金精神", "gem")
        .Gives(run => run.全局暴击率加成 = 0.2f)
        .OnUnits<词条_100098_黄金精神>();

    public static readonly 角色天赋数据模板 化学专家 = Pooled(6504, "化学专家", "drop")
        .OnHero<词条_100113_化学专家>();

    public static readonly 角色天赋数据模板 信号弹 = Pooled(6505, "信号弹", "flag")
        .OnHero<词条_100131_信号弹>();

    public static readonly 角色天赋数据模板 机械改造 = Pooled(6506, "机械改造", "power")
        .OnBaseCar<词条_100086_机械改造>();

    public static readonly 角色天赋数据模板 公路之旅 = Pooled(6507, "公路之旅", "van")
        .OnBaseCar<词条_100100_公路之旅>();

    public static readonly 角色天赋数据模板 能量超载 = Pooled(6508, "能量超载", "spark")
        .OnBaseCar<词条_100135_能量超载>();

    // 战斗鸡
    public static readonly 角色天赋数据模板 弗朗鸡组件 = Pooled(6500, "弗朗鸡组件", "rockets", hero: 0)
        .OnHero<词条_100071_弗朗鸡组件>();

    // 工程狮
    public static readonly 角色天赋数据模板 工程狮的小心思 = Pooled(6510, "工程狮的小心思", "wrench", hero: 1)
        .OnHero<词条_100117_工程狮的小心思>();

    public static readonly 角色天赋数据模板 蜻蜓支援 = Pooled(6511, "蜻蜓支援", "hive", hero: 1)
        .OnHero<词条_100108_蜻蜓支援>();

    public static readonly 角色天赋数据模板 放射装甲 = Pooled(6512, "放射装甲", "shield", hero: 1)
        .OnHero<词条_100111_放射装甲>();

    // 肌肉鼠
    public static readonly 角色天赋数据模板 鼠鼠爆破拳 = Pooled(6520, "鼠鼠爆破拳", "bomb", hero: 2)
        .OnHero<词条_100094_鼠鼠爆破拳>();

    public static readonly 角色天赋数据模板 肌肉力量 = Pooled(6521, "肌肉力量", "spikes", hero: 2)
        .OnHero<词条_100109_肌肉力量>();

    public static readonly 角色天赋数据模板 无敌狂暴鼠 = Pooled(6522, "无敌狂暴鼠", "heart", hero: 2)
        .OnHero<词条_100143_无敌狂暴鼠>();

    public static readonly 角色天赋数据模板 治疗力量 = Pooled(6523, "治疗力量", "cross", hero: 2)
        .OnHero<词条_100114_治疗力量>();

    // 瞄头鹰
    public static readonly 角色天赋数据模板 大口径枪管 = Pooled(6530, "大口径枪管", "bullet", hero: 3)
        .OnHero<词条_100133_大口径枪管>();

    // 阿法狗
    public static readonly 角色天赋数据模板 强壮旺财 = Pooled(6540, "强壮旺财", "paw", hero: 4)
        .OnHero<词条_100117_强壮旺财>();

    public static readonly 角色天赋数据模板 狂暴旺财 = Pooled(6541, "狂暴旺财", "fast", hero: 4)
        .OnHero<词条_100119_狂暴旺财>();

    // 猩猩
    public static readonly 角色天赋数据模板 利刃行军 = Pooled(6580, "利刃行军", "sword", hero: 8)
        .OnHero<词条_100133_利刃行军>();

    /// <summary>
    /// The number in a perk's type name is not unique: 100134 also belongs to 词条_100134_延长枪管, used
    /// for hero 3. Search by the whole type name.
    /// </summary>
    public static readonly 角色天赋数据模板 纳米装甲 = Pooled(6581, "纳米装甲", "shield", hero: 8)
        .OnHero<词条_100134_纳米装甲>();

    /// <summary>
    /// RunPerkTalents carries on at 6583 with talents for every hero, so another talent for hero 8
    /// cannot simply take the next id.
    /// </summary>
    public static readonly 角色天赋数据模板 大军集结 = Pooled(6582, "大军集结", "flag", hero: 8)
        .OnHero<词条_100132_大军集结>();
}
