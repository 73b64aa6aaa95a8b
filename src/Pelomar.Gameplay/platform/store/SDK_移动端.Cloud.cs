/*
 * Runs each piece of cloud work as a routine that starts a store task, waits for its answer and
 * then decides how to go on. Upload and download both begin with the same search by name and read
 * its result from the listing that the search fills. The synchronised mark belongs to the local
 * save: an upload sets it before sending and puts the old value back on failure, a download sets
 * it once the content is installed. Screens learn the end through CloudWorkEnded, but an upload or
 * download that finds no save slot stops without raising it.
 */
namespace Pelomar.Gameplay;

// The cloud copy: one archive whose content is the lifetime save file, byte for byte.
public sealed partial class SDK_移动端
{
    private const float SecondsBeforeMenu = 0.5f;

    /// <summary>Raised when an upload, download or deletion ends, so that a screen can say how it went.</summary>
    public static readonly CallbackList<CloudOutcome> CloudWorkEnded = new();

    private static readonly ArchiveLabel Label = new("quanju", "全局存档", "额外信息", PlayTime: 0);

    private Routine? upload;

    // Looked up anew after every wait, because the scene may have changed meanwhile.
    private static 存档脚本? Slot => 存档脚本.On(常数类.命名_全局存档);

    /// <summary>
    /// The argument is evaluated before the assignment, so each upload is handed the one started
    /// before it. Three quick calls form a chain: the second waits for the first, the third for the
    /// second.
    /// </summary>
    public void 上传云存档() => upload = Run(Upload(after: upload));

    public void 下载云存档() => Run(Download());

    public void 删除全部云存档() => Run(DeleteAll());

    /// <summary>Starts looking for the game's archive among those of the account.</summary>
    public CloudListing 获取云存档列表()
    {
        var listing = new CloudListing();
        listing.Search = Run(Search(listing));
        return listing;
    }

    private static IEnumerator<Wait> Search(CloudListing listing)
    {
        var archives = Store.ListArchives();
        yield return archives.Answered;
        if (archives.Failure is { } failure)
        {
            Log.Info("获取云存档列表失败" + failure.Message);
            listing.Failed = true;
            yield break;
        }

        if (archives.Result.Count > 0)
        {
            Log.Info("云存档数量:" + archives.Result.Count);
        }

        foreach (var archive in archives.Result)
        {
            var (name, summary, extra, playTime) = archive.Label;
            Log.Info($"存档名称:{name} 存档摘要:{summary} 存档额外信息:{extra} 存档时间:{playTime}");
            // The name alone decides, and the first match wins. With no match Archive is left
            // untouched, while Failed lets a caller tell a search that broke down from an account
            // without a copy.
            if (name == Label.Name)
            {
                listing.Archive = archive;
                yield break;
            }
        }
    }

    private IEnumerator<Wait> Upload(Routine? after)
    {
        // Two uploads side by side would each find no archive and make one.
        if (after is { IsRunning: true } previous)
        {
            yield return Wait.For(previous);
        }

        // Checked only after the wait, when the scene may be another one. With no file on disk
        // there is nothing to send, so the mark stays as it was and no outcome is raised.
        if (Slot is not { File: { Exists: true } file })
        {
            yield break;
        }

        // Remembered before the mark is set, because a failed update must not make a save look
        // unsynchronised that had been synchronised earlier.
        var wasSynchronised = Partners.Find<全局存档>()?.是否云存档 ?? false;
        MarkSynchronised(true);
        var listing = 获取云存档列表();
        yield return listing.Done;

        // A failed search sends nothing. Taking it for an empty account would create a second
        // archive beside one that may already exist.
        var sent = listing.Failed ? null : listing.Archive is { } archive
            ? 更新云存档(archive.Id, file.Path)
            : 创建并上传云存档(file.Path);
        if (sent is not null)
        {
            yield return sent.Answered;
            LogUpload(sent, isUpdate: listing.Archive is not null, file.Path);
        }

        // False for a task that failed or was cancelled, and also when nothing was sent, so these
        // cases share one way back.
        var succeeded = sent is { IsCompletedSuccessfully: true };
        if (!succeeded)
        {
            MarkSynchronised(wasSynchronised);
        }

        CloudWorkEnded.Raise(succeeded ? CloudOutcome.Uploaded : CloudOutcome.Failed);
    }

    private static Task<CloudArchive> 创建并上传云存档(string path)
    {
        Log.Info("没有云存档可同步,开始创建并上传");
        return Store.CreateArchive(Label, path);
    }

    private static Task<CloudArchive> 更新云存档(string 存档id, string path)
    {
        Log.Info("存在云存档,开始更新");
        return Store.UpdateArchive(存档id, Label, path);
    }

    /// <summary>
    /// Result is read only in the branch where Failure is null, since reading it from a failed task
    /// would throw.
    /// </summary>
    private static void LogUpload(Task<CloudArchive> sent, bool isUpdate, string path) => Log.Info(sent.Failure switch
    {
        null => isUpdate ? $"存档已更新:{sent.Result}{path}" : $"存档已创建并上传:{sent.Result}",
        var failure => (isUpdate ? "存档更新失败" : "存档创建并上传失败") + failure.Message,
    });

    private IEnumerator<Wait> Download()
    {
        // Unlike an upload, this does not ask for the file to exist, so a device without a save
        // can still receive the cloud copy.
        if (Slot is not { File: var file })
        {
            yield break;
        }

        var listing = 获取云存档列表();
        yield return listing.Done;
        if (listing.Archive is not { } archive)
        {
            Log.Info("没有云存档可同步");
            CloudWorkEnded.Raise(listing.Failed ? CloudOutcome.Failed : CloudOutcome.NoArchive);
            yield break;
        }

        Log.Info("存在云存档,开始同步");
        var content = Store.ReadArchive(archive.Id, archive.FileId);
        yield return content.Answered;
        // Install runs only if the read succeeded, because a read failure ends the ?? expression
        // before Result is touched. Both kinds of failure then take the same path.
        if ((content.Failure ?? Install(content.Result, file)) is { } failure)
        {
            Log.Info($"存档下载失败: Code={failure.Code} Message={failure.Message}");
            CloudWorkEnded.Raise(CloudOutcome.Failed);
            yield break;
        }

        CloudWorkEnded.Raise(CloudOutcome.Downloaded);
        yield return Wait.RealSeconds(SecondsBeforeMenu);
        场景函数.切换开始菜单();
    }

    private static StoreException? Install(byte[] content, SaveFile file)
    {
        // On false nothing is reloaded, so the game goes on with the values it has in memory.
        if (!file.ReplaceWith(content))
        {
            return new StoreException(StoreException.Storage, "The archive is damaged or could not be written.");
        }

        Log.Info("存档已成功写入至: " + file.Path);
        // The order matters: the slot reads the new file first, then the lists and settings are
        // refreshed from what was loaded. The mark comes last, so that it is set on the loaded
        // state and saved with it.
        Slot?.读取();
        Partners.Find<全局存档>()?.列表初始化();
        Partners.Find<设置管理器>()?.ApplyLoadedValues();
        MarkSynchronised(true);
        return null;
    }

    /// <summary>
    /// Deletes the archives one after another, whatever their names. The first failure stops the
    /// loop and decides the outcome, while archives already deleted stay deleted. An empty account
    /// counts as Deleted.
    /// </summary>
    private static IEnumerator<Wait> DeleteAll()
    {
        var archives = Store.ListArchives();
        yield return archives.Answered;
        var failure = archives.Failure;
        foreach (var archive in failure is null ? archives.Result : [])
        {
            var deletion = Store.DeleteArchive(archive.Id);
            yield return deletion.Answered;
            failure = deletion.Failure;
            if (failure is not null)
            {
                break;
            }

            Log.Info("删除存档:" + archive.Label.Name);
        }

        if (failure is not null)
        {
            Log.Info("删除存档失败" + failure.Message);
        }

        CloudWorkEnded.Raise(failure is null ? CloudOutcome.Deleted : CloudOutcome.Failed);
    }

    /// <summary>
    /// Sets the mark and saves at once, so that it lasts beyond this session. Does nothing when no
    /// 全局存档 is present.
    /// </summary>
    private static void MarkSynchronised(bool synchronised)
    {
        if (Partners.Find<全局存档>() is not { } save)
        {
            return;
        }

        save.是否云存档 = synchronised;
        save.保存该存档();
    }
}
