using System.Globalization;

namespace Pelomar.Gameplay;

/// <summary>The small health bar, numbers and block badge over a unit. Whatever is not set is skipped.</summary>
public sealed class 模块_生命显示 : Component
{
    public BarRenderer? 生命UI;

    /// <summary>Anything drawn behind the bar that should come and go with it.</summary>
    public Renderer? 生命UI底;

    public TextRenderer? 当前生命值;
    public TextRenderer? 当前生命值text;
    public TextRenderer? 攻击力text;
    public TextRenderer? 格挡text;
    public SceneObject? 格挡UI;

    /// <summary>Shows the bar at full health too.</summary>
    public bool 是否常驻显示;

    private 模块_基本属性 基本属性 = null!;
    private 模块_攻击属性? 攻击属性;

    private const float DimmedOpacity = 0.75f;

    /// <summary>Dims the bar, or brings it back.</summary>
    public void 血条改色(bool 是否改色) => Dim(是否改色, 生命UI, 生命UI底);

    /// <summary>Dims a bar and what is drawn behind it, or brings them back: a hero's bar is dimmed alike.</summary>
    public static void Dim(bool isDimmed, Renderer? bar, Renderer? back)
    {
        var opacity = isDimmed ? DimmedOpacity : 1f;
        bar?.Opacity = opacity;
        back?.Opacity = opacity;
    }

    protected override void OnStart()
    {
        基本属性 = Require<模块_基本属性>();
        攻击属性 = Get<模块_攻击属性>();
        ShowBar(是否常驻显示);
        格挡UI?.SetActive(false);
        OnBeat(0.2f, static (模块_生命显示 display) => display.更新());
    }

    /// <summary>
    /// Makes a new string only when the number reads differently. The figures are whole or of two places, and are
    /// written in plain digits even past a billion, where the default form would turn to a power of ten. A falling
    /// unit's health rounds to a negative zero, which the format would write as "-0"; adding zero makes it plain 0.
    /// </summary>
    private static void Show(TextRenderer? label, float number)
    {
        Span<char> digits = stackalloc char[48];
        if (label is null || !((double)number + 0d).TryFormat(digits, out var length, "0.##", CultureInfo.InvariantCulture))
        {
            return;
        }

        if (!digits[..length].SequenceEqual(label.Text))
        {
            label.Text = new string(digits[..length]);
        }
    }

    private void 更新()
    {
        显示攻击力();
        显示生命值();
        扣血显示血条();
        格挡值显示();
    }

    private void 显示攻击力()
    {
        if (攻击属性 is not null)
        {
            Show(攻击力text, MathF.Round(攻击属性.当前攻击力));
        }
    }

    private void 显示生命值() => Show(当前生命值text, MathF.Round(基本属性.当前生命值));

    private void 扣血显示血条()
    {
        ShowBar(是否常驻显示 || 基本属性.当前生命值 < 基本属性.当前生命值上限);
        生命UI?.Amount = 基本属性.当前生命值 / 基本属性.当前生命值上限;
        Show(当前生命值, MathF.Round(基本属性.当前生命值));
    }

    private void 格挡值显示()
    {
        var blocks = 格挡text is not null && 基本属性.当前格挡值 > 0f;
        格挡UI?.SetActive(blocks);
        if (blocks)
        {
            Show(格挡text, MathF.Round(基本属性.当前格挡值, 2));
        }
    }

    private void ShowBar(bool isShown)
    {
        生命UI?.Enabled = isShown;
        生命UI底?.Enabled = isShown;
    }
}
