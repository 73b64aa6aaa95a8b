namespace Pelomar.Engine;

/// <summary>Carries out scene changes between frames.</summary>
internal sealed class SceneLoader : EngineService
{
    public Scene? Active { get; private set; }

    public SceneLoad? Pending { get; set; }

    public CallbackList<Scene> Loaded { get; } = new();

    public CallbackList Unloaded { get; } = new();

    public void FinishFrame()
    {
        if (Pending is not { Scene: { } scene } load)
        {
            return;
        }

        load.Progress = SceneLoad.Ready;
        if (load.IsHeld)
        {
            return;
        }

        Pending = null;
        Unload();
        Unloaded.Raise();
        Enter(scene);
        load.Progress = 1f;
    }

    private static void Unload()
    {
        // A second sweep takes whatever the dying objects left behind, such as their death effects.
        var world = World.Current;
        for (var sweep = 0; sweep < 2; sweep++)
        {
            world.Objects.DestroyRoots(spareKept: true);
            world.Lifecycle.FinishDestruction();
        }

        LastingLists.Sweep(world);
    }

    private void Enter(Scene scene)
    {
        Active = scene;
        IReadOnlyList<SceneObject> roots = [];
        try
        {
            roots = scene.Build();
        }
        catch (Exception fault)
        {
            Log.Fault(fault, scene);
        }

        foreach (var root in roots)
        {
            root.EnterWorld();
        }

        foreach (var root in roots)
        {
            root.RefreshComponents();
        }

        Loaded.Raise(scene);

        // Started now, so that the first picture of the scene is already filled in.
        World.Current.Lifecycle.StartPending();
    }
}
