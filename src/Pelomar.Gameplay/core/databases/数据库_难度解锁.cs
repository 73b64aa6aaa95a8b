/*
 * Holds the difficulties and refreshes their unlocked flags at each unlock check, recording new
 * unlocks for the run and then in the lifetime save.
 */
namespace Pelomar.Gameplay;

/// <summary>Every difficulty, and whether it may be chosen.</summary>
public sealed class 数据库_难度解锁 : UnlockingLibrary
{
    public List<难度单元> 难度列表 = [];

    public 难度数据模板? 获取难度数据(int id) => id < 0 ? null : 难度列表.Find(entry => entry.难度数据.id == id)?.难度数据;

    protected override void CheckUnlocks(全局存档 lifetime, 单局统计数据类 run)
    {
        foreach (var entry in 难度列表)
        {
            if (entry.难度数据.解锁数据 is not { } conditions)
            {
                continue;
            }

            var met = conditions.是否解锁检测();
            // NoteIfNew comes last because it also adds the id to the run's list. If several
            // unlock in one check, the last in the list becomes the initial choice.
            if (met && !entry.是否解锁 && NoteIfNew(entry.难度数据.id, run.解锁的难度列表, lifetime.解锁难度列表))
            {
                全局存档.配置_初始选择的难度 = entry.难度数据.id;
            }

            entry.是否解锁 = met;
        }

        KeepForLife(run.解锁的难度列表, lifetime.解锁难度列表);
    }

    /// <summary>One difficulty of the database.</summary>
    public sealed class 难度单元
    {
        [Authored] public 难度数据模板 难度数据 = null!;
        public bool 是否解锁;
    }
}
