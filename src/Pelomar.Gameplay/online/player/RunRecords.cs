using static Pelomar.Gameplay.联机玩家控件;

namespace Pelomar.Gameplay;

/// <summary>Turns a player's run into the records that cross the wire, and back.</summary>
internal static class RunRecords
{
    private static List<角色天赋数据模板> Talents => Partners.Get<数据库_角色天赋>().角色天赋数据列表;

    /// <summary>The record shares its lists with the run; sending it makes the copy.</summary>
    public static 联机总结数据包 Summarise(总结脚本? run, 全局加成? bonuses)
    {
        var record = new 联机总结数据包();
        if (run is not null)
        {
            record.当前所选英雄id = run.当前所选英雄id;
            record.当前拥有炮台 = run.当前拥有炮台;
            record.当前金钱数 = run.当前金钱数;
            record.当前动力炉等级 = run.当前动力炉等级;
            record.补给等级 = run.补给等级;
            record.是否拥有地图存档 = run.是否拥有地图存档;
            record.地图存档 = run.地图存档;
        }

        if (bonuses is not null)
        {
            record.全局攻击伤害加成 = bonuses.全局攻击伤害加成;
            record.全局攻击力加成 = bonuses.全局攻击力加成;
            record.全局百分比攻速加成 = bonuses.全局百分比攻速加成;
            record.全局暴击率加成 = bonuses.全局暴击率加成;
            record.全局暴击倍率加成 = bonuses.全局暴击倍率加成;
            record.全局元素伤害加成 = bonuses.全局元素伤害加成;
            record.全局生命值加成 = bonuses.全局生命值加成;
            record.全局格挡值加成 = bonuses.全局格挡值加成;
            record.全局元素影响加成 = bonuses.全局元素影响加成;
            record.全局治疗效果加成 = bonuses.全局治疗效果加成;
            record.全局额外战利品加成 = bonuses.全局额外战利品加成;
            record.全局生命值倍率加成 = bonuses.全局生命值倍率加成;
            record.商店价格倍率加成 = bonuses.商店价格倍率加成;
            record.工匠价格倍率加成 = bonuses.工匠价格倍率加成;
            record.当前友方加成 = bonuses.当前友方加成;
            record.当前友方额外效果 = bonuses.当前友方额外效果;
        }

        return record;
    }

    public static void Restore(联机总结数据包 record, 总结脚本? run, 全局加成? bonuses)
    {
        if (run is not null)
        {
            run.当前所选英雄id = record.当前所选英雄id;
            run.当前拥有炮台 = record.当前拥有炮台;
            run.当前金钱数 = record.当前金钱数;
            run.当前动力炉等级 = record.当前动力炉等级;
            run.补给等级 = record.补给等级;
            run.是否拥有地图存档 = record.是否拥有地图存档;
            run.地图存档 = record.地图存档;
        }

        if (bonuses is not null)
        {
            bonuses.全局攻击伤害加成 = record.全局攻击伤害加成;
            bonuses.全局攻击力加成 = record.全局攻击力加成;
            bonuses.全局百分比攻速加成 = record.全局百分比攻速加成;
            bonuses.全局暴击率加成 = record.全局暴击率加成;
            bonuses.全局暴击倍率加成 = record.全局暴击倍率加成;
            bonuses.全局元素伤害加成 = record.全局元素伤害加成;
            bonuses.全局生命值加成 = record.全局生命值加成;
            bonuses.全局格挡值加成 = record.全局格挡值加成;
            bonuses.全局元素影响加成 = record.全局元素影响加成;
            bonuses.全局治疗效果加成 = record.全局治疗效果加成;
            bonuses.全局额外战利品加成 = record.全局额外战利品加成;
            bonuses.全局生命值倍率加成 = record.全局生命值倍率加成;
            bonuses.商店价格倍率加成 = record.商店价格倍率加成;
            bonuses.工匠价格倍率加成 = record.工匠价格倍率加成;
            bonuses.当前友方加成 = record.当前友方加成;
            bonuses.当前友方额外效果 = record.当前友方额外效果;
        }
    }

    public static 单局统计数据包 Summarise(单局统计数据类 statistics) => new()
    {
        当前难度 = statistics.当前难度,
        最高层数 = statistics.最高层数,
        通关时间 = statistics.通关时间,
        使用角色 = statistics.使用角色,
        角色杀敌数 = statistics.角色杀敌数,
        是否突变模式 = statistics.是否突变模式,
        是否突变自选 = statistics.是否突变自选,
        角色初始天赋 = statistics.角色初始天赋 is { } first ? Talents.IndexOf(first) : -1,
        角色天赋列表 = statistics.角色天赋列表.ConvertAll(Talents.IndexOf),
        突变模式数据 = statistics.突变模式数据?.id ?? 0,
    };

    /// <summary>Also brings back the run-long scripts of the talents and of the mutation.</summary>
    public static void Restore(单局统计数据包 record, 单局统计数据类 statistics)
    {
        statistics.当前难度 = record.当前难度;
        statistics.最高层数 = record.最高层数;
        statistics.通关时间 = record.通关时间;
        statistics.使用角色 = record.使用角色;
        statistics.角色杀敌数 = record.角色杀敌数;
        statistics.是否突变模式 = record.是否突变模式;
        statistics.是否突变自选 = record.是否突变自选;
        statistics.角色初始天赋 = Talents.ElementAtOrDefault(record.角色初始天赋);
        statistics.角色天赋列表 = [.. record.角色天赋列表.Select(Talents.ElementAtOrDefault).OfType<角色天赋数据模板>()];
        statistics.突变模式数据 = Partners.Get<数据库_突变模式>().查询突变模式(record.突变模式数据);

        var factors = record.是否突变模式 || record.是否突变自选 ? statistics.突变模式数据?.突变因子列表 : null;
        if (record.是否突变模式 && record.是否突变自选)
            factors = [.. (factors ?? []).Union(Partners.Get<数据库_突变因子>().突变因子列表.Where(IsInForce))];

        var talents = statistics.角色天赋列表.Prepend(statistics.角色初始天赋)
            .Concat(factors?.SelectMany(factor => factor.友方天赋列表) ?? []);
        foreach (var talent in talents.OfType<角色天赋数据模板>())
            Partners.全局加成.天赋加成实现_客户端载入(talent);
    }

    // Beside a chosen mode the weekly one is not recorded, but its factors' scripts are among the run's effects.
    private static bool IsInForce(突变因子数据模版 factor)
    {
        var inForce = Partners.全局加成.当前友方额外效果.SelectMany(effect => effect.脚本名称列表);
        return !factor.友方天赋列表.SelectMany(talent => talent.额外效果脚本列表).SelectMany(effect => effect.脚本名称列表)
            .Except(inForce).Any();
    }
}
