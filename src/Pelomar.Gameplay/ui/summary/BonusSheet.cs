namespace Pelomar.Gameplay;

/// <summary>The ten lines of the run-wide bonuses, green when they help and red when they hurt.</summary>
public abstract class BonusSheet : Component
{
    private static readonly Colour Gain = new(0.2647442f, 0.9150943f, 0.3569229f, 1f);
    private static readonly Colour Loss = new(0.9137255f, 0.2666667f, 0.272579f, 1f);

    // A bonus given and taken back again leaves a speck of float rounding: that is none, in white, not a gain or a loss.
    private const float Dust = 1e-4f;

    [Authored] public Label 伤害加成数值 = null!, 攻击力加成数值 = null!, 攻速加成数值 = null!, 暴击率加成数值 = null!;
    [Authored] public Label 元素伤害加成数值 = null!, 生命加成数值 = null!, 格挡加成数值 = null!, 元素影响加成数值 = null!;
    [Authored] public Label 治疗加成数值 = null!, 额外战利品加成数值 = null!;

    private readonly ShownNumber[] shown = new ShownNumber[10];

    public virtual void 更新数据()
    {
        if (Partners.Find<全局加成>() is not { } bonuses)
        {
            return;
        }

        Show(0, 伤害加成数值, bonuses.全局攻击伤害加成);
        Show(1, 攻击力加成数值, bonuses.全局攻击力加成, isPercent: false);
        Show(2, 攻速加成数值, bonuses.全局百分比攻速加成);
        Show(3, 暴击率加成数值, bonuses.全局暴击率加成);
        Show(4, 元素伤害加成数值, bonuses.全局元素伤害加成);
        Show(5, 生命加成数值, bonuses.全局生命值加成);
        Show(6, 格挡加成数值, bonuses.全局格挡值加成, isPercent: false);
        Show(7, 元素影响加成数值, bonuses.全局元素影响加成);
        Show(8, 治疗加成数值, bonuses.全局治疗效果加成);
        Show(9, 额外战利品加成数值, bonuses.全局额外战利品加成);
    }

    private void Show(int line, Label label, float total, bool isPercent = true)
    {
        var value = MathF.Abs(total) < Dust ? 0f : total;
        if (!shown[line].Changes(value))
        {
            return;
        }

        label.Text = isPercent ? $"{Maths.Round(value * 100f)}%" : $"{value:G7}";
        label.Colour = value > 0f ? Gain : value < 0f ? Loss : Colour.White;
    }
}
