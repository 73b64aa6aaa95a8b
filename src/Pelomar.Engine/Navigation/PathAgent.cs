namespace Pelomar.Engine;

/// <summary>Walks its object's <see cref="Body"/> to a destination, round obstacles and through crowds.</summary>
public sealed class PathAgent : Component
{
    // Seconds from standing to full speed; it also rounds off turns.
    private const float ResponseTime = 0.12f;
    private const float ClosestApproach = 0.02f;
    private const float SameGoalDistance = 0.05f;

    // Crowds shove agents off their paths, so each looks at its own every so many steps.
    private const int StepsBetweenChecks = 10;

    /// <summary>
    /// The map to plan on. Without one, or without a way on it, the agent heads straight for its goal.
    /// </summary>
    public NavigationMap? Map;

    public float MaxSpeed = 3.5f;

    /// <summary>How far short of the destination it stops.</summary>
    public float StoppingDistance = 0.1f;

    /// <summary>The room it needs at corners and in gaps; 0 works it out from its collider.</summary>
    public float AvoidanceRadius;

    /// <summary>An agent shoulders through those with a higher number instead of going round them.</summary>
    public int AvoidancePriority = 50;

    private readonly List<Vector2> path = [];
    private readonly Avoidance avoidance = new();
    private Collider? collider;
    private WalkableArea? plannedOn;
    private Vector2 plannedFrom;
    private bool needsPlan;
    private int waypoint;
    private float lengthAfterWaypoint;
    private int stepsToCheck;

    public bool HasDestination { get; private set; }

    public Vector2 Destination { get; private set; }

    /// <summary>The velocity of its own walking, without shoves.</summary>
    public Vector2 Velocity { get; private set; }

    /// <summary>The way it is heading, of length 1, or zero when it stands.</summary>
    public Vector2 MovingDirection => Velocity.Normalised;

    /// <summary>Not trying to get anywhere just now: it has no goal, has arrived or is waiting in a crowd.</summary>
    internal bool IsStanding { get; private set; } = true;

    /// <summary>
    /// The length of the way it still has to go. Of two in each other's way, the one with less goes first.
    /// </summary>
    internal float Remaining { get; private set; }

    private WalkableArea? Area => Map.IsAlive ? Map.Area : null;

    /// <summary>
    /// Heads for a point. The path is planned in the next physics step, and kept while the point stays.
    /// </summary>
    public void SetDestination(Vector2 point)
    {
        if (HasDestination && Vector2.Distance(point, Destination) < SameGoalDistance)
        {
            return;
        }

        avoidance.AllowFor(Vector2.Distance(point, Destination));
        (Destination, HasDestination, needsPlan) = (point, true, true);
    }

    /// <summary>Drops the destination and stands still at once. Motion from forces goes on.</summary>
    public void Stop()
    {
        (HasDestination, IsStanding, Velocity) = (false, true, Vector2.Zero);
        avoidance.StartOver();
    }

    protected internal override void OnStart()
    {
        Owner.GetOrAdd<Body>().Agent = this;
        collider = Get<Collider>();
    }

    protected internal override void OnDisabled() => Stop();

    protected internal override void OnPhysicsStep()
    {
        if (!HasDestination)
        {
            return;
        }

        var wanted = MaxSpeed > 0 ? WantedVelocity(Position) : Vector2.Zero;
        IsStanding = wanted == Vector2.Zero;
        Velocity = IsStanding ? wanted : Vector2.Lerp(Velocity, wanted, Clock.PhysicsStep * 3 / ResponseTime);
    }

    private Vector2 WantedVelocity(Vector2 position)
    {
        KeepPathFresh(position);
        bool isLastLeg = waypoint == path.Count - 1;
        var way = (isLastLeg ? path[waypoint] : AimRoundCorner()) - position;
        float length = way.Length();
        Remaining = Vector2.Distance(position, path[waypoint]) + lengthAfterWaypoint;
        float left = isLastLeg ? length - StoppingDistance : length;
        if (left < ClosestApproach)
        {
            // Round a bend it goes on even where the next leg cannot be seen from the map, as beside a narrow gap.
            if (!isLastLeg)
            {
                HeadFor(waypoint + 1);
                avoidance.ChooseSideAfresh();
            }

            return Vector2.Zero;
        }

        var direction = way / length;
        if (collider is { Solid: not null })
        {
            direction = avoidance.Steer(this, collider, direction);
        }

        return direction * (isLastLeg ? MathF.Min(MaxSpeed, left / ResponseTime) : MaxSpeed);
    }

    private void KeepPathFresh(Vector2 position)
    {
        var area = Area;
        if (needsPlan || area != plannedOn)
        {
            Plan(position, area);
            return;
        }

        bool isDue = --stepsToCheck <= 0;
        bool hasCornerAhead = waypoint < path.Count - 1;
        if (area is null || !(isDue || (hasCornerAhead && Vector2.DistanceSquared(position, path[waypoint]) < 1)))
        {
            return;
        }

        var foothold = area.Clamp(position);
        if (hasCornerAhead && area.IsClear(foothold, path[waypoint + 1]))
        {
            HeadFor(waypoint + 1);
            avoidance.ChooseSideAfresh();
        }
        else if (isDue && !area.IsClear(foothold, path[waypoint]))
        {
            Plan(position, area);
        }

        stepsToCheck = isDue ? StepsBetweenChecks : stepsToCheck;
    }

    private void Plan(Vector2 position, WalkableArea? area)
    {
        if (area != plannedOn)
        {
            avoidance.StartOver();
        }

        path.Clear();
        if (area is null || !Map!.AppendPath(position, Destination, path))
        {
            path.Add(Destination);
        }

        (plannedOn, plannedFrom, needsPlan, stepsToCheck) = (area, position, false, StepsBetweenChecks);
        HeadFor(0);
    }

    private void HeadFor(int index)
    {
        (waypoint, lengthAfterWaypoint) = (index, 0);
        for (int i = index + 1; i < path.Count; i++)
        {
            lengthAfterWaypoint += Vector2.Distance(path[i - 1], path[i]);
        }
    }

    /// <summary>
    /// A point just outside the next bend, further out for an agent that is wider than the map allows for.
    /// </summary>
    private Vector2 AimRoundCorner()
    {
        Vector2 corner = path[waypoint], before = waypoint == 0 ? plannedFrom : path[waypoint - 1];
        Vector2 arriving = (corner - before).Normalised, leaving = (path[waypoint + 1] - corner).Normalised;
        float radius = AvoidanceRadius > 0 ? AvoidanceRadius : collider?.Squeezed(collider.StepShape).InnerRadius ?? 0;
        return corner + (arriving - leaving).Normalised * (MathF.Max(0, radius - Map!.Clearance) + 0.05f);
    }
}
