namespace Pelomar.Engine;

/// <summary>A control: it can be hovered, pressed and selected. How that looks is left to other components.</summary>
public class Selectable : Widget, IPointerListener
{
    public bool Interactable = true;
    public FocusLinks Navigation = new(FocusMode.Automatic);

    private int hoveringPointers;
    private int pressedInFrame = -1;

    /// <summary>Raised by a click or a submit, after the control has done its own work.</summary>
    public CallbackList Clicked { get; } = new();

    public bool IsHovered => hoveringPointers > 0;

    public bool IsPressed { get; private set; }

    public bool IsSelected => Widgets.Selection == Owner;

    /// <summary>Shown and interactable, with no group above it locked.</summary>
    public bool IsUsable => IsRunning && Interactable && WidgetGroup.Allows(Owner);

    public bool IsNavigable => Navigation.Mode != FocusMode.None && IsUsable;

    /// <summary>False while it is scrolled out of its list.</summary>
    public bool IsInSight => Owner.GetInParents<ScrollView>()?.Viewport.ScreenArea.Overlaps(Box.ScreenArea) != false;

    public virtual PointerEvent Hears =>
        PointerEvent.Enter | PointerEvent.Exit | PointerEvent.Down | PointerEvent.Up | PointerEvent.Click
        | PointerEvent.Submit;

    public void Select() => Widgets.Selection = Owner;

    /// <summary>Selects it and scrolls the list around it, if there is one, until it is in sight.</summary>
    public void SelectAndReveal()
    {
        Owner.GetInParents<ScrollView>()?.Reveal(Box);
        Select();
    }

    /// <summary>
    /// Does what a click does, if the control is usable. It answers one press a frame: a click and its shortcut, or
    /// two devices, that land in the same frame are one press, not a purchase made twice or a switch flipped back.
    /// </summary>
    public void Click()
    {
        if (IsUsable && pressedInFrame != Clock.Frame)
        {
            pressedInFrame = Clock.Frame;
            OnClick();
            Clicked.Raise();
        }
    }

    /// <summary>Where the selection goes from here in one of the four directions.</summary>
    public Selectable? Neighbour(Vector2 direction) => (Navigation.Mode, direction) switch
    {
        (FocusMode.Explicit, { Y: > 0 }) => IfNavigable(Navigation.Up),
        (FocusMode.Explicit, { Y: < 0 }) => IfNavigable(Navigation.Down),
        (FocusMode.Explicit, _) => IfNavigable(direction.X < 0 ? Navigation.Left : Navigation.Right),
        (FocusMode.Automatic, _) or (FocusMode.Horizontal, { Y: 0 }) or (FocusMode.Vertical, { X: 0 }) =>
            Widgets.State.Focus.Nearest(this, direction, Navigation.WrapsAround),
        _ => null,
    };

    public virtual void OnPointer(PointerEvent kind, Pointer pointer)
    {
        switch (kind)
        {
            case PointerEvent.Enter or PointerEvent.Exit:
                hoveringPointers = Math.Max(hoveringPointers + (kind == PointerEvent.Enter ? 1 : -1), 0);
                break;
            case PointerEvent.Down or PointerEvent.Up:
                IsPressed = kind == PointerEvent.Down && IsUsable;
                break;
            case PointerEvent.Click or PointerEvent.Submit:
                Click();
                break;
        }
    }

    /// <summary>Lets a control use an arrow itself; true keeps the selection where it is.</summary>
    protected internal virtual bool Adjust(Vector2 direction) => false;

    protected virtual void OnClick()
    {
    }

    protected internal override void OnEnabled() => Widgets.State.Focus.Controls.Add(this);

    protected internal override void OnDisabled()
    {
        IsPressed = false;
        Widgets.State.Focus.Controls.Remove(this);
    }

    private static Selectable? IfNavigable(Selectable? control) => control is { IsNavigable: true } ? control : null;
}
