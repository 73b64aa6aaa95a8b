/*
 * Copies the totals of 模块_天赋总结 to their labels every frame, rewriting a label only when its total
 * has changed.
 */
namespace Pelomar.Gameplay;

/// <summary>Lists the totals of the first-tier talents.</summary>
public sealed class 天赋加成UI : Component
{
    [Authored] public Label 伤害加成 = null!, 攻击力加成 = null!, 攻速加成 = null!, 暴击率加成 = null!, 元素伤害加成 = null!;
    [Authored] public Label 生命值加成 = null!, 格挡值加成 = null!, 元素影响加成 = null!, 治疗效果加成 = null!;
    [Authored] public Label 额外战利品加成 = null!;

    /// <summary>
    /// Each row number in OnFrame must be unique, since two labels sharing an element would
    /// overwrite each other's remembered total.
    /// </summary>
    private readonly ShownNumber[] shown = new ShownNumber[10];
    private 模块_天赋总结 天赋总结 = null!;

    protected override void OnStart() => 天赋总结 = Partners.Get<模块_天赋总结>();

    protected override void OnFrame()
    {
        Show(0, 伤害加成, 天赋总结.天赋伤害提升);
        Show(1, 攻击力加成, 天赋总结.天赋攻击力提升, suffix: "");
        Show(2, 攻速加成, 天赋总结.天赋攻速提升);
        Show(3, 暴击率加成, 天赋总结.天赋暴击率提升);
        Show(4, 元素伤害加成, 天赋总结.天赋元素伤害提升);
        Show(5, 生命值加成, 天赋总结.天赋生命值提升);
        Show(6, 格挡值加成, 天赋总结.天赋格挡值提升, suffix: "");
        Show(7, 元素影响加成, 天赋总结.天赋元素影响提升);
        Show(8, 治疗效果加成, 天赋总结.天赋治疗效果提升);
        Show(9, 额外战利品加成, 天赋总结.天赋额外战利品提升);
    }

    private void Show(int row, Label label, float total, string suffix = "%")
    {
        // Changes stores the total in the array element itself; calling it on a local copy of the
        // struct would lose that.
        if (shown[row].Changes(total))
        {
            label.Text = $"+{total}{suffix}";
        }
    }
}
