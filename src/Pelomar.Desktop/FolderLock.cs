namespace Pelomar.Desktop;

/// <summary>
/// Holds the save folder for one copy of the game. Each copy keeps its saves in memory and writes them whole, so a
/// second copy on the same folder would write its own over the first one's progress, and start its log over the
/// first one's. The system lets go of the lock when the game ends, however it ends.
/// </summary>
internal sealed class FolderLock : IDisposable
{
    public const string Name = "pelomar.lock";

    private const int ErrorSharingViolation = 32;
    private const int ErrorLockViolation = 33;
    private const int LinuxWouldBlock = 11;
    private const int BsdWouldBlock = 35;

    private readonly FileStream file;

    private FolderLock(FileStream file) => this.file = file;

    /// <summary>
    /// Takes the folder's lock; false while another copy of the game holds it. Where the folder cannot be written at
    /// all there is no lock to take, and nothing that could be written over either: that gives true and no lock, and
    /// the saves say for themselves that they are not kept.
    /// </summary>
    public static bool TryTake(string folder, out FolderLock? held)
    {
        held = null;
        try
        {
            Directory.CreateDirectory(folder);
            held = new FolderLock(new FileStream(
                Path.Combine(folder, Name), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
            return true;
        }
        catch (UnauthorizedAccessException)
        {
            return true;
        }
        catch (IOException failure) when (IsHeldElsewhere(failure))
        {
            return false;
        }
        catch (IOException)
        {
            // Any other refusal, a read-only or a full disk's say, is no other copy's: there is no lock to take.
            return true;
        }
    }

    public void Dispose() => file.Dispose();

    // How the system refuses a file that another process holds: a sharing or lock violation on Windows, and the
    // file lock's EWOULDBLOCK elsewhere.
    private static bool IsHeldElsewhere(IOException failure) => OperatingSystem.IsWindows()
        ? (failure.HResult & 0xFFFF) is ErrorSharingViolation or ErrorLockViolation
        : failure.HResult == (OperatingSystem.IsLinux() ? LinuxWouldBlock : BsdWouldBlock);
}
