namespace Pelomar.Gameplay;

/// <summary>The banner of the launch discount, and the one that stands in its place at other times.</summary>
public sealed class 手游折扣期间显示控制()
    : CampaignBanner(new(2026, 8, 1), new(2026, 8, 14, 23, 59, 59), "手游_剩余折扣时间")
{
    public SceneObject? 折扣期间版本;
    public SceneObject? 折扣外版本;

    protected override void Show(bool isOn)
    {
        折扣期间版本?.SetActive(isOn);
        折扣外版本?.SetActive(!isOn);
    }
}
