/*
 * Checks when scene objects and their components are created, enabled, started, run, disabled and
 * destroyed, and how copies of a template stay apart from each other. Most tests attach a Probe or
 * Sleeper that writes "name event" to the shared list heard, step the world with Frames, and
 * compare the lines, so the order of lines is the order of the hooks. xUnit makes a new instance
 * for each test, so heard starts empty; a test that clears it midway wants only what follows. The
 * template tests also compare allocated bytes or ask the copies directly.
 */
namespace Pelomar.Tests;

public sealed class LifeTests : WorldTest
{
    private readonly List<string> heard = [];

    [Fact]
    public void ASceneIsFindableThenCreatedThenAnnouncedThenStarted()
    {
        Scenes.Loaded.Add(_ => heard.Add("loaded"));
        Scenes.Load(new Scene(900, "two", scene =>
        {
            // This hook runs as a is created, yet b is added only on the next line of the recipe.
            // "sees b" thus shows that the whole scene can be found before its first object is
            // created.
            scene.Add("a", a => Watch(a).Created = () => heard.Add($"sees {SceneObject.Find("b")}"));
            scene.Add("b", b => Watch(b));
        }));
        // Load only asks for the scene; the recipe has not reached any hook until frames pass.
        Assert.Empty(heard);

        // Two frames give just one frame hook per object, so one of them goes to the change of
        // scene.
        Frames(2);

        Assert.Equal(
            ["a created", "sees b", "a enabled", "b created", "b enabled", "loaded", "a start", "b start", "a frame", "b frame"],
            heard);
    }

    [Fact]
    public void ALoadSparesMarkedObjectsAndAPreparedOneWaitsForRelease()
    {
        // The scene is not kept in a variable because constructing it is enough for Prepare to
        // find it by its number, 900.
        _ = new Scene(900, "next", _ => { });
        var kept = SceneObject.Create("kept", made => made.OutlivesScene = true);
        var lost = SceneObject.Create("lost", made => Watch(made));
        var load = Scenes.Prepare(900);
        Frames(3);
        // Three frames on, the old scene's object is still alive: a prepared scene waits at Ready
        // until Release, however long that takes.
        Assert.Equal((SceneLoad.Ready, true), (load.Progress, lost.IsAlive));

        load.Release();
        Frames();

        Assert.Equal((true, true, false, 900), (load.IsDone, kept.IsAlive, lost.IsAlive, Scenes.ActiveIndex));
        // Only the last two lines are compared, as the earlier frames have already logged the
        // creation, start and frames of "lost".
        Assert.Equal(["lost disabled", "lost destroyed"], heard[^2..]);
    }

    [Fact]
    public void DestructionSilencesATreeAtOnceAndEndsItAtTheEndOfTheFrame()
    {
        var parent = SceneObject.Create("parent", made => made.Child("child", child => Watch(child.Tagged("t"))));
        var probe = parent.GetInChildren<Probe>()!;
        Frames();
        // A timer with no delay would be due at the next chance, so it shows that Destroy also
        // cancels what was already waiting.
        probe.After(0f, () => heard.Add("timer"));
        heard.Clear();

        parent.Destroy();
        // The second call must change nothing; the final list would otherwise hold the disabled
        // and destroyed lines twice.
        parent.Destroy();
        probe.Send(Message.Named("Poke"));

        Assert.False(probe.IsAlive);
        // The lookup by tag runs only when the one by name gives null, so the assertion holds only
        // if both find nothing.
        Assert.Null(SceneObject.Find("child") ?? SceneObject.FindTagged("t"));
        // Until the frame ends, the destroyed object still answers for its components, which lets
        // code that is winding down reach them.
        Assert.Same(probe, probe.Get<Probe>());
        Assert.Empty(heard);
        Frames(2);
        Assert.Equal(["child disabled", "child destroyed"], heard);
    }

    [Fact]
    public void AnInactiveObjectIsCreatedWhenFirstActivatedAndStartsOnlyOnce()
    {
        var panel = SceneObject.Create("p", made => Watch(made.Inactive()));
        Frames();
        Assert.Null(SceneObject.Find("p"));

        // The first activation gives created, enabled, start and frame; switching off gives
        // disabled; the second activation gives enabled and frame only, as creation and start are
        // not repeated.
        foreach (var active in (bool[])[true, false, true])
        {
            panel.SetActive(active);
            Frames();
        }

        Assert.Equal(["p created", "p enabled", "p start", "p frame", "p disabled", "p enabled", "p frame"], heard);
    }

    [Fact]
    public void AChildThatMovesItselfToTheFrontDoesNotKeepItsSiblingAsleep()
    {
        SceneObject.Create("list", list => list
            .Child("a", a => Watch(a).Created = () => a.SiblingIndex = 1)
            .Child("b", b => Watch(b)));

        Assert.Equal(["a created", "a enabled", "b created", "b enabled"], heard);
    }

    [Fact]
    public void AFaultInOneHookIsLoggedAndStopsNothingElse()
    {
        SceneObject.Create("broken", made =>
        {
            // Both probes sit on one object and only the first throws. Two "enabled" lines are
            // expected below, so the fault neither holds up its neighbour nor keeps the faulty
            // probe itself from being enabled.
            Watch(made).Created = () => throw new InvalidOperationException("boom");
            Watch(made);
        });

        ExpectError("Probe on broken: System.InvalidOperationException: boom");
        Assert.Equal(2, heard.Count(line => line == "broken enabled"));
    }

    [Fact]
    public void ASpecimenNeverWakesAndEachCopyIsItsOwn()
    {
        var template = new Template("thing", made => Watch(made));
        // The template answers for components before any copy exists, and the empty list shows
        // that none of their hooks ran for it.
        Assert.NotNull(template.Get<Probe>());
        Assert.Empty(heard);

        var (first, second) = (template.Create(), template.Create(new Vector2(3f, 4f)));

        // Both copies bear the same name and the earlier one is found; once it is destroyed the
        // second is found at once, without a frame in between.
        Assert.Same(first, SceneObject.Find("thing(Clone)"));
        Assert.NotSame(first.Get<Probe>(), second.Get<Probe>());
        first.Destroy();
        Assert.Same(second, SceneObject.Find("thing(Clone)"));
    }

    // Parts that a copy gains in play count too, so that the lists of later copies are made at their final size.
    [Fact]
    public void ATemplatesLaterCopiesGetListsThatNeedNotGrow()
    {
        static Template Parts(string name) => new(name, made =>
        {
            for (var i = 0; i < 6; i++)
            {
                made.Add<Probe>();
                made.AddChild($"{name} {i}");
            }
        });

        var (template, twin) = (Parts("parts a"), Parts("parts b"));
        // This copy grows from six components to seven and then dies, which passes the larger size
        // on to later copies. The twin's copy dies with the six it was built with.
        template.Create().Add<Probe>().Owner.Destroy();
        twin.Create().Destroy();

        // Room among the roots for what follows, so that the world's own lists do not grow while it is counted.
        for (var i = 0; i < 32; i++)
        {
            SceneObject.Create("room").Destroy();
        }

        Frames();

        // Both lines do the same work, a copy plus a seventh probe. Only the twin's list has to
        // grow for it, so its count must be the higher.
        var grown = Allocated(() => template.Create().Add<Probe>());
        var asBuilt = Allocated(() => twin.Create().Add<Probe>());
        Assert.True(grown < asBuilt, $"A copy took {grown} bytes, one of a template whose copies never grew {asBuilt}.");
    }

    // The parts of later copies are made at their size too, and share the classes of their components.
    [Fact]
    public void APartOfALaterCopyCostsLessThanThePartOfAOneOffObject()
    {
        static void Parts(SceneObject made)
        {
            for (var i = 0; i < 3; i++)
            {
                var part = made.AddChild($"part {i}");
                for (var j = 0; j < 6; j++)
                {
                    part.Add<Probe>();
                }
            }
        }

        var template = new Template("parted", Parts);
        // Destroying a first copy lets the template learn the sizes of its parts before the
        // measured copy is made.
        template.Create().Destroy();
        for (var i = 0; i < 32; i++)
        {
            SceneObject.Create("room").Destroy();
        }

        Frames();

        var copy = Allocated(() => template.Create());
        var oneOff = Allocated(() => SceneObject.Create("parted", Parts));
        // The margin of 600 bytes, 200 for each of the three parts, keeps a small chance
        // difference from passing as a saving.
        Assert.True(copy < oneOff - 600, $"A copy took {copy} bytes, a one-off object made alike {oneOff}.");
    }

    // Objects without components share one empty list of them until they gain one.
    [Fact]
    public void ABarePartThatGainsAComponentHasItAloneAndTheOtherBareOnesStayBare()
    {
        var template = new Template("bare", made => made.Child("pivot").Child("muzzle"));
        var (first, second) = (template.Create(), template.Create());
        var probe = first.FindChild("muzzle")!.Add<Probe>();
        // Made after the probe was added, so that it would show a component leaking from one copy
        // into later ones.
        var third = template.Create();

        Assert.Same(probe, first.FindChild("muzzle")!.Get<Probe>());
        Assert.Equal([probe], first.FindChild("muzzle")!.Components);
        Assert.All(
            [first, first.FindChild("pivot")!, second.FindChild("muzzle")!, third.FindChild("muzzle")!, SceneObject.Create("loose")],
            bare => Assert.Empty(bare.Components));
    }

    // A copy whose components come to differ from those of the copies before it, by its recipe or in play, makes its
    // own list of their classes: finding and messages answer for its components, and those of the others stay right.
    [Fact]
    public void CopiesThatDifferFromTheOnesBeforeThemAnswerForTheirOwnComponents()
    {
        // The recipe captures this variable and reads it anew at each copy, which is how one
        // template gives differing copies.
        var withSleeper = false;
        var template = new Template("varied", made =>
        {
            var arm = made.AddChild("arm");
            if (withSleeper)
            {
                arm.Add<Sleeper>();
            }

            Watch(arm);

            // What a recipe takes off again, last in line, leaves no trace.
            arm.Add<Sleeper>();
            arm.Components[^1].Detach();
        });

        SceneObject Copy(bool sleeper)
        {
            withSleeper = sleeper;
            return template.Create().FindChild("arm")!;
        }

        void Answers(SceneObject arm, bool sleeper)
        {
            heard.Clear();
            // Probe alone has a Poke method, so exactly one line is due whether or not a Sleeper
            // sits before it.
            Assert.True(arm.TrySend(Message.Named("Poke")));
            Assert.Equal(["arm poked"], heard);
            Assert.Equal(sleeper, arm.Has<Sleeper>());
            Assert.Same(arm, arm.Get<Probe>()!.Owner);
            Assert.Equal(sleeper ? 2 : 1, arm.Components.Count);
        }

        // Tuple elements are evaluated from left to right, so the two kinds of copy alternate and
        // each differs from the one before it.
        var (plain, sleeping, plainAgain, woken) = (Copy(false), Copy(true), Copy(false), Copy(true));
        // This copy was built with a Sleeper but loses it in play, so from here on it must answer
        // as one without.
        woken.Get<Sleeper>()!.Detach();
        Frames();
        Answers(plain, false);
        Answers(sleeping, true);
        Answers(plainAgain, false);
        Answers(woken, false);
        Answers(Copy(true), true);

        // A destroyed copy hands what it came to on to the next ones.
        woken.Parent!.Destroy();
        Frames();
        Answers(Copy(false), false);
        Answers(Copy(true), true);
        Answers(sleeping, true);
    }

    [Fact]
    public void AChildFollowsAMirroredParentAndKeepsItsPlaceWhenSetFree()
    {
        var parent = SceneObject.Create("parent", made => made.At(10f, 0f).Child("gun", gun => gun.At(1f, 2f)));
        var gun = parent.FindChild("gun")!;
        Assert.Equal(new Vector2(11f, 2f), gun.Position);

        // The gun's offset (1, 2) is scaled to (-2, 4), which puts it at (10 - 2, 0 + 4) = (8, 4),
        // the place expected after it is set free.
        parent.LocalScale = new Vector2(-2f, 2f);
        gun.Rotation = 30f;
        var pointing = gun.Right;
        gun.SetParent(null);

        Assert.Equal((new Vector2(8f, 4f), 30f), (gun.Position, gun.Rotation));
        // The direction is compared as well as the angle, since under a mirrored parent an angle
        // alone would not show a flipped gun. The tolerance allows for rounding.
        Assert.Equal(0f, Vector2.Distance(pointing, gun.Right), 0.001f);
    }

    [Fact]
    public void ARestingComponentMissesItsHooksThroughASwitchUntilWokenAndThenComesLast()
    {
        var (a, b) = (Sleep("a"), Sleep("b"));
        Frames();
        a.Rest();
        heard.Clear();
        Frames(3);
        a.Owner.SetActive(false);
        a.Owner.SetActive(true);
        Frames(3);
        Assert.DoesNotContain(heard, line => line.StartsWith('a'));
        // Shows that physics steps did run in these frames, so the silence of a comes from its
        // rest.
        Assert.Contains("b step", heard);

        // Waking twice must not list it twice, or "a frame" would appear two times below.
        a.Wake();
        a.Wake();
        heard.Clear();
        Frames();
        // Although a was made first, it now follows b, in the late hooks too. Steps are left out
        // because a single frame need not contain one.
        Assert.Equal(["b frame", "a frame", "b late", "a late"], heard.Where(line => !line.EndsWith("step")));
        Seconds(0.1f);
        Assert.Contains("a step", heard);
    }

    private Sleeper Sleep(string name) => SceneObject.Create(name).Add<Sleeper>(sleeper => sleeper.Heard = heard);

    /// <summary>
    /// Sets Heard through the callback of Add, so the probe writes to the test's list. In a recipe
    /// the hooks wait until the recipe has returned, so a test can still set Created on the probe
    /// returned here.
    /// </summary>
    private Probe Watch(SceneObject target) => target.Add<Probe>(probe => probe.Heard = heard);

    private sealed class Sleeper : Component
    {
        public List<string> Heard = [];

        public void Rest() => RestHooks();

        public void Wake() => WakeHooks();

        protected internal override void OnFrame() => Heard.Add($"{Owner.Name} frame");

        protected internal override void OnLateFrame() => Heard.Add($"{Owner.Name} late");

        protected internal override void OnPhysicsStep() => Heard.Add($"{Owner.Name} step");
    }

    private sealed class Probe : Component
    {
        /// <summary>
        /// A list of its own keeps Note working for probes added without Watch, as in the
        /// allocation tests.
        /// </summary>
        public List<string> Heard = [];
        public Action? Created;

        protected internal override void OnCreated()
        {
            // Noted before the callback runs, so the line is there even when Created throws.
            Note("created");
            Created?.Invoke();
        }

        protected internal override void OnEnabled() => Note("enabled");

        protected internal override void OnStart() => Note("start");

        protected internal override void OnFrame() => Note("frame");

        protected internal override void OnDisabled() => Note("disabled");

        protected internal override void OnDestroyed() => Note("destroyed");

        /// <summary>
        /// Called only by name, through Message.Named("Poke"), so renaming it breaks the tests
        /// without a compiler error.
        /// </summary>
        private void Poke() => Note("poked");

        private void Note(string what) => Heard.Add($"{Owner.Name} {what}");
    }
}
