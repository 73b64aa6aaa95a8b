using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Pelomar.Tests;

/// <summary>
/// A test whose own world is the host, with a <see cref="GuestProcess"/> beside it. An error line on either fails it.
/// </summary>
[Trait("Speed", "Slow")]
public abstract class TwoPeerTest : WorldTest
{
    /// <summary>Milliseconds between frames: both games run several times faster than the wall clock.</summary>
    public const int FramePause = 3;

    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    protected TwoPeerTest() => Guest = new GuestProcess(Idle);

    protected GuestProcess Guest { get; }

    public override void Dispose()
    {
        Guest.Dispose();
        base.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Runs a static lambda here and then on the guest.</summary>
    protected void OnBoth(Action action)
    {
        action();
        Guest.Do(action);
    }

    /// <summary>Runs both games until the condition holds here.</summary>
    protected void AwaitHost(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string text = "")
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Idle())
        {
            Assert.Empty(Game.Errors);
            Assert.True(waited.Elapsed < Patience, $"Still not so: {text}\n{string.Join('\n', Game.Warnings)}");
        }
    }

    /// <summary>Runs both games until a static lambda holds on the guest.</summary>
    protected void AwaitGuest(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string text = "") =>
        AwaitHost(() => Guest.Get(condition), text);

    protected void AwaitBoth(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string text = "")
    {
        AwaitHost(condition, text);
        AwaitGuest(condition, $"on the guest, {text}");
    }

    /// <summary>Runs both games for this many of the host's game seconds.</summary>
    protected void Play(float seconds)
    {
        var end = Clock.RealTime + seconds;
        AwaitHost(() => Clock.RealTime >= end);
    }

    private void Idle()
    {
        Frames();
        Thread.Sleep(FramePause);
    }
}
