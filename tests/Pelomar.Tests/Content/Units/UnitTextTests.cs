/*
 * Gathers the unit text keys of all locales and fails on those whose trailing number is no unit's
 * ID; keys of another shape pass, and so does a unit without text.
 */
using System.Text.RegularExpressions;

namespace Pelomar.Tests;

public sealed class UnitTextTests : WorldTest
{
    [Fact]
    public void EveryUnitTextBelongsToAUnit()
    {
        var units = AssetCatalogue.All<Template>().Select(kind => kind.Specimen.Get<模块_基本属性>()?.ID).ToHashSet();
        var texts = Localisation.Locales.SelectMany(locale => locale.Table(常数类.本地化表_单位)?.Keys ?? []).Distinct();
        var strays = texts.Where(key => Regex.Match(key, @"^单位_[^_]+_(\d+)$") is { Success: true } id
            && !units.Contains(int.Parse(id.Groups[1].Value)));
        Assert.Equal([], strays.Order(StringComparer.Ordinal));
    }
}
