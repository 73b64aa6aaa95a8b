/*
 * Plays logging in, achievements and cloud archives from the first scene on, against a TestStore
 * that can be told to refuse. The constructor installs the store and then loads the scene; Restart
 * does both again, while the files in the save directory carry over, which is how the tests see
 * what was really written. TryToLogIn and LogInAndSave bring a test to its starting point. Store
 * calls finish over several frames, so Settle runs some after each action before anything is
 * checked.
 */
namespace Pelomar.Tests;

public class StoreTests : WorldTest
{
    private readonly WidgetDriver player;
    /// <summary>
    /// Replaced by Restart, so failures set on one store do not reach the next start.
    /// </summary>
    private TestStore store;

    public StoreTests()
    {
        store = TestStore.Install();
        player = new WidgetDriver(() => Frames());
        Scenes.Load(PelomarGame.FirstScene);
        Frames(3);
    }

    private static SDK_移动端 Glue => SDK_移动端.sdk实例;

    /// <summary>
    /// Reads the LocalStore service directly, so it can still list while the test store is told to
    /// fail ListArchives.
    /// </summary>
    private static IReadOnlyList<CloudArchive> Archives => World.Service<LocalStore>().ListArchives().Result;

    private static string SavePath => 存档脚本.On(常数类.命名_全局存档)!.File.Path;

    [Fact]
    public void TheFirstStartAsksForConsentAndTheSecondAsksNothing()
    {
        Assert.False(SDK_移动端.QelSDK已初始化);
        player.Click("隐私_同意");
        player.Click("同意协议");
        // The box starts ticked: the first click clears it and blocks the start button, the second
        // ticks it again.
        Assert.False(SceneObject.Find("登录_开始")!.Require<Button>().IsUsable);
        player.Click("同意协议");
        player.Click("登录_开始");
        AwaitMainMenu();
        SteamWorks函数.解锁成就("新兵");
        SteamWorks函数.上传统计数据("获得金钱", 2.9f);
        Assert.NotNull(SceneObject.Find("toast"));

        // No clicks follow, so reaching the menu proves that consent and login were both
        // remembered.
        Restart();
        AwaitMainMenu();
        var local = World.Service<LocalStore>();
        Assert.True(local.IsUnlocked($"{Achievements.Table.获取成就id("新兵")}"));
        // Progress is kept as a whole number, cut and not rounded: 2.9 becomes 2.
        Assert.Equal(2, local.ProgressOf($"{Achievements.Table.获取成就id("获得金钱")}"));
    }

    [Fact]
    public void AGamepadAloneGetsInAndAfterLoggingOutOnePressDoes()
    {
        player.Submit("隐私_同意");
        player.Submit("登录_开始");
        AwaitMainMenu();
        SDK_移动端.登出();
        Seconds(0.5f);
        Assert.Equal((PelomarGame.FirstScene, ""), (Scenes.ActiveIndex, SDK_移动端.用户id));
        // The privacy question is not asked again after logging out, so this single press must be
        // enough.
        player.Submit("登录_开始");
        AwaitMainMenu();
    }

    [Fact]
    public void DecliningQuitsAndLeavesNoFile()
    {
        player.Click("隐私_拒绝");
        Assert.True(Display.QuitRequested);
        // Nothing at all may be written before the player consents.
        Assert.Empty(Directory.GetFiles(World.Current.Options.SaveDirectory));
    }

    [Fact]
    public void ALedgerWithAFolderInItsPlaceIsReadFromItsBackupWhichStaysSound()
    {
        var ledger = BlockTheLedgerOnceItHolds("新兵");

        Restart();
        AwaitMainMenu();
        // The ledger's path holds only a folder, so this answer can come only from the backup.
        Assert.True(IsUnlocked("新兵"));
        Assert.True(File.Exists(ledger + ".bak"));
        Assert.Empty(Directory.GetFiles(World.Current.Options.SaveDirectory, "*.damaged*"));
    }

    [Fact]
    public void AnAchievementWhoseWriteTheDiskRefusedIsWrittenWhenTheGameCloses()
    {
        var ledger = BlockTheLedgerOnceItHolds("新兵");
        SteamWorks函数.解锁成就("时间穿越");
        Frames(2);
        // A plain Delete works only on an empty folder, so it also shows that the refused write
        // left nothing inside. With the path free, closing the game in Restart can write the
        // ledger.
        Directory.Delete(ledger);

        Restart();
        AwaitMainMenu();
        Assert.True(IsUnlocked("新兵"));
        Assert.True(IsUnlocked("时间穿越"));
    }

    /// <summary>
    /// No row gets past the first scene. The age notice appears at 11 but not at 12, and only the
    /// abandoned check also drops the account.
    /// </summary>
    [Theory]
    [InlineData(ComplianceCode.AgeLimited, 11, true, true)]
    [InlineData(ComplianceCode.AgeLimited, 12, false, true)]
    [InlineData(ComplianceCode.Abandoned, 18, false, false)]
    [InlineData(1030, 18, false, true)]
    public void OnlyAPassedComplianceCheckLetsThePlayerIn(int code, int age, bool isTold, bool keepsAccount)
    {
        (store.Compliance, store.Age) = (code, age);
        TryToLogIn();
        Assert.Equal((PelomarGame.FirstScene, false), (Scenes.ActiveIndex, SDK_移动端.是否登录成功));
        Assert.Equal(isTold, SceneObject.Find("年龄限制") is not null);
        Assert.Equal(keepsAccount, store.GetCurrentAccount() is { Result: not null });
    }

    [Theory]
    [InlineData(null, "用户取消登录")]
    [InlineData(nameof(IStorePlatform.LogIn), "登录失败，出现异常：unavailable")]
    [InlineData(nameof(IStorePlatform.GetCurrentAccount), "获取用户信息出现异常：unavailable")]
    public void ALoginThatCameToNothingCanBeTriedAgain(string? failing, string line)
    {
        // Without a method to fail, it is the player's own cancelling that ends the login.
        store.PlayerCancelsLogin = failing is null;
        store.Failing.Add(failing ?? "");
        TryToLogIn();
        AssertLogged(line);

        store.PlayerCancelsLogin = false;
        store.Failing.Clear();
        SDK_移动端.登录();
        AwaitMainMenu();
    }

    [Fact]
    public void EveryEnabledRelayPassesALoginOnAndADisabledOneNothing()
    {
        var heard = new List<int>();
        // ToList matters: a lazy sequence would make new relays on each pass, and IndexOf would
        // look among the wrong ones.
        var relays = Enumerable.Range(0, 3).Select(_ => Make<SDK触发>()).ToList();
        relays.ForEach(relay => relay.事件_登录.Add(() => heard.Add(relays.IndexOf(relay))));
        relays[1].Enabled = false;
        TryToLogIn();

        Assert.Equal([0, 2], heard);
        AssertLogged("触发登录");
    }

    [Fact]
    public void UploadsKeepOneArchiveEvenWhenTheyOverlapOrAListingFails()
    {
        LogInAndSave(kills: 1);
        // Not waited for, so the next upload starts while this one may still be under way.
        Glue.上传云存档();
        Settle(Glue.上传云存档);
        store.Failing.Add(nameof(IStorePlatform.ListArchives));
        // With no listing the upload cannot tell what is already stored, and must not leave a
        // second archive behind.
        Settle(Glue.上传云存档);

        Assert.Equal("quanju", Assert.Single(Archives).Label.Name);
        // The mark stays although the last upload failed, since an earlier one had succeeded.
        Assert.True(Partners.全局存档.是否云存档);
        Settle(Glue.删除全部云存档);
        // Deleting needs the listing too, so while that fails the archive stays.
        Assert.Single(Archives);
        store.Failing.Clear();
        Settle(Glue.删除全部云存档);
        Assert.Empty(Archives);
    }

    [Theory]
    [InlineData(nameof(IStorePlatform.ListArchives))]
    [InlineData(nameof(IStorePlatform.CreateArchive))]
    public void AFailedUploadTakesItsMarkBack(string failing)
    {
        LogInAndSave(kills: 1);
        store.Failing.Add(failing);
        Settle(Make<SDK触发>().上传云存档);
        Settle(Partners.系统事件.触发_游戏失败);
        // The mark is read after a new start, so the saved value counts and not just the one in
        // memory.
        Restart();
        Assert.False(Partners.全局存档.是否云存档);
    }

    [Fact]
    public void AFreshSaveIsOfferedTheCloudCopy()
    {
        LogInAndSave(kills: 7);
        Settle(Glue.上传云存档);
        // Clears the local progress but not the uploaded archive, which leaves a fresh save beside
        // a cloud copy with 7 kills.
        全局存档.EraseProgress();
        Restart();
        AwaitMainMenu();
        Until(() => SceneObject.Find("云存档提示") is not null);
        player.Click("账号_下载");
        Seconds(1f);

        Assert.Equal((7, true), (Partners.全局存档.杀敌数, Partners.全局存档.是否云存档));
        Assert.Null(SceneObject.Find("云存档提示"));
    }

    [Theory]
    [InlineData("quanju", false, null, true)]
    [InlineData("quanju", true, null, false)]
    [InlineData("quanju2", false, null, false)]
    [InlineData("quanju", false, nameof(IStorePlatform.ListArchives), false)]
    public async Task TheCloudCopyIsOfferedOnlyForTheGamesArchiveToASaveNeverSynchronised(
        string archive, bool isMarked, string? failing, bool isOffered)
    {
        LogInAndSave(kills: 1);
        // Goes straight to the store, past the game's own upload, so the mark is left for the test
        // to set. quanju2 shows that the name must match in full.
        await store.CreateArchive(new ArchiveLabel(archive, "", "", 0), SavePath);
        Partners.全局存档.是否云存档 = isMarked;
        store.Failing.Add(failing ?? "");
        var prompt = SceneObject.Create("prompt");
        var check = Make<手游云存档检测>(made => made.UI界面物体 = prompt);
        Frames(15);
        Assert.Equal(isOffered, prompt.IsActiveSelf);

        // A later check overwrites the answer.
        Partners.全局存档.是否云存档 = true;
        Settle(check.登录后检测云存档);
        Assert.False(prompt.IsActiveSelf);
    }

    [Fact]
    public async Task ADownloadThatDoesNotLoadReplacesNothing()
    {
        LogInAndSave(kills: 7);
        var before = File.ReadAllBytes(SavePath);
        // One byte short, so the download arrives but cannot be loaded.
        File.WriteAllBytes(SavePath + ".cut", before[..^1]);
        await store.CreateArchive(new ArchiveLabel("quanju", "", "", 0), SavePath + ".cut");
        Settle(Glue.下载云存档);

        AssertLogged("存档下载失败");
        Assert.Equal(before, File.ReadAllBytes(SavePath));
    }

    [Fact]
    public void ADamagedArchiveStandsInNoUploadsWayAndGoesWithTheRest()
    {
        LogInAndSave(kills: 3);
        Settle(Glue.上传云存档);
        var damaged = Assert.Single(Directory.GetFiles(CloudFolder, "*.archive"));
        // Cutting nine bytes off the end spoils the archive while its file stays in the folder.
        File.WriteAllBytes(damaged, File.ReadAllBytes(damaged)[..^9]);

        Settle(Glue.上传云存档);
        Partners.全局存档.杀敌数 = 0;
        Settle(Glue.下载云存档);
        Assert.Equal(3, Partners.全局存档.杀敌数);
        // The next upload stores a good copy beside the damaged one, which is still listed. The
        // download above had to pick the good one to bring back 3 kills.
        Assert.Equal(["", "quanju"], Archives.Select(archive => archive.Label.Name).Order());

        Settle(Glue.删除全部云存档);
        Assert.Empty(Directory.GetFiles(CloudFolder));
    }

    private static string CloudFolder =>
        Path.Combine(World.Current.Options.SaveDirectory, BuildSettings.Get("store.cloud-folder"));

    /// <summary>
    /// Promises no success: tests that set up a refusal use it too and check afterwards where the
    /// player ended up.
    /// </summary>
    private void TryToLogIn()
    {
        player.Click("隐私_同意");
        Settle(SDK_移动端.登录);
    }

    private void LogInAndSave(int kills)
    {
        TryToLogIn();
        AwaitMainMenu();
        Partners.全局存档.杀敌数 = kills;
        Partners.全局存档.保存该存档();
    }

    private void Settle(Action start)
    {
        start();
        Frames(15);
    }

    private void AwaitMainMenu() => Until(() => Scenes.ActiveIndex == 常数类.场景id_开始菜单, seconds: 1f);

    private void Restart()
    {
        Game.Restart();
        // The store belongs to the running game, so a new one has to be in place before the first
        // scene loads.
        store = TestStore.Install();
        Scenes.Load(PelomarGame.FirstScene);
        Frames();
    }

    /// <summary>Signs in, earns an achievement, lets the ledger be written, then puts a folder where the ledger was.</summary>
    private string BlockTheLedgerOnceItHolds(string achievement)
    {
        TryToLogIn();
        AwaitMainMenu();
        SteamWorks函数.解锁成就(achievement);
        Frames(2);
        var ledger = Path.Combine(World.Current.Options.SaveDirectory, "store.cd");
        // The file must go first, as a directory cannot be created where a file of that name
        // exists.
        File.Delete(ledger);
        Directory.CreateDirectory(ledger);
        return ledger;
    }

    private static bool IsUnlocked(string achievement) =>
        World.Service<LocalStore>().IsUnlocked($"{Achievements.Table.获取成就id(achievement)}");
}
