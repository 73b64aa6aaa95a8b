/*
 * Switches one object with the campaign's state, which the base class works out, and opens the
 * crowdfunding page.
 */
namespace Pelomar.Gameplay;

/// <summary>The banner of the crowdfunding campaign.</summary>
public sealed class 手游众筹期间显示控制()
    : CampaignBanner(new(2026, 8, 1), new(2026, 9, 14, 9, 59, 59), "手游_剩余众筹时间")
{
    public SceneObject? 众筹期间版本;

    public void 众筹按钮() => Browser.Open(WebPages.Crowdfunding);

    protected override void Show(bool isOn) => 众筹期间版本?.SetActive(isOn);
}
