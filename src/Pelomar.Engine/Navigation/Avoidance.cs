namespace Pelomar.Engine;

/// <summary>
/// Turns one agent aside from what stands right before it and is not on the map: buildings and other agents. When it
/// is hemmed in behind others it waits instead of pushing, which keeps a crowd calm; the foremost never waits, and
/// one that is too wide for a gap squeezes through, so a crowd cannot jam.
/// </summary>
internal sealed class Avoidance
{
    private const int MostBlockers = 12;

    // Things count as in the way a little before they touch.
    private const float Feeler = 0.08f;

    // A quarter turn gets past any one thing and never leads away from the goal. A wider one follows a wall.
    private const float QuarterTurn = MathF.PI / 2 + 0.02f;
    private const float WidestTurn = MathF.PI * 0.92f;

    // How far the sides of a gap may be from facing each other squarely; the sides of a corner are a quarter apart.
    private const float GapSkew = MathF.PI / 3;

    // How long it searches the rim of a crowd for a way in without getting any nearer.
    private const float Patience = 1.5f;

    private const float SqueezedRadius = 0.25f;
    private const float SqueezeSeconds = 1.5f;

    // 1 while it goes round to the left, -1 to the right, 0 when it is free to choose.
    private int side;
    private int freeSteps;
    private float nearest = float.PositiveInfinity;
    private float stalled;
    private float wedged;
    private float squeezeLeft;

    public void ChooseSideAfresh() => side = 0;

    /// <summary>Measures progress from here on, as after a halt or on a changed map.</summary>
    public void StartOver() => nearest = float.PositiveInfinity;

    /// <summary>
    /// Takes into account that the goal has moved, so that the longer way does not count as being stuck.
    /// </summary>
    public void AllowFor(float goalShift) => nearest += goalShift;

    /// <summary>The direction to take instead of <paramref name="wanted"/>, or zero to wait.</summary>
    public Vector2 Steer(PathAgent agent, Collider self, Vector2 wanted)
    {
        TrackProgress(agent.Remaining);
        Span<float> bearings = stackalloc float[MostBlockers];
        var around = Feel(agent, self, wanted, bearings);
        if (around.IsAtGoal)
        {
            return Vector2.Zero;
        }

        Squeeze(agent, self, around);
        bearings = bearings[..around.Count];
        float left = TurnToPass(bearings, 1), right = TurnToPass(bearings, -1);
        bool forcesItsWay = around is { HasCrowd: true, IsQueuing: false } && stalled > Patience;
        if (left == 0 || forcesItsWay)
        {
            side = ++freeSteps > 15 ? 0 : side;
            return wanted;
        }

        freeSteps = 0;
        if (self.SqueezedTo > 0 && IsInAGap(left, right) && !around.IsQueuing)
        {
            // One that squeezes goes on through. Following a wall from here would only turn it back out of the gap,
            // so it chooses its side afresh once it is past.
            side = 0;
            return wanted;
        }

        bool searches = !around.HasCrowd || stalled < Patience;
        float limit = searches ? WidestTurn : QuarterTurn;
        if (side == 0 || !searches || (side > 0 ? left : right) > limit)
        {
            // A dead heat goes to the right, so two who meet head on pass each other.
            side = left < right - 0.01f ? 1 : -1;
        }

        float turn = side > 0 ? left : right;
        if (turn > limit)
        {
            return around.IsQueuing && !around.HasBystander ? Vector2.Zero : wanted;
        }

        var (sin, cos) = MathF.SinCos(turn * side);
        return wanted * cos + wanted.TurnedLeft() * sin;
    }

    /// <summary>
    /// Whether it is barred on both sides by things that face each other, as in a gap, and not as in a corner.
    /// </summary>
    private static bool IsInAGap(float left, float right) =>
        MathF.Min(left, right) > QuarterTurn && left + right > MathF.Tau - GapSkew;

    /// <summary>The least turn to one side that leaves every blocker abeam or behind.</summary>
    private static float TurnToPass(ReadOnlySpan<float> bearings, int side)
    {
        float turn = 0;
        for (bool turned = true; turned && turn < MathF.PI;)
        {
            turned = false;
            foreach (float bearing in bearings)
            {
                float toBlocker = bearing * side - turn;
                toBlocker += toBlocker < -MathF.PI ? MathF.Tau : 0;
                if (MathF.Abs(toBlocker) < MathF.PI / 2 - 0.01f)
                {
                    turn += toBlocker + MathF.PI / 2;
                    turned = true;
                }
            }
        }

        return turn;
    }

    private static Surroundings Feel(PathAgent agent, Collider self, Vector2 wanted, Span<float> bearings)
    {
        var world = PhysicsWorld.Current;
        var shape = self.StepShape;
        var solid = self.Squeezed(shape);
        var area = Extent.Around(shape.Centre, shape.Reach + new Vector2(Feeler));
        var around = default(Surroundings);
        foreach (var other in world.Grid.Near(area, world.Matrix.BlockedBy(self.Owner.Layer), ColliderKinds.Solid))
        {
            if (other.Solid is null || other.Body == self.Body || shape.Gap(other.StepShape, out _) > Feeler)
            {
                continue;
            }

            bool isFixed = other.Body is not { Mobility: Mobility.Dynamic };
            around.TouchesWall |= isFixed;
            around.IsAtGoal |= other.StepShape.Contains(agent.Destination);
            if (around.Count < MostBlockers && solid.Gap(other.Squeezed(other.StepShape), out var towards) <= Feeler
                && (isFixed || IsInTheWay(agent, other.Body!.Agent, wanted, ref around)))
            {
                bearings[around.Count++] = MathF.Atan2(Planar.Cross(wanted, towards), Vector2.Dot(wanted, towards));
            }
        }

        return around;
    }

    private static bool IsInTheWay(PathAgent agent, PathAgent? other, Vector2 wanted, ref Surroundings around)
    {
        if (other is not null && (other.AvoidancePriority > agent.AvoidancePriority
            || (!other.IsStanding && Vector2.Dot(other.Velocity, wanted) > agent.MaxSpeed / 2)))
        {
            return false;
        }

        bool sharesGoal = SharesGoal(agent, other);
        around.IsQueuing |= sharesGoal && other!.Remaining < agent.Remaining;
        around.HasCrowd |= sharesGoal;
        around.HasBystander |= !sharesGoal;
        return true;
    }

    private static bool SharesGoal(PathAgent agent, PathAgent? other) =>
        other is { HasDestination: true } && Vector2.DistanceSquared(other.Destination, agent.Destination) < 4;

    private void Squeeze(PathAgent agent, Collider self, in Surroundings around)
    {
        wedged += around is { TouchesWall: true, IsQueuing: false } ? Clock.PhysicsStep : 0;
        squeezeLeft = wedged > Patience ? SqueezeSeconds : squeezeLeft - Clock.PhysicsStep;
        wedged = wedged > Patience ? 0 : wedged;

        // It swells again only where there is room.
        bool squeezes = squeezeLeft > 0 || (self.SqueezedTo > 0 && around.TouchesWall);
        float radius = agent.AvoidanceRadius > 0 ? agent.AvoidanceRadius : SqueezedRadius;
        self.SqueezedTo = squeezes ? MathF.Min(radius, self.StepShape.InnerRadius) : 0;
    }

    private void TrackProgress(float distance)
    {
        if (distance < nearest - 0.2f)
        {
            (nearest, stalled, wedged) = (distance, 0, 0);
        }

        stalled += Clock.PhysicsStep;
    }

    /// <summary>What an agent feels around itself. A crowd shares its goal; a bystander has other business.</summary>
    private struct Surroundings
    {
        public int Count;
        public bool IsAtGoal;
        public bool TouchesWall;
        public bool HasCrowd;
        public bool IsQueuing;
        public bool HasBystander;
    }
}
