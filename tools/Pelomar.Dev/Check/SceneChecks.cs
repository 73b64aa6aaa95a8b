namespace Pelomar.Dev;

/// <summary>Whether each scene says what it is to the run and to co-op, which the pause menu and co-op go by.</summary>
internal static class SceneChecks
{
    public static IEnumerable<string> Unkinded() => SceneKinds.Undeclared().Select(scene =>
        $"The scene \"{scene}\" (build index {scene.Index}) says no kind: give it a SceneKind.");
}
