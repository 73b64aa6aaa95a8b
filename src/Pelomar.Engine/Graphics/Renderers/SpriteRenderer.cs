using System.Numerics;

namespace Pelomar.Engine;

/// <summary>Draws a sprite with its pivot on the object.</summary>
public sealed class SpriteRenderer() : Renderer(DrawLayer.Figures)
{
    public Sprite? Sprite;

    /// <summary>Multiplies the sprite's colours.</summary>
    public Colour Colour = Colour.White;

    public bool FlipX;
    public bool FlipY;
    public SpriteLook Look;
    public Fill Fill;

    /// <summary>A size in place of the sprite's own. A sliced sprite keeps its borders.</summary>
    public Vector2? Size;

    /// <summary>Whether <see cref="Size"/> is covered with copies, centred on the object, and not stretched.</summary>
    public bool Tiled;

    /// <summary>Another part of the same figure, whose colour, flash and flips this part shares.</summary>
    public SpriteRenderer? Leader;

    private Colour flashColour;
    private float flashEnd;
    private float flashSeconds = 1;

    protected override Rect? LocalBounds => Area;

    protected override Matrix3x2 Placement
    {
        get
        {
            // Most parts are not flipped, and multiplying by nothing but ones would change nothing.
            var placement = IsFlipped ? Flips * base.Placement : base.Placement;
            if (Leader is { IsFlipped: true } && Matrix3x2.Invert(Leader.Placement, out var fromFlipped))
            {
                // Mirrored about the leader's pivot, so that a gun changes sides with its body.
                return placement * fromFlipped * Leader.Flips * Leader.Placement;
            }

            return placement;
        }
    }

    private bool IsFlipped => FlipX || FlipY;

    private Matrix3x2 Flips => Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1);

    private Rect Area => (Sprite, Size) switch
    {
        (null, _) => default,
        (_, null) => Sprite.Bounds,
        (_, { } size) => Tiled ? Rect.Around(Vector2.Zero, size) : new Rect(-Sprite.Pivot * size, size),
    };

    private Colour FlashNow => flashColour.Faded(Maths.Clamp01((flashEnd - Clock.Time) / flashSeconds));

    /// <summary>Covers the sprite with a colour, white unless given, that fades in game time.</summary>
    public void Flash(float seconds = 0.12f, Colour? colour = null) =>
        (flashColour, flashSeconds, flashEnd) = (colour ?? Colour.White, seconds, Clock.Time + seconds);

    protected override void Draw(DrawList list)
    {
        var colour = Leader is null ? Colour : Colour * Leader.Colour;
        Draw(list, colour, Look);
        if ((Leader ?? this).FlashNow is { A: > 0 } flash)
        {
            Draw(list, flash.Faded(colour.A), SpriteLook.Silhouette);
        }
    }

    private void Draw(DrawList list, Colour colour, SpriteLook look)
    {
        if (Sprite is null)
        {
            return;
        }

        if (Tiled)
        {
            list.Tiled(Sprite, Area, Sprite.Size, colour);
        }
        else if (Size is not null && Sprite.IsSliced)
        {
            list.NineSlice(Sprite, Area, colour, 1 / Sprite.ArtUnits, Fill, look);
        }
        else
        {
            list.Sprite(Sprite, Area, colour, Fill, look);
        }
    }
}
