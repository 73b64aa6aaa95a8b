/*
 * Checks how language folders become locales and how texts are looked up, first on small files
 * written to the save directory and then on the game's own tables. The sweeps over those tables
 * select the offending entries and expect none, so a failure lists locale, table and key. They
 * compare against the last locale, which discovery keeps for English.
 */
using System.Text.RegularExpressions;

namespace Pelomar.Tests;

public class LocalisationTests : WorldTest
{
    [Fact]
    public void AFolderOfTablesIsALanguageAndEnglishComesLast()
    {
        var root = World.Current.Options.SaveDirectory;
        // English is written first and would also sort before "fr", so its last place comes from a
        // rule of its own.
        SafeFile.Write(Path.Combine(root, "en/ui.yaml"), "yes: Yes"u8);
        SafeFile.Write(Path.Combine(root, "fr/ui.yaml"), "yes: Oui"u8);
        // A file in the folder "ui" adds to the same table as ui.yaml. The number 7 serves as a
        // text key, and the escaped \n in quotes is read as a line break.
        SafeFile.Write(Path.Combine(root, "fr/ui/menu.yaml"), "# topic\n7: \"Non\\nmerci\""u8);

        var locales = Localisation.Discover(root);
        Assert.Equal(["fr", "en"], locales.Select(locale => locale.Name));
        Assert.Equal(("Oui", "Non\nmerci"), (locales[0].Find("ui", "yes"), locales[0].Find("ui", "7")));
        Assert.Null(locales[0].Table("other"));
    }

    /// <summary>
    /// A region without its own locale falls back on its language, as zh-TW and en-GB do, and an
    /// unknown language gets English.
    /// </summary>
    [Theory]
    [InlineData("zh-CN", "Chinese (Simplified)")]
    [InlineData("zh-TW", "Chinese (Simplified)")]
    [InlineData("en-GB", "English (en)")]
    [InlineData("xx", "English (en)")]
    public void TheSystemLanguagePicksTheClosestLocale(string language, string name) =>
        Assert.Equal(name, Localisation.ClosestTo(language).Name);

    [Fact]
    public void AMissingTextIsReported()
    {
        // The key itself stands in for the missing text, so the caller still has something to
        // show.
        Assert.Equal("nothing", Localisation.Text("locale", "nothing"));
        ExpectError("Missing text 'nothing'");
    }

    [Fact]
    public void EveryTextExistsInEveryLanguage() => Assert.Empty(Localisation.Untranslated());

    // The code fills a text the same way in every language, so a slot that one language lacks or adds shows as a
    // brace, or throws.
    [Fact]
    public void EveryLanguageHasTheSamePlaceholdersInEachText() => Assert.Empty(
        from locale in Localisation.Locales
        from table in locale.TableNames
        from entry in locale.Table(table) ?? new Dictionary<string, string>()
        let other = Localisation.Locales[^1].Find(table, entry.Key)
        where other is not null && Placeholders(entry.Value) != Placeholders(other)
        select $"{locale.Code}/{table}: {entry.Key}");

    // Names joined by an underscore are the code's own, not a player's.
    [Fact]
    public void NoTextShowsTheCodesOwnNames() => Assert.Empty(
        from locale in Localisation.Locales
        from table in locale.TableNames
        from entry in locale.Table(table) ?? new Dictionary<string, string>()
        where Regex.IsMatch(entry.Value, @"\p{L}_\p{L}")
        select $"{locale.Code}/{table}: {entry.Key} {entry.Value}");

    /// <summary>
    /// Sorted and without repeats, since a translation may reorder or repeat its slots: "{1} of
    /// {0}, {0}" gives "{0} {1}". A format inside the braces counts as part of the slot.
    /// </summary>
    private static string Placeholders(string text) =>
        string.Join(" ", Regex.Matches(text, @"\{[^}]*\}").Select(slot => slot.Value).Distinct().Order(StringComparer.Ordinal));
}
