/*
 * Wraps the LocalStore of the test's world, and Install makes it the store that SDK_移动端 uses.
 * Methods that return a task go through Answer, which fails them by name, except that a cancelled
 * login ends before it. Compliance and age come from the properties here, while achievements and
 * statistics are noted and then passed on.
 */
using System.Runtime.CompilerServices;

namespace Pelomar.Tests;

/// <summary>The local store behind switches: a test fails calls, chooses compliance, reads what was sent.</summary>
public sealed class TestStore : IStorePlatform
{
    private readonly LocalStore local = World.Service<LocalStore>();

    public CallbackList<int, string> ComplianceChecked { get; } = new();

    /// <summary>The names of the calls that fail.</summary>
    public HashSet<string> Failing { get; } = [];

    public bool PlayerCancelsLogin { get; set; }

    public int Compliance { get; set; } = ComplianceCode.Passed;

    public int Age { get; set; } = 18;

    /// <summary>The names of the achievements sent, in order, whether or not the store is set up.</summary>
    public List<string> Achievements { get; } = [];

    /// <summary>The sums of the statistics sent, by name.</summary>
    public Dictionary<string, int> Statistics { get; } = [];

    /// <summary>
    /// An assignment has the type of its target, hence the cast back. Each call starts with empty
    /// records and no failing calls.
    /// </summary>
    public static TestStore Install() => (TestStore)(SDK_移动端.Store = new TestStore());

    public void SetUp(StoreOptions options) => local.SetUp(options);

    public void CheckForForcedUpdate() => local.CheckForForcedUpdate();

    public Task<StoreAccount?> GetCurrentAccount() => Answer(local.GetCurrentAccount);

    /// <summary>
    /// Cancellation is checked first, so it wins even when Failing contains LogIn.
    /// </summary>
    public Task<StoreAccount> LogIn(params string[] scopes) => PlayerCancelsLogin
        ? Task.FromCanceled<StoreAccount>(new CancellationToken(canceled: true))
        : Answer(() => local.LogIn(scopes));

    public void LogOut() => local.LogOut();

    /// <summary>
    /// Raises the result before it returns, so handlers have to be subscribed by then.
    /// </summary>
    public void StartCompliance(string userId) => ComplianceChecked.Raise(Compliance, "test");

    public void ExitCompliance() => local.ExitCompliance();

    public Task<int> GetAgeRange() => Answer(() => Task.FromResult(Age));

    public void UnlockAchievement(string id)
    {
        Achievements.Add(NameOf(id));
        local.UnlockAchievement(id);
    }

    public void AddAchievementProgress(string id, int steps)
    {
        // A first report counts from 0: steps of 2 and then 3 leave 5.
        Statistics[NameOf(id)] = Statistics.GetValueOrDefault(NameOf(id)) + steps;
        local.AddAchievementProgress(id, steps);
    }

    public void OpenPage(StorePage page) => local.OpenPage(page);

    public Task<IReadOnlyList<CloudArchive>> ListArchives() => Answer(local.ListArchives);

    public Task<CloudArchive> CreateArchive(ArchiveLabel label, string filePath) =>
        Answer(() => local.CreateArchive(label, filePath));

    public Task<CloudArchive> UpdateArchive(string id, ArchiveLabel label, string filePath) =>
        Answer(() => local.UpdateArchive(id, label, filePath));

    public Task<byte[]> ReadArchive(string id, string fileId) => Answer(() => local.ReadArchive(id, fileId));

    /// <summary>
    /// The deletion runs inside the lambda, so a call made to fail leaves the archive in place.
    /// </summary>
    public Task DeleteArchive(string id) => Answer(() => Task.FromResult(local.DeleteArchive(id)));

    /// <summary>
    /// Single throws unless exactly one entry has this id, so an unknown id fails the test before
    /// anything is recorded.
    /// </summary>
    private static string NameOf(string id) => 项目设置_成就.Instance.成就数据列表.Single(entry => $"{entry.id}" == id).名称;

    /// <summary>
    /// The compiler fills in the calling method's name, so Failing takes names such as ReadArchive.
    /// The error arrives in the task and is not thrown here. Void methods do not pass through, so
    /// naming them has no effect.
    /// </summary>
    private Task<T> Answer<T>(Func<Task<T>> answer, [CallerMemberName] string call = "") =>
        Failing.Contains(call) ? Task.FromException<T>(new StoreException(503, "unavailable")) : answer();
}
