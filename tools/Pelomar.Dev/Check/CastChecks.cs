/*
 * Finds units with too few upgrades and texts that are empty, and defines which units and upgrades
 * count as obtainable. BattleChecks and CarrierChecks build on Obtainable and UpgradesOf, so a
 * change to either filter changes what those checks cover.
 */
namespace Pelomar.Dev;

/// <summary>Whether units, upgrades, heroes and talents are complete.</summary>
internal static class CastChecks
{
    private const int FewestUpgrades = 3;

    /// <summary>The units that a player can own, by id.</summary>
    public static IEnumerable<dw单位库.单位单元> Obtainable =>
        AssetCatalogue.All<UnitListing>().Select(unit => unit.Entry).Where(unit => unit.稀有度 > 0).OrderBy(unit => unit.id);

    /// <summary>
    /// Distinct, because two offers that fit the unit may hold the same affix, which must count
    /// once towards FewestUpgrades.
    /// </summary>
    public static List<词条数据模板> UpgradesOf(dw单位库.单位单元 unit) =>
        [.. AssetCatalogue.All<UpgradeOffer>().Where(offer => offer.Fits(unit)).Select(offer => offer.Affix).Distinct()];

    public static IEnumerable<string> FewUpgrades() =>
        from unit in Obtainable
        where unit.升级词缀上限 > 0 && UpgradesOf(unit).Count < FewestUpgrades
        select $"{unit.单位预制体.Name} is offered fewer than {FewestUpgrades} upgrades.";

    /// <summary>Asks for every text in every language, which logs an error for each that is missing.</summary>
    public static IEnumerable<string> MissingTexts()
    {
        foreach (var locale in Localisation.Locales)
        {
            // Must be set before Texts is called, which builds its whole list at once in the
            // current language. The last locale stays current after the loop.
            Localisation.Current = locale;
            foreach (var (owner, text) in Texts().Where(each => string.IsNullOrWhiteSpace(each.Text)))
            {
                yield return $"{owner} has an empty text ({locale.Code}).";
            }
        }
    }

    /// <summary>
    /// An empty array asks for nothing: units without the core module and hidden talents need no
    /// text.
    /// </summary>
    private static IEnumerable<(Asset Owner, string Text)> Texts() =>
    [
        .. Each<UnitListing>(unit => unit.Entry.单位预制体.Get<模块_基本属性>() is { } core ? [core.名称(), core.概述(), core.说明()] : []),
        .. Each<UpgradeOffer>(offer => [offer.Affix.获取词缀名称(), offer.Affix.获取词缀描述()]),
        .. Each<角色天赋数据模板>(talent => talent.是否隐性天赋 ? [] : [talent.名称(), talent.介绍()]),
        .. Each<角色数据模板>(hero => [HeroText($"角色_名称_{hero.id}"), HeroText($"角色_介绍_{hero.id}")]),
    ];

    private static string HeroText(string key) => 常用函数.本地化_文本(常数类.本地化表_角色与天赋, key);

    private static IEnumerable<(Asset, string)> Each<T>(Func<T, string[]> texts) where T : Asset =>
        AssetCatalogue.All<T>().SelectMany(texts, (asset, text) => ((Asset)asset, text));
}
