namespace Pelomar.Engine;

/// <summary>What can happen to a widget.</summary>
[Flags]
public enum PointerEvent
{
    None = 0,

    /// <summary>Goes to the widget under the pointer and to all its ancestors, as does <see cref="Exit"/>.</summary>
    Enter = 1 << 0,
    Exit = 1 << 1,
    Down = 1 << 2,

    /// <summary>Goes to the widget that was pressed, wherever the pointer is by then.</summary>
    Up = 1 << 3,

    /// <summary>Pressed and released on the same widget, with nothing dragged in between.</summary>
    Click = 1 << 4,
    BeginDrag = 1 << 5,
    Drag = 1 << 6,
    EndDrag = 1 << 7,

    /// <summary>A press that began on a widget and has moved is released over this one.</summary>
    Drop = 1 << 8,
    Scroll = 1 << 9,

    /// <summary>It has become the selection.</summary>
    Select = 1 << 10,
    Deselect = 1 << 11,

    /// <summary>Enter or the gamepad's south button, while it is the selection.</summary>
    Submit = 1 << 12,

    /// <summary>Escape or the gamepad's east button, while the selection is on or inside it.</summary>
    Back = 1 << 13,

    Dragging = BeginDrag | Drag | EndDrag,
}
