namespace Pelomar.Gameplay;

/// <summary>Decides which window of a screen the selection may move in, and announces the selection.</summary>
public sealed class UI焦点控制管理器 : Component
{
    public static int 当前首选层级 = -1;
    public static bool 是否有焦点窗口;
    public static string 当前焦点窗口 = "";
    public static bool 是否有主窗口;
    public static string 当前主窗口 = "";
    public static bool 是否有子窗口;
    public static string 当前子窗口 = "";
    public static readonly CallbackList<string> 事件_激活窗口 = new();
    public static readonly CallbackList<SceneObject?> 事件_选择物体改变 = new();

    public UI窗口数据模版? UI窗口数据;
    public string 默认焦点窗口 = "";

    public bool 是否有焦点 => 是否有焦点窗口;
    public string 焦点窗口 => 当前焦点窗口;
    public int 当前层级 => 当前首选层级;
    public SceneObject? 当前选择物体 { get; private set; }

    /// <summary>Activates a main window. An open child keeps the focus until it closes.</summary>
    public static void 激活窗口(string 参数)
    {
        if (参数 == 当前焦点窗口)
        {
            return;
        }

        (是否有主窗口, 当前主窗口) = (true, 参数);
        if (!是否有子窗口)
        {
            GiveFocus(参数);
        }
    }

    /// <summary>Opens a child window, in place of any other.</summary>
    public static void 激活子窗口(string 参数)
    {
        // A child left open when its scene ends would keep the focus from every later screen.
        Scenes.Unloaded.Remove(关闭子窗口);
        Scenes.Unloaded.Add(关闭子窗口);

        (是否有子窗口, 当前子窗口) = (true, 参数);
        GiveFocus(参数);
    }

    public static void 关闭子窗口()
    {
        (是否有子窗口, 当前子窗口) = (false, "");
        激活窗口(当前主窗口);
    }

    protected override void OnStart() => 激活窗口(默认焦点窗口);

    protected override void OnFrame()
    {
        if (Widgets.Selection == 当前选择物体)
        {
            return;
        }

        当前选择物体 = Widgets.Selection;
        事件_选择物体改变.Raise(当前选择物体);
        if (当前选择物体 is null)
        {
            当前首选层级 = -1;
        }
    }

    private static void GiveFocus(string window)
    {
        // Each window chooses its preferred control afresh: a level left by the screen before would otherwise keep the
        // highest of this window from taking the selection from the last one that its activation selected.
        当前首选层级 = -1;
        (是否有焦点窗口, 当前焦点窗口) = (true, window);
        事件_激活窗口.Raise(window);
    }
}
