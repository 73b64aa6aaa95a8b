using System.Diagnostics;
using nkast.Aether.Physics2D.Dynamics;
using Point = nkast.Aether.Physics2D.Common.Vector2;
using Space = nkast.Aether.Physics2D.Dynamics.World;

namespace Pelomar.Dev;

/// <summary>The yardstick for a battle's frame: the physics library alone, moving a crowd and some sensors.</summary>
internal static class BarePhysics
{
    private const int WarmUpSteps = 750;
    private const int TimedSteps = 1000;
    private const float FieldRadius = 18f;

    public static double FrameMilliseconds(int bodyCount, int sensorCount)
    {
        var (space, chance) = (new Space(Point.Zero), new RandomSource(1));
        var bodies = Enumerable.Range(0, bodyCount).Select(_ => space.CreateCircle(0.3f, 1f, Somewhere(), BodyType.Dynamic)).ToList();
        var sensors = Enumerable.Range(0, sensorCount).Select(_ => space.CreateCircle(0.16f, 1f, Somewhere(), BodyType.Kinematic)).ToList();
        sensors.ForEach(sensor => sensor.FixtureList[0].IsSensor = true);

        var start = 0L;
        for (var step = -WarmUpSteps; step < TimedSteps; step++)
        {
            start = step == 0 ? Stopwatch.GetTimestamp() : start;

            // Like enemies, bodies walk to the middle and come again from outside; like shots, sensors fly outwards.
            foreach (var body in bodies)
            {
                if (body.Position.Length() < 3f)
                    body.Position = Somewhere();

                body.LinearVelocity = body.Position * (-1.5f / body.Position.Length());
            }

            foreach (var sensor in sensors)
            {
                if (sensor.Position.Length() > FieldRadius)
                    sensor.Position = Somewhere() * 0.5f;

                sensor.LinearVelocity = sensor.Position * (12f / sensor.Position.Length());
            }

            space.Step(Clock.PhysicsStep);
        }

        return Stopwatch.GetElapsedTime(start).TotalMilliseconds / TimedSteps * (Sandbox.FrameTime / Clock.PhysicsStep);

        Point Somewhere()
        {
            var point = chance.InsideCircle() * FieldRadius;
            return new Point(point.X, point.Y);
        }
    }
}
