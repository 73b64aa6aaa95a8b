namespace Pelomar.Tests;

public class LocalisationTests : WorldTest
{
    [Fact]
    public void A_folder_of_tables_is_a_language_and_English_comes_last()
    {
        var root = World.Current.Options.SaveDirectory;
        SafeFile.Write(Path.Combine(root, "en/ui.yaml"), "yes: Yes"u8);
        SafeFile.Write(Path.Combine(root, "fr/ui.yaml"), "yes: Oui"u8);
        SafeFile.Write(Path.Combine(root, "fr/ui/menu.yaml"), "# topic\n7: \"Non\\nmerci\""u8);

        var locales = Localisation.Discover(root);
        Assert.Equal(["fr", "en"], locales.Select(locale => locale.Name));
        Assert.Equal(("Oui", "Non\nmerci"), (locales[0].Find("ui", "yes"), locales[0].Find("ui", "7")));
        Assert.Null(locales[0].Table("other"));
    }

    [Theory]
    [InlineData("zh-CN", "Chinese (Simplified)")]
    [InlineData("zh-TW", "Chinese (Simplified)")]
    [InlineData("en-GB", "English (en)")]
    [InlineData("xx", "English (en)")]
    public void The_system_language_picks_the_closest_locale(string language, string name) =>
        Assert.Equal(name, Localisation.ClosestTo(language).Name);

    [Fact]
    public void A_missing_text_is_reported()
    {
        Assert.Equal("nothing", Localisation.Text("locale", "nothing"));
        ExpectError("Missing text 'nothing'");
    }

    [Fact]
    public void Every_text_exists_in_every_language() => Assert.Empty(Localisation.Untranslated());
}
