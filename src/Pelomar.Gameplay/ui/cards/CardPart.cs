using static System.FormattableString;

namespace Pelomar.Gameplay;

/// <summary>One section of a unit card, which fills itself from the card's unit.</summary>
public abstract class CardPart : Component
{
    protected static string 秒 => Texts.General("特殊_秒");

    public void 传入参数(UI_单位卡牌 参数)
    {
        if (参数.单位 is { } unit && 常用函数.获取物体内组件<模块_基本属性>(unit, out var basics))
        {
            Fill(basics, new UnitFigures(参数, basics));
        }
    }

    protected abstract void Fill(模块_基本属性 基本属性, UnitFigures figures);

    // Bonuses added up in another order leave a half a hair above or below it (196.50002 for 196.5); settling the
    // hair first sends every half to the even number, whichever card shows it.
    // Adding zero makes the negative zero that a figure a hair below nothing rounds to the plain one, which is not
    // written "-0".
    protected static string Nearest(float value) => $"{MathF.Round(MathF.Round(value, 3)) + 0f:0}";

    // A figure a hair below nothing reads as nothing at one place, and without a sign.
    protected static string Tenths(float value) => $"{value:0.0}" is var tenths && tenths == "-0.0" ? "0.0" : tenths;

    /// <summary>The seconds between two attacks, as cards and the detail panel show them.</summary>
    public static string Interval(float perSecond) => perSecond > 0f ? Invariant($"{1f / perSecond:0.00}") + 秒 : "∞";

    // The nudge keeps 0.29, which a float holds as a hair less, from reading 28%.
    protected static string Percent(float value) => $"{(int)((value * 100f) + MathF.CopySign(0.001f, value))}%";

    /// <summary>The current value, followed by the unit's own in grey where they differ.</summary>
    protected static string Worded(UnitFigures.Figure figure, Func<float, string> format, string unit = "")
    {
        var (own, current) = (format(figure.Own), format(figure.Current));
        return current + unit + (own == current ? "" : 常用函数.动态文本函数(figure.Current, figure.Own, own));
    }

    protected static void Show(
        UnitFigures.Figure figure, Func<float, string> format, Func<float, float> scale,
        Label text, Image ownBar, Image changeBar, string unit = "")
    {
        text.Text = Worded(figure, format, unit);
        (ownBar.FillAmount, changeBar.FillAmount) = (scale(figure.Own), 0f);
        if (figure.Current != figure.Own)
        {
            常用函数.动态数值条函数(new Vector2(scale(figure.Own), scale(figure.Current)), ownBar, changeBar, text);
        }
    }
}
