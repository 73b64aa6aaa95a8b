/*
 * Builds the panel as a hidden column holding a hidden unit panel, and hands each piece to the
 * UI_详细信息 component through its fields. Nothing here fills in the figures or shows either level;
 * both must be active for the panel to be seen.
 */
namespace Pelomar.Content;

/// <summary>The panel of figures that the "details" setting adds to the HUD.</summary>
internal static class UnitDetails
{
    public static void AddUnitDetails(this SceneObject hud)
    {
        var details = hud.Add<UI_详细信息>();
        details.详细信息 = hud.AddColumn("details").Anchored(Anchor.TopLeft, 22, -140).Inactive();
        var panel = details.信息面板 = details.详细信息.AddChild("unit").Wide(300).Inactive()
            .Painted(Colour.Ink.Faded(0.7f), radius: 18).AsColumn(0, new Edges(18, 12));
        details.文本_名字 = panel.AddLabel("name", Styles.Strong with { Size = 26 }).Part<Label>();
        details.文本_生命值 = panel.AddFigure("生命值");
        details.文本_自我治疗 = panel.AddFigure("自我治疗");
        details.文本_格挡 = panel.AddFigure("格挡");
        details.文本_抗性 = panel.AddFigure("抗性");
        details.文本_反伤 = panel.AddFigure("反伤");

        // The attack rows get a column of their own, so switching 攻击面板 hides them together and
        // leaves the rows above alone.
        var attack = details.攻击面板 = panel.AddColumn("attack", gap: 0);
        details.文本_攻击力 = attack.AddFigure("攻击力");
        // The caption is keyed to 攻击间隔, although the field is named 攻击速度.
        details.文本_攻击速度 = attack.AddFigure("攻击间隔");
        details.文本_攻击范围 = attack.AddFigure("攻击范围");
        details.文本_暴击率 = attack.AddFigure("暴击率");
        details.文本_暴击倍率 = attack.AddFigure("暴击倍率");
        details.文本_穿透 = attack.AddFigure("穿透");
        details.文本_额外弹丸 = attack.AddFigure("额外弹丸");
    }

    /// <summary>
    /// Returns the label for the value, not the caption, whose text key is built from the name:
    /// "格挡" gives "详细信息_格挡".
    /// </summary>
    private static Label AddFigure(this SceneObject column, string name)
    {
        var row = column.AddRow(name, gap: 8);
        row.AddText($"详细信息_{name}", Styles.Small).Grow();
        return row.AddLabel("value", Styles.Small with { Colour = Palette.Text, Wrap = false }).Part<Label>();
    }
}
