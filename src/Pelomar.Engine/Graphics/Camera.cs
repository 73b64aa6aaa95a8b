using System.Numerics;

namespace Pelomar.Engine;

/// <summary>An upright orthographic view of the world, centred on its object.</summary>
public sealed class Camera : Component
{
    /// <summary>Half the height of the view, in world units.</summary>
    public float HalfHeight = 5;

    /// <summary>What shows where nothing is drawn. It costs nothing, so make it the ground's main colour.</summary>
    public Colour Background = Colour.Ink;

    /// <summary>Laid over the world and under the widgets.</summary>
    public ImageEffect? Effect;

    /// <summary>The camera that is drawn through: the one enabled last.</summary>
    public static Camera? Main => World.Service<Stage>().MainCamera;

    /// <summary>The part of the world that is on the screen.</summary>
    public Rect View => Rect.Around(Owner.DrawPosition, Display.Size / PixelsPerUnit);

    public float PixelsPerUnit => Display.Size.Y / (2 * MathF.Max(HalfHeight, 0.01f));

    internal Matrix3x2 ToScreen =>
        Matrix3x2.CreateScale(PixelsPerUnit) with { Translation = WorldToScreen(Vector2.Zero) };

    /// <summary>Screen points are pixels from the lower left corner.</summary>
    public Vector2 WorldToScreen(Vector2 point) => (point - Owner.DrawPosition) * PixelsPerUnit + Display.Size / 2;

    public Vector2 ScreenToWorld(Vector2 pixel) => (pixel - Display.Size / 2) / PixelsPerUnit + Owner.DrawPosition;

    protected internal override void OnEnabled() => World.Service<Stage>().Cameras.Add(this);

    protected internal override void OnDisabled() => World.Service<Stage>().Cameras.Remove(this);
}
