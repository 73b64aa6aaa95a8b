namespace Pelomar.Content;

/// <summary>Tells when the player turns to a widget and away from it, by pointer or by moving the selection.</summary>
public sealed class HoverWatcher : Component, IPointerListener
{
    private bool isUnderPointer;
    private bool isAnnounced;

    public CallbackList Entered { get; } = new();

    public CallbackList Left { get; } = new();

    public PointerEvent Hears => PointerEvent.Enter | PointerEvent.Exit;

    private bool IsAttended => Widgets.ShowsFocus ? Widgets.Selection == Owner : isUnderPointer;

    public void OnPointer(PointerEvent kind, Pointer pointer) => isUnderPointer = kind == PointerEvent.Enter;

    protected override void OnFrame()
    {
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

    protected override void OnDisabled() => Leave();

    private void Leave()
    {
        if (isAnnounced)
        {
            isAnnounced = false;
            Left.Raise();
        }
    }
}
