namespace Pelomar.Engine;

/// <summary>Scene changes. A load waits for the frame's end; of several asked for in one frame the last wins.</summary>
public static class Scenes
{
    /// <summary>The scene that is loaded, or null before the first.</summary>
    public static Scene? Active => Loader.Active;

    /// <summary>The build index of <see cref="Active"/>, or -1.</summary>
    public static int ActiveIndex => Active?.Index ?? -1;

    /// <summary>Raised after a scene's components are all created and before any starts.</summary>
    public static CallbackList<Scene> Loaded => Loader.Loaded;

    /// <summary>Raised when the old scene is gone, before anything of the new one exists.</summary>
    public static CallbackList Unloaded => Loader.Unloaded;

    /// <summary>Whether the scene will change at the end of this frame.</summary>
    public static bool IsChanging => Loader.Pending is { IsHeld: false };

    private static SceneLoader Loader => World.Service<SceneLoader>();

    /// <summary>The scene with this build index; the newest, if several share it.</summary>
    public static Scene? Find(int index) => AssetCatalogue.Newest<Scene>(scene => scene.Index == index);

    public static Scene? Find(string name) => AssetCatalogue.Find<Scene>(name);

    public static void Load(int index) => Request(Find(index), index, held: false);

    public static void Load(string name) => Request(Find(name), name, held: false);

    public static void Load(Scene scene) => Request(scene, scene, held: false);

    /// <summary>Gets a scene ready but keeps the old one until <see cref="SceneLoad.Release"/>.</summary>
    public static SceneLoad Prepare(int index) => Request(Find(index), index, held: true);

    private static SceneLoad Request(Scene? scene, object key, bool held)
    {
        var load = new SceneLoad(scene) { IsHeld = held };
        if (scene is null)
        {
            Log.Error($"There is no scene {key}.");
        }
        else
        {
            Loader.Pending = load;
        }

        return load;
    }
}
