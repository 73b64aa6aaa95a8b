namespace Pelomar.Gameplay;

/// <summary>The settings screen. Changes take effect at once and reach the disk with <see cref="保存"/>.</summary>
public sealed class UI_设置界面 : Component
{
    private const float ResetMasterVolume = 0.8f;

    public Label? 文本_语言;
    public Label? 文本_分辨率;
    public Label? 文本_全屏;
    public Label? 文本_UI大小;
    public Label? 文本_光标大小;
    public Label? 文本_主音量值;
    public Label? 文本_音乐值;
    public Label? 文本_音效值;

    public Slider? 滑动条_UI大小;
    public Slider? 滑动条_光标大小;
    public Slider? 滑动条_主音量值;
    public Slider? 滑动条_音乐值;
    public Slider? 滑动条_音效值;

    public Toggle? 勾选_全屏;
    public Toggle? 勾选_伤害统计;
    public Toggle? 勾选_屏幕震动;
    public Toggle? 勾选_路径显示;
    public Toggle? 勾选_详细信息;
    public Toggle? 勾选_固定摇杆;
    public Toggle? 勾选_默认自动射击;
    public Toggle? 勾选_击中特效;
    public Toggle? 勾选_伤害数字;

    private static 设置管理器? 设置 => Partners.Find<设置管理器>();

    protected override void OnEnabled() => 更新信息();

    protected override void OnStart()
    {
        Partners.Find<事件管理器_系统>()?.事件_语言切换.Add(更新信息);
        Run(更新信息协程());
    }

    public void 保存() => 设置?.保存设置();

    public void 选择分辨率(bool 是否下一个) => Change(settings => settings.选择分辨率(是否下一个));

    public void 选择语言(bool 是否下一个) => Change(settings => settings.选择语言(是否下一个));

    public void 选择全屏() => Change(settings => settings.设置全屏());

    /// <summary>The full-screen switch: goes to the state it shows, whatever the setting was.</summary>
    public void SetFullScreen(bool on)
    {
        if (设置?.是否全屏 != on)
        {
            选择全屏();
        }
    }

    public void 设置UI大小(float 位置) => Change(settings =>
    {
        settings.当前UI大小位置 = (int)位置;
        settings.改变UI界面大小(设置管理器.ScaleAt(位置));
    });

    public void 设置光标大小(float 位置) => Change(settings =>
    {
        settings.当前光标大小位置 = (int)位置;
        settings.改变光标大小(设置管理器.ScaleAt(位置));
    });

    public void 设置主音量音量(float 数值) => Change(settings => settings.设置总音量(数值));

    public void 设置音乐音量(float 数值) => Change(settings => settings.设置音乐音量(数值));

    public void 设置音效音量(float 数值) => Change(settings => settings.设置音效音量(数值));

    public void 设置伤害统计(bool 开关) => Switch(勾选_伤害统计, () => 设置管理器.是否伤害统计 = 开关);

    public void 设置屏幕震动(bool 开关) => Switch(勾选_屏幕震动, () => 设置管理器.是否屏幕震动 = 开关);

    public void 设置路径显示(bool 开关) => Switch(勾选_路径显示, () => 设置管理器.是否路径显示 = 开关);

    public void 设置详细信息(bool 开关) => Switch(勾选_详细信息, () => 设置管理器.是否详细信息 = 开关);

    public void 设置固定摇杆(bool 开关) => Switch(勾选_固定摇杆, () => 设置管理器.是否固定摇杆 = 开关);

    public void 设置默认自动射击(bool 开关) => Switch(勾选_默认自动射击, () => 设置管理器.是否默认开启自动射击 = 开关);

    public void 设置是否隐藏击中特效(bool 开关) => Switch(勾选_击中特效, () => 设置管理器.是否隐藏击中特效 = 开关);

    public void 设置是否隐藏伤害数字(bool 开关) => Switch(勾选_伤害数字, () => 设置管理器.是否隐藏伤害数字 = 开关);

    public void 重置画面设置()
    {
        设置UI大小(设置管理器.DefaultScalePosition);
        设置光标大小(设置管理器.DefaultScalePosition);
        Change(settings =>
        {
            settings.是否全屏 = true;
            settings.选择默认分辨率();
            settings.选择默认语言();
        });
    }

    public void 重置音频设置()
    {
        设置主音量音量(ResetMasterVolume);
        设置音乐音量(1f);
        设置音效音量(1f);
    }

    public void 更新信息()
    {
        if (设置 is not { } settings)
        {
            return;
        }

        文本_语言?.Text = LanguageLabel();
        文本_分辨率?.Text = settings.当前分辨率();
        文本_全屏?.Text = settings.当前全屏();
        勾选_全屏?.SetSilently(settings.是否全屏);
        Show(滑动条_UI大小, settings.当前UI大小位置, 文本_UI大小, ScalePercent(settings.UI界面大小));
        Show(滑动条_光标大小, settings.当前光标大小位置, 文本_光标大小, ScalePercent(settings.光标大小));
        Show(滑动条_主音量值, settings.总音量, 文本_主音量值, settings.当前总音量音量());
        Show(滑动条_音乐值, settings.背景音乐音量, 文本_音乐值, settings.当前音乐音量());
        Show(滑动条_音效值, settings.音效音量, 文本_音效值, settings.当前音效音量());
        勾选_伤害统计?.SetSilently(设置管理器.是否伤害统计);
        勾选_屏幕震动?.SetSilently(设置管理器.是否屏幕震动);
        勾选_路径显示?.SetSilently(设置管理器.是否路径显示);
        勾选_详细信息?.SetSilently(设置管理器.是否详细信息);
        勾选_固定摇杆?.SetSilently(设置管理器.是否固定摇杆);
        勾选_默认自动射击?.SetSilently(设置管理器.是否默认开启自动射击);
        勾选_击中特效?.SetSilently(设置管理器.是否隐藏击中特效);
        勾选_伤害数字?.SetSilently(设置管理器.是否隐藏伤害数字);
    }

    // A scale shows the whole percent it has reached, unlike a volume, which is rounded.
    private static string ScalePercent(float scale) => (int)(scale * 100f) + "%";

    private static string LanguageLabel() => 设置管理器.当前语言 == "Chinese (Simplified)"
        ? Texts.General("设置界面_简体中文")
        : 设置管理器.当前语言;

    private static void Show(Slider? slider, float value, Label? label, string text)
    {
        slider?.SetSilently(value);
        label?.Text = text;
    }

    // The settings may start in the same frame as this screen, and after it.
    private IEnumerator<Wait> 更新信息协程()
    {
        yield return Wait.NextFrame;
        更新信息();
    }

    // A switch that the screen does not show is not the player's to set from here.
    private static void Switch(Toggle? widget, Action change)
    {
        if (设置 is not null && widget is not null)
        {
            change();
        }
    }

    private void Change(Action<设置管理器> change)
    {
        if (设置 is not { } settings)
        {
            return;
        }

        change(settings);
        更新信息();
    }
}
