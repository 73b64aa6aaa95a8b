/*
 * Shows or hides a campaign's banner by comparing the current time with a start and an end. The
 * check runs at the start, every 60 seconds and on a change of language; a subclass decides in
 * Show which objects to switch.
 */
namespace Pelomar.Gameplay;

/// <summary>A banner for a fixed stretch of the calendar, reckoned in UTC+8, that counts the days down.</summary>
public abstract class CampaignBanner(DateTime 折扣开始, DateTime 折扣结束, string countdownKey) : Component
{
    private const float RefreshSeconds = 60f;
    private const int HoursAheadOfUtc = 8;

    public Label? 文本_剩余时间;

    /// <summary>
    /// Both ends are inclusive.
    /// </summary>
    private bool IsOn => 获取北京时间() >= 折扣开始 && 获取北京时间() <= 折扣结束;

    public static DateTime 获取北京时间() => Calendar.UtcNow.AddHours(HoursAheadOfUtc);

    protected override void OnStart()
    {
        更新显示();
        Every(RefreshSeconds, RefreshSeconds, 更新显示);
        Localisation.LocaleChanged.Add(更新显示);
    }

    public void 刷新显示() => 更新显示();

    public void 测试当前状态()
    {
        Log.Info("当前北京时间：" + 获取北京时间());
        Log.Info("是否在折扣期间：" + IsOn);
    }

    protected abstract void Show(bool isOn);

    private void 更新显示()
    {
        Show(IsOn);
        更新剩余时间文本(IsOn);
    }

    private void 更新剩余时间文本(bool isOn)
    {
        var left = 折扣结束 - 获取北京时间();
        var counts = isOn && left > TimeSpan.Zero;
        文本_剩余时间?.Owner.SetActive(counts);
        if (counts)
        {
            // A day begun counts as a whole one: 2 days and 5 hours left show 3, the last hour
            // shows 1.
            文本_剩余时间?.Text = $"{Texts.General(countdownKey)}<size=32><color=yellow>{left.Days + 1}</color></size>{Texts.General("手游_天")}";
        }
    }
}
