namespace Pelomar.Tests;

public sealed class TimerTests : WorldTest
{
    private readonly List<string> heard = [];
    private readonly Holder holder;

    public TimerTests() => holder = Make<Holder>();

    [Fact]
    public void CallsFireInOrderOfDueTimeAndNeverInsideTheCall()
    {
        foreach (var delay in (float[])[0.012f, float.PositiveInfinity, 0.01f, 0f, -5f])
        {
            holder.After(delay, () => heard.Add($"{delay}"));
        }

        Assert.Empty(heard);
        Seconds(1f);
        Assert.Equal(["0", "-5", "0.01", "0.012"], heard);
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
        holder.Run(Steps());
        Assert.Equal(["at once"], heard);

        Seconds(2f);
        Assert.Equal((120, 0), (holder.FrameCount, holder.StepCount));
        Assert.Equal(["at once", "real"], heard);

        Clock.Scale = 2f;
        Seconds(0.25f);
        Assert.Equal(["at once", "real", "timer", "scaled"], heard);
        Assert.Equal(25, holder.StepCount);
    }

    [Fact]
    public void TimersRestInAPoolButGoOnWhileMerelyInactive()
    {
        holder.After(1f, () => heard.Add("due"));
        holder.Owner.SetActive(false);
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
            yield return Wait.NextFrame;
            heard.Add("too far");
        }

        var routine = holder.Run(Steps());
        Frames(6);

        Assert.Equal(["frame 3"], heard);
        Assert.False(routine.IsRunning);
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
        waiter.Started = true;
        holder.After(0f, () => waiter.Run(waiter.Steps()));
        Frames(3);

        Assert.Equal([(1, 2)], waiter.Waits);
    }

    private sealed class Holder : Component
    {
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
            var asked = Clock.Frame;
            yield return Wait;
            Waits.Add((asked, Clock.Frame));
        }

        protected internal override void OnFrame() => StartIn(nameof(OnFrame));

        protected internal override void OnLateFrame() => StartIn(nameof(OnLateFrame));

        protected internal override void OnPhysicsStep() => StartIn(nameof(OnPhysicsStep));

        private void StartIn(string hook)
        {
            if (hook == Hook && !Started && Clock.Frame == 2)
            {
                Started = true;
                Run(Steps());
            }
        }
    }
}
