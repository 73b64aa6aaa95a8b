/*
 * Turns the state of the Selectable on its object into sound and movement. Pointer events play
 * sounds or restart the submit timer, and each late frame picks a goal from the control's state
 * and moves lift towards it. Lift sets the draw offset and the plate's glow, while Draw adds only
 * the focus ring. The object needs a Selectable and a WidgetGroup; a Plate is optional.
 */
namespace Pelomar.Content;

/// <summary>Makes a control answer: it rises under the pointer, sinks when pressed, wears the focus ring.</summary>
public sealed class ControlLook : Visual, IPointerListener
{
    private const float Pace = 14;
    private const float RingGap = 9;

    public string Sound = Sounds.Click;

    /// <summary>How far it rises and sinks.</summary>
    public float Travel = 3;

    /// <summary>A toggle's colour while it is on. Without one, a toggle that is on gets a golden rim.</summary>
    public Colour? OnColour;

    private Selectable control = null!;
    private Plate? plate;
    private float lift;
    /// <summary>
    /// Real seconds since the last submit; 1 is well past the 0.1 that counts as pressed, so a
    /// newly enabled control starts at rest.
    /// </summary>
    private float sinceSubmit = 1;

    public PointerEvent Hears => PointerEvent.Enter | PointerEvent.Select | PointerEvent.Down | PointerEvent.Submit;

    private bool HasFocus => Widgets.ShowsFocus && control.IsSelected && control.Navigation.Mode != FocusMode.None;

    public void OnPointer(PointerEvent kind, Pointer pointer)
    {
        switch (kind)
        {
            case PointerEvent.Enter when control.IsUsable && !Widgets.ShowsFocus:
            case PointerEvent.Select when Widgets.ShowsFocus:
                Audio.Play(Sounds.Hover);
                break;
            case PointerEvent.Down when !control.IsUsable:
                Audio.Play(Sounds.Refuse);
                break;
            case PointerEvent.Submit:
                sinceSubmit = 0;
                break;
        }
    }

    protected override void OnCreated()
    {
        (control, plate) = (Require<Selectable>(), Get<Plate>());
        control.Clicked.Add(() => Audio.Play(Sound));
    }

    protected override void OnEnabled() => (lift, sinceSubmit) = (0, 1);

    protected override void OnLateFrame()
    {
        sinceSubmit += Clock.RealDelta;
        var isUsable = control.IsUsable;
        var isPointedAt = Widgets.ShowsFocus ? HasFocus : control.IsHovered;
        var goal = !isUsable ? 0 : control.IsPressed || sinceSubmit < 0.1f ? -1 : isPointedAt ? 1 : 0;
        // Sinking runs at 28 a second and all else at 14, so from rest a press is fully down in
        // about 0.036 s and a hover fully up in about 0.071 s.
        lift = Maths.MoveTowards(lift, goal, Clock.RealDelta * Pace * (goal < 0 ? 2 : 1));
        Owner.DrawOffset = new Vector2(0, MathF.Round(lift * Travel * Owner.Scale.Y));
        if (plate is not null)
        {
            var isOn = control is Toggle { IsOn: true };
            plate.Glow = MathF.Max(lift, 0);
            // Null leaves the plate its own colour.
            plate.StateColour = !isUsable ? Palette.Disabled : isOn ? OnColour : null;
            plate.IsChosen = isOn && OnColour is null;
        }

        Require<WidgetGroup>().Alpha = isUsable ? 1 : 0.6f;
    }

    protected override void Draw(DrawList list, Rect area)
    {
        if (HasFocus)
        {
            // The gap swings between 8 and 10, and the radius grows with it to keep the ring
            // parallel to the corners.
            var gap = RingGap + MathF.Sin(Clock.RealTime * 6);
            var radius = (plate?.CornerRadius ?? 12) + gap;
            list.Tint = Colour.White;
            list.RoundedRectangle(area.Expanded(gap + 2), radius + 2, Colour.Clear, 9, Colour.Ink);
            list.RoundedRectangle(area.Expanded(gap), radius, Colour.Clear, 5, Palette.Focus);
        }
    }
}
