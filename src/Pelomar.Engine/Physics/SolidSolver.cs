using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Dynamics;
using LibraryBody = nkast.Aether.Physics2D.Dynamics.Body;
using LibraryVector = nkast.Aether.Physics2D.Common.Vector2;
using LibraryWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Pelomar.Engine;

/// <summary>
/// Keeps solid colliders apart. The only class that talks to the physics library; triggers never enter it.
/// </summary>
internal sealed class SolidSolver
{
    // The library refuses a polygon without area.
    private const float SmallestHalf = 0.01f;

    private readonly LibraryWorld world = new(LibraryVector.Zero);

    private SolverIterations iterations = new() { VelocityIterations = 4, PositionIterations = 2 };

    // Hardly anything solid moves further than its own width in a step, so the dear swept tests are off. Only a
    // knock-back that stacked bonuses make several times as hard as any unit's own carries a walker through a thin
    // wall or a turret; holding such bodies at what they would pass cost the standard battle a fifth of its frame.
    static SolidSolver() => Settings.ContinuousPhysics = false;

    /// <summary>Makes the library's copy of a collider match it, whatever has changed since the last step.</summary>
    public void Mirror(Collider collider, LayerMatrix matrix)
    {
        if (collider.IsTrigger)
        {
            Forget(collider);
            return;
        }

        var body = collider.Body is { IsRunning: true } ? collider.Body : null;
        var key = collider.MirrorKey(body);
        var solid = collider.Solid;
        if (solid is null || solid.Carrier.Owner != body || key is null || key != solid.Key)
        {
            // Something may have changed, so the outline is worked out afresh; most often it is still alike.
            var shape = collider.Squeezed(collider.Shape);
            var origin = body?.Position ?? shape.Centre;
            shape = shape with { Centre = shape.Centre - origin };
            if (solid is null || solid.Carrier.Owner != body || !LooksAlike(solid.Shape, shape))
            {
                Forget(collider);
                collider.Solid = solid = Create(shape, body, origin);
            }

            if (body is null)
            {
                solid.Carrier.MoveTo(origin);
            }

            solid.Key = key;
        }

        int layer = collider.Owner.Layer;
        var filter = (Category: (Category)(1 << layer), CollidesWith: (Category)matrix.BlockedBy(layer).Bits);
        if (filter != solid.Filter)
        {
            // Only on a change, so that a step need not reach into the library's copy of every collider.
            solid.Filter = filter;
            (solid.Fixture.CollisionCategories, solid.Fixture.CollidesWith) = filter;
        }
    }

    public void Forget(Collider collider)
    {
        if (collider.Solid is not { } solid)
        {
            return;
        }

        collider.Solid = null;
        var carrier = solid.Carrier;
        carrier.Twin.Remove(solid.Fixture);
        if (carrier.Twin.FixtureList.Count == 0)
        {
            world.Remove(carrier.Twin);
            carrier.Owner?.Carrier = null;
        }
    }

    public void Step(float seconds) => world.Step(seconds, ref iterations);

    private static bool LooksAlike(in Shape a, in Shape b) =>
        (a.Centre - b.Centre).LengthSquared() + (a.Half - b.Half).LengthSquared() + (a.Right - b.Right).LengthSquared()
        + (a.Radius - b.Radius) * (a.Radius - b.Radius) < 1e-4f;

    private static LibraryVector ToLibrary(Vector2 v) => new(v.X, v.Y);

    private Solid Create(Shape shape, Body? body, Vector2 origin)
    {
        var carrier = body?.Carrier ?? new Carrier(world.CreateBody(ToLibrary(origin)), body);
        body?.Carrier = carrier;
        var box = shape with { Half = Vector2.Max(shape.Half, new Vector2(SmallestHalf)) };
        var fixture = shape.IsCircle
            ? carrier.Twin.CreateCircle(MathF.Max(shape.Radius, SmallestHalf), 0, ToLibrary(shape.Centre))
            : carrier.Twin.CreatePolygon([.. box.Corners().Select(ToLibrary)], 0);
        fixture.Friction = 0;
        return new Solid(carrier, fixture, shape);
    }

    /// <summary>A collider's copy in the library, with the outline it was made from.</summary>
    internal sealed record Solid(Carrier Carrier, Fixture Fixture, Shape Shape)
    {
        /// <summary>What the copy was last checked against; see <see cref="Collider.MirrorKey"/>.</summary>
        public Collider.Mirroring? Key { get; set; }

        /// <summary>The layer and the layers it collides with, as last given to the library.</summary>
        public (Category Category, Category CollidesWith) Filter { get; set; }
    }

    /// <summary>The library body under one <see cref="Body"/>, or under one collider that has none.</summary>
    internal sealed class Carrier
    {
        public Carrier(LibraryBody twin, Body? owner)
        {
            (Twin, Owner) = (twin, owner);
            twin.FixedRotation = true;
            twin.SleepingAllowed = false;
        }

        public LibraryBody Twin { get; }

        public Body? Owner { get; }

        public Vector2 Position => new(Twin.Position.X, Twin.Position.Y);

        public void MoveTo(Vector2 position)
        {
            if (position != Position)
            {
                Twin.Position = ToLibrary(position);
            }
        }

        /// <summary>
        /// Sets the velocity afresh for each step, so that a shove moves a body but gives it no momentum.
        /// </summary>
        public void Launch(Body body)
        {
            var type = body.Mobility switch
            {
                Mobility.Dynamic => BodyType.Dynamic,
                Mobility.Kinematic => BodyType.Kinematic,
                _ => BodyType.Static,
            };

            // Set only on a change, which most steps of a crowd are not.
            if (Twin.BodyType != type)
            {
                Twin.BodyType = type;
            }
            if (body.Mobility == Mobility.Dynamic && Twin.Mass != body.Mass)
            {
                Twin.Mass = body.Mass;
            }

            MoveTo(body.StepStart);
            Twin.LinearVelocity = ToLibrary(body.StepVelocity);
        }
    }
}
