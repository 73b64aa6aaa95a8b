namespace Pelomar.Content;

/// <summary>A gamepad button and a key that do one thing while the window around them has the focus.</summary>
public sealed class Hotkey : Component
{
    public GamepadButton Button;
    public Key? Key;
    [Authored] public Action Action = null!;

    private UI手柄按键事件 pad = null!;
    private int shownInFrame;

    /// <summary>Whether a press of the button would be answered now, which a dialog over its window prevents.</summary>
    public bool IsListening => pad.IsListening;

    protected override void OnCreated()
    {
        var window = Owner.GetInParents<FocusWindow>();
        pad = Owner.Add<UI手柄按键事件>(made => (made.是否属于窗口, made.所属窗口) = (window is not null, window?.Name ?? ""));
        var presses = Button switch
        {
            GamepadButton.LeftShoulder => pad.事件_左肩键,
            GamepadButton.RightShoulder => pad.事件_右肩键,
            GamepadButton.West => pad.事件_X键,
            GamepadButton.North => pad.事件_Y键,
            GamepadButton.South => pad.事件_A键,
            GamepadButton.East => pad.事件_B键,
            GamepadButton.Select => pad.事件_选择键,
            GamepadButton.Start => pad.事件_开始键,
            _ => throw new InvalidOperationException($"{Button} cannot be a shortcut."),
        };
        presses.Add(Fire);
    }

    protected override void OnEnabled() => shownInFrame = Clock.Frame;

    protected override void OnFrame()
    {
        if (Key is { } key && Input.Keyboard.WentDown(key) && pad.IsListening)
        {
            Fire();
        }
    }

    private void Fire()
    {
        // The press that opened a panel must not close it again.
        if (shownInFrame != Clock.Frame && (Button != GamepadButton.East || Widgets.TryTakeBack()))
        {
            Action();
        }
    }
}
