using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Pelomar.Engine;

/// <summary>
/// One encrypted file of keyed records, its backup, and the copy in memory that records are put into and taken
/// from. Operations on the disk give false, after a warning, when the disk refuses. A file that cannot be read is
/// never written over: a damaged one is moved aside, and the last few of those are kept, and so is a copy of one
/// that holds a record which no longer fits. One that the disk would not give, as while another program holds it,
/// or that a later version of the game wrote, is left where it is and not written over until it has been loaded.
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

    // The file holds a record that no longer fits, and the disk refused the copy of it: none may be written over it.
    private bool isCopyDue;

    // The file is there, but the disk refused to read it or a later version wrote it: it may hold progress that the
    // cache does not.
    private bool isUnreadable;

    // The game deleted the file, but the disk kept it: what it holds is over and done with.
    private bool isWithdrawn;

    internal SaveFile(string path, string password) => (Path, this.password) = (path, password);

    public string Path { get; }

    public string BackupPath => Path + ".bak";

    /// <summary>Whether there is a file or a backup to load, sound or not; one that the game deleted is none.</summary>
    public bool Exists => !isWithdrawn && IsOnDisk;

    /// <summary>Whether the disk holds the file or its backup, even one that the game deleted and the disk kept.</summary>
    public bool IsOnDisk => File.Exists(Path) || File.Exists(BackupPath);

    /// <summary>Whether the file has been loaded, or a record put into it, since the game started.</summary>
    public bool IsCached => cache is not null;

    /// <summary>
    /// Whether the disk refused to read the file at its last load, or a later version of the game wrote it, so that
    /// the load left the cache alone.
    /// </summary>
    public bool IsUnreadable => isUnreadable;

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
    /// The file is then copied aside first, because the next write would replace what it holds with what is in play;
    /// while the disk refuses the copy, no write replaces the file.
    /// </summary>
    public bool ReadInto(string key, object target)
    {
        if (cache?[key] is not { } saved)
        {
            return false;
        }

        // Something other than a record in its place fits no more than a record whose fields do not.
        if (saved is JsonObject record && SaveRecord.Restore(record, target))
        {
            return true;
        }

        isCopyDue |= !isCopiedAside;
        CopyAsideIfDue();
        return false;
    }

    /// <summary>Replaces the cache with the file's records: all of them or, if it is damaged, none.</summary>
    public bool Load()
    {
        if (isWithdrawn)
        {
            return false;
        }

        if (ReadBytes(Path) is not { } bytes || IsOfLaterVersion(bytes))
        {
            // Nothing is known of what the file holds, so until it loads no save may take its place, and the
            // player is told that progress is not being kept. Taken for damaged, a later version's file would be
            // moved aside, and that version would find only what this one wrote in its place.
            isUnreadable = true;
            World.Service<StorageService>().Refused(Path);
            return false;
        }

        // The disk gave what the file holds, or told that there is none: damaged or not, it is known now, and it is
        // moved aside or written over as any other such file is.
        isUnreadable = false;
        if (Decode(bytes) is not { } records)
        {
            return false;
        }

        cache = records;
        return true;
    }

    /// <summary>Writes every record of the cache to the file, unless the file could not be read.</summary>
    public bool Write()
    {
        if (isUnreadable)
        {
            Log.Warning($"{Path} could not be read, so it is not written over.");
            return Kept(false);
        }

        return Kept(CopyAsideIfDue()
            && WriteBytes(Path, SaveCipher.Encrypt(JsonSerializer.SerializeToUtf8Bytes(cache ?? []), password)));
    }

    /// <summary>Copies the file over its backup, unless the file is damaged.</summary>
    public bool BackUp() =>
        ReadBytes(Path) is { } bytes && Decode(bytes) is not null && WriteBytes(BackupPath, bytes);

    /// <summary>
    /// Replaces the cache with the backup's records, unless the backup is damaged, and puts a copy in the file's
    /// place where the disk allows. A damaged file there is moved aside first; one that could not be read stays. The
    /// backup is used even when the copy cannot be written, since the next save would otherwise start from nothing.
    /// </summary>
    public bool RestoreBackup()
    {
        if (isWithdrawn || ReadBytes(BackupPath) is not { } bytes || Decode(bytes) is not { } records)
        {
            return false;
        }

        cache = records;
        if (!isUnreadable && !IsSound(Path))
        {
            WriteBytes(Path, bytes);
        }

        return true;
    }

    /// <summary>Makes <paramref name="bytes"/> the file, provided that they are a save that loads.</summary>
    public bool ReplaceWith(byte[] bytes)
    {
        if (Decode(bytes) is null || !Kept(CopyAsideIfDue() && WriteBytes(Path, bytes)))
        {
            return false;
        }

        // No copy of these has been set aside yet, whatever became of the file that they replace.
        isCopiedAside = false;
        return true;
    }

    /// <summary>
    /// Deletes the file, its backup and the cache. Where the disk keeps them, the player is told, and for the rest of
    /// the game they are loaded and counted as gone, until a write puts something new in their place.
    /// </summary>
    public bool Delete()
    {
        cache = null;

        // The backup goes first: a crash in between must not leave it behind to stand in for a later save.
        var isDeleted = SafeFile.Try(Path, () =>
        {
            DeleteFromDisk(BackupPath);
            DeleteFromDisk(Path);
        });
        isWithdrawn = !isDeleted;

        // A file that is gone holds nothing that a write could lose.
        isUnreadable &= !isDeleted;
        return isDeleted || World.Service<StorageService>().Refused(Path);
    }

    /// <summary>
    /// A digest of what the file, or else its backup, holds on the disk now; empty when there is neither. Every write
    /// gives a new one, since each is encrypted afresh.
    /// </summary>
    public string Fingerprint()
    {
        var bytes = ReadBytes(File.Exists(Path) ? Path : BackupPath);
        return bytes is null or [] ? "" : Convert.ToHexString(SHA256.HashData(bytes));
    }

    /// <summary>Deletes the backup alone, so that the file is the only copy until it is next backed up.</summary>
    public bool DeleteBackup() => SafeFile.Try(BackupPath, () => DeleteFromDisk(BackupPath));

    /// <summary>
    /// Renames the file and its backup out of the way where they cannot be read, so that they can still be rescued
    /// by hand. A sound one stays where it is, and so does a file that the disk refused to read.
    /// </summary>
    public bool MoveAside()
    {
        cache = null;
        return MoveAsideIfDamaged(BackupPath) & (isUnreadable || MoveAsideIfDamaged(Path));
    }

    /// <summary>Copies the file aside if a copy is due; false while one is due and the disk refuses it.</summary>
    private bool CopyAsideIfDue()
    {
        // A file that is gone holds nothing that a write could lose.
        isCopyDue &= File.Exists(Path);
        if (isCopyDue)
        {
            isCopiedAside = SetAside(Path, isCopied: true);
            isCopyDue = !isCopiedAside;
        }

        return !isCopyDue;
    }

    private bool IsOfLaterVersion(byte[] bytes)
    {
        if (SaveCipher.IsLaterFormat(bytes, password))
        {
            Log.Warning($"{Path} was written by a later version of the game, which alone can read it.");
            return true;
        }

        return false;
    }

    private bool IsSound(string path) => File.Exists(path) && ReadBytes(path) is { } bytes && Decode(bytes) is not null;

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

    /// <summary>What the file holds, nothing when there is none, or null when the disk refused to read it.</summary>
    private static byte[]? ReadBytes(string path)
    {
        byte[] bytes = [];
        return !File.Exists(path) || SafeFile.Try(path, () => bytes = File.ReadAllBytes(path)) ? bytes : null;
    }

    // A damaged file in the way is moved aside first: it is never written over.
    private bool WriteBytes(string path, byte[] bytes) =>
        MoveAsideIfDamaged(path) && SafeFile.Try(path, () => SafeFile.Write(path, bytes));

    private static void DeleteFromDisk(string path)
    {
        World.Service<StorageService>().Deleting?.Invoke(path);
        SafeFile.Delete(path);
    }

    // Only the file keeps progress: where just its backup cannot be written, nothing has been lost yet. A deleted
    // file that the disk kept is gone once something new is written in its place.
    private bool Kept(bool isWritten)
    {
        isWithdrawn &= !isWritten;
        return isWritten || World.Service<StorageService>().Refused(Path);
    }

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
