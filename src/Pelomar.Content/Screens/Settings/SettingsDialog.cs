/*
 * Builds the settings dialog out of three tabs, for display, sound and play, and a save button.
 * The page methods create the controls and store their toggles, sliders and labels in a UI_设置界面,
 * which handles each change and can write current values back into the controls. The helpers at
 * the end make the rows and fetch the parts that the component needs from them.
 */
namespace Pelomar.Content;

/// <summary>The settings, as a dialog for the main menu and the pause menu alike.</summary>
public static class SettingsDialog
{
    /// <summary>
    /// Shared by the columns of all three pages and by the grid of switches, so that their spacing
    /// matches.
    /// </summary>
    private const float RowGap = 14;

    /// <summary>Adds the dialog, closed, under a canvas.</summary>
    public static Dialog AddSettings(this SceneObject canvas) =>
        canvas.AddDialog("设置界面", "设置界面_标题", width: 1180, recipe: (panel, dialog) =>
        {
            // Must exist before the tabs, since the pages both take its methods as handlers and
            // fill its fields.
            var screen = dialog.Owner.Add<UI_设置界面>();
            panel.AddTabs("tabs", tabs =>
            {
                tabs.Add("设置界面_画面", page => DisplayPage(page.AsColumn(RowGap), screen), Icons.Globe).FirstFocus();
                tabs.Add("设置界面_声音", page => SoundPage(page.AsColumn(RowGap), screen), Icons.Sound);
                tabs.Add("设置界面_游戏", page => GamePage(page.AsColumn(RowGap), screen), Icons.Gamepad);
            }).High(584);
            // Saving and closing hang on the same press, by button or by hotkey.
            panel.AddButton("设置界面_保存", screen.保存, Icons.Tick).Primary().OnClick(dialog.Close)
                .WithHotkey(GamepadButton.Start);
        });

    private static void DisplayPage(SceneObject page, UI_设置界面 screen)
    {
        // The handler takes a direction: true for the next value, false for the one before.
        screen.文本_语言 = page.AddStepper("设置界面_语言", screen.选择语言);
        screen.文本_分辨率 = page.AddStepper("设置界面_分辨率", screen.选择分辨率);
        screen.勾选_全屏 = page.AddSwitch("设置界面_全屏", screen.SetFullScreen).Require<Toggle>();
        (screen.滑动条_UI大小, screen.文本_UI大小) =
            PartsOf(page.AddSlider(
                "设置界面_界面大小", screen.设置UI大小, max: 设置管理器.LargestUiScalePosition, wholeNumbers: true));
        (screen.滑动条_光标大小, screen.文本_光标大小) =
            PartsOf(page.AddSlider(
                "设置界面_光标大小", screen.设置光标大小, max: 设置管理器.LargestCursorScalePosition, wholeNumbers: true));
        // Resets this page's settings; the sound page has a reset of its own, and the page of
        // switches has none.
        page.AddReset("设置界面_重置画面", screen.重置画面设置);
    }

    private static void SoundPage(SceneObject page, UI_设置界面 screen)
    {
        (screen.滑动条_主音量值, screen.文本_主音量值) = PartsOf(page.AddSlider("设置界面_主音量", screen.设置主音量音量));
        (screen.滑动条_音乐值, screen.文本_音乐值) = PartsOf(page.AddSlider("设置界面_音乐", screen.设置音乐音量));
        (screen.滑动条_音效值, screen.文本_音效值) = PartsOf(page.AddSlider("设置界面_音效", screen.设置音效音量));
        page.AddReset("设置界面_重置声音", screen.重置音频设置);
    }

    private static void GamePage(SceneObject page, UI_设置界面 screen)
    {
        // Two cells of 538 and a gap of 14 make 1090, which fits the dialog's width of 1180. A
        // wider cell or a third column would need a wider dialog.
        var grid = page.AddChild("switches").AsGrid(new Vector2(538, ControlKit.FieldHeight), RowGap, columns: 2);
        screen.勾选_默认自动射击 = Switch("设置界面_自动射击", screen.设置默认自动射击);
        screen.勾选_路径显示 = Switch("设置界面_路径显示", screen.设置路径显示);
        screen.勾选_伤害统计 = Switch("设置界面_伤害统计", screen.设置伤害统计);
        screen.勾选_详细信息 = Switch("设置界面_详细信息", screen.设置详细信息);
        screen.勾选_击中特效 = Switch("设置界面_隐藏击中特效", screen.设置是否隐藏击中特效);
        screen.勾选_伤害数字 = Switch("设置界面_隐藏伤害数字", screen.设置是否隐藏伤害数字);
        screen.勾选_屏幕震动 = Switch("设置界面_屏幕震动", screen.设置屏幕震动);
        screen.勾选_固定摇杆 = Switch("设置界面_固定摇杆", screen.设置固定摇杆);
        page.AddText("设置界面_开关说明", Styles.Small).Centred();

        // Adds to the grid of this page, so the order of the calls above is the order on screen:
        // left to right, then down. Each call must go into the field that matches its handler, or
        // the toggle would show one setting and change another.
        Toggle Switch(string key, Action<bool> changed) => grid.AddSwitch(key, changed).Require<Toggle>();
    }

    /// <summary>
    /// Relies on a slider row having a child named "value" for its figure; without it FindChild has
    /// nothing to give and building the page fails.
    /// </summary>
    private static (Slider, Label) PartsOf(SceneObject row) =>
        (row.Require<Slider>(), row.FindChild("value")!.Require<Label>());

    /// <summary>A row whose arrows step through values; gives the label between them.</summary>
    private static Label AddStepper(this SceneObject page, string key, Action<bool> step) => page.AddSetting(key, row =>
    {
        // False steps back and true steps on, matching the handlers' parameter.
        row.AddIconButton(key + "_上一个", Icons.ArrowLeft, () => step(false), ControlKit.FieldHeight);
        // The name is what the lookup after the row is built searches for, so the two must change
        // together.
        row.AddLabel("value", Styles.Strong).Wide(360).Centred();
        row.AddIconButton(key + "_下一个", Icons.ArrowRight, () => step(true), ControlKit.FieldHeight);
    }).FindChild("value")!.Require<Label>();

    private static void AddReset(this SceneObject page, string key, Action reset) =>
        page.AddRow("reset", align: Anchor.Right)
            .AddButton(key, reset, Icons.Refresh).Quiet().High(ControlKit.FieldHeight);
}
