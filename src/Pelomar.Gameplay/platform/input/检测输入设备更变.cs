using static Pelomar.Gameplay.输入管理器;

namespace Pelomar.Gameplay;

/// <summary>Lets content swap prompts and layouts when the player picks up another kind of device.</summary>
public sealed class 检测输入设备更变 : Component
{
    public readonly CallbackList 更变为键鼠设备 = new();
    public readonly CallbackList 更变为Xbox手柄 = new();
    public readonly CallbackList 更变为触摸屏幕 = new();

    protected override void OnEnabled() => 事件_操作设备更变.Add(输入设备更变);

    protected override void OnDisabled() => 事件_操作设备更变.Remove(输入设备更变);

    protected override void OnStart()
    {
        更变为键鼠设备.Raise();
        输入设备更变();
    }

    public void 输入设备更变() => (当前操作设备 switch
    {
        操作设备枚举.屏幕 => 更变为触摸屏幕,
        操作设备枚举.键鼠 => 更变为键鼠设备,
        _ => 当前主机平台 == 主机平台.Xbox ? 更变为Xbox手柄 : null,
    })?.Raise();
}
