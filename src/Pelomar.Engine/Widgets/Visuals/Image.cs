/*
 * Draws through one switch on sprite and fit, whose cases are tried from the top. The corner and
 * outline fields count only without a sprite, Look only with one.
 */
namespace Pelomar.Engine;

/// <summary>A sprite, or without one a rounded rectangle; whole or filled in part.</summary>
public class Image : Visual
{
    public Sprite? Sprite;
    public ImageFit Fit;
    public SpriteLook Look;
    public FillMode FillMode;
    public float CornerRadius;
    public float OutlineWidth;
    public Colour OutlineColour = Colour.Ink;

    /// <summary>How much is shown under a <see cref="FillMode"/>: clamped to 0..1, and 0 for NaN.</summary>
    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    protected internal override void Draw(DrawList list, Rect area)
    {
        var fill = new Fill(FillMode, FillAmount);
        switch (Sprite, Fit)
        {
            // Without a sprite only Stretch draws: Contain and Cover match no case.
            case (null, ImageFit.Stretch):
                list.RoundedRectangle(area, CornerRadius, Colour, OutlineWidth, OutlineColour, fill);
                break;
            case ({ IsSliced: true } sprite, ImageFit.Stretch):
                list.NineSlice(sprite, area, Colour, fill: fill, look: Look);
                break;
            case ({ } sprite, ImageFit.Cover):
                // The larger ratio covers both sides: a 50 by 50 sprite in a 200 by 100 area has
                // ratios 4 and 2, so it is drawn 200 by 200 and the clip cuts it to the area.
                var scale = area.Size / sprite.Size;
                var whole = Rect.Around(area.Centre, sprite.Size * MathF.Max(scale.X, scale.Y));
                list.PushClip(area);
                list.Sprite(sprite, whole, Colour, fill, Look);
                list.PopClip();
                break;
            case ({ } sprite, _):
                list.Sprite(sprite, Fit == ImageFit.Contain ? area.Fit(sprite.Size) : area, Colour, fill, Look);
                break;
        }
    }
}
