using System.Text.RegularExpressions;

namespace Pelomar.Tests;

/// <summary>A distance reads in metres in every language, as the heroes' skills give it.</summary>
public sealed class DistanceTextTests : WorldTest
{
    // What a distance looks like in each language when it has no unit or counts in cells.
    [Theory]
    [InlineData("en", @"within (\d+(\.\d+)?|\{[^}]+\}|<color=[^>]+>[\d.]+</color>)(?![\d.]*\d)(?!\u00a0[ms]\b| (seconds?|minutes?)\b)")]
    [InlineData("zh-CN", @"(\d|\}|</color>)(范围|格)?(以)?内")]
    public void ADistanceIsGivenInMetres(string code, string bare)
    {
        var locale = Localisation.Locales.Single(each => each.Code == code);
        var unitless =
            from table in locale.TableNames
            from text in locale.Table(table) ?? new Dictionary<string, string>()
            where Regex.IsMatch(text.Value, bare)
            select text.Key;

        Assert.Equal([], unitless.Order(StringComparer.Ordinal));
    }
}
