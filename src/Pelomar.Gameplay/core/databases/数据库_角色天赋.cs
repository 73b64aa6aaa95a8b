/*
 * Holds the talents and, at each unlock check, notes newly met ones for the run before copying the
 * run's list into the lifetime save.
 */
namespace Pelomar.Gameplay;

/// <summary>Every talent, and the run-wide bonuses offered after a victory.</summary>
public sealed class 数据库_角色天赋 : UnlockingLibrary
{
    public List<角色天赋数据模板> 全局加成数据列表 = [];
    public List<角色天赋数据模板> 角色天赋数据列表 = [];

    public 角色天赋数据模板? 查询角色天赋(int id号) => 角色天赋数据列表.FindLast(talent => talent.id == id号);

    protected override void CheckUnlocks(全局存档 lifetime, 单局统计数据类 run)
    {
        foreach (var talent in 角色天赋数据列表)
        {
            // Talents without conditions count as unlocked anyway, so they are not recorded.
            if (talent.解锁条件 is not null && talent.是否解锁检测())
            {
                NoteIfNew(talent.id, run.解锁的天赋列表, lifetime.解锁天赋列表);
            }
        }

        KeepForLife(run.解锁的天赋列表, lifetime.解锁天赋列表);
    }
}
