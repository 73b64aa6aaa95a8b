using System.Globalization;
using System.Text.RegularExpressions;

namespace Pelomar.Gameplay;

/// <summary>Describes an affix from the numbers that it really gives, so that the two cannot differ.</summary>
internal static partial class AffixWording
{
    /// <summary>A penalty this large takes the attribute away, which the affix's own text says better.</summary>
    private const float Annuls = -15f;

    /// <summary>
    /// The bonuses of the template and of its classes, then its own text if it has one. In that text, {field} and
    /// {field:0%} stand for a public field of one of the classes.
    /// </summary>
    public static string Describe(词条数据模板 affix)
    {
        List<object> scripts = [.. affix.脚本名称列表.Select(Blank).OfType<object>()];
        var bonuses = Bonuses(affix, scripts);
        var key = $"词条_介绍_{affix.id}";
        var text = bonuses.Length == 0 ? Text(key) : Localisation.Find(常数类.本地化表_词条, key) ?? "";
        return (bonuses + Placeholder().Replace(text, slot => Fill(slot, scripts))).TrimEnd();
    }

    private static string Bonuses(词条数据模板 affix, List<object> scripts)
    {
        var lines = scripts.OfType<StatAffix>().SelectMany(script => script.Amounts)
            .Concat(affix.属性加成列表.Select(bonus => (Name: $"{bonus.加成属性}", Amount: bonus.加成值)))
            .GroupBy(bonus => bonus.Name, (name, parts) => (Name: name, Amount: parts.Sum(part => part.Amount)))
            .Where(bonus => bonus.Amount != 0f && (bonus.Amount > Annuls || bonus.Name == nameof(加成属性枚举.生命值)))
            .OrderBy(IsDrawback)
            .Select(Worded)
            .ToList();
        return lines.Count == 0 ? "" : string.Join(Text("加成_分隔"), lines) + Text("加成_结尾");
    }

    /// <summary>Less is worse, except for a wait and for the spread of a volley, which scatters its shots.</summary>
    private static bool IsDrawback((string Name, float Amount) bonus) =>
        bonus.Name is nameof(加成属性枚举.孵化时间) or nameof(加成属性枚举.蜕变时间) or nameof(加成属性枚举.弹丸角度)
            ? bonus.Amount > 0f
            : bonus.Amount < 0f;

    /// <summary>With its number coloured as a talent's is, and kept on one line with the word after it.</summary>
    private static string Worded((string Name, float Amount) bonus) => SignedNumber().Replace(
        string.Format(CultureInfo.InvariantCulture, Text($"加成_{bonus.Name}").Replace("} ", "}\u00A0"), bonus.Amount),
        IsDrawback(bonus) ? "<color=#ff7b72>$0</color>" : "<color=#8fe07a>$0</color>");

    private static string Fill(Match slot, List<object> scripts)
    {
        var format = slot.Groups[2].Success ? slot.Groups[2].Value : "0.##";
        foreach (var script in scripts)
        {
            if (script.GetType().GetField(slot.Groups[1].Value)?.GetValue(script) is IFormattable value)
            {
                return value.ToString(format, CultureInfo.InvariantCulture);
            }
        }

        Log.Error($"An affix's text asks for {slot.Value}, which is no number of its class.");
        return slot.Value;
    }

    /// <summary>An instance that belongs to no object, for reading its defaults.</summary>
    private static object? Blank(string script) =>
        typeof(Affix).Assembly.GetType($"{typeof(Affix).Namespace}.{script}") is { } type
            ? Activator.CreateInstance(type)
            : null;

    private static string Text(string key) => 常用函数.本地化_文本(常数类.本地化表_词条, key);

    [GeneratedRegex(@"\{(\w+)(?::([^}]+))?\}")]
    private static partial Regex Placeholder();

    [GeneratedRegex(@"[+-][\d.]+[%°]?")]
    private static partial Regex SignedNumber();
}
