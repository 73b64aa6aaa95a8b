namespace Pelomar.Gameplay;

/// <summary>A library whose entries unlock as the lifetime statistics grow.</summary>
[LivesOn(常数类.命名_数据库)]
public abstract class UnlockingLibrary : Component
{
    protected override void OnCreated() => Partners.Find<事件管理器_系统>()?.事件_内容解锁检测.Add(内容解锁检测);

    /// <summary>Records what has become unlocked, for this run's result screen and in the lifetime save.</summary>
    public void 内容解锁检测()
    {
        if (Partners.Find<全局存档>() is { } lifetime && Partners.Find<总结脚本>() is { } run)
        {
            CheckUnlocks(lifetime, run.单局统计数据);
        }
    }

    protected abstract void CheckUnlocks(全局存档 lifetime, 单局统计数据类 run);

    /// <summary>Notes an id as this run's unlock; false when it was known already.</summary>
    protected static bool NoteIfNew(int id, List<int> thisRun, List<int> lifetime)
    {
        if (thisRun.Contains(id) || lifetime.Contains(id))
        {
            return false;
        }

        thisRun.Add(id);
        return true;
    }

    protected static void KeepForLife(List<int> thisRun, List<int> lifetime) =>
        lifetime.AddRange([.. thisRun.Except(lifetime)]);
}
