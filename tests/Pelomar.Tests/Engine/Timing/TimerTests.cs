/*
 * Checks when delayed calls, repeating calls, beats and routines run, and in what order, by
 * stepping the game clock and comparing the lines they add to a shared list. Frames advances by a
 * count of frames and Seconds by real time, at 60 frames a second; Clock.Scale sets how much game
 * time that makes. The tests schedule on a Holder, step, and then pool, destroy, cancel or
 * reactivate to see which calls rest, end or go on. ZeroWaiter covers waits of no length, which
 * must resume one frame after they were asked for wherever the routine began.
 */
namespace Pelomar.Tests;

public sealed class TimerTests : WorldTest
{
    /// <summary>
    /// The test framework builds a new instance for each test case, so this list and the holder
    /// start fresh every time.
    /// </summary>
    private readonly List<string> heard = [];
    private readonly Holder holder;

    public TimerTests() => holder = Make<Holder>();

    [Fact]
    public void CallsFireInOrderOfDueTimeAndNeverInsideTheCall()
    {
        // Zero and -5 count as equally due and keep the order of scheduling, while infinity never
        // comes due. The delays 0.01 and 0.012 both fall within the first frame of about 0.0167
        // seconds, so their order shows sorting by due time and not by frame.
        foreach (var delay in (float[])[0.012f, float.PositiveInfinity, 0.01f, 0f, -5f])
        {
            holder.After(delay, () => heard.Add($"{delay}"));
        }

        Assert.Empty(heard);
        Seconds(1f);
        Assert.Equal(["0", "-5", "0.01", "0.012"], heard);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(1000f)]
    public void ManyCallsOfOneMethodFireInOrderOfDueTimeAndTiesInOrderOfScheduling(float scale)
    {
        // Delays from a frame to several minutes, with ties, set in a scrambled order; at scale 1000 one frame
        // spans a hundred seconds, so many calls come due in one run.
        var expected = new List<(float Delay, int Order)>();
        for (var i = 0; i < 3000; i++)
        {
            // Scrambles the delays without randomness: i = 1 gives 3918 steps, or 195.9 seconds,
            // and i = 2 gives 3835, or 191.75. The remainder is at most 4000, so no delay exceeds
            // 200 seconds and a run of 201 reaches them all.
            var delay = (i * 7919 % 4001) * 0.05f;
            // A copy for each round, because the lambda would otherwise share the loop variable
            // and report its final value.
            var order = i;
            expected.Add((delay, order));
            holder.After(delay, () => heard.Add($"{order}"));
        }

        Clock.Scale = scale;
        Seconds(201f);

        var sorted = expected.OrderBy(call => call.Delay).ThenBy(call => call.Order).Select(call => $"{call.Order}");
        Assert.Equal(sorted, heard);
    }

    [Fact]
    public void ARepeatingCallCatchesUpWithinAFrameInStepWithTheOthers()
    {
        void Often() => heard.Add("often");

        // In a first frame of about 0.0167 seconds this comes due at 0, 0.004, 0.008, 0.012 and
        // 0.016, five times in all. The single call at 0.006 has to land between the second and
        // the third.
        holder.Every(0f, 0.004f, Often);
        holder.After(0.006f, () => heard.Add("once"));
        holder.After(30f, () => heard.Add("late"));
        Frames(1);
        Assert.Equal(["often", "often", "once", "often", "often", "often"], heard);

        // Naming the local function again makes a new delegate, so a call is found by its method
        // and target and not by the delegate object.
        holder.Cancel(Often);
        heard.Clear();
        // One frame and 29.9 seconds make about 29.92, just short of the call at 30. The next 0.2
        // seconds pass it.
        Seconds(29.9f);
        Assert.DoesNotContain("late", heard);

        Seconds(0.2f);
        Assert.Equal("late", heard[^1]);
    }

    [Fact]
    public void ACallHandedItsComponentKeepsTheOrderOfOtherCallsAndEndsWithItsOwnComponent()
    {
        var other = Make<Holder>();
        other.Name = "other";
        holder.Name = "holder";
        // A static lambda can capture nothing, so it reaches the list through the component it is
        // handed. That is why each Heard is pointed at the shared list below.
        var note = static (Holder who) => who.Heard.Add(who.Name);
        foreach (var who in (Holder[])[holder, other])
        {
            who.Heard = heard;
            who.Every(0.01f, 0.5f, note);
        }

        holder.After(0.01f, () => heard.Add("plain"));
        other.After(0.01f, static (Holder who) => who.Heard.Add($"once {who.Name}"));
        // The repeating calls come due at 0.01 and 0.51, so 0.6 seconds covers two rounds, with
        // the single calls only in the first.
        Seconds(0.6f);
        Assert.Equal(["holder", "other", "plain", "once other", "holder", "other"], heard);

        heard.Clear();
        other.Owner.Destroy();
        holder.Owner.Pool();
        Seconds(1f);
        Assert.Empty(heard);

        // Time in the pool does not count. The next call was due at 1.01 and the holder was pooled
        // at about 0.6, so some 0.41 seconds remain and half a second brings exactly one call. The
        // destroyed component's calls are gone for good.
        holder.Owner.SetActive(true);
        Seconds(0.5f);
        Assert.Equal(["holder"], heard);
        // The lambda asks for a ZeroWaiter but the call is set on a Holder, which is refused at
        // once and not when the call comes due.
        Assert.Throws<ArgumentException>(() => holder.Every(0f, 1f, static (ZeroWaiter waiter) => waiter.Waits.Clear()));
    }

    [Fact]
    public void ACallPooledForLongerThanAWholeRoundFiresWhenItsTimeIsUp()
    {
        holder.After(20f, () => heard.Add("first"));
        holder.After(20f, () => heard.Add("second"));
        holder.After(float.PositiveInfinity, () => heard.Add("never"));
        // Five seconds pass before the pool and 14.9 after it, which makes 19.9 of the 20 needed.
        // The 60 seconds in between do not count.
        Seconds(5f);
        holder.Owner.Pool();
        Seconds(60f);
        holder.Owner.SetActive(true);
        Seconds(14.9f);
        Assert.Empty(heard);

        Seconds(0.2f);
        Assert.Equal(["first", "second"], heard);
        Seconds(600f);
        Assert.Equal(2, heard.Count);
    }

    [Fact]
    public void ABeatCallsItsMembersTogetherInOrderOfJoiningWhetherHandedThemOrNotAndRestsThoseInAPool()
    {
        // Joining at 0.05 tells a beat from a repeating timer. A timer of 0.1 would first fire at
        // 0.15, but the beat falls on the shared mark at 0.1.
        Seconds(0.05f);
        var (second, third) = (Make<Holder>(), Make<Holder>());
        void Beat(string who) => heard.Add($"{who}@{MathF.Round(Clock.Time * 10f)}");

        (second.Heard, second.Name) = (heard, "b");
        holder.OnBeat(0.1f, () => Beat("a"));
        second.OnBeat(0.1f, static (Holder who) => who.Heard.Add($"{who.Name}@{MathF.Round(Clock.Time * 10f)}"));
        third.OnBeat(0.1f, () => Beat("c"));
        holder.OnBeat(0.05f, () => Beat("half"));
        holder.OnBeat(0f, () => heard.Add("frame"));
        Seconds(0.06f);
        // Four frames run, and the third reaches 0.1. Joining order holds within one beat only:
        // "half" and "frame" joined after the others but have beats of their own, which come first
        // here.
        Assert.Equal(["frame", "frame", "frame", "half@1", "a@1", "b@1", "c@1", "frame"], heard);

        heard.Clear();
        second.Owner.Pool();
        third.Owner.Destroy();
        Clock.Scale = 0f;
        // A beat of zero length runs once a frame even while game time stands still, hence 60
        // calls in a second. Beats with a length need game time and stay silent.
        Seconds(1f);
        Assert.Equal(60, heard.Count(line => line == "frame"));
        Assert.Equal(["frame"], heard.Distinct());

        heard.Clear();
        Clock.Scale = 1f;
        Seconds(0.1f);
        second.Owner.SetActive(true);
        Seconds(0.1f);
        // The reactivated member is back in its place behind "a" at the next mark, and it does not
        // make up the beat it missed at 2.
        Assert.Equal(["a@2", "a@3", "b@3"], heard.Where(line => line != "frame" && !line.StartsWith("half")));
        Assert.Throws<ArgumentException>(() => holder.OnBeat(0.1f, static (ZeroWaiter waiter) => waiter.Waits.Clear()));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(1000)]
    public void CancelledCallsNeitherFireNorHastenThoseSetAfterThem(int cancelled)
    {
        void Never() => heard.Add("cancelled");

        for (var i = 0; i < cancelled; i++)
        {
            holder.After(0.1f, Never);
        }

        // One Cancel drops every pending call of that method, whether there is one or a thousand.
        holder.Cancel(Never);
        holder.After(1f, () => heard.Add("kept"));
        Seconds(0.5f);
        Assert.Empty(heard);

        Seconds(1f);
        Assert.Equal(["kept"], heard);
    }

    [Fact]
    public void ACallThatSetsItselfAgainWithNoDelayRunsOnceAFrame()
    {
        // Sets itself again while the timers are running. The new call has to wait for the next
        // frame, or this would loop without end inside one frame.
        void Again()
        {
            heard.Add("again");
            holder.After(0f, Again);
        }

        holder.After(0f, Again);
        Frames(3);
        holder.Cancel(Again);
        Frames(3);

        Assert.Equal(3, heard.Count);
    }

    [Fact]
    public void AtScaleZeroFramesAndRealTimeRunButGameTimeDoesNot()
    {
        IEnumerator<Wait> Steps()
        {
            heard.Add("at once");
            yield return Wait.RealSeconds(0.5f);
            heard.Add("real");
            yield return Wait.Seconds(0.5f);
            heard.Add("scaled");
        }

        Clock.Scale = 0f;
        holder.Every(0.2f, 1f, () => heard.Add("timer"));
        // Run carries the routine to its first yield before it returns, so "at once" is heard with
        // no frame run.
        holder.Run(Steps());
        Assert.Equal(["at once"], heard);

        Seconds(2f);
        Assert.Equal((120, 0), (holder.FrameCount, holder.StepCount));
        Assert.Equal(["at once", "real"], heard);

        Clock.Scale = 2f;
        // A quarter second at double speed is 0.5 seconds of game time: enough for the timer at
        // 0.2 and then the wait of 0.5, and for 25 physics steps of 0.02 each.
        Seconds(0.25f);
        Assert.Equal(["at once", "real", "timer", "scaled"], heard);
        Assert.Equal(25, holder.StepCount);
    }

    [Fact]
    public void TimersRestInAPoolButGoOnWhileMerelyInactive()
    {
        holder.After(1f, () => heard.Add("due"));
        holder.Owner.SetActive(false);
        // Being inactive does not stop the timer, so 0.6 seconds count here. The five in the pool
        // do not, the next 0.3 make 0.9, and the last 0.1 reaches the one second that is due.
        Seconds(0.6f);
        holder.Owner.Pool();
        Seconds(5f);
        holder.Owner.SetActive(true);
        Seconds(0.3f);
        Assert.Empty(heard);

        Seconds(0.1f);
        Assert.Single(heard);
    }

    [Fact]
    public void TimersRestForAsLongAsAnAncestorIsPooled()
    {
        var shot = SceneObject.Create("shot");
        shot.Pool();
        holder.After(0.1f, () => heard.Add("due"));
        holder.Owner.SetParent(shot);
        // Switching the holder off and on must not set its timers going again, because the parent
        // above it is still pooled.
        holder.Owner.SetActive(false);
        holder.Owner.SetActive(true);
        Seconds(1f);
        Assert.Empty(heard);

        holder.Owner.SetParent(null);
        Seconds(0.2f);
        Assert.Single(heard);
    }

    [Fact]
    public void ARoutineThatDestroysItsOwnObjectGoesNoFurther()
    {
        IEnumerator<Wait> Steps()
        {
            yield return Wait.Until(() => Clock.Frame >= 3);
            heard.Add($"frame {Clock.Frame}");
            holder.Owner.Destroy();
            // Destroying the object does not interrupt the code that is running: the routine goes
            // on to this yield and is simply not resumed.
            yield return Wait.NextFrame;
            heard.Add("too far");
        }

        var routine = holder.Run(Steps());
        Frames(6);

        Assert.Equal(["frame 3"], heard);
        Assert.False(routine.IsRunning);
    }

    [Theory]
    [InlineData("finished")]
    [InlineData("stopped")]
    [InlineData("stopped itself and started another")]
    public void AnEndedRoutineStaysEndedAndCannotStopTheRoutinesStartedAfterIt(string end)
    {
        Routine first = default, second = default;
        IEnumerator<Wait> First()
        {
            yield return Wait.NextFrame;
            if (end == "stopped itself and started another")
            {
                // Stopping itself does not leave the method, so the next lines still run and start
                // the second routine. The yield after them is never resumed.
                first.Stop();
                second = holder.Run(Second());
                yield return Wait.Seconds(0.5f);
                heard.Add("first went on");
            }
        }

        IEnumerator<Wait> Second()
        {
            heard.Add("second");
            yield return Wait.NextFrame;
            heard.Add("second again");
            yield return Wait.Seconds(10f);
        }

        first = holder.Run(First());
        if (end == "stopped")
        {
            first.Stop();
        }

        Frames(2);
        // In two of the cases second is still the default value here, which must read as not
        // running.
        if (!second.IsRunning)
        {
            second = holder.Run(Second());
        }

        // The old handle is used after another routine has begun. It must do nothing, which the
        // second routine shows by still being in its ten-second wait at the end.
        first.Stop();
        Seconds(1f);

        Assert.Equal(["second", "second again"], heard);
        Assert.False(first.IsRunning);
        Assert.True(second.IsRunning);
    }

    // A frame hook, a physics step and a remote call at the frame's start all come before the frame's timers.
    public static TheoryData<string, float, bool> ZeroWaits => new()
    {
        { nameof(Component.OnFrame), 0f, false },
        { nameof(Component.OnFrame), -1f, false },
        { nameof(Component.OnFrame), 0f, true },
        { nameof(Component.OnPhysicsStep), 0f, false },
        { nameof(Component.OnLateFrame), 0f, false },
        { nameof(Component.OnLateFrame), 0f, true },
    };

    [Theory]
    [MemberData(nameof(ZeroWaits))]
    public void AZeroWaitResumesInTheNextFrameWhereverItWasStarted(string hook, float seconds, bool realTime)
    {
        var waiter = Make<ZeroWaiter>(made => (made.Hook, made.Wait) =
            (hook, realTime ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds)));
        Frames(4);

        Assert.Equal([(2, 3)], waiter.Waits);
    }

    [Fact]
    public void AZeroWaitStartedByATimerResumesInTheNextFrame()
    {
        var waiter = Make<ZeroWaiter>(made => made.Wait = Wait.Seconds(0f));
        // Keeps the frame hooks from starting the routine, so that the timer, which fires in frame
        // 1, is the only one to do it.
        waiter.Started = true;
        holder.After(0f, () => waiter.Run(waiter.Steps()));
        Frames(3);

        Assert.Equal([(1, 2)], waiter.Waits);
    }

    private sealed class Holder : Component
    {
        public string Name = "";
        public List<string> Heard = [];
        public int FrameCount;
        public int StepCount;

        protected internal override void OnFrame() => FrameCount++;

        protected internal override void OnPhysicsStep() => StepCount++;
    }

    /// <summary>In its second frame, starts a routine that waits once, and notes when it began and went on.</summary>
    private sealed class ZeroWaiter : Component
    {
        public string Hook = "";
        public bool Started;
        public Wait Wait;
        public List<(int, int)> Waits = [];

        public IEnumerator<Wait> Steps()
        {
            // Runs when the routine is started, so the pair holds the frame that asked for the
            // wait and the frame that resumed it.
            var asked = Clock.Frame;
            yield return Wait;
            Waits.Add((asked, Clock.Frame));
        }

        protected internal override void OnFrame() => StartIn(nameof(OnFrame));

        protected internal override void OnLateFrame() => StartIn(nameof(OnLateFrame));

        protected internal override void OnPhysicsStep() => StartIn(nameof(OnPhysicsStep));

        private void StartIn(string hook)
        {
            // Started lets the routine begin only once, even if a hook runs repeatedly in a frame.
            // Frame 2 suits the physics hook too: at 60 frames a second the first step, at 0.02
            // seconds, falls between the first frame's end and the second's.
            if (hook == Hook && !Started && Clock.Frame == 2)
            {
                Started = true;
                Run(Steps());
            }
        }
    }
}
