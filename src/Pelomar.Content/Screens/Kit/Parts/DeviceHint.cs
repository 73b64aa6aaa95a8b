namespace Pelomar.Content;

/// <summary>Shows one of two widgets by the device in use, and neither on a touch screen.</summary>
public sealed class DeviceHint : Component
{
    public SceneObject? ForGamepad;
    public SceneObject? ForKeyboard;

    protected override void OnEnabled() => OnFrame();

    protected override void OnFrame()
    {
        ForGamepad?.SetActive(输入管理器.当前操作设备 == 输入管理器.操作设备枚举.手柄);
        ForKeyboard?.SetActive(输入管理器.当前操作设备 == 输入管理器.操作设备枚举.键鼠);
    }
}
