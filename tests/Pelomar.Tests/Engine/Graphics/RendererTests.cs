/*
 * Builds small scenes, lets the world run for some frames or seconds, and checks what was painted,
 * counted or called. Two recorders are shared within a test: the fake atlas keeps the look of each
 * sprite asked for, and the painted list takes names from Probe renderers as they are drawn. Paint
 * runs the Painter over a new DrawList, while the recorders go on filling from one paint to the
 * next. The constructor makes the camera whose view decides what is seen.
 */
namespace Pelomar.Tests;

/// <summary>The camera, the painting order, visibility and the renderers that change with time.</summary>
public sealed class RendererTests : WorldTest
{
    private readonly FakeAtlas atlas = new();
    private readonly List<string> painted = [];
    private readonly Camera camera;

    public RendererTests() => camera = Make<Camera>();

    [Fact]
    public void TheCameraConvertsBetweenScreenAndWorld()
    {
        (Display.Size, camera.Position) = (new(800, 400), new(3, 1));

        // The view is 10 units high and as wide as the screen's 2:1 shape makes it, so 20 by 10
        // around (3, 1) starts at (-7, -4). One unit is 40 pixels, and screen zero is the corner
        // with the smallest coordinates.
        Assert.Equal(new Rect(-7, -4, 20, 10), camera.View);
        Assert.Equal(new Vector2(800, 400), camera.WorldToScreen(new(13, 6)));
        Assert.Equal(new Vector2(-7, -4), camera.ScreenToWorld(Vector2.Zero));

        camera.Owner.Destroy();
        Assert.Null(Camera.Main);
    }

    [Fact]
    public void FiguresAreSortedWholeByTheirFeet()
    {
        Figure("near", 0);
        Figure("far", 0.5f);
        Figure("unseen", 40);
        Figure("gone", 0).Destroy();
        Figure("deep", -2).Depth = 1;
        Paint();

        // Shadows come first because of their layer. Then depth outranks feet, so deep (depth 1, y
        // -2) precedes far (y 0.5) and near (y 0), and a figure's hat stays with its body. The
        // place of deep's own shadow is left open.
        Assert.Equal(
            "near/shadow far/shadow deep/body deep/hat far/body far/hat near/body near/hat",
            string.Join(' ', painted.Where(name => name != "deep/shadow")));
    }

    [Fact]
    public void OrdersDepthsAndFeetBelowNothingSortAsWellAsThoseAbove()
    {
        Part("top", order: 3);
        Part("front", depth: -0.5f, y: -1);
        Part("behind", depth: 0.5f);
        Part("up", depth: -0.5f, y: 1);
        Part("first", order: -2, depth: -3);
        Paint();

        // The keys apply in turn: lower order, then greater depth, then higher y. Thus "first"
        // leads by its order of -2 although its depth of -3 is the nearest.
        Assert.Equal("first behind up front top", string.Join(' ', painted));

        void Part(string name, int order = 0, float depth = 0, float y = 0) =>
            SceneObject.Create(name, part => part.At(0, y).With<Probe>(probe =>
                (probe.Painted, probe.Order) = (painted, order))).Depth = depth;
    }

    [Fact]
    public void APartSharesItsLeadersFlipAndFlash()
    {
        var body = Make<SpriteRenderer>(sprite => (sprite.FlipX, sprite.Position) = (true, new(2, 0)));
        var gun = body.Owner.AddChild("gun").At(1, 1).Add<SpriteRenderer>();
        (gun.Sprite, gun.Leader) = (Sprite.Named("app/icon"), body);
        // The flip mirrors the gun's offset of 1 about the body: 2 - 1 = 1, not 3.
        Assert.Equal(new Vector2(1, 1), gun.Bounds?.Centre);

        body.Flash(0.1f);
        Paint();
        Seconds(0.2f);
        Paint();
        // The first paint draws the picture and then its silhouette for the flash; 0.2 seconds
        // later the flash of 0.1 is over and the picture comes alone.
        Assert.Equal(
            [SpriteLook.Normal, SpriteLook.Silhouette, SpriteLook.Normal],
            atlas.SpriteRequests.Select(request => request.Look));
    }

    [Fact]
    public void VisibilityHooksFollowTheRenderersEdge()
    {
        var watcher = Make<Watcher>();
        watcher.Owner.Add<SpriteRenderer>().Sprite = Sprite.Named("app/icon");
        // Calls accumulate over the steps. The view ends at 5 and -5, so at 5.4 the sprite's
        // centre is outside while its edge still shows, and at -5.6 all of it has left.
        foreach (var (y, calls) in new[] { (9f, ""), (5.4f, "+"), (0f, "+"), (-5.6f, "+-") })
        {
            watcher.Position = new(0, y);
            Frames(2);
            Assert.Equal(calls, watcher.Calls);
        }
    }

    [Fact]
    public void ParticlesPlayOutAndStartAfreshFromAPool()
    {
        var emitter = Make<ParticleEmitter>(puff => (puff.Burst, puff.Rate, puff.Lifetime) = (5, 10.5f, 2));
        Seconds(1.5f);
        // The burst gives 5 and about one second of emission at 10.5 gives 10 whole particles
        // more; none has yet lived its 2 seconds.
        Assert.Equal((15, false), (emitter.Count, emitter.IsEmitting));

        emitter.Owner.Pool();
        emitter.Owner.SetActive(true);
        Frames();
        // Exactly 5 means that the reuse dropped the old 15 and fired a new burst.
        Assert.Equal(5, emitter.Count);
        Until(() => !emitter.IsPlaying, 3.1f);
    }

    // A spent emitter waits without a turn each frame, and whatever starts it again wakes it.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnEmitterThatHasPlayedOutPlaysAgainWhenAskedOrGivenParticles(bool played)
    {
        var emitter = Make<ParticleEmitter>(puff => (puff.Burst, puff.Duration, puff.Lifetime) = (4, 0.1f, 0.3f));
        Seconds(1f);
        Assert.False(emitter.IsPlaying);

        if (played)
        {
            emitter.Play();
        }
        else
        {
            emitter.Emit(4);
        }

        // The burst and the asked number are both 4, so one check serves both ways; 8 would mean
        // that Emit had set off the burst as well.
        Frames();
        Assert.Equal(4, emitter.Count);
        Seconds(0.5f);
        Assert.False(emitter.IsPlaying);
    }

    [Fact]
    public void ParticlesEndOneByOneAsTheirLivesRunOut()
    {
        var emitter = Make<ParticleEmitter>(puff => (puff.Loops, puff.Rate, puff.Lifetime) = (true, 10, 1));
        Seconds(2.5f);
        Assert.InRange(emitter.Count, 9, 11);

        // Stopping ends the supply but leaves living particles their time: of about 10, half are
        // left after 0.5 seconds and none after 1.1.
        emitter.Stop();
        Seconds(0.5f);
        Assert.InRange(emitter.Count, 4, 6);
        Seconds(0.6f);
        Assert.Equal(0, emitter.Count);
    }

    [Fact]
    public void ATrailDoesNotSpanAReuse()
    {
        var shot = Make<TrailRenderer>().Owner;
        Frames();
        shot.Position = new(1, 0);
        Assert.False(Paint().Batches.IsEmpty);

        shot.Pool();
        // The shot moves while it is pooled. A point kept from (1, 0) would draw a streak to (-4,
        // 0).
        shot.At(-4, 0).SetActive(true);
        Frames();
        Assert.True(Paint().Batches.IsEmpty);
    }

    [Fact]
    public void PaintingAllocatesNothing()
    {
        Make<TextRenderer>(text => text.Text = "<b>12</b>");
        Make<ParticleEmitter>(puff => puff.Burst = 9);
        Make<LineRenderer>(line => line.SetPoints(Vector2.Zero, Vector2.One));
        Make<BarRenderer>();
        Make<RingRenderer>();
        Frames();

        var list = new DrawList(atlas);
        // The first paint is not measured, so that one-time set-up does not count, and the same
        // list is used again because a new one would itself allocate.
        Painter.Paint(list);
        Assert.Equal(0, Allocated(() => Painter.Paint(list)));
    }

    private DrawList Paint()
    {
        var list = new DrawList(atlas);
        Painter.Paint(list);
        return list;
    }

    [Fact]
    public void EveryoneInACrowdSoonHearsOfComingIntoView()
    {
        var crowd = Enumerable.Range(0, 2000).Select(_ => SceneObject.Create("watcher").Add<Watcher>()).ToList();
        Frames(7);
        Assert.All(crowd, watcher => Assert.Equal("+", watcher.Calls));
    }

    /// <summary>
    /// The parts are added in the reverse of their painting order, so the order of creation cannot
    /// pass for sorting.
    /// </summary>
    private SceneObject Figure(string name, float y) => SceneObject.Create(name, figure => figure
        .At(0, y)
        .With<SortingGroup>()
        .Child("hat", hat => hat.At(0, 1).With<Probe>(part => (part.Painted, part.Order) = (painted, 1)))
        .Child("body", body => body.With<Probe>(part => part.Painted = painted))
        .Child("shadow", shadow => shadow
            .With<Probe>(part => (part.Painted, part.Layer) = (painted, DrawLayer.Shadows))));

    private sealed class Probe() : Renderer(DrawLayer.Figures)
    {
        public List<string> Painted = [];

        protected override Rect? LocalBounds => Rect.Unit;

        protected override void Draw(DrawList list) => Painted.Add(Owner.ToString());
    }

    private sealed class Watcher : Component
    {
        public string Calls = "";

        protected internal override void OnVisible() => Calls += "+";

        protected internal override void OnInvisible() => Calls += "-";
    }
}
