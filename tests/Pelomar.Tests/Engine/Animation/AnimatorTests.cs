/*
 * Checks the animator by building small state machines from clips, letting frames or seconds pass,
 * and reading the parts' positions, scales and component fields. Clips drive parts by name and
 * make calls at set moments, which the tests note in the shared list. The machines move between
 * states by trigger, by flag or at a clip's end. Much of the checking is about what remains
 * afterwards: parts go back to rest when a state stops driving them, and changes made by other
 * code survive.
 */
namespace Pelomar.Tests;

public sealed class AnimatorTests : WorldTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void ATriggerWaitsForItsStateAndAClipMakesEachCallOnceEvenInALongFrame()
    {
        // The trigger is set while "enter" still has 0.5 s to run, and only "idle" answers it, so
        // nothing is called at 0.4 s. In the next second "enter" ends, "idle" takes the waiting
        // trigger, and "throw" plays its 0.01 s and returns. "land" is declared before "lift" but
        // sits at the clip's end, so the expected order is that of time, not of declaration.
        var animator = Make<Animator>(made => made.Add(new StateMachine()
            .State("enter", new Clip(0.5f))
            .State("idle", Clip.Still)
            .State("throw", new Clip(0.01f).Call(1f, _ => calls.Add("land")).Call(0f, _ => calls.Add("lift")))
            .Then("enter", "idle")
            .On("idle", "throw", "go")
            .Then("throw", "idle")));

        animator.SetTrigger("go");
        Seconds(0.4f);
        Assert.Empty(calls);
        Seconds(1f);

        Assert.Equal(["lift", "land"], calls);
        Assert.Equal("idle", animator.State);
    }

    [Fact]
    public void ACallThatThrowsIsLoggedAndTheAnimatorsAfterItPlayOn()
    {
        // Each animator sits on an object of its own, whose name must appear in the logged error.
        // The call at 0 comes due in the first frame.
        Animator Playing(string name, Action<SceneObject> call) =>
            SceneObject.Create(name, made => made.Add<Animator>(animator => animator.Add(
                StateMachine.Playing(new Clip(0.1f, loops: true).Call(0f, call))))).Require<Animator>();

        Playing("before", _ => calls.Add("before"));
        Playing("broken", _ => throw new InvalidOperationException("boom"));
        Playing("after", _ => calls.Add("after"));
        Frames(1);

        ExpectError("Animator on broken: System.InvalidOperationException: boom");
        Assert.Equal(["before", "after"], calls);
    }

    /// <summary>
    /// Call times are shares of the clip, not seconds: 3 is refused on a clip of 3 s, while 1 is
    /// accepted above on one of 0.01 s.
    /// </summary>
    [Fact]
    public void ACallThatCouldNeverBeReachedIsRefused() =>
        Assert.Throws<ArgumentOutOfRangeException>(() => new Clip(3f).Call(3f, _ => { }));

    [Fact]
    public void TwoMachinesThatMoveOnePartDoNotPileTheirPosesUp()
    {
        // The empty name stands for the animator's own object. Both machines set its scale from
        // rest, so the later one's 3 remains; multiplied together they would give 6, and more with
        // each frame.
        var swell = StateMachine.Playing(new Clip(1f, loops: true).Grow("", Curve.Constant(2f)));
        var stretch = StateMachine.Playing(new Clip(1f, loops: true).Grow("", Curve.Constant(3f)));
        var animator = Make<Animator>(made => made.Add(swell).Add(stretch));
        Frames(10);

        Assert.Equal(new Vector2(3f), animator.Owner.LocalScale);
    }

    [Fact]
    public void APartReturnsToRestAndKeepsAFlipThatCodeMadeMeanwhile()
    {
        // The curve peaks halfway through the clip, so after 0.5 s the body stands at its rest
        // height of 5 plus 1.
        var walk = new Clip(1f, loops: true).Move("body", y: [0f, 1f, 0f]).Grow("body", [1f, 2f, 1f]);
        var machine = new StateMachine().State("idle", Clip.Still).State("walk", walk).While("idle", "walk", "moving");
        var unit = SceneObject.Create("unit", made => made
            .Child("body", body => body.At(0f, 5f))
            .With<Animator>(animator => animator.Add(machine).SetBool("moving", true)));
        var body = unit.FindChild("body")!;

        Seconds(0.5f);
        Assert.Equal(6f, body.Position.Y, 0.01f);
        // The flip is written while the walk is still driving the scale. Back in "idle" the
        // swelling has to be gone but the minus sign must stay, so rest cannot simply be the scale
        // from the start.
        body.LocalScale = new Vector2(-1f, 1f);
        Frames();
        unit.Require<Animator>().SetBool("moving", false);
        Frames();

        Assert.Equal((new Vector2(0f, 5f), new Vector2(-1f, 1f)), (body.LocalPosition, body.LocalScale));
    }

    [Fact]
    public void OutOfViewThePartsRestWhileCallsGoOnAndTheyArePosedAgainInView()
    {
        // The camera gives the animator a view to be outside of; the unit starts 100 units away
        // from it.
        Make<Camera>();
        var walk = new Clip(1f, loops: true).Move("body", y: Curve.Constant(1f)).Call(0.5f, _ => calls.Add("step"));
        var rise = new Clip(0.5f).Grow("body", Curve.Ramp(1f, 2f));
        var machine = new StateMachine().State("walk", walk).State("rise", rise).On("walk", "rise", "up");
        var unit = SceneObject.Create("unit", made => made
            .At(100f, 0f)
            .Child("body")
            .With<Animator>(animator => animator.Add(machine).PosesOnlyInView = true));
        var (animator, body) = (unit.Require<Animator>(), unit.FindChild("body")!);

        // The call falls at 0.5 s and next at 1.5 s, so 1.2 s holds exactly one, though the body
        // is not moved.
        Seconds(1.2f);
        Assert.Equal(["step"], calls);
        Assert.Equal(Vector2.Zero, body.LocalPosition);

        unit.Position = Vector2.Zero;
        Frames();
        Assert.Equal(1f, body.LocalPosition.Y, 0.001f);

        // "rise" starts and ends out of view, and the pose that "walk" left on the body must be
        // cleared meanwhile.
        unit.Position = new Vector2(100f, 0f);
        animator.SetTrigger("up");
        Seconds(1f);
        Assert.Equal((Vector2.Zero, Vector2.One), (body.LocalPosition, body.LocalScale));

        // "rise" does not loop and ended long ago, so its last value of 2 is what shows on return.
        unit.Position = Vector2.Zero;
        Frames();
        Assert.Equal(new Vector2(2f), body.LocalScale);
    }

    [Fact]
    public void WithoutTheChoiceAnAnimatorPosesFarOutOfView()
    {
        Make<Camera>();
        var unit = SceneObject.Create("unit", made => made
            .At(100f, 0f)
            .With<Animator>(animator => animator.Add(StateMachine.Playing(
                new Clip(1f, loops: true).Grow("", Curve.Constant(2f))))));
        Frames(2);

        Assert.Equal(new Vector2(2f), unit.LocalScale);
    }

    [Fact]
    public void AFieldDrivesTheComponentThatThePartGainsLaterOrInPlaceOfOneRemoved()
    {
        // The part has no camera at first, so the animator has to run without one and notice when
        // it comes.
        var drive = new Clip(1f, loops: true).Set<Camera>("lens", Curve.Constant(2f), (camera, value) => camera.HalfHeight = value);
        var unit = SceneObject.Create("unit", made => made
            .Child("lens")
            .With<Animator>(animator => animator.Add(StateMachine.Playing(drive))));
        var lens = unit.FindChild("lens")!;
        Frames(2);

        var first = lens.Add<Camera>();
        Frames();
        Assert.Equal(2f, first.HalfHeight);

        // The frame after the removal lets the animator run with the component gone, before a
        // second one takes its place.
        first.Detach();
        Frames();
        var second = lens.Add<Camera>();
        Frames();
        Assert.Equal(2f, second.HalfHeight);
    }

    [Fact]
    public void AStateAfterOneThatMovedMorePartsRestsThemAndDrivesItsOwnFields()
    {
        var walk = new Clip(1f, loops: true).Move("body", y: Curve.Constant(1f)).Grow("body", Curve.Constant(2f));
        var aim = new Clip(1f, loops: true)
            .Move("lens", x: Curve.Constant(1f))
            .Set<Camera>("lens", Curve.Constant(3f), (camera, value) => camera.HalfHeight = value);
        // The two states drive different parts, so entering "aim" must put the body back although
        // its clip never mentions it.
        var machine = new StateMachine().State("walk", walk).State("aim", aim).While("walk", "aim", "aiming");
        var unit = SceneObject.Create("unit", made => made
            .Child("body")
            .Child("lens", lens => lens.With<Camera>())
            .With<Animator>());
        var (animator, body, lens) = (unit.Require<Animator>(), unit.FindChild("body")!, unit.FindChild("lens")!);
        animator.Add(machine);

        // The second round shows that going back to "walk" drives the body again and that nothing
        // is left over from "aim".
        for (var round = 0; round < 2; round++)
        {
            Frames(2);
            Assert.Equal((new Vector2(0f, 1f), new Vector2(2f)), (body.LocalPosition, body.LocalScale));
            animator.SetBool("aiming", true);
            Frames(2);
            Assert.Equal((Vector2.Zero, Vector2.One), (body.LocalPosition, body.LocalScale));
            Assert.Equal((new Vector2(1f, 0f), 3f), (lens.LocalPosition, lens.Require<Camera>().HalfHeight));
            animator.SetBool("aiming", false);
        }
    }

    // A figure idles, walks and strikes in its first seconds: the parts of its widest clip are found room for at once.
    [Fact]
    public void AFigureThatGoesOnToAWiderClipFindsItsPartsWithoutAllocating()
    {
        var walk = new Clip(1f, loops: true).Move("body", y: Curve.Constant(1f)).Move("arm", y: Curve.Constant(1f));
        var strike = new Clip(1f, loops: true)
            .Move("body", x: Curve.Constant(1f)).Move("arm", x: Curve.Constant(1f)).Grow("arm", Curve.Constant(2f));
        var machine = new StateMachine().State("idle", Clip.Still).State("walk", walk).State("strike", strike)
            .While("idle", "walk", "walking").While("walk", "strike", "striking");

        // Gives the bytes this thread allocates while the figure goes from "walk" with two driven
        // values to "strike" with three. The lookups and asserts come after the second reading,
        // since they may allocate themselves.
        long Strikes()
        {
            var unit = SceneObject.Create("unit", made => made.Child("body").Child("arm").With<Animator>());
            var animator = unit.Require<Animator>();
            animator.Add(machine);
            animator.SetBool("walking", true);
            Frames(2);
            var before = GC.GetAllocatedBytesForCurrentThread();
            animator.SetBool("striking", true);
            Frames(2);
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            Assert.Equal(("strike", new Vector2(2f)), (animator.State, unit.FindChild("arm")!.LocalScale));
            return allocated;
        }

        // The first run takes the one-time costs, such as compiling the methods, so that the
        // second shows what a new figure costs.
        Strikes();
        Assert.Equal(0, Strikes());
    }
}
