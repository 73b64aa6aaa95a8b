using System.Numerics;

namespace Pelomar.Engine;

/// <summary>A camera's full-screen effect: darkened corners and a wash of colour.</summary>
public sealed record ImageEffect
{
    /// <summary>The colour of the screen's corners; its alpha is the strength.</summary>
    public Colour Vignette { get; init; }

    /// <summary>Where the vignette begins, from 0 at the centre to 1 in the corners.</summary>
    public float VignetteStart { get; init; } = 0.65f;

    /// <summary>Covers the whole picture. Unless it is clear, it costs a full pass over the screen.</summary>
    public Colour Wash { get; init; }

    internal void Draw(DrawList list, Vector2 screen)
    {
        list.Rectangle(new(Vector2.Zero, screen), Wash);

        // An ellipse through the corners, in two bands so that the shade sets in gently.
        list.Transform = Matrix3x2.CreateScale(screen * 0.71f) with { Translation = screen / 2 };
        var middle = (VignetteStart + 1) / 2;
        list.Halo(Vector2.Zero, VignetteStart, middle, Vignette.Faded(0), Vignette.Faded(0.3f));
        list.Halo(Vector2.Zero, middle, 1, Vignette.Faded(0.3f), Vignette);
    }
}
