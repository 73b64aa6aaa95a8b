namespace Pelomar.Engine;

/// <summary>What one world holds in memory of its save folder.</summary>
internal sealed class StorageService : EngineService
{
    private readonly Dictionary<string, SaveFile> saveFiles = [];

    public Dictionary<string, string>? Preferences { get; set; }

    public Dictionary<string, string> BuildOverrides { get; } = [];

    public string PathOf(string fileName) => Path.Combine(World.Current.Options.SaveDirectory, fileName);

    public SaveFile SaveFile(string fileName, string password)
    {
        if (!saveFiles.TryGetValue(fileName, out var file))
        {
            saveFiles[fileName] = file = new SaveFile(PathOf(fileName), password);
        }

        return file;
    }
}
