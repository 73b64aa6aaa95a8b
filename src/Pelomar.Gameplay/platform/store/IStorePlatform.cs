namespace Pelomar.Gameplay;

/// <summary>
/// What the game needs of the store that it is sold in: an account, a compliance check, achievements and cloud
/// archives. A task that the store cannot carry out fails with a <see cref="StoreException"/>.
/// </summary>
public interface IStorePlatform
{
    /// <summary>Raised on the main thread with a <see cref="ComplianceCode"/> and the store's message.</summary>
    CallbackList<int, string> ComplianceChecked { get; }

    /// <summary>Until this is called, every task fails and every other call does nothing.</summary>
    void SetUp(StoreOptions options);

    void CheckForForcedUpdate();

    /// <summary>The account remembered from an earlier login, if any.</summary>
    Task<StoreAccount?> GetCurrentAccount();

    /// <summary>The task is cancelled when the player backs out.</summary>
    Task<StoreAccount> LogIn(params string[] scopes);

    void LogOut();

    void StartCompliance(string userId);

    void ExitCompliance();

    /// <summary>The lowest age of the range that the player falls in.</summary>
    Task<int> GetAgeRange();

    void UnlockAchievement(string id);

    void AddAchievementProgress(string id, int steps);

    void OpenPage(StorePage page);

    Task<IReadOnlyList<CloudArchive>> ListArchives();

    Task<CloudArchive> CreateArchive(ArchiveLabel label, string filePath);

    Task<CloudArchive> UpdateArchive(string id, ArchiveLabel label, string filePath);

    Task<byte[]> ReadArchive(string id, string fileId);

    Task DeleteArchive(string id);
}
