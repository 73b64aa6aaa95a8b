using System.Text.Json;

namespace Pelomar.Gameplay;

/// <summary>
/// A store that lives on this computer: one local account that is always allowed to play, achievements and
/// statistics in the save folder, and cloud archives in the folder that the build names.
/// </summary>
public sealed class LocalStore : EngineService, IStorePlatform
{
    private const int AdultAge = 18;

    // Statistics can change with every kill, which is too often to wait for the disk; a refused write waits as long.
    private const float StatisticsDelay = 5f;

    private static readonly StoreAccount Account = new("local");

    private readonly Ledger ledger = new();
    private StoreOptions? options;
    private float? writeAt;

    public CallbackList<int, string> ComplianceChecked { get; } = new();

    /// <summary>Raised with the id of an achievement that is new, for whoever draws the store's toasts.</summary>
    public CallbackList<string> ToastDue { get; } = new();

    /// <summary>Raised for whoever draws the achievement page, the only page that this store has.</summary>
    public CallbackList AchievementPageDue { get; } = new();

    private static SaveFile LedgerFile => SaveFile.Named("store.cd", 常数类.存档_存档加密密码);

    private static CloudFolder Cloud =>
        new(Path.Combine(World.Current.Options.SaveDirectory, BuildSettings.Get("store.cloud-folder")));

    public bool IsUnlocked(string id) => ledger.Unlocked.Contains(id);

    public long ProgressOf(string id) => ledger.Progress.GetValueOrDefault(id);

    public void SetUp(StoreOptions options)
    {
        this.options = options;
        if (LedgerFile.Load() || LedgerFile.RestoreBackup())
        {
            LedgerFile.ReadInto(nameof(Ledger), ledger);
        }
        else
        {
            LedgerFile.MoveAside();
        }
    }

    public void CheckForForcedUpdate() => Log.Info("The local store has no updates.");

    public Task<StoreAccount?> GetCurrentAccount() => Attempt(() => ledger.IsLoggedIn ? Account : null);

    public Task<StoreAccount> LogIn(params string[] scopes) => Attempt(() =>
    {
        ledger.IsLoggedIn = true;
        WriteWithin(0f);
        return Account;
    });

    public void LogOut()
    {
        ledger.IsLoggedIn = false;
        WriteWithin(0f);
    }

    public void StartCompliance(string userId) => ComplianceChecked.Raise(ComplianceCode.Passed, "local account");

    public void ExitCompliance() => Log.Info("The local account has no play-time limits to lift.");

    public Task<int> GetAgeRange() => Attempt(() => AdultAge);

    public void UnlockAchievement(string id)
    {
        if (options is null || !ledger.Unlocked.Add(id))
        {
            return;
        }

        WriteWithin(0f);
        if (options.ShowUnlockToasts)
        {
            ToastDue.Raise(id);
        }
    }

    public void AddAchievementProgress(string id, int steps)
    {
        if (options is null)
        {
            return;
        }

        ledger.Progress[id] = ProgressOf(id) + steps;
        WriteWithin(StatisticsDelay);
    }

    public void OpenPage(StorePage page)
    {
        if (page == StorePage.Achievements)
        {
            AchievementPageDue.Raise();
        }
        else
        {
            Log.Info($"The local store has no {page} page.");
        }
    }

    public Task<IReadOnlyList<CloudArchive>> ListArchives() => InCloud(cloud => cloud.List());

    public Task<CloudArchive> CreateArchive(ArchiveLabel label, string filePath) =>
        InCloud(cloud => cloud.Create(label, File.ReadAllBytes(filePath)));

    public Task<CloudArchive> UpdateArchive(string id, ArchiveLabel label, string filePath) =>
        InCloud(cloud => cloud.Update(id, label, File.ReadAllBytes(filePath)));

    public Task<byte[]> ReadArchive(string id, string fileId) => InCloud(cloud => cloud.Read(id, fileId));

    public Task DeleteArchive(string id) => InCloud(cloud =>
    {
        cloud.Delete(id);
        return id;
    });

    protected override void Run(FrameStage stage)
    {
        if (stage == FrameStage.Presentation && Clock.RealTime >= writeAt)
        {
            Write();
        }
    }

    protected override void Shutdown()
    {
        if (writeAt is not null)
        {
            Write();
        }
    }

    private void WriteWithin(float seconds)
    {
        if (options is not null)
        {
            writeAt = MathF.Min(writeAt ?? float.MaxValue, Clock.RealTime + seconds);
        }
    }

    private void Write()
    {
        writeAt = null;
        LedgerFile.Put(nameof(Ledger), ledger);
        if (LedgerFile.Write())
        {
            LedgerFile.BackUp();
        }
        else
        {
            // What the disk refused is only in memory now: try again, and once more when the game closes.
            WriteWithin(StatisticsDelay);
        }
    }

    private Task<T> InCloud<T>(Func<CloudFolder, T> work) => Attempt(() => ledger.IsLoggedIn
        ? work(Cloud)
        : throw new StoreException(StoreException.NotLoggedIn, "Nobody is logged in."));

    private Task<T> Attempt<T>(Func<T> work)
    {
        try
        {
            return options is null
                ? Task.FromException<T>(new StoreException(StoreException.NotSetUp, "The store is not set up."))
                : Task.FromResult(work());
        }
        catch (Exception failure) when (failure is StoreException or JsonException || SafeFile.IsDiskFailure(failure))
        {
            return Task.FromException<T>(failure as StoreException ?? new(StoreException.Storage, failure.Message));
        }
    }

    private sealed class Ledger
    {
        public bool IsLoggedIn;
        public HashSet<string> Unlocked = [];
        public Dictionary<string, long> Progress = [];
    }
}
