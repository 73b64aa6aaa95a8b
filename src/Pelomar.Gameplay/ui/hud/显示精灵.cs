using System.Globalization;

namespace Pelomar.Gameplay;

/// <summary>A pooled number that floats up from a unit and vanishes.</summary>
public sealed class 显示精灵 : Component
{
    /// <summary>The numbers on show.</summary>
    public static readonly List<SceneObject> 显示精灵列表 = [];

    [Authored] public TextRenderer 显示的数字 = null!;
    public float 显示数字持续时间 = 0.5f;
    public float 显示数字上升速度 = 1f;

    /// <summary>Written after the figure, such as the "!" of a critical hit.</summary>
    [Authored] public string 后缀 = "";

    private float secondsLeft;
    private Animator? fade;

    /// <summary>Whoever showed this number last, so that a pooled number is only ever added to by its own unit.</summary>
    public object? Source { get; set; }

    /// <summary>How long this number has been on show.</summary>
    public float Age => 显示数字持续时间 - secondsLeft;

    /// <summary>How long this number has been rising, however often hits were added to it.</summary>
    public float SecondsUp { get; private set; }

    public void UI显示数字(float 伤害数值) => Write(伤害数值);

    public void UI显示数字(float 伤害数值, Colour 颜色)
    {
        显示的数字.Colour = 颜色;
        UI显示数字(伤害数值);
    }

    /// <summary>Shows the figure grown by further hits, which then lingers as if it had just appeared.</summary>
    /// <remarks>The sum comes in double: a float one no longer counts in ones past 16,777,216.</remarks>
    public void Merge(double 总数)
    {
        Write(总数);
        secondsLeft = 显示数字持续时间;
        fade?.Play(StateMachine.OnlyState);
    }

    public void 关闭() => Owner.SetActive(false);

    private void Write(double 数值)
    {
        // A whole figure past the range of an int is still written in digits, not as a power of ten.
        var figure = 数值 == (int)数值 ? Numerals.Of((int)数值)
            : 数值 == (long)数值 ? ((long)数值).ToString(CultureInfo.InvariantCulture)
            : ((float)数值).ToString(CultureInfo.InvariantCulture);
        显示的数字.Text = 后缀.Length == 0 ? figure : figure + 后缀;
    }

    protected override void OnCreated() => fade = 显示的数字.Owner.Get<Animator>();

    protected override void OnEnabled()
    {
        显示精灵列表.Add(Owner);
        (secondsLeft, SecondsUp) = (显示数字持续时间, 0f);
    }

    protected override void OnDisabled()
    {
        显示精灵列表.Remove(Owner);
        Source = null;
    }

    protected override void OnFrame()
    {
        Position += new Vector2(0f, 显示数字上升速度 * Clock.Delta);
        secondsLeft -= Clock.Delta;
        SecondsUp += Clock.Delta;
        if (secondsLeft <= 0f)
        {
            关闭();
        }
    }
}
