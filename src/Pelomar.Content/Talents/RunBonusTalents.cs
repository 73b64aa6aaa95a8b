/*
 * Sets plain numbers and attaches no perk type, so the whole effect of a talent can be read from
 * its chain. Gives assigns properties for the run, and Boosts takes an attribute, an amount and
 * optional unit classes. Fractions and flat amounts sit side by side, so check which one a
 * property expects before copying a value.
 */
using static Pelomar.Content.TalentRecipes;

namespace Pelomar.Content;

/// <summary>The bonuses that an ordinary victory offers. Each can be taken again and again.</summary>
public static class RunBonusTalents
{
    public static readonly 角色天赋数据模板 火力校准 = RunBonus(5001, "火力校准", "sword")
        .Gives(run => run.全局攻击伤害加成 = 0.12f);

    /// <summary>
    /// A flat 2, written to 全局攻击力加成. 火力校准 writes its 0.12 to 全局攻击伤害加成, a different property on a
    /// different scale.
    /// </summary>
    public static readonly 角色天赋数据模板 加重弹头 = RunBonus(5002, "加重弹头", "bullet")
        .Gives(run => run.全局攻击力加成 = 2f);

    public static readonly 角色天赋数据模板 润滑齿轮 = RunBonus(5003, "润滑齿轮", "fast")
        .Gives(run => run.全局百分比攻速加成 = 0.12f);

    public static readonly 角色天赋数据模板 弱点分析 = RunBonus(5004, "弱点分析", "target")
        .Gives(run => run.全局暴击率加成 = 0.1f);

    /// <summary>
    /// The tuple assigns by position: 0.05 to the critical rate and 0.4 to the critical multiplier.
    /// </summary>
    public static readonly 角色天赋数据模板 会心一击 = RunBonus(5005, "会心一击", "burst")
        .Gives(run => (run.全局暴击率加成, run.全局暴击倍率加成) = (0.05f, 0.4f));

    public static readonly 角色天赋数据模板 烈性配方 = RunBonus(5006, "烈性配方", "flame")
        .Gives(run => run.全局元素伤害加成 = 0.35f);

    public static readonly 角色天赋数据模板 加厚装甲 = RunBonus(5007, "加厚装甲", "heart")
        .Gives(run => run.全局生命值加成 = 0.2f);

    public static readonly 角色天赋数据模板 倾斜护板 = RunBonus(5008, "倾斜护板", "shield")
        .Gives(run => run.全局格挡值加成 = 2f);

    public static readonly 角色天赋数据模板 渗透药剂 = RunBonus(5009, "渗透药剂", "drop")
        .Gives(run => run.全局元素影响加成 = 0.3f);

    /// <summary>
    /// Names no unit class, unlike the other boosts in this class.
    /// </summary>
    public static readonly 角色天赋数据模板 战地维修 = RunBonus(5010, "战地维修", "cross")
        .Gives(run => run.全局治疗效果加成 = 0.25f)
        .Boosts(加成属性枚举.生命再生, 2f);

    public static readonly 角色天赋数据模板 拾荒好手 = RunBonus(5011, "拾荒好手", "bag")
        .Gives(run => (run.全局额外战利品加成, run.额外金钱) = (1f, 30));

    public static readonly 角色天赋数据模板 备用动力炉 = RunBonus(5012, "备用动力炉", "power")
        .Gives(run => run.额外动力 = 1);

    public static readonly 角色天赋数据模板 车体加固 = RunBonus(5013, "车体加固", "van")
        .Gives(run => run.额外基地血量 = 800f);

    public static readonly 角色天赋数据模板 战争债券 = RunBonus(5014, "战争债券", "coin")
        .Gives(run => run.额外金钱 = 70);

    public static readonly 角色天赋数据模板 瞭望哨 = RunBonus(5015, "瞭望哨", "scope")
        .Boosts(加成属性枚举.攻击范围, 0.5f, 单位分类枚举.炮台);

    public static readonly 角色天赋数据模板 冲锋号 = RunBonus(5016, "冲锋号", "paw")
        .Boosts(加成属性枚举.百分比攻击力, 0.2f, 单位分类枚举.战士, 单位分类枚举.陷阱);
}
