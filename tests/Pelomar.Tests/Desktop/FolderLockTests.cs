using Pelomar.Desktop;

namespace Pelomar.Tests;

public sealed class FolderLockTests : WorldTest
{
    private static string Folder => Environment.GetEnvironmentVariable("PELOMAR_SAVES")!;

    [Fact]
    public void ASecondCopyOfTheGameCannotTakeTheSaveFolderUntilTheFirstLetsGo()
    {
        var folder = Path.Combine(World.Current.Options.SaveDirectory, "saves");
        using var other = new GuestProcess(idle: () => Thread.Sleep(1), ("PELOMAR_SAVES", folder));
        Assert.True(FolderLock.TryTake(folder, out var held));
        Assert.False(other.Get(static () => FolderLock.TryTake(Folder, out _)));

        held!.Dispose();
        Assert.True(other.Get(static () =>
        {
            var taken = FolderLock.TryTake(Folder, out var lockOfItsOwn);
            lockOfItsOwn?.Dispose();
            return taken;
        }));
    }

    // A read-only disk refuses the lock file with an error of its own, not with another copy's hold on it; a lock
    // file that links to itself is refused in the same way on any disk a test can write.
    [Fact]
    public void ALockFileThatCannotBeOpenedIsNoOtherCopyOfTheGame()
    {
        var folder = Path.Combine(World.Current.Options.SaveDirectory, "saves");
        Directory.CreateDirectory(folder);
        var lockFile = Path.Combine(folder, FolderLock.Name);
        File.CreateSymbolicLink(lockFile, lockFile);

        Assert.True(FolderLock.TryTake(folder, out var held));
        Assert.Null(held);
    }
}
