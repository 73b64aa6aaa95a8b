namespace Pelomar.Tests;

/// <summary>Markup, line breaking, alignment and shrinking.</summary>
public sealed class TextLayoutTests
{
    private static readonly TextStyle Ten = new(10);

    /// <summary>
    /// A comma may not begin a line nor an opening bracket end one, so a neighbour moves with it.
    /// Numbers and hard spaces hold together, a word too long for a line is cut, and a line takes
    /// at least one character even at width 1.
    /// </summary>
    [Theory]
    [InlineData("一二三四五六", 40, "一二三四|五六")]
    [InlineData("一二三四，五", 40, "一二三|四，五")]
    [InlineData("一二三（四）", 40, "一二三|（四）")]
    [InlineData("伤害提高-12.5%了", 50, "伤害提高|-12.5%了")]
    [InlineData("frog and armour-plated", 50, "frog and |armour-|plated")]
    [InlineData("0123456789", 30, "01234|56789")]
    [InlineData("一\r\n\n二", 40, "一\n|\n|二")]
    [InlineData("一二", 1, "一|二")]
    [InlineData("<color=red>一二</color><b>三</b>", 30, "一二三")]
    [InlineData("burn for 3\u00A0s", 50, "burn for |3\u00A0s")]
    [InlineData("一二三\u00A0，四", 40, "一二|三\u00A0，四")]
    [InlineData("一二三\u00A0四五", 40, "一二|三\u00A0四五")]
    public void BreaksLinesWhereAReaderWould(string text, float width, string lines)
    {
        // Groups keep the order in which their first glyph appears, so the rows come in reading
        // order. Spaces and line feeds have glyphs too, which is why they show in the expected
        // text.
        var rows = new TextLayout().Set(text, Ten, new(width, 100)).Glyphs.ToArray()
            .GroupBy(glyph => glyph.Position.Y)
            .Select(row => string.Concat(row.Select(glyph => (char)glyph.CodePoint)));
        Assert.Equal(lines, string.Join('|', rows));
    }

    [Fact]
    public void AHardSpaceIsAsWideAsASpace()
    {
        static float Width(string text) => new TextLayout().Set(text, Ten, new(999)).Bounds.Width;
        Assert.Equal(Width("3 s"), Width("3\u00A0s"));
    }

    [Theory]
    [InlineData("a<b and c>d")]
    [InlineData("<color=#12>x")]
    [InlineData("<size=1e9>x<size=NaN>")]
    [InlineData("<<>😀<")]
    public void ShowsWhatIsNoTag(string text) => Assert.Equal(text, RichText.Plain(text));

    [Fact]
    public void EscapedTextCannotChangeItsSurroundings()
    {
        const string name = "</color><size=300><lt>";
        var layout = new TextLayout().Set(RichText.Coloured(RichText.Escape(name), Colour.Red), Ten, new(999, 99));

        Assert.Equal(name, RichText.Plain(RichText.Escape(name)));
        Assert.All(layout.Glyphs.ToArray(), glyph => Assert.Equal((10f, Colour.Red), (glyph.Size, glyph.Colour)));
    }

    [Fact]
    public void ALineFromOutsideKeepsToOneLineAndWholeCharacters()
    {
        (string Text, int Longest, string Shown)[] cases =
        [
            ("a\r\nb\nc\u2028d\u0085e", 99, "a b c d e"),
            ("a\tb\u000Bc", 99, "a b c"),
            ("a\u0000b\u001Bc\u007Fd\u009Be", 99, "abcde"),
            ("\u202Eevil\u200Fmark\u2066x\u2069\uFEFF\u200B", 99, "evilmarkx"),
            ("a\uD800b\uDC00c\uD83D", 99, "abc"),
            ("<color=red>{0}</color>{1:N}%s", 99, "<color=red>{0}</color>{1:N}%s"),
            ("你好😀👍🏽", 99, "你好😀👍🏽"),
            ("abc😀", 4, "abc"),
            ("abc😀d", 5, "abc😀"),
            ("\n\u0001", 99, " "),
            (new string('w', 5000), 200, new string('w', 200)),
        ];
        // Breaks and tabs become a single space, while other control characters, direction marks
        // and lone surrogates vanish. The limit counts UTF-16 units without splitting a pair:
        // "abc😀" is 5 units, so a limit of 4 leaves "abc".
        Assert.All(cases, test => Assert.Equal(test.Shown, RichText.OneLine(test.Text, test.Longest)));
    }

    [Fact]
    public void TagsNest()
    {
        var layout = new TextLayout()
            .Set("<color=#f00>a<color=#0000ff><size=200%>b</size></color>c</color>d", Ten, new(99));
        // A closing tag brings back the enclosing value, not the default: c is red again, and 200%
        // of 10 is 20 for b alone.
        Assert.Equal(
            [(Colour.Red, 10f), (Colour.Blue, 20f), (Colour.Red, 10f), (Colour.White, 10f)],
            layout.Glyphs.ToArray().Select(glyph => (glyph.Colour, glyph.Size)));
    }

    [Theory]
    [InlineData(TextAlign.Left, VerticalAlign.Top, 0, 0)]
    [InlineData(TextAlign.Centre, VerticalAlign.Middle, 40, -43.75f)]
    [InlineData(TextAlign.Right, VerticalAlign.Bottom, 80, -87.5f)]
    public void AlignsWithoutTrailingSpaces(TextAlign align, VerticalAlign vertical, float left, float top)
    {
        var layout = new TextLayout().Set("一二 ", Ten with { Align = align, VerticalAlign = vertical }, new(100));
        // Without the trailing space the text is 20 wide, leaving 80 of 100: 40 when centred, 80
        // at the right. Vertically 100 - 12.5 leaves 87.5, and Y falls going down.
        Assert.Equal((left, top), (layout.Glyphs[0].Position.X, layout.Bounds.Top));
    }

    [Fact]
    public void ShrinksNoFurtherThanNeededOrAllowed()
    {
        var layout = new TextLayout().Set("一二三四五", Ten with { MinSize = 5 }, new(40, 13));
        Assert.False(layout.Overflows);
        // The height of 13 holds one line near this size, and five characters fit in 40 at size 8
        // or less. The range allows the search to stop slightly short of 8.
        Assert.InRange(layout.FontSize, 7.5f, 8);

        layout.Set("一二三四五", Ten with { MinSize = 9 }, new(40, 13));
        Assert.True(layout.Overflows);
        // At 9 the text needs 45, so it wraps to two lines, is too high, and stays at the smallest
        // size allowed.
        Assert.Equal(9, layout.FontSize);
    }
}
