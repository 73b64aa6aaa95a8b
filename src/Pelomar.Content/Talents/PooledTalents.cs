/*
 * Mixes three ways of giving an effect: a perk type attached to an owner, Boosts for one attribute
 * of the named unit classes, and Gives for a value on the run. Ids from 6001 are for every hero,
 * and hero-bound ids start at 6100 plus ten times the hero number, so hero 9 starts at 6190 and
 * hero 11 at 6210. That leaves ten ids for each hero. Many perk types are shared with event and
 * starting talents, so look up a type's other uses before changing it.
 */
using static Pelomar.Content.TalentRecipes;

namespace Pelomar.Content;

/// <summary>The talents offered when an area is cleared: some for every hero, some for one.</summary>
public static class PooledTalents
{
    // For every hero.
    public static readonly 角色天赋数据模板 智能眼镜 = Pooled(6001, "智能眼镜", "glasses")
        .OnHero<词条_100081_智能眼镜>();

    public static readonly 角色天赋数据模板 千锤百炼 = Pooled(6002, "千锤百炼", "dumbbell")
        .OnHero<词条_100089_千锤百炼>();

    public static readonly 角色天赋数据模板 电击弹头 = Pooled(6003, "电击弹头", "spark")
        .OnHero<词条_100079_电击弹头>();

    public static readonly 角色天赋数据模板 刺猬科技 = Pooled(6004, "刺猬科技", "thorns")
        .OnUnits<词条_100125_刺猬科技>();

    /// <summary>
    /// Puts 词条_100076_致命射击 on the base car, while the talent 致命射击 puts the same type on the hero,
    /// so that perk has to work for either owner.
    /// </summary>
    public static readonly 角色天赋数据模板 车载重炮 = Pooled(6005, "车载重炮", "van")
        .OnBaseCar<词条_100101_强化基地车>()
        .OnBaseCar<词条_100076_致命射击>();

    /// <summary>
    /// The two amounts are on different scales: 1f adds to a count, while 0.1f is a fraction for a
    /// percentage attribute.
    /// </summary>
    public static readonly 角色天赋数据模板 穿甲弹药 = Pooled(6006, "穿甲弹药", "pierce")
        .Boosts(加成属性枚举.穿透数量, 1f, 单位分类枚举.炮台)
        .Boosts(加成属性枚举.百分比攻击力, 0.1f, 单位分类枚举.炮台);

    public static readonly 角色天赋数据模板 繁荣巢群 = Pooled(6007, "繁荣巢群", "hive")
        .Boosts(加成属性枚举.召唤数量, 1f, 单位分类枚举.巢穴)
        .Boosts(加成属性枚举.百分比攻击力, 0.15f, 单位分类枚举.巢穴);

    /// <summary>
    /// Made of two boosts only. The perk type that carries this name, 词条_100148_铜墙铁壁, belongs to
    /// 铁壁守卫 in RunPerkTalents.
    /// </summary>
    public static readonly 角色天赋数据模板 铜墙铁壁 = Pooled(6008, "铜墙铁壁", "tower")
        .Boosts(加成属性枚举.百分比生命值, 0.4f, 单位分类枚举.守卫)
        .Boosts(加成属性枚举.抗性, 0.15f, 单位分类枚举.守卫);

    /// <summary>
    /// The minus signs make the two price values discounts. Shop and craftsman prices are separate
    /// properties, so each needs its own line.
    /// </summary>
    public static readonly 角色天赋数据模板 贵宾卡 = Pooled(6009, "贵宾卡", "tag")
        .Gives(run => run.商店价格倍率加成 = -0.25f)
        .Gives(run => run.工匠价格倍率加成 = -0.25f)
        .Gives(run => run.额外金钱 = 50);

    /// <summary>
    /// The perk is the one that the event talent 筋疲力尽 hands out, so softening it there also makes
    /// this 0.3 bonus cheaper.
    /// </summary>
    public static readonly 角色天赋数据模板 坐镇指挥 = Pooled(6010, "坐镇指挥", "flag")
        .Gives(run => run.全局攻击伤害加成 = 0.3f)
        .OnHero<词条_100139_筋疲力尽>();

    public static readonly 角色天赋数据模板 拆枪取电 = Pooled(6011, "拆枪取电", "power")
        .Gives(run => run.额外动力 = 2)
        .OnHero<词条_100104_破损武器25>();

    public static readonly 角色天赋数据模板 激进改造 = Pooled(6012, "激进改造", "wrench")
        .Gives(run => run.全局百分比攻速加成 = 0.25f)
        .OnHero<词条_100137_改造后遗症>();

    // 战斗鸡
    public static readonly 角色天赋数据模板 散弹射击 = Pooled(6100, "散弹射击", "spread", hero: 0)
        .OnHero<词条_100070_散弹射击>();

    public static readonly 角色天赋数据模板 致命射击 = Pooled(6101, "致命射击", "skull", hero: 0)
        .OnHero<词条_100076_致命射击>();

    public static readonly 角色天赋数据模板 火焰弹头 = Pooled(6102, "火焰弹头", "flame", hero: 0)
        .OnHero<词条_100077_火焰弹头>();

    public static readonly 角色天赋数据模板 转轮机枪 = Pooled(6103, "转轮机枪", "fast", hero: 0)
        .OnHero<词条_100078_转轮机枪>();

    public static readonly 角色天赋数据模板 霰弹专家 = Pooled(6104, "霰弹专家", "burst", hero: 0)
        .OnHero<词条_100072_霰弹专家>();

    // 工程狮
    public static readonly 角色天赋数据模板 爆破专家 = Pooled(6110, "爆破专家", "bomb", hero: 1)
        .OnHero<词条_100080_爆破专家>();

    /// <summary>
    /// Reuses hero 0's 散弹射击 perk under another name, so tuning that perk for one hero changes both.
    /// </summary>
    public static readonly 角色天赋数据模板 集束炸弹 = Pooled(6111, "集束炸弹", "spread", hero: 1)
        .OnHero<词条_100070_散弹射击>();

    // 肌肉鼠
    public static readonly 角色天赋数据模板 钢筋铁骨 = Pooled(6120, "钢筋铁骨", "shield", hero: 2)
        .OnHero<词条_100091_钢筋铁骨>();

    public static readonly 角色天赋数据模板 中华武术 = Pooled(6121, "中华武术", "fist", hero: 2)
        .OnHero<词条_100092_中华武术>();

    public static readonly 角色天赋数据模板 幻影身姿 = Pooled(6122, "幻影身姿", "boot", hero: 2)
        .OnHero<词条_100093_幻影身姿>();

    // 瞄头鹰
    public static readonly 角色天赋数据模板 侧面瞄具 = Pooled(6130, "侧面瞄具", "scope", hero: 3)
        .OnHero<词条_100132_侧面瞄具>();

    public static readonly 角色天赋数据模板 延长枪管 = Pooled(6131, "延长枪管", "pierce", hero: 3)
        .OnHero<词条_100134_延长枪管>();

    // 阿法狗
    public static readonly 角色天赋数据模板 双生导弹 = Pooled(6140, "双生导弹", "rockets", hero: 4)
        .OnHero<词条_100115_双生导弹>();

    public static readonly 角色天赋数据模板 爆裂导弹 = Pooled(6141, "爆裂导弹", "rocket", hero: 4)
        .OnHero<词条_100116_爆裂导弹>();

    public static readonly 角色天赋数据模板 轻型机甲 = Pooled(6142, "轻型机甲", "boot", hero: 4)
        .OnHero<词条_100120_轻型机甲>();

    public static readonly 角色天赋数据模板 巨兽机甲 = Pooled(6143, "巨兽机甲", "mech", hero: 4)
        .OnHero<词条_100121_巨兽机甲>();

    public static readonly 角色天赋数据模板 刺猬机甲 = Pooled(6144, "刺猬机甲", "thorns", hero: 4)
        .OnHero<词条_100122_刺猬机甲>();

    // One each for the others.
    public static readonly 角色天赋数据模板 铁胃 = Pooled(6150, "铁胃", "bowl", hero: 5)
        .OnHero<词条_100106_肚皮饱饱>();

    public static readonly 角色天赋数据模板 连发铆枪 = Pooled(6160, "连发铆枪", "fast", hero: 6)
        .OnHero<词条_100078_转轮机枪>();

    /// <summary>
    /// Combines a perk that hero 4 also gets from 双生导弹 with the one behind the event talent 强化武器;
    /// neither type is the rabbit's own.
    /// </summary>
    public static readonly 角色天赋数据模板 双持 = Pooled(6170, "双持", "spread", hero: 7)
        .OnHero<词条_100115_双生导弹>()
        .OnHero<词条_100105_强化武器>();

    /// <summary>
    /// Needs no perk type: both boosts are limited to 战士, so the hero is only the condition for the
    /// offer, not the target.
    /// </summary>
    public static readonly 角色天赋数据模板 猩猩之怒 = Pooled(6180, "猩猩之怒", "paw", hero: 8)
        .Boosts(加成属性枚举.百分比攻击力, 0.35f, 单位分类枚举.战士)
        .Boosts(加成属性枚举.百分比攻击速度, 0.2f, 单位分类枚举.战士);

    public static readonly 角色天赋数据模板 著名训练家 = Pooled(6181, "著名训练家", "flag", hero: 8)
        .OnRun<词条_100150_著名训练家>();

    public static readonly 角色天赋数据模板 刺胞铠甲 = Pooled(6190, "刺胞铠甲", "thorns", hero: 9)
        .OnHero<词条_100138_荆棘附身>()
        .OnHero<词条_100140_椰壳屏障>();

    /// <summary>
    /// The fire perk is hero 0's as well, but the 0.3 elemental bonus is a run value and belongs to
    /// this talent alone.
    /// </summary>
    public static readonly 角色天赋数据模板 燃烧弹 = Pooled(6200, "燃烧弹", "flame", hero: 10)
        .OnHero<词条_100077_火焰弹头>()
        .Gives(run => run.全局元素伤害加成 = 0.3f);

    public static readonly 角色天赋数据模板 年终分红 = Pooled(6210, "年终分红", "coin", hero: 11)
        .Gives(run => run.额外金钱 = 200);
}
