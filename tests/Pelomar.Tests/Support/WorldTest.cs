using Pelomar.Dev;

// The game's statics allow one world in a process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Pelomar.Tests;

/// <summary>Gives each test a fresh world, and fails it on any exception or error line that it did not expect.</summary>
public abstract class WorldTest : IDisposable
{
    private readonly IDisposable madeUpAssets;

    protected WorldTest()
    {
        Game = new Sandbox();
        madeUpAssets = AssetCatalogue.Scope();
    }

    protected Sandbox Game { get; }

    public virtual void Dispose()
    {
        Game.Dispose();
        madeUpAssets.Dispose();
        GC.SuppressFinalize(this);
        FailOnErrors();
    }

    /// <summary>Makes an object with one component, created but not yet started.</summary>
    protected static T Make<T>(Action<T>? configure = null) where T : Component, new() =>
        SceneObject.Create(typeof(T).Name, made => made.Add(configure)).Require<T>();

    /// <summary>Bytes allocated by an action once it is warm: the least of five runs, since the runtime adds some.</summary>
    protected static long Allocated(Action action) => Enumerable.Range(0, 5).Min(_ =>
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    });

    /// <summary>Whether anything still holds one of these objects, after a full collection.</summary>
    protected static bool AnyHeld(IEnumerable<WeakReference> objects)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return objects.Any(weak => weak.IsAlive);
    }

    /// <summary>Loads a made-up scene with the objects that every scene has, and starts it.</summary>
    protected void EnterScene(Action<SceneBuilder>? recipe = null, int index = 999)
    {
        Scenes.Load(new Scene(index, $"Scene {index}", scene =>
        {
            scene.AddFrame();
            recipe?.Invoke(scene);
        }));
        Frames();
    }

    protected void Frames(int count = 1) => Game.Frames(count);

    protected void Seconds(float seconds) => Game.Seconds(seconds);

    /// <summary>Runs at least this many game seconds in frames of this rate, at this game speed.</summary>
    protected void Seconds(float seconds, float framesPerSecond, float speed)
    {
        Clock.Scale = speed;
        for (var frame = 0; frame < seconds / speed * framesPerSecond; frame++)
        {
            Game.World.Step(1f / framesPerSecond);
        }
    }

    /// <summary>Runs frames until the condition holds; fails if that takes too long.</summary>
    protected void Until(Func<bool> condition, float seconds = 10f)
    {
        if (!Game.Until(condition, seconds))
        {
            FailOnErrors();
            Assert.Fail($"Still not so after {seconds} s.");
        }
    }

    /// <summary>Asserts that an error with this text was logged, and forgives it.</summary>
    protected void ExpectError(string text) =>
        Assert.True(Game.Errors.RemoveAll(line => line.Contains(text)) > 0, $"No error mentions \"{text}\".");

    protected void AssertLogged(string text) => Assert.Contains(Game.Lines, line => line.Contains(text));

    /// <summary>The health that a unit is short of.</summary>
    protected static float Lost(模块_基本属性 unit) => unit.当前生命值上限 - unit.当前生命值;

    private void FailOnErrors() =>
        Assert.True(Game.Errors.Count == 0, string.Join('\n', Game.Errors.Distinct().Take(5)));
}
