/*
 * The dropdown and the named methods all end in Apply, which turns a mode from 0 to 11 into a size
 * and a full-screen flag.
 */
namespace Pelomar.Gameplay;

/// <summary>Switches the display from a dropdown of six full-screen and six windowed modes, without saving.</summary>
public sealed class 分辨率选择 : Component
{
    /// <summary>
    /// The order is fixed by the mode numbers below and by the dropdown's options.
    /// </summary>
    private static readonly Vector2[] Sizes =
        [new(1920, 1080), new(2560, 1440), new(1440, 900), new(1366, 768), new(1280, 720), new(800, 600)];

    protected override void OnStart() => 常用函数.搜索物体并返回物体内组件<Dropdown>("Dropdown")?.Changed.Add(选择分辨率);

    public void 选择分辨率(int 选择值)
    {
        if (选择值 < 0 || 选择值 >= 2 * Sizes.Length)
        {
            return;
        }

        Log.Info($"第{选择值 + 1}页");
        Apply(选择值);
    }

    public void 全屏一K() => Apply(0);

    public void 全屏二K() => Apply(1);

    public void 全屏九百() => Apply(2);

    public void 全屏七六八() => Apply(3);

    public void 全屏七二零() => Apply(4);

    public void 全屏六百() => Apply(5);

    public void 窗口一K() => Apply(6);

    public void 窗口二K() => Apply(7);

    public void 窗口九百() => Apply(8);

    public void 窗口七六八() => Apply(9);

    public void 窗口七二零() => Apply(10);

    public void 窗口六百() => Apply(11);

    /// <summary>
    /// The first six modes are full screen and the next six repeat the sizes in a window: mode 8
    /// gives 8 % 6 = 2, so 1440 by 900, windowed.
    /// </summary>
    private static void Apply(int mode) =>
        (Display.WindowSize, Display.FullScreen) = (Sizes[mode % Sizes.Length], mode < Sizes.Length);
}
