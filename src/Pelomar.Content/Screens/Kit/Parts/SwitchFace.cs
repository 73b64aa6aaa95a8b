/*
 * Draws a switch whose knob and colours follow one travel value, 0 for off and 1 for on, which
 * chases the toggle's state each frame.
 */
namespace Pelomar.Content;

/// <summary>The sliding knob of the toggle above it.</summary>
public sealed class SwitchFace : Visual
{
    private Toggle toggle = null!;
    private float travel;

    protected override void OnEnabled()
    {
        toggle = Owner.GetInParents<Toggle>()!;
        // Starts at the present state, so a switch shown already on does not slide there.
        travel = toggle.IsOn ? 1 : 0;
    }

    protected override void OnFrame() => travel = Maths.MoveTowards(travel, toggle.IsOn ? 1 : 0, Clock.RealDelta * 9);

    protected override void Draw(DrawList list, Rect area)
    {
        var radius = area.Height / 2;
        // In an 80 by 40 area the centre runs from 20 to 60, leaving the knob 3 units from either
        // end.
        var centre = area.Min + new Vector2(radius + (travel * (area.Width - area.Height)), radius);
        var knob = Rect.Around(centre, new(area.Height - 6));
        list.RoundedRectangle(area, radius, Colour.Lerp(Palette.Track, Palette.Good, travel), 4, Colour.Ink);
        list.RoundedRectangle(knob, radius, Colour.Lerp(Palette.Muted, Palette.Text, travel), 4, Colour.Ink);
    }
}
