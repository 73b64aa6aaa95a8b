using System.Runtime.ExceptionServices;

namespace Pelomar.Desktop;

/// <summary>
/// Runs one step at a time on a thread of its own. What a step throws is thrown again, with its own stack, by the
/// <see cref="Join"/> that waits for it, on the thread that called it.
/// </summary>
public sealed class SteppingThread : IDisposable
{
    // As deep as the main thread's: hooks send messages that send messages.
    private const int StackBytes = 8 << 20;

    private readonly Action<float> step;
    private readonly Thread thread;
    private readonly SemaphoreSlim begun = new(0);
    private readonly SemaphoreSlim ended = new(0);
    private float seconds;
    private ExceptionDispatchInfo? fault;
    private bool isClosing;

    public SteppingThread(Action<float> step)
    {
        this.step = step;
        thread = new Thread(Serve, StackBytes) { IsBackground = true, Name = "world step" };
        thread.Start();
    }

    /// <summary>Whether a step has begun that nobody has joined yet.</summary>
    public bool IsStepping { get; private set; }

    /// <summary>Begins a step; the one before must have been joined.</summary>
    public void Begin(float frameSeconds)
    {
        ObjectDisposedException.ThrowIf(isClosing, this);
        if (IsStepping)
        {
            throw new InvalidOperationException("The step before has not been joined.");
        }

        (seconds, IsStepping) = (frameSeconds, true);
        begun.Release();
    }

    /// <summary>Waits for the step that has begun, if any, and throws what it threw.</summary>
    public void Join()
    {
        if (!IsStepping)
        {
            return;
        }

        ended.Wait();
        IsStepping = false;
        var thrown = fault;
        fault = null;
        thrown?.Throw();
    }

    public void Dispose()
    {
        if (isClosing)
        {
            return;
        }

        try
        {
            Join();
        }
        catch (Exception thrown)
        {
            // Only while something else is already on its way out: a step's fault is not to be lost behind it.
            Log.Fault(thrown, this);
        }

        isClosing = true;
        begun.Release();
        thread.Join();
        begun.Dispose();
        ended.Dispose();
    }

    public override string ToString() => "the world's step";

    private void Serve()
    {
        while (true)
        {
            begun.Wait();
            if (isClosing)
            {
                return;
            }

            try
            {
                step(seconds);
            }
            catch (Exception thrown)
            {
                fault = ExceptionDispatchInfo.Capture(thrown);
            }

            ended.Release();
        }
    }
}
