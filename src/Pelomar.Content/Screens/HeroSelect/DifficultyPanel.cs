/*
 * Adds the difficulty picker to the hero-select screen: two arrow buttons around the icon and
 * name, a summary below, and a button that opens the rules. A single UI_内容解锁_难度选择 component
 * receives all the widgets, including the rules text inside the dialog. For a co-op client the row
 * of arrows is locked when the client is initialised.
 */
namespace Pelomar.Content;

/// <summary>The difficulty picker, with a dialog that lists every rule in force.</summary>
internal static class DifficultyPanel
{
    public static void AddDifficulty(this SceneObject column, SceneObject canvas, 联机_英雄选择 coop)
    {
        var panel = column.AddTightPanel("difficulty").Grow();
        var picker = panel.Add<UI_内容解锁_难度选择>(made => made.是否允许选择难度 = true);

        var row = panel.AddRow("picker", gap: 12).High(100);
        picker.上选按钮 = row.AddIconButton("难度_降低", Icons.ArrowLeft, picker.上选)
            .WithHotkey(GamepadButton.LeftShoulder, Key.Q).Require<Button>();
        picker.图标_难度图标 = row.AddPicture("icon", null, 96).Part<Image>();
        var names = row.AddColumn("names", gap: 0).Grow();
        names.AddText("选角界面_难度", Styles.Small);
        picker.文本_挑战难度 = names.AddLabel("name", Styles.Heading with { Size = 32 }).Part<Label>();
        picker.下选按钮 = row.AddIconButton("难度_提高", Icons.ArrowRight, picker.下选)
            .WithHotkey(GamepadButton.RightShoulder, Key.E).Require<Button>();
        // NextLock is asked on each hover, so the tooltip follows the difficulty chosen at that
        // moment.
        picker.下选按钮.Owner.WithPopup(popups => popups.OpenUnlockTooltip(picker.下选按钮.Owner, NextLock(picker)));
        picker.文本_难度说明 = panel.AddLabel("summary", Styles.Body with { Size = 25 }).Grow().Centred().Part<Label>();

        var rules = canvas.AddDialog("难度规则", "选角界面_难度规则", width: 1400, recipe: (dialog, _) =>
        {
            dialog.AddText("选角界面_难度规则说明", Styles.Small).Centred();
            // As high as the rules in force, up to most of the screen.
            var well = dialog.AddList("rules").AtMost(float.PositiveInfinity, 690);
            well.Require<ScrollView>().FitsContent = true;
            var list = well.Content;
            list.AddText("难度_详细说明_0", Styles.Small, 常数类.本地化表_难度);
            picker.文本_二级难度说明 = list.AddLabel("text", Styles.Body with { Size = 26 }).Part<Label>();
        });
        panel.AddButton("选角界面_难度规则", rules.Open, Icons.Book).Quiet().High(68);
        coop.联机大厅_客户端初始化.Add(row.Lock);
    }

    /// <summary>
    /// Gives the unlock terms of the next difficulty only if it is still locked. With ten levels
    /// and 当前难度 at 9, index 10 is past the end, ElementAtOrDefault gives null and so does this.
    /// </summary>
    private static 内容解锁数据模板? NextLock(UI_内容解锁_难度选择 picker) =>
        Partners.Get<数据库_难度解锁>().难度列表.ElementAtOrDefault(picker.当前难度 + 1) is { 是否解锁: false } next
            ? next.难度数据.解锁数据
            : null;
}
