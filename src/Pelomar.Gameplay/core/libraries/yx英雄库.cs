/*
 * Finds hero data by id, giving null for a negative or unlisted one, and on each unlock check
 * tests every hero's conditions anew before passing the run's and the lifetime's lists to
 * KeepForLife.
 */
namespace Pelomar.Gameplay;

/// <summary>Every hero, and whether it may be chosen.</summary>
public sealed class yx英雄库 : UnlockingLibrary
{
    public List<英雄单元> 英雄列表 = [];

    public Template? 获取英雄(int 单位id) => 获取角色数据(单位id)?.单位预制体;

    public 角色数据模板? 获取角色数据(int 单位id) =>
        单位id < 0 ? null : 英雄列表.Find(entry => entry.角色数据.id == 单位id)?.角色数据;

    protected override void CheckUnlocks(全局存档 lifetime, 单局统计数据类 run)
    {
        foreach (var entry in 英雄列表)
        {
            if (entry.角色数据.解锁数据 is not { } conditions)
            {
                continue;
            }

            var met = conditions.是否解锁检测();
            if (met && !entry.是否解锁)
            {
                NoteIfNew(entry.角色数据.id, run.解锁的角色列表, lifetime.解锁角色列表);
            }

            // Written after the test above, so only a change from unmet to met is noted;
            // conditions that fail later lock the entry again.
            entry.是否解锁 = met;
        }

        KeepForLife(run.解锁的角色列表, lifetime.解锁角色列表);
    }

    /// <summary>One hero of the library.</summary>
    public sealed class 英雄单元
    {
        [Authored] public 角色数据模板 角色数据 = null!;
        public bool 是否解锁;
    }
}
