namespace Pelomar.Gameplay;

/// <summary>What a scene is to the run and to co-op. Every scene says which where it is declared.</summary>
public enum SceneKind
{
    /// <summary>Outside the run and each player's own: the start, loading, credits, codex and statistics.</summary>
    Menu,

    /// <summary>Outside the run, but both players of a co-op game go there together: hero choice, lobby, end.</summary>
    SharedMenu,

    /// <summary>Part of a run that is only ever played alone: the tutorial.</summary>
    SoloRun,

    /// <summary>Part of a run, and shared in co-op: battles, the map, shops, events and rewards.</summary>
    Run,
}

/// <summary>The kinds that scenes declare, as in <c>new(7, "事件", Build) { Kind = SceneKind.Run }</c>.</summary>
public static class SceneKinds
{
    /// <summary>The declared kind; a scene that has none is taken to be part of a shared run.</summary>
    public static SceneKind KindOf(Scene scene) => scene.Kind as SceneKind? ?? SceneKind.Run;

    public static bool IsInRun(this SceneKind kind) => kind is SceneKind.SoloRun or SceneKind.Run;

    public static bool IsShared(this SceneKind kind) => kind is SceneKind.SharedMenu or SceneKind.Run;

    /// <summary>The build index's scene is shared in co-op; an index without a scene is.</summary>
    public static bool IsShared(int index) => Scenes.Find(index) is not { } scene || KindOf(scene).IsShared();

    /// <summary>The build indices of all declared scenes that are not part of a run.</summary>
    public static List<int> OutsideTheRun() =>
    [
        .. AssetCatalogue.All<Scene>()
            .Where(scene => !KindOf(scene).IsInRun())
            .Select(scene => scene.Index)
            .Distinct()
            .Order(),
    ];

    /// <summary>The scenes that have not said what kind they are.</summary>
    public static IEnumerable<Scene> Undeclared() =>
        AssetCatalogue.All<Scene>().Where(scene => scene.Kind is not SceneKind);
}
