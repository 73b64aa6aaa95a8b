/*
 * Lists the keys, buttons and text endings that explain an action on each device; Coach.AddTask
 * puts the prefixes before the endings.
 */
using static Pelomar.Engine.GamepadButton;

namespace Pelomar.Content;

/// <summary>How something is done on each device, in texts that begin 教程_操作_ and 教程_触屏_.</summary>
public sealed record Instructions(
    IReadOnlyList<(string Key, string Text)> Keys,
    IReadOnlyList<(GamepadButton Button, string Text)> Buttons,
    string Touch)
{
    public static readonly Instructions Walk = new([("WASD", "移动")], [(LeftStickPress, "移动")], "移动");

    public static readonly Instructions Shoot =
        new([(MouseKey.Left, "鼠标开火")], [(RightStickPress, "瞄准"), (RightTrigger, "开火")], "射击");

    public static readonly Instructions Skill = new([(MouseKey.Right, "技能")], [(LeftTrigger, "技能")], "技能");
    public static readonly Instructions Park = new([(MouseKey.Left, "点基地车")], [(North, "选择"), (South, "放下")], "建造");

    /// <summary>
    /// Only the keyboard's slot key varies: Build("2") shows 2 and then the left mouse button,
    /// while the gamepad and touch hints stay the same.
    /// </summary>
    public static Instructions Build(string slotKey) =>
        new([(slotKey, "选择"), (MouseKey.Left, "放下")], [(RightShoulder, "选择"), (North, "建造"), (South, "放下")], "建造");
}
