/*
 * Holds the one running world in a static field that the constructor fills and Dispose empties,
 * and makes services on demand. Step drives a frame: it begins the clock, starts what is pending,
 * runs the input stages, then physics steps, the frame's updates, destruction, layout and output.
 * Each stage goes to the services in the order they were listed, in between the calls to Lifecycle
 * and Scheduler.
 */
namespace Pelomar.Engine;

/// <summary>Everything that runs: the objects, the clock and the services. A process has one at a time.</summary>
public sealed class World : IDisposable
{
    private static World? current;
    private static int serviceTypeCount;

    private readonly List<EngineService> services = [];
    private EngineService?[] servicesByType = new EngineService?[32];

    public World(WorldOptions options)
    {
        if (current is not null)
        {
            throw new InvalidOperationException("Dispose of the running world before making another.");
        }

        current = this;
        Options = options;
        GameChance = new RandomSource(options.Seed);
        // The complement never equals the seed (5 gives -6), so the two sources start apart, and
        // cosmetic draws do not advance the game's sequence.
        CosmeticChance = new RandomSource(~options.Seed);
    }

    public static World Current => current ?? throw new InvalidOperationException("No world is running.");

    public static bool IsRunning => current is not null;

    public WorldOptions Options { get; }

    /// <summary>The services made so far, in the order they were first used.</summary>
    internal IReadOnlyList<EngineService> Services => services;

    internal ClockState Time { get; } = new();

    internal ObjectIndex Objects { get; } = new();

    internal Lifecycle Lifecycle { get; } = new();

    internal Scheduler Scheduler { get; } = new();

    internal RandomSource GameChance { get; }

    internal RandomSource CosmeticChance { get; }

    /// <summary>The running world's service of this type, made on first use.</summary>
    public static T Service<T>() where T : EngineService, new()
    {
        var world = Current;
        var slot = ServiceSlot<T>.Index;
        // Slots count from 1 and belong to the process, not to the world, so even a new world can
        // meet a high one: slot 32 grows the array to 64.
        if (slot >= world.servicesByType.Length)
        {
            Array.Resize(ref world.servicesByType, slot * 2);
        }

        if (world.servicesByType[slot] is T known)
        {
            return known;
        }

        // Listed only once constructed, so services first made by its constructor come before it,
        // and Dispose shuts them down after it.
        var service = new T();
        world.servicesByType[slot] = service;
        world.services.Add(service);
        return service;
    }

    /// <summary>Runs one frame that took <paramref name="realSeconds"/> on the wall clock.</summary>
    public void Step(float realSeconds)
    {
        Time.BeginFrame(realSeconds);
        Scheduler.BeginFrame(Time);
        Lifecycle.StartPending();
        Run(FrameStage.Receive);
        Run(FrameStage.Devices);
        Run(FrameStage.Pointer);
        Run(FrameStage.Actions);

        while (Time.TryBeginPhysicsStep())
        {
            Run(FrameStage.BeforePhysics);
            Lifecycle.RunPhysicsStep();
            Run(FrameStage.Physics);
            Scheduler.RunPhysicsStep();
            Time.EndPhysicsStep();
        }

        Run(FrameStage.Smoothing);
        Lifecycle.RunFrame();
        Scheduler.RunFrame();
        Run(FrameStage.Animation);
        Lifecycle.RunLateFrame();
        Scheduler.RunEndOfFrame();

        Lifecycle.FinishDestruction();
        Service<SceneLoader>().FinishFrame();
        Run(FrameStage.Layout);
        Run(FrameStage.Presentation);
        Run(FrameStage.Send);
    }

    public void Dispose()
    {
        if (current != this)
        {
            return;
        }

        Objects.DestroyRoots(spareKept: false);
        Lifecycle.FinishDestruction();
        for (var i = services.Count - 1; i >= 0; i--)
        {
            services[i].Shutdown();
        }

        // Cleared last, so that objects and services can still reach the world while they are torn
        // down.
        current = null;
    }

    private void Run(FrameStage stage)
    {
        // By index, since a service may be made during the stage; it is appended and runs in this
        // same stage. A fault is logged and the rest still run.
        for (var i = 0; i < services.Count; i++)
        {
            try
            {
                services[i].Run(stage);
            }
            catch (Exception fault)
            {
                Log.Fault(fault, services[i]);
            }
        }
    }

    private static class ServiceSlot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref serviceTypeCount);
    }
}
