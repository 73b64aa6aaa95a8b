/*
 * Creates the shared action asset, then watches keyboard, mouse, pad and touches each frame to
 * settle which device is in use. The result is kept in static fields, and 事件_操作设备更变 tells
 * listeners when it changes. OnCreated must run before other code uses 输入脚本, which is null until
 * then.
 */
namespace Pelomar.Gameplay;

/// <summary>Owns the shared actions and keeps track of which kind of device the player is using.</summary>
public sealed class 输入管理器 : Component
{
    private const float StickThreshold = 0.1f;

    public static readonly CallbackList 事件_操作设备更变 = new();

    public static 输入操作资产 输入脚本 = null!;
    public static 操作设备枚举 当前操作设备;
    public static 主机平台 当前主机平台;
    public static int 触屏手指id;

    private static bool hasGuessedDevice;

    private Vector2 鼠标位置缓存;
    private int 手指数量;

    public enum 操作设备枚举
    {
        键鼠,
        手柄,
        屏幕,
    }

    public enum 主机平台
    {
        无,
        Xbox,
        PS,
        NS,
    }

    public string 操作设备 => 当前操作设备.ToString();

    protected override void OnCreated()
    {
        // The static asset outlives the component that made it, so the former one is released
        // before it is replaced. Actions taken from the old asset must be fetched again.
        输入脚本?.Dispose();
        输入脚本 = new 输入操作资产();
        输入脚本.战斗模式.Enable();
        Log.Info("输入脚本启用状态:" + 输入脚本.战斗模式.enabled);
        Input.Gamepad.Changed.Add(输入设备变动监听);
    }

    protected override void OnStart()
    {
        初始设备检测();
        // Raised even if nothing changed, so that listeners already registered can adopt the
        // starting device.
        事件_操作设备更变.Raise();
    }

    protected override void OnFrame()
    {
        // Runs before the fingers are counted, so it sees the last frame's count and a touch
        // changes the device one frame later.
        最近输入的设备();
        更新最新手指();
    }

    private static bool Update中是否有手柄按下() =>
        Input.Gamepad.AnyWentDown
        || Input.Gamepad.LeftStick.Length() >= StickThreshold
        || Input.Gamepad.RightStick.Length() >= StickThreshold;

    // Only the first scene has to guess. After that the player keeps the device in their hands, and a mouse that
    // merely lies somewhere does not count as moved.
    private void 初始设备检测()
    {
        if (hasGuessedDevice)
        {
            鼠标位置缓存 = Input.Mouse.Position;
            return;
        }

        hasGuessedDevice = true;
        当前操作设备 = Input.Gamepad.IsConnected ? 操作设备枚举.手柄 : 操作设备枚举.屏幕;
    }

    private void 最近输入的设备()
    {
        // Later checks overrule earlier ones: a touch beats the pad, and the pad beats keyboard
        // and mouse. The event is raised at most once a frame, for the final choice.
        var device = 当前操作设备;
        var mouse = Input.Mouse;
        if (Input.Keyboard.Raw.AnyWentDown || mouse.WentDown(MouseButton.Left) || mouse.WentDown(MouseButton.Right))
        {
            device = 操作设备枚举.键鼠;
        }
        else if (Vector2.DistanceSquared(mouse.Position, 鼠标位置缓存) >= 1e-10f)
        {
            鼠标位置缓存 = mouse.Position;
            device = 操作设备枚举.键鼠;
        }

        if (Input.Gamepad.IsConnected && Update中是否有手柄按下())
        {
            当前主机平台 = 主机平台.Xbox;
            device = 操作设备枚举.手柄;
        }

        if (手指数量 > 0)
        {
            device = 操作设备枚举.屏幕;
        }

        if (device != 当前操作设备)
        {
            当前操作设备 = device;
            事件_操作设备更变.Raise();
        }
    }

    private void 更新最新手指()
    {
        手指数量 = Input.Touches.Count;
        if (手指数量 > 0)
        {
            // Takes the last touch in the list; the id keeps its value after all fingers have
            // lifted.
            触屏手指id = Input.Touches[^1].FingerId;
        }
    }

    private void 输入设备变动监听(string device, DeviceChange change) => Log.Info(change switch
    {
        DeviceChange.Added => "Device added: " + device,
        DeviceChange.Removed => "Device removed: " + device,
        _ => "Device configuration changed: " + device,
    });
}
