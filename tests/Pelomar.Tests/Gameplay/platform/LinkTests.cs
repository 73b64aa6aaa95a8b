/*
 * Checks which pages the game asks the browser to open and when the campaign and discount banners
 * are shown. The constructor records the address of each requested page. Tests override the site
 * settings, and where it matters the clock, before they build the scene, because the links and
 * banners are made from them; then they press a link or look objects up by name.
 */
namespace Pelomar.Tests;

public class LinkTests : WorldTest
{
    private readonly List<string> opened = [];

    public LinkTests() => Browser.Requested.Add(page => opened.Add(page.AbsoluteUri));

    [Theory]
    [InlineData("", false)]
    [InlineData("file:///etc", false)]
    [InlineData("https://example.org/", true)]
    public void ALinkIsShownAndOpenedOnlyWithAWebHost(string site, bool works)
    {
        BuildSettings.Override("publisher.site", site);
        EnterScene(scene => scene.AddScreen().Root.AddAccount().Open());
        Assert.Equal(works, SceneObject.Find("链接_隐私政策") is not null);

        Make<手游协议按钮>().隐私按钮();
        Browser.Open("file:///etc/passwd");
        // The file address requested just above must not reach the list in any of the cases. With
        // a site that is empty or no web address, the button adds nothing either.
        Assert.Equal(works ? ["https://example.org/apps/pelomar/privacy-policy.html"] : [], opened);
    }

    [Theory]
    [InlineData("zh-CN")]
    [InlineData("en")]
    public void EachTitleOfTheConsentTextOpensItsDocument(string language)
    {
        BuildSettings.Override("publisher.site", "https://example.org");
        Localisation.SystemLanguage = language;
        Scenes.Load(PelomarGame.FirstScene);
        Frames(3);
        var text = SceneObject.FindAll<移动端隐私政策文本超链接>()[0];
        // A link can have more than one area, so one is kept for each link; tapping them all would
        // open a document twice and spoil the comparison.
        foreach (var (_, area) in text.LinkAreas().DistinctBy(each => each.Link))
        {
            Input.Mouse.Position = text.Owner.ToWorldPoint(area.Centre);
            Input.Mouse.Tap(MouseButton.Left);
            Frames(2);
        }

        Assert.Equal(
            ["user-agreement", "privacy-policy", "child-protection-agreement", "SDK"],
            opened.Select(Path.GetFileNameWithoutExtension));
    }

    [Fact]
    public void TheConsentPopUpNamesItsLinkAreas()
    {
        BuildSettings.Override("publisher.site", "https://example.org");
        Scenes.Load(PelomarGame.FirstScene);
        Frames(3);
        SceneObject.FindAll<移动端隐私政策文本超链接>()[0].PrintLinkAreas();

        // The name of a link is what stands before the marker in a printed line, and Distinct
        // folds the areas of one link together.
        Assert.Equal(
            ["用户协议", "隐私政策", "儿童保护", "第三方"],
            Game.Lines.Where(line => line.Contains("区域: 位置=")).Select(line => line[..line.IndexOf("区域: ")]).Distinct());
    }

    /// <summary>
    /// The window opens at 16:00 UTC, which is midnight at UTC+8. At that moment 44 days and 10
    /// hours remain, shown as 45, since a begun day counts as a whole one. In the last second the
    /// banner is still there but the countdown is gone.
    /// </summary>
    [Theory]
    [InlineData("2026-07-31 15:59:59", false, null)]
    [InlineData("2026-07-31 16:00:00", true, 45)]
    [InlineData("2026-09-14 01:00:00", true, 1)]
    [InlineData("2026-09-14 01:59:59", true, null)]
    [InlineData("2026-09-14 02:00:00", false, null)]
    public void TheCampaignRunsOnTheClockOfUTCPlus8(string utc, bool isShown, int? days)
    {
        BuildSettings.Override("crowdfunding.site", "https://example.org");
        BuildSettings.Override("crowdfunding.project", "7");
        Game.Date.Now = DateTime.Parse(utc);
        EnterScene(scene => scene.AddScreen().Header.AddCampaignBanners());
        Frames();

        Assert.Equal(isShown, SceneObject.Find("链接_众筹") is not null);
        Assert.Equal(
            days is null ? null : $"众筹剩余<size=32><color=yellow>{days}</color></size>天",
            SceneObject.Find("countdown")?.Require<Label>().Text);
    }

    /// <summary>
    /// This window closes at 16:00 UTC, again midnight at UTC+8. One minute before that the
    /// countdown still says 1, one second before it is gone, and at the hour itself the shop button
    /// takes over.
    /// </summary>
    [Theory]
    [InlineData("2026-07-31 15:59:59", false, null)]
    [InlineData("2026-08-14 15:59:00", true, 1)]
    [InlineData("2026-08-14 15:59:59", true, null)]
    [InlineData("2026-08-14 16:00:00", false, null)]
    public void TheDiscountBannerGivesWayToTheShopButtonOutsideItsWindow(string utc, bool isOn, int? days)
    {
        BuildSettings.Override("sales.site", "https://example.org");
        BuildSettings.Override("sales.game", "9");
        Game.Date.Now = DateTime.Parse(utc);
        EnterScene(scene => scene.AddScreen().Header.AddCampaignBanners());
        Frames();

        Assert.Equal((isOn, !isOn), (IsShown("链接_折扣"), IsShown("链接_商店")));
        Assert.Equal(
            days is null ? null : $"折扣剩余<size=32><color=yellow>{days}</color></size>天",
            SceneObject.Find("countdown")?.Require<Label>().Text);
    }

    [Fact]
    public void AnOpenBannerNoticesWithinAMinuteThatItsWindowHasClosed()
    {
        BuildSettings.Override("sales.site", "https://example.org");
        BuildSettings.Override("sales.game", "9");
        Game.Date.Now = DateTime.Parse("2026-08-14 15:59:30");
        EnterScene(scene => scene.AddScreen().Header.AddCampaignBanners());
        Frames();
        Assert.True(IsShown("链接_折扣"));

        Game.Date.Now = DateTime.Parse("2026-08-14 16:00:00");
        // The half second beyond a full minute leaves room for a check that comes only once a
        // minute.
        Seconds(60.5f);
        Assert.Equal((false, true), (IsShown("链接_折扣"), IsShown("链接_商店")));
    }

    private static bool IsShown(string name) => SceneObject.Find(name) is not null;
}
