using System.Numerics;

namespace Pelomar.Engine;

/// <summary>Tiles a sprite over the whole view, optionally sliding with the viewer as if it were far away.</summary>
public sealed class BackdropRenderer() : Renderer(DrawLayer.Backdrop)
{
    public Sprite? Sprite;
    public Colour Colour = Colour.White;

    /// <summary>How much of the viewer's movement it shares: 0 lies in the world, 1 is infinitely far.</summary>
    public float Parallax;

    /// <summary>World units a second that the tiles drift.</summary>
    public Vector2 Drift;

    /// <summary>Where the viewer is; the camera's position unless set.</summary>
    public Vector2? Viewpoint;

    protected override Matrix3x2 Placement => Matrix3x2.Identity;

    protected override void Draw(DrawList list)
    {
        if (Sprite is not null && Camera.Main?.View is { } view)
        {
            var origin = Position + (Viewpoint ?? view.Centre) * Parallax + Drift * Clock.Time;
            list.Tiled(Sprite, view, Sprite.Size * Vector2.Abs(Owner.Scale), Colour, origin - view.Min);
        }
    }
}
