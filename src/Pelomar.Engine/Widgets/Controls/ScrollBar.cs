/*
 * Draws a track with a thumb and turns presses and drags on it into scrolling. ScrollView calls
 * Follow in its late frame to supply itself and the thumb's share of the track. The position is
 * not stored here: Value reads and writes the view's Progress.
 */
using System.Numerics;

namespace Pelomar.Engine;

/// <summary>Shows how far a scroll view is scrolled, and scrolls it when dragged.</summary>
public sealed class ScrollBar : Visual, IPointerListener
{
    private const float ShortestThumb = 0.12f;

    public Colour TrackColour;
    public float Thickness = 10;

    private ScrollView? view;
    private float thumbShare = 1;
    private float grip;

    /// <summary>0 at the bottom or left end, 1 at the top or right end.</summary>
    public float Value
    {
        get => view?.Progress[Axis] ?? 1;
        set => view?.Progress = view.Progress.WithElement(Axis, Maths.Clamp01(value));
    }

    public PointerEvent Hears => PointerEvent.Down | PointerEvent.Dragging;

    private int Axis => view is { Vertical: false } ? 0 : 1;

    private float ThumbStart => Value * (1 - thumbShare);

    public void OnPointer(PointerEvent kind, Pointer pointer)
    {
        var at = Box.FractionAt(pointer.Position)[Axis];
        if (kind == PointerEvent.Down)
        {
            // A press on the thumb holds it at that point; one beside it centres the thumb there.
            // With a share of 0.2 and Value 0.5, ThumbStart is 0.4, so a press at 0.45 grips at
            // 0.05 and Value stays (0.45 - 0.05) / 0.8 = 0.5.
            grip = at >= ThumbStart && at <= ThumbStart + thumbShare ? at - ThumbStart : thumbShare / 2;
        }

        Value = (at - grip) / (1 - thumbShare);
    }

    internal void Follow(ScrollView scrolled)
    {
        view = scrolled;
        var (seen, whole) = (view.Viewport.Size[Axis], view.Content.Size[Axis]);
        thumbShare = Maths.Clamp(seen / whole, ShortestThumb, 1);
        // An active bar thus has a thumb share below 1, which the division in OnPointer needs.
        Owner.SetActive(whole > seen + 1);
    }

    protected internal override void Draw(DrawList list, Rect area)
    {
        var track = Rect.Around(area.Centre, area.Size.WithElement(1 - Axis, Thickness));
        var thumb = new Rect(Vector2.Zero.WithElement(Axis, ThumbStart), Vector2.One.WithElement(Axis, thumbShare));
        list.RoundedRectangle(track, Thickness, TrackColour);
        list.RoundedRectangle(track.Part(thumb), Thickness, Colour);
    }
}
