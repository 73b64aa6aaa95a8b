/*
 * Kills a separate process while it saves in an endless loop, then checks that the save file and
 * its backup both load whole. Each save raises a counter and fills a list with 2000 copies of it,
 * so a file mixed from two saves shows as a mismatch between the two.
 */
namespace Pelomar.Tests;

[Trait("Speed", "Slow")]
public class KilledWhileSavingTests : WorldTest
{
    private const int Kills = 200;
    private const int Rows = 2000;

    [Fact]
    public void AKilledProcessAlwaysLeavesThePreviousOrTheNewSave()
    {
        var password = 常数类.存档_存档加密密码;
        Parallel.For(0, Kills, new ParallelOptions { MaxDegreeOfParallelism = 4 }, attempt =>
        {
            // The delay runs from 20 ms at attempt 0 to about 93.6 ms at attempt 199, so the kills
            // fall at different moments of a save.
            var path = SaveUntilKilled(TimeSpan.FromMilliseconds(20 + (attempt * 0.37)));
            var (file, backup) = (SaveNumberIn(path, password), SaveNumberIn(path + ".bak", password));
            // The backup may hold the same save as the file or the one just before it, never a
            // newer one.
            Assert.InRange(file - backup, 0, 1);
            Directory.Delete(Path.GetDirectoryName(path)!, recursive: true);
        });
    }

    private static string SaveUntilKilled(TimeSpan delay)
    {
        using var guest = new GuestProcess(idle: () => Thread.Sleep(1));
        var path = guest.Get(static () =>
        {
            PlatformObjects.全局存档.Create().Named(常数类.命名_全局存档).Add<EndlessSaver>().SaveOnce();
            return 存档脚本.On(常数类.命名_全局存档)!.File.Path;
        });
        Thread.Sleep(delay);
        guest.Kill();
        return path;
    }

    private static int SaveNumberIn(string path, string password)
    {
        var (file, save) = (new SaveFile(path, password), new 全局存档());
        Assert.True(file.Load() && file.ReadInto("全局存档全局存档", save), $"{path} does not load.");
        Assert.Equal(Enumerable.Repeat(save.游戏次数, Rows), save.解锁敌人列表);
        return save.游戏次数;
    }

    private sealed class EndlessSaver : Component
    {
        public void SaveOnce()
        {
            var save = Require<全局存档>();
            save.解锁敌人列表 = [.. Enumerable.Repeat(++save.游戏次数, Rows)];
            save.保存该存档();
        }

        protected internal override void OnFrame()
        {
            while (true)
            {
                SaveOnce();
            }
        }
    }
}
