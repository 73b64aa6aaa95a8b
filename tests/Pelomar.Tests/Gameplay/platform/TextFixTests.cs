/*
 * Checks the components that correct label texts and fonts some time after a label appears.
 * LabelOf builds a canvas with one label and lets a recipe add the component under test; the test
 * then lets game time pass and reads the label. Several tests wait for a second pass or change the
 * screen, because a correction must neither pile up nor outlive its text.
 */
namespace Pelomar.Tests;

public class TextFixTests : WorldTest
{
    /// <summary>
    /// The number is the index at which a laid-out line starts. In the first row it falls on the
    /// comma, so the break goes before 三, which moves down with it; in the second it steps back
    /// over both marks. Nothing changes where the line starts with no mark, or where the character
    /// to move already starts a line, as in the last two rows.
    /// </summary>
    [Theory]
    [InlineData("一二三，四", 3, "一二\n三，四")]
    [InlineData("一二三。。四", 4, "一二\n三。。四")]
    [InlineData("一二三四", 3, "一二三四")]
    [InlineData("一，二", 1, "一，二")]
    [InlineData("一\n二，三", 3, "一\n二，三")]
    public void ALineNeverStartsWithPunctuation(string text, int lineStart, string wrapped) =>
        Assert.Equal(wrapped, Text首位标点处理.BreakBeforePunctuation(text, [lineStart]));

    // A label re-wrapped for a narrow screen goes back to its original on a wide one, and one that needed nothing is
    // looked at again on a narrow one.
    [Theory]
    [InlineData(90, "一二\n三45\u3000", 900, "一二三45")]
    [InlineData(900, "一二三45", 90, "一二\n三45\u3000")]
    public void ALabelIsWrappedAgainFromItsOriginalWhenTheScreenChanges(int width, string before, int widthAfter, string after)
    {
        var label = LabelOf("一二三45", made => made.Sized(width, 200).With<Text首位标点处理>());
        Seconds(1.5f);
        Assert.Equal(before, label.Text);

        label.Owner.Wide(widthAfter);
        // The new display size is what makes the component look again; the label's own width was
        // changed just before, so the new layout is ready.
        Display.Size = new Vector2(1080, 1920);
        Seconds(2.5f);
        Assert.Equal(after, label.Text);
    }

    /// <summary>
    /// The line start falls on the tag and not on the visible character behind it, so 三 moves down
    /// even before 四, which is no punctuation.
    /// </summary>
    [Theory]
    [InlineData("一二三<color=#8fe07a>45</color>", "一二\n三<color=#8fe07a>45</color>\u3000")]
    [InlineData("一二三<b>四</b>", "一二\n三<b>四</b>\u3000")]
    public void ALineThatStartsWithMarkupStartsAtItsFirstTag(string text, string wrapped)
    {
        var label = LabelOf(text, made => made.Sized(90, 200).With<Text首位标点处理>());
        Seconds(1.5f);
        Assert.Equal(wrapped, label.Text);
    }

    [Fact]
    public void ANewTextIsNotTakenBackToTheOldOriginalWhenTheScreenChanges()
    {
        var label = LabelOf("一二三45", made => made.Sized(90, 200).With<Text首位标点处理>());
        Seconds(1.5f);

        // The component still holds the old text as its original and must drop it now that the
        // label says something else.
        label.Text = "Six";
        Display.Size = new Vector2(1080, 1920);
        Seconds(1.5f);
        Assert.Equal("Six", label.Text);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void PunctuationIsGluedOnceExceptAtTheStartOfALine(int timesShown)
    {
        var label = LabelOf("好，\n。", made => made.With<移动端版号自动避免标点在句首>());
        Seconds(2.1f);
        for (var shown = 1; shown < timesShown; shown++)
        {
            // Enabling the object again gives the component another pass over a text it has
            // already changed.
            label.Owner.SetActive(false);
            label.Owner.SetActive(true);
            Seconds(2.1f);
        }

        // A no-break space ties the comma to 好. The full stop follows a line break, so there is
        // nothing to tie it to.
        Assert.Equal("好\u00A0，\n。", label.Text);
    }

    [Fact]
    public void APixelFontIsCorrectedOnce()
    {
        var label = LabelOf("text", made => made.With<移动端版号自动修改场景像素字体>());
        (label.Font, label.FontSize) = (new Font(Name: "Fusion-Pixel-12px-Proportional"), 14);
        // Long enough for more than one pass: 14 goes to 12 once, and a second correction would
        // make it 10.
        Seconds(2f);
        Assert.Equal((12f, 0.8f), (label.FontSize, label.Font.LineSpacing));
    }

    // The correction never takes a text below one point, and the log says what it did.
    [Theory]
    [InlineData("fusion-pixel-12px-proportional", 2f, 1f, "已调整 label: 行间距=0.8, 字号-2点")]
    [InlineData("FUSION-PIXEL-12PX-MONOSPACED", 14f, 14f, "已调整 label: 行间距=0.8")]
    public void APixelFontGetsItsSpacingAndASizeOfAtLeastOnePoint(string font, float size, float corrected, string logged)
    {
        var label = LabelOf("text", made => made.With<移动端版号自动修改场景像素字体>());
        (label.Font, label.FontSize) = (new Font(Name: font), size);
        Seconds(1f);
        // Taking 2 points from a size of 2 would leave 0, so it stops at 1. The monospaced font
        // gets only the line spacing.
        Assert.Equal((corrected, 0.8f), (label.FontSize, label.Font.LineSpacing));
        Assert.Single(Game.Lines, line => line.EndsWith(logged, StringComparison.Ordinal));
    }

    [Fact]
    public void ATextInAnotherFontIsLookedAtAgainUntilItTakesAPixelOne()
    {
        var label = LabelOf("text", made => made.With<移动端版号自动修改场景像素字体>());
        (label.Font, label.FontSize) = (new Font(Name: "other"), 14);
        Seconds(1f);
        Assert.Equal((14f, 1f), (label.FontSize, label.Font.LineSpacing));

        // The first look must not have marked the label as done, or this font would stay
        // uncorrected.
        label.Font = new Font(Name: "fusion-pixel-12px-proportional");
        Seconds(1f);
        Assert.Equal((12f, 0.8f), (label.FontSize, label.Font.LineSpacing));
    }

    /// <summary>
    /// The text is set before the recipe runs, so an added component finds it in place.
    /// </summary>
    private static Label LabelOf(string text, Action<SceneObject> recipe) => SceneObject
        .Create("canvas", canvas => recipe(canvas.AsCanvas().AddChild("label").With<Label>(label => label.Text = text)))
        .Part<Label>();
}
