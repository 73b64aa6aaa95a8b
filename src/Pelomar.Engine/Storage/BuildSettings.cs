namespace Pelomar.Engine;

/// <summary>What differs from one build of the game to another, from assets/build-settings.yaml.</summary>
public static class BuildSettings
{
    private static readonly Lazy<Dictionary<string, string>> Shipped =
        new(() => FlatYaml.Read(Path.Combine(WorldOptions.AssetDirectory, "build-settings.yaml")));

    /// <summary>The setting's text; empty when it is not set.</summary>
    public static string Get(string key) =>
        World.Service<StorageService>().BuildOverrides.GetValueOrDefault(key)
        ?? Shipped.Value.GetValueOrDefault(key, "");

    /// <summary>Gives a setting another value for the life of this world.</summary>
    public static void Override(string key, string text) => World.Service<StorageService>().BuildOverrides[key] = text;
}
