namespace Pelomar.Gameplay;

/// <summary>Marks its object's place, or points to it from the edge while it is off the screen.</summary>
public sealed class WaypointIndicator : Component
{
    /// <summary>A child whose art points to the right.</summary>
    [Authored] public SceneObject Marker = null!;

    /// <summary>World units kept between the marker and the screen's edge.</summary>
    public Vector2 Margin = new(0.9f);

    public bool IsShown
    {
        get => Marker.IsActiveSelf;
        set => Marker.SetActive(value);
    }

    protected override void OnLateFrame()
    {
        if (!IsShown || Camera.Main is not { } camera)
        {
            return;
        }

        var centre = camera.Owner.DrawPosition;
        var reach = Vector2.Max(Display.Size / camera.PixelsPerUnit / 2f - Margin, Vector2.Zero);
        Marker.Position = Vector2.Clamp(Position, centre - reach, centre + reach);
        Marker.Rotation = (Position - centre).Angle;
    }
}
