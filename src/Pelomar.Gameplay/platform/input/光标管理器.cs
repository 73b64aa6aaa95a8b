/*
 * Every late frame hides the system cursor, moves the drawn image to the mouse and picks its
 * sprite from the current state. The state changes when the pointer passes between screens and
 * battlefield, and a change of device shows or hides the image.
 */
namespace Pelomar.Gameplay;

/// <summary>Draws the mouse cursor: an arrow over screens and a crosshair over the battlefield.</summary>
public sealed class 光标管理器 : Component
{
    [Authored] public Image 光标图片 = null!;
    [Authored] public Sprite 光标_默认 = null!;
    [Authored] public Sprite 光标_默认_按下 = null!;
    [Authored] public Sprite 光标_准心 = null!;
    public 光标位置枚举 当前光标位置 = 光标位置枚举.屏幕空间;

    /// <summary>
    /// The last answer, so that 切换光标 runs only on a change; it starts true to match the arrow
    /// state.
    /// </summary>
    private bool 是否在UI上 = true;

    public enum 光标位置枚举
    {
        世界空间,
        屏幕空间,
    }

    public enum 光标状态枚举
    {
        默认,
        准心,
        选择,
    }

    public 光标状态枚举 当前光标状态 { get; private set; }

    public bool 是否光标隐藏 => 输入管理器.当前操作设备 != 输入管理器.操作设备枚举.键鼠;

    protected override void OnEnabled() => 输入管理器.事件_操作设备更变.Add(光标隐藏判定);

    protected override void OnDisabled()
    {
        输入管理器.事件_操作设备更变.Remove(光标隐藏判定);
        // 跟随光标移动 turned it off, and no frame of this component will run to manage it now.
        Input.Mouse.ShowsSystemCursor = true;
    }

    protected override void OnStart()
    {
        Partners.Find<事件管理器_系统>()?.事件_光标大小重置.Add(设置光标大小);
        设置光标大小();
        // The device event tells only of changes, so the first state is judged here.
        光标隐藏判定();
    }

    protected override void OnLateFrame()
    {
        跟随光标移动();
        // Repeated each frame because the arrow's sprite follows the left button.
        点按状态切换();

        // Without a hero there is nothing to aim, whatever the run state last heard.
        var overScreen = Partners.Peek<总结脚本>() is not { 是否光标位于UI界面: false } || Partners.玩家 is null
            || 建造系统.IsMouseOverHud;
        if (overScreen != 是否在UI上)
        {
            是否在UI上 = overScreen;
            切换光标(overScreen ? 光标状态枚举.默认 : 光标状态枚举.准心);
        }
    }

    public void 设置光标大小() => Owner.LocalScale = new Vector2(Partners.Find<设置管理器>()?.光标大小 ?? 1f);

    public void 切换光标(光标状态枚举 状态)
    {
        当前光标状态 = 状态;
        点按状态切换();
    }

    private void 光标隐藏判定() => 光标图片.Enabled = !是否光标隐藏;

    private void 跟随光标移动()
    {
        Input.Mouse.ShowsSystemCursor = false;
        if (是否光标隐藏)
        {
            return;
        }

        var mouse = Input.Mouse.Position;
        // Without a main camera the cursor goes to the world's origin.
        Position = 当前光标位置 == 光标位置枚举.世界空间 ? Camera.Main?.ScreenToWorld(mouse) ?? Vector2.Zero : mouse;
    }

    /// <summary>
    /// The state 选择 has no sprite of its own and keeps the one showing.
    /// </summary>
    private void 点按状态切换()
    {
        光标图片.Sprite = 当前光标状态 switch
        {
            光标状态枚举.准心 => 光标_准心,
            光标状态枚举.默认 => Input.Mouse.IsHeld(MouseButton.Left) ? 光标_默认_按下 : 光标_默认,
            _ => 光标图片.Sprite,
        };
    }
}
