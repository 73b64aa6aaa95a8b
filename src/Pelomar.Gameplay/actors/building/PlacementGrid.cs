namespace Pelomar.Gameplay;

/// <summary>The half-unit grid on which units are put down.</summary>
public static class PlacementGrid
{
    /// <summary>Reserved ground, buildings, traps and scenery.</summary>
    public static readonly LayerMask Blockers = LayerMask.Of(10, 13, 14, 16);

    public static Vector2 Snap(Vector2 point) => new(Snap(point.X), Snap(point.Y));

    private static float Snap(float value) =>
        MathF.Abs(value % 1f) is > 0.25f and < 0.75f ? MathF.Floor(value) + 0.5f : MathF.Round(value);
}
