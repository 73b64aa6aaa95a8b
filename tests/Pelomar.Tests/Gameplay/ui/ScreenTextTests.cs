/*
 * Checks the typewriter and the language-dependent font size by letting a label run for a set time
 * and reading what it shows.
 */
namespace Pelomar.Tests;

public sealed class ScreenTextTests : WidgetTest
{
    [Theory]
    [InlineData("zh-CN", 5, 28)]
    [InlineData("en", 15, 24)]
    public void OtherLanguagesTypeFasterAndSmaller(string locale, int typed, float size)
    {
        Localisation.Current = Localisation.ClosestTo(locale);
        var label = Label(new string('x', 30));
        label.Owner.With<Text逐字打印>().With<Text本地化缩放>(fix => fix.是否不为中文 = true);

        Seconds(0.99f);

        Assert.Equal((typed, size), (label.Text.Length, label.FontSize));
    }

    /// <summary>
    /// A tag takes no step of its own: the second step brings the whole opening tag together with
    /// the b. The closing tag follows later, and the full text stands at the end.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("a<color=#f00>bc</color>", "a<color=#f00>b")]
    public void TheTypewriterBearsAnEmptyTextAndNeverShowsHalfATag(string text, string afterTwoSteps)
    {
        var label = Label(text);
        label.Owner.Add<Text逐字打印>();

        Seconds(0.3f);
        Assert.Equal(afterTwoSteps, label.Text);
        Seconds(1);
        Assert.Equal(text, label.Text);
    }

    private Label Label(string text) => Root.AddChild("text").Add<Label>(label => label.Text = text);
}
