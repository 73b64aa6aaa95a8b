namespace Pelomar.Dev;

/// <summary>Walks the hero to a goal, round the scenery and the buildings and clear of enemies.</summary>
public sealed class Footwork(FieldView view, RandomSource whim)
{
    private const float Stride = 0.7f;
    private const float SidestepSeconds = 0.6f;

    private static readonly LayerMask Solid = LayerMask.Of(Layers.Buildings, Layers.Scenery, Layers.Fence);
    private static readonly Vector2 Girth = new(0.5f);
    private static readonly Vector2[] Compass = [.. Enumerable.Range(0, 8).Select(i => Maths.Direction(i * 45f))];

    private List<Vector2> path = [];
    private (Vector2 Spot, float Time) lastProgress;
    private Vector2 heading;
    private float sidestepEnd;

    /// <summary>The direction to walk in, or zero to stand.</summary>
    /// <param name="closeEnough">How near to the goal it has to get.</param>
    /// <param name="berth">How far to keep from enemies.</param>
    public Vector2 Towards(Vector2 goal, float closeEnough, float berth)
    {
        if (Clock.Time < sidestepEnd)
        {
            return heading;
        }

        var here = view.Hero.Position;
        var wish = Escape(here, berth);
        if (Vector2.Distance(here, goal) > closeEnough)
        {
            wish += (Waypoint(here, goal) - here).Normalised;
        }

        if (wish.Length() < 0.3f || Vector2.Distance(here, lastProgress.Spot) > 1.2f)
        {
            lastProgress = (here, Clock.Time);
        }

        if (Clock.Time - lastProgress.Time < 1.5f)
        {
            return heading = wish.Length() < 0.3f ? Vector2.Zero : OpenWay(here, wish.Normalised);
        }

        (lastProgress, sidestepEnd) = ((here, Clock.Time), Clock.Time + SidestepSeconds);
        return heading = OpenWay(here, whim.Direction());
    }

    private static bool IsOpen(Vector2 spot) =>
        Battlefield.Bounds.Contains(spot) && Physics.OverlapBox(spot, Girth, Solid) is null;

    // Keeping to the last heading settles which way to go round a thing.
    private Vector2 OpenWay(Vector2 here, Vector2 wish) => Compass
        .OrderByDescending(way => Vector2.Dot(way, wish + (0.35f * heading)))
        .FirstOrDefault(way => IsOpen(here + (way * Stride)), wish);

    private Vector2 Escape(Vector2 here, float berth)
    {
        var push = Vector2.Zero;
        foreach (var enemy in view.Enemies)
        {
            var away = here - enemy.Position;
            var room = berth + (enemy.HasRole(单位定位枚举.高价值目标) && berth > 2f ? 1f : 0f);
            if (away.Length() < room)
            {
                push += away.Normalised * (1.2f + (room - away.Length()));
            }
        }

        // Backing off towards the base car leads pursuers under the guns, and not into a corner.
        return push == Vector2.Zero ? push : push + (0.5f * (view.Car.Position - here).Normalised);
    }

    private Vector2 Waypoint(Vector2 here, Vector2 goal)
    {
        FieldView.Ground.RequestPath(here, goal, found => path = found ?? []);
        return path.Skip(1).FirstOrDefault(corner => Vector2.Distance(corner, here) > Stride, goal);
    }
}
