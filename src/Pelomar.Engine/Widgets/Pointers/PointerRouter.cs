/*
 * Moves one Pointer per finger and one for the mouse to whatever WidgetService.HitTest finds, then
 * passes on presses, releases and scrolling. WidgetService calls Update in the Pointer stage right
 * after layout, so hits match the current rectangles. Moving comes before pressing, so that a
 * press meets this frame's widget.
 */
namespace Pelomar.Engine;

/// <summary>Turns the state of the mouse and the touch screen into pointers.</summary>
internal sealed class PointerRouter(WidgetService widgets)
{
    private readonly Dictionary<int, Pointer> fingers = [];

    // A mouse left lying on a widget must not count while the player uses a finger.
    private bool isMouseResting;

    public Pointer Mouse { get; } = new(Pointer.MouseId, Vector2.Zero);

    public bool IsAnyOverWidget { get; private set; }

    public void Update()
    {
        IsAnyOverWidget = false;
        foreach (var touch in Input.Touches)
        {
            Follow(touch);
        }

        // Last, because a touch sets isMouseResting: the mouse then hits nothing in this same
        // frame, unless it moved or a button went down.
        FollowMouse(Input.Mouse);
    }

    private void FollowMouse(MouseDevice mouse)
    {
        if (mouse.Movement != Vector2.Zero || mouse.AnyWentDown)
        {
            isMouseResting = false;
            widgets.Focus.IsShown = false;
        }

        Mouse.MoveTo(mouse.Position, isMouseResting ? null : widgets.HitTest(mouse.Position));
        IsAnyOverWidget |= Mouse.Over is not null;
        if (mouse.WentDown(MouseButton.Left))
        {
            Mouse.Press();
        }

        if (!mouse.IsHeld(MouseButton.Left))
        {
            Mouse.Release();
        }

        if (mouse.Wheel != 0)
        {
            Mouse.Scroll(mouse.Wheel);
        }
    }

    private void Follow(Touch touch)
    {
        (isMouseResting, widgets.Focus.IsShown) = (true, false);
        if (!fingers.TryGetValue(touch.FingerId, out var finger))
        {
            fingers[touch.FingerId] = finger = new Pointer(touch.FingerId, touch.Position);
        }

        finger.MoveTo(touch.Position, widgets.HitTest(touch.Position));
        IsAnyOverWidget |= finger.Over is not null;
        if (touch.Began)
        {
            finger.Press();
        }

        // Checked after Began, so a touch that starts and ends within one frame is both pressed
        // and released.
        if (touch.Ended)
        {
            finger.Release();
            finger.Hover(null);
            fingers.Remove(touch.FingerId);
        }
    }
}
