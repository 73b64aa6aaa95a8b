namespace Pelomar.Gameplay;

/// <summary>The head of a unit card: picture, name, summary and price.</summary>
public sealed class UI_单位主信息 : CardPart
{
    [Authored] public Image 单位图标 = null!;
    [Authored] public Label 单位名称 = null!;
    [Authored] public Label 单位概述 = null!;
    [Authored] public Label 冷却时间 = null!;
    [Authored] public Label 所需动力 = null!;

    /// <summary>Holds the price and cool-down, which a summon or an enemy does not have.</summary>
    public SceneObject? Costs;

    protected override void Fill(模块_基本属性 基本属性, UnitFigures figures)
    {
        (单位图标.Sprite, 单位名称.Text, 单位概述.Text) = (基本属性.图标, 基本属性.名称(), 基本属性.概述());
        (冷却时间.Text, 所需动力.Text) = (Numerals.Plain(基本属性.放置cd), $"{基本属性.花费}");
        Costs?.SetActive(基本属性.花费 != 0 || 基本属性.放置cd != 0f);
    }
}
