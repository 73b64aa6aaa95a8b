namespace Pelomar.Content;

/// <summary>Shows the widget for the device in use, if there is one.</summary>
public sealed class DeviceHint : Component
{
    public SceneObject? ForGamepad;
    public SceneObject? ForKeyboard;
    public SceneObject? ForTouch;

    /// <summary>The shortcut that the gamepad's widget names, which is shown only while the shortcut answers.</summary>
    public Hotkey? Shortcut;

    protected override void OnEnabled() => OnFrame();

    protected override void OnFrame()
    {
        ForGamepad?.SetActive(
            输入管理器.当前操作设备 == 输入管理器.操作设备枚举.手柄 && Shortcut is not { IsListening: false });
        ForKeyboard?.SetActive(输入管理器.当前操作设备 == 输入管理器.操作设备枚举.键鼠);
        ForTouch?.SetActive(输入管理器.当前操作设备 == 输入管理器.操作设备枚举.屏幕);
    }
}
