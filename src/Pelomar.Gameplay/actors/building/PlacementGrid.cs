namespace Pelomar.Gameplay;

/// <summary>The half-unit grid on which units are put down.</summary>
public static class PlacementGrid
{
    /// <summary>Reserved ground, buildings, traps and scenery.</summary>
    public static readonly LayerMask Blockers = LayerMask.Of(10, 13, 14, 16);

    /// <summary>Of those, the ground that never opens: reserved ground and scenery.</summary>
    public static readonly LayerMask ClosedGround = LayerMask.Of(10, 16);

    /// <summary>Of those, what players put down: buildings and traps.</summary>
    public static readonly LayerMask Placed = LayerMask.Of(13, 14);

    /// <summary>Lets units stand edge to edge.</summary>
    private const float Slack = 0.1f;

    public static Vector2 Snap(Vector2 point) => new(Snap(point.X), Snap(point.Y));

    /// <summary>The ground that a unit takes up where it is put down.</summary>
    /// <remarks>
    /// A unit with a building's footprint sizes its box from that footprint only as it is made, so the box of its
    /// template tells nothing of it: the base car's was a turret's square.
    /// </remarks>
    public static Vector2 FootprintOf(Template unit) => unit.Get<模块_基本属性>() is { 启用建筑体积: true } building
        ? building.建筑体积
        : unit.Get<BoxCollider>()?.Size ?? unit.Get<模块_基本属性>()?.建筑体积 ?? Vector2.Zero;

    /// <summary>Whether nothing of these layers lies under a footprint here; a footprint of no size needs no room.</summary>
    public static bool IsFree(Vector2 place, Vector2 footprint, LayerMask layers) =>
        footprint.X <= 0f || footprint.Y <= 0f || Physics.OverlapBox(place, footprint - new Vector2(Slack), layers) is null;

    private static float Snap(float value) =>
        MathF.Abs(value % 1f) is > 0.25f and < 0.75f ? MathF.Floor(value) + 0.5f : MathF.Round(value);
}
