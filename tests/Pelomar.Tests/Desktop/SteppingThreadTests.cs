/*
 * Tests the hand-over between the caller and the thread that runs the steps. Begin starts one step
 * and Join waits for it, after which the caller may read what the step wrote. A fault in a step is
 * kept until Join throws it, or until Dispose logs it.
 */
using System.Runtime.CompilerServices;
using Pelomar.Desktop;

namespace Pelomar.Tests;

public sealed class SteppingThreadTests : WorldTest
{
    [Fact]
    public void TheWorldStepsOnItsOwnThreadAndIsWholeOnceJoined()
    {
        var counter = Make<FrameCounter>();
        Frames();
        var (frames, time) = (counter.Frames, Clock.Time);
        using var stepping = new SteppingThread(seconds => World.Current.Step(seconds));

        for (var i = 1; i <= 3; i++)
        {
            stepping.Begin(0.05f);
            Assert.True(stepping.IsStepping);
            // A step stays under way until it is joined, even if its work is already done, so this
            // second Begin is refused whatever the timing.
            Assert.Throws<InvalidOperationException>(() => stepping.Begin(0.05f));
            stepping.Join();
            Assert.False(stepping.IsStepping);
            Assert.Equal(frames + i, counter.Frames);
        }

        // With no step under way Join returns at once; three steps of 0.05 make the 0.15 checked
        // below.
        stepping.Join();
        Assert.Equal(time + 0.15f, Clock.Time, 4);
        Assert.NotEqual(Environment.CurrentManagedThreadId, counter.Thread);
    }

    [Fact]
    public void WhatAStepThrowsIsThrownWithItsOwnStackByTheJoinAndOnlyOnce()
    {
        var thrown = new InvalidDataException("broken step");
        var steps = 0;
        using var stepping = new SteppingThread(_ =>
        {
            if (++steps == 1)
            {
                Fail(thrown);
            }
        });

        stepping.Begin(0.02f);
        var caught = Assert.Throws<InvalidDataException>(stepping.Join);
        Assert.Same(thrown, caught);
        Assert.Contains(nameof(Fail), caught.StackTrace);
        // The stack must show both ends: where the step failed on its thread, and the test that
        // joined it.
        Assert.Contains(nameof(WhatAStepThrowsIsThrownWithItsOwnStackByTheJoinAndOnlyOnce), caught.StackTrace);

        stepping.Join();
        stepping.Begin(0.02f);
        stepping.Join();
        Assert.Equal(2, steps);
    }

    [Fact]
    public void AFaultStillPendingWhenTheWindowGoesIsLoggedNotLost()
    {
        var stepping = new SteppingThread(_ => Fail(new InvalidDataException("broken step")));
        stepping.Begin(0.02f);
        stepping.Dispose();
        // The second Dispose must do nothing.
        stepping.Dispose();

        ExpectError("broken step");
        Assert.Throws<ObjectDisposedException>(() => stepping.Begin(0.02f));
    }

    /// <summary>
    /// Kept out of line so that its name stays in the stack trace, where a test looks for it.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void Fail(Exception fault) => throw fault;

    private sealed class FrameCounter : Component
    {
        public int Frames { get; private set; }

        public int Thread { get; private set; }

        /// <summary>
        /// Notes the thread that the frame ran on, which the test compares with its own.
        /// </summary>
        protected internal override void OnFrame() => (Frames, Thread) = (Frames + 1, Environment.CurrentManagedThreadId);
    }
}
