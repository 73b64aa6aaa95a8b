namespace Pelomar.Tests;

/// <summary>Save files that the disk will not give up, as while another program holds them.</summary>
internal static class HeldSaves
{
    /// <summary>
    /// Puts a link to itself in the file's place, which exists but cannot be opened, on any disk that a test can
    /// write; the backup goes too unless it is kept.
    /// </summary>
    public static void MakeUnreadable(SaveFile file, bool keepsBackup = false)
    {
        File.Delete(file.Path);
        File.CreateSymbolicLink(file.Path, file.Path);
        if (!keepsBackup)
        {
            File.Delete(file.BackupPath);
        }
    }

    /// <summary>Whether the unreadable file is still where it was put, neither moved nor written over.</summary>
    public static bool IsLeftAlone(SaveFile file) => new FileInfo(file.Path).LinkTarget == file.Path;

    /// <summary>Makes the disk refuse to delete the file in this world, which a test's own folder cannot do.</summary>
    public static void MakeUndeletable(SaveFile file) => World.Service<StorageService>().Deleting = deleted =>
    {
        if (deleted == file.Path)
        {
            throw new IOException($"{deleted} is in use.");
        }
    };
}
