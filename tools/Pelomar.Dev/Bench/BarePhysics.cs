using System.Diagnostics;
using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Dynamics;
using LibraryBody = nkast.Aether.Physics2D.Dynamics.Body;
using Point = nkast.Aether.Physics2D.Common.Vector2;
using Space = nkast.Aether.Physics2D.Dynamics.World;

namespace Pelomar.Dev;

/// <summary>
/// The yardstick for a battle's frame: the physics library alone, set up as the game sets it up, keeping the same
/// crowd apart on a field as wide as the battle's. Triggers never enter the library in the game, so none enter it here.
/// </summary>
internal static class BarePhysics
{
    private const int WarmUpSteps = 750;
    private const int TimedSteps = 1000;
    private const float WalkerRadius = 0.3f;
    private const float PostRadius = 0.45f;
    private const float WalkingSpeed = 1.5f;
    private const float FightingDistance = 1.2f;

    // As the game's solver does it.
    private static SolverIterations iterations = new() { VelocityIterations = 4, PositionIterations = 2 };

    /// <summary>Walkers for the enemies, and standing bodies on the units' posts for the other solid colliders.</summary>
    public static double FrameMilliseconds(int enemies, int bodies)
    {
        Settings.ContinuousPhysics = false;
        var (space, chance) = (new Space(Point.Zero), new RandomSource(1));
        var field = StandingBattle.FieldRadius(enemies);
        var posts = Enumerable.Range(0, Math.Max(bodies - enemies, 0)).Select(post => StandingBattle.Post(Vector2.Zero, post)).ToList();
        posts.ForEach(post => Add(ToLibrary(post), PostRadius, BodyType.Static));
        var walkers = Enumerable.Range(0, enemies).Select(_ => Add(Somewhere(), WalkerRadius, BodyType.Dynamic)).ToList();
        var goals = walkers.Select(_ => Goal()).ToArray();

        // Like enemies, walkers close in on a post and stop to fight; one a step, as they die, comes again.
        var start = 0L;
        for (var step = -WarmUpSteps; step < TimedSteps; step++)
        {
            start = step == 0 ? Stopwatch.GetTimestamp() : start;
            if (walkers.Count > 0)
            {
                var replaced = (step + WarmUpSteps) % walkers.Count;
                (walkers[replaced].Position, goals[replaced]) = (Somewhere(), Goal());
            }

            for (var i = 0; i < walkers.Count; i++)
            {
                var way = ToLibrary(goals[i]) - walkers[i].Position;
                walkers[i].LinearVelocity = way.Length() > FightingDistance ? way * (WalkingSpeed / way.Length()) : Point.Zero;
            }

            space.Step(Clock.PhysicsStep, ref iterations);
        }

        return Stopwatch.GetElapsedTime(start).TotalMilliseconds / TimedSteps * (Sandbox.FrameTime / Clock.PhysicsStep);

        LibraryBody Add(Point at, float radius, BodyType type)
        {
            var body = space.CreateBody(at, 0f, type);
            (body.FixedRotation, body.SleepingAllowed) = (true, false);
            body.CreateCircle(radius, 0f).Friction = 0f;
            if (type == BodyType.Dynamic)
            {
                body.Mass = 1f;
            }

            return body;
        }

        Point Somewhere() => ToLibrary(chance.InsideCircle() * field);

        Vector2 Goal() => posts.Count > 0 ? chance.Pick(posts) : Vector2.Zero;
    }

    private static Point ToLibrary(Vector2 v) => new(v.X, v.Y);
}
