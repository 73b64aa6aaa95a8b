using static Pelomar.Content.TalentRecipes;

namespace Pelomar.Content;

/// <summary>
/// The talents that turn the run's money into strength and back, that rework the run's units and its run-wide
/// bonuses, and the one-off perks of units and heroes; offered when an area is cleared.
/// </summary>
public static class WealthPerkTalents
{
    // For every hero.
    public static readonly 角色天赋数据模板 商业伙伴 = Pooled(6801, "商业伙伴", "target")
        .OnUnits<词条_100231_商业伙伴>();

    public static readonly 角色天赋数据模板 浣熊之手 = Pooled(6802, "浣熊之手", "paw")
        .OnUnits<词条_100240_浣熊之手>();

    public static readonly 角色天赋数据模板 红包抱枕 = Pooled(6803, "红包抱枕", "coin")
        .OnUnits<词条_100241_红包抱枕>();

    public static readonly 角色天赋数据模板 变废为宝 = Pooled(6806, "变废为宝", "broken")
        .OnRun<词条_100235_变废为宝>();

    public static readonly 角色天赋数据模板 改造貘块 = Pooled(6807, "改造貘块", "wrench")
        .OnRun<词条_100242_初始改造貘块>(once: true)
        .OnRun<词条_100243_高级改造貘块>()
        .OnRun<词条_100244_前沿改造貘块>();

    public static readonly 角色天赋数据模板 熊熊烈火 = Pooled(6808, "熊熊烈火", "flame")
        .OnHero<词条_100230_熊熊烈火>();

    public static readonly 角色天赋数据模板 多汁萝卜 = Pooled(6810, "多汁萝卜", "stink")
        .OnUnits<词条_100206_多汁萝卜>();

    public static readonly 角色天赋数据模板 钢铁洪流 = Pooled(6811, "钢铁洪流", "shield")
        .OnUnits<词条_100219_钢铁洪流>();

    public static readonly 角色天赋数据模板 卓越反击 = Pooled(6812, "卓越反击", "thorns")
        .OnUnits<词条_100221_卓越反击>();

    // 水母骑士
    public static readonly 角色天赋数据模板 万剑合一 = Pooled(6813, "万剑合一", "sword", hero: 9)
        .OnHero<词条_100220_万剑合一>();

    // 浣熊老板
    public static readonly 角色天赋数据模板 幸运改造 = Pooled(6804, "幸运改造", "gem", hero: 11)
        .OnUnits<词条_100232_幸运改造>();

    public static readonly 角色天赋数据模板 亲自出击 = Pooled(6805, "亲自出击", "hive", hero: 11)
        .OnUnits<词条_100234_亲自出击>();

    public static readonly 角色天赋数据模板 浣得浣失 = Pooled(6809, "浣得浣失", "gem", hero: 11)
        .OnHero<词条_100229_浣得浣失>();
}
