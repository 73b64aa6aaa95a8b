/*
 * Checks that the game can draw its texts on a system without fonts. The font configuration is
 * handed to a guest process through its environment, so the test's own process keeps its fonts.
 * The guest gathers the characters, renders each one and returns those that came out blank.
 */
using System.Text;
using Pelomar.Desktop;

namespace Pelomar.Tests;

public sealed class FontTests : WorldTest
{
    private const int Size = 32;

    [Fact]
    public void WithNoFontOnTheSystemTheGamesOwnDrawsEveryCharacterOfTheTexts()
    {
        // A font configuration that names no folder: the system has no font at all.
        var configuration = Path.Combine(World.Current.Options.SaveDirectory, "no-fonts.conf");
        File.WriteAllText(configuration, """<?xml version="1.0"?><fontconfig></fontconfig>""");
        using var guest = new GuestProcess(idle: () => Thread.Sleep(1), ("FONTCONFIG_FILE", configuration));

        var blank = guest.Get(static () =>
        {
            var font = new SystemFont();
            return TextCharacters().Where(character => !HasInk(font, character)).Select(char.ConvertFromUtf32).ToList();
        });
        Assert.True(blank.Count == 0, $"Run scripts/subset-font: the shipped font lacks {string.Concat(blank)}");
    }

    /// <summary>
    /// Reads whole files, keys and punctuation included. Runes rather than chars keep a character
    /// beyond the basic plane in one piece.
    /// </summary>
    private static IEnumerable<int> TextCharacters() =>
        Directory.GetFiles(Path.Combine(WorldOptions.AssetDirectory, "text"), "*.yaml", SearchOption.AllDirectories)
            .SelectMany(table => File.ReadAllText(table).EnumerateRunes())
            .Where(rune => !Rune.IsWhiteSpace(rune) && !Rune.IsControl(rune))
            .Select(rune => rune.Value)
            .Distinct()
            .Order();

    /// <summary>
    /// Both the regular and the bold form must leave a visible pixel; one blank form is enough to
    /// report the character.
    /// </summary>
    private static bool HasInk(SystemFont font, int character) => new[] { false, true }.All(bold =>
    {
        using var bitmap = font.Render(character, Size, bold, outline: 0, out _);
        return bitmap.Pixels.Any(pixel => pixel.Alpha > 0);
    });
}
