using System.Security.Cryptography;
using System.Text.Json;

namespace Pelomar.Gameplay;

/// <summary>Cloud archives kept as files in a folder, which the player may well have synchronised elsewhere.</summary>
internal sealed class CloudFolder(string folder)
{
    private const string Extension = ".archive";

    private static readonly ArchiveLabel Unreadable = new("", "", "", PlayTime: 0);

    public IReadOnlyList<CloudArchive> List() => Directory.Exists(folder)
        ? [.. Directory.GetFiles(folder, "*" + Extension).Order(StringComparer.Ordinal).Select(Describe)]
        : [];

    public CloudArchive Create(ArchiveLabel label, byte[] content)
    {
        var id = Enumerable.Range(1, int.MaxValue).Select(n => n.ToString()).First(id => !File.Exists(PathOf(id)));
        return Write(PathOf(id), label, content);
    }

    public CloudArchive Update(string id, ArchiveLabel label, byte[] content) => Write(Existing(id), label, content);

    public byte[] Read(string id, string fileId)
    {
        var content = Open(Existing(id)).Content;
        return FileIdOf(content) == fileId
            ? content
            : throw new StoreException(StoreException.NotFound, $"Archive {id} has changed since it was listed.");
    }

    public void Delete(string id) => File.Delete(Existing(id));

    // Label and content share one file, so that they are replaced together or not at all.
    private static CloudArchive Write(string path, ArchiveLabel label, byte[] content)
    {
        SafeFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(new Stored(label, content)));
        return Describe(path);
    }

    /// <summary>
    /// An archive that cannot be read, one that a synchronising program left half written, say, is listed under no
    /// name: nothing looks for it, so it stands in no upload's way, and deleting every archive takes it too.
    /// </summary>
    private static CloudArchive Describe(string path)
    {
        var id = Path.GetFileNameWithoutExtension(path);
        if (TryOpen(path) is not { } stored)
        {
            Log.Warning($"{path} is not an archive, so it is listed under no name.");
            return new CloudArchive(id, FileIdOf(File.ReadAllBytes(path)), Unreadable);
        }

        return new CloudArchive(id, FileIdOf(stored.Content), stored.Label);
    }

    private static Stored Open(string path) =>
        TryOpen(path) ?? throw new StoreException(StoreException.Storage, $"{path} is not an archive.");

    private static Stored? TryOpen(string path)
    {
        try
        {
            var stored = JsonSerializer.Deserialize<Stored>(File.ReadAllBytes(path));
            return stored is { Label: not null, Content: not null } ? stored : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static string FileIdOf(byte[] content) => Convert.ToHexStringLower(SHA256.HashData(content), 0, 8);

    private string PathOf(string id) => Path.Combine(folder, Path.GetFileName(id) + Extension);

    private string Existing(string id) => File.Exists(PathOf(id))
        ? PathOf(id)
        : throw new StoreException(StoreException.NotFound, $"There is no archive {id}.");

    private sealed record Stored(ArchiveLabel Label, byte[] Content);
}
