/*
 * Switches a control's navigation on and off with its window's focus. While enabled it follows
 * 事件_激活窗口, and OnFrame corrects a mode that has fallen out of step. With a gamepad in use,
 * preferred controls of the focused window compete for the selection by 首选层级.
 */
namespace Pelomar.Gameplay;

/// <summary>Makes a control part of a window: it can be navigated to only while that window has the focus.</summary>
public sealed class UI焦点窗口 : WindowOpener
{
    public const string NoWindow = "无";

    public string 所属UI窗口 = NoWindow;
    public bool 是否位于焦点时优先选中;
    public int 首选层级;
    public SceneObject? 选择态图片物体;
    public 导航枚举 默认导航;

    private Selectable 可选中物体 = null!;
    /// <summary>
    /// Kept whole, so that switching the mode does not lose the other links.
    /// </summary>
    private FocusLinks 导航;

    /// <summary>The navigation that a control gets back with the focus.</summary>
    public enum 导航枚举
    {
        自动,
        指定,
    }

    private bool HasFocus => 所属UI窗口 == UI焦点控制管理器.当前焦点窗口;

    private bool WantsSelection => 是否位于焦点时优先选中 && 输入管理器.当前操作设备 == 输入管理器.操作设备枚举.手柄;

    public void 关闭子窗口() => UI焦点控制管理器.关闭子窗口();

    public void 设置为优先选中() => 是否位于焦点时优先选中 = true;

    public void 触发界面切换() => Partners.Find<事件管理器_系统>()?.触发_界面切换();

    public void 激活窗口(string 值)
    {
        SetNavigable(值 == 所属UI窗口);
        if (值 == 所属UI窗口 && WantsSelection)
        {
            可选中物体.Select();
        }
    }

    protected override void OnEnabled()
    {
        可选中物体 = Require<Selectable>();
        选择态图片物体?.SetActive(false);
        UI焦点控制管理器.事件_激活窗口.Add(激活窗口);
        导航 = 可选中物体.Navigation;
        // A control disabled while out of focus comes back with the mode None, and then keeps the
        // default remembered earlier.
        默认导航 = 导航.Mode switch
        {
            FocusMode.Automatic => 导航枚举.自动,
            FocusMode.Explicit => 导航枚举.指定,
            _ => 默认导航,
        };
    }

    protected override void OnDisabled() => UI焦点控制管理器.事件_激活窗口.Remove(激活窗口);

    protected override void OnFrame()
    {
        // True when the two disagree: focused but not navigable, or navigable without the focus.
        if (HasFocus == (导航.Mode == FocusMode.None))
        {
            SetNavigable(HasFocus);
        }

        if (HasFocus && WantsSelection && Outranks(Widgets.Selection))
        {
            可选中物体.Select();
            UI焦点控制管理器.当前首选层级 = 首选层级;
        }
    }

    /// <summary>
    /// An inactive selection gives way, and so does one from an unfocused window; a control without
    /// this component does not. Within the window only a strictly higher level wins: after a 2,
    /// another 2 fails and a 3 succeeds.
    /// </summary>
    private bool Outranks(SceneObject? selection) => selection is not { IsActive: true }
        || (selection.TryGet<UI焦点窗口>(out var other) && (!other.HasFocus || 首选层级 > UI焦点控制管理器.当前首选层级));

    private void SetNavigable(bool navigable)
    {
        var mode = !navigable ? FocusMode.None : 默认导航 == 导航枚举.自动 ? FocusMode.Automatic : FocusMode.Explicit;
        可选中物体.Navigation = 导航 = 导航 with { Mode = mode };
    }
}
