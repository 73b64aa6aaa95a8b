namespace Pelomar.Content;

/// <summary>
/// Tells when the player turns to a widget and away from it, by pointer or by moving the selection. A finger lifted
/// off the widget leaves it too, but that was a tap: it stays turned to until a finger comes down elsewhere or the
/// mouse or the gamepad takes over, so that a touch player can read what a hover shows.
/// </summary>
public sealed class HoverWatcher : Component, IPointerListener
{
    private bool isUnderPointer;
    private bool isTapped;
    private bool isAnnounced;

    public CallbackList Entered { get; } = new();

    public CallbackList Left { get; } = new();

    public PointerEvent Hears => PointerEvent.Enter | PointerEvent.Exit;

    private bool IsAttended => Widgets.ShowsFocus ? Widgets.Selection == Owner : isUnderPointer || isTapped;

    public void OnPointer(PointerEvent kind, Pointer pointer)
    {
        isUnderPointer = kind == PointerEvent.Enter;
        isTapped = kind == PointerEvent.Exit && pointer.Id != Pointer.MouseId && !pointer.IsDown;
    }

    protected override void OnFrame()
    {
        if (isTapped && IsTurnedAway())
        {
            isTapped = false;
        }

        if (!IsAttended)
        {
            Leave();
        }
    }

    // Later than every leave of the frame, which might take the new card away along with the old.
    protected override void OnLateFrame()
    {
        if (IsAttended && !isAnnounced)
        {
            isAnnounced = true;
            Entered.Raise();
        }
    }

    protected override void OnDisabled()
    {
        isTapped = false;
        Leave();
    }

    private bool IsTurnedAway()
    {
        if (Widgets.ShowsFocus || Input.Mouse.Movement != Vector2.Zero || Input.Mouse.AnyWentDown)
        {
            return true;
        }

        foreach (var touch in Input.Touches)
        {
            if (touch.Began && Widgets.At(touch.Position)?.IsWithin(Owner) != true)
            {
                return true;
            }
        }

        return false;
    }

    private void Leave()
    {
        if (isAnnounced)
        {
            isAnnounced = false;
            Left.Raise();
        }
    }
}
