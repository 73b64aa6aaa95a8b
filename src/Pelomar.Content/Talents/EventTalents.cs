/*
 * Builds its talents with Talent instead of Pooled, so no hero number is given, and wraps a single
 * perk in each. The perk goes on the hero in every case but 强化基地车, which uses the base car.
 * Several of these perk types also serve pooled and starting talents, so a change to one reaches
 * beyond events.
 */
using static Pelomar.Content.TalentRecipes;

namespace Pelomar.Content;

/// <summary>The blessings and curses that events hand out.</summary>
public static class EventTalents
{
    public static readonly 角色天赋数据模板 圣诞帽子 = Talent(9001, "圣诞帽子", "hat")
        .OnHero<词条_100102_圣诞帽子>();

    public static readonly 角色天赋数据模板 鱼腥草罐头的后劲 = Talent(9002, "鱼腥草罐头的后劲", "can")
        .OnHero<词条_100103_鱼腥草罐头的后劲>();

    public static readonly 角色天赋数据模板 破损武器 = Talent(9003, "破损武器", "broken")
        .OnHero<词条_100104_破损武器>();

    /// <summary>
    /// Attaches 词条_100104_破损武器25, a separate type from the one above with the same number; 拆枪取电
    /// uses it too.
    /// </summary>
    public static readonly 角色天赋数据模板 磨损武器 = Talent(9004, "磨损武器", "broken")
        .OnHero<词条_100104_破损武器25>();

    public static readonly 角色天赋数据模板 强化武器 = Talent(9005, "强化武器", "sword")
        .OnHero<词条_100105_强化武器>();

    public static readonly 角色天赋数据模板 肚皮饱饱 = Talent(9006, "肚皮饱饱", "bowl")
        .OnHero<词条_100106_肚皮饱饱>();

    public static readonly 角色天赋数据模板 碳水充能 = Talent(9007, "碳水充能", "bowl")
        .OnHero<词条_100107_碳水充能>();

    public static readonly 角色天赋数据模板 强化基地车 = Talent(9008, "强化基地车", "van")
        .OnBaseCar<词条_100101_强化基地车>();

    public static readonly 角色天赋数据模板 改造后遗症 = Talent(9009, "改造后遗症", "broken")
        .OnHero<词条_100137_改造后遗症>();

    public static readonly 角色天赋数据模板 荆棘附身 = Talent(9010, "荆棘附身", "thorns")
        .OnHero<词条_100138_荆棘附身>();

    public static readonly 角色天赋数据模板 筋疲力尽 = Talent(9011, "筋疲力尽", "snooze")
        .OnHero<词条_100139_筋疲力尽>();

    /// <summary>
    /// 刺胞铠甲, 厚皮 and 重甲骑士 attach this perk as well.
    /// </summary>
    public static readonly 角色天赋数据模板 椰壳屏障 = Talent(9012, "椰壳屏障", "coconut")
        .OnHero<词条_100140_椰壳屏障>();

    public static readonly 角色天赋数据模板 闻着是真臭 = Talent(9013, "闻着是真臭", "stink")
        .OnHero<词条_100141_闻着是真臭>();
}
