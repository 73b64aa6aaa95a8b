namespace Pelomar.Content;

/// <summary>The one way into the game, for the window, the tools and the tests alike.</summary>
public static class PelomarGame
{
    /// <summary>The build index of the scene with consent and login.</summary>
    public const int FirstScene = 常数类.场景id_开始菜单_登录;

    /// <summary>Declares all templates, scenes and data assets; harmless to repeat.</summary>
    public static void LoadContent() => AssetCatalogue.Load(typeof(PelomarGame).Assembly);

    /// <summary>Makes an empty world with the game's rules in force.</summary>
    public static World CreateWorld(WorldOptions options)
    {
        LoadContent();
        var world = new World(options);
        Physics.Matrix = Layers.Matrix();
        return world;
    }

    /// <summary>Makes a world whose first frame opens the first scene.</summary>
    public static World Start(WorldOptions options)
    {
        var world = CreateWorld(options);
        Scenes.Load(FirstScene);
        return world;
    }
}
