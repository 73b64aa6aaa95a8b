namespace Pelomar.Engine;

/// <summary>What one world holds in memory of its save folder.</summary>
internal sealed class StorageService : EngineService
{
    private readonly Dictionary<string, SaveFile> saveFiles = [];
    private bool hasRefused;
    private string? unreportedRefusal;

    public Dictionary<string, string>? Preferences { get; set; }

    public Dictionary<string, string> BuildOverrides { get; } = [];

    /// <summary>
    /// Called with each save file about to be deleted; it throws where the disk is to refuse, as it does on some
    /// systems while another program holds the file open, which a test cannot bring about in a folder of its own.
    /// </summary>
    public Action<string>? Deleting { get; set; }

    public string PathOf(string fileName) => Path.Combine(World.Current.Options.SaveDirectory, fileName);

    /// <summary>Remembers the first file that should have kept progress and could not be written; false.</summary>
    public bool Refused(string path)
    {
        if (!hasRefused)
        {
            (hasRefused, unreportedRefusal) = (true, path);
        }

        return false;
    }

    /// <summary>The first file that the disk refused to write, given out once, so that the player is told once.</summary>
    public string? TakeUnreportedRefusal()
    {
        var path = unreportedRefusal;
        unreportedRefusal = null;
        return path;
    }

    public SaveFile SaveFile(string fileName, string password)
    {
        if (!saveFiles.TryGetValue(fileName, out var file))
        {
            saveFiles[fileName] = file = new SaveFile(PathOf(fileName), password);
        }

        return file;
    }
}
