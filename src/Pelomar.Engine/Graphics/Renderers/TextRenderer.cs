using System.Numerics;

namespace Pelomar.Engine;

/// <summary>Draws outlined text in the world, aligned on the object and always upright.</summary>
public sealed class TextRenderer() : Renderer(DrawLayer.Overhead)
{
    public string Text = "";
    public Colour Colour = Colour.White;

    /// <summary>Like all measurements here, in art units: 64 to a world unit.</summary>
    public float FontSize = 24;

    public float OutlineWidth = 3;
    public Colour OutlineColour = Colour.Ink;
    public TextAlign Align = TextAlign.Centre;

    /// <summary>The length at which lines break; 0 never breaks them.</summary>
    public float WrapWidth;

    private readonly TextLayout layout = new();

    protected override Matrix3x2 Placement => Matrix3x2.CreateScale(1 / Sprite.ArtUnits) * UprightPlacement;

    protected override void Draw(DrawList list)
    {
        // Fading goes through the tint, so that it needs no new layout.
        var style = new TextStyle(FontSize)
        {
            Colour = Colour.WithAlpha(1),
            Bold = true,
            Align = Align,
            Wrap = WrapWidth > 0,
            OutlineWidth = OutlineWidth,
            OutlineColour = OutlineColour,
        };
        var box = new Rect(-WrapWidth * (int)Align / 2, 0, WrapWidth, 0);
        list.Tint = list.Tint.Faded(Colour.A);
        list.Text(layout.Set(Text, style, box.Size), box);
    }
}
