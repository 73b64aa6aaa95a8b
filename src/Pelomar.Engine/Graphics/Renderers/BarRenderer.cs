using System.Numerics;

namespace Pelomar.Engine;

/// <summary>Draws a small rounded gauge in the world, centred on the object and always upright.</summary>
public sealed class BarRenderer() : Renderer(DrawLayer.Overhead)
{
    /// <summary>From 0 to 1; anything else is clamped, and NaN shows an empty bar.</summary>
    public float Amount = 1;

    public Vector2 Size = new(0.8f, 0.16f);
    public Colour Colour = Colour.Hex("#6fc65a");
    public Colour Back = Colour.Ink;

    /// <summary>How much of the back shows around a full bar.</summary>
    public float Border = 0.035f;

    protected override Rect? LocalBounds => Area;

    protected override Matrix3x2 Placement => UprightPlacement;

    private Rect Area => Rect.Around(Vector2.Zero, Size);

    protected override void Draw(DrawList list)
    {
        list.RoundedRectangle(Area, Size.Y, Back);
        list.RoundedRectangle(Area.Expanded(-Border), Size.Y, Colour, fill: new(FillMode.FromLeft, Amount));
    }
}
