/*
 * Tests contacts, blocking, movement and overlap queries through small scenes. Most of them place
 * probes, each a circle with a body and a Listener that records what its triggers report, then let
 * time pass and read the records or positions. The expected numbers rest on 50 physics steps and
 * 60 frames a second, and on circles of radius 0.5 and boxes of side 1. Overlap queries are also
 * made with no step in between, since they must see changes at once.
 */
using System.Runtime.CompilerServices;

namespace Pelomar.Tests;

public sealed class PhysicsTests : WorldTest
{
    public PhysicsTests() => Physics.Matrix = new LayerMatrix();

    [Fact]
    public void TriggersReportEnterStayAtRestAndExitToBothSides()
    {
        var area = Probe(Vector2.Zero, isTrigger: true);
        var visitor = Probe(new Vector2(0.5f, 0), isTrigger: false);

        Seconds(1);
        visitor.Position = new Vector2(5, 0);
        Seconds(0.1f);

        // One second at rest gives 50 stays, and the move out of reach gives one exit, on the
        // trigger and on the visitor alike.
        Assert.Equal((1, 50, 1), area.Counts);
        Assert.Equal((1, 50, 1), visitor.Counts);
    }

    [Fact]
    public void SwitchingAColliderOffSendsNoExitAndOnAgainIsANewContact()
    {
        var area = Probe(Vector2.Zero, isTrigger: true);
        var visitor = Probe(Vector2.Zero, isTrigger: false);
        Seconds(0.1f);

        // Off and on again between two steps counts as a second enter. With five stays in each 0.1
        // s that makes (2, 10, 0), and neither switching off sends an exit.
        visitor.Owner.Pool();
        visitor.Owner.SetActive(true);
        Seconds(0.1f);
        visitor.Require<Collider>().Enabled = false;
        Seconds(0.1f);

        Assert.Equal((2, 10, 0), area.Counts);
    }

    [Fact]
    public void AChildsTriggerReportsToTheChildAndIgnoresItsOwnBody()
    {
        var carrier = Probe(Vector2.Zero, isTrigger: false);
        // Scaled by 6, the child's circle reaches 3 units, over the visitor and over its own
        // carrier, which must not be reported.
        var child = carrier.Owner.AddChild("area", area => area
            .Scaled(6).With<CircleCollider>(collider => collider.IsTrigger = true).With<Listener>());
        var visitor = Probe(new Vector2(3, 0), isTrigger: false);

        Seconds(0.1f);

        Assert.Equal([visitor.Owner], child.Require<Listener>().Entered);
        Assert.Empty(carrier.Entered);
    }

    [Fact]
    public void ASweptTriggerMeetsWhatItJumpedOverNearestFirst()
    {
        var far = Probe(new Vector2(4, 0), isTrigger: false);
        var near = Probe(new Vector2(2, 0), isTrigger: false);
        var shot = Probe(Vector2.Zero, isTrigger: true);
        shot.Require<Collider>().IsSwept = true;
        Seconds(0.1f);

        // At the end of the jump the circle is 2 units from the nearer probe, too far to touch, so
        // only the swept path can find the two.
        shot.Position = new Vector2(6, 0);
        Seconds(0.1f);

        Assert.Equal([near.Owner, far.Owner], shot.Entered);
    }

    // Solids and triggers that lie alike are met in the order in which they were switched on, whichever kind.
    [Fact]
    public void ATriggerMeetsSolidsAndTriggersAtOneDistanceInTheOrderTheyCameOn()
    {
        var listener = Probe(Vector2.Zero, isTrigger: true);
        bool[] kinds = [false, true, true, false, true, false];
        var others = kinds.Select(isTrigger => SceneObject.Create("still", still => still
            .At(new Vector2(0.8f, 0)).With<CircleCollider>(collider => collider.IsTrigger = isTrigger))).ToList();
        Seconds(0.1f);

        Assert.Equal(others, listener.Entered);
    }

    [Fact]
    public void TheMatrixDecidesWhoBlocksAndWhoNotices()
    {
        // Layers 1 and 2 do not push each other, and layer 3 takes no notice of layer 1. The area
        // therefore reports only the second probe, though both lie in it.
        Physics.Matrix.PassThrough(1, LayerMask.Of(2)).Ignore(3, LayerMask.Of(1));
        var first = Probe(Vector2.Zero, isTrigger: false, layer: 1);
        var second = Probe(new Vector2(0.2f, 0), isTrigger: false, layer: 2);
        var area = Probe(Vector2.Zero, isTrigger: true, layer: 3);
        Seconds(0.5f);
        Assert.Equal(Vector2.Zero, first.Position);
        Assert.Equal([second.Owner], area.Entered);

        // On one layer the two block each other and are pushed apart to the sum of their radii, 1.
        second.Owner.Layer = 1;
        Seconds(1);
        Assert.InRange(Vector2.Distance(first.Position, second.Position), 0.97f, 1.03f);
    }

    [Fact]
    public void AForceActsForOneStepOnMassAndDragStopsTheBody()
    {
        var body = Probe(Vector2.Zero, isTrigger: false).Require<Body>();
        (body.Mass, body.Drag) = (2, 0);
        // A force of 100 on mass 2 for one step of 0.02 s gives a speed of 1, so a second later
        // the body has gone 1 unit.
        body.AddForce(new Vector2(100, 0));
        Seconds(1);
        Assert.Equal(1, body.Position.X, 0.01f);

        // Speed 1 under drag 4 carries the body about 1 / 4 further, to 1.25. The velocity must
        // then be exactly zero, not merely small.
        body.Drag = 4;
        Seconds(3);
        Assert.Equal(1.25f, body.Position.X, 0.01f);
        Assert.Equal(Vector2.Zero, body.Velocity);
    }

    [Fact]
    public void ABodyWalkedByItsPositionIsDrawnSmoothlyAndStopsAtAWall()
    {
        SceneObject.Create("wall", wall => wall.At(5, 0).Scaled(1, 10).With<BoxCollider>());
        var walker = Probe(Vector2.Zero, isTrigger: false).Owner;
        walker.Add<Strider>();
        Frames(5);
        // A step moves the walker 0.1, but a frame must show 5 / 60. Twelve frames hold only ten
        // steps, so the drawn position has to run between steps.
        for (int frame = 0; frame < 12; frame++)
        {
            float before = walker.DrawPosition.X;
            Frames();
            Assert.Equal(5 / 60f, walker.DrawPosition.X - before, 0.001f);
        }

        Seconds(2);
        // The wall's near side is at 4.5, and the walker's radius of 0.5 stops its centre at 4.
        Assert.Equal(4, walker.Position.X, 0.03f);
    }

    /// <summary>
    /// Each stop is the wall's near side less the walker's radius: moved to 3, the wall begins at
    /// 2.5 and the stop is 2; three wide, it begins at 3.5 and the stop is 3; a radius of 1 stops
    /// at 3.5, one squeezed to 0.1 at 4.4.
    /// </summary>
    [Theory]
    [InlineData("wall moved", 2f)]
    [InlineData("wall resized", 3f)]
    [InlineData("wall scaled", 3f)]
    [InlineData("wall offset", 2f)]
    [InlineData("walker grown", 3.5f)]
    [InlineData("walker scaled", 3.5f)]
    [InlineData("walker squeezed", 4.4f)]
    public void ACollidersChangesAfterItHasStoodAreFelt(string change, float stopsAt)
    {
        var wall = SceneObject.Create("wall", wall => wall.At(5, 0).Scaled(1, 10).With<BoxCollider>());
        var walker = Probe(Vector2.Zero, isTrigger: false).Owner;
        // The colliders must have stood for some steps first, so that a stale stored shape would
        // show.
        Frames(5);

        var (box, circle) = (wall.Require<BoxCollider>(), walker.Require<CircleCollider>());
        Action apply = change switch
        {
            "wall moved" => () => wall.Position = new Vector2(3, 0),
            "wall resized" => () => box.Size = new Vector2(3, 1),
            "wall scaled" => () => wall.LocalScale = new Vector2(3, 10),
            "wall offset" => () => box.Offset = new Vector2(-2, 0),
            "walker grown" => () => circle.Radius = 1,
            "walker scaled" => () => walker.LocalScale = new Vector2(2),
            _ => () => circle.SqueezedTo = 0.1f,
        };
        apply();
        walker.Add<Strider>();
        Seconds(2);

        Assert.Equal(stopsAt, walker.Position.X, 0.05f);
    }

    /// <summary>
    /// Half sides of 0.45 and 0.5 touch up to 0.95, so 0.94 hits and 0.96 misses. Turned by 45
    /// degrees, the box reaches 0.707 and is hit even at 1.1. The mask holds layer 13 but not 11.
    /// </summary>
    [Theory]
    [InlineData(0.96f, 0, 13, false)]
    [InlineData(0.94f, 0, 13, true)]
    [InlineData(1.1f, 45, 13, true)]
    [InlineData(0.5f, 0, 11, false)]
    public void OverlapsSeeCollidersAtOnceByShapeAndLayer(float x, float angle, int layer, bool isHit)
    {
        SceneObject.Create("box", box => box.At(x, 0).Turned(angle).OnLayer(layer).With<BoxCollider>());

        Assert.Equal(isHit, Physics.OverlapBox(Vector2.Zero, new Vector2(0.9f), 91136) is not null);
        Assert.NotNull(Physics.OverlapPoint(new Vector2(x, 0.4f), LayerMask.All));
    }

    [Fact]
    public void AnOverlapFollowsAColliderToItsNewLayerAndPrefersTheOneSwitchedOnFirst()
    {
        var first = SceneObject.Create("first", box => box.OnLayer(14).With<BoxCollider>()).Require<BoxCollider>();
        var second = SceneObject.Create("second", box => box.OnLayer(13).With<BoxCollider>()).Require<BoxCollider>();
        // The first wins on the higher layer, so the order of switching on decides, not the layer.
        Assert.Same(first, Physics.OverlapPoint(Vector2.Zero, LayerMask.Of(13, 14)));

        first.Owner.Layer = 11;
        Assert.Same(second, Physics.OverlapPoint(Vector2.Zero, LayerMask.Of(13, 14)));
        Assert.Same(first, Physics.OverlapPoint(Vector2.Zero, LayerMask.Of(11)));

        // Switched on again, it comes after the other.
        first.Enabled = false;
        Assert.Null(Physics.OverlapPoint(Vector2.Zero, LayerMask.Of(11)));
        first.Enabled = true;
        second.Owner.Layer = 11;
        Assert.Same(second, Physics.OverlapPoint(Vector2.Zero, LayerMask.Of(11)));
    }

    [Fact]
    public void ABodyThatIsNotSimulatedIsNeitherFoundNorReported()
    {
        var area = Probe(Vector2.Zero, isTrigger: true, layer: 1);
        Probe(Vector2.Zero, isTrigger: false, layer: 2).Require<Body>().IsSimulated = false;
        Seconds(0.1f);

        Assert.Empty(area.Entered);
        Assert.Null(Physics.OverlapPoint(Vector2.Zero, LayerMask.Of(2)));
    }

    // A battle is left for screens where no trigger is looked at again: what its last step found touching must not keep
    // the battle's objects alive there.
    [Fact]
    public void TheLastContactsOfALeftSceneKeepNoneOfItsObjects()
    {
        var touched = Touching();
        EnterScene();
        Seconds(0.1f);
        // The second collection takes objects that had to wait for a finalizer in the first.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.All(touched, weak => Assert.False(weak.IsAlive));
    }

    /// <summary>
    /// Kept out of line so that no local of the caller holds the probes; only weak references leave
    /// this method.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private List<WeakReference> Touching()
    {
        var area = Probe(Vector2.Zero, isTrigger: true);
        var visitor = Probe(new Vector2(0.5f, 0), isTrigger: false);
        Seconds(0.1f);
        // Without a contact there would be nothing to keep alive, and the test would prove
        // nothing.
        Assert.Equal(1, area.Counts.Enters);
        return [new(area.Owner), new(visitor.Owner)];
    }

    /// <summary>
    /// Returns the listener as the handle to the probe, whose position, owner and other components
    /// are reached through it.
    /// </summary>
    private static Listener Probe(Vector2 position, bool isTrigger, int layer = 0) =>
        SceneObject.Create("probe", probe => probe
            .At(position).OnLayer(layer)
            .With<CircleCollider>(collider => collider.IsTrigger = isTrigger).With<Body>().With<Listener>())
        .Require<Listener>();

    private sealed class Listener : Component
    {
        private int stays;
        private int exits;

        public List<SceneObject> Entered { get; } = [];

        public (int Enters, int Stays, int Exits) Counts => (Entered.Count, stays, exits);

        protected internal override void OnTriggerEnter(Collider other) => Entered.Add(other.Owner);

        protected internal override void OnTriggerStay(Collider other) => stays++;

        protected internal override void OnTriggerExit(Collider other) => exits++;
    }

    private sealed class Strider : Component
    {
        /// <summary>
        /// Sets the position instead of a velocity, 0.1 in each step, so walls have to stop a body
        /// that is moved by hand.
        /// </summary>
        protected internal override void OnPhysicsStep() => Position += new Vector2(5 * Clock.Delta, 0);
    }
}
