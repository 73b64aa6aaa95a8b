/*
 * Fills the four defence rows of a unit card. Three go through Show; health is written separately,
 * because its bar stays full for any amount and tells a change by colour instead of length.
 */
namespace Pelomar.Gameplay;

/// <summary>A card's health, regeneration, block and resistance.</summary>
public sealed class UI_单位防御端 : CardPart
{
    [Authored] public Label 文本_生命值 = null!, 文本_生命回复 = null!, 文本_格挡值 = null!, 文本_抗性 = null!;
    [Authored] public Image 默认生命条 = null!, 默认回复条 = null!, 默认格挡条 = null!, 默认抗性条 = null!;
    [Authored] public Image 加成生命条 = null!, 加成回复条 = null!, 加成格挡条 = null!, 加成抗性条 = null!;

    protected override void Fill(模块_基本属性 基本属性, UnitFigures figures)
    {
        var health = figures.Health;
        // Invulnerability replaces the number alone; the colours below still follow the two health
        // figures.
        文本_生命值.Text = 基本属性.是否无敌 ? "∞" : Worded(health, Nearest);
        (默认生命条.FillAmount, 加成生命条.FillAmount) = (1f, 0f);
        if (health.Current != health.Own)
        {
            文本_生命值.Colour = 默认生命条.Colour = health.Current > health.Own ? 常数类.颜色_属性条_绿 : 常数类.颜色_属性条_红;
        }

        Show(figures.Regeneration, Tenths, 常数类.数值条_生命回复, 文本_生命回复, 默认回复条, 加成回复条);
        Show(figures.Block, Numerals.Plain, 常数类.数值条_格挡值, 文本_格挡值, 默认格挡条, 加成格挡条);
        Show(figures.Resistance, Percent, 常数类.数值条_抗性, 文本_抗性, 默认抗性条, 加成抗性条);
    }
}
