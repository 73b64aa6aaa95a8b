using System.Text.Json;
using System.Text.Json.Nodes;
using static Pelomar.Gameplay.联机玩家控件;

namespace Pelomar.Gameplay;

/// <summary>Turns a player's run into the records that cross the wire, and back.</summary>
internal static class RunRecords
{
    private const string PerkKey = "脚本";
    private const string FieldsKey = "数据";

    private static List<角色天赋数据模板> Talents => Partners.Get<数据库_角色天赋>().角色天赋数据列表;

    /// <summary>The record shares its lists with the run; sending it makes the copy.</summary>
    public static 联机总结数据包 Summarise(总结脚本? run, 全局加成? bonuses, 模块_事件总结? events)
    {
        var record = new 联机总结数据包();
        if (run is not null)
        {
            SameNamedFields<总结脚本, 联机总结数据包>.Copy(run, record);
        }

        if (bonuses is not null)
        {
            SameNamedFields<全局加成, 联机总结数据包>.Copy(bonuses, record);
        }

        if (events is not null)
        {
            SameNamedFields<模块_事件总结, 联机总结数据包>.Copy(events, record);
        }

        return record;
    }

    public static void Restore(联机总结数据包 record, 总结脚本? run, 全局加成? bonuses, 模块_事件总结? events)
    {
        if (run is not null)
        {
            SameNamedFields<联机总结数据包, 总结脚本>.Copy(record, run);
            run.OnRestored();
        }

        if (bonuses is not null)
        {
            SameNamedFields<联机总结数据包, 全局加成>.Copy(record, bonuses);
        }

        if (events is not null)
        {
            SameNamedFields<联机总结数据包, 模块_事件总结>.Copy(record, events);
        }
    }

    public static 单局统计数据包 Summarise(单局统计数据类 statistics)
    {
        var record = new 单局统计数据包
        {
            角色初始天赋 = statistics.角色初始天赋 is { } first ? Talents.IndexOf(first) : -1,
            角色天赋列表 = statistics.角色天赋列表.ConvertAll(Talents.IndexOf),
            突变模式数据 = statistics.突变模式数据?.id ?? 0,
        };
        SameNamedFields<单局统计数据类, 单局统计数据包>.Copy(statistics, record);
        if (Partners.Peek<总结脚本>() is { } run && run.单局统计数据 == statistics)
        {
            record.脚本存档 = PerkRecords(run.Owner);
        }

        return record;
    }

    /// <summary>Also brings back the run-long scripts of the talents and of the mutation.</summary>
    public static void Restore(单局统计数据包 record, 单局统计数据类 statistics)
    {
        SameNamedFields<单局统计数据包, 单局统计数据类>.Copy(record, statistics);
        statistics.角色初始天赋 = Talents.ElementAtOrDefault(record.角色初始天赋);
        statistics.角色天赋列表 = [.. record.角色天赋列表.Select(Talents.ElementAtOrDefault).OfType<角色天赋数据模板>()];
        statistics.突变模式数据 = Partners.Get<数据库_突变模式>().查询突变模式(record.突变模式数据);

        var talents = statistics.角色天赋列表.Prepend(statistics.角色初始天赋)
            .Concat(MutationTalents(statistics.突变模式数据, record.是否突变模式, record.是否突变自选));
        var spent = new List<string>(statistics.已用尽脚本);
        foreach (var talent in talents.OfType<角色天赋数据模板>())
        {
            Partners.全局加成.天赋加成实现_客户端载入(talent, spent);
        }

        RestorePerks(Partners.全局加成.Owner, record.脚本存档);
    }

    /// <summary>The talents that a record of statistics names, the starting one first; a position off the list names none.</summary>
    public static IEnumerable<角色天赋数据模板> TalentsOf(单局统计数据包 record) =>
        record.角色天赋列表.Prepend(record.角色初始天赋).Select(Talents.ElementAtOrDefault).OfType<角色天赋数据模板>();

    /// <summary>The talents that a run's mutation gives the players' side.</summary>
    public static IEnumerable<角色天赋数据模板> MutationTalents(突变模式数据模版? mode, bool isWeekly, bool isChosen)
    {
        var factors = isWeekly || isChosen ? mode?.突变因子列表 ?? [] : [];
        if (isWeekly && isChosen)
        {
            var chosen = factors;
            factors =
            [
                .. chosen.Union(Partners.Get<数据库_突变因子>().突变因子列表.Where(IsInForce)),
                .. chosen.Where(factor => IsInForceTwice(factor, chosen)),
            ];
        }

        return factors.SelectMany(factor => factor.友方天赋列表);
    }

    private static List<string> PerkRecords(SceneObject run) =>
    [
        .. from perk in run.GetAll<Perk>()
           where SaveRecord.HoldsData(perk.GetType())
           let text = new JsonObject { [PerkKey] = perk.GetType().Name, [FieldsKey] = SaveRecord.Capture(perk) }.ToJsonString()
           where text.Length <= PeerChecks.LongestPerkRecord
           select text,
    ];

    /// <summary>
    /// Gives the perks that the talents have just brought back what they held when the run was saved, as a save gives
    /// the run's own back to a player alone, so that a perk that has paid once does not pay again. Each record goes to
    /// the perk of its name in turn; one that does not read is left out.
    /// </summary>
    private static void RestorePerks(SceneObject run, List<string> records)
    {
        var held = records.Select(Read).OfType<JsonObject>().ToLookup(NameOf);
        foreach (var kind in run.GetAll<Perk>().GroupBy(perk => perk.GetType().Name))
        {
            foreach (var (perk, record) in kind.Zip(held[kind.Key]))
            {
                if (record[FieldsKey] is JsonObject fields)
                {
                    SaveRecord.Restore(fields, perk);
                }
            }
        }
    }

    private static JsonObject? Read(string text)
    {
        try
        {
            return JsonNode.Parse(text) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static string NameOf(JsonObject record) =>
        record[PerkKey] is JsonValue value && value.TryGetValue(out string? name) ? name : "";

    // Beside a chosen mode the weekly one is not recorded, but its factors' scripts are among the run's effects.
    private static bool IsInForce(突变因子数据模版 factor) => !ScriptsOf(factor).Except(ScriptsInForce).Any();

    // A factor that both modes have gives its scripts twice, and every one of them is then in force more often than
    // the chosen mode alone gives it.
    private static bool IsInForceTwice(突变因子数据模版 factor, List<突变因子数据模版> chosen)
    {
        var inForce = ScriptsInForce.CountBy(name => name).ToDictionary();
        var fromChosen = chosen.SelectMany(ScriptsOf).CountBy(name => name).ToDictionary();
        var scripts = ScriptsOf(factor).ToList();
        return scripts.Count > 0 && scripts.TrueForAll(name => inForce.GetValueOrDefault(name) > fromChosen.GetValueOrDefault(name));
    }

    private static IEnumerable<string> ScriptsInForce => Partners.全局加成.当前友方额外效果.SelectMany(effect => effect.脚本名称列表);

    private static IEnumerable<string> ScriptsOf(突变因子数据模版 factor) =>
        factor.友方天赋列表.SelectMany(talent => talent.额外效果脚本列表).SelectMany(effect => effect.脚本名称列表);
}
