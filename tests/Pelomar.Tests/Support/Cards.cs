using System.Text.RegularExpressions;

namespace Pelomar.Tests;

/// <summary>What a talent's or an upgrade's card says, read in each of the game's languages.</summary>
internal static class Cards
{
    /// <summary>The talent with this id, as the content declares it.</summary>
    public static 角色天赋数据模板 Talent(int id) => AssetCatalogue.All<角色天赋数据模板>().First(talent => talent.id == id);

    /// <summary>The card, in Chinese and in English, calls each of these units by the name that the game shows for it.</summary>
    public static void AssertNames(角色天赋数据模板 talent, IReadOnlyCollection<int> units) => AssertNames(talent.介绍, units);

    /// <summary>The card that this reads in the current language calls each of these units by its name, in both languages.</summary>
    public static void AssertNames(Func<string> read, IReadOnlyCollection<int> units)
    {
        Assert.NotEmpty(units);
        foreach (var locale in Localisation.Locales.Where(locale => locale.Code is "zh-CN" or "en"))
        {
            Localisation.Current = locale;
            var card = Regex.Replace(read(), "<.*?>", "");
            Assert.All(units, unit => Assert.Contains(
                Localisation.Current.Find(常数类.本地化表_单位, $"单位_名称_{unit}")!, card, StringComparison.OrdinalIgnoreCase));
        }
    }
}
