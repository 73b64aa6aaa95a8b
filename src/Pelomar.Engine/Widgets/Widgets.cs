namespace Pelomar.Engine;

/// <summary>What all widgets share: the selection, the pointers and the picture.</summary>
public static class Widgets
{
    /// <summary>What the gamepad and the arrow keys operate. It may be hidden, but never destroyed.</summary>
    public static SceneObject? Selection
    {
        get => State.Focus.Selection;
        set => State.Focus.Selection = value;
    }

    /// <summary>Whether the player last used buttons, not a pointer, and so needs to see the selection.</summary>
    public static bool ShowsFocus => State.Focus.IsShown;

    /// <summary>Whether the mouse or any finger lies over a widget that takes the pointer.</summary>
    public static bool IsPointerOverWidget => State.Pointers.IsAnyOverWidget;

    public static bool IsTyping => Input.Keyboard.IsClaimed;

    internal static WidgetService State => World.Service<WidgetService>();

    /// <summary>The front-most widget that takes the pointer at a point of the screen.</summary>
    public static SceneObject? At(Vector2 point) => State.HitTest(point);

    /// <summary>True for the first caller of a frame, so that one press of "back" closes one thing only.</summary>
    public static bool TryTakeBack() => State.Focus.TryTakeBack();

    /// <summary>Paints every canvas, back to front.</summary>
    public static void Draw(DrawList list) => State.Draw(list);
}
