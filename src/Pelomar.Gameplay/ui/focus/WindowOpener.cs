namespace Pelomar.Gameplay;

/// <summary>A component through which buttons and callback lists hand the focus to a window.</summary>
public abstract class WindowOpener : Component
{
    public void 触发激活窗口(string 窗口名) => UI焦点控制管理器.激活窗口(窗口名);

    public void 触发激活子窗口(string 窗口名) => UI焦点控制管理器.激活子窗口(窗口名);
}
