using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Pelomar.Engine;

/// <summary>
/// One encrypted file of keyed records, its backup, and the copy in memory that records are put into and taken
/// from. Operations on the disk give false, after a warning, when the disk refuses. A file that cannot be read is
/// never written over: it is moved aside, and the last few of those are kept. So is a copy of one that holds a record
/// which no longer fits.
/// </summary>
public sealed class SaveFile
{
    /// <summary>How many damaged copies of one file are kept beside it; older ones make way.</summary>
    public const int DamagedCopiesKept = 3;

    // The game never writes a name twice in one object, and a file that does would throw at the first look-up,
    // every time it is loaded, so such a file counts as damaged.
    private static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    private readonly string password;
    private JsonObject? cache;
    private bool isCopiedAside;

    internal SaveFile(string path, string password) => (Path, this.password) = (path, password);

    public string Path { get; }

    public string BackupPath => Path + ".bak";

    /// <summary>Whether there is a file or a backup to load, sound or not.</summary>
    public bool Exists => File.Exists(Path) || File.Exists(BackupPath);

    /// <summary>Whether the file has been loaded, or a record put into it, since the game started.</summary>
    public bool IsCached => cache is not null;

    /// <summary>The file of that name in the save folder; the same name always gives the same cache.</summary>
    public static SaveFile Named(string fileName, string password) =>
        World.Service<StorageService>().SaveFile(fileName, password);

    /// <summary>
    /// The first save or settings file that the disk refused to write since the game started, given out once, so
    /// that the player is told once that progress is not being kept; null when there is nothing new to tell.
    /// </summary>
    public static string? TakeUnreportedRefusal() => World.Service<StorageService>().TakeUnreportedRefusal();

    public bool Has(string key) => cache?.ContainsKey(key) ?? false;

    /// <summary>Puts the public data fields of <paramref name="source"/> into the cache.</summary>
    public void Put(string key, object source) => (cache ??= [])[key] = SaveRecord.Capture(source);

    /// <summary>
    /// Overwrites the fields that the cached record holds; false when there is no such record or it no longer fits.
    /// The file is then copied aside first, because the next write would replace what it holds with what is in play.
    /// </summary>
    public bool ReadInto(string key, object target)
    {
        if (cache?[key] is not JsonObject record)
        {
            return false;
        }

        if (SaveRecord.Restore(record, target))
        {
            return true;
        }

        if (!isCopiedAside && File.Exists(Path))
        {
            isCopiedAside = SetAside(Path, isCopied: true);
        }

        return false;
    }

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
        Kept(WriteBytes(Path, SaveCipher.Encrypt(JsonSerializer.SerializeToUtf8Bytes(cache ?? []), password)));

    /// <summary>Copies the file over its backup, unless the file is damaged.</summary>
    public bool BackUp()
    {
        var bytes = ReadBytes(Path);
        return Decode(bytes) is not null && WriteBytes(BackupPath, bytes);
    }

    /// <summary>
    /// Replaces the cache with the backup's records, unless the backup is damaged, and puts a copy in the file's
    /// place where the disk allows. A damaged file there is moved aside first. The backup is used even when the copy
    /// cannot be written, since the next save would otherwise start from nothing.
    /// </summary>
    public bool RestoreBackup()
    {
        var bytes = ReadBytes(BackupPath);
        if (Decode(bytes) is not { } records)
        {
            return false;
        }

        cache = records;
        if (!IsSound(Path))
        {
            WriteBytes(Path, bytes);
        }

        return true;
    }

    /// <summary>Makes <paramref name="bytes"/> the file, provided that they are a save that loads.</summary>
    public bool ReplaceWith(byte[] bytes)
    {
        if (Decode(bytes) is null || !Kept(WriteBytes(Path, bytes)))
        {
            return false;
        }

        // No copy of these has been set aside yet, whatever became of the file that they replace.
        isCopiedAside = false;
        return true;
    }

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

    /// <summary>
    /// A digest of what the file, or else its backup, holds on the disk now; empty when there is neither. Every write
    /// gives a new one, since each is encrypted afresh.
    /// </summary>
    public string Fingerprint()
    {
        var bytes = ReadBytes(File.Exists(Path) ? Path : BackupPath);
        return bytes.Length == 0 ? "" : Convert.ToHexString(SHA256.HashData(bytes));
    }

    /// <summary>Deletes the backup alone, so that the file is the only copy until it is next backed up.</summary>
    public bool DeleteBackup() => SafeFile.Try(BackupPath, () => SafeFile.Delete(BackupPath));

    /// <summary>
    /// Renames the file and its backup out of the way where they cannot be read, so that they can still be rescued
    /// by hand. A sound one stays where it is.
    /// </summary>
    public bool MoveAside()
    {
        cache = null;
        return MoveAsideIfDamaged(BackupPath) & MoveAsideIfDamaged(Path);
    }

    private bool IsSound(string path) => File.Exists(path) && Decode(ReadBytes(path)) is not null;

    /// <summary>False only when a file at <paramref name="path"/> cannot be read and cannot be moved either.</summary>
    private bool MoveAsideIfDamaged(string path) =>
        !File.Exists(path) || IsSound(path) || SetAside(path, isCopied: false);

    private static bool SetAside(string path, bool isCopied) => SafeFile.Try(path, () =>
    {
        var names = Enumerable.Range(1, DamagedCopiesKept).Select(number => $"{path}.damaged{number}").ToList();
        if (names.TrueForAll(File.Exists))
        {
            // Every place is taken: the oldest copy goes, and the others move down one.
            for (var index = 1; index < names.Count; index++)
            {
                File.Move(names[index], names[index - 1], overwrite: true);
            }
        }

        var place = names.First(name => !File.Exists(name));
        if (isCopied)
        {
            File.Copy(path, place);
        }
        else
        {
            File.Move(path, place);
        }
    });

    private static byte[] ReadBytes(string path)
    {
        byte[] bytes = [];
        if (File.Exists(path))
        {
            SafeFile.Try(path, () => bytes = File.ReadAllBytes(path));
        }

        return bytes;
    }

    // A damaged file in the way is moved aside first: it is never written over.
    private bool WriteBytes(string path, byte[] bytes) =>
        MoveAsideIfDamaged(path) && SafeFile.Try(path, () => SafeFile.Write(path, bytes));

    // Only the file keeps progress: where just its backup cannot be written, nothing has been lost yet.
    private bool Kept(bool isWritten) => isWritten || World.Service<StorageService>().Refused(Path);

    private JsonObject? Decode(byte[] bytes)
    {
        try
        {
            return SaveCipher.Decrypt(bytes, password) is { } content
                ? JsonNode.Parse(content, documentOptions: Strict) as JsonObject
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
