namespace Pelomar.Dev;

/// <summary>One picture: its file's name, and how to bring a fresh game to the moment that it shows.</summary>
/// <param name="Paint">Paints the picture in place of the game's own frame.</param>
internal sealed record Shot(string Name, Action<Sandbox> Arrange, Action<DrawList>? Paint = null)
{
    // Long enough for panels to ease in.
    private const float SettlingSeconds = 1.5f;

    /// <summary>A scene as it opens, or after <paramref name="then"/> has done something in it.</summary>
    public static Shot Of(string name, Scene scene, Action<Sandbox>? then = null, Action? before = null) => new(name, game =>
    {
        // The first scene makes the objects that all others rely on.
        if (scene.Index != PelomarGame.FirstScene && Scenes.Find(PelomarGame.FirstScene) is { } first)
        {
            Open(game, first);
        }

        before?.Invoke();
        Open(game, scene);
        if (then is not null)
        {
            then(game);
            game.Seconds(SettlingSeconds);
        }
    });

    /// <summary>Arranges the picture on a screen of this size. A fault is logged, since the picture may show why.</summary>
    public void Stage(Sandbox game, Vector2 screen, string language)
    {
        Display.Size = screen;
        Localisation.SystemLanguage = language;
        Localisation.Current = Localisation.SystemLocale;
        try
        {
            Arrange(game);
        }
        catch (Exception fault)
        {
            Log.Fault(fault, Name);
        }
    }

    private static void Open(Sandbox game, Scene scene)
    {
        Scenes.Load(scene);
        game.Seconds(SettlingSeconds);
    }
}
