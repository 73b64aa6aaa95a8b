/*
 * Stages a screen in one language, changes the setting to another and checks that no label still
 * shows words of the first. The words to look for come from the locales: OwnPieces cuts the old
 * language's texts into fragments and keeps those found nowhere in the new one's. A label that
 * still contains such a fragment is listed with its owner's name and text, except for key caps and
 * banner lines.
 */
using System.Text.RegularExpressions;
using Pelomar.Dev;

namespace Pelomar.Tests;

/// <summary>The screens on which the settings can be opened, and a change of language made there.</summary>
public sealed class LanguageSwitchTests : WorldTest
{
    /// <summary>
    /// Shorter fragments are not searched for, since a few letters can turn up inside unrelated
    /// words.
    /// </summary>
    private const int ShortestPiece = 4;

    // The names of a gamepad's buttons are the same in every language.
    private const string KeyCap = "cap";

    /// <summary>
    /// Each row holds a shot's name, the language it is staged in and the one changed to. The name
    /// must match exactly one shot, or Single throws.
    /// </summary>
    public static TheoryData<string, string, string> Screens => new()
    {
        { $"scene-{MainMenuScreen.Scene.Index:00}-{MainMenuScreen.Scene.Name}", "zh-CN", "en" },
        { "map-under-way", "zh-CN", "en" },
        { "map-under-way", "en", "zh-CN" },
        { "map-supply", "zh-CN", "en" },
        { "map-supply", "en", "zh-CN" },
        { "map-preparation", "zh-CN", "en" },
        { "map-repair", "zh-CN", "en" },
        { "event-01-营火", "zh-CN", "en" },
        { "trade-shop", "zh-CN", "en" },
        { "trade-craftsman", "zh-CN", "en" },
        { "trade-reward-unit", "zh-CN", "en" },
        { "trade-pick-talent", "zh-CN", "en" },
        { "summary-pause", "zh-CN", "en" },
        { "summary-pause-backpack", "zh-CN", "en" },
        { "battle-wave", "zh-CN", "en" },
        { "battle-wave", "en", "zh-CN" },
        { "battle-boss", "zh-CN", "en" },
        { "hud-building", "zh-CN", "en" },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void EveryTextFollowsAChangeOfLanguageAtOnce(string screen, string from, string to)
    {
        ShotList.All.Single(shot => shot.Name == screen).Stage(Game, Canvas.DesignSize, from);
        var settings = Partners.Find<设置管理器>()!;
        // The setting takes a position in the list of locales, so the code is looked up first.
        settings.设置语言(settings.本地化数据!.本地化列表.FindIndex(locale => locale.Code == to));
        Frames(3);

        // A banner line is gone after a few seconds of play.
        var banners = SceneObject.FindAll<广播器>().Select(banner => banner.广播文本).ToHashSet();
        var old = OwnPieces(Localisation.ClosestTo(from), Localisation.ClosestTo(to));
        var left =
            from label in SceneObject.FindAll<Label>()
            where label.Owner.Parent?.Name != KeyCap && !banners.Contains(label)
            let text = Regex.Replace(label.Text, "<[^>]*>", "")
            from piece in old
            where text.Contains(piece, StringComparison.Ordinal)
            select $"{label.Owner.Name}: {label.Text}";
        Assert.Empty(left.Distinct());
    }

    // The runs of words that only one language has, between its markup, placeholders and line breaks.
    private static List<string> OwnPieces(Locale locale, Locale other)
    {
        // Made into a list because it is searched again for each fragment. For example, "Costs {0}
        // gold\nnow" yields "Costs", "gold" and "now", and the last is dropped as too short.
        var others = Texts(other).ToList();
        return [.. Texts(locale)
            .SelectMany(text => Regex.Split(text, @"\{\d+\}|\n"))
            .Select(piece => piece.Trim())
            .Where(piece => piece.Length >= ShortestPiece)
            .Distinct()
            .Where(piece => !others.Any(text => text.Contains(piece, StringComparison.Ordinal)))];
    }

    /// <summary>
    /// Markup is stripped here just as it is from the labels, so both sides compare as plain words.
    /// </summary>
    private static IEnumerable<string> Texts(Locale locale) =>
        from table in locale.TableNames
        from text in locale.Table(table)?.Values ?? []
        select Regex.Replace(text, "<[^>]*>", "");
}
