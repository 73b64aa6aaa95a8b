namespace Pelomar.Engine;

/// <summary>Draws a circle around the object, with a glow that fades inwards. Lengths follow its scale.</summary>
public sealed class RingRenderer() : Renderer(DrawLayer.Marks)
{
    /// <summary>To the outer edge of the line.</summary>
    public float Radius = 0.5f;

    public float Width = 0.04f;
    public Colour Colour = Colour.White;

    /// <summary>The colour just inside the line.</summary>
    public Colour Glow;

    /// <summary>How far the glow reaches towards the centre, as a share of the radius.</summary>
    public float GlowDepth = 0.3f;

    /// <summary>The number of dashes; 0 draws an unbroken line.</summary>
    public int Dashes;

    /// <summary>Degrees a real second that the dashes travel.</summary>
    public float Spin;

    /// <summary>How much of an unbroken line is drawn, clockwise from the top.</summary>
    public float Amount = 1;

    protected override Rect? LocalBounds => Rect.Around(Vector2.Zero, new(Radius * 2));

    protected override void Draw(DrawList list)
    {
        if (!(Radius * list.PixelsPerUnit > 0.5f))
        {
            return;
        }

        var width = Maths.Clamp(Width, 0, Radius);
        var middle = Radius - width / 2;
        if (Glow.A > 0)
        {
            list.Halo(Vector2.Zero, middle * (1 - GlowDepth), middle, Glow.Faded(0), Glow);
        }

        if (Dashes == 0)
        {
            list.Arc(Vector2.Zero, middle, width, Colour, 90, -360 * Maths.Clamp01(Amount));
        }

        for (var dash = 0; dash < Dashes; dash++)
        {
            list.Arc(Vector2.Zero, middle, width, Colour, Spin * Clock.RealTime + 360f * dash / Dashes, 216f / Dashes);
        }
    }
}
