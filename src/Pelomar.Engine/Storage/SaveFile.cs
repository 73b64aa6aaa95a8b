using System.Text.Json;
using System.Text.Json.Nodes;

namespace Pelomar.Engine;

/// <summary>
/// One encrypted file of keyed records, its backup, and the copy in memory that records are put into and taken
/// from. Operations on the disk give false, after a warning, when the disk refuses.
/// </summary>
public sealed class SaveFile
{
    private readonly string password;
    private JsonObject? cache;

    internal SaveFile(string path, string password) => (Path, this.password) = (path, password);

    public string Path { get; }

    public string BackupPath => Path + ".bak";

    public bool Exists => File.Exists(Path);

    /// <summary>Whether the file has been loaded, or a record put into it, since the game started.</summary>
    public bool IsCached => cache is not null;

    /// <summary>The file of that name in the save folder; the same name always gives the same cache.</summary>
    public static SaveFile Named(string fileName, string password) =>
        World.Service<StorageService>().SaveFile(fileName, password);

    public bool Has(string key) => cache?.ContainsKey(key) ?? false;

    /// <summary>Puts the public data fields of <paramref name="source"/> into the cache.</summary>
    public void Put(string key, object source) => (cache ??= [])[key] = SaveRecord.Capture(source);

    /// <summary>Overwrites the fields that the cached record holds; false when there is no such record.</summary>
    public bool ReadInto(string key, object target) =>
        cache?[key] is JsonObject record && SaveRecord.Restore(record, target);

    /// <summary>Replaces the cache with the file's records: all of them or, if it is damaged, none.</summary>
    public bool Load()
    {
        if (Decode(ReadBytes(Path)) is not { } records)
        {
            return false;
        }

        cache = records;
        return true;
    }

    /// <summary>Writes every record of the cache to the file.</summary>
    public bool Write() =>
        WriteBytes(Path, SaveCipher.Encrypt(JsonSerializer.SerializeToUtf8Bytes(cache ?? []), password));

    /// <summary>Copies the file over its backup, unless the file is damaged.</summary>
    public bool BackUp() => WriteIfSound(BackupPath, ReadBytes(Path));

    /// <summary>Copies the backup over the file, unless the backup is damaged.</summary>
    public bool RestoreBackup() => WriteIfSound(Path, ReadBytes(BackupPath));

    /// <summary>Makes <paramref name="bytes"/> the file, provided that they are a save that loads.</summary>
    public bool ReplaceWith(byte[] bytes) => WriteIfSound(Path, bytes);

    /// <summary>Deletes the file, its backup and the cache.</summary>
    public bool Delete()
    {
        cache = null;

        // The backup goes first: a crash in between must not leave it behind to stand in for a later save.
        return SafeFile.Try(Path, () =>
        {
            SafeFile.Delete(BackupPath);
            SafeFile.Delete(Path);
        });
    }

    /// <summary>Renames the file and its backup out of the way, so that they can still be rescued by hand.</summary>
    public bool MoveAside()
    {
        cache = null;
        return MoveAside(BackupPath) & MoveAside(Path);
    }

    private static bool MoveAside(string path)
    {
        var freeName = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{path}.damaged{number}")
            .First(name => !File.Exists(name));
        return !File.Exists(path) || SafeFile.Try(path, () => File.Move(path, freeName));
    }

    private static byte[] ReadBytes(string path)
    {
        byte[] bytes = [];
        if (File.Exists(path))
        {
            SafeFile.Try(path, () => bytes = File.ReadAllBytes(path));
        }

        return bytes;
    }

    private static bool WriteBytes(string path, byte[] bytes) => SafeFile.Try(path, () => SafeFile.Write(path, bytes));

    private bool WriteIfSound(string path, byte[] bytes) => Decode(bytes) is not null && WriteBytes(path, bytes);

    private JsonObject? Decode(byte[] bytes)
    {
        try
        {
            return SaveCipher.Decrypt(bytes, password) is { } content ? JsonNode.Parse(content) as JsonObject : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
