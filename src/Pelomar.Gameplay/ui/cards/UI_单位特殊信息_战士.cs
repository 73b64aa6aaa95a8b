/*
 * Fills the walking-speed row of a unit card through the inherited Show, and leaves label and bars
 * untouched for a unit without 模块_移动属性.
 */
namespace Pelomar.Gameplay;

/// <summary>A card's walking speed.</summary>
public sealed class UI_单位特殊信息_战士 : CardPart
{
    [Authored] public Label 文本_移动速度 = null!;
    [Authored] public Image 默认移动条 = null!, 加成移动条 = null!;

    protected override void Fill(模块_基本属性 基本属性, UnitFigures figures)
    {
        if (常用函数.获取物体内组件<模块_移动属性>(基本属性.Owner, out var 移动属性))
        {
            Show(figures.Speed(移动属性), Tenths, 常数类.数值条_移动速度, 文本_移动速度, 默认移动条, 加成移动条);
        }
    }
}
