/*
 * Declares the screens' input actions in two maps and binds them to gamepad, keyboard and pointer
 * controls. Each map is created here and passed to a wrapper, whose property initialisers add the
 * actions to it. Nothing here enables a map, so its user must do that before expecting input, as
 * UI手柄按键事件 does for UI.
 */
namespace Pelomar.Gameplay;

/// <summary>The action maps of the screens, apart from those of the battle.</summary>
public sealed class UI手柄输入资产
{
    /// <summary>
    /// The keys come in the order up, down, left, right. Normalising keeps a diagonal as long as a
    /// straight push: W with D gives a length of 1, not about 1.41.
    /// </summary>
    private static InputBinding[] Directions =>
    [
        "<Gamepad>/leftStick",
        InputBinding.Directions("<Keyboard>/w", "<Keyboard>/s", "<Keyboard>/a", "<Keyboard>/d", normalised: true),
        InputBinding.Directions("<Keyboard>/up", "<Keyboard>/down", "<Keyboard>/left", "<Keyboard>/right", true),
    ];

    public PlayerActions Player { get; } = new(new ActionMap("Player"));

    public UIActions UI { get; } = new(new ActionMap("UI"));

    /// <summary>The map "Player".</summary>
    public sealed class PlayerActions(ActionMap map)
    {
        public ActionMap Map { get; } = map;
        public InputAction Move { get; } = map.AddDirection("Move", Directions);
        public InputAction Look { get; } = map.AddDirection("Look", "<Gamepad>/rightStick");
        public InputAction Fire { get; } = map.AddButton("Fire", "<Gamepad>/rightTrigger", "<Pointer>/press");
    }

    /// <summary>The map "UI": the gamepad's shortcuts. Widgets read pointers and navigation for themselves.</summary>
    public sealed class UIActions(ActionMap map)
    {
        public ActionMap Map { get; } = map;
        public InputAction 左肩键 { get; } = map.AddButton("左肩键", "<Gamepad>/leftShoulder");
        public InputAction 右肩键 { get; } = map.AddButton("右肩键", "<Gamepad>/rightShoulder");
        /// <summary>
        /// The four face buttons are bound by position, so A键 is the lower one whatever the pad
        /// prints on it.
        /// </summary>
        public InputAction X键 { get; } = map.AddButton("X键", "<Gamepad>/buttonWest");
        public InputAction Y键 { get; } = map.AddButton("Y键", "<Gamepad>/buttonNorth");
        public InputAction A键 { get; } = map.AddButton("A键", "<Gamepad>/buttonSouth");
        public InputAction B键 { get; } = map.AddButton("B键", "<Gamepad>/buttonEast");
        public InputAction 选择键 { get; } = map.AddButton("选择键", "<Gamepad>/select");
        public InputAction 开始键 { get; } = map.AddButton("开始键", "<Gamepad>/start");
    }
}
